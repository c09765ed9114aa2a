/*
 * Builds the object trees of the profile window, its two kinds of trophy cell and the settings
 * window, and hands the finished widgets to the panel components through their fields. Register
 * gives the catalogue one builder per template name, and each builder fills the GameObject it
 * receives. The profile's builder calls BuildRename and BuildTrophies for two hidden boxes under
 * the same root; the latter fetches the cell templates from the catalogue by name. Both windows
 * start from Frame, which PromptTemplates uses too.
 */
using System.Numerics;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Screens;

/// <summary>The templates of the profile with its trophy cells, and of the settings window.</summary>
public static class ProfileTemplates
{
    /// <summary>
    /// Both names serve twice: Register files the cell builders under them and BuildTrophies asks
    /// the catalogue for them, so the two places must go on using the same constants.
    /// </summary>
    public const string BadgeCell = "UIBadgeItem_badge";
    public const string CelestialCell = "UIBadgeItem_celestial";

    /// <summary>
    /// The profile's panel depth, from which the others are counted: its key focus is at 301, the
    /// trophy list's clip panel at 302, the settings at 320 and their key focus at 321. A further
    /// layer between profile and settings has to fit into 303 to 319.
    /// </summary>
    public const int Depth = 300;

    public static void Register()
    {
        TemplateCatalogue.Register(nameof(GameUIType.Panel_PersonalInformation), BuildProfile);
        // The two cells share one builder and differ in the background sprite and in how the name
        // is drawn, since dark ink would be hard to read on the dark panel.
        TemplateCatalogue.Register(BadgeCell, go => BuildCell(go, "frame_cell", darkBack: false));
        TemplateCatalogue.Register(CelestialCell, go => BuildCell(go, "panel_dark", darkBack: true));
        TemplateCatalogue.Register(nameof(GameUIType.Panel_SystemSetting), BuildSettings);
    }

    /// <summary>A frame over a shade, under a root that a pooled panel hides; the frame's title at its top.</summary>
    public static UISprite Frame(GameObject go, int depth, Vector2 size, string titleKey, out UIWidget root)
    {
        UIPanel panel = UIBuild.Panel(go, depth);
        // Shade and frame hang under root and not directly under the panel, so hiding root takes
        // both away while the component on go stays active.
        root = UIBuild.Box(panel, "root", UIPlace.Fill());
        UIBuild.Shade(root, 0.6f);
        UISprite frame = UIBuild.Sprite(root, "frame", "panel", UIPlace.Centre(size.X, size.Y, 0f, 24f), 1);
        // The title is 240 narrower than the frame, which keeps 120 free at each side: a frame 900
        // wide gets a title of 660. A frame of 240 or less would leave it no width.
        UIBuild.Label(frame, "title", UIPlace.At(UIPivot.Top, 0f, 16f, size.X - 240f, 44f), 34, 2, UILabelAlignment.Center).SetKey(titleKey);
        return frame;
    }

    private static void BuildProfile(GameObject go)
    {
        UISprite frame = Frame(go, Depth, new Vector2(900f, 580f), "k922040", out UIWidget root);
        Panel_PersonalInformation profile = go.AddComponent<Panel_PersonalInformation>();
        profile.root = root.gameObject;
        profile.keyFocus = UIBuild.KeyFocus(go, Depth + 1);
        UISprite portrait = UIBuild.Sprite(frame, "portrait", "frame_cell", UIPlace.TopLeft(40f, 80f, 240f, 300f), 2);
        portrait.gameObject.AddComponent<BoxCollider>();
        profile.btn_Portrait = portrait.gameObject.AddComponent<UIButton>();
        // Both pictures fill the same spot at the same depth, so just one should be visible at a
        // time; the fields hold their GameObjects, which can be switched on and off.
        profile.sp_Boy = UIBuild.Picture(portrait, "sp_Boy", "bust_Leadboy", UIPlace.Centre(210f, 210f, 0f, -20f), 3).gameObject;
        profile.sp_Girl = UIBuild.Picture(portrait, "sp_Girl", "bust_Leadgirl", UIPlace.Centre(210f, 210f, 0f, -20f), 3).gameObject;
        // This label becomes lab_Names[0] and the name row among the facts, added further down,
        // lab_Names[1]; swapping the two steps would swap the indices.
        profile.lab_Names.Add(UIBuild.Label(portrait, "lab_Name1", UIPlace.At(UIPivot.Bottom, 0f, -14f, 220f, 40f), 30, 3, UILabelAlignment.Center));
        profile.btn_Rename = UIBuild.Button(frame, "btn_Rename", "btn_blue", UIPlace.TopLeft(40f, 396f, 240f, 56f), 2, out UILabel rename);
        rename.SetKey("k922041");

        // Seven facts at a cell height of 48 fill exactly the 336 of this box, and rows of 44
        // leave 4 between them. An eighth would end at 80 + 384 = 464 and run into the buttons,
        // which start at 410.
        UIWidget facts = UIBuild.Box(frame, "facts", UIPlace.TopLeft(310f, 80f, 550f, 336f));
        UIGrid column = facts.gameObject.AddComponent<UIGrid>();
        (column.arrangement, column.cellWidth, column.cellHeight) = (UIArrangement.Vertical, 550f, 48f);
        profile.lab_Names.Add(Fact(facts, "name", "k922042"));
        profile.lab_PlayTime = Fact(facts, "playTime", "k922043");
        profile.lab_StartDate = Fact(facts, "startDate", "k922044");
        profile.lab_BadgeCount = Fact(facts, "badges", "k922045");
        profile.lab_CelestialCount = Fact(facts, "celestials", "k922046");
        profile.lab_OwnedCount = Fact(facts, "owned", "k922047");
        profile.lab_TopLevelCount = Fact(facts, "topLevel", "k922048");
        // Fact puts each row at 0, 0, so they lie on top of each other until the grid spreads
        // them; this has to come after the last row.
        column.Reposition();

        // The three buttons share the width of the facts column: 310 to 460, 475 to 705 and 720 to
        // 860, with gaps of 15. Widening one means moving its neighbours.
        profile.btn_Badge = UIBuild.Button(frame, "btn_Badge", "btn_yellow", UIPlace.TopLeft(310f, 410f, 150f, 56f), 2, out UILabel badges);
        badges.SetKey("k6059");
        badges.color = ShellSkin.ink;
        profile.btn_Celestial = UIBuild.Button(frame, "btn_Celestial", "btn_yellow", UIPlace.TopLeft(475f, 410f, 230f, 56f), 2, out UILabel celestials);
        celestials.SetKey("k6119");
        celestials.color = ShellSkin.ink;
        profile.btn_Setting = UIBuild.Button(frame, "btn_Setting", "btn_blue", UIPlace.TopLeft(720f, 410f, 140f, 56f), 2, out UILabel settings);
        settings.SetKey("k922049");
        profile.btn_Close = UIBuild.Button(frame, "btn_Close", "btn_red", UIPlace.At(UIPivot.Bottom, 0f, -22f, 200f, 56f), 2, out UILabel close);
        close.SetKey("k910023");

        // Both boxes go under root beside the frame, with depths from 9 up, so that they cover the
        // frame's widgets, whose depths are given as 1 to 3.
        BuildRename(root, profile);
        BuildTrophies(root, profile);
    }

    /// <summary>A fact of the profile: its caption on the left, its value on the right.</summary>
    private static UILabel Fact(UIWidget column, string name, string captionKey)
    {
        UIWidget row = UIBuild.Box(column, name, UIPlace.TopLeft(0f, 0f, 550f, 44f));
        UIBuild.Label(row, "caption", UIPlace.TopLeft(0f, 4f, 300f, 36f), 26, 3).SetKey(captionKey);
        // Only the value label is returned, as the caption is finished once its key is set. The
        // caption's 300 and the value's 240 leave 10 between them in a row of 550.
        return UIBuild.Label(row, "value", UIPlace.At(UIPivot.TopRight, 0f, 4f, 240f, 36f), 26, 3, UILabelAlignment.Right);
    }

    private static void BuildRename(UIWidget root, Panel_PersonalInformation profile)
    {
        // NameBox calls its parts "field" and "tip", so they are renamed below after the panel's
        // own fields. It makes no buttons; those are added to the frame it returns.
        UISprite frame = ScreensBuild.NameBox(root, "renameBox", "k5202", NameTip, out UIWidget box, out UIInput field, out UILabel tip);
        (field.gameObject.name, tip.gameObject.name) = ("input_Name", "lab_RenameTip");
        (profile.renameBox, profile.input_Name, profile.lab_RenameTip) = (box.gameObject, field, tip.gameObject);
        (profile.btn_RenameConfirm, profile.btn_RenameClose) = ScreensBuild.NameBoxButtons(frame, "btn_RenameConfirm", "btn_RenameClose");
        box.gameObject.SetActive(false);
    }

    /// <summary>The tip of a name that is empty, longer than six characters or holds brackets.</summary>
    public const string NameTip = "k922050";

    private static void BuildTrophies(UIWidget root, Panel_PersonalInformation profile)
    {
        UIWidget window = UIBuild.Box(root, "trophyWindow", UIPlace.Fill());
        profile.trophyWindow = window.gameObject;
        UIBuild.Shade(window, 0.5f).depth = 9;
        UISprite frame = UIBuild.Sprite(window, "frame", "panel", UIPlace.Centre(940f, 520f), 10);
        profile.lab_TrophyTitle = UIBuild.Label(frame, "lab_TrophyTitle", UIPlace.At(UIPivot.Top, 0f, 16f, 600f, 44f), 32, 11, UILabelAlignment.Center);
        UIWidget view = UIBuild.Box(frame, "scroll", UIPlace.TopLeft(30f, 76f, 880f, 350f));
        // A panel of its own lets the list be clipped without cutting the window's frame. The clip
        // region takes its size from the view, so a resized view needs no second change there.
        UIPanel clip = UIBuild.Panel(view.gameObject, Depth + 2);
        clip.clipping = true;
        clip.clipRegion = new Rect(0f, 0f, view.width, view.height);
        UIScrollView scroll = view.gameObject.AddComponent<UIScrollView>();
        view.gameObject.AddComponent<BoxCollider>();
        // Five cells of 160 take 800 of the 880 and leave 80 for the padding; a sixth in the row
        // would need 960.
        UIWidget cells = UIBuild.Box(view, "table", UIPlace.TopLeft(0f, 0f, 880f, 350f));
        UITable table = cells.gameObject.AddComponent<UITable>();
        // Five to a row: the nine badges show in two rows without scrolling.
        (table.columns, table.padding) = (5, new Vector2(8f, 8f));
        scroll.content = cells.transform;
        (profile.trophyScroll, profile.trophyTable) = (scroll, table);
        profile.btn_TrophyClose = UIBuild.Button(frame, "btn_TrophyClose", "btn_red", UIPlace.At(UIPivot.Bottom, 0f, -20f, 200f, 56f), 12, out UILabel close);
        close.SetKey("k910023");
        // The table stays empty here: the panel receives the two cell templates, and no cell is
        // part of this tree.
        profile.badgeItem = TemplateCatalogue.Get(BadgeCell);
        profile.celestialItem = TemplateCatalogue.Get(CelestialCell);
        window.gameObject.SetActive(false);
    }

    /// <summary>A trophy cell: its icon over its name (light and outlined on a dark back), and the dark cover of one not yet won.</summary>
    private static void BuildCell(GameObject go, string back, bool darkBack)
    {
        UIWidget cell = go.AddComponent<UIWidget>();
        cell.Place(UIPlace.TopLeft(0f, 0f, 160f, 160f));
        UIBadgeItem item = go.AddComponent<UIBadgeItem>();
        UIBuild.Sprite(cell, "back", back, UIPlace.Fill(), 1);
        // The icon can be a texture or an atlas sprite, and both lie at the same place and depth.
        // The sprite starts switched off; a cell that uses it has to switch the texture off, or
        // the two overlap.
        item.icon = UIWidget.Add<UITexture>(cell, "icon", UIPlace.Centre(96f, 96f, 0f, -16f), 2);
        item.iconSprite = UIWidget.Add<UISprite>(cell, "iconSprite", UIPlace.Centre(96f, 96f, 0f, -16f), 2);
        item.iconSprite.gameObject.SetActive(false);
        item.badgename = UIBuild.Label(cell, "badgename", UIPlace.At(UIPivot.Bottom, 0f, -8f, 148f, 30f), 20, 3, UILabelAlignment.Center);
        if (darkBack)
        {
            item.badgename.color = Color.white;
            item.badgename.effectStyle = UILabelEffect.Outline;
            item.badgename.effectColor = ShellSkin.ink;
        }

        // Depth 4 puts the cover over the background at 1, the icon at 2 and the name at 3, and
        // black at 0.6 dims them without hiding them. It is left active, so a fresh cell looks not
        // yet won.
        item.spriteMask = UIWidget.Add<UISprite>(cell, "spriteMask", UIPlace.Fill(), 4);
        item.spriteMask.color = new Color(0f, 0f, 0f, 0.6f);
    }

    private static void BuildSettings(GameObject go)
    {
        UISprite frame = Frame(go, Depth + 20, new Vector2(760f, 560f), "k922060", out UIWidget root);
        Panel_SystemSetting settings = go.AddComponent<Panel_SystemSetting>();
        settings.root = root.gameObject;
        settings.keyFocus = UIBuild.KeyFocus(go, Depth + 21);
        // Four rows at a cell height of 84 take 336 of the 360, and rows of 76 leave 8 between
        // them. As in the profile, they share one spot until Reposition runs.
        UIWidget rows = UIBuild.Box(frame, "rows", UIPlace.TopLeft(50f, 84f, 660f, 360f));
        UIGrid column = rows.gameObject.AddComponent<UIGrid>();
        (column.arrangement, column.cellWidth, column.cellHeight) = (UIArrangement.Vertical, 660f, 84f);
        settings.btn_Music = Switch(Row(rows, "music", "k922061"), "btn_Music", out settings.sp_Confirm_M);
        // The row made in the call above is not kept in a variable, so it is looked up by name.
        // The name given to Row and the one given to Find must match, since the result is used
        // without a null check.
        settings.slider_Music = ScreensBuild.Slider(rows.transform.Find("music")!.gameObject.GetComponent<UIWidget>()!, "slider_Music", UIPlace.TopLeft(290f, 18f, 368f, 40f), 4);
        settings.btn_Sound = Switch(Row(rows, "sound", "k922062"), "btn_Sound", out settings.sp_Confirm_S);
        settings.slider_Sound = ScreensBuild.Slider(rows.transform.Find("sound")!.gameObject.GetComponent<UIWidget>()!, "slider_Sound", UIPlace.TopLeft(290f, 18f, 368f, 40f), 4);
        UIWidget operate = Row(rows, "operate", "k922063");
        settings.btn_Operate = Switch(operate, "btn_Operate", out settings.sp_Operate);
        UIBuild.Label(operate, "hint", UIPlace.TopLeft(300f, 20f, 340f, 36f), 22, 4).SetKey("k922064");
        UIWidget language = Row(rows, "language", "k922065");
        settings.btn_CH = Language(language, "btn_CH", "k8252", 300f);
        settings.btn_EN = Language(language, "btn_EN", "k8253", 480f);
        column.Reposition();
        settings.btn_Return = UIBuild.Button(frame, "btn_Return", "btn_green", UIPlace.At(UIPivot.Bottom, 0f, -24f, 220f, 60f), 3, out UILabel back);
        back.SetKey("k922066");
    }

    private static UIWidget Row(UIWidget rows, string name, string captionKey)
    {
        UIWidget row = UIBuild.Box(rows, name, UIPlace.TopLeft(0f, 0f, 660f, 76f));
        // The caption starts 20 past the switch, which is 56 wide, and ends at 286, just before
        // the sliders at 290. The language row has no switch but keeps the same indent.
        UIBuild.Label(row, "caption", UIPlace.TopLeft(76f, 20f, 210f, 36f), 26, 3).SetKey(captionKey);
        return row;
    }

    /// <summary>A switch: a box with its check mark, at the row's start.</summary>
    private static UIButton Switch(UIWidget row, string name, out GameObject? mark)
    {
        UISprite box = UIBuild.Sprite(row, name, "frame_cell", UIPlace.TopLeft(0f, 10f, 56f, 56f), 3);
        box.gameObject.AddComponent<BoxCollider>();
        UIButton button = box.gameObject.AddComponent<UIButton>();
        // As a child of the box the mark moves with the button, and its 44 in a box of 56 leaves
        // an edge of 6 all round.
        mark = ScreensArt.Sprite(box, "check", "check_mark", UIPlace.Centre(44f, 44f), 4).gameObject;
        return button;
    }

    /// <summary>A language button with its selection mark.</summary>
    private static UIButton Language(UIWidget row, string name, string captionKey, float x)
    {
        UIButton button = UIBuild.Button(row, name, "btn_blue", UIPlace.TopLeft(x, 12f, 160f, 52f), 3, out UILabel caption);
        caption.SetKey(captionKey);
        // Unlike Switch, this does not hand out the mark, so code that wants it has to find it
        // under the button by the name "sp_confirm".
        ScreensArt.Sprite(button.GetComponent<UIWidget>()!, "sp_confirm", "check_mark", UIPlace.At(UIPivot.TopRight, -3f, 3f, 26f, 26f), 6);
        return button;
    }
}
