using System.Collections;
using Mobbit.Battle;
using Mobbit.Challenges;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Shell;

/// <summary>
/// The loading scene's builder: behind the loading screen it builds what the target scene needs (the
/// title, the new-game panel or the world), loads the target scene in the background, holds it at 0.9
/// while a loaded save is restored and the bar fills, then lets it become active.
/// </summary>
public sealed class HandleLoadScene : Behaviour
{
    /// <summary>Set by the save panel when a slot was loaded: the world build restores the saved player.</summary>
    public static bool bLoadSave
    {
        get => Flags.bLoadSave;
        set => Flags.bLoadSave = value;
    }

    /// <summary>True from the start of the loading scene until the target scene may become active.</summary>
    public static bool bLoading
    {
        get => Flags.bLoading;
        set => Flags.bLoading = value;
    }

    /// <summary>The fruit farm's area (317), whose plot objects a loaded save builds again.</summary>
    private const GameAreaType FruitFarmArea = (GameAreaType)317;

    public LoadResourceManager? loadResMar;

    public GameUIControl? uiControl;

    /// <summary>The change code this load carries out.</summary>
    public int SChange;

    /// <summary>The targets the loading bar was sent to, in order.</summary>
    public List<float> barTargets { get; } = new();

    private LoadSceneManager? sceneFlow;

    /// <summary>The restored player stands where it cannot: it is sent on once the world is shown.</summary>
    private bool misplaced;

    protected override void Start()
    {
        bLoading = true;
        loadResMar = LoadResourceManager.Instance;
        sceneFlow = LoadSceneManager.Instance;
        SChange = sceneFlow?.currSChange ?? -1;
        uiControl = GameUIControl.Instance;
        if (uiControl is null)
        {
            Log.Error("[Error] the loading scene found no UI root to show its bar on");
            return;
        }

        uiControl.DeleteAll();
        uiControl.ShowPanels(false);
        MoveBar(0.1f);
        StartRoutine(BeginLoad());
    }

    private string toScene => sceneFlow?.toScene ?? string.Empty;

    private void MoveBar(float v)
    {
        barTargets.Add(v);
        uiControl!.PlayLoading(v);
    }

    private IEnumerator BeginLoad()
    {
        while (FDABMapping.Instance?.isFillData != true)
        {
            yield return null;
        }

        switch (SChange)
        {
            case SceneChange.LogoToStart:
                uiControl!.LoadUI(GameUIType.Panel_Start, false, false, _ => BarThenScene(0.8f));
                break;
            case SceneChange.StartToCRole:
                uiControl!.LoadUI(GameUIType.Panel_NoviceGuide, false, true, _ => BarThenScene(0.8f));
                break;
            case SceneChange.CRoleToPlay or SceneChange.PlayToPlay or SceneChange.StartToPlay:
                BuildWorld();
                break;
            default:
                BarThenScene(0.5f);
                break;
        }
    }

    private void BarThenScene(float v)
    {
        MoveBar(v);
        ToLoadScene();
    }

    /// <summary>The world build: the saved map, the core panels, the controls, the area with its map objects and NPCs, then the player.</summary>
    private void BuildWorld()
    {
        GameData data = DataManager.I.currData ?? new GameData();
        BattleWarmUp.Run();
        StartRoutine(BattleWarmUp.Rehearse());
        loadResMar!.LoadMapByAName(data.mapType, () => LoadCorePanels(data));
    }

    private void LoadCorePanels(GameData data)
    {
        MoveBar(0.2f);
        OpenWorldPanel(GameUIType.Panel_Money, null);
        OpenWorldPanel(GameUIType.Panel_Main, null);
        if (SChange == SceneChange.CRoleToPlay)
        {
            OpenWorldPanel(GameUIType.pnl_opreation_tutorial, null);
        }

        // The banner's board starts hidden: only a name announced later shows it.
        OpenWorldPanel(GameUIType.Panel_DoorPlateTips, panel => panel?.GetComponent<Panel_DoorPlateShow>()?.root?.SetActive(false));
        OpenWorldPanel(GameUIType.Panel_GetAwards, panel =>
        {
            if (panel?.GetComponent<Shops.Panel_GetAwards>() is { } awards && GetAwardsManager.Instance is { } manager)
            {
                manager.pg = awards;
            }
        });
        OpenWorldPanel(GameUIType.pnl_confirmation, null);
        OpenWorldPanel(GameUIType.pnl_dialog, _ =>
        {
            MoveBar(0.4f);
            OpenWorldPanel(GameUIType.Panel_Control, _ => SetUpArea(data));
        });
    }

    /// <summary>
    /// Opens one of the world's panels; a panel that is not in the game yet (no template is built
    /// for it) is noted in the log and left out, and the build goes on as after a failed open.
    /// </summary>
    private void OpenWorldPanel(GameUIType type, Action<GameObject?>? done)
    {
        if (TemplateCatalogue.Contains(type.ToString()))
        {
            uiControl!.LoadUINoMaskNP(type, done);
            return;
        }

        Log.Info($"The panel {type} is not in the game yet; the world opens without it.");
        done?.Invoke(null);
    }

    private void SetUpArea(GameData data)
    {
        MoveBar(0.6f);
        TransferManager.Instance?.SetArea(data.mapType, data.areaType);
        if (MapManager.Instance is { } map)
        {
            map.mutLoadSave = bLoadSave;
            map.LoadAreaMutObj(data.mapType, data.areaType, null);
        }

        if (RoleManager.Instance is not { } roles)
        {
            LoadPlayer(data);
            return;
        }

        roles.npcLoadSave = bLoadSave;
        roles.LoadAreaNPC(data.mapType, data.areaType, () => LoadPlayer(data));
    }

    private void LoadPlayer(GameData data)
    {
        if (PlayerControl.Instance is { } old)
        {
            DestroyImmediate(old.gameObject);
        }

        loadResMar!.LoadPlayer(data.mType, player => PlayerArrived(data, player));
    }

    private void PlayerArrived(GameData data, GameObject? player)
    {
        if (player is null)
        {
            Log.Warning($"[Warning] the hero's figure Role_{data.mType} could not be made");
        }

        MoveBar(0.9f);
        if (bLoadSave && data.henchmanData is { key.Length: > 0 } follower && RoleManager.Instance is { } roles)
        {
            roles.GetNpcInArea(follower.key, follower.mapArea, follower.gameArea, npc =>
            {
                PlayerControl.Instance?.SetHenchman(npc);
                ToLoadScene();
            });
            return;
        }

        ToLoadScene();
    }

    private void ToLoadScene() => StartRoutine(WaitLoadSceneFinish(SceneManager.LoadSceneAsync(toScene)));

    private IEnumerator WaitLoadSceneFinish(AsyncOperation load)
    {
        load.allowSceneActivation = false;
        while (load.progress < 0.9f)
        {
            yield return null;
        }

        Restore();
        MoveBar(1f);
        while (uiControl!.IsLdPlaying)
        {
            yield return null;
        }

        if (PlayerControl.Instance is { henchman: { } follower } && DataManager.I.currData?.henchmanData is { } saved)
        {
            follower.SetRolePoint(saved.x, saved.y);
            follower.SetDirection(saved.dir);
        }

        RoleManager.Instance?.CheckRolesEvent();
        ABundleLoad.UnloadUnusedAssets();
        yield return new WaitForSeconds(0.1f);
        uiControl.ShowPanels(true);
        uiControl.ShowLoading(false);
        load.allowSceneActivation = true;
        bLoadSave = false;
        bLoading = false;
        Log.Info($"[Info] the loading screen is down: {toScene} is shown");
        if (misplaced)
        {
            MapManager.Instance?.ForceToBornPoint(null);
        }
    }

    /// <summary>Restores by change code, once the target scene's load stands at 0.9.</summary>
    private void Restore()
    {
        GameData? data = DataManager.I.currData;
        PlayerControl? hero = PlayerControl.Instance;
        switch (SChange)
        {
            case SceneChange.PlayToPlay or SceneChange.StartToPlay when bLoadSave && data is not null:
                RestoreSave(data, hero);
                break;
            case SceneChange.StartToCRole:
                DataManager.I.SetDefaultData();
                HandleToPlay();
                break;
            case SceneChange.CRoleToPlay when data is not null:
                hero?.SetRolePoint(data.x, data.y);
                SetAreaRestrict(data);
                break;
        }
    }

    private void RestoreSave(GameData data, PlayerControl? hero)
    {
        TransferManager.Instance?.CheckPlayerPermission();
        if (hero is not null)
        {
            hero.SetRolePoint(data.x, data.y);
            hero.SetDirection(data.direction);
            hero.ChangeMoveLayer(data.inLayer);
            hero.ChangeStateAndIdle(data.playState);
            hero.bRun = data.isInRun;
            hero.bSwim = data.isInWater;
            misplaced = IsMisplaced(hero);
        }

        HandleToPlay();
        SetAreaRestrict(data);
        data.CheckLightMask(TransferManager.Instance?.currGameArea ?? data.areaType);
        HandleOther(data);
    }

    private static void SetAreaRestrict(GameData data)
    {
        if (MapManager.Instance is { } map)
        {
            map.areaRestrict = data.areaRestrict ?? new AreaRestrict();
        }
    }

    /// <summary>A saved tile off the map or one the player cannot enter (the map changed since the save): the player is sent on as after a lost battle.</summary>
    private static bool IsMisplaced(PlayerControl hero)
    {
        bool onMap = MapManager.Instance?.currMap.eventMap?.map?.InBounds(hero.tX, hero.tY) == true;
        if (onMap && MapManager.Instance!.CheckNodePass(hero.tX, hero.tY))
        {
            return false;
        }

        Log.Warning($"[Warning] the saved tile ({hero.tX}, {hero.tY}) is {(onMap ? "blocked" : "off the map")}; the hero goes to a return point");
        return true;
    }

    /// <summary>Reopens the time-space tower's floor when the target is the world.</summary>
    private void HandleToPlay()
    {
        if (toScene == SceneName.Play)
        {
            TimeSpaceMgr.Instance?.TryTriggerLoadEvent();
        }
    }

    /// <summary>After a loaded save: the stat-boost effects and the fruit farm's objects.</summary>
    private void HandleOther(GameData data)
    {
        RoleBfx? boosters = MapManager.Instance?.GetComponent<RoleBfx>();
        foreach (RankTypeCount kind in data.listRTC)
        {
            boosters?.RoleFX(kind);
        }

        FruitLandMgr? farm = FruitLandMgr.Instance;
        if (TransferManager.Instance?.currGameArea != FruitFarmArea)
        {
            farm?.Release();
            return;
        }

        uiControl!.ShowTips(true, Localization.Get("k246"));
        if (farm is null)
        {
            uiControl.ShowTips(false, string.Empty);
            return;
        }

        farm.OnUpdateObjOnly(false, () => uiControl.ShowTips(false, string.Empty));
    }

    private static FlagsState Flags => Services.GetOrAdd<FlagsState>();

    /// <summary>The loading flags, which belong to the running game.</summary>
    private sealed class FlagsState
    {
        public bool bLoadSave;
        public bool bLoading;
    }
}
