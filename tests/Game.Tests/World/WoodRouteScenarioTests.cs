using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Mobbit.Game.Tests.Shell;
using Mobbit.Missions;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Game.Tests.World.NewGameWalk;

namespace Mobbit.Game.Tests.World;

/// <summary>
/// The route out of the first town played by keys: a trainer spots the player on the road, walks up,
/// talks and battles and is beaten; a chest by the road is opened; the stone is pushed onto the plate and
/// the bridge gate opens; across the bridge the second trainer wins, and the player wakes healed at the
/// route's return point. The banner names every area entered (the first town is never announced) and the
/// bridge, and control is free after each part.
/// </summary>
public sealed class WoodRouteScenarioTests : IDisposable
{
    private readonly ShellTestContent content = new();
    private readonly HeadlessHost host = new();
    private readonly StepDriver play;
    private readonly NewGameWalk walk;
    private readonly List<string> banners = new();

    public WoodRouteScenarioTests()
    {
        Application.languageOverride = "en";
        play = new StepDriver(host);
        walk = new NewGameWalk(host, play);
        walk.everyFrame = NoteBanner;
        GameRandom.Default = new GameRandom(5);
    }

    public void Dispose()
    {
        host.Dispose();
        content.Dispose();
    }

    private static GameData Data => DataManager.I.currData!;

    private static int ControlLock => GameUIControl.Instance!.controlLock;

    [Fact(Skip = "walked on the first hand-made route: its trainers, chest, stone and bridge now stand elsewhere on the woodland map, and the story's first scenes play on the way; to be walked again there")]
    public void On_the_route_a_trainer_battles_a_chest_opens_the_stone_opens_the_bridge_and_a_lost_battle_wakes_at_the_return_point()
    {
        walk.NewGame();
        Data.mobbits[0] = MobbitMgr.Instance.GetMobbitDataInDB(Data.mobbits[0].hashId)!.RandomMobbit(40);
        walk.FromTheBedroomToTheRoad(58);
        BattleMgr.Instance!.view = new LightBattleView(LightBattleView.AIPressesForPlayer);

        play.Step("east along the road into the first trainer's sight");
        walk.Walk(KeyCode.D, () => Hero.tX == 86 || UIDialogMenu.Instance is { opening: true });
        NPCBase dale = RoleManager.Instance!.GetNPCByNameKey("k112101")!;
        play.Assert("the trainer spotted the player at the foot of its sight and walked up to talk", (Hero.tX, Hero.tY, dale.tX, dale.tY) == (80, 12, 80, 13));
        ReadThrough();
        FightToTheEnd();
        play.Assert("the player's creature won", Data.mobbits.Any(m => m.health > 0));
        ReadThrough();
        play.Assert("the beaten trainer fights no more", Data.GetNPCLoadData("k112101")!.battleState == NPCBattleState.DoNotBattle);
        Free();

        play.Step("round the ranger on the road to the chest and open it");
        int gold = Data.GetGold();
        walk.Walk(KeyCode.D, () => Hero.tX == 86);
        walk.Walk(KeyCode.W, () => Hero.tY == 24);
        walk.Walk(KeyCode.D, () => Hero.tX == 91);
        host.input.PressKey(KeyCode.W);
        host.Step(2);
        host.input.ReleaseKey(KeyCode.W);
        play.Press(KeyCode.Return).UntilTappable("pnl_confirmation/btnAccept", 5f).Tap("pnl_confirmation/btnAccept");
        play.Assert("the chest's gold is in the purse", Data.GetGold() == gold + 300);
        Free();

        play.Step("down to the stone and push it onto the plate");
        walk.Walk(KeyCode.S, () => Hero.tY == 9);
        walk.Walk(KeyCode.D, () => Hero.tX == 104);
        MutableObjControl Live(int id) => MapManager.Instance!.mutObjList.Find(m => m && m.fixedData?.idInArea == id)!;
        play.Assert("the bridge gate is shut", Live(7).CheckCollision(113, 12));
        PushRight();
        walk.Walk(KeyCode.D, () => Hero.tX == 105);
        PushRight();
        play.Assert("the stone rests on the plate", (Live(4).tX, Live(4).tY) == (107, 9))
            .Until("the bridge gate to open", () => Live(7) is { currState: 1 } gate && !gate.CheckCollision(113, 12), 5f);
        Free();

        play.Step("over the bridge, weakened, into the second trainer's sight");
        Data.mobbits[0] = MobbitMgr.Instance.GetMobbitDataInDB(Data.mobbits[0].hashId)!.RandomMobbit(1);
        Data.mobbits[0].health = 1;
        walk.Walk(KeyCode.W, () => Hero.tY == 12);
        walk.Walk(KeyCode.D, () => Hero.tX == 118 || UIDialogMenu.Instance is { opening: true });
        play.Assert("the second trainer spotted the player on the far bank", Hero.tX == 116);
        ReadThrough();
        FightToTheEnd();
        play.Assert("the second trainer won", Data.IsAllHealthEmpty());
        ReadThrough();
        play.Until("at the route's return point, behind the wipe", () => !MapManager.goingToBornPoint && !Hero.bTransfer && AreaTransition.Instance is { isPlaying: false }, 15f)
            .Assert("awake at the nearest return point, the route's west end", (TransferManager.Instance!.currGameArea, Hero.tX, Hero.tY) == (GameAreaType.WO_F1_A1, 53, 12))
            .Assert("the party healed", Data.mobbits.All(m => m.health == m.GetMaxHealth()))
            .Assert("the trainer who won still stands ready to fight when talked to", Data.GetNPCLoadData("k112102")!.battleState != NPCBattleState.DoNotBattle);
        Free();

        // The first town itself is never announced; the plate at the bridge names it.
        play.Assert("the banner named every area entered, then the bridge: " + string.Join(" / ", banners),
            banners.Count == 4 && banners[0].EndsWith("'s Room", StringComparison.Ordinal) && banners[1].EndsWith("'s House", StringComparison.Ordinal)
            && banners[2] == "Elmbrook Road" && banners[3] == "Elm River Bridge");
    }

    /// <summary>Taps Next until the dialogue box has closed.</summary>
    private void ReadThrough()
    {
        play.Until("the dialogue box to open", () => UIDialogMenu.Instance is { opening: true }, 10f);
        for (int taps = 0; taps < 20 && UIDialogMenu.Instance is { opening: true }; taps++)
        {
            play.UntilTappable("btnNext").Tap("btnNext").Wait(0.2f);
        }

        play.Assert("the dialogue box closed", UIDialogMenu.Instance is not { opening: true });
    }

    private void FightToTheEnd()
    {
        play.Until("the battle to start", () => BattleMgr.Instance!.battling, 10f);
        host.frameSeconds = 0.1f;
        play.Until("the battle to end", () => BattleMgr.Instance!.mode == BattleMode.NotBattling, 600f);
        host.frameSeconds = 1f / 60f;
    }

    private void PushRight()
    {
        host.input.PressKey(KeyCode.D);
        host.RunFor(0.2f);
        host.input.ReleaseKey(KeyCode.D);
        host.RunFor(0.6f);
    }

    private void Free() => play.Until("control given back", () => ControlLock == 0 && Hero is { bMove: false, bTransfer: false }, 10f);

    private void NoteBanner()
    {
        if (DoorPlateManager.Instance?.ShowLab is { Length: > 0 } shown && (banners.Count == 0 || banners[^1] != shown))
        {
            banners.Add(shown);
        }
    }
}
