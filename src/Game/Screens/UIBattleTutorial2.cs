using Mobbit.BattleScene;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Screens;

/// <summary>
/// The catch tutorial's overlay: in turn it points at the first skill button, the wild creature's health bar,
/// the capture button and the first ball; a tap on its blocking container runs <see cref="clickContainer"/>.
/// </summary>
public sealed class UIBattleTutorial2 : BattleTutorialOverlay<UIBattleTutorial2>
{
    /// <summary>One tip per step, in step order.</summary>
    public List<GameObject> tips = new();

    /// <summary>What a tap on the blocking container does; nothing while unset.</summary>
    public Action? clickContainer;

    /// <summary>The health bar pointed at in step 1.</summary>
    public UIWidget? hpBar;

    public void SetContainerEvent(Action? action) => clickContainer = action;

    public void SetHPBar(UIWidget? bar) => hpBar = bar;

    public UIWidget? GetHpBar() => hpBar;

    /// <summary>Hides everything, then for steps 0 to 3 shows the filter, the step's tip and points at its control; any other step shows nothing.</summary>
    public void ShowTips(int step)
    {
        MakeFilter();
        HideTips();
        if (step < 0 || step >= tips.Count || Target(step) is not { } control)
        {
            return;
        }

        tips[step].SetActive(true);
        PointAt(control, step == 1);
    }

    /// <summary>Hides the four tips, the filter and the finger.</summary>
    public void HideTips()
    {
        tips.ForEach(t => t.SetActive(false));
        HidePointer();
    }

    public void ClickContainer() => clickContainer?.Invoke();

    protected override void Start()
    {
        if (container is not null)
        {
            UIEventListener.Get(container).onClick = _ => ClickContainer();
        }
    }

    protected override void OnDestroy()
    {
        clickContainer = null;
        hpBar = null;
        base.OnDestroy();
    }

    private UIWidget? Target(int step)
    {
        Panel_Fighting? screen = Panel_Fighting.Instance;
        return step switch
        {
            0 => GetFirstSkillBtn(),
            1 => hpBar,
            2 => screen is { selNodes.Count: > 0 } ? screen.selNodes[(int)FSelectType.Catch].transform.Find(BattleScreenTemplates.NoChoice)?.gameObject.GetComponent<UIWidget>() : null,
            3 => screen is { catchList.Count: > 0 } ? screen.catchList[0].GetComponent<UIWidget>() : null,
            _ => null,
        };
    }
}
