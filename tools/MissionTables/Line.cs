namespace Mobbit.MissionTables;

/// <summary>One line of a dialogue: who says it (an NPC's name key, or <see cref="Hero"/>) and the text in both languages.</summary>
public sealed record Line(string who, string en, string zh)
{
    /// <summary>The hero speaks: the hero's name and portrait, on the right.</summary>
    public const string Hero = "hero";
}
