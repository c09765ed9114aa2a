/*
 * Regenerates the content into a temporary folder and compares it with the committed files in both
 * directions. The first loop walks the fresh files and records those that are missing from the
 * content folder or differ in any byte; the second walks the generator's owned folders there and
 * records files the fresh run lacks. Both add to one list, so a single failure reports every kind
 * of difference.
 */
using Mobbit.ContentGen;
using Mobbit.ContentGen.Core;
using Mobbit.Engine.Hosting;

namespace Mobbit.Game.Tests.Content;

public sealed class GeneratedContentTests
{
    [Fact]
    public void Running_the_generator_again_reproduces_the_committed_pictures_and_sounds()
    {
        string content = RepositoryFolder.content;
        string temp = Path.Combine(Path.GetTempPath(), "mobbit-gen-" + Guid.NewGuid().ToString("N"));
        try
        {
            Generator.Write(Generator.Run(content), temp);
            var differences = new List<string>();
            foreach (string file in Directory.GetFiles(temp, "*", SearchOption.AllDirectories))
            {
                string rel = Path.GetRelativePath(temp, file).Replace('\\', '/');
                string committed = Path.Combine(content, rel);
                if (!File.Exists(committed))
                {
                    differences.Add("not committed: " + rel);
                }
                else if (!File.ReadAllBytes(committed).AsSpan().SequenceEqual(File.ReadAllBytes(file)))
                {
                    differences.Add("differs: " + rel);
                }
            }

            // Files left in the generator's own folders that it no longer makes.
            foreach (string owned in Bundles.OwnedFolders.Where(o => Directory.Exists(Path.Combine(content, o))))
            {
                foreach (string file in Directory.GetFiles(Path.Combine(content, owned), "*", SearchOption.AllDirectories))
                {
                    string rel = Path.GetRelativePath(content, file).Replace('\\', '/');
                    if (!File.Exists(Path.Combine(temp, rel)))
                    {
                        differences.Add("stale: " + rel);
                    }
                }
            }

            // The message stops at 50 entries, but the test fails on the full count.
            Assert.True(differences.Count == 0,
                "generated content is out of date; run: dotnet run --project tools/ContentGen -- generate\n" + string.Join("\n", differences.Take(50)));
        }
        finally
        {
            Directory.Delete(temp, recursive: true);
        }
    }
}
