using Mobbit.State;

using Mobbit.Engine.Core;

namespace Mobbit.Missions;

/// <summary>The registered missions; the save writes and rebuilds their states through it.</summary>
public sealed class MissionManager
{
    private readonly List<Mission> missions = new();
    private readonly List<KeyValuePair<int, int>> cacheStates = new();

    public static MissionManager Instance
    {
        get => Services.Require<MissionManager>();
        set => Services.Set(value);
    }

    /// <summary>The running story mission, -1 for none.</summary>
    public int targetStoryMissionId { get; set; } = -1;

    /// <summary>The mission the main screen shows; none until the mission table is in the game.</summary>
    public Mission? GetCurrentMissionOnMainPanel() => null;

    public void Register(Mission mission) => missions.Add(mission);

    public Mission? GetMission(int hashId) => missions.Find(m => m.hashId == hashId);

    public List<T> GetMissions<T>()
        where T : Mission => missions.OfType<T>().ToList();

    /// <summary>One record per registered mission, in registration order, and the running story id.</summary>
    public void GetData(out List<MissionData> mdList, out int targetId)
    {
        mdList = missions.ConvertAll(m => new MissionData
        {
            hashId = m.hashId,
            state = (int)m.state,
            step = m.step,
            targetIdInPanel = m.targetIdInPanel,
        });
        targetId = targetStoryMissionId;
    }

    /// <summary>Rebuilds every mission from the saved records, then applies the queued state changes forward only.</summary>
    public void SetData(List<MissionData> mdList, int targetId)
    {
        foreach (MissionData record in mdList)
        {
            Mission? mission = GetMission(record.hashId);
            if (mission is not null)
            {
                mission.RestoreState((Mission.State)record.state);
                mission.step = record.step;
                mission.targetIdInPanel = record.targetIdInPanel;
            }
        }

        foreach (KeyValuePair<int, int> change in cacheStates)
        {
            GetMission(change.Key)?.SetState((Mission.State)change.Value);
        }

        cacheStates.Clear();
        targetStoryMissionId = targetId;
    }

    /// <summary>Queues a state change (mission id, state) for the next rebuild.</summary>
    public void AddCacheState(KeyValuePair<int, int> change) => cacheStates.Add(change);

    /// <summary>Grants award pairs (4001 gold, any other id an item) into the current game.</summary>
    public void ApplyAwards(IReadOnlyList<int> ids, IReadOnlyList<int> amounts)
    {
        GameData? current = DataManager.I.currData;
        for (int i = 0; current is not null && i < Math.Min(ids.Count, amounts.Count); i++)
        {
            if (ids[i] == 4001)
            {
                current.ChangeGold(amounts[i]);
            }
            else
            {
                current.UpdateItemAmount(ids[i], amounts[i]);
            }
        }
    }

    /// <summary>Hands a parameter to the mission it names; unknown missions and null are ignored.</summary>
    public void SendParam(MissionParam? param)
    {
        if (param is not null)
        {
            GetMission(param.hashId)?.HandleParam(param);
        }
    }
}
