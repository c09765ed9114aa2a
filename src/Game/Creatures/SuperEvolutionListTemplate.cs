/*
 * Builds the super-evolution list under a given screen widget and stores the parts in a
 * UISuperEvolution component added to the panel's object. Build lays out the frame, calls Cell for
 * each creature slot, calls BuildPreview for the right side, then adds the buttons and a shaded
 * cover for the effect. The frame and the cover are both left switched off, so nothing of the list
 * shows until other code activates it.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Screens;
using Mobbit.Shell;

namespace Mobbit.Creatures;

/// <summary>The super-evolution list of the super-evolution panel: six creature cells, the preview of the evolved form, the evolve button and its effect.</summary>
public static class SuperEvolutionListTemplate
{
    /// <summary>
    /// Tied to the layout in Build: two columns of 180 and three rows of 143 take 360 by 429 of the
    /// 360 by 430 box, so more cells need a larger box.
    /// </summary>
    public const int Cells = 6;

    /// <summary>The super-evolution effect's length.</summary>
    public const float EffectSeconds = 2.5f;

    /// <summary>
    /// The component goes on go while the widgets go under screen. The frame must exist before the
    /// key focus is made, because that is bound to list.root.
    /// </summary>
    public static void Build(GameObject go, UIWidget screen)
    {
        UISuperEvolution list = go.AddComponent<UISuperEvolution>();
        UISprite frame = UIBuild.Sprite(screen, "list", "panel", UIPlace.At(UIPivot.Top, 0f, MainScreenTemplates.BelowMoneyBar, 1160f, 640f), 1);
        list.root = frame.gameObject;
        CareBuild.Title(frame, "growth_super_title");
        list.MXCount = CareBuild.Label(frame, "MXCount", UIPlace.TopLeft(40f, 76f, 360f, 34f), 24);
        UIWidget cells = UIBuild.Box(frame, "cells", UIPlace.TopLeft(40f, 116f, 360f, 430f));
        UIGrid grid = CareBuild.Grid(cells, 180f, 143f, 2);
        for (int i = 0; i < Cells; i++)
        {
            list.seiList.Add(Cell(cells, i));
        }

        // The cells were all created at the centre of their box and get their places only here.
        grid.Reposition();
        BuildPreview(frame, list);
        list.EvoBtn = CareBuild.Button(frame, "EvoBtn", "btn_green", UIPlace.At(UIPivot.BottomRight, -40f, -24f, 260f, 60f), "growth_super_evolve");
        list.closeBtn = CareBuild.Button(frame, "closeBtn", "btn_red", UIPlace.At(UIPivot.BottomLeft, 40f, -24f, 200f, 60f), "care_close");
        // The cover is a child of the screen, not of the list's frame, so it fills the whole
        // screen and is switched on and off separately from the list. Its depth of 80 keeps it
        // above the list's parts.
        UIWidget back = CareBuild.Tappable(UIWidget.Add<UIWidget>(screen, "evoBack", UIPlace.Fill(), 80));
        UIBuild.Shade(back, 0.4f).depth = 80;
        list.evoBack = back.gameObject;
        list.evoBack.SetActive(false);
        list.keyFocus = GrowthBuild.Keys(go, list.root);
        list.root.SetActive(false);
    }

    /// <summary>
    /// Makes one slot with two separate buttons, one on the whole card and one on the item's box
    /// inside it.
    /// </summary>
    private static SuperEvolutionItem Cell(UIWidget cells, int i)
    {
        UISprite back = CareSkin.Sprite(cells, "cell " + i, "cell", UIPlace.Centre(170f, 134f), 3, sliced: true);
        SuperEvolutionItem cell = back.gameObject.AddComponent<SuperEvolutionItem>();
        CareBuild.Tappable(back);
        cell.button = back.gameObject.AddComponent<UIButton>();
        cell.selected = CareSkin.Sprite(back, "selected", "frame_select", UIPlace.Fill(), 6, sliced: true).gameObject;
        cell.mxIcon = UIWidget.Add<UISprite>(back, "mxIcon", UIPlace.TopLeft(8f, 8f, 96f, 96f), 4);
        // On the 170 by 134 card this box covers x 104 to 164, starting exactly where the
        // creature's icon ends, so the two don't overlap.
        UISprite itemBack = UIBuild.Sprite(back, "item", "frame_cell", UIPlace.At(UIPivot.BottomRight, -6f, -6f, 60f, 60f), 5);
        CareBuild.Tappable(itemBack);
        cell.itemButton = itemBack.gameObject.AddComponent<UIButton>();
        cell.itemIcon = UIWidget.Add<UISprite>(itemBack, "itemIcon", UIPlace.Centre(48f, 48f), 6);
        return cell;
    }

    /// <summary>
    /// Fills the right side: the evolved form's elements, name and picture, a before and after line
    /// for each stat, and the skill text along the bottom.
    /// </summary>
    private static void BuildPreview(UISprite frame, UISuperEvolution list)
    {
        UISprite preview = UIBuild.Sprite(frame, "preview", "frame_cell", UIPlace.TopLeft(420f, 76f, 700f, 470f), 2);
        preview.type = UISpriteType.Sliced;
        list.MXPropertiesIcon = CareBuild.Element(preview, "MXPropertiesIcon", UIPlace.TopLeft(20f, 18f, 32f, 32f));
        list.MXPropertiesIcon2 = CareBuild.Element(preview, "MXPropertiesIcon2", UIPlace.TopLeft(58f, 18f, 32f, 32f));
        list.MXName = CareBuild.Label(preview, "MXName", UIPlace.TopLeft(100f, 14f, 260f, 40f), 28);
        UIWidget stage = UIBuild.Box(preview, "stage", UIPlace.TopLeft(20f, 60f, 300f, 280f));
        list.MXImage = UIWidget.Add<UITexture>(stage, "MXImage", UIPlace.Centre(192f, 192f), 4);
        // The effect fills the same stage as the picture. Its duration is then set from
        // EffectSeconds, so that constant is the place to change the length.
        list.evoPS = UIEffect.Build(stage, "evoPS", UIPlace.Fill(), UIEffectKind.Swell, "fx_spark", 24, 40, 90);
        (list.evoPS.duration, list.evoPS.reach) = (EffectSeconds, 180f);
        for (int i = 0; i < UISuperEvolution.PreviewStats.Length; i++)
        {
            // Lines are 48 apart and 34 high, so the seventh runs from 308 to 342 and an eighth
            // would run into the skill caption at 350.
            float y = 20f + (i * 48f);
            var row = new SuperEvolutionProper
            {
                ProperName = CareBuild.Caption(preview, "stat " + i, UIPlace.TopLeft(360f, y, 130f, 34f), 22, UISuperEvolution.PreviewStats[i].key),
                orginNumLabel = CareBuild.Label(preview, "before " + i, UIPlace.TopLeft(490f, y, 70f, 34f), 22, UILabelAlignment.Right),
                toIcon = CareSkin.Sprite(preview, "arrow " + i, null, UIPlace.TopLeft(574f, y + 7f, 20f, 20f), 4),
                afterNumLabel = CareBuild.Label(preview, "after " + i, UIPlace.TopLeft(606f, y, 70f, 34f), 22, UILabelAlignment.Right),
            };
            // The order follows PreviewStats, so index i in sepList belongs to the stat at index i
            // there.
            list.sepList.Add(row);
        }

        CareBuild.Caption(preview, "skill caption", UIPlace.TopLeft(20f, 350f, 660f, 30f), 22, "growth_super_skill");
        list.skillContent = CareBuild.Label(preview, "skillContent", UIPlace.TopLeft(20f, 382f, 660f, 84f), 20);
        // The label keeps its 660 by 84 box however long the text is, as it ends only 4 above the
        // preview's lower edge.
        list.skillContent.overflow = UILabelOverflow.ClampContent;
    }
}
