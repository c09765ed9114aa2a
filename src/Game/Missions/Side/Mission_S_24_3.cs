using Mobbit.World;

namespace Mobbit.Missions.Side;

/// <summary>"k10055" thanks the player for the three creatures with one of its own.</summary>
public sealed class Mission_S_24_3 : CreatureReward
{
    public Mission_S_24_3()
    {
        mobbitId = 10037;
        npcKey = "k10055";
        npcArea = GameAreaType.FI_T2;
    }
}
