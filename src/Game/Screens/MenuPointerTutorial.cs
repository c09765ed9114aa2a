using System.Collections;
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Screens;

/// <summary>
/// A one-off tutorial that shows where a feature lives in the main menu: a teacher with a speech box, a
/// pointing hand and the dark filter with a hole. Each step waits for a tap anywhere; the first unfolds
/// the menu, and the tutorial then opens the feature itself.
/// </summary>
public abstract class MenuPointerTutorial<T> : TutorialOverlay<T>
    where T : MenuPointerTutorial<T>
{
    /// <summary>The teacher's height (from the screen's centre, y up) while the menu is pointed at.</summary>
    public const float HeadHigh = 86f;

    /// <summary>Seconds the menu is given to unfold before the second step.</summary>
    public const float UnfoldWait = 0.7f;

    /// <summary>The full-screen tap target of each step.</summary>
    public GameObject? ClickPanel;

    public GameObject? bg;

    public GameObject? sp_teachers_head;

    public UILabel? labTips;

    public GameObject? sp_tipsBG;

    public Action? CallBack;

    /// <summary>The first step's text.</summary>
    protected abstract string firstText { get; }

    /// <summary>Keeps the callback, shows the panel and runs the first step.</summary>
    public void PlayTutorial(Action? callback)
    {
        CallBack = callback;
        root?.SetActive(true);
        FirstStep();
    }

    /// <summary>Closes the panel and runs the callback.</summary>
    public void Close()
    {
        Action? callback = CallBack;
        CallBack = null;
        GameUIControl.Instance?.DeletePanel(gameObject);
        callback?.Invoke();
    }

    /// <summary>Runs the action after that many seconds.</summary>
    public void SetMethodPause(float seconds, Action action) => StartRoutine(After(seconds, action));

    /// <summary>Points at the menu's fold button; a tap unfolds the menu and the second step follows.</summary>
    public void FirstStep()
    {
        if (Panel_Main.Instance is not { } menu)
        {
            Log.Warning("主界面UI并不存在");
            Close();
            return;
        }

        PointAt(menu.btnShow?.GetComponent<UIWidget>(), mirrored: false);
        ShowTeacher(HeadHigh, firstText);
        OnTap(() =>
        {
            ClearTap();
            filter?.gameObject.SetActive(false);
            bg?.SetActive(true);
            sp_teachers_head?.SetActive(false);
            finger?.gameObject.SetActive(false);
            menu.TryFolding(false);
            SetMethodPause(UnfoldWait, SecondStep);
        });
    }

    /// <summary>The step after the menu has unfolded.</summary>
    public abstract void SecondStep();

    protected override void Awake()
    {
        bg?.SetActive(false);
        root?.SetActive(false);
    }

    /// <summary>Shows the teacher at that height (the template keeps its x) saying the text, and the tap target.</summary>
    protected void ShowTeacher(float heightYUp, string key)
    {
        if (sp_teachers_head is not null)
        {
            Vector3 at = sp_teachers_head.transform.localPosition;
            Vector3 y = UIPlace.FromCentreYUp(new Vector3(0f, heightYUp, 0f));
            sp_teachers_head.transform.localPosition = new Vector3(at.X, y.Y, at.Z);
            sp_teachers_head.SetActive(true);
        }

        labTips?.SetKey(key);
        ClickPanel?.SetActive(true);
    }

    /// <summary>The step's action, on a tap anywhere.</summary>
    protected void OnTap(Action action)
    {
        if (ClickPanel is not null)
        {
            UIEventListener.Get(ClickPanel).onClick = _ => action();
        }
    }

    protected void ClearTap()
    {
        if (ClickPanel is not null)
        {
            UIEventListener.Get(ClickPanel).onClick = null;
        }
    }

    /// <summary>Hides the pointer and the teacher for the moment the feature opens.</summary>
    protected void LeavePointer()
    {
        ClearTap();
        bg?.SetActive(true);
        filter?.gameObject.SetActive(false);
        sp_teachers_head?.SetActive(false);
        finger?.gameObject.SetActive(false);
    }

    private static IEnumerator After(float seconds, Action action)
    {
        yield return new WaitForSeconds(seconds);
        action();
    }
}
