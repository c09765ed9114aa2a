using Mobbit.Engine.Audio;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;

namespace Mobbit.Engine.Assets;

/// <summary>
/// A bundle: a folder of asset files. Pictures are "name.png", texts "name.txt" or "name.json",
/// sounds "name.ogg" or "name.wav", sprite atlases "name.json" with their sheet, fonts "name.font", the manifest "manifest.json"; templates are C# builders from the
/// <see cref="TemplateCatalogue"/> that the folder's "templates.json" lists as its own.
/// </summary>
public sealed class AssetBundle
{
    private static readonly IReadOnlyDictionary<Type, Func<AssetBundle, string, object?>> Loaders = new Dictionary<Type, Func<AssetBundle, string, object?>>
    {
        [typeof(Texture)] = (b, n) => b.Existing(n + ".png") is { } p ? Texture.FromFile(p, n) : null,
        [typeof(TextAsset)] = (b, n) => TextAsset.FromFile(b.Existing(n, n + ".txt", n + ".json"), n),
        [typeof(AudioClip)] = (b, n) => b.Existing(n + ".ogg", n + ".wav") is { } p ? AudioClip.FromFile(p, streamed: new FileInfo(p).Length > StreamAbove, n) : null,
        [typeof(UIAtlas)] = (b, n) => b.Existing(n + ".json") is { } j ? UIAtlas.Load(b.Existing(n + ".png") ?? Path.ChangeExtension(j, ".png"), j) : null,
        [typeof(FontFile)] = (b, n) => FontFile.FromFile(b.Existing(n + ".font"), n),
        [typeof(AssetBundleManifest)] = (b, _) => AssetBundleManifest.FromFile(b.Existing(AssetBundleManifest.FileName)),
        [typeof(Template)] = (b, n) => b.HoldsTemplate(n) ? TemplateCatalogue.Get(n) : null,
    };

    /// <summary>Sound files larger than this are streamed (music) rather than loaded whole.</summary>
    private const long StreamAbove = 512 * 1024;

    private HashSet<string>? templateNames;

    private AssetBundle(string name, string folder)
    {
        this.name = name;
        this.folder = folder;
    }

    public string name { get; }

    /// <summary>The bundle's folder on disk.</summary>
    public string folder { get; }

    public bool isUnloaded { get; private set; }

    /// <summary>The bundle at that folder; null when the folder does not exist.</summary>
    public static AssetBundle? LoadFromFile(string folder)
    {
        if (!Directory.Exists(folder))
        {
            return null;
        }

        return new AssetBundle(Path.GetFileName(Path.TrimEndingDirectorySeparator(folder)), folder);
    }

    /// <summary>The asset of that name and kind; null when the bundle has none or was unloaded.</summary>
    public T? LoadAsset<T>(string assetName)
        where T : class
    {
        if (isUnloaded || !Loaders.TryGetValue(typeof(T), out var loader))
        {
            return null;
        }

        return loader(this, assetName) as T;
    }

    /// <summary>The full path of the first of these files that exists in the folder, or null.</summary>
    public string? Existing(params string[] fileNames)
    {
        foreach (string file in fileNames)
        {
            string path = Path.Combine(folder, file);
            if (File.Exists(path))
            {
                return path;
            }
        }

        return null;
    }

    /// <summary>Forgets the bundle; later loads from it give nothing.</summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        isUnloaded = true;
        if (unloadAllLoadedObjects)
        {
            templateNames = null;
        }
    }

    public override string ToString() => $"AssetBundle {name}";

    private bool HoldsTemplate(string templateName)
    {
        templateNames ??= ReadTemplateNames();
        return templateNames.Contains(templateName);
    }

    private HashSet<string> ReadTemplateNames()
    {
        string? path = Existing("templates.json");
        if (path is null)
        {
            return new HashSet<string>();
        }

        try
        {
            return System.Text.Json.JsonSerializer.Deserialize(File.ReadAllText(path), EngineJsonContext.Default.HashSetString) ?? new HashSet<string>();
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Warning] template list of bundle {name} is unreadable: {e.Message}");
            return new HashSet<string>();
        }
    }
}
