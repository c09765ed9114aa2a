/*
 * Holds generated content to the tables it serves. Two tests read committed JSON through Read: one
 * pairs the rows of the skill table with the effect sequences and the clips those play, the other
 * looks up the generator's sound names among the mapped audio clips. The third hands SpeciesSource
 * a small table written in the test, so its expected values do not depend on the real table.
 */
using System.Text.Json;
using Mobbit.ContentGen;
using Mobbit.ContentGen.Creatures;
using Mobbit.Engine.Hosting;

namespace Mobbit.Game.Tests.Content;

public sealed class GeneratedAssetsTests
{
    private static readonly string Content = RepositoryFolder.content;

    /// <summary>
    /// The JsonDocument is not disposed here because the returned element reads from it and would
    /// throw afterwards.
    /// </summary>
    private static JsonElement Read(string path) => JsonDocument.Parse(File.ReadAllText(Path.Combine(Content, path))).RootElement;

    [Fact]
    public void Every_skill_of_the_skill_table_plays_sequences_that_exist()
    {
        JsonElement sequences = Read("bundles/fight/fight_fx/SkillFxSequences.json");
        JsonElement clips = Read("bundles/fight/fight_fx/fight_fx.json").GetProperty("clips");
        var names = sequences.EnumerateObject().Select(p => p.Name).ToList();
        var skills = Read("tables/SkillDataMgr.json").GetProperty("database").EnumerateArray().Select(r => "skillfx" + r.GetProperty("hashId").GetInt32());

        // Both lists are sorted and compared whole, so a skill without an effect, an effect
        // without a skill and a duplicate on one side all fail. Row 1004 needs an effect named
        // skillfx1004.
        Assert.Equal(skills.Order(StringComparer.Ordinal), names.Order(StringComparer.Ordinal));
        foreach (JsonProperty effect in sequences.EnumerateObject())
        {
            foreach (JsonProperty phase in effect.Value.EnumerateObject())
            {
                Assert.True(clips.TryGetProperty(phase.Value.GetString()!, out _), $"{effect.Name} {phase.Name}");
            }
        }
    }

    [Fact]
    public void Every_sound_index_from_0_to_66_has_a_clip()
    {
        JsonElement audio = Read("bundles/a1/a1_initdata/ABMapping.json").GetProperty("audio");
        var clips = audio.EnumerateObject().Select(p => p.Name).ToHashSet();
        string[] soundNames = Mobbit.ContentGen.Audio.SoundKind.SoundNames;

        Assert.Equal(67, soundNames.Distinct().Count());
        Assert.All(soundNames, name => Assert.Contains(name, clips));
    }

    [Fact]
    public void A_species_stage_is_its_rank_in_the_family_whatever_the_table_counts_from()
    {
        // Family 5 counts evolved from 0 with its rows out of order, while species 9 has no family
        // and an evolved of 3. Ids 5, 6 and 7 must come out as stages 1, 2 and 3, and 9 as 1.
        const string table = """
            {"database": [
              {"hashId": 7, "battleAttribute": 4, "evolved": 2, "evolveGroupId": 5},
              {"hashId": 5, "battleAttribute": 4, "evolved": 0, "evolveGroupId": 5, "image": "custom_front"},
              {"hashId": 6, "battleAttribute": 4, "evolved": 1, "evolveGroupId": 5},
              {"hashId": 9, "battleAttribute": 0, "evolved": 3}
            ]}
            """;

        var species = SpeciesSource.FromTable(table).ToDictionary(s => s.id);

        Assert.Equal([1, 2, 3, 1], new[] { 5, 6, 7, 9 }.Select(id => species[id].stage));
        Assert.Equal("custom_front", species[5].image);
        Assert.Equal("moster_back5", species[5].imageBack);
        Assert.Equal(11, species[9].element);
    }
}
