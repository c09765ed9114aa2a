using System.Numerics;
using System.Text.Json;
using Mobbit.Engine.Animation;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;

namespace Mobbit.World;

/// <summary>
/// The clips of an atlas (an actor's "actor_" + look with "idle_forward" … "swim_right", the door's
/// "open" and "close") as world sprites on a pivot. Sheets are read once and kept.
/// </summary>
public sealed class AtlasSheet
{
    private readonly Dictionary<string, SpriteAnimationClip> clips = new(StringComparer.Ordinal);

    private AtlasSheet()
    {
    }

    // The sheets read so far by folder, name and pivot; a new world reads them again.
    private static Dictionary<string, AtlasSheet?> Known => Services.GetOrAdd<ReadSheets>().sheets;

    /// <summary>The clip of that name, or null.</summary>
    public SpriteAnimationClip? Clip(string name) => clips.GetValueOrDefault(name);

    /// <summary>The clips of an atlas in its bundle, their sprites standing on the pivot; null (logged once) when the atlas or its clips cannot be read.</summary>
    public static AtlasSheet? Of(string bundle, string name, Vector2 pivot)
    {
        string key = WorldArt.FolderOf(bundle) + "/" + name + pivot;
        if (Known.TryGetValue(key, out AtlasSheet? known))
        {
            return known;
        }

        AtlasSheet? sheet = Read(bundle, name, pivot);
        Known[key] = sheet;
        return sheet;
    }

    private static AtlasSheet? Read(string bundle, string name, Vector2 pivot)
    {
        if (WorldArt.Atlas(bundle, name) is not UIAtlas atlas || WorldArt.Text(bundle, name) is not { } text)
        {
            return null;
        }

        try
        {
            using JsonDocument doc = JsonDocument.Parse(text.text);
            var sheet = new AtlasSheet();
            foreach (JsonProperty clip in doc.RootElement.GetProperty("clips").EnumerateObject())
            {
                var frames = new List<Sprite>();
                foreach (JsonElement frame in clip.Value.GetProperty("frames").EnumerateArray())
                {
                    if (atlas.GetSprite(frame.GetString()) is { } data)
                    {
                        frames.Add(new Sprite(data.name, atlas.texture, new Rect(data.x, data.y, data.width, data.height), pivot, WorldArt.PixelsPerUnit));
                    }
                }

                float fps = clip.Value.TryGetProperty("fps", out JsonElement f) ? f.GetSingle() : 8f;
                bool loop = !clip.Value.TryGetProperty("loop", out JsonElement l) || l.GetBoolean();
                sheet.clips[clip.Name] = new SpriteAnimationClip(clip.Name, frames, fps, loop ? SpriteAnimationWrap.Loop : SpriteAnimationWrap.Once);
            }

            return sheet;
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Log.Warning($"[Warning] the clips of {name} cannot be read: {e.Message}");
            return null;
        }
    }

    private sealed class ReadSheets
    {
        public readonly Dictionary<string, AtlasSheet?> sheets = new();
    }
}
