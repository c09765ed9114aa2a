using System.Text.Json;
using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.Screens;

/// <summary>
/// Where each node of the world map stands on its picture ("templates/Panel_Map.json"): pixels from the
/// picture's top-left corner, by node number; a road also has the number on its label and the two towns
/// it joins (for the picture's drawing). What each node holds comes from the world's map data.
/// </summary>
public sealed class WorldMapLayout
{
    public const string FileName = "Panel_Map.json";

    public int[] size { get; set; } = { 1040, 560 };

    public List<Place> areas { get; set; } = new();

    public List<Place> roads { get; set; } = new();

    /// <summary>The layout of the content folder; an unreadable one gives an empty map, logged.</summary>
    public static WorldMapLayout Load()
    {
        string path = Path.Combine(Application.contentPath, "templates", FileName);
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(path), ContentJsonContext.Default.WorldMapLayout) ?? new WorldMapLayout();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Warning] the world map's places {path} are unreadable: {e.Message}");
            return new WorldMapLayout();
        }
    }

    /// <summary>One node's place.</summary>
    public sealed class Place
    {
        public int n { get; set; }

        public int x { get; set; }

        public int y { get; set; }

        public int label { get; set; }

        public int[]? between { get; set; }
    }
}
