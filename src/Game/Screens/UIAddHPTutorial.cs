using System.Collections;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.World;

namespace Mobbit.Screens;

/// <summary>
/// The overlay of the healing-machine lesson: the hand and the hole over the A button (step 1), then over
/// the accept button of the message box (steps 2 and 3), with the step's tip. Its filter lets taps through,
/// so the question can be cancelled.
/// </summary>
public sealed class UIAddHPTutorial : TutorialOverlay<UIAddHPTutorial>
{
    /// <summary>An input-blocking layer (nothing shows it).</summary>
    public GameObject? container;

    /// <summary>The teacher with the step's tip, and the A button's mark of step 1.</summary>
    public GameObject? tips;

    public GameObject? tips1;

    public UILabel? tipsLabel;

    /// <summary>The tip of each step, 1 to 3.</summary>
    public List<string> tipLabellist = new() { "k8297", "k8298", "k8298" };

    /// <summary>Points at the step's control: the A button for step 1, the message box's accept button for 2 and 3, once the box is up.</summary>
    public void ShowTip(int step)
    {
        StopAllRoutines();
        MakeFilter();
        if (filter is not null)
        {
            filter.swallowTaps = false;
        }

        if (step == 1)
        {
            PointAt(Panel_Control.Instance?.btnA, mirrored: false);
            UpdateTips(step);
            return;
        }

        StartRoutine(PointAtOpenBox(step));
    }

    public void UpdateTips(int step)
    {
        tips?.SetActive(true);
        tips1?.SetActive(step == 1);
        if (step >= 1 && step <= tipLabellist.Count)
        {
            tipsLabel?.SetKey(tipLabellist[step - 1]);
        }
    }

    public void HideAll()
    {
        StopAllRoutines();
        HidePointer();
        tips?.SetActive(false);
        tips1?.SetActive(false);
    }

    public void EnableInput(bool enable) => container?.SetActive(!enable);

    /// <summary>The box may open a frame later (or take its place after another answer): the hand waits for it.</summary>
    private IEnumerator PointAtOpenBox(int step)
    {
        HidePointer();
        while (UIConfirmationBox.Instance is not { opening: true })
        {
            yield return null;
        }

        PointAt(UIConfirmationBox.Instance.btnAccept, mirrored: false);
        UpdateTips(step);
    }
}
