using Mobbit.Engine.Core;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Missions.Side;

/// <summary>A side step that walks actors along scripted paths: each leg a direction and a number of tiles, with a short pause after each step.</summary>
public abstract class WalkStep : SideStep
{
    /// <summary>The pause after each step of a walk.</summary>
    public const float StepPause = 0.1f;

    protected PlayerControl? player;

    /// <summary>The NPC's facing after it turned to the player.</summary>
    public RoleDir dir;

    protected static MoveCtrlNode Path(params (RoleDir dir, int tiles)[] legs) =>
        new() { moveDatas = legs.Select(l => new MoveCtrlData { roleDir = l.dir, step = l.tiles, standTime = StepPause }).ToList() };

    /// <summary>Walks the actor, then goes on; without the actor the walk is skipped with a warning, so the step still ends.</summary>
    protected void Walk(RoleBase? role, MoveCtrlNode path, Action done)
    {
        if (role is null)
        {
            Log.Warning($"[Error] side step {hashId}: nobody to walk");
            done();
            return;
        }

        role.StartMove(path, done);
    }

    /// <summary>The NPC turns to the player; the facing is kept for the walk.</summary>
    protected void TurnToPlayer()
    {
        if (npc is not null && player is not null)
        {
            dir = npc.TowardToRole(player);
        }
    }

    /// <summary>The NPC's record keeps the tile it walked to and its facing, so it stands there next time.</summary>
    protected void KeepNpcPlace(NPCLoadData record)
    {
        if (npc is null)
        {
            return;
        }

        record.x = npc.tX;
        record.y = npc.tY;
        record.dir = npc.roleDir;
        record.usePositionSettings = true;
    }
}
