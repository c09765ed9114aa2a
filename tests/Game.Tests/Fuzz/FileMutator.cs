using System.Text;
using System.Text.Json.Nodes;

namespace Mobbit.Game.Tests.Fuzz;

/// <summary>
/// Seeded damage of a real file, the way a hostile or broken file on disk would look: in its JSON
/// (a value swapped for an extreme number, a null, a wrong kind or a deep nest; a member dropped,
/// renamed or repeated) and in its bytes (flipped bits, cuts, splices, truncation).
/// </summary>
public sealed class FileMutator(int seed)
{
    // Extreme numbers first, then texts, then everything else; a value is mostly swapped for one of its own kind.
    private static readonly string[] HostileValues =
    [
        "0", "-1", "1", "2147483647", "-2147483648", "2147483648", "9223372036854775807",
        "-9223372036854775809", "1e308", "-1e308", "1e-320", "0.5", "-0.0",
        "\"\"", "\"x\"", "\"\\u0000\"", "\"NaN\"", "\"Infinity\"", "\"-Infinity\"", "\"" + new string('z', 5000) + "\"",
        "null", "true", "false", "[]", "{}", "[null]", "{\"a\":null}",
        "[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]",
    ];

    // The first five fit a whole-number field, so most number swaps reach the code past the reader.
    private const int WholeNumbers = 5;
    private const int Numbers = 13;
    private const int Texts = 20;  // also where "null" stands

    private const string JsonPunctuation = "{}[]\",:0-e\\ ";

    private readonly Random random = new(seed);

    /// <summary>One or two JSON-aware changes, now and then a damage of the text itself.</summary>
    public string Json(string json)
    {
        if (random.Next(5) == 0)
        {
            return Encoding.UTF8.GetString(Bytes(Encoding.UTF8.GetBytes(json)));
        }

        JsonNode? root = JsonNode.Parse(json);
        if (root is null)
        {
            return json;
        }

        int changes = random.Next(1, 3);
        for (int i = 0; i < changes && root is not null; i++)
        {
            root = Change(root);
        }

        // Hostile values stand in the tree as markers and go into the text as written, so a nest deeper
        // than the tree may hold still reaches the loader.
        string text = root?.ToJsonString() ?? $"\"{Marker(random.Next(HostileValues.Length))}\"";
        for (int i = 0; i < HostileValues.Length; i++)
        {
            text = text.Replace($"\"{Marker(i)}\"", HostileValues[i], StringComparison.Ordinal);
        }

        return text;
    }

    /// <summary>A damage of the bytes: flipped bits, a cut, a splice of its own bytes, random bytes or a truncation.</summary>
    public byte[] Bytes(byte[] bytes)
    {
        if (bytes.Length == 0)
        {
            return [(byte)random.Next(256)];
        }

        var result = new List<byte>(bytes);
        int at = random.Next(result.Count);
        switch (random.Next(6))
        {
            case 0:
                for (int i = random.Next(1, 4); i > 0; i--)
                {
                    int bit = random.Next(result.Count * 8);
                    result[bit / 8] ^= (byte)(1 << (bit % 8));
                }

                break;
            case 1:
                result.RemoveRange(at, Math.Min(result.Count - at, random.Next(1, 64)));
                break;
            case 2:
                int from = random.Next(result.Count);
                result.InsertRange(at, bytes.Skip(from).Take(random.Next(1, 64)));
                break;
            case 3:
                var noise = new byte[random.Next(1, 16)];
                random.NextBytes(noise);
                result.InsertRange(at, noise);
                break;
            case 4:
                result.RemoveRange(at, result.Count - at);
                break;
            default:
                result[at] = (byte)JsonPunctuation[random.Next(JsonPunctuation.Length)];
                break;
        }

        return result.ToArray();
    }

    private static string Marker(int i) => $"@@hostile{i}@@";

    // Null when the whole file becomes one hostile value.
    private JsonNode? Change(JsonNode root)
    {
        // A depth first, then a value at that depth: lists and rows are hit as often as the numbers in them.
        var levels = new List<List<JsonNode>> { new() { root } };
        Collect(root, 1, levels);
        List<JsonNode> level = levels[random.Next(levels.Count)];
        JsonNode target = level[random.Next(level.Count)];
        if (ReferenceEquals(target, root))
        {
            return random.Next(8) == 0 ? null : root;
        }

        JsonNode parent = target.Parent!;
        switch (random.Next(10))
        {
            case 0 when parent is JsonObject obj:
                obj.Remove(target.GetPropertyName());
                break;
            case 1 when parent is JsonObject obj:
                string name = target.GetPropertyName();
                obj.Remove(name);
                obj[name + (char)('a' + random.Next(26))] = target;
                break;
            case 2 when parent is JsonArray array:
                array.Insert(array.IndexOf(target), target.DeepClone());
                break;
            case 3 when parent is JsonArray array:
                array.Remove(target);
                break;
            default:
                target.ReplaceWith(Hostile(target));
                break;
        }

        return root;
    }

    // A null where any value stood is the commonest damage of all, so one swap in seven is a null.
    private JsonNode Hostile(JsonNode? like = null)
    {
        if (random.Next(7) == 0)
        {
            return JsonValue.Create(Marker(Texts));
        }

        (int from, int to) = random.Next(10) < 3 || like is not JsonValue value ? (0, HostileValues.Length)
            : value.GetValueKind() == System.Text.Json.JsonValueKind.Number ? (0, random.Next(10) < 7 ? WholeNumbers : Numbers)
            : value.GetValueKind() == System.Text.Json.JsonValueKind.String ? (Numbers, Texts)
            : (Texts, HostileValues.Length);
        return JsonValue.Create(Marker(random.Next(from, to)));
    }

    // Every value below the node by depth; JSON nulls are left out, as they have no node to replace.
    private static void Collect(JsonNode node, int depth, List<List<JsonNode>> levels)
    {
        IEnumerable<JsonNode?> children = node switch
        {
            JsonObject obj => obj.Select(p => p.Value),
            JsonArray array => array,
            _ => [],
        };
        foreach (JsonNode child in children.OfType<JsonNode>())
        {
            if (levels.Count == depth)
            {
                levels.Add(new List<JsonNode>());
            }

            levels[depth].Add(child);
            Collect(child, depth + 1, levels);
        }
    }
}
