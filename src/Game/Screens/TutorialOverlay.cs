using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Screens;

/// <summary>
/// A tutorial panel that points at controls: its dark filter with a hole, made from the filter template
/// under the panel's root the first time it points, and its pointing hand.
/// </summary>
public abstract class TutorialOverlay<T> : UISingleton<T>
    where T : TutorialOverlay<T>
{
    /// <summary>The template the filter is made from.</summary>
    public Template? filterPrefab;

    /// <summary>The filter made from it, once made.</summary>
    public UIFilter? filter;

    public TutorialFinger? finger;

    /// <summary>The control pointed at last.</summary>
    public UIWidget? pointedAt { get; private set; }

    /// <summary>
    /// Points at a control: shows the filter with its hole over the control and the hand on it, upright or
    /// mirrored upside down. A missing control shows the filter where it was, and no hand.
    /// </summary>
    public void PointAt(UIWidget? control, bool mirrored)
    {
        MakeFilter();
        filter?.gameObject.SetActive(true);
        filter?.UpdatePanel(control);
        pointedAt = control;
        if (control is null)
        {
            finger?.gameObject.SetActive(false);
            return;
        }

        Rect hole = filter?.center?.worldRect ?? control.worldRect;
        finger?.PointAt(new Vector3(hole.center, 0f), mirrored);
    }

    /// <summary>Points at the widget of a control's object.</summary>
    public void PointAt(GameObject? control, bool mirrored) => PointAt(control?.GetComponent<UIWidget>(), mirrored);

    /// <summary>Hides the filter and the hand.</summary>
    public void HidePointer()
    {
        filter?.gameObject.SetActive(false);
        finger?.gameObject.SetActive(false);
    }

    /// <summary>Makes the filter under the root when there is none yet.</summary>
    protected void MakeFilter()
    {
        if (filter is not null || filterPrefab is null || root is null)
        {
            return;
        }

        filter = Instantiate(filterPrefab, root.transform).GetComponent<UIFilter>();
        filter?.transform.SetAsFirstSibling();
    }

    protected override void OnDestroy()
    {
        filter = null;
        base.OnDestroy();
    }
}
