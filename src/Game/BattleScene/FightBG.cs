using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.BattleScene;

/// <summary>A battle background ("FightBG_" + name); it carries the ground picture of that background.</summary>
public sealed class FightBG : Behaviour
{
    public Texture? batholithTex;
}
