using System.Numerics;
using Mobbit.Battle;
using Mobbit.BattleScene;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Rendering;

namespace Mobbit.Game.Tests.BattleScene;

/// <summary>
/// Effect players on a fine clock in the play scene, with fighters on stands that record their lunges, and
/// effect objects made in code: each part a short burst from a template of its own, as the game's are.
/// </summary>
internal sealed class FxWorld : IDisposable
{
    /// <summary>How long a part of these effects plays.</summary>
    public const float PartTime = 0.3f;

    public FxWorld(float frameSeconds = 0.01f)
    {
        host = new HeadlessHost(frameSeconds);
        SceneManager.Register("Play", _ => { });
        SceneManager.LoadScene("Play");
        host.Step();
    }

    public HeadlessHost host { get; }

    /// <summary>Game time since the world began.</summary>
    public float now => Time.time;

    /// <summary>A fighter on a stand of its side at that position; the handle names it for an effect.</summary>
    public (LeftPairTarget handle, Stand stand) Fighter(bool left, int index)
    {
        var stand = new Stand(new Vector3(left ? -2f + index : 2f + index, 0f, left ? -2f : 2f));
        var mbx = new BattleMbx { teamLeft = left, inBagIndex = index, playerId = left ? 0 : 1, controller = stand };
        BattleMbx.allMbxs.Add(mbx);
        return (new LeftPairTarget { left = left, target = index, playerId = mbx.playerId }, stand);
    }

    /// <summary>An effect object of that player class with the parts asked for ("XL", "DD", "SJ"), on the skill layer.</summary>
    public T Effect<T>(string name, params string[] parts)
        where T : SkillFxAnim, new()
    {
        var root = new GameObject(name) { layer = FightScenes.SkillLayer };
        T fx = root.AddComponent<T>();
        foreach (string part in parts)
        {
            ParticleSystem ps = EngineObject.Instantiate(new Template(part, BuildPart), root.transform).GetComponent<ParticleSystem>()!;
            switch (part)
            {
                case "XL":
                    fx.psXL = ps;
                    break;
                case "DD":
                    fx.psDD = ps;
                    break;
                default:
                    fx.psSJ = ps;
                    break;
            }
        }

        return fx;
    }

    /// <summary>A hit part's extra piece, as the delayed-hit effects carry.</summary>
    public static GameObject AddPiece(ParticleSystem part, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(part.transform, false);
        ParticleSystem ps = go.AddComponent<ParticleSystem>();
        Burst(ps);
        go.SetActive(false);
        return go;
    }

    public void Dispose() => host.Dispose();

    private static void BuildPart(GameObject go)
    {
        go.layer = FightScenes.SkillLayer;
        Burst(go.AddComponent<ParticleSystem>());
    }

    private static void Burst(ParticleSystem ps)
    {
        ps.playOnAwake = false;
        ps.duration = PartTime;
        ps.startLifetime = PartTime;
        ps.AddBurst(new ParticleBurst(0f, 1));
    }

    /// <summary>A stand at a fixed place whose anchors stand above it; it records the lunges asked of it.</summary>
    public sealed class Stand(Vector3 position) : IFightElvesControl
    {
        public Vector3 position { get; } = position;

        public List<(IFightElvesControl? target, float at)> lunges { get; } = new();

        public bool isUse => true;

        public void Use(Texture? picture, UIMbxNotInBag data, bool bOur, Action? fl) => fl?.Invoke();

        public void Nonuse(Action? fl) => fl?.Invoke();

        public void PlayAtkAnim(IFightElvesControl? target, Action? fl)
        {
            lunges.Add((target, Time.time));
            fl?.Invoke();
        }

        public void PlayRunAway(bool success, Action? fl) => fl?.Invoke();

        public void Flicker(int count, float duration, Action? fl) => fl?.Invoke();

        public void PlayMask(MaskUVDir uvDir, SkillMaskType type, Action? fl) => fl?.Invoke();

        public void Refresh(UIMbxNotInBag data, Action? fl) => fl?.Invoke();

        public void RefreshIcons(string abnIcon, List<string> icons)
        {
        }

        public Vector3 GetElvesPos() => position + new Vector3(0f, 0.5f, 0f);

        public Vector3 GetElvesTopPos() => position + new Vector3(0f, 1f, 0f);

        public Vector3 GetElvesBottomPos() => position;
    }
}
