using System.Numerics;
using Mobbit.BattleScene;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Screens;

/// <summary>
/// What the two battle tutorial overlays share: the full-screen container that swallows every tap while the
/// script works, and pointing at one control of the battle screen with the dark filter's hole and the finger.
/// </summary>
public abstract class BattleTutorialOverlay<T> : UISingleton<T>
    where T : BattleTutorialOverlay<T>
{
    /// <summary>The template of the dark layer with a hole; the overlay makes its filter from it on first use.</summary>
    public Template? filterPrefab;

    /// <summary>The dark layer made from <see cref="filterPrefab"/>, under <see cref="UISingleton{T}.root"/>.</summary>
    public GameObject? filter;

    /// <summary>The pointing hand; its tip is its pivot.</summary>
    public GameObject? finger;

    /// <summary>Full-screen layer that blocks every touch while it shows.</summary>
    public GameObject? container;

    /// <summary>The first skill button of the battle screen; null without the screen or without skills.</summary>
    public static UIWidget? GetFirstSkillBtn() =>
        Panel_Fighting.Instance is { skillList.Count: > 0 } screen ? screen.skillList[0].GetComponent<UIWidget>() : null;

    /// <summary>True lets touches through to the battle screen; false blocks them all.</summary>
    public void EnableInput(bool allow) => container?.SetActive(!allow);

    protected override void OnDestroy()
    {
        filter = null;
        base.OnDestroy();
    }

    /// <summary>Shows the filter, made from its template the first time.</summary>
    protected void ShowFilter()
    {
        if (filter is null && filterPrefab is not null && root is not null)
        {
            filter = Instantiate(filterPrefab, root.transform);
        }

        filter?.SetActive(true);
    }

    /// <summary>The hole over the control and the finger's tip on it, upright or mirrored upside down.</summary>
    protected void PointAt(UIWidget control, bool mirrored)
    {
        ShowFilter();
        if (finger is null)
        {
            return;
        }

        finger.SetActive(true);
        finger.transform.position = control.transform.position;
        finger.transform.localScale = mirrored ? new Vector3(1f, -1f, 1f) : Vector3.One;
    }

    /// <summary>Hides the filter and the finger.</summary>
    protected void HidePointer()
    {
        filter?.SetActive(false);
        finger?.SetActive(false);
    }
}
