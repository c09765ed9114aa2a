using Mobbit.World;

namespace Mobbit.Missions.Side;

/// <summary>The talk with "k10044" that starts the search; the lost thing lies in WI_T2.</summary>
public sealed class Mission_S_15_1 : FindItemTalk
{
    public Mission_S_15_1()
    {
        npcKey = "k10044";
        map = MapAreaType.TM_Wind;
        area = GameAreaType.WI_T2;
    }
}
