/*
 * Registers two builders under the names of their GameUIType values. BuildVersus makes the widget
 * tree and writes what has to be moved or filled in later into a UIVsAnimation: Side runs once per
 * player and fills that player's slots in the component's arrays, and the playing time comes from
 * the settings stored under the template's own name. BuildChaosVersus adds just a panel and a
 * component, with no widgets of its own.
 */
using Mobbit.Challenges;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.BattleScene;

/// <summary>The templates of the panels around a battle: the versus intro and the chaos battle's versus screen.</summary>
public static class BattlePanelTemplates
{
    public static void Register()
    {
        TemplateCatalogue.Register(nameof(GameUIType.pnl_vs_anims), BuildVersus);
        TemplateCatalogue.Register(nameof(GameUIType.Panel_MobbitChoasBattleLoading), BuildChaosVersus);
    }

    // Two halves slide in towards the emblem: the player's side on the left, the opponent's on the right.
    private static void BuildVersus(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, 150);
        UIVsAnimation vs = go.AddComponent<UIVsAnimation>();
        UIWidget root = UIBuild.Box(panel, "root", UIPlace.Fill());
        vs.root = root.gameObject;
        UIBuild.Shade(root, 0.85f);
        UIWidget anim = UIBuild.Box(root, "anim", UIPlace.Fill());
        vs.anim = anim.gameObject;
        vs.leftSide = Side(anim, vs, 0, UIPivot.Left, new Color(0.25f, 0.45f, 0.85f, 0.9f));
        vs.rightSide = Side(anim, vs, 1, UIPivot.Right, new Color(0.85f, 0.3f, 0.25f, 0.9f));
        UISprite emblem = UIWidget.Add<UISprite>(anim, "emblem", UIPlace.Centre(150f, 100f), 20);
        emblem.atlas = ShellSkin.battleAtlas;
        emblem.spriteName = "vs_emblem";
        vs.texs_ball[0] = TemplatePicture.Get("vs_ball_play");
        vs.texs_ball[1] = TemplatePicture.Get("vs_ball_fainted");
        vs.duration = TemplateSettings.Load<VersusSettings>(nameof(GameUIType.pnl_vs_anims)).duration;
        // The moving part starts switched off, while root and its shade stay active.
        anim.gameObject.SetActive(false);
    }

    /// <summary>
    /// Builds one player's band and returns its transform, the thing that slides. The side number
    /// (0 left, 1 right) is also the index into texIcons and labNames, so it must stay 0 or 1.
    /// </summary>
    private static Transform Side(UIWidget anim, UIVsAnimation vs, int side, UIPivot edge, Color tint)
    {
        UIWidget band = UIBuild.Box(anim, side == 0 ? "left" : "right", UIPlace.At(edge, 0f, 0f, 600f, 420f));
        UIBuild.Sprite(band, "back", "panel_dark", UIPlace.Fill(), 10).color = tint;
        vs.texIcons[side] = UIWidget.Add<UITexture>(band, "portrait", UIPlace.At(UIPivot.Top, 0f, 30f, 192f, 192f), 11);
        UILabel name = UIBuild.Label(band, "name", UIPlace.At(UIPivot.Top, 0f, 236f, 520f, 44f), 34, 11, UILabelAlignment.Center);
        name.color = Color.white;
        vs.labNames[side] = name;
        // The strip is six cells of 56, so 336 wide; this width does not follow BallsPerSide.
        UIWidget balls = UIBuild.Box(band, "balls", UIPlace.At(UIPivot.Top, 0f, 300f, 6 * 56f, 56f));
        UIGrid grid = balls.gameObject.AddComponent<UIGrid>();
        (grid.cellWidth, grid.cellHeight) = (56f, 56f);
        for (int i = 0; i < UIVsAnimation.BallsPerSide; i++)
        {
            // Both sides share one array, the left side's balls first: ball 2 of side 1 goes to
            // slot BallsPerSide + 2.
            vs.texBalls[(side * UIVsAnimation.BallsPerSide) + i] = UIWidget.Add<UITexture>(balls, "ball" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), UIPlace.Centre(48f, 48f), 12);
        }

        // The balls were all placed at the centre, so the grid spreads them once the last one
        // exists.
        grid.Reposition();
        return band.transform;
    }

    private static void BuildChaosVersus(GameObject go)
    {
        UIBuild.Panel(go, 150);
        go.AddComponent<Panel_MobbitChoasBattleLoading>();
    }
}
