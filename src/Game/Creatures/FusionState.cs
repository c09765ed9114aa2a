using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>
/// What the fusion machine keeps between its panels and openings: the chosen creatures, which slot the
/// selection panel fills, the luck stones chosen and the band of the last pair creature.
/// </summary>
public sealed class FusionState
{
    public static FusionState Current => Services.GetOrAdd<FusionState>();

    public MobbitData? mainMobb;
    public MobbitData? pairMobb;

    /// <summary>The slot the selection panel fills: 1 main, 2 pair.</summary>
    public int Elves;

    /// <summary>True while the fusion panel is open: the selection panel runs in fusion mode.</summary>
    public bool ComPositonPanelBtn;

    public int LuckStoneAddNum;

    public float LvWeightedFactor;
    public int UpComGaiLv = 5;
    public int GoldConsume;
    public int UpupComStoneCount;
}
