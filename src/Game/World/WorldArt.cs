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

    private static readonly Dictionary<string, object?> Cache = new();

    /// <summary>The picture of that name in the bundle; null (logged once) when it is missing.</summary>
    public static Texture? Picture(string bundle, string name) => Get(bundle, name, static (b, n) => b.LoadAsset<Texture>(n));

    /// <summary>The atlas of that name in the bundle; null (logged once) when it is missing.</summary>
    public static UIAtlas? Atlas(string bundle, string name) => Get(bundle, name, static (b, n) => b.LoadAsset<UIAtlas>(n));

    /// <summary>The text of that name in the bundle; null (logged once) when it is missing.</summary>
    public static TextAsset? Text(string bundle, string name) => Get(bundle, name, static (b, n) => b.LoadAsset<TextAsset>(n));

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
}
