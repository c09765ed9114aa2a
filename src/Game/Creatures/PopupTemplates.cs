/*
 * Builds the level-up pop-up, the new-skill pop-up and the skill cell, and registers them in the
 * template catalogue. The builders create the widgets and store them in the fields of the panel
 * components, which drive them later. BuildLevelUp leaves the name, levels and stats to
 * BuildLevelUpFacts. FillSkillCell serves both the registered cell, on a card from CardOn, and the
 * wide cell inside the new-skill pop-up, so a change to it shows in both.
 */
using System.Numerics;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Creatures;

/// <summary>The templates of the level-up pop-up, the new-skill pop-up and its skill cell.</summary>
public static class PopupTemplates
{
    /// <summary>A skill cell of the new-skill pop-up.</summary>
    public const string SkillCell = nameof(ItemSkillInDB);

    /// <summary>How long the evolution's light plays.</summary>
    public const float EvolveSeconds = 3f;

    /// <summary>
    /// Tints the ray and the bottom glow of the level-up, and the corner ornaments of the new-skill
    /// pop-up.
    /// </summary>
    private static readonly Color Gold = Color.FromRgba32(0xFFD860FF);

    public static void Register()
    {
        TemplateCatalogue.Register(nameof(GameUIType.Panel_LevelUp), BuildLevelUp);
        TemplateCatalogue.Register(nameof(GameUIType.Panel_GetSkill), BuildGetSkill);
        // The list cell is 440 wide. The card and its contents take the width separately, so both
        // numbers must agree.
        TemplateCatalogue.Register(SkillCell, go => FillSkillCell(CardOn(go, 440f), 440f));
    }

    /// <summary>
    /// Puts the animated stage on the left, the facts on the right and a full-screen mask over both
    /// for the result text.
    /// </summary>
    private static void BuildLevelUp(GameObject go)
    {
        Panel_LevelUp up = go.AddComponent<Panel_LevelUp>();
        UISprite frame = CareBuild.Screen(go, 600, UIPlace.Centre(940f, 620f), out GameObject root);
        up.keyFocus = CareBuild.KeyFocus(go, root);
        CareBuild.Title(frame, "care_level_up");
        // Centred on its middle, so the pictures move by places given from the middle.
        UIWidget stage = UIBuild.Box(frame, "stage", new UIPlace(UIPivot.TopLeft, UIPivot.Center, new Vector2(240f, 300f), 420f, 470f));
        // Depths on the stage rise from the ray at 2 to the level label at 9, so the pictures at 6
        // stand before the glow and behind the sparks.
        up.spRay = CareSkin.Sprite(stage, "ray", "fx_ray", UIPlace.Centre(400f, 400f), 2);
        up.spRay.color = Gold.WithAlpha(0.7f);
        up.spAperture = CareSkin.Sprite(stage, "aperture", "fx_aperture", UIPlace.Centre(340f, 340f), 3);
        up.fxBottom = UIEffect.Build(stage, "bottom glow", UIPlace.At(UIPivot.Bottom, 0f, -10f, 360f, 200f), UIEffectKind.Swell, "fx_glow", 3, 120, 4);
        (up.fxBottom.loop, up.fxBottom.duration, up.fxBottom.tint) = (true, 2f, Gold.WithAlpha(0.6f));
        up.texMove = UIWidget.Add<UITexture>(stage, "moving picture", UIPlace.Centre(192f, 192f), 6);
        // Has the same place, size and depth as the moving picture, so one can take over from the
        // other without a jump.
        up.texNew = UIWidget.Add<UITexture>(stage, "new picture", UIPlace.Centre(192f, 192f), 6);
        up.fxLevelUp = UIEffect.Build(stage, "level-up sparks", UIPlace.Fill(), UIEffectKind.Rise, "fx_spark", 10, 24, 7);
        (up.fxLevelUp.loop, up.fxLevelUp.duration, up.fxLevelUp.reach) = (true, 1.6f, 200f);
        // Unlike the glow and the sparks, this effect is not set to loop here; it gets the length
        // EvolveSeconds, which is public so that other code can keep time with it.
        up.fxEvolve = UIEffect.Build(stage, "evolution light", UIPlace.Fill(), UIEffectKind.Burst, "fx_spark", 24, 32, 8);
        (up.fxEvolve.duration, up.fxEvolve.reach) = (EvolveSeconds, 200f);
        up.labLevelAgain = CareBuild.Label(stage, "level now", UIPlace.At(UIPivot.Top, 0f, 4f, 200f, 34f), 26, UILabelAlignment.Center, 9);
        BuildLevelUpFacts(frame, up);
        up.btnConfirm = CareBuild.Button(frame, "btnConfirm", "btn_green", UIPlace.At(UIPivot.BottomRight, -34f, -24f, 200f, 60f), "k8008");
        // Covers the root at depth 50, above the stage and the facts, and is tappable over its
        // whole area.
        UIWidget mask = CareBuild.Tappable(UIWidget.Add<UIWidget>(root.GetComponent<UIWidget>()!, "mask", UIPlace.Fill(), 50));
        up.mask = mask.gameObject;
        up.labResult = CareBuild.Label(mask, "result", UIPlace.At(UIPivot.Top, 0f, 40f, 900f, 50f), 34, UILabelAlignment.Center, 51);
        up.labResult.color = Color.white;
        up.tapToContinue = CareBuild.Caption(mask, "tap to continue", UIPlace.At(UIPivot.Bottom, 0f, -40f, 600f, 40f), 26, "care_tap_continue", UILabelAlignment.Center).gameObject;
        up.tapToContinue.GetComponent<UILabel>()!.color = Color.white;
        // The caption is made without a depth, so it is raised here to 51 to stand above the mask,
        // as the result label does.
        up.tapToContinue.GetComponent<UIWidget>()!.depth = 51;
        // Hides the mask together with its two texts, which are its children, until it is switched
        // on.
        mask.gameObject.SetActive(false);
    }

    /// <summary>
    /// Fills the right side: a small picture with name and levels, six stat rows, then the
    /// experience and a hint.
    /// </summary>
    private static void BuildLevelUpFacts(UISprite frame, Panel_LevelUp up)
    {
        UIWidget facts = UIBuild.Box(frame, "facts", UIPlace.TopLeft(480f, 76f, 430f, 430f));
        UIWidget still = UIBuild.Box(facts, "still holder", UIPlace.TopLeft(0f, 0f, 192f, 192f));
        up.texStill = UIWidget.Add<UITexture>(still, "still picture", UIPlace.Centre(192f, 192f), 3);
        // Half scale shows the 192 picture at 96, clear of the name that starts at 110. The scale
        // sits on the holder, so the picture's own scale stays at 1.
        still.transform.localScale = new Vector3(0.5f, 0.5f, 1f);
        up.labName = CareBuild.Label(facts, "name", UIPlace.TopLeft(110f, 6f, 320f, 40f), 30);
        // The levels stand in the columns of the stats under them: the old one against the arrow, the new one flush right.
        up.labOldLevel = CareBuild.Label(facts, "old level", UIPlace.TopLeft(110f, 52f, 130f, 34f), 26, UILabelAlignment.Right);
        CareBuild.Label(facts, "level arrow", UIPlace.TopLeft(250f, 52f, 40f, 34f), 26, UILabelAlignment.Center).text = "→";
        up.labNewLevel = CareBuild.Label(facts, "new level", UIPlace.TopLeft(290f, 52f, 90f, 34f), 26, UILabelAlignment.Right);
        // The order fixes the indexes of labOldStats and labNewStats, so the code that fills those
        // lists must follow it.
        string[] keys = { "k390036", "k390037", "k390035", "k390038", "k390039", "k390040" };
        for (int i = 0; i < keys.Length; i++)
        {
            // Rows are 36 apart: the first is at 104 and the sixth at 104 + 5 * 36 = 284, ending
            // at 316, just above the experience line at 326. A seventh row would run into it.
            float y = 104f + (i * 36f);
            CareBuild.Caption(facts, "stat " + i, UIPlace.TopLeft(0f, y, 150f, 32f), 22, keys[i]);
            up.labOldStats.Add(CareBuild.Label(facts, "old " + i, UIPlace.TopLeft(160f, y, 80f, 32f), 22, UILabelAlignment.Right));
            CareBuild.Label(facts, "arrow " + i, UIPlace.TopLeft(250f, y, 40f, 32f), 22, UILabelAlignment.Center).text = "→";
            up.labNewStats.Add(CareBuild.Label(facts, "new " + i, UIPlace.TopLeft(300f, y, 80f, 32f), 22, UILabelAlignment.Right));
        }

        CareBuild.Caption(facts, "exp caption", UIPlace.TopLeft(0f, 326f, 200f, 32f), 22, "care_exp_gained");
        // Ends at 210 + 170 = 380, the same right edge as the new stats at 300 + 80.
        up.labExp = CareBuild.Label(facts, "exp", UIPlace.TopLeft(210f, 326f, 170f, 32f), 22, UILabelAlignment.Right);
        up.labHint = CareBuild.Label(facts, "hint", UIPlace.TopLeft(0f, 366f, 430f, 60f), 20);
        up.labHint.overflow = UILabelOverflow.ClampContent;
    }

    /// <summary>
    /// Stacks the creature's name, the new skill, its description and a prompt over the list of
    /// equipped skills, with a tip beside the list.
    /// </summary>
    private static void BuildGetSkill(GameObject go)
    {
        Panel_GetNewSkill pop = go.AddComponent<Panel_GetNewSkill>();
        UISprite frame = CareBuild.Screen(go, 620, UIPlace.Centre(860f, 600f), out pop.root);
        pop.keyFocus = CareBuild.KeyFocus(go, pop.root);
        pop.frame = frame;
        foreach (UIPivot corner in new[] { UIPivot.TopLeft, UIPivot.TopRight })
        {
            // The offset changes sign with the corner, so both ornaments sit 16 inside their own
            // edge.
            UISprite ornament = CareSkin.Sprite(frame, "ornament " + corner, "fx_spark", UIPlace.At(corner, corner == UIPivot.TopLeft ? 16f : -16f, 14f, 48f, 48f), 5);
            ornament.color = Gold;
            pop.ornaments.Add(ornament.transform);
        }

        CareBuild.Title(frame, "care_new_skill");
        pop.labName = CareBuild.Label(frame, "name", UIPlace.TopLeft(40f, 72f, 780f, 38f), 28, UILabelAlignment.Center);
        UIWidget learnt = UIBuild.Box(frame, "new skill", UIPlace.TopLeft(40f, 116f, 780f, 50f));
        // Built in place rather than from the template, because this cell spans 780 instead of
        // 440.
        pop.newSkillCell = FillSkillCell(CareSkin.Sprite(learnt, "new skill cell", ItemSkillInDB.Plain, UIPlace.TopLeft(0f, 0f, 780f, 44f), 2, sliced: true), 780f);
        pop.labDesc = CareBuild.Label(frame, "description", UIPlace.TopLeft(40f, 172f, 780f, 60f), 20);
        pop.labDesc.overflow = UILabelOverflow.ClampContent;
        pop.prompt1 = CareBuild.Caption(frame, "forget prompt", UIPlace.TopLeft(40f, 238f, 780f, 34f), 22, "care_forget_prompt").gameObject;
        // Takes the same place as the forget prompt, so the two would overlap if shown together.
        pop.prompt2 = CareBuild.Caption(frame, "learnt prompt", UIPlace.TopLeft(40f, 238f, 780f, 34f), 22, "care_learnt_prompt").gameObject;
        UIWidget cells = UIBuild.Box(frame, "equipped", UIPlace.TopLeft(40f, 280f, 440f, 220f));
        pop.table = cells.gameObject.AddComponent<UITable>();
        pop.table.padding = new Vector2(0f, 3f);
        // Comes from the catalogue under the name used in Register; its 440 width matches the box
        // that holds the table.
        pop.cellTemplate = TemplateCatalogue.Get(SkillCell);
        pop.labTip = CareBuild.Label(frame, "tip", UIPlace.TopLeft(500f, 280f, 320f, 150f), 20);
        pop.labTip.overflow = UILabelOverflow.ClampContent;
        // In the 860 frame this button covers 330 to 530, between cancel at 60 to 300 and confirm
        // at 560 to 800, so the three do not overlap.
        pop.btnOK = CareBuild.Button(frame, "btnOK", "btn_green", UIPlace.At(UIPivot.Bottom, 0f, -24f, 200f, 60f), "k8008");
        pop.btnCancel = CareBuild.Button(frame, "btnCancel", "btn_red", UIPlace.At(UIPivot.BottomLeft, 60f, -24f, 240f, 60f), "care_keep");
        pop.btnConfirm = CareBuild.Button(frame, "btnConfirm", "btn_green", UIPlace.At(UIPivot.BottomRight, -60f, -24f, 240f, 60f), "care_replace");
    }

    /// <summary>A card on the template's own object, for the cells a list makes from the template.</summary>
    public static UISprite CardOn(GameObject go, float width)
    {
        // The sprite goes on the given object itself, not on a child, so a copy of the template is
        // the card.
        UISprite back = go.AddComponent<UISprite>();
        back.Place(UIPlace.TopLeft(0f, 0f, width, 44f));
        back.depth = 2;
        back.type = UISpriteType.Sliced;
        CareSkin.SetSprite(back, ItemSkillInDB.Plain);
        // Gives the card an area that can be hit by a tap.
        go.AddComponent<BoxCollider>();
        return back;
    }

    /// <summary>A skill cell on a card: the element, name and kind, power and uses, and a mark when chosen.</summary>
    private static ItemSkillInDB FillSkillCell(UISprite back, float width)
    {
        // The name takes what the fixed columns leave. At width 440 it is 240 wide and ends at
        // 288, where the power starts; at 780 it is 580 wide and ends at 628, again where the
        // power starts.
        ItemSkillInDB cell = back.gameObject.AddComponent<ItemSkillInDB>();
        cell.back = back;
        cell.spIcon = CareBuild.Element(back, "element", UIPlace.TopLeft(8f, 6f, 32f, 32f), 3);
        cell.labName = CareBuild.SkillName(back, "name", UIPlace.TopLeft(48f, 6f, width - 200f, 32f), 20, 3);
        cell.labPower = CareBuild.Label(back, "power", UIPlace.TopLeft(width - 152f, 6f, 44f, 32f), 20, UILabelAlignment.Right, 3);
        cell.labTimes = CareBuild.Label(back, "uses", UIPlace.TopLeft(width - 110f, 6f, 96f, 32f), 20, UILabelAlignment.Right, 3);
        cell.mark = CareSkin.Sprite(back, "mark", "frame_select", UIPlace.Fill(), 4, sliced: true);
        // The mark lies over the whole cell at depth 4, above the text at 3, so it starts hidden.
        cell.mark.gameObject.SetActive(false);
        return cell;
    }
}
