/*
 * Checks the tween helper frame by frame on a headless host with quarter-second frames. A tween is
 * started with its target, duration, end value and callback; host.Step then advances it, and the
 * tests read the target after a step. The start value is whatever the target holds when the tween
 * begins, so it has to be set first. Interrupted, overlapping and empty cases show when the
 * callback comes and when it does not.
 */
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Game.Tests.Shell;

public sealed class CustomMotionTests : IDisposable
{
    /// <summary>
    /// 0.25 is exact in binary, so a one-second tween takes four frames and its values can be
    /// compared without a tolerance.
    /// </summary>
    private readonly HeadlessHost host = new(frameSeconds: 0.25f);
    private readonly CustomMotion motion;

    public CustomMotionTests()
    {
        motion = new GameObject("motion").AddComponent<CustomMotion>();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_position_tween_writes_quarter_steps_and_calls_back_with_the_end_value()
    {
        var target = new GameObject("target").transform;
        var seen = new List<float>();
        bool done = false;
        motion.TPos(target, 1f, new Vector3(0, 100, 0), () => done = true);
        // Starting the tween writes nothing yet; the first change comes with the first frame.
        Assert.Equal(0f, target.localPosition.Y);

        for (int i = 0; i < 4; i++)
        {
            // Checked before a step, so the callback may not come earlier than the fourth frame,
            // the one that writes the end value.
            Assert.False(done);
            host.Step();
            seen.Add(target.localPosition.Y);
        }

        Assert.Equal(new[] { 25f, 50f, 75f, 100f }, seen);
        Assert.True(done);
    }

    [Theory]
    [InlineData("scale", 1f, 1f, 2f)]
    [InlineData("alpha", 1f, 1f, 0f)]
    [InlineData("fill", 1f, 0f, 1f)]
    [InlineData("fill", 2f, 1f, 0f)]
    [InlineData("fill and colour", 1f, 1f, 0f)]
    [InlineData("scale", 0f, 1f, 3f)]
    public void Each_tween_writes_start_plus_its_share_of_the_way_every_quarter_second(string kind, float duration, float from, float to)
    {
        UISprite sprite = new GameObject("sprite").AddComponent<UISprite>();
        sprite.type = UISpriteType.Filled;
        Func<float> read = Start(kind, sprite, duration, from, to, out Func<bool> done);
        Assert.Equal(from, read(), 3);

        // 1 s gives 4 frames and 2 s gives 8. A duration of 0 would give 0 and is raised to 1:
        // such a tween still waits for the next frame and then jumps to its end.
        int frames = Math.Max(1, (int)MathF.Round(duration / 0.25f));
        for (int i = 1; i <= frames; i++)
        {
            Assert.False(done());
            host.Step();
            // For the 2 s fill from 1 to 0, the third frame gives 1 + (0 - 1) x 3 / 8 = 0.625.
            Assert.Equal(from + ((to - from) * i / frames), read(), 3);
        }

        Assert.True(done());
        if (kind == "fill and colour")
        {
            // The fill ended at 0, where the bar has the first of the two colours passed in.
            Assert.Equal(Color.red, sprite.color);
        }
    }

    [Fact]
    public void A_number_tween_shows_whole_numbers_truncated_toward_zero()
    {
        UILabel label = new GameObject("label").AddComponent<UILabel>();
        var shown = new List<string>();
        // Counts from 100 down to 0 in four frames, 25 less per frame, with the number put into
        // the {0} of the format.
        motion.TUINumberValueI(label, "{0}", 1f, 100, 0, null);
        for (int i = 0; i < 4; i++)
        {
            host.Step();
            shown.Add(label.text);
        }

        Assert.Equal(new[] { "75", "50", "25", "0" }, shown);
    }

    /// <summary>
    /// Sets the start value, begins the tween and returns a reader for the value it drives. The
    /// flag is a local because a lambda cannot capture an out parameter; done reads it afresh on
    /// each call.
    /// </summary>
    private Func<float> Start(string kind, UISprite sprite, float duration, float from, float to, out Func<bool> done)
    {
        bool ended = false;
        done = () => ended;
        Action end = () => ended = true;
        switch (kind)
        {
            case "scale":
                sprite.transform.localScale = new Vector3(from);
                motion.TScale(sprite.transform, duration, new Vector3(to), end);
                return () => sprite.transform.localScale.X;
            case "alpha":
                sprite.alpha = from;
                motion.TUIAlpha(sprite.transform, duration, to, end);
                return () => sprite.alpha;
            case "fill":
                sprite.fillAmount = from;
                motion.TUIFillAmount(sprite, duration, to, end);
                return () => sprite.fillAmount;
            default:
                sprite.fillAmount = from;
                motion.TUIFillAmountAndColor(sprite, duration, to, Color.red, Color.green, end);
                return () => sprite.fillAmount;
        }
    }

    [Fact]
    public void An_alpha_tween_without_a_widget_and_a_wait_on_a_stopped_particle_system_end_at_once()
    {
        bool faded = false;
        motion.TUIAlpha(new GameObject("bare").transform, 0.5f, 0f, () => faded = true);
        ParticleSystem ps = new GameObject("ps").AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.Stop();
        bool waited = false;
        motion.WaitParticle(ps, () => waited = true);

        // No frame has run yet, so waiting on a stopped particle system calls back inside the call
        // itself.
        Assert.True(waited);
        host.Step(4);
        // Four frames are 1 s, twice the fade's duration, so the callback is not merely late:
        // without a widget the fade ends without calling it.
        Assert.False(faded);
    }

    [Fact]
    public void Two_fill_tweens_both_call_back_and_the_later_end_value_stays_with_the_colour_following_the_fill()
    {
        UISprite bar = new GameObject("bar").AddComponent<UISprite>();
        bar.fillAmount = 1f;
        var ended = new List<string>();
        // Both tweens write the same bar. The short one ends after 2 frames at 0.2, the long one
        // after 4 at 0, so the last write wins, and a fill of 0 gives the low colour.
        motion.TUIFillAmountAndColor(bar, 0.5f, 0.2f, BloodColor.lowColor, BloodColor.fullColor, () => ended.Add("short"));
        motion.TUIFillAmountAndColor(bar, 1f, 0f, BloodColor.lowColor, BloodColor.fullColor, () => ended.Add("long"));

        host.Step(4);

        Assert.Equal(new[] { "short", "long" }, ended);
        Assert.Equal(0f, bar.fillAmount);
        Assert.Equal(BloodColor.lowColor, bar.color);
    }

    [Fact]
    public void Stopping_everything_during_a_look_at_move_leaves_the_marker_and_calls_nothing()
    {
        var target = new GameObject("camera").transform;
        bool done = false;
        motion.MoveAndLookAt(target, new Vector3(0, 0, 10), new Vector3(0, 0, 20), 1f, () => done = true);
        host.Step();
        motion.StopAll();
        // Eight frames are 2 s, well past the 1 s move, so a callback that was merely delayed
        // would have come by now.
        host.Step(8);

        Assert.False(done);
        // The move creates a helper object called "lookat", and StopAll ends the motion without
        // removing it.
        Assert.NotNull(GameObject.Find("lookat"));
    }
}
