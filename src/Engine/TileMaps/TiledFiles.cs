using System.Text.Json;
using System.Xml;

namespace Mobbit.Engine.TileMaps;

/// <summary>Finds and opens the files a map names (tilesets, templates, pictures), in XML or JSON form.</summary>
internal static class TiledFiles
{
    /// <summary>The full path of a file named relative to a folder; refused when the name cannot be a path.</summary>
    public static string Resolve(string folder, string relative, string what)
    {
        if (relative.Length == 0)
        {
            throw new MapFormatException($"{what} has an empty file name");
        }

        if (relative.Contains('\0'))
        {
            throw new MapFormatException($"{what} \"{relative.Replace("\0", "\\0")}\" has a NUL character in its path");
        }

        return Path.GetFullPath(Path.Combine(folder, relative));
    }

    /// <summary>
    /// A tileset or template file as JSON: XML files (.tsx, .tx) are converted. The form is told by
    /// the first character, so a file saved under the other extension still reads.
    /// </summary>
    public static JsonDocument Open(string path, string label, string kind)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new MapFormatException($"{kind} {label} is missing");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new MapFormatException($"{kind} {label} could not be read: {e.Message}");
        }

        try
        {
            return text.TrimStart().StartsWith('<') ? TiledXml.ToJson(text) : JsonDocument.Parse(text);
        }
        catch (Exception e) when (e is JsonException or XmlException or MapFormatException)
        {
            throw new MapFormatException($"{kind} {label} is not a valid {kind} file: {e.Message}");
        }
    }
}
