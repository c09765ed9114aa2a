using System.Numerics;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Shell;

/// <summary>The object templates of the shell's panels, registered by their panel names.</summary>
public static class ShellTemplates
{
    /// <summary>The input-blocking cover shown while a panel loads.</summary>
    public const string LoadMask = "LoadMask";

    /// <summary>The one-line waiting tip of the UI manager.</summary>
    public const string WaitingTip = "WaitingTip";

    /// <summary>Registers the templates (again is harmless).</summary>
    public static void Register()
    {
        TemplateCatalogue.Register(LoadMask, BuildLoadMask);
        TemplateCatalogue.Register(WaitingTip, BuildWaitingTip);
        TemplateCatalogue.Register(nameof(GameUIType.Panel_Loading), BuildLoading);
        TemplateCatalogue.Register(nameof(GameUIType.pnl_confirmation), BuildConfirmation);
        TemplateCatalogue.Register(AwardLine, BuildAwardLine);
        TemplateCatalogue.Register(nameof(GameUIType.Panel_GetAwards), BuildGetAwards);
        TemplateCatalogue.Register(nameof(GameUIType.GetAward_panel), BuildAwardDialog);
        TemplateCatalogue.Register(nameof(GameUIType.Panel_GetCeleMonsterData), BuildCapturedTip);
        TemplateCatalogue.Register(nameof(GameUIType.pnl_help), BuildHelp);
    }

    /// <summary>One sliding line of the reward pop-up.</summary>
    public const string AwardLine = "AwardsItem";

    private static void BuildAwardLine(GameObject go)
    {
        AwardsItem line = go.AddComponent<AwardsItem>();
        line.uiAwardsItem = UIBuild.Sprite(go.transform, "back", "panel", new Rect(0f, 0f, 420f, 56f), 0);
        line.icon_tex = UIBuild.Widget<UITexture>(go.transform, "icon", new Rect(10f, 4f, 48f, 48f), 1);
        line.icon_sprite = UIBuild.Widget<UISprite>(go.transform, "icon sprite", new Rect(10f, 4f, 48f, 48f), 1);
        line.lab_Name = UIBuild.Label(go.transform, "name", new Rect(68f, 12f, 250f, 32f), 26, 2);
        GameObject count = UIBuild.Child(go.transform, "count");
        line.num_Group = count;
        line.lab_Add = UIBuild.Label(count.transform, "x", new Rect(320f, 12f, 24f, 32f), 26, 2);
        line.lab_Add.text = "x";
        line.lab_Num = UIBuild.Label(count.transform, "num", new Rect(344f, 12f, 70f, 32f), 26, 2);
    }

    private static void BuildGetAwards(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, 700);
        Shops.Panel_GetAwards awards = go.AddComponent<Shops.Panel_GetAwards>();
        awards.root = UIBuild.Child(panel, "root");
        awards.awardLine = TemplateCatalogue.Get(AwardLine);
    }

    private static void BuildAwardDialog(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, 850);
        AwardPanel dialog = go.AddComponent<AwardPanel>();
        GameObject root = UIBuild.Child(panel, "root");
        dialog.root = root;
        UIBuild.Sprite(root.transform, "shade", "panel_dark", UIRoot.screenRect, 0).alpha = 0.6f;
        UIBuild.Sprite(root.transform, "frame", "panel", new Rect(390f, 160f, 500f, 400f), 1);
        dialog.lab_Item = CaptionLabel(root, "item", "k390030", 185f);
        dialog.lab_huizhang = CaptionLabel(root, "badge", "k390031", 185f);
        dialog.icon = UIBuild.Widget<UITexture>(root.transform, "icon", new Rect(576f, 230f, 128f, 128f), 2);
        dialog.icon_sprite = UIBuild.Widget<UISprite>(root.transform, "icon sprite", new Rect(576f, 230f, 128f, 128f), 2);
        dialog.lab_name = UIBuild.Label(root.transform, "name", new Rect(420f, 370f, 440f, 34f), 28, 2, UILabelAlignment.Center);
        dialog.lab_des = UIBuild.Label(root.transform, "desc", new Rect(420f, 410f, 440f, 60f), 22, 2, UILabelAlignment.Center);
        dialog.lab_tips = UIBuild.Label(root.transform, "tips", new Rect(420f, 455f, 440f, 24f), 20, 2, UILabelAlignment.Center);
        dialog.lab_tips.SetKey("k390032");
        GameObject buttons = UIBuild.Child(root.transform, "buttons");
        buttons.transform.localPosition = new Vector3(640f, 520f, 0f);
        dialog.btn = UIBuild.Button(buttons.transform, "btn", "btn_green", new Vector2(180f, 56f), 3, out UILabel ok);
        ok.SetKey(UIConfirmationBox.ATips);
    }

    private static void BuildCapturedTip(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, 860);
        UICapturedTip tip = go.AddComponent<UICapturedTip>();
        GameObject root = UIBuild.Child(panel, "root");
        tip.root = root;
        UIBuild.Sprite(root.transform, "shade", "panel_dark", UIRoot.screenRect, 0).alpha = 0.6f;
        UIBuild.Sprite(root.transform, "frame", "panel", new Rect(240f, 110f, 800f, 500f), 1);
        tip.titleLab1 = CaptionLabel(root, "title celestial", "k390033", 130f).gameObject;
        tip.titleLab2 = CaptionLabel(root, "title new", "k390034", 130f).gameObject;
        tip.texIcon = UIBuild.Widget<UITexture>(root.transform, "picture", new Rect(280f, 190f, 260f, 260f), 2);
        tip.labName = UIBuild.Label(root.transform, "name", new Rect(570f, 190f, 300f, 36f), 30, 2);
        tip.labNumber = UIBuild.Label(root.transform, "number", new Rect(880f, 196f, 130f, 30f), 24, 2);
        tip.labLevel = UIBuild.Label(root.transform, "level", new Rect(570f, 236f, 200f, 30f), 24, 2);
        tip.labTemper = UIBuild.Label(root.transform, "temper", new Rect(780f, 236f, 230f, 30f), 24, 2);
        UILabel?[] stats = new UILabel?[6];
        string[] keys = { "k390035", "k390036", "k390037", "k390038", "k390039", "k390040" };
        for (int i = 0; i < stats.Length; i++)
        {
            float x = 570f + (i % 2 * 220f);
            float y = 280f + (i / 2 * 36f);
            UIBuild.Label(root.transform, "stat name " + i, new Rect(x, y, 110f, 30f), 22, 2).SetKey(keys[i]);
            stats[i] = UIBuild.Label(root.transform, "stat " + i, new Rect(x + 110f, y, 100f, 30f), 22, 2);
        }

        (tip.labHP, tip.labATK, tip.labDEF, tip.labSATK, tip.labSDEF, tip.labSPE) = (stats[0], stats[1], stats[2], stats[3], stats[4], stats[5]);
        tip.labDesc = UIBuild.Label(root.transform, "desc", new Rect(280f, 470f, 720f, 50f), 22, 2);
        tip.labTips = UIBuild.Label(root.transform, "where", new Rect(280f, 520f, 500f, 28f), 22, 2);
        tip.tipsLab = UIBuild.Label(root.transform, "hint", new Rect(280f, 550f, 500f, 26f), 20, 2).gameObject;
        tip.tipsLab.GetComponent<UILabel>()!.SetKey("k390041");
        GameObject buttons = UIBuild.Child(root.transform, "buttons");
        buttons.transform.localPosition = new Vector3(900f, 560f, 0f);
        tip.btnAccept = UIBuild.Button(buttons.transform, "btnAccept", "btn_green", new Vector2(180f, 56f), 3, out UILabel ok);
        ok.SetKey(UIConfirmationBox.ATips);
    }

    /// <summary>The help tabs' captions, one per help page.</summary>
    private static readonly string[] HelpTabs = { "k390042", "k390043", "k390044" };

    private static void BuildHelp(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, 820);
        UIHelpMenu help = go.AddComponent<UIHelpMenu>();
        GameObject root = ModalRoot(panel, new Rect(240f, 60f, 800f, 620f));
        help.root = root;
        GameObject tabs = UIBuild.Child(root.transform, "tabs");
        for (int i = 0; i < HelpTabs.Length; i++)
        {
            UIButton tab = UIBuild.Button(tabs.transform, "tab " + i, UIHelpMenu.OtherTab, new Vector2(200f, 48f), 3, out UILabel caption);
            tab.transform.localPosition = new Vector3(420f + (i * 210f), 110f, 0f);
            tab.pressedSprite = null;
            caption.color = ShellSkin.ink;
            caption.SetKey(HelpTabs[i]);
            help.btns.Add(tab);
        }

        help.texImage = UIBuild.Widget<UITexture>(root.transform, "picture", new Rect(280f, 140f, 720f, 480f), 2);
        GameObject back = UIBuild.Child(root.transform, "back");
        back.transform.localPosition = new Vector3(930f, 650f, 0f);
        help.btnBack = UIBuild.Button(back.transform, "btnBack", "btn_red", new Vector2(120f, 48f), 3, out UILabel backCaption);
        backCaption.SetKey("k390045");
    }

    /// <summary>A panel's root with a shade that takes every touch behind it, and the frame.</summary>
    private static GameObject ModalRoot(UIPanel panel, Rect frame)
    {
        GameObject root = UIBuild.Child(panel, "root");
        UISprite shade = UIBuild.Sprite(root.transform, "shade", "panel_dark", UIRoot.screenRect, 0);
        shade.alpha = 0.6f;
        shade.gameObject.AddComponent<BoxCollider>();
        UIBuild.Sprite(root.transform, "frame", "panel", frame, 1);
        return root;
    }

    private static UILabel CaptionLabel(GameObject root, string name, string key, float y)
    {
        UILabel label = UIBuild.Label(root.transform, name, new Rect(420f, y, 440f, 40f), 32, 2, UILabelAlignment.Center);
        label.SetKey(key);
        return label;
    }

    private static void BuildLoadMask(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, 1000);
        UISprite cover = UIBuild.Sprite(panel, "cover", "panel_dark", UIRoot.screenRect, 0);
        cover.alpha = 0.25f;
        cover.gameObject.AddComponent<BoxCollider>();
    }

    private static void BuildWaitingTip(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, 950);
        UIBuild.Sprite(panel, "frame", "panel", new Rect(390f, 320f, 500f, 80f), 0);
        UIBuild.Label(panel, "text", new Rect(410f, 342f, 460f, 36f), 28, 1, UILabelAlignment.Center);
    }

    private static void BuildLoading(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, 900);
        Panel_Loading loading = go.AddComponent<Panel_Loading>();
        UIBuild.Sprite(panel, "background", "panel_dark", UIRoot.screenRect, 0);

        GameObject pictures = UIBuild.Child(panel, "elves");
        LdPlayElvesImg elves = pictures.AddComponent<LdPlayElvesImg>();
        elves.showImage = UIBuild.Widget<UITexture>(pictures.transform, "picture", new Rect(640f, 300f, 256f, 256f), 2);
        elves.showImage.pivot = UIPivot.Center;
        elves.showText = UIBuild.Label(pictures.transform, "hint", new Rect(140f, 540f, 1000f, 40f), 28, 3, UILabelAlignment.Center);
        elves.showText.color = Color.white;
        loading.playElvesImg = elves;

        UISprite back = UIBuild.Sprite(panel, "bar", "bar_back", new Rect(240f, 610f, 800f, 28f), 1);
        UISprite fill = UIBuild.Sprite(back, "fill", "bar_fill", new Rect(0f, 0f, 800f, 28f), 2);
        fill.type = UISpriteType.Filled;
        UIProgressBar bar = back.gameObject.AddComponent<UIProgressBar>();
        bar.foreground = fill;
        bar.value = 0f;
        loading.loadingCount = bar;
    }

    private static void BuildConfirmation(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, 800);
        UIConfirmationBox box = go.AddComponent<UIConfirmationBox>();
        GameObject root = ModalRoot(panel, new Rect(340f, 220f, 600f, 300f));
        box.root = root;
        box.labBody = UIBuild.Label(root.transform, "body", new Rect(380f, 250f, 520f, 160f), 28, 2, UILabelAlignment.Center);

        GameObject buttons = UIBuild.Child(root.transform, "buttons");
        buttons.transform.localPosition = new Vector3(640f, 460f, 0f);
        var size = new Vector2(180f, 64f);
        box.btnAccept = UIBuild.Button(buttons.transform, "btnAccept", "btn_green", size, 3, out box.labAccept).gameObject;
        box.btnCancel = UIBuild.Button(buttons.transform, "btnCancel", "btn_red", size, 3, out box.labCancel).gameObject;
    }
}
