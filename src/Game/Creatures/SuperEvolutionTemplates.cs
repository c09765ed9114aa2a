/*
 * Builds the super-evolution panel's widget tree in code and hands the created widgets to the
 * components that drive it. Register files BuildPanel under the panel's name. BuildPanel makes the
 * root and the Compose view, then fills one UISECompose with the icon, labels, buttons and key
 * focus, while a ComposeItem on the frame takes the held, price and description labels. BuildSides
 * and BuildDetail add two boxes over the same area of the frame, so the detail box starts switched
 * off.
 */
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Creatures;

/// <summary>The super-evolution panel's template: for now its composition view, which blends an item from the bag's recipe.</summary>
public static class SuperEvolutionTemplates
{
    /// <summary>
    /// The key focus is built ten above this, at 410, so changing the value moves the panel and its
    /// focus together.
    /// </summary>
    public const int Depth = 400;

    public static void Register() => TemplateCatalogue.Register(nameof(GameUIType.Panel_SuperEvolution), BuildPanel);

    private static void BuildPanel(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, Depth);
        Panel_SuperEvolution evolution = go.AddComponent<Panel_SuperEvolution>();
        UIWidget root = UIBuild.Box(panel, "root", UIPlace.Fill());
        evolution.root = root.gameObject;
        UIBuild.Shade(root, 0.6f);
        UIWidget view = UIBuild.Box(root, "Compose", UIPlace.Fill());
        evolution.Compose = view.gameObject;
        UISECompose compose = view.gameObject.AddComponent<UISECompose>();
        UISprite frame = UIBuild.Sprite(view, "frame", "panel_blend", UIPlace.Centre(900f, 580f), 1);
        UIBuild.Label(frame, "title", UIPlace.At(UIPivot.Top, 0f, 20f, 600f, 42f), 32, 2, UILabelAlignment.Center).SetKey("k950105");
        UISprite main = UIBuild.Sprite(frame, "mainSprite", "frame_cell", UIPlace.TopLeft(40f, 76f, 128f, 128f), 2);
        // The icon, not the cell frame around it, carries the collider and the button, so only its
        // 100 by 100 area takes the tap inside the 128 cell.
        compose.mainSprite1 = UIWidget.Add<UISprite>(main, "icon", UIPlace.Centre(100f, 100f), 3);
        compose.mainSprite1.gameObject.AddComponent<BoxCollider>();
        compose.mainSprite1.gameObject.AddComponent<UIButton>();
        compose.curItemName = UIBuild.Label(frame, "name", UIPlace.TopLeft(190f, 84f, 660f, 40f), 30, 2);
        var item = frame.gameObject.AddComponent<ComposeItem>();
        item.labHeld = UIBuild.Label(frame, "held", UIPlace.TopLeft(190f, 130f, 330f, 30f), 22, 2);
        UIBuild.Label(frame, "priceCaption", UIPlace.TopLeft(530f, 130f, 150f, 30f), 22, 2).SetKey("k950110");
        item.labPrice = UIBuild.Label(frame, "price", UIPlace.TopLeft(680f, 130f, 170f, 30f), 22, 2);
        item.labDesc = UIBuild.Label(frame, "desc", UIPlace.TopLeft(190f, 168f, 660f, 64f), 22, 2);
        // The text has to stay within its box: it starts at 168 and is 64 high, so it ends at 232,
        // just above the ingredient area at 246.
        item.labDesc.overflow = UILabelOverflow.ClampContent;
        compose.composeItem = item;
        BuildSides(frame, compose);
        BuildDetail(frame, compose);
        compose.lb = UIBuild.Label(frame, "lb", UIPlace.TopLeft(40f, 448f, 400f, 34f), 24, 2);
        compose.lb2 = UIBuild.Label(frame, "lb2", UIPlace.TopLeft(460f, 448f, 400f, 34f), 24, 2);
        // Both buttons are 200 wide and sit 120 either side of the middle, which leaves a gap of
        // 40 between them.
        compose.composeBtn = UIBuild.Button(frame, "composeBtn", "btn_green", UIPlace.At(UIPivot.Bottom, -120f, -20f, 200f, 60f), 3, out UILabel blend);
        blend.SetKey("k950105");
        compose.closeBtn = UIBuild.Button(frame, "closeBtn", "btn_red", UIPlace.At(UIPivot.Bottom, 120f, -20f, 200f, 60f), 3, out UILabel close);
        close.SetKey("k950108");
        compose.keyFocus = UIBuild.KeyFocus(go, Depth + 10);
    }

    // The ingredient cells, three to a row: an icon to tap for its detail, its name and "held/needed".
    private static void BuildSides(UISprite frame, UISECompose compose)
    {
        UIWidget box = UIBuild.Box(frame, "SideOBJ", UIPlace.TopLeft(40f, 246f, 820f, 190f));
        compose.SideOBJ = box.gameObject;
        // Each grid column is 820 / 3, about 273 wide, and holds a cell of 260, so neighbouring
        // cells stay about 13 apart. Changing the number of cells means changing this division
        // too.
        UIGrid grid = box.gameObject.AddComponent<UIGrid>();
        (grid.cellWidth, grid.cellHeight) = (820f / 3f, 190f);
        for (int i = 0; i < 3; i++)
        {
            UIWidget cell = UIBuild.Box(box, "side " + i, UIPlace.Centre(260f, 186f));
            ComposeItemSide side = cell.gameObject.AddComponent<ComposeItemSide>();
            UISprite back = UIBuild.Sprite(cell, "iconFrame", "frame_cell", UIPlace.At(UIPivot.Top, 0f, 4f, 104f, 104f), 2);
            side.icon = UIWidget.Add<UISprite>(back, "icon", UIPlace.Centre(80f, 80f), 3);
            side.icon.gameObject.AddComponent<BoxCollider>();
            side.icon.gameObject.AddComponent<UIButton>();
            side.labName = UIBuild.Label(cell, "name", UIPlace.At(UIPivot.Top, 0f, 114f, 250f, 32f), 22, 2, UILabelAlignment.Center);
            side.labCount = UIBuild.Label(cell, "count", UIPlace.At(UIPivot.Top, 0f, 148f, 250f, 32f), 24, 2, UILabelAlignment.Center);
            // The list keeps creation order, so index 0 is the cell named "side 0".
            compose.sideList.Add(side);
        }

        // The cells are all created at the same centred place; this call spreads them over the
        // columns, so it must follow the loop.
        grid.Reposition();
    }

    /// <summary>
    /// Builds the larger view of one item, with icon and description, at exactly the place and size
    /// of SideOBJ.
    /// </summary>
    private static void BuildDetail(UISprite frame, UISECompose compose)
    {
        UIWidget detail = UIBuild.Box(frame, "mainItem2", UIPlace.TopLeft(40f, 246f, 820f, 190f));
        compose.mainItem2 = detail.gameObject;
        UISprite back = UIBuild.Sprite(detail, "Item", "frame_cell", UIPlace.TopLeft(0f, 10f, 128f, 128f), 2);
        compose.mainItem2Icon = UIWidget.Add<UISprite>(back, "icon", UIPlace.Centre(100f, 100f), 3);
        compose.basicItemContet = UIBuild.Label(detail, "desc", UIPlace.TopLeft(150f, 10f, 670f, 170f), 24, 2);
        compose.basicItemContet.overflow = UILabelOverflow.ClampContent;
        // Starts hidden because it would otherwise cover the ingredient cells.
        detail.gameObject.SetActive(false);
    }
}
