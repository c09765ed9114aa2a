using Mobbit.Engine.Hosting;
using Mobbit.Game.Tests.Missions;
using Mobbit.Missions;
using Mobbit.State;
using Mobbit.Story;

namespace Mobbit.Game.Tests.Story;

/// <summary>The story's rows against its steps: every step registered on its row under a chapter, every tile step reachable, every fight with its battle.</summary>
public sealed class StoryContentTests : IDisposable
{
    /// <summary>The steps started by task tiles, which only start once some row has raised them to taken.</summary>
    private static readonly int[] TileSteps = { 2001, 2002, 4000, 2006, 2010, 2015, 2016, 2019 };

    private readonly HeadlessHost host = new();
    private readonly MissionManager missions;

    public StoryContentTests()
    {
        missions = MissionTestWorld.Start(TableLoader.Load<MissionDataMgr>(MissionDataMgr.TableName));
    }

    public void Dispose() => host.Dispose();

    private List<Mission> Steps => missions.missions.Where(m => m.hashId is >= StoryStepIds.FirstId and < 3000 or StoryStepIds.InsertId).ToList();

    [Fact]
    public void The_twenty_steps_of_the_first_nine_chapters_are_registered_on_main_rows_under_their_chapters_in_order()
    {
        Assert.Equal(20, Steps.Count);
        Assert.All(Steps, s => Assert.IsAssignableFrom<StoryStep>(s));
        Assert.All(Steps, s => Assert.Equal(MainType.Main, s.mainType));
        var chapters = Enumerable.Range(ChapterParents.First, 9).Select(id => missions.GetMission(id)!).ToList();
        Assert.Equal(Steps.Select(s => s.hashId).OrderBy(id => id == 4000 ? 2005.5 : id), chapters.SelectMany(c => c.childs).Select(c => c.hashId));
        Assert.All(chapters, c => Assert.Equal(MainType.Main, c.mainType));
    }

    [Fact]
    public void Each_step_finishing_raises_the_next_so_every_tile_step_can_start()
    {
        foreach (Mission step in Steps.Where(s => s.hashId != 2019))
        {
            Assert.Contains(step.whenFinished, p => p.id == step.GetNextMainMissionId() && p.toState == Mission.State.PickUped);
        }

        var raised = Steps.SelectMany(s => s.whenFinished).Where(p => p.toState == Mission.State.PickUped).Select(p => p.id).ToHashSet();
        Assert.All(TileSteps, id => Assert.True(raised.Contains(id) || missions.GetMission(id)!.database!.defaultState == Mission.PickUped, $"{id} is never taken"));
    }

    [Fact]
    public void The_fighting_step_has_its_battle_row_whose_creatures_exist()
    {
        StoryBattle battle = missions.GetStoryBattle(2017)!;

        Assert.Equal(new[] { "k10006", "k10007" }, battle.rightKeys);
        Assert.Equal(new[] { "k10004" }, battle.leftKeys);
        var teams = battle.rightAI0.Concat(battle.rightAI1).Concat(battle.leftAI0).ToList();
        Assert.All(teams, ai => Assert.NotNull(MobbitMgr.Instance.GetMobbitAISettings(ai)));
        Assert.All(teams, ai => Assert.InRange(MobbitMgr.Instance.GetMobbitAISettings(ai)!.mobbitLv[0], 6, 8));
    }

    [Fact]
    public void The_rows_pay_gold_and_experience_at_each_chapters_end_medicines_at_the_healing_lesson_and_balls_at_the_capture_lesson()
    {
        Assert.All(Enumerable.Range(ChapterParents.First, 9), id => Assert.Equal(new[] { 4001, 4002 }, missions.GetMission(id)!.awards));
        Assert.Equal(new[] { 3005, 3 }, missions.GetMission(2006)!.awards.Concat(missions.GetMission(2006)!.awardsAmount));
        Assert.Equal(new[] { 3001, 5 }, missions.GetMission(2010)!.awards.Concat(missions.GetMission(2010)!.awardsAmount));
        Assert.Equal((3, 2), (missions.GetMission(2002)!.GetMaxStep(), missions.GetMission(2004)!.GetMaxStep()));
    }
}
