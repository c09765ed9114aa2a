using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Shell;

namespace Mobbit.BattleScene;

/// <summary>A battle background ("FightBG_" + name): its backdrop, and the platform picture its stands show.</summary>
public sealed class FightBG : Behaviour
{
    public Texture? batholithTex;

    /// <summary>A background from a bundle has its shaders bound again.</summary>
    protected override void Awake() => UnifiedChange.ResetShader(gameObject);
}
