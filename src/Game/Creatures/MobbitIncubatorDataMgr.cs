using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;

namespace Mobbit.Creatures;

/// <summary>The debris-exchange table, read the first time it is asked for.</summary>
public sealed class MobbitIncubatorDataMgr
{
    public const string TableName = "MobbitIncubatorDataMgr";

    public List<MobbitIncubatorData> database = new();

    /// <summary>The table, loaded on first use (an empty one, with a warning, when it cannot be read).</summary>
    public static MobbitIncubatorDataMgr Instance
    {
        get
        {
            if (Services.Get<MobbitIncubatorDataMgr>() is { } loaded)
            {
                return loaded;
            }

            MobbitIncubatorDataMgr? table = Resources.Load<MobbitIncubatorDataMgr>(TableName);
            if (table is null)
            {
                Log.Warning("The debris exchange table could not be read.");
            }

            Services.Set(table ??= new MobbitIncubatorDataMgr());
            return table;
        }
    }

    public List<MobbitIncubatorData> GetAwardDataMgr() => database;

    /// <summary>The last row with that id, or null.</summary>
    public MobbitIncubatorData? GetAwardData(int id) => database.FindLast(r => r.hashId == id);
}
