using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Mobbit.Missions;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>Talking to someone next to the hero as a player does: the arrow towards them, then A.</summary>
internal static class Talking
{
    /// <summary>Turns the hero to the person beside it when it faces elsewhere, presses A and waits for the dialogue box.</summary>
    public static void PressAAt(StepDriver play, PlayerControl hero, NPCBase npc)
    {
        (int dx, int dy) = (npc.tX - hero.tX, npc.tY - hero.tY);
        play.Assert($"{npc.nameKey} stands next to the hero (hero at {hero.tX}, {hero.tY}; {npc.nameKey} at {npc.tX}, {npc.tY})", Math.Abs(dx) + Math.Abs(dy) == 1);
        hero.GetForwardPoint(out int x, out int y);
        if ((x, y) != (npc.tX, npc.tY))
        {
            // The arrow towards someone in the way only turns the hero to them.
            play.Press(dx > 0 ? KeyCode.D : dx < 0 ? KeyCode.A : dy > 0 ? KeyCode.W : KeyCode.S).Wait(0.1f);
        }

        play.Press(Panel_Control.AKeys[0]).Until("the talk with " + npc.nameKey, () => UIDialogMenu.Instance is { opening: true });
    }
}
