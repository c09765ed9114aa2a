using Mobbit.Engine.Core;
using Mobbit.Missions;

namespace Mobbit.Game.Tests.Missions;

/// <summary>Builds the mission manager of a test on a table of fixture rows, as start-up builds it on the game's table.</summary>
internal static class MissionTestWorld
{
    /// <summary>The manager on its object "MissionManager", initialised on the rows given (every registry id with a row is registered).</summary>
    public static MissionManager Start(params MissionDataInDB[] rows) => Start(new MissionDataMgr { missions = rows.ToList() });

    /// <summary>
    /// As <see cref="Start(MissionDataInDB[])"/>, with missions of a test's own classes registered first under
    /// ids outside the game's registry (5000 and up), so they are linked and reset like the others.
    /// </summary>
    public static MissionManager Start(MissionDataMgr table, params (int id, Mission mission)[] own)
    {
        MissionManager manager = new GameObject(nameof(MissionManager)).AddComponent<MissionManager>();
        manager.dataMgr = table;
        foreach ((int id, Mission mission) in own)
        {
            manager.AddMission(id, mission);
        }

        manager.Init();
        return manager;
    }

    /// <summary>The map's three managers with these NPC rows, the area given current.</summary>
    public static void Place(Mobbit.World.MapAreaType map, Mobbit.World.GameAreaType area, params Mobbit.World.NPCCData[] rows)
    {
        foreach (Mobbit.World.NPCCData row in rows)
        {
            (row.mapArea, row.gameArea) = (map, area);
        }

        Mobbit.World.WorldTemplates.Register();
        World.WorldManagers.Make(World.WorldManagers.Table(rows)).GetComponent<Mobbit.World.TransferManager>()!.SetArea(map, area);
    }

    /// <summary>A row of that id in its defaults, changed as the test needs.</summary>
    public static MissionDataInDB Row(int id, Action<MissionDataInDB>? change = null)
    {
        var row = new MissionDataInDB { hashId = id };
        change?.Invoke(row);
        return row;
    }

    /// <summary>A parent 5000 whose one child 5001 is a mission of the test's class, taken, finishing after <paramref name="maxStep"/> steps.</summary>
    public static T OneStep<T>(T step, int maxStep, bool awardAtOnce = true)
        where T : Mission
    {
        Start(new MissionDataMgr
        {
            missions =
            {
                Row(5000, r => (r.childs, r.defaultState) = (new List<int> { 5001 }, Mission.PickUped)),
                Row(5001, r => (r.defaultState, r.defaultMaxStep, r.forceToAwardedWhenFinished) = (Mission.PickUped, maxStep, awardAtOnce)),
            },
        }, (5000, new Mission()), (5001, step));
        return step;
    }
}
