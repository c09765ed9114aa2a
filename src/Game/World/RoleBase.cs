using System.Numerics;
using Mobbit.Engine.Animation;
using Mobbit.Engine.Core;

namespace Mobbit.World;

/// <summary>
/// Every actor standing on the tile map (the player and the NPCs): its tile, facing, walking layer and
/// play state (which sprite animator shows and which clip plays). It moves one tile at a time: a step
/// is asked for by direction, checked, then tweened over the state's time per tile. At the start and
/// the end of every step it reads the event ids of the tiles involved, which the player's overrides
/// hand to the map.
/// </summary>
public partial class RoleBase : Behaviour
{
    /// <summary>Root of the sprite animators; turned half round about the vertical axis while facing left.</summary>
    public Transform? allAnimation;

    /// <summary>The shadow: scaled by state and facing, hidden while swimming.</summary>
    public Transform? shadow;

    public SpriteAnimator? tkSAnimIdle;
    public SpriteAnimator? tkSAnimWalk;
    public SpriteAnimator? tkSAnimRun;
    public SpriteAnimator? tkSAnimBicycleIdle;
    public SpriteAnimator? tkSAnimBicycle;
    public SpriteAnimator? tkSAnimFishing;
    public SpriteAnimator? tkSAnimFishingFinish;
    public SpriteAnimator? tkSAnimSwim;

    /// <summary>Run at the end of every step; set and cleared by other features (it is not cleared here).</summary>
    public Action? moveFinish;

    /// <summary>An optional veto asked before each step's checks.</summary>
    public Func<bool>? beforeMove;

    /// <summary>Run when the fishing-finish clip completes.</summary>
    public Action? fishingfinish;

    /// <summary>Run after every change of play state.</summary>
    public Action<PlayState>? changeStateFinish;

    public IgnoreCollision ignoreCollision = new();

    /// <summary>One path entry is being walked.</summary>
    public bool bMoveToPoint;

    public RoleManager? roleMar;

    public MapManager? mapMar;

    /// <summary>Movement-layer id of the actor's own tile, read at the start of a step.</summary>
    public int currEventIdS;

    /// <summary>Movement-layer id of the target tile, read at the start of a step.</summary>
    public int nextEventIdS;

    /// <summary>Water-layer id of the target tile, read at the start of a step.</summary>
    public int nextSwitchIdS;

    /// <summary>Movement, story and encounter ids of the arrival tile, read at the end of a step.</summary>
    public int currEventIdE;

    public int currStoryIdE;

    public int currFightIdE;

    public Vector3 ssNormal;

    public Vector3 ssBicycle;

    private static readonly Quaternion FacingLeft = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    public RoleDir roleDir { get; set; }

    public PlayState playState { get; set; }

    public int tX { get; set; }

    public int tY { get; set; }

    /// <summary>A step is under way: from its start until <see cref="OnFinishMove"/>.</summary>
    public bool bMove { get; set; }

    /// <summary>Seconds per tile of the current state; 0 until a moving state is first entered.</summary>
    public float stepTime { get; set; }

    /// <summary>Running wanted (the running shoes).</summary>
    public bool bRun { get; set; }

    /// <summary>Path walking is paused (an NPC the player talks to).</summary>
    public bool bStopMove { get; set; }

    /// <summary>The scripted path being walked.</summary>
    public MoveCtrlNode? currMNode { get; set; }

    public RoleReflection? reflection { get; set; }

    /// <summary>Walking layer: 9 on the ground, 11 on a bridge deck; also the drawing layer of the actor.</summary>
    public int inLayer { get; set; }

    /// <summary>Path entries are walked backwards; nothing in the game sets it.</summary>
    public bool isBackset { get; set; }

    /// <summary>The offset of a direction: up is y + 1, down y − 1, left x − 1, right x + 1; any other value none.</summary>
    public static (int dx, int dy) Offset(RoleDir dir) => dir switch
    {
        RoleDir.up => (0, 1),
        RoleDir.down => (0, -1),
        RoleDir.left => (-1, 0),
        RoleDir.right => (1, 0),
        _ => (0, 0),
    };

    public static RoleDir DirectionReverse(RoleDir dir) => dir switch
    {
        RoleDir.up => RoleDir.down,
        RoleDir.down => RoleDir.up,
        RoleDir.left => RoleDir.right,
        RoleDir.right => RoleDir.left,
        _ => RoleDir.nullDir,
    };

    /// <summary>Writes the direction's offset into dx (left, right) or dy (up, down), leaving the other.</summary>
    public static void GetOffset(RoleDir dir, ref int dx, ref int dy)
    {
        switch (dir)
        {
            case RoleDir.up or RoleDir.down:
                dy = Offset(dir).dy;
                break;
            case RoleDir.left or RoleDir.right:
                dx = Offset(dir).dx;
                break;
        }
    }

    /// <summary>Puts the actor on a tile of the current event map, on its walking layer; nothing without an event map.</summary>
    public void SetRolePoint(int x, int y)
    {
        if (mapMar?.currMap.eventMap is null)
        {
            return;
        }

        tX = x;
        tY = y;
        transform.position = mapMar.GetMapNodeWorldPos(x, y, inLayer);
        if (IsShowRoleReflection)
        {
            reflection!.SetPos();
        }
    }

    public void ChangeMoveLayer(int layer)
    {
        inLayer = layer;
        SetRolePoint(tX, tY);
    }

    /// <summary>Turns the actor: left mirrors the animation root; the shadow and a shown reflection follow. Nothing without an animation root.</summary>
    public void SetDirection(RoleDir dir)
    {
        if (allAnimation is null)
        {
            return;
        }

        RoleDir facing = roleDir;
        if (Turn(allAnimation, ref facing, dir))
        {
            roleDir = facing;
            ChangePlayAnimation();
        }

        SetShadowScale();
        if (IsShowRoleReflection)
        {
            reflection!.SetDirection(dir);
        }
    }

    /// <summary>
    /// Turns a picture root to a new facing: half round about the vertical axis for left (the right-facing
    /// clips mirrored), straight for up, down and right; false when the facing does not change.
    /// </summary>
    public static bool Turn(Transform root, ref RoleDir facing, RoleDir dir)
    {
        if (dir == RoleDir.left && facing != RoleDir.left)
        {
            root.localRotation = FacingLeft;
        }
        else if ((dir is RoleDir.up or RoleDir.down or RoleDir.right) && facing != dir)
        {
            root.localRotation = Quaternion.Identity;
        }
        else
        {
            return false;
        }

        facing = dir;
        return true;
    }

    /// <summary>Turns toward another actor along the axis of the larger difference (horizontally on a tie, right when level).</summary>
    public RoleDir TowardToRole(RoleBase other)
    {
        int dx = other.tX - tX;
        int dy = other.tY - tY;
        RoleDir dir = (dx >= 0, dy >= 0) switch
        {
            (true, true) => dy > dx ? RoleDir.up : RoleDir.right,
            (false, true) => dy > -dx ? RoleDir.up : RoleDir.left,
            (false, false) => -dy > -dx ? RoleDir.down : RoleDir.left,
            (true, false) => -dy > dx ? RoleDir.down : RoleDir.right,
        };
        SetDirection(dir);
        return dir;
    }

    /// <summary>The tile in front (its own tile when facing nowhere).</summary>
    public void GetForwardPoint(out int x, out int y)
    {
        (int dx, int dy) = Offset(roleDir);
        x = tX + dx;
        y = tY + dy;
    }

    public void GetBackPoint(out int x, out int y)
    {
        (int dx, int dy) = Offset(roleDir);
        x = tX - dx;
        y = tY - dy;
    }

    /// <summary>Tiles between two actors on a row or column; otherwise the straight distance rounded, halves to even.</summary>
    public int Distance(RoleBase other)
    {
        int dx = other.tX - tX;
        int dy = other.tY - tY;
        if (dx == 0 || dy == 0)
        {
            return Math.Abs(dx + dy);
        }

        return MathfEx.RoundToInt(MathF.Sqrt((dx * dx) + (dy * dy)));
    }

    public float DistanceF(RoleBase other) => Distance(other);

    protected override void Awake()
    {
        mapMar = MapManager.Instance;
        roleMar = RoleManager.Instance;
        inLayer = 9;
        roleDir = RoleDir.nullDir;
        playState = PlayState.walk;
        ignoreCollision = new IgnoreCollision();
    }

    protected override void Start()
    {
        roleMar?.AddRole(this);
        foreach (SpriteAnimator? a in Animators())
        {
            HandleAnimObjShow(a, false);
        }

        ssNormal = new Vector3(0.6f, 0.7f, 1f);
        ssBicycle = new Vector3(0.9f, 0.7f, 1f);
        SetDirection(RoleDir.down);
        ChangePlayState(PlayState.idle);
    }

    protected override void OnDestroy()
    {
        RoleManager.Instance?.RemoveRole(this);
    }
}
