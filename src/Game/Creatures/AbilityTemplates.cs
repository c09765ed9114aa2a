/*
 * Builds the stat panel and the temper card cell in code and registers both builders in the
 * TemplateCatalogue. Build puts the controller components on the panel's own object and fills
 * their fields with the widgets it creates, so a control left unassigned here is missing from its
 * controller. The main page and the redistribution view fill the same frame, while the dialogs
 * hang on the screen widget. Everything except the main page is switched off at the end of its
 * construction. The temper block fetches its cell template from the catalogue by key, which ties
 * the two registrations together.
 */
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Screens;
using Mobbit.Shell;

namespace Mobbit.Creatures;

/// <summary>The stat panel's template: the page, the redistribution view, the fruit dialog, the result, the buy box and the temper block.</summary>
public static class AbilityTemplates
{
    /// <summary>A temper card's cell.</summary>
    public const string TemperCell = nameof(UITemperItem);

    /// <summary>
    /// Both keys come from nameof, so renaming the enum member or UITemperItem changes the key as
    /// well.
    /// </summary>
    public static void Register()
    {
        TemplateCatalogue.Register(nameof(GameUIType.pnl_ability), Build);
        // BuildTemperBlock asks for this key while the panel is being built, so the panel depends
        // on this registration.
        TemplateCatalogue.Register(TemperCell, BuildTemperCell);
    }

    /// <summary>
    /// Order matters here: the screen comes first because it fills menu.root, from which the parent
    /// of the dialogs is read. The components sit on go and not on the views they control, so
    /// switching a view off leaves its component on an active object.
    /// </summary>
    private static void Build(GameObject go)
    {
        UIAbilityMenu menu = go.AddComponent<UIAbilityMenu>();
        UISprite frame = CareBuild.Screen(go, 300, UIPlace.At(UIPivot.Top, 0f, MainScreenTemplates.BelowMoneyBar, 1140f, 650f), out menu.root);
        // The dialogs are parented to this widget and not to the page, so they can show whichever
        // of the two views is active. The read relies on CareBuild.Screen having put a UIWidget on
        // the root.
        UIWidget screen = menu.root.GetComponent<UIWidget>()!;
        CareBuild.Title(frame, "care_stat_panel");
        // A box of its own lets the whole main page be switched off as one object without touching
        // the frame or its title.
        UIWidget page = UIBuild.Box(frame, "page", UIPlace.Fill());
        BuildPage(page, menu);
        menu.btnBack = CareBuild.Button(page, "btnBack", "btn_red", UIPlace.At(UIPivot.BottomLeft, 40f, -24f, 200f, 60f), "care_back");
        UIAbilityChange change = go.AddComponent<UIAbilityChange>();
        // UIAbilityChange holds both views, this page and its own root, which is what it needs to
        // swap one for the other.
        change.page = page.gameObject;
        // Belongs to the page and not to the redistribution view, so it disappears together with
        // the page.
        change.btn_show = CareBuild.Button(page, "btn_show", "btn_green", UIPlace.At(UIPivot.BottomRight, -40f, -24f, 300f, 60f), "growth_redistribute");
        // Takes both parents: the view goes into the frame, its purchase dialog onto the screen.
        BuildChange(frame, screen, change);
        BuildFruitDialog(go, screen);
        BuildResult(go, screen);
        BuildBuyBox(go, screen);
        BuildTemperBlock(go, screen);
        UITemperAnim anim = go.AddComponent<UITemperAnim>();
        // The sparkle is given 90, above the 40 to 80 passed for the panel's dialogs.
        anim.root = CareSkin.Sprite(screen, "temper sparkle", "fx_spark", UIPlace.Centre(300f, 300f), 90).gameObject;
        anim.root.SetActive(false);
        // This dialog belongs to UIAbilityMenu; the similarly named buytipsPan is a separate one
        // that belongs to UIAbilityChange.
        UISprite tipsFrame = GrowthBuild.Dialog(screen, "buy tips", 520f, 260f, 80, out GameObject tips);
        menu.buyTips = tips;
        menu.btnCancel = CareBuild.Button(tipsFrame, "btnCancel", "btn_red", UIPlace.At(UIPivot.BottomLeft, 40f, -24f, 180f, 60f), "k8007");
        menu.btnAccept = CareBuild.Button(tipsFrame, "btnAccept", "btn_green", UIPlace.At(UIPivot.BottomRight, -40f, -24f, 180f, 60f), "k8008");
        tips.SetActive(false);
        menu.keyFocus = GrowthBuild.Keys(go, menu.root);
    }

    /// <summary>
    /// Lays out the creature card on the left and the stat grid on the right, and appends each
    /// row's widgets to the menu's lists. Index i therefore means the same stat in lab0 to lab3,
    /// btns and CareBuild.StatKeys; adding or skipping an entry in just one list would shift it
    /// against the others.
    /// </summary>
    private static void BuildPage(UIWidget page, UIAbilityMenu menu)
    {
        // The card spans x 30 to 360 and the grid 380 to 1110, leaving 30 on either side of the
        // 1140 wide frame. Both end at y 550, and the bottom buttons start at 650 - 24 - 60 = 566.
        UISprite side = UIBuild.Sprite(page, "creature", "frame_cell", UIPlace.TopLeft(30f, 80f, 330f, 470f), 2);
        side.type = UISpriteType.Sliced;
        menu.texIcon = UIWidget.Add<UISprite>(side, "texIcon", UIPlace.At(UIPivot.Top, 0f, 14f, 112f, 112f), 3);
        menu.labName = CareBuild.Label(side, "name", UIPlace.At(UIPivot.Top, 0f, 132f, 300f, 36f), 28, UILabelAlignment.Center);
        CareBuild.Caption(side, "temper caption", UIPlace.TopLeft(16f, 178f, 300f, 30f), 22, "growth_temper");
        menu.labTemper = Wrapped(side, "labTemper", UIPlace.TopLeft(16f, 208f, 300f, 60f));
        CareBuild.Caption(side, "suited caption", UIPlace.TopLeft(16f, 276f, 300f, 30f), 22, "care_suited_temper");
        menu.lab_Temper_tuijian = Wrapped(side, "lab_Temper_tuijian", UIPlace.TopLeft(16f, 306f, 300f, 60f));
        menu.btnTemper = CareBuild.Button(side, "btnTemper", "btn_green", UIPlace.At(UIPivot.Bottom, 0f, -18f, 260f, 60f), "growth_change_temper");

        UISprite grid = UIBuild.Sprite(page, "stats", "frame_cell", UIPlace.TopLeft(380f, 80f, 730f, 470f), 2);
        grid.type = UISpriteType.Sliced;
        string[] heads = { "care_row_stats", "care_row_effort", "care_row_individual" };
        for (int c = 0; c < heads.Length; c++)
        {
            // Headings start at x 190, 320 and 450. The values below start at 178, 308 and 438
            // inside rows that are themselves 12 in, so both share the same right edges; move one
            // set and the other must follow.
            CareBuild.Caption(grid, "head " + c, UIPlace.TopLeft(190f + (c * 130f), 14f, 130f, 34f), 22, heads[c], UILabelAlignment.Right);
        }

        for (int i = 0; i < 6; i++)
        {
            // Rows are 58 high at a step of 66, which leaves gaps of 8. The last one starts at 60
            // + 5 * 66 = 390 and ends at 448, inside the 470 high grid, so a seventh would not
            // fit.
            float y = 60f + (i * 66f);
            UISprite row = CareSkin.Sprite(grid, "row " + i, "cell", UIPlace.TopLeft(12f, y, 706f, 58f), 3, sliced: true);
            CareBuild.Caption(row, "stat", UIPlace.TopLeft(12f, 12f, 170f, 34f), 24, CareBuild.StatKeys[i]);
            menu.lab0.Add(CareBuild.Label(row, "lab0", UIPlace.TopLeft(178f, 12f, 130f, 34f), 26, UILabelAlignment.Right, 4));
            menu.lab1.Add(CareBuild.Label(row, "lab1", UIPlace.TopLeft(308f, 12f, 130f, 34f), 26, UILabelAlignment.Right, 4));
            menu.lab2.Add(CareBuild.Label(row, "lab2", UIPlace.TopLeft(438f, 12f, 130f, 34f), 26, UILabelAlignment.Right, 4));
            // All six rows get a marker, since the template does not know which stat is
            // recommended; the position in lab3 tells them apart.
            UILabel marker = CareBuild.Caption(row, "lab3", UIPlace.TopLeft(574f, 14f, 70f, 30f), 20, "growth_suited", UILabelAlignment.Center);
            marker.color = Color.FromRgba32(0xC0641CFF);
            menu.lab3.Add(marker);
            // Anchored to the right edge, the button covers x 650 to 698 of the 706 wide row, just
            // clear of the marker that ends at 644.
            menu.btns.Add(CareBuild.Icon(row, "btnAdd" + i, "btn_plus", UIPlace.At(UIPivot.Right, -8f, 0f, 48f, 48f), 5));
        }
    }

    /// <summary>
    /// Builds the redistribution view and its purchase dialog. The four per-stat lists are filled
    /// in StatKeys order, so index i links a stat's current value, its minus button, its new value
    /// and its plus button.
    /// </summary>
    private static void BuildChange(UISprite frame, UIWidget screen, UIAbilityChange change)
    {
        // Fills the frame just as the page does, so the two would overlap if both were active.
        UIWidget view = UIBuild.Box(frame, "redistribution", UIPlace.Fill());
        change.root = view.gameObject;
        UISprite grid = UIBuild.Sprite(view, "stats", "frame_cell", UIPlace.TopLeft(30f, 80f, 1080f, 420f), 2);
        grid.type = UISpriteType.Sliced;
        // Each caption covers a value and its button together: the current pair runs from 12 + 240
        // = 252 to 12 + 440 + 48 = 500, exactly where this 260 wide caption ends.
        CareBuild.Caption(grid, "now caption", UIPlace.TopLeft(240f, 12f, 260f, 34f), 22, "growth_effort_now", UILabelAlignment.Center);
        CareBuild.Caption(grid, "after caption", UIPlace.TopLeft(640f, 12f, 260f, 34f), 22, "growth_effort_after", UILabelAlignment.Center);
        for (int i = 0; i < 6; i++)
        {
            // The last row starts at 52 + 5 * 60 = 352 and ends at 406, within the grid's 420.
            float y = 52f + (i * 60f);
            UISprite row = CareSkin.Sprite(grid, "row " + i, "cell", UIPlace.TopLeft(12f, y, 1056f, 54f), 3, sliced: true);
            CareBuild.Caption(row, "stat", UIPlace.TopLeft(14f, 10f, 200f, 34f), 24, CareBuild.StatKeys[i]);
            change.CurNumerial_list.Add(CareBuild.Label(row, "current", UIPlace.TopLeft(240f, 10f, 180f, 34f), 26, UILabelAlignment.Center, 4));
            // An offset of 3 centres the 48 high button in the 54 high row.
            change.curObjs.Add(CareBuild.Icon(row, "take" + i, "btn_minus", UIPlace.TopLeft(440f, 3f, 48f, 48f), 5));
            change.AfterNumerial_list.Add(CareBuild.Label(row, "after", UIPlace.TopLeft(640f, 10f, 180f, 34f), 26, UILabelAlignment.Center, 4));
            change.afterObjs.Add(CareBuild.Icon(row, "place" + i, "btn_plus", UIPlace.TopLeft(840f, 3f, 48f, 48f), 5));
        }

        change.lab_CanUseNumerial = GrowthBuild.Value(view, "lab_CanUseNumerial", 40f, 512f, 300f, 80f, "growth_points_to_place");
        change.lab_PayNumerial = GrowthBuild.Value(view, "lab_PayNumerial", 520f, 512f, 420f, 80f, "growth_fruits_needed");
        // Has the same place and size as the page's btnBack, so the back button stays put when the
        // views are swapped.
        change.btn_return = CareBuild.Button(view, "btn_return", "btn_red", UIPlace.At(UIPivot.BottomLeft, 40f, -24f, 200f, 60f), "care_back");
        change.btn_change = CareBuild.Button(view, "btn_change", "btn_green", UIPlace.At(UIPivot.BottomRight, -40f, -24f, 240f, 60f), "growth_confirm_move");
        // Switched off after its children are built, so the panel starts on the main page.
        view.gameObject.SetActive(false);

        // Hangs on the screen and not on the view, so switching the view off does not hide it; it
        // has to be closed on its own.
        UISprite box = GrowthBuild.Dialog(screen, "buytipsPan", 620f, 320f, 60, out GameObject pan);
        change.buytipsPan = pan;
        change.lab_butips = CareBuild.Label(box, "lab_butips", UIPlace.At(UIPivot.Top, 0f, 30f, 560f, 90f), 24, UILabelAlignment.Center);
        change.lab_butips.overflow = UILabelOverflow.ClampContent;
        change.lab_needBuyNum = GrowthBuild.Value(box, "lab_needBuyNum", 90f, 130f, 300f, 120f, "growth_fruits_short");
        change.lab_pay = GrowthBuild.Value(box, "lab_pay", 90f, 170f, 300f, 120f, "growth_diamond_price");
        change.btn_cancel = CareBuild.Button(box, "btn_cancel", "btn_red", UIPlace.At(UIPivot.BottomLeft, 50f, -24f, 200f, 60f), "k8007");
        change.btn_Confirm_tips = CareBuild.Button(box, "btn_Confirm_tips", "btn_green", UIPlace.At(UIPivot.BottomRight, -50f, -24f, 200f, 60f), "growth_buy");
        pan.SetActive(false);
    }

    /// <summary>
    /// Builds the dialog for using ability fruits. UIAbilityUp sits on the panel object and
    /// receives the dialog as its root, so the component can open and close it.
    /// </summary>
    private static void BuildFruitDialog(GameObject go, UIWidget screen)
    {
        UIAbilityUp up = go.AddComponent<UIAbilityUp>();
        UISprite box = GrowthBuild.Dialog(screen, "fruit dialog", 640f, 420f, 50, out up.root);
        up.labAbilityTitle = CareBuild.Label(box, "labAbilityTitle", UIPlace.At(UIPivot.Top, 0f, 20f, 560f, 44f), 32, UILabelAlignment.Center);
        up.texIcon = UIWidget.Add<UISprite>(box, "texIcon", UIPlace.TopLeft(40f, 84f, 112f, 112f), 53);
        up.labAbility = GrowthBuild.Value(box, "labAbility", 180f, 96f, 300f, 100f, "growth_individual_now");
        up.labItemAmount = GrowthBuild.Value(box, "labItemAmount", 180f, 140f, 300f, 100f, "growth_fruits_held");
        CareBuild.Caption(box, "use caption", UIPlace.TopLeft(40f, 226f, 200f, 34f), 24, "growth_use_fruits");
        // The minus button, amount, plus button and maximum button differ in height but share the
        // centre line y 242: 218 + 24, 222 + 20, 218 + 24 and 214 + 28.
        up.btnSub = CareBuild.Icon(box, "btnSub", "btn_minus", UIPlace.TopLeft(250f, 218f, 48f, 48f), 54);
        up.labUseItemAmount = CareBuild.Label(box, "labUseItemAmount", UIPlace.TopLeft(304f, 222f, 80f, 40f), 30, UILabelAlignment.Center, 54);
        up.btnAdd = CareBuild.Icon(box, "btnAdd", "btn_plus", UIPlace.TopLeft(390f, 218f, 48f, 48f), 54);
        up.btnMax = CareBuild.Button(box, "btnMax", "btn_green", UIPlace.TopLeft(460f, 214f, 130f, 56f), "care_max", 54);
        up.btnCancel = CareBuild.Button(box, "btnCancel", "btn_red", UIPlace.At(UIPivot.BottomLeft, 50f, -24f, 200f, 60f), "k8007", 54);
        up.btnAccept = CareBuild.Button(box, "btnAccept", "btn_green", UIPlace.At(UIPivot.BottomRight, -50f, -24f, 200f, 60f), "k8008", 54);
        up.root.SetActive(false);
    }

    /// <summary>
    /// Builds the result dialog with the picture on the left and the old value, arrow, new value
    /// and gain in one row on the right. Texts and picture are left for UIAbilityResult to fill.
    /// </summary>
    private static void BuildResult(GameObject go, UIWidget screen)
    {
        UIAbilityResult result = go.AddComponent<UIAbilityResult>();
        UISprite box = GrowthBuild.Dialog(screen, "result", 640f, 460f, 70, out result.root);
        result.labTitle0 = CareBuild.Label(box, "labTitle0", UIPlace.At(UIPivot.Top, 0f, 20f, 560f, 44f), 32, UILabelAlignment.Center, 73);
        // The holder fixes the picture's area: a 192 square centred in 220 leaves a margin of 14
        // on each side.
        UIWidget holder = UIBuild.Box(box, "picture holder", UIPlace.TopLeft(40f, 80f, 220f, 220f));
        result.texImage = UIWidget.Add<UITexture>(holder, "texImage", UIPlace.Centre(192f, 192f), 73);
        result.labName = CareBuild.Label(box, "labName", UIPlace.TopLeft(280f, 90f, 320f, 40f), 28, UILabelAlignment.Left, 73);
        result.labOld = CareBuild.Label(box, "labOld", UIPlace.TopLeft(280f, 150f, 80f, 50f), 40, UILabelAlignment.Center, 73);
        // The arrow is constant, so no field keeps it. It fills the space from 360 to 420 between
        // the old and the new value.
        CareBuild.Label(box, "arrow", UIPlace.TopLeft(360f, 150f, 60f, 50f), 40, UILabelAlignment.Center, 73).text = "→";
        result.labNew = CareBuild.Label(box, "labNew", UIPlace.TopLeft(420f, 150f, 80f, 50f), 40, UILabelAlignment.Center, 73);
        result.labUp = CareBuild.Label(box, "labUp", UIPlace.TopLeft(510f, 156f, 90f, 40f), 30, UILabelAlignment.Left, 73);
        result.labUp.color = Color.FromRgba32(0x087D2FFF);
        result.labTitle1 = CareBuild.Label(box, "labTitle1", UIPlace.TopLeft(280f, 220f, 320f, 70f), 24, UILabelAlignment.Left, 73);
        result.labTitle1.overflow = UILabelOverflow.ClampContent;
        result.btnAccept = CareBuild.Button(box, "btnAccept", "btn_green", UIPlace.At(UIPivot.Bottom, 0f, -24f, 200f, 60f), "k8008", 74);
        result.root.SetActive(false);
    }

    /// <summary>
    /// Builds the dialog for buying points. The price, count and total labels get no value here;
    /// UIBuyPanel holds them.
    /// </summary>
    private static void BuildBuyBox(GameObject go, UIWidget screen)
    {
        UIBuyPanel buy = go.AddComponent<UIBuyPanel>();
        UISprite box = GrowthBuild.Dialog(screen, "buy box", 640f, 440f, 50, out GameObject root);
        buy.root = root;
        CareBuild.Caption(box, "title", UIPlace.At(UIPivot.Top, 0f, 20f, 560f, 44f), 30, "growth_buy_points", UILabelAlignment.Center);
        buy.labName = CareBuild.Label(box, "labName", UIPlace.At(UIPivot.Top, 0f, 70f, 560f, 36f), 26, UILabelAlignment.Center, 54);
        buy.labPrice = GrowthBuild.Value(box, "labPrice", 80f, 120f, 320f, 140f, "growth_price_per_point");
        CareBuild.Caption(box, "count caption", UIPlace.TopLeft(80f, 178f, 200f, 34f), 24, "growth_points");
        // As in the fruit dialog, the count controls share one centre line, here y 194, despite
        // their heights of 48, 40 and 56.
        buy.btnMinus = CareBuild.Icon(box, "btnMinus", "btn_minus", UIPlace.TopLeft(280f, 170f, 48f, 48f), 54);
        buy.labCount = CareBuild.Label(box, "labCount", UIPlace.TopLeft(334f, 174f, 70f, 40f), 30, UILabelAlignment.Center, 54);
        buy.btnPlus = CareBuild.Icon(box, "btnPlus", "btn_plus", UIPlace.TopLeft(410f, 170f, 48f, 48f), 54);
        buy.btnMax = CareBuild.Button(box, "btnMax", "btn_green", UIPlace.TopLeft(470f, 166f, 120f, 56f), "care_max", 54);
        buy.labTotal = GrowthBuild.Value(box, "labTotal", 80f, 240f, 320f, 140f, "growth_total_diamonds");
        buy.btnCancel = CareBuild.Button(box, "btnCancel", "btn_red", UIPlace.At(UIPivot.BottomLeft, 50f, -24f, 200f, 60f), "k8007", 54);
        buy.btnConfirm = CareBuild.Button(box, "btnConfirm", "btn_green", UIPlace.At(UIPivot.BottomRight, -50f, -24f, 200f, 60f), "growth_buy", 54);
        root.SetActive(false);
    }

    /// <summary>
    /// Builds the temper card list without any cards; the block receives the cell template, the
    /// table and the scroll view it needs to add them.
    /// </summary>
    private static void BuildTemperBlock(GameObject go, UIWidget screen)
    {
        UITemperBlock block = go.AddComponent<UITemperBlock>();
        UISprite box = GrowthBuild.Dialog(screen, "temper block", 820f, 600f, 40, out block.root);
        CareBuild.Caption(box, "title", UIPlace.At(UIPivot.Top, 0f, 18f, 600f, 44f), 32, "growth_temper_cards", UILabelAlignment.Center);
        (block.table, block.scrollView) = GrowthBuild.List(box, "cards", UIPlace.TopLeft(30f, 76f, 760f, 420f), 460);
        // Must be the key used in Register, otherwise the lookup does not find BuildTemperCell's
        // template.
        block.itemTemplate = TemplateCatalogue.Get(TemperCell);
        block.btnBack = CareBuild.Button(box, "btnBack", "btn_red", UIPlace.At(UIPivot.Bottom, 0f, -22f, 200f, 60f), "care_back", 44);
        block.root.SetActive(false);
    }

    /// <summary>
    /// Here go is the cell's own object, not the panel. The cell is 740 wide to fit the 760 wide
    /// card list, so widening it means widening the list too.
    /// </summary>
    private static void BuildTemperCell(GameObject go)
    {
        UISprite back = GrowthBuild.Cell(go, UIPlace.TopLeft(0f, 0f, 740f, 96f), 342);
        UITemperItem cell = go.AddComponent<UITemperItem>();
        cell.texIcon = UIWidget.Add<UISprite>(back, "icon", UIPlace.TopLeft(12f, 12f, 72f, 72f), 343);
        cell.labName = CareBuild.Label(back, "name", UIPlace.TopLeft(96f, 8f, 420f, 34f), 24, UILabelAlignment.Left, 343);
        // Ends at x 566 and the amount at 580, both clear of the button, which starts at 740 - 12
        // - 130 = 598.
        cell.labDesc = CareBuild.Label(back, "desc", UIPlace.TopLeft(96f, 44f, 470f, 46f), 18, UILabelAlignment.Left, 343);
        cell.labDesc.overflow = UILabelOverflow.ClampContent;
        cell.labAmount = CareBuild.Label(back, "amount", UIPlace.TopLeft(520f, 8f, 60f, 34f), 24, UILabelAlignment.Right, 343);
        // The numbers rise from 342 for the back through 343 for the contents to 344 for the
        // button; keep that sequence when adding widgets.
        cell.btnAccept = CareBuild.Button(back, "btnUse", "btn_green", UIPlace.At(UIPivot.Right, -12f, 0f, 130f, 56f), "growth_use", 344);
    }

    /// <summary>
    /// Makes a size 20 label whose text is held to the given box, for the two temper texts on the
    /// creature card, where only 300 by 60 is free before the next caption or button.
    /// </summary>
    private static UILabel Wrapped(UIWidget parent, string name, UIPlace place)
    {
        UILabel label = CareBuild.Label(parent, name, place, 20);
        label.overflow = UILabelOverflow.ClampContent;
        return label;
    }
}
