using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Missions;

/// <summary>The healing effect: a green glow that swells and fades while sparkles rise across the screen.</summary>
public sealed class HealingGlow : Behaviour
{
    public const int Sparkles = 14;

    /// <summary>Seconds of one swell of the glow.</summary>
    public const float Pulse = 1f;

    /// <summary>How far a sparkle rises in one pulse.</summary>
    public const float Rise = 260f;

    public UISprite? glow;
    public List<UISprite> sparkles = new();

    private float started;

    protected override void Start()
    {
        started = Time.time;
        var random = new GameRandom(17);
        foreach (UISprite sparkle in sparkles)
        {
            sparkle.transform.localPosition = new Vector3(random.Range(80f, 1200f), random.Range(380f, 700f), 0f);
        }

        Animate(0f);
    }

    protected override void Update() => Animate(Time.time - started);

    private void Animate(float t)
    {
        float phase = MathF.Min(1f, t / Pulse);
        float swell = MathF.Sin(phase * MathF.PI);
        if (glow is not null)
        {
            glow.alpha = 0.45f * swell;
        }

        for (int i = 0; i < sparkles.Count; i++)
        {
            UISprite sparkle = sparkles[i];
            float own = (phase + (i * 0.37f)) % 1f;
            Vector3 at = sparkle.transform.localPosition;
            sparkle.transform.localPosition = new Vector3(at.X, at.Y - (Rise * Time.deltaTime / Pulse), 0f);
            sparkle.alpha = swell * MathF.Sin(own * MathF.PI);
        }
    }
}
