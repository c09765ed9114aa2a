using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Shell;

/// <summary>
/// The notice panel: tabs with one page each, two link labels and a back button. The network-time
/// request of its opening belongs to the server link, which is not in the game yet.
/// </summary>
public class UIUpdateNotice : Behaviour
{
    public UIButton? btnBack;

    /// <summary>The keyboard's frame over the tabs, links and back button; Escape taps Back.</summary>
    public UIKeyFocus? keyFocus;
    public List<UIUpdateNoticeButton> btns = new();
    public List<GameObject> pages = new();
    public UILabel? lable_url1;
    public UILabel? lable_url2;
    public int selected;
    public Action? onBack;

    public virtual void Open(Action callback)
    {
        onBack = callback;
        foreach (UIUpdateNoticeButton tab in btns)
        {
            tab.BindEvent(ClickBtnTab);
        }

        if (btnBack is not null)
        {
            btnBack.onClick = ClickBtnBack;
        }

        Listen(lable_url1, ClickBtnURL1);
        Listen(lable_url2, ClickBtnURL2);
        Component[] more = btns.Cast<Component>().Concat(new Component?[] { lable_url1, lable_url2 }.OfType<Component>()).ToArray();
        CareKeys.Wire(keyFocus, () => new[] { new CareKeys.View(gameObject, btnBack, more) });
        Log.Info("The notice's network-time request comes with the server link.");
    }

    public void ClickBtnTab(UIUpdateNoticeButton btn)
    {
        int index = btns.IndexOf(btn);
        if (index == selected || index < 0)
        {
            return;
        }

        btns[selected].SetState(false);
        pages[selected].SetActive(false);
        btn.SetState(true);
        pages[index].SetActive(true);
        selected = index;
    }

    public void ClickBtnBack() => onBack?.Invoke();

    public void ClickBtnURL1() => ShowLink("k50235");

    public void ClickBtnURL2() => ShowLink("k50236");

    /// <summary>The network-time reply: nothing to read while the server link is not in the game.</summary>
    public void HtttpResult(string result)
    {
    }

    protected override void OnDestroy() => onBack = null;

    /// <summary>The box that gives a link's address: "{0}" is the address.</summary>
    public const string LinkKey = "notice_link";

    /// <summary>
    /// The game does not start a browser (a command run from text data); it shows the address in a box for
    /// the player to open, and writes it to the log.
    /// </summary>
    private static void ShowLink(string key)
    {
        string address = Localization.Get(key);
        Log.Info("Link: " + address);
        UIConfirmationBox.Show(Localization.Format(LinkKey, address), null);
    }

    private static void Listen(UILabel? label, Action action)
    {
        if (label is not null)
        {
            UIEventListener.Get(label.gameObject).onClick = _ => action();
        }
    }
}
