using System.Numerics;
using Mobbit.Engine.Animation;
using Mobbit.Engine.Core;

namespace Mobbit.World;

/// <summary>
/// An actor's upside-down copy, drawn under it in areas with reflections: it keeps its own facing and
/// play state in step with the actor and plays the same clips. It shows nothing until the actor's
/// next change of state.
/// </summary>
public sealed class RoleReflection : Behaviour
{
    /// <summary>The names of the state children of an animation root, in the order of the play states.</summary>
    public static readonly string[] StateNames = { "idle", "walk", "run", "bicycle_idle", "bicycle", "fishing", "fishing_finish", "swim" };

    private static readonly Quaternion UpsideDown = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI) * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    public Transform? allAnimation;
    public SpriteAnimator?[] animators = new SpriteAnimator?[StateNames.Length];
    public RoleBase? mTarget;

    public RoleDir roleDir { get; private set; }

    public PlayState playState { get; private set; }

    public void Init(RoleBase target)
    {
        mTarget = target;
        if (target.animationPre is { } pre)
        {
            allAnimation = Instantiate(pre, transform).transform;
            allAnimation.localPosition = target.allAnimation?.localPosition ?? Vector3.Zero;
            allAnimation.localRotation = UpsideDown;
        }

        for (int i = 0; i < StateNames.Length; i++)
        {
            animators[i] = GetAnimatorAndHide(StateNames[i]);
        }

        playState = target.playState;
        SetDirection(target.roleDir);
        SetPos();
    }

    /// <summary>The animator of the copy's child of that name, its object hidden; none when there is no such child.</summary>
    public SpriteAnimator? GetAnimatorAndHide(string name)
    {
        Transform? child = allAnimation?.Find(name);
        if (child is null)
        {
            return null;
        }

        child.gameObject.SetActive(false);
        return child.gameObject.GetComponent<SpriteAnimator>();
    }

    public void SetDirection(RoleDir dir)
    {
        RoleDir facing = roleDir;
        if (RoleBase.Turn(transform, ref facing, dir))
        {
            roleDir = facing;
            ChangePlayAnimation();
        }

        SetReflectionOffset();
    }

    /// <summary>On the actor's tile on drawing layer 1, behind every actor; it then moves with the actor.</summary>
    public void SetPos()
    {
        if (mTarget?.mapMar?.currMap.eventMap is { } map)
        {
            transform.position = TileMapExtend.GetTilePosition(map, mTarget.tX, mTarget.tY, 1);
        }
    }

    public void ChangePlayState(PlayState state)
    {
        SetAObjActive(false);
        playState = state;
        SetAObjActive(true);
        ChangePlayAnimation();
        SetReflectionOffset();
    }

    public void ChangePlayAnimation()
    {
        if (AnimatorOf(playState) is { } animator && RoleBase.ClipName(playState, roleDir) is string clip)
        {
            animator.Play(clip);
        }
    }

    /// <summary>The copy hangs 1.05 below the feet; a swimmer's sits higher, 0.5 facing up or down and 0 sideways.</summary>
    public void SetReflectionOffset()
    {
        if (allAnimation is null)
        {
            return;
        }

        float y = playState != PlayState.swim ? -1.05f : roleDir is RoleDir.up or RoleDir.down ? 0.5f : 0f;
        allAnimation.localPosition = allAnimation.localPosition with { Y = y };
    }

    public void SetAObjActive(bool show) => RoleBase.HandleAnimObjShow(AnimatorOf(playState), show);

    private SpriteAnimator? AnimatorOf(PlayState state) => (int)state >= 0 && (int)state < animators.Length ? animators[(int)state] : null;
}
