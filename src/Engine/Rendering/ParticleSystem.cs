using System.Numerics;
using Mobbit.Engine.Animation;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.Rendering;

/// <summary>
/// An emitter: particles leave the transform in a cone about its up direction, continuously
/// (<see cref="emissionRate"/> per second) and in bursts, for <see cref="duration"/> seconds per
/// round (again and again when looping). Each lives <see cref="startLifetime"/> seconds under
/// gravity, with colour and size over its life and an optional trail; a child emitter bursts where
/// one dies. Particle systems on child objects play and stop with this one. Drawn as camera-facing
/// squares of <see cref="texture"/> (or plain colour).
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private readonly List<Particle> particles = new();
    private readonly List<ParticleBurst> bursts = new();
    private GameRandom random = new(1);
    private float roundTime;
    private float emitDebt;
    private int nextBurst;

    public float duration { get; set; } = 1f;

    public bool loop { get; set; }

    public bool playOnAwake { get; set; } = true;

    public float startLifetime { get; set; } = 1f;

    /// <summary>World units per second, chosen between the two for each particle.</summary>
    public float startSpeedMin { get; set; } = 1f;

    public float startSpeedMax { get; set; } = 1f;

    /// <summary>World units across, chosen between the two for each particle.</summary>
    public float startSizeMin { get; set; } = 1f;

    public float startSizeMax { get; set; } = 1f;

    public Color startColor { get; set; } = Color.white;

    /// <summary>Half-angle in degrees of the cone particles leave in (180 is every way in the picture plane).</summary>
    public float coneAngle { get; set; } = 25f;

    /// <summary>World units per second squared, added to every particle's velocity.</summary>
    public Vector3 gravity { get; set; }

    public float emissionRate { get; set; }

    public int maxParticles { get; set; } = 1000;

    /// <summary>Multiplies the start colour over a particle's life (from white at birth when unset).</summary>
    public Color? endColor { get; set; }

    /// <summary>Multiplies the start size over a particle's life (time 0 to 1).</summary>
    public AnimationCurve? sizeOverLifetime { get; set; }

    /// <summary>Past positions kept and drawn behind each particle, fading; 0 for none.</summary>
    public int trailLength { get; set; }

    /// <summary>Bursts out where each particle dies.</summary>
    public ParticleSystem? subEmitterOnDeath { get; set; }

    public int subEmitterCount { get; set; } = 5;

    public Texture? texture { get; set; }

    /// <summary>
    /// Frames of <see cref="texture"/> (texture pixels) each particle steps through over its life, as a
    /// flip-book; null shows the whole texture.
    /// </summary>
    public IReadOnlyList<Rect>? sheetFrames { get; set; }

    /// <summary>Where particles are let out, in the transform's own frame (at the transform when zero).</summary>
    public Vector3 shapeOffset { get; set; }

    /// <summary>When set, particles are drawn larger or smaller with the transform's scale (its x).</summary>
    public bool scaleWithTransform { get; set; }

    public IReadOnlyList<Particle> Particles => particles;

    public int particleCount => particles.Count;

    /// <summary>True while emitting or while particles still live.</summary>
    public bool isPlaying => isEmitting || particles.Count > 0;

    public bool isEmitting { get; private set; }

    public bool isStopped => !isPlaying;

    public void AddBurst(ParticleBurst burst)
    {
        bursts.Add(burst);
        bursts.Sort((a, b) => a.time.CompareTo(b.time));
    }

    /// <summary>Makes the particles the same from run to run.</summary>
    public void SetSeed(int seed) => random = new GameRandom(seed);

    /// <summary>Starts a round from its beginning (this emitter and, with children, those below it).</summary>
    public void Play(bool withChildren = true)
    {
        foreach (ParticleSystem ps in Family(withChildren))
        {
            ps.isEmitting = true;
            ps.roundTime = 0f;
            ps.emitDebt = 0f;
            ps.nextBurst = 0;
        }
    }

    /// <summary>Stops emitting; live particles finish their lives unless cleared.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        foreach (ParticleSystem ps in Family(withChildren))
        {
            ps.isEmitting = false;
            if (clear)
            {
                ps.particles.Clear();
            }
        }
    }

    public void Clear() => particles.Clear();

    /// <summary>Runs the system forward by that much time at once, in thirtieths of a second, as if it had played.</summary>
    public void Simulate(float seconds)
    {
        const float step = 1f / 30f;
        for (float left = seconds; left > 0f; left -= step)
        {
            float dt = Math.Min(step, left);
            if (isEmitting)
            {
                Advance(dt);
            }

            StepParticles(dt);
        }
    }

    /// <summary>Lets out particles now, at the transform.</summary>
    public void Emit(int count) => EmitAt(shapeOffset == Vector3.Zero ? transform.position : transform.TransformPoint(shapeOffset), count);

    public override bool IsVisibleTo(Camera camera) => particles.Count > 0;

    public override void Draw(DrawList list)
    {
        if (list.camera is not Camera camera)
        {
            return;
        }

        var whole = texture is null ? default : new Rect(0, 0, texture.width, texture.height);
        float scale = scaleWithTransform ? Math.Abs(transform.lossyScale.X) : 1f;
        foreach (Particle p in particles)
        {
            Color color = ColorOf(p);
            float size = SizeOf(p) * scale;
            if (sheetFrames is { Count: > 0 } frames)
            {
                whole = frames[Math.Min((int)(p.life * frames.Count), frames.Count - 1)];
            }

            for (int i = p.trail.Count - 1; i >= 0; i--)
            {
                float fade = 1f - ((i + 1f) / (p.trail.Count + 1f));
                DrawOne(list, camera, p.trail[i], size * (0.5f + (0.5f * fade)), color.WithAlpha(color.a * fade), whole);
            }

            DrawOne(list, camera, p.position, size, color, whole);
        }
    }

    protected internal override void Start()
    {
        if (playOnAwake && transform.parent?.gameObject.GetComponent<ParticleSystem>() is null)
        {
            Play();
        }
    }

    protected internal override void Update()
    {
        float dt = Time.deltaTime;
        if (isEmitting)
        {
            Advance(dt);
        }

        StepParticles(dt);
    }

    private void Advance(float dt)
    {
        float before = roundTime;
        roundTime += dt;
        while (nextBurst < bursts.Count && bursts[nextBurst].time <= roundTime)
        {
            Emit(bursts[nextBurst].count);
            nextBurst++;
        }

        emitDebt += emissionRate * (Math.Min(roundTime, duration) - Math.Min(before, duration));
        int whole = (int)emitDebt;
        if (whole > 0)
        {
            Emit(whole);
            emitDebt -= whole;
        }

        if (roundTime >= duration)
        {
            if (loop)
            {
                roundTime -= duration;
                nextBurst = 0;
            }
            else
            {
                isEmitting = false;
            }
        }
    }

    private void StepParticles(float dt)
    {
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            Particle p = particles[i];
            p.age += dt;
            if (p.age >= p.lifetime)
            {
                particles.RemoveAt(i);
                if (subEmitterOnDeath is not null && subEmitterOnDeath)
                {
                    subEmitterOnDeath.EmitAt(p.position, subEmitterCount);
                }

                continue;
            }

            if (trailLength > 0)
            {
                p.trail.Insert(0, p.position);
                if (p.trail.Count > trailLength)
                {
                    p.trail.RemoveAt(p.trail.Count - 1);
                }
            }

            p.velocity += gravity * dt;
            p.position += p.velocity * dt;
        }
    }

    private void EmitAt(Vector3 at, int count)
    {
        for (int i = 0; i < count && particles.Count < maxParticles; i++)
        {
            float angle = random.Range(-coneAngle, coneAngle) * MathF.PI / 180f;
            Vector3 up = transform.up;
            Vector3 side = transform.right;
            Vector3 direction = (up * MathF.Cos(angle)) + (side * MathF.Sin(angle));
            particles.Add(new Particle
            {
                position = at,
                velocity = direction * random.Range(startSpeedMin, startSpeedMax),
                lifetime = startLifetime,
                size = random.Range(startSizeMin, startSizeMax),
                color = startColor,
            });
        }
    }

    private Color ColorOf(Particle p) => endColor is Color end ? Color.Lerp(p.color, p.color * end, p.life) : p.color;

    private float SizeOf(Particle p) => p.size * (sizeOverLifetime?.Evaluate(p.life) ?? 1f);

    private void DrawOne(DrawList list, Camera camera, Vector3 world, float size, Color color, Rect whole)
    {
        Vector3 s = camera.WorldToScreen(world);
        if (!camera.InDepthRange(s.Z))
        {
            return;
        }

        float px = size * camera.PixelsPerUnitAt(s.Z);
        var rect = new Rect(s.X - (px / 2f), s.Y - (px / 2f), px, px);
        if (texture is null)
        {
            list.AddFill(rect, color);
        }
        else
        {
            list.AddSprite(texture, whole, rect, color, sharedMaterial);
        }
    }

    private IEnumerable<ParticleSystem> Family(bool withChildren) =>
        withChildren ? gameObject.GetComponentsInChildren<ParticleSystem>() : new[] { this };
}
