using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.Challenges;

/// <summary>
/// The celestial-creature challenge panel; it comes with the challenges. It opens the party list and the
/// storage box with a return action and is shown again when the party list is left.
/// </summary>
public sealed class Panel_CelestialMonstersChallange : UISingleton<Panel_CelestialMonstersChallange>
{
    /// <summary>Sets the panel up for a challenge kind ("Wood", "Fire" … "TimeSpace").</summary>
    public void InitChallangePanel(string kind) => Log.Info($"The {kind} celestial challenge comes with the challenges.");
}
