using System.Collections;
using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.World;

public sealed partial class RoleManager
{
    /// <summary>An area load runs.</summary>
    public bool bLoadingNPC;

    /// <summary>An area destroy is waiting or running; a running load stops after its current NPC.</summary>
    public bool bDeleteNPC;

    // Requests are served one at a time in the order they came: each takes a ticket and waits its turn.
    private int nextTicket;
    private int serving;
    private int pendingDestroys;

    /// <summary>Builds the NPCs of an area, then calls back (at once for an area without rows).</summary>
    public void LoadAreaNPC(MapAreaType mArea, GameAreaType gArea, Action? fl)
    {
        if (GetNPCArea(mArea, gArea) is not { } area)
        {
            fl?.Invoke();
            return;
        }

        StartRoutine(LoadRoutine(nextTicket++, area, fl));
    }

    /// <summary>Destroys every live NPC when the map has rows for that area; with no load running it happens within this call.</summary>
    public void DestroyAreaNPC(MapAreaType mArea, GameAreaType gArea)
    {
        if (GetNPCArea(mArea, gArea) is null)
        {
            return;
        }

        pendingDestroys++;
        bDeleteNPC = true;
        StartRoutine(DestroyRoutine(nextTicket++));
    }

    public void DestroyCurrAreaNPC()
    {
        if (tranMar is { } t)
        {
            DestroyAreaNPC(t.currMapArea, t.currGameArea);
        }
    }

    private IEnumerator LoadRoutine(int ticket, NPCArea area, Action? fl)
    {
        while (serving != ticket)
        {
            yield return null;
        }

        bLoadingNPC = true;
        GameData? data = DataManager.I.currData;
        bool fromSave = Shell.HandleLoadScene.bLoadSave;
        var walkers = new List<NPCBase>();
        foreach (NPCCData row in area.npccDatas)
        {
            if (!ShouldLoad(row, area.gameArea, data, out NPCLoadData? record, out bool show, out bool walk))
            {
                continue;
            }

            if (!rolePres.ContainsKey(row.type))
            {
                bool arrived = false;
                WorldLoads.Template(this, NpcTemplateName(row.type), template =>
                {
                    if (template is not null)
                    {
                        rolePres[row.type] = template;
                    }

                    arrived = true;
                });
                while (!arrived)
                {
                    yield return null;
                }
            }

            if (rolePres.TryGetValue(row.type, out Engine.Core.Template? pre))
            {
                GameObject copy = Instantiate(pre, npcContainer);
                if (copy.GetComponent<NPCBase>() is { } npc)
                {
                    yield return null;
                    Place(npc, row, record, show, walk && !fromSave, walkers);
                }
            }
            else
            {
                Log.Warning($"[Warning] NPC {row.nameKey} is not shown: its look {NpcTemplateName(row.type)} cannot be loaded");
            }

            if (pendingDestroys > 0)
            {
                break;
            }
        }

        foreach (NPCBase walker in walkers)
        {
            walker.StartMove();
        }

        if (npcLoadSave)
        {
            SetAreaNPCPoints();
        }

        bLoadingNPC = false;
        npcLoadSave = false;
        serving++;
        fl?.Invoke();
    }

    /// <summary>
    /// Whether a row's NPC is loaded: it needs a saved record that does not say not to load (a task NPC's
    /// record must name this area); a hidden record loads it hidden; it walks its default path when the
    /// record says so, never as a guard.
    /// </summary>
    private static bool ShouldLoad(NPCCData row, GameAreaType gameArea, GameData? data, out NPCLoadData? record, out bool show, out bool walk)
    {
        show = true;
        walk = true;
        if (row.roleFunType == RoleFunType.Task)
        {
            record = data?.GetTaskNPCLoadData(row.nameKey);
            if (record is null || record.areaType != gameArea || record.loadState == LoadState.DoNotLoad)
            {
                return false;
            }

            walk = record.inDefaultAnim;
        }
        else
        {
            record = data?.GetNPCLoadData(row.nameKey, row.gameArea);
            if (record is null || record.loadState == LoadState.DoNotLoad)
            {
                return false;
            }

            walk = row.roleFunType != RoleFunType.Blockade && record.inDefaultAnim;
        }

        show = record.loadState != LoadState.LoadAndInactive;
        return true;
    }

    /// <summary>Places a new NPC from its record or its row, gives it its path, sight or watch and sign, and registers it.</summary>
    private void Place(NPCBase npc, NPCCData row, NPCLoadData? record, bool show, bool walk, List<NPCBase> walkers)
    {
        if (record is { usePositionSettings: true })
        {
            npc.SetRolePoint(record.x, record.y);
            npc.SetDirection(record.dir);
        }
        else
        {
            npc.SetRolePoint(row.tX, row.tY);
            npc.SetDirection(row.defDirection);
        }

        npc.defMoveNode = row.defAction >= 0 && row.defAction < moveDatas.Count ? moveDatas[row.defAction].Clone() : null;
        npc.nameKey = row.nameKey;
        if (row.roleFunType == RoleFunType.Fight)
        {
            Replace<FightSearch>(npc).horizon = row.horizon;
        }
        else if (row.roleFunType == RoleFunType.Blockade && row.horizon >= 1)
        {
            BlockTheWay watch = Replace<BlockTheWay>(npc);
            watch.horizon = row.horizon;
            watch.blockadeDir = row.blockadeDir;
        }

        if (walk && row.defDirection == RoleDir.nullDir)
        {
            walkers.Add(npc);
        }

        SetToRCNPC(row, npc);
        npc.fixedData = row;
        npc.loadData = record;
        npc.gameObject.SetActive(show);
        if (record is not null)
        {
            npc.SetTaskSign(MapManager.Instance?.GetTaskSign(record.taskSignType), record.taskSignType);
        }
    }

    private static T Replace<T>(NPCBase npc)
        where T : Behaviour, new()
    {
        if (npc.gameObject.GetComponent<T>() is { } old)
        {
            DestroyImmediate(old);
        }

        return npc.gameObject.AddComponent<T>();
    }

    private IEnumerator DestroyRoutine(int ticket)
    {
        while (serving != ticket)
        {
            yield return null;
        }

        foreach (NPCBase? npc in rcCurrNPCs.Values)
        {
            if (npc is not null && npc)
            {
                Destroy(npc.gameObject);
            }
        }

        rcCurrNPCs.Clear();
        Shell.ABundleLoad.UnloadUnusedAssets();
        pendingDestroys--;
        bDeleteNPC = pendingDestroys > 0;
        serving++;
    }
}
