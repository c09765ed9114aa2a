using Mobbit.Engine.Core;

namespace Mobbit.Shell;

/// <summary>One tab of the notice panel: a selected and an idle look, and the click action.</summary>
public sealed class UIUpdateNoticeButton : Behaviour
{
    public GameObject? selected;
    public GameObject? idle;
    public Action<UIUpdateNoticeButton>? callback;

    public void SetState(bool state)
    {
        selected?.SetActive(state);
        idle?.SetActive(!state);
    }

    public void BindEvent(Action<UIUpdateNoticeButton> action) => callback = action;

    /// <summary>The tab object's click.</summary>
    public void OnClick() => callback?.Invoke(this);

    protected override void OnDestroy() => callback = null;
}
