/*
 * Lays out four kinds of UI object in code and registers each builder by name. Register runs
 * first, from GameScenes.Register; panel names match what GameUIControl passes to the asset
 * loader, type.ToString(). A builder gets a GameObject, adds the screen's component, makes the
 * child widgets and stores them in that component's fields, so behaviour stays in the component
 * and layout here. Two of the builders meet through the catalogue: the save panel looks up the row
 * template under SaveRow. There is no shared mutable state, just constant sizes and names.
 */
using System.Numerics;
using Mobbit.Creatures;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Net;
using Mobbit.Screens;
using Mobbit.State;

namespace Mobbit.Shell;

/// <summary>The templates of the scene flow: the title, the notice viewers, the save panel and its row, and the heroes.</summary>
public static class FlowTemplates
{
    /// <summary>The save panel's row.</summary>
    public const string SaveRow = nameof(LoadSItem);

    /// <summary>
    /// Stores builders under names. The save panel's builder calls TemplateCatalogue.Get(SaveRow),
    /// so the row's entry has to exist by the time that builder runs, and both names must stay
    /// registered together.
    /// </summary>
    public static void Register()
    {
        TemplateCatalogue.Register(nameof(GameUIType.Panel_Start), BuildStart);
        // Arguments are the title key, then one (tab key, page key) pair per tab. The pairs' order
        // is the order of the tabs on screen, and the first pair is the one open at the start.
        TemplateCatalogue.Register(nameof(GameUIType.pnl_update_notice), go => BuildNotice<UIUpdateNotice>(go, "k910003", ("k910004", "k910006"), ("k910005", "k910007")));
        TemplateCatalogue.Register(nameof(GameUIType.pnl_activities), go => BuildNotice<UIActivities>(go, "k910016", ("k910017", "k910018"), ("k910019", "k910014")));
        TemplateCatalogue.Register(nameof(GameUIType.Panel_SaveOrLoad), BuildSaveOrLoad);
        TemplateCatalogue.Register(SaveRow, BuildSaveRow);
    }

    /// <summary>
    /// Fills Panel_Start. Depths rise from the picture (1) to the logo (2) to texts and buttons
    /// (3), which keeps the words in front.
    /// </summary>
    private static void BuildStart(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, 100);
        Panel_Start start = go.AddComponent<Panel_Start>();
        start.root = go;
        UIBuild.Backdrop(panel, "background", 1f);
        UIBuild.Picture(panel, "scene", TitleScene, UIPlace.Fill(), 1);
        UIBuild.Picture(panel, "logo", TitleLogo, UIPlace.At(UIPivot.Top, 0f, 44f, LogoSize.X, LogoSize.Y), 2);
        start.showText = OverPicture(UIBuild.Label(panel, "status", UIPlace.At(UIPivot.Bottom, 0f, -60f, 800f, 30f), 22, 3, UILabelAlignment.Center));
        start.labVers = OverPicture(UIBuild.Label(panel, "version", UIPlace.At(UIPivot.BottomRight, -20f, -14f, 280f, 30f), 24, 3, UILabelAlignment.Right));

        // The box is three steps high, 3 × 88 = 264, one step per button below. A fourth button
        // needs a larger factor here.
        UIWidget buttons = UIBuild.Box(panel, "buttons", UIPlace.At(UIPivot.Top, 0f, 262f, TitleButtonSize.X, 3 * ButtonStep));
        UIGrid column = buttons.gameObject.AddComponent<UIGrid>();
        (column.arrangement, column.cellWidth, column.cellHeight) = (UIArrangement.Vertical, TitleButtonSize.X, ButtonStep);
        start.btnPanel = buttons.gameObject;
        // This caption goes to the panel through lab_start and gets no key here, unlike the two
        // below, whose captions are fixed by key and not kept.
        start.btnStart = TitleButton(buttons, "btnStart", out start.lab_start);
        start.btnContinue = TitleButton(buttons, "btnContinue", out UILabel continueCaption);
        continueCaption.SetKey("k910001");
        start.btnAbout = TitleButton(buttons, "btnAbout", out UILabel aboutCaption);
        aboutCaption.SetKey("k910002");
        // TitleButton centres each button in the column, so the three lie on top of one another
        // until the grid spreads them. This has to come after the last button is added.
        column.Reposition();
        start.keyFocus = UIBuild.KeyFocus(go, 101);
    }

    /// <summary>The title's picture and logo, made by the content generator.</summary>
    private const string TitleScene = "title_bg";

    private const string TitleLogo = "title_logo";

    /// <summary>
    /// With its top at 44 the logo ends at 44 + 162 = 206, which leaves 56 pixels before the button
    /// column at 262.
    /// </summary>
    private static readonly Vector2 LogoSize = new(578f, 162f);

    /// <summary>
    /// The width also sets the column and its cells. The height must stay below ButtonStep: 88 − 72
    /// leaves a gap of 16 between buttons.
    /// </summary>
    private static readonly Vector2 TitleButtonSize = new(300f, 72f);

    /// <summary>Pixels from one title button to the next.</summary>
    private const float ButtonStep = 88f;

    /// <summary>A cream title button with a dark caption, readable over any part of the picture.</summary>
    private static UIButton TitleButton(UIWidget column, string name, out UILabel caption)
    {
        UIButton button = UIBuild.Button(column, name, "btn_title", UIPlace.Centre(TitleButtonSize.X, TitleButtonSize.Y), 3, out caption);
        caption.fontSize = 30;
        caption.color = ShellSkin.ink;
        return button;
    }

    /// <summary>White text with a dark rim, for words written straight on the title picture.</summary>
    private static UILabel OverPicture(UILabel label)
    {
        label.color = Color.white;
        label.effectStyle = UILabelEffect.Outline;
        label.effectColor = ShellSkin.ink;
        label.effectDistance = new Vector2(2f, 2f);
        // The same label comes back, restyled, so a call can wrap the label's creation inside a
        // field assignment.
        return label;
    }

    /// <summary>A notice viewer: a frame with a title, one tab and page per (tab key, page key), two links and a back button.</summary>
    private static void BuildNotice<T>(GameObject go, string titleKey, params (string tab, string page)[] tabs)
        where T : UIUpdateNotice, new()
    {
        UIPanel panel = UIBuild.Panel(go, 300);
        T notice = go.AddComponent<T>();
        UIBuild.Shade(panel, 0.7f);
        UISprite frame = UIBuild.Sprite(panel, "frame", "panel", UIPlace.Centre(800f, 560f), 1);
        UIBuild.Label(frame, "title", UIPlace.At(UIPivot.Top, 0f, 16f, 760f, 44f), 34, 2, UILabelAlignment.Center).SetKey(titleKey);
        UIWidget tabRow = UIBuild.Box(frame, "tabs", UIPlace.TopLeft(50f, 70f, tabs.Length * 230f, 54f));
        UIGrid row = tabRow.gameObject.AddComponent<UIGrid>();
        (row.cellWidth, row.cellHeight) = (230f, 54f);
        // Tab i and page i are added in the same pass, so btns and pages share their indexes. Page
        // 0 alone is left active, and BuildTab marks tab 0 in the same way; change both conditions
        // together.
        for (int i = 0; i < tabs.Length; i++)
        {
            notice.btns.Add(BuildTab(tabRow, i, tabs[i].tab));
            UILabel page = UIBuild.Label(frame, "page " + i, UIPlace.TopLeft(50f, 140f, 700f, 260f), 26, 3);
            page.overflow = UILabelOverflow.ClampContent;
            page.SetKey(tabs[i].page);
            page.gameObject.SetActive(i == 0);
            notice.pages.Add(page.gameObject);
        }

        // Every tab is made at the row's top left corner, so the grid can place them only once all
        // exist. Cells of 230 around faces of 220 leave 10 pixels between tabs.
        row.Reposition();
        notice.lable_url1 = LinkLabel(frame, "url1", 60f, "k910009");
        notice.lable_url2 = LinkLabel(frame, "url2", 420f, "k910015");
        notice.btnBack = UIBuild.Button(frame, "btnBack", "btn_green", UIPlace.At(UIPivot.Bottom, 0f, -25f, 200f, 60f), 3, out UILabel caption);
        caption.SetKey("k910008");
        notice.keyFocus = UIBuild.KeyFocus(go, 301);
    }

    /// <summary>
    /// Makes one tab with a selected and an idle face of equal size and depth over the base sprite.
    /// The collider goes on the same object as the click listener, which forwards clicks to the
    /// tab's own OnClick.
    /// </summary>
    private static UIUpdateNoticeButton BuildTab(UIWidget row, int i, string key)
    {
        UISprite face = UIBuild.Sprite(row, "tab " + i, "tab_off", UIPlace.TopLeft(0f, 0f, 220f, 54f), 2);
        face.gameObject.AddComponent<BoxCollider>();
        UIUpdateNoticeButton tab = face.gameObject.AddComponent<UIUpdateNoticeButton>();
        tab.selected = UIBuild.Sprite(face, "selected", "tab_on", UIPlace.Fill(), 3).gameObject;
        tab.idle = UIBuild.Sprite(face, "idle", "tab_off", UIPlace.Fill(), 3).gameObject;
        UIBuild.Label(face, "caption", UIPlace.Centre(UISize.Parent(1f, -16f), 30f), 26, 4, UILabelAlignment.Center).SetKey(key);
        tab.SetState(i == 0);
        UIEventListener.Get(face.gameObject).onClick = _ => tab.OnClick();
        return tab;
    }

    /// <summary>
    /// Makes link-coloured text with a collider, so the words can be hit by the pointer; no click
    /// handler is attached here. x is the left edge within the frame: links at 60 and 420, each 320
    /// wide, leave 40 between them.
    /// </summary>
    private static UILabel LinkLabel(UISprite frame, string name, float x, string key)
    {
        UILabel link = UIBuild.Label(frame, name, UIPlace.TopLeft(x, 420f, 320f, 30f), 22, 3, UILabelAlignment.Center);
        link.SetKey(key);
        link.color = new Color(0.1f, 0.35f, 0.75f);
        link.gameObject.AddComponent<BoxCollider>();
        return link;
    }

    /// <summary>
    /// Fills Panel_SaveOrLoad, the name box last. No row is made here: the panel receives an empty
    /// table and the row template.
    /// </summary>
    private static void BuildSaveOrLoad(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, 400);
        Panel_SaveOrLoad saves = go.AddComponent<Panel_SaveOrLoad>();
        UIWidget root = UIBuild.Box(panel, "root", UIPlace.Fill());
        // Unlike the title's, this root is a child box. Switching it off hides all that is drawn
        // under it, while the component and the key focus on the outer object stay active.
        saves.root = root.gameObject;
        saves.keyFocus = UIBuild.KeyFocus(go, 401);
        UIBuild.Shade(root, 0.7f);
        UISprite frame = UIBuild.Sprite(root, "frame", "panel", UIPlace.Centre(840f, 600f), 1);
        saves.labTitle = UIBuild.Label(frame, "title", UIPlace.At(UIPivot.Top, 0f, 16f, 480f, 44f), 34, 2, UILabelAlignment.Center);
        saves.labTitle.SetKey("k910010");
        saves.lab_count = UIBuild.Label(frame, "count", UIPlace.At(UIPivot.TopRight, -30f, 24f, 200f, 32f), 24, 2, UILabelAlignment.Right);
        saves.labEmpty = UIBuild.Label(frame, "empty", UIPlace.Centre(800f, 40f, 0f, -40f), 28, 2, UILabelAlignment.Center);
        saves.labEmpty.SetKey("k910011");
        // The width of 760 equals the row's width in BuildSaveRow, so change them together. The
        // area ends at 80 + 420 = 500, above the bottom buttons, whose top is at 600 − 17 − 56 =
        // 527.
        UIWidget rows = UIBuild.Box(frame, "grid", UIPlace.TopLeft(40f, 80f, 760f, 420f));
        UITable table = rows.gameObject.AddComponent<UITable>();
        table.padding = new Vector2(0f, 4f);
        saves.load_table = rows.gameObject;
        saves.load_Item = TemplateCatalogue.Get(SaveRow);
        saves.btn_Save = UIBuild.Button(frame, "btn_Save", "btn_green", UIPlace.At(UIPivot.Bottom, -120f, -17f, 200f, 56f), 3, out UILabel save);
        save.SetKey("k922100");
        saves.btn_Back = UIBuild.Button(frame, "btn_Back", "btn_red", UIPlace.At(UIPivot.Bottom, 120f, -17f, 200f, 56f), 3, out UILabel back);
        back.SetKey("k910023");
        saves.btn_Cloud = UIBuild.Button(frame, "btn_Cloud", "btn_blue", UIPlace.At(UIPivot.TopLeft, 30f, 18f, 140f, 44f), 3, out UILabel cloud);
        cloud.SetKey("k922103");
        BuildSaveName(root, saves);
    }

    /// <summary>The name box of a first save: a field, its tip, its confirm button and its cancel, over the list.</summary>
    private static void BuildSaveName(UIWidget root, Panel_SaveOrLoad saves)
    {
        // The returned frame is the parent for the two buttons, whereas the box from the out
        // parameter is what pnlInput holds.
        UISprite frame = ScreensBuild.NameBox(root, "pnlInput", "k922104", Panel_SaveOrLoad.NameTipKey, out UIWidget box, out UIInput field, out UILabel tip);
        (field.gameObject.name, tip.gameObject.name) = ("lab_Input", "lab_InputTip");
        (saves.pnlInput, saves.lab_Input, saves.lab_InputTip) = (box.gameObject, field, tip);
        (saves.btn_InptuConfirm, saves.btn_InputClose) = ScreensBuild.NameBoxButtons(frame, "btn_InptuConfirm", "btn_InputClose");
    }

    /// <summary>
    /// Builds the template for one saved game. The back sprite has the lowest depth (2), the place
    /// strip lies over it (3), and texts and buttons come in front (4).
    /// </summary>
    private static void BuildSaveRow(GameObject go)
    {
        UIWidget box = go.AddComponent<UIWidget>();
        box.Place(UIPlace.TopLeft(0f, 0f, 760f, 76f));
        LoadSItem row = go.AddComponent<LoadSItem>();
        row.spBg1 = UIBuild.Sprite(box, "back", "panel", UIPlace.Fill(), 2);
        row.spBg2 = UIBuild.Sprite(box, "place back", "frame_cell", UIPlace.TopLeft(8f, 40f, 330f, 30f), 3);
        row.lab_Name = UIBuild.Label(box, "name", UIPlace.TopLeft(16f, 6f, 320f, 32f), 26, 4);
        row.lab_Time = UIBuild.Label(box, "time", UIPlace.TopLeft(350f, 6f, 190f, 32f), 22, 4);
        row.lab_Place = UIBuild.Label(box, "place", UIPlace.TopLeft(16f, 42f, 320f, 26f), 20, 4);
        // Right edges at −118 and −15 in a row of 760 put Delete at 546 to 642 and Load at 649 to
        // 745. The time label ends at 540, so a wider button or label would soon overlap.
        row.btn_Delete = RowButton(box, "btn_Delete", "btn_red", -118f, "k910012");
        row.btn_Load = RowButton(box, "btn_Load", "btn_green", -15f, "k910013");
    }

    /// <summary>A row button, its right edge that far from the row's right edge.</summary>
    private static GameObject RowButton(UIWidget row, string name, string sprite, float fromRight, string key)
    {
        UIButton button = UIBuild.Button(row, name, sprite, UIPlace.At(UIPivot.Right, fromRight, 0f, 96f, 56f), 4, out UILabel caption);
        caption.SetKey(key);
        // Hands back the object and not the UIButton, since LoadSItem's button fields take a
        // GameObject.
        return button.gameObject;
    }
}
