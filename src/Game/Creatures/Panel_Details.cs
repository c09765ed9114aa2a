using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Creatures;

/// <summary>
/// The creature details. For now it holds what the tutorials reach: the allot-experience, allot-maximum
/// and accept buttons and the one-shot hook they run. Its pages and the experience itself come with
/// creature care.
/// </summary>
public sealed class Panel_Details : UISingleton<Panel_Details>
{
    /// <summary>A one-shot hook: run and cleared at the end of the allot and allot-maximum buttons' handlers, and at the start of the accept's.</summary>
    public Action? tutorialEvent;

    public UIButton? btnAllotExp;
    public UIButton? btnAllotMax;
    public UIButton? btnAcceptAllot;

    public UIWidget? GetAllotExpBtn() => btnAllotExp?.GetComponent<UIWidget>();

    public UIWidget? GetAllotMaxExpBtn() => btnAllotMax?.GetComponent<UIWidget>();

    public UIWidget? GetAcceptAllotExpBtn() => btnAcceptAllot?.GetComponent<UIWidget>();

    public void ClickAllotExp() => RunHook();

    public void ClickAllotMax() => RunHook();

    public void ClickAcceptAllot() => RunHook();

    protected override void Awake()
    {
        Wire(btnAllotExp, ClickAllotExp);
        Wire(btnAllotMax, ClickAllotMax);
        Wire(btnAcceptAllot, ClickAcceptAllot);
    }

    protected override void OnDestroy()
    {
        tutorialEvent = null;
        base.OnDestroy();
    }

    private static void Wire(UIButton? button, Action action)
    {
        if (button is not null)
        {
            button.onClick = action;
        }
    }

    private void RunHook()
    {
        Action? hook = tutorialEvent;
        tutorialEvent = null;
        hook?.Invoke();
    }
}
