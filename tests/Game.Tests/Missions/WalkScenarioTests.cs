/*
 * Walks people and the hero over an open 40 by 40 map as side missions 3005 and 3030 direct, and
 * taps through a speech bubble. The constructor builds the world, loads the game's mission table
 * and puts up the dialogue box and control panel. A walking test unlocks its mission, calls Arrive
 * to load the area's people, places the hero beside one of them and calls Talk, which presses A
 * and reads the words. StepDriver then waits in game time for the walk and checks tiles, the NPC's
 * record and the control lock.
 */
using Mobbit.Battle;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Game.Tests.World;
using Mobbit.Missions;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.Missions;

/// <summary>
/// The side missions that walk people about, played on an open fixture map: the wanderer leads the hero
/// into the wood, fights, walks on and leaves for good; the traveller is seen down the road with the hero
/// following. And the speech bubble some of them say things in.
/// </summary>
public sealed class WalkScenarioTests : IDisposable
{
    private const string Fen = "k10033";
    private const string Bea = "k10063";

    private readonly WorldFixture world;
    private readonly StepDriver play;
    private readonly MissionManager missions;

    public WalkScenarioTests()
    {
        // Set before the world is built and the tables are loaded, so that all of them see the
        // same language.
        Application.languageOverride = "en";
        world = new WorldFixture(new FixtureMap(40, 40), WorldManagers.Table(
            Person(Fen, NPCType.TreeMan, MapAreaType.TM_Wood, GameAreaType.WO_F4_A1, 10, 10),
            Person(Bea, NPCType.NGirl0, MapAreaType.TM_Water, GameAreaType.WA_T1, 20, 25),
            Person("k14025", NPCType.PurpleWoman, MapAreaType.TM_Pasai, GameAreaType.TH_T1_H1_L1, 5, 5)));
        play = new StepDriver(world.host);
        missions = MissionTestWorld.Start(TableLoader.Load<MissionDataMgr>(MissionDataMgr.TableName));
        // The wanderer's battle is really fought and must be won, which this level 60 creature is
        // there for.
        world.data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(10004)!.RandomMobbit(60));
        // The templates have to be registered before the catalogue can hand out the dialogue box
        // and the control panel.
        MissionTemplates.Register();
        EngineObject.Instantiate(TemplateCatalogue.Get(nameof(GameUIType.pnl_dialog))!);
        EngineObject.Instantiate(TemplateCatalogue.Get(nameof(GameUIType.Panel_Control))!);
        // The box and ui properties read Instance without a null check, so no test may begin
        // before the box exists.
        play.Until("the dialogue box", () => UIDialogMenu.Instance is not null);
    }

    public void Dispose() => world.Dispose();

    private static UIDialogMenu box => UIDialogMenu.Instance!;

    private GameUIControl ui => GameUIControl.Instance!;

    [Fact]
    public void The_wanderer_leads_the_way_fights_walks_on_and_leaves_the_wood_for_good()
    {
        // Unlocked before Arrive, so the wanderer already has its accept sign when the area's
        // people have loaded.
        missions.GetMission(3005)!.SetState(Mission.UnLocked);
        NPCBase fen = Arrive(MapAreaType.TM_Wood, GameAreaType.WO_F4_A1, Fen);
        play.Assert("the wanderer stands in the wood with a mission to give", fen.loadData!.taskSignType == TaskSignType.AcceptS && fen.taskSign is not null);

        play.Step("talk to the wanderer from below and follow the talk");
        // The hero stands on the tile below the wanderer at (10, 10) and faces up; a larger y is
        // further up.
        world.Player(10, 9, RoleDir.up);
        Talk(fen);
        play.Assert("the controls are taken for the walk", ui.controlLock == 1);
        // From (10, 10) to (16, 16). The record has to take over the new tile and mission 30014 as
        // well, as it, and not the figure on the map, is what lasts.
        play.Until("the first walk is done", () => missions.GetMission(30013)!.state >= Mission.Finished, 10f)
            .Assert("the wanderer walked right and up the path", (fen.tX, fen.tY) == (16, 16))
            .Assert("the controls are back", ui.controlLock == 0)
            .Assert("its record keeps the place and hands the next talk on",
                (fen.loadData.usePositionSettings, fen.loadData.x, fen.loadData.y, fen.loadData.missionId, fen.taskSign is not null)
                == (true, 16, 16, 30014, true));

        play.Step("talk again: a battle, won, and the wanderer walks on");
        // The battle managers are made only here, before the talk that starts the fight. The view
        // presses for the player, so no taps are needed during it.
        BattleMgr battles = new GameObject(nameof(BattleMgr)).AddComponent<BattleMgr>();
        new GameObject(nameof(BattleBuffMgr)).AddComponent<BattleBuffMgr>().Init();
        battles.view = new LightBattleView(LightBattleView.AIPressesForPlayer);
        // Below the wanderer again, now at (16, 16). This is also the tile its next walk has to go
        // around.
        world.player!.SetRolePoint(16, 15);
        world.player.SetDirection(RoleDir.up);
        Talk(fen);
        // The start must be seen first: before it the mode is already NotBattling, and the next
        // wait would end at once.
        play.Until("the battle", () => battles.battling);
        // Longer frames only for the battle: 600 seconds are 6000 steps instead of 36000. The
        // frame goes back to a sixtieth before the walk, whose timing is watched more finely.
        world.host.frameSeconds = 0.1f;
        play.Until("the battle is over", () => battles.mode == BattleMode.NotBattling, 600f);
        world.host.frameSeconds = 1f / 60f;
        play.Assert("the hero won", world.data.mobbits[0].health > 0);
        Through();
        // Both conditions are needed, since the figure also stands still before it sets off.
        play.Until("the wanderer has walked on", () => !fen.bMove && missions.GetMission(30014)!.state >= Mission.Finished, 10f)
            .Assert("it went right, down and left around the hero", (fen.tX, fen.tY) == (10, 10))
            .Assert("the last talk is handed on, with the finish sign", (fen.loadData.missionId, fen.loadData.taskSignType) == (30015, TaskSignType.FinishS))
            .Assert("the controls are back", ui.controlLock == 0);

        play.Step("say goodbye: the wanderer walks off and is not seen again");
        // To the right of the wanderer at (10, 10), which leaves the way to the left free for its
        // exit.
        world.player.SetRolePoint(11, 10);
        world.player.SetDirection(RoleDir.left);
        Talk(fen);
        // Gone means that its object is inactive. The record must say DoNotLoad too, or the next
        // visit to the area could bring it back.
        play.Until("the wanderer is gone", () => !fen.gameObject.activeSelf, 10f)
            .Assert("it walked away to the left", fen.tX == 1)
            .Assert("its record keeps it away", (fen.loadData.loadState, fen.loadData.battleState) == (LoadState.DoNotLoad, NPCBattleState.DoNotBattle))
            .Assert("the whole way is done", missions.GetMission(3005)!.state >= Mission.Finished)
            .Assert("the controls are back", ui.controlLock == 0);
    }

    [Fact]
    public void The_traveller_sets_off_down_the_road_the_hero_follows_and_they_say_goodbye_at_its_end()
    {
        missions.GetMission(3030)!.SetState(Mission.UnLocked);
        NPCBase bea = Arrive(MapAreaType.TM_Water, GameAreaType.WA_T1, Bea);
        // One tile to the right of the traveller. Both go two left and sixteen down, from (20, 25)
        // to (18, 9) and from (21, 25) to (19, 9), so they end side by side and can face each
        // other.
        world.Player(21, 25, RoleDir.left);

        Talk(bea);
        // The chain follows the scene in time: each check is made at the moment the wait before it
        // ended, so the links cannot be reordered. The last wait sees the box open without A being
        // pressed.
        play.Until("the traveller sets off", () => bea.bMove, 10f)
            .Assert("the hero waits a moment", !world.player!.bMove)
            .Until("the hero follows", () => world.player.bMove, 2f)
            .Assert("the controls stay taken on the way", ui.controlLock > 0)
            .Until("both have arrived and the goodbye begins by itself", () => box.opening, 20f)
            .Assert("the traveller went left two and down sixteen", (bea.tX, bea.tY) == (18, 9))
            .Assert("the hero went left two and down sixteen behind", (world.player.tX, world.player.tY) == (19, 9))
            .Assert("they face each other", (bea.roleDir, world.player.roleDir) == (RoleDir.right, RoleDir.left));

        Through();
        play.Until("the goodbye is over", () => missions.GetMission(30104)!.state >= Mission.Finished)
            .Assert("the traveller stays where the walk ended", (bea.loadData!.usePositionSettings, bea.loadData.x, bea.loadData.y) == (true, 18, 9))
            .Assert("the controls are back", ui.controlLock == 0);
    }

    [Fact]
    public void A_speech_bubble_over_the_hero_says_its_lines_one_per_tap_and_then_gives_the_controls_back()
    {
        PlayerControl hero = world.Player(5, 5);
        UIBubbing bubble = EngineObject.Instantiate(TemplateCatalogue.Get(nameof(GameUIType.pnl_bubbing_dialog))!).GetComponent<UIBubbing>()!;
        play.Wait(0.1f);
        // A count and not a flag, so that a callback run twice is noticed.
        int ended = 0;

        bubble.Open(hero, new List<string> { "One.", "Two.", "Three." }, () => ended++);
        // The first line is there as soon as Open returns. Three lines therefore take three taps:
        // two to move on and a third to close.
        var said = new List<string?> { bubble.lab!.text };
        play.Assert("the controls are taken while it speaks", ui.controlLock == 1);
        play.Tap("btnNext");
        said.Add(bubble.lab.text);
        play.Tap("btnNext");
        said.Add(bubble.lab.text);
        play.Assert("not over before the last tap", ended == 0 && bubble.root!.activeSelf);
        play.Tap("btnNext");

        Assert.Equal(new[] { "One.", "Two.", "Three." }, said);
        play.Assert("the bubble is gone and the callback ran once", !bubble.root!.activeSelf && ended == 1)
            .Assert("the controls are back", ui.controlLock == 0)
            .Assert("a tap on the gone bubble does nothing", !play.CanTap("btnNext"));
    }

    private static NPCCData Person(string key, NPCType look, MapAreaType map, GameAreaType area, int x, int y) => new()
    {
        nameKey = key, type = look, mapArea = map, gameArea = area, tX = x, tY = y, defDirection = RoleDir.down, roleFunType = RoleFunType.Task,
    };

    /// <summary>Goes to the area as a transfer does and waits for its people; the one with that key.</summary>
    private NPCBase Arrive(MapAreaType map, GameAreaType area, string key)
    {
        // The area is set before its people are loaded, and the lookup by key comes only after the
        // callback, when they exist.
        world.transfer.SetArea(map, area);
        bool loaded = false;
        world.roles.LoadAreaNPC(map, area, () => loaded = true);
        play.Until("the people of the area", () => loaded);
        return world.roles.GetNPCByNameKey(key)!;
    }

    /// <summary>Presses A at the NPC beside the hero, then taps through what is said.</summary>
    private void Talk(NPCBase npc)
    {
        // The caller must already have put the hero beside the NPC and facing it.
        Talking.PressAAt(play, world.player!, npc);
        Through();
    }

    private void Through()
    {
        // Returns at once when no talk is open and stops after twenty lines. A talk that ends in a
        // battle or a walk closes the box, which hands control back to the test.
        for (int i = 0; i < 20 && box.opening; i++)
        {
            play.Wait(0.3f).Tap("btnNext");
        }
    }
}
