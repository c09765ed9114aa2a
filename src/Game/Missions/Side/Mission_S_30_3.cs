using Mobbit.World;

namespace Mobbit.Missions.Side;

/// <summary>"k14043" sends the player to "k14025" in the house of the thunder town.</summary>
public sealed class Mission_S_30_3 : PassOnTalk
{
    public Mission_S_30_3()
    {
        npcKey = "k14043";
        npcArea = GameAreaType.TH_T1;
        nextKey = "k14025";
        nextArea = GameAreaType.TH_T1_H1_L1;
    }
}
