using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Screens;

/// <summary>
/// The two battle tutorial overlays: over the battle screen, the tutorials' filter and hand, one tip per step in a
/// box clear of the controls pointed at, and the container that swallows every tap while the script works.
/// </summary>
public static class BattleTutorialTemplates
{
    /// <summary>Over the battle screen and its pop-ups, under the new-creature and new-skill pop-ups.</summary>
    public const int Depth = 400;

    /// <summary>The fight's tip, then the catch's four, by step.</summary>
    public static readonly string[] FightTips = ["k930021"];
    public static readonly string[] CatchTips = ["k930022", "k930023", "k930024", "k930025"];

    public static void Register()
    {
        TemplateCatalogue.Register(nameof(GameUIType.pnl_battle_tutorial), BuildFight);
        TemplateCatalogue.Register(nameof(GameUIType.pnl_battle_tutorial2), BuildCatch);
    }

    private static void BuildFight(GameObject go)
    {
        UIBattleTutorial overlay = go.AddComponent<UIBattleTutorial>();
        UIWidget root = Root(go, overlay);
        overlay.tips = Tip(root, "tips", FightTips[0], false);
    }

    private static void BuildCatch(GameObject go)
    {
        UIBattleTutorial2 overlay = go.AddComponent<UIBattleTutorial2>();
        UIWidget root = Root(go, overlay);
        for (int i = 0; i < CatchTips.Length; i++)
        {
            overlay.tips.Add(Tip(root, "tips" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), CatchTips[i], high: i == 1));
        }
    }

    // The overlay's root with the filter's template, the hand and the container over everything.
    private static UIWidget Root<T>(GameObject go, BattleTutorialOverlay<T> overlay)
        where T : BattleTutorialOverlay<T>
    {
        UIPanel panel = UIBuild.Panel(go, Depth);
        UIWidget root = ScreensBuild.CentreRoot(panel, "root");
        overlay.root = root.gameObject;
        overlay.filterPrefab = TemplateCatalogue.Get(TutorialTemplates.Filter);
        overlay.finger = TutorialTemplates.Finger(root);
        UIWidget container = UIBuild.Box(root, "container", UIPlace.Fill());
        container.depth = 30;
        container.gameObject.AddComponent<BoxCollider>();
        overlay.container = container.gameObject;
        container.gameObject.SetActive(false);
        return root;
    }

    // A tip: a framed line of text, hidden until its step; the high one sits in the sky, clear of both health boxes.
    private static GameObject Tip(UIWidget root, string name, string key, bool high)
    {
        UISprite box = UIBuild.Sprite(root, name, "panel", high ? UIPlace.TopLeft(24f, 40f, 580f, 84f) : UIPlace.TopLeft(24f, 462f, 580f, 84f), 10);
        UILabel text = UIBuild.Label(box, "text", UIPlace.Fill(18f, 10f, 18f, 10f), 26, 11);
        text.SetKey(key);
        box.gameObject.SetActive(false);
        return box.gameObject;
    }
}
