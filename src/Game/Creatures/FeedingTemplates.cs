/*
 * Builds the feeding view into an existing creature details screen and registers the two templates
 * it repeats, the fruit row and the floating tip. Attach is the entry point: it adds a
 * MobbitFeeding component to the details' object, then fills that component's fields while laying
 * out the creature's side, the fruit list and the dialog for choosing an amount. It looks up both
 * templates by name, so Register has to run first. Only layout and references are set here;
 * experience, counts and button handling are not.
 */
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Screens;
using Mobbit.Shell;

namespace Mobbit.Creatures;

/// <summary>The feeding view the creature details carry, its fruit row and its floating tip.</summary>
public static class FeedingTemplates
{
    /// <summary>
    /// Both keys follow their class names, and the same constants serve registration and lookup, so
    /// renaming a class keeps the two sides matched.
    /// </summary>
    public const string Row = nameof(FeedFruitItem);
    public const string Tip = nameof(FeedTips);

    /// <summary>
    /// Shared by the feeding bar of the view and that of the dialog, so the two keep one colour.
    /// </summary>
    private static readonly Color FeedColour = Color.FromRgba32(0xF0A030FF);

    public static void Register()
    {
        TemplateCatalogue.Register(Row, BuildRow);
        TemplateCatalogue.Register(Tip, BuildTip);
    }

    /// <summary>Adds the feeding view over the details' screen, in the details' place below the money bar; the details page hides while it shows.</summary>
    public static MobbitFeeding Attach(GameObject go, UIWidget screen, GameObject detailsPage)
    {
        MobbitFeeding feeding = go.AddComponent<MobbitFeeding>();
        // Only the reference is stored here; this method does not hide the details page.
        feeding.detailsPage = detailsPage;
        UISprite frame = UIBuild.Sprite(screen, "feeding", "panel", UIPlace.At(UIPivot.Top, 0f, MainScreenTemplates.BelowMoneyBar, 1200f, 650f), 1);
        feeding.view = frame.gameObject;
        CareBuild.Title(frame, "care_feed");
        BuildCreature(frame, feeding);
        CareBuild.Caption(frame, "fruits caption", UIPlace.TopLeft(560f, 76f, 400f, 34f), 24, "growth_feed_fruits");
        (feeding.fruitTable, feeding.scrollView) = GrowthBuild.List(frame, "fruits", UIPlace.TopLeft(560f, 114f, 600f, 470f), 331);
        feeding.rowTemplate = TemplateCatalogue.Get(Row);
        // The notice stands in the list's box, so it is drawn with the list and not under it.
        UIWidget list = feeding.scrollView.GetComponent<UIWidget>()!;
        // Stands about mid-height in the list: it spans 186 to 266 of 470. The lookup above relies
        // on the scroll view's own object carrying a widget.
        feeding.labFull = CareBuild.Label(list, "notice", UIPlace.TopLeft(20f, 186f, 560f, 80f), 26, UILabelAlignment.Center, 6);
        feeding.labFull.overflow = UILabelOverflow.ClampContent;
        feeding.btnClose = CareBuild.Button(frame, "btnClose", "btn_red", UIPlace.At(UIPivot.BottomLeft, 40f, -24f, 200f, 60f), "care_back");
        // A tip placed in this box starts at its bottom edge, 410 to 450 in the frame, just below
        // the picture that ends at 394. Its rise of 120 takes it to 290 to 330, still inside the
        // box, whose top is 260.
        UIWidget tips = UIBuild.Box(frame, "tips", UIPlace.TopLeft(40f, 260f, 480f, 190f));
        feeding.tipsParent = tips.transform;
        // Tips must be played on copies, because FeedTips destroys its own game object once the
        // rise ends.
        feeding.tipTemplate = TemplateCatalogue.Get(Tip);
        // Built on the screen and not in the feeding frame, so hiding the view does not hide this
        // dialog; each has to be switched separately.
        BuildAllot(screen, feeding);
        return feeding;
    }

    private static void BuildCreature(UISprite frame, MobbitFeeding feeding)
    {
        feeding.spAttribute = CareBuild.Element(frame, "element", UIPlace.TopLeft(40f, 82f, 32f, 32f));
        feeding.spAttribute2 = CareBuild.Element(frame, "element 2", UIPlace.TopLeft(78f, 82f, 32f, 32f));
        feeding.labName = CareBuild.Label(frame, "name", UIPlace.TopLeft(120f, 78f, 400f, 40f), 30);
        feeding.texImage = CareBuild.Picture(frame, "picture", UIPlace.TopLeft(40f, 124f, 480f, 270f), 3, out _);
        // Level and ratio each take half of the bar's 480 width, one from the left and one
        // right-aligned, so together they line up with the bar's two ends.
        feeding.labLevel = CareBuild.Label(frame, "feed level", UIPlace.TopLeft(40f, 460f, 240f, 34f), 24);
        feeding.labRatio = CareBuild.Label(frame, "feed ratio", UIPlace.TopLeft(280f, 460f, 240f, 34f), 22, UILabelAlignment.Right);
        feeding.spBar = CareBuild.Bar(frame, "feed bar", UIPlace.TopLeft(40f, 500f, 480f, 18f), FeedColour);
        feeding.labHint = CareBuild.Label(frame, "hint", UIPlace.TopLeft(40f, 526f, 480f, 50f), 18);
        feeding.labHint.overflow = UILabelOverflow.ClampContent;
    }

    private static void BuildAllot(UIWidget screen, MobbitFeeding feeding)
    {
        UISprite box = GrowthBuild.Dialog(screen, "allot", 680f, 470f, 50, out feeding.allot);
        feeding.allotIcon = UIWidget.Add<UISprite>(box, "icon", UIPlace.TopLeft(40f, 30f, 96f, 96f), 53);
        feeding.allotName = CareBuild.Label(box, "name", UIPlace.TopLeft(150f, 30f, 300f, 38f), 28, UILabelAlignment.Left, 53);
        feeding.allotAttribute = CareBuild.Element(box, "element", UIPlace.TopLeft(460f, 34f, 32f, 32f), 53);
        feeding.allotMbLevel = CareBuild.Label(box, "level", UIPlace.TopLeft(500f, 30f, 130f, 38f), 26, UILabelAlignment.Right, 53);
        feeding.allotLevel = CareBuild.Label(box, "feed level", UIPlace.TopLeft(150f, 76f, 230f, 34f), 22, UILabelAlignment.Left, 53);
        feeding.allotRatio = CareBuild.Label(box, "feed ratio", UIPlace.TopLeft(390f, 76f, 240f, 34f), 22, UILabelAlignment.Right, 53);
        feeding.allotBar = CareBuild.Bar(box, "feed bar", UIPlace.TopLeft(150f, 114f, 480f, 16f), FeedColour, 53);
        feeding.labHave = GrowthBuild.Value(box, "have", 40f, 160f, 300f, 120f, "growth_fruits_have");
        CareBuild.Caption(box, "give caption", UIPlace.TopLeft(40f, 226f, 200f, 34f), 24, "growth_feed_count");
        // The minus button, field and plus button run in one line with gaps of 8: 240 to 288, 296
        // to 416, and 424 to 472. Widening one means moving those after it.
        feeding.btnCut = CareBuild.Icon(box, "btnCut", "btn_minus", UIPlace.TopLeft(240f, 218f, 48f, 48f), 54);
        UISprite field = UIBuild.Sprite(box, "input", "bar_back", UIPlace.TopLeft(296f, 218f, 120f, 48f), 53);
        feeding.input = CareBuild.Tappable(field).gameObject.AddComponent<UIInput>();
        feeding.input.label = CareBuild.Label(field, "text", UIPlace.Fill(6f), 28, UILabelAlignment.Center, 54);
        feeding.input.label.color = Color.white;
        // Limits the length of the text, not its value: 9999 is the largest whole number that
        // fits, whatever amount is held. A check against the held count has to happen elsewhere.
        feeding.input.characterLimit = 4;
        feeding.btnAdd = CareBuild.Icon(box, "btnAdd", "btn_plus", UIPlace.TopLeft(424f, 218f, 48f, 48f), 54);
        feeding.btnAllotMax = CareBuild.Button(box, "btnMax", "btn_green", UIPlace.TopLeft(490f, 214f, 140f, 56f), "care_max", 54);
        feeding.btnAllotClose = CareBuild.Button(box, "btnClose", "btn_red", UIPlace.At(UIPivot.BottomLeft, 50f, -24f, 200f, 60f), "k8007", 54);
        feeding.btnApply = CareBuild.Button(box, "btnApply", "btn_green", UIPlace.At(UIPivot.BottomRight, -50f, -24f, 200f, 60f), "care_feed", 54);
        // The dialog starts hidden, and its fields are already filled, so it only needs switching
        // on.
        feeding.allot.SetActive(false);
    }

    private static void BuildRow(GameObject go)
    {
        UISprite back = GrowthBuild.Cell(go, UIPlace.TopLeft(0f, 0f, 580f, 72f), 332);
        // Only the widget references are set; fruitId and fruitKey stay 0 in the template, so
        // whoever fills a copy must set both.
        FeedFruitItem row = go.AddComponent<FeedFruitItem>();
        row.texIcon = UIWidget.Add<UISprite>(back, "icon", UIPlace.TopLeft(10f, 6f, 60f, 60f), 333);
        row.labName = CareBuild.Label(back, "name", UIPlace.TopLeft(84f, 18f, 260f, 36f), 24, UILabelAlignment.Left, 333);
        row.labCount = CareBuild.Label(back, "count", UIPlace.TopLeft(344f, 18f, 80f, 36f), 24, UILabelAlignment.Right, 333);
        // Measured from the right edge, the button covers 440 to 570 of the row's 580, leaving 16
        // after the count, which ends at 424.
        row.btnFeed = CareBuild.Button(back, "btnFeedFruit", "btn_yellow", UIPlace.At(UIPivot.Right, -10f, 0f, 130f, 54f), "care_feed", 334);
    }

    private static void BuildTip(GameObject go)
    {
        // The widget goes on the tip's own object, the one FeedTips moves, so the text travels
        // with it as a child.
        UIWidget box = go.AddComponent<UIWidget>();
        box.Place(UIPlace.At(UIPivot.Bottom, 0f, 0f, 480f, 40f));
        UILabel label = CareBuild.Label(box, "text", UIPlace.Fill(), 24, UILabelAlignment.Center, 40);
        label.color = Color.FromRgba32(0x087D2FFF);

        // The tip floats over the creature's picture: a light rim keeps it readable on any colour.
        label.effectStyle = UILabelEffect.Outline;
        label.effectColor = Color.white;
        label.effectDistance = new System.Numerics.Vector2(2f, 2f);
        // FeedTips fades only the label it is given; without this reference the tip would still
        // rise and be destroyed, but would not fade.
        go.AddComponent<FeedTips>().label = label;
    }
}
