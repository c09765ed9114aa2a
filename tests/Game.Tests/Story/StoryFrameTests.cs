/*
 * Drives small StoryStep subclasses through a headless world to pin down how walks, dialogues,
 * battles, panels and the control lock behave. The constructor prepares the map, one party member,
 * the dialogue box and the walk scenes. A test then calls Register to put its step in a fresh
 * mission table, Arrive to place the helper and the hero, and HandleParam to trigger the step's
 * Play. StepDriver waits for conditions to come true, because walks and battles take time. The
 * steps report through public fields such as started, ended and arrived, which the tests read.
 */
using Mobbit.Battle;
using Mobbit.Game.Tests.Battle;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Game.Tests.Missions;
using Mobbit.Game.Tests.World;
using Mobbit.Missions;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.Story;
using Mobbit.Story.Walks;
using Mobbit.World;

namespace Mobbit.Game.Tests.Story;

/// <summary>
/// The step frame, block by block, on steps of the tests' own on a small open map: walks and their
/// counts, walking back, two walks at once, dialogues without a row, how every ending gives the
/// control lock back, a lost battle's sign, an NPC that is not there, and the blocks no chapter step
/// uses: doors, dismounting, panels and collecting.
/// </summary>
public sealed class StoryFrameTests : IDisposable
{
    private const string Helper = "k19001";
    private const int StepId = 5001;

    private readonly WorldFixture world;
    private readonly StepDriver play;
    private readonly CapturedWarnings warnings = new();

    public StoryFrameTests()
    {
        Application.languageOverride = "en";
        world = new WorldFixture(new FixtureMap(40, 40), WorldManagers.Table(new NPCCData
        {
            nameKey = Helper, type = NPCType.OldMan, mapArea = MapAreaType.TM_Wood, gameArea = GameAreaType.WO_T1, tX = 10, tY = 10,
            defDirection = RoleDir.down, roleFunType = RoleFunType.Task,
        }));
        play = new StepDriver(world.host);
        // The party's only member; the lost-battle tests reach it as mobbits[0] and set its health
        // to 0.
        world.data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(10001)!.RandomMobbit(7));
        MissionTemplates.Register();
        EngineObject.Instantiate(TemplateCatalogue.Get(nameof(GameUIType.pnl_dialog))!);
        // The dialogue steps need UIDialogMenu.Instance, so no test starts before it is set.
        play.Until("the dialogue box", () => UIDialogMenu.Instance is not null);
        // Steps address these legs by scene name and zero-based index, so their order matters: in
        // "two", indexes 0 and 3 are the two-tile walks and 1 and 2 the six-tile ones.
        Walks(
            ("two", new[] { "helper: right 2", "player: right 6", "helper: right 6", "player: right 2" }),
            ("dismount", new[] { "player: up 2" }),
            ("stranger", new[] { "stranger: up 1" }));
    }

    public void Dispose()
    {
        warnings.Dispose();
        world.Dispose();
    }

    /// <summary>
    /// The depth of the control lock, not a flag: nested holders add up, so tests compare counts.
    /// </summary>
    private static int locks => GameUIControl.Instance!.controlLock;

    /// <summary>The walk table the steps read: scenes of legs written as in the walk file.</summary>
    private static void Walks(params (string scene, string[] legs)[] scenes) =>
        Walks(scenes.Select(s => (s.scene, s.legs.Select(WalkLeg.Parse).ToArray())).ToArray());

    private static void Walks(params (string scene, WalkLeg[] legs)[] scenes)
    {
        StoryWalkDataMgr table = StoryWalkDataMgr.Instance;
        foreach ((string scene, WalkLeg[] legs) in scenes)
        {
            // Drops an earlier scene of the same name first, so a test can define "there" anew
            // without leaving two entries in the shared table.
            table.scenes.RemoveAll(s => s.scene == scene);
            table.scenes.Add(new StoryWalkData { scene = scene, legs = legs.ToList() });
        }

        StoryWalkDataMgr.Instance = table;
    }

    /// <summary>Registers the step under the test's id (its row taken, finishing after two stages, with a battle row when asked).</summary>
    private T Register<T>(T step, bool battleRow = false)
        where T : Mission
    {
        // Row 5000 is the parent and StepId its child, both already taken. The maximum of two
        // stages lets one EndStage leave the mission unfinished at step 1, and makes the
        // collecting step need two items.
        var table = new MissionDataMgr
        {
            missions =
            {
                MissionTestWorld.Row(5000, r => (r.childs, r.defaultState) = (new List<int> { StepId }, Mission.PickUped)),
                MissionTestWorld.Row(StepId, r => (r.mainType, r.defaultState, r.defaultMaxStep) = (MainType.Main, Mission.PickUped, 2)),
            },
        };
        // The row is optional because one ending needs a battle that has none.
        if (battleRow)
        {
            table.battles.Add(new StoryBattle { hashId = StepId, rightKeys = { Helper }, rightAI0 = { 2101 } });
        }

        // The manager gets the very object the test made, so the test can read its fields after
        // the step has played.
        MissionTestWorld.Start(table, (5000, new Mission()), (StepId, step));
        return step;
    }

    /// <summary>
    /// Places the helper at (10, 10) from its record and the hero at (10, 5) facing up, and returns
    /// the helper. Tests count their expected tiles from these two positions.
    /// </summary>
    private NPCBase Arrive()
    {
        // The record is filled in before the area is loaded, since the NPC is placed from it;
        // missionId ties the helper to the step under test.
        NPCLoadData record = world.data.GetTaskNPCLoadData(Helper)!;
        (record.loadState, record.areaType, record.battleState, record.missionId) = (LoadState.LoadAndActive, GameAreaType.WO_T1, NPCBattleState.BattleAndSendMissionParam, StepId);
        world.transfer.SetArea(MapAreaType.TM_Wood, GameAreaType.WO_T1);
        // Loading reports its end through a callback, so the flag is polled until the helper is
        // there.
        bool loaded = false;
        world.roles.LoadAreaNPC(MapAreaType.TM_Wood, GameAreaType.WO_T1, () => loaded = true);
        play.Until("the helper is placed", () => loaded);
        world.Player(10, 5, RoleDir.up);
        return world.roles.GetNPCByNameKey(Helper)!;
    }

    /// <summary>
    /// All cases start at (10, 10). Right 3 ends at x 13; right -2 ends at x 8 facing left, so a
    /// negative count turns the walker round; up 0 changes only the facing; and a leg without a
    /// direction goes up, two tiles to y 12.
    /// </summary>
    [Theory]
    [InlineData(RoleDir.right, 3, 13, 10, RoleDir.right)]
    [InlineData(RoleDir.right, -2, 8, 10, RoleDir.left)]
    [InlineData(RoleDir.up, 0, 10, 10, RoleDir.up)]
    [InlineData(RoleDir.nullDir, 2, 10, 12, RoleDir.up)]
    public void A_leg_walks_its_count_backwards_when_negative_and_only_turns_and_stands_when_zero(RoleDir dir, int count, int x, int y, RoleDir facing)
    {
        var step = Register(new WalkThere());
        NPCBase npc = Arrive();
        // Written by hand, as a leg without a direction can only be.
        var leg = new WalkLeg { who = "helper", text = $"helper: {dir} {count}", moves = { new WalkMove { dir = dir, count = count.ToString(System.Globalization.CultureInfo.InvariantCulture) } } };
        // The second leg has the helper retrace the first, which is what brings it back to (10,
        // 10).
        Walks(("there", new[] { leg, WalkLeg.Parse("helper: back") }));

        step.HandleParam(new MissionParam { hashId = StepId });
        play.Until("there and back", () => step.state >= Mission.Finished, 5f);

        // The step noted this between its two legs; by now the helper has already walked back.
        Assert.Equal((x, y, facing), step.arrived);
        play.Assert("the helper is back where it started", (npc.tX, npc.tY) == (10, 10));
    }

    [Fact]
    public void Walking_a_path_back_runs_its_legs_last_to_first_each_turned_round()
    {
        var step = Register(new WalkThere());
        NPCBase npc = Arrive();
        Walks(("there", new[] { "helper: right 3, up 2, left 1", "helper: back" }));
        // Starts with the tile the helper stands on, so the finished list holds the whole round
        // trip.
        var seen = new List<(int, int)> { (npc.tX, npc.tY) };

        step.HandleParam(new MissionParam { hashId = StepId });
        // The condition doubles as a recorder: each time it is polled it adds the helper's tile if
        // that has changed, so standing still adds nothing.
        play.Until("there and back", () =>
        {
            if (seen[^1] != (npc.tX, npc.tY))
            {
                seen.Add((npc.tX, npc.tY));
            }

            return step.state >= Mission.Finished;
        }, 10f);

        // Out: right 3, up 2, left 1; back: right 1, down 2, left 3, over the same tiles.
        Assert.Equal(new[] { (10, 10), (11, 10), (12, 10), (13, 10), (13, 11), (13, 12), (12, 12), (13, 12), (13, 11), (13, 10), (12, 10), (11, 10), (10, 10) }, seen);
        // The last stretch is "right 3" turned round, and the helper keeps that facing on arrival.
        Assert.Equal(RoleDir.left, npc.roleDir);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Of_two_walks_at_once_the_scene_goes_on_once_at_the_end_of_the_one_it_names(bool namedIsShorter)
    {
        var step = Register(new TwoWalks { namedIsShorter = namedIsShorter });
        NPCBase npc = Arrive();

        step.HandleParam(new MissionParam { hashId = StepId });
        // Both walkers start at x 10, and the walk that carries the scene on is two tiles long, so
        // its walker must stand at x 12 at that moment.
        play.Until("the scene went on", () => step.wentOn > 0, 10f)
            .Assert("it went on when the named walker arrived", namedIsShorter ? npc.tX == 12 : world.player!.tX == 12);
        // The extra time lets the six-tile walk end as well; its arrival must neither call GoOn
        // again nor disturb the lock.
        play.Wait(3f)
            .Assert("and only once", step.wentOn == 1 && locks == 0);
    }

    [Fact]
    public void A_dialogue_without_a_row_closes_at_once_and_the_scene_goes_on()
    {
        // No dialogue has this id, so Say must still run its continuation, or the step would hang
        // holding the lock.
        var step = Register(new Ending { how = Ending.How.Finish, dialogId = 987654 });
        Arrive();

        step.HandleParam(new MissionParam { hashId = StepId });
        play.Wait(0.1f)
            .Assert("the step finished without text", step.state >= Mission.Finished && !UIDialogMenu.Instance!.opening)
            .Assert("the controls are back", locks == 0);
    }

    [Theory]
    [InlineData(Ending.How.Finish)]
    [InlineData(Ending.How.Stage)]
    [InlineData(Ending.How.BattleWithoutRow)]
    [InlineData(Ending.How.BattleLost)]
    [InlineData(Ending.How.Refused)]
    [InlineData(Ending.How.NobodyThere)]
    [InlineData(Ending.How.NoRecord)]
    [InlineData(Ending.How.NoWalk)]
    [InlineData(Ending.How.UncastWalker)]
    public void Every_way_a_step_ends_gives_the_control_lock_back_to_where_it_was(Ending.How how)
    {
        var step = Register(new Ending { how = how }, battleRow: how == Ending.How.BattleLost);
        NPCBase npc = Arrive();
        if (how == Ending.How.BattleLost)
        {
            // With its only member at zero health the party cannot win, which forces the loss.
            world.data.mobbits[0].health = 0;
        }

        // Takes a lock of the test's own first, so the baseline is above zero. A step that cleared
        // the lock outright, instead of releasing only what it took, would then be noticed.
        GameUIControl.Instance!.NotAllowControl();
        int before = locks;
        // Set by hand so that finding it null afterwards shows that the ending cleared it.
        Mission.storying = step;

        step.HandleParam(new BattleMissionParam { hashId = StepId, npc = npc });
        // Endings signal in different ways: some set ended, some finish the mission, and
        // UncastWalker does neither and is seen only by the lock returning after started. "&&"
        // binds before "||", so started guards the lock test alone. The second's wait lets a late
        // extra release show itself.
        play.Until("the step has ended", () => step.ended || step.state >= Mission.Finished || locks == before && step.started, 20f).Wait(1f);

        play.Assert("the lock is back where it was", locks == before)
            .Assert("no story runs", Mission.storying is null);
        // Only Stage moves the counter, from 0 to 1 of 2. Finish and BattleWithoutRow complete the
        // mission, and the other endings must leave it taken at step 0.
        int expectedStep = how == Ending.How.Stage ? 1 : 0;
        bool finishes = how is Ending.How.Finish or Ending.How.BattleWithoutRow;
        play.Assert("the mission moved only as the ending says", finishes ? step.state >= Mission.Finished : step.state == Mission.PickUped && step.step == expectedStep);
    }

    [Fact]
    public void A_step_whose_actor_is_missing_warns_stops_and_starts_again_from_the_same_trigger()
    {
        var step = Register(new Ending { how = Ending.How.NobodyThere });
        Arrive();

        step.HandleParam(new MissionParam { hashId = StepId });
        play.Wait(1f);

        // The warning must name the step's id as well as the missing actor, so that it can be
        // traced to its step.
        Assert.Contains(warnings.lines, l => l.Contains("is not here", StringComparison.Ordinal) && l.Contains(StepId.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal));
        play.Assert("nothing was written and the mission waits", step.state == Mission.PickUped && locks == 0);
        // The same step object is triggered again, so this also shows that the stopped attempt
        // left nothing behind that blocks a new one.
        step.how = Ending.How.Finish;
        step.HandleParam(new MissionParam { hashId = StepId });
        play.Wait(0.2f).Assert("the same trigger plays it later", step.state >= Mission.Finished && locks == 0);
    }

    [Fact]
    public void A_lost_story_battle_puts_the_sign_back_on_the_npc_placed_at_the_return_point_and_in_its_record()
    {
        var step = Register(new Ending { how = Ending.How.BattleLost }, battleRow: true);
        NPCBase npc = Arrive();
        world.data.mobbits[0].health = 0;

        step.HandleParam(new BattleMissionParam { hashId = StepId, npc = npc });
        // Both conditions are needed: with no outer lock, ended can be set while the step still
        // holds its own, so the lock has to reach 0 too.
        play.Until("the hero is at the return point", () => locks == 0 && step.ended, 20f);

        // Looked up again because the NPC is placed afresh after the battle; the reference from
        // Arrive may no longer be the one on the map.
        NPCBase placed = world.roles.GetNPCByNameKey(Helper)!;
        // FinishM is the sign that End hands to Battle after taking the old one off, so its
        // presence shows that the loss restored it.
        play.Assert("the record wears the sign again", world.data.GetTaskNPCLoadData(Helper)!.taskSignType == TaskSignType.FinishM)
            .Assert("and the NPC placed afresh shows it", placed.taskSign is not null)
            .Assert("the step waits for the talk again", step.state == Mission.PickUped && placed.loadData!.missionId == StepId)
            .Assert("the party is healed", world.data.mobbits[0].health > 0);
    }

    [Fact]
    public void Through_a_door_the_npc_is_hidden_and_without_one_at_once()
    {
        var step = Register(new DoorWalk());
        NPCBase npc = Arrive();

        step.HandleParam(new MissionParam { hashId = StepId });
        // The helper's row has it facing down, so facing up shows that the turn took place
        // although this map has no door.
        play.Until("the step is over", () => step.state >= Mission.Finished, 5f)
            .Assert("the helper faced up and is gone", npc.roleDir == RoleDir.up && !npc.gameObject.activeSelf)
            .Assert("the controls are back", locks == 0);
    }

    [Fact]
    public void Dismounting_stops_running_and_the_hero_stands()
    {
        var step = Register(new DismountWalk());
        Arrive();
        // Makes the hero run first, so that idle afterwards can only come from the dismounting.
        world.player!.ChangePlayState(PlayState.run);

        step.HandleParam(new MissionParam { hashId = StepId });
        // Read straight after the trigger, without waiting: the hero must stand before the first
        // tile is walked. From (10, 5), two tiles up end at (10, 7).
        play.Assert("the hero stood before the walk", step.before == PlayState.idle)
            .Until("the walk is done", () => step.state >= Mission.Finished, 5f)
            .Assert("the hero walked up two", (world.player.tX, world.player.tY) == (10, 7));
    }

    [Fact]
    public void A_panel_the_step_opens_is_handed_to_it_and_the_scene_goes_on_from_there()
    {
        var step = Register(new PanelStep());
        Arrive();
        GameObject notice = UIConfirmationBox.Instance!.gameObject;
        // The box takes the panel type's name before it is added; the check on step.panel below
        // looks for that name.
        notice.name = nameof(GameUIType.pnl_confirmation);
        GameUIControl.Instance!.AddPanel(notice, false);

        step.HandleParam(new MissionParam { hashId = StepId });
        play.Until("the panel came", () => step.handed, 5f)
            .Assert("it is the open notice panel", step.panel is not null && step.panel.name.Contains(nameof(GameUIType.pnl_confirmation), StringComparison.Ordinal))
            .Assert("the step finished and gave control back", step.state >= Mission.Finished && locks == 0);
    }

    [Fact]
    public void A_collecting_step_counts_known_pick_ups_and_after_the_last_its_notice_hands_the_next_step_over()
    {
        var step = Register(new Collector());
        Arrive();

        // An item id that is not known must warn and leave the counter at 0, or a wrong trigger
        // would use up one of the two pick-ups.
        step.HandleParam(new PickItem { hashId = StepId, item_hashId = 987 });
        play.Assert("an unknown item counts nothing", step.step == 0 && warnings.lines.Contains("参数有误"));
        step.HandleParam(new PickItem { hashId = StepId, item_hashId = 3005 });
        play.Wait(0.1f).Assert("the first counts, without a notice", step.step == 1 && world.notice is null && locks == 0);
        step.HandleParam(new PickItem { hashId = StepId, item_hashId = 3005 });
        // The mission is already finished here, yet one lock stays held while the notice is open;
        // closing it is what releases the lock and runs the callback.
        play.Wait(0.1f)
            .Assert("the last finishes the step and shows its notice under the lock", step.state >= Mission.Finished && world.notice is not null && locks == 1)
            .Assert("nothing is handed over before the notice is closed", !step.handed);
        play.Tap("btnAccept")
            .Assert("the notice's button gives the lock back and hands the next step over", locks == 0 && step.handed);
    }

    /// <summary>Walks the helper along the legs given, notes where it stands, walks it back and finishes.</summary>
    private sealed class WalkThere : StoryStep
    {
        /// <summary>
        /// Stays null until the first leg arrives, so a walk that never ended cannot pass for one
        /// that did.
        /// </summary>
        public (int, int, RoleDir)? arrived;
        private NPCBase? npc;

        protected override string[] walks => new[] { "there" };

        protected override void Play(MissionParam mp)
        {
            if (Begin())
            {
                // The lookup at the end of this call fills npc before the body runs, which is why
                // the body may use it without a null check.
                Find(() =>
                {
                    // Gives the name used in the leg texts to this NPC; it has to be done before
                    // the first leg is played.
                    Cast("helper", npc!);
                    Leg("there", 0, () =>
                    {
                        arrived = (npc!.tX, npc.tY, npc.roleDir);
                        // Started from the first leg's callback, so the way back begins only after
                        // the arrival is noted.
                        Leg("there", 1, Finish);
                    });
                }, (Helper, n => npc = n));
            }
        }
    }

    /// <summary>The helper and the hero walk at once; the scene goes on from one of them.</summary>
    private sealed class TwoWalks : StoryStep
    {
        public bool namedIsShorter;
        public int wentOn;

        protected override void Play(MissionParam mp)
        {
            if (!Begin())
            {
                return;
            }

            Cast("helper", RoleManager.Instance!.GetNPCByNameKey(Helper)!);
            void GoOn()
            {
                wentOn++;
                Finish();
            }

            // Either way, the walk that gets GoOn covers two tiles and the other six. The first
            // branch goes on from the helper and starts it first; the second goes on from the hero
            // and starts him last.
            if (namedIsShorter)
            {
                Leg("two", 0, GoOn);
                Leg("two", 1, () => { });
            }
            else
            {
                Leg("two", 2, () => { });
                Leg("two", 3, GoOn);
            }
        }
    }

    /// <summary>A step ended in one of the ways a step can end.</summary>
    public sealed class Ending : StoryStep
    {
        /// <summary>
        /// Chooses how the step under test ends. Some values are handled in Play or through the
        /// overrides, before End is reached; the rest are told apart in End.
        /// </summary>
        public enum How
        {
            Finish,
            Stage,
            BattleWithoutRow,
            BattleLost,
            Refused,
            NobodyThere,
            NoRecord,
            NoWalk,
            UncastWalker,
        }

        public How how;
        public int dialogId = -1;
        /// <summary>
        /// Set only after Begin has succeeded, so a test does not mistake the untouched lock before
        /// the start for one given back.
        /// </summary>
        public bool started;
        public bool ended;

        /// <summary>
        /// Declares an NPC that has no record, so that the step is turned away and never reaches
        /// its Finish.
        /// </summary>
        protected override string[] writes => how == How.NoRecord ? new[] { "k19999" } : base.writes;

        /// <summary>
        /// Names a scene that the constructor never adds to the walk table.
        /// </summary>
        protected override string[] walks => how == How.NoWalk ? new[] { "nowhere" } : base.walks;

        protected override bool fights => how == How.BattleLost;

        protected override void Play(MissionParam mp)
        {
            if (how == How.Refused)
            {
                Refuse();
                ended = true;
                return;
            }

            // A false Begin means that the step may not play, so Play leaves at once and only
            // notes the end for the test.
            if (!Begin())
            {
                ended = true;
                return;
            }

            started = true;
            NPCBase? npc = null;
            Find(() =>
            {
                // With NobodyThere the lookup uses a key nobody has; Present then ends the scene,
                // and the callback must return without talking to a null NPC.
                if (!Present(npc, "the helper"))
                {
                    ended = true;
                    return;
                }

                Say(dialogId, () => End(npc!));
            }, (how == How.NobodyThere ? "k19998" : Helper, n => npc = n));
        }

        private void End(NPCBase npc)
        {
            switch (how)
            {
                case How.Stage:
                    EndStage();
                    ended = true;
                    break;
                case How.BattleWithoutRow:
                    // The test registers no battle row for this ending, and Finish as the
                    // continuation is what completes the mission all the same.
                    StartStroyBattle(Finish, null, true, -1, -1);
                    break;
                case How.UncastWalker:
                    // The scene exists, but no Cast call names a stranger, so the leg has nobody
                    // to move and Finish is not reached.
                    Leg("stranger", 0, Finish);
                    break;
                case How.BattleLost:
                    // Takes the sign off first, so that seeing it later proves the lost battle put
                    // it back.
                    npc.RemoveTaskSign();
                    Battle(Finish, npc, TaskSignType.FinishM);
                    // The limit is 1 because one test holds a lock of its own throughout: there
                    // the count falls from 2 to 1 and never to 0.
                    LogicHelper.WaitUntil(() => GameUIControl.Instance!.controlLock <= 1, () => ended = true);
                    break;
                default:
                    Finish();
                    break;
            }
        }
    }

    /// <summary>The helper faces up and goes through whatever door is in front of it.</summary>
    private sealed class DoorWalk : StoryStep
    {
        protected override void Play(MissionParam mp)
        {
            if (Begin())
            {
                ThroughDoor(RoleManager.Instance!.GetNPCByNameKey(Helper)!, true, Finish);
            }
        }
    }

    /// <summary>The hero gets off the bicycle or stops running, then is walked up two tiles.</summary>
    private sealed class DismountWalk : StoryStep
    {
        public PlayState before = PlayState.run;

        protected override void Play(MissionParam mp)
        {
            if (Begin())
            {
                // Comes before the leg, and the play state is noted in between, so the test can
                // tell the dismounting from the walk.
                Dismount();
                before = player.playState;
                Leg("dismount", 0, Finish);
            }
        }
    }

    /// <summary>Two picked objects finish it; its notice hands the next step over.</summary>
    private sealed class Collector : StoryStep
    {
        public bool handed;

        /// <summary>
        /// Runs for each item picked up; CollectPickUp does the counting, and the callback is held
        /// back until the notice after the last item is closed.
        /// </summary>
        protected override void Play(MissionParam mp) => CollectPickUp(mp, "k8252", () => handed = true);
    }

    /// <summary>Opens a panel and takes it in its callback.</summary>
    private sealed class PanelStep : StoryStep
    {
        public GameObject? panel;
        public bool handed;

        protected override void Play(MissionParam mp)
        {
            if (Begin())
            {
                OpenPanel(GameUIType.pnl_confirmation, false, p =>
                {
                    (panel, handed) = (p, true);
                    // Finishing inside the callback means that the mission completes only if the
                    // panel was really handed over.
                    Finish();
                });
            }
        }
    }
}
