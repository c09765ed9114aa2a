/*
 * Drives the screen wipe on a headless host and judges it by the cut-off value on the quad's
 * material, its flags and its callbacks. The constructor sets the content path and registers the
 * templates before it instantiates the wipe, then gives it a duration of one second. xUnit builds
 * a new instance for each case, so no case inherits a mirrored curve or a running wipe.
 */
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Game.Tests.Shell;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

public sealed class AreaTransitionTests : IDisposable
{
    private readonly HeadlessHost host = new(0.1f);
    private readonly AreaTransition wipe;

    public AreaTransitionTests()
    {
        Application.contentPath = RepositoryFolder.content;
        WorldTemplates.Register();
        wipe = EngineObject.Instantiate(TemplateCatalogue.Get(WorldTemplates.Transition)!).GetComponent<AreaTransition>()!;
        wipe.duration = 1f;
    }

    public void Dispose() => host.Dispose();

    private float cutoff => wipe.panel!.gameObject.GetComponent<WipeQuad>()!.sharedMaterial!.GetFloat(AreaTransition.Cutoff);

    [Fact]
    public void A_covering_wipe_runs_the_cut_off_down_to_zero_and_calls_back_once_when_its_time_is_up()
    {
        int calls = 0;
        wipe.ShowPanel(true);
        wipe.Play(TranTexType.Accsee, true, () => calls++);
        var seen = new List<float>();
        for (int i = 0; i < 12; i++)
        {
            host.Step();
            seen.Add(cutoff);
        }

        Assert.Equal(1, calls);
        Assert.False(wipe.isPlaying);
        Assert.Equal(0f, seen[^1]);
        // Each value is paired with the next, so 1, 0.9, 0.9 passes and 0.9, 1 fails; equal
        // neighbours must pass because the value rests at 0 after the end.
        Assert.True(seen.Zip(seen.Skip(1)).All(p => p.Second <= p.First), string.Join(", ", seen));
        Assert.Equal(0, seen.FindIndex(v => v < 1f));
        Assert.Equal("tran_Accsee", wipe.panel!.gameObject.GetComponent<WipeQuad>()!.sharedMaterial!.mainTexture!.name);
    }

    /// <summary>
    /// bFlip is a lasting state, not a mark of change: for false, false, true the first wipe
    /// mirrors the curve, the second leaves it mirrored and the third turns it back.
    /// </summary>
    [Theory]
    [InlineData(new[] { true }, new[] { false })]
    [InlineData(new[] { true, false }, new[] { false, true })]
    [InlineData(new[] { true, true }, new[] { false, false })]
    [InlineData(new[] { false, false, true }, new[] { true, true, false })]
    public void The_curve_is_mirrored_only_when_a_wipe_runs_the_other_way_from_the_last(bool[] fadeIns, bool[] flips)
    {
        for (int i = 0; i < fadeIns.Length; i++)
        {
            wipe.Play(TranTexType.Fly, fadeIns[i], null);
            Assert.Equal(flips[i], wipe.bFlip);
            Assert.Equal(fadeIns[i] ? 1f : 0f, wipe.curve.Evaluate(0f), 3);
            // Outlasts the one-second wipe, since a Play during a running one would be dropped.
            host.RunFor(1.2f);
        }
    }

    [Fact]
    public void A_wipe_asked_for_while_one_runs_is_dropped_with_its_callback()
    {
        var calls = new List<string>();
        wipe.Play(TranTexType.Accsee, true, () => calls.Add("first"));
        host.Step(3);
        wipe.Play(TranTexType.Fighting, false, () => calls.Add("second"));
        host.RunFor(2f);

        Assert.Equal(new[] { "first" }, calls);
        Assert.Equal(0f, cutoff);
        // The dropped wipe ran the other way, so true here would mean it had mirrored the curve
        // before being refused.
        Assert.False(wipe.bFlip);
    }

    [Fact]
    public void The_quad_covers_the_wide_screen_and_starts_hidden_and_clear()
    {
        Assert.False(wipe.panel!.gameObject.activeSelf);
        Assert.Equal(1f, cutoff);
        Assert.Equal(1280f / 720f, wipe.panel.localScale.X, 3);
        Assert.All(wipe.textures, t => Assert.NotNull(t));
    }
}
