using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Screens;

/// <summary>
/// The title's notice of a newer version: its release note, an update button to the game's store page,
/// and a continue button to the title's notice pages.
/// </summary>
public sealed class Panel_UpdateTips : UISingleton<Panel_UpdateTips>
{
    /// <summary>The setting with the store page's address; empty by default, so the button opens nothing.</summary>
    public const string StoreAddressKey = "StoreAddress";

    public UIButton? btnUpdate;
    public UIButton? btnContinue;
    public UILabel? lab_body;

    public void ShowReleaseNote(string txt)
    {
        if (lab_body is not null)
        {
            lab_body.text = txt;
        }
    }

    /// <summary>Opens the store page when a secure address is set; any other address is only logged.</summary>
    public void ClickUpdate()
    {
        string address = Prefs.GetString(StoreAddressKey);
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? page) || page.Scheme != Uri.UriSchemeHttps)
        {
            Log.Info(address.Length == 0 ? "[Info] No store page is set; the update button opens nothing." : "[Warning] The store page address is not an https address and is not opened: " + address);
            return;
        }

        Application.OpenURL(page.AbsoluteUri);
    }

    /// <summary>Goes on to the title's notice pages; their back button shows the title's buttons.</summary>
    public void ClickContinue()
    {
        GameUIControl? ui = GameUIControl.Instance;
        ui?.DeletePanel(gameObject);
        ui?.LoadUI(GameUIType.pnl_update_notice, false, true, panel => panel?.GetComponent<UIUpdateNotice>()?.Open(() =>
        {
            Panel_Start.Instance?.ShowGameBtn();
            ui.DeletePanel(GameUIType.pnl_update_notice);
        }));
    }

    protected override void Start()
    {
        if (btnUpdate is not null)
        {
            btnUpdate.onClick = ClickUpdate;
        }

        if (btnContinue is not null)
        {
            btnContinue.onClick = ClickContinue;
        }
    }
}
