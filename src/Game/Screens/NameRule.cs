namespace Mobbit.Screens;

/// <summary>
/// What a name the player types may be. Labels read colour and style marks in square brackets, so a
/// name with a bracket (or a control character) would show as something else, or colour what follows
/// it: such names are refused everywhere a name is typed.
/// </summary>
public static class NameRule
{
    /// <summary>The longest hero, rival or renamed name, in 16-bit text units.</summary>
    public const int MaxLength = 6;

    /// <summary>True when the text holds a bracket or a control character.</summary>
    public static bool HasMarkup(string text) => text.Any(c => c is '[' or ']' || char.IsControl(c));

    /// <summary>A hero or rival name: not empty, at most six units, no brackets or control characters.</summary>
    public static bool IsValid(string? name) => !string.IsNullOrEmpty(name) && name.Length <= MaxLength && !HasMarkup(name);
}
