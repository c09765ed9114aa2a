using System.Text.Json.Nodes;
using Mobbit.TableTool;

namespace Mobbit.StateTables;

/// <summary>Writes tables and merges texts into the localisation files, keeping the keys others wrote.</summary>
public static class Output
{
    public static void WriteTable(string content, string name, object table)
    {
        TableJson.Write(Path.Combine(content, "tables", name + ".json"), table);
    }

    /// <summary>Sets our keys in content/loc/&lt;lang&gt;.json; new keys go to the end as one block.</summary>
    public static void MergeTexts(string content, string language, IReadOnlyDictionary<string, string> texts)
    {
        string path = Path.Combine(content, "loc", language + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        JsonObject table = File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path))?.AsObject() ?? new JsonObject() : new JsonObject();
        foreach (KeyValuePair<string, string> pair in texts)
        {
            table[pair.Key] = pair.Value;
        }

        File.WriteAllText(path, table.ToJsonString(TableJson.Options) + "\n");
    }
}
