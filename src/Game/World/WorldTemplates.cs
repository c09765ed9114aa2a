using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>The templates of the world: the screen wipe, the maps, the actors and the mission sign.</summary>
public static class WorldTemplates
{
    public const string Transition = nameof(AreaTransition);

    /// <summary>The mission sign over a person's head; the map manager picks its picture by the sign's kind.</summary>
    public const string TaskSign = "TaskSign";

    public static void Register()
    {
        TemplateCatalogue.Register(Transition, BuildTransition);
        TemplateCatalogue.Register(TaskSign, BuildTaskSign);
        WorldMaps.Register();
        ActorTemplates.Register();
        ControlTemplates.Register();
        MapObjectTemplates.Register();
        DoorPlateTemplates.Register();
    }

    /// <summary>The sign: a picture standing on the head point, one tile wide; the map manager sets the picture.</summary>
    private static void BuildTaskSign(GameObject go)
    {
        var picture = new GameObject("sign");
        picture.transform.SetParent(go.transform, false);
        picture.transform.localPosition = new System.Numerics.Vector3(1.6f, 0f, -0.01f);
        picture.AddComponent<SpriteRenderer>();
    }

    /// <summary>The wipe with its quad, its three pictures and the values of "templates/AreaTransition.json".</summary>
    private static void BuildTransition(GameObject go)
    {
        TransitionSettings settings = TemplateSettings.Load<TransitionSettings>(Transition);
        var quad = new GameObject("panel");
        quad.transform.SetParent(go.transform, false);
        WipeQuad picture = quad.AddComponent<WipeQuad>();
        picture.sharedMaterial = new Material(Shader.Find(BuiltinShaders.CutoffWipe));
        picture.sortingOrder = settings.depth;
        picture.tint = new Color(settings.tint[0], settings.tint[1], settings.tint[2]);
        AreaTransition wipe = go.AddComponent<AreaTransition>();
        wipe.panel = quad.transform;
        wipe.duration = settings.duration;
        wipe.bEaseInOut = settings.bEaseInOut;
        wipe.textures = Enum.GetValues<TranTexType>().Select(t => WorldArt.Picture(WorldArt.TransitionBundle, "tran_" + t)).ToArray();
    }

    internal sealed class TransitionSettings
    {
        public float duration = 1f;
        public bool bEaseInOut = true;

        /// <summary>Over the world's panels, under dialogs, the loading screen and the load mask.</summary>
        public int depth = 780;

        public float[] tint = { 0.04f, 0.04f, 0.08f };
    }
}
