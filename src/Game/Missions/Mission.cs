using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Missions;

/// <summary>
/// Every mission of the game: chapter and side parents, story and side steps and the generic kinds.
/// A mission keeps its state, step and panel target, is bound to its table row and to its parent and
/// children, and applies its row's lists each time its state rises. The state only ever rises.
/// </summary>
public partial class Mission
{
    public const int Locked = 0;
    public const int UnLocked = 1;
    public const int PickUped = 2;
    public const int Finished = 3;
    public const int Awarded = 4;

    /// <summary>The states by name, for log lines and table rows.</summary>
    public enum State
    {
        Locked = 0,
        UnLocked = 1,
        PickUped = 2,
        Finished = 3,
        Awarded = 4,
    }

    /// <summary>Called on every rise of any mission's state with (mission id, old state, new state).</summary>
    public static Action<int, int, int>? onStateChange
    {
        get => Hooks.onStateChange;
        set => Hooks.onStateChange = value;
    }

    /// <summary>Called when a top-level main mission finishes.</summary>
    public static Action? mainEnd
    {
        get => Hooks.mainEnd;
        set => Hooks.mainEnd = value;
    }

    /// <summary>Called when a top-level side mission finishes.</summary>
    public static Action? sideEnd
    {
        get => Hooks.sideEnd;
        set => Hooks.sideEnd = value;
    }

    /// <summary>The mission whose scripted step is running; task events wait while it is set.</summary>
    public static Mission? storying
    {
        get => Hooks.storying;
        set => Hooks.storying = value;
    }

    private static SharedHooks Hooks => Services.GetOrAdd<SharedHooks>();

    /// <summary>Progress counter.</summary>
    public int step;

    /// <summary>Children in the order of the row's list.</summary>
    public List<Mission> childs = new();

    /// <summary>Counts of a function mission, one per listed species or item; not saved.</summary>
    public List<int> funcCurrAmounts = new();

    /// <summary>Talks counted while a hidden mission is still hidden; not saved.</summary>
    public int curTalkTimes;

    public int state { get; private set; }

    /// <summary>The mission whose target the panels show for this one; 0 or less: the current child, or this one.</summary>
    public int target { get; set; }

    public MissionDataInDB? database { get; set; }

    public Mission? parent { get; set; }

    public MainType mainType => database?.mainType ?? MainType.Unknown;

    public int hashId => database?.hashId ?? -1;

    /// <summary>Whether finishing goes straight on to the awards.</summary>
    public bool immediately => database?.forceToAwardedWhenFinished ?? true;

    public List<int> pickUpDialogIds => database?.pickUpDialogIds ?? new List<int>();

    public int pickUpDialogId => database?.pickUpDialogId ?? -1;

    public int undoneDialogId => database?.undoneDialogId ?? -1;

    public int failureDialogId => database?.failureDialogId ?? -1;

    public int successDialogId => database?.successDialogId ?? -1;

    public List<IdPairState> whenPickUped => database?.setMissionStateWhenPickUped ?? new List<IdPairState>();

    public List<IdPairState> whenFinished => database?.setMissionStateWhenFinished ?? new List<IdPairState>();

    public List<int> awards => database?.awards ?? new List<int>();

    public List<int> awardsAmount => database?.amounts ?? new List<int>();

    public bool showInPanel => database?.showInPanel ?? false;

    public FuncType funcType => database?.funcType ?? FuncType.None;

    public NotHideType notHideType => database?.notHideType ?? NotHideType.None;

    /// <summary>
    /// Raises the state (a lower or equal one is ignored) and applies the lists of the state reached;
    /// finishing also steps the parent, counts a finished top-level mission and, by default, goes on
    /// to the awards. Only the target state's lists run, even when states are skipped.
    /// </summary>
    public void SetState(int want)
    {
        if (want <= state)
        {
            return;
        }

        int old = state;
        state = want;
        onStateChange?.Invoke(hashId, old, want);
        switch (state)
        {
            case UnLocked or PickUped:
                ApplyStateLists(state);
                break;
            case Finished:
                OnFinished();
                break;
            case Awarded:
                EndSteps();
                ApplyStateLists(Awarded);
                database?.ApplyAwards();
                break;
            default:
                return;
        }

        AdjustState();
    }

    /// <summary>Pulls the parent along: a taken child takes the parent, all children done finishes it.</summary>
    public void AdjustState()
    {
        if (parent is null)
        {
            return;
        }

        if (state == PickUped && parent.state is Locked or UnLocked)
        {
            parent.SetState(PickUped);
        }

        if (parent.GetCurentStep() >= parent.GetMaxStep() && parent.state < Finished)
        {
            parent.SetState(Finished);
        }
    }

    public void SetStep(int val, bool autoToFinishedState)
    {
        step = val;
        if (autoToFinishedState && val >= GetMaxStep())
        {
            SetState(Finished);
        }
    }

    public void AddStep()
    {
        step++;
        if (step >= GetMaxStep())
        {
            SetState(Finished);
        }
    }

    /// <summary>Children done (finished or awarded) for a parent, else the step.</summary>
    public virtual int GetCurentStep() => childs.Count > 0 ? childs.Count(c => c.state >= Finished) : step;

    /// <summary>A step's maximum comes from its row; a parent's is its number of children.</summary>
    public virtual int GetMaxStep() => parent is not null ? database?.defaultMaxStep ?? 1 : Math.Max(1, childs.Count);

    public bool HasParentMission() => parent is not null;

    public bool HasChildMissions() => childs.Count > 0;

    public bool IsFirstMissionInParent() => parent is not null && parent.childs.Count > 0 && ReferenceEquals(parent.childs[0], this);

    /// <summary>The mission itself, or its first child not yet awarded (the last child when all are).</summary>
    public Mission GetCurrentMission() => childs.Count == 0 ? this : childs.Find(c => c.state != Awarded) ?? childs[^1];

    public Mission? GetTargetInPanel() => target <= 0 ? GetCurrentMission() : MissionManager.Instance?.GetMission(target);

    /// <summary>A parent plays its current child's dialogue and falls back to its own.</summary>
    public int GetDialogId(DialogType type)
    {
        Mission current = GetCurrentMission();
        int id = DialogIdOf(current.database, type);
        if (id > 0 || ReferenceEquals(current, this) || !Enum.IsDefined(type))
        {
            return id;
        }

        return DialogIdOf(database, type);
    }

    public DialogDataInDB? GetDialog(DialogType type) => DialogMgr.Instance.GetDialogDataInDB(GetDialogId(type));

    /// <summary>Grants the row's awards now, with their pop-up lines.</summary>
    public void ApplyAwards() => database?.ApplyAwards();

    /// <summary>What a message from outside does to this mission; nothing for a plain one.</summary>
    public virtual void HandleParam(MissionParam mp)
    {
    }

    /// <summary>Back to the row's defaults (start-up and before a save is read); no list runs.</summary>
    public void SetUpDefaultData()
    {
        state = database?.defaultState ?? 0;
        step = database?.defaultStep ?? 0;
        target = database?.defaultTargetInPanel ?? -1;
        funcCurrAmounts.Clear();
        curTalkTimes = 0;
    }

    public MissionData GetData() => new() { hashId = hashId, state = state, step = step, targetIdInPanel = target };

    /// <summary>Copies a saved record of this mission as it stands; no list, callback or award runs.</summary>
    public void LoadData(MissionData md)
    {
        if (md.hashId != hashId)
        {
            return;
        }

        state = md.state;
        step = md.step;
        target = md.targetIdInPanel;
    }

    /// <summary>What all missions share in the running game.</summary>
    private sealed class SharedHooks
    {
        public Action<int, int, int>? onStateChange;
        public Action? mainEnd;
        public Action? sideEnd;
        public Mission? storying;
    }

    private static int DialogIdOf(MissionDataInDB? row, DialogType type) => type switch
    {
        DialogType.PickUp => row?.pickUpDialogId ?? -1,
        DialogType.Undone => row?.undoneDialogId ?? -1,
        DialogType.Failure => row?.failureDialogId ?? -1,
        DialogType.Success => row?.successDialogId ?? -1,
        _ => 0,
    };

    private void OnFinished()
    {
        EndSteps();
        if (parent is not null)
        {
            int i = parent.childs.IndexOf(this);
            if (i >= 0)
            {
                parent.step = i + 1;
                if (i + 1 >= parent.GetMaxStep())
                {
                    parent.SetState(Finished);
                }
            }
        }
        else if (mainType == MainType.Side)
        {
            sideEnd?.Invoke();
        }
        else if (mainType == MainType.Main)
        {
            mainEnd?.Invoke();
        }

        if (database is { } row)
        {
            ApplyStateLists(Finished);
            BlockNPCData.HideNPC(row.hideNPCWhenFinished);
        }

        if (immediately)
        {
            SetState(Awarded);
        }
    }

    /// <summary>A finished or awarded mission has done all its steps and no longer runs as the story.</summary>
    private void EndSteps()
    {
        step = GetMaxStep();
        if (ReferenceEquals(storying, this))
        {
            storying = null;
        }
    }

    /// <summary>The five lists of the row for a state: missions, NPC signs, NPC records, map objects, panel targets.</summary>
    private void ApplyStateLists(int reached)
    {
        if (database is not { } row)
        {
            return;
        }

        switch (reached)
        {
            case UnLocked:
                ApplyLists(row.setMissionStateWhenUnLocked, row.setNPCSignWhenUnLocked, row.setNPCLoadDataWhenUnLocked, row.showItemsInMapWhenUnLocked, row.setMissionTargetInPanelWhenUnLocked);
                break;
            case PickUped:
                ApplyLists(row.setMissionStateWhenPickUped, row.setNPCSignWhenPickUped, row.setNPCLoadDataWhenPickUped, row.showItemsInMapWhenPickUped, row.setMissionTargetInPanelWhenPickUped);
                break;
            case Finished:
                ApplyLists(row.setMissionStateWhenFinished, row.setNPCSignWhenFinished, row.setNPCLoadDataWhenFinished, row.showItemsInMapWhenFinished, row.setMissionTargetInPanelWhenFinished);
                break;
            case Awarded:
                ApplyLists(row.setMissionStateWhenAwarded, row.setNPCSignWhenAwarded, row.setNPCLoadDataWhenAwarded, row.showItemsInMapWhenAwarded, row.setMissionTargetInPanelWhenAwarded);
                break;
        }
    }

    private static void ApplyLists(List<IdPairState> states, List<NPCPairTaskSign> signs, List<NPCPairLoadData> records, List<MapPairArea> items, List<MissionPairTarget> targets)
    {
        IdPairState.SetStates(states);
        NPCPairTaskSign.SetSigns(signs);
        NPCPairLoadData.SetLoadDatas(records);
        MapPairArea.ShowItems(items);
        MissionPairTarget.SetTargetInPanel(targets);
    }
}
