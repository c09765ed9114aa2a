namespace Mobbit.Battle;

/// <summary>The kind of a battle command; higher values act first in a turn.</summary>
public enum MainAction
{
    Skill = 0,
    Capture = 1,
    Item = 2,
    Escape = 3,
    Switch = 4,
    Enter = 5,
    Pass = 6,
}
