namespace Mobbit.Battle;

/// <summary>Who gives a side its commands.</summary>
public enum PlayerMode
{
    None = 0,
    SELF = 1,
    NPC = 2,
    AI = 3,
}
