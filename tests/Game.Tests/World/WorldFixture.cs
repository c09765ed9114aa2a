using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Game.Tests.State;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>
/// A world without a window for one test: the map managers with the tables given, a fixture event map,
/// a new game, the wipe, the battle scene's manager, and the player placed on a tile. Frames are 1/60 s of game time.
/// </summary>
internal sealed class WorldFixture : IDisposable
{
    private readonly StateFixture state = new();

    public WorldFixture(FixtureMap tiles, FixedDataMar? table = null, AreaAllowMar? allow = null, MapData? nodes = null, bool wipe = true)
    {
        Application.contentPath = RepositoryFolder.content;
        host = new HeadlessHost();
        WorldTemplates.Register();
        GameObject managers = WorldManagers.Make(table, allow, nodes);
        map = managers.GetComponent<MapManager>()!;
        transfer = managers.GetComponent<TransferManager>()!;
        roles = managers.GetComponent<RoleManager>()!;
        managers.AddComponent<RoleBfx>();
        tiles.Install(map);
        DataManager.I.Init();
        DataManager.I.SetDefaultData();
        data = DataManager.I.currData!;
        if (wipe)
        {
            EngineObject.Instantiate(TemplateCatalogue.Get(WorldTemplates.Transition)!);
        }

        new GameObject(nameof(DoorManager)).AddComponent<DoorManager>();
        Mobbit.BattleScene.FightManager.Create();
        GameUIControl.CreateRoot();
        EngineObject.Instantiate(TemplateCatalogue.Get(nameof(GameUIType.pnl_confirmation))!);
        host.Step();
    }

    public HeadlessHost host { get; }

    public MapManager map { get; }

    public TransferManager transfer { get; }

    public RoleManager roles { get; }

    public GameData data { get; }

    public PlayerControl? player => PlayerControl.Instance;

    /// <summary>The text the message box shows, or null while it is hidden.</summary>
    public string? notice => UIConfirmationBox.Instance is { opening: true } box ? box.labBody?.text : null;

    /// <summary>Makes the player's actor and puts it on a tile, facing that way, once it has started.</summary>
    public PlayerControl Player(int x, int y, RoleDir facing = RoleDir.down, int layer = 9)
    {
        PlayerControl hero = EngineObject.Instantiate(TemplateCatalogue.Get("Role_Boy")!).GetComponent<PlayerControl>()!;
        host.Step();
        hero.ChangeMoveLayer(layer);
        hero.SetRolePoint(x, y);
        hero.SetDirection(facing);
        return hero;
    }

    /// <summary>An NPC actor of a look on a tile, registered with the actor registry.</summary>
    public NPCBase Npc(int x, int y, NPCType look = NPCType.OldMan, RoleDir facing = RoleDir.down)
    {
        NPCBase npc = EngineObject.Instantiate(TemplateCatalogue.Get(RoleManager.NpcTemplateName(look))!).GetComponent<NPCBase>()!;
        host.Step();
        npc.SetRolePoint(x, y);
        npc.SetDirection(facing);
        return npc;
    }

    /// <summary>Asks for one step and runs until it has ended (or was refused); the answer of the step request.</summary>
    public bool Step(RoleBase actor, RoleDir dir)
    {
        bool taken = actor.MoveRole(dir);
        Settle(actor);
        return taken;
    }

    /// <summary>Puts an item in the bag.</summary>
    public void GiveItem(int itemId) => data.UpdateItemAmount(itemId, 1);

    /// <summary>Runs frames until the actor stands still.</summary>
    public void Settle(RoleBase actor) => Assert.True(host.Until(() => !actor.bMove, 2f), "the step did not end");

    public void Dispose()
    {
        host.Dispose();
        state.Dispose();
    }
}
