/*
 * Builds the whole storage-box screen on one object: a paged grid of cells, a detail page with an
 * information view and a stats view, and a chooser laid over them. BuildStore adds five components
 * to that object, then passes each builder the component whose fields it must fill. Grid and
 * detail share one frame, and the detail, its stats view and the chooser are switched off at the
 * end of their builders, so the grid is what shows first. Widgets are appended to the components'
 * lists in loop order, so a list index identifies a tab, cell, stat or row.
 */
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Screens;
using Mobbit.Shell;

namespace Mobbit.Creatures;

/// <summary>The storage box's template: the grid with its element tabs, the detail with its two views, and the party chooser.</summary>
public static class StoreTemplates
{
    public static void Register() => TemplateCatalogue.Register(nameof(GameUIType.pnl_store), BuildStore);

    private static void BuildStore(GameObject go)
    {
        UIStoreSelectMbxInStore grid = go.AddComponent<UIStoreSelectMbxInStore>();
        UIStoreMain detail = go.AddComponent<UIStoreMain>();
        UIStoreInfo info = go.AddComponent<UIStoreInfo>();
        UIStoreAbility stats = go.AddComponent<UIStoreAbility>();
        UIStoreSelectMbxInBag chooser = go.AddComponent<UIStoreSelectMbxInBag>();
        // Screen sets detail.root through its out argument, so this must run before the chooser
        // and the key focus, which both build on that root.
        UISprite frame = CareBuild.Screen(go, 300, UIPlace.At(UIPivot.Top, 0f, MainScreenTemplates.BelowMoneyBar, 1180f, 650f), out detail.root);
        BuildGrid(frame, grid);
        BuildDetail(frame, detail, info, stats);
        BuildChooser(detail.root!, chooser);
        // The key focus is made for the root shared by the pages, but its reference is kept on the
        // grid component.
        grid.keyFocus = CareBuild.KeyFocus(go, detail.root!);
    }

    /// <summary>
    /// Fills the first page: element tabs down the left, the cells beside them, and the count,
    /// paging and back controls along the bottom.
    /// </summary>
    private static void BuildGrid(UISprite frame, UIStoreSelectMbxInStore grid)
    {
        UIWidget root = UIBuild.Box(frame, "grid", UIPlace.Fill());
        grid.root = root.gameObject;
        grid.labTitle = CareBuild.Label(root, "title", UIPlace.At(UIPivot.Top, 0f, 18f, 500f, 44f), 34, UILabelAlignment.Center);
        UIWidget tabs = UIBuild.Box(root, "tabs", UIPlace.TopLeft(24f, 72f, 64f, 550f));
        UIGrid column = CareBuild.Grid(tabs, 64f, 50f, 0, UIArrangement.Vertical);
        // Eleven tabs, 0 to 10, at 50 each fill the 550 high box exactly. They are added in order,
        // so a tab's index in btnTabs is its element number.
        for (int e = 0; e <= 10; e++)
        {
            grid.btnTabs.Add(Tab(tabs, e));
        }

        // The tabs were all placed at the centre of their box; this spreads them down the column,
        // so it has to follow the loop.
        column.Reposition();
        UIWidget cells = UIBuild.Box(root, "cells", UIPlace.TopLeft(110f, 72f, 1040f, 480f));
        // Four columns of 260 fill the 1040 width and three rows of 160 fill the 480 height, so
        // the box has room for 12 cells. Raising PerPage above that needs a new layout.
        UIGrid table = CareBuild.Grid(cells, 260f, 160f, 4);
        for (int i = 0; i < UIStoreSelectMbxInStore.PerPage; i++)
        {
            UISprite cell = CareBuild.Tappable(CareSkin.Sprite(cells, "cell " + i, "cell", UIPlace.Centre(240f, 150f), 2, sliced: true));
            // The button, icon and name of one cell go into three parallel lists; index i must
            // mean the same cell in each.
            grid.btnIcons.Add(cell.gameObject.AddComponent<UIButton>());
            // The icon is made without a picture name, as the cell has no creature to show yet.
            grid.spIcons.Add(CareSkin.Sprite(cell, "icon", null, UIPlace.At(UIPivot.Top, 0f, 8f, 96f, 96f), 3));
            grid.labNames.Add(CareBuild.Label(cell, "name", UIPlace.At(UIPivot.Bottom, 0f, -6f, 224f, 32f), 22, UILabelAlignment.Center));
        }

        table.Reposition();
        grid.labNum = CareBuild.Label(root, "count", UIPlace.At(UIPivot.BottomLeft, 110f, -34f, 320f, 36f), 24);
        grid.btnLeft = CareBuild.Icon(root, "btnLeft", "arrow_left", UIPlace.At(UIPivot.Bottom, -120f, -26f, 52f, 52f));
        grid.labPage = CareBuild.Label(root, "page", UIPlace.At(UIPivot.Bottom, 0f, -34f, 150f, 36f), 26, UILabelAlignment.Center);
        grid.btnRight = CareBuild.Icon(root, "btnRight", "arrow_right", UIPlace.At(UIPivot.Bottom, 120f, -26f, 52f, 52f));
        grid.btnBack = CareBuild.Button(root, "btnBack", "btn_red", UIPlace.At(UIPivot.BottomRight, -30f, -22f, 200f, 60f), "care_back");
    }

    /// <summary>An element tab: a square with the element's icon, named by its number.</summary>
    private static UISprite Tab(UIWidget tabs, int element)
    {
        // Each tab starts with the TabOff picture, so the build itself marks none as chosen.
        UISprite tab = CareBuild.Tappable(CareSkin.Sprite(tabs, "tab " + element, UIStoreSelectMbxInStore.TabOff, UIPlace.Centre(48f, 48f), 2, sliced: true));
        tab.gameObject.AddComponent<UIButton>();
        CareSkin.Sprite(tab, "element", AttIconName.Of(element), UIPlace.Centre(32f, 32f), 3);
        return tab;
    }

    /// <summary>
    /// Fills the detail page, which covers the same frame as the grid. It places the picture on the
    /// left, the name, temper and feed lines on the right, and both views in one area under their
    /// two tabs.
    /// </summary>
    private static void BuildDetail(UISprite frame, UIStoreMain detail, UIStoreInfo info, UIStoreAbility stats)
    {
        UIWidget main = UIBuild.Box(frame, "detail", UIPlace.Fill());
        detail.main = main.gameObject;
        UIWidget area = UIBuild.Box(main, "picture area", UIPlace.TopLeft(40f, 70f, 420f, 440f));
        // The holder is centred in the 420 by 440 area and the 192 square picture is centred in
        // the holder, so the picture keeps its middle if its size changes.
        UIWidget holder = UIBuild.Box(area, "picture holder", UIPlace.Centre(320f, 320f));
        detail.texImage = UIWidget.Add<UITexture>(holder, "picture", UIPlace.Centre(192f, 192f), 3);
        detail.labName = CareBuild.Label(main, "name", UIPlace.TopLeft(480f, 60f, 420f, 48f), 34);
        detail.spAttribute = CareBuild.Element(main, "element", UIPlace.TopLeft(910f, 68f, 32f, 32f));
        detail.spAttribute2 = CareBuild.Element(main, "element 2", UIPlace.TopLeft(948f, 68f, 32f, 32f));
        detail.spRareRank = CareSkin.Sprite(main, "rarity", "Ordinary", UIPlace.TopLeft(990f, 68f, 32f, 32f), 4);
        detail.spTemperBg = UIBuild.Sprite(main, "temper back", "bar_fill", UIPlace.TopLeft(480f, 116f, 300f, 40f), 2);
        detail.labTemper = CareBuild.Label(main, "temper", UIPlace.TopLeft(490f, 120f, 280f, 32f), 24);
        // The temper text lies on the coloured bar made just above, inset by 10 at the sides and 4
        // at the top, and is written in white instead of the label's own colour.
        detail.labTemper.color = Color.white;
        detail.labNum = CareBuild.Label(main, "box count", UIPlace.TopLeft(800f, 120f, 340f, 34f), 22);
        CareBuild.Caption(main, "feed caption", UIPlace.TopLeft(480f, 168f, 200f, 32f), 22, "care_feed_level");
        detail.labFeedLv = CareBuild.Label(main, "feed level", UIPlace.TopLeft(690f, 168f, 60f, 32f), 24);
        detail.spFeedExpBar = CareBuild.Bar(main, "feed bar", UIPlace.TopLeft(760f, 176f, 250f, 18f), Color.FromRgba32(0xF0A0C0FF));
        detail.labFeedExpRate = CareBuild.Label(main, "feed progress", UIPlace.TopLeft(1016f, 168f, 130f, 32f), 20, UILabelAlignment.Right);
        // The information tab starts with the active picture and the stats tab with the inactive
        // one. This matches the views below, where only the stats view is switched off.
        detail.btnInfo = ViewTab(main, "btnInfo", UIStoreMain.activeName, 480f, "care_info", out detail.spInfo);
        detail.btnAbility = ViewTab(main, "btnAbility", UIStoreMain.inactiveName, 690f, "care_stats", out detail.spAbility);
        BuildInfo(main, info);
        BuildStats(main, stats);
        detail.btnPutInBag = CareBuild.Button(main, "btnPutInBag", "btn_green", UIPlace.At(UIPivot.BottomLeft, 40f, -16f, 280f, 60f), "care_put_in_party");
        detail.btnDelete = CareBuild.Button(main, "btnDelete", "btn_red", UIPlace.At(UIPivot.Bottom, 0f, -16f, 220f, 60f), "care_release");
        detail.btnBack = CareBuild.Button(main, "btnDetailBack", "btn_blue", UIPlace.At(UIPivot.BottomRight, -40f, -16f, 200f, 60f), "care_back");
        // Hidden until a creature's detail is opened, as it would otherwise lie over the grid.
        main.gameObject.SetActive(false);
    }

    /// <summary>
    /// Makes one view tab and returns its button, with the background sprite through face, so that
    /// the caller holds both the control and the picture that shows its state.
    /// </summary>
    private static UIButton ViewTab(UIWidget parent, string name, string sprite, float x, string key, out UISprite? face)
    {
        UISprite tab = CareBuild.Tappable(CareSkin.Sprite(parent, name, sprite, UIPlace.TopLeft(x, 212f, 200f, 48f), 3, sliced: true));
        UIButton button = tab.gameObject.AddComponent<UIButton>();
        // The caption takes the tab's full size less a margin: 200 by 48 becomes 184 by 36,
        // centred.
        UILabel caption = CareBuild.Caption(tab, "caption", UIPlace.Centre(UISize.Parent(1f, -16f), UISize.Parent(1f, -12f)), 24, key, UILabelAlignment.Center);
        caption.color = Color.white;
        face = tab;
        return button;
    }

    /// <summary>
    /// Fills the view with the level and experience line, the stat values and four skill rows, top
    /// to bottom in a box of 670 by 300.
    /// </summary>
    private static void BuildInfo(UIWidget main, UIStoreInfo info)
    {
        UIWidget view = UIBuild.Box(main, "information", UIPlace.TopLeft(480f, 272f, 670f, 300f));
        info.root = view.gameObject;
        info.labLevel = CareBuild.Label(view, "level", UIPlace.TopLeft(0f, 0f, 170f, 32f), 24);
        info.spExpBar = CareBuild.Bar(view, "exp bar", UIPlace.TopLeft(180f, 8f, 300f, 18f), Color.FromRgba32(0x5AB4FFFF));
        info.labExp = CareBuild.Label(view, "exp", UIPlace.TopLeft(490f, 0f, 180f, 32f), 22, UILabelAlignment.Right);
        UIWidget numbers = UIBuild.Box(view, "stats", UIPlace.TopLeft(0f, 42f, 670f, 76f));
        // Three columns of 223 and two rows of 38 fit the 670 by 76 box, which leaves room for six
        // stats. A longer StatKeys would run into the skills at 128.
        UIGrid cells = CareBuild.Grid(numbers, 223f, 38f, 3);
        for (int i = 0; i < CareBuild.StatKeys.Length; i++)
        {
            UIWidget cell = UIBuild.Box(numbers, "stat " + i, UIPlace.TopLeft(0f, 0f, 223f, 38f));
            CareBuild.Caption(cell, "name", UIPlace.TopLeft(0f, 2f, 120f, 32f), 22, CareBuild.StatKeys[i]);
            // Labels are added in StatKeys order, so whoever writes the values must use that order
            // too.
            info.labAbilities.Add(CareBuild.Label(cell, "value", UIPlace.TopLeft(120f, 2f, 90f, 32f), 22));
        }

        cells.Reposition();
        UIWidget skills = UIBuild.Box(view, "skills", UIPlace.TopLeft(0f, 128f, 670f, 172f));
        // Four rows of 43 fill the 172 high box; each row's sprite is 40 high, which leaves a gap
        // of 3.
        UIGrid rows = CareBuild.Grid(skills, 670f, 43f, 1);
        for (int i = 0; i < 4; i++)
        {
            info.skillItems.Add(SkillRow(skills, i));
        }

        rows.Reposition();
    }

    /// <summary>
    /// Builds one skill line and returns its component with the widgets set; the caller stores it
    /// and the grid then moves it to its place.
    /// </summary>
    private static UIStoreSkillItem SkillRow(UIWidget skills, int index)
    {
        UISprite back = CareSkin.Sprite(skills, "skill " + index, "g5", UIPlace.TopLeft(0f, 0f, 670f, 40f), 2, sliced: true);
        UIStoreSkillItem row = back.gameObject.AddComponent<UIStoreSkillItem>();
        row.row = back;
        row.spIcon = CareBuild.Element(back, "element", UIPlace.TopLeft(8f, 4f, 32f, 32f));
        row.labName = CareBuild.SkillName(back, "name", UIPlace.TopLeft(50f, 4f, 360f, 32f), 22, 3);
        row.labPower = CareBuild.Label(back, "power", UIPlace.TopLeft(420f, 4f, 100f, 32f), 22, UILabelAlignment.Right);
        row.labTimes = CareBuild.Label(back, "uses", UIPlace.TopLeft(530f, 4f, 130f, 32f), 22, UILabelAlignment.Right);
        return row;
    }

    /// <summary>
    /// Fills the stats view, a table with one column per stat and three rows of values under the
    /// temper line. It takes the same rectangle as the information view, so only one of the two
    /// should be active.
    /// </summary>
    private static void BuildStats(UIWidget main, UIStoreAbility stats)
    {
        UIWidget view = UIBuild.Box(main, "stats view", UIPlace.TopLeft(480f, 272f, 670f, 300f));
        stats.root = view.gameObject;
        stats.labTemper = CareBuild.Label(view, "temper", UIPlace.TopLeft(0f, 0f, 670f, 34f), 22);
        for (int i = 0; i < CareBuild.StatKeys.Length; i++)
        {
            // Columns are 86 apart and 84 wide from x 150. The sixth starts at 580 and ends at
            // 664, just inside the 670 wide view.
            CareBuild.Caption(view, "head " + i, UIPlace.TopLeft(150f + (i * 86f), 50f, 84f, 30f), 20, CareBuild.StatKeys[i], UILabelAlignment.Center);
        }

        (string key, List<UILabel> labels)[] rows =
        {
            ("care_row_stats", stats.labAbilities), ("care_row_effort", stats.labStruggling), ("care_row_individual", stats.labIndividual),
        };
        // Each entry pairs a caption key with a list owned by the stats component, so adding
        // through the entry fills the component itself.
        for (int r = 0; r < rows.Length; r++)
        {
            float y = 92f + (r * 52f);
            CareBuild.Caption(view, "row " + r, UIPlace.TopLeft(0f, y, 146f, 34f), 22, rows[r].key);
            for (int i = 0; i < CareBuild.StatKeys.Length; i++)
            {
                // The position follows from row and column: r 1 and i 2 give x 322 and y 144,
                // under the third heading in the effort row.
                rows[r].labels.Add(CareBuild.Label(view, $"value {r} {i}", UIPlace.TopLeft(150f + (i * 86f), y, 84f, 34f), 24, UILabelAlignment.Center));
            }
        }

        view.gameObject.SetActive(false);
    }

    /// <summary>
    /// Builds the party chooser over the whole root. The parent must carry a UIWidget, since the
    /// lookup's result is used without a null check.
    /// </summary>
    private static void BuildChooser(GameObject parent, UIStoreSelectMbxInBag chooser)
    {
        UIWidget root = UIBuild.Box(parent.GetComponent<UIWidget>()!, "chooser", UIPlace.Fill());
        chooser.root = root.gameObject;
        // Depth 20 puts the shade above the page's sprites at 2 to 4. The chooser's frame, cards
        // and card contents follow from 21 upwards, so new parts here need a depth above 21.
        UIBuild.Shade(root, 0.5f).depth = 20;
        UISprite frame = UIBuild.Sprite(root, "frame", "panel", UIPlace.Centre(900f, 580f), 21);
        UILabel title = CareBuild.Caption(frame, "title", UIPlace.At(UIPivot.Top, 0f, 18f, 800f, 40f), 28, "care_choose_swap", UILabelAlignment.Center);
        // The caption was made without a depth, so it is raised here above the frame at 21.
        title.depth = 22;
        UIWidget rows = UIBuild.Box(frame, "rows", UIPlace.TopLeft(20f, 70f, 860f, 414f));
        UIGrid grid = CareBuild.Grid(rows, 430f, 138f, 2);
        // Six cards fill the 860 by 414 box exactly, in two columns of 430 and three rows of 138.
        for (int i = 0; i < 6; i++)
        {
            chooser.mbxs.Add(ChooserRow(rows, i));
        }

        grid.Reposition();
        chooser.btnAccept = CareBuild.Button(frame, "btnAccept", "btn_green", UIPlace.At(UIPivot.BottomRight, -40f, -18f, 200f, 60f), "k8008", 24);
        chooser.btnCancel = CareBuild.Button(frame, "btnCancel", "btn_red", UIPlace.At(UIPivot.BottomLeft, 40f, -18f, 200f, 60f), "k8007", 24);
        root.gameObject.SetActive(false);
    }

    private static UIStoreSelectMbx ChooserRow(UIWidget rows, int index)
    {
        UISprite card = CareBuild.Tappable(CareSkin.Sprite(rows, "row " + index, "slot", UIPlace.Centre(420f, 130f), 22, sliced: true));
        UIStoreSelectMbx row = card.gameObject.AddComponent<UIStoreSelectMbx>();
        row.spIcon = CareSkin.Sprite(card, "icon", null, UIPlace.TopLeft(12f, 25f, 80f, 80f), 23);
        row.labName = CareBuild.Label(card, "name", UIPlace.TopLeft(104f, 12f, 220f, 32f), 24, depth: 23);
        row.labLv = CareBuild.Label(card, "level", UIPlace.TopLeft(104f, 48f, 80f, 28f), 22, depth: 23);
        row.spAbnormal = CareSkin.Sprite(card, "status", null, UIPlace.TopLeft(190f, 52f, 40f, 18f), 24);
        row.spAttribute = CareBuild.Element(card, "element", UIPlace.TopLeft(330f, 12f, 32f, 32f), 24);
        row.spAttribute2 = CareBuild.Element(card, "element 2", UIPlace.TopLeft(368f, 12f, 32f, 32f), 24);
        row.spHpBar = CareBuild.Bar(card, "health", UIPlace.TopLeft(104f, 88f, 180f, 16f), MobbitRowLook.GoodHealth, 23);
        // Keeps the health bar's starting colour, read back from the bar once built, so that it
        // can be restored after the bar has been recoloured.
        row.old = row.spHpBar.color;
        row.labHp = CareBuild.Label(card, "health text", UIPlace.TopLeft(290f, 82f, 118f, 28f), 20, UILabelAlignment.Right, 23);
        row.spSelected = CareSkin.Sprite(card, "chosen", "frame_select", UIPlace.Fill(), 26, sliced: true);
        // Hidden by transparency rather than by switching the object off, so code that shows the
        // mark has to raise the alpha.
        row.spSelected.alpha = 0f;
        return row;
    }
}
