using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Mobbit.Story.Walks;

namespace Mobbit.MapMaker.Walks;

/// <summary>The game's walk table, content/tables/StoryWalkDataMgr.json, written from the walk file.</summary>
public static class StoryWalkFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string TablePath(string content) => Path.Combine(content, "tables", StoryWalkDataMgr.TableName + ".json");

    /// <summary>The table's text for the walk file's scenes.</summary>
    public static string Text(Yml walks) => JsonSerializer.Serialize(WalkFileReader.Read(walks), Options) + "\n";

    /// <summary>Writes the table from the repository's walk file; says what it wrote.</summary>
    public static string Write(string repository, string content)
    {
        string walkFile = WalkContent.WalkFile(repository);
        Yml walks = Yml.Load(walkFile, Path.GetRelativePath(repository, walkFile));
        File.WriteAllText(TablePath(content), Text(walks));
        return $"walks: {walks.Need("scenes").Items().Count} scenes into {Path.GetRelativePath(repository, TablePath(content))}";
    }
}
