using System.Diagnostics;
using Mobbit.ContentGen.Core;
using Mobbit.ContentGen.Creatures;

namespace Mobbit.ContentGen;

/// <summary>Runs every content kind and writes the result (files, asset map, bundle list and manifests).</summary>
public static class Generator
{
    public static IReadOnlyList<IContentKind> Kinds() =>
    [
        new CreatureKind(),
        new Tiles.TileKind(),
        new Actors.ActorKind(),
        new Interface.InterfaceKind(),
        new Battle.BattleKind(),
        new Audio.SoundKind(),
        new World.WorldKind(),
        new Title.TitleKind(),
        new Screens.ScreensKind(),
        new Care.CareKind(),
    ];

    /// <summary>Generates everything in memory, reporting each kind's progress.</summary>
    public static ContentOutput Run(string contentRoot, Action<string>? progress = null)
    {
        var output = new ContentOutput();
        foreach (IContentKind kind in Kinds())
        {
            var watch = Stopwatch.StartNew();
            int before = output.Files.Count;
            kind.Generate(contentRoot, output);
            progress?.Invoke($"{kind.Name,-12} {output.Files.Count - before,5} files  {watch.Elapsed.TotalSeconds,5:0.0} s");
        }

        BundleIndex.Write(contentRoot, output);
        return output;
    }

    /// <summary>Writes the output under the content folder, first clearing the folders the generator owns.</summary>
    public static void Write(ContentOutput output, string contentRoot)
    {
        foreach (string owned in Bundles.OwnedFolders)
        {
            string dir = Path.Combine(contentRoot, owned);
            if (Directory.Exists(dir))
            {
                Directory.Delete(dir, recursive: true);
            }
        }

        foreach (var (path, bytes) in output.Files)
        {
            string full = Path.Combine(contentRoot, path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllBytes(full, bytes);
        }
    }
}
