/*
 * Builds the battle screen's widget trees in code and registers each builder by name, so Register
 * has to run before the screen is asked for. BuildScreen adds Panel_Fighting first, then passes it
 * to one builder per region, and each writes the widgets it made into the screen's fields. The
 * first page cells and picker cell are made at once through Panel_Fighting.CreateNode; other cells
 * are handed over as templates to copy. Panel numbers set what covers what, from 100 for the
 * screen to 120 for the keyboard focus, and widget depths do the same within a panel.
 */
using System.Numerics;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Tweens;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.BattleScene;

/// <summary>
/// The battle screen's templates, in the interface skin: the screen itself (the fight scene's picture,
/// the log, the command area with its buttons and pages, the target picker, the countdown, the dying
/// banner, the win and lose panels) and its cells, each of which a page makes more of when it grows.
/// </summary>
public static class BattleScreenTemplates
{
    /// <summary>
    /// These names serve both as the keys Register files the templates under and as the keys the
    /// builders fetch them by. Most are taken from the component class with nameof, so renaming the
    /// class carries the key along.
    /// </summary>
    public const string ItemCell = nameof(FightItemNode);
    public const string ElvesCell = nameof(FightElvesNode);
    public const string SkillButton = nameof(ElvesSkillNode);
    public const string HPBox = nameof(FightElvesMsg);
    /// <summary>
    /// Written out because the icon template is a bare sprite with no component class to take a
    /// name from.
    /// </summary>
    public const string HPBoxIcon = "FightElvesMsgIcon";

    /// <summary>The child of a command button that covers its whole face, which a tutorial's pointer frames.</summary>
    public const string NoChoice = "NoChoice";
    public const string Rise = nameof(RiseText);
    public const string WinLine = nameof(FightWinNode);

    /// <summary>The command buttons' captions and faces, in command order.</summary>
    public static readonly (string key, string face)[] Commands =
    {
        ("k930001", "cmd_catch"), ("k930002", "cmd_elves"), ("k930003", "cmd_fight"), ("k930004", "cmd_recover"), ("k930005", "cmd_run"),
    };

    /// <summary>The cells each page starts with.</summary>
    public const int SkillButtons = 4;
    /// <summary>
    /// Six cells make two rows on each of these pages: four and two for items, three and three for
    /// creatures. Two rows of 104 exactly fill the page's height of 208.
    /// </summary>
    public const int PageCells = 6;

    /// <summary>A creature cell's width: three of them fit the target picker over the log.</summary>
    public const float ElvesCellWidth = 176f;

    /// <summary>A victory line's size: two to a row of the win panel.</summary>
    public const float WinLineWidth = 340f;
    /// <summary>
    /// Leaves room for the stat strip, which starts at 102 and is 20 high, so it ends 2 above the
    /// line's lower edge.
    /// </summary>
    public const float WinLineHeight = 124f;

    private static readonly Color White = Color.white;

    /// <summary>
    /// Files the screen under its GameUIType name and the cells under the constants above.
    /// BuildScreen fetches several cell templates while it runs, so all of these must be registered
    /// before the screen is built.
    /// </summary>
    public static void Register()
    {
        TemplateCatalogue.Register(nameof(Shell.GameUIType.Panel_Fighting), BuildScreen);
        TemplateCatalogue.Register(ItemCell, BuildItemCell);
        TemplateCatalogue.Register(ElvesCell, BuildElvesCell);
        TemplateCatalogue.Register(SkillButton, BuildSkillButton);
        TemplateCatalogue.Register(HPBox, BuildHPBox);
        TemplateCatalogue.Register(HPBoxIcon, BuildHPBoxIcon);
        TemplateCatalogue.Register(Rise, BuildRiseText);
        TemplateCatalogue.Register(WinLine, BuildWinLine);
    }

    private static void BuildScreen(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, 100);
        // Added before any region is built, because the builders below store their widgets in its
        // fields and lists.
        Panel_Fighting screen = go.AddComponent<Panel_Fighting>();
        // The fight scene's picture is taller than the screen: its middle rows fill the screen.
        screen.scenePicture = UIWidget.Add<UITexture>(panel, "scene", UIPlace.Fill());
        // The share of the picture cut off at the top and again at the bottom. With a picture 900
        // high and a screen 720 high, cut is 90 / 900 = 0.1, and the texture rectangle starts at
        // 0.1 and is 0.8 high.
        float cut = (FightScenes.PictureHeight - UIRoot.height) / 2f / FightScenes.PictureHeight;
        screen.scenePicture.uvRect = new Rect(0f, cut, 1f, 1f - (2f * cut));
        screen.msgPanel = Handle(go, "msgPanel");
        screen.elvesMsgNodePre = TemplateCatalogue.Get(HPBox);
        BuildRisePool(go, screen);
        BuildLog(go, screen);
        BuildCommands(go, screen);
        BuildPicker(go, screen);
        BuildCountdown(panel, screen);
        BuildBanner(go, screen);
        BuildWin(go, screen);
        BuildLose(go, screen);
        BuildFocus(go, screen);
    }

    /// <summary>
    /// The pool component sits on the screen's root, but the texts it makes go under a layer of
    /// their own. That layer's 106 puts them over the log, the pages and the picker (101 to 104)
    /// and under the banner and the dialogs (107 and 110).
    /// </summary>
    private static void BuildRisePool(GameObject go, Panel_Fighting screen)
    {
        UIPanel layer = UIBuild.Panel(Handle(go, "rise").gameObject, 106);
        RiseTextMar pool = go.AddComponent<RiseTextMar>();
        pool.reseTextPre = TemplateCatalogue.Get(Rise);
        pool.riseParent = layer.transform;
        screen.riseTextMar = pool;
    }

    // The log: a clipped box at the bottom left, its newest line at the bottom.
    private static void BuildLog(GameObject go, Panel_Fighting screen)
    {
        UISprite box = Sprite(go.transform, "msgBox", "hp_box", ShellSkin.battleAtlas, UIPlace.At(UIPivot.BottomLeft, 16f, -16f, 600f, 148f), 10);
        box.alpha = 0.92f;
        screen.msgBoxPanel = box.gameObject;
        // Inset from the box by 16 at the sides and 12 above and below, which leaves 568 by 124
        // for text.
        UIWidget view = UIBuild.Box(box, "view", UIPlace.Fill(16f, 12f, 16f, 12f));
        UIPanel clip = UIBuild.Panel(view.gameObject, 101);
        clip.clipping = true;
        // Read from the view's size at this moment, so the view must already be laid out, and a
        // later change of its size would not move the clipping.
        clip.clipRegion = new Rect(0f, 0f, view.width, view.height);
        UIScrollView scroll = view.gameObject.AddComponent<UIScrollView>();
        // Gives the whole view a surface to take hold of, so the log can be dragged between its
        // lines of text too.
        view.gameObject.AddComponent<BoxCollider>();
        scroll.movement = UIMovement.Vertical;
        UIWidget content = UIBuild.Box(view, "content", UIPlace.TopLeft(0f, 0f, UISize.Parent(), UISize.Parent()));
        UILabel text = UIBuild.Label(content, "mbMsg", UIPlace.TopLeft(0f, 0f, UISize.Parent(), UISize.Parent()), 22, 11);
        text.color = White;
        // The label grows downwards with its text instead of shrinking it; the clipped view shows
        // a part and the rest is reached by scrolling.
        text.overflow = UILabelOverflow.ResizeHeight;
        screen.mbScrollView = scroll;
        screen.mbMsg = text;
    }

    // The command area at the bottom right: five command buttons in a row, the pages below them.
    private static void BuildCommands(GameObject go, Panel_Fighting screen)
    {
        Transform commands = Handle(go, "commands");
        // The area is 632 by 300: the button row takes the top 64, and the dark back starts at 72,
        // so a gap of 8 separates them.
        UIWidget area = UIBuild.Box(commands, "selectPanel", UIPlace.At(UIPivot.BottomRight, -16f, -16f, 632f, 300f));
        screen.selectPanel = area.gameObject;
        UISprite back = Sprite(area.transform, "back", "hp_box", ShellSkin.battleAtlas, UIPlace.TopLeft(0f, 72f, UISize.Parent(), UISize.Parent(1f, -72f)), 10);
        back.alpha = 0.92f;
        UIWidget row = UIBuild.Box(area, "buttons", UIPlace.TopLeft(0f, 0f, UISize.Parent(), 64f));
        // Five buttons share the width: 632 / 5 = 126.4 for each. A sixth entry in Commands would
        // need a new cell width.
        UIGrid grid = row.gameObject.AddComponent<UIGrid>();
        (grid.cellWidth, grid.cellHeight) = (126.4f, 64f);
        for (int i = 0; i < Commands.Length; i++)
        {
            // A button's place in selNodes is its index in Commands, so the two orders stay the
            // same.
            screen.selNodes.Add(CommandButton(row, i));
        }

        grid.Reposition();
        // Ten units inside the back on each side: 632 - 20 = 612 wide, and 300 - 92 = 208 high.
        UIWidget pages = UIBuild.Box(area, "pages", UIPlace.TopLeft(10f, 82f, UISize.Parent(1f, -20f), UISize.Parent(1f, -92f)));
        // Each call gives two things: the transform that holds the cells, kept in a field of the
        // screen, and the scroll view around it, kept in selectPanels below. Four cells of 146
        // take 584 of the 612 available.
        Transform catchCells = screen.catchPanel = Page(pages, "catchPage", 140f, 100f, 4, out UIScrollView catchPage);
        Transform elvesCells = screen.elvesPanel = Page(pages, "elvesPage", ElvesCellWidth, 100f, 3, out UIScrollView elvesPage);
        // Two buttons of 306 fill the width of 612 exactly, so a wider skill button would be
        // clipped.
        screen.skillPanel = Page(pages, "skillPage", 300f, 100f, 2, out UIScrollView skillPage);
        Transform recoverCells = screen.recoverPanel = Page(pages, "recoverPage", 140f, 100f, 4, out UIScrollView recoverPage);
        // Same order as the first four entries of Commands: catch, elves, fight, recover. The
        // fifth command, run, has no page.
        screen.selectPanels.AddRange(new UIScrollView?[] { catchPage, elvesPage, skillPage, recoverPage });
        screen.catchCellPre = TemplateCatalogue.Get(ItemCell);
        screen.recoverCellPre = TemplateCatalogue.Get(ItemCell);
        // Cells are made in index order, so a cell's place in its list is also the index it was
        // created with.
        for (int i = 0; i < PageCells; i++)
        {
            screen.catchList.Add(Cell<FightItemNode>(screen.catchPanel, ItemCell, i));
            screen.recoverList.Add(Cell<FightItemNode>(screen.recoverPanel, ItemCell, i));
            screen.elvesList.Add(Cell<FightElvesNode>(screen.elvesPanel, ElvesCell, i));
        }

        for (int i = 0; i < SkillButtons; i++)
        {
            screen.skillList.Add(Cell<ElvesSkillNode>(screen.skillPanel, SkillButton, i));
        }

        // Done after the cells exist, though the hints would follow the lists in any case. The
        // skill page gets no hint.
        EmptyHint(catchPage, catchCells, "k930016", screen.catchList);
        EmptyHint(recoverPage, recoverCells, "k930017", screen.recoverList);
        EmptyHint(elvesPage, elvesCells, "k930018", screen.elvesList);
    }

    /// <summary>
    /// Makes the button for one entry of Commands, with its press, highlight, icon and caption. The
    /// index must lie within Commands, and the face name is also the base for the icon's two
    /// states.
    /// </summary>
    private static FightSelectNode CommandButton(UIWidget row, int index)
    {
        (string key, string face) = Commands[index];
        UISprite background = UIBuild.Sprite(row, index.ToString(System.Globalization.CultureInfo.InvariantCulture), "btn_blue", UIPlace.Centre(120f, 60f), 12);
        // Replaces the bare number given at creation, so the buttons end up named cmd0 to cmd4.
        background.gameObject.name = "cmd" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        background.gameObject.AddComponent<BoxCollider>();
        UIButton press = background.gameObject.AddComponent<UIButton>();
        press.normalSprite = "btn_blue";
        press.pressedSprite = "btn_blue_pressed";
        FightSelectNode node = background.gameObject.AddComponent<FightSelectNode>();
        // The button's whole face, which a tutorial's pointer frames.
        UIBuild.Box(background, NoChoice, UIPlace.Fill());
        // Depth 14 puts the frame over the icon and caption at 13; it starts switched off.
        UISprite highlight = UIBuild.Sprite(background, "showBG", "focus_frame", UIPlace.Fill(), 14);
        highlight.gameObject.SetActive(false);
        node.showBG = highlight.gameObject;
        node.mSprite = Sprite(background.transform, "icon", face, ShellSkin.battleAtlas, UIPlace.At(UIPivot.Left, 6f, 0f, 44f, 44f), 13);
        // The icon was created with this same sprite, so the button starts in its normal state.
        // The other state adds a suffix: cmd_catch becomes cmd_catch_off, and a new command needs
        // both pictures in the battle atlas.
        node.norName = face;
        node.noactName = face + "_off";
        UILabel caption = UIBuild.Label(background, "caption", UIPlace.At(UIPivot.Left, 52f, -2f, 64f, 30f), 20, 13, UILabelAlignment.Center);
        caption.color = White;
        caption.SetKey(key);
        return node;
    }

    // A page: a clipped scroll view over a grid of cells, hidden until its button is pressed.
    private static Transform Page(UIWidget pages, string name, float cellWidth, float cellHeight, int perLine, out UIScrollView scroll)
    {
        // Returns the grid's transform, under which cells are created, and hands out the scroll
        // view as the page itself. Cells put under the scroll view instead would not be arranged
        // by the grid.
        UIWidget view = UIBuild.Box(pages, name, UIPlace.Fill());
        UIPanel clip = UIBuild.Panel(view.gameObject, 102);
        clip.clipping = true;
        // Taken from the size the view has now, so the area passed in must already have its final
        // dimensions.
        clip.clipRegion = new Rect(0f, 0f, view.width, view.height);
        scroll = view.gameObject.AddComponent<UIScrollView>();
        scroll.movement = UIMovement.Vertical;
        // Starts one cell high; the grid adds its spacing to the cell size, 6 across and 4 down,
        // so a 140 by 100 cell takes up 146 by 104.
        UIWidget content = UIBuild.Box(view, "content", UIPlace.TopLeft(0f, 0f, UISize.Parent(), cellHeight));
        UIGrid grid = content.gameObject.AddComponent<UIGrid>();
        (grid.cellWidth, grid.cellHeight, grid.maxPerLine) = (cellWidth + 6f, cellHeight + 4f, perLine);
        return content.transform;
    }

    /// <summary>
    /// Uses the same factory as the screen does, so cells made here and cells added later are built
    /// alike. The template name must be one that Register files, and T the component which that
    /// template's builder adds.
    /// </summary>
    private static T Cell<T>(Transform page, string template, int index)
        where T : Component =>
        Panel_Fighting.CreateNode<T>(index, page, TemplateCatalogue.Get(template)!)!;

    // A line in place of an empty page's cells, shown while no cell of it is in use.
    private static void EmptyHint<T>(UIScrollView page, Transform grid, string key, List<T> cells)
        where T : Behaviour
    {
        // Placed under the page and not under the grid, so that it is not laid out as one more
        // cell.
        UILabel hint = UIBuild.Label(page, "empty", UIPlace.Centre(UISize.Parent(1f, -20f), 40f), 24, 14, UILabelAlignment.Center);
        hint.color = White;
        hint.SetKey(key);
        // The condition looks through the live list each time it is asked, so cells added later
        // count too. An empty list counts as nothing in use and gives true. A cell of a type not
        // named here counts as in use, so a page of another cell type needs its own case.
        page.gameObject.AddComponent<PageHint>().Watch(hint.gameObject, grid.gameObject, () => !cells.Exists(c => c switch
        {
            FightItemNode item => item.bUse,
            FightElvesNode elves => elves.bUse,
            _ => true,
        }));
    }

    // The target picker: a strip of creature cells above the command area, cell 0 being the template.
    private static void BuildPicker(GameObject go, Panel_Fighting screen)
    {
        // Layer 104 lies over the log's 101 and the pages' 102.
        UIPanel layer = UIBuild.Panel(Handle(go, "picker").gameObject, 104);
        // Over the log, which has nothing to say while a target is picked; its middle is where the cells line up.
        UISprite box = Sprite(layer.transform, "selectBox", "hp_box", ShellSkin.battleAtlas, new UIPlace(UIPivot.BottomLeft, UIPivot.Center, new Vector2(320f, -101f), 260f, 170f), 10);
        // Depth 21 keeps the title over the creature cells, whose parts lie at 15 to 17.
        UILabel title = UIBuild.Label(box, "title", UIPlace.At(UIPivot.Bottom, 0f, -10f, UISize.Parent(1f, -20f), 28f), 22, 21, UILabelAlignment.Center);
        title.color = White;
        title.SetKey("k930008");
        screen.selectBox = box;
        screen.selElvesNodePre = TemplateCatalogue.Get(ElvesCell);
        // The picker starts with this one cell, and the same template is left in selElvesNodePre
        // for making more.
        FightElvesNode first = Panel_Fighting.CreateNode<FightElvesNode>(0, box.transform, screen.selElvesNodePre!)!;
        // PickerCellY is measured upwards from the centre, so it is converted before being used as
        // a local position.
        first.transform.localPosition = UIPlace.FromCentreYUp(new Vector3(0f, Panel_Fighting.PickerCellY, 0f));
        screen.selElvesNodes.Add(first);
        // Hidden at the end, when the first cell is already in place and registered.
        box.gameObject.SetActive(false);
    }

    /// <summary>
    /// Two digits 36 wide stand at 22 either side of the middle, which leaves 8 between them.
    /// </summary>
    private static void BuildCountdown(UIPanel panel, Panel_Fighting screen)
    {
        UIWidget box = UIBuild.Box(panel, "cdTime", UIPlace.At(UIPivot.Top, 0f, 16f, 120f, 60f));
        for (int i = 0; i < 2; i++)
        {
            // Sprite 0 is the units digit, on the right.
            UISprite digit = Sprite(box.transform, i == 0 ? "units" : "tens", "0", ShellSkin.battleAtlas, UIPlace.Centre(36f, 48f, i == 0 ? 22f : -22f), 30);
            // The list runs from the units up: for 15 seconds, entry 0 shows 5 and entry 1 shows
            // 1.
            screen.cdTimeList.Add(digit);
        }

        box.gameObject.SetActive(false);
        screen.cdTimePanel = box.gameObject;
    }

    private static void BuildBanner(GameObject go, Panel_Fighting screen)
    {
        // Layer 107 puts the banner over the rising texts at 106 but under the win and lose
        // dialogs at 110.
        UIPanel layer = UIBuild.Panel(Handle(go, "banner").gameObject, 107);
        UISprite banner = Sprite(layer.transform, "dieingMessage", "banner", ShellSkin.battleAtlas, UIPlace.Centre(880f, 90f, 0f, -150f), 40);
        UILabel text = UIBuild.Label(banner, "text", UIPlace.Fill(24f, 14f, 24f, 14f), 30, 41, UILabelAlignment.Center);
        text.color = White;
        text.SetKey("k930013");
        banner.gameObject.SetActive(false);
        screen.dieingMessage = banner.gameObject;
    }

    /// <summary>
    /// The dialog's root goes into winPanel for showing and hiding, while the contents hang on its
    /// frame. The frame is 600 high: the lines run from 84 to 480, and the button's top edge is at
    /// 514.
    /// </summary>
    private static void BuildWin(GameObject go, Panel_Fighting screen)
    {
        UISprite frame = Dialog(go, "winPanel", 760f, 600f, out GameObject root);
        screen.winPanel = root;
        UILabel title = UIBuild.Label(frame, "title", UIPlace.At(UIPivot.Top, 0f, 22f, 600f, 48f), 38, 3, UILabelAlignment.Center);
        title.SetKey("k930009");
        // Two lines to a row, three rows: a full party fits.
        UIWidget lines = UIBuild.Box(frame, "winNodePanel", UIPlace.TopLeft(30f, 84f, UISize.Parent(1f, -60f), 3f * (WinLineHeight + 8f)));
        // Each cell adds the spacing to a line's size: 350 by 132. Two across make 700, the
        // frame's 760 less 30 on each side, and three rows make 396.
        UIGrid grid = lines.gameObject.AddComponent<UIGrid>();
        (grid.cellWidth, grid.cellHeight, grid.maxPerLine) = (WinLineWidth + 10f, WinLineHeight + 8f, 2);
        screen.winNodePanel = lines.transform;
        screen.winNodePre = TemplateCatalogue.Get(WinLine);
        screen.btnWin = UIBuild.Button(frame, "btnWin", "btn_green", UIPlace.At(UIPivot.Bottom, 0f, -22f, 220f, 64f), 3, out UILabel caption).gameObject;
        caption.SetKey("k930010");
        var effect = new GameObject("ps");
        effect.transform.SetParent(frame.transform, false);
        screen.ps = effect.AddComponent<Engine.Rendering.ParticleSystem>();
        // The effect has to be started by code, not by the panel appearing.
        screen.ps.playOnAwake = false;
    }

    /// <summary>
    /// Both buttons are measured from the lower edge: btnLose covers 28 to 92 and btnToEP 116 to
    /// 176, so they keep a gap of 24 and stay clear of the text above.
    /// </summary>
    private static void BuildLose(GameObject go, Panel_Fighting screen)
    {
        UISprite frame = Dialog(go, "losePanel", 640f, 400f, out GameObject root);
        screen.losePanel = root;
        UILabel title = UIBuild.Label(frame, "title", UIPlace.At(UIPivot.Top, 0f, 24f, 560f, 48f), 38, 3, UILabelAlignment.Center);
        title.SetKey("k930011");
        UILabel body = UIBuild.Label(frame, "body", UIPlace.At(UIPivot.Top, 0f, 90f, 540f, 90f), 26, 3, UILabelAlignment.Center);
        // Fainting is the reason shown by default; the label is kept in loseReason so that another
        // text can be set.
        body.SetKey(Panel_Fighting.LostByFainting);
        screen.loseReason = body;
        screen.btnToEP = UIBuild.Button(frame, "btnToEP", "btn_yellow", UIPlace.At(UIPivot.Bottom, 0f, -116f, 320f, 60f), 3, out UILabel restore).gameObject;
        restore.SetKey("k5026");
        // The caption is kept as well as the button, since its text may have to change with the
        // situation.
        screen.btnToEPName = restore;
        screen.btnLose = UIBuild.Button(frame, "btnLose", "btn_green", UIPlace.At(UIPivot.Bottom, 0f, -28f, 220f, 64f), 3, out UILabel caption).gameObject;
        caption.SetKey("k930010");
    }

    // The keyboard focus: its frame is drawn over everything on the screen.
    private static void BuildFocus(GameObject go, Panel_Fighting screen) => screen.keyFocus = UIBuild.KeyFocus(go, 120);

    /// <summary>
    /// Makes the shared base of the win and lose panels: a layer, a shade over the whole screen and
    /// a centred frame. The caller gets the frame to put its contents on, and root to show or hide
    /// shade and frame together.
    /// </summary>
    private static UISprite Dialog(GameObject go, string name, float width, float height, out GameObject root)
    {
        UIPanel layer = UIBuild.Panel(Handle(go, name + "Layer").gameObject, 110);
        UIWidget box = UIBuild.Box(layer, name, UIPlace.Fill());
        root = box.gameObject;
        UIBuild.Shade(box, 0.55f);
        UISprite frame = UIBuild.Sprite(box, "frame", "panel", UIPlace.Centre(width, height), 1);
        // Switched off before the caller adds its contents, so the dialog is filled while hidden.
        // The layer around it stays active.
        root.SetActive(false);
        return frame;
    }

    /// <summary>
    /// Two halves share the cell: showPanel with the item's picture, count and name, and hidePanel,
    /// a faint frame for a place without an item. The back must come first, since both halves are
    /// placed inside it.
    /// </summary>
    private static void BuildItemCell(GameObject go)
    {
        UISprite back = CellBack(go, 140f, 100f, "frame_cell", 15, tappable: true);
        // A bag with more kinds than the page shows is scrolled by dragging or turning the wheel over its cells.
        go.AddComponent<UIDragScrollView>();
        FightItemNode cell = go.AddComponent<FightItemNode>();
        UIWidget shown = UIBuild.Box(back, "showPanel", UIPlace.Fill());
        cell.showPanel = shown.gameObject;
        cell.itemIcon = UIWidget.Add<UITexture>(shown, "itemIcon", UIPlace.At(UIPivot.Top, 0f, 6f, 56f, 56f), 16);
        cell.itemNumber = UIBuild.Label(shown, "itemNumber", UIPlace.At(UIPivot.TopRight, -8f, 6f, 44f, 24f), 20, 17, UILabelAlignment.Right);
        cell.nameLabel = UIBuild.Label(shown, "nameLabel", UIPlace.At(UIPivot.Bottom, 0f, -6f, 128f, 28f), 18, 17, UILabelAlignment.Center);
        UISprite empty = UIBuild.Sprite(back, "hidePanel", "frame_cell", UIPlace.Fill(8f), 16);
        empty.alpha = 0.35f;
        cell.hidePanel = empty.gameObject;
    }

    /// <summary>
    /// Follows the item cell's pattern of a shown and an empty half, and serves both the creature
    /// page and the target picker. A change of size here therefore affects both.
    /// </summary>
    private static void BuildElvesCell(GameObject go)
    {
        UISprite back = CellBack(go, ElvesCellWidth, 100f, "frame_cell", 15, tappable: true);
        FightElvesNode cell = go.AddComponent<FightElvesNode>();
        cell.panelBG = back;
        UIWidget shown = UIBuild.Box(back, "showPanel", UIPlace.Fill());
        cell.showPanel = shown.gameObject;
        // The name has the whole top row, so the longest names keep three quarters of their size; the
        // portrait stands under it, beside the level, the elements and the bar. The level stops short of
        // the elements, so "Lv.100" keeps a gap before them.
        cell.elvesName = UIBuild.Label(shown, "elvesName", UIPlace.TopLeft(8f, 6f, 160f, 26f), 20, 17);
        // Covers 34 to 92 of the cell's 100 in height, just under the name, which ends at 32.
        cell.elvesIcon = UIWidget.Add<UITexture>(shown, "elvesIcon", UIPlace.TopLeft(8f, 34f, 58f, 58f), 16);
        cell.elvesLevel = UIBuild.Label(shown, "elvesLevel", UIPlace.TopLeft(70f, 37f, 50f, 22f), 17, 17);
        // The level ends at 120 and this icon starts at 124; the second runs from 146 to 166,
        // level with the right end of the bar.
        cell.attIcon = Sprite(shown.transform, "attIcon", "qb", ShellSkin.atlas, UIPlace.TopLeft(124f, 38f, 20f, 20f), 17);
        cell.attIcon2 = Sprite(shown.transform, "attIcon2", "qb", ShellSkin.atlas, UIPlace.TopLeft(146f, 38f, 20f, 20f), 17);
        UISprite bar = UIBuild.Sprite(shown, "bar", "bar_back", UIPlace.TopLeft(70f, 68f, 96f, 14f), 16);
        cell.elvesBlood = BarFill(bar, 17);
        UISprite empty = UIBuild.Sprite(back, "hidePanel", "frame_cell", UIPlace.Fill(8f), 16);
        empty.alpha = 0.35f;
        cell.hidePanel = empty.gameObject;
        // A new cell starts as an empty place: the faint frame shows until code gives it a
        // creature and switches this half on.
        shown.gameObject.SetActive(false);
    }

    /// <summary>
    /// Lays out one skill: element icon at the left, name in the upper row, power and remaining
    /// uses below. The two captions are fixed texts, so they are not stored in the node; the values
    /// beside them are.
    /// </summary>
    private static void BuildSkillButton(GameObject go)
    {
        UISprite back = CellBack(go, 300f, 100f, "panel", 15, tappable: true);
        UIButton press = go.AddComponent<UIButton>();
        // The press effect acts on the button's own back sprite.
        press.tweenTarget = back;
        ElvesSkillNode node = go.AddComponent<ElvesSkillNode>();
        node.attIcon = Sprite(go.transform, "attIcon", "qb", ShellSkin.atlas, UIPlace.At(UIPivot.Left, 14f, -14f, 36f, 36f), 16);
        node.skillName = UIBuild.Label(back, "skillName", UIPlace.TopLeft(60f, 10f, 228f, 32f), 24, 16);
        UIBuild.Label(back, "power", UIPlace.TopLeft(60f, 52f, 64f, 28f), 18, 16).SetKey("k930006");
        node.skillPower = UIBuild.Label(back, "skillPower", UIPlace.TopLeft(124f, 50f, 50f, 30f), 22, 16);
        UIBuild.Label(back, "uses", UIPlace.TopLeft(180f, 52f, 50f, 28f), 18, 16).SetKey("k930007");
        node.skillPP = UIBuild.Label(back, "skillPP", UIPlace.TopLeft(224f, 50f, 68f, 30f), 22, 16);
        // Depth 17 keeps this mark over the element icon and the texts at 16. The sprite given
        // here is a starting picture, to be replaced by the one that fits the target.
        node.relationIcon = Sprite(go.transform, "relationIcon", "up", ShellSkin.battleAtlas, UIPlace.At(UIPivot.TopLeft, 8f, 8f, 24f, 24f), 17);
    }

    // The health box: a handle over the fighter's head; the frame stands on it, the small icons hang under it.
    private static void BuildHPBox(GameObject go)
    {
        const float w = 240f, h = 78f;
        FightElvesMsg box = go.AddComponent<FightElvesMsg>();
        // Half the frame's width, 120, so that code which moves the box knows how far it reaches
        // to either side of its handle.
        box.halfWidth = w / 2f;
        UISprite frame = Sprite(go.transform, "frame", "hp_box", ShellSkin.battleAtlas, new UIPlace(UIPivot.TopLeft, UIPivot.Bottom, Vector2.Zero, w, h), 20);
        frame.alpha = 0.94f;

        // Positions in the frame are from its top-left corner; the frame's own origin is its bottom middle.
        Transform elements = Handle(frame.gameObject, "elements", new Vector3((-w / 2f) + 259f, -h + 20f, 0f));
        // Made with Free because these four are moved by code: all start at the one-element
        // position, one upon the other, and have to be set apart for a creature with two elements.
        // Their parent stands at 259 from the frame's left edge, which is 19 past its right edge,
        // and 20 below its top.
        box.iconbg = Free(elements, "iconbg", "qb", ShellSkin.atlas, FightElvesMsg.OneElementX, 36, 21).gameObject;
        box.iconbg.GetComponent<UISprite>()!.color = new Color(0f, 0f, 0f, 0.35f);
        box.iconbg2 = Free(elements, "iconbg2", "qb", ShellSkin.atlas, FightElvesMsg.OneElementX, 36, 21).gameObject;
        box.iconbg2.GetComponent<UISprite>()!.color = new Color(0f, 0f, 0f, 0.35f);
        // The icon is 30 wide on a dark backing of 36, which leaves a rim of 3 all round.
        box.icon = Free(elements, "icon", "qb", ShellSkin.atlas, FightElvesMsg.OneElementX, 30, 22);
        box.icon2 = Free(elements, "icon2", "qb", ShellSkin.atlas, FightElvesMsg.OneElementX, 30, 22);
        // The name has the top row to the frame's edge, so the longest names keep three quarters of their size.
        box.elvesName = UIBuild.Label(frame, "elvesName", UIPlace.TopLeft(96f, 6f, 136f, 26f), 20, 22);
        box.elvesName.color = White;
        box.level = UIBuild.Label(frame, "level", UIPlace.TopLeft(10f, 42f, 70f, 24f), 18, 22);
        box.level.color = White;
        // Runs from 84 to 230, and the health number below it ends at 230 too, so their right
        // edges line up.
        UISprite bar = UIBuild.Sprite(frame, "bar", "bar_back", UIPlace.TopLeft(84f, 44f, 146f, 12f), 21);
        box.blood = BarFill(bar, 22);
        box.bloodVal = UIBuild.Label(frame, "bloodVal", UIPlace.TopLeft(128f, 57f, 102f, 18f), 16, 22, UILabelAlignment.Right);
        box.bloodVal.color = White;
        // The status tag stands under the bar's left end, across from the health number.
        Transform slot = Handle(frame.gameObject, "statusSlot", new Vector3((-w / 2f) + 66f, -h + 69f, 0f));
        Transform status = Handle(slot, "abnoramlTS", UIPlace.FromCentreYUp(new Vector3(-42f, 4f, 0f)));
        box.abnoramlTS = status;
        // Size 0 makes Free take the picture's own size. Free can set square sizes and no others,
        // so the tag's 40 by 18 is set separately afterwards.
        box.abnormalSprite = Free(status, "abnormalSprite", "zhongdu", ShellSkin.atlas, 0f, 0, 23);
        box.abnormalSprite.SetDimensions(40, 18);
        // Hidden until there is a status to show.
        box.abnormalSprite.gameObject.SetActive(false);
        // Starts 4 below the frame at its left edge. Each icon is 24 wide in a cell of 26, so nine
        // fit within the frame's 240.
        UIWidget icons = UIWidget.Add<UIWidget>(go.transform, "iconGrid", new UIPlace(UIPivot.TopLeft, UIPivot.TopLeft, new Vector2(-w / 2f, 4f), w, 24f));
        UIGrid grid = icons.gameObject.AddComponent<UIGrid>();
        (grid.cellWidth, grid.cellHeight) = (26f, 24f);
        box.iconGrid = grid;
        box.iconPrefab = TemplateCatalogue.Get(HPBoxIcon);
        box.atlas = ShellSkin.atlas;
    }

    /// <summary>
    /// The small icon under a health box. It gets its atlas here but no sprite name, so whoever
    /// copies it has to name the picture; the box keeps the atlas too.
    /// </summary>
    private static void BuildHPBoxIcon(GameObject go)
    {
        UISprite icon = Root<UISprite>(go, 24f, 24f);
        icon.atlas = ShellSkin.atlas;
        icon.depth = 24;
    }

    /// <summary>
    /// Makes a rising text from a word picture and a row of digits; uiWidget is the root, so the
    /// whole text can be faded or moved as one.
    /// </summary>
    private static void BuildRiseText(GameObject go)
    {
        UIWidget root = Root<UIWidget>(go, 480f, 80f);
        RiseText text = go.AddComponent<RiseText>();
        text.uiWidget = root;
        // Size 0 keeps the picture at its own size, since the word pictures need not share one.
        text.firstSprite = Free(go.transform, "firstSprite", "baoji", ShellSkin.battleAtlas, 0f, 0, 60);
        Transform digits = Handle(go, "uiGrid", new Vector3(13f, -17f, 0f));
        UIGrid grid = digits.gameObject.AddComponent<UIGrid>();
        (grid.cellWidth, grid.cellHeight) = (26f, 34f);
        text.uiGrid = grid;
        // Unlike the other templates here, this one switches off its own root, so a text has to be
        // activated before it can be seen.
        go.SetActive(false);
    }

    // A victory line: picture, name and level with the level-up mark, the experience gained, the bar with its
    // numbers and glow, up to three stat rises, and the flash with its cover over everything.
    private static void BuildWinLine(GameObject go)
    {
        // Depth 4 lies over the dialog's frame at 1 and its texts at 3. The line takes no taps, so
        // it gets no collider.
        UISprite back = CellBack(go, WinLineWidth, WinLineHeight, "frame_cell", 4, tappable: false);
        FightWinNode line = go.AddComponent<FightWinNode>();
        line.elvesIcon = UIWidget.Add<UITexture>(back, "elvesIcon", UIPlace.TopLeft(8f, 10f, 64f, 64f), 5);
        line.elvesName = UIBuild.Label(back, "elvesName", UIPlace.TopLeft(80f, 6f, 150f, 28f), 22, 5);
        line.elvesLevel = UIBuild.Label(back, "elvesLevel", UIPlace.TopLeft(80f, 36f, 66f, 26f), 21, 5);
        line.levelUpSP = Sprite(back.transform, "levelUpSP", "win_levelup", ShellSkin.battleAtlas, UIPlace.TopLeft(146f, 36f, 26f, 26f), 6);
        UIBuild.Label(back, "expTitle", UIPlace.TopLeft(222f, 8f, 56f, 24f), 16, 5, UILabelAlignment.Right).SetKey("k930019");
        line.lab = UIBuild.Label(back, "lab", UIPlace.TopLeft(280f, 6f, 54f, 28f), 21, 5, UILabelAlignment.Right);
        line.lab.color = new Color(0.08f, 0.38f, 0.78f);
        line.double_S_Exp = Sprite(back.transform, "double_S_Exp", "win_double", ShellSkin.battleAtlas, UIPlace.TopLeft(292f, 36f, 40f, 22f), 6).gameObject;
        // The glow lies at depth 5, behind the bar at 6 and its fill at 7, and reaches 10 past the
        // bar at each end and 8 above and below it.
        line.ps_tex2 = Sprite(back.transform, "ps_tex2", "win_glow", ShellSkin.battleAtlas, UIPlace.TopLeft(70f, 58f, 270f, 30f), 5);
        // The loop count here is -1, where the flash and the cover below have 1.
        line.ta_ps2 = Tween<TweenAlpha>(line.ps_tex2.gameObject, 0.6f, -1);
        (line.ta_ps2.from, line.ta_ps2.to) = (0.35f, 1f);
        UISprite bar = UIBuild.Sprite(back, "expSP", "bar_back", UIPlace.TopLeft(80f, 66f, 250f, 14f), 6);
        line.expSP = bar.gameObject.AddComponent<UIProgressBar>();
        line.expSP.foreground = BarFill(bar, 7);
        // BarFill gives the colour of full health; experience is shown in blue instead.
        line.expSP.foreground.color = new Color(0.3f, 0.62f, 1f);
        line.expVal = UIBuild.Label(back, "expVal", UIPlace.TopLeft(150f, 82f, 180f, 20f), 16, 6, UILabelAlignment.Right);
        // The strip is 324 wide, the line's 340 less 8 on each side, and holds three stat rows
        // side by side.
        UIWidget rows = UIBuild.Box(back, "attUp", UIPlace.TopLeft(8f, 102f, WinLineWidth - 16f, 20f));
        for (int i = 0; i < 3; i++)
        {
            line.attUpList.Add(StatRise(rows, i));
        }

        line.double_S_nengli = Sprite(back.transform, "double_S_nengli", "win_double", ShellSkin.battleAtlas, UIPlace.TopLeft(8f, 78f, 40f, 22f), 6).gameObject;
        // Fills the same strip as the three stat rows, so showing it together with them would draw
        // text over text.
        UILabel top = UIBuild.Label(rows, "lab_TopAtt", UIPlace.Fill(), 15, 6);
        top.color = new Color(0.72f, 0.25f, 0.1f);
        top.SetKey("k930020");
        line.lab_TopAtt = top.gameObject;
        // A square of 96 around the portrait of 64, reaching 16 past it at both sides. Depth 9 is
        // the highest in the line, over the cover at 8.
        line.ps_tex = UIWidget.Add<UISprite>(back, "ps_tex", UIPlace.TopLeft(-8f, -8f, 96f, 96f), 9);
        (line.ps_tex.atlas, line.ps_tex.spriteName) = (ShellSkin.battleAtlas, "win_flash");
        // Fades from full to nothing in the same 0.6 seconds in which the scale tween below grows
        // the flash from 0.4 to 1.4 of its size, so both end together.
        line.ta_ps = Tween<TweenAlpha>(line.ps_tex.gameObject, 0.6f, 1);
        (line.ta_ps.from, line.ta_ps.to) = (1f, 0f);
        line.ts_ps = Tween<TweenScale>(line.ps_tex.gameObject, 0.6f, 1);
        (line.ts_ps.from, line.ts_ps.to) = (new Vector3(0.4f, 0.4f, 1f), new Vector3(1.4f, 1.4f, 1f));
        // Covers the whole line, over its contents at 5 to 7, and clears from 0.8 to nothing in
        // half a second.
        UISprite cover = Sprite(back.transform, "zhezhao", "win_cover", ShellSkin.battleAtlas, UIPlace.Fill(), 8);
        line.ta_zhezhao = Tween<TweenAlpha>(cover.gameObject, 0.5f, 1);
        (line.ta_zhezhao.from, line.ta_zhezhao.to) = (0.8f, 0f);
    }

    /// <summary>
    /// One stat rise, a third of the strip: 324 / 3 = 108. The name takes 68, the plus sign 10 and
    /// the value 28, which leaves 2 before the next row; index 2 starts at 216.
    /// </summary>
    private static FightWinNode_AttUp StatRise(UIWidget rows, int index)
    {
        const float width = (WinLineWidth - 16f) / 3f;
        UIWidget cell = UIBuild.Box(rows, "row" + index.ToString(System.Globalization.CultureInfo.InvariantCulture), UIPlace.TopLeft(index * width, 0f, width, 20f));
        FightWinNode_AttUp row = cell.gameObject.AddComponent<FightWinNode_AttUp>();
        row.attName = UIBuild.Label(cell, "attName", UIPlace.TopLeft(0f, 0f, width - 40f, 20f), 14, 6);
        UILabel plus = UIBuild.Label(cell, "plus", UIPlace.TopLeft(width - 40f, 0f, 10f, 20f), 14, 6);
        plus.text = "+";
        row.attVal = UIBuild.Label(cell, "attVal", UIPlace.TopLeft(width - 30f, 0f, 28f, 20f), 14, 6);
        plus.color = row.attVal.color = new Color(0.12f, 0.5f, 0.12f);
        return row;
    }

    /// <summary>
    /// Sets the duration in seconds and the loop count; the caller then sets the from and to
    /// values, whose type depends on the tween.
    /// </summary>
    private static T Tween<T>(GameObject target, float duration, int loops)
        where T : Engine.Tweens.UITweener, new()
    {
        T tween = target.AddComponent<T>();
        (tween.duration, tween.loops) = (duration, loops);
        return tween;
    }

    // A cell's own sliced face on its root, tapped on its whole face when tappable.
    private static UISprite CellBack(GameObject go, float width, float height, string spriteName, int depth, bool tappable)
    {
        // The back goes on the cell's root object and not on a child, so the collider added below
        // sits on the same object as the face.
        UISprite back = Root<UISprite>(go, width, height);
        (back.atlas, back.spriteName, back.type, back.depth) = (ShellSkin.atlas, spriteName, UISpriteType.Sliced, depth);
        if (tappable)
        {
            go.AddComponent<BoxCollider>();
        }

        return back;
    }

    /// <summary>
    /// Puts a widget on an object that already exists and gives it a centre pivot, so a cell's
    /// position is that of its middle.
    /// </summary>
    private static T Root<T>(GameObject go, float width, float height)
        where T : UIWidget, new()
    {
        T widget = go.AddComponent<T>();
        widget.pivot = UIPivot.Center;
        // The cast cuts off any fraction; the sizes passed here are whole numbers, so nothing is
        // lost.
        widget.SetDimensions((int)width, (int)height);
        return widget;
    }

    /// <summary>
    /// For sprites that need an atlas chosen by the caller, mostly the battle atlas. The sprite is
    /// set to sliced, so that its borders keep their size when the face is stretched.
    /// </summary>
    private static UISprite Sprite(Transform parent, string name, string spriteName, UIAtlas? atlas, UIPlace place, int depth)
    {
        UISprite sprite = UIWidget.Add<UISprite>(parent, name, place, depth);
        sprite.atlas = atlas;
        sprite.spriteName = spriteName;
        sprite.type = UISpriteType.Sliced;
        return sprite;
    }

    // A widget that code moves (no place of its own), centred on its position.
    private static UISprite Free(Transform parent, string name, string spriteName, UIAtlas? atlas, float x, int size, int depth)
    {
        // Built by hand rather than through UIWidget.Add, which takes a UIPlace: code sets this
        // widget's position, and it begins at x on its parent's centre line.
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(x, 0f, 0f);
        UISprite sprite = go.AddComponent<UISprite>();
        sprite.atlas = atlas;
        sprite.spriteName = spriteName;
        sprite.depth = depth;
        // A positive size gives a square of that size; 0 means the picture's own size.
        if (size > 0)
        {
            sprite.SetDimensions(size, size);
        }
        else
        {
            // Needs the atlas and the sprite name, so both are set above, before the size is
            // chosen.
            sprite.MakePixelPerfect();
        }

        return sprite;
    }

    /// <summary>
    /// Makes the moving part of a bar, 2 inside its back on all sides. The filled type lets code
    /// show a part of it by changing the fill amount, with no change of its size.
    /// </summary>
    private static UISprite BarFill(UISprite back, int depth)
    {
        UISprite fill = UIBuild.Sprite(back, "fill", "bar_fill", UIPlace.Fill(2f), depth);
        fill.type = UISpriteType.Filled;
        fill.color = Shell.BloodColor.fullColor;
        return fill;
    }

    /// <summary>
    /// An empty object used as a mounting point, at the parent's origin unless a position is given.
    /// It has no widget, so what hangs on it is measured from a point, not from an area.
    /// </summary>
    private static Transform Handle(GameObject parent, string name, Vector3? at = null)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = at ?? Vector3.Zero;
        return go.transform;
    }

    private static Transform Handle(Transform parent, string name, Vector3? at = null) => Handle(parent.gameObject, name, at);
}
