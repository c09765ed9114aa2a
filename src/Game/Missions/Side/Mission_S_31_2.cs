using Mobbit.World;

namespace Mobbit.Missions.Side;

/// <summary>"k11005" hears the message and turns back to the road.</summary>
public sealed class Mission_S_31_2 : ClosingTalk
{
    public Mission_S_31_2()
    {
        npcKey = "k11005";
        npcArea = GameAreaType.WI_F1_A1;
    }

    protected override void OnTalked() => npc?.SetDirection(RoleDir.down);
}
