using Mobbit.Battle;
using Mobbit.State;

namespace Mobbit.Missions;

/// <summary>
/// Missions driven by their row alone: a hidden mission shows in its NPC's menu once its rule holds; a
/// function mission finishes by a talk or a fight with an NPC, or by counts of defeated creatures or
/// collected items. The counts and the talk count are not saved.
/// </summary>
public partial class Mission
{
    /// <summary>Whether the mission is visible now; a hidden one whose rule does not hold is not.</summary>
    public bool ShowInDialogUI()
    {
        if (database is not { } row)
        {
            return false;
        }

        if (!row.isHideTask)
        {
            return true;
        }

        GameData? current = DataManager.I.currData;
        return row.notHideType switch
        {
            NotHideType.SetFirstMobbit => current?.GetMobbit(0) is { } first && first.hashId == row.needFirstMbxInBag,
            NotHideType.TalkManyTimes => row.needTalkTimes > 0 && curTalkTimes >= row.needTalkTimes,
            NotHideType.AboveLevel => current is not null && (current.mobbits.Exists(m => m.level >= row.needMbxLevel) || current.store.Exists(m => m.level >= row.needMbxLevel)),
            NotHideType.FinishedMission => MissionManager.Instance?.GetMission(row.needFinishTask) is { state: >= Finished },
            _ => false,
        };
    }

    /// <summary>One more talk while hidden.</summary>
    public void UpdateDialogTimes() => curTalkTimes++;

    /// <summary>The dialogue that completes a hidden talk mission at this NPC; false (and -1) elsewhere.</summary>
    public bool CheckHideTaskDialog(string npcKey, out int dialogId)
    {
        dialogId = -1;
        if (database is not { isHideTask: true, funcType: FuncType.TalkToNPC } row || string.IsNullOrEmpty(npcKey) || row.funcNpcKey != npcKey)
        {
            return false;
        }

        dialogId = row.funcDialogId;
        return true;
    }

    /// <summary>Counts a defeated species at its first place in the list; true once every need is met.</summary>
    public bool UpdateMbxAmount(int mbxId) => database is { } row && row.CheckFuncDefeatMbxs() && Count(row.funcMbxList, mbxId);

    /// <summary>Counts a collected item at its first place in the list; true once every need is met.</summary>
    public bool UpdateItemAmount(int itemId) => database is { } row && row.CheckFuncCollectItems() && Count(row.funcItemList, itemId);

    /// <summary>
    /// The hidden fight: a talk with the named NPC, once the mission shows, plays the pick-up dialogue
    /// and then the mission's group story battle. True when it took the message.
    /// </summary>
    public bool StartHideStoryBattle(MissionParam mp)
    {
        if (mp is not BattleMissionParam { npc: { } npc } || database is not { isHideTask: true } row || !ShowInDialogUI()
            || row.funcType != FuncType.FightToNPC || row.funcNpcKey != npc.nameKey || row.funcMissionId == hashId)
        {
            return false;
        }

        LogicHelper.WaitOneFrame(() => UIDialogMenu.Play(pickUpDialogId, () => StartStroyBattle(WinHiddenFight, null, true, -1, -1)));
        return true;
    }

    private void WinHiddenFight()
    {
        if (DataManager.I.currData?.GetTaskNPCLoadData(database!.funcNpcKey) is not { } record)
        {
            return;
        }

        record.battleState = NPCBattleState.DoNotBattle;
        SetState(Finished);
    }

    private bool Count(List<int> ids, int id)
    {
        if (funcCurrAmounts.Count == 0)
        {
            funcCurrAmounts.AddRange(ids.Select(_ => 0));
        }

        int at = ids.IndexOf(id);
        if (at >= 0)
        {
            funcCurrAmounts[at]++;
        }

        return funcCurrAmounts.Zip(database!.funcNeedAmounts).All(p => p.First >= p.Second);
    }
}
