using Mobbit.Engine.Core;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Story;

/// <summary>Rewriting the NPC records, handing the next step to an NPC, and the area restriction.</summary>
public abstract partial class StoryStep
{
    /// <summary>
    /// Rewrites a task NPC's record in place; a missing one is named in a warning. A key the step does not
    /// declare in <see cref="writes"/> is a fault of the step (the content rules check only what is declared).
    /// </summary>
    protected void Record(string key, Action<NPCLoadData> write)
    {
        if (!writes.Contains(key))
        {
            Log.Error($"[Error] story step {hashId} writes the record of {key} without declaring it");
        }

        if (gameData?.GetTaskNPCLoadData(key) is { } record)
        {
            write(record);
        }
        else
        {
            Log.Warning("[Error] Not found task npc load data, key = " + key);
        }
    }

    /// <summary>Rewrites an ordinary NPC's record, found by key and area; like <see cref="Record"/>, only a declared one.</summary>
    protected void Ordinary(string key, GameAreaType area, Action<NPCLoadData> write)
    {
        if (!writesOrdinary.Contains((key, area)))
        {
            Log.Error($"[Error] story step {hashId} writes the record of {key} in {area} without declaring it");
        }

        if (gameData?.GetNPCLoadData(key, area) is { } record)
        {
            write(record);
        }
        else
        {
            Log.Warning($"[Error] Not found npc load data, key = {key}, area = {area}");
        }
    }

    /// <summary>
    /// The NPC's talk starts <paramref name="missionId"/>: placed and shown (or hidden when asked), sending
    /// the step, with the sign on the live NPC of the area or written into its record.
    /// </summary>
    protected void HandTo(string key, int missionId, TaskSignType sign, LoadState load = LoadState.LoadAndActive)
    {
        Record(key, r =>
        {
            r.loadState = load;
            r.battleState = NPCBattleState.BattleAndSendMissionParam;
            r.missionId = missionId;
        });
        Sign(key, sign);
    }

    /// <summary>The sign over an NPC: on the live NPC of the area (which writes its record), else into the record.</summary>
    protected void Sign(string key, TaskSignType sign)
    {
        if (sign == TaskSignType.None)
        {
            return;
        }

        if (RoleManager.Instance?.GetNPCByNameKey(key) is { } live)
        {
            live.AddTaskSign(sign);
        }
        else
        {
            Record(key, r => r.taskSignType = sign);
        }
    }

    /// <summary>The record keeps the actor's tile and facing, so the NPC stands there next time.</summary>
    protected static void KeepPlace(NPCLoadData record, RoleBase actor, bool usePosition = true)
    {
        record.x = actor.tX;
        record.y = actor.tY;
        record.dir = actor.roleDir;
        if (usePosition)
        {
            record.usePositionSettings = true;
        }
    }

    /// <summary>The area restriction allows the areas of these area nodes and road nodes of the map data.</summary>
    protected static void Restrict(int[] areaNodes, int[] roadNodes)
    {
        if (TransferManager.Instance is { } transfer && map is not null)
        {
            map.ResetRestrictArea(transfer.GetGameAreas(areaNodes, roadNodes));
        }
    }
}
