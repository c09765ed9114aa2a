namespace Mobbit.MapMaker;

/// <summary>When a map object's rule runs, by the names the descriptions use (stored as their numbers).</summary>
public enum RuleWhen
{
    Trigger = 0,
    Responser = 1,
    Ask = 2,
    CheckState = 3,
}
