namespace Mobbit.State;

/// <summary>What talking to or meeting an NPC starts.</summary>
public enum NPCBattleState
{
    DoNotBattle = 0,
    BattleAndGetAwards = 1,
    BattleAndSendMissionParam = 2,
}
