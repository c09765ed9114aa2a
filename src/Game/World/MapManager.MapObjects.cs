using System.Collections;
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.World;

/// <summary>
/// The map objects' side of the map manager: the definitions of the fixed map data, the live objects
/// of the shown area (made from their "MO_" templates, found by tile, destroyed, saved), and the step
/// events they hear after every player step. One load or destroy runs at a time: a load waits for a
/// pending destroy, a destroy for a running load, which stops taking objects once a destroy waits.
/// </summary>
public sealed partial class MapManager
{
    /// <summary>The map-object definitions of the fixed map data, by map and area.</summary>
    public List<MutableObjData> mutObjDatas = new();

    /// <summary>The chest table, for chests that name no award.</summary>
    public TreasureReward treasureReward = new();

    /// <summary>Every live map object.</summary>
    public List<MutableObjControl> mutObjList = new();

    /// <summary>The live object the loader made for each definition.</summary>
    public Dictionary<MutableObjBase, MutableObjControl?> rcCurrMutObjs = new(ReferenceEqualityComparer.Instance);

    /// <summary>The parent of every live object, kept across scene loads.</summary>
    public Transform? moContainer;

    public bool bLoadingMObj;

    public bool bDeleteMObj;

    /// <summary>Whether the next area's map objects restore their saved records.</summary>
    public bool mutLoadSave { get; set; }

    public void AddMutObj(MutableObjControl mo)
    {
        if (!mutObjList.Contains(mo))
        {
            mutObjList.Add(mo);
        }

        if (mo.transform.parent is null)
        {
            DontDestroyOnLoad(mo.gameObject);
        }
    }

    public void RemoveMutObj(MutableObjControl mo) => mutObjList.Remove(mo);

    public MutableObjData? GetMutObjAreaData(MapAreaType map) => mutObjDatas.Find(d => d.mapArea == map);

    public MutableObjArea? GetMutObjArea(MapAreaType map, GameAreaType area) => GetMutObjAreaData(map)?.areaDatas.Find(a => a.gameArea == area);

    public List<MutableObjBase> GetAllMutualObject() => GetAllMutObjArea().SelectMany(a => a.mutObjList).ToList();

    /// <summary>Every interactive-object area of the map tables.</summary>
    public List<MutableObjArea> GetAllMutObjArea() => mutObjDatas.SelectMany(d => d.areaDatas).ToList();

    /// <summary>The first live object that blocks the tile.</summary>
    public MutableObjControl? GetMutObjCtrlInPoint(int x, int y) => mutObjList.Find(m => m.CheckCollision(x, y));

    /// <summary>Whether a live object blocks the tile; with <paramref name="bPush"/> a stone there starts moving away from the player.</summary>
    public bool CheckMutObjCollision(int x, int y, bool bPush)
    {
        MutableObjControl? blocker = GetMutObjCtrlInPoint(x, y);
        if (blocker is null)
        {
            return false;
        }

        if (bPush && blocker.fixedData?.mType == MutObjType.Push)
        {
            HandlePushStone(blocker);
        }

        return true;
    }

    /// <summary>Destroys the live object of that definition at once.</summary>
    public void DestroyMutObj(MutableObjBase definition)
    {
        if (rcCurrMutObjs.TryGetValue(definition, out MutableObjControl? live) && live is not null)
        {
            if (live)
            {
                Destroy(live.gameObject);
            }

            rcCurrMutObjs[definition] = null;
        }
    }

    /// <summary>Builds the area's map objects, then calls back; an area without any clears the restore flag and calls back at once.</summary>
    public void LoadAreaMutObj(MapAreaType map, GameAreaType area, Action? done)
    {
        if (GetMutObjArea(map, area) is not { } objects)
        {
            mutLoadSave = false;
            done?.Invoke();
            return;
        }

        StartRoutine(HandleMutObjLoad(objects, done));
    }

    /// <summary>Destroys the live map objects of the current area.</summary>
    public void DestroyAreaMutObj()
    {
        if (tranMar is { } transfer)
        {
            DestroyAreaMutObj(transfer.currMapArea, transfer.currGameArea);
        }
    }

    /// <summary>Destroys every live map object when the area has any; with no load running it happens within this call.</summary>
    public void DestroyAreaMutObj(MapAreaType map, GameAreaType area)
    {
        if (GetMutObjArea(map, area) is null)
        {
            return;
        }

        bDeleteMObj = true;
        if (bLoadingMObj)
        {
            StartRoutine(DestroyAfterLoad());
            return;
        }

        DestroyAll();
    }

    /// <summary>Every live map object writes its state into its own record.</summary>
    public void SaveMutObj()
    {
        foreach (MutableObjControl mo in mutObjList.ToList())
        {
            mo.SaveData();
        }
    }

    /// <summary>Brings a mission's items onto the map of that area; shown at once when it is the current area.</summary>
    public void ActiveTaskMutObj(MapAreaType mapArea, GameAreaType gameArea, int taskID)
    {
        GameData? data = DataManager.I.currData;
        foreach (MutableObjArea area in GetAllMutObjArea().Where(a => a.mapArea == mapArea && a.gameArea == gameArea))
        {
            foreach (MutableObjBase item in area.mutObjList.Where(o => o.mType == MutObjType.Task && o.taskID == taskID))
            {
                if (data?.GetItemLoadData(item.idInArea, area.mapArea, area.gameArea) is { } record)
                {
                    record.loadState = LoadState.LoadAndActive;
                }
            }
        }

        if (tranMar?.currGameArea == gameArea)
        {
            DestroyAreaMutObj();
            LoadAreaMutObj(mapArea, gameArea, null);
        }
    }

    /// <summary>Retires for good every live object whose responders make it vanish or start an effect.</summary>
    public void AbolishTriggerObj()
    {
        foreach (MutableObjControl mo in mutObjList.Where(m => m.IsDisappear()))
        {
            mo.Disable();
        }
    }

    /// <summary>
    /// After every player step: "MOE_EVERY_STEP" with the tile, "MOE_PLAYER_STEP", then the walk-over
    /// rules of the scripted object the player stands on.
    /// </summary>
    public void CheckMutObjTrigger(int x, int y)
    {
        EventManager.TriggerEvent(MOEvent.EVERY_STEP, null, x, y);
        EventManager.TriggerEvent(MOEvent.PLAYER_STEP, null);
        foreach (MutableObjControl mo in mutObjList.ToList())
        {
            if (mo.fixedData?.mType == MutObjType.EventNode && mo.CheckTrigger(x, y))
            {
                mo.TriggerEvent();
            }
        }
    }

    /// <summary>Something stands on a walk-over object: the player, or any other map object on its tile.</summary>
    public bool CheckPressure(MutableObjControl plate)
    {
        if (!plate.bTrigger)
        {
            return false;
        }

        if (PlayerControl.Instance is { } player && player.tX == plate.tX && player.tY == plate.tY)
        {
            return true;
        }

        return mutObjList.Exists(m => !ReferenceEquals(m, plate) && m.tX == plate.tX && m.tY == plate.tY);
    }

    /// <summary>Reads the map-object definitions of the fixed map data.</summary>
    public void InitTables(FixedDataMar? data) => mutObjDatas = data?.GetMutObjData() ?? new List<MutableObjData>();

    /// <summary>One object after the other, each template loaded once per load; a destroy asked for meanwhile ends the load early.</summary>
    private IEnumerator HandleMutObjLoad(MutableObjArea area, Action? done)
    {
        while (bDeleteMObj || bLoadingMObj)
        {
            yield return null;
        }

        bLoadingMObj = true;
        var templates = new Dictionary<string, Template?>();
        GameData? data = DataManager.I.currData;
        foreach (MutableObjBase definition in area.mutObjList)
        {
            ItemLoadData? record = data?.GetItemLoadData(definition.idInArea, area.mapArea, area.gameArea);
            if (record is null || record.loadState == LoadState.DoNotLoad)
            {
                continue;
            }

            string name = definition.TemplateName;
            if (!templates.ContainsKey(name))
            {
                bool arrived = false;
                WorldLoads.Template(this, "MO_" + name, t =>
                {
                    templates[name] = t;
                    arrived = true;
                });
                while (!arrived)
                {
                    yield return null;
                }
            }

            if (templates[name] is not { } template)
            {
                Log.Warning("物体" + name + "加载失败！");
            }
            else
            {
                Make(template, definition, record);
            }

            if (bDeleteMObj)
            {
                break;
            }
        }

        templates.Clear();
        bLoadingMObj = false;
        mutLoadSave = false;
        done?.Invoke();
    }

    private void Make(Template template, MutableObjBase definition, ItemLoadData record)
    {
        GameObject made = Instantiate(template, Container());
        MutableObjControl mo = made.AddComponent<MutableObjControl>();
        rcCurrMutObjs[definition] = mo;
        mo.fixedData = definition;
        mo.loadData = record;
        mo.Init(mutLoadSave);
        if (!mutObjList.Contains(mo))
        {
            mutObjList.Add(mo);
        }
    }

    /// <summary>The parent of the live objects, made on first use and kept across scene loads.</summary>
    private Transform Container()
    {
        if (moContainer is null || !moContainer.gameObject)
        {
            var go = new GameObject("AllMutObj");
            DontDestroyOnLoad(go);
            moContainer = go.transform;
        }

        return moContainer;
    }

    private IEnumerator DestroyAfterLoad()
    {
        while (bLoadingMObj)
        {
            yield return null;
        }

        DestroyAll();
    }

    private void DestroyAll()
    {
        foreach (MutableObjControl? mo in rcCurrMutObjs.Values)
        {
            if (mo is not null && mo)
            {
                Destroy(mo.gameObject);
            }
        }

        rcCurrMutObjs.Clear();
        ABundleLoad.UnloadUnusedAssets();
        bDeleteMObj = false;
    }
}
