using System.Numerics;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Creatures;

/// <summary>
/// The two auras of super-evolved creatures, "ufx_putong" (gold) and "ufx_shenshou" (violet, for celestial
/// ones). Like every effect they are made in world units, a panel scaling them by 350 to pixels, so their
/// drawing sits under a child scaled back.
/// </summary>
public static class EffectTemplates
{
    public const string Ordinary = "ufx_putong";
    public const string Celestial = "ufx_shenshou";

    /// <summary>Pixels across the aura's box.</summary>
    public const int Size = 240;

    public static void Register()
    {
        TemplateCatalogue.Register(Ordinary, go => BuildAura(go, Color.FromRgba32(0xFFD24AFF)));
        TemplateCatalogue.Register(Celestial, go => BuildAura(go, Color.FromRgba32(0xC080FFFF)));
    }

    private static void BuildAura(GameObject go, Color color)
    {
        var drawing = new GameObject("drawing");
        drawing.transform.SetParent(go.transform, false);
        drawing.transform.localScale = new Vector3(1f / MobbitAura.Scale, 1f / MobbitAura.Scale, 1f / MobbitAura.Scale);
        UIWidget box = drawing.AddComponent<UIWidget>();
        box.SetDimensions(Size, Size);
        box.depth = 1;
        UIEffect glow = UIEffect.Build(box, UIEffectKind.Pulse, "fx_glow", 2, 200);
        (glow.loop, glow.duration, glow.tint) = (true, 2.4f, color.WithAlpha(0.8f));
        glow.Play();
    }
}
