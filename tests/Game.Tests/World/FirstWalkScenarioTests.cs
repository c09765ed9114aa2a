using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Mobbit.Game.Tests.Screens;
using Mobbit.Game.Tests.Shell;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Game.Tests.World.NewGameWalk;

namespace Mobbit.Game.Tests.World;

/// <summary>
/// A new game played by keys: upstairs at home, down the stairs where Mum walks over and talks, out of
/// the door, up the lane where the rival steps in twice, over the border where the assistant and the
/// rival's tutorial battle wait (its pointers tapped) and the save lesson shows the save panel, into the tall grass until a wild battle starts and is lost, waking healed at
/// the road's return point and going home, in and out again; then a save on the street, loaded in a new run, puts the
/// player and the people of the street back. The story's lines are tapped through as they come.
/// </summary>
public sealed class FirstWalkScenarioTests : IDisposable
{
    private readonly ShellTestContent content = new();
    private HeadlessHost host = new();
    private StepDriver play;
    private NewGameWalk walk;

    public FirstWalkScenarioTests()
    {
        Application.languageOverride = "en";
        play = new StepDriver(host);
        walk = new NewGameWalk(host, play);
        GameRandom.Default = new GameRandom(11);
    }

    public void Dispose()
    {
        host.Dispose();
        content.Dispose();
    }

    [Fact]
    public void From_the_bedroom_to_the_grass_a_lost_battle_and_a_saved_walk_on_the_road()
    {
        walk.NewGame();
        play.Assert("the game starts upstairs at home on its first tile", (TransferManager.Instance!.currGameArea, Hero.tX, Hero.tY) == (GameAreaType.WO_T1_H4_L2, 164, 37));

        play.Step("to the stairs and down");
        walk.Walk(KeyCode.S, () => Hero.tY == 36);
        walk.Walk(KeyCode.D, () => TransferManager.Instance!.currGameArea == GameAreaType.WO_T1_H4_L1);
        walk.Settled();
        play.Assert("downstairs on the landing", (Hero.tX, Hero.tY) == (143, 37))
            .Assert("mum is at home", RoleManager.Instance!.GetNPCByNameKey("k10001") is not null);

        play.Step("Mum walks over as the player comes down, and out of the door");
        walk.Walk(KeyCode.S, () => Hero.tY == 30 || Locked);
        play.Assert("Mum's scene took the controls on the step below the landing", Locked && Hero.tY == 34);
        walk.PlayTheStory("Mum's words and her walk back", () => !Locked);
        walk.Walk(KeyCode.S, () => Hero.tY == 30);
        walk.Walk(KeyCode.A, () => Hero.tX == 134);
        walk.Walk(KeyCode.S, () => TransferManager.Instance!.currGameArea == GameAreaType.WO_T1);
        walk.Settled();
        play.Assert("in front of the home door", (Hero.tX, Hero.tY, Hero.roleDir) == (30, 14, RoleDir.down))
            .Assert("the town's people are out", RoleManager.Instance!.GetNPCByNameKey("k13001") is not null);

        play.Step("up the lane, where the rival steps in twice, and over the border, where the assistant and the rival's battle wait");
        // The battles are shown nowhere here, and the player's side is pressed as an opponent would press it.
        BattleMgr.Instance!.view = new LightBattleView(LightBattleView.AIPressesForPlayer);
        walk.Walk(KeyCode.S, () => Hero.tY == 12);
        walk.Walk(KeyCode.A, () => Hero.tX == 24);
        walk.WalkThroughTheStory(KeyCode.W, () => TransferManager.Instance!.currGameArea == GameAreaType.WO_F1_A1);
        walk.PlayTheStory("the road's scenes", () => !Locked && BattleMgr.Instance!.mode == BattleMode.NotBattling && HeroState.Free(), 120f);
        play.Assert("on the road out of town", TransferManager.Instance!.currGameArea == GameAreaType.WO_F1_A1)
            .Assert("the road's people are out", RoleManager.Instance!.GetNPCByNameKey("k13101") is not null);
        walk.WalkThroughTheStory(KeyCode.W, () => Hero.tY >= 30);

        play.Step("into the grass until a wild creature comes, with only a new-born creature on its last point of health");
        GameData party = DataManager.I.currData!;
        party.mobbits[0] = MobbitMgr.Instance.GetMobbitDataInDB(party.mobbits[0].hashId)!.RandomMobbit(1);
        party.mobbits[0].health = 1;
        walk.Walk(Hero.tX < 31 ? KeyCode.D : KeyCode.A, () => Hero.tX == 31);
        walk.Walk(KeyCode.W, () => Hero.tY == 35 || BattleMgr.Instance?.battling == true);
        LoseAWildBattle();
        play.Until("at the route's return point, behind the wipe", () => !MapManager.goingToBornPoint && !Hero.bTransfer, 10f)
            .Assert("awake at the nearest return point, the road's by the town", (TransferManager.Instance!.currGameArea, Hero.tX, Hero.tY) == (GameAreaType.WO_F1_A1, 26, 30))
            .Assert("the party healed", DataManager.I.currData!.mobbits.All(m => m.health == m.GetMaxHealth()));

        play.Step("back down the lane, in through the home door and out again");
        walk.Walk(KeyCode.S, () => TransferManager.Instance!.currGameArea == GameAreaType.WO_T1);
        walk.Walk(KeyCode.S, () => Hero.tY == 13);
        walk.Walk(Hero.tX < 30 ? KeyCode.D : KeyCode.A, () => Hero.tX == 30);
        walk.Walk(KeyCode.W, () => TransferManager.Instance!.currGameArea == GameAreaType.WO_T1_H4_L1);
        walk.Settled();
        play.Assert("on the mat inside", (Hero.tX, Hero.tY, Hero.roleDir) == (134, 28, RoleDir.up));
        walk.Walk(KeyCode.S, () => TransferManager.Instance!.currGameArea == GameAreaType.WO_T1);
        walk.Settled();

        play.Step("along the street and save while the walker there turns back");
        walk.Walk(KeyCode.S, () => Hero.tY == 12);
        walk.Walk(KeyCode.D, () => Hero.tX == 33);
        NPCBase walker = RoleManager.Instance!.GetNPCByNameKey("k13002")!;
        play.Until("the walker on its way back", () => walker.currMNode is { bReverse: true } && walker.bMove, 10f);
        (int x, int y, bool reversed) = (walker.tX, walker.tY, walker.currMNode!.bReverse);
        Assert.True(DataManager.I.SaveData("On the street"));

        play.Step("a new run loads the save");
        RestartAndLoad();
        play.Assert("the player is back on the street", (TransferManager.Instance!.currGameArea, Hero.tX, Hero.tY, Hero.roleDir) == (GameAreaType.WO_T1, 33, 12, RoleDir.right));
        NPCBase back = RoleManager.Instance!.GetNPCByNameKey("k13002")!;
        play.Assert($"the walker went on with its saved path from where it stood, not from its table start (saved {x},{y},{reversed}; now {back.tX},{back.tY},{back.currMNode?.bReverse})",
            back.currMNode is { } node && node.bReverse == reversed && back.tY == y && (reversed ? back.tX <= x : back.tX >= x));
    }

    private void RestartAndLoad()
    {
        // A new run: the world is torn down and starts again from the same content and data folders.
        host.Dispose();
        content.Use();
        Application.languageOverride = "en";
        host = new HeadlessHost();
        play = new StepDriver(host);
        walk = new NewGameWalk(host, play);
        GameScenes.Register();
        SceneManager.LoadScene(SceneName.Logo);
        play.Until("the title with its notice", ShellTestContent.TitleIsUp, 20f);
        ShellTestContent.LoadTheFirstSlot(play);
        walk.Settled();
    }

    /// <summary>Walks up and down in the grass until a wild battle starts, then lets the player's side fight until it is beaten.</summary>
    private void LoseAWildBattle()
    {
        for (int walks = 0; walks < 40 && BattleMgr.Instance?.battling != true; walks++)
        {
            KeyCode key = walks % 2 == 0 ? KeyCode.W : KeyCode.S;
            host.input.PressKey(key);
            host.RunFor(0.35f);
            host.input.ReleaseKey(key);
            host.RunFor(0.35f);
        }

        play.Assert("a wild battle started", BattleMgr.Instance!.battling && BattleMgr.Instance.mode == BattleMode.FieldMonster);
        host.frameSeconds = 0.1f;
        play.Until("the battle to end", () => BattleMgr.Instance.mode == BattleMode.NotBattling, 600f);
        host.frameSeconds = 1f / 60f;
        play.Assert("the wild creature won", DataManager.I.currData!.mobbits.All(m => m.health <= 0) || MapManager.goingToBornPoint);
    }
}
