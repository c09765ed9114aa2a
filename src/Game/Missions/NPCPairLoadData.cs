using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Missions;

/// <summary>
/// A rewrite of an NPC's saved record: its place, mission, load state, battle state and sign, each only
/// when its flag is set. Changes of place, load and battle state show when the area's NPCs are next built.
/// </summary>
public sealed class NPCPairLoadData
{
    public bool isTask = true;
    public bool setPosition;
    public bool setMissionId;
    public bool setLoadState;
    public bool setBattleState;
    public bool setTaskSign;
    public string npcKey = string.Empty;
    public MapAreaType toMap;
    public GameAreaType toArea;
    public int toX;
    public int toY;
    public RoleDir toDir;
    public int toMissionId;
    public LoadState toLoadState;
    public NPCBattleState toBattleState;
    public TaskSignType toTaskSign;

    public static void SetLoadDatas(List<NPCPairLoadData>? list)
    {
        foreach (NPCPairLoadData entry in list ?? new List<NPCPairLoadData>())
        {
            entry.SetLoadData();
        }
    }

    /// <summary>Rewrites the record; false without a key, a game or a record.</summary>
    public bool SetLoadData()
    {
        if (string.IsNullOrEmpty(npcKey) || DataManager.I.currData is not { } current)
        {
            return false;
        }

        NPCLoadData? record = isTask ? current.GetTaskNPCLoadData(npcKey) : current.GetNPCLoadData(npcKey);
        if (record is null)
        {
            return false;
        }

        if (setPosition)
        {
            SetPosition(record);
        }

        if (setMissionId)
        {
            record.missionId = toMissionId;
        }

        if (setLoadState)
        {
            record.loadState = toLoadState;
        }

        if (setBattleState)
        {
            record.battleState = toBattleState;
        }

        if (setTaskSign)
        {
            SetSign(record);
        }

        return true;
    }

    /// <summary>Each value given (0 or more; a direction above 0) is written; only all five make the saved place count.</summary>
    private void SetPosition(NPCLoadData record)
    {
        int given = 0;
        if (toMap >= 0)
        {
            record.mapType = toMap;
            given++;
        }

        if (toArea >= 0)
        {
            record.areaType = toArea;
            given++;
        }

        if (toX >= 0)
        {
            record.x = toX;
            given++;
        }

        if (toY >= 0)
        {
            record.y = toY;
            given++;
        }

        if (toDir > 0)
        {
            record.dir = toDir;
            given++;
        }

        if (given == 5)
        {
            record.usePositionSettings = true;
        }
    }

    private void SetSign(NPCLoadData record)
    {
        record.taskSignType = toTaskSign;
        if (RoleManager.Instance?.GetNPCByNameKey(npcKey) is not { } npc)
        {
            return;
        }

        npc.RemoveTaskSign();
        if (toTaskSign != TaskSignType.None)
        {
            npc.AddTaskSign(toTaskSign);
        }
    }
}
