using Mobbit.World;

namespace Mobbit.Missions.Side;

/// <summary>The talk with "k10040" that starts the search; the lost thing lies in WI_T1.</summary>
public sealed class Mission_S_11_1 : FindItemTalk
{
    public Mission_S_11_1()
    {
        npcKey = "k10040";
        map = MapAreaType.TM_Wind;
        area = GameAreaType.WI_T1;
    }
}
