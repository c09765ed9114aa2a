using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Game.Tests.Content;
using Mobbit.Missions;
using Mobbit.Missions.Side;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Game.Tests.Missions;

/// <summary>The missions' content against the code that reads it: registered ids with rows, and the ids the registrations name.</summary>
public sealed class MissionContentTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_side_mission_is_registered_on_its_row_as_a_child_of_its_parent()
    {
        MissionManager missions = MissionTestWorld.Start(TableLoader.Load<MissionDataMgr>(MissionDataMgr.TableName));

        List<Mission> side = missions.missions.Where(m => m.hashId is >= SideMissions.FirstParent and <= SideMissions.LastParent or >= 30001 and <= 30110).ToList();
        Assert.Equal(143, side.Count);
        Assert.All(side.Where(m => m.hashId < 30001), parent => Assert.All(parent.childs, child => Assert.Same(parent, child.parent)));
        Assert.All(side.Where(m => m.hashId >= 30001), step => Assert.NotNull(step.parent));
    }

    [Fact]
    public void The_ids_the_registrations_name_are_dialogues_and_species_of_the_tables()
    {
        MissionManager missions = MissionTestWorld.Start(TableLoader.Load<MissionDataMgr>(MissionDataMgr.TableName));

        Assert.All(missions.GetMissions<DialogMission>(), talk => Assert.NotNull(DialogMgr.Instance.GetDialogDataInDB(talk.dialogId)));
        var species = missions.GetMissions<BattleMission>().Select(m => m.monsterId)
            .Concat(missions.GetMissions<CatchMission>().Select(m => m.mobbitId))
            .Concat(missions.GetMissions<CreatureReward>().Select(m => m.mobbitId))
            .Concat(new[] { FunctionOpen.FireTownTrade, FunctionOpen.MachineTownTrade }.SelectMany(t => new[] { t.wanted, t.given }));
        Assert.All(species, id => Assert.NotNull(MobbitMgr.Instance.GetMobbitDataInDB(id)));
    }

    [Fact]
    public void The_NPC_functions_have_a_title_each_in_both_languages()
    {
        List<FunctionUISettings> titles = FunctionUISettings.LoadAll();

        Assert.Equal(Enumerable.Range(1, 13), titles.Select(t => t.hashId));
        foreach (string language in ContentChecker.Languages)
        {
            Dictionary<string, string> texts = LocalizationTable.ReadTexts(Application.contentPath, language, out _);
            Assert.All(titles, t => Assert.True(texts.ContainsKey(t.titleKey), t.titleKey));
        }
    }

    [Fact]
    public void Running_the_mission_generator_again_reproduces_the_committed_tables_and_texts()
    {
        string content = RepositoryFolder.content;
        string temp = Path.Combine(Path.GetTempPath(), "mobbit-missions-" + Guid.NewGuid().ToString("N"));
        try
        {
            Mobbit.MissionTables.Program.Write(content, temp);
            foreach (string file in Directory.GetFiles(temp, "*.json", SearchOption.AllDirectories))
            {
                string rel = Path.GetRelativePath(temp, file);
                Assert.True(File.ReadAllText(Path.Combine(content, rel)) == File.ReadAllText(file),
                    $"{rel} is out of date; run: dotnet run --project tools/MissionTables");
            }
        }
        finally
        {
            Directory.Delete(temp, recursive: true);
        }
    }
}
