/*
 * Runs the same objects and texts through two sets of serializer settings, Reflected and the
 * generated ones behind SaveJson.Options and SaveJsonContext, and compares the results. Writing is
 * checked on objects from FilledObject, reading on a list of edited texts. SavedClasses walks the
 * type graph to find the classes that can be stored, so that their floating-point members can be
 * tried one by one. Outcome turns either a state or a refusal into a string, which lets a single
 * comparison cover good and bad input alike.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Mobbit.State;

namespace Mobbit.Game.Tests.State;

/// <summary>
/// The slot and index files are written and read through readers generated at build time; players' files
/// were written by the reflection-based ones. Both must give the same bytes and accept the same texts.
/// </summary>
public sealed class GeneratedSaveJsonTests : IDisposable
{
    // The reflection-based readers and writers with the settings slots have always been written with, spelt
    // out rather than copied, so that a change to the generated settings shows here too.
    private static readonly JsonSerializerOptions Reflected = new()
    {
        IncludeFields = true,
        WriteIndented = false,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
        PreferredObjectCreationHandling = JsonObjectCreationHandling.Replace,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>
    /// The UTF-8 byte order mark, which a slot file carries in front of its base64 text.
    /// </summary>
    private static readonly byte[] Utf8Mark = { 0xEF, 0xBB, 0xBF };
    private readonly StateFixture world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_full_slot_is_written_byte_for_byte_as_before_and_a_slot_written_before_reads_back_the_same()
    {
        // The filled object must have no empty list, map or object in it. An empty one would hide
        // its element type from the comparison, so the two checks that follow stop the test if one
        // turns up.
        GameData data = FilledObject.Make<GameData>();
        string before = JsonSerializer.Serialize(data, Reflected);
        Assert.DoesNotContain("[]", before, StringComparison.Ordinal);
        Assert.DoesNotContain("{}", before, StringComparison.Ordinal);

        string text = JCUtils.Serialize(data);
        byte[] file = StateFixture.SlotFileOf(data);

        Assert.Equal(before, JsonSerializer.Serialize(data, SaveJson.Options));
        // Fixes the order of the steps: JSON first, then the checksum sealed into it, then
        // encryption. The file adds only the mark in front.
        Assert.Equal(EncryptUtils.Encrypt(SlotChecksum.Seal(before)), text);
        Assert.Equal(Utf8Mark.Concat(Encoding.ASCII.GetBytes(text)), file);
        // Rebuilds a slot file from the reflected JSON alone, so reading it back does not depend
        // on what the generated writer produced.
        byte[] oldFile = Utf8Mark.Concat(Encoding.ASCII.GetBytes(EncryptUtils.Encrypt(SlotChecksum.Seal(before)))).ToArray();
        Assert.Equal(before, JsonSerializer.Serialize(JCUtils.DeserializeFile<GameData>(oldFile), Reflected));
        Assert.Equal(before, JsonSerializer.Serialize(JCUtils.Deserialize<GameData>(text), Reflected));
    }

    [Fact]
    public void The_save_list_is_written_as_before_and_read_back_the_same()
    {
        List<GameDataInfo> list = FilledObject.Make<List<GameDataInfo>>();
        string before = JsonSerializer.Serialize(list, Reflected);

        // The list uses its type information from SaveJsonContext directly, not SaveJson.Options,
        // so it needs a check of its own.
        Assert.Equal(before, JsonSerializer.Serialize(list, SaveJsonContext.Default.ListGameDataInfo));
        Assert.Equal(before, JsonSerializer.Serialize(JsonSerializer.Deserialize(before, SaveJsonContext.Default.ListGameDataInfo), Reflected));
    }

    [Fact]
    public void Every_floating_point_member_of_a_save_writes_and_reads_nan_and_the_infinities_as_before()
    {
        double[] named = { double.NaN, double.PositiveInfinity, double.NegativeInfinity };
        List<JsonPropertyInfo> members = SavedClasses().SelectMany(c => c.Properties)
            .Where(p => NumberType(p) == typeof(float) || NumberType(p) == typeof(double))
            .ToList();
        // Without this, a search that found no members would let the loop pass with nothing
        // tested.
        Assert.NotEmpty(members);

        foreach (JsonPropertyInfo member in members)
        {
            JsonTypeInfo owner = SaveJson.Options.GetTypeInfo(member.DeclaringType);
            foreach (double value in named)
            {
                object target = owner.CreateObject!();
                // The cast to object keeps a float boxed as a float. Without it the conditional
                // would widen both branches to double, and the setter of a float member would be
                // handed the wrong boxed type.
                member.Set!(target, NumberType(member) == typeof(float) ? (object)(float)value : value);
                string json = JsonSerializer.Serialize(target, owner);

                Assert.Equal(JsonSerializer.Serialize(target, Reflected.GetTypeInfo(owner.Type)), json);
                // Both widths are compared as double. Assert.Equal treats NaN as equal to NaN,
                // which the == operator would not.
                Assert.Equal(value, Convert.ToDouble(member.Get!(JsonSerializer.Deserialize(json, owner)!), System.Globalization.CultureInfo.InvariantCulture));
            }
        }
    }

    /// <summary>
    /// Covers an older save, repeated and differently cased keys, type names, quoted and fractional
    /// numbers, comments, nulls and cut-off text. 2147483648 is one more than an int can hold. No
    /// entry states whether it should be accepted; the rule is only that both readers agree.
    /// </summary>
    public static TheoryData<string> EditedSlots => new()
    {
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "State", "Fixtures", "old_save_v0.json")),
        """{"gold":1,"gold":2,"Gold":3,"noSuchField":{"a":[1]}}""",
        """{"$type":"System.IO.FileInfo","mbxRent":{"$type":"Evil","hashId":5},"store":[null,{"hashId":4}]}""",
        """{"expUp":"NaN"}""",
        """{"Yatk":"1"}""",
        """{"expUp":"Infinity","Yatk":3}""",
        """{"expUp":"-Infinity","gold":"5"}""",
        """{"gold":5.0}""",
        """{"gold":5,}""",
        """/* a note */{"gold":5}""",
        """{"areaType":"WO_T1"}""",
        """{"areaType":12345}""",
        """{"starLevel":{"01":1,"-2":3}}""",
        """{"starLevel":{"x":1}}""",
        """{"mobbits":null,"starLevel":null,"toolData":null}""",
        """{"bagVersion":7,"mobbits":[{"hashId":10004,"level":5}]}""",
        """{"playerName":"\u00e9\ud83d\ude00","gold":2147483648}""",
        """[1,2]""",
        """{"gold":5""",
    };

    [Theory]
    [MemberData(nameof(EditedSlots))]
    public void An_edited_or_damaged_slot_text_is_read_as_before(string json)
    {
        Assert.Equal(Outcome(json, Reflected), Outcome(json, SaveJson.Options));
    }

    /// <summary>
    /// Unwraps nullable members, so a float? counts as a float in the search above.
    /// </summary>
    private static Type NumberType(JsonPropertyInfo member) => Nullable.GetUnderlyingType(member.PropertyType) ?? member.PropertyType;

    // The classes a slot, the save list or the achievement snapshot can hold, found through their generated readers.
    private static List<JsonTypeInfo> SavedClasses()
    {
        // Types may refer back to one another or be reached by several ways. The set lets each be
        // handled once, which also makes the walk end.
        var seen = new HashSet<Type>();
        var classes = new List<JsonTypeInfo>();
        var next = new Queue<Type>(new[] { typeof(GameData), typeof(List<GameDataInfo>), typeof(AchiToolData) });
        while (next.TryDequeue(out Type? type))
        {
            if (!seen.Add(type))
            {
                continue;
            }

            JsonTypeInfo info = SaveJson.Options.GetTypeInfo(type);
            if (info.Kind == JsonTypeInfoKind.Object)
            {
                classes.Add(info);
            }

            // Properties lead on from a class, the element type from a list or map, and the key
            // type from a map. Types without an element or key give null there, and OfType drops
            // those.
            IEnumerable<Type?> inner = info.Properties.Select(p => p.PropertyType).Append(info.ElementType).Append(info.KeyType);
            foreach (Type t in inner.OfType<Type>())
            {
                next.Enqueue(t);
            }
        }

        return classes;
    }

    // The state a text reads into, as the reflection-based writer puts it, or the kind of error it is refused with.
    private static string Outcome(string json, JsonSerializerOptions options)
    {
        try
        {
            // Both outcomes are written by the same reflected writer, so a difference can only
            // come from the reading.
            return JsonSerializer.Serialize(JsonSerializer.Deserialize<GameData>(json, options), Reflected);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException)
        {
            // Only the kind of exception is compared, so the wording of the messages may differ.
            // An exception of another type is not caught and fails the test.
            return "refused: " + e.GetType().Name;
        }
    }
}
