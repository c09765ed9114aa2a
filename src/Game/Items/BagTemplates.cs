/*
 * Registers the builders of the bag screen and its grid cell, and lays both out in code. BuildBag
 * makes the panel and the Panel_Backpack component, then passes that component to one helper per
 * region: tabs, grid, item pane, sell pane and tips pane. Each helper stores the widgets it makes
 * in the component's fields, which is how the bag reaches them. The cell template has to be
 * registered before a bag is built, because BuildGrid fetches it by name and copies it. The sell
 * and tips panes hang from the bag's own object rather than its body, on panels of a higher depth.
 */
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Input;
using Mobbit.Engine.UI;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>The templates of the bag and its grid cell.</summary>
public static class BagTemplates
{
    /// <summary>The template of one grid cell of the bag.</summary>
    public const string Cell = "ItemNode";

    /// <summary>
    /// The base of the bag's panel depths: the grid's view takes 301, the description 302, the sell
    /// and tips panes 305, and the key focus is given 310. A new nested panel has to fit into this
    /// order.
    /// </summary>
    public const int Depth = 300;

    /// <summary>
    /// The step from one cell to the next. The frame is drawn 8 smaller, at 108, which leaves the
    /// gap between cells; four steps make the grid 464 wide, so it ends at 504, short of the item
    /// pane at 560.
    /// </summary>
    private const float CellSize = 116f;

    /// <summary>The place of the bag's frame, its blending frame and its body: under the money bar shown with it.</summary>
    private static UIPlace Frame => UIPlace.At(UIPivot.Top, 0f, MainScreenTemplates.BelowMoneyBar, 1180f, 640f);

    /// <summary>The tab captions, by page.</summary>
    private static readonly string[] TabKeys = { "k950120", "k950121", "k950122", "k950123", "k950124", "k950125", "k950126", "k950127" };

    public static void Register()
    {
        // The bag's builder looks the cell up by this same constant. The bag's own name is taken
        // from the enum member, so renaming that member renames the template too.
        TemplateCatalogue.Register(Cell, BuildCell);
        TemplateCatalogue.Register(nameof(GameUIType.Panel_Backpack), BuildBag);
    }

    private static void BuildCell(GameObject go)
    {
        ItemNode node = go.AddComponent<ItemNode>();
        node.frame = UIBuild.Sprite(go.transform, "frame", "frame_cell", UIPlace.Centre(CellSize - 8f, CellSize - 8f), 1);
        // The collider, drag and button parts sit on the frame, not on the cell's root, so the
        // frame is what takes the touches. The drag part passes a drag that starts on a cell to
        // the scroll view; without it only the gaps would scroll.
        node.frame.gameObject.AddComponent<BoxCollider>();
        node.frame.gameObject.AddComponent<UIDragScrollView>();
        node.frame.gameObject.AddComponent<UIButton>();
        node.itemIcon = UIWidget.Add<UISprite>(node.frame, "icon", UIPlace.Centre(80f, 80f, 0f, -4f), 2);
        // The icon and the selection mark start inactive, so a new cell is an empty frame until
        // something is put in it.
        node.itemIcon.gameObject.SetActive(false);
        node.number = UIBuild.Label(node.frame, "number", UIPlace.At(UIPivot.BottomRight, -8f, -4f, 64f, 28f), 22, 3, UILabelAlignment.Right);
        node.number.effectStyle = UILabelEffect.Outline;
        node.number.effectColor = Color.white;
        node.selected = Creatures.CareSkin.Sprite(node.frame, "selected", "frame_select", UIPlace.Fill(), 4, sliced: true);
        node.selected.gameObject.SetActive(false);
    }

    private static void BuildBag(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, Depth);
        // The composition table is loaded as part of building, and its component must be on the
        // object before the bag's mgr field is read back with GetComponent below.
        go.AddComponent<ItemCompositionDataMgr>().mgr = TableLoader.Load<ItemCompositionMgr>(ItemCompositionMgr.TableName);
        Panel_Backpack bag = go.AddComponent<Panel_Backpack>();
        bag.mgr = go.GetComponent<ItemCompositionDataMgr>();
        UIWidget root = UIBuild.Box(panel, "root", UIPlace.Fill());
        bag.root = root.gameObject;
        UIBuild.Shade(root, 0.5f);
        UISprite frame = UIBuild.Sprite(root, "BG", "panel", Frame, 1);
        bag.bg = frame.gameObject;
        // Both frames use the same place, so one can replace the other without anything moving.
        // The blending frame starts hidden.
        UISprite blendFrame = UIBuild.Sprite(root, "BG2", "panel_blend", Frame, 1);
        bag.bg2 = blendFrame.gameObject;
        bag.bg2.SetActive(false);
        // The contents hang from this separate box, not from either frame, so they stay in view
        // when the frames are switched.
        UIWidget body = UIBuild.Box(root, "body", Frame);
        bag.typeLabel = UIBuild.Label(body, "type", UIPlace.TopLeft(40f, 22f, 420f, 44f), 32, 2);
        bag.btnReturn = UIBuild.Button(body, "btnReturn", "btn_red", UIPlace.At(UIPivot.TopRight, -28f, 18f, 150f, 54f), 3, out UILabel back);
        back.SetKey("k950100");
        BuildTabs(body, bag);
        BuildGrid(body, bag);
        BuildPane(body, bag);
        BuildSellPane(go, bag);
        BuildTipsPane(go, bag);
        bag.keyFocus = UIBuild.KeyFocus(go, Depth + 10);
    }

    private static void BuildTabs(UIWidget body, Panel_Backpack bag)
    {
        // Eight tabs at a step of 137.5 fill the 1100 width exactly; another page would run past
        // the box.
        UIWidget tabs = UIBuild.Box(body, "tabs", UIPlace.TopLeft(40f, 78f, 1100f, 54f));
        UIGrid row = tabs.gameObject.AddComponent<UIGrid>();
        (row.cellWidth, row.cellHeight) = (137.5f, 54f);
        for (int page = 0; page < Panel_Backpack.Pages; page++)
        {
            UISprite tab = UIBuild.Sprite(tabs, page.ToString(System.Globalization.CultureInfo.InvariantCulture), "bp- (9)", UIPlace.Centre(132f, 50f), 0);
            tab.gameObject.AddComponent<BoxCollider>();
            tab.gameObject.AddComponent<UIButton>();
            UILabel caption = UIBuild.Label(tab, "caption", UIPlace.Centre(UISize.Parent(1f, -12f), UISize.Parent(1f, -10f)), 22, 3, UILabelAlignment.Center);
            // Pages must not exceed the number of entries in TabKeys, or this index throws while
            // the bag is being built.
            caption.SetKey(TabKeys[page]);
            // Tabs are added in page order, so a tab's index in the list is its page number, as is
            // its object name.
            bag.selFordList.Add(tab);
        }

        // Each tab was placed at the centre, so the row is laid out once all of them exist; before
        // this they lie on top of each other.
        row.Reposition();
    }

    // The cells sit in a grid of four to a row inside a clipped view that scrolls when a page holds more than sixteen.
    private static void BuildGrid(UIWidget body, Panel_Backpack bag)
    {
        // The area, the clip region and the hit box are all four cells square, 464 by 464, and
        // have to change together.
        UIWidget area = UIBuild.Box(body, "gridArea", UIPlace.TopLeft(40f, 146f, 4 * CellSize, 4 * CellSize));
        var view = new GameObject("scroll");
        view.transform.SetParent(area.transform, false);
        UIPanel clip = view.AddComponent<UIPanel>();
        clip.depth = Depth + 1;
        clip.clipping = true;
        clip.clipRegion = new Rect(0f, 0f, 4 * CellSize, 4 * CellSize);
        bag.scrollView = view.AddComponent<UIScrollView>();
        // The hit area covers the clip area (the view's corner is its top left), so the gaps between cells scroll too.
        BoxCollider hit = view.AddComponent<BoxCollider>();
        hit.size = new System.Numerics.Vector2(4 * CellSize, 4 * CellSize);
        // Half the size, (232, 232), puts the box's middle at the middle of the view instead of on
        // its corner.
        hit.center = hit.size / 2f;
        var content = new GameObject("grid");
        content.transform.SetParent(view.transform, false);
        UIGrid grid = content.AddComponent<UIGrid>();
        (grid.cellWidth, grid.cellHeight, grid.maxPerLine) = (CellSize, CellSize, Panel_Backpack.CellsPerRow);
        bag.grid = content.transform;
        bag.scrollView.content = content.transform;
        // Null is not handled here: the copies below rely on the cell being registered. The bag
        // keeps the template as well as the cells made from it.
        bag.cellTemplate = TemplateCatalogue.Get(Cell);
        for (int i = 0; i < Panel_Backpack.BaseCells; i++)
        {
            GameObject cell = EngineObject.Instantiate(bag.cellTemplate!, content.transform);
            // The object's name and its position in itemNodeList are the same number, counted from
            // 0 along the rows.
            cell.name = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            bag.itemNodeList.Add(cell.GetComponent<ItemNode>()!);
        }

        grid.Reposition();
    }

    private static void BuildPane(UIWidget body, Panel_Backpack bag)
    {
        UIWidget pane = UIBuild.Box(body, "pane", UIPlace.TopLeft(560f, 146f, 580f, 470f));
        UISprite iconFrame = UIBuild.Sprite(pane, "iconFrame", "frame_cell", UIPlace.TopLeft(0f, 0f, 128f, 128f), 2);
        // Stored as an object, so switching it off also hides the item icon inside it. The page
        // icon below covers the same 128 square at a higher depth.
        bag.iconFrame = iconFrame.gameObject;
        bag.descIcon = UIWidget.Add<UISprite>(iconFrame, "icon", UIPlace.Centre(96f, 96f), 3);
        bag.pageIcon = UIWidget.Add<UISprite>(pane, "pageIcon", UIPlace.TopLeft(0f, 0f, 128f, 128f), 3);
        bag.itemName = UIBuild.Label(pane, "name", UIPlace.TopLeft(148f, 6f, 432f, 42f), 30, 2);
        BuildCaptions(pane, bag);
        bag.itemNumber = UIBuild.Label(pane, "number", UIPlace.TopLeft(300f, 56f, 200f, 32f), 24, 2);
        bag.price = UIBuild.Label(pane, "price", UIPlace.TopLeft(300f, 94f, 200f, 30f), 22, 2);
        BuildDescription(pane, bag);
        // Use and sell are 200 wide and sit 110 either side of the centre, leaving 20 between
        // them. The mall, recipe and blend buttons share the centre and would overlap that pair
        // and each other, so these groups cannot be shown together.
        bag.btnUse = PaneButton(pane, "btnUse", "btn_green", -110f, "k950101");
        bag.btnSell = PaneButton(pane, "btnSell", "btn_yellow", 110f, "k950102");
        bag.btnMall = PaneButton(pane, "btnMall", "btn_blue", 0f, "k950103");
        bag.btnRecipe = PaneButton(pane, "btnRecipe", "btn_yellow", 0f, "k950104");
        bag.btnBlend = PaneButton(pane, "btnBlend", "btn_green", 0f, "k950105");
    }

    // The description scrolls in a clipped view above the buttons: a skill book's conditions and skill details run longer than the view.
    // The bar at its right shows how much more there is, and is drawn only then.
    private static void BuildDescription(UIWidget pane, Panel_Backpack bag)
    {
        // The view ends at 390 and the buttons begin at 410 in the pane of 470, so a taller view
        // would run under them.
        UIWidget view = UIBuild.Box(pane, "descView", UIPlace.TopLeft(0f, 146f, 564f, 244f));
        UIPanel clip = UIBuild.Panel(view.gameObject, Depth + 2);
        clip.clipping = true;
        clip.clipRegion = new Rect(0f, 0f, view.width, view.height);
        bag.descScroll = view.gameObject.AddComponent<UIScrollView>();
        view.gameObject.AddComponent<BoxCollider>();
        UIWidget content = UIBuild.Box(view, "content", UIPlace.TopLeft(0f, 0f, UISize.Parent(), UISize.Parent()));
        bag.desc = UIBuild.Label(content, "desc", UIPlace.TopLeft(0f, 0f, UISize.Parent(), UISize.Parent()), 24, 2);
        // The label grows downwards with its text instead of being cut to the view's height, which
        // is what gives the scroll view something to scroll.
        bag.desc.overflow = UILabelOverflow.ResizeHeight;
        // The bar belongs to the pane, not to the clipped view, so it neither scrolls away nor
        // gets cut off. It fills the last 8 units of the pane's 580 width, beside the 564 wide
        // view.
        UIScrollBar bar = UIWidget.Add<UIScrollBar>(pane, "descBar", UIPlace.TopLeft(572f, 146f, 8f, 244f), 3);
        bar.foregroundColor = ShellSkin.ink;
        bar.backgroundColor = ShellSkin.ink with { a = 0.15f };
        bag.descScroll.scrollBar = bar;
    }

    // The owned and sell price captions belong to a selected item: they show and hide together, so an empty
    // page shows no caption without its number.
    private static void BuildCaptions(UIWidget pane, Panel_Backpack bag)
    {
        UIWidget captions = UIBuild.Box(pane, "captions", UIPlace.Fill());
        UIBuild.Label(captions, "held", UIPlace.TopLeft(148f, 56f, 150f, 32f), 24, 2).SetKey("k950109");
        UIBuild.Label(captions, "priceCaption", UIPlace.TopLeft(148f, 94f, 150f, 30f), 22, 2).SetKey("k950110");
        // The bag gets the box, not the two labels, so one switch acts on both captions.
        bag.text_forHave = captions.gameObject;
    }

    /// <summary>
    /// Makes a button on the pane's bottom edge with a translated caption; x is the distance from
    /// the pane's centre line, negative to the left.
    /// </summary>
    private static UIButton PaneButton(UIWidget pane, string name, string sprite, float x, string key)
    {
        UIButton button = UIBuild.Button(pane, name, sprite, UIPlace.At(UIPivot.Bottom, x, 0f, 200f, 60f), 3, out UILabel caption);
        caption.SetKey(key);
        return button;
    }

    private static void BuildSellPane(GameObject go, Panel_Backpack bag)
    {
        // The frame is the parent for the widgets, while the bag keeps the outer object, so that
        // switching it takes the shade along.
        UISprite frame = Overlay(go, "sellPane", UIPlace.Centre(620f, 440f), out GameObject pane);
        bag.sellPane = pane;
        UIBuild.Label(frame, "title", UIPlace.At(UIPivot.Top, 0f, 22f, 560f, 40f), 30, 2, UILabelAlignment.Center).SetKey("k950102");
        UISprite iconFrame = UIBuild.Sprite(frame, "iconFrame", "frame_cell", UIPlace.TopLeft(40f, 78f, 104f, 104f), 2);
        bag.sellIcon = UIWidget.Add<UISprite>(iconFrame, "icon", UIPlace.Centre(80f, 80f), 3);
        bag.sellName = UIBuild.Label(frame, "name", UIPlace.TopLeft(164f, 86f, 420f, 38f), 28, 2);
        UIBuild.Label(frame, "heldCaption", UIPlace.TopLeft(164f, 132f, 150f, 30f), 22, 2).SetKey("k950109");
        bag.sellHave = UIBuild.Label(frame, "held", UIPlace.TopLeft(316f, 132f, 200f, 30f), 22, 2);
        UIBuild.Label(frame, "countCaption", UIPlace.TopLeft(40f, 206f, 150f, 36f), 24, 2).SetKey("k950111");
        bag.btnMinus = UIBuild.Button(frame, "btnMinus", "btn_blue", UIPlace.TopLeft(196f, 200f, 60f, 50f), 3, out UILabel minus);
        minus.text = "−";
        // Both the main and the keypad key work the button.
        bag.btnMinus.keys.AddRange(new[] { KeyCode.Minus, KeyCode.KeypadMinus });
        UISprite countBack = UIBuild.Sprite(frame, "countBack", "frame_cell", UIPlace.TopLeft(266f, 200f, 110f, 50f), 2);
        bag.sellCountLabel = UIBuild.Label(countBack, "count", UIPlace.Fill(6f), 28, 3, UILabelAlignment.Center);
        bag.btnPlus = UIBuild.Button(frame, "btnPlus", "btn_blue", UIPlace.TopLeft(386f, 200f, 60f, 50f), 3, out UILabel plus);
        plus.text = "+";
        // Equals stands for plus because the two share a key on common layouts, so no shift is
        // needed.
        bag.btnPlus.keys.AddRange(new[] { KeyCode.Equals, KeyCode.KeypadPlus });
        bag.btnMax = UIBuild.Button(frame, "btnMax", "btn_yellow", UIPlace.TopLeft(460f, 200f, 120f, 50f), 3, out UILabel max);
        max.SetKey("k950106");
        UIBuild.Label(frame, "priceCaption", UIPlace.TopLeft(40f, 270f, 250f, 32f), 24, 2).SetKey("k950110");
        bag.sellPrice = UIBuild.Label(frame, "price", UIPlace.TopLeft(300f, 270f, 260f, 32f), 24, 2);
        UIBuild.Label(frame, "gainCaption", UIPlace.TopLeft(40f, 310f, 250f, 32f), 24, 2).SetKey("k950112");
        bag.sellGain = UIBuild.Label(frame, "gain", UIPlace.TopLeft(300f, 310f, 260f, 32f), 24, 2);
        bag.btnSellConfirm = UIBuild.Button(frame, "btnSellConfirm", "btn_green", UIPlace.At(UIPivot.Bottom, -110f, -22f, 190f, 56f), 3, out UILabel confirm);
        confirm.SetKey("k950107");
        bag.btnSellClose = UIBuild.Button(frame, "btnSellClose", "btn_red", UIPlace.At(UIPivot.Bottom, 110f, -22f, 190f, 56f), 3, out UILabel close);
        close.SetKey("k950108");
    }

    private static void BuildTipsPane(GameObject go, Panel_Backpack bag)
    {
        UISprite frame = Overlay(go, "tipsPane", UIPlace.Centre(540f, 260f), out GameObject pane);
        bag.tipsPane = pane;
        // The text is 60 narrower than the frame and raised by 30, which leaves room for the
        // button below it.
        bag.tipsText = UIBuild.Label(frame, "text", UIPlace.Centre(UISize.Parent(1f, -60f), 120f, 0f, -30f), 26, 2, UILabelAlignment.Center);
        bag.btnTipsConfirm = UIBuild.Button(frame, "btnTipsConfirm", "btn_green", UIPlace.At(UIPivot.Bottom, 0f, -22f, 180f, 56f), 3, out UILabel ok);
        ok.SetKey(UIConfirmationBox.ATips);
    }

    // A pane over the bag (and its grid) on its own panel, with a shade that takes the touches behind it.
    private static UISprite Overlay(GameObject go, string name, UIPlace place, out GameObject pane)
    {
        pane = new GameObject(name);
        pane.transform.SetParent(go.transform, false);
        // This depth has to stay above those of the grid's view and the description, or they would
        // be drawn over the pane.
        UIPanel panel = UIBuild.Panel(pane, Depth + 5);
        UIWidget box = UIBuild.Box(panel, "root", UIPlace.Fill());
        UIBuild.Shade(box, 0.5f);
        return UIBuild.Sprite(box, "frame", "panel", place, 1);
    }
}
