using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Missions;

/// <summary>
/// Talking to an NPC: the box hands the talk to a mission step or a trainer battle, plays a pending
/// mission text, or greets the player with the NPC's missions and functions to choose from.
/// </summary>
public sealed partial class UIDialogMenu
{
    /// <summary>The NPC of the talk under way; its menu rows choose for it.</summary>
    private NPCBase? talkingTo;

    /// <summary>
    /// The talk with an NPC. The callback runs once: true when the talk ended in the box, false when it
    /// was handed to a mission step or a trainer battle, which give control back themselves.
    /// </summary>
    public void Open(NPCBase npc, Action<bool> callback)
    {
        talkingTo = npc;
        NPCCData? row = npc.fixedData ?? RoleManager.Instance?.GetNPCDataInCurrArea(npc.nameKey);
        if (row is null)
        {
            Log.Warning("[Error] NPC " + npc.nameKey + " has no table row");
            EndWithoutRecord(callback);
            return;
        }

        if (row.roleFunType == RoleFunType.Task)
        {
            TalkToTaskNpc(npc, row, callback);
        }
        else
        {
            TalkToOtherNpc(npc, row, callback);
        }
    }

    /// <summary>A data fault (no record, no row): the box closes and the talk ends as if it ended in the box.</summary>
    private void EndWithoutRecord(Action<bool> callback)
    {
        onClose = () => callback(true);
        Close();
    }

    private void TalkToTaskNpc(NPCBase npc, NPCCData row, Action<bool> callback)
    {
        if (DataManager.I.currData?.GetTaskNPCLoadData(npc.nameKey) is not { } record)
        {
            Log.Warning("该NPC没有设置任务NPC加载信息");
            EndWithoutRecord(callback);
            return;
        }

        if (record.battleState == NPCBattleState.BattleAndSendMissionParam)
        {
            // A step the game does not have yet would never give control back: the talk ends here instead,
            // with the notice that the story goes on later, so the person's sign does not seem to do nothing.
            if (MissionManager.Instance?.GetMission(record.missionId) is null)
            {
                Log.Info($"[Info] The story step {record.missionId} is not in the game yet; talking to {npc.nameKey} ends at once.");
                callback(true);
                UIDeveloping.Open(UIDeveloping.StoryText);
                return;
            }

            MissionManager.Instance.SendParam(new BattleMissionParam { hashId = record.missionId, npc = npc });
            callback(false);
            return;
        }

        foreach (DefaultDialogBlock pending in row.defDialogDatas)
        {
            if (MissionManager.Instance?.GetMission(pending.undoneMissionId) is { state: Mission.PickUped } && DialogMgr.Instance.GetDialogDataInDB(pending.undoneDialogId) is { } text)
            {
                Open(text, () => callback(true));
                return;
            }
        }

        onClose = () => callback(true);
        List<FunctionUISettings> functions = row.GetFunctions();
        List<Mission> missions = VisibleMissions(row);
        if (missions.Count == 1 && functions.Count == 0)
        {
            ChooseMission(npc, missions[0].hashId);
        }
        else if (missions.Count > 0 || functions.Count > 0)
        {
            ShowMenu(row, missions, functions);
        }
        else
        {
            OpenDefault(row, () => callback(true));
        }
    }

    /// <summary>The NPC's open, taken or finished missions that show; each hidden one waiting for talks counts this one.</summary>
    private static List<Mission> VisibleMissions(NPCCData row)
    {
        List<Mission> missions = row.GetMissions();
        for (int i = missions.Count - 1; i >= 0; i--)
        {
            if (missions[i].ShowInDialogUI())
            {
                continue;
            }

            if (missions[i].notHideType == NotHideType.TalkManyTimes)
            {
                missions[i].UpdateDialogTimes();
            }

            missions.RemoveAt(i);
        }

        return missions;
    }

    private void TalkToOtherNpc(NPCBase npc, NPCCData row, Action<bool> callback)
    {
        if (DataManager.I.currData?.GetNPCLoadData(row.nameKey) is not { } record)
        {
            Log.Warning("没有关于该普通NPC的加载信息");
            EndWithoutRecord(callback);
            return;
        }

        if (record.battleState == NPCBattleState.BattleAndGetAwards)
        {
            battle_npc_opening = true;
            npc.StopMove();
            npc.TowardPlayer();
            FightTalk.Instance.AfterFight(npc);
            callback(false);
            return;
        }

        List<FunctionUISettings> functions = row.GetFunctions();
        if (functions.Count > 0)
        {
            onClose = () => callback(true);
            ShowMenu(row, new List<Mission>(), functions);
            return;
        }

        if (row.extendData is { _afterTaskDats.Count: > 0 } extra)
        {
            HdData? last = extra._afterTaskDats.LastOrDefault(e => MissionManager.Instance?.GetMission(e.hdID) is { state: Mission.Awarded });
            if (last is not null)
            {
                Open(last.hdDat, () => callback(true));
            }
            else
            {
                OpenDefault(row, () => callback(true));
            }

            return;
        }

        int gift = row.GetDialogId(NPCDialogType.beforePresented);
        if (gift > 0 && !record.presentedsBool)
        {
            Open(gift, () => HandOverGifts(row, record, callback));
            return;
        }

        OpenDefault(row, () => callback(true));
    }

    /// <summary>The gifts of the row go into the bag with their pop-up lines; the record remembers it, so they come once.</summary>
    private static void HandOverGifts(NPCCData row, NPCLoadData record, Action<bool> callback)
    {
        if (!record.presentedsBool)
        {
            record.presentedsBool = true;
            foreach (HdData present in row.extendData?._presenteds ?? new List<HdData>())
            {
                if (Items.ItemMgr.Instance.GetItem(present.hdID) is { } item)
                {
                    Shops.Panel_GetAwards.Instance?.Show(present.hdDat, item.database.icon, item.GetName(), null);
                }

                DataManager.I.currData?.UpdateItemAmount(present.hdID, present.hdDat);
            }
        }

        callback(true);
    }

    private void OpenDefault(NPCCData row, Action close)
    {
        int id = row.GetDialogId(NPCDialogType.Default);
        if (id <= 0)
        {
            Log.Warning("该NPC忘记填默认对话Id？");
        }

        Open(id, close);
    }

    /// <summary>The choice menu: the greeting on the left, then a row per mission and per function; Next closes it.</summary>
    private void ShowMenu(NPCCData row, List<Mission> missions, List<FunctionUISettings> functions)
    {
        string bust = "bust_" + row.type;
        if (LoadResourceManager.Instance is { } loader)
        {
            loader.LoadTexture(bust, texture => BuildMenu(row, missions, functions, texture));
        }
        else
        {
            BuildMenu(row, missions, functions, null);
        }
    }

    private void BuildMenu(NPCCData row, List<Mission> missions, List<FunctionUISettings> functions, Texture? portrait)
    {
        if (this == null)
        {
            return;
        }

        SetBgHeight(menuHeight);
        NextKeysFor(menu: true);
        labLeftDialog?.Place(DialogBoxLayout.MenuText);
        root?.SetActive(true);
        DialogItem? greeting = DialogMgr.Instance.GetDialogDataInDB(row.GetDialogId(NPCDialogType.Default))?.GetDialogItem(0);
        if (texLeftImage is not null)
        {
            texLeftImage.mainTexture = portrait;
        }

        SetText(labLeftName, greeting?.GetNameWithColon() ?? string.Empty);
        SetText(labLeftDialog, greeting is null ? string.Empty : string.Format(LocalizationEx.DFormat, greeting.GetContent()));
        leftRoot?.SetActive(true);
        rightRoot?.SetActive(false);
        tabLeft?.gameObject.SetActive(true);
        AddChoices(missions, functions);
        SetNextOn(true);
    }

    private void AddChoices(List<Mission> missions, List<FunctionUISettings> functions)
    {
        if (tabLeft is null)
        {
            return;
        }

        NPCBase? talking = talkingTo;
        foreach (Mission mission in missions)
        {
            if (taskPrefab is not null && Instantiate(taskPrefab, tabLeft.transform).GetComponent<UIDialogTask>() is { } task)
            {
                task.gameObject.name = "mission " + mission.hashId;
                task.UpdatePanel(mission.hashId, mission.GetTitleWithUnderLine(), id => ChooseMission(talking, id));
            }
        }

        foreach (FunctionUISettings function in functions)
        {
            if (funcPrefab is not null && Instantiate(funcPrefab, tabLeft.transform).GetComponent<UIDialogFunc>() is { } row)
            {
                row.gameObject.name = "function " + function.hashId;
                row.UpdatePanel(function);
            }
        }

        tabLeft.Reposition();
    }

    /// <summary>
    /// A mission chosen: its dialogue for its state plays, and when it closes the mission moves on
    /// (accepted, finished at its NPC, or awarded after its success dialogue).
    /// </summary>
    private void ChooseMission(NPCBase? npc, int missionId)
    {
        if (MissionManager.Instance?.GetMission(missionId) is not { } mission)
        {
            Close();
            return;
        }

        Action then = onClose ?? (() => { });
        (DialogDataInDB? text, bool completing) = DialogFor(npc, mission);
        Open(text, () =>
        {
            AfterChoice(mission, completing);
            then();
        });
    }

    private static (DialogDataInDB? text, bool completing) DialogFor(NPCBase? npc, Mission mission)
    {
        string key = npc?.nameKey ?? string.Empty;
        switch (mission.state)
        {
            case Mission.Finished:
                return (mission.GetDialog(DialogType.Success), false);
            case Mission.PickUped when mission is DialogMission talk:
                if (key != talk.npcKey)
                {
                    return (mission.GetDialog(DialogType.Undone), false);
                }

                talk.Step01();
                return (DialogMgr.Instance.GetDialogDataInDB(talk.dialogId), true);
            case Mission.PickUped:
                if (!mission.CheckHideTaskDialog(key, out int hidden))
                {
                    return (mission.GetDialog(DialogType.Undone), false);
                }

                if (DialogMgr.Instance.GetDialogDataInDB(hidden) is { } found)
                {
                    return (found, true);
                }

                Log.Warning("[Error] 隐藏任务的对话Id填错，任务Id = " + mission.hashId);
                return (mission.GetDialog(DialogType.PickUp), true);
            case Mission.UnLocked:
                return (mission.GetDialog(DialogType.PickUp), false);
            default:
                return (null, false);
        }
    }

    private void AfterChoice(Mission mission, bool completing)
    {
        switch (mission.state)
        {
            case Mission.Finished:
                mission.SetState(Mission.Awarded);
                if (!mission.HasChildMissions())
                {
                    PlayTaskTips(false);
                }

                break;
            case Mission.PickUped when completing:
                mission.SetState(Mission.Finished);
                bool awarded = mission.HasChildMissions() ? mission.state == Mission.Awarded : mission.parent is { state: Mission.Awarded };
                if (awarded)
                {
                    PlayTaskTips(false);
                }

                break;
            case Mission.UnLocked:
                mission.SetState(Mission.PickUped);
                if (mission.IsFirstMissionInParent())
                {
                    PlayTaskTips(true);
                }

                break;
        }
    }
}
