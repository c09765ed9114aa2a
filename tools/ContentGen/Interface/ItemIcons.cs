/*
 * Reads icon names from the item table's JSON into a dictionary that InterfaceKind.Items uses to
 * name its sprites; ids left out get ItemIds.IconName instead.
 */
using System.Text.Json;

namespace Mobbit.ContentGen.Interface;

/// <summary>The icon names the item table gives its rows ("ItemDataMgr", field <c>icon</c>), by item id.</summary>
public static class ItemIcons
{
    public const string TablePath = "tables/ItemDataMgr.json";

    /// <summary>
    /// A missing file or an absent "database" array gives an empty result, while malformed JSON
    /// throws.
    /// </summary>
    public static Dictionary<int, string> FromTable(string contentRoot)
    {
        var result = new Dictionary<int, string>();
        string path = Path.Combine(contentRoot, TablePath);
        if (!File.Exists(path))
        {
            return result;
        }

        using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(path));
        if (!doc.RootElement.TryGetProperty("database", out JsonElement rows) || rows.ValueKind != JsonValueKind.Array)
        {
            return result;
        }

        foreach (JsonElement row in rows.EnumerateArray())
        {
            // Rows that lack either field, or whose icon is null or empty, are skipped; a repeated
            // id keeps its last name.
            if (row.TryGetProperty("hashId", out JsonElement id) && id.TryGetInt32(out int itemId) &&
                row.TryGetProperty("icon", out JsonElement icon) && icon.GetString() is { Length: > 0 } name)
            {
                result[itemId] = name;
            }
        }

        return result;
    }
}
