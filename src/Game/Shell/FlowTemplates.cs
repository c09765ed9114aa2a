using System.Numerics;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Net;
using Mobbit.Screens;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Shell;

/// <summary>The templates of the scene flow: the title, the notice viewers, the save panel and its row, the new-game panel and the heroes.</summary>
public static class FlowTemplates
{
    /// <summary>The save panel's row.</summary>
    public const string SaveRow = nameof(LoadSItem);

    /// <summary>The game's name is a proper name, the same in every language.</summary>
    private const string Title = "Mobbit";

    private static readonly Vector2 BigButton = new(260f, 70f);

    public static void Register()
    {
        TemplateCatalogue.Register(nameof(GameUIType.Panel_Start), BuildStart);
        TemplateCatalogue.Register(nameof(GameUIType.pnl_update_notice), go => BuildNotice<UIUpdateNotice>(go, "k910003", ("k910004", "k910006"), ("k910005", "k910007")));
        TemplateCatalogue.Register(nameof(GameUIType.pnl_activities), go => BuildNotice<UIActivities>(go, "k910016", ("k910017", "k910018"), ("k910019", "k910014")));
        TemplateCatalogue.Register(nameof(GameUIType.Panel_SaveOrLoad), BuildSaveOrLoad);
        TemplateCatalogue.Register(SaveRow, BuildSaveRow);
        TemplateCatalogue.Register(nameof(GameUIType.Panel_NoviceGuide), BuildNoviceGuide);
    }

    private static void BuildStart(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, 100);
        Panel_Start start = go.AddComponent<Panel_Start>();
        start.root = go;
        UIBuild.Sprite(panel, "background", "panel_dark", UIRoot.screenRect, 0);
        UILabel title = UIBuild.Label(panel, "title", new Rect(240f, 110f, 800f, 140f), 120, 1, UILabelAlignment.Center);
        title.text = Title;
        title.color = new Color(1f, 0.96f, 0.84f);
        start.showText = UIBuild.Label(panel, "status", new Rect(240f, 630f, 800f, 30f), 22, 1, UILabelAlignment.Center);
        start.labVers = UIBuild.Label(panel, "version", new Rect(980f, 676f, 280f, 28f), 22, 1, UILabelAlignment.Right);
        start.labVers.color = Color.white;

        GameObject buttons = UIBuild.Child(panel, "buttons");
        buttons.transform.localPosition = new Vector3(640f, 340f, 0f);
        start.btnPanel = buttons;
        start.btnStart = UIBuild.Button(buttons.transform, "btnStart", "btn_green", BigButton, 2, out start.lab_start);
        start.btnContinue = ButtonAt(buttons, "btnContinue", "btn_blue", 95f, "k910001");
        start.btnAbout = ButtonAt(buttons, "btnAbout", "btn_yellow", 190f, "k910002");
    }

    private static UIButton ButtonAt(GameObject parent, string name, string sprite, float y, string key)
    {
        UIButton button = UIBuild.Button(parent.transform, name, sprite, BigButton, 2, out UILabel caption);
        button.transform.localPosition = new Vector3(0f, y, 0f);
        caption.SetKey(key);
        return button;
    }

    /// <summary>A notice viewer: a frame with a title, one tab and page per (tab key, page key), two links and a back button.</summary>
    private static void BuildNotice<T>(GameObject go, string titleKey, params (string tab, string page)[] tabs)
        where T : UIUpdateNotice, new()
    {
        UIPanel panel = UIBuild.Panel(go, 300);
        T notice = go.AddComponent<T>();
        Shade(panel);
        UIBuild.Sprite(panel, "frame", "panel", new Rect(240f, 80f, 800f, 560f), 1);
        UIBuild.Label(panel, "title", new Rect(260f, 96f, 760f, 44f), 34, 2, UILabelAlignment.Center).SetKey(titleKey);
        for (int i = 0; i < tabs.Length; i++)
        {
            notice.btns.Add(BuildTab(panel, i, tabs[i].tab));
            UILabel page = UIBuild.Label(panel, "page " + i, new Rect(290f, 220f, 700f, 260f), 26, 3);
            page.overflow = UILabelOverflow.ClampContent;
            page.SetKey(tabs[i].page);
            page.gameObject.SetActive(i == 0);
            notice.pages.Add(page.gameObject);
        }

        notice.lable_url1 = LinkLabel(panel, "url1", 300f, "k910009");
        notice.lable_url2 = LinkLabel(panel, "url2", 660f, "k910015");
        GameObject back = UIBuild.Child(panel, "back");
        back.transform.localPosition = new Vector3(640f, 585f, 0f);
        notice.btnBack = UIBuild.Button(back.transform, "btnBack", "btn_green", new Vector2(200f, 60f), 3, out UILabel caption);
        caption.SetKey("k910008");
    }

    /// <summary>The dark cover behind a dialog, which also keeps clicks from the panels under it.</summary>
    private static void Shade(Component parent)
    {
        UISprite shade = UIBuild.Sprite(parent, "shade", "panel_dark", UIRoot.screenRect, 0);
        shade.alpha = 0.7f;
        shade.gameObject.AddComponent<BoxCollider>();
    }

    private static UIUpdateNoticeButton BuildTab(UIPanel panel, int i, string key)
    {
        UISprite face = UIBuild.Sprite(panel, "tab " + i, "tab_off", new Rect(290f + (i * 230f), 150f, 220f, 54f), 2);
        face.gameObject.AddComponent<BoxCollider>();
        UIUpdateNoticeButton tab = face.gameObject.AddComponent<UIUpdateNoticeButton>();
        tab.selected = UIBuild.Sprite(face, "selected", "tab_on", new Rect(0f, 0f, 220f, 54f), 3).gameObject;
        tab.idle = UIBuild.Sprite(face, "idle", "tab_off", new Rect(0f, 0f, 220f, 54f), 3).gameObject;
        UIBuild.Label(face, "caption", new Rect(0f, 12f, 220f, 30f), 26, 4, UILabelAlignment.Center).SetKey(key);
        tab.SetState(i == 0);
        UIEventListener.Get(face.gameObject).onClick = _ => tab.OnClick();
        return tab;
    }

    private static UILabel LinkLabel(UIPanel panel, string name, float x, string key)
    {
        UILabel link = UIBuild.Label(panel, name, new Rect(x, 500f, 320f, 30f), 22, 3, UILabelAlignment.Center);
        link.SetKey(key);
        link.color = new Color(0.1f, 0.35f, 0.75f);
        link.gameObject.AddComponent<BoxCollider>();
        return link;
    }

    private static void BuildSaveOrLoad(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, 400);
        Panel_SaveOrLoad saves = go.AddComponent<Panel_SaveOrLoad>();
        GameObject root = UIBuild.Child(panel, "root");
        saves.root = root;
        Shade(root.transform);
        UIBuild.Sprite(root.transform, "frame", "panel", new Rect(220f, 60f, 840f, 600f), 1);
        UIBuild.Label(root.transform, "title", new Rect(240f, 76f, 800f, 44f), 34, 2, UILabelAlignment.Center).SetKey("k910010");
        saves.labEmpty = UIBuild.Label(root.transform, "empty", new Rect(240f, 300f, 800f, 40f), 28, 2, UILabelAlignment.Center);
        saves.labEmpty.SetKey("k910011");
        GameObject grid = UIBuild.Child(root.transform, "grid");
        grid.transform.localPosition = new Vector3(260f, 140f, 0f);
        saves.grid = grid;
        saves.item = TemplateCatalogue.Get(SaveRow);
        GameObject close = UIBuild.Child(root.transform, "close");
        close.transform.localPosition = new Vector3(640f, 615f, 0f);
        saves.btnClose = UIBuild.Button(close.transform, "btnClose", "btn_red", new Vector2(200f, 56f), 3, out UILabel caption);
        caption.SetKey("k910023");
    }

    private static void BuildSaveRow(GameObject go)
    {
        LoadSItem row = go.AddComponent<LoadSItem>();
        row.spBg1 = UIBuild.Sprite(go.transform, "back", "panel", new Rect(0f, 0f, 760f, 76f), 2);
        row.spBg2 = UIBuild.Sprite(go.transform, "place back", "frame_cell", new Rect(8f, 40f, 330f, 30f), 3);
        row.lab_Name = UIBuild.Label(go.transform, "name", new Rect(16f, 6f, 320f, 32f), 26, 4);
        row.lab_Time = UIBuild.Label(go.transform, "time", new Rect(350f, 6f, 200f, 32f), 22, 4);
        row.lab_Place = UIBuild.Label(go.transform, "place", new Rect(16f, 42f, 320f, 26f), 20, 4);
        row.btn_Delete = RowButton(go, "btn_Delete", "btn_red", 620f, "k910012");
        row.btn_Load = RowButton(go, "btn_Load", "btn_green", 705f, "k910013");
    }

    private static GameObject RowButton(GameObject row, string name, string sprite, float x, string key)
    {
        UIButton button = UIBuild.Button(row.transform, name, sprite, new Vector2(80f, 56f), 4, out UILabel caption);
        button.transform.localPosition = new Vector3(x, 38f, 0f);
        caption.SetKey(key);
        return button.gameObject;
    }

    private static void BuildNoviceGuide(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, 100);
        Panel_NoviceGuide guide = go.AddComponent<Panel_NoviceGuide>();
        guide.root = go;
        UIBuild.Sprite(panel, "background", "panel_dark", UIRoot.screenRect, 0);
        UIBuild.Sprite(panel, "frame", "panel", new Rect(290f, 150f, 700f, 420f), 1);
        UIBuild.Label(panel, "title", new Rect(310f, 170f, 660f, 50f), 38, 2, UILabelAlignment.Center).SetKey("k910040");
        UILabel body = UIBuild.Label(panel, "body", new Rect(330f, 240f, 620f, 200f), 26, 2, UILabelAlignment.Center);
        body.overflow = UILabelOverflow.ClampContent;
        body.SetKey("k910041");
        GameObject on = UIBuild.Child(panel, "go on");
        on.transform.localPosition = new Vector3(640f, 500f, 0f);
        guide.btnGoOn = UIBuild.Button(on.transform, "btnGoOn", "btn_green", new Vector2(220f, 64f), 3, out UILabel caption);
        caption.SetKey("k910042");
    }
}
