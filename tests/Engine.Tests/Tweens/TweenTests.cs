/*
 * Checks tweens from start to end by stepping a headless host in frames of a tenth of a second, so
 * ten steps are one second of game time. A test starts a tween, steps the host, then reads the
 * value the tween has written. Tests that expect an exact value midway set a linear ease, so that
 * value is simply the share of time passed.
 */
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.Tweens;

namespace Mobbit.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost host = new(frameSeconds: 0.1f);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_move_reaches_its_target_and_completes_once()
    {
        var actor = new GameObject("actor");
        int completed = 0;
        Tween.Position(actor.transform, new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear).OnComplete(() => completed++);

        host.Step(4);
        Assert.Equal(4f, actor.transform.position.X, 3);

        // Eleven frames in all, one more than the second needs, so rounding in the summed time
        // can't leave the tween unfinished.
        host.Step(7);
        Assert.Equal(new Vector3(10, 0, 0), actor.transform.position);
        Assert.Equal(1, completed);
        Assert.False(Tween.IsTweening(actor));
    }

    [Fact]
    public void A_delay_holds_the_start_value_until_it_ends()
    {
        var actor = new GameObject("actor");
        actor.transform.localScale = Vector3.One;
        Tween.Scale(actor.transform, new Vector3(3, 3, 3), 1f).SetDelay(0.5f).SetEase(Ease.Linear);
        // Changed after the tween was made: the start value is taken when the delay ends. Ten
        // frames are 0.5 s of delay and half the move, so 2 + (3 - 2) × 0.5 = 2.5; a start of 1
        // would give 2.
        actor.transform.localScale = new Vector3(2, 2, 2);

        host.Step(4);
        Assert.Equal(2f, actor.transform.localScale.X, 3);

        host.Step(6);
        Assert.Equal(2.5f, actor.transform.localScale.X, 3);
    }

    [Fact]
    public void Ping_pong_loops_come_back_and_end_where_they_began()
    {
        float value = 0f;
        int completed = 0;
        Tween.Number(0f, 1f, 1f, v => value = v).SetEase(Ease.Linear).SetLoops(2, LoopType.PingPong).OnComplete(() => completed++);

        // 1.5 s is halfway through the second loop, on the way back.
        host.Step(15);
        Assert.Equal(0.5f, value, 3);

        host.Step(10);
        Assert.Equal(0f, value);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_tween_dies_with_its_object_without_completing()
    {
        var actor = new GameObject("actor");
        bool completed = false;
        Tween.LocalPosition(actor.transform, Vector3.One, 1f).OnComplete(() => completed = true);

        host.Step(3);
        EngineObject.Destroy(actor);
        host.Step(20);

        Assert.False(completed);
        Assert.Empty(TweenRunner.instance.Running);
    }

    [Fact]
    public void Stop_all_on_an_object_leaves_other_objects_moving()
    {
        var a = new GameObject("a");
        var b = new GameObject("b");
        SpriteRenderer sprite = a.AddComponent<SpriteRenderer>();
        Tween.Alpha(a, sprite, 0f, 1f);
        Tween.Color(a, sprite, Color.red, 1f);
        Tween.Rotation(b.transform, new Vector3(0, 0, 90), 1f);
        host.Step(3);

        // Both tweens drive the same sprite but count separately, and both belong to a.
        Assert.Equal(2, Tween.KillAll(a));
        float alpha = sprite.alpha;
        host.Step(12);

        Assert.Equal(alpha, sprite.alpha);
        Assert.Equal(90f, b.transform.localEulerAngles.Z, 2);
    }

    [Fact]
    public void Real_time_tweens_run_while_the_game_is_paused()
    {
        float scaled = 0f, real = 0f;
        Tween.Number(0f, 1f, 1f, v => scaled = v).SetEase(Ease.Linear);
        // SetUpdate(true) makes the tween follow real time, so a timeScale of 0 doesn't stop it.
        Tween.Number(0f, 1f, 1f, v => real = v).SetEase(Ease.Linear).SetUpdate(true);
        Time.timeScale = 0f;

        host.Step(5);

        Assert.Equal(0f, scaled);
        Assert.Equal(0.5f, real, 3);
    }

    [Fact]
    public void Fill_tweens_drive_anything_with_a_fill_amount()
    {
        var bar = new Bar();
        // The new object only owns the tween; bar is a plain class.
        Tween.Fill(new GameObject("bar"), bar, 1f, 0.5f).SetEase(Ease.Linear);

        host.Step(7);

        Assert.Equal(1f, bar.fillAmount);
    }

    private sealed class Bar : IFillTarget
    {
        public float fillAmount { get; set; }
    }
}
