using System.Text.Json;
using System.Text.Json.Nodes;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.Assets;

/// <summary>
/// The built-in resources: editor tables in "tables/&lt;Name&gt;.json" under the content folder, one JSON
/// object whose fields carry the table's own field names, read by <see cref="TableReader"/>. A table
/// that several features grow may also have parts, "tables/&lt;Name&gt;/&lt;feature&gt;.json", each an
/// object of the same shape: their lists are added to the table's lists in file-name order, so features
/// add rows without touching each other's files.
/// </summary>
public static class Resources
{
    public static string TablePath(string name) => Path.Combine(Application.contentPath, "tables", name + ".json");

    /// <summary>The files of a table in reading order: the table's own file, when there is one, then its parts by name.</summary>
    public static IReadOnlyList<string> TableFiles(string contentPath, string name)
    {
        var files = new List<string>();
        string main = Path.Combine(contentPath, "tables", name + ".json");
        if (File.Exists(main))
        {
            files.Add(main);
        }

        string parts = Path.Combine(contentPath, "tables", name);
        if (Directory.Exists(parts))
        {
            files.AddRange(Directory.GetFiles(parts, "*.json").Order(StringComparer.Ordinal));
        }

        return files;
    }

    /// <summary>
    /// The table's text with its parts joined in: each list of a part follows the same list of the files
    /// before it; a field the files before it lack is taken from the part. Throws what reading a file throws.
    /// </summary>
    public static string JoinedText(IReadOnlyList<string> files)
    {
        if (files.Count == 1)
        {
            return File.ReadAllText(files[0]);
        }

        var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        JsonObject? joined = null;
        foreach (string file in files)
        {
            if (JsonNode.Parse(File.ReadAllText(file), documentOptions: options) is not JsonObject part)
            {
                throw new JsonException(Path.GetFileName(file) + " is not one JSON object");
            }

            joined = joined is null ? part : Join(joined, part);
        }

        return joined?.ToJsonString() ?? "{}";
    }

    /// <summary>The table of that name; null (and a warning naming the reason) when it is missing, unreadable or refused.</summary>
    public static T? Load<T>(string name)
        where T : class
    {
        string path = TablePath(name);
        string? fault = "no such file";
        try
        {
            IReadOnlyList<string> files = TableFiles(Application.contentPath, name);
            if (files.Count > 0 && Read<T>(files, out fault) is { } table)
            {
                return table;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException or JsonException)
        {
            fault = e.Message;
        }

        Log.Warning($"[Warning] table {name} could not be read from {path}: {fault}");
        return null;
    }

    /// <summary>A table of one file is read as it streams in; one with parts from the parts joined.</summary>
    private static T? Read<T>(IReadOnlyList<string> files, out string? fault)
        where T : class
    {
        if (files.Count > 1)
        {
            return TableReader.Read<T>(JoinedText(files), out fault);
        }

        using FileStream file = File.OpenRead(files[0]);
        return TableReader.Read<T>(file, out fault);
    }

    private static JsonObject Join(JsonObject into, JsonObject part)
    {
        foreach ((string key, JsonNode? value) in part.ToList())
        {
            part.Remove(key);
            if (into[key] is JsonArray list && value is JsonArray more)
            {
                foreach (JsonNode? row in more.ToList())
                {
                    more.Remove(row);
                    list.Add(row);
                }
            }
            else if (!into.ContainsKey(key))
            {
                into[key] = value;
            }
        }

        return into;
    }
}
