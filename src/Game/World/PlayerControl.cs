using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>The hero's actor: where it stands and how it moves, as the save reads it.</summary>
public sealed class PlayerControl : MonoSingleton<PlayerControl>
{
    /// <summary>True while a script, not the on-screen controls, moves the hero.</summary>
    public bool bAutomation;

    public int x { get; set; }

    public int y { get; set; }

    public RoleDir roleDir { get; set; }

    public PlayState playState { get; set; }

    public int inLayer { get; set; } = 9;

    public bool bRun { get; set; }

    public bool bSwim { get; set; }

    /// <summary>Puts the hero on a tile.</summary>
    public void SetRolePoint(int tx, int ty) => (x, y) = (tx, ty);

    public void SetDirection(RoleDir dir) => roleDir = dir;

    public void ChangeMoveLayer(int layer) => inLayer = layer;

    public void ChangeStateAndIdle(PlayState state) => playState = state;

    /// <summary>The follower's tile and facing, or null when nobody follows.</summary>
    public (int x, int y, RoleDir dir)? henchman { get; set; }
}
