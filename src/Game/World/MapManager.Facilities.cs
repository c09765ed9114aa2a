using System.Collections;
using Mobbit.Battle;
using Mobbit.Challenges;
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Items;
using Mobbit.Missions;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.World;

/// <summary>
/// The machines and counters on the map, marked on the facility layer (8) of their tile. The A button
/// takes the tile in front, shifts it with <see cref="CheckOffset"/>, then asks every opener in order;
/// each acts only on its own ids.
/// </summary>
public sealed partial class MapManager
{
    /// <summary>Species the soil gate asks the player to own.</summary>
    public static readonly int[] SoilSpecies = { 10070, 10071, 10072, 10073, 10089, 10108 };

    /// <summary>Species the wrestle gate asks the player to own.</summary>
    public static readonly int[] WrestleSpecies = { 10070, 10071, 10072, 10073, 10089, 10108, 10127 };

    /// <summary>An offset tile (part of a larger facility) points at its neighbour once: 59 up, 60 down, 61 left, 62 right.</summary>
    public void CheckOffset(ref int x, ref int y)
    {
        switch (Facility(x, y))
        {
            case 59: y += 1; break;
            case 60: y -= 1; break;
            case 61: x -= 1; break;
            case 62: x += 1; break;
        }
    }

    /// <summary>
    /// The healing machine: it asks whether to heal and heals the party whatever the answer; accepting
    /// heals again behind the machine's light and sound, then tells the player.
    /// </summary>
    public void OpenZhiliaoyiqi(int x, int y)
    {
        if (AddHPTutorial.Instance is { isOpen: true } tutorial)
        {
            tutorial.ClickOne();
            return;
        }

        if (Facility(x, y) != 65 || DataManager.I.currData is not { } data)
        {
            return;
        }

        if (GameUIControl.Instance is not { } ui)
        {
            return;
        }

        ui.NotAllowControl();
        UIConfirmationBox.Show(Localization.Get("k8296"), () => HealAtMachine(data), ui.AllowControl);
        KeepMessageClearOfHero();
        data.ResetAllHpAndPP();
    }

    /// <summary>The healing machine's message shown stands clear of the hero, who is healed in front of the machine.</summary>
    public static void KeepMessageClearOfHero() => UIConfirmationBox.Instance?.KeepClearOf(PlayerControl.Instance?.ScreenRect());

    public void LanSysOpen(int x, int y)
    {
        if (Facility(x, y) == 63)
        {
            UIConfirmationBox.Show(Localization.Get("k500015"), null);
        }
    }

    /// <summary>The game-centre machines 50, 51, 52 open panels 36, 37, 38, with the money bar.</summary>
    public void GameCenterPlay(int x, int y)
    {
        int id = Facility(x, y);
        if (id is >= 50 and <= 52)
        {
            OpenGame(id - 14);
        }
    }

    public void OpenMobbStore(int x, int y)
    {
        if (Facility(x, y) == 64)
        {
            UIDialogMenu.openFunctionUI?.Invoke(FunctionUIs.MobbStore);
        }
    }

    /// <summary>The celestial gates: some always open, some ask for a beaten challenge or owned species first.</summary>
    public void CelestialMonsterChallange(int x, int y)
    {
        GameData? data = DataManager.I.currData;
        switch (Facility(x, y))
        {
            case 66: GateOr("Fire", data?.isChallangeWindCelestialMonster == true, "k6076"); break;
            case 67: GateOr("Water", data?.isChallangeWoodCelestialMonster == true, "k6077"); break;
            case 68: LoadCelestialMonsterChallangeUI("Wood"); break;
            case 69: GateOr("Wind", data?.isChallangeWaterCelestialMonster == true, "k6078"); break;
            case 70: LoadCelestialMonsterChallangeUI("Machine"); break;
            case 71:
                if (data?.canChallangeThunderCelestialMonster == true)
                {
                    LoadCelestialMonsterChallangeUI("Thunder");
                }
                else
                {
                    UIDialogMenu.Instance?.Open(40345, null);
                }

                break;
            case 73: GateOr("Soil", data?.IsHaveMbxs(SoilSpecies) == true, "k21403"); break;
            case 74: GateOr("Wrestle", data?.IsHaveMbxs(WrestleSpecies) == true, "k21636"); break;
        }
    }

    public void OpenMobbitChoasBattle(int x, int y)
    {
        if (Facility(x, y) == 80)
        {
            LoadPanel(GameUIType.Panel_MobbitChoasBattleStart, false, panel => panel.GetComponent<Panel_MobbitChoasBattleStart>()?.Show(true, false, false));
        }
    }

    /// <summary>Creature fusion: its panel takes control until it closes.</summary>
    public void OpenCompositionMobbitPanel(int x, int y)
    {
        if (Facility(x, y) == 208)
        {
            LoadPanel(GameUIType.Panel_mobbitCompositing, false, _ => GameUIControl.Instance?.NotAllowControl());
        }
    }

    /// <summary>The blending machine unlocks the main menu's blending button for good and opens the bag in blending mode.</summary>
    public void OpenItemComposition(int x, int y)
    {
        if (Facility(x, y) != 210)
        {
            return;
        }

        if (Panel_Main.Instance is { verList.Count: > 6 } menu && menu.verList[6].transform.Find("mask") is { } mask)
        {
            mask.gameObject.SetActive(false);
        }

        if (DataManager.I.currData is { } data)
        {
            data.isCanClickTiaoheBtn = true;
        }

        Panel_Backpack.OpenBPrec = true;
        LoadPanel(GameUIType.Panel_Backpack, true, _ => Panel_Money.Instance?.Show(true, 0f));
    }

    public void OpenSuperEvolutionPanel(int x, int y)
    {
        if (Facility(x, y) != 209)
        {
            return;
        }

        if (CountSuperEvolution() <= 0)
        {
            UIConfirmationBox.Show(Localization.Get("k900034"), null);
            return;
        }

        LoadPanel(GameUIType.Panel_SuperEvolution, true, panel =>
        {
            panel.GetComponent<UISuperEvolution>()?.Open();
            GameUIControl.Instance?.NotAllowControl();
        });
    }

    public int CountSuperEvolution() => SuperEvolutionDataManager.Instance.GetSuperEvolvableMbxs().Count;

    public void ClickFruitTreeOrLand(int x, int y)
    {
        if (Facility(x, y) == 82)
        {
            FruitLandMgr.Instance?.TryClickFruitLand();
        }
    }

    public bool TryTriggerTimeSpaceGateEvent(int x, int y) =>
        Facility(x, y) == 72 && TimeSpaceMgr.Instance?.TryTriggerClickEvent(x, PlayerControl.Instance?.roleDir ?? RoleDir.nullDir) == true;

    public bool TryOpenTSUIMenu(int x, int y)
    {
        if (Facility(x, y) != 81)
        {
            return false;
        }

        TimeSpaceMgr.Instance?.OpenUIMenu();
        return true;
    }

    /// <summary>Opens the celestial challenge panel and sets it up for the kind once its instance exists.</summary>
    public static void LoadCelestialMonsterChallangeUI(string type) =>
        GameUIControl.Instance?.LoadUI(GameUIType.Panel_CelestialMonstersChallange, true, false, panel =>
        {
            if (panel is not null)
            {
                LogicHelper.WaitUntil(() => Panel_CelestialMonstersChallange.Instance != null, () => Panel_CelestialMonstersChallange.Instance!.InitChallangePanel(type));
            }
        });

    private int Facility(int x, int y) => GetNodeEvent(x, y, 8);

    private void GateOr(string kind, bool open, string notice)
    {
        if (open)
        {
            LoadCelestialMonsterChallangeUI(kind);
        }
        else
        {
            UIConfirmationBox.Show(Localization.Get(notice), null);
        }
    }

    private void OpenGame(int type) => LoadPanel((GameUIType)type, false, _ => Panel_Money.Instance?.Show(true, 0f));

    /// <summary>Opens a facility's panel; a panel that cannot load does nothing more (the loader has logged it).</summary>
    private static void LoadPanel(GameUIType type, bool pooled, Action<GameObject> loaded) =>
        GameUIControl.Instance?.LoadUI(type, true, pooled, panel =>
        {
            if (panel is not null)
            {
                loaded(panel);
            }
        });

    private void HealAtMachine(GameData data)
    {
        void Arrived(GameObject? machine)
        {
            data.ResetAllHpAndPP();
            if (machine is null)
            {
                UIConfirmationBox.Show(Localization.Get("k8012"), () => GameUIControl.Instance?.AllowControl());
                KeepMessageClearOfHero();
                return;
            }

            machine.transform.localPosition = System.Numerics.Vector3.Zero;
            machine.transform.localScale = System.Numerics.Vector3.One;
            StartRoutine(PlayMachine(machine));
        }

        if (LoadResourceManager.Instance is { } loader)
        {
            loader.LoadObject("zhiliaoyiqi", Arrived);
        }
        else
        {
            LogicHelper.WaitOneFrame(() => Arrived(null));
        }
    }

    private IEnumerator PlayMachine(GameObject machine)
    {
        UnifiedChange.ResetShader(machine);
        AudioManager.Instance?.PlaySound(SoundType.CenterBolld);
        yield return new WaitForSeconds(1f);
        Destroy(machine);
        UIConfirmationBox.Show(Localization.Get("k8012"), () => GameUIControl.Instance?.AllowControl());
        KeepMessageClearOfHero();
    }
}
