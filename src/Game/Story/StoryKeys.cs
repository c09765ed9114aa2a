namespace Mobbit.Story;

/// <summary>The name keys of the people the first chapters script.</summary>
public static class StoryKeys
{
    public const string Sister = "k10001";
    public const string Assistant = "k10003";
    public const string Rival = "k10004";
    public const string Ezeno = "k10005";
    public const string Martha = "k10006";
    public const string Darkelu = "k10007";
    public const string Cline = "k10008";

    /// <summary>The woodcutter on the road beyond the town, switched off while the hero may not pass.</summary>
    public const string Woodcutter = "k12117";

    /// <summary>The neighbour in the town, switched off until the rival is home.</summary>
    public const string Neighbour = "k14013";
}
