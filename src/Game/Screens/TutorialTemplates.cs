using System.Numerics;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Screens;

/// <summary>
/// The templates of the tutorials: the filter with its hole, the pointing hand, the teacher with a speech
/// box, and the four lessons and three pointer tutorials built from them.
/// </summary>
public static class TutorialTemplates
{
    /// <summary>The filter template every overlay makes its filter from.</summary>
    public const string Filter = "ui_filter";

    /// <summary>Above the message box (a lesson points at its buttons), below the loading screen, tips and mask.</summary>
    public const int Depth = 870;

    /// <summary>The teacher of every lesson.</summary>
    public const string TeacherPicture = "bust_Doctor";

    /// <summary>How dark the filter is.</summary>
    public const float FilterAlpha = 0.62f;

    public static void Register()
    {
        TemplateCatalogue.Register(Filter, BuildFilter);
        TemplateCatalogue.Register(nameof(GameUIType.pnl_opreation_tutorial), BuildOperation);
        TemplateCatalogue.Register(nameof(GameUIType.pnl_AddHP_tutorial), BuildAddHP);
        TemplateCatalogue.Register(nameof(GameUIType.pnl_allotexp_tutorial), BuildAllotExp);
        TemplateCatalogue.Register(nameof(GameUIType.Panel_tutorial_Save), go => BuildPointer<Panel_tutorial_Save>(go));
        TemplateCatalogue.Register(nameof(GameUIType.Panel_tutorial_CopyBoss), go => BuildPointer<Panel_tutorial_Copyboss>(go));
        TemplateCatalogue.Register(nameof(GameUIType.Panel_tutorial_Tiaohe), go => BuildPointer<Panel_tutorial_Tiaohe>(go));
    }

    /// <summary>The filter: four dark pieces that take taps around a hole that does not, outlined.</summary>
    private static void BuildFilter(GameObject go)
    {
        UIWidget layer = go.AddComponent<UIWidget>();
        layer.Place(UIPlace.Fill());
        UIFilter filter = go.AddComponent<UIFilter>();
        foreach (string side in new[] { "top", "bottom", "left", "right" })
        {
            UISprite shade = ScreensBuild.Loose<UISprite>(layer, "shade " + side, 1);
            shade.color = ShellSkin.night.WithAlpha(FilterAlpha);
            shade.gameObject.AddComponent<BoxCollider>();
            filter.shades.Add(shade);
        }

        UISprite hole = ScreensBuild.Loose<UISprite>(layer, "center", 2);
        hole.atlas = ScreensArt.AtlasWith("frame_focus");
        hole.spriteName = "frame_focus";
        hole.type = UISpriteType.Sliced;
        filter.center = hole;
        hole.transform.position = new Vector3(UIRoot.screenRect.center, 0f);
        hole.SetDimensions(0, 0);
        filter.UpdatePanel(null);
    }

    /// <summary>A tutorial panel: its depth, its component, and a root whose pivot is the screen's centre.</summary>
    private static T Overlay<T>(GameObject go, out UIWidget root)
        where T : TutorialOverlay<T>, new()
    {
        UIPanel panel = UIBuild.Panel(go, Depth);
        T overlay = go.AddComponent<T>();
        root = ScreensBuild.CentreRoot(panel, "root");
        overlay.root = root.gameObject;
        overlay.filterPrefab = TemplateCatalogue.Get(Filter);
        overlay.finger = Finger(root);
        return overlay;
    }

    /// <summary>The pointing hand: a handle at the fingertip, the hand's picture above it pointing down, or below it pointing up.</summary>
    public static TutorialFinger Finger(UIWidget root)
    {
        var point = new GameObject("finger");
        point.transform.SetParent(root.transform, false);
        TutorialFinger finger = point.AddComponent<TutorialFinger>();
        finger.downward = ScreensArt.Sprite(point.transform, "down", "finger_down", new UIPlace(UIPivot.Center, UIPivot.Bottom, new Vector2(6f, -10f), 64f, 80f), 41).gameObject;
        finger.upward = ScreensArt.Sprite(point.transform, "up", "finger_up", new UIPlace(UIPivot.Center, UIPivot.Top, new Vector2(6f, 10f), 64f, 80f), 41).gameObject;
        finger.Mirror(false);
        point.SetActive(false);
        return finger;
    }

    /// <summary>The teacher beside a speech box, at (x, y) from the screen's centre with y up.</summary>
    private static UIWidget Teacher(UIWidget root, string name, float x, float y, bool bustLeft, out UILabel text, out UISprite box)
    {
        UIWidget group = UIWidget.Add<UIWidget>(root, name, UIPlace.AtCentreYUp(x, y, 640f, 170f), 30);
        float bustX = bustLeft ? 0f : 470f;
        UIBuild.Picture(group, "bust", TeacherPicture, UIPlace.TopLeft(bustX, 5f, 160f, 160f), 31);
        box = ScreensArt.Sprite(group, "speech", bustLeft ? "speech_left" : "speech_right", UIPlace.TopLeft(bustLeft ? 150f : 0f, 20f, 480f, 130f), 31);
        box.type = UISpriteType.Sliced;
        text = UIBuild.Label(box, "text", UIPlace.Fill(34f, 16f, 22f, 16f), 24, 32);
        text.overflow = UILabelOverflow.ClampContent;
        return group;
    }

    /// <summary>A dark cover of the whole screen that takes no taps.</summary>
    private static GameObject Dark(UIWidget root, string name, int depth)
    {
        UISprite dark = UIWidget.Add<UISprite>(root, name, UIPlace.Fill(), depth);
        dark.color = ShellSkin.night.WithAlpha(FilterAlpha);
        return dark.gameObject;
    }

    /// <summary>A full-screen tap target that draws nothing.</summary>
    private static GameObject TapTarget(UIWidget root, string name, int depth)
    {
        UIWidget target = UIWidget.Add<UIWidget>(root, name, UIPlace.Fill(), depth);
        target.gameObject.AddComponent<BoxCollider>();
        return target.gameObject;
    }

    private static void BuildOperation(GameObject go)
    {
        UIOperationTutorial lesson = Overlay<UIOperationTutorial>(go, out UIWidget root);
        lesson.bg = Dark(root, "bg", 1);
        lesson.container = TapTarget(root, "container", 20);
        lesson.tips_right = Teacher(root, "tips_right", 250f, -190f, bustLeft: false, out lesson.lab_right, out _).gameObject;
        lesson.tips_left = Teacher(root, "tips_left", -250f, -190f, bustLeft: true, out lesson.lab_left, out _).gameObject;
        lesson.tips_right.SetActive(false);
        lesson.tips_left.SetActive(false);
        lesson.tex = UIBuild.Picture(root, "tex", "drag_hint", UIPlace.AtCentreYUp(-406f, 80f, 96f, 200f), 25).gameObject;
        UISprite hand = lesson.finger!.downward!.GetComponent<UISprite>()!;
        lesson.finger_box = hand.gameObject.AddComponent<BoxCollider>();
        lesson.finger.transform.SetAsLastSibling();
    }

    private static void BuildAddHP(GameObject go)
    {
        UIAddHPTutorial lesson = Overlay<UIAddHPTutorial>(go, out UIWidget root);
        go.AddComponent<AddHPTutorial>();
        lesson.container = TapTarget(root, "container", 20);
        lesson.container.SetActive(false);
        UIWidget teacher = Teacher(root, "tips", 0f, 250f, bustLeft: true, out lesson.tipsLabel, out _);
        lesson.tips = teacher.gameObject;
        teacher.gameObject.SetActive(false);
        lesson.tips1 = ScreensArt.Sprite(teacher, "tips1", "icon_press_a", UIPlace.TopLeft(560f, 60f, 56f, 56f), 33).gameObject;
        lesson.tips1.SetActive(false);
    }

    private static void BuildAllotExp(GameObject go)
    {
        UIAllotExpTutorial lesson = Overlay<UIAllotExpTutorial>(go, out UIWidget root);
        lesson.container = TapTarget(root, "container", 20);
        lesson.container.SetActive(false);
        for (int step = 0; step < 8; step++)
        {
            bool low = step is 2 or 3;
            UIWidget tip = Teacher(root, "tips " + step, -250f, low ? -190f : 180f, bustLeft: true, out UILabel text, out _);
            text.SetKey("k92213" + step);
            tip.gameObject.SetActive(false);
            lesson.tips.Add(tip.gameObject);
        }
    }

    private static void BuildPointer<T>(GameObject go)
        where T : MenuPointerTutorial<T>, new()
    {
        T tutorial = Overlay<T>(go, out UIWidget root);
        tutorial.bg = Dark(root, "bg", 1);
        tutorial.ClickPanel = TapTarget(root, "ClickPanel", 20);
        tutorial.ClickPanel.SetActive(false);
        tutorial.sp_teachers_head = Teacher(root, "sp_teachers_head", -250f, 0f, bustLeft: true, out tutorial.labTips, out UISprite box).gameObject;
        tutorial.sp_tipsBG = box.gameObject;
        tutorial.sp_teachers_head.SetActive(false);
    }
}
