using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>
/// The pictures the world's templates are made with (wipe pictures, actor sheets, the shadow), read
/// from their bundle folders when a template is first built and kept: a template's pictures are part
/// of it, as an editor would have set them.
/// </summary>
public static class WorldArt
{
    public const string TransitionBundle = "fight_tran";
    public const string PlayerBundle = "role_player";
    public const string NpcBundle = "role_npc";
    public const string WorldBundle = "ui_world";

    /// <summary>The world's small pictures: the actors' shadow, the door, the stick's arrow and the pad keys.</summary>
    public const string WorldAtlas = "ui_world";

    /// <summary>Art pixels per world unit: a 32-pixel tile is 3.2 units.</summary>
    public const float PixelsPerUnit = 10f;

    // The pictures read so far by kind and path; a new world reads them again.
    private static Dictionary<string, object?> Cache => Services.GetOrAdd<ReadArt>().found;

    /// <summary>The picture of that name in the bundle; null (logged once) when it is missing.</summary>
    public static Texture? Picture(string bundle, string name) => Get(bundle, name, static (b, n) => b.LoadAsset<Texture>(n));

    /// <summary>The atlas of that name in the bundle; null (logged once) when it is missing.</summary>
    public static UIAtlas? Atlas(string bundle, string name) => Get(bundle, name, static (b, n) => b.LoadAsset<UIAtlas>(n));

    /// <summary>The text of that name in the bundle; null (logged once) when it is missing.</summary>
    public static TextAsset? Text(string bundle, string name) => Get(bundle, name, static (b, n) => b.LoadAsset<TextAsset>(n));

    /// <summary>A world sprite of an atlas frame, its pivot given from the bottom left.</summary>
    public static Sprite SpriteOf(string bundle, string atlas, UISpriteData frame, System.Numerics.Vector2 pivot)
    {
        UIAtlas? sheet = Atlas(bundle, atlas);
        return new Sprite(frame.name, sheet!.texture, new Rect(frame.x, frame.y, frame.width, frame.height), pivot, PixelsPerUnit);
    }

    /// <summary>The world sprite of a named frame of an atlas, or null when the atlas or the frame is missing.</summary>
    public static Sprite? SpriteOf(string bundle, string atlas, string frame, System.Numerics.Vector2 pivot) =>
        Atlas(bundle, atlas)?.GetSprite(frame) is { } data ? SpriteOf(bundle, atlas, data, pivot) : null;

    /// <summary>The folder of a bundle: the part of its name before the first "_" names the folder it sits in.</summary>
    public static string FolderOf(string bundle) => Path.Combine(ABundleLoad.AssetPath, bundle.Split('_')[0], bundle);

    private static T? Get<T>(string bundle, string name, Func<AssetBundle, string, T?> load)
        where T : class
    {
        string key = typeof(T).Name + ":" + Path.Combine(FolderOf(bundle), name);
        if (Cache.TryGetValue(key, out object? known))
        {
            return known as T;
        }

        T? found = AssetBundle.LoadFromFile(FolderOf(bundle)) is { } b ? load(b, name) : null;
        if (found is null)
        {
            Log.WarningOnce("art:" + key, $"[Warning] {name} is missing from bundle {bundle}; it is not drawn");
        }

        Cache[key] = found;
        return found;
    }

    private sealed class ReadArt
    {
        public readonly Dictionary<string, object?> found = new();
    }
}
