using Mobbit.World;

namespace Mobbit.Story.Walks;

/// <summary>One scene of the walk file: its name (the walk name a step asks for), its area and its legs in order.</summary>
public sealed class StoryWalkData
{
    public string scene = string.Empty;

    public GameAreaType area;

    public List<WalkLeg> legs = new();
}
