namespace Mobbit.World;

/// <summary>The display height of a creature in the battle scene. Its fields come with the world map that reads them.</summary>
public sealed class ElvesHightData
{
}
