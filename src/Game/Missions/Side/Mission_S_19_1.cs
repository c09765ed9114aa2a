using Mobbit.World;

namespace Mobbit.Missions.Side;

/// <summary>The talk with "k10047" that starts the search; the lost thing lies in FI_T1.</summary>
public sealed class Mission_S_19_1 : FindItemTalk
{
    public Mission_S_19_1()
    {
        npcKey = "k10047";
        map = MapAreaType.TM_Fire;
        area = GameAreaType.FI_T1;
    }
}
