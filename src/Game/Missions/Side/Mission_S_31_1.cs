using Mobbit.World;

namespace Mobbit.Missions.Side;

/// <summary>"k12005" sends the player to "k11005" on the wind road.</summary>
public sealed class Mission_S_31_1 : PassOnTalk
{
    public Mission_S_31_1()
    {
        npcKey = "k12005";
        npcArea = GameAreaType.WI_T1;
        nextKey = "k11005";
        nextArea = GameAreaType.WI_F1_A1;
    }
}
