/*
 * Builds the missions' UI objects in code: Register ties each template name to a builder, and a
 * builder takes a GameObject, adds the widgets and behaviour to it and stores the parts the
 * behaviour needs in its fields. The dialogue box and the mission window do not build their rows
 * or cells themselves; they fetch those templates from TemplateCatalogue by name, so both names
 * and builders have to be registered before these windows are built. No mission data is read here,
 * so texts are either fixed keys or left for the behaviours to fill. Offsets grow to the right and
 * downwards, which is why parts held to a bottom or right edge have negative ones.
 */
using System.Numerics;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Input;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Missions;

/// <summary>
/// The object templates of the missions' panels: the dialogue box with its choice rows and banner, the
/// mission window with its cells, the speech bubble, the not-yet-open notice, the healing effect and
/// the selection panel.
/// </summary>
public static class MissionTemplates
{
    /// <summary>
    /// These names serve three times: in Names, in Register and in the Get calls of the window
    /// builders. Using the constant in all three keeps them in step.
    /// </summary>
    public const string TaskRow = "UIDialogTask";
    public const string FuncRow = "UIDialogFunc";
    public const string TipBanner = "UIMissionTipAnim";
    public const string MissionCell = "UIMissionItem";
    public const string AwardCell = "UIAwardItem";

    /// <summary>Every template of the missions, by name (for the bundle's list and the panel gallery).</summary>
    public static readonly string[] Names =
    {
        nameof(GameUIType.pnl_dialog), TaskRow, FuncRow, TipBanner, nameof(GameUIType.pnl_mission), MissionCell, AwardCell,
        nameof(GameUIType.pnl_developing_tips), nameof(GameUIType.zhiliaoyiqi), nameof(GameUIType.pnl_bubbing_dialog),
    };

    /// <summary>
    /// Ten names are registered, the same ten that Names lists, so a new template needs an entry in
    /// both places. The dialogue is registered ahead of the rows its builder fetches, so the
    /// builders must run after this method and not during it.
    /// </summary>
    public static void Register()
    {
        TemplateCatalogue.Register(nameof(GameUIType.pnl_dialog), BuildDialog);
        // BuildRow knows T only as a Behaviour, so it cannot reach labTitle; the lambda passed in
        // does the assignment for the concrete row type.
        TemplateCatalogue.Register(TaskRow, go => BuildRow<UIDialogTask>(go, (row, label) => row.labTitle = label));
        TemplateCatalogue.Register(FuncRow, go => BuildRow<UIDialogFunc>(go, (row, label) => row.labTitle = label));
        TemplateCatalogue.Register(TipBanner, BuildBanner);
        TemplateCatalogue.Register(nameof(GameUIType.pnl_mission), BuildMissionWindow);
        TemplateCatalogue.Register(MissionCell, BuildMissionCell);
        TemplateCatalogue.Register(AwardCell, BuildAwardCell);
        TemplateCatalogue.Register(nameof(GameUIType.pnl_developing_tips), BuildDeveloping);
        TemplateCatalogue.Register(nameof(GameUIType.zhiliaoyiqi), BuildHealing);
        TemplateCatalogue.Register(nameof(GameUIType.pnl_bubbing_dialog), BuildBubble);
    }

    private static void BuildDialog(GameObject go)
    {
        // The panel depths here rank the windows: mission window 450 with its list at 451, bubble
        // 480, dialogue 500, healing 640, notice 820. Changing one can put a window behind another
        // that may be open at the same time.
        UIPanel panel = UIBuild.Panel(go, 500);
        UIDialogMenu box = go.AddComponent<UIDialogMenu>();
        UIWidget root = UIBuild.Box(panel, "root", UIPlace.Fill());
        box.root = root.gameObject;

        // Next takes a tap anywhere while the box is up (and Enter or Space), so nothing under it is touched.
        UIWidget next = UIBuild.Box(root, "btnNext", UIPlace.Fill());
        next.gameObject.AddComponent<BoxCollider>();
        box.btnNext = next.gameObject.AddComponent<UIButton>();
        box.btnNext.keys.AddRange(UIDialogMenu.NextKeys);
        // The key focus is given 501, one above the box's own panel; the mission window likewise
        // takes 452, above both its panel and its list.
        box.keyFocus = UIBuild.KeyFocus(go, 501);

        UISprite frame = UIBuild.Sprite(root, "frame", "panel", UIPlace.At(UIPivot.Bottom, 0f, -12f, DialogBoxLayout.FrameWidth, UIDialogMenu.height2), 1);
        box.texBg = frame;
        // Left and right fill the same frame and are meant to be shown one at a time: the left
        // portrait starts 24 from the left edge, just where the right side's text, starting at 44,
        // would run.
        UIWidget left = UIBuild.Box(frame, "left", UIPlace.Fill());
        box.leftRoot = left.gameObject;
        box.texLeftImage = UIWidget.Add<UITexture>(left, "portrait", UIPlace.At(UIPivot.BottomLeft, 24f, -20f, DialogBoxLayout.Portrait, DialogBoxLayout.Portrait), 2);
        box.labLeftName = SpeakerName(left, UIPlace.TopLeft(DialogBoxLayout.TextLeft, 16f, 600f, 40f));
        box.labLeftDialog = SpeakerText(left, DialogBoxLayout.DialogText);

        UIWidget right = UIBuild.Box(frame, "right", UIPlace.Fill());
        box.rightRoot = right.gameObject;
        box.texRightImage = UIWidget.Add<UITexture>(right, "portrait", UIPlace.At(UIPivot.BottomRight, -24f, -20f, DialogBoxLayout.Portrait, DialogBoxLayout.Portrait), 2);
        box.labRightName = SpeakerName(right, UIPlace.TopLeft(44f, 16f, 600f, 40f));
        box.labRightDialog = SpeakerText(right, UIPlace.TopLeft(44f, DialogBoxLayout.TextTop, DialogBoxLayout.TextWidth, 196f));

        UIWidget choices = UIBuild.Box(frame, "choices", DialogBoxLayout.Choices);
        box.tabLeft = choices.gameObject.AddComponent<UITable>();
        // Templates for rows and banner, not live ones; the table itself is left empty here.
        box.taskPrefab = TemplateCatalogue.Get(TaskRow);
        box.funcPrefab = TemplateCatalogue.Get(FuncRow);
        box.tipPrefab = TemplateCatalogue.Get(TipBanner);
    }

    private static UILabel SpeakerName(UIWidget side, UIPlace place)
    {
        UILabel name = UIBuild.Label(side, "name", place, 30, 3);
        name.color = Color.FromRgb(120, 60, 40);
        return name;
    }

    /// <summary>
    /// ClampContent keeps the letters at size 28 and cuts off what does not fit the place, so the
    /// height given by the caller limits how many lines can be read.
    /// </summary>
    private static UILabel SpeakerText(UIWidget side, UIPlace place)
    {
        UILabel text = UIBuild.Label(side, "text", place, 28, 3);
        text.overflow = UILabelOverflow.ClampContent;
        text.spacingY = 6f;
        return text;
    }

    /// <summary>A choice row: its title label spans the row and takes the tap.</summary>
    private static void BuildRow<T>(GameObject go, Action<T, UILabel> bind)
        where T : Behaviour, new()
    {
        UIWidget box = go.AddComponent<UIWidget>();
        box.Place(UIPlace.TopLeft(0f, 0f, DialogBoxLayout.TextWidth, DialogBoxLayout.RowHeight));
        T row = go.AddComponent<T>();
        UILabel title = UIBuild.Label(box, "title", UIPlace.Fill(), 28, 5);
        title.color = Color.FromRgb(40, 90, 160);
        // The collider is on the title's object and not on the row's, so a click has to be
        // listened for on labTitle.
        title.gameObject.AddComponent<BoxCollider>();
        bind(row, title);
    }

    private static void BuildBanner(GameObject go)
    {
        UIWidget box = go.AddComponent<UIWidget>();
        box.Place(UIPlace.At(UIPivot.Top, 0f, 110f, 560f, 76f));
        UIMissionTipAnim tip = go.AddComponent<UIMissionTipAnim>();
        // Both faces fill the same box and start inactive, so the banner shows nothing until one
        // of them is switched on.
        tip.pickup = BannerFace(box, "pickup", "k860002");
        tip.finish = BannerFace(box, "finish", "k860003");
    }

    private static GameObject BannerFace(UIWidget box, string name, string key)
    {
        UISprite ribbon = UIBuild.Sprite(box, name, "mission_banner", UIPlace.Fill(), 20);
        // The words take the ribbon's full width less 60, which for the 560 wide banner gives 500,
        // or 30 free at each end.
        UILabel words = UIBuild.Label(ribbon, "words", UIPlace.Centre(UISize.Parent(1f, -60f), 48f), 34, 21, UILabelAlignment.Center);
        words.color = Color.FromRgb(255, 240, 200);
        words.SetKey(key);
        ribbon.gameObject.SetActive(false);
        return ribbon.gameObject;
    }

    private static void BuildMissionWindow(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, 450);
        UIMissionMenu window = go.AddComponent<UIMissionMenu>();
        UIWidget root = UIBuild.Box(panel, "root", UIPlace.Fill());
        window.root = root.gameObject;
        window.keyFocus = UIBuild.KeyFocus(go, 452);
        UIBuild.Shade(root, 0.6f);
        UISprite frame = UIBuild.Sprite(root, "frame", "panel", UIPlace.Centre(1120f, 620f, 0f, 20f), 1);
        UIBuild.Label(frame, "title", UIPlace.At(UIPivot.Top, 0f, 14f, 600f, 44f), 34, 2, UILabelAlignment.Center).SetKey("k860004");

        UISprite listBack = UIBuild.Sprite(frame, "list", "panel_dark", UIPlace.TopLeft(30f, 70f, 480f, 520f), 2);
        // An inset of 10 on each side turns the 480 by 520 list into 460 by 500. The clip region,
        // the collider and the width of tabs and cells repeat these numbers, so they have to
        // change together.
        UIWidget view = UIBuild.Box(listBack, "view", UIPlace.Fill(10f));
        var clip = new GameObject("scroll");
        clip.transform.SetParent(view.transform, false);
        UIPanel clipPanel = clip.AddComponent<UIPanel>();
        clipPanel.depth = 451;
        clipPanel.clipping = true;
        clipPanel.clipRegion = new Rect(0f, 0f, 460f, 500f);
        window.sv = clip.AddComponent<UIScrollView>();
        // This collider lets a drag begin in the gaps between cells. Its centre is moved to half
        // its size because the region starts at the top left corner and not around the origin.
        clip.AddComponent<BoxCollider>().size = new Vector2(460f, 500f);
        clip.GetComponent<BoxCollider>()!.center = new Vector2(230f, 250f);
        var content = new GameObject("content");
        content.transform.SetParent(clip.transform, false);
        // Tables are nested: this one stacks the two tabs, and each tab has its own table for its
        // cells.
        window.tabMissions = content.AddComponent<UITable>();
        window.tabMissions.padding = new Vector2(0f, 4f);
        window.tabMain = MissionTab(content, "main", "k860005");
        window.tabSide = MissionTab(content, "side", "k860006");
        window.titlePrefab = TemplateCatalogue.Get(MissionCell);

        // The list ends at 510, so 540 leaves a gap of 30, and 550 of width leaves 30 at the
        // frame's right edge. The bottom at 530 stays clear of the back button, whose top is at
        // 620 - 24 - 56 = 540.
        UIWidget details = UIBuild.Box(frame, "details", UIPlace.TopLeft(540f, 70f, 550f, 460f));
        UIBuild.Label(details, "target title", UIPlace.TopLeft(0f, 0f, 550f, 36f), 28, 2).SetKey("k860007");
        window.labTarget = UIBuild.Label(details, "target", UIPlace.TopLeft(0f, 40f, 550f, 110f), 26, 2);
        window.labTarget.overflow = UILabelOverflow.ClampContent;
        window.labPickUpTitle = UIBuild.Label(details, "giver title", UIPlace.TopLeft(0f, 164f, 550f, 36f), 28, 2);
        window.labPickUpTitle.SetKey("k860008");
        window.spPickUp = UIWidget.Add<UISprite>(details, "portrait", UIPlace.TopLeft(0f, 206f, 72f, 72f), 3);
        window.labPickUpNPC = UIBuild.Label(details, "giver", UIPlace.TopLeft(90f, 224f, 460f, 36f), 28, 2);
        UIBuild.Label(details, "awards title", UIPlace.TopLeft(0f, 300f, 550f, 36f), 28, 2).SetKey("k860009");
        UIWidget awards = UIBuild.Box(details, "awards", UIPlace.TopLeft(0f, 344f, 550f, 110f));
        window.tabAwards = awards.gameObject.AddComponent<UITable>();
        // With 0 there is no column limit and the awards run on in one row. Cells are 100 wide, so
        // five take 500 of the 550 even before padding.
        window.tabAwards.columns = 0;
        window.tabAwards.padding = new Vector2(6f, 0f);
        window.awardPrefab = TemplateCatalogue.Get(AwardCell);

        UIButton back = UIBuild.Button(frame, "btnBack", "btn_red", UIPlace.At(UIPivot.BottomRight, -30f, -24f, 180f, 56f), 3, out UILabel caption);
        back.keys.Add(KeyCode.Escape);
        caption.SetKey("k390045");
        window.btnBack = back.gameObject;
    }

    /// <summary>A foldable tab: a header button with a fold arrow over a table of mission cells.</summary>
    private static UIMissionTable MissionTab(GameObject content, string name, string titleKey)
    {
        var holder = new GameObject(name);
        holder.transform.SetParent(content.transform, false);
        UIMissionTable tab = holder.AddComponent<UIMissionTable>();
        UISprite header = UIBuild.Sprite(holder.transform, "header", "tab_on", UIPlace.TopLeft(0f, 0f, 460f, 50f), 3);
        header.gameObject.AddComponent<BoxCollider>();
        // The header's collider lies over the list's and would catch drags begun on it; this
        // component hands them to the scroll view.
        header.gameObject.AddComponent<UIDragScrollView>();
        // The click lands on the header, a child of the tab's object, so it is passed on to the
        // tab by hand.
        UIEventListener.Get(header.gameObject).onClick = _ => tab.OnClick();
        UIBuild.Label(header, "title", UIPlace.TopLeft(50f, 8f, 390f, 34f), 28, 4).SetKey(titleKey);
        // A picture rather than a letter: a sprite is drawn turned, so the arrow can turn as the tab folds.
        UISprite arrow = UIBuild.Sprite(header, "arrow", "fold_arrow", UIPlace.TopLeft(15f, 13f, 24f, 24f), 4);
        arrow.type = UISpriteType.Simple;
        tab.icon = arrow.transform;
        var cells = new GameObject("cells");
        cells.transform.SetParent(holder.transform, false);
        // The cells start below the 50 high header with a gap of 6.
        cells.transform.localPosition = new Vector3(0f, 56f, 0f);
        tab.tab = cells.AddComponent<UITable>();
        tab.tab.padding = new Vector2(0f, 3f);
        return tab;
    }

    private static void BuildMissionCell(GameObject go)
    {
        UIWidget box = go.AddComponent<UIWidget>();
        box.Place(UIPlace.TopLeft(0f, 0f, 460f, 56f));
        go.AddComponent<BoxCollider>();
        // As with the tab header, the cell's own collider would otherwise stop the list from being
        // dragged by its cells.
        go.AddComponent<UIDragScrollView>();
        UIMissionItem cell = go.AddComponent<UIMissionItem>();
        cell.spBg = UIBuild.Sprite(box, "back", UIMissionItem.UNLOCKED, UIPlace.Fill(), 3);
        cell.labTitle = UIBuild.Label(box, "title", UIPlace.Fill(14f, 10f, 14f, 10f), 26, 4);
    }

    private static void BuildAwardCell(GameObject go)
    {
        UIWidget box = go.AddComponent<UIWidget>();
        box.Place(UIPlace.TopLeft(0f, 0f, 100f, 104f));
        UIAwardItem cell = go.AddComponent<UIAwardItem>();
        UIBuild.Sprite(box, "back", "frame_cell", UIPlace.Fill(), 3);
        // The icon spans 8 to 72 from the top and the amount 72 to 100 of the 104 high cell, so
        // they meet without overlapping.
        cell.spIcon = UIWidget.Add<UISprite>(box, "icon", UIPlace.At(UIPivot.Top, 0f, 8f, 64f, 64f), 4);
        cell.labAmount = UIBuild.Label(box, "amount", UIPlace.At(UIPivot.Bottom, 0f, -4f, 92f, 28f), 22, 5, UILabelAlignment.Center);
    }

    private static void BuildDeveloping(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, 820);
        UIDeveloping notice = go.AddComponent<UIDeveloping>();
        UIWidget root = UIBuild.Box(panel, "root", UIPlace.Fill());
        UIBuild.Shade(root, 0.6f);
        UISprite frame = UIBuild.Sprite(root, "frame", "panel", UIPlace.Centre(600f, 280f), 1);
        UIBuild.Label(frame, "title", UIPlace.At(UIPivot.Top, 0f, 20f, 540f, 40f), 32, 2, UILabelAlignment.Center).SetKey("k860010");
        notice.body = UIBuild.Label(frame, "body", UIPlace.Centre(540f, 90f, 0f, -10f), 26, 2, UILabelAlignment.Center);
        // A default text; body is kept in a field, so it can be replaced after building.
        notice.body.SetKey(UIDeveloping.ServiceText);
        UIButton close = UIBuild.Button(frame, "btnClose", "btn_green", UIPlace.At(UIPivot.Bottom, 0f, -20f, 180f, 56f), 3, out UILabel caption);
        close.keys.Add(KeyCode.Return);
        close.keys.Add(KeyCode.Escape);
        caption.SetKey(UIConfirmationBox.ATips);
        notice.btnClose = close.gameObject;
    }

    /// <summary>The healing machine's glow over the screen with sparkles rising; the NPC function removes it after a second.</summary>
    private static void BuildHealing(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, 640);
        UISprite glow = UIBuild.Backdrop(panel, "glow", 0f);
        // Alpha 0 keeps the glow invisible until HealingGlow raises it.
        glow.color = Color.FromRgb(150, 255, 170).WithAlpha(0f);
        go.AddComponent<HealingGlow>().glow = glow;
        // The count comes from HealingGlow, so the list built here matches what that class
        // expects. The sparkles all start at the same top left spot and are spread out only once
        // they are moved.
        for (int i = 0; i < HealingGlow.Sparkles; i++)
        {
            UISprite sparkle = UIBuild.Sprite(panel, "sparkle " + i, "heal_sparkle", UIPlace.TopLeft(0f, 0f, 48f, 48f), 2);
            sparkle.type = UISpriteType.Simple;
            go.GetComponent<HealingGlow>()!.sparkles.Add(sparkle);
        }
    }

    /// <summary>The speech bubble: a cloud with its text on a pivot placed over the actor; a tap anywhere (or Enter, Space) goes on.</summary>
    private static void BuildBubble(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, 480);
        UIBubbing bubble = go.AddComponent<UIBubbing>();
        UIWidget root = UIBuild.Box(panel, "root", UIPlace.Fill());
        bubble.root = root.gameObject;
        UIWidget next = UIBuild.Box(root, "btnNext", UIPlace.Fill());
        next.gameObject.AddComponent<BoxCollider>();
        UIButton button = next.gameObject.AddComponent<UIButton>();
        button.keys.Add(KeyCode.Return);
        button.keys.Add(KeyCode.Space);
        bubble.btnNext = next.gameObject;
        var pivot = new GameObject("pivot");
        pivot.transform.SetParent(root.transform, false);
        bubble.pivot = pivot.transform;
        // The cloud hangs by the middle of its bottom edge on the pivot with no offset, so moving
        // the pivot alone places it: it rises 112 above that point and reaches 210 to either side.
        UISprite cloud = UIBuild.Sprite(pivot.transform, "bubble", "panel", new UIPlace(UIPivot.TopLeft, UIPivot.Bottom, Vector2.Zero, 420f, 112f), 2);
        bubble.lab = UIBuild.Label(cloud, "text", UIPlace.Centre(380f, 84f), 26, 3, UILabelAlignment.Center);
        // Unlike the dialogue's text, which is cut, a long line here is drawn smaller until it
        // fits 380 by 84.
        bubble.lab.overflow = UILabelOverflow.ShrinkContent;
    }
}
