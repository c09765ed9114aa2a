/*
 * Checks how TableReader.Read treats nulls when its JSON metadata comes from the System.Text.Json
 * source generator. The constructor hands ShelfJson to the reader, then each case reads one JSON
 * text as a Shelf and compares the reported fault. Shelf and Box mix nullable and non-nullable
 * members, so the same null is allowed in one place and refused in another.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Mobbit.Engine.Assets;

namespace Mobbit.Engine.Tests.Assets;

/// <summary>
/// A table whose classes have readers generated at build time, as the game's do: a null where a list or a
/// row is required is still found and named, and the nulls its classes allow are let through.
/// </summary>
public sealed partial class TableNullsTests
{
    public TableNullsTests()
    {
        TableReader.UseGenerated(ShelfJson.Default);
    }

    /// <summary>
    /// The second value is the exact fault, or null when the table must load. A row in a list is
    /// named by index and hashId, one in a dictionary by its key. In the fifth case labels holds a
    /// null string too, yet the fault named is the lid of inner.
    /// </summary>
    public static TheoryData<string, string?> Tables => new()
    {
        { """{"boxes": [{"hashId": 1, "labels": ["a"], "note": null, "inner": null}], "spare": null, /* kept */ }""", null },
        { """{"boxes": null}""", "the table, field boxes: null where a list is required" },
        { """{"boxes": [{"hashId": 4}, null]}""", "row boxes[1]: the row is null" },
        { """{"boxes": [{"hashId": 7, "labels": null}]}""", "row boxes[0] (hashId 7), field labels: null where a list is required" },
        { """{"boxes": [{"hashId": 1, "labels": ["b", null], "inner": {"hashId": 2, "lid": null}}]}""", "row boxes[0] (hashId 1).inner, field lid: null where an object is required" },
        { """{"byName": {"left": {"hashId": 3, "lid": null}}}""", "row byName[left], field lid: null where an object is required" },
        { """{"byName": {"right": null}}""", "row byName[right]: the row is null" },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void A_null_the_table_s_classes_do_not_allow_refuses_the_table_and_names_its_row(string json, string? fault)
    {
        Shelf? table = TableReader.Read<Shelf>(json, out string? found);

        Assert.Equal(fault, found);
        // A table comes back exactly when no fault does, so a caller may test either one.
        Assert.Equal(fault is null, table is not null);
    }

    public sealed class Shelf
    {
        public List<Box> boxes = [];
        public List<Box>? spare;

        public Dictionary<string, Box> byName { get; set; } = new();
    }

    /// <summary>
    /// A Box can hold another Box through inner, which lets a case put a fault one level deeper
    /// than the row.
    /// </summary>
    public sealed class Box
    {
        public int hashId;
        public List<string> labels = [];
        public string? note;
        public Box? inner;

        public Lid lid { get; set; } = new();
    }

    public sealed class Lid
    {
        public string colour = string.Empty;
    }

    [JsonSourceGenerationOptions(IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
    [JsonSerializable(typeof(Shelf))]
    internal sealed partial class ShelfJson : JsonSerializerContext;
}
