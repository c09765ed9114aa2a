using Mobbit.Battle;
using Mobbit.Challenges;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Items;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.BattleScene;

/// <summary>
/// Takes the game from the world into the battle scene and back: the wipe, the battle screen, the fight
/// scene with its background and stands, and the bookkeeping after a battle. It also holds the editor data
/// the scene and the stands read: the background of each game area, the stand layouts per creature count,
/// the creature heights and the stat-change mask pictures. It lives on an object of the play scene.
/// </summary>
public sealed class FightManager : Behaviour
{
    public const string TemplateName = "FightManager";

    /// <summary>The manager while its object lives.</summary>
    public static FightManager? Instance => Services.Get<FightManager>();

    /// <summary>True from the first step of an entry to the last step of an exit.</summary>
    public bool isInFighting { get; private set; }

    /// <summary>The screen wipe; without one the steps follow each other a frame apart.</summary>
    public IScreenWipe? areaTran;

    /// <summary>Entry k − 1: where k creatures of the player's side stand.</summary>
    public List<PositioningNode> ourPosCtrlNodes = new();

    /// <summary>Entry k − 1: where k creatures of the opposing side stand.</summary>
    public List<PositioningNode> enemyPosCtrlNodes = new();

    public List<GameAreaType> fsWoodAreas = new();
    public List<GameAreaType> fsWaterAreas = new();
    public List<GameAreaType> fsWindAreas = new();
    public List<GameAreaType> fsFireAreas = new();
    public List<GameAreaType> fsCaveAreas = new();
    public List<GameAreaType> fsMacAreas = new();
    public List<GameAreaType> fsThuAreas = new();
    public List<GameAreaType> fsSoilAreas = new();
    public List<GameAreaType> fsFightingAreas = new();

    /// <summary>The sweep's mask picture per <see cref="SkillMaskType"/> value.</summary>
    public List<Texture?> maskTexList = new();

    public List<ElvesHightData> elvesHightDatas = new();

    /// <summary>Builds the manager's object from its template values, in the active scene.</summary>
    public static FightManager Create()
    {
        var go = new GameObject(TemplateName);
        FightManager manager = go.AddComponent<FightManager>();
        FightManagerSettings settings = TemplateSettings.Load<FightManagerSettings>(TemplateName);
        manager.ourPosCtrlNodes = settings.ourPosCtrlNodes;
        manager.enemyPosCtrlNodes = settings.enemyPosCtrlNodes;
        manager.maskTexList = settings.maskTexNames.ConvertAll(TemplatePicture.Get);
        return manager;
    }

    /// <summary>The background of an area: the first list that holds it, in the order Wood … Fighting; City for the rest.</summary>
    public FightSceneType GetFightSceneType(GameAreaType area)
    {
        (List<GameAreaType> list, FightSceneType type)[] lists =
        {
            (fsWoodAreas, FightSceneType.Wood), (fsWaterAreas, FightSceneType.Water), (fsWindAreas, FightSceneType.Wind),
            (fsFireAreas, FightSceneType.Fire), (fsCaveAreas, FightSceneType.Cave), (fsMacAreas, FightSceneType.Machine),
            (fsThuAreas, FightSceneType.Thunder), (fsSoilAreas, FightSceneType.Soil), (fsFightingAreas, FightSceneType.Fighting),
        };
        foreach ((List<GameAreaType> list, FightSceneType type) in lists)
        {
            if (list.Contains(area))
            {
                return type;
            }
        }

        return FightSceneType.City;
    }

    /// <summary>A species' picture height in pixels; 0 without a row.</summary>
    public int GetFightElvesHeight(int id) => elvesHightDatas.Find(h => h.mId == id)?.heightF ?? 0;

    /// <summary>The mask picture for a sweep kind, or null when the list has none.</summary>
    public Texture? GetMaskTexture(SkillMaskType type) => (int)type >= 0 && (int)type < maskTexList.Count ? maskTexList[(int)type] : null;

    /// <summary>Covers the world, opens the battle screen and the fight scene, lays out the stands, uncovers, then calls back once.</summary>
    public void EnterFighting(FightSceneType fsType, int ourCount, int enemyCount, Action? fl)
    {
        if (isInFighting)
        {
            fl?.Invoke();
            return;
        }

        isInFighting = true;
        GameUIControl? ui = GameUIControl.Instance;
        ui?.NotAllowControl();
        Wipe(true, () =>
        {
            RoleManager.Instance?.ClearRolePres();
            ui?.ClearPanelPool();
            ABundleLoad.UnloadUnusedAssets();
            MapCameraControl.Instance?.ShowMap(false);
            void LoadScene()
            {
                FightSceneType type = fsType == FightSceneType.Default
                    ? GetFightSceneType(TransferManager.Instance?.currGameArea ?? default)
                    : fsType;
                if (LoadResourceManager.Instance is not { } loader)
                {
                    Wipe(false, () => fl?.Invoke());
                    return;
                }

                loader.LoadFightScene(type.ToString(), () =>
                {
                    FightScenes.Instance?.SetPosDatas(ourCount, enemyCount);
                    Wipe(false, () =>
                    {
                        Log.Info("[Info] the battle is shown");
                        fl?.Invoke();
                    });
                });
            }

            if (ui is null)
            {
                LoadScene();
                return;
            }

            ui.LoadUI(GameUIType.Panel_Fighting, true, true, _ => LoadScene());
        });
    }

    /// <summary>Stops the battle music; covers the battle, closes it, uncovers, does the bookkeeping after it, then calls back once.</summary>
    public void ExitFighting(Action? fl)
    {
        AudioManager.Instance?.BattleBGMStop();
        if (!isInFighting)
        {
            fl?.Invoke();
            return;
        }

        Wipe(true, () =>
        {
            if (FightScenes.Instance != null)
            {
                Destroy(FightScenes.Instance.gameObject);
            }

            if (Panel_Fighting.Instance != null)
            {
                GameUIControl.Instance?.DeletePanel(Panel_Fighting.Instance.gameObject);
            }

            ABundleLoad.UnloadUnusedAssets();
            MapCameraControl.Instance?.ShowMap(true);
            Wipe(false, () =>
            {
                isInFighting = false;
                Log.Info("[Info] the battle is over and the world is shown again");
                ABundleLoad.UnloadUnusedAssets();
                GameUIControl.Instance?.AllowControl();
                AfterBattle();
                fl?.Invoke();
            });
        });
    }

    /// <summary>From now on battles show on the battle scene.</summary>
    protected override void Awake()
    {
        Services.Set(this);
        if (BattleMgr.Instance is { } battles)
        {
            battles.view = new BattleSceneView(this);
        }
    }

    protected override void Start()
    {
        elvesHightDatas = ProjFileManager.Instance?.fixedDataMar?.GetElvesHeightData() ?? new List<ElvesHightData>();
        FightCheckDat areas = Resources.Load<FightCheckDat>(FightCheckDat.TableName) ?? new FightCheckDat();
        fsWoodAreas = areas.fsWoodAreas;
        fsWaterAreas = areas.fsWaterAreas;
        fsWindAreas = areas.fsWindAreas;
        fsFireAreas = areas.fsFireAreas;
        fsCaveAreas = areas.fsCaveAreas;
        fsMacAreas = areas.fsMacAreas;
        fsThuAreas = areas.fsThuAreas;
        fsSoilAreas = areas.fsSoilAreas;
        fsFightingAreas = areas.fsFightingAreas;
    }

    protected override void OnDestroy()
    {
        Services.Remove(this);
        if (BattleMgr.Instance is { view: BattleSceneView mine } battles && mine.manager == this)
        {
            battles.view = null;
        }
    }

    // The boss-copy stars and first-clear gift, and the healing pools after every battle but a story's.
    private static void AfterBattle()
    {
        BattleMgr? battles = BattleMgr.Instance;
        BattleMode mode = battles?.mode ?? BattleMode.NotBattling;
        GameData? data = DataManager.I.currData;
        if (mode == BattleMode.CopyBoss && data is not null)
        {
            Screens.Panel_Money.Instance?.Show(true, 0f);
            if (battles?.isEscape == false && data.SelfWin)
            {
                data.SelfWin = false;
                data.SetStarLevel(data.CopyBossIndex - 1, BattleMbx.GetMbxSize(true, true, true));
                Panel_CopyBoss.IsTheFirstPassToBattle(data.CopyBossIndex - 1);
            }

            Panel_CopyBoss.Instance?.UpdatePanel(data.CopyBossIndex, data.CopyBossIndex);
        }

        if (mode != BattleMode.Story)
        {
            AutoHPPPTool.Instance?.Process();
        }
    }

    // A wipe asked for while another plays would be dropped: this one waits for the running one to end.
    private void Wipe(bool fadeIn, Action done)
    {
        IScreenWipe? wipe = areaTran;
        if (wipe is null)
        {
            LogicHelper.WaitOneFrame(done);
            return;
        }

        LogicHelper.WaitUntil(() => !wipe.isPlaying, () =>
        {
            wipe.ShowPanel(true);
            wipe.Play(fadeIn, () =>
            {
                if (!fadeIn)
                {
                    wipe.ShowPanel(false);
                }

                done();
            });
        });
    }
}
