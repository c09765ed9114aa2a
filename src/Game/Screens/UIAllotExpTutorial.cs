using System.Collections;
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Screens;

/// <summary>
/// The lesson that leads from the main menu to the party list, to the first creature's details and
/// through giving it experience from the shared pool. It only points; each step is moved on by a one-shot
/// hook of the menu, the party list or the details panel, set one at a time.
/// </summary>
public sealed class UIAllotExpTutorial : TutorialOverlay<UIAllotExpTutorial>
{
    /// <summary>Seconds the menu is given to unfold before the party button is pointed at.</summary>
    public const float UnfoldWait = 0.2f;

    /// <summary>The full-screen tap target of the first two steps.</summary>
    public GameObject? container;

    /// <summary>One tip object per step, 0 to 7.</summary>
    public List<GameObject> tips = new();

    public Action? clickContainer;

    public Action? tutorialEnd;

    public void PlayIt(Action? callback)
    {
        tutorialEnd = callback;
        root?.SetActive(true);
        ShowTips(0);
    }

    public void SetContainerEvent(Action? action) => clickContainer = action;

    public void ClickContainer() => clickContainer?.Invoke();

    public void ActiveContainer(bool active)
    {
        if (container is not null && container.activeSelf != active)
        {
            container.SetActive(active);
        }
    }

    public void HideTips()
    {
        tips.ForEach(t => t.SetActive(false));
        HidePointer();
    }

    public static UIWidget? GetMainBtn() => Panel_Main.Instance?.btnShow?.GetComponent<UIWidget>();

    public static UIWidget? GetMbxBtn() => Panel_Main.Instance is { horList.Count: > 1 } menu ? menu.horList[1].GetComponent<UIWidget>() : null;

    public static UIWidget? GetFirstMbxBtn() => UIMobbitMenu.Instance?.GetFirstMbxBtn();

    public static UIWidget? GetAllotExpBtn() => Panel_Details.Instance?.GetAllotExpBtn();

    public static UIWidget? GetAlotMaxExpBtn() => Panel_Details.Instance?.GetAllotMaxExpBtn();

    public static UIWidget? GetAcceptAllotBtn() => Panel_Details.Instance?.GetAcceptAllotExpBtn();

    /// <summary>Shows one step: its tip, and what it points at; the hook of the panel the player goes through next moves it on.</summary>
    public void ShowTips(int step)
    {
        MakeFilter();
        StopAllRoutines();
        HideTips();
        if (step >= 0 && step < tips.Count)
        {
            tips[step].SetActive(true);
        }

        switch (step)
        {
            case 0:
                if (Panel_Main.Instance is { } menu)
                {
                    menu.ShowUI(true);
                    menu.TryFolding(true);
                }

                ActiveContainer(true);
                clickContainer = () => Next(1);
                break;
            case 1:
                clickContainer = () => Next(2);
                break;
            case 2:
                ActiveContainer(false);
                PointAt(GetMainBtn(), mirrored: true);
                Panel_Main.Instance?.SetTutorialEvent(() => ShowTips(3));
                break;
            case 3:
                StartRoutine(PointAfterUnfold());
                break;
            case 4:
                PointAt(GetFirstMbxBtn(), mirrored: true);
                if (UIMobbitMenu.Instance is { } party)
                {
                    party.tutorialEvent = () => ShowTips(5);
                }

                break;
            case 5:
                PointAt(GetAllotExpBtn(), mirrored: true);
                StartRoutine(HookDetails(() => ShowTips(6)));
                break;
            case 6:
                StartRoutine(PointAtDetails(GetAlotMaxExpBtn, () => ShowTips(7)));
                break;
            case 7:
                StartRoutine(PointAtDetails(GetAcceptAllotBtn, () => tutorialEnd?.Invoke()));
                break;
            default:
                Log.Warning("233");
                break;
        }
    }

    protected override void Awake()
    {
        if (container is not null)
        {
            UIEventListener.Get(container).onClick = _ => ClickContainer();
        }
    }

    protected override void OnDestroy()
    {
        clickContainer = null;
        tutorialEnd = null;
        base.OnDestroy();
    }

    /// <summary>A tap anywhere: the click sound and the next step.</summary>
    private void Next(int step)
    {
        AudioManager.Instance?.ClickPlay(SoundType.Click);
        ShowTips(step);
    }

    /// <summary>Under the load mask, the menu is given its moment to unfold before the party button is pointed at.</summary>
    private IEnumerator PointAfterUnfold()
    {
        GameUIControl.Instance?.ShowLoadMask(true);
        yield return new WaitForSeconds(UnfoldWait);
        PointAt(GetMbxBtn(), mirrored: true);
        GameUIControl.Instance?.ShowLoadMask(false);
        Panel_Main.Instance?.SetTutorialEvent(() => ShowTips(4));
    }

    /// <summary>Under the load mask, one frame later, points at a details button upright and hooks the details panel.</summary>
    private IEnumerator PointAtDetails(Func<UIWidget?> target, Action next)
    {
        GameUIControl.Instance?.ShowLoadMask(true);
        yield return null;
        PointAt(target(), mirrored: false);
        yield return HookDetails(next);
        GameUIControl.Instance?.ShowLoadMask(false);
    }

    private static IEnumerator HookDetails(Action next)
    {
        while (Panel_Details.Instance is null)
        {
            yield return null;
        }

        Panel_Details.Instance.tutorialEvent = next;
    }
}
