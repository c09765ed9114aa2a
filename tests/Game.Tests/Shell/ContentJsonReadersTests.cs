/*
 * Compares two ways of reading the same JSON. Reader turns a short key and a type into the
 * generated type information and the reflection options that go with it; the text is read through
 * both, and the results are written back with the same reflection options and compared as text.
 * Writing and the lookup of template settings have a test of their own. The three option sets are
 * static and shared, so they must not be changed after their first use.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Mobbit.BattleScene;
using Mobbit.Engine.Hosting;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.World;

namespace Mobbit.Game.Tests.Shell;

/// <summary>
/// The game's built-in JSON readers and writers of its content against the serializer's reflection-based ones
/// with the settings each site always had: the shipped files read the same, a hand-edited file's quirks are
/// taken or refused the same, and what is written is the same text.
/// </summary>
public sealed class ContentJsonReadersTests
{
    // Plain sites: the serializer's defaults.
    private static readonly JsonSerializerOptions Plain = Reflected(new JsonSerializerOptions());

    // Template settings: fields, comments skipped.
    private static readonly JsonSerializerOptions Template = Reflected(new JsonSerializerOptions { IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip });

    // The UI manager's function titles: fields only.
    private static readonly JsonSerializerOptions Functions = Reflected(new JsonSerializerOptions { IncludeFields = true });

    /// <summary>
    /// The first column is the key that Reader switches on; a key other than "plain" or "functions"
    /// is treated as template settings. A row's type must be known to the generated context its key
    /// leads to.
    /// </summary>
    public static TheoryData<string, string, Type> ShippedFiles => new()
    {
        { "plain", "templates/Panel_Map.json", typeof(WorldMapLayout) },
        { "plain", "templates/Panel_Loading.json", typeof(Dictionary<string, List<string>>) },
        { "plain", "templates/RandomName.json", typeof(Dictionary<string, Dictionary<string, List<string>>>) },
        { "plain", "bundles/ABPath.txt", typeof(Dictionary<string, string>) },
        { "plain", "bundles/a1/a1_initdata/ABMapping.json", typeof(Dictionary<string, Dictionary<string, string>>) },
        { "plain", "bundles/fight/fight_fx/SkillFxSequences.json", typeof(Dictionary<string, Dictionary<string, string>>) },
        { "functions", "templates/FunctionUISettings.json", typeof(List<FunctionUISettings>) },
        { "template", "templates/SkillFx.json", typeof(SkillFxSettings) },
        { "template", "templates/FightManager.json", typeof(FightManagerSettings) },
        { "template", "templates/FightScenes.json", typeof(FightScenesSettings) },
        { "template", "templates/pnl_vs_anims.json", typeof(VersusSettings) },
        { "template", "templates/MapManager.json", Nested(typeof(MapManager), "MapManagerSettings") },
        { "template", "templates/AreaTransition.json", Nested(typeof(WorldTemplates), "TransitionSettings") },
    };

    /// <summary>
    /// Rows carry no expected result, since the reflection-based read supplies it. With the
    /// serializer's defaults a comment, a trailing comma or a number where a string belongs is
    /// refused; the template settings skip comments but still refuse the comma in {"duration":
    /// 3.5,}.
    /// </summary>
    public static TheoryData<string, Type, string> EditedTexts => new()
    {
        { "plain", typeof(Dictionary<string, string>), """{"a": "b"} // a note""" },
        { "plain", typeof(Dictionary<string, string>), """{"a": "b",}""" },
        { "plain", typeof(Dictionary<string, string>), """{"a": 1}""" },
        { "plain", typeof(Dictionary<string, string>), """{"a": null, "b": "\u00e9<&>\""}""" },
        { "plain", typeof(Dictionary<string, Dictionary<string, string>>), """{"prefab": {"Role_Boy": "a1"}, "texture": null}""" },
        { "plain", typeof(WorldMapLayout), """{"Size": [1, 2], "areas": [{"n": 1, "x": 4, "between": [2, 3]}]}""" },
        { "plain", typeof(WorldMapLayout), """{"areas": [{"n": 1, "x": "4"}]}""" },
        { "plain", typeof(WorldMapLayout), """{"size": [1, 2], /* the picture */ "roads": []}""" },
        { "template", typeof(VersusSettings), "{ // the editor's value\n \"duration\": 3.5 }" },
        { "template", typeof(VersusSettings), """{"duration": 3.5,}""" },
        { "template", typeof(VersusSettings), """{"Duration": 3.5}""" },
        { "template", typeof(VersusSettings), """{"duration": "3.5"}""" },
        { "template", typeof(SkillFxSettings), """{"rows": [{"class": "FxAnim_XS", "posXL": 2, "time": 0.3}], "tints": {"Fire": "ff0000"}}""" },
        { "template", typeof(SkillFxSettings), """{"rows": [{"posXL": "top"}]}""" },
        { "template", typeof(FightScenesSettings), """{"cameraPosition": {"X": 1, "Y": 2, "Z": 3}, "backdropSize": {"X": 5, "Y": 6}}""" },
        { "functions", typeof(List<FunctionUISettings>), """[{"hashId": 7, "titleKey": "npc_shop"}]""" },
        { "functions", typeof(List<FunctionUISettings>), "[{\"hashId\": 7} // the shop\n]" },
        { "functions", typeof(List<FunctionUISettings>), """[{"hashId": 7},]""" },
    };

    [Theory]
    [MemberData(nameof(ShippedFiles))]
    public void A_shipped_file_reads_the_same_as_through_reflection(string reader, string file, Type type)
    {
        string text = File.ReadAllText(Path.Combine(RepositoryFolder.content, file));
        (JsonTypeInfo generated, JsonSerializerOptions options) = Reader(reader, type);

        // The objects read have no value equality to rely on, so they are compared as text. Both
        // sides are written with the reflection options, which leaves the reading as the one step
        // that can differ.
        string expected = JsonSerializer.Serialize(JsonSerializer.Deserialize(text, type, options), type, options);
        Assert.Equal(expected, JsonSerializer.Serialize(JsonSerializer.Deserialize(text, generated), type, options));
    }

    [Theory]
    [MemberData(nameof(EditedTexts))]
    public void An_edited_text_is_taken_or_refused_as_through_reflection(string reader, Type type, string text)
    {
        (JsonTypeInfo generated, JsonSerializerOptions options) = Reader(reader, type);

        // Passes when both reads give the same text and also when both refuse, so a reader that is
        // more lenient or stricter than the other fails.
        Assert.Equal(Outcome(() => JsonSerializer.Deserialize(text, type, options), type, options),
            Outcome(() => JsonSerializer.Deserialize(text, generated), type, options));
    }

    [Fact]
    public void A_saved_lock_and_an_analytics_line_are_written_as_through_reflection()
    {
        // The note holds characters the default encoder escapes, such as <, & and quotes, so equal
        // output also means equal escaping.
        var locks = new Dictionary<string, string> { ["lock"] = "BAC", ["note"] = "\u00e9<&>\"'\\" };
        var line = new Dictionary<string, object>
        {
            ["time"] = "2026-12-29T00:00:00.0000000+00:00",
            ["event"] = "MyCoin",
            ["parameters"] = new Dictionary<string, object> { ["SSMyCoin"] = 1000 },
        };

        Assert.Equal(JsonSerializer.Serialize(locks, Plain), JsonSerializer.Serialize(locks, ContentJsonContext.Default.DictionaryStringString));
        Assert.Equal(JsonSerializer.Serialize(line, Plain), JsonSerializer.Serialize(line, ContentJsonContext.Default.DictionaryStringObject));
    }

    [Fact]
    public void A_template_settings_class_without_a_built_in_reader_is_a_fault_even_without_its_file()
    {
        // Neither a reader nor a file exists for this call. The fault must name the class, which
        // shows that the missing reader is reported and not hidden behind a missing file that
        // falls back to defaults.
        var fault = Assert.Throws<InvalidOperationException>(() => TemplateSettings.Load<UnlistedSettings>("NoSuchTemplate"));
        Assert.Contains(nameof(UnlistedSettings), fault.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The type is known only at run time, so the generic TemplateSettings.Reader has to be closed
    /// and invoked through reflection. The plain and functions contexts can be asked by type
    /// directly.
    /// </summary>
    private static (JsonTypeInfo generated, JsonSerializerOptions options) Reader(string reader, Type type) => reader switch
    {
        "plain" => (ContentJsonContext.Default.GetTypeInfo(type)!, Plain),
        "functions" => (FunctionUIJsonContext.Default.GetTypeInfo(type)!, Functions),
        _ => ((JsonTypeInfo)typeof(TemplateSettings).GetMethod(nameof(TemplateSettings.Reader))!.MakeGenericMethod(type).Invoke(null, null)!, Template),
    };

    // What a read gives, as text in the reflection-based writer's words, or the kind of its refusal.
    private static string Outcome(Func<object?> read, Type type, JsonSerializerOptions options)
    {
        try
        {
            return JsonSerializer.Serialize(read(), type, options);
        }
        catch (JsonException)
        {
            return "refused";
        }
    }

    private static JsonSerializerOptions Reflected(JsonSerializerOptions options)
    {
        // Naming the reflection resolver keeps these options on reflection even where the
        // serializer's reflection default is turned off. It has to happen before the options are
        // first used, because they are read-only from then on.
        options.TypeInfoResolver = new DefaultJsonTypeInfoResolver();
        return options;
    }

    /// <summary>
    /// Finds settings classes that are not public and so cannot be named with typeof here. A
    /// renamed or public class gives null, which the test data would then carry.
    /// </summary>
    private static Type Nested(Type owner, string name) => owner.GetNestedType(name, BindingFlags.NonPublic)!;

    /// <summary>
    /// Must stay out of the generated contexts, as the test above depends on it having no reader.
    /// </summary>
    private sealed class UnlistedSettings
    {
        public float duration = 1f;
    }
}
