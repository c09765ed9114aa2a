using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Creatures;

/// <summary>
/// A light effect of the creature panels made of the skin's white pictures on a box: sparks that burst
/// out or rise, glows that swell and fade or pulse, over <see cref="duration"/> seconds (again and again
/// when looping). Play and stop it like a particle system; <see cref="isPlaying"/> tells when it is over.
/// Every picture stays inside the box.
/// </summary>
public sealed class UIEffect : Behaviour
{
    private readonly List<UISprite> parts = new();
    private float elapsed;

    public float duration { get; set; } = 1f;

    public bool loop { get; set; }

    public UIEffectKind kind { get; set; } = UIEffectKind.Burst;

    /// <summary>How far, in pixels, the sparks travel at most (the box may hold them closer).</summary>
    public float reach { get; set; } = 160f;

    public Color tint { get; set; } = Color.white;

    public bool isPlaying { get; private set; }

    /// <summary>Makes the effect on a box: <paramref name="count"/> pictures of the named sprite, <paramref name="size"/> pixels across.</summary>
    public static UIEffect Build(UIWidget box, UIEffectKind kind, string spriteName, int count, int size)
    {
        UIEffect effect = box.gameObject.AddComponent<UIEffect>();
        effect.kind = kind;
        for (int i = 0; i < count; i++)
        {
            var part = new GameObject("part " + i);
            part.transform.SetParent(box.transform, false);
            UISprite sprite = part.AddComponent<UISprite>();
            sprite.SetDimensions(size, size);
            sprite.depth = box.depth;
            CareSkin.SetSprite(sprite, spriteName);
            sprite.alpha = 0f;
            effect.parts.Add(sprite);
        }

        effect.Apply();
        return effect;
    }

    /// <summary>Makes the effect on a new box placed in the parent.</summary>
    public static UIEffect Build(Component parent, string name, UIPlace place, UIEffectKind kind, string spriteName, int count, int size, int depth) =>
        Build(UIWidget.Add<UIWidget>(parent, name, place, depth), kind, spriteName, count, size);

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
        foreach (UISprite sprite in parts)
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

    private float biggest => kind switch { UIEffectKind.Swell => 1.6f, UIEffectKind.Pulse => 1.1f, _ => 1f };

    private void Apply()
    {
        UIWidget? box = GetComponent<UIWidget>();
        float room = box is null ? reach : MathF.Max(0f, (MathF.Min(box.width, box.height) - (PartSize * biggest)) / 2f);
        float far = MathF.Min(reach, room);
        Vector2 middle = box?.localRect.center ?? Vector2.Zero;
        float t = duration <= 0f ? 1f : elapsed / duration;
        for (int index = 0; index < parts.Count; index++)
        {
            // Each part starts a little later than the one before and follows its own direction.
            float start = index / (float)parts.Count * 0.35f;
            float local = Math.Clamp((t - start) / (1f - start), 0f, 1f);
            float angle = index * 2.399963f;
            Vector2 offset = kind switch
            {
                UIEffectKind.Burst => new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * far * local,
                UIEffectKind.Rise => new Vector2(MathF.Cos(angle) * far * 0.6f, far * (1f - (2f * local))),
                _ => Vector2.Zero,
            };
            float scale = kind switch
            {
                UIEffectKind.Swell => 0.4f + (1.2f * local),
                UIEffectKind.Pulse => 1f + (0.1f * MathF.Sin((t * MathF.Tau) + index)),
                _ => 1f - (0.5f * local),
            };
            float alpha = kind == UIEffectKind.Pulse ? 0.75f + (0.25f * MathF.Sin((t * MathF.Tau) + index)) : local <= 0f ? 0f : MathF.Sin(local * MathF.PI);
            UISprite sprite = parts[index];
            sprite.transform.localPosition = new Vector3(middle + offset, 0f);
            sprite.transform.localScale = new Vector3(scale, scale, 1f);
            sprite.color = tint.WithAlpha(alpha * tint.a);
        }
    }

    private float PartSize => parts.Count == 0 ? 0f : parts[0].width;
}
