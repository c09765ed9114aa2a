using System.Text.Json;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.Engine.UI;

/// <summary>
/// Many small pictures in one texture. An atlas is a PNG and a JSON file of the same name beside it:
/// <code>{"frames": {"button": {"x": 0, "y": 0, "w": 64, "h": 32, "border": [8, 8, 8, 8]}, …}}</code>
/// where x, y, w and h are the picture's rectangle in the PNG (pixels, from the top left) and the
/// optional "border" gives the left, top, right and bottom edges that stay unstretched when the
/// sprite is drawn sliced.
/// </summary>
public sealed class UIAtlas
{
    private readonly Dictionary<string, UISpriteData> sprites;

    public UIAtlas(string name, Texture texture, IEnumerable<UISpriteData> frames)
    {
        this.name = name;
        this.texture = texture;
        sprites = frames.ToDictionary(f => f.name);
    }

    public string name { get; }

    public Texture texture { get; }

    /// <summary>Reads a PNG and its frame list (by default the same path with ".json"); null and a log line when either fails.</summary>
    public static UIAtlas? Load(string pngPath, string? jsonPath = null)
    {
        jsonPath ??= Path.ChangeExtension(pngPath, ".json");
        Texture? texture = Texture.FromFile(pngPath);
        if (texture is null)
        {
            return null;
        }

        try
        {
            return Parse(texture, File.ReadAllText(jsonPath));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Warning] atlas frames could not be read: {jsonPath}: {e.Message}");
            return null;
        }
    }

    /// <summary>Reads the frame list; null and a log line when it is not in the atlas format.</summary>
    public static UIAtlas? Parse(Texture texture, string json)
    {
        try
        {
            using JsonDocument doc = JsonDocument.Parse(json);
            var frames = new List<UISpriteData>();
            foreach (JsonProperty frame in doc.RootElement.GetProperty("frames").EnumerateObject())
            {
                frames.Add(ReadFrame(frame.Name, frame.Value));
            }

            return new UIAtlas(texture.name, texture, frames);
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            Log.Warning($"[Warning] atlas {texture.name} has unreadable frames: {e.Message}");
            return null;
        }
    }

    public UISpriteData? GetSprite(string? spriteName) =>
        spriteName is not null && sprites.TryGetValue(spriteName, out UISpriteData? s) ? s : null;

    private static UISpriteData ReadFrame(string name, JsonElement f)
    {
        int[] border = f.TryGetProperty("border", out JsonElement b) ? b.EnumerateArray().Select(e => e.GetInt32()).ToArray() : new int[4];
        if (border.Length != 4)
        {
            throw new FormatException($"frame {name} needs four border values");
        }

        return new UISpriteData(name, f.GetProperty("x").GetInt32(), f.GetProperty("y").GetInt32(), f.GetProperty("w").GetInt32(), f.GetProperty("h").GetInt32(), border[0], border[1], border[2], border[3]);
    }
}
