namespace Mobbit.ContentGen.World;

/// <summary>Every event id the map reads, by event layer, with what it means (the tile's name in the event tileset).</summary>
public static class EventTiles
{
    public static readonly (int layer, string what, int[] ids)[] Groups =
    [
        (7, "shore", [25]),
        (7, "water", [26]),
        (8, "game_centre", [50, 51, 52]),
        (8, "offset", [59, 60, 61, 62]),
        (8, "lan", [63]),
        (8, "creature_store", [64]),
        (8, "healing", [65]),
        (8, "celestial", [66, 67, 68, 69, 70, 71, 73, 74]),
        (8, "time_gate", [72]),
        (8, "chaos", [80]),
        (8, "tower_menu", [81]),
        (8, "fruit", [82]),
        (8, "fusion", [208]),
        (8, "super_evolution", [209]),
        (8, "blending", [210]),
        (9, "grass", [201]),
        (9, "cave", [202]),
        (9, "water", [203]),
        (10, "gate_puzzle", [30]),
        (10, "task", Range(125, 149)),
        (11, "blocked", [3]),
        (11, "transfer", [6]),
        (11, "bridge_edge", Range(13, 18)),
        (11, "map_transfer", [19]),
        (11, "ramp", [20, 21, 22, 23]),
        (11, "ledge", [51, 52, 53, 54]),
        (11, "tower_stairs", [71]),
        (11, "border", Range(100, 124)),
        (11, "door_plate", Range(150, 170)),
        (11, "grass", [201]),
        (12, "blocked", [3]),
    ];

    /// <summary>Each tile of the event tileset: its layer, its meaning and its id, in tileset order.</summary>
    public static IEnumerable<(int layer, string what, int id)> All() =>
        Groups.SelectMany(g => g.ids.Select(id => (g.layer, g.what, id)));

    private static int[] Range(int from, int to) => Enumerable.Range(from, to - from + 1).ToArray();
}
