/*
 * Writes a small table file into a temporary content folder and loads it through Resources,
 * checking both the rows read and the warning given on refusal. The content path is shared by the
 * whole process, so the constructor points it at the folder and Dispose puts it back.
 */
using System.Text;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.Tests.Assets;

/// <summary>A table of one file, read as it streams from the disk: what it accepts and what it refuses.</summary>
public sealed class OneFileTableTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "mobbit-onefile-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the path as it was
    /// before the change.
    /// </summary>
    private readonly string oldContent = Application.contentPath;

    public OneFileTableTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "tables"));
        Application.contentPath = root;
    }

    public void Dispose()
    {
        Application.contentPath = oldContent;
        Directory.Delete(root, recursive: true);
    }

    [Theory]
    [InlineData("{\"name\": \"plain\", \"rows\": [{\"id\": 1}, {\"id\": 2}]}", false)]
    [InlineData("{\"name\": \"plain\", // a comment\n \"rows\": [{\"id\": 1}, {\"id\": 2},],}", false)]
    [InlineData("{\"name\": \"plain\", \"rows\": [{\"id\": 1}, {\"id\": 2}]}", true)]
    public void A_table_with_comments_trailing_commas_or_a_byte_order_mark_is_read_whole(string text, bool byteOrderMark)
    {
        // The flag makes the encoding write a byte order mark at the start of the file. All three
        // cases must give the same two rows; a trailing comma must not add a third.
        File.WriteAllText(Path.Combine(root, "tables", "Rows.json"), text, new UTF8Encoding(byteOrderMark));

        TablePartsTests.Rows? table = Resources.Load<TablePartsTests.Rows>("Rows");

        Assert.Equal("plain", table!.name);
        Assert.Equal(new[] { 1, 2 }, table.rows.Select(r => r.id));
    }

    [Theory]
    [InlineData("{\"name\": \"cut\", \"rows\": [{\"id\": 1}", "")]
    [InlineData("null", "the table is null")]
    [InlineData("{\"rows\": null}", "rows")]
    public void A_cut_off_or_null_table_is_refused_with_a_warning_naming_it(string text, string reason)
    {
        File.WriteAllText(Path.Combine(root, "tables", "Rows.json"), text);
        // Capturing has to start before the load, or the warning would be missed.
        using var log = new LogCapture();

        Assert.Null(Resources.Load<TablePartsTests.Rows>("Rows"));

        // The table's name and the reason must stand in the same log line.
        Assert.Contains(log.Lines, l => l.Contains("table Rows could not be read", StringComparison.Ordinal) && l.Contains(reason, StringComparison.Ordinal));
    }
}
