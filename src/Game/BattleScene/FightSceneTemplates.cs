/*
 * Registers a builder for each object of the battle scene; a builder gets a GameObject and fills
 * it with components, children and materials. BuildScene takes the Stand and SkillBackdrop
 * templates out of the catalogue by name, so both must be registered by the time it runs. Sizes,
 * places and picture names come from one FightScenesSettings, loaded on first use and kept by the
 * Values service. FightScenes then works with what was built: it makes stands from fecPre, gives
 * their platforms the shared material and plays the ball and the effects.
 */
using System.Numerics;
using Mobbit.Battle;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Shell;

namespace Mobbit.BattleScene;

/// <summary>
/// The object templates of the battle scene: the fight scene with its camera, lines, ball and effects,
/// the stand its creatures are shown on, and the ten battle backgrounds "FightBG_" + name. Everything in
/// them is on the fight layer, which only the fight scene's camera draws.
/// </summary>
public static class FightSceneTemplates
{
    public const string Stand = nameof(FightElvesControl);
    public const string BackgroundPrefix = "FightBG_";
    public const string SkillBackdrop = "FightMaskBG";

    // The template's values, read when the templates are built; a reset reads them again.
    private static FightScenesSettings values => Services.GetOrAdd<Values>().Read;

    /// <summary>Registers the templates (again is harmless).</summary>
    public static void Register()
    {
        TemplateCatalogue.Register(FightScenes.TemplateName, BuildScene);
        TemplateCatalogue.Register(Stand, BuildStand);
        TemplateCatalogue.Register(SkillBackdrop, BuildSkillBackdrop);
        // Default gets no background. For a type X the template is FightBG_X and its pictures are
        // FightBG_X_batholith and FightBG_X_bg.
        foreach (FightSceneType type in Enum.GetValues<FightSceneType>().Where(t => t != FightSceneType.Default))
        {
            string name = type.ToString();
            TemplateCatalogue.Register(BackgroundPrefix + name, go => BuildBackground(go, name));
        }
    }

    private static void BuildScene(GameObject go)
    {
        FightScenesSettings v = values;
        go.layer = FightScenes.FightLayer;
        FightScenes scene = go.AddComponent<FightScenes>();
        GameObject eye = Child(go, "Camera", v.cameraPosition);
        eye.transform.LookAt(v.cameraLookAt);
        Camera camera = eye.AddComponent<Camera>();
        camera.orthographic = false;
        camera.cullingMask = FightScenes.BothLayers;
        // FightScenes.SceneToScreen shifts points by half the difference between these constants
        // and the screen's size, so a target of another size would misplace them.
        camera.targetTexture = new RenderTexture(FightScenes.PictureWidth, FightScenes.PictureHeight, "fight scene");
        camera.backgroundColor = new Color(0.55f, 0.75f, 0.95f);
        // Must stay below the half unit at which the settings put the skill backdrop, or the
        // backdrop would be clipped away.
        camera.nearClipPlane = 0.3f;
        camera.farClipPlane = 100f;
        scene.mCamera = camera;
        FightCameraCtrl skillBackground = eye.AddComponent<FightCameraCtrl>();
        skillBackground.maskBGPre = TemplateCatalogue.Get(SkillBackdrop);
        // A colour that does not parse leaves the component's own maskColor in place.
        if (Color.TryParseHex(v.skillBackgroundColor, out Color maskColor))
        {
            skillBackground.maskColor = maskColor;
        }

        // Stands are placed by interpolating from L to R, near for our side and far for the enemy.
        // With the default values, halfway along the near line is (-0.65, 0, -2.5).
        scene.nearPosL = Child(go, "nearPosL", v.nearPosL).transform;
        scene.nearPosR = Child(go, "nearPosR", v.nearPosR).transform;
        scene.farPosL = Child(go, "farPosL", v.farPosL).transform;
        scene.farPosR = Child(go, "farPosR", v.farPosR).transform;
        scene.throwPoint = Child(go, "throwPoint", v.throwPoint).transform;
        scene.fecPre = TemplateCatalogue.Get(Stand);
        scene.fecPrePos = v.fecPrePos;
        scene.batholithMaterial = new Material(null, "batholith");

        GameObject ball = Child(go, "catchBall", v.throwPoint);
        // FightScenes.Awake copies this scale and the ball's picture as the defaults that
        // CatchElves goes back to for a throw.
        ball.transform.localScale = new Vector3(v.ballSize, v.ballSize, 1f);
        ball.AddComponent<QuadRenderer>().sharedMaterial = new Material(null, "ball") { mainTexture = TemplatePicture.Get(v.ballPicture) };
        scene.catchBall = ball.transform;

        Texture? spark = TemplatePicture.Get(v.sparkPicture);
        scene.enterEffect = Effect(go, "enterEffect", spark, v.enterTime, 36, new Color(1f, 1f, 0.85f), new Color(0.6f, 0.85f, 1f, 0f), 2.5f, 0f);
        scene.catchEffect = Effect(go, "catchEffect", spark, v.catchTime, 40, new Color(1f, 0.95f, 0.7f), new Color(1f, 0.5f, 0.3f, 0f), 3f, 0f);
        scene.catchSuccessEF = Effect(go, "catchSuccessEF", spark, v.successTime, 48, new Color(1f, 0.9f, 0.3f), new Color(1f, 1f, 1f, 0f), 2f, -1.5f);
        // A failed capture waits half of this duration before the creature breaks out and gives
        // the other half to its growth: 0.6 s each for 1.2 s.
        scene.catchLoseEF = Effect(go, "catchLoseEF", spark, v.loseTime, 40, new Color(1f, 0.45f, 0.35f), new Color(0.5f, 0.2f, 0.2f, 0f), 2.5f, 0f);
        // A count of 0 means no burst; the dots come from the steady rate below, about 30 × 0.5 =
        // 15 alive at a time.
        scene.runawayEF = Effect(go, "runawayEF", spark, 0.5f, 0, new Color(0.85f, 0.8f, 0.7f, 0.8f), new Color(0.7f, 0.65f, 0.6f, 0f), 0.6f, 0.5f);
        scene.runawayEF.loop = true;
        scene.runawayEF.emissionRate = 30f;
    }

    private static void BuildStand(GameObject go)
    {
        FightScenesSettings v = values;
        go.layer = FightScenes.FightLayer;
        FightElvesControl stand = go.AddComponent<FightElvesControl>();

        GameObject picture = Child(go, "elvesImg", Vector3.Zero);
        // Replaces the fight layer set by Child, so the creature can stay in view on the skill
        // background while its platform does not.
        picture.layer = FightScenes.SkillLayer;
        picture.AddComponent<QuadRenderer>().sharedMaterial = new Material(Shader.Find(BuiltinShaders.MaskSweep), "creature");
        picture.AddComponent<MaskControl>();
        picture.AddComponent<ScaleAdjust>();
        stand.elvesImg = picture.transform;

        GameObject platform = Child(go, "batholith", new Vector3(0f, 0f, v.platformBehind));
        // Gets no material here; FightScenes.NewStand assigns the shared batholithMaterial,
        // through which one texture change reaches the platforms.
        platform.AddComponent<QuadRenderer>();
        platform.AddComponent<ScaleAdjustX>().scale = v.platformScale;
        stand.batholith = platform.transform;
    }

    // The plain backdrop of the skill background: a picture filling the view just in front of the camera.
    private static void BuildSkillBackdrop(GameObject go)
    {
        FightScenesSettings v = values;
        go.layer = FightScenes.FightLayer;
        // Small because it hangs so close to the camera: at half a unit and 15 degrees the view is
        // 2 × 0.5 × tan 7.5° ≈ 0.13 high, which 0.18 covers.
        go.transform.localScale = new Vector3(v.skillBackdropSize, 1f);
        go.AddComponent<QuadRenderer>().sharedMaterial = new Material(null, "skill backdrop") { mainTexture = TemplatePicture.Get(v.skillBackgroundPicture) };
    }

    private static void BuildBackground(GameObject go, string name)
    {
        FightScenesSettings v = values;
        go.layer = FightScenes.FightLayer;
        FightBG background = go.AddComponent<FightBG>();
        background.batholithTex = TemplatePicture.Get(BackgroundPrefix + name + "_batholith");
        GameObject backdrop = Child(go, "backdrop", v.backdropCentre);
        backdrop.transform.localScale = new Vector3(v.backdropSize, 1f);
        backdrop.AddComponent<QuadRenderer>().sharedMaterial = new Material(null, "backdrop") { mainTexture = TemplatePicture.Get(BackgroundPrefix + name + "_bg") };
    }

    private static GameObject Child(GameObject parent, string name, Vector3 localPosition)
    {
        var go = new GameObject(name) { layer = FightScenes.FightLayer };
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = localPosition;
        return go;
    }

    // A burst of soft dots: it fades from one colour to the other while flying out (and up, with negative gravity).
    private static ParticleSystem Effect(GameObject parent, string name, Texture? dot, float duration, int count, Color start, Color end, float speed, float gravity)
    {
        ParticleSystem effect = Child(parent, name, Vector3.Zero).AddComponent<ParticleSystem>();
        effect.playOnAwake = false;
        effect.duration = duration;
        // Dots burst at time 0 live exactly as long as the effect, so their fade spans all of it.
        effect.startLifetime = duration;
        if (count > 0)
        {
            effect.AddBurst(new ParticleBurst(0f, count));
        }

        effect.coneAngle = 180f;
        // The spread of speeds fills the burst instead of forming a ring: a speed of 2.5 gives 1
        // to 2.5.
        effect.startSpeedMin = speed * 0.4f;
        effect.startSpeedMax = speed;
        effect.startSizeMin = 0.06f;
        effect.startSizeMax = 0.14f;
        effect.startColor = start;
        effect.endColor = end;
        // The sign is turned here: catchSuccessEF passes -1.5 and gets an upward pull of 1.5.
        effect.gravity = new Vector3(0f, -gravity, 0f);
        effect.texture = dot;
        return effect;
    }

    private sealed class Values
    {
        private FightScenesSettings? read;

        public FightScenesSettings Read => read ??= TemplateSettings.Load<FightScenesSettings>(FightScenes.TemplateName);
    }
}
