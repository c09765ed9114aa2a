/*
 * Runs status effects frame by frame without a screen. The first test builds a small effect of its
 * own with a known length and follows it from Play through the callback to its destruction. The
 * second starts a real battle, applies a status to the foe and checks that the battle is called
 * back, with the effect shown at the creature's feet if the status has one.
 */
using System.Numerics;
using Mobbit.Battle;
using Mobbit.BattleScene;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Rendering;
using Mobbit.State;

namespace Mobbit.Game.Tests.BattleScene;

/// <summary>Status effects: one played at a creature's feet, and the end-of-turn statuses of a battle.</summary>
public sealed class StatusEffectTests
{
    [Fact]
    public void A_status_effect_calls_back_when_its_particles_stop_and_is_gone_a_frame_later()
    {
        using var host = new HeadlessHost(0.02f);
        // The template is built in code so that the test sets the particle times itself.
        GameObject go = EngineObject.Instantiate(new Template("abfxburn", root =>
        {
            AbnormalStateFx made = root.AddComponent<AbnormalStateFx>();
            var part = new GameObject("ps");
            part.transform.SetParent(root.transform, false);
            made.ps = part.AddComponent<ParticleSystem>();
            // The burst comes at time 0 and its particles live 0.5 seconds, so the callback may
            // not come before 0.5.
            made.ps.duration = made.ps.startLifetime = 0.5f;
            made.ps.AddBurst(new ParticleBurst(0f, 3));
        }));
        AbnormalStateFx fx = go.GetComponent<AbnormalStateFx>()!;
        // Without a call to Play the effect must have hidden and stopped itself within three
        // frames.
        host.Step(3);
        Assert.False(fx.ps!.gameObject.activeSelf || fx.ps.isPlaying);

        float? calledAt = null;
        int calls = 0;
        fx.Play(new Vector3(1f, 0f, 2f), () => (calledAt, calls) = (Time.time, calls + 1));
        Assert.Equal(new Vector3(1f, 0f, 2f), fx.ps.transform.position);
        bool stoppedBeforeCall = true;
        // The five second limit ends the loop if no callback comes; calledAt is then still null,
        // and the comparison with 0.5 below fails.
        while (calledAt is null && Time.time < 5f)
        {
            host.Step();
            // Frames before the callback leave the flag as it is; in the frame of the callback the
            // particles must already have stopped.
            stoppedBeforeCall &= calledAt is null || !fx.ps.isPlaying;
        }

        Assert.True(calledAt >= 0.5f && stoppedBeforeCall);
        Assert.False(go.isDestroyed);
        host.Step(2);
        Assert.True(go.isDestroyed);
        Assert.Equal(1, calls);
    }

    [Theory]
    [InlineData(AbnormalState.Burn, "abfxburn")]
    [InlineData(AbnormalState.Poisoning, "abfxpoisoning")]
    [InlineData(AbnormalState.Afraid, null)]
    public void A_status_at_the_end_of_a_turn_plays_its_effect_at_the_feet_and_the_battle_waits_for_it(AbnormalState state, string? effect)
    {
        using var world = new BattleSceneWorld(seed: 2);
        world.Start(BattleMode.FieldMonster, FightSceneType.Wood, BattlePlayer.GenerateSelfPlayer(),
            BattlePlayer.GenerateAIPlayer(new List<int> { BattleSceneWorld.WildSprout }, false, false));
        // The foe can be fetched once the battle has reached its selection panel.
        Assert.True(world.Until(() => Panel_Fighting.Instance?.selectPanel?.activeInHierarchy == true, 60));
        BattleMbx foe = BattleMbx.GetAllMbxs(false, false, false)[0];
        foe.abnormal = state;

        bool done = false;
        foe.ApplyAbnormal(state, () => done = true);
        GameObject? shown = null;
        Vector3? at = null;
        Assert.True(world.Until(() =>
        {
            // The first object found is kept, because the check for its destruction at the end
            // still needs it.
            shown ??= effect is null ? null : BattleBuffMgr.Instance!.GetFxObj(effect);
            // The position is taken in the first frame the particles are seen playing, while the
            // effect is still there to ask.
            at ??= shown?.GetComponent<AbnormalStateFx>()?.ps?.isPlaying == true ? shown.GetComponent<AbnormalStateFx>()!.ps!.transform.position : null;
            return done;
        }));

        // A status without an effect must still call back, or the wait above would have failed;
        // there is then no object to check.
        if (effect is null)
        {
            Assert.False(foe.playingAbnormalFxAnim);
            return;
        }

        Assert.Equal(foe.controller!.GetElvesBottomPos(), at);
        Assert.False(foe.playingAbnormalFxAnim);
        world.host.Step(2);
        Assert.True(shown!.isDestroyed);
    }
}
