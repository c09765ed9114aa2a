using System.Numerics;
using Mobbit.Engine.Animation;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.State;

namespace Mobbit.World;

/// <summary>
/// The actor templates: "Role_Boy" and "Role_Girl" (the player) and "NPC_" + every look. Each has an
/// animation root with one child per play state ("idle" … "swim"), each a sprite animator with that
/// state's three clips, and a shadow at its feet.
/// </summary>
public static class ActorTemplates
{
    /// <summary>The animation root stands in the middle of the tile, a little up from its lower edge.</summary>
    public static readonly Vector3 RootOffset = new(1.6f, 0.3f, 0f);

    /// <summary>The shadow lies under the feet, just behind the actor's own sprites.</summary>
    public static readonly Vector3 ShadowOffset = new(1.6f, 0.45f, 0.004f);

    public static void Register()
    {
        foreach (PlayerType hero in Enum.GetValues<PlayerType>())
        {
            string look = hero.ToString();
            TemplateCatalogue.Register("Role_" + look, go => Build<PlayerControl>(go, WorldArt.PlayerBundle, look));
        }

        foreach (NPCType type in Enum.GetValues<NPCType>().Where(t => t != NPCType.Undefined))
        {
            string look = type.ToString();
            TemplateCatalogue.Register(RoleManager.NpcTemplateName(type), go => Build<NPCBase>(go, WorldArt.NpcBundle, look));
        }
    }

    private static void Build<T>(GameObject go, string bundle, string look)
        where T : RoleBase, new()
    {
        AtlasSheet? sheet = AtlasSheet.Of(bundle, "actor_" + look, new Vector2(0.5f, 0f));
        T actor = go.AddComponent<T>();
        var anim = new Template("allAnimation_" + look, root => FillAnimationRoot(root, sheet));
        GameObject root = EngineObject.Instantiate(anim, go.transform);
        root.name = "allAnimation";
        root.transform.localPosition = RootOffset;
        actor.allAnimation = root.transform;
        actor.animationPre = anim;
        SpriteAnimator?[] animators = RoleReflection.StateNames.Select(n => root.transform.Find(n)?.gameObject.GetComponent<SpriteAnimator>()).ToArray();
        (actor.tkSAnimIdle, actor.tkSAnimWalk, actor.tkSAnimRun, actor.tkSAnimBicycleIdle) = (animators[0], animators[1], animators[2], animators[3]);
        (actor.tkSAnimBicycle, actor.tkSAnimFishing, actor.tkSAnimFishingFinish, actor.tkSAnimSwim) = (animators[4], animators[5], animators[6], animators[7]);

        var shadow = new GameObject("shadow");
        shadow.transform.SetParent(go.transform, false);
        shadow.transform.localPosition = ShadowOffset;
        shadow.AddComponent<SpriteRenderer>().sprite = WorldArt.SpriteOf(WorldArt.WorldBundle, WorldArt.WorldAtlas, "shadow", new Vector2(0.5f, 0.5f));
        actor.shadow = shadow.transform;
    }

    /// <summary>One child per play state, named after it, each playing that state's "_forward", "_back" and "_right" clips.</summary>
    private static void FillAnimationRoot(GameObject root, AtlasSheet? sheet)
    {
        foreach (string state in RoleReflection.StateNames)
        {
            var child = new GameObject(state);
            child.transform.SetParent(root.transform, false);
            child.AddComponent<SpriteRenderer>();
            SpriteAnimator animator = child.AddComponent<SpriteAnimator>();
            foreach (string facing in new[] { "_forward", "_back", "_right" })
            {
                if (sheet?.Clip(state + facing) is { } clip)
                {
                    animator.AddClip(clip);
                }
            }
        }
    }
}
