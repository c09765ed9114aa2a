using Mobbit.World;

namespace Mobbit.Missions.Side;

/// <summary>The talk with "k12029" that starts the search; the lost thing lies in FI_T2.</summary>
public sealed class Mission_S_22_1 : FindItemTalk
{
    public Mission_S_22_1()
    {
        npcKey = "k12029";
        map = MapAreaType.TM_Fire;
        area = GameAreaType.FI_T2;
    }
}
