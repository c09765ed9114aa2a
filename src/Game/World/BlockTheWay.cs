using Mobbit.Engine.Core;

namespace Mobbit.World;

/// <summary>A guard's watch over a line of tiles, added to blockade NPCs when their area loads; the turning back comes with the guards.</summary>
public sealed class BlockTheWay : Behaviour
{
    public int horizon;

    public RoleDir blockadeDir;
}
