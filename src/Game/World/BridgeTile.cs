using Mobbit.Engine.Core;

namespace Mobbit.World;

/// <summary>A marker placed on bridge tiles of the map templates; it does nothing.</summary>
public sealed class BridgeTile : Behaviour
{
}
