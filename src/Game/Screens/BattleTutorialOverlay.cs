using Mobbit.BattleScene;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Screens;

/// <summary>
/// What the two battle tutorial overlays add to a tutorial overlay: the full-screen container that swallows
/// every tap while the script works, and the battle screen's first skill button to point at.
/// </summary>
public abstract class BattleTutorialOverlay<T> : TutorialOverlay<T>
    where T : BattleTutorialOverlay<T>
{
    /// <summary>Full-screen layer that blocks every touch while it shows.</summary>
    public GameObject? container;

    /// <summary>The first skill button of the battle screen; null without the screen or without skills.</summary>
    public static UIWidget? GetFirstSkillBtn() =>
        Panel_Fighting.Instance is { skillList.Count: > 0 } screen ? screen.skillList[0].GetComponent<UIWidget>() : null;

    /// <summary>True lets touches through to the battle screen; false blocks them all.</summary>
    public void EnableInput(bool allow) => container?.SetActive(!allow);

    /// <summary>Shows the filter, made from its template the first time, with its hole where it was.</summary>
    protected void ShowFilter()
    {
        MakeFilter();
        filter?.gameObject.SetActive(true);
    }
}
