namespace Mobbit.World;

/// <summary>Which way an actor faces.</summary>
public enum RoleDir
{
    nullDir = 0,
    up = 1,
    down = 2,
    left = 3,
    right = 4,
}
