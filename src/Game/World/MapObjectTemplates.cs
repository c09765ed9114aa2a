using System.Numerics;
using Mobbit.Engine.Animation;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.World;

/// <summary>
/// The templates of the map objects ("MO_" + each kind, with a "Sprite" child and, for scripted objects,
/// an "Effect0" child holding a particle effect), the challenge gates, and the map's effects: the
/// exclamation mark, the rustling grass, the chest's burst, the tip card and the field-move animations.
/// </summary>
public static class MapObjectTemplates
{
    public const string Prefix = "MO_";
    public const string Mark = "ExcalmatoryMark";
    public const string Grass = "GrassEffect";
    public const string ChestBurst = "TreasureChestEF";
    public const string TipCard = "card_tips";
    public const string ThunderGate = "ThunderGate";
    public const string SoilGate = "SoilGate";

    /// <summary>The picture a kind shows before its definition picks one, and the clip it plays when it goes.</summary>
    public static (string picture, string? clip) LookOf(MutObjType kind) => kind switch
    {
        MutObjType.Collect => ("Collect", null),
        MutObjType.Task => ("Task1", null),
        MutObjType.Smash => ("Smash", "Smash_break"),
        MutObjType.Push => ("Push", null),
        MutObjType.CutIt => ("CutIt", "CutIt_fall"),
        MutObjType.KeyDoor or MutObjType.KeyDoorR or MutObjType.KeyDoorY => (kind.ToString(), kind + "_open"),
        _ => (string.Empty, null),
    };

    public static void Register()
    {
        foreach (MutObjType kind in Enum.GetValues<MutObjType>())
        {
            (string picture, string? clip) = LookOf(kind);
            TemplateCatalogue.Register(Prefix + kind, go => BuildObject(go, picture, clip, kind == MutObjType.EventNode));
        }

        TemplateCatalogue.Register(Prefix + ThunderGate, go => BuildGate<ThunderChallange>(go));
        TemplateCatalogue.Register(Prefix + SoilGate, go => BuildGate<SoilChallange>(go));
        TemplateCatalogue.Register(Mark, BuildMark);
        TemplateCatalogue.Register(Grass, BuildGrass);
        TemplateCatalogue.Register(ChestBurst, BuildChestBurst);
        TemplateCatalogue.Register(TipCard, BuildTipCard);
        TemplateCatalogue.Register("MA_" + MutAnimType.Smash, go => FieldMoveAnim.Build(go, "ma_smash", new Color(0.25f, 0.2f, 0.15f, 0.55f)));
        TemplateCatalogue.Register("MA_" + MutAnimType.CutIt, go => FieldMoveAnim.Build(go, "ma_cut", new Color(0.1f, 0.25f, 0.1f, 0.55f)));
    }

    /// <summary>An object's body: its picture (with the clip it plays when it goes) and, for scripted objects, its effect.</summary>
    private static void BuildObject(GameObject go, string picture, string? clip, bool scripted)
    {
        var sprite = Child(go, MutableObjControl.SpriteChild, Vector3.Zero);
        SpriteRenderer renderer = sprite.AddComponent<SpriteRenderer>();
        if (!string.IsNullOrEmpty(picture))
        {
            renderer.sprite = WorldArt.ObjectSprite(picture);
        }

        if (clip is not null && AtlasSheet.Of(WorldArt.WorldBundle, WorldArt.ObjectAtlas, Vector2.Zero)?.Clip(clip) is { } c)
        {
            SpriteAnimator animator = sprite.AddComponent<SpriteAnimator>();
            // Not the animator's default clip, which would play as soon as the object starts.
            animator.AddClip(c);
        }

        if (scripted)
        {
            GameObject holder = Child(go, MutableObjControl.EffectChild, new Vector3(1.6f, 1.6f, -0.02f));
            ParticleSystem sparkle = Child(holder, "sparkle", Vector3.Zero).AddComponent<ParticleSystem>();
            sparkle.playOnAwake = false;
            sparkle.loop = true;
            sparkle.duration = 1f;
            sparkle.emissionRate = 14f;
            sparkle.startLifetime = 0.9f;
            sparkle.coneAngle = 35f;
            (sparkle.startSpeedMin, sparkle.startSpeedMax) = (1.5f, 3f);
            (sparkle.startSizeMin, sparkle.startSizeMax) = (0.3f, 0.55f);
            sparkle.startColor = new Color(0.55f, 0.85f, 1f);
            sparkle.endColor = new Color(0.9f, 1f, 1f, 0f);
            sparkle.texture = WorldArt.Picture(WorldArt.WorldBundle, "world_spark");
        }
    }

    /// <summary>A challenge gate: a picture quad, 512 pixels to the world unit, with its challenge check.</summary>
    private static void BuildGate<T>(GameObject go)
        where T : Behaviour, new()
    {
        var sprite = Child(go, MutableObjControl.SpriteChild, Vector3.Zero);
        sprite.AddComponent<SpriteRenderer>();
        var quad = Child(go, "gate", new Vector3(1.6f, 3.2f, -0.01f));
        quad.AddComponent<QuadRenderer>().sharedMaterial = new Material(null, "gate");
        quad.AddComponent<BattleScene.ScaleAdjustX>().scale = BattleScene.ScaleAdjustX.PixelsPerUnit / WorldArt.PixelsPerUnit;
        T gate = go.AddComponent<T>();
        if (gate is ThunderChallange thunder)
        {
            thunder.texture = new[] { WorldArt.Picture(WorldArt.WorldBundle, "thunder_closed"), WorldArt.Picture(WorldArt.WorldBundle, "thunder_open") };
            thunder.quad = quad;
        }
    }

    private static void BuildMark(GameObject go)
    {
        go.AddComponent<ExcalmatoryMark>().contTime = 1f;
        Child(go, "mark", new Vector3(1.6f, 0f, -2f)).AddComponent<SpriteRenderer>().sprite =
            WorldArt.SpriteOf(WorldArt.WorldBundle, WorldArt.ObjectAtlas, "mark", new Vector2(0.5f, 0f));
    }

    /// <summary>Blades over the actor's feet, rustled once by their frames.</summary>
    private static void BuildGrass(GameObject go)
    {
        go.AddComponent<SpriteRenderer>().sprite = WorldArt.ObjectSprite("grass_0");
        MapAnim rustle = go.AddComponent<MapAnim>();
        (rustle.playStyle, rustle.stepTime, rustle.spNames) = (PlayStyle.Once, 0.1f, new[] { "grass_1", "grass_2", "grass_1", "grass_0" });
        go.AddComponent<GrassEFControl>();
    }

    /// <summary>Golden sparks flying up and falling back.</summary>
    private static void BuildChestBurst(GameObject go)
    {
        ParticleSystem sparks = Child(go, "sparks", new Vector3(1.6f, 1.8f, -3f)).AddComponent<ParticleSystem>();
        sparks.playOnAwake = false;
        sparks.duration = 0.7f;
        sparks.startLifetime = 0.7f;
        sparks.AddBurst(new ParticleBurst(0f, 28));
        sparks.coneAngle = 50f;
        (sparks.startSpeedMin, sparks.startSpeedMax) = (6f, 12f);
        (sparks.startSizeMin, sparks.startSizeMax) = (0.4f, 0.8f);
        sparks.gravity = new Vector3(0f, -22f, 0f);
        sparks.startColor = new Color(1f, 0.9f, 0.35f);
        sparks.endColor = new Color(1f, 0.55f, 0.15f, 0f);
        sparks.trailLength = 3;
        sparks.texture = WorldArt.Picture(WorldArt.WorldBundle, "world_spark");
        go.AddComponent<TreasureChestEF>().target = sparks;
    }

    private static void BuildTipCard(GameObject go) =>
        go.AddComponent<SpriteRenderer>().sprite = WorldArt.ObjectSprite("card_tips");

    private static GameObject Child(GameObject parent, string name, Vector3 local)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = local;
        return go;
    }
}
