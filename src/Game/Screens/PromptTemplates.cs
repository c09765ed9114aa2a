/*
 * Builds the challenge prompt, the notice of a newer version and the boss copy's page, and
 * registers each builder under its panel's name. A builder draws its widgets on the GameObject it
 * is given, adds the panel component and stores in its fields the widgets that component works
 * with; no tap handler is set here. The last two take shade, frame and title from
 * ProfileTemplates.Frame, while the challenge prompt builds its own and has no title.
 */
using Mobbit.Challenges;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Screens;

/// <summary>The templates of the small panels that offer one way on: the challenge prompt, the update tips, and the boss copy's page for now.</summary>
public static class PromptTemplates
{
    /// <summary>
    /// The two prompts lie at 500, above the profile's 300 and the settings' 320; the boss copy's
    /// page takes 200 off and lies at 300.
    /// </summary>
    public const int Depth = 500;

    public static void Register()
    {
        TemplateCatalogue.Register(nameof(GameUIType.Panel_ToChallenge), BuildToChallenge);
        TemplateCatalogue.Register(nameof(GameUIType.Panel_UpdateTips), BuildUpdateTips);
        TemplateCatalogue.Register(nameof(GameUIType.Panel_CopyBoss), BuildCopyBoss);
    }

    private static void BuildToChallenge(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, Depth);
        UIBuild.Shade(panel, 0.6f);
        UISprite frame = UIBuild.Sprite(panel, "frame", "panel", UIPlace.Centre(720f, 480f), 1);
        Panel_ToChallenge prompt = go.AddComponent<Panel_ToChallenge>();
        prompt.texImage = UIWidget.Add<UITexture>(frame, "texImage", UIPlace.At(UIPivot.Top, 0f, 20f, 660f, 330f), 2);
        // The invitation hangs on the picture and not on the frame, so it stays 12 above the
        // picture's lower edge wherever that goes.
        UILabel invitation = UIBuild.Label(prompt.texImage, "invitation", UIPlace.At(UIPivot.Bottom, 0f, -12f, 620f, 44f), 30, 3, UILabelAlignment.Center);
        invitation.SetKey("k922080");
        invitation.color = Color.white;
        invitation.effectStyle = UILabelEffect.Outline;
        invitation.effectColor = ShellSkin.ink;
        prompt.btnGoto = UIBuild.Button(frame, "btnGoto", "btn_green", UIPlace.At(UIPivot.Bottom, 0f, -28f, 240f, 64f), 3, out UILabel go2);
        go2.SetKey("k922081");
    }

    private static void BuildUpdateTips(GameObject go)
    {
        UISprite frame = ProfileTemplates.Frame(go, Depth, new System.Numerics.Vector2(720f, 460f), "k922082", out UIWidget root);
        Panel_UpdateTips tips = go.AddComponent<Panel_UpdateTips>();
        tips.root = root.gameObject;
        // The margins of 80 and 110 clear the title, which ends 60 below the frame's top, and the
        // buttons, which reach 28 + 60 = 88 up from its foot. ClampContent holds a long note to
        // this area.
        tips.lab_body = UIBuild.Label(frame, "lab_body", UIPlace.Fill(50f, 80f, 50f, 110f), 26, 2);
        tips.lab_body.overflow = UILabelOverflow.ClampContent;
        tips.btnUpdate = UIBuild.Button(frame, "btnUpdate", "btn_green", UIPlace.At(UIPivot.Bottom, -130f, -28f, 220f, 60f), 3, out UILabel update);
        update.SetKey("k922083");
        tips.btnContinue = UIBuild.Button(frame, "btnContinue", "btn_blue", UIPlace.At(UIPivot.Bottom, 130f, -28f, 220f, 60f), 3, out UILabel next);
        next.SetKey("k922084");
    }

    /// <summary>The boss copy's page as far as it goes for now: the page shown and the return button.</summary>
    private static void BuildCopyBoss(GameObject go)
    {
        UISprite frame = ProfileTemplates.Frame(go, Depth - 200, new System.Numerics.Vector2(760f, 420f), "k922121", out UIWidget root);
        Panel_CopyBoss copyBoss = go.AddComponent<Panel_CopyBoss>();
        copyBoss.root = root.gameObject;
        copyBoss.labPage = UIBuild.Label(frame, "labPage", UIPlace.At(UIPivot.Top, 0f, 90f, 660f, 40f), 28, 2, UILabelAlignment.Center);
        UILabel note = UIBuild.Label(frame, "note", UIPlace.At(UIPivot.Top, 0f, 150f, 620f, 120f), 24, 2, UILabelAlignment.Center);
        note.overflow = UILabelOverflow.ClampContent;
        note.SetKey("k922122");
        copyBoss.btnReturn = UIBuild.Button(frame, "btnReturn", "btn_red", UIPlace.At(UIPivot.Bottom, 0f, -28f, 220f, 60f), 3, out UILabel back);
        back.SetKey("k922123");
    }
}
