/*
 * Runs two table generators into temporary folders and holds their JSON output to the committed
 * files. InTemporaryFolder supplies a fresh path and deletes it afterwards, the test's own work
 * fills it, and AssertCommitted compares the result file by file. FirstDifference walks two parsed
 * trees together, so that a failure in a long table is reported as a path such as database[0
 * hashId 5].x. A theory checks that walk by itself on small inputs.
 */
using System.Text.Json.Nodes;
using Mobbit.Engine.Hosting;

namespace Mobbit.Game.Tests.Content;

public sealed class GeneratedTablesTests
{
    [Fact]
    public void Running_the_table_generator_again_reproduces_the_committed_tables_and_texts() =>
        InTemporaryFolder("mobbit-tables-", temp =>
        {
            // The texts are merged into the committed files, which hold other keys too.
            Directory.CreateDirectory(Path.Combine(temp, "loc"));
            foreach (string file in Directory.GetFiles(Path.Combine(RepositoryFolder.content, "loc"), "*.json"))
            {
                File.Copy(file, Path.Combine(temp, "loc", Path.GetFileName(file)));
            }

            Mobbit.StateTables.Program.Write(temp);
            AssertCommitted(temp, "tools/StateTables");
        });

    [Fact]
    public void Running_the_creature_table_generator_again_reproduces_the_skill_book_and_super_evolution_tables() =>
        InTemporaryFolder("mobbit-creature-tables-", temp =>
        {
            Mobbit.CreatureTables.Program.Write(RepositoryFolder.content, temp);
            AssertCommitted(temp, "tools/CreatureTables");
        });

    /// <summary>
    /// Only a unique path is made up here. The work has to create the folder, directly or through
    /// the generator, because deleting a missing folder throws.
    /// </summary>
    private static void InTemporaryFolder(string prefix, Action<string> work)
    {
        string temp = Path.Combine(Path.GetTempPath(), prefix + Guid.NewGuid().ToString("N"));
        try
        {
            work(temp);
        }
        finally
        {
            Directory.Delete(temp, recursive: true);
        }
    }

    /// <summary>Every file the generator wrote into the folder is committed, with the same contents and layout.</summary>
    private static void AssertCommitted(string temp, string tool)
    {
        foreach (string file in Directory.GetFiles(temp, "*.json", SearchOption.AllDirectories).Order())
        {
            string rel = Path.GetRelativePath(temp, file).Replace('\\', '/');
            string committed = Path.Combine(RepositoryFolder.content, rel);
            Assert.True(File.Exists(committed), "not committed: " + rel);
            // The parsed comparison finds the place and the text comparison below is the stricter
            // one. Files with equal values but other spacing or key order give a null difference
            // and still fail, reported as "its layout".
            string? difference = FirstDifference(JsonNode.Parse(File.ReadAllText(committed)), JsonNode.Parse(File.ReadAllText(file)), "");
            Assert.True(difference is null && File.ReadAllText(committed) == File.ReadAllText(file),
                $"generated tables are out of date ({rel} at {difference ?? "its layout"}); run: dotnet run --project {tool}");
        }
    }

    [Theory]
    [InlineData("""{"a": 1, "b": [1, 2]}""", """{"a": 1, "b": [1, 2]}""", null)]
    [InlineData("""{"a": 1, "b": [1, 2]}""", """{"a": 1, "b": [1, 3]}""", "b[1]")]
    [InlineData("""{"database": [{"hashId": 5, "x": 1}]}""", """{"database": [{"hashId": 5, "x": 2}]}""", "database[0 hashId 5].x")]
    [InlineData("""{"a": 1}""", """{"a": 1, "c": 2}""", "c")]
    [InlineData("""{"a": [1]}""", """{"a": [1, 2]}""", "a[1]")]
    public void A_table_difference_is_named_by_its_first_differing_key(string committed, string generated, string? expected)
    {
        Assert.Equal(expected, FirstDifference(JsonNode.Parse(committed), JsonNode.Parse(generated), ""));
    }

    // The path of the first key whose value differs, or null when both are the same.
    private static string? FirstDifference(JsonNode? a, JsonNode? b, string path)
    {
        if (a is JsonObject oa && b is JsonObject ob)
        {
            // Union yields the keys of a in their order, then those only b has, so a changed value
            // under a shared key is reported before an added key.
            foreach (string key in oa.Select(p => p.Key).Union(ob.Select(p => p.Key)))
            {
                string child = path.Length == 0 ? key : path + "." + key;
                // ContainsKey tells a missing key from one that holds JSON null; the indexer gives
                // null for both.
                if (!oa.ContainsKey(key) || !ob.ContainsKey(key))
                {
                    return child;
                }

                if (FirstDifference(oa[key], ob[key], child) is { } found)
                {
                    return found;
                }
            }

            return null;
        }

        if (a is JsonArray aa && b is JsonArray ab)
        {
            // Counting to the longer length reaches surplus elements: [1] against [1, 2] agrees at
            // 0, then returns a[1] at index 1, where one side has ended.
            for (int i = 0; i < Math.Max(aa.Count, ab.Count); i++)
            {
                // The hashId comes from the row in a, the committed side, and helps find the row
                // in a long table. Past the end of a, or for a row without one, the path keeps the
                // bare index.
                string id = aa.ElementAtOrDefault(i) is JsonObject row && row["hashId"] is { } hashId ? $" hashId {hashId}" : "";
                string child = $"{path}[{i}{id}]";
                if (i >= aa.Count || i >= ab.Count)
                {
                    return child;
                }

                if (FirstDifference(aa[i], ab[i], child) is { } found)
                {
                    return found;
                }
            }

            return null;
        }

        // Reached by plain values, nulls and pairs of different kinds, such as an object against
        // an array. The path is empty only at the root, where no key can be named.
        return JsonNode.DeepEquals(a, b) ? null : path.Length == 0 ? "(whole file)" : path;
    }
}
