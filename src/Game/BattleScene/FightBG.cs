using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.BattleScene;

/// <summary>A battle background ("FightBG_" + name): its backdrop, and the platform picture its stands show.</summary>
public sealed class FightBG : Behaviour
{
    public Texture? batholithTex;
}
