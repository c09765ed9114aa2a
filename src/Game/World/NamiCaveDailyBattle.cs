using Mobbit.Engine.Core;

namespace Mobbit.World;

/// <summary>The daily cave battles, asked on every area change before the other area events.</summary>
public static class NamiCaveDailyBattle
{
    public static void Init()
    {
        AreaEventMgr.Add(HasEvent, CheckEvent);
        Log.Info("The daily cave battles are not in the game yet.");
    }

    /// <summary>Whether the change leads into a cave battle; never while the caves are not built.</summary>
    public static bool HasEvent(GameAreaType left, GameAreaType entered) => false;

    public static void CheckEvent(Action done) => done();
}
