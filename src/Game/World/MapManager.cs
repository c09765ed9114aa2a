using System.Numerics;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.TileMaps;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.World;

/// <summary>
/// The tile map of the play world: the current map (drawn and event maps), the event id of a tile on
/// each event layer, whether the player may enter a tile, and the map's share of every player step
/// (task events, the grass effect, wild encounters, gate puzzles, door plates, transfers). Its other
/// files hold the encounters, the facility tiles, water and bridges, area changes and the map objects.
/// </summary>
public sealed partial class MapManager : Behaviour
{
    /// <summary>True while the forced return to a return point runs.</summary>
    public static bool goingToBornPoint
    {
        get => Services.GetOrAdd<ForcedReturn>().going;
        set => Services.GetOrAdd<ForcedReturn>().going = value;
    }

    /// <summary>The editor-set effect templates; each use makes a new copy.</summary>
    public Template? grassEffectPre;
    public Template? excalmatoryMarkPre;
    public Template? treasureChestEFPre;
    public Template? taskSign;

    private AreaTransition? wipeCache;
    private RoleManager? rolesCache;
    private TransferManager? transferCache;

    /// <summary>Installed by the mission manager: hands it the missions of a task tile, answers whether one took the step.</summary>
    public Func<List<int>, bool>? taskEventDataCB;

    /// <summary>The area-change hook (area left, area entered, done); whoever runs it must call done.</summary>
    public ChangeAreaFCB? changeAreacb;

    /// <summary>The weekday of the server time, Sunday 0 … Saturday 6; -1 until a time reply has been read.</summary>
    public int date = -1;

    private EventLayers? eventLayers;

    /// <summary>The live manager of the play world; null outside it.</summary>
    public static MapManager? Instance
    {
        get => Services.Get<MapManager>();
        set => Services.Set(value);
    }

    /// <summary>The singletons the map works with, taken when first needed (and again after one was replaced).</summary>
    public AreaTransition? areaTran => wipeCache ? wipeCache : wipeCache = AreaTransition.Instance;

    public RoleManager? roleMar => rolesCache ? rolesCache : rolesCache = RoleManager.Instance;

    public TransferManager? tranMar => transferCache ? transferCache : transferCache = TransferManager.Instance;

    /// <summary>The map now shown: its drawn tile map and its event tile map.</summary>
    public MapCtrlNode currMap { get; private set; } = new();

    /// <summary>The areas the hero may enter; the save stores this very object. Nothing consults it.</summary>
    public AreaRestrict areaRestrict { get; set; } = new();

    /// <summary>The event id of a tile on an event layer; -1 without an event map, 0 where nothing is painted.</summary>
    public int GetNodeEvent(int x, int y, int layer)
    {
        if (currMap.eventMap?.map is not TileMap map)
        {
            return -1;
        }

        if (eventLayers is null || !ReferenceEquals(eventLayers.map, map))
        {
            eventLayers = new EventLayers(map);
        }

        return eventLayers.Read(x, y, layer);
    }

    /// <summary>
    /// Whether the player may enter a tile: on the ground the movement layer (11) decides, on a bridge
    /// deck the upper layer (12); id 3 and a missing event map block, any other walking layer is free.
    /// </summary>
    public bool CheckNodePass(int x, int y)
    {
        int walking = PlayerControl.Instance?.inLayer ?? 9;
        int id = walking switch
        {
            9 => GetNodeEvent(x, y, 11),
            11 => GetNodeEvent(x, y, 12),
            _ => 0,
        };
        return id >= 0 && id != 3;
    }

    public static bool CheckNodePass(int eventID) => eventID != 3;

    public bool CheckInGrass(int x, int y) => GetNodeEvent(x, y, 11) == 201;

    /// <summary>The rustling grass in front of an actor that ends a step in tall grass.</summary>
    public void PlayFCEffect(int eventID, RoleBase role)
    {
        if (eventID == 201)
        {
            GetGrassEffect()?.GetComponent<GrassEFControl>()?.PlayEF(role);
        }
    }

    public GameObject? GetGrassEffect() => grassEffectPre is null ? null : Instantiate(grassEffectPre);

    /// <summary>A new exclamation mark: a copy of its template, or the mission sign's exclamation while it has none.</summary>
    public GameObject? GetExcalmatoryMark() => excalmatoryMarkPre is not null ? Instantiate(excalmatoryMarkPre) : GetTaskSign(TaskSignType.AcceptM)?.gameObject;

    public GameObject? GetTreasureChestEF() => treasureChestEFPre is null ? null : Instantiate(treasureChestEFPre);

    /// <summary>The world position of a tile of the event map on a drawing layer (the origin without a map).</summary>
    public Vector3 GetMapNodeWorldPos(int x, int y, int layer) =>
        currMap.eventMap is { } map ? TileMapExtend.GetTilePosition(map, x, y, layer) : Vector3.Zero;

    /// <summary>A task tile (story ids 125..149) hands its step to the missions the current map lists for it.</summary>
    public bool CheckTaskEventData(int eventID)
    {
        if (eventID < 125 || eventID >= 150 || taskEventDataCB is null)
        {
            return false;
        }

        List<int>? missions = tranMar?.GetTaskEventData(eventID);
        return missions is not null && taskEventDataCB(missions);
    }

    /// <summary>Door plates (movement ids 150..170) name the place in the banner.</summary>
    public void DoorplateInForWard(int eventID)
    {
        if (eventID >= 150 && eventID <= 170 && tranMar is { } transfer)
        {
            DoorplateDialogShow(transfer.currGameArea, eventID);
        }
    }

    public void DoorplateDialogShow(GameAreaType type, int eventId)
    {
        if (DoorPlateManager.Instance is not { } plates || plates.GetDoorPlateByAreaAndEventId((int)type, eventId) is not { } plate)
        {
            return;
        }

        string name = plate.GetName();
        if (!string.IsNullOrEmpty(plates.ShowLab) && plates.ShowLab == name)
        {
            return;
        }

        plates.Setlab(name);
    }

    /// <summary>The area banner on entering a named area whose name differs from the one shown last.</summary>
    public void ShowAreaName(GameAreaType currentType)
    {
        if (AreaItemManager.Instance is not { } names || !names.IsExistArea(currentType) || names.AlreadyShow == currentType)
        {
            return;
        }

        string text = names.GetAreaName(currentType);
        if (text == DoorPlateManager.currAreaStr)
        {
            return;
        }

        DoorPlateManager.currAreaStr = text;
        DoorPlateManager.Instance?.Setlab(text);
        Screens.Panel_Information.Instance?.SetAreaName(text);
    }

    /// <summary>The boss-copy tile hook: it does nothing.</summary>
    public void OpenCopyBossPanel(int eventId)
    {
    }

    /// <summary>A new mission sign of that kind, or null for none.</summary>
    public Transform? GetTaskSign(TaskSignType type)
    {
        if (type == TaskSignType.None || taskSign is null)
        {
            return null;
        }

        GameObject sign = Instantiate(taskSign);
        if (sign.GetComponentInChildren<Engine.Rendering.SpriteRenderer>() is { } picture && TaskSignSprite(type) is string name
            && WorldArt.SpriteOf(WorldArt.WorldBundle, WorldArt.WorldAtlas, name, new Vector2(0.5f, 0f)) is { } sprite)
        {
            picture.sprite = sprite;
        }

        return sign.transform;
    }

    public void SetAreaChangeCB(ChangeAreaFCB cb) => changeAreacb = cb;

    public void UseRestrict(bool bUse) => areaRestrict.bRestrict = bUse;

    /// <summary>Stores the list itself, not a copy.</summary>
    public void ResetRestrictArea(List<GameAreaType> areas) => areaRestrict.allowAreas = areas;

    public bool AllowChangeArea(GameAreaType gArea) => true;

    protected override void Awake()
    {
        Instance = this;
        currMap = new MapCtrlNode();
        taskSign ??= TemplateCatalogue.Get(WorldTemplates.TaskSign);
        InitTables(ProjFileManager.Instance?.fixedDataMar ?? Resources.Load<FixedDataMar>(ProjFileManager.FixedDataName));
        grassEffectPre = TemplateCatalogue.Get(MapObjectTemplates.Grass);
        excalmatoryMarkPre = TemplateCatalogue.Get(MapObjectTemplates.Mark);
        treasureChestEFPre = TemplateCatalogue.Get(MapObjectTemplates.ChestBurst);
        treasureReward = TemplateSettings.Load<MapManagerSettings>(nameof(MapManager)).treasureReward;
    }

    protected override void OnDestroy()
    {
        Services.Remove(this);
    }

    /// <summary>The sprite of a mission sign: an exclamation to accept, a grey question to go on, a gold one to finish.</summary>
    private static string? TaskSignSprite(TaskSignType type) => type switch
    {
        TaskSignType.AcceptM or TaskSignType.AcceptS => "tanhao0",
        TaskSignType.ContinueM or TaskSignType.ContinueS => "wenhao0",
        TaskSignType.FinishM or TaskSignType.FinishS => "wenhao1",
        _ => null,
    };

    private sealed class ForcedReturn
    {
        public bool going;
    }

    /// <summary>The values set on the map manager in the editor: the chest table.</summary>
    internal sealed class MapManagerSettings
    {
        public TreasureReward treasureReward = new();
    }
}
