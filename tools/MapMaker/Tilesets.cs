using System.Text.Json.Nodes;

namespace Mobbit.MapMaker;

/// <summary>
/// The map's tilesets as the tool paints with them: the four drawn ones, whose tiles are named by
/// their "name" property, and the event tileset, whose tiles are found by event layer and id.
/// Their first tile numbers follow one another in this order.
/// </summary>
public sealed class Tilesets
{
    public static readonly string[] Drawn = { "outdoor", "town", "interior", "cave" };
    public const string Events = "events";

    private readonly Dictionary<string, int> named = new();
    private readonly Dictionary<(int layer, int id), int> events = new();
    private readonly Dictionary<(string set, int corners), int> wang = new();
    private readonly HashSet<int> blocking = new();
    private readonly HashSet<int> roofs = new();

    public Tilesets(string folder)
    {
        int first = 1;
        foreach (string name in Drawn.Append(Events))
        {
            string path = Path.Combine(folder, name + ".tsj");
            JsonNode set = JsonNode.Parse(File.ReadAllText(path)) ?? throw new InvalidOperationException("cannot read " + path);
            firstGids.Add((name, first));
            foreach (JsonNode? tile in set["tiles"]?.AsArray() ?? new JsonArray())
            {
                int gid = first + (int)tile!["id"]!;
                var props = (tile["properties"]?.AsArray() ?? new JsonArray()).ToDictionary(p => (string)p!["name"]!, p => p!["value"]!);
                if (name == Events)
                {
                    events[(int.Parse((string)props["layer"]!), (int)props["id"]!)] = gid;
                }
                else if (props.TryGetValue("name", out JsonNode? tileName))
                {
                    named[name + "/" + (string)tileName!] = gid;
                    named.TryAdd((string)tileName!, gid);
                    if (props.TryGetValue("block", out JsonNode? block) && (bool)block!)
                    {
                        blocking.Add(gid);
                    }

                    if (props.TryGetValue("layer", out JsonNode? layer) && (string?)layer == "roof")
                    {
                        roofs.Add(gid);
                    }
                }
            }

            // Corner sets: Tiled lists the corners top right, bottom right, bottom left, top left at 1, 3, 5, 7; colour 2 is the set's own ground.
            foreach (JsonNode? set2 in set["wangsets"]?.AsArray() ?? new JsonArray())
            {
                foreach (JsonNode? wt in set2!["wangtiles"]!.AsArray())
                {
                    int[] id = wt!["wangid"]!.AsArray().Select(v => (int)v!).ToArray();
                    int corners = Corners(id[7] == 2, id[1] == 2, id[3] == 2, id[5] == 2);
                    wang[((string)set2["name"]!, corners)] = first + (int)wt["tileid"]!;
                }
            }

            // Tiled cuts an image tileset into every cell of its image, used or not, and numbers the next
            // set after them when it saves: counting the same way keeps a map it saves again identical.
            first += (int)set["columns"]! * ((int)set["imageheight"]! / (int)set["tileheight"]!);
        }
    }

    /// <summary>The tilesets in map order with their first tile numbers.</summary>
    public List<(string name, int firstGid)> firstGids { get; } = new();

    /// <summary>A drawn tile by its name ("bush", or "interior/stairs" where names repeat); null when there is none.</summary>
    public int? Tile(string name) => named.TryGetValue(name, out int gid) ? gid : null;

    /// <summary>Whether the tile is drawn as something standing in the way (its "block" property).</summary>
    public bool Blocks(int gid) => blocking.Contains(gid);

    /// <summary>Whether the tile is a roof, drawn in front of the people.</summary>
    public bool IsRoof(int gid) => roofs.Contains(gid);

    /// <summary>The tile of a corner set ("path", "water", "sand") whose corners are of the set where true; null when the set has no such tile.</summary>
    public int? Wang(string set, bool topLeft, bool topRight, bool bottomRight, bool bottomLeft) =>
        wang.TryGetValue((set, Corners(topLeft, topRight, bottomRight, bottomLeft)), out int gid) ? gid : null;

    /// <summary>The event tile that carries this id on this layer; null when the event tileset has none.</summary>
    public int? Event(int layer, int id) => events.TryGetValue((layer, id), out int gid) ? gid : null;

    private static int Corners(bool topLeft, bool topRight, bool bottomRight, bool bottomLeft) =>
        (topLeft ? 1 : 0) | (topRight ? 2 : 0) | (bottomRight ? 4 : 0) | (bottomLeft ? 8 : 0);
}
