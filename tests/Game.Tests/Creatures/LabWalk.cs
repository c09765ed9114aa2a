using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Mobbit.World;

namespace Mobbit.Game.Tests.Creatures;

/// <summary>Walks in Professor Cline's lab by keys, from the row inside its door up to what stands in a column.</summary>
public static class LabWalk
{
    /// <summary>The row inside the lab's door, where a saved game in the lab starts.</summary>
    public const int DoorRow = 57;

    private static PlayerControl Hero => PlayerControl.Instance!;

    /// <summary>Back to the door's row, along it to the column, then up until something stops the hero, who then faces it.</summary>
    public static void UpTo(StepDriver play, int x)
    {
        while (Hero.tY > DoorRow)
        {
            Step(play, KeyCode.S);
        }

        KeyCode along = Hero.tX < x ? KeyCode.D : KeyCode.A;
        play.HoldUntil(along, $"the hero at column {x}", () => Hero.tX == x, 20f).Until("the step to end", () => !Hero.bMove, 5f);
        int before;
        do
        {
            before = Hero.tY;
            Step(play, KeyCode.W);
        }
        while (Hero.tY != before);

        play.Assert("the hero faces up", Hero.roleDir == RoleDir.up);
    }

    private static void Step(StepDriver play, KeyCode key) => play.Hold(key, 0.3f).Until("the step to end", () => !Hero.bMove, 5f);
}
