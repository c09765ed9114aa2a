using Mobbit.Engine.Core;

namespace Mobbit.World;

/// <summary>One animated door of a map template; the door manager keeps the doors of the current map.</summary>
public sealed class DoorControl : Behaviour
{
}
