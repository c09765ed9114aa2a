using System.Numerics;
using Mobbit.Engine.Animation;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Shell;
using Mobbit.World;

namespace Mobbit.Items;

/// <summary>
/// The effects a running booster shows on the player, named after the booster's item: sparks rising
/// from the feet for as long as the boost lasts, red for attack, blue for defence, gold for experience;
/// the big booster's stream is thicker and its sparks larger.
/// </summary>
public static class BoosterEffectTemplates
{
    /// <summary>The spark picture the battle effects also use.</summary>
    public const string Spark = "fx_spark";

    private static readonly (string name, Color start, bool big)[] Effects =
    {
        ("3603", new Color(1f, 0.55f, 0.35f), false),
        ("3604", new Color(1f, 0.4f, 0.25f), true),
        ("3605", new Color(0.5f, 0.75f, 1f), false),
        ("3606", new Color(0.35f, 0.6f, 1f), true),
        ("3607", new Color(1f, 0.9f, 0.45f), false),
        ("3608", new Color(1f, 0.82f, 0.25f), true),
    };

    public static IEnumerable<string> Names => Effects.Select(e => e.name);

    public static void Register()
    {
        foreach ((string name, Color start, bool big) in Effects)
        {
            TemplateCatalogue.Register(name, go => Build(go, start, big));
        }
    }

    private static void Build(GameObject go, Color start, bool big)
    {
        // Three streams across the figure's width, from its feet (the actor's animation root), a little in
        // front of its sprites; the side streams play with the middle one.
        ParticleSystem middle = Stream(go, "sparks", ActorTemplates.RootOffset + new Vector3(0f, 0.2f, -0.01f), start, big);
        Stream(middle.gameObject, "left", new Vector3(-1.1f, 0.3f, 0f), start, big);
        Stream(middle.gameObject, "right", new Vector3(1.1f, 0.3f, 0f), start, big);
    }

    private static ParticleSystem Stream(GameObject parent, string name, Vector3 at, Color start, bool big)
    {
        var emitter = new GameObject(name);
        emitter.transform.SetParent(parent.transform, false);
        emitter.transform.localPosition = at;
        ParticleSystem sparks = emitter.AddComponent<ParticleSystem>();
        sparks.loop = true;
        sparks.duration = 1f;
        sparks.emissionRate = big ? 7f : 4f;
        sparks.startLifetime = 1.3f;
        sparks.coneAngle = 12f;
        sparks.startSpeedMin = 2f;
        sparks.startSpeedMax = 3.6f;
        sparks.startSizeMin = big ? 1f : 0.8f;
        sparks.startSizeMax = big ? 1.5f : 1.2f;
        sparks.startColor = start;
        sparks.endColor = new Color(1f, 1f, 1f, 0f);
        sparks.sizeOverLifetime = AnimationCurve.Linear(0f, 1f, 1f, 0.5f);
        sparks.texture = TemplatePicture.Get(Spark);
        return sparks;
    }
}
