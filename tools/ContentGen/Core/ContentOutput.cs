using System.Collections.Concurrent;

namespace Mobbit.ContentGen.Core;

/// <summary>
/// Everything a run produces, held in memory: files by path relative to the content folder, and
/// the asset-map entries (kind → asset name → bundle). Generators add to it from several threads.
/// </summary>
public sealed class ContentOutput
{
    private readonly ConcurrentDictionary<string, byte[]> files = new();
    private readonly ConcurrentDictionary<(string kind, string name), string> mapping = new();

    public IReadOnlyDictionary<string, byte[]> Files => files;

    public void AddFile(string path, byte[] bytes)
    {
        if (!files.TryAdd(path, bytes))
        {
            throw new InvalidOperationException("generated twice: " + path);
        }
    }

    /// <summary>Writes a file into a bundle folder and records the asset in the asset map.</summary>
    public void AddAsset(string bundle, string kind, string assetName, string fileName, byte[] bytes)
    {
        AddFile(Bundles.FilePath(bundle, fileName), bytes);
        Map(bundle, kind, assetName);
    }

    public void AddPicture(string bundle, string name, Canvas canvas) =>
        AddAsset(bundle, ResType.texture, name, name + ".png", Png.Encode(canvas));

    public void Map(string bundle, string kind, string assetName)
    {
        if (!mapping.TryAdd((kind, assetName), bundle))
        {
            throw new InvalidOperationException($"asset mapped twice: {kind}/{assetName}");
        }
    }

    /// <summary>The asset map in its file shape, sorted so that runs compare byte for byte.</summary>
    public SortedDictionary<string, SortedDictionary<string, string>> Mapping()
    {
        var result = new SortedDictionary<string, SortedDictionary<string, string>>(StringComparer.Ordinal);
        foreach (var ((kind, name), bundle) in mapping)
        {
            if (!result.TryGetValue(kind, out var inner))
            {
                result[kind] = inner = new SortedDictionary<string, string>(StringComparer.Ordinal);
            }

            inner[name] = bundle;
        }

        return result;
    }

    /// <summary>The bundles that hold at least one file.</summary>
    public IEnumerable<string> BundleNames() =>
        files.Keys.Where(p => p.StartsWith(Bundles.Root + "/", StringComparison.Ordinal))
            .Select(p => p.Split('/'))
            .Where(parts => parts.Length >= 4)
            .Select(parts => parts[2])
            .Distinct()
            .Order(StringComparer.Ordinal);
}
