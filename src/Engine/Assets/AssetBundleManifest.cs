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

    /// <summary>Reads a manifest file; null (and a log line) when it is missing, not the expected JSON, or holds a null.</summary>
    public static AssetBundleManifest? FromFile(string? path)
    {
        if (path is null)
        {
            return null;
        }

        try
        {
            // The reader keeps a JSON null as it stands; the dependency walk would fail on it later.
            var file = JsonSerializer.Deserialize(File.ReadAllText(path), EngineJsonContext.Default.DictionaryStringDictionaryStringStringArray);
            if (file is null || !file.TryGetValue("bundles", out var map) || map is null)
            {
                throw new JsonException("it has no \"bundles\" object");
            }

            if (map.FirstOrDefault(e => e.Value is null || e.Value.Contains(null!)) is { Key: { } broken })
            {
                throw new JsonException($"the dependencies of {broken} hold a null");
            }

            return new AssetBundleManifest(map);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Warning] manifest {path} is unreadable: {e.Message}");
            return null;
        }
    }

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
