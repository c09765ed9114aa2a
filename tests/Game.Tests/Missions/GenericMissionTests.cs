/*
 * Checks defeat, catch and talk steps against a BattleWorld, without any scripted mission.
 * DefeatStep and CatchStep build a step and pass it to OneStep, after which battles run by Fight,
 * captures or reports move its counter. A step goes from PickUped to Awarded, but a catch step
 * made here stops at Finished until its creatures are handed in through Process01.
 */
using Mobbit.Battle;
using Mobbit.BattleScene;
using Mobbit.Game.Tests.Battle;
using Mobbit.Missions;
using Mobbit.State;
using static Mobbit.Game.Tests.Missions.MissionTestWorld;

namespace Mobbit.Game.Tests.Missions;

/// <summary>The steps that need no script: defeat steps fed by battle results, catch steps fed by catches and reports, talk steps' follow-ups.</summary>
public sealed class GenericMissionTests
{
    private const int Pippup = 10001;
    private const int Emberkit = 10004;

    [Fact]
    public void A_defeat_step_finishes_at_its_third_defeat_in_any_number_of_battles_and_counts_no_other_species()
    {
        using var world = new BattleWorld(5, (Emberkit, 60));
        BattleMission step = DefeatStep(Pippup, 3);

        // The count carries over between battles: two defeats here, none from the other species,
        // and the third in the last battle completes the step.
        Fight(world, BattleWorld.TemplateOf(Pippup), BattleWorld.TemplateOf(Pippup));
        Assert.Equal((2, Mission.PickUped), (step.step, step.state));

        Fight(world, BattleWorld.TemplateOf(10010));
        Assert.Equal(2, step.step);

        Fight(world, BattleWorld.TemplateOf(Pippup));
        Assert.Equal(Mission.Awarded, step.state);
    }

    [Fact]
    public void Defeats_before_an_escape_do_not_count()
    {
        using var world = new BattleWorld(9, (Emberkit, 60));
        BattleMission step = DefeatStep(Pippup, 3);
        // The hook has to be in place before the fight starts. It lets the AI play until one enemy
        // is down and then runs away. Two enemies are needed, since the battle must still be going
        // on after the first defeat.
        world.runner.view.onSelect = screen =>
        {
            if (BattleMbx.allMbxs.Exists(m => !m.teamLeft && m.health <= 0))
            {
                screen.runawayClick!();
            }
            else
            {
                LightBattleView.AIPressesForPlayer(screen);
            }
        };

        Fight(world, BattleWorld.TemplateOf(Pippup), BattleWorld.TemplateOf(Pippup));

        Assert.True(world.mgr.isEscape);
        Assert.Equal(0, step.step);
    }

    [Fact]
    public void A_catch_step_counts_new_creatures_of_its_species_up_to_its_maximum()
    {
        using var world = new BattleWorld(1);
        CatchMission step = CatchStep(Pippup, 2);

        // The Emberkit does not count, and of the three Pippups the last is over the maximum, so
        // the counter stops at 2.
        world.data.CaptureMobbit(New(Emberkit));
        world.data.CaptureMobbit(New(Pippup));
        world.data.CaptureMobbit(New(Pippup));
        world.data.CaptureMobbit(New(Pippup));

        Assert.Equal((2, Mission.Finished), (step.step, step.state));
    }

    /// <summary>
    /// The step starts at 1: a report of 5 would make 6 and is held at the maximum of 3, while a
    /// report of 1 gives 2.
    /// </summary>
    [Theory]
    [InlineData(5, false, 3)]
    [InlineData(1, false, 2)]
    public void A_report_adds_steps_up_to_the_maximum_and_without_the_finish_flag_asks_for_no_hand_in(int count, bool finished, int steps)
    {
        using var world = new BattleWorld(1);
        CatchMission step = CatchStep(Pippup, 3);
        step.step = 1;

        MissionManager.Instance!.SendParam(new GetMobbitNum { hashId = step.hashId, count = count, isfinished = finished });
        // Time has to pass after the report, so that the check below would notice a selection
        // panel opened by it.
        world.runner.host.Step(2);

        Assert.Equal(steps, step.step);
        Assert.Null(Mobbit.Items.Panel_Backpack_SelectPanel.Instance);
    }

    [Fact]
    public void The_hand_in_takes_exactly_the_chosen_creatures_and_starts_the_next_step()
    {
        using var world = new BattleWorld(1, (Pippup, 5), (Pippup, 6), (Emberkit, 7));
        CatchMission handIn = CatchStep(Pippup, 2);
        MobbitData kept = world.data.mobbits[1];
        bool closed = false;

        // The Emberkit in the list makes the step refuse the whole hand-in: nothing is taken, not
        // even the Pippup, and the callback does not run.
        handIn.Process01(new List<MobbitData> { world.data.mobbits[0], world.data.mobbits[2] }, () => closed = true);
        Assert.Equal((3, false), (world.data.mobbits.Count, closed));

        handIn.Process01(new List<MobbitData> { world.data.mobbits[0] }, () => closed = true);
        Assert.True(closed);
        // As the second entry is read from the party itself, this checks that two creatures remain
        // and that the Pippup not chosen is now first.
        Assert.Equal(new[] { kept, world.data.mobbits[1] }, world.data.mobbits);
        Assert.Equal(Mission.Awarded, handIn.state);
    }

    [Fact]
    public void A_talk_step_s_follow_up_places_the_next_NPC_and_hands_it_the_next_step()
    {
        using var world = new BattleWorld(1);
        // The record is added with nothing but its key, so the values checked below can only come
        // from the follow-up in Step01.
        world.data.taskNpcLoadData.Add(new NPCLoadData { key = "k10020" });
        var talk = new DialogMission { stepInfo = new StepInfo { npcKey = "k10020", area = Mobbit.World.GameAreaType.WA_T1_H4_L1, loadState = LoadState.LoadAndActive, state = NPCBattleState.BattleAndSendMissionParam, missionId = 30026 } };

        talk.Step01();

        NPCLoadData record = world.data.GetTaskNPCLoadData("k10020")!;
        Assert.Equal((Mobbit.World.GameAreaType.WA_T1_H4_L1, LoadState.LoadAndActive, NPCBattleState.BattleAndSendMissionParam, 30026), (record.areaType, record.loadState, record.battleState, record.missionId));
    }

    private static MobbitData New(int species) => MobbitMgr.Instance.GetMobbitDataInDB(species)!.RandomMobbit(3);

    private static void Fight(BattleWorld world, params int[] templates)
    {
        // Healing comes before the player's side is generated, so that damage from an earlier
        // fight in the same test does not weaken it in this one.
        world.data.ResetAllHpAndPP();
        world.mgr.AddPlayer(BattlePlayer.GenerateSelfPlayer()).AddPlayer(BattlePlayer.GenerateAIPlayer(templates.ToList(), false, false));
        Assert.True(world.runner.Run(BattleMode.FieldMonster));
    }

    /// <summary>
    /// Leaves awardAtOnce at its default, so a full count takes the step straight to Awarded.
    /// </summary>
    private static BattleMission DefeatStep(int species, int max)
    {
        var step = new BattleMission();
        step.Init(species);
        return OneStep(step, max);
    }

    /// <summary>
    /// The maximum goes to both Init and OneStep. With awardAtOnce off, a full count leaves the
    /// step at Finished, where it waits for the hand-in.
    /// </summary>
    private static CatchMission CatchStep(int species, int max)
    {
        var step = new CatchMission();
        step.Init(species, max);
        return OneStep(step, max, awardAtOnce: false);
    }
}
