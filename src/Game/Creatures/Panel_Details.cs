using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.Creatures;

/// <summary>The creature details. For now it only redraws on request; its pages come with creature care.</summary>
public sealed class Panel_Details : UISingleton<Panel_Details>
{
    /// <summary>Redraws the shown creature.</summary>
    public void ChangeShow() => Log.Info("[Info] The creature details are not in the game yet.");
}
