namespace Mobbit.Missions.Side;

/// <summary>The tower errand's first step; it has no behaviour of its own.</summary>
public sealed class Mission_S_29_1 : Mission
{
}
