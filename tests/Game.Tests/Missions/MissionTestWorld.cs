using Mobbit.Engine.Core;
using Mobbit.Missions;

namespace Mobbit.Game.Tests.Missions;

/// <summary>Builds the mission manager of a test on a table of fixture rows, as start-up builds it on the game's table.</summary>
internal static class MissionTestWorld
{
    /// <summary>The manager on its object "MissionManager", initialised on the rows given (every registry id with a row is registered).</summary>
    public static MissionManager Start(params MissionDataInDB[] rows) => Start(new MissionDataMgr { missions = rows.ToList() });

    public static MissionManager Start(MissionDataMgr table)
    {
        MissionManager manager = new GameObject(nameof(MissionManager)).AddComponent<MissionManager>();
        manager.dataMgr = table;
        manager.Init();
        return manager;
    }

    /// <summary>A row of that id in its defaults, changed as the test needs.</summary>
    public static MissionDataInDB Row(int id, Action<MissionDataInDB>? change = null)
    {
        var row = new MissionDataInDB { hashId = id };
        change?.Invoke(row);
        return row;
    }
}
