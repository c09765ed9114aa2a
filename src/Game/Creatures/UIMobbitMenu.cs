using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Creatures;

/// <summary>
/// The party list. For now it holds what the main menu and the tutorials reach: a party slot opens the
/// creature details, and the one-shot hook runs when they have opened. Its rows come with creature care.
/// </summary>
public sealed class UIMobbitMenu : UISingleton<UIMobbitMenu>
{
    /// <summary>A one-shot hook, run and cleared when the details panel opened from a party slot has loaded.</summary>
    public Action? tutorialEvent;

    /// <summary>The first party slot's button, or none.</summary>
    public UIButton? firstSlot;

    public void OpenMenu() => Log.Info("[Info] The party list's rows are not in the game yet.");

    public UIWidget? GetFirstMbxBtn() => firstSlot?.GetComponent<UIWidget>();

    /// <summary>A party slot: opens the creature details; once they are up, the hook runs once.</summary>
    public void ClickSlot(int index) =>
        GameUIControl.Instance?.LoadUI(GameUIType.Panel_Details, false, true, _ =>
        {
            Action? hook = tutorialEvent;
            tutorialEvent = null;
            hook?.Invoke();
        });

    protected override void Awake()
    {
        if (firstSlot is not null)
        {
            firstSlot.onClick = () => ClickSlot(0);
        }
    }

    protected override void OnDestroy()
    {
        tutorialEvent = null;
        base.OnDestroy();
    }
}
