using Mobbit.Shell;

namespace Mobbit.Challenges;

/// <summary>
/// The celestial-monster challenge panel. It opens the party list and the storage box with a return
/// action and is shown again when the party list is left; the challenges themselves come later, so none opens yet.
/// </summary>
public sealed class Panel_CelestialMonstersChallange : UISingleton<Panel_CelestialMonstersChallange>
{
}
