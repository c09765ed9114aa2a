using System.Collections;
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Input;
using Mobbit.Engine.UI;

namespace Mobbit.Shell;

/// <summary>
/// The game's one message box, with one or two buttons. The <c>Show</c> overloads are static: they
/// use the open box, or open it first (pooled) when it is not loaded yet. A box shown from inside an
/// answer's action (a failure notice after a confirmed load) shows on the next frame, after the answer
/// has closed the box, with its own actions. Enter or Space answers with the accept button and Escape
/// with the cancel button, or with the only button of a box that has one.
/// </summary>
public sealed class UIConfirmationBox : UISingleton<UIConfirmationBox>
{
    /// <summary>Shows asked for while an answer's action ran, waiting for that answer to close the box.</summary>
    private readonly List<Action<UIConfirmationBox>> afterAnswer = new();

    /// <summary>True while the action of the accept or cancel button runs.</summary>
    private bool answering;

    /// <summary>The default accept caption.</summary>
    public const string ATips = "k8008";

    /// <summary>The default cancel caption.</summary>
    public const string CTips = "k8007";

    /// <summary>The keys that answer with the accept button; a box without a cancel button takes Escape too.</summary>
    private static readonly KeyCode[] AcceptKeys = { KeyCode.Return, KeyCode.Space };

    /// <summary>The room between the box and what it keeps clear of.</summary>
    private const float ClearGap = 8f;

    /// <summary>The box itself (text and buttons), which moves to keep clear of a part of the screen.</summary>
    public UIWidget? frame;

    /// <summary>Where the box stands when nothing is kept clear of.</summary>
    private Vector3 frameHome;

    public GameObject? btnAccept;
    public GameObject? btnCancel;
    public UILabel? labBody;
    public UILabel? labAccept;
    public UILabel? labCancel;
    public Action? _onAccept;
    public Action? _onCancel;
    public Vector3 left;
    public Vector3 right;

    public GameObject? BtnAccept => btnAccept;

    /// <summary>True while the box is shown.</summary>
    public bool opening => root != null && root.activeSelf;

    /// <summary>One button with the default caption; a cancel action set before stays (it cannot run).</summary>
    public static void Show(string body, Action? onAccept) =>
        WithBox(box => box.Present(body, onAccept, keepCancel: true, cancel: null, accept: null, cancelCaption: null), onAccept);

    /// <summary>Two buttons with the default captions.</summary>
    public static void Show(string body, Action? onAccept, Action? onCancel) =>
        WithBox(box => box.Present(body, onAccept, keepCancel: false, onCancel, accept: null, cancelCaption: null), onCancel);

    /// <summary>Two buttons with the given captions.</summary>
    public static void Show(string body, string accept, string cancel, Action? onAccept, Action? onCancel) =>
        WithBox(box => box.Present(body, onAccept, keepCancel: false, onCancel, accept, cancel), onCancel);

    /// <summary>One button with the given caption.</summary>
    public static void Show(string body, string accept, Action? onAccept) =>
        WithBox(box => box.Present(body, onAccept, keepCancel: true, cancel: null, accept, cancelCaption: null), onAccept);

    /// <summary>
    /// Moves the shown box up or down, to the side of the screen with more room, when it covers that part of
    /// the screen (the hero at a healing machine); the next message stands in the middle again.
    /// </summary>
    public void KeepClearOf(Rect? area)
    {
        if (frame is null || area is not { } keep || !frame.worldRect.Overlaps(keep))
        {
            return;
        }

        Rect box = frame.worldRect;
        bool roomAbove = keep.y >= UIRoot.height - keep.yMax;
        float top = roomAbove ? MathF.Max(0f, keep.y - ClearGap - box.height) : MathF.Min(UIRoot.height - box.height, keep.yMax + ClearGap);
        float scale = frame.transform.parent?.lossyScale.Y ?? 1f;
        frame.transform.localPosition += new Vector3(0f, (top - box.y) / scale, 0f);
    }

    /// <summary>Forgets both actions and hides the box.</summary>
    public void ReleaseAndClose()
    {
        _onAccept = null;
        _onCancel = null;
        root?.SetActive(false);
    }

    public void ClickBtnAccept() => Answer(_onAccept);

    public void ClickBtnCancel() => Answer(_onCancel);

    protected override void Awake()
    {
        Wire(btnAccept, ClickBtnAccept);
        Wire(btnCancel, ClickBtnCancel);
        root?.SetActive(false);
        frameHome = frame?.transform.localPosition ?? Vector3.Zero;
        left = UIPlace.FromCentreYUp(new Vector3(-100f, 0f, 0f));
        right = UIPlace.FromCentreYUp(new Vector3(100f, 0f, 0f));
    }

    protected override void OnDestroy()
    {
        afterAnswer.Clear();
        btnAccept = btnCancel = null;
        labBody = labAccept = labCancel = null;
        _onAccept = _onCancel = null;
        base.OnDestroy();
    }

    /// <summary>
    /// Shows through the open box, or opens it first. When it cannot be opened the question still gets
    /// its safe answer (cancel where there is one, else the acknowledgement), so no caller waits for ever.
    /// </summary>
    private static void WithBox(Action<UIConfirmationBox> show, Action? safeAnswer)
    {
        if (Instance is { } box)
        {
            if (box.answering)
            {
                box.afterAnswer.Add(show);
                return;
            }

            show(box);
            return;
        }

        void Opened(GameObject? panel)
        {
            if (panel?.GetComponent<UIConfirmationBox>() is { } opened)
            {
                show(opened);
                return;
            }

            Log.Warning("[Warning] the message box could not be opened; its question takes the safe answer");
            safeAnswer?.Invoke();
        }

        if (GameUIControl.Instance is { } ui)
        {
            ui.LoadUI(GameUIType.pnl_confirmation, false, true, Opened);
        }
        else
        {
            Opened(null);
        }
    }

    /// <summary>Runs the answer's action and closes the box; a box the action asked for then shows on the next frame.</summary>
    private void Answer(Action? action)
    {
        answering = true;
        try
        {
            action?.Invoke();
        }
        finally
        {
            answering = false;
        }

        ReleaseAndClose();
        if (afterAnswer.Count > 0)
        {
            StartRoutine(ShowAfterAnswer());
        }
    }

    private IEnumerator ShowAfterAnswer()
    {
        yield return null;
        var shows = afterAnswer.ToList();
        afterAnswer.Clear();
        foreach (Action<UIConfirmationBox> show in shows)
        {
            show(this);
        }
    }

    private static void Wire(GameObject? button, Action click)
    {
        if (button?.GetComponent<UIButton>() is { } b)
        {
            b.onClick = click;
        }
    }

    private void Present(string body, Action? onAccept, bool keepCancel, Action? cancel, string? accept, string? cancelCaption)
    {
        _onAccept = onAccept;
        if (!keepCancel)
        {
            _onCancel = cancel;
        }

        if (labBody is not null)
        {
            labBody.text = body;
        }

        if (frame is not null)
        {
            frame.transform.localPosition = frameHome;
        }

        SetCaption(labAccept, accept, ATips);
        if (!keepCancel || accept is null)
        {
            SetCaption(labCancel, cancelCaption, CTips);
        }

        bool two = !keepCancel;
        btnCancel?.SetActive(two);
        SetKeys(two);
        if (btnCancel is not null)
        {
            btnCancel.transform.localPosition = left;
        }

        if (btnAccept is not null)
        {
            btnAccept.transform.localPosition = two ? right : Vector3.Zero;
        }

        root?.SetActive(true);
    }

    /// <summary>Escape answers with cancel where the box has it, else with the one button.</summary>
    private void SetKeys(bool two)
    {
        if (btnAccept?.GetComponent<UIButton>() is { } accept)
        {
            accept.keys.Clear();
            accept.keys.AddRange(AcceptKeys);
            if (!two)
            {
                accept.keys.Add(KeyCode.Escape);
            }
        }
    }

    private static void SetCaption(UILabel? label, string? text, string defaultKey)
    {
        if (label is null)
        {
            return;
        }

        if (text is null)
        {
            label.SetKey(defaultKey);
        }
        else
        {
            label.text = text;
        }
    }
}
