using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.Creatures;

/// <summary>The party list. For now it only redraws on request; its rows come with creature care.</summary>
public sealed class UIMobbitMenu : UISingleton<UIMobbitMenu>
{
    /// <summary>Redraws the rows from the party.</summary>
    public void UpdatePanel() => Log.Info("[Info] The party list's rows are not in the game yet.");
}
