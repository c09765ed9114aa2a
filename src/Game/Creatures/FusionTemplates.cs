/*
 * Builds the fusion machine's whole widget tree in code and hands the widgets that change later to
 * the panel and mobbitUImgr components on the same object. Register files Build in the catalogue
 * under the panel type's name, and Build then works on the object it is given. The screen frame
 * comes first because it yields the root and the frame that the rest hang from. The floor holds
 * the slots, the centre and the costs, while the result and help dialogs hang from the root's
 * widget and end up hidden.
 */
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Creatures;

/// <summary>The fusion machine's template: two slots and the centre, the costs and stones, luck stones, the chance, the effect, the result and the help box.</summary>
public static class FusionTemplates
{
    /// <summary>The fusion effect's length, within the attempt's 3.5 s wait.</summary>
    public const float EffectSeconds = 3f;

    private static readonly Color Gold = Color.FromRgba32(0xFFD860FF);

    public static void Register() => TemplateCatalogue.Register(nameof(GameUIType.Panel_mobbitCompositing), Build);

    /// <summary>
    /// Adds the components before any widget, since the helpers write straight into panel and ui.
    /// The panel's two FusionSlot objects must exist by then: they are passed as they are and only
    /// their fields are filled.
    /// </summary>
    private static void Build(GameObject go)
    {
        Panel_mobbitCompositing panel = go.AddComponent<Panel_mobbitCompositing>();
        mobbitUImgr ui = go.AddComponent<mobbitUImgr>();
        go.AddComponent<loopscript>();
        go.AddComponent<mobbitCompositionDatamgr>();
        UISprite frame = CareBuild.Screen(go, 300, UIPlace.Centre(1160f, 680f), out panel.root);
        // The dialogs hang from the root and not from the 1160 by 680 frame, so that their shade
        // covers the whole screen. This needs a UIWidget on the root that CareBuild.Screen
        // returns.
        UIWidget screen = panel.root.GetComponent<UIWidget>()!;
        CareBuild.Title(frame, "growth_fusion_title");
        UIWidget floor = UIBuild.Box(frame, "Round floor", UIPlace.Fill());
        Slot(floor, "round1", UIPlace.TopLeft(40f, 90f, 300f, 360f), panel.main);
        Slot(floor, "round2", UIPlace.TopLeft(820f, 90f, 300f, 360f), panel.pair);
        BuildCentre(floor, panel, ui);
        BuildCosts(floor, panel, ui);
        ui.Composition_btn = CareBuild.Button(frame, "Composition_btn", "btn_green", UIPlace.At(UIPivot.Bottom, 0f, -24f, 240f, 64f), "k1786");
        panel.btnExit = CareBuild.Button(frame, "btnExit", "btn_red", UIPlace.At(UIPivot.BottomLeft, 40f, -24f, 200f, 60f), "care_close");
        panel.btnHelp = CareBuild.Button(frame, "btnHelp", "btn_green", UIPlace.At(UIPivot.TopRight, -30f, 18f, 120f, 50f), "growth_help");
        BuildResult(screen, ui);
        BuildHelp(screen, panel);
        panel.keyFocus = GrowthBuild.Keys(go, panel.root);
    }

    /// <summary>
    /// Fills the given slot with one 300 by 360 card. The two cards and the centre share a row in
    /// the 1160 wide frame: 40 to 340, 380 to 780 and 820 to 1120, which leaves 40 at each edge and
    /// between them.
    /// </summary>
    private static void Slot(UIWidget floor, string name, UIPlace place, FusionSlot slot)
    {
        UISprite round = UIBuild.Sprite(floor, name, "frame_cell", place, 2);
        round.type = UISpriteType.Sliced;
        slot.Lb = CareBuild.Label(round, "Lb", UIPlace.At(UIPivot.Top, 0f, 12f, 270f, 36f), 26, UILabelAlignment.Center);
        // The 220 box is the picture's parent, which is what GrowthUI.Fit measures against: a
        // picture 440 wide would be scaled to 0.5. It also carries the picture button, with the
        // add marker above the picture at depth 5.
        UIWidget holder = CareBuild.Tappable(UIWidget.Add<UIWidget>(round, "picture", UIPlace.At(UIPivot.Top, 0f, 56f, 220f, 220f), 3));
        slot.btnPicture = holder.gameObject.AddComponent<UIButton>();
        slot.Mobbt = UIWidget.Add<UITexture>(holder, "Mobbt", UIPlace.Centre(192f, 192f), 4);
        slot.AddElves = CareBuild.Icon(holder, "AddElves", "btn_plus", UIPlace.Centre(96f, 96f), 5);
        slot.attriu = CareBuild.Element(round, "attriu", UIPlace.At(UIPivot.BottomLeft, 16f, -16f, 40f, 40f));
        slot.labLevel = CareBuild.Label(round, "level", UIPlace.At(UIPivot.BottomRight, -16f, -18f, 150f, 34f), 24, UILabelAlignment.Right);
    }

    private static void BuildCentre(UIWidget floor, Panel_mobbitCompositing panel, mobbitUImgr ui)
    {
        UISprite centre = UIBuild.Sprite(floor, "MainRound", "frame_cell", UIPlace.TopLeft(380f, 90f, 400f, 360f), 2);
        centre.type = UISpriteType.Sliced;
        panel.centreName = CareBuild.Label(centre, "Lb", UIPlace.At(UIPivot.Top, 0f, 12f, 360f, 36f), 26, UILabelAlignment.Center);
        UIWidget stage = UIBuild.Box(centre, "stage", UIPlace.At(UIPivot.Top, 0f, 52f, 260f, 240f));
        panel.centrePicture = UIWidget.Add<UITexture>(stage, "picture", UIPlace.Centre(192f, 192f), 4);
        ui.fusionEffect = UIEffect.Build(stage, "fusion effect", UIPlace.Fill(), UIEffectKind.Swell, "fx_spark", 20, 40, 8);
        (ui.fusionEffect.duration, ui.fusionEffect.reach, ui.fusionEffect.tint) = (EffectSeconds, 160f, Gold);
        ui.failMark = CareBuild.Caption(stage, "fail mark", UIPlace.Centre(240f, 60f), 36, "growth_fusion_failed", UILabelAlignment.Center).gameObject;
        ui.failMark.GetComponent<UILabel>()!.color = Color.FromRgba32(0xD02020FF);
        // Lifts the mark over the centre picture, which is at depth 4.
        ui.failMark.GetComponent<UIWidget>()!.depth = 9;
        panel.centreIcon1 = CareBuild.Element(centre, "attribute1", UIPlace.At(UIPivot.BottomLeft, 24f, -16f, 40f, 40f));
        panel.centreIcon2 = CareBuild.Element(centre, "attribute2", UIPlace.At(UIPivot.BottomLeft, 70f, -16f, 40f, 40f));
        panel.centreLevel = CareBuild.Label(centre, "level", UIPlace.At(UIPivot.BottomRight, -20f, -18f, 150f, 34f), 24, UILabelAlignment.Right);
    }

    /// <summary>
    /// Two lines inside a 110 high strip. On the upper one each GrowthBuild.Value takes caption
    /// plus value width, so luck held runs from 620 to 820 and on to 890, just short of the chance
    /// label at 900. Widening one means moving its right neighbours.
    /// </summary>
    private static void BuildCosts(UIWidget floor, Panel_mobbitCompositing panel, mobbitUImgr ui)
    {
        UISprite costs = UIBuild.Sprite(floor, "round4", "frame_cell", UIPlace.TopLeft(40f, 462f, 1080f, 110f), 2);
        costs.type = UISpriteType.Sliced;
        panel.labGold = GrowthBuild.Value(costs, "gold", 20f, 12f, 150f, 130f, "growth_gold_held", 22);
        panel.labCost = CareBuild.Label(costs, "Lb", UIPlace.TopLeft(20f, 60f, 300f, 34f), 22);
        panel.labStones = GrowthBuild.Value(costs, "stones", 330f, 12f, 200f, 70f, "growth_fusion_stones_held", 22);
        panel.labStonesNeed = CareBuild.Label(costs, "stones needed", UIPlace.TopLeft(330f, 60f, 270f, 34f), 22);
        panel.labLuckHeld = GrowthBuild.Value(costs, "luck held", 620f, 12f, 200f, 70f, "growth_luck_stones_held", 22);
        panel.btnLuckMinus = CareBuild.Icon(costs, "btnLuckMinus", "btn_minus", UIPlace.TopLeft(620f, 54f, 44f, 44f));
        panel.labLuck = CareBuild.Label(costs, "luck", UIPlace.TopLeft(668f, 60f, 200f, 34f), 22, UILabelAlignment.Center);
        panel.btnLuckPlus = CareBuild.Icon(costs, "btnLuckPlus", "btn_plus", UIPlace.TopLeft(872f, 54f, 44f, 44f));
        ui.labChance = CareBuild.Label(costs, "chance", UIPlace.TopLeft(900f, 12f, 170f, 34f), 22, UILabelAlignment.Right);
        ui.btnChanceHelp = CareBuild.Button(costs, "btnChanceHelp", "btn_green", UIPlace.TopLeft(1010f, 54f, 56f, 44f), "growth_question");
    }

    private static void BuildResult(UIWidget screen, mobbitUImgr ui)
    {
        // Panel depth is 400 + 60 = 460, below the help dialog's 470, so help draws over the
        // result if both are shown.
        UISprite box = GrowthBuild.Dialog(screen, "result", 620f, 460f, 60, out GameObject root);
        ui.resultView = root;
        CareBuild.Caption(box, "title", UIPlace.At(UIPivot.Top, 0f, 20f, 560f, 44f), 32, "growth_fusion_done", UILabelAlignment.Center);
        UIWidget stage = UIBuild.Box(box, "stage", UIPlace.At(UIPivot.Top, 0f, 70f, 300f, 260f));
        ui.resultRay = CareSkin.Sprite(stage, "ray", "fx_ray", UIPlace.Centre(260f, 260f), 62);
        ui.resultRay.color = Gold.WithAlpha(0.7f);
        ui.resultEffect = UIEffect.Build(stage, "result effect", UIPlace.Fill(), UIEffectKind.Burst, "fx_spark", 16, 32, 64);
        (ui.resultEffect.duration, ui.resultEffect.reach) = (1.5f, 140f);
        // The 64 wide icons sit 40 left and right of the centre, covering -72 to -8 and 8 to 72,
        // so a gap of 16 stays between them.
        ui.resultIcon1 = CareBuild.Element(stage, "attribute1", UIPlace.Centre(64f, 64f, -40f, 0f), 65);
        ui.resultIcon2 = CareBuild.Element(stage, "attribute2", UIPlace.Centre(64f, 64f, 40f, 0f), 65);
        ui.btnResult = CareBuild.Button(box, "btnResult", "btn_green", UIPlace.At(UIPivot.Bottom, 0f, -24f, 200f, 60f), "k8008", 66);
        // The dialog's shade takes the taps over the whole screen, so leaving it active would
        // block the machine underneath.
        root.SetActive(false);
    }

    private static void BuildHelp(UIWidget screen, Panel_mobbitCompositing panel)
    {
        UISprite box = GrowthBuild.Dialog(screen, "mobb_Compositinghelp", 900f, 620f, 70, out GameObject root);
        panel.help = root;
        CareBuild.Caption(box, "title", UIPlace.At(UIPivot.Top, 0f, 16f, 700f, 44f), 30, "growth_fusion_help", UILabelAlignment.Center);
        // The two arrays are read by the same index and need equal lengths. The blocks end at 220,
        // 370 and 520, clear of the exit button, whose top is at 620 - 20 - 56 = 544.
        float[] tops = { 70f, 230f, 380f };
        float[] heights = { 150f, 140f, 140f };
        for (int i = 0; i < tops.Length; i++)
        {
            UILabel label = CareBuild.Label(box, "help " + i, UIPlace.TopLeft(40f, tops[i], 820f, heights[i]), 20, UILabelAlignment.Left, 73);
            label.overflow = UILabelOverflow.ClampContent;
            panel.helpLabels.Add(label);
        }

        panel.btnHelpExit = CareBuild.Button(box, "btnHelpExit", "btn_red", UIPlace.At(UIPivot.Bottom, 0f, -20f, 200f, 56f), "care_close", 74);
        root.SetActive(false);
    }
}
