using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>
/// Knows every live actor and every NPC row: the registry that steps ask about collisions and tiles,
/// the NPC rows with their default paths, and the NPCs of the shown game area, built and torn down by
/// step routines (its other file) that serve load and destroy requests in the order they came.
/// </summary>
public sealed partial class RoleManager : Behaviour
{
    public List<RoleBase> rolesList = new();
    public List<MoveCtrlNode> moveDatas = new();
    public List<NPCAreaData> npcAreaDatas = new();
    public Transform? npcContainer;
    public Transform? preContainer;

    /// <summary>Loaded NPC templates by look.</summary>
    public Dictionary<NPCType, Template> rolePres = new();

    /// <summary>The live NPCs of the current area by row (the follower's row maps to none).</summary>
    public Dictionary<NPCCData, NPCBase?> rcCurrNPCs = new();

    private TransferManager? transfer;

    /// <summary>The live manager of the play world; null outside it.</summary>
    public static RoleManager? Instance
    {
        get => Services.Get<RoleManager>();
        set => Services.Set(value);
    }

    /// <summary>The next area load comes from a loaded save and puts the saved NPC points back at its end.</summary>
    public bool npcLoadSave { get; set; }

    public TransferManager? tranMar => transfer ??= TransferManager.Instance;

    /// <summary>Takes the NPC rows and default paths of the fixed map data.</summary>
    public void InitTables(FixedDataMar? data)
    {
        (List<MoveCtrlNode> paths, List<NPCAreaData> rows) = data?.GetRoleMarData() ?? (new(), new());
        moveDatas = paths;
        npcAreaDatas = rows;
        foreach (NPCCData row in GetAllNPCData().Where(r => r.defDirection == RoleDir.nullDir && (r.defAction < 0 || r.defAction >= moveDatas.Count)))
        {
            Log.Warning($"[Warning] NPC {row.nameKey} walks default path {row.defAction}, which the fixed map data does not have");
        }
    }

    public void AddRole(RoleBase role)
    {
        if (!rolesList.Contains(role))
        {
            rolesList.Add(role);
        }

        if (role.transform.parent is null)
        {
            DontDestroyOnLoad(role.gameObject);
        }
    }

    public void RemoveRole(RoleBase role) => rolesList.Remove(role);

    /// <summary>Whether some actor stands in the mover's way on that tile (the mover answers by its own occupancy).</summary>
    public bool CheckRoleCollision(RoleBase mover, int x, int y)
    {
        for (int i = 0; i < rolesList.Count; i++)
        {
            if (rolesList[i].CheckCollision(mover, x, y))
            {
                return true;
            }
        }

        return false;
    }

    public bool CheckRoleCollision(int x, int y) => rolesList.Exists(r => r.CheckCollision(x, y));

    public bool CheckRoleCollision(int x, int y, int layer) => rolesList.Exists(r => r.inLayer == layer && r.CheckCollision(x, y));

    public bool CheckRoleInPoint(int x, int y) => rolesList.Exists(r => r.IsInPoint(x, y));

    /// <summary>The first registered actor standing on the tile; none when that one is hidden, even if another stands there too.</summary>
    public RoleBase? GetRoleInPoint(int x, int y)
    {
        RoleBase? first = rolesList.Find(r => r.tX == x && r.tY == y);
        return first is not null && first.gameObject.activeInHierarchy ? first : null;
    }

    /// <summary>The grass effect under every actor standing in tall grass (once a scene is built).</summary>
    public void CheckRolesEvent()
    {
        if (MapManager.Instance is not { } map)
        {
            return;
        }

        foreach (RoleBase role in rolesList.Where(r => map.CheckInGrass(r.tX, r.tY)).ToList())
        {
            map.PlayFCEffect(201, role);
        }
    }

    public NPCAreaData? GetNPCAreaData(MapAreaType mArea) => npcAreaDatas.Find(d => d.mapArea == mArea);

    public NPCArea? GetNPCArea(MapAreaType mArea, GameAreaType gArea) => GetNPCAreaData(mArea)?.areaDatas.Find(a => a.gameArea == gArea);

    public List<NPCCData>? GetNPCCData(MapAreaType mArea, GameAreaType gArea) => GetNPCArea(mArea, gArea)?.npccDatas;

    public NPCCData? GetNPCDataInArea(string key, MapAreaType mapArea, GameAreaType gameArea) =>
        GetNPCCData(mapArea, gameArea)?.Find(r => r.nameKey == key);

    public NPCCData? GetNPCDataInCurrArea(string key) =>
        tranMar is { } t ? GetNPCDataInArea(key, t.currMapArea, t.currGameArea) : null;

    public List<NPCCData> GetAllNPCData() => npcAreaDatas.SelectMany(d => d.areaDatas).SelectMany(a => a.npccDatas).ToList();

    public List<NPCCData> GetTaskNPCData() => GetAllNPCData().FindAll(r => r.roleFunType == RoleFunType.Task);

    public List<NPCCData> GetNoTaskNPCData() => GetAllNPCData().FindAll(r => r.roleFunType != RoleFunType.Task);

    public List<NPCCData> GetNormalNPCData() => GetAllNPCData().FindAll(r => r.roleFunType == RoleFunType.Default);

    public List<NPCCData> GetNormalFightNPCData() => GetAllNPCData().FindAll(r => r.roleFunType == RoleFunType.Fight);

    public List<NPCCData> GetBlockadeNPCData() => GetAllNPCData().FindAll(r => r.roleFunType == RoleFunType.Blockade);

    /// <summary>A copy of each default path named, in order.</summary>
    public List<MoveCtrlNode> GetNPCAction(List<int> ids) => ids.ConvertAll(id => moveDatas[id].Clone());

    /// <summary>Registers a live NPC (or none) as the current area's NPC of a row.</summary>
    public void SetToRCNPC(NPCCData? row, NPCBase? npc)
    {
        if (row is not null)
        {
            rcCurrNPCs[row] = npc;
        }
    }

    /// <summary>The first live NPC of the area with that name key, shown or hidden.</summary>
    public NPCBase? GetNPCByNameKey(string key)
    {
        foreach (NPCBase? npc in rcCurrNPCs.Values)
        {
            if (npc is not null && npc && npc.nameKey == key)
            {
                return npc;
            }
        }

        return null;
    }

    /// <summary>Asks for the NPC now and every 0.1 s after until it is live, then calls back.</summary>
    public void FindNPCInCurrArea(string key, Action<NPCBase>? fl) => StartRoutine(FindNpc(key, fl));

    /// <summary>
    /// A new NPC of a row, not placed, not registered, without a saved record (the follower after a
    /// load); none when the area has no such row or its look cannot be made.
    /// </summary>
    public void GetNpcInArea(string key, MapAreaType mapArea, GameAreaType gameArea, Action<NPCBase?> fl)
    {
        if (GetNPCDataInArea(key, mapArea, gameArea) is not { } row)
        {
            fl(null);
            return;
        }

        WorldLoads.Template(this, NpcTemplateName(row.type), template =>
        {
            NPCBase? npc = template is null ? null : Instantiate(template, npcContainer).GetComponent<NPCBase>();
            if (npc is not null)
            {
                npc.nameKey = row.nameKey;
                npc.fixedData = row;
            }

            fl(npc);
        });
    }

    /// <summary>One record per live NPC: its tile, name, facing, tiles walked and the path itself.</summary>
    public List<NPCSavData> GetAreaNPCPoints(MapAreaType mArea, GameAreaType gArea) =>
        rcCurrNPCs.Values.Where(n => n is not null && n).Select(n => new NPCSavData
        {
            tX = n!.tX,
            tY = n.tY,
            npcName = n.nameKey,
            rDir = n.roleDir,
            mpCount = n.mpCount,
            mcNode = n.currMNode,
        }).ToList();

    public void SetAreaNPCPoints()
    {
        if (State.DataManager.I.currData is { } data)
        {
            SetAreaNPCPoints(data.mapType, data.areaType, data.npcAreaPoints);
        }
    }

    /// <summary>Puts each saved NPC back on its tile and facing, resuming its saved path where it stood.</summary>
    public void SetAreaNPCPoints(MapAreaType mArea, GameAreaType gArea, List<NPCSavData> points)
    {
        if (GetNPCCData(mArea, gArea) is null)
        {
            return;
        }

        foreach (NPCSavData point in points)
        {
            if (rcCurrNPCs.Values.FirstOrDefault(n => n is not null && n && n.nameKey == point.npcName) is not { } npc)
            {
                continue;
            }

            npc.SetRolePoint(point.tX, point.tY);
            npc.SetDirection(point.rDir);
            if (npc.gameObject.activeSelf)
            {
                npc.StartMoveSL(point.mcNode, point.mpCount);
            }
        }
    }

    public void ClearRolePres()
    {
        rolePres.Clear();
        ABundleLoad.UnloadUnusedAssets();
    }

    public static string NpcTemplateName(NPCType type) => "NPC_" + type;

    protected override void Awake()
    {
        Instance = this;
        InitTables(ProjFileManager.Instance?.fixedDataMar ?? Resources.Load<FixedDataMar>(ProjFileManager.FixedDataName));
        npcContainer = Kept("AllNPC");
        preContainer = Kept("AllPre");
    }

    protected override void OnDestroy()
    {
        Services.Remove(this);
    }

    private static Transform Kept(string name)
    {
        var go = new GameObject(name);
        DontDestroyOnLoad(go);
        return go.transform;
    }

    private System.Collections.IEnumerator FindNpc(string key, Action<NPCBase>? fl)
    {
        while (true)
        {
            if (GetNPCByNameKey(key) is { } npc)
            {
                fl?.Invoke(npc);
                yield break;
            }

            yield return new WaitForSeconds(0.1f);
        }
    }
}
