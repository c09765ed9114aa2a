using System.Text.Json;
using System.Text.Json.Nodes;
using Mobbit.ContentGen.Core;

namespace Mobbit.ContentGen.Creatures;

/// <summary>
/// Writes the creature height table into the fixed map data ("tables/FixedDataMar.json", list
/// "elvesHightDatas": one row {mId, heightF} per species), keeping every other list of that table as it stands.
/// </summary>
public static class HeightTable
{
    public const string TablePath = "tables/FixedDataMar.json";
    public const string ListName = "elvesHightDatas";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static void Write(string contentRoot, ContentOutput output, IEnumerable<(int id, int height)> rows)
    {
        string path = Path.Combine(contentRoot, TablePath);
        JsonObject table = File.Exists(path) && JsonNode.Parse(File.ReadAllText(path)) is JsonObject read ? read : new JsonObject();
        var list = new JsonArray();
        foreach ((int id, int height) in rows.OrderBy(r => r.id))
        {
            list.Add(new JsonObject { ["mId"] = id, ["heightF"] = height });
        }

        table[ListName] = list;
        output.AddFile(TablePath, System.Text.Encoding.UTF8.GetBytes(table.ToJsonString(Indented) + "\n"));
    }
}
