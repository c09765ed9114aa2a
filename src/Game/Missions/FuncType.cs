namespace Mobbit.Missions;

/// <summary>What a mission driven by its row alone asks of the player.</summary>
public enum FuncType
{
    None = 0,
    TalkToNPC = 1,
    DefeatMobbits = 2,
    FightToNPC = 3,
    CollectItems = 4,
}
