/*
 * Builds the handbook's two screens in code, the list and the species page, and stores the widgets
 * that change later in the panel component on the same object. Register files one builder for each
 * under its panel type's name, and both use the same frame place. Tabs and cells are added to
 * their lists in grid order, so an index there matches the number in the object's name. Each grid
 * is laid out only after its children exist.
 */
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Screens;
using Mobbit.Shell;

namespace Mobbit.Creatures;

/// <summary>The handbook's templates: the list with its element tabs and twelve cells, and the species' page.</summary>
public static class HandbookTemplates
{
    public static void Register()
    {
        TemplateCatalogue.Register(nameof(GameUIType.Panel_Handbook), BuildList);
        TemplateCatalogue.Register(nameof(GameUIType.Panel_HBMsg), BuildPage);
    }

    /// <summary>The place of the list's and the page's frame: under the money bar shown with them.</summary>
    private static UIPlace Frame => UIPlace.At(UIPivot.Top, 0f, MainScreenTemplates.BelowMoneyBar, 1180f, 650f);

    private static void BuildList(GameObject go)
    {
        Panel_Handbook book = go.AddComponent<Panel_Handbook>();
        UISprite frame = CareBuild.Screen(go, 300, Frame, out GameObject root);
        book.keyFocus = CareBuild.KeyFocus(go, root);
        book.title = CareBuild.Label(frame, "title", UIPlace.At(UIPivot.Top, 0f, 18f, 500f, 44f), 34, UILabelAlignment.Center);
        CareBuild.Caption(frame, "owned caption", UIPlace.TopLeft(30f, 24f, 150f, 32f), 22, "care_owned");
        book.haveCount = CareBuild.Label(frame, "owned", UIPlace.TopLeft(180f, 24f, 120f, 32f), 22);
        CareBuild.Caption(frame, "found caption", UIPlace.At(UIPivot.TopRight, -170f, 24f, 150f, 32f), 22, "care_found", UILabelAlignment.Right);
        book.findCount = CareBuild.Label(frame, "found", UIPlace.At(UIPivot.TopRight, -30f, 24f, 130f, 32f), 22, UILabelAlignment.Right);
        UIWidget tabs = UIBuild.Box(frame, "bookmark01", UIPlace.TopLeft(24f, 72f, 64f, 550f));
        UIGrid column = CareBuild.Grid(tabs, 64f, 50f, 0, UIArrangement.Vertical);
        // Eleven tabs for the numbers 0 to 10, so AttIconName.Of must accept both ends. At 50 each
        // they fill the box exactly, 11 * 50 = 550, and one more would need a taller box. brList
        // is filled in the same order, so brList[3] is the tab named 3.
        for (int e = 0; e <= 10; e++)
        {
            UISprite tab = CareBuild.Tappable(CareSkin.Sprite(tabs, e.ToString(System.Globalization.CultureInfo.InvariantCulture), Panel_Handbook.TabOff, UIPlace.Centre(48f, 48f), 2, sliced: true));
            tab.gameObject.AddComponent<UIButton>();
            CareSkin.Sprite(tab, "element", AttIconName.Of(e), UIPlace.Centre(32f, 32f), 5);
            book.brList.Add(tab);
        }

        // The tabs were all placed at the centre of the box; this call spreads them down the
        // column, so it has to follow the loop.
        column.Reposition();
        // The left column must be added first: its cells are 0 to 5 and the right one's 6 to 11,
        // so hbNodeList[7] is the second cell on the right.
        book.hbNodeList.AddRange(Cells(frame, "nsLeft", 110f, 0));
        book.hbNodeList.AddRange(Cells(frame, "nsRight", 630f, 6));
        book.btnLeft = CareBuild.Icon(frame, "btnLeft", "arrow_left", UIPlace.At(UIPivot.Bottom, -120f, -26f, 52f, 52f));
        book.pageCount = CareBuild.Label(frame, "page", UIPlace.At(UIPivot.Bottom, 0f, -34f, 150f, 36f), 26, UILabelAlignment.Center);
        book.btnRight = CareBuild.Icon(frame, "btnRight", "arrow_right", UIPlace.At(UIPivot.Bottom, 120f, -26f, 52f, 52f));
        book.btnClose = CareBuild.Button(frame, "btnClose", "btn_red", UIPlace.At(UIPivot.BottomRight, -30f, -22f, 200f, 60f), "care_back");
    }

    /// <summary>A column of six cells named by their place on the page.</summary>
    private static IEnumerable<HandbookNode> Cells(UISprite frame, string name, float x, int first)
    {
        // Six rows of 82 fill the 492 height, and a 490 by 78 cell leaves a gap of 10 across and 4
        // down.
        UIWidget column = UIBuild.Box(frame, name, UIPlace.TopLeft(x, 72f, 500f, 492f));
        UIGrid grid = CareBuild.Grid(column, 500f, 82f, 1);
        var nodes = new List<HandbookNode>();
        for (int k = 0; k < 6; k++)
        {
            UISprite cell = CareBuild.Tappable(CareSkin.Sprite(column, (first + k).ToString(System.Globalization.CultureInfo.InvariantCulture), "cell", UIPlace.Centre(490f, 78f), 2, sliced: true));
            HandbookNode node = cell.gameObject.AddComponent<HandbookNode>();
            // Has no sprite until ShowElvesIcon names one. The unknown mark takes the same place
            // and depth, so it starts hidden to keep the two from overlapping.
            node.elvesIcon = CareSkin.Sprite(cell, "icon", null, UIPlace.TopLeft(10f, 7f, 64f, 64f), 3);
            node.unkIcon = CareSkin.Sprite(cell, "unknown", "silhouette", UIPlace.TopLeft(10f, 7f, 64f, 64f), 3);
            node.unkIcon.gameObject.SetActive(false);
            node.elvesName = CareBuild.Label(cell, "name", UIPlace.TopLeft(90f, 20f, 380f, 38f), 26);
            nodes.Add(node);
        }

        grid.Reposition();
        return nodes;
    }

    private static void BuildPage(GameObject go)
    {
        Panel_HBMsg page = go.AddComponent<Panel_HBMsg>();
        UISprite frame = CareBuild.Screen(go, 310, Frame, out GameObject root);
        page.keyFocus = CareBuild.KeyFocus(go, root);
        page.auraParent = frame.transform;
        UIWidget area = UIBuild.Box(frame, "picture area", UIPlace.TopLeft(60f, 80f, 440f, 420f));
        page.unkImg = CareSkin.Sprite(area, "unknown", "silhouette", UIPlace.Centre(192f, 192f), 3).gameObject;
        page.elvesImg = UIWidget.Add<UITexture>(area, "picture", UIPlace.Centre(192f, 192f), 4);
        page.mon_type = CareSkin.Sprite(frame, "rarity", "Ordinary", UIPlace.TopLeft(60f, 24f, 32f, 32f), 5);
        page.elvesName = CareBuild.Label(frame, "name", UIPlace.TopLeft(104f, 18f, 400f, 46f), 34);
        page.elvesID = CareBuild.Label(frame, "number", UIPlace.TopLeft(520f, 24f, 200f, 36f), 26);
        // The rows are 42 apart and 34 high. Each out argument writes straight into the page,
        // which works only while these members are fields, since C# does not let a property be
        // passed as out.
        Fact(frame, "temper", 80f, "care_suited_temper", out page.mon_character);
        Fact(frame, "height", 122f, "care_height", out page.height);
        Fact(frame, "weight", 164f, "care_weight", out page.weight);
        // The right column is stacked by fixed numbers: description 212 to 308, caption 316 to
        // 348, place text 350 to 410, line caption 420 to 452 and cells 456 to 556. The two texts
        // are clamped so that a long one does not run into the next block.
        page.elvesDes = CareBuild.Label(frame, "description", UIPlace.TopLeft(540f, 212f, 600f, 96f), 22);
        page.elvesDes.overflow = UILabelOverflow.ClampContent;
        CareBuild.Caption(frame, "where caption", UIPlace.TopLeft(540f, 316f, 600f, 32f), 22, "care_where_found");
        page.getDes = CareBuild.Label(frame, "where", UIPlace.TopLeft(540f, 350f, 600f, 60f), 22);
        page.getDes.overflow = UILabelOverflow.ClampContent;
        CareBuild.Caption(frame, "line caption", UIPlace.TopLeft(540f, 420f, 600f, 32f), 22, "care_evolution_line");
        UIWidget line = UIBuild.Box(frame, "line", UIPlace.TopLeft(540f, 456f, 600f, 100f));
        UIGrid grid = CareBuild.Grid(line, 200f, 100f, 0);
        // Room for three members of an evolution line, as 3 * 200 fills the 600 wide box. The cell
        // sprite is also the node's iconBG, so changing that sprite changes the card itself.
        for (int k = 0; k < 3; k++)
        {
            UISprite cell = CareBuild.Tappable(CareSkin.Sprite(line, "evolution " + k, "cell", UIPlace.Centre(96f, 96f), 2, sliced: true));
            HBMsgNode node = cell.gameObject.AddComponent<HBMsgNode>();
            node.iconBG = cell;
            node.elvesIcon = CareSkin.Sprite(cell, "icon", null, UIPlace.Centre(80f, 80f), 3);
            node.unkIcon = CareSkin.Sprite(cell, "unknown", "silhouette", UIPlace.Centre(80f, 80f), 3);
            node.unkIcon.gameObject.SetActive(false);
            page.hbmNodes.Add(node);
        }

        grid.Reposition();
        // This pair stands at the sides of the picture area, at depth 6 to stay above the picture
        // at 4; the second pair flanks the page count.
        page.leftBtn = CareBuild.Icon(frame, "leftBtn", "arrow_left", UIPlace.TopLeft(40f, 260f, 52f, 52f), 6);
        page.rightBtn = CareBuild.Icon(frame, "rightBtn", "arrow_right", UIPlace.TopLeft(468f, 260f, 52f, 52f), 6);
        page.leftBtn2 = CareBuild.Icon(frame, "leftBtn2", "arrow_left", UIPlace.At(UIPivot.Bottom, -120f, -26f, 52f, 52f));
        page.pageCount = CareBuild.Label(frame, "page", UIPlace.At(UIPivot.Bottom, 0f, -34f, 150f, 36f), 26, UILabelAlignment.Center);
        page.rightBtn2 = CareBuild.Icon(frame, "rightBtn2", "arrow_right", UIPlace.At(UIPivot.Bottom, 120f, -26f, 52f, 52f));
        page.closeBtn = CareBuild.Button(frame, "closeBtn", "btn_red", UIPlace.At(UIPivot.BottomRight, -30f, -22f, 200f, 60f), "care_back");
    }

    private static void Fact(UISprite frame, string name, float y, string key, out UILabel? value)
    {
        CareBuild.Caption(frame, name + " caption", UIPlace.TopLeft(540f, y, 220f, 34f), 22, key);
        value = CareBuild.Label(frame, name, UIPlace.TopLeft(770f, y, 370f, 34f), 24);
    }
}
