using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Items;
using Mobbit.Missions;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.Missions;

/// <summary>
/// The side errands given by people who stand on the map, as a player reads their steps in the mission box:
/// each step says where to go, the creatures it asks to defeat live there, and the closing talk names the gifts given.
/// </summary>
public sealed class ErrandWayTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly MissionManager missions = MissionTestWorld.Start(TableLoader.Load<MissionDataMgr>(MissionDataMgr.TableName));
    private readonly List<NPCCData> people = TableLoader.Load<FixedDataMar>(ProjFileManager.FixedDataName).npcAreaDatas.SelectMany(m => m.areaDatas).SelectMany(a => a.npccDatas).ToList();
    private readonly AreaDataMgr areas = TableLoader.Load<AreaDataMgr>(AreaDataMgr.TableName)!;
    private readonly MapData nodes = TableLoader.Load<MapData>(MapData.TableName)!;
    private readonly Dictionary<string, Dictionary<string, string>> texts = new[] { "en", "zh" }.ToDictionary(l => l, l => LocalizationTable.ReadTexts(Application.contentPath, l, out _));

    public void Dispose() => host.Dispose();

    /// <summary>Every step of an errand whose first step someone on the map offers, with that giver.</summary>
    private IEnumerable<(Mission step, NPCCData giver)> ErrandSteps() =>
        from parent in missions.missions.Where(m => m.hashId is >= SideMissions.FirstParent and <= SideMissions.LastParent && m.childs.Count > 0)
        let giver = people.Find(p => p.extendData?._missions.Contains(parent.childs[0].hashId) == true)
        where giver is not null
        from step in parent.childs
        select (step, giver);

    [Fact]
    public void A_step_asking_to_defeat_creatures_asks_for_ones_met_in_the_wild_and_names_the_road_they_live_on()
    {
        var faults = new List<string>();
        var looked = new List<int>();
        foreach ((Mission step, _) in ErrandSteps())
        {
            IEnumerable<int> species = step is BattleMission battle ? new[] { battle.monsterId } : step.database!.funcType == FuncType.DefeatMobbits ? step.database.funcMbxList : Enumerable.Empty<int>();
            foreach (int id in species)
            {
                looked.Add(step.hashId);
                var homes = MobbitMgr.Instance.mobbitAreaSettings.Where(s => s.aiSettings.Any(ai => MobbitMgr.Instance.GetMobbitAISettings(ai)?.mobbitId == id)).Select(s => (GameAreaType)s.areaId).ToList();
                if (homes.Count == 0)
                {
                    faults.Add($"{step.hashId}: creature {id} lives nowhere in the wild");
                    continue;
                }

                faults.AddRange(texts.Keys.Where(lang => !homes.Any(home => Target(step, lang).Contains(Name(home, lang), StringComparison.Ordinal)))
                    .Select(lang => $"{step.hashId} ({lang}): \"{Target(step, lang)}\" names none of {string.Join(", ", homes.Select(h => Name(h, lang)))}"));
            }
        }

        Assert.NotEmpty(looked);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void A_step_sending_the_player_to_someone_in_another_place_names_that_place()
    {
        var faults = new List<string>();
        foreach ((Mission step, NPCCData giver) in ErrandSteps())
        {
            foreach (string key in step.database!.setNPCSignWhenPickUped.Select(s => s.npcKey).Distinct())
            {
                if (people.Find(p => p.nameKey == key) is not { } person || Place(person.gameArea) == Place(giver.gameArea))
                {
                    continue;
                }

                faults.AddRange(texts.Keys.Where(lang => !Target(step, lang).Contains(Name(Place(person.gameArea), lang), StringComparison.Ordinal))
                    .Select(lang => $"{step.hashId} ({lang}): \"{Target(step, lang)}\" does not say {key} is in {Name(Place(person.gameArea), lang)}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// The notice that ends a defeat step sends the player back to report only where the next step is a
    /// talk: after Yasi's Breezekits come Elmbrook Road's Pippups.
    /// </summary>
    [Fact]
    public void The_notice_after_enough_defeats_sends_the_player_back_only_when_a_talk_comes_next()
    {
        var followed = ErrandSteps().Select(s => s.step).OfType<BattleMission>().Select(b => b.parent!.childs[b.parent.childs.IndexOf(b) + 1]).ToList();

        Assert.NotEmpty(followed);
        if (followed.Exists(next => next.database!.setNPCSignWhenPickUped.Count == 0))
        {
            Assert.All(texts, t => Assert.DoesNotContain(t.Key == "en" ? "report" : "报告", t.Value[BattleMission.DoneKey], StringComparison.OrdinalIgnoreCase));
        }
    }

    /// <summary>What the talk that ends an errand says it hands over is among the errand's awards: Ranger Moss gives no berries.</summary>
    [Theory]
    [InlineData("berr", "树果")]
    [InlineData("ball", "球")]
    [InlineData("medicine", "药")]
    public void The_gift_the_closing_talk_speaks_of_is_one_the_errand_gives(string en, string zh)
    {
        ItemDataMgr items = TableLoader.Load<ItemDataMgr>(ItemDataMgr.TableName);
        var faults = new List<string>();
        foreach ((Mission step, _) in ErrandSteps().Where(s => s.step is DialogMission && s.step == s.step.parent!.childs[^1]))
        {
            var gifts = step.parent!.awards.Select(items.GetData).OfType<ItemDataInDB>().ToList();
            foreach (DialogItem line in DialogMgr.Instance.GetDialogDataInDB(((DialogMission)step).dialogId)!.items)
            {
                faults.AddRange(new[] { ("en", en), ("zh", zh) }
                    .Where(w => texts[w.Item1][line.contentKey].Contains(w.Item2, StringComparison.OrdinalIgnoreCase) && !gifts.Exists(g => texts[w.Item1][g.nameKey].Contains(w.Item2, StringComparison.OrdinalIgnoreCase)))
                    .Select(w => $"{step.hashId} ({w.Item1}): \"{texts[w.Item1][line.contentKey]}\" hands over none of {string.Join(", ", gifts.Select(g => texts[w.Item1][g.nameKey]))}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private string Target(Mission step, string lang) => texts[lang].GetValueOrDefault(step.database!.targetKey, string.Empty);

    private string Name(GameAreaType area, string lang) => texts[lang][areas.itemList.Find(i => i.type == (int)area)!.nameKey];

    /// <summary>The town an area belongs to (its first area), or the road itself.</summary>
    private GameAreaType Place(GameAreaType area) =>
        nodes.mapAreaDatas.Concat(nodes.mapRoleDatas).FirstOrDefault(n => n.gameAreasList.Contains(area))?.gameAreasList[0] ?? area;
}
