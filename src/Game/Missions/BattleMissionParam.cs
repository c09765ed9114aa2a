using Mobbit.World;

namespace Mobbit.Missions;

/// <summary>A talk with a task NPC whose record hands the talk to a mission: the NPC talked to.</summary>
public sealed class BattleMissionParam : MissionParam
{
    public NPCBase? npc;
}
