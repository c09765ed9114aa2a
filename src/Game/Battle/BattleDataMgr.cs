using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Battle;

/// <summary>
/// The battle formula table and its calculator: damage of one hit, stage factors, hit and critical
/// chances, the element chart and the capture chance, plus the per-battle counters of thrown balls.
/// All arithmetic is single precision; every float-to-int step goes through <see cref="MathfEx"/>.
/// </summary>
public sealed class BattleDataMgr
{
    public const int SKILL_1014 = 1014;
    public const int SKILL_1062 = 1062;
    public const int SKILL_1078 = 1078;
    public const int SKILL_1020 = 1020;
    public const int SKILL_1142 = 1142;
    public const int SKILL_1154 = 1154;
    public const int SKILL_1156 = 1156;
    public const int SKILL_1158 = 1158;
    public const int SKILL_1173 = 1173;
    public const int SKILL_1176 = 1176;
    public const int SKILL_1227 = 1227;
    public const int Skill_1228 = 1228;
    public const int Skill_1241 = 1241;
    public const int Skill_1235 = 1235;
    public const int Skill_1239 = 1239;
    public const int Skill_1246 = 1246;
    public const int Skill_1232 = 1232;
    public const int Skill_1249 = 1249;
    public const int Skill_1255 = 1255;
    public const int Skill_1256 = 1256;
    public const int Skill_1259 = 1259;
    public const int Skill_1265 = 1265;
    public const int Skill_1266 = 1266;
    public const int Skill_1270 = 1270;

    private const int ChartSize = 10;
    private const string MissingRankWarning = "[Error] 你貌似忘記了導入能力等級表";


    /// <summary>Capture chances computed in this battle.</summary>
    public static int m_MbxBallUserNum
    {
        get => Counters.m_MbxBallUserNum;
        set => Counters.m_MbxBallUserNum = value;
    }

    /// <summary>Use counter of the special-ball tuning.</summary>
    public static int m_BalluseNum
    {
        get => Counters.m_BalluseNum;
        set => Counters.m_BalluseNum = value;
    }

    /// <summary>Consecutive failed throws of the ball type <see cref="m_BallType"/>.</summary>
    public static int m_BallRunWayNum
    {
        get => Counters.m_BallRunWayNum;
        set => Counters.m_BallRunWayNum = value;
    }

    /// <summary>Extra run-away chance of a rare wild creature, added by failed throws.</summary>
    public static float runAWayNum
    {
        get => Counters.runAWayNum;
        set => Counters.runAWayNum = value;
    }

    /// <summary>Ball type of the last failed throw.</summary>
    public static int m_BallType
    {
        get => Counters.m_BallType;
        set => Counters.m_BallType = value;
    }

    /// <summary>Element chart, 10 rows (attacker Wood … Dark) of 10 columns (defender).</summary>
    public List<float> BADS = new();
    public List<RankPairScale> abRanks = new();
    public List<RankPairOdds> dexRanks = new();
    public List<RankPairOdds> criRanks = new();

    /// <summary>Skill effects whose playback waits for the hit-reaction effect.</summary>
    public List<string> waitSJSkill = new() { "skillfx1235", "skillfx1239", "skillfx1244", "skillfx1250" };

    /// <summary>Set by some buffs to ask the skill-effect playback for its strike; the playback clears it.</summary>
    public bool sjWait;

    /// <summary>Entries 0..4 level bands [x, y); entries 5..8 health bands in percent [x, y).</summary>
    public List<Vector2> range = new();

    /// <summary>Capture percentages: ball types 0..2, rarities 0..4, level bands, health bands, ball types 17..22.</summary>
    public List<int> captureOdds = new();
    public List<TrunsPairValues> firstTrunsParamList = new();
    public List<SpecialBallParam> trunsAddNum = new();
    public List<SpecialBallParam> useTrunsMax = new();
    public List<SpecialBallParam> useAddNum = new();
    public List<SpecialBallParam> useNumMax = new();
    public List<RareGrade> gradeList = new();
    public List<SpecialBallParam> addParam = new();
    public List<SpecialBallParam> superAdd = new();

    /// <summary>Per ball type: the run-away increment (percent) of a failed throw.</summary>
    public List<TrunsPairValues> runWayList = new();

    private readonly float[,] _BADS = new float[ChartSize, ChartSize];

    /// <summary>The table "BattleDataMgr", loaded on first use with its element chart built.</summary>
    public static BattleDataMgr Instance
    {
        get => Services.Require<BattleDataMgr>();
        set => Services.Set(value);
    }

    /// <summary>Reads the table and builds its chart (what start-up registers).</summary>
    public static BattleDataMgr Load()
    {
        BattleDataMgr table = TableLoader.Load<BattleDataMgr>("BattleDataMgr");
        table.BuildChart();
        return table;
    }

    /// <summary>Rebuilds the element chart from <see cref="BADS"/>.</summary>
    public static void Init() => Instance.BuildChart();

    /// <summary>Zeroes the per-battle ball counters (every battle start).</summary>
    public static void DataRest()
    {
        m_MbxBallUserNum = 0;
        m_BalluseNum = 0;
        m_BallRunWayNum = 0;
        runAWayNum = 0f;
        m_BallType = 0;
    }

    /// <summary>The chart factor of an attacking element against a defending one; 1 outside Wood … Dark.</summary>
    public float GetBADS(int attacker, int defender)
    {
        if (attacker < 1 || attacker > ChartSize || defender < 1 || defender > ChartSize)
        {
            return 1f;
        }

        return _BADS[defender - 1, attacker - 1];
    }

    /// <summary>The stat factor of a stage: −6..+4 on the player's side, −4..+6 on the opponents'.</summary>
    public float GetAbilityScale(int stage, bool teamLeft)
    {
        int rank = teamLeft ? Math.Clamp(stage, -6, 4) : Math.Clamp(stage, -4, 6);
        return LookUpScale(rank);
    }

    /// <summary>The stat factor of a stage within the player's side's bounds, whoever asks.</summary>
    public float LGetAbilityScale(int stage) => LookUpScale(Math.Clamp(stage, -6, 4));

    /// <summary>The hit chance of an accuracy rank 1..10.</summary>
    public float GetDexterityOdds(int rank) => LookUpOdds(dexRanks, Math.Clamp(rank, 1, 10), 1f);

    /// <summary>The critical chance of a critical rank 0..7.</summary>
    public float GetCriticalOdds(int rank) => LookUpOdds(criRanks, Math.Clamp(rank, 0, 7), 0.06f);

    /// <summary>
    /// The damage of one hit of a skill. Draws from <see cref="GameRandom.Default"/> in this order:
    /// the per-skill power roll, the critical roll, the random spread, the per-skill damage rolls.
    /// </summary>
    public static DmgInfo CaculateDamage(BattleMbx attacker, SkillDataInDB skill, BattleMbx defender) =>
        CaculateDamage(attacker, skill, defender, new DmgInfo());

    /// <summary>As above, into a blank record of the caller's (a command's reused hit records).</summary>
    public static DmgInfo CaculateDamage(BattleMbx attacker, SkillDataInDB skill, BattleMbx defender, DmgInfo info)
    {
        BattleDataMgr table = Instance;
        int element = (int)attacker.GetBattleSkillAttr(skill.hashId);

        int power = skill.power + attacker.GetSkillPowerUpFromBuff();
        power = MathfEx.RoundToInt(DmgScale.Get(element, attacker.teamLeft) * power);
        power = Math.Max(0, SkillSpecialRules.TweakPower(attacker, skill.hashId, defender, power, info));

        (int atk, int def) = Stats(attacker, skill.damageType, defender);
        int damage = Math.Max(0, BaseDamage(attacker.level, power, atk, def));
        damage = table.ApplyCritical(attacker, skill, damage, info);
        damage = ApplyOwnElement(attacker, element, damage, info);
        damage = table.ApplyChart(element, defender, damage, info);
        damage = MathfEx.FloorToInt(GameRandom.RangeFloat(0.85f, 1f) * damage);
        damage = MathfEx.FloorToInt(attacker.atkscale * damage);
        damage = MathfEx.FloorToInt(defender.defscale * damage);
        damage = SkillSpecialRules.TweakDamage(attacker, skill.hashId, defender, damage, info);
        if (element >= 1 && element <= 11)
        {
            damage = MathfEx.CeilToInt(attacker.appendNum[element] * damage);
        }

        info.dmgAmount = Math.Max(1, damage);
        return info;
    }

    /// <summary>A skill without damage: only the failure rolls of the skills that have them.</summary>
    public static void BuffNoDamage(BattleMbx attacker, SkillDataInDB skill, BattleMbx defender) =>
        SkillSpecialRules.BuffFailureRoll(attacker, skill.hashId);

    /// <summary>floor((level × 0.4 + 2) × power × atk ÷ def × 0.02) + 2, left to right in single precision.</summary>
    public static int BaseDamage(int level, int power, int atk, int def)
    {
        float value = (level * 0.4f) + 2f;
        value = value * power;
        value = value * atk;
        value = value / def;
        value = value * 0.02f;
        return MathfEx.FloorToInt(value) + 2;
    }

    /// <summary>The capture chance of a ball type against a fighter; may exceed 1.</summary>
    public float CaculateCaptureOdds(int ballType, BattleMbx target)
    {
        m_MbxBallUserNum += 1;
        if (ballType == 3)
        {
            return 1f;
        }

        bool knownBall = (ballType >= 0 && ballType <= 2) || (ballType >= 17 && ballType <= 22);
        if (!knownBall)
        {
            return 0f;
        }

        float odds = Percent(ballType);
        odds *= Percent(target.rare + 3);
        odds *= LevelBandFactor(target.level);
        odds *= HealthBandFactor((float)target.health / target.maxHealth);
        return odds;
    }

    /// <summary>After a failed throw: the k-th failure in a row with one ball type adds k times its increment.</summary>
    public void TargetRunWayRate(int ballType, BattleMbx target)
    {
        foreach (TrunsPairValues entry in runWayList)
        {
            if (MathfEx.ToInt(entry.index) != ballType)
            {
                continue;
            }

            int n;
            if (ballType == m_BallType)
            {
                n = m_BallRunWayNum;
            }
            else
            {
                m_BallRunWayNum = 0;
                n = 0;
            }

            m_BallRunWayNum = n + 1;
            runAWayNum += entry.values * (n + 1) / 100f;
        }

        m_BallType = ballType;
    }

    private static (int atk, int def) Stats(BattleMbx attacker, DamageType kind, BattleMbx defender) => kind switch
    {
        DamageType.Physical => (attacker.attack, defender.defence),
        DamageType.Specific => (attacker.specificAttack, defender.specificDefence),
        _ => (0, 0),
    };

    private static int ApplyOwnElement(BattleMbx attacker, int element, int damage, DmgInfo info)
    {
        if (element == (int)BattleProp.None || element != attacker.attribute)
        {
            return damage;
        }

        info.dmgTypes.Add(DmgType.AttUpDmg);
        return MathfEx.FloorToInt(damage * 1.15f);
    }

    private int ApplyCritical(BattleMbx attacker, SkillDataInDB skill, int damage, DmgInfo info)
    {
        int rank = skill.forceCritical ? 6 : Math.Clamp(skill.criticalRank + attacker.modifyRanks.CRI, 0, 5);
        if (GetCriticalOdds(rank) < GameRandom.value)
        {
            return damage;
        }

        if (attacker.abnormal == AbnormalState.Chaos)
        {
            info.dmgTypes.Add(DmgType.CriticalFailedFromChaos);
            return damage;
        }

        info.dmgTypes.Add(skill.forceCritical ? DmgType.ForceCritical : DmgType.Critical);
        return damage * 2;
    }

    private int ApplyChart(int element, BattleMbx defender, int damage, DmgInfo info)
    {
        float factor = GetBADS(element, defender.attribute) * GetBADS(element, defender.attribute2);
        if (factor > 1f)
        {
            info.dmgTypes.Add(DmgType.Restraint);
        }
        else if (factor < 1f)
        {
            info.dmgTypes.Add(DmgType.AttWeak);
        }

        return MathfEx.FloorToInt(factor * damage);
    }

    // A missing entry is an authoring fault of the table: it counts as no factor.
    private float Percent(int index)
    {
        if (index < 0 || index >= captureOdds.Count)
        {
            Log.Warning("[Error] captureOdds has no entry " + index);
            return 1f;
        }

        return captureOdds[index] / 100f;
    }

    private float LevelBandFactor(int level)
    {
        for (int i = 0; i <= 4 && i < range.Count; i++)
        {
            if (MathfEx.RoundToInt(range[i].X) <= level && level < MathfEx.RoundToInt(range[i].Y))
            {
                return Percent(8 + i);
            }
        }

        return 1f;
    }

    private float HealthBandFactor(float rate)
    {
        for (int i = 5; i <= 8 && i < range.Count; i++)
        {
            if (range[i].X * 0.01f <= rate && rate < range[i].Y * 0.01f)
            {
                return Percent(8 + i);
            }
        }

        return 1f;
    }

    private float LookUpScale(int rank)
    {
        // Read for every stat of every damage roll: an indexed loop, no enumerator call in code compiled ahead of time.
        for (int i = 0; i < abRanks.Count; i++)
        {
            RankPairScale pair = abRanks[i];
            if (pair.rank == rank)
            {
                return pair.scale;
            }
        }

        Log.Warning(MissingRankWarning);
        return 1f;
    }

    private static float LookUpOdds(List<RankPairOdds> list, int rank, float fallback)
    {
        // Indexed, as the scale look-up above.
        for (int i = 0; i < list.Count; i++)
        {
            RankPairOdds pair = list[i];
            if (pair.rank == rank)
            {
                return pair.odds;
            }
        }

        Log.Warning(MissingRankWarning);
        return fallback;
    }

    private void BuildChart()
    {
        for (int a = 0; a < ChartSize; a++)
        {
            for (int d = 0; d < ChartSize; d++)
            {
                int index = (ChartSize * a) + d;
                _BADS[d, a] = index < BADS.Count ? BADS[index] : 1f;
            }
        }
    }

    private static BallCounters Counters => Services.GetOrAdd<BallCounters>();

    /// <summary>The per-battle ball counters, which belong to the running game.</summary>
    private sealed class BallCounters
    {
        public int m_MbxBallUserNum;
        public int m_BalluseNum;
        public int m_BallRunWayNum;
        public float runAWayNum;
        public int m_BallType;
    }
}
