using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Screens;

namespace Mobbit.Shell;

/// <summary>
/// The help viewer: tabs along the top, one help picture per tab in the player's language
/// ("help" + tab + the text of "My_LAN") with a line under it that says in words what the picture shows,
/// and a back button that closes it.
/// </summary>
public sealed class UIHelpMenu : UISingleton<UIHelpMenu>
{
    public const string SelectedTab = "btn_a_1";
    public const string OtherTab = "btn_a_2";
    public const string LanguageKey = "My_LAN";

    public UITexture? texImage;
    public UILabel? labCaption;

    /// <summary>The line of each tab: the keys that walk and talk, the battle's commands, how to catch.</summary>
    public static readonly string[] CaptionKeys = { "k390046", "k390047", "k390048" };
    public UIButton? btnBack;
    public List<UIButton> btns = new();
    public int selected;

    /// <summary>The picture of a tab in the language shown now.</summary>
    public static string PictureName(int tab) => string.Format("help{0}" + Localization.Get(LanguageKey), tab);

    /// <summary>Marks the selected tab and loads its picture.</summary>
    public void UpdatePanel()
    {
        SetTab(selected, SelectedTab);
        if (labCaption is not null && selected >= 0 && selected < CaptionKeys.Length)
        {
            labCaption.SetKey(CaptionKeys[selected]);
        }

        int asked = selected;
        LoadResourceManager.Instance?.LoadTexture(PictureName(selected), picture =>
        {
            // A slow picture of a tab left since must not cover the one chosen after it.
            if (texImage is not null && asked == selected)
            {
                texImage.mainTexture = picture ?? PlaceholderPicture.texture;
            }
        });
    }

    /// <summary>Selects the tab that was pressed.</summary>
    public void ClickBtn(GameObject go)
    {
        SetTab(selected, OtherTab);
        selected = btns.FindIndex(b => b.gameObject == go);
        UpdatePanel();
    }

    /// <summary>Hides the money bar and closes the viewer.</summary>
    public void ClickBtnBack()
    {
        Panel_Money.Instance?.Show(false, 0);
        GameUIControl.Instance?.DeletePanel(gameObject);
    }

    /// <summary>Removes the picture.</summary>
    public void Release()
    {
        if (texImage is not null)
        {
            texImage.mainTexture = null;
        }
    }

    protected override void Awake()
    {
        foreach (UIButton tab in btns)
        {
            tab.onClick = () => ClickBtn(tab.gameObject);
        }

        if (btnBack is not null)
        {
            btnBack.onClick = ClickBtnBack;
        }

        UpdatePanel();
    }

    protected override void OnDestroy()
    {
        Release();
        Panel_Money.Instance?.ResetLocalheight();
        base.OnDestroy();
    }

    private void SetTab(int index, string sprite)
    {
        if (index < 0 || index >= btns.Count)
        {
            return;
        }

        btns[index].normalSprite = sprite;
        if (btns[index].GetComponent<UISprite>() is { } face)
        {
            face.spriteName = sprite;
        }
    }
}
