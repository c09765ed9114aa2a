using Mobbit.Items;
using Mobbit.State;

namespace Mobbit.Game.Tests.Items;

/// <summary>The item registry over the content's item table, with rows changed where a test needs other stack sizes or flags.</summary>
internal static class TestItems
{
    public static ItemMgr Install(Action<ItemDataMgr>? change = null)
    {
        ItemDataMgr table = TableLoader.Load<ItemDataMgr>(ItemDataMgr.TableName);
        change?.Invoke(table);
        var mgr = new ItemMgr { dataMgr = table };
        mgr.Init();
        ItemMgr.Instance = mgr;
        return mgr;
    }
}
