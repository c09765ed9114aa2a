using Mobbit.Engine.Core;

namespace Mobbit.Missions;

/// <summary>
/// One row of the mission table: the mission's kind and defaults, its dialogues and texts, what it
/// changes in the world when it reaches each state, its awards and children, and the rules of a
/// hidden or function mission. Read-only at run time.
/// </summary>
public sealed class MissionDataInDB
{
    public MainType mainType;
    public int hashId;
    public int defaultState;
    public int defaultStep;
    public int defaultMaxStep = 1;
    public int defaultTargetInPanel;
    public List<int> pickUpDialogIds = new();
    public int undoneDialogId;
    public int failureDialogId;
    public int successDialogId;
    public string titleKey = string.Empty;
    public string targetKey = string.Empty;
    public string pickUpKey = string.Empty;
    public string finishKey = string.Empty;
    public string pickUpSiteKey = string.Empty;
    public string finishSiteKey = string.Empty;
    public string targetIcon = string.Empty;
    public string pickUpIcon = string.Empty;
    public string finishIcon = string.Empty;
    public List<IdPairState> setMissionStateWhenUnLocked = new();
    public List<IdPairState> setMissionStateWhenPickUped = new();
    public List<IdPairState> setMissionStateWhenFinished = new();
    public List<IdPairState> setMissionStateWhenAwarded = new();
    public List<NPCPairTaskSign> setNPCSignWhenUnLocked = new();
    public List<NPCPairTaskSign> setNPCSignWhenPickUped = new();
    public List<NPCPairTaskSign> setNPCSignWhenFinished = new();
    public List<NPCPairTaskSign> setNPCSignWhenAwarded = new();
    public List<MapPairArea> showItemsInMapWhenUnLocked = new();
    public List<MapPairArea> showItemsInMapWhenPickUped = new();
    public List<MapPairArea> showItemsInMapWhenFinished = new();
    public List<MapPairArea> showItemsInMapWhenAwarded = new();
    public List<NPCPairLoadData> setNPCLoadDataWhenUnLocked = new();
    public List<NPCPairLoadData> setNPCLoadDataWhenPickUped = new();
    public List<NPCPairLoadData> setNPCLoadDataWhenFinished = new();
    public List<NPCPairLoadData> setNPCLoadDataWhenAwarded = new();
    public List<MissionPairTarget> setMissionTargetInPanelWhenUnLocked = new();
    public List<MissionPairTarget> setMissionTargetInPanelWhenPickUped = new();
    public List<MissionPairTarget> setMissionTargetInPanelWhenFinished = new();
    public List<MissionPairTarget> setMissionTargetInPanelWhenAwarded = new();
    public List<BlockNPCData> hideNPCWhenFinished = new();
    public List<int> awards = new();
    public List<int> amounts = new();
    public List<int> childs = new();
    public bool forceToAwardedWhenFinished = true;
    public bool showInPanel = true;
    public FuncType funcType;
    public string funcNpcKey = string.Empty;
    public int funcDialogId;
    public int funcMissionId;
    public List<int> funcMbxList = new();
    public List<int> funcItemList = new();
    public List<int> funcNeedAmounts = new();
    public bool isHideTask;
    public NotHideType notHideType;
    public int needFirstMbxInBag;
    public int needTalkTimes;
    public int needMbxLevel;
    public int needFinishTask;

    /// <summary>The first pick-up dialogue, -1 when the row has none.</summary>
    public int pickUpDialogId => pickUpDialogIds.Count > 0 ? pickUpDialogIds[0] : -1;

    /// <summary>
    /// Grants the row's awards with their pop-up lines. An award id without a row is passed over; an
    /// award without an amount ends the grant.
    /// </summary>
    public void ApplyAwards()
    {
        for (int i = 0; i < awards.Count; i++)
        {
            if (MissionManager.Instance?.GetAward(awards[i]) is not { } award)
            {
                continue;
            }

            if (i >= amounts.Count)
            {
                Log.Warning($"[Error] mission {hashId}: award {awards[i]} has no amount");
                return;
            }

            award.TryGet(amounts[i]);
        }
    }

    /// <summary>True when the row counts defeated creatures; lists of different lengths never count.</summary>
    public bool CheckFuncDefeatMbxs() => CheckFunc(FuncType.DefeatMobbits, funcMbxList, "[Error] 精灵Id列表和数目列表长度不一致");

    /// <summary>True when the row counts collected items; lists of different lengths never count.</summary>
    public bool CheckFuncCollectItems() => CheckFunc(FuncType.CollectItems, funcItemList, "[Error] 物品Id列表和数目列表长度不一致");

    private bool CheckFunc(FuncType kind, List<int> ids, string mismatch)
    {
        if (funcType != kind || ids.Count == 0 || funcNeedAmounts.Count == 0)
        {
            return false;
        }

        if (ids.Count != funcNeedAmounts.Count)
        {
            Log.Warning(mismatch);
            return false;
        }

        return true;
    }
}
