using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Missions;

/// <summary>
/// Owns every mission: loads the mission table at start-up, makes one object per mission id with the
/// class that scripts it, binds rows, parents and children, and takes the map's task events. The single
/// entry for mission messages, the panels' lists, the award service and the story-battle rows; writes
/// the missions into the save and reads them back.
/// </summary>
public sealed class MissionManager : MonoSingleton<MissionManager>
{
    /// <summary>State changes queued by save upgrades, applied by the next load.</summary>
    public List<IdPairState> cacheStates = new();

    public MissionDataMgr? dataMgr;

    /// <summary>The saved running story: the mission the next task event may start; -1 for none.</summary>
    public int storyingId;

    private readonly Dictionary<int, Mission> dic = new();

    /// <summary>The registered missions in registration order (every walk over all missions goes through it).</summary>
    private readonly List<Mission> ordered = new();

    public IReadOnlyList<Mission> missions => ordered;

    /// <summary>Loads the table, takes the map's task events, registers every mission and links the children.</summary>
    public void Init()
    {
        dataMgr ??= TableLoader.Load<MissionDataMgr>(MissionDataMgr.TableName);
        if (MapManager.Instance is { } map)
        {
            map.taskEventDataCB = HandleMissions;
        }

        for (int id = ChapterParents.First; id <= ChapterParents.Last; id++)
        {
            AddMission(id, new Mission());
        }

        foreach (StoryStepIds.Entry story in StoryStepIds.Registered())
        {
            AddMission(story.id, story.make!());
        }

        SideMissions.Register(AddMission);
        foreach (Mission mission in ordered)
        {
            mission.SetUpDefaultData();
            LinkChildren(mission);
        }
    }

    /// <summary>Registers a mission under an id that has a row; a taken id is refused with a warning, one without a row is dropped.</summary>
    public void AddMission(int id, Mission m)
    {
        if (dic.ContainsKey(id))
        {
            Log.Warning("[Error] 重复的任务Id, id = " + id);
            return;
        }

        if (dataMgr?.GetMission(id) is not { } row)
        {
            return;
        }

        m.database = row;
        dic[id] = m;
        ordered.Add(m);
    }

    public Mission? GetMission(int missionId) => dic.GetValueOrDefault(missionId);

    /// <summary>Every registered mission that is a T, in registration order.</summary>
    public List<T> GetMissions<T>()
        where T : Mission => ordered.OfType<T>().ToList();

    /// <summary>The missions of one main type, with <paramref name="panelCheck"/> only those the window lists, in the mission order.</summary>
    public List<Mission> GetMissions(MainType type, bool panelCheck)
    {
        List<Mission> found = ordered.FindAll(m => m.mainType == type && (!panelCheck || m.showInPanel));
        Comparisons.StableSort(found, Comparisons.SortMission);
        return found;
    }

    /// <summary>
    /// A message from outside: offered first as a hidden fight, else handed to the mission. The mission's
    /// state is not looked at; each sender and handler checks what it needs.
    /// </summary>
    public void SendParam(MissionParam? mp)
    {
        if (mp is null || GetMission(mp.hashId) is not { } mission || mission.StartHideStoryBattle(mp))
        {
            return;
        }

        mission.HandleParam(mp);
    }

    /// <summary>
    /// A task tile's missions: the first taken one starts (only the saved running story, while one is
    /// saved); nothing starts while a scripted step runs. True when a mission took the event.
    /// </summary>
    public bool HandleMissions(List<int> ids)
    {
        if (Mission.storying is not null)
        {
            return false;
        }

        Mission? saved = GetStoryingMission();
        Mission? chosen = ids.Select(GetMission).FirstOrDefault(m => m is { state: Mission.PickUped } && (saved is null || ReferenceEquals(m, saved)));
        if (chosen is null)
        {
            return false;
        }

        Mission.storying = chosen;
        if (ReferenceEquals(chosen, saved))
        {
            storyingId = -1;
        }

        chosen.HandleParam(new MissionParam { hashId = chosen.hashId });
        return true;
    }

    public Mission? GetStoryingMission() => storyingId == -1 ? null : GetMission(storyingId);

    public void SetStoryingMission(Mission? m) => storyingId = m?.database is null ? -1 : m.hashId;

    /// <summary>The parent the main screen's mission line shows: open or taken, main before side, taken before open.</summary>
    public Mission? GetCurrentMissionOnMainPanel()
    {
        List<Mission> open = ordered.FindAll(m => m.HasChildMissions() && m.state is Mission.UnLocked or Mission.PickUped);
        Comparisons.StableSort(open, Comparisons.SortMission);
        return open.Count > 0 ? open[0] : null;
    }

    /// <summary>One record per mission in registration order, and the saved running story.</summary>
    public void GetData(out List<MissionData> mdList, out int targetId)
    {
        mdList = ordered.ConvertAll(m => m.GetData());
        targetId = storyingId;
    }

    /// <summary>
    /// A new game: the people of the side missions open from the start stand in their places. Every task
    /// NPC offering a step of such a mission is placed in its row's area (walking its usual path, if it
    /// has one), and the signs those missions
    /// show when they open are written into the records (nobody is on the map yet).
    /// </summary>
    public void StartOpenSideMissions(GameData data)
    {
        List<Mission> open = ordered.Where(m => m.mainType == MainType.Side && m.parent is null && m.database?.defaultState == Mission.UnLocked).ToList();
        foreach (NPCCData row in RoleManager.Instance?.GetTaskNPCData() ?? new List<NPCCData>())
        {
            bool offersOpen = (row.extendData?._missions ?? new List<int>()).Any(id => GetMission(id) is { } m && open.Contains(m.parent ?? m));
            if (offersOpen && data.GetTaskNPCLoadData(row.nameKey) is { loadState: LoadState.DoNotLoad } record)
            {
                (record.mapType, record.areaType, record.loadState) = (row.mapArea, row.gameArea, LoadState.LoadAndActive);
                record.inDefaultAnim = row.defDirection == RoleDir.nullDir;
            }
        }

        foreach (Mission parent in open)
        {
            NPCPairTaskSign.SetSigns(parent.database!.setNPCSignWhenUnLocked);
        }
    }

    /// <summary>
    /// After a save was read: every mission back to its defaults, the records copied in, the queued
    /// upgrades applied through the state machine, then parents pulled along.
    /// </summary>
    public void SetData(List<MissionData> mdList, int targetId)
    {
        Mission.storying = null;
        ordered.ForEach(m => m.SetUpDefaultData());
        foreach (MissionData record in mdList)
        {
            GetMission(record.hashId)?.LoadData(record);
        }

        storyingId = targetId;
        IdPairState.SetStates(cacheStates);
        cacheStates.Clear();
        ordered.ForEach(m => m.AdjustState());
    }

    public void AddCacheState(IdPairState ips) => cacheStates.Add(ips);

    /// <summary>A creature the player's side defeated counts for every visible taken mission that counts defeats; true when one finished.</summary>
    public bool DefeatedMbx(int mbxId) => CountFor(FuncType.DefeatMobbits, m => m.UpdateMbxAmount(mbxId));

    /// <summary>An item picked up counts for every visible taken mission that collects items; true when one finished.</summary>
    public bool CollectItem(int itemId) => CountFor(FuncType.CollectItems, m => m.UpdateItemAmount(itemId));

    public MissionAward? GetAward(int awardId) => dataMgr?.GetAward(awardId);

    /// <summary>Grants awards with their pop-up lines, stopping at the first failure; false without a table.</summary>
    public bool ApplyAwards(IReadOnlyList<int> awardIds, IReadOnlyList<int> amounts) => dataMgr?.ApplyAwards(awardIds, amounts) ?? false;

    /// <summary>Grants one award without a pop-up line; false without a table.</summary>
    public bool ApplyAwards(int awardId, int amount) => dataMgr?.ApplyAwards(awardId, amount) ?? false;

    public StoryBattle? GetStoryBattle(int missionId) => dataMgr?.GetStoryBattle(missionId);

    private bool CountFor(FuncType kind, Func<Mission, bool> count)
    {
        bool any = false;
        foreach (Mission mission in ordered.ToList())
        {
            if (mission.state == Mission.PickUped && mission.ShowInDialogUI() && mission.funcType == kind && count(mission))
            {
                mission.SetState(Mission.Finished);
                any = true;
            }
        }

        return any;
    }

    private void LinkChildren(Mission mission)
    {
        if (mission.database is not { childs.Count: > 0 } row)
        {
            return;
        }

        mission.childs = new List<Mission>();
        foreach (int childId in row.childs)
        {
            if (GetMission(childId) is { } child)
            {
                mission.childs.Add(child);
                child.parent = mission;
            }
            else
            {
                Log.Warning("[Error] 查找不到子任务，任务Id = " + childId);
            }
        }
    }
}
