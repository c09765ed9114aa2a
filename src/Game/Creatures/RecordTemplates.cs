/*
 * Builds the player's record card, its list row and trophy cell, and the portrait picker, and
 * registers the four in the template catalogue. BuildCard makes the main card and then calls
 * BuildCreatureWindow and BuildTrophyWindow, which add two hidden dialogs over it and take the row
 * and trophy templates from the catalogue. Tab makes the tabs of both dialogs. The builders store
 * what they make in the fields of the panel, row and item components, so those work by field and
 * by list position rather than by name.
 */
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Screens;
using Mobbit.Shell;

namespace Mobbit.Creatures;

/// <summary>The record card's template with its creature window and trophy window, its rows and trophies, and the portrait picker.</summary>
public static class RecordTemplates
{
    /// <summary>
    /// The catalogue names of the row and the trophy, shared by Register and the windows that fetch
    /// them, so the two sides cannot drift apart.
    /// </summary>
    public const string Row = nameof(UIMobbitRentSlot);
    public const string Trophy = nameof(UIMobbitRentItem);

    /// <summary>The picker's element tabs: all, then the ten elements.</summary>
    public static readonly string[] TabKeys =
    {
        "growth_tab_all", "growth_tab_wood", "growth_tab_water", "growth_tab_wind", "growth_tab_fire", "growth_tab_soil",
        "growth_tab_thunder", "growth_tab_machine", "growth_tab_wrestle", "growth_tab_light", "growth_tab_dark",
    };

    /// <summary>
    /// Has to run before these screens are asked for, as the catalogue knows them by the names
    /// given here.
    /// </summary>
    public static void Register()
    {
        TemplateCatalogue.Register(nameof(GameUIType.Panel_MobbitRent), BuildCard);
        TemplateCatalogue.Register(Row, BuildRow);
        TemplateCatalogue.Register(Trophy, BuildTrophy);
        TemplateCatalogue.Register(nameof(GameUIType.Panel_HaveMobbit), BuildPicker);
    }

    /// <summary>
    /// Lays out the portrait on the left, eight facts on the right and the buttons along the
    /// bottom, then adds the two windows.
    /// </summary>
    private static void BuildCard(GameObject go)
    {
        Panel_MobbitRent card = go.AddComponent<Panel_MobbitRent>();
        UISprite frame = CareBuild.Screen(go, 300, UIPlace.At(UIPivot.Top, 0f, MainScreenTemplates.BelowMoneyBar, 1000f, 620f), out GameObject root);
        card.root = root;
        // The windows are built on the root rather than on the frame, so they are placed against
        // the whole screen and not inside the card.
        UIWidget screen = root.GetComponent<UIWidget>()!;
        CareBuild.Title(frame, "growth_record_title");
        UISprite portrait = UIBuild.Sprite(frame, "portrait", "frame_cell", UIPlace.TopLeft(40f, 80f, 300f, 300f), 2);
        portrait.type = UISpriteType.Sliced;
        CareBuild.Tappable(portrait);
        // The portrait sprite is itself the button, so a tap anywhere on its 300 by 300 area
        // counts.
        card.btnPortrait = portrait.gameObject.AddComponent<UIButton>();
        card.tex_leftMobbit = UIWidget.Add<UISprite>(portrait, "tex_leftMobbit", UIPlace.Centre(200f, 200f), 3);
        CareBuild.Caption(portrait, "change hint", UIPlace.At(UIPivot.Bottom, 0f, -10f, 280f, 30f), 18, "growth_tap_portrait", UILabelAlignment.Center);
        float y = 84f;
        // The order matters: the labels are handed out by index below, so a key inserted in the
        // middle would shift the values after it to the wrong fields.
        string[] facts =
        {
            "growth_player_name", "growth_account", "growth_play_time", "growth_start_date",
            "growth_badges", "growth_celestials", "growth_owned", "growth_full_level",
        };
        var labels = new List<UILabel>();
        foreach (string key in facts)
        {
            labels.Add(GrowthBuild.Value(frame, key, 380f, y, 300f, 280f, key));
            // Eight rows 46 apart run from 84 to 84 + 7 * 46 = 406.
            y += 46f;
        }

        (card.labName, card.labAccount, card.labTime, card.labDate) = (labels[0], labels[1], labels[2], labels[3]);
        (card.labBadges, card.labMonsters, card.labOwned, card.labFull) = (labels[4], labels[5], labels[6], labels[7]);
        card.btnReturn = CareBuild.Button(frame, "btnReturn", "btn_red", UIPlace.At(UIPivot.BottomLeft, 40f, -24f, 180f, 60f), "care_back");
        card.btnSetting = CareBuild.Button(frame, "btnSetting", "btn_blue", UIPlace.At(UIPivot.BottomLeft, 236f, -24f, 180f, 60f), "growth_settings");
        card.mobbitBtn = CareBuild.Button(frame, "mobbitBtn", "btn_green", UIPlace.At(UIPivot.BottomLeft, 432f, -24f, 170f, 60f), "growth_my_creatures");
        card.fightingMobbitBtn = CareBuild.Button(frame, "fightingMobbitBtn", "btn_yellow", UIPlace.At(UIPivot.BottomLeft, 618f, -24f, 150f, 60f), "care_assist");
        card.huizhangAndMonsterBtn = CareBuild.Button(frame, "huizhangAndMonsterBtn", "btn_green", UIPlace.At(UIPivot.BottomLeft, 784f, -24f, 176f, 60f), "growth_trophies");
        // Comes after the card's own parts; the windows share the root with the frame and use
        // depths from 40 up to lie above it.
        BuildCreatureWindow(screen, card);
        BuildTrophyWindow(screen, card);
        card.keyFocus = GrowthBuild.Keys(go, root);
    }

    /// <summary>
    /// Builds the window with two lists, the creatures owned and those at full level, behind two
    /// tabs.
    /// </summary>
    private static void BuildCreatureWindow(UIWidget screen, Panel_MobbitRent card)
    {
        UISprite box = GrowthBuild.Dialog(screen, "mobbitPan", 900f, 620f, 40, out card.mobbitPan);
        card.spr_haveMobbit = Tab(box, "spr_haveMobbit", 40f, "growth_tab_owned");
        card.spr_fullMobbit = Tab(box, "spr_fullMobbit", 240f, "growth_tab_full");
        UIWidget holder = UIBuild.Box(box, "lists", UIPlace.TopLeft(30f, 80f, 840f, 450f));
        (UITable owned, card.mobbitScroll) = GrowthBuild.List(holder, "owned", UIPlace.TopLeft(0f, 0f, 840f, 450f), 460);
        card.haveMobbitTable = owned;
        // Hung on the parent of the owned table, so both lists lie in the same area and use the
        // one mobbitScroll. They overlap, so one should be visible at a time.
        UIWidget full = UIBuild.Box(owned.transform.parent!.GetComponent<UIWidget>()!, "full", UIPlace.Fill(8f));
        card.fullLevelMobbitTable = full.gameObject.AddComponent<UITable>();
        // One column, because a row is 820 wide and nearly fills the 840 holder.
        card.fullLevelMobbitTable.columns = 1;
        card.fullLevelMobbitTable.padding = new System.Numerics.Vector2(0f, 4f);
        card.rowTemplate = TemplateCatalogue.Get(Row);
        card.mobbitClose = CareBuild.Button(box, "mobbitClose", "btn_red", UIPlace.At(UIPivot.Bottom, 0f, -20f, 200f, 56f), "care_close", 44);
        // Starts closed; hiding the dialog object hides its tabs and lists too.
        card.mobbitPan.SetActive(false);
    }

    /// <summary>
    /// The same arrangement as the creature window, with badges and monsters as the two overlapping
    /// tables and a title on the right.
    /// </summary>
    private static void BuildTrophyWindow(UIWidget screen, Panel_MobbitRent card)
    {
        UISprite box = GrowthBuild.Dialog(screen, "monsterAndHuizhangBG", 900f, 560f, 40, out card.monsterAndHuizhangBG);
        card.spr_huizhang = Tab(box, "spr_huizhang", 40f, "k6059");
        card.spr_monser = Tab(box, "spr_monser", 240f, "k6119");
        card.trophyTitle = CareBuild.Label(box, "title", UIPlace.TopLeft(480f, 24f, 380f, 40f), 28, UILabelAlignment.Right, 44);
        UIWidget holder = UIBuild.Box(box, "lists", UIPlace.TopLeft(30f, 80f, 840f, 390f));
        (UITable badges, card.trophyScroll) = GrowthBuild.List(holder, "badges", UIPlace.TopLeft(0f, 0f, 840f, 390f), 460);
        card.huizhangTable = badges;
        (card.huizhangTable.columns, card.huizhangTable.padding) = (4, new System.Numerics.Vector2(6f, 6f));
        // Shares the parent of the badge table, and with it the single trophyScroll.
        UIWidget monsters = UIBuild.Box(badges.transform.parent!.GetComponent<UIWidget>()!, "monsters", UIPlace.Fill(8f));
        card.monsterTable = monsters.gameObject.AddComponent<UITable>();
        (card.monsterTable.columns, card.monsterTable.padding) = (4, new System.Numerics.Vector2(6f, 6f));
        // Both tables belong to this window, and this is the one cell template it is given. Four
        // cells of 196 take 784 of the 840 width, which leaves room for the padding.
        card.trophyTemplate = TemplateCatalogue.Get(Trophy);
        card.trophyClose = CareBuild.Button(box, "trophyClose", "btn_red", UIPlace.At(UIPivot.Bottom, 0f, -20f, 200f, 56f), "care_close", 44);
        card.monsterAndHuizhangBG.SetActive(false);
    }

    /// <summary>
    /// Makes a tab and returns its sprite, which the card keeps; the button is a component on the
    /// same object. The depths of 43 and 44 put the tab and its caption above the dialog at 40.
    /// </summary>
    private static UISprite Tab(UIWidget box, string name, float x, string key)
    {
        UISprite tab = CareSkin.Sprite(box, name, "mbx_store_4", UIPlace.TopLeft(x, 20f, 190f, 52f), 43, sliced: true);
        CareBuild.Tappable(tab).gameObject.AddComponent<UIButton>();
        CareBuild.Caption(tab, "caption", UIPlace.Centre(UISize.Parent(1f, -8f), UISize.Parent(1f, -8f)), 22, key, UILabelAlignment.Center).depth = 44;
        return tab;
    }

    /// <summary>
    /// Builds one creature row on the template's own object. The back is at depth 342, the contents
    /// at 343, and the icon's frame and the status at 344, so those two draw on top.
    /// </summary>
    private static void BuildRow(GameObject go)
    {
        UISprite back = GrowthBuild.Cell(go, UIPlace.TopLeft(0f, 0f, 820f, 64f), 342);
        UIMobbitRentSlot row = go.AddComponent<UIMobbitRentSlot>();
        // The parts run from left to right with small gaps, from 10 to the status icon's end at
        // 780 + 32 = 812 of the 820 width. Widening one means moving all those after it.
        row.lab_num = CareBuild.Label(back, "lab_num", UIPlace.TopLeft(10f, 16f, 50f, 32f), 22, UILabelAlignment.Right, 343);
        row.spIcon = UIWidget.Add<UISprite>(back, "spIcon", UIPlace.TopLeft(70f, 4f, 56f, 56f), 343);
        row.trianIcon = CareSkin.Sprite(back, "trianIcon", "frame_select", UIPlace.TopLeft(66f, 2f, 60f, 60f), 344);
        row.spRareRank = CareSkin.Sprite(back, "spRareRank", "Ordinary", UIPlace.TopLeft(132f, 16f, 32f, 32f), 343);
        row.labName = CareBuild.Label(back, "labName", UIPlace.TopLeft(170f, 16f, 200f, 32f), 22, UILabelAlignment.Left, 343);
        row.spAttribute = CareBuild.Element(back, "spAttribute", UIPlace.TopLeft(376f, 16f, 32f, 32f), 343);
        row.spAttribute2 = CareBuild.Element(back, "spAttribute2", UIPlace.TopLeft(412f, 16f, 32f, 32f), 343);
        row.labLv = CareBuild.Label(back, "labLv", UIPlace.TopLeft(452f, 16f, 100f, 32f), 22, UILabelAlignment.Left, 343);
        // Starts in the good-health colour.
        row.spHealth = CareBuild.Bar(back, "spHealth", UIPlace.TopLeft(560f, 24f, 130f, 16f), MobbitRowLook.GoodHealth, 343);
        row.labHealth = CareBuild.Label(back, "labHealth", UIPlace.TopLeft(694f, 16f, 80f, 32f), 18, UILabelAlignment.Right, 343);
        row.spAbnormal = CareSkin.Sprite(back, "spAbnormal", null, UIPlace.TopLeft(780f, 16f, 32f, 32f), 344);
    }

    /// <summary>
    /// Builds one cell for a badge or a monster: the picture at the top and the name at the bottom.
    /// </summary>
    private static void BuildTrophy(GameObject go)
    {
        UISprite back = GrowthBuild.Cell(go, UIPlace.TopLeft(0f, 0f, 196f, 170f), 342);
        UIMobbitRentItem item = go.AddComponent<UIMobbitRentItem>();
        item.icon = UIWidget.Add<UISprite>(back, "icon", UIPlace.At(UIPivot.Top, 0f, 10f, 96f, 96f), 343);
        item.badgename = CareBuild.Label(back, "badgename", UIPlace.At(UIPivot.Bottom, 0f, -10f, 180f, 40f), 18, UILabelAlignment.Center, 343);
        // Lies at 345 above both the icon and the name at 343. At 0.7 alpha it dims them without
        // hiding them.
        item.spriteMask = UIBuild.Sprite(back, "spriteMask", "panel_dark", UIPlace.Fill(2f), 345);
        item.spriteMask.type = UISpriteType.Sliced;
        item.spriteMask.alpha = 0.7f;
    }

    /// <summary>
    /// Builds the portrait picker: a line of element tabs, a page of portraits, and the count,
    /// paging and back button at the bottom.
    /// </summary>
    private static void BuildPicker(GameObject go)
    {
        Panel_HaveMobbit picker = go.AddComponent<Panel_HaveMobbit>();
        UISprite frame = CareBuild.Screen(go, 360, UIPlace.At(UIPivot.Top, 0f, MainScreenTemplates.BelowMoneyBar, 1100f, 640f), out GameObject root);
        picker.root = root;
        CareBuild.Title(frame, "growth_picker_title");
        UIWidget tabs = UIBuild.Box(frame, "tabs", UIPlace.TopLeft(30f, 76f, 1040f, 50f));
        // The cell width is derived from the number of keys: 1040 / 11 is about 94.5, a little
        // more than the 90 wide tabs. With more keys the cells shrink but the tabs do not, so they
        // would soon overlap.
        UIGrid grid = CareBuild.Grid(tabs, 1040f / TabKeys.Length, 50f, 0);
        foreach (string key in TabKeys)
        {
            UISprite tab = CareSkin.Sprite(tabs, key, "bp- (9)", UIPlace.Centre(90f, 46f), 2, sliced: true);
            CareBuild.Tappable(tab).gameObject.AddComponent<UIButton>();
            CareBuild.Caption(tab, "caption", UIPlace.Centre(UISize.Parent(1f, -4f), UISize.Parent(1f, -4f)), 18, key, UILabelAlignment.Center).depth = 6;
            // Added in the order of TabKeys, so an index in btnTabs is also the index of the tab's
            // key, with 0 for all.
            picker.btnTabs.Add(tab);
        }

        grid.Reposition();
        UIWidget icons = UIBuild.Box(frame, "icons", UIPlace.TopLeft(90f, 140f, 920f, 390f));
        // Five cells of 184 fill the 920 width and three rows of 130 fill the 390 height, so the
        // box has room for 15 portraits. PageSize has to fit within that.
        UIGrid iconGrid = CareBuild.Grid(icons, 184f, 130f, 5);
        for (int i = 0; i < Panel_HaveMobbit.PageSize; i++)
        {
            UISprite cell = CareSkin.Sprite(icons, "icon " + i, "cell", UIPlace.Centre(120f, 120f), 3, sliced: true);
            CareBuild.Tappable(cell);
            // The button and the picture of a cell are added in the same pass, so btnIcons and
            // spIcons share one index, the place on the page.
            picker.btnIcons.Add(cell.gameObject.AddComponent<UIButton>());
            picker.spIcons.Add(UIWidget.Add<UISprite>(cell, "icon", UIPlace.Centre(96f, 96f), 4));
        }

        // Arranges the cells once the whole page has been created.
        iconGrid.Reposition();
        picker.labNum = GrowthBuild.Value(frame, "labNum", 40f, 540f, 200f, 80f, "growth_species_listed");
        // The paging sits on the bottom line with the count and the back button, below the last row of portraits.
        picker.btnLeft = CareBuild.Icon(frame, "btnLeft", "arrow_left", UIPlace.At(UIPivot.Bottom, -110f, -40f, 52f, 52f), 5);
        picker.labPage = CareBuild.Label(frame, "labPage", UIPlace.At(UIPivot.Bottom, 0f, -48f, 140f, 36f), 26, UILabelAlignment.Center);
        picker.btnRight = CareBuild.Icon(frame, "btnRight", "arrow_right", UIPlace.At(UIPivot.Bottom, 110f, -40f, 52f, 52f), 5);
        picker.btnBack = CareBuild.Button(frame, "btnBack", "btn_red", UIPlace.At(UIPivot.BottomRight, -40f, -20f, 200f, 56f), "care_back");
        picker.keyFocus = GrowthBuild.Keys(go, root);
    }
}
