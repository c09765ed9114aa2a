using System.Numerics;
using Mobbit.Creatures;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Input;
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

    /// <summary>The line's root is a handle the pop-up slides; its parts are placed from its top-left corner.</summary>
    private static void BuildAwardLine(GameObject go)
    {
        AwardsItem line = go.AddComponent<AwardsItem>();
        line.uiAwardsItem = UIBuild.Sprite(go.transform, "back", "panel", UIPlace.TopLeft(0f, 0f, 420f, 56f), 0);
        line.icon_tex = UIWidget.Add<UITexture>(go.transform, "icon", UIPlace.TopLeft(10f, 4f, 48f, 48f), 1);
        line.icon_sprite = UIWidget.Add<UISprite>(go.transform, "icon sprite", UIPlace.TopLeft(10f, 4f, 48f, 48f), 1);
        // The name keeps to the back, which a Chinese line narrows to its text; the count is moved along with the back's end.
        line.lab_Name = UIBuild.Label(line.uiAwardsItem, "name", UIPlace.TopLeft(68f, 12f, UISize.Parent(1f, -170f), 32f), 26, 2);
        var count = new GameObject("count");
        count.transform.SetParent(go.transform, false);
        line.num_Group = count;
        line.lab_Add = UIBuild.Label(count.transform, "x", UIPlace.TopLeft(320f, 12f, 24f, 32f), 26, 2);
        line.lab_Add.text = "x";
        line.lab_Num = UIBuild.Label(count.transform, "num", UIPlace.TopLeft(344f, 12f, 70f, 32f), 26, 2);
    }

    private static void BuildGetAwards(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, 700);
        Shops.Panel_GetAwards awards = go.AddComponent<Shops.Panel_GetAwards>();
        awards.root = UIBuild.Box(panel, "root", UIPlace.Fill()).gameObject;
        awards.awardLine = TemplateCatalogue.Get(AwardLine);
    }

    /// <summary>The keys of a pop-up's only button, which says it has been seen: Enter, Space or Escape.</summary>
    private static readonly KeyCode[] OkKeys = { KeyCode.Return, KeyCode.Space, KeyCode.Escape };

    private static void BuildAwardDialog(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, 850);
        AwardPanel dialog = go.AddComponent<AwardPanel>();
        UISprite frame = ModalRoot(panel, UIPlace.Centre(500f, 440f), out GameObject root);
        dialog.root = root;
        dialog.lab_Item = CaptionLabel(frame, "item", "k390030", 25f);
        dialog.lab_huizhang = CaptionLabel(frame, "badge", "k390031", 25f);
        dialog.icon = UIWidget.Add<UITexture>(frame, "icon", UIPlace.At(UIPivot.Top, 0f, 70f, 128f, 128f), 2);
        dialog.icon_sprite = UIWidget.Add<UISprite>(frame, "icon sprite", UIPlace.At(UIPivot.Top, 0f, 70f, 128f, 128f), 2);
        dialog.lab_name = UIBuild.Label(frame, "name", UIPlace.At(UIPivot.Top, 0f, 205f, UISize.Parent(1f, -60f), 34f), 28, 2, UILabelAlignment.Center);
        dialog.lab_des = UIBuild.Label(frame, "desc", UIPlace.At(UIPivot.Top, 0f, 243f, UISize.Parent(1f, -60f), 56f), 22, 2, UILabelAlignment.Center);
        dialog.lab_tips = UIBuild.Label(frame, "tips", UIPlace.At(UIPivot.Top, 0f, 312f, UISize.Parent(1f, -60f), 24f), 20, 2, UILabelAlignment.Center);
        dialog.lab_tips.SetKey("k390032");
        dialog.btn = UIBuild.Button(frame, "btn", "btn_green", UIPlace.At(UIPivot.Bottom, 0f, -18f, 180f, 56f), 3, out UILabel ok);
        ok.SetKey(UIConfirmationBox.ATips);
        dialog.btn.keys.AddRange(OkKeys);
    }

    private static void BuildCapturedTip(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, 860);
        UICapturedTip tip = go.AddComponent<UICapturedTip>();
        UISprite frame = ModalRoot(panel, UIPlace.Centre(800f, 500f), out GameObject root);
        tip.root = root;
        tip.titleLab1 = CaptionLabel(frame, "title celestial", "k390033", 20f).gameObject;
        tip.titleLab2 = CaptionLabel(frame, "title new", "k390034", 20f).gameObject;
        tip.texIcon = UIWidget.Add<UITexture>(frame, "picture", UIPlace.TopLeft(40f, 70f, 240f, 240f), 2);
        tip.labName = UIBuild.Label(frame, "name", UIPlace.TopLeft(330f, 80f, 300f, 36f), 30, 2);
        tip.labNumber = UIBuild.Label(frame, "number", UIPlace.TopLeft(640f, 86f, 130f, 30f), 24, 2);
        tip.labLevel = UIBuild.Label(frame, "level", UIPlace.TopLeft(330f, 126f, 200f, 30f), 24, 2);
        tip.labTemper = UIBuild.Label(frame, "temper", UIPlace.TopLeft(540f, 126f, 230f, 30f), 24, 2);
        UILabel[] stats = StatGrid(frame);
        (tip.labHP, tip.labATK, tip.labDEF, tip.labSATK, tip.labSDEF, tip.labSPE) = (stats[0], stats[1], stats[2], stats[3], stats[4], stats[5]);
        tip.labDesc = UIBuild.Label(frame, "desc", UIPlace.TopLeft(40f, 330f, 720f, 52f), 22, 2);
        // Where the creature went and the hint under it show only with the tip: a pop-up for a copy of a
        // creature (the starter) or one stored nowhere would otherwise name the storage box.
        UIWidget place = UIBuild.Box(frame, "place", UIPlace.TopLeft(40f, 396f, 500f, 60f));
        tip.labTips = UIBuild.Label(place, "where", UIPlace.TopLeft(0f, 0f, 500f, 28f), 22, 2);
        UIBuild.Label(place, "hint", UIPlace.TopLeft(0f, 34f, 500f, 26f), 20, 2).SetKey("k390041");
        tip.tipsLab = place.gameObject;
        tip.btnAccept = UIBuild.Button(frame, "btnAccept", "btn_green", UIPlace.At(UIPivot.BottomRight, -50f, -22f, 180f, 56f), 3, out UILabel ok);
        ok.SetKey(UIConfirmationBox.ATips);
        tip.btnAccept.keys.AddRange(OkKeys);
    }

    /// <summary>The six stats of the new-creature pop-up, two to a row: a name and a value in each cell.</summary>
    private static UILabel[] StatGrid(UISprite frame)
    {
        string[] keys = CareBuild.StatKeys;
        UIWidget box = UIBuild.Box(frame, "stats", UIPlace.TopLeft(330f, 170f, 440f, 108f));
        UIGrid grid = box.gameObject.AddComponent<UIGrid>();
        (grid.cellWidth, grid.cellHeight, grid.maxPerLine) = (220f, 36f, 2);
        var values = new UILabel[keys.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            UIWidget cell = UIBuild.Box(box, "stat " + i, UIPlace.TopLeft(0f, 0f, 220f, 36f));
            UIBuild.Label(cell, "name", UIPlace.TopLeft(0f, 0f, 110f, 30f), 22, 2).SetKey(keys[i]);
            values[i] = UIBuild.Label(cell, "value", UIPlace.TopLeft(110f, 0f, 100f, 30f), 22, 2);
        }

        grid.Reposition();
        return values;
    }

    /// <summary>The help tabs' captions, one per help page.</summary>
    private static readonly string[] HelpTabs = { "k390042", "k390043", "k390044" };

    private static void BuildHelp(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, 820);
        UIHelpMenu help = go.AddComponent<UIHelpMenu>();
        UISprite frame = ModalRoot(panel, UIPlace.Centre(800f, 620f, 0f, 10f), out GameObject root);
        help.root = root;
        UIWidget tabs = UIBuild.Box(frame, "tabs", UIPlace.At(UIPivot.Top, 0f, 26f, 630f, 48f));
        UIGrid row = tabs.gameObject.AddComponent<UIGrid>();
        (row.cellWidth, row.cellHeight) = (210f, 48f);
        for (int i = 0; i < HelpTabs.Length; i++)
        {
            UIButton tab = UIBuild.Button(tabs, "tab " + i, UIHelpMenu.OtherTab, UIPlace.Centre(200f, 48f), 3, out UILabel caption);
            tab.pressedSprite = null;
            caption.color = ShellSkin.ink;
            caption.SetKey(HelpTabs[i]);
            help.btns.Add(tab);
        }

        row.Reposition();
        help.texImage = UIWidget.Add<UITexture>(frame, "picture", UIPlace.TopLeft(40f, 80f, 720f, 480f), 2);
        // The pictures leave their lower part free for the line that says what they show.
        help.labCaption = UIBuild.Label(help.texImage, "caption", UIPlace.At(UIPivot.Bottom, 0f, -14f, 660f, 56f), 20, 3, UILabelAlignment.Center);
        help.btnBack = UIBuild.Button(frame, "btnBack", "btn_red", UIPlace.At(UIPivot.BottomRight, -50f, -8f, 120f, 48f), 3, out UILabel backCaption);
        backCaption.SetKey("k390045");
    }

    /// <summary>A dialog's root over the whole screen, with a shade that takes every touch behind it, and its frame.</summary>
    private static UISprite ModalRoot(UIPanel panel, UIPlace frame, out GameObject root)
    {
        UIWidget box = UIBuild.Box(panel, "root", UIPlace.Fill());
        root = box.gameObject;
        UIBuild.Shade(box, 0.6f);
        return UIBuild.Sprite(box, "frame", "panel", frame, 1);
    }

    /// <summary>A big centred caption at the top of a frame.</summary>
    private static UILabel CaptionLabel(UISprite frame, string name, string key, float top)
    {
        UILabel label = UIBuild.Label(frame, name, UIPlace.At(UIPivot.Top, 0f, top, 440f, 40f), 32, 2, UILabelAlignment.Center);
        label.SetKey(key);
        return label;
    }

    private static void BuildLoadMask(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, 1000);
        UIBuild.Shade(panel, 0.25f).gameObject.name = "cover";
    }

    private static void BuildWaitingTip(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, 950);
        UISprite frame = UIBuild.Sprite(panel, "frame", "panel", UIPlace.Centre(500f, 80f), 0);
        UIBuild.Label(frame, "text", UIPlace.Fill(20f, 22f, 20f, 22f), 28, 1, UILabelAlignment.Center);
    }

    private static void BuildLoading(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, 900);
        Panel_Loading loading = go.AddComponent<Panel_Loading>();
        UIBuild.Backdrop(panel, "background", 1f);

        UIWidget pictures = UIBuild.Box(panel, "elves", UIPlace.Fill());
        LdPlayElvesImg elves = pictures.gameObject.AddComponent<LdPlayElvesImg>();
        elves.showImage = UIWidget.Add<UITexture>(pictures, "picture", UIPlace.Centre(256f, 256f, 0f, -60f), 2);
        elves.showText = UIBuild.Label(pictures, "hint", UIPlace.At(UIPivot.Bottom, 0f, -140f, 1000f, 40f), 28, 3, UILabelAlignment.Center);
        elves.showText.color = Color.white;
        loading.playElvesImg = elves;

        UISprite back = UIBuild.Sprite(panel, "bar", "bar_back", UIPlace.At(UIPivot.Bottom, 0f, -82f, 800f, 28f), 1);
        UISprite fill = UIBuild.Sprite(back, "fill", "bar_fill", UIPlace.Fill(), 2);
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
        UISprite frame = ModalRoot(panel, UIPlace.Centre(600f, 300f, 0f, 10f), out GameObject root);
        (box.root, box.frame) = (root, frame);
        // The message sits in the middle of the space above the buttons, however many lines it has.
        box.labBody = UIBuild.Label(frame, "body", UIPlace.Centre(UISize.Parent(1f, -80f), UISize.Parent(1f, -140f), 0f, -40f), 28, 2, UILabelAlignment.Center);

        // The box moves its buttons from the middle of this row, so the row's pivot is its centre.
        UIWidget buttons = UIBuild.Box(frame, "buttons", new UIPlace(UIPivot.Bottom, UIPivot.Center, new Vector2(0f, -60f), 400f, 64f));
        box.btnAccept = UIBuild.Button(buttons, "btnAccept", "btn_green", UIPlace.Centre(180f, 64f), 3, out box.labAccept).gameObject;
        UIButton cancel = UIBuild.Button(buttons, "btnCancel", "btn_red", UIPlace.Centre(180f, 64f), 3, out box.labCancel);
        cancel.keys.Add(KeyCode.Escape);
        box.btnCancel = cancel.gameObject;
    }
}
