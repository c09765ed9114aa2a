/*
 * Guards the generated item content in two ways: the generator is run again into a temporary
 * folder and its output compared with the repository's files, and the numbered placeholders of
 * each text are checked in both languages.
 */
using System.Text.RegularExpressions;
using Mobbit.Engine.Hosting;
using Mobbit.ItemTables;

namespace Mobbit.Game.Tests.Items;

public sealed partial class ItemContentTests
{
    private static readonly string[] Generated =
    {
        "tables/ItemDataMgr.json", "tables/ItemCompositionMgr.json", "tables/DialogMgr.json", "loc/en/items.json", "loc/zh/items.json",
    };

    [Fact]
    public void Running_the_item_generator_again_reproduces_the_committed_tables_and_texts()
    {
        string content = RepositoryFolder.content;
        string temp = Path.Combine(Path.GetTempPath(), "mobbit-items-" + Guid.NewGuid().ToString("N"));
        try
        {
            Mobbit.ItemTables.Program.Write(content, temp);
            foreach (string file in Generated)
            {
                // Whole file texts are compared, so a difference in white space or line endings
                // fails too.
                Assert.True(File.ReadAllText(Path.Combine(content, file)) == File.ReadAllText(Path.Combine(temp, file)),
                    $"{file} is out of date; run: dotnet run --project tools/ItemTables");
            }
        }
        finally
        {
            Directory.Delete(temp, recursive: true);
        }
    }

    [Fact]
    public void Each_text_uses_no_argument_it_is_not_given_and_both_languages_use_the_same_ones()
    {
        Assert.All(ItemTexts.All, t =>
        {
            int[] en = Placeholders(t.en);
            int[] zh = Placeholders(t.zh);
            // Placeholders count from zero: a text with 2 arguments may use {0} and {1}, but {2}
            // fails.
            Assert.True(en.All(i => i < t.args), $"{t.key} uses an argument beyond its {t.args}");
            Assert.Equal(en, zh);
        });
    }

    /// <summary>
    /// Repeats and order are dropped, so a translation may rearrange its arguments: "{1} {0} {1}"
    /// gives 0, 1.
    /// </summary>
    private static int[] Placeholders(string text) => Placeholder().Matches(text).Select(m => int.Parse(m.Groups[1].Value)).Distinct().Order().ToArray();

    [GeneratedRegex(@"\{(\d+)\}")]
    private static partial Regex Placeholder();
}
