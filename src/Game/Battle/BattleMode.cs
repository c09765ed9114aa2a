namespace Mobbit.Battle;

/// <summary>The kind of battle that is running.</summary>
public enum BattleMode
{
    NotBattling = 0,
    FieldMonster = 1,
    NPC = 2,
    Story = 3,
    Lan = 4,
    GodMonster = 5,
    BigChaosFight = 6,
    SpaceTimeGate = 7,
    CopyBoss = 8,
}
