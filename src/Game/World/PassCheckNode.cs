namespace Mobbit.World;

/// <summary>A check on a transfer point that a feature may refuse. Its fields come with the world map that reads them.</summary>
public sealed class PassCheckNode
{
}
