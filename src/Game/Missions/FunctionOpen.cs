using System.Collections;
using Mobbit.Engine.Core;
using Mobbit.Items;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Missions;

/// <summary>
/// Runs the NPC function a dialogue choice names (the creature-store tile uses it too): healing and the
/// two creature trades here, the others by opening their panels. A function whose panel is not in the
/// game yet shows the not-yet-open notice.
/// </summary>
public sealed class FunctionOpen : MonoSingleton<FunctionOpen>
{
    /// <summary>How long the healing effect plays before the notice.</summary>
    public const float HealSeconds = 1f;

    /// <summary>The healing effect's template.</summary>
    public const string HealEffect = nameof(GameUIType.zhiliaoyiqi);

    /// <summary>The next selection panel that wakes confirms into the skill settings (memory skills).</summary>
    public static bool Memoryskill
    {
        get => Flags.memoryskill;
        set => Flags.memoryskill = value;
    }

    /// <summary>The skill settings' back button closes them instead of returning to the creature details.</summary>
    public static bool MemorysBtnBack
    {
        get => Flags.backCloses;
        set => Flags.backCloses = value;
    }

    private static MemoryFlags Flags => Services.GetOrAdd<MemoryFlags>();

    /// <summary>The trade of the fire town: three of one species for one of another.</summary>
    public static readonly Trade FireTownTrade = new(GameAreaType.FI_T2, 10031, 3, 10037);

    /// <summary>The trade of the machine town: one strong creature for one of another species.</summary>
    public static readonly Trade MachineTownTrade = new(GameAreaType.MA_T1, 10085, 1, 10086);

    /// <summary>A creature trade: how many of which species an area's NPC takes, and the species it gives.</summary>
    public sealed record Trade(GameAreaType area, int wanted, int amount, int given);

    public void Init() => UIDialogMenu.openFunctionUI = TheFunctionOpen;

    public void TheFunctionOpen(FunctionUIs funcid)
    {
        switch (funcid)
        {
            case FunctionUIs.ResetHpAndPP:
                Heal();
                break;
            case FunctionUIs.OpenLanSys:
                UIConfirmationBox.Show(Localization.Get("k500015"), null);
                break;
            case FunctionUIs.MobbStore when DataManager.I.currData is { store.Count: 0 }:
                UIConfirmationBox.Show(Localization.Get("k5017"), null);
                break;
            case FunctionUIs.TransMobbit:
                StartTrade();
                break;
            case FunctionUIs.UnlockFruitLand:
                break;
            case FunctionUIs.Memoryskills:
                OpenMemorySkills();
                break;
            case FunctionUIs.MonsterExchange:
                OpenMonsterExchange();
                break;
            case FunctionUIs.OpenShop or FunctionUIs.ExChangeReward or FunctionUIs.MobbStore or FunctionUIs.AnswerQuestion
                or FunctionUIs.FruitExchange or FunctionUIs.AutoPickUp or FunctionUIs.FightClub:
                OpenPanelOrNotice(funcid);
                break;
        }
    }

    /// <summary>The trade at the fire town: the marked creatures for one new creature.</summary>
    public void ProcessMobbit_440(List<MobbitData> chosen, Action close) => ProcessTrade(FireTownTrade, chosen, close);

    /// <summary>The trade at the machine town.</summary>
    public void ProcessMobbit_610(List<MobbitData> chosen, Action close) => ProcessTrade(MachineTownTrade, chosen, close);

    /// <summary>
    /// Checks before it takes: every chosen creature in the party and of the wanted species, and the new
    /// creature made; then the swap, all or nothing. A wrong creature shows a notice and the panel stays.
    /// </summary>
    public void ProcessTrade(Trade trade, List<MobbitData> chosen, Action close)
    {
        GameData? current = DataManager.I.currData;
        if (current is null || chosen.Count != trade.amount || chosen.Exists(m => m.hashId != trade.wanted || !current.mobbits.Contains(m)))
        {
            GetAwardsManager.Instance?.SetMallTips(Localization.Get(CatchMission.WrongKey));
            return;
        }

        if (MobbitMgr.Instance.GetMobbitDataInDB(trade.given)?.RandomMobbit(1) is not { } made)
        {
            Log.Warning($"[Error] the trade cannot make species {trade.given}; nothing is taken");
            return;
        }

        chosen.ForEach(m => current.BagRemoveMobbit(m));
        current.CaptureMobbit(made);
        void Shown(GameObject? panel)
        {
            close();
            panel?.GetComponent<UICapturedTip>()?.Open(CapturedTitle.GetANewMbx, made, null, true);
            GameUIControl.Instance?.AllowControl();
        }

        if (GameUIControl.Instance is { } ui)
        {
            ui.LoadUI(GameUIType.Panel_GetCeleMonsterData, true, false, Shown);
        }
        else
        {
            Shown(null);
        }
    }

    /// <summary>Ends the healing: the effect plays, goes, and the notice's button gives control back.</summary>
    public IEnumerator RemoveZhiliaoyiqi(GameObject? effect)
    {
        if (effect is not null)
        {
            UnifiedChange.ResetShader(effect);
        }

        AudioManager.Instance?.PlaySound(SoundType.CenterBolld);
        yield return new WaitForSeconds(HealSeconds);
        if (effect is not null)
        {
            Destroy(effect);
        }

        UIConfirmationBox.Show(Localization.Get("k8012"), () => GameUIControl.Instance?.AllowControl());
    }

    /// <summary>The memory-skill flags of the running game.</summary>
    private sealed class MemoryFlags
    {
        public bool memoryskill;
        public bool backCloses;
    }

    /// <summary>The whole party is healed at once (the storage box is not) while the effect plays.</summary>
    private void Heal()
    {
        GameUIControl.Instance?.NotAllowControl();
        void Healed(GameObject? effect)
        {
            if (effect is not null)
            {
                effect.transform.localPosition = System.Numerics.Vector3.Zero;
                effect.transform.localScale = System.Numerics.Vector3.One;
            }

            DataManager.I.currData?.ResetAllHpAndPP();
            StartRoutine(RemoveZhiliaoyiqi(effect));
        }

        if (LoadResourceManager.Instance is { } loader)
        {
            loader.LoadObject(HealEffect, Healed);
        }
        else
        {
            Healed(null);
        }
    }

    /// <summary>Memory skills: the party's creature choice, whose confirm opens the chosen creature's skill settings.</summary>
    private static void OpenMemorySkills()
    {
        Memoryskill = true;
        MemorysBtnBack = true;
        GameUIControl.Instance?.LoadUI(GameUIType.Backpack_SelectPanel, true, false, panel => panel?.GetComponent<Panel_Backpack_SelectPanel>()?.ShowSelectMobbitPanel3());
    }

    private static void StartTrade()
    {
        Trade? trade = TransferManager.Instance?.currGameArea switch
        {
            GameAreaType.FI_T2 => FireTownTrade,
            GameAreaType.MA_T1 => MachineTownTrade,
            _ => null,
        };
        if (trade is null || Instance is not { } functions)
        {
            Log.Info("[Info] no creature trade in this area");
            return;
        }

        // The trade holds the controls while the player picks; its cancel and its end give them back.
        GameUIControl.Instance?.NotAllowControl();
        Panel_Backpack_SelectPanel.PickFromPartyMasked(trade.amount, (chosen, close) => functions.ProcessTrade(trade, chosen, close), () => GameUIControl.Instance?.AllowControl());
    }

    // The debris exchange: the money bar shows and the exchange lists its trades.
    private static void OpenMonsterExchange() =>
        GameUIControl.Instance?.LoadUI(GameUIType.Panel_MonsterExchange, false, false, panel =>
        {
            Screens.Panel_Money.Instance?.Show(true, 0f);
            panel?.GetComponent<Creatures.Panel_MonsterExchange>()?.Show();
        });

    /// <summary>
    /// The functions whose panels come with later features (the mall, exchanges, the storage box, the quiz,
    /// the farm's exchange and pick-up, the fight club) show the not-yet-open notice, which holds no
    /// control; each feature wires its own case when its panel comes.
    /// </summary>

    private static void OpenPanelOrNotice(FunctionUIs funcid)
    {
        Log.Info($"[Info] {funcid} is not open yet");
        UIDeveloping.Open(UIDeveloping.ServiceText);
    }
}
