using Mobbit.ContentGen.Core;

namespace Mobbit.ContentGen.Interface;

/// <summary>
/// The bag's pieces in the common atlas: the page tabs of both modes, the picture of each empty page,
/// the blend skin, the healing-pool packs and the selection mark.
/// </summary>
public static class BagSprites
{
    public static void AddTo(Atlas a)
    {
        a.Add("bp- (9)", Tab(Rgba.Hex(0xb8a888)), [8, 8, 8, 8]);
        a.Add("bp- (10)", Tab(Palette.PanelFill), [8, 8, 8, 8]);
        a.Add("bp- (9_1)", Tab(Rgba.Hex(0x8fb08a)), [8, 8, 8, 8]);
        a.Add("bp- (10_1)", Tab(Rgba.Hex(0xd8f0c8)), [8, 8, 8, 8]);
        a.Add("panel_blend", BlendPanel(), [12, 12, 12, 12]);
        a.Add("cell_focus", Focus(), [6, 6, 6, 6]);
        a.Add("cell_blend", BlendCell(), [8, 8, 8, 8]);
        a.Add("B_C- (3)", Icons.Item(3131, ItemShape.Key));
        a.Add("B_C- (5)", Icons.Item(3005, ItemShape.Potion));
        a.Add("B_C- (4)", Icons.Item(3029, ItemShape.Badge));
        a.Add("B_C- (6)", Icons.Item(3083, ItemShape.Stone));
        a.Add("bp- (30)", Icons.Item(3502, ItemShape.Material));
        a.Add("icon_skill_book", Icons.Item(1001, ItemShape.Book));
        a.Add("icon_goods_HP03", Pack(Rgba.Hex(0xe04030)));
        a.Add("icon_goods_PP02", Pack(Rgba.Hex(0x3070e0)));
        a.Add("icon_Agent_all", Pack(Rgba.Hex(0xd040d0)));
        a.Add("team27", Mark());
    }

    private static Canvas Tab(Rgba fill)
    {
        var c = new Canvas(32, 32);
        c.FillRect(2, 0, 28, 32, Palette.PanelEdge);
        c.FillRect(0, 2, 32, 28, Palette.PanelEdge);
        c.FillRect(2, 2, 28, 28, fill);
        c.FillRect(3, 3, 26, 4, fill.Shade(0.3f));
        return c;
    }

    private static Canvas BlendPanel()
    {
        var c = new Canvas(48, 48);
        Rgba edge = Rgba.Hex(0x2f5a3a);
        c.FillRect(1, 1, 46, 46, edge);
        c.FillRect(0, 3, 48, 42, edge);
        c.FillRect(3, 0, 42, 48, edge);
        c.FillRect(3, 3, 42, 42, Rgba.Hex(0x8cc080));
        c.FillRect(5, 5, 38, 38, Rgba.Hex(0xe6f3dc));
        c.FillRect(5, 5, 38, 2, Rgba.Hex(0xf8fff2));
        return c;
    }

    // Blend mode's cell: a soft green well without the bag's wooden frame.
    private static Canvas BlendCell()
    {
        var c = new Canvas(32, 32);
        c.FillRect(2, 0, 28, 32, Rgba.Hex(0xa8d09a));
        c.FillRect(0, 2, 32, 28, Rgba.Hex(0xa8d09a));
        c.FillRect(2, 2, 28, 28, Rgba.Hex(0xf4fbef));
        return c;
    }

    // The highlight a key moves over cells, rows and tabs: a bright rim with an empty middle.
    private static Canvas Focus()
    {
        var c = new Canvas(24, 24);
        Rgba rim = Rgba.Hex(0xffc83a);
        c.FillRect(0, 0, 24, 3, rim);
        c.FillRect(0, 21, 24, 3, rim);
        c.FillRect(0, 0, 3, 24, rim);
        c.FillRect(21, 0, 3, 24, rim);
        return c;
    }

    // A healing-pool pack: a round flask of the pool's colour on a small crate.
    private static Canvas Pack(Rgba color)
    {
        var s = new Sculpt(32, 32);
        s.Poly([new(4, 20), new(28, 20), new(28, 29), new(4, 29)], Rgba.Hex(0xb07a40));
        s.Ball(16, 13, 9, 9, color);
        s.Poly([new(13, 1), new(19, 1), new(19, 6), new(13, 6)], Rgba.Hex(0xe8f0f8));
        s.Finish();
        return s.canvas;
    }

    // The mark of a creature that already has a second element.
    private static Canvas Mark()
    {
        var s = new Sculpt(24, 24);
        s.Ball(12, 12, 10, 10, Palette.Gold);
        s.Ball(12, 12, 5, 5, Rgba.Hex(0xffffff));
        s.Finish();
        return s.canvas;
    }
}
