using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Creatures;

/// <summary>
/// A light effect of the creature pop-ups made of the skin's white pictures: sparks that burst out or
/// rise, and glows or rings that swell and fade, over <see cref="duration"/> seconds (again and again
/// when looping). Play and stop it like a particle system; <see cref="isPlaying"/> tells when it is over.
/// </summary>
public sealed class UIEffect : Behaviour
{
    private readonly List<(UISprite sprite, int index)> parts = new();
    private float elapsed;

    public float duration { get; set; } = 1f;

    public bool loop { get; set; }

    public UIEffectKind kind { get; set; } = UIEffectKind.Burst;

    /// <summary>How far, in pixels, the sparks travel.</summary>
    public float reach { get; set; } = 160f;

    public Color tint { get; set; } = Color.white;

    public bool isPlaying { get; private set; }

    /// <summary>Adds the effect's pictures under a box of the parent: <paramref name="count"/> copies of the named sprite.</summary>
    public static UIEffect Build(Component parent, string name, UIEffectKind kind, string spriteName, int count, int size, int depth)
    {
        UIWidget box = UIWidget.Add<UIWidget>(parent, name, UIPlace.Centre(size, size), depth);
        UIEffect effect = box.gameObject.AddComponent<UIEffect>();
        effect.kind = kind;
        for (int i = 0; i < count; i++)
        {
            UISprite sprite = CareSkin.Sprite(box, "part " + i, spriteName, UIPlace.Centre(size, size), depth);
            sprite.alpha = 0f;
            effect.parts.Add((sprite, i));
        }

        return effect;
    }

    public void Play()
    {
        gameObject.SetActive(true);
        elapsed = 0f;
        isPlaying = true;
        Apply();
    }

    public void Stop()
    {
        isPlaying = false;
        foreach ((UISprite sprite, _) in parts)
        {
            sprite.alpha = 0f;
        }
    }

    protected override void Update()
    {
        if (!isPlaying)
        {
            return;
        }

        elapsed += Time.deltaTime;
        if (elapsed >= duration)
        {
            if (!loop)
            {
                Stop();
                return;
            }

            elapsed %= duration;
        }

        Apply();
    }

    protected override void OnDisable() => Stop();

    private void Apply()
    {
        float t = duration <= 0f ? 1f : elapsed / duration;
        foreach ((UISprite sprite, int index) in parts)
        {
            // Each part starts a little later than the one before and follows its own direction.
            float start = index / (float)Math.Max(1, parts.Count) * 0.35f;
            float local = Math.Clamp((t - start) / (1f - start), 0f, 1f);
            float angle = index * 2.399963f;
            Vector3 position = kind switch
            {
                UIEffectKind.Burst => new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f) * reach * local,
                UIEffectKind.Rise => new Vector3(MathF.Cos(angle) * reach * 0.5f, reach * (0.5f - local), 0f),
                _ => Vector3.Zero,
            };
            float scale = kind == UIEffectKind.Swell ? 0.4f + (1.6f * local) : 1f - (0.5f * local);
            sprite.transform.localPosition = position;
            sprite.transform.localScale = new Vector3(scale, scale, 1f);
            sprite.color = tint.WithAlpha(local <= 0f ? 0f : MathF.Sin(local * MathF.PI) * tint.a);
        }
    }
}
