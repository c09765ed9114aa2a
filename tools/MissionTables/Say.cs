namespace Mobbit.MissionTables;

/// <summary>Short ways to write dialogue lines in the mission books.</summary>
public static class Say
{
    public static Line L(string who, string en, string zh) => new(who, en, zh);

    /// <summary>A line of the hero's.</summary>
    public static Line H(string en, string zh) => new(Line.Hero, en, zh);

    public static Line[] Lines(params Line[] lines) => lines;
}
