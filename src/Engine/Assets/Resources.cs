using Mobbit.Engine.Core;

namespace Mobbit.Engine.Assets;

/// <summary>
/// The built-in resources: editor tables in "tables/&lt;Name&gt;.json" under the content folder, one JSON
/// object whose fields carry the table's own field names, read by <see cref="TableReader"/>.
/// </summary>
public static class Resources
{
    public static string TablePath(string name) => Path.Combine(Application.contentPath, "tables", name + ".json");

    /// <summary>The table of that name; null (and a warning naming the reason) when it is missing, unreadable or refused.</summary>
    public static T? Load<T>(string name)
        where T : class
    {
        string path = TablePath(name);
        string? fault;
        try
        {
            T? table = TableReader.Read<T>(File.ReadAllText(path), out fault);
            if (table is not null)
            {
                return table;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            fault = e.Message;
        }

        Log.Warning($"[Warning] table {name} could not be read from {path}: {fault}");
        return null;
    }
}
