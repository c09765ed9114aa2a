using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Mobbit.Game.Tests.Screens;
using Mobbit.Game.Tests.Shell;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>
/// A new game played by keys: upstairs at home, down the stairs, out of the door, along the road and over
/// the border into the tall grass until a wild battle starts and is lost, waking healed in front of home
/// and going in and out again; then a save on the road, loaded in a new run, puts the player and the
/// people of the road back.
/// </summary>
public sealed class FirstWalkScenarioTests : IDisposable
{
    private readonly ShellTestContent content = new();
    private HeadlessHost host = new();
    private StepDriver play;

    public FirstWalkScenarioTests()
    {
        Application.languageOverride = "en";
        play = new StepDriver(host);
        GameRandom.Default = new GameRandom(11);
    }

    public void Dispose()
    {
        host.Dispose();
        content.Dispose();
    }

    private static PlayerControl Hero => PlayerControl.Instance!;

    [Fact]
    public void From_the_bedroom_to_the_grass_a_lost_battle_and_a_saved_walk_on_the_road()
    {
        NewGame();
        play.Assert("the game starts upstairs at home on its first tile", (TransferManager.Instance!.currGameArea, Hero.tX, Hero.tY) == (GameAreaType.WO_T1_H4_L2, 164, 37));

        play.Step("to the stairs and down");
        Walk(KeyCode.D, () => Hero.tX == 168);
        Walk(KeyCode.W, () => TransferManager.Instance!.currGameArea == GameAreaType.WO_T1_H4_L1);
        Settled();
        play.Assert("downstairs on the stairs' foot", (Hero.tX, Hero.tY) == (150, 39))
            .Assert("mum is at home", RoleManager.Instance!.GetNPCByNameKey("k10001") is not null);

        play.Step("out of the door");
        Walk(KeyCode.S, () => Hero.tY == 33);
        Walk(KeyCode.A, () => Hero.tX == 146);
        Walk(KeyCode.S, () => TransferManager.Instance!.currGameArea == GameAreaType.WO_T1);
        Settled();
        play.Assert("in front of the home door", (Hero.tX, Hero.tY, Hero.roleDir) == (30, 14, RoleDir.down))
            .Assert("the town's people are out", RoleManager.Instance!.GetNPCByNameKey("k10003") is not null);

        play.Step("along the road over the border");
        Walk(KeyCode.S, () => Hero.tY == 12);
        Walk(KeyCode.D, () => Hero.tX == 58);
        play.Assert("on the road of the route", TransferManager.Instance!.currGameArea == GameAreaType.WO_F1_A1)
            .Assert("the road's walker is out", RoleManager.Instance!.GetNPCByNameKey("k10010") is not null);

        play.Step("into the grass until a wild creature comes, with only a new-born creature on its last point of health");
        GameData party = DataManager.I.currData!;
        party.mobbits[0] = MobbitMgr.Instance.GetMobbitDataInDB(party.mobbits[0].hashId)!.RandomMobbit(1);
        party.mobbits[0].health = 1;
        // The battle is shown nowhere here, and the player's side is pressed as an opponent would press it.
        BattleMgr.Instance!.view = new LightBattleView(LightBattleView.AIPressesForPlayer);
        Walk(KeyCode.W, () => Hero.tY == 16 || BattleMgr.Instance?.battling == true);
        LoseAWildBattle();
        play.Until("home, behind the wipe", () => !MapManager.goingToBornPoint && !Hero.bTransfer, 10f)
            .Assert("back in front of the home door", (TransferManager.Instance!.currGameArea, Hero.tX, Hero.tY) == (GameAreaType.WO_T1, 30, 14))
            .Assert("the party healed", DataManager.I.currData!.mobbits.All(m => m.health == m.GetMaxHealth()));

        play.Step("in through the home door and out again");
        Walk(KeyCode.W, () => TransferManager.Instance!.currGameArea == GameAreaType.WO_T1_H4_L1);
        Settled();
        play.Assert("on the mat inside", (Hero.tX, Hero.tY, Hero.roleDir) == (146, 33, RoleDir.up));
        Walk(KeyCode.S, () => TransferManager.Instance!.currGameArea == GameAreaType.WO_T1);
        Settled();

        play.Step("back to the road and save");
        Walk(KeyCode.S, () => Hero.tY == 12);
        Walk(KeyCode.D, () => Hero.tX == 56);
        host.RunFor(2.2f);
        NPCBase walker = RoleManager.Instance!.GetNPCByNameKey("k10010")!;
        (int x, int y, bool reversed) = (walker.tX, walker.tY, walker.currMNode!.bReverse);
        play.Assert("the walker is on its way back when saved", reversed);
        Assert.True(DataManager.I.SaveData("On the road"));

        play.Step("a new run loads the save");
        RestartAndLoad();
        play.Assert("the player is back on the road", (TransferManager.Instance!.currGameArea, Hero.tX, Hero.tY, Hero.roleDir) == (GameAreaType.WO_F1_A1, 56, 12, RoleDir.right));
        NPCBase back = RoleManager.Instance!.GetNPCByNameKey("k10010")!;
        play.Assert("the walker went on with its saved path from where it stood, not from its table start",
            back.currMNode is { } node && node.bReverse == reversed && back.tY == y && (reversed ? back.tX <= x : back.tX >= x));
    }

    private void NewGame()
    {
        GameScenes.Register();
        SceneManager.LoadScene(SceneName.Logo);
        play.Until("the title with its notice", ShellTestContent.TitleIsUp, 20f);
        play.Tap("pnl_update_notice/btnBack").Tap("btnStart");
        play.Until("the intro", () => SceneManager.GetActiveScene().name == SceneName.CreRole && !HandleLoadScene.bLoading);
        IntroPlayer.Play(play, "Ash", boy: true, "Gary", line: 1);
        IntroPlayer.FinishLesson(play);
        Settled();
    }

    private void RestartAndLoad()
    {
        // A new run: the world is torn down and starts again from the same content and data folders.
        host.Dispose();
        content.Use();
        Application.languageOverride = "en";
        host = new HeadlessHost();
        play = new StepDriver(host);
        GameScenes.Register();
        SceneManager.LoadScene(SceneName.Logo);
        play.Until("the title with its notice", ShellTestContent.TitleIsUp, 20f);
        play.Tap("pnl_update_notice/btnBack").Tap("btnContinue").UntilTappable("btn_Load").Tap("btn_Load")
            .UntilTappable("pnl_confirmation/btnAccept").Tap("pnl_confirmation/btnAccept");
        Settled();
    }

    private void Settled() => play.Until("the world shown and the player free", () =>
        SceneManager.GetActiveScene().name == SceneName.Play && !HandleLoadScene.bLoading && PlayerControl.Instance is { bTransfer: false, bMove: false }
        && AreaTransition.Instance is { isPlaying: false }, 20f);

    /// <summary>Holds a key until the player has got there, then lets go and lets the step end.</summary>
    private void Walk(KeyCode key, Func<bool> there)
    {
        host.input.PressKey(key);
        play.Step("hold " + key).Until("the player to get there", there, 30f);
        host.input.ReleaseKey(key);
        play.Until("the step to end", () => (!Hero.bMove && !Hero.bTransfer) || BattleMgr.Instance?.battling == true, 5f);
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
