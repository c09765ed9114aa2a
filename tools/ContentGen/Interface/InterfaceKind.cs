using Mobbit.ContentGen.Core;

namespace Mobbit.ContentGen.Interface;

/// <summary>
/// The interface skin: the common atlas (nine-slice panels and buttons, tabs, scroll bar, element,
/// status, buff, currency, rarity and ball icons), the item icon atlas (each icon also a picture of
/// its own, for the screens that show item pictures), the battle atlas (floating digits, rise words and
/// the battle screen's pieces), the versus intro's ball marks and the help pages.
/// </summary>
public sealed class InterfaceKind : IContentKind
{
    /// <summary>The element icon names, indexed by element value.</summary>
    public static readonly string[] AttIconName = ["qb", "mu", "shui", "feng", "huo", "tu", "lei", "jixie", "gedou", "guang", "an", "pt"];

    /// <summary>The element icons by the names the creature panels ask for (<c>BattleAttributeUtil.GetIconName</c>), indexed by element value.</summary>
    public static readonly string[] ElementIconNames =
    [
        "icon_quanbu", "icon_mu", "icon_shui", "icon_feng", "icon_huo", "icon_tu", "icon_lei", "icon_jixie", "icon_gedou", "icon_guang", "icon_an", "icon_putong",
    ];

    /// <summary>Status icon sprites; the status keys ("1 zhongdu" …) have these names as their English text, and these names after <see cref="Chinese"/> as their Chinese text.</summary>
    public static readonly string[] StatusIcons = ["zhongdu", "shaoshang", "mabi", "shuimian", "bingdong", "huanlun", "haipa", "binsi"];

    /// <summary>
    /// The battle's rise words in English and in Chinese; the Chinese picture's name is the English one after
    /// <see cref="Chinese"/>, and the Chinese key texts name it.
    /// </summary>
    public static readonly (string name, string word, string chinese, uint color)[] RiseWords =
    [
        ("baoji", "CRITICAL!", "暴击", 0xffb020), ("kezhi", "SUPER!", "克制", 0xff6040), ("mianyi", "IMMUNE", "免疫", 0xb0b8c8),
        ("weimingzhong", "MISS", "未命中", 0xe0e0e0), ("weiruo", "WEAK", "微弱", 0x80a0ff),
    ];

    /// <summary>
    /// The prefix of the Chinese game's word pictures (rise words and status tags). A prefix, not a suffix: a
    /// text that begins with "k" would be read as a text key.
    /// </summary>
    public const string Chinese = "zh_";

    /// <summary>
    /// The coloured buttons and their faces. Green, blue and red are deep enough for white captions
    /// (4.5:1 or more); yellow takes dark ones.
    /// </summary>
    public static readonly (string name, Rgba face)[] ButtonFaces =
    [
        ("btn_blue", Rgba.Hex(0x2f6ab8)), ("btn_green", Rgba.Hex(0x2a8034)), ("btn_red", Rgba.Hex(0xc43c32)), ("btn_yellow", Palette.Gold),
    ];

    public string Name => "interface";

    public void Generate(string contentRoot, ContentOutput output)
    {
        Common().WriteTo(output, Bundles.UiCommon);
        Atlas items = Items(ItemIcons.FromTable(contentRoot));
        items.WriteTo(output, Bundles.UiItems);
        foreach ((string name, Canvas icon) in items.Frames)
        {
            output.AddPicture(Bundles.UiItems, name, icon);
        }

        Battle().WriteTo(output, Bundles.UiBattle);
        output.AddPicture(Bundles.UiBattle, "vs_ball_play", BattleScreen.VsBall(fainted: false));
        output.AddPicture(Bundles.UiBattle, "vs_ball_fainted", BattleScreen.VsBall(fainted: true));
        HelpPictures.Write(output);
    }

    public static Atlas Common(int maxWidth = 1024)
    {
        var a = new Atlas("ui_common", maxWidth);
        a.Add("panel", Panel(48, Palette.PanelFill, Palette.PanelEdge, Palette.PanelTrim), [12, 12, 12, 12]);
        a.Add("panel_dark", Panel(48, Rgba.Hex(0x2e3446), Rgba.Hex(0x141824), Rgba.Hex(0x6a7aa0)), [12, 12, 12, 12]);
        a.Add("frame_cell", Panel(32, Rgba.Hex(0xfff8e8), Palette.PanelEdge, Rgba.Hex(0xe8d0a0)), [8, 8, 8, 8]);
        foreach (var (n, color) in ButtonFaces)
        {
            a.Add(n, Button(color, false), [10, 10, 10, 10]);
            a.Add(n + "_pressed", Button(color, true), [10, 10, 10, 10]);
        }

        a.Add("btn_title", TitleButton(false), [12, 12, 12, 12]);
        a.Add("btn_title_pressed", TitleButton(true), [12, 12, 12, 12]);

        a.Add("btn_disabled", Button(Rgba.Hex(0x9a9aa4), false), [10, 10, 10, 10]);
        a.Add("focus_frame", FocusFrame(), [8, 8, 8, 8]);
        a.Add("tab_on", Tab(true), [8, 8, 8, 4]);
        a.Add("tab_off", Tab(false), [8, 8, 8, 4]);
        a.Add("btn_a_1", Tab(true), [8, 8, 8, 4]);
        a.Add("btn_a_2", Tab(false), [8, 8, 8, 4]);
        a.Add("scroll_track", Bar(12, 48, Rgba.Hex(0xd8ccb0)), [5, 6, 5, 6]);
        a.Add("scroll_thumb", Bar(12, 24, Palette.PanelEdge), [5, 6, 5, 6]);
        a.Add("bar_back", Bar(48, 12, Rgba.Hex(0x3a3440)), [6, 5, 6, 5]);
        a.Add("bar_fill", Bar(48, 12, Rgba.Hex(0xffffff)), [6, 5, 6, 5]);
        for (int e = 0; e < AttIconName.Length; e++)
        {
            a.Add(AttIconName[e], Icons.Element(e));
            a.Add(ElementIconNames[e], Icons.Element(e));
        }

        for (int i = 0; i < StatusIcons.Length; i++)
        {
            a.Add(StatusIcons[i], Icons.Status(i));
            a.Add(Chinese + StatusIcons[i], Icons.ChineseStatus(i));
        }

        foreach (var (name, helps, draw) in BuffIcons.All)
        {
            a.Add(name, BuffIcons.Draw(helps, draw));
        }

        BattleScreen.AddStagesTo(a);

        a.Add("icon_Resource_jinbi", Icons.Coin(Palette.Gold));
        a.Add("icon_Resource_zuanshi", Icons.Gem(Rgba.Hex(0x6ad6ff)));
        a.Add("icon_Resource_ticket", Icons.Ticket());
        a.Add("icon_Gift_jinbi01", Icons.Item(4001, ItemShape.Package));
        a.Add("icon_Gift_jingyan03", Icons.Experience());
        foreach (var (n, i) in new[] { ("Ordinary", 0), ("Elite", 1), ("Rare", 2), ("Celestial", 3) })
        {
            a.Add(n, Icons.Badge(i));
        }

        BagSprites.AddTo(a);

        AddMissionSprites(a);
        return a;
    }

    /// <summary>One icon per registry id, plus any other id of the item table; <paramref name="names"/> gives the table's icon names.</summary>
    public static Atlas Items(IReadOnlyDictionary<int, string> names)
    {
        var a = new Atlas("ui_items");
        var shapes = ItemIds.All().ToDictionary(x => x.id, x => x.shape);
        foreach (int id in names.Keys.Where(id => !shapes.ContainsKey(id)).Order())
        {
            shapes[id] = ItemShape.Misc;
        }

        var done = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (id, shape) in shapes.OrderBy(x => x.Key))
        {
            string name = names.TryGetValue(id, out string? n) ? n : ItemIds.IconName(id);
            if (done.Add(name))
            {
                a.Add(name, Icons.Item(id, shape));
            }
        }

        return a;
    }

    public static Atlas Battle()
    {
        var a = new Atlas("ui_battle");
        for (int d = 0; d <= 9; d++)
        {
            a.Add("redn" + d, Glyph(d.ToString(), Rgba.Hex(0xff4a3a)));
        }

        a.Add("redfu", Glyph("-", Rgba.Hex(0xff4a3a)));
        BattleScreen.AddTo(a);
        foreach (var (name, word, chinese, color) in RiseWords)
        {
            var c = new Canvas(PixelFont.Width(word, 3) + 6, 7 * 3 + 6);
            PixelFont.Draw(c, word, 3, 3, 3, Rgba.Hex(color), Palette.Ink);
            a.Add(name, c);
            var zh = new Canvas(ChinesePixelFont.Width(chinese, 2) + 6, ChinesePixelFont.GlyphHeight * 2 + 6);
            ChinesePixelFont.Draw(zh, chinese, 3, 3, 2, Rgba.Hex(color), Palette.Ink);
            a.Add(Chinese + name, zh);
        }

        return a;
    }

    /// <summary>The mission window's row backgrounds and fold arrow, the pick mark, the mission banner and the healing sparkle.</summary>
    private static void AddMissionSprites(Atlas a)
    {
        a.Add("fold_arrow", FoldArrow());
        a.Add("mission_unlocked", Panel(32, Rgba.Hex(0xfff8e8), Palette.PanelEdge, Rgba.Hex(0xe8d0a0)), [8, 8, 8, 8]);
        a.Add("mission_pickuped", Panel(32, Rgba.Hex(0xffe9c4), Palette.PanelEdge, Palette.PanelTrim), [8, 8, 8, 8]);
        a.Add("mission_selected", Panel(32, Rgba.Hex(0xcfe6ff), Rgba.Hex(0x2a5a9a), Palette.Accent), [8, 8, 8, 8]);
        a.Add("mission_banner", Banner(), [14, 10, 14, 10]);
        a.Add("mark_check", Check());
        a.Add("heal_sparkle", Sparkle());
    }

    /// <summary>A ribbon with notched ends, stretched across the screen by its middle.</summary>
    private static Canvas Banner()
    {
        var c = new Canvas(48, 40);
        Rgba band = Rgba.Hex(0x8a2f2a);
        c.FillRect(0, 4, 48, 32, band.Shade(-0.4f));
        c.FillRect(1, 5, 46, 30, band);
        c.FillRect(1, 5, 46, 4, band.Shade(0.35f));
        c.FillRect(1, 31, 46, 2, band.Shade(-0.25f));
        c.FillRect(0, 8, 2, 24, Palette.PanelTrim);
        c.FillRect(46, 8, 2, 24, Palette.PanelTrim);
        return c;
    }

    private static Canvas Check()
    {
        var c = new Canvas(40, 40);
        c.FillEllipse(20, 20, 19, 19, Palette.Good.Shade(-0.4f));
        c.FillEllipse(20, 20, 17, 17, Palette.Good);
        c.Line(11, 21, 18, 28, Palette.White, 4);
        c.Line(18, 28, 30, 12, Palette.White, 4);
        return c;
    }

    /// <summary>A triangle pointing down, centred so it can be turned about its middle (a folded list turns it to point right).</summary>
    private static Canvas FoldArrow()
    {
        var c = new Canvas(24, 24);
        for (int row = 0; row < 10; row++)
        {
            int half = 9 - row;
            c.FillRect(11 - half, 7 + row, (2 * half) + 2, 1, Palette.Ink);
        }

        return c;
    }

    private static Canvas Sparkle()
    {
        var c = new Canvas(32, 32);
        Rgba glow = Rgba.Hex(0x9cff9c);
        c.FillEllipse(16, 16, 10, 10, glow.WithAlpha(90));
        c.FillRect(13, 3, 6, 26, glow);
        c.FillRect(3, 13, 26, 6, glow);
        c.FillRect(14, 6, 4, 20, Palette.White);
        c.FillRect(6, 14, 20, 4, Palette.White);
        return c;
    }

    private static Canvas Glyph(string text, Rgba color)
    {
        var c = new Canvas(PixelFont.Width(text, 4) + 6, 7 * 4 + 6);
        PixelFont.Draw(c, text, 3, 3, 4, color, Rgba.Hex(0xffffff));
        return c;
    }

    private static Canvas Panel(int size, Rgba fill, Rgba edge, Rgba trim)
    {
        var c = new Canvas(size, size);
        c.FillRect(1, 1, size - 2, size - 2, edge);
        c.FillRect(0, 3, size, size - 6, edge);
        c.FillRect(3, 0, size - 6, size, edge);
        c.FillRect(3, 3, size - 6, size - 6, trim);
        c.FillRect(5, 5, size - 10, size - 10, fill);
        c.FillRect(5, 5, size - 10, 2, fill.Shade(0.4f));
        return c;
    }

    private static Canvas Button(Rgba color, bool pressed)
    {
        var c = new Canvas(40, 32);
        int drop = pressed ? 2 : 0;
        c.FillRect(1, 4, 38, 28, color.Shade(-0.45f));
        c.FillRect(1, 1 + drop, 38, 27, color.Shade(-0.3f));
        c.FillRect(2, 2 + drop, 36, 25 - drop, color);
        c.FillRect(3, 3 + drop, 34, 7, color.Shade(0.3f));
        c.FillRect(4, 4 + drop, 4, 2, color.Shade(0.6f));
        return c;
    }

    /// <summary>The keyboard focus: a hollow gold frame with a dark rim, drawn around what Enter would tap.</summary>
    private static Canvas FocusFrame()
    {
        var c = new Canvas(24, 24);
        for (int y = 0; y < 24; y++)
        {
            for (int x = 0; x < 24; x++)
            {
                int ring = Math.Min(Math.Min(x, y), Math.Min(23 - x, 23 - y));
                bool corner = (x is 0 or 23) && (y is 0 or 23);
                Rgba colour = ring switch
                {
                    0 => Palette.Ink,
                    1 => Palette.Gold.Shade(0.35f),
                    2 or 3 => Palette.Gold,
                    4 => Palette.Ink,
                    _ => Rgba.Clear,
                };
                c.Set(x, y, corner ? Rgba.Clear : colour);
            }
        }

        return c;
    }

    /// <summary>The title's buttons: a cream plate in a brown rim with a golden trim, for dark captions over the title picture.</summary>
    private static Canvas TitleButton(bool pressed)
    {
        var c = new Canvas(48, 36);
        int drop = pressed ? 2 : 0;
        c.FillRect(2, 4, 44, 32, Rgba.Hex(0x1a1030).WithAlpha(90));
        c.FillRect(1, drop, 46, 33, Palette.PanelEdge);
        c.FillRect(0, 2 + drop, 48, 29, Palette.PanelEdge);
        c.FillRect(3, 3 + drop, 42, 27, Palette.PanelTrim);
        c.FillRect(5, 5 + drop, 38, 23, Palette.PanelFill);
        c.FillRect(5, 5 + drop, 38, 3, Palette.PanelFill.Shade(0.5f));
        c.FillRect(5, 25 + drop, 38, 3, Palette.PanelFill.Shade(-0.08f));
        return c;
    }

    private static Canvas Tab(bool on)
    {
        Rgba color = on ? Palette.PanelFill : Rgba.Hex(0xb8a888);
        var c = new Canvas(32, 24);
        c.FillRect(2, 0, 28, 24, Palette.PanelEdge);
        c.FillRect(0, 2, 32, 22, Palette.PanelEdge);
        c.FillRect(2, 2, 28, 22, color);
        c.FillRect(3, 3, 26, 3, color.Shade(0.3f));
        return c;
    }

    private static Canvas Bar(int w, int h, Rgba color)
    {
        var c = new Canvas(w, h);
        c.FillRect(1, 0, w - 2, h, color.Shade(-0.4f));
        c.FillRect(0, 1, w, h - 2, color.Shade(-0.4f));
        c.FillRect(1, 1, w - 2, h - 2, color);
        c.FillRect(2, 2, w - 4, Math.Max(1, h / 4), color.Shade(0.3f));
        return c;
    }
}
