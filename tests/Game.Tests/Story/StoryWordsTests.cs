using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Items;
using Mobbit.Missions;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.Story;
using Mobbit.Story.Walks;
using Mobbit.World;

namespace Mobbit.Game.Tests.Story;

/// <summary>
/// What the people of the woodland say, read against the world: the way they point and the places they speak
/// of are the map's, the story's gifts are the ones the bag gets, and nobody answers their own words.
/// </summary>
public sealed class StoryWordsTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly MissionManager missions = Missions.MissionTestWorld.Start(TableLoader.Load<MissionDataMgr>(MissionDataMgr.TableName));
    private readonly Dictionary<string, Dictionary<string, string>> texts = new[] { "en", "zh" }.ToDictionary(l => l, l => LocalizationTable.ReadTexts(Application.contentPath, l, out _));

    public void Dispose() => host.Dispose();

    private List<Mission> Steps => missions.missions.Where(m => m.hashId is >= StoryStepIds.FirstId and < 3000 or StoryStepIds.InsertId).ToList();

    private IEnumerable<(Mission step, DialogDataInDB dialog)> Dialogues() =>
        from step in Steps
        from id in step.database!.pickUpDialogIds.Append(step.database.successDialogId).Append(step.database.failureDialogId)
        let dialog = DialogMgr.Instance.GetDialogDataInDB(id)
        where id > 0 && dialog is not null
        select (step, dialog);

    /// <summary>
    /// The assistant's way to Fernhollow (and the mission line's) goes up Bramble Path, as the road's exit
    /// does; a hurt creature goes to the healing centre, where the doctor stands on the map.
    /// </summary>
    [Theory]
    [InlineData("k8520052", GameAreaType.WO_F2_A1, "Bramble Path", "荆棘小径")]
    [InlineData("k872005002", GameAreaType.WO_F2_A1, "Bramble Path", "荆棘小径")]
    [InlineData("k8540002", GameAreaType.WO_F2_A1, "Bramble Path", "荆棘小径")]
    [InlineData("k872005003", GameAreaType.WO_T2_H4_L1, "healing centre", "治疗中心")]
    [InlineData("k874000000", GameAreaType.WO_T2_H4_L1, "healing centre", "治疗中心")]
    public void Where_a_line_sends_the_player_is_named_as_the_map_names_it(string key, GameAreaType area, string en, string zh)
    {
        AreaDataMgr areas = TableLoader.Load<AreaDataMgr>(AreaDataMgr.TableName)!;
        string nameKey = areas.itemList.Find(i => i.type == (int)area)!.nameKey;
        foreach ((string lang, string word) in new[] { ("en", en), ("zh", zh) })
        {
            Assert.Contains(word, texts[lang][nameKey], StringComparison.OrdinalIgnoreCase);
            Assert.Contains(word, texts[lang][key], StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// Landmarks the woodland does not have, in what anyone who stands on its map says: no bridge and no
    /// river (its waters are ponds and a lake), no hill in Fernhollow, one healing machine in all.
    /// </summary>
    [Theory]
    [InlineData("bridge", "桥")]
    [InlineData("river", "河")]
    [InlineData("hill", "山坡")]
    [InlineData("every town", "每个镇子")]
    public void No_one_speaks_of_a_place_the_woodland_does_not_have(string en, string zh)
    {
        var people = TableLoader.Load<FixedDataMar>(ProjFileManager.FixedDataName).npcAreaDatas.SelectMany(m => m.areaDatas).SelectMany(a => a.npccDatas).Select(r => r.nameKey).ToHashSet();
        var said = DialogMgr.Instance.database.Where(d => d.items.Exists(i => people.Contains(i.nameKey))).SelectMany(d => d.items).Select(i => i.contentKey).ToList();

        Assert.NotEmpty(said);
        Assert.All(said, key => Assert.DoesNotContain(en, texts["en"][key], StringComparison.OrdinalIgnoreCase));
        Assert.All(said, key => Assert.DoesNotContain(zh, texts["zh"][key], StringComparison.Ordinal));
    }

    [Fact]
    public void A_step_s_gifts_are_named_with_their_number_in_what_is_said_at_it()
    {
        string[] enNumbers = { "", "", "two", "three", "four", "five", "six" };
        string[] zhNumbers = { "", "", "两", "三", "四", "五", "六" };
        ItemDataMgr items = TableLoader.Load<ItemDataMgr>(ItemDataMgr.TableName);
        var faults = new List<string>();
        var gifts = 0;
        foreach (Mission step in Steps)
        {
            foreach ((int award, int amount) in step.awards.Zip(step.awardsAmount).Where(a => items.GetData(a.First) is not null))
            {
                gifts++;
                string nameKey = items.GetData(award)!.nameKey;
                var lines = Dialogues().Where(d => d.step == step).SelectMany(d => d.dialog.items).Select(i => i.contentKey).ToList();
                foreach ((string lang, string number) in new[] { ("en", enNumbers[amount]), ("zh", zhNumbers[amount]) })
                {
                    string name = texts[lang][nameKey];
                    if (!lines.Any(l => texts[lang][l].Contains(name, StringComparison.OrdinalIgnoreCase) && texts[lang][l].Contains(number, StringComparison.OrdinalIgnoreCase)))
                    {
                        faults.Add($"{step.hashId} ({lang}): no line hands over {number} {name}");
                    }
                }
            }
        }

        Assert.NotEqual(0, gifts);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Mum's chapter is named after her gift, and calls it by the item's own name.</summary>
    [Fact]
    public void The_chapter_of_mum_s_gift_calls_it_by_the_item_s_name()
    {
        (int chapter, int step) = (1006, 2011);
        ItemDataMgr items = TableLoader.Load<ItemDataMgr>(ItemDataMgr.TableName);
        string nameKey = items.GetData(Assert.Single(missions.GetMission(step)!.awards))!.nameKey;

        Assert.Contains(missions.GetMission(step)!, missions.GetMission(chapter)!.childs);
        Assert.All(texts.Keys, lang => Assert.Equal(texts[lang][nameKey], texts[lang][missions.GetMission(chapter)!.database!.titleKey]));
    }

    /// <summary>
    /// The professor leaves the hero by walking down Bramble Path, the way the villains fled and away from
    /// Fernhollow at its top: what she says as she goes tells of that, not of going ahead to her lab.
    /// </summary>
    [Fact]
    public void The_professor_says_she_goes_down_the_path_as_she_walks_down_it()
    {
        StoryWalkData scene = StoryWalkDataMgr.Load().scenes.Single(s => s.scene.StartsWith("2019 ", StringComparison.Ordinal));
        WalkLeg leaving = scene.legs.Last(l => l.who == "cline" && l.moves.Count > 0);
        Assert.All(leaving.moves, m => Assert.Equal(RoleDir.down, m.dir));

        DialogDataInDB talk = DialogMgr.Instance.GetDialogDataInDB(missions.GetMission(2019)!.database!.pickUpDialogIds.Single())!;
        string last = talk.items.Last(i => i.nameKey == StoryKeys.Cline).contentKey;
        Assert.Contains("down the path", texts["en"][last], StringComparison.Ordinal);
        Assert.Contains("沿着小路下去", texts["zh"][last], StringComparison.Ordinal);
    }

    [Fact]
    public void Nobody_answers_their_own_line()
    {
        string[] answers = { "I know", "Yes", "No,", "Of course", "Sure" };
        var faults = from d in Dialogues()
                     from i in Enumerable.Range(1, d.dialog.items.Count - 1)
                     let line = d.dialog.items[i]
                     where line.nameKey == d.dialog.items[i - 1].nameKey && answers.Any(a => texts["en"][line.contentKey].StartsWith(a, StringComparison.Ordinal))
                     select $"{d.dialog.hashId}: \"{texts["en"][line.contentKey]}\" answers \"{texts["en"][d.dialog.items[i - 1].contentKey]}\", said by the same speaker";

        Assert.Empty(faults);
    }
}
