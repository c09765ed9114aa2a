/*
 * Checks how Resources.Load turns JSON files into a Rows table. The constructor makes a temporary
 * folder with a tables/Rows subfolder and points the static Application.contentPath at it, so a
 * test writes its files there, loads "Rows" by name and looks at the table or at the warning.
 * Rows.json holds the table itself and the files in the Rows folder are its parts. Dispose puts
 * the old content path back before it deletes the folder.
 */
using System.Text;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.Tests.Assets;

/// <summary>
/// How a table's files are read: a table of one file as it streams from the disk; a table grown by several
/// features from its own file and its parts, joined into one table.
/// </summary>
public sealed class TableFilesTests : IDisposable
{
    /// <summary>
    /// The GUID gives the folder a new name for each test case, since xUnit builds a new instance
    /// per case; no file carries over.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "mobbit-tables-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the path as it was before
    /// the test replaced it.
    /// </summary>
    private readonly string oldContent = Application.contentPath;

    public TableFilesTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "tables", "Rows"));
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
        // UTF8Encoding(true) makes WriteAllText put the byte order mark before the text; with
        // false the file begins at the brace.
        File.WriteAllText(Path.Combine(root, "tables", "Rows.json"), text, new UTF8Encoding(byteOrderMark));

        Rows? table = Resources.Load<Rows>("Rows");

        Assert.Equal("plain", table!.name);
        Assert.Equal(new[] { 1, 2 }, table.rows.Select(r => r.id));
    }

    [Theory]
    [InlineData("{\"name\": \"cut\", \"rows\": [{\"id\": 1}", "")]
    [InlineData("null", "the table is null")]
    [InlineData("{\"rows\": null}", "rows")]
    public void A_cut_off_or_null_table_is_refused_with_a_warning_naming_it(string text, string reason)
    {
        Write("tables/Rows.json", text);
        using var log = new LogCapture();

        Assert.Null(Resources.Load<Rows>("Rows"));

        Assert.Contains(log.Lines, l => l.Contains("table Rows could not be read", StringComparison.Ordinal) && l.Contains(reason, StringComparison.Ordinal));
    }

    [Fact]
    public void The_parts_lists_follow_the_table_s_own_in_file_name_order_and_its_own_fields_win()
    {
        Write("tables/Rows.json", """{"name": "main", "rows": [{"id": 1}]}""");
        // Written before a.json, so the order 1, 2, 3 follows from the file names and not from
        // when the files were made. Its name loses to the table's own "main", while extra, which
        // the main file lacks, is taken over as 7.
        Write("tables/Rows/b.json", """{"rows": [{"id": 3}], "name": "part b", "extra": [7]}""");
        Write("tables/Rows/a.json", "{\"rows\": [{\"id\": 2}], // a comment\n}");

        Rows? table = Resources.Load<Rows>("Rows");

        Assert.Equal(new[] { 1, 2, 3 }, table!.rows.Select(r => r.id));
        Assert.Equal("main", table.name);
        Assert.Equal(new[] { 7 }, table.extra);
    }

    [Fact]
    public void A_table_may_be_all_parts_and_a_part_that_is_no_object_refuses_the_table()
    {
        Write("tables/Rows/a.json", """{"rows": [{"id": 2}]}""");
        Assert.Equal(new[] { 2 }, Resources.Load<Rows>("Rows")!.rows.Select(r => r.id));

        // The good part a.json is still there, so the null result shows that one part holding an
        // array refuses the whole table, and that a second load sees the new file.
        Write("tables/Rows/b.json", "[1, 2]");
        using var log = new LogCapture();
        Assert.Null(Resources.Load<Rows>("Rows"));
        Assert.Contains(log.Lines, l => l.Contains("table Rows could not be read", StringComparison.Ordinal));
    }

    /// <summary>
    /// WriteAllText creates no folders, so a relative path must lie in one the constructor has
    /// made.
    /// </summary>
    private void Write(string relative, string text) => File.WriteAllText(Path.Combine(root, relative), text);

    public sealed class Rows
    {
        public string name = string.Empty;
        public List<Row> rows = new();
        public List<int> extra = new();
    }

    public sealed class Row
    {
        public int id;
    }
}
