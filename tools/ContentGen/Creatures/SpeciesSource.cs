using System.Text.Json;

namespace Mobbit.ContentGen.Creatures;

/// <summary>
/// The species to draw: the rows of the species table when it exists, otherwise a fixture list
/// of 160 ids in families of three, so that pictures exist before the table does.
/// </summary>
public static class SpeciesSource
{
    public const string TablePath = "tables/MobbitMgr.json";

    public static List<Species> Load(string contentRoot)
    {
        // Only a missing file leads to the fixture; a table without a "database" array yields an
        // empty list.
        string path = Path.Combine(contentRoot, TablePath);
        return File.Exists(path) ? FromTable(File.ReadAllText(path)) : Fixture();
    }

    public static List<Species> FromTable(string json)
    {
        using JsonDocument doc = JsonDocument.Parse(json);
        var rows = new List<(int id, int e1, int e2, int group, int evolved, string image, string back, string icon)>();
        if (doc.RootElement.TryGetProperty("database", out JsonElement database) && database.ValueKind == JsonValueKind.Array)
        {
            foreach (JsonElement row in database.EnumerateArray())
            {
                int id = Int(row, "hashId");
                // A row without a positive group uses its negated id, so it joins no numbered
                // family.
                int group = Int(row, "evolveGroupId");
                rows.Add((id, Int(row, "battleAttribute"), Int(row, "battleAttribute2"), group > 0 ? group : -id,
                    Int(row, "evolved"), Text(row, "image"), Text(row, "imageBack"), Text(row, "icon")));
            }
        }

        // The stage is the rank of a species within its family, so families that count from 0 or 1 look alike.
        var result = new List<Species>();
        foreach (var row in rows)
        {
            // Counts family rows with a lower evolved value, so ties share a stage: 0, 1, 1, 2
            // rank 1, 2, 2, 4, and the cap makes the last 3.
            int stage = 1 + rows.Count(r => r.group == row.group && r.evolved < row.evolved);
            result.Add(new Species(row.id, Element(row.e1), row.e2, row.group, Math.Min(stage, 3),
                Or(row.image, Species.FrontName(row.id)), Or(row.back, Species.BackName(row.id)), Or(row.icon, Species.IconName(row.id))));
        }

        return result.OrderBy(s => s.id).ToList();
    }

    public static List<Species> Fixture()
    {
        var result = new List<Species>();
        for (int id = 1; id <= 160; id++)
        {
            // Id 10 falls in family 3: element 4, second element 21 % 10 + 1 = 2, group 4, stage
            // 1. Id 160 is alone in group 54.
            int family = (id - 1) / 3;
            int element = family % 11 + 1;
            int element2 = family % 4 == 3 ? (family * 7 % 10) + 1 : 0;
            result.Add(new Species(id, element, element2 == element ? 0 : element2, family + 1, (id - 1) % 3 + 1,
                Species.FrontName(id), Species.BackName(id), Species.IconName(id)));
        }

        return result;
    }

    private static int Element(int value) => value is >= 1 and <= 11 ? value : 11;

    private static string Or(string text, string fallback) => string.IsNullOrWhiteSpace(text) ? fallback : text;

    /// <summary>
    /// Fractions and numbers beyond 32 bits also read as 0.
    /// </summary>
    private static int Int(JsonElement row, string name) =>
        row.TryGetProperty(name, out JsonElement v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out int i) ? i : 0;

    private static string Text(JsonElement row, string name) =>
        row.TryGetProperty(name, out JsonElement v) && v.ValueKind == JsonValueKind.String ? v.GetString() ?? "" : "";
}
