using System.Collections;
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Screens;

/// <summary>
/// The healing-machine lesson's controller. While <see cref="isOpen"/> the map hands the A press at a
/// healing machine to <see cref="ClickOne"/> instead of asking its own question: the lesson asks, the
/// machine heals the party, a notice follows and its OK ends the lesson.
/// </summary>
public sealed class AddHPTutorial : MonoSingleton<AddHPTutorial>
{
    /// <summary>Seconds the machine works.</summary>
    public const float MachineSeconds = 1f;

    public bool isOpen;

    /// <summary>The story's continuation.</summary>
    public Action? callback;

    /// <summary>
    /// The A press at the machine: the question, with the hand on its accept button. Cancelling goes back
    /// to step 1, so the hand is on the A button again rather than on a box that has gone.
    /// </summary>
    public void ClickOne()
    {
        UIConfirmationBox.Show(Localization.Get("k8296"), SureOpenZhiliaoyiqi, () => UIAddHPTutorial.Instance?.ShowTip(1));
        MapManager.KeepMessageClearOfHero();
        UIAddHPTutorial.Instance?.ShowTip(2);
    }

    /// <summary>The end of the lesson: the map's machine is itself again and the story goes on.</summary>
    public void ClickSure()
    {
        isOpen = false;
        Action? next = callback;
        callback = null;
        next?.Invoke();
        GameUIControl.Instance?.DeletePanel(gameObject);
    }

    protected override void OnDestroy()
    {
        callback = null;
        base.OnDestroy();
    }

    private void SureOpenZhiliaoyiqi()
    {
        UIAddHPTutorial.Instance?.HideAll();
        DataManager.I.currData?.ResetAllHpAndPP();
        if (LoadResourceManager.Instance is not { } loader)
        {
            StartRoutine(RunMachine(null));
            return;
        }

        loader.LoadObject(nameof(GameUIType.zhiliaoyiqi), machine => StartRoutine(RunMachine(machine)));
    }

    /// <summary>The healing glow plays for a second, then the notice comes with the hand on its OK.</summary>
    private IEnumerator RunMachine(GameObject? machine)
    {
        if (machine is not null)
        {
            machine.transform.localPosition = Vector3.Zero;
            machine.transform.localScale = Vector3.One;
            UnifiedChange.ResetShader(machine);
        }

        DataManager.I.currData?.ResetAllHpAndPP();
        AudioManager.Instance?.PlaySound(SoundType.CenterBolld);
        yield return new WaitForSeconds(MachineSeconds);
        Destroy(machine);
        UIConfirmationBox.Show(Localization.Get("k8012"), ClickSure);
        MapManager.KeepMessageClearOfHero();
        UIAddHPTutorial.Instance?.ShowTip(3);
    }
}
