/*
 * Checks how table loading treats nulls in the JSON: a null list or row refuses the whole table
 * with a warning, while a null text is let through. Each test writes its own table files into a
 * temporary content folder and then loads them, directly through TableLoader or through the
 * managers that use them. The constructor redirects the static content path, so files must be
 * written before the first access to a table.
 */
using Mobbit.Engine.Core;
using Mobbit.Items;
using Mobbit.State;

namespace Mobbit.Game.Tests.State;

public sealed class TableLoaderTests : IDisposable
{
    private readonly StateFixture world = new();
    private readonly string content = Path.Combine(Path.GetTempPath(), "mobbit-tables-" + Guid.NewGuid().ToString("N"));

    public TableLoaderTests()
    {
        Directory.CreateDirectory(Path.Combine(content, "tables"));
        Application.contentPath = content;
    }

    public void Dispose()
    {
        world.Dispose();
        Directory.Delete(content, recursive: true);
    }

    /// <summary>
    /// Row numbers count from 0, so a null in second place is database[1]. The hashId is added
    /// where the row has one. One bad row costs the whole table: the valid 3005 beside the null is
    /// dropped as well.
    /// </summary>
    [Theory]
    [InlineData("ItemDataMgr", """{"database": null}""", "the table, field database: null where a list is required")]
    [InlineData("ItemDataMgr", """{"database": [{"hashId": 3005}, null]}""", "row database[1]: the row is null")]
    [InlineData("MobbitMgr", """{"database": [{"hashId": 10004, "activeLearnSkill": null}]}""", "row database[0] (hashId 10004), field activeLearnSkill: null where a list is required")]
    [InlineData("MobbitMgr", """{"expSettings": [{"expRare": 0, "data": null}]}""", "row expSettings[0], field data: null where a list is required")]
    public void A_null_where_a_list_or_a_row_is_required_refuses_the_table_naming_table_row_and_field(string table, string json, string fault)
    {
        File.WriteAllText(Path.Combine(content, "tables", table + ".json"), json);

        // The cast gives both branches a common type, as the two tables hold different row
        // classes.
        Assert.Empty(table == "ItemDataMgr" ? TableLoader.Load<ItemDataMgr>(table).database.Cast<object>() : TableLoader.Load<MobbitMgr>(table).database);

        Assert.Contains(world.Warnings, w => w.Contains($"table {table} ", StringComparison.Ordinal) && w.EndsWith(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void Consumers_of_a_refused_table_go_on_with_an_empty_one()
    {
        File.WriteAllText(Path.Combine(content, "tables", "ItemDataMgr.json"), """{"database": [null]}""");
        File.WriteAllText(Path.Combine(content, "tables", "MobbitMgr.json"), """{"expSettings": [{"expRare": 0, "data": null}]}""");

        // With their tables refused, lookups answer null and the experience sum is 0; none of them
        // may throw.
        Assert.Null(ItemMgr.Instance.GetItem(3005));
        Assert.Equal(0, MobbitMgr.Instance.GetExp((ExpRare)0, 1, 100));
        Assert.Null(new MobbitData { hashId = 10004, level = 5 }.GetDatabase());
    }

    [Fact]
    public void A_null_text_is_left_to_the_texts_and_does_not_refuse_the_table()
    {
        // The row must survive with its other values intact, hence the check on 99, and the null
        // name must not cause a warning.
        File.WriteAllText(Path.Combine(content, "tables", "ItemDataMgr.json"), """{"database": [{"hashId": 3005, "maxSize": 99, "nameKey": null}]}""");

        Assert.Equal(99, Assert.Single(TableLoader.Load<ItemDataMgr>("ItemDataMgr").database).maxSize);
        Assert.Empty(world.Warnings);
    }
}
