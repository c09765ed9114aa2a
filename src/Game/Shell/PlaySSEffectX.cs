/*
 * Awake sets the effect from the current area, then each SET_AREA event decides again, taking the
 * area from the event's sender.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.World;

namespace Mobbit.Shell;

/// <summary>A map particle effect that plays only in the game areas it lists.</summary>
public sealed class PlaySSEffectX : Behaviour
{
    public int[] mAreas = Array.Empty<int>();

    public ParticleSystem? mps;

    public bool CheckShow(GameAreaType gArea) => Array.IndexOf(mAreas, (int)gArea) >= 0;

    protected override void Awake()
    {
        UnifiedChange.ResetShader(gameObject);
        mps = GetComponent<ParticleSystem>();
        // Covers an area set before this object woke; with no transfer manager the result is
        // false.
        AreaEffect.Show(mps, TransferManager.Instance is { } transfer && CheckShow(transfer.currGameArea));
        EventManager.AddEventListener(MOEvent.SET_AREA, OnSetArea);
    }

    protected override void OnDestroy() => EventManager.RemoveEventListener(MOEvent.SET_AREA, OnSetArea);

    /// <summary>
    /// A sender that is not a GameAreaType counts as no match.
    /// </summary>
    private void OnSetArea(object? sender, InfoEventArgs e) => AreaEffect.Show(mps, sender is GameAreaType area && CheckShow(area));
}
