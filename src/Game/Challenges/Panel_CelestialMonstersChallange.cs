using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.Challenges;

/// <summary>The celestial-creature challenge panel; it comes with the challenges.</summary>
public sealed class Panel_CelestialMonstersChallange : UISingleton<Panel_CelestialMonstersChallange>
{
    /// <summary>Sets the panel up for a challenge kind ("Wood", "Fire" … "TimeSpace").</summary>
    public void InitChallangePanel(string kind) => Log.Info($"The {kind} celestial challenge comes with the challenges.");
}
