using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>The soil shrine's gate. It listens to area entries but does nothing with them: the gate tile checks the creatures itself.</summary>
public sealed class SoilChallange : Behaviour
{
    /// <summary>Whether the six guardians are owned (nothing calls it; the gate tile asks the same).</summary>
    public static bool CanChallange() => ThunderChallange.CountOwned(MapManager.SoilSpecies) == MapManager.SoilSpecies.Length;

    protected override void Awake() => EventManager.AddEventListener(MOEvent.SET_AREA, HandleAfterSetArea);

    protected override void OnDestroy() => EventManager.RemoveEventListener(MOEvent.SET_AREA, HandleAfterSetArea);

    private void HandleAfterSetArea(object? sender, InfoEventArgs e)
    {
    }
}
