using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Game.Tests.Screens;
using Mobbit.Shell;
using Mobbit.World;

namespace Mobbit.Game.Tests.Shell;

/// <summary>
/// Loading a save again and again from the world's save panel: each load builds the world anew, and
/// what the last world had (its NPCs, its map objects, their routines) must go with it.
/// </summary>
public sealed class WorldReloadTests : IDisposable
{
    private readonly ScreensWorld game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Loading_a_save_from_the_world_again_and_again_leaves_the_same_world_each_time()
    {
        game.EnterWorld();
        WorldCount first = WorldCount.Take();
        Assert.NotEmpty(first.npcs);
        Assert.NotEmpty(first.mapObjects);

        for (int load = 2; load <= 4; load++)
        {
            LoadFromTheMenu();
            WorldCount now = WorldCount.Take();

            Assert.Equal(first.npcs, now.npcs);
            Assert.Equal(first.mapObjects, now.mapObjects);
            Assert.Equal(first, now with { npcs = first.npcs, mapObjects = first.mapObjects });
        }
    }

    /// <summary>Main menu, save panel, the first slot's load button, yes; back once the world is shown and the menu can be tapped.</summary>
    private void LoadFromTheMenu()
    {
        StepDriver play = game.play;
        game.Unfold();
        play.Step("load the save from the world").TapWhenTappable("btnSaveOrLoad")
            .TapWhenTappable("btn_Load")
            .TapWhenTappable("pnl_confirmation/btnAccept")
            .Until("the loading screen", () => HandleLoadScene.bLoading)
            .Until("the world is up again", ScreensWorld.InWorld, 20f)
            .UntilTappable("btnShow");
    }

    /// <summary>What lives in the world: the engine's objects, behaviours and routines, the managers' lists, and each NPC and map object where it stands.</summary>
    private sealed record WorldCount(int objects, int behaviours, int routines, int actors, int liveMapObjects, string npcs, string mapObjects)
    {
        public static WorldCount Take()
        {
            RoleManager roles = RoleManager.Instance!;
            MapManager map = MapManager.Instance!;
            string npcs = Describe(EngineObject.FindObjectsOfType<NPCBase>().Select(n => $"{n.nameKey}@{n.tX},{n.tY}"));
            string mapObjects = Describe(EngineObject.FindObjectsOfType<MutableObjControl>().Select(m => $"{m.gameObject.name}@{m.transform.position}"));
            return new WorldCount(
                Mobbit.Engine.Core.World.ObjectCount,
                Mobbit.Engine.Core.World.AllBehaviours.Count,
                Mobbit.Engine.Core.World.Routines.Count,
                roles.rolesList.Count,
                map.mutObjList.Count,
                npcs,
                mapObjects);
        }

        private static string Describe(IEnumerable<string> items) => string.Join("; ", items.Order(StringComparer.Ordinal));
    }
}
