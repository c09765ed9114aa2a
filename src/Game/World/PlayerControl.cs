using Mobbit.State;

namespace Mobbit.World;

/// <summary>The hero's actor: the save reads where it stands and how it moves.</summary>
public sealed class PlayerControl
{
    /// <summary>The hero of the play world; null outside it.</summary>
    public static PlayerControl? Instance { get; set; }

    public int x { get; set; }

    public int y { get; set; }

    public RoleDir roleDir { get; set; }

    public PlayState playState { get; set; }

    public int inLayer { get; set; } = 9;

    public bool bRun { get; set; }

    public bool bSwim { get; set; }

    /// <summary>The follower's tile and facing, or null when nobody follows.</summary>
    public (int x, int y, RoleDir dir)? henchman { get; set; }
}
