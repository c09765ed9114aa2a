using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Input;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Screens;

/// <summary>
/// The templates of the play screen's frame: the main menu with the area banner beside it, and the
/// money bar. The menu's fold button stands in the top-right corner; the horizontal row slides out to
/// its left, the vertical row down the right edge.
/// </summary>
public static class MainScreenTemplates
{
    public const int MainDepth = 100;

    /// <summary>Above the feature panels it is shown over, below the message box.</summary>
    public const int MoneyDepth = 450;

    /// <summary>The money bar's top and height on the screen.</summary>
    public const float MoneyBarTop = 6f;

    public const float MoneyBarHeight = 50f;

    /// <summary>Where the frame of a panel shown with the money bar starts at the highest: just under the bar, so its title stays in sight.</summary>
    public const float BelowMoneyBar = MoneyBarTop + MoneyBarHeight + 4f;

    /// <summary>The side of a row button and the step from one to the next.</summary>
    public const float ButtonSize = 68f;

    public const float ButtonStep = 76f;

    /// <summary>The vertical row's icons and captions: mall, help, achievements, save, lotteries, skill books, blending, boss copy.</summary>
    public static readonly (string name, string icon, string caption)[] Vertical =
    {
        ("btnMall", "icon_mall", "k922001"), ("btnHelp", "icon_help", "k922002"), ("btnAchievement", "icon_achievement", "k922003"),
        ("btnSaveOrLoad", "icon_save", "k922004"), ("btnLottery", "icon_lottery", "k922005"), ("btnSkillBook", "icon_skillbook", "k922006"),
        ("btnTiaohe", "icon_blend", "k922007"), ("btnCopyBoss", "icon_copyboss", "k922008"),
    };

    /// <summary>The horizontal row: profile (the hero's own picture), party, bag, missions, world map.</summary>
    public static readonly (string name, string icon, string caption)[] Horizontal =
    {
        ("btnProfile", "Character", "k922009"), ("btnParty", "icon_party", "k922010"), ("btnBag", "icon_bag", "k922011"),
        ("btnMission", "icon_mission", "k922012"), ("btnMap", "icon_worldmap", "k922013"),
    };

    public static void Register()
    {
        TemplateCatalogue.Register(nameof(GameUIType.Panel_Main), BuildMain);
        TemplateCatalogue.Register(nameof(GameUIType.Panel_Money), BuildMoney);
    }

    private static void BuildMain(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, MainDepth);
        Panel_Main menu = go.AddComponent<Panel_Main>();
        UIWidget root = UIBuild.Box(panel, "root", UIPlace.Fill());
        menu.root = root.gameObject;
        BuildBacking(root, menu);

        // The area the rows unfold over, the fold button in its top-right corner; every button is placed by that corner.
        float across = (Horizontal.Length * ButtonStep) + ButtonSize;
        float down = (Vertical.Length * ButtonStep) + ButtonSize;
        UIWidget corner = UIBuild.Box(root, "corner", UIPlace.At(UIPivot.TopRight, -14f, 10f, across, down));
        for (int i = 0; i < Vertical.Length; i++)
        {
            (string name, string icon, string caption) = Vertical[i];
            UIButton b = ScreensBuild.IconButton(corner, name, icon, caption, Corner(0f, (i + 1) * ButtonStep), 10);
            menu.verList.Add(b.gameObject);
        }

        for (int i = 0; i < Horizontal.Length; i++)
        {
            (string name, string icon, string caption) = Horizontal[i];
            UIButton b = ScreensBuild.IconButton(corner, name, icon, caption, Corner(-(Horizontal.Length - i) * ButtonStep, 0f), 10);
            menu.horList.Add(b.gameObject);
        }

        // The profile button shows the hero's face, which the menu picks when it starts.
        Transform profile = menu.horList[0].transform;
        profile.Find("icon")!.gameObject.name = "Sprite";
        AddLock(menu.verList[6]);
        AddLock(menu.verList[7]);
        menu.achiMark = ScreensArt.Sprite(menu.verList[2].GetComponent<UIWidget>()!, "achiMark", "dot_red", UIPlace.At(UIPivot.TopRight, -2f, 2f, 20f, 20f), 14).gameObject;
        menu.achiMark.SetActive(false);

        menu.btnShow = ScreensBuild.IconButton(corner, "btnShow", "Plus", "k922014", Corner(0f, 0f), 20);
        menu.showIcon = menu.btnShow.transform.Find("icon")!.gameObject.GetComponent<UISprite>();
        menu.btnShow.keys.Add(KeyCode.Tab);
        AddKeyCap(menu.btnShow, TabKeyCap);
        menu.keyFocus = UIBuild.KeyFocus(go, MainDepth + 1);
        menu.btnActivities = ScreensBuild.IconButton(corner, "btnActivities", "icon_activities", "k922015", Corner(0f, ButtonStep), 8);
        ScreensArt.Sprite(menu.btnActivities.GetComponent<UIWidget>()!, "Sprite3", "dot_red", UIPlace.At(UIPivot.TopRight, -2f, 2f, 20f, 20f), 12);
        menu.lab_reward_ready = RewardLabel(corner, "lab_reward_ready");
        menu.lab_reward_Preparing = RewardLabel(corner, "lab_reward_Preparing");

        BuildBanner(panel);
    }

    /// <summary>A button's place: its top-right corner that far from the fold button's.</summary>
    private static UIPlace Corner(float x, float y) => UIPlace.At(UIPivot.TopRight, x, y, ButtonSize, ButtonSize);

    /// <summary>The dark backing of the two rows, shown while the menu is unfolded.</summary>
    private static void BuildBacking(UIWidget root, Panel_Main menu)
    {
        UIWidget back = UIBuild.Box(root, "panelBG", UIPlace.Fill());
        float across = (Horizontal.Length * ButtonStep) + ButtonSize + 24f;
        float down = (Vertical.Length * ButtonStep) + ButtonSize + 24f;
        ScreensArt.Sprite(back, "rowBack", "menu_back", UIPlace.At(UIPivot.TopRight, -4f, 0f, across, ButtonSize + 20f), 1).type = UISpriteType.Sliced;
        ScreensArt.Sprite(back, "columnBack", "menu_back", UIPlace.At(UIPivot.TopRight, -4f, 0f, ButtonSize + 20f, down), 1).type = UISpriteType.Sliced;
        menu.panelBG = back.gameObject;
        back.gameObject.SetActive(false);
    }

    /// <summary>The key that folds and unfolds the menu, named on its fold button as the A button names Enter.</summary>
    public const string TabKeyCap = "Tab";

    /// <summary>A key's name in a small dark tag at a button's top-left corner, clear of its icon, so a keyboard player sees which key taps it.</summary>
    private static void AddKeyCap(UIButton button, string key)
    {
        UISprite cap = ScreensArt.Sprite(button.GetComponent<UIWidget>()!, "keyCap", "banner_back", UIPlace.At(UIPivot.TopLeft, 1f, 1f, 26f, 16f), 23);
        cap.type = UISpriteType.Sliced;
        WhiteText(UIBuild.Label(cap, "key", UIPlace.Fill(), 12, 24, UILabelAlignment.Center)).text = key;
    }

    /// <summary>The lock cover of a button that is not open yet.</summary>
    private static void AddLock(GameObject button) =>
        ScreensArt.Sprite(button.GetComponent<UIWidget>()!, "mask", "lock_mask", UIPlace.Fill(), 13);

    private static UILabel RewardLabel(UIWidget corner, string name)
    {
        UILabel label = UIBuild.Label(corner, name, UIPlace.At(UIPivot.TopRight, 0f, (2f * ButtonStep) - 4f, 220f, 28f), 20, 9, UILabelAlignment.Right);
        label.color = Color.white;
        label.effectStyle = UILabelEffect.Outline;
        label.effectColor = ShellSkin.ink;
        label.gameObject.SetActive(false);
        return label;
    }

    /// <summary>The area and mission banner in the top-left corner, beside the menu's root (not inside it).</summary>
    private static void BuildBanner(UIPanel panel)
    {
        UIWidget holder = UIBuild.Box(panel, nameof(Panel_Information), UIPlace.TopLeft(14f, 10f, 470f, 130f));
        Panel_Information banner = holder.gameObject.AddComponent<Panel_Information>();
        UIWidget root = UIBuild.Box(holder, "root", UIPlace.Fill());
        banner.root = root.gameObject;
        UISprite nameBack = ScreensArt.Sprite(root, "areaBack", "banner_back", UIPlace.TopLeft(0f, 0f, Panel_Information.AreaLineWidth, 46f), 1);
        nameBack.type = UISpriteType.Sliced;
        banner.lab_AreaName = WhiteText(UIBuild.Label(nameBack, "lab_AreaName", UIPlace.Fill(14f, 6f, 10f, 6f), 26, 2));
        UISprite task = ScreensArt.Sprite(root, "Task_sp", "banner_back", UIPlace.TopLeft(0f, 52f, Panel_Information.MissionLineMaxWidth, 76f), 1);
        task.type = UISpriteType.Sliced;
        banner.Task_sp = task.gameObject;
        banner.labtext = WhiteText(UIBuild.Label(task, "labtext", UIPlace.TopLeft(14f, 6f, UISize.Parent(1f, -Panel_Information.MissionTextMargins), 30f), 22, 2));
        banner.lab_TaskInfo = WhiteText(UIBuild.Label(task, "lab_TaskInfo", UIPlace.TopLeft(14f, 38f, UISize.Parent(1f, -Panel_Information.MissionTextMargins), 30f), 20, 2));
        task.gameObject.SetActive(false);
        banner.root3 = UIBuild.Box(holder, "root3", UIPlace.Fill()).gameObject;
        banner.btn = UIBuild.Box(holder, "btn", UIPlace.TopLeft(0f, 0f, 300f, 46f)).gameObject;
    }

    private static UILabel WhiteText(UILabel label)
    {
        label.color = Color.white;
        label.effectStyle = UILabelEffect.Outline;
        label.effectColor = new Color(0.1f, 0.08f, 0.12f);
        return label;
    }

    private static void BuildMoney(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, MoneyDepth);
        Panel_Money money = go.AddComponent<Panel_Money>();
        // The root is a handle at the panel's origin, so that the bar's height is its local y.
        var handle = new GameObject("root");
        handle.transform.SetParent(panel.transform, false);
        money.root = handle;
        // Between the banner on the left and the menu's row on the right.
        UISprite bar = ScreensArt.Sprite(handle.transform, "bar", "banner_back", UIPlace.TopLeft(330f, MoneyBarTop, 460f, MoneyBarHeight), 1);
        bar.type = UISpriteType.Sliced;
        UIBuild.Sprite(bar, "goldIcon", "icon_Resource_jinbi", UIPlace.TopLeft(12f, 7f, 36f, 36f), 2).type = UISpriteType.Simple;
        money.goldLabel = Figure(bar, "goldLabel", 54f, out money.gold);
        UIButton shop = ScreensBuild.IconButton(bar, "btnToBuyGold", "Plus", "k922016", UIPlace.TopLeft(196f, 3f, 44f, 44f), 3);
        shop.transform.Find("caption")!.gameObject.SetActive(false);
        shop.transform.Find("icon")!.gameObject.GetComponent<UISprite>()!.Place(UIPlace.Centre(30f, 30f));
        money.btnToBuyGold = shop;
        UIBuild.Sprite(bar, "diamondIcon", "icon_Resource_zuanshi", UIPlace.TopLeft(252f, 7f, 36f, 36f), 2).type = UISpriteType.Simple;
        money.crystalLabel = Figure(bar, "crystalLabel", 294f, out money.diamond);
        handle.SetActive(false);
    }

    /// <summary>A figure of the bar, with the pulse it plays when it changes; the pulse swells from the figure's left end.</summary>
    private static UILabel Figure(UISprite bar, string name, float x, out ScalePulse? pulse)
    {
        UILabel label = UIBuild.Label(bar, name, UIPlace.TopLeft(x, 9f, 136f, 32f), 26, 3);
        WhiteText(label);
        pulse = label.gameObject.AddComponent<ScalePulse>();
        return label;
    }
}
