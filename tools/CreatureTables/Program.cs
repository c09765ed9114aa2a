using System.Text.Encodings.Web;
using System.Text.Json;
using Mobbit.State;

namespace Mobbit.CreatureTables;

/// <summary>
/// Writes the skill books' learning conditions and the super-evolution table into content/tables
/// (argument: the content folder), from the committed species and skill tables. The output is committed;
/// run again after the species or skill tables change.
/// </summary>
public static class Program
{
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static int Main(string[] args)
    {
        string content = args.Length > 0 ? args[0] : Path.Combine(Directory.GetCurrentDirectory(), "content");
        Console.WriteLine(Write(content, content) + " written to " + content);
        return 0;
    }

    /// <summary>Reads the species and skill tables from <paramref name="source"/> and writes into <paramref name="target"/>; says what it wrote.</summary>
    public static string Write(string source, string target)
    {
        var species = Read<MobbitMgr>(Path.Combine(source, "tables", MobbitMgr.TableName + ".json"));
        var skills = Read<SkillDataMgr>(Path.Combine(source, "tables", SkillDataMgr.TableName + ".json"));
        var books = SkillBookConditions.Build(skills);
        var evolutions = SuperEvolutions.Build(species, skills);
        WriteJson(Path.Combine(target, "tables", "limitLearnSkillMgr.json"), new { datalist = books });
        WriteJson(Path.Combine(target, "tables", "SuperEvolutionDataMGR.json"), new { dataList = evolutions });
        return $"{books.Count} skill books, {evolutions.Count} super evolutions";
    }

    private static T Read<T>(string path) => JsonSerializer.Deserialize<T>(File.ReadAllText(path), Options)
        ?? throw new InvalidOperationException("cannot read " + path);

    private static void WriteJson(string path, object value)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, JsonSerializer.Serialize(value, Options) + "\n");
    }
}
