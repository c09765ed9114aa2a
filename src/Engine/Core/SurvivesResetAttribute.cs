namespace Mobbit.Engine.Core;

/// <summary>
/// Marks a static field that keeps its value through <see cref="World.Reset"/>: a table fixed at start, a cache
/// that cannot change what the game does, or a setting of the program rather than of the game. The reason is required.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Event, Inherited = false)]
public sealed class SurvivesResetAttribute(string reason) : Attribute
{
    public string reason { get; } = reason;
}
