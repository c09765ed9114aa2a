using Mobbit.World;

namespace Mobbit.Missions.Side;

/// <summary>The talk with "k10020" that starts the search; the lost thing lies in WA_T1.</summary>
public sealed class Mission_S_8_1 : FindItemTalk
{
    public Mission_S_8_1()
    {
        npcKey = "k10020";
        map = MapAreaType.TM_Water;
        area = GameAreaType.WA_T1;
    }
}
