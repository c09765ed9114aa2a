using System.Globalization;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Shell;

/// <summary>
/// Fit-ups of loaded objects and saves: shaders bound again by name, area-range texts expanded, and the
/// fixes of NPC records that saves of earlier versions need.
/// </summary>
public static class UnifiedChange
{
    /// <summary>The warning when a record to fix is missing.</summary>
    public const string NpcMissing = "加載NPC失敗";

    /// <summary>Labels changed by the font tool.</summary>
    public static int count
    {
        get => Shared.count;
        set => Shared.count = value;
    }

    /// <summary>Gives every material of the object's subtree the shader found again under its name.</summary>
    public static void ResetShader(GameObject target)
    {
        foreach (Renderer renderer in target.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            if (renderer.sharedMaterial is { shader: not null } m)
            {
                m.shader = Shader.Find(m.shader?.name) ?? m.shader;
            }
        }
    }

    /// <summary>
    /// The areas of a range text "a-b#c#d": each range gives its defined areas in ascending order, each
    /// single number is taken as it stands; parts keep their order and repeats stay. Parts that are not
    /// numbers are skipped with a warning.
    /// </summary>
    public static List<GameAreaType> GetGameAreas(string? range)
    {
        var areas = new List<GameAreaType>();
        foreach (string part in (range ?? string.Empty).Split('#', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!part.Contains('-', StringComparison.Ordinal))
            {
                AddNumber(areas, part, range);
                continue;
            }

            string[] bounds = part.Split('-', StringSplitOptions.RemoveEmptyEntries);
            if (bounds.Length < 2 || !TryNumber(bounds[0], out int from) || !TryNumber(bounds[1], out int to))
            {
                Log.Warning($"[Warning] area range \"{range}\": \"{part}\" is not a range; it is skipped");
                continue;
            }

            for (int a = from; a <= to; a++)
            {
                if (Enum.IsDefined((GameAreaType)a))
                {
                    areas.Add((GameAreaType)a);
                }
            }
        }

        return areas;
    }

    /// <summary>The story's fix of the task NPC "k14016": it waits in area 727 to finish its mission 2144.</summary>
    public static void To_V_2_3_C2() => FixTaskNpc("k14016", npc =>
    {
        npc.missionId = 2144;
        npc.loadState = LoadState.LoadAndActive;
        npc.battleState = NPCBattleState.BattleAndSendMissionParam;
        npc.areaType = (GameAreaType)727;
        npc.taskSignType = TaskSignType.FinishM;
    });

    public static void To_V_2_0() => FixTaskNpc("k10003", npc =>
    {
        npc.missionId = 2100;
        npc.loadState = LoadState.LoadAndActive;
        npc.battleState = NPCBattleState.BattleAndSendMissionParam;
        npc.areaType = (GameAreaType)410;
        npc.taskSignType = TaskSignType.AcceptM;
    }, warn: false);

    public static void To_V_2_1_C1() => FixTaskNpc("k10003", npc =>
    {
        npc.loadState = LoadState.LoadAndActive;
        npc.areaType = 0;
    }, warn: false);

    public static void To_V_2_1_C2() => FixTaskNpc("k10004", npc =>
    {
        npc.battleState = NPCBattleState.BattleAndSendMissionParam;
        npc.taskSignType = TaskSignType.AcceptM;
        npc.missionId = 2125;
    }, warn: false);

    public static void To_V_2_1_C4() => FixTaskNpc("k10063", npc =>
    {
        npc.missionId = 30103;
        npc.loadState = LoadState.LoadAndActive;
        npc.battleState = NPCBattleState.BattleAndSendMissionParam;
        npc.areaType = (GameAreaType)200;
        npc.taskSignType = TaskSignType.AcceptS;
    });

    public static void To_V_2_1_C5() => FixTaskNpc("k10062", npc =>
    {
        npc.loadState = LoadState.LoadAndActive;
        npc.areaType = (GameAreaType)610;
        npc.taskSignType = TaskSignType.AcceptS;
    });

    public static void To_V_2_2_C1()
    {
        FixNPCLoadState_2122();
        FixNPCLoadState_2126();
    }

    public static void FixNPCLoadState_2122() => HideNpc("k12134", 610);

    public static void FixNPCLoadState_2126() => HideNpc("k12131", 410);

    /// <summary>A saved hero that was swimming swims on in the water; any other stands idle on land.</summary>
    public static void To_V_2_2_1_C1()
    {
        if (DataManager.I.currData is not { } data)
        {
            return;
        }

        bool swimming = data.playState is PlayState.swim or PlayState.swim_idle;
        data.playState = swimming ? PlayState.swim : PlayState.idle;
        data.isInWater = swimming;
    }

    public static void To_V_2_3_C1()
    {
        HideNpc("k12133", 601);
        HideNpc("k12126", 500);
    }

    private static void FixTaskNpc(string key, Action<NPCLoadData> fix, bool warn = true)
    {
        if (DataManager.I.currData?.GetTaskNPCLoadData(key) is { } npc)
        {
            fix(npc);
        }
        else if (warn)
        {
            Log.Warning(NpcMissing);
        }
    }

    private static void HideNpc(string key, int area)
    {
        if (DataManager.I.currData?.GetNPCLoadData(key, (GameAreaType)area) is { } npc)
        {
            npc.loadState = LoadState.DoNotLoad;
        }
    }

    private static void AddNumber(List<GameAreaType> areas, string part, string? range)
    {
        if (TryNumber(part, out int a))
        {
            areas.Add((GameAreaType)a);
        }
        else
        {
            Log.Warning($"[Warning] area range \"{range}\": \"{part}\" is not a number; it is skipped");
        }
    }

    private static bool TryNumber(string text, out int value) =>
        int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    private static SharedState Shared => Services.GetOrAdd<SharedState>();

    /// <summary>The counter, which belongs to the running game.</summary>
    private sealed class SharedState
    {
        public int count;
    }
}
