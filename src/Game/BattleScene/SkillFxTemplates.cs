using System.Numerics;
using Mobbit.Battle;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.BattleScene;

/// <summary>
/// The effect objects of the battle: one per skill ("skillfx" + id) from its settings row and its clips,
/// the status effects ("abfx" + state) and the two auras of super-evolved creatures. A part is a flip-book
/// of its clip with sparks of its element; every part is on the skill layer, hidden until the effect is
/// taken from the cache.
/// </summary>
public static class SkillFxTemplates
{
    public const string Charge = "charge";
    public const string Shot = "shot";
    public const string Hit = "hit";

    /// <summary>The render queue of shots, hits and status effects: over the creatures whatever their depth.</summary>
    public const int OverCreatures = 3100;

    /// <summary>The auras and the clip each is made of.</summary>
    public static readonly IReadOnlyList<(string name, string clip)> Auras = [("bfx_shenshou", "Light_charge"), ("bfx_putong", "None_charge")];

    /// <summary>The status effects, named as <see cref="AbnormalStateUtils.GetFxName"/> names them; each plays the clip of its name.</summary>
    public static readonly IReadOnlyList<string> StatusEffects = ["abfxpoisoning", "abfxburn", "abfxpalsy", "abfxsleep", "abfxfrozen", "abfxchaos", "abfxafraid"];

    private static SkillFxLibrary library => SkillFxLibrary.Instance;

    private static SkillFxSettings settings => library.Settings;

    /// <summary>Registers every effect template (again is harmless).</summary>
    public static void Register()
    {
        foreach (SkillFxSetting row in settings.rows)
        {
            TemplateCatalogue.Register(row.name, go => BuildSkill(go, row));
        }

        foreach (string name in StatusEffects)
        {
            TemplateCatalogue.Register(name, BuildStatus);
        }

        foreach ((string name, string clip) in Auras)
        {
            TemplateCatalogue.Register(name, go => BuildAura(go, clip));
        }
    }

    /// <summary>The player component a settings row names; an unknown name plays as the general player, with a warning.</summary>
    public static SkillFxAnim AddPlayer(GameObject go, string className) => className switch
    {
        nameof(FxAnim) => go.AddComponent<FxAnim>(),
        nameof(FxAnim_X) => go.AddComponent<FxAnim_X>(),
        nameof(FxAnim_XD) => go.AddComponent<FxAnim_XD>(),
        nameof(FxAnim_XS) => go.AddComponent<FxAnim_XS>(),
        nameof(FxAnim_XDS) => go.AddComponent<FxAnim_XDS>(),
        nameof(FxAnim_DS) => go.AddComponent<FxAnim_DS>(),
        nameof(FxAnim_S) => go.AddComponent<FxAnim_S>(),
        _ => Unknown(go, className),
    };

    private static SkillFxAnim Unknown(GameObject go, string className)
    {
        Log.Warning($"[Warning] effect {go.name}: no player class {className}; it plays as {nameof(FxAnim)}");
        return go.AddComponent<FxAnim>();
    }

    private static void BuildSkill(GameObject go, SkillFxSetting row)
    {
        go.layer = FightScenes.SkillLayer;
        SkillFxAnim fx = AddPlayer(go, row.className);
        (fx.posXL, fx.posDD, fx.posDDEnd, fx.posSJ, fx.time, fx.isDDMove) = (row.posXL, row.posDD, row.posDDEnd, row.posSJ, row.time, row.isDDMove);
        fx.psXL = Part(go, row, Charge, "XL");
        // The water blade's shot is hidden early by its own handling, which knows it by this name.
        fx.psDD = Part(go, row, Shot, row.name == "skillfx1219" ? "2" : "DD");
        fx.psSJ = Part(go, row, Hit, "SJ");
        if (row.name == "skillfx1223" && fx.psXL is not null && library.ClipOf(row.name, Charge) is { } charge)
        {
            Sparks(fx.psXL.gameObject, "xuli", library.TintOf(charge), 0.4f, 24, 0.6f, upward: false);
            GameObject shell = Flipbook(fx.psXL.gameObject, "dandao", library.ClipOf(row.name, Shot) ?? charge, settings.shotSize * 1.4f, 0.6f).gameObject;
            shell.SetActive(false);
        }

        if (BattleDataMgr.Instance.waitSJSkill.Contains(row.name) && fx.psSJ is not null && library.ClipOf(row.name, Hit) is { } hit)
        {
            ParticleSystem extra = Flipbook(fx.psSJ.gameObject, "ShouJi", hit, settings.hitSize * 1.5f, 0.6f);
            extra.startColor = new Color(1f, 0.9f, 0.55f);
            Sparks(extra.gameObject, "sparks", new Color(1f, 0.85f, 0.3f), 0.6f, 20, 1.6f, upward: false);
            extra.gameObject.SetActive(false);
        }
    }

    // A part of its phase when the effect has a clip for it: built from a template of its own, so further targets get copies.
    private static ParticleSystem? Part(GameObject root, SkillFxSetting row, string phase, string partName)
    {
        if (library.ClipOf(row.name, phase) is not { } clip)
        {
            return null;
        }

        var template = new Template(row.name + "/" + partName, go => BuildPart(go, partName, phase, clip, row));
        GameObject part = EngineObject.Instantiate(template, root.transform);
        part.SetActive(false);
        return part.GetComponent<ParticleSystem>();
    }

    private static void BuildPart(GameObject go, string partName, string phase, string clip, SkillFxSetting row)
    {
        go.name = partName;
        go.layer = FightScenes.SkillLayer;
        Color tint = library.TintOf(clip);
        float frameTime = library.FramesOf(clip).Count / settings.fps;
        switch (phase)
        {
            case Charge:
                FlipbookOn(go, clip, settings.chargeSize, frameTime);
                Sparks(go, "sparks", tint, frameTime, 18, 0.5f, upward: true);
                break;
            case Shot:
                // The shot's picture travels across its frames: the middle two show it centred.
                ParticleSystem head = FlipbookOn(go, clip, settings.shotSize, 0.18f, burst: false);
                head.sheetFrames = head.sheetFrames is { Count: >= 4 } all ? [all[2], all[3]] : head.sheetFrames;
                if (row.isDDMove)
                {
                    // A moving shot lets out heads until it arrives and is stopped there.
                    head.loop = true;
                    head.duration = 0.2f;
                    head.emissionRate = 45f;
                }
                else
                {
                    head.duration = row.time;
                    head.emissionRate = 20f;
                }

                Sparks(go, "sparks", tint, 0.3f, 0, 0.3f, upward: false).emissionRate = 40f;
                Trail(go, tint);
                OverTheCreatures(go);
                break;
            default:
                FlipbookOn(go, clip, settings.hitSize, frameTime);
                Sparks(go, "sparks", tint, frameTime + 0.1f, 16, 1.4f, upward: false);
                OverTheCreatures(go);
                break;
        }
    }

    private static void OverTheCreatures(GameObject part)
    {
        foreach (Renderer renderer in part.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            renderer.renderQueue = OverCreatures;
        }
    }

    // A status effect: small flip-books of its clip welling up around the creature for a while.
    private static void BuildStatus(GameObject go)
    {
        go.layer = FightScenes.SkillLayer;
        AbnormalStateFx fx = go.AddComponent<AbnormalStateFx>();
        float life = library.FramesOf(go.name).Count / (settings.fps / 2f);
        ParticleSystem ps = Flipbook(go, "ps", go.name, settings.statusSize, life, burst: false);
        ps.duration = 1.2f;
        ps.emissionRate = 9f;
        ps.AddBurst(new ParticleBurst(0f, 2));
        ps.shapeOffset = new Vector3(0f, settings.statusSize * 0.4f, 0f);
        (ps.coneAngle, ps.startSpeedMin, ps.startSpeedMax) = (70f, 0.15f, 0.35f);
        (ps.startSizeMin, ps.startSizeMax) = (settings.statusSize * 0.7f, settings.statusSize);
        ps.SetSeed(go.name.Length);
        OverTheCreatures(go);
        fx.ps = ps;
    }

    // An aura: flip-books of its clip rising around the feet, again and again, with sparks; its parts wait hidden for the fighter's copy.
    private static void BuildAura(GameObject go, string clip)
    {
        go.layer = FightScenes.SkillLayer;
        ParticleSystem ps = Flipbook(go, "ps", clip, settings.auraSize, 1.2f, burst: false);
        ps.playOnAwake = true;
        ps.loop = true;
        ps.emissionRate = 2.5f;
        ps.shapeOffset = new Vector3(0f, settings.auraSize * 0.35f, 0f);
        ps.startColor = new Color(1f, 1f, 1f, 0.8f);
        ParticleSystem sparks = Sparks(ps.gameObject, "sparks", library.TintOf(clip), 1.2f, 0, 0.6f, upward: true);
        sparks.loop = true;
        sparks.emissionRate = 12f;
        ps.gameObject.SetActive(false);
    }

    private static ParticleSystem Flipbook(GameObject parent, string name, string clip, float size, float life, bool burst = true)
    {
        var go = new GameObject(name) { layer = FightScenes.SkillLayer };
        go.transform.SetParent(parent.transform, false);
        return FlipbookOn(go, clip, size, life, burst);
    }

    // One picture that steps through the clip's frames over its life, fading at the end.
    private static ParticleSystem FlipbookOn(GameObject go, string clip, float size, float life, bool burst = true)
    {
        ParticleSystem ps = go.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.texture = library.Atlas?.texture;
        ps.sheetFrames = library.FramesOf(clip);
        ps.duration = life;
        ps.startLifetime = life;
        if (burst)
        {
            ps.AddBurst(new ParticleBurst(0f, 1));
        }

        (ps.startSpeedMin, ps.startSpeedMax) = (0f, 0f);
        (ps.startSizeMin, ps.startSizeMax) = (size, size);
        ps.endColor = new Color(1f, 1f, 1f, 0.2f);
        ps.scaleWithTransform = true;
        return ps;
    }

    private static ParticleSystem Sparks(GameObject parent, string name, Color tint, float life, int burst, float speed, bool upward)
    {
        var go = new GameObject(name) { layer = FightScenes.SkillLayer };
        go.transform.SetParent(parent.transform, false);
        ParticleSystem ps = go.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.texture = library.Spark;
        ps.duration = life;
        ps.startLifetime = life;
        if (burst > 0)
        {
            ps.AddBurst(new ParticleBurst(0f, burst));
        }
        else
        {
            ps.emissionRate = 30f;
        }

        ps.coneAngle = upward ? 35f : 180f;
        (ps.startSpeedMin, ps.startSpeedMax) = (speed * 0.4f, speed);
        (ps.startSizeMin, ps.startSizeMax) = (settings.sparkSize * 0.6f, settings.sparkSize);
        ps.startColor = tint;
        ps.endColor = new Color(1f, 1f, 1f, 0f);
        ps.gravity = new Vector3(0f, upward ? 1.2f : -0.8f, 0f);
        ps.scaleWithTransform = true;
        ps.SetSeed(go.name.Length + burst);
        return ps;
    }

    private static void Trail(GameObject part, Color tint)
    {
        var go = new GameObject("trail") { layer = FightScenes.SkillLayer };
        go.transform.SetParent(part.transform, false);
        TrailRenderer trail = go.AddComponent<TrailRenderer>();
        trail.time = settings.trailTime;
        trail.width = settings.shotSize * 0.5f;
        trail.texture = library.Spark;
        trail.color = tint;
    }
}
