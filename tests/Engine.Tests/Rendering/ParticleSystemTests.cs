/*
 * Steps particle systems on a headless host and checks their counts, colours and drawn rectangles
 * against times worked out by hand. Each step is a tenth of a second, so step counts translate
 * directly into particle ages. Emitters are set up before the first step, and the tests that look
 * at drawing also need a camera.
 */
using System.Numerics;
using Mobbit.Engine.Animation;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Rendering;

namespace Mobbit.Engine.Tests.Rendering;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly HeadlessHost host = new(frameSeconds: 0.1f);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_burst_lets_out_its_particles_which_fall_fade_shrink_and_die()
    {
        Scenes.PixelCamera();
        ParticleSystem chest = Emitter("chest burst");
        chest.AddBurst(new ParticleBurst(0f, 12));
        chest.startLifetime = 1f;
        chest.duration = 0.2f;
        chest.startSpeedMin = chest.startSpeedMax = 100f;
        // In half a second gravity takes 200 off the vertical speed, more than the starting 100,
        // so even a particle shot straight up is falling by then.
        chest.gravity = new Vector3(0, -400, 0);
        chest.endColor = Color.clear;
        chest.sizeOverLifetime = AnimationCurve.Linear(0f, 1f, 1f, 0.5f);
        chest.startSizeMin = chest.startSizeMax = 10f;

        host.Step();
        Assert.Equal(12, chest.particleCount);
        host.Step(4);

        Assert.All(chest.Particles, p => Assert.True(p.velocity.Y < 0f));
        FillRect dot = host.renderer.LastFrame.OfType<FillRect>().First();
        // Five steps make 0.5 s, half the lifetime: alpha has gone halfway to 0, and the size
        // curve stands at 0.75, making 10 into 7.5.
        Assert.Equal(0.5f, dot.color.a, 3);
        Assert.Equal(7.5f, dot.rect.width, 3);
        // Emission ends with the 0.2 s duration, while the particles already out live on.
        Assert.False(chest.isEmitting);

        // Twelve steps make 1.2 s, past the 1 s lifetime, so the system is empty as well as done
        // emitting.
        host.Step(7);
        Assert.True(chest.isStopped);
        Assert.Empty(host.renderer.LastFrame.OfType<FillRect>());
    }

    [Fact]
    public void A_continuous_emitter_lets_out_its_rate_until_stopped()
    {
        ParticleSystem smoke = Emitter("chimney smoke");
        smoke.loop = true;
        smoke.emissionRate = 20f;
        // Longer than the two seconds tested, so no particle dies and the count shows emission
        // alone.
        smoke.startLifetime = 10f;

        host.Step(10);
        // One second at 20 a second gives 20; 19 is allowed because adding up tenths in floating
        // point can leave the last one just short.
        Assert.InRange(smoke.particleCount, 19, 20);

        smoke.Stop();
        host.Step(10);
        Assert.InRange(smoke.particleCount, 19, 20);
        // Stop without clearing ends emission but lets living particles finish, and the system
        // counts as playing until then.
        Assert.True(smoke.isPlaying);
    }

    [Fact]
    public void Trails_follow_particles_and_child_emitters_burst_where_they_die()
    {
        Scenes.PixelCamera();
        ParticleSystem rocket = Emitter("firework");
        rocket.AddBurst(new ParticleBurst(0f, 1));
        rocket.startLifetime = 0.5f;
        rocket.trailLength = 3;
        ParticleSystem sparks = Emitter("sparks", rocket.transform);
        // Keeps the child from starting by itself, so its particles come from the rocket's death.
        sparks.playOnAwake = false;
        sparks.startLifetime = 5f;
        rocket.subEmitterOnDeath = sparks;
        rocket.subEmitterCount = 8;

        host.Step(4);
        Assert.Equal(3, rocket.Particles[0].trail.Count);
        // Three trail points and the rocket itself make four rectangles.
        Assert.Equal(4, host.renderer.LastFrame.OfType<FillRect>().Count());

        // At 0.6 s the rocket has outlived its 0.5 s, and its death lets out the 8 sparks.
        host.Step(2);
        Assert.Equal(0, rocket.particleCount);
        Assert.Equal(8, sparks.particleCount);
    }

    [Fact]
    public void Child_emitters_play_and_stop_with_their_parent()
    {
        ParticleSystem parent = Emitter("aura");
        ParticleSystem child = Emitter("aura glow", parent.transform);
        // Turned off on the parent alone, yet the child stays quiet too, waiting for the parent's
        // Play.
        parent.playOnAwake = false;
        host.Step();
        Assert.False(child.isEmitting);

        parent.Play();
        Assert.True(child.isEmitting);
        parent.Stop(clear: true);
        Assert.False(child.isEmitting);
    }

    private static ParticleSystem Emitter(string name, Transform? parent = null)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        ParticleSystem ps = go.AddComponent<ParticleSystem>();
        // A fixed seed makes the random choices the same on each run.
        ps.SetSeed(7);
        return ps;
    }
}
