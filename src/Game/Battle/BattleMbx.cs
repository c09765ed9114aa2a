using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Mobbit.Engine.Core;
using Mobbit.Items;
using Mobbit.State;

namespace Mobbit.Battle;

/// <summary>
/// One creature while it fights: a battle-only copy of a party creature or an opponent, with its side,
/// AI state, multipliers and the counters of special skills and buffs. Every fighter of the running
/// battle is in <see cref="allMbxs"/>.
/// </summary>
public sealed partial class BattleMbx : BattleMbxBase
{
    /// <summary>Every fighter of the running battle, in the order they were made.</summary>
    public static List<BattleMbx> allMbxs => Services.GetOrAdd<Fighters>().list;

    /// <summary>The side that owns the fighter.</summary>
    public int playerId;
    public int rare;

    /// <summary>Effort values the winner gains when this fighter is defeated.</summary>
    public MobbitAbility struggling = new();
    public int Afraid;

    /// <summary>AI template the fighter was made from; 0 for party creatures.</summary>
    public int mxAiSettingID;
    public float atkscale = 1f;
    public float defscale = 1f;
    public int numForSkill1246;
    public int numForSkill1270;
    public bool invincibility;
    public int SkillCount;
    public int SmallSkillCount;
    public bool skilllapse;
    public bool skillPhyInvincible;

    /// <summary>Health changed through <see cref="ChangeHealth"/> since it was last reset.</summary>
    public int buffhurt;
    public int skillohurt;
    public int skillthurt;

    /// <summary>Has been on the field in this battle.</summary>
    public bool battled;
    public bool playingHPBarAnim;
    public bool playingBuffFxAnim;
    public bool playingModifyRanksAnim;
    public bool playingAbnormalFxAnim;
    public bool playingDeadAnim;
    public bool playingFlickerAnim;
    public int checkEscapeTimes;
    public bool checkEscapeByHp;
    public bool checkEscapeByTurns;
    public List<AbnormalState> immuneAbnormal = new();
    public int immuneATk;
    public int immuneSatk;
    public int immuneRankDown;
    public int firstAttack;
    public int exp;
    public int usedHpItemTimes;
    public int itemEquipedId = -1;
    public int lastSkillIndex = -1;

    /// <summary>The AI's skill order: 1-based positions in <see cref="BattleMbxBase.skills"/>.</summary>
    public List<int> skillOrder = new();
    public int recoverPP;
    public int selectSkillTimes;
    public float hpS = 1f;
    public float atkS = 1f;
    public float defS = 1f;
    public float satkS = 1f;
    public float sdefS = 1f;
    public float speS = 1f;

    public int attack => Burnt(MathfEx.RoundToInt(atkS * StagedStat(modifyRanks.ATK, ability.attack, abnormal != AbnormalState.Chaos)));

    public int specificAttack => Burnt(MathfEx.RoundToInt(satkS * StagedStat(modifyRanks.SATK, ability.specificAttack, abnormal != AbnormalState.Chaos)));

    public int defence => MathfEx.RoundToInt(defS * StagedStat(modifyRanks.DEF, ability.defence, true));

    public int specificDefence => MathfEx.RoundToInt(sdefS * StagedStat(modifyRanks.SDEF, ability.specificDefence, true));

    public int speed
    {
        get
        {
            int value = MathfEx.RoundToInt(speS * StagedStat(modifyRanks.SPE, ability.speed, true));
            return abnormal == AbnormalState.Palsy ? MathfEx.RoundToInt(value * 0.25f) : value;
        }
    }

    public bool deaded => health <= 0;

    public bool lessThanHalfHp => health < maxHealth / 2;

    public bool lessThanQuarterHp => health < maxHealth / 4;

    /// <summary>True when both elements lie in Wood … Dark.</summary>
    public bool doubleAttribue => IsElement(attribute) && IsElement(attribute2);

    /// <summary>True when the species has a battle aura.</summary>
    public bool superEvolved => !string.IsNullOrEmpty(MobbitMgr.Instance.GetBFxName(hashId));

    // Inlined where every fighter is checked at each phase: a call from code compiled ahead of time goes through a jump stub.
    public bool playingAnim
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => playingHPBarAnim || playingBuffFxAnim || playingModifyRanksAnim ||
            playingAbnormalFxAnim || playingDeadAnim || playingFlickerAnim;
    }

    /// <summary>Every fighter.</summary>
    public static List<BattleMbx> GetAllMbxs() => new(allMbxs);

    /// <summary>Every fighter of one side.</summary>
    public static List<BattleMbx> GetAllMbxs(bool teamLeft) => allMbxs.FindAll(m => m.teamLeft == teamLeft);

    /// <summary>Fighters of one side that are (or are not) off the field and defeated.</summary>
    public static List<BattleMbx> GetAllMbxs(bool teamLeft, bool inBag, bool deaded) => Collect(teamLeft, inBag, deaded);

    /// <summary>The same filter over both sides.</summary>
    public static List<BattleMbx> GetAllMbxs(bool inBag, bool deaded) => Collect(null, inBag, deaded);

    /// <summary>How many fighters of a side are (or are not) off the field and defeated; counted, no list made.</summary>
    public static int GetMbxSize(bool teamLeft, bool inBag, bool deaded) => Count(teamLeft, inBag, deaded);

    private static int Count(bool? teamLeft, bool inBag, bool deaded)
    {
        int count = 0;
        (bool anySide, bool side) = Sides(teamLeft);
        foreach (BattleMbx m in Listed())
        {
            if (Matches(m, anySide, side, inBag, deaded))
            {
                count++;
            }
        }

        return count;
    }

    // These filters run many times a turn: plain loops over the list's items, no closure over the arguments.
    private static List<BattleMbx> Collect(bool? teamLeft, bool inBag, bool deaded)
    {
        // Sized to what it finds: most such lists hold one or two fighters.
        var found = new List<BattleMbx>(Count(teamLeft, inBag, deaded));
        (bool anySide, bool side) = Sides(teamLeft);
        foreach (BattleMbx m in Listed())
        {
            if (Matches(m, anySide, side, inBag, deaded))
            {
                found.Add(m);
            }
        }

        return found;
    }

    // Inlined into the filters' loops: a call from code compiled ahead of time goes through a jump stub each
    // time. The side comes as two plain flags, read apart from the nullable once before the loop.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Matches(BattleMbx m, bool anySide, bool side, bool inBag, bool deaded) =>
        (anySide || m.teamLeft == side) && m.inBag == inBag && m.deaded == deaded;

    // Either side (no side given), or the one given.
    private static (bool anySide, bool side) Sides(bool? teamLeft) => (teamLeft is null, teamLeft.GetValueOrDefault());

    /// <summary>One side's player's fighters, by bag index.</summary>
    public static List<BattleMbx> GetMbxInTeam(int playerId, bool teamLeft)
    {
        List<BattleMbx> team = allMbxs.FindAll(m => m.playerId == playerId && m.teamLeft == teamLeft);
        if (team.Count >= 2)
        {
            team.Sort(Comparisons.SortBattleMbx);
        }

        return team;
    }

    public static BattleMbx? GetMbxInTeam(int playerId, bool teamLeft, int inBagIndex)
    {
        // Every target handle goes through here, many times an action: a plain loop without a closure.
        foreach (BattleMbx m in Listed())
        {
            if (m.teamLeft == teamLeft && m.inBagIndex == inBagIndex && m.playerId == playerId)
            {
                return m;
            }
        }

        return null;
    }

    /// <summary>The live fighter of a side standing on the field at a stand.</summary>
    public static bool GetMbxInSceneNotDeaded(bool teamLeft, int sceneIndex, out BattleMbx? mbx)
    {
        foreach (BattleMbx m in Listed())
        {
            if (m.teamLeft == teamLeft && m.sceneIndex == sceneIndex && !m.inBag && !m.deaded)
            {
                mbx = m;
                return true;
            }
        }

        mbx = null;
        return false;
    }

    /// <summary>A uniformly drawn live fighter of a side on the field; null when there is none.</summary>
    public static BattleMbx? GetMbxInSceneNotDeadedRandom(bool teamLeft)
    {
        // Asked every turn: the fighters are counted and the drawn one found again, no list made.
        int count = GetMbxSize(teamLeft, false, false);
        if (count == 0)
        {
            return null;
        }

        int drawn = GameRandom.RangeInt(0, count);
        foreach (BattleMbx m in Listed())
        {
            if (Matches(m, false, teamLeft, false, false) && drawn-- == 0)
            {
                return m;
            }
        }

        return null;
    }

    /// <summary>Registers a fighter of the running battle; a fighter is never listed twice.</summary>
    public static void Add(BattleMbx mbx)
    {
        if (!allMbxs.Contains(mbx))
        {
            allMbxs.Add(mbx);
        }
    }

    /// <summary>Forgets every fighter (end of battle).</summary>
    public static void Clear() => allMbxs.Clear();

    public static void UpdateAllMbxIconsUnderHPBar()
    {
        // Over the list's items: redrawing icons never adds or removes a fighter.
        foreach (BattleMbx m in Listed())
        {
            m.UpdateIconsUnderHPBar();
        }
    }

    // The fighters as they stand, for loops that neither add nor remove one: no size or bounds check per
    // fighter, which the list's indexer makes on every read.
    private static ReadOnlySpan<BattleMbx> Listed() => CollectionsMarshal.AsSpan(allMbxs);

    public float GetHealthRate() => (float)health / maxHealth;

    /// <summary>The held item when it is of kind T; null when none is held or it is of another kind.</summary>
    public T? GetEquiped<T>()
        where T : Item => itemEquipedId < 0 ? null : ItemMgr.Instance.GetItem<T>(itemEquipedId);

    public bool IsEquiped<T>()
        where T : Item => GetEquiped<T>() is not null;

    public ModifyRanks GetModifyRanks() => modifyRanks;

    public MobbitAbility GetMbxAbilty() => ability;

    public void SetUpSceneIndex(int index) => sceneIndex = index;

    public void SetUpPlayerId(int id) => playerId = id;

    public LeftPairTarget GetLeftPairTarget() => AimLeftPairTarget(new LeftPairTarget());

    /// <summary>Points a handle at this fighter: its side, party index and player id.</summary>
    public LeftPairTarget AimLeftPairTarget(LeftPairTarget handle)
    {
        handle.left = teamLeft;
        handle.target = inBagIndex;
        handle.SetPlayerId(playerId);
        return handle;
    }

    /// <summary>Drops the immunities and the AI order, then the base's links and every buff.</summary>
    public override void Release()
    {
        immuneAbnormal.Clear();
        skillOrder.Clear();
        base.Release();
    }

    private static bool IsElement(int prop) => prop >= 1 && prop <= 10;

    // Stage factor × stat, in single precision; the multiplier is applied by the caller.
    private float StagedStat(int stage, int stat, bool withStage) =>
        withStage ? BattleDataMgr.Instance.GetAbilityScale(stage, teamLeft) * stat : stat;

    private int Burnt(int value) => abnormal == AbnormalState.Burn ? MathfEx.RoundToInt(value * 0.5f) : value;

    private sealed class Fighters
    {
        public readonly List<BattleMbx> list = new();
    }
}
