using Mobbit.Engine.Core;

namespace Mobbit.Screens;

/// <summary>The fight tutorial's overlay: it only ever points at the first skill button.</summary>
public sealed class UIBattleTutorial : BattleTutorialOverlay<UIBattleTutorial>
{
    /// <summary>The tip beside the pointer.</summary>
    public GameObject? tips;

    /// <summary>False hides the filter, the tip and the finger; true shows the filter and, when there is a first skill button, the tip and the finger on it.</summary>
    public void ShowTips(bool show)
    {
        if (!show)
        {
            HidePointer();
            tips?.SetActive(false);
            return;
        }

        ShowFilter();
        if (GetFirstSkillBtn() is not { } button)
        {
            return;
        }

        tips?.SetActive(true);
        PointAt(button, false);
    }
}
