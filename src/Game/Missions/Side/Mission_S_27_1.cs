using Mobbit.World;

namespace Mobbit.Missions.Side;

/// <summary>The talk with "k10056" that starts the search; the lost thing lies in MA_T1.</summary>
public sealed class Mission_S_27_1 : FindItemTalk
{
    public Mission_S_27_1()
    {
        npcKey = "k10056";
        map = MapAreaType.TM_Machinery;
        area = GameAreaType.MA_T1;
    }
}
