using System.Numerics;
using Mobbit.Engine.Animation;

namespace Mobbit.World;

public partial class RoleBase
{
    /// <summary>Head heights of the exclamation mark and the mission signs.</summary>
    public const float HeadHeight = 4.6f;
    public const float BicycleHeadHeight = 5.2f;

    /// <summary>The clip of a state and facing: the state's name, then "_forward" facing up, "_back" facing down, "_right" sideways.</summary>
    public static string? ClipName(PlayState state, RoleDir dir) => dir switch
    {
        RoleDir.up => state + "_forward",
        RoleDir.down => state + "_back",
        RoleDir.left or RoleDir.right => state + "_right",
        _ => null,
    };

    /// <summary>
    /// Switches the animation set: the old state's animator is hidden, the new one shown and its clip
    /// played; the shadow, step time and a shown reflection follow, then <see cref="changeStateFinish"/>.
    /// </summary>
    public void ChangePlayState(PlayState state)
    {
        SetAObjActive(false);
        playState = state;
        SetAObjActive(true);
        SetShadowScale();
        SetStepTime();
        ChangePlayAnimation();
        shadow?.gameObject.SetActive(state != PlayState.swim);
        if (IsShowRoleReflection)
        {
            reflection!.ChangePlayState(state);
        }

        changeStateFinish?.Invoke(state);
    }

    public void ChangeStateAndIdle(PlayState state)
    {
        ChangePlayState(state);
        CheckEndMove();
    }

    /// <summary>Takes the actor off the bicycle: cycling becomes walking, standing on it becomes standing.</summary>
    public void CancelBicycle()
    {
        if (playState == PlayState.bicycle)
        {
            ChangePlayState(PlayState.walk);
        }
        else if (playState == PlayState.bicycle_idle)
        {
            ChangePlayState(PlayState.idle);
        }
    }

    /// <summary>Seconds per tile of the moving states; the others keep the last.</summary>
    public void SetStepTime()
    {
        float? time = playState switch
        {
            PlayState.walk => 0.3f,
            PlayState.run => 0.15f,
            PlayState.bicycle => 0.075f,
            PlayState.swim => 0.15f,
            _ => null,
        };
        if (time is float t)
        {
            stepTime = t;
        }
    }

    /// <summary>Plays the clip of the state and facing on the state's animator (the fishing finish reports its end).</summary>
    public void ChangePlayAnimation()
    {
        SpriteAnimator? animator = AnimatorOf(playState);
        if (animator is null || ClipName(playState, roleDir) is not string clip)
        {
            return;
        }

        animator.Play(clip);
        if (playState == PlayState.fishing_finish)
        {
            animator.AnimationCompleted -= HandleFishingFinish;
            animator.AnimationCompleted += HandleFishingFinish;
        }
    }

    public void SetAObjActive(bool show) => HandleAnimObjShow(AnimatorOf(playState), show);

    public static void HandleAnimObjShow(SpriteAnimator? animator, bool show) => animator?.gameObject.SetActive(show);

    /// <summary>The shadow's size: wider on the bicycle facing sideways; the fishing and swimming states leave it.</summary>
    public void SetShadowScale()
    {
        if (shadow is null || playState > PlayState.bicycle)
        {
            return;
        }

        bool wide = (playState is PlayState.bicycle_idle or PlayState.bicycle) && (roleDir is RoleDir.left or RoleDir.right);
        shadow.localScale = wide ? ssBicycle : ssNormal;
    }

    public float GetRoleHeight() => playState is PlayState.bicycle_idle or PlayState.bicycle ? BicycleHeadHeight : HeadHeight;

    /// <summary>Over the actor's head: its tile on the bridge layer, raised by its height.</summary>
    public Vector3 GetHeadPos() => (mapMar?.GetMapNodeWorldPos(tX, tY, 11) ?? transform.position) + new Vector3(0f, GetRoleHeight(), 0f);

    /// <summary>
    /// Where the actor shows on the screen as the map camera sees it: its tile's width, from its head down to
    /// its tile's foot; none without a map or its camera.
    /// </summary>
    public Engine.Core.Rect? ScreenRect()
    {
        if (MapCameraControl.Instance?.mCamera is not { } eye || mapMar is null)
        {
            return null;
        }

        Vector3 foot = eye.WorldToScreen(mapMar.GetMapNodeWorldPos(tX, tY, 11));
        Vector3 far = eye.WorldToScreen(mapMar.GetMapNodeWorldPos(tX + 1, tY + 1, 11));
        Vector3 head = eye.WorldToScreen(GetHeadPos());
        float top = MathF.Min(head.Y, MathF.Min(foot.Y, far.Y));
        float bottom = MathF.Max(foot.Y, far.Y);
        return new Engine.Core.Rect(MathF.Min(foot.X, far.X), top, MathF.Abs(far.X - foot.X), bottom - top);
    }

    /// <summary>The animator of a state; none for <c>swim_idle</c>.</summary>
    public SpriteAnimator? AnimatorOf(PlayState state) => state switch
    {
        PlayState.idle => tkSAnimIdle,
        PlayState.walk => tkSAnimWalk,
        PlayState.run => tkSAnimRun,
        PlayState.bicycle_idle => tkSAnimBicycleIdle,
        PlayState.bicycle => tkSAnimBicycle,
        PlayState.fishing => tkSAnimFishing,
        PlayState.fishing_finish => tkSAnimFishingFinish,
        PlayState.swim => tkSAnimSwim,
        _ => null,
    };

    private IEnumerable<SpriteAnimator?> Animators() =>
        new[] { tkSAnimIdle, tkSAnimWalk, tkSAnimRun, tkSAnimBicycleIdle, tkSAnimBicycle, tkSAnimFishing, tkSAnimFishingFinish, tkSAnimSwim };

    private void HandleFishingFinish(SpriteAnimator animator, SpriteAnimationClip clip)
    {
        if (clip.name.StartsWith(nameof(PlayState.fishing_finish), StringComparison.Ordinal))
        {
            fishingfinish?.Invoke();
        }
    }
}
