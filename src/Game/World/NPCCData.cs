using Mobbit.Missions;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.World;

/// <summary>
/// One NPC row of the fixed map data: where it stands and looks, its role, sight, team and awards,
/// and in its extended data its dialogues, missions, functions and presents. Read-only at run time;
/// what changes in play lives in the NPC's saved record.
/// </summary>
public sealed class NPCCData
{
    public const string key1 = "#1#";
    public const string key2 = "#2#";

    public MapAreaType mapArea;
    public GameAreaType gameArea;
    public int tX;
    public int tY;

    /// <summary>The look: template "NPC_" + name, portrait "bust_" + name, battle icon "icon_" + name.</summary>
    public NPCType type;

    public string nameKey = string.Empty;

    /// <summary>Index of the default path in the fixed map data's path list.</summary>
    public int defAction;

    /// <summary>Default facing; <c>nullDir</c> marks an NPC that walks its default path.</summary>
    public RoleDir defDirection = RoleDir.down;

    public RoleFunType roleFunType;
    public RoleDir blockadeDir;

    /// <summary>A trainer's sight in tiles; a blockade's watched line (below 1: no blockade behaviour).</summary>
    public int horizon;

    /// <summary>The trainer's team: opponent-template ids, in order.</summary>
    public List<int> elvesIDs = new();

    public List<AwardData> awardDatas = new();
    public NPCExtendData? extendData;
    public List<DefaultDialogBlock> defDialogDatas = new();
    public List<SpeFunData> sfData = new();

    /// <summary>The dialogue id for the occasion; -1 without extended data or for an unknown occasion.</summary>
    public int GetDialogId(NPCDialogType type) => extendData is not { } e ? -1 : type switch
    {
        NPCDialogType.Default => e._default,
        NPCDialogType.BeforeBattle => e._beforeBattle,
        NPCDialogType.AfterBattleWinner => e._afterBattleWinner,
        NPCDialogType.AfterBattleLoser => e._afterBattleLoser,
        NPCDialogType.InterceptTips => e._interceptTips,
        NPCDialogType.beforePresented => e._beforePresented,
        _ => -1,
    };

    /// <summary>The offered missions that are open, taken or finished (locked and awarded ones are left out), in listed order.</summary>
    public List<Mission> GetMissions()
    {
        var missions = new List<Mission>();
        foreach (int id in extendData?._missions ?? new List<int>())
        {
            if (MissionManager.Instance?.GetMission(id) is { state: >= Mission.UnLocked and <= Mission.Finished } mission)
            {
                missions.Add(mission);
            }
        }

        return missions;
    }

    /// <summary>
    /// The offered functions that have settings, in listed order; the creature transfer of "k10055" and
    /// "k10061" waits for missions 3024 and 3028 to be finished.
    /// </summary>
    public List<FunctionUISettings> GetFunctions()
    {
        var functions = new List<FunctionUISettings>();
        foreach (int id in extendData?._functions ?? new List<int>())
        {
            if (GameUIControl.Instance?.GetFunctionUISettings(id) is { } settings && TransferOpen(id))
            {
                functions.Add(settings);
            }
        }

        return functions;
    }

    /// <summary>The localised name, "#1#" and "#2#" replaced by the player's and the rival's names.</summary>
    public string GetNPCName()
    {
        GameData? current = DataManager.I.currData;
        return Engine.Core.Localization.Get(nameKey).Replace(key1, current?.playerName ?? string.Empty).Replace(key2, current?.rivalName ?? string.Empty);
    }

    private bool TransferOpen(int functionId)
    {
        const int transMobbit = 6;
        int mission = nameKey switch { "k10055" => 3024, "k10061" => 3028, _ => 0 };
        return functionId != transMobbit || mission == 0
            || MissionManager.Instance?.GetMission(mission) is { state: Mission.Finished or Mission.Awarded };
    }
}
