/*
 * Checks sprite animation by stepping a headless game a tenth of a second at a time and reading
 * which picture the renderer holds. Each test builds an actor with Actor, gives its animator a
 * clip over the same four frames, plays it and steps the host. With a fixed step, the frame shown
 * after a given number of steps can be worked out exactly.
 */
using System.Numerics;
using Mobbit.Engine.Animation;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Rendering;

namespace Mobbit.Engine.Tests.Animation;

public sealed class SpriteAnimatorTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, so every test gets its own host and
    /// Dispose ends it.
    /// </summary>
    private readonly HeadlessHost host = new(frameSeconds: 0.1f);
    /// <summary>
    /// The sprites are named f0 to f3, so a sprite's name tells which frame is showing.
    /// </summary>
    private readonly Sprite[] frames = Enumerable.Range(0, 4).Select(i => new Sprite("f" + i, Scenes.Pixel(), new Rect(i, 0, 1, 1), new Vector2(0.5f, 0f))).ToArray();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_looping_clip_shows_its_frames_at_its_rate_and_starts_over()
    {
        (SpriteAnimator animator, SpriteRenderer renderer) = Actor();
        animator.AddClip(new SpriteAnimationClip("walk_forward", frames, 5f));
        animator.Play("walk_forward");

        var shown = new List<string>();
        for (int i = 0; i < 10; i++)
        {
            host.Step();
            shown.Add(renderer.sprite!.name);
        }

        // Five frames a second at ten steps a second: each frame for two steps, then round again.
        Assert.Equal(new[] { "f0", "f1", "f1", "f2", "f2", "f3", "f3", "f0", "f0", "f1" }, shown);
        Assert.True(animator.IsPlaying("walk_forward"));
    }

    [Fact]
    public void A_clip_played_once_holds_its_last_frame_and_reports_finishing_once()
    {
        (SpriteAnimator animator, SpriteRenderer renderer) = Actor();
        animator.AddClip(new SpriteAnimationClip("fishing_finish_right", frames, 10f, SpriteAnimationWrap.Once));
        var finished = new List<string>();
        animator.AnimationCompleted += (_, clip) => finished.Add(clip.name);
        animator.Play("fishing_finish_right");

        // Four frames at ten a second last 0.4 seconds: three steps reach 0.3, too early to
        // finish. The next five run well past the end, which shows that completion is reported
        // once and not on each later step.
        host.Step(3);
        Assert.Empty(finished);
        host.Step(5);

        Assert.Equal(new[] { "fishing_finish_right" }, finished);
        Assert.Equal("f3", renderer.sprite!.name);
        Assert.False(animator.isPlaying);
    }

    [Fact]
    public void Playing_the_same_clip_again_does_not_restart_it_and_unknown_clips_are_refused()
    {
        (SpriteAnimator animator, _) = Actor();
        animator.AddClip(new SpriteAnimationClip("idle_back", frames, 5f));
        animator.Play("idle_back");
        // Half a second at five frames a second is two and a half frames in, so a restart would
        // show up as a return to the first frame.
        host.Step(5);
        int frame = animator.currentFrame;

        Assert.True(animator.Play("idle_back"));
        Assert.Equal(frame, animator.currentFrame);
        Assert.False(animator.Play("swim_idle_back"));
        Assert.Equal("idle_back", animator.currentClip!.name);
    }

    [Fact]
    public void Mirroring_flips_the_drawn_picture()
    {
        (SpriteAnimator animator, SpriteRenderer renderer) = Actor();
        animator.AddClip(new SpriteAnimationClip("walk_right", frames, 5f));
        // The other tests read the renderer only; this one also looks at what was drawn, so the
        // scene needs a camera.
        Scenes.PixelCamera();
        animator.flipX = true;
        animator.Play("walk_right");

        host.Step();

        Assert.True(renderer.flipX);
        Assert.True(host.renderer.LastFrame.OfType<DrawSprite>().Single().flipX);
    }

    private static (SpriteAnimator, SpriteRenderer) Actor()
    {
        var go = new GameObject("actor");
        // The renderer is added before the animator, so it is already on the object when the
        // animator arrives.
        SpriteRenderer renderer = go.AddComponent<SpriteRenderer>();
        return (go.AddComponent<SpriteAnimator>(), renderer);
    }
}
