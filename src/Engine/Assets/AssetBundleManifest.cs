using System.Text.Json;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.Assets;

/// <summary>
/// Which bundle of a folder depends on which: "manifest.json", a JSON object whose "bundles" object maps
/// each bundle name to its direct dependencies, kept in the file's order.
/// </summary>
public sealed class AssetBundleManifest
{
    public const string FileName = "manifest.json";

    private readonly List<KeyValuePair<string, string[]>> entries;

    public AssetBundleManifest(IEnumerable<KeyValuePair<string, string[]>> entries)
    {
        this.entries = entries.ToList();
    }

    /// <summary>Reads a manifest file; null (and a log line) when it is missing or not the expected JSON.</summary>
    public static AssetBundleManifest? FromFile(string? path)
    {
        if (path is null)
        {
            return null;
        }

        try
        {
            var file = JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string[]>>>(File.ReadAllText(path));
            return file is not null && file.TryGetValue("bundles", out var map) ? new AssetBundleManifest(map) : null;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Warning] manifest {path} is unreadable: {e.Message}");
            return null;
        }
    }

    public string[] GetAllAssetBundles() => entries.Select(e => e.Key).ToArray();

    public string[] GetDirectDependencies(string bundle) =>
        entries.FirstOrDefault(e => e.Key == bundle).Value ?? Array.Empty<string>();

    /// <summary>Direct and indirect dependencies, in the manifest's order, never the bundle itself.</summary>
    public string[] GetAllDependencies(string bundle)
    {
        var found = new HashSet<string>();
        var pending = new Stack<string>(GetDirectDependencies(bundle));
        while (pending.Count > 0)
        {
            string next = pending.Pop();
            if (next != bundle && found.Add(next))
            {
                foreach (string dep in GetDirectDependencies(next))
                {
                    pending.Push(dep);
                }
            }
        }

        var ordered = entries.Select(e => e.Key).Where(found.Contains).ToList();
        ordered.AddRange(found.Where(d => !ordered.Contains(d)).Order(StringComparer.Ordinal));
        return ordered.ToArray();
    }
}
