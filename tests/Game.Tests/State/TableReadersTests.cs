using System.Text.Json;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Hosting;
using Mobbit.Game.Tests.Content;
using Mobbit.State;

namespace Mobbit.Game.Tests.State;

/// <summary>The game's tables read through the generated readers give exactly what reading them by reflection gives.</summary>
public sealed class TableReadersTests
{
    private static readonly string Tables = Path.Combine(RepositoryFolder.content, "tables");

    /// <summary>Every table in the content folder: its own file or its folder of parts.</summary>
    public static TheoryData<string> Names => new(
        Directory.GetFiles(Tables, "*.json").Select(Path.GetFileNameWithoutExtension)
            .Concat(Directory.GetDirectories(Tables).Select(Path.GetFileName)).OfType<string>().Distinct().Order(StringComparer.Ordinal));

    [Theory]
    [MemberData(nameof(Names))]
    public void A_table_reads_the_same_values_through_its_generated_reader_as_by_reflection(string name)
    {
        Type type = ContentChecker.TableTypeOf(name) ?? throw new InvalidOperationException($"no class reads the table {name}");
        Assert.True(TableJsonContext.Default.GetTypeInfo(type) is not null, $"{type.Name} has no generated reader, so {name} is read by reflection at start");

        string text = Resources.JoinedText(Resources.TableFiles(RepositoryFolder.content, name));
        JsonSerializerOptions reflection = TableReader.Settings(null);
        object? byReflection = JsonSerializer.Deserialize(text, type, reflection);
        object? generated = JsonSerializer.Deserialize(text, type, TableReader.Settings(TableJsonContext.Default));

        // Both are written back by the same (reflection) writer, so any field read differently shows.
        Assert.Equal(JsonSerializer.Serialize(byReflection, type, reflection), JsonSerializer.Serialize(generated, type, reflection));
    }
}
