using System.Numerics;
using Mobbit.Battle;
using Mobbit.BattleScene;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.Game.Tests.BattleScene;

/// <summary>Skill effects as the battle plays them: parts in their order, hits on time, copies per target, and the hand-back.</summary>
public sealed class SkillFxAnimTests : IDisposable
{
    private const float Frame = 0.01f;

    private readonly FxWorld world = new(Frame);
    private readonly (LeftPairTarget handle, FxWorld.Stand stand) user;
    private readonly (LeftPairTarget handle, FxWorld.Stand stand) foe;

    public SkillFxAnimTests()
    {
        user = world.Fighter(left: true, 0);
        foe = world.Fighter(left: false, 0);
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("FxAnim", 3, new[] { 0f, 0.76f, 1.52f }, 2.28f)]
    [InlineData("FxAnim", 0, new float[0], 0f)]
    [InlineData("FxAnim_S", 3, new[] { 0f, 0.76f, 1.52f }, 2.28f)]
    [InlineData("FxAnim_S", 0, new[] { 0f }, 0.76f)]
    [InlineData("FxAnim_XDS", 3, new[] { 0f, 0.76f, 1.52f }, 2.28f)]
    [InlineData("FxAnim_DS", 2, new[] { 0f, 0.76f }, 1.52f)]
    public void Hits_come_after_the_hit_part_stops_a_pause_apart_and_the_end_one_pause_after_the_last(string cls, int hits, float[] hitTimes, float end)
    {
        SkillFxAnim fx = Make(cls, "XL", "DD", "SJ");
        var calls = new List<float>();
        float? finished = null, hitStopped = null;
        fx.SetMaxHitTimes(hits).SetOnHitTarget(() => calls.Add(world.now)).SetOnFinished(() => finished = world.now)
            .SetInfo(Info(foe.handle)).Play();

        bool hitStarted = false;
        for (int i = 0; i < 600 && finished is null; i++)
        {
            world.host.Step();
            hitStarted |= fx.psSJ!.isPlaying;
            if (hitStarted && hitStopped is null && !fx.psSJ.isPlaying)
            {
                hitStopped = world.now;
            }
        }

        Assert.NotNull(finished);
        // A wait ends on the first frame at or past its time: each may run up to two frames over.
        Assert.Equal(hitTimes.Length, calls.Count);
        for (int i = 0; i < hitTimes.Length; i++)
        {
            Assert.InRange(calls[i] - hitStopped!.Value, hitTimes[i] - Frame, hitTimes[i] + ((i + 1) * 2 * Frame));
        }

        Assert.InRange(finished!.Value - hitStopped!.Value, end - Frame, end + ((hitTimes.Length + 1) * 2 * Frame));
        Assert.Equal(0, fx.curHitTimes);
    }

    [Fact]
    public void A_charge_only_player_never_calls_the_hit_callback_even_with_hits_set()
    {
        SkillFxAnim fx = Make(nameof(FxAnim_X), "XL");
        int calls = 0;
        bool finished = false;
        fx.SetMaxHitTimes(3).SetOnHitTarget(() => calls++).SetOnFinished(() => finished = true).SetInfo(Info(foe.handle)).Play();

        Assert.True(world.host.Until(() => finished, 5f));
        world.host.RunFor(3f);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void A_general_player_with_only_a_hit_part_starts_the_hit_at_once_without_a_lunge()
    {
        SkillFxAnim fx = Make(nameof(FxAnim), "SJ");
        bool finished = false;
        fx.SetMaxHitTimes(1).SetOnFinished(() => finished = true).SetInfo(Info(foe.handle)).Play();

        Assert.True(fx.psSJ!.isPlaying);
        Assert.True(world.host.Until(() => finished, 5f));
        Assert.Empty(user.stand.lunges);
    }

    [Fact]
    public void The_user_lunges_at_the_first_target_after_the_charge()
    {
        SkillFxAnim fx = Make(nameof(FxAnim), "XL", "SJ");
        float? chargeEnded = null;
        fx.SetMaxHitTimes(1).SetInfo(Info(foe.handle)).Play();
        Assert.True(world.host.Until(() =>
        {
            chargeEnded ??= fx.psXL!.isPlaying ? null : world.now;
            return user.stand.lunges.Count > 0;
        }, 5f));

        Assert.Same(foe.stand, user.stand.lunges[0].target);
        Assert.InRange(user.stand.lunges[0].at - chargeEnded!.Value, 0f, 2 * Frame);
    }

    [Theory]
    [InlineData("DD")]
    [InlineData("SJ")]
    public void A_part_on_three_targets_plays_with_two_copies_and_only_the_authored_part_is_left_after_its_phase(string part)
    {
        var second = world.Fighter(left: false, 1);
        var third = world.Fighter(left: false, 2);
        SkillFxAnim fx = Make(nameof(FxAnim_DS), "DD", "SJ");
        ParticleSystem authored = part == "DD" ? fx.psDD! : fx.psSJ!;
        bool finished = false;
        fx.SetMaxHitTimes(1).SetOnFinished(() => finished = true).SetInfo(Info(foe.handle, second.handle, third.handle)).Play();

        int most = 0;
        Vector3[] places = Array.Empty<Vector3>();
        while (!finished && world.now < 10f)
        {
            world.host.Step();
            List<ParticleSystem>? copies = part == "DD" ? fx.psDDList : fx.psSJList;
            if (copies is { Count: > 0 } && copies.Count >= most)
            {
                most = copies.Count;
                places = copies.Select(c => c.transform.position).ToArray();
            }
        }

        Assert.Equal(3, most);
        Assert.Equal(new[] { "DD", "SJ" }, Enumerable.Range(0, fx.transform.childCount).Select(i => fx.transform.GetChild(i).gameObject.name));
        Assert.Same(authored.gameObject, fx.transform.Find(part)!.gameObject);
        if (part == "SJ")
        {
            // Each hit lands on its own target.
            Assert.Equal(new[] { foe.stand, second.stand, third.stand }.Select(s => s.GetElvesPos().X), places.Select(p => p.X));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Parts_are_moved_towards_the_camera_of_their_creature_by_side(bool userLeft)
    {
        var left = world.Fighter(left: true, 1);
        var right = world.Fighter(left: false, 1);
        (LeftPairTarget handle, FxWorld.Stand stand) by = userLeft ? left : right, at = userLeft ? right : left;
        SkillFxAnim fx = Make(nameof(FxAnim_XDS), "XL", "DD", "SJ");
        fx.time = 0.2f;
        fx.SetMaxHitTimes(1).SetInfo(new SkillFxInfo(by.handle, new List<LeftPairTarget> { at.handle }, null, null)).Play();

        float sign = userLeft ? 1f : -1f;
        Assert.Equal(by.stand.GetElvesPos().Z + (0.1f * sign), fx.psXL!.transform.position.Z, 4);
        Assert.True(world.host.Until(() => fx.psSJ!.isPlaying, 5f));
        // The shot flew to the target's anchor less the shift of the target's side; the hit sits on the other side of it.
        Assert.Equal(at.stand.GetElvesPos().Z + (0.1f * sign), fx.psDD!.transform.position.Z, 4);
        Assert.Equal(at.stand.GetElvesPos().Z - (0.1f * sign), fx.psSJ!.transform.position.Z, 4);
    }

    [Fact]
    public void A_delayed_hit_plays_its_extra_piece_where_the_hit_landed_once_a_buff_sets_the_flag()
    {
        SkillFxAnim fx = Make(nameof(FxAnim), "SJ");
        fx.gameObject.name = "skillfx1235";
        GameObject piece = FxWorld.AddPiece(fx.psSJ!, "ShouJi");
        bool finished = false;
        fx.SetMaxHitTimes(1).SetOnFinished(() => finished = true).SetInfo(Info(foe.handle)).Play();
        Vector3 hitAt = fx.psSJ!.transform.position;
        Assert.True(world.host.Until(() => finished, 5f));
        world.host.RunFor(1f);
        Assert.False(piece.activeInHierarchy);

        BattleDataMgr.Instance.sjWait = true;
        world.host.Step(2);

        Assert.True(piece.activeInHierarchy && piece.GetComponent<ParticleSystem>()!.isPlaying);
        Assert.Equal(hitAt, fx.psSJ.transform.position);
        Assert.False(BattleDataMgr.Instance.sjWait);
        world.host.RunFor(1.6f);
        Assert.False(piece.activeSelf);
    }

    [Fact]
    public void A_shot_draws_no_streak_from_where_it_waited_to_where_it_starts()
    {
        SkillFxAnim fx = Make(nameof(FxAnim_DS), "DD", "SJ");
        var trail = new GameObject("trail").AddComponent<TrailRenderer>();
        trail.transform.SetParent(fx.psDD!.transform, false);
        trail.time = 0.5f;
        fx.psDD.transform.position = new Vector3(50f, 50f, 0f);
        world.host.Step(3);

        fx.SetMaxHitTimes(1).SetInfo(Info(foe.handle)).Play();
        world.host.RunFor(0.3f);

        Assert.Equal(0.5f, trail.time);
        Assert.True(trail.positionCount > 0);
        Assert.All(Enumerable.Range(0, trail.positionCount), i => Assert.True(Vector3.Distance(trail.GetPosition(i), new Vector3(50f, 50f, 0f)) > 10f));
    }

    [Fact]
    public void An_effect_handed_back_to_the_cache_has_its_parts_home_and_hidden_after_its_finish_callback()
    {
        var cache = new GameObject("BattleBuffMgr").AddComponent<BattleBuffMgr>();
        SkillFxAnim made = Make(nameof(FxAnim_XS), "XL", "SJ");
        cache.SetParentResetShader(made.gameObject, "skillfx1001");
        SkillFxAnim fx = cache.GetSkillFxAnim("skillfx1001")!;
        bool partsShownAtFinish = false;
        fx.SetMaxHitTimes(1).SetOnFinished(() => partsShownAtFinish = fx.psSJ!.gameObject.activeSelf).SetInfo(Info(foe.handle)).Play();

        Assert.True(world.host.Until(() => !fx.psSJ!.gameObject.activeSelf, 5f));
        Assert.True(partsShownAtFinish);
        Assert.Equal(Vector3.Zero, fx.psSJ!.transform.localPosition);
        Assert.Null(cache.GetSkillFxAnim("missing"));
    }

    private SkillFxInfo Info(params LeftPairTarget[] targets) => new(user.handle, targets.ToList(), null, null);

    private SkillFxAnim Make(string cls, params string[] parts) => cls switch
    {
        nameof(FxAnim) => world.Effect<FxAnim>("skillfx_test", parts),
        nameof(FxAnim_X) => world.Effect<FxAnim_X>("skillfx_test", parts),
        nameof(FxAnim_XS) => world.Effect<FxAnim_XS>("skillfx_test", parts),
        nameof(FxAnim_XDS) => world.Effect<FxAnim_XDS>("skillfx_test", parts),
        nameof(FxAnim_DS) => world.Effect<FxAnim_DS>("skillfx_test", parts),
        _ => world.Effect<FxAnim_S>("skillfx_test", parts),
    };
}
