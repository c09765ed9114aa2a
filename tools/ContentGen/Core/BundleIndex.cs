using System.Text.Json;

namespace Mobbit.ContentGen.Core;

/// <summary>
/// Writes the start-up files of the bundle layout: the path list "ABPath.txt", one manifest per
/// prefix folder and the asset map "ABMapping" in bundle "a1_initdata". Entries written by hand
/// (templates, fonts) live in "bundles/ABMapping.authored.json" in the same shape and are merged in,
/// so hand-made and generated assets share one map.
/// </summary>
public static class BundleIndex
{
    public const string AuthoredMapping = Bundles.Root + "/ABMapping.authored.json";
    public const string PathList = Bundles.Root + "/ABPath.txt";
    public const string ManifestFile = "manifest.json";

    public static void Write(string contentRoot, ContentOutput output)
    {
        var mapping = output.Mapping();
        foreach (var (kind, entries) in ReadAuthored(contentRoot))
        {
            if (!mapping.TryGetValue(kind, out var inner))
            {
                mapping[kind] = inner = new SortedDictionary<string, string>(StringComparer.Ordinal);
            }

            foreach (var (name, bundle) in entries)
            {
                inner.TryAdd(name, bundle);
            }
        }

        output.AddFile(Bundles.FilePath(Bundles.InitData, "ABMapping.json"), Json.Bytes(mapping));

        var bundles = new SortedSet<string>(output.BundleNames(), StringComparer.Ordinal);
        foreach (var entries in mapping.Values)
        {
            bundles.UnionWith(entries.Values);
        }

        var prefixes = new SortedDictionary<string, SortedDictionary<string, string[]>>(StringComparer.Ordinal);
        foreach (string bundle in bundles.Where(b => b.Contains('_')))
        {
            string prefix = Bundles.Prefix(bundle);
            if (!prefixes.TryGetValue(prefix, out var list))
            {
                prefixes[prefix] = list = new SortedDictionary<string, string[]>(StringComparer.Ordinal);
            }

            // Our bundles are self-contained: no bundle needs another one loaded first.
            list[bundle] = [];
        }

        var paths = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var (prefix, list) in prefixes)
        {
            paths[prefix] = prefix + "/" + prefix;
            output.AddFile($"{Bundles.Root}/{prefix}/{prefix}/{ManifestFile}", Json.Bytes(new SortedDictionary<string, object> { ["bundles"] = list }));
        }

        output.AddFile(PathList, Json.Bytes(paths));
    }

    private static Dictionary<string, Dictionary<string, string>> ReadAuthored(string contentRoot)
    {
        string path = Path.Combine(contentRoot, AuthoredMapping);
        return File.Exists(path)
            ? JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(File.ReadAllText(path)) ?? []
            : [];
    }
}
