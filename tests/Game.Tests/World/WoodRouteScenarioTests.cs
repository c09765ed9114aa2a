/*
 * Plays one long route by simulated keys, where each leg starts from the tile the last one ended
 * on, so the order of steps cannot be changed. NewGameWalk holds a key until a condition on the
 * hero's tile is met, while StepDriver names the steps, waits with a time limit and asserts. The
 * helpers at the end read dialogue, sit out battles, push the stone and wait for control. A
 * callback run on every frame collects the banner texts, which are compared as a whole at the very
 * end. Both battles are steered by replacing the first creature beforehand, a strong one to win
 * and a weak one to lose.
 */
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
/// The road out of the first town played by keys, after the story's first scenes on the way: a trainer
/// spots the player beside the grass, walks up, talks and battles and is beaten; the stone is pushed onto
/// the plate and the gate of the nook in the north-east opens; the chest inside is opened; the second
/// trainer wins, and the player wakes healed at the road's return point. The banner names every area
/// entered (the first town is never announced), and control is free after each part.
/// </summary>
public sealed class WoodRouteScenarioTests : ShellTest
{
    private readonly StepDriver play;
    private readonly NewGameWalk walk;
    /// <summary>
    /// Banner texts in the order shown, with no text directly repeated.
    /// </summary>
    private readonly List<string> banners = new();

    public WoodRouteScenarioTests()
    {
        // The last assertion compares English area names, so the language is fixed before the game
        // starts.
        Application.languageOverride = "en";
        play = new StepDriver(host);
        walk = new NewGameWalk(host, play);
        // Hooked up before NewGame runs, so that the first room's banner is caught as well.
        walk.everyFrame = NoteBanner;
        // A fixed seed makes the draws from the default generator repeat from run to run.
        GameRandom.Default = new GameRandom(5);
    }

    /// <summary>
    /// Looked up on each use, so it follows the current game even after a new one replaces the
    /// data.
    /// </summary>
    private static GameData Data => DataManager.I.currData!;

    private static int ControlLock => GameUIControl.Instance!.controlLock;

    [Fact]
    public void On_the_road_a_trainer_battles_the_stone_opens_the_gate_a_chest_opens_and_a_lost_battle_wakes_at_the_return_point()
    {
        walk.NewGame();
        walk.ThroughTheStoryOntoTheRoad();
        UntilFree();
        // Rebuilt from the same database entry with 40, so the first battle is won; before the
        // second battle the same is done with 1.
        Data.mobbits[0] = MobbitMgr.Instance.GetMobbitDataInDB(Data.mobbits[0].hashId)!.RandomMobbit(40);

        play.Step("east along the road's north edge, out of the youngster's sight, and up beside the grass into the first trainer's sight");
        play.Assert("past the town's gap on the road", Hero.tX > 27 && Hero.tY is >= 29 and <= 31);
        // The story walk may end on row 29, 30 or 31, but the legs below count on row 29.
        if (Hero.tY > 29)
        {
            walk.Walk(KeyCode.S, () => Hero.tY == 29);
        }

        walk.Walk(KeyCode.D, () => Hero.tX == 50);
        walk.Walk(KeyCode.W, () => Hero.tY == 42);
        // Column 40 is only a fallback. The trainer should stop the player at 44; if it does not,
        // the walk still ends and the next assertion reports the wrong tiles.
        walk.Walk(KeyCode.A, () => Hero.tX == 40 || UIDialogMenu.Instance is { opening: true });
        NPCBase dale = RoleManager.Instance!.GetNPCByNameKey("k112101")!;
        play.Assert("the trainer spotted the player at the foot of its sight and walked down to talk", (Hero.tX, Hero.tY, dale.tX, dale.tY) == (44, 42, 44, 43));
        ReadThrough();
        FightToTheEnd();
        play.Assert("the player's creature won", Data.mobbits.Any(m => m.health > 0));
        ReadThrough();
        play.Assert("the beaten trainer fights no more", Data.GetNPCLoadData("k112101")!.battleState == NPCBattleState.DoNotBattle);
        UntilFree();

        play.Step("back to the road, east to the path north and up to the stone");
        walk.Walk(KeyCode.D, () => Hero.tX == 50);
        walk.Walk(KeyCode.S, () => Hero.tY == 29);
        walk.Walk(KeyCode.D, () => Hero.tX == 93);
        walk.Walk(KeyCode.W, () => Hero.tY == 48);
        walk.Walk(KeyCode.D, () => Hero.tX == 97);
        // Searches the list again on each call and skips entries that are null or destroyed, so no
        // stale object is held while the stone and gate change.
        MutableObjControl Live(int id) => MapManager.Instance!.mutObjList.Find(m => m && m.fixedData?.idInArea == id)!;
        play.Assert("the gate is shut", Live(7).CheckCollision(98, 50));
        // The player at 97 pushes the stone from 98 to 99, steps to 98, and pushes it again to
        // 100, where the plate is.
        PushRight();
        walk.Walk(KeyCode.D, () => Hero.tX == 98);
        PushRight();
        play.Assert("the stone rests on the plate", (Live(4).tX, Live(4).tY) == (100, 48))
            .Until("the gate to open", () => Live(7) is { currState: 1 } gate && !gate.CheckCollision(98, 50), 5f);
        UntilFree();

        play.Step("through the gate to the chest in the nook and open it");
        // Read just before the chest, so what the first battle did to the purse does not matter to
        // the 300 checked below.
        int gold = Data.GetGold();
        walk.Walk(KeyCode.W, () => Hero.tY == 52);
        walk.Walk(KeyCode.D, () => Hero.tX == 100);
        // Two frames of W turn the player towards the chest rather than walk; Return then opens
        // it.
        host.input.PressKey(KeyCode.W);
        host.Step(2);
        host.input.ReleaseKey(KeyCode.W);
        play.Press(KeyCode.Return).TapWhenTappable("pnl_confirmation/btnAccept", 5f);
        play.Assert("the chest's gold is in the purse", Data.GetGold() == gold + 300);
        UntilFree();

        play.Step("out of the nook, down to the road and up beside the trees, weakened, into the second trainer's sight");
        Data.mobbits[0] = MobbitMgr.Instance.GetMobbitDataInDB(Data.mobbits[0].hashId)!.RandomMobbit(1);
        // Set after the creature is made, so that one point of health is what it takes into the
        // battle.
        Data.mobbits[0].health = 1;
        walk.Walk(KeyCode.A, () => Hero.tX == 98);
        walk.Walk(KeyCode.S, () => Hero.tY == 49);
        walk.Walk(KeyCode.A, () => Hero.tX == 93);
        walk.Walk(KeyCode.S, () => Hero.tY == 29);
        walk.Walk(KeyCode.A, () => Hero.tX == 85);
        walk.Walk(KeyCode.W, () => Hero.tY == 46);
        // As with the first trainer, 78 is the fallback and the meeting is expected earlier, at
        // column 82.
        walk.Walk(KeyCode.A, () => Hero.tX == 78 || UIDialogMenu.Instance is { opening: true });
        NPCBase wren = RoleManager.Instance!.GetNPCByNameKey("k112102")!;
        play.Assert("the second trainer spotted the player and walked up to talk", (Hero.tX, Hero.tY, wren.tX, wren.tY) == (82, 46, 82, 45));
        ReadThrough();
        FightToTheEnd();
        play.Assert("the second trainer won", Data.IsAllHealthEmpty());
        ReadThrough();
        // Waits for the return, the transfer and the wipe all to be over, since the tile and area
        // asserted next could otherwise be read halfway through.
        play.Until("at the road's return point, behind the wipe", () => !MapManager.goingToBornPoint && !Hero.bTransfer && AreaTransition.Instance is { isPlaying: false }, 15f)
            .Assert("awake at the nearest return point, the road's by the town", (TransferManager.Instance!.currGameArea, Hero.tX, Hero.tY) == (GameAreaType.WO_F1_A1, 26, 30))
            .Assert("the party healed", Data.mobbits.All(m => m.health == m.GetMaxHealth()))
            .Assert("the trainer who won still stands ready to fight when talked to", Data.GetNPCLoadData("k112102")!.battleState != NPCBattleState.DoNotBattle);
        UntilFree();

        // The first town itself is never announced; the plate in its lane names the north gate on the way out.
        play.Assert("the banner named every area entered: " + string.Join(" / ", banners),
            banners.SequenceEqual(new[] { "Your room", "Home", "Elmbrook's North Gate", "Elmbrook Road" }));
    }

    /// <summary>Taps Next until the dialogue box has closed.</summary>
    private void ReadThrough()
    {
        play.Until("the dialogue box to open", () => UIDialogMenu.Instance is { opening: true }, 10f);
        // At most 20 taps, so a dialogue that will not close ends in the assertion below and not
        // in an endless loop.
        for (int taps = 0; taps < 20 && UIDialogMenu.Instance is { opening: true }; taps++)
        {
            play.TapWhenTappable("btnNext").Wait(0.2f);
        }

        play.Assert("the dialogue box closed", UIDialogMenu.Instance is not { opening: true });
    }

    /// <summary>
    /// Presses no keys: it waits for the battle to start and then lets it run out. The caller
    /// decides the winner by the creature it put in first place.
    /// </summary>
    private void FightToTheEnd()
    {
        play.Until("the battle to start", () => BattleMgr.Instance!.battling, 10f);
        // Longer frames get through a battle in fewer steps: 600 seconds are 6000 frames of 0.1 s
        // but 36000 of 1/60 s. The usual length is put back afterwards for walking.
        host.frameSeconds = 0.1f;
        play.Until("the battle to end", () => BattleMgr.Instance!.mode == BattleMode.NotBattling, 600f);
        host.frameSeconds = 1f / 60f;
    }

    /// <summary>
    /// Holds the key for 0.2 s to start one push, then lets 0.6 s pass with it released, so the
    /// stone comes to rest before the next step.
    /// </summary>
    private void PushRight()
    {
        host.input.PressKey(KeyCode.D);
        host.RunFor(0.2f);
        host.input.ReleaseKey(KeyCode.D);
        host.RunFor(0.6f);
    }

    /// <summary>
    /// Needs both the control lock at zero and a free hero, as either alone can still hold the
    /// player back.
    /// </summary>
    private void UntilFree() => play.Until("control given back", () => ControlLock == 0 && HeroState.Free(), 10f);

    private void NoteBanner()
    {
        // Runs each frame, so a text is added only when it differs from the last one noted; a
        // banner shown for 100 frames gives one entry. An area entered again after another would
        // be listed again.
        if (DoorPlateManager.Instance?.ShowLab is { Length: > 0 } shown && (banners.Count == 0 || banners[^1] != shown))
        {
            banners.Add(shown);
        }
    }
}
