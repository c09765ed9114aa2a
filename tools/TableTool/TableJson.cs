using System.Text.Encodings.Web;
using System.Text.Json;

namespace Mobbit.TableTool;

/// <summary>
/// Reads and writes the committed tables the way the table tools all do: indented, fields included, and
/// Chinese written as it is, so a regenerated table differs from the committed one only where rows changed.
/// </summary>
public static class TableJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        WriteIndented = true,
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static T Read<T>(string path) => JsonSerializer.Deserialize<T>(File.ReadAllText(path), Options)
        ?? throw new InvalidOperationException("cannot read " + path);

    /// <summary>Writes <paramref name="value"/> to <paramref name="path"/>, making its folder, with a closing new line.</summary>
    public static void Write(string path, object value)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, JsonSerializer.Serialize(value, Options) + "\n");
    }

    /// <summary>
    /// A table tool's start: the content folder is the first argument, else content/ of the current folder;
    /// <paramref name="write"/> reads from it and writes into it, and what it says it wrote is printed.
    /// </summary>
    public static int Run(string[] args, Func<string, string, string> write)
    {
        string content = args.Length > 0 ? args[0] : Path.Combine(Directory.GetCurrentDirectory(), "content");
        Console.WriteLine(write(content, content) + " written to " + content);
        return 0;
    }
}
