using Mobbit.Battle;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Game.Tests.State;
using Mobbit.Items;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Game.Tests.Fuzz;

/// <summary>
/// Every real table, damaged a few dozen seeded ways each: loading never throws or hangs, a table is
/// either refused with a warning naming it or holds no null its consumers would trip on, and the
/// consumers of the item, species and growth tables go on with what was loaded.
/// </summary>
public sealed class TableFuzzTests : IDisposable
{
    private readonly StateFixture world = new();
    private readonly string content = Path.Combine(Path.GetTempPath(), "mobbit-table-fuzz-" + Guid.NewGuid().ToString("N"));

    public TableFuzzTests()
    {
        Directory.CreateDirectory(Path.Combine(content, "tables"));
        Application.contentPath = content;
    }

    public void Dispose()
    {
        world.Dispose();
        Directory.Delete(content, recursive: true);
    }

    public static TheoryData<string, Type> Tables => new()
    {
        { ItemDataMgr.TableName, typeof(ItemDataMgr) },
        { MobbitMgr.TableName, typeof(MobbitMgr) },
        { SkillDataMgr.TableName, typeof(SkillDataMgr) },
        { BattleBuffDataMgr.TableName, typeof(BattleBuffDataMgr) },
        { "BattleDataMgr", typeof(BattleDataMgr) },
        { ProjFileManager.FixedDataName, typeof(FixedDataMar) },
        { AudioDataManager.TableName, typeof(AudioDataManager) },
        { AreaAllowMar.TableName, typeof(AreaAllowMar) },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void A_damaged_table_is_refused_naming_it_or_loads_without_a_null_its_consumers_trip_on(string name, Type type)
    {
        string real = File.ReadAllText(Path.Combine(RepositoryFolder.content, "tables", name + ".json"));
        string path = Path.Combine(content, "tables", name + ".json");
        var mutator = new FileMutator(seed: name.Length);

        FuzzRun.Cases(40, _ => mutator.Json(real), (_, text) =>
        {
            File.WriteAllText(path, text);
            world.Warnings.Clear();

            object? table = typeof(Resources).GetMethod(nameof(Resources.Load))!.MakeGenericMethod(type).Invoke(null, [name]);

            if (table is null)
            {
                Assert.Contains(world.Warnings, w => w.Contains($"table {name} ", StringComparison.Ordinal));
            }
            else
            {
                Assert.Null(TableNulls.Find(table));
                Use(table);
            }

            Assert.Equal(text, File.ReadAllText(path));
        });
    }

    // The consumers that crashed on a null in their table.
    private static void Use(object table)
    {
        switch (table)
        {
            case ItemDataMgr items:
                var manager = new ItemMgr { dataMgr = items };
                manager.Init();
                items.database.ForEach(row => manager.GetItem(row.hashId)?.GetName());
                manager.GetItems<MobbitBall>();
                break;
            case MobbitMgr species:
                foreach (ExpRare rare in Enum.GetValues<ExpRare>())
                {
                    species.GetExp(rare, 1, MobbitData.MAX_LEVEL);
                }

                species.database.ForEach(row => species.GetMobbitDataInDBsByGroupId(row.evolveGroupId));
                break;
        }
    }
}
