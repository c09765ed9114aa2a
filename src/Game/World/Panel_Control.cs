using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>The on-screen controls: they show and hide, and keep the running and bicycle states the buttons show.</summary>
public sealed class Panel_Control : UISingleton<Panel_Control>
{
    /// <summary>The bicycle is in use.</summary>
    public bool bBicycle;

    /// <summary>Running is on.</summary>
    public bool bRun;

    public void ShowUI(bool bShow) => root?.SetActive(bShow);

    /// <summary>Switches running on or off for the panel and the player; nothing when unchanged or without a player.</summary>
    public void ResetRunBtn(bool on)
    {
        if (on == bRun || PlayerControl.Instance is not { } player)
        {
            return;
        }

        bRun = on;
        player.bRun = on;
    }

    /// <summary>Records whether the bicycle is on; the player's state is not touched.</summary>
    public void ResetBicycleBtn(bool on) => bBicycle = on;
}
