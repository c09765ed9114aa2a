namespace Mobbit.World;

/// <summary>The occasions an NPC row names a dialogue for.</summary>
public enum NPCDialogType
{
    Default = 0,
    BeforeBattle = 1,
    AfterBattleWinner = 2,
    AfterBattleLoser = 3,
    InterceptTips = 4,
    beforePresented = 5,
}
