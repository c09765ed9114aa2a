using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.Missions;

/// <summary>The mission list window; its tabs and rows come with the missions.</summary>
public sealed class UIMissionMenu : UISingleton<UIMissionMenu>
{
    public void UpdatePanel() => Log.Info("[Info] The mission list is not in the game yet.");
}
