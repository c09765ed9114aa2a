using System.Collections;
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Input;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Screens;

/// <summary>
/// The controls lesson right after the new-game intro: drag the hand up, press A, open the main menu,
/// close it again. It runs once per new game (the world loads it only after the intro) and ends with the
/// new-creature pop-up of the starter. From the keyboard, Enter or Space goes on where a tap would, the up
/// arrow (or W) stands for the drag, and A's keys and the menu's key play the buttons pointed at.
/// </summary>
public sealed class UIOperationTutorial : TutorialOverlay<UIOperationTutorial>
{
    /// <summary>How far up (screen pixels) the hand must be dragged.</summary>
    public const float DragRise = 100f;

    /// <summary>Where the hand waits to be dragged, from the screen's centre with y up.</summary>
    public static readonly Vector3 DragStart = new(-406f, -24f, 0f);

    public int step = 1;

    public bool isCanClick = true;

    public Action? callBack;

    /// <summary>The full-screen tap target that runs the steps.</summary>
    public GameObject? container;

    public GameObject? tips_right;
    public UILabel? lab_right;
    public GameObject? tips_left;
    public UILabel? lab_left;

    /// <summary>The picture shown while the hand is to be dragged.</summary>
    public GameObject? tex;

    /// <summary>The hand's hit area, on while it can be dragged.</summary>
    public BoxCollider? finger_box;

    public GameObject? bg;

    /// <summary>The screen height where the current drag began.</summary>
    private float dragStartY;

    private bool dragging;

    /// <summary>The control whose release the step waits for, and its listener.</summary>
    private UIEventListener? awaited;

    /// <summary>Starts at step 1, keeping the callback for the end.</summary>
    public void Begin(Action? callback)
    {
        if (step != 1)
        {
            return;
        }

        root?.SetActive(true);
        callBack = callback;
        RunStep();
    }

    /// <summary>Puts the hand at a place given from the screen's centre with y up.</summary>
    public void SetFingerPos(float x, float y)
    {
        if (finger is not null)
        {
            finger.transform.localPosition = UIPlace.FromCentreYUp(new Vector3(x, y, 0f));
        }
    }

    public Vector3 GetBtnAWidgetSize(UIWidget widget) => new(widget.width, widget.height, 0f);

    protected override void Awake()
    {
        tex?.SetActive(false);
        finger_box?.gameObject.SetActive(true);
        if (container is not null)
        {
            UIEventListener.Get(container).onClick = _ => RunStep();
        }

        if (finger_box is not null)
        {
            UIEventListener hand = UIEventListener.Get(finger_box.gameObject);
            hand.onPress = (_, down) => dragStartY = down ? finger!.transform.position.Y : dragStartY;
            hand.onDrag = (_, delta) => DragHand(delta);
        }
    }

    protected override void Start() => StartRoutine(WaitForWorld());

    protected override void Update()
    {
        bool goOn = Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.Space);
        if (dragging && step == 2 && (Input.GetKeyDown(KeyCode.UpArrow) || Input.GetKeyDown(KeyCode.W)))
        {
            dragging = false;
            step = 3;
            RunStep();
        }
        else if (goOn && awaited is not null && awaited.gameObject == Panel_Control.Instance?.btnA)
        {
            StopAwaiting();
            Released(awaitedNext);
        }
        else if (goOn && container is { activeInHierarchy: true })
        {
            UIKeyFocus.Tap(container);
        }
    }

    protected override void OnDestroy()
    {
        StopAwaiting();
        callBack = null;
        base.OnDestroy();
    }

    /// <summary>Waits for the world to be up, then begins; at the end the starter is shown as a new creature.</summary>
    private IEnumerator WaitForWorld()
    {
        while (HandleLoadScene.bLoading || SceneManager.GetActiveScene().name != SceneName.Play)
        {
            yield return null;
        }

        Begin(ShowStarter);
    }

    private static void ShowStarter()
    {
        if (DataManager.I.currData is not { mobbits.Count: > 0 } data)
        {
            return;
        }

        MobbitData starter = data.mobbits[0].Clone();
        UICapturedTip.Show(CapturedTitle.GetANewMbx, starter, null, tip: false);
    }

    /// <summary>The step machine: a tap on the container, or a step that has just finished.</summary>
    private void RunStep()
    {
        if (!isCanClick)
        {
            return;
        }

        switch (step)
        {
            case 1:
                tips_right?.SetActive(true);
                lab_right?.SetKey("k8299");
                step = 2;
                break;
            case 2:
                lab_right?.SetKey("k8300");
                tex?.SetActive(true);
                SetFingerPos(DragStart.X, DragStart.Y);
                finger?.gameObject.SetActive(true);
                finger?.Mirror(false);
                dragging = true;
                dragStartY = finger?.transform.position.Y ?? 0f;
                break;
            case 3:
                isCanClick = false;
                tex?.SetActive(false);
                tips_right?.SetActive(false);
                tips_left?.SetActive(true);
                lab_left?.SetKey("k8301");
                bg?.SetActive(false);
                finger_box?.gameObject.SetActive(false);
                container?.SetActive(false);
                AwaitRelease(Panel_Control.Instance?.btnA, 4);
                break;
            case 4:
                isCanClick = false;
                lab_left?.SetKey("k8302");
                AwaitRelease(Panel_Main.Instance?.btnShow?.gameObject, 5);
                break;
            case 5:
                bg?.SetActive(true);
                lab_left?.SetKey("k8303");
                HidePointer();
                step = 6;
                break;
            case 6:
                container?.SetActive(false);
                bg?.SetActive(false);
                lab_left?.SetKey("k8304");
                AwaitRelease(Panel_Main.Instance?.btnShow?.gameObject, 7);
                break;
        }
    }

    /// <summary>The hand follows a drag up and down; once it is more than 100 pixels above where the drag began, the next step runs.</summary>
    private void DragHand(Vector2 delta)
    {
        if (!dragging || step != 2 || finger is null)
        {
            return;
        }

        Vector3 at = finger.transform.position;
        finger.transform.position = new Vector3(at.X, at.Y + delta.Y, at.Z);
        if (dragStartY - finger.transform.position.Y > DragRise)
        {
            dragging = false;
            step = 3;
            RunStep();
        }
    }

    /// <summary>
    /// Points at a control and waits for its release (its own tap still acts as usual); then the step
    /// becomes <paramref name="next"/>. A control that is not in the game is passed over at once.
    /// </summary>
    private void AwaitRelease(GameObject? control, int next)
    {
        if (control is null)
        {
            Log.Info($"[Info] The controls lesson passes over step {step}: its control is not on the screen.");
            Released(next);
            return;
        }

        PointAt(control, mirrored: false);
        awaited = UIEventListener.Get(control);
        awaited.onPress += OnAwaitedPress;
        awaitedNext = next;
    }

    private int awaitedNext;

    private void OnAwaitedPress(GameObject go, bool down)
    {
        if (!down)
        {
            StopAwaiting();
            Released(awaitedNext);
        }
    }

    private void StopAwaiting()
    {
        if (awaited is not null)
        {
            awaited.onPress -= OnAwaitedPress;
            awaited = null;
        }
    }

    private void Released(int next)
    {
        step = next;
        isCanClick = true;
        if (next == 5)
        {
            container?.SetActive(true);
        }

        if (next == 7)
        {
            Action? done = callBack;
            callBack = null;
            done?.Invoke();
            GameUIControl.Instance?.DeletePanel(gameObject);
            return;
        }

        RunStep();
    }
}
