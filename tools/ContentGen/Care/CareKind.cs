using Mobbit.ContentGen.Core;

namespace Mobbit.ContentGen.Care;

/// <summary>
/// The creature-care skin, atlas "ui_creatures": element tabs, the storage box's view tabs, skill cells,
/// party slots and grid cells, arrows, the plus and minus of the experience pane, and the white effect
/// pictures (sparks, glows, rings, rays, the aperture, the aura) that the panels tint and move.
/// </summary>
public sealed class CareKind : IContentKind
{
    public const string Bundle = "ui_creatures";

    public string Name => "care";

    public void Generate(string contentRoot, ContentOutput output) => Atlas().WriteTo(output, Bundle);

    public static Atlas Atlas()
    {
        var a = new Atlas("ui_creatures");
        a.Add("bp- (9)", CarePainter.Tab(false), [10, 10, 10, 10]);
        a.Add("bp- (10)", CarePainter.Tab(true), [10, 10, 10, 10]);
        a.Add("mbx_store_3", CarePainter.ViewTab(true), [8, 8, 8, 8]);
        a.Add("mbx_store_4", CarePainter.ViewTab(false), [8, 8, 8, 8]);
        a.Add("g2", CarePainter.Cell(Rgba.Hex(0xfff2c0), Palette.PanelTrim, 2), [8, 8, 8, 8]);
        a.Add("g5", CarePainter.Cell(Rgba.Hex(0xfffaf0), Rgba.Hex(0xc8b490), 1), [8, 8, 8, 8]);
        a.Add("slot", CarePainter.Cell(Rgba.Hex(0xfdf6e6), Palette.PanelEdge, 2), [10, 10, 10, 10]);
        a.Add("cell", CarePainter.Cell(Rgba.Hex(0xefe4c8), Rgba.Hex(0xa88c60), 1), [8, 8, 8, 8]);
        a.Add("frame_select", CarePainter.Frame(Rgba.Hex(0xffc830)), [8, 8, 8, 8]);
        a.Add("arrow_left", CarePainter.Arrow(mirror: true));
        a.Add("arrow_right", CarePainter.Arrow(mirror: false));
        a.Add("btn_plus", CarePainter.Round(plus: true));
        a.Add("btn_minus", CarePainter.Round(plus: false));
        a.Add("icon_exp", CarePainter.ExpGem());
        a.Add("empty_held", CarePainter.EmptyHeld());
        a.Add("silhouette", CarePainter.Silhouette());
        a.Add("fx_spark", CarePainter.Spark(24));
        a.Add("fx_glow", CarePainter.Glow(64));
        a.Add("fx_ring", CarePainter.Ring(96, 6));
        a.Add("fx_ray", CarePainter.Rays(192, 12));
        a.Add("fx_aperture", CarePainter.Aperture(192));
        return a;
    }
}
