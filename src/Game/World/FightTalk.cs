using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>The conversation and battle with a trainer. Trainer battles come with the trainers' sight; until then the talk gives control back.</summary>
public sealed class FightTalk
{
    public static FightTalk Instance => Services.GetOrAdd<FightTalk>();

    public void AfterFight(NPCBase npc)
    {
        Log.Info($"[Info] trainer {npc.nameKey}: trainer battles come with the trainers' sight.");
        GameUIControl.Instance?.AllowControl();
    }
}
