using Mobbit.Battle;
using Mobbit.Battle.Buffs;
using Mobbit.State;

namespace Mobbit.StateTables;

/// <summary>
/// The skills 1001..1285 and the two late skills 5065 and 5067. Skill k (from 0) has element k mod 11 + 1
/// and tier k div 11; power and kind follow the tier, so every element has weak and strong skills of both kinds.
/// A skill of an effect-only tier is one only when its buff does something without a hit; else it is an attack.
/// </summary>
public sealed class SkillTable
{
    public List<SkillDataInDB> Rows { get; } = new();

    /// <summary>The skills of each element, weakest first.</summary>
    public Dictionary<int, List<SkillDataInDB>> ByElement { get; } = new();

    public static SkillTable Build(Texts texts)
    {
        var table = new SkillTable();
        for (int id = 1001; id <= 1285; id++)
        {
            table.Add(texts, id, id - 1001);
        }

        table.Add(texts, 5065, 284 + 11 * 2 + 4);
        table.Add(texts, 5067, 284 + 11 * 2 + 6);
        return table;
    }

    private void Add(Texts texts, int id, int k)
    {
        int element = (k % 11) + 1;
        int tier = k / 11;
        var row = new SkillDataInDB
        {
            hashId = id,
            attribute = element,
            times = Math.Max(5, 35 - ((tier % 12) * 2)),
            minAttackTurns = 1,
            maxAttackTurns = tier % 9 == 4 ? 3 : 1,
            dexterityRank = tier % 7 == 6 ? 6 : 7,
            criticalRank = tier % 8 == 5 ? 1 : -1,
            actionAtFirst = tier == 1,
        };

        BattleBuff? buff = BuffRecipients.BuffOf(id);
        if (tier % 5 == 3 && buff is not null && !WorksOnItsHit(buff))
        {
            row.damageType = DamageType.Buff;
            row.power = 0;
            row.buffSelect = TargetSelectType.Buff;
        }
        else
        {
            row.damageType = tier % 2 == 0 ? DamageType.Physical : DamageType.Specific;
            // Power rises with the tier but stops at 77: stronger late skills knocked out an equal-level foe in one hit.
            row.power = Math.Min(35 + ((tier % 12) * 6), 77);
            if (tier % 4 == 2 && StatusOf(element) is { } status)
            {
                row.toAbnormalState = new List<AbnormalState> { status };
                row.abnormalOdds = 0.2f;
            }
        }

        // Before the description, which tells whom the buff is for and how often it comes.
        BuffRecipients.Aim(row);
        if (buff is not null)
        {
            row.buffOdds = BuffChances.Odds(row, buff);
        }

        string wordEn = Elements.SkillWordEn[element][tier % 6];
        string wordZh = Elements.SkillWordZh[element][tier % 6];
        string moveEn = Elements.MoveEn[tier % 13];
        string moveZh = Elements.MoveZh[tier % 13];
        row.nameKey = texts.Add("k330" + id.ToString("D4"), wordEn + " " + moveEn, wordZh + moveZh);
        (string en, string zh)? effect = buff is null ? null : BuffTexts.Describe(buff, row.buffTarget == AffectTarget.Self, row.buffOdds);
        row.descKey = texts.Add("k340" + id.ToString("D4"), Joined(DescEn(row), effect?.en, " "), Joined(DescZh(row), effect?.zh, string.Empty));
        Rows.Add(row);
        if (!ByElement.TryGetValue(element, out List<SkillDataInDB>? list))
        {
            list = new List<SkillDataInDB>();
            ByElement.Add(element, list);
        }

        list.Add(row);
    }

    // A skill of the effect-only tiers is an attack when it lays no buff, or a buff that works on the skill's own
    // hit: a drain heals from the damage dealt and a rampage repeats the skill, so without a hit they do nothing.
    private static bool WorksOnItsHit(BattleBuff buff) => buff is Buff_ForCountHp { buffWay: BuffWay.AttackAndGetHp } or Buff_KeeponBuff;

    private static AbnormalState? StatusOf(int element) => element switch
    {
        1 => AbnormalState.Poisoning,
        2 => AbnormalState.Frozen,
        3 => AbnormalState.Chaos,
        4 => AbnormalState.Burn,
        6 => AbnormalState.Palsy,
        9 => AbnormalState.Sleep,
        10 => AbnormalState.Afraid,
        _ => null,
    };

    // The skill's own text followed by what its buff does.
    private static string Joined(string text, string? effect, string space) => effect is null ? text : text + space + effect;

    private static string DescEn(SkillDataInDB row)
    {
        string element = Elements.EnglishName[row.attribute];
        if (row.damageType == DamageType.Buff)
        {
            // What the buff does follows; these words claim nothing of it.
            return $"A {element} skill that deals no damage.";
        }

        string kind = row.damageType == DamageType.Physical ? "physical" : "special";
        string hits = row.maxAttackTurns > 1 ? " It hits one to three times." : string.Empty;
        string status = row.toAbnormalState is { Count: > 0 } ? " It may also inflict a status condition." : string.Empty;
        return $"A {kind} {element} attack with power {row.power}.{hits}{status}";
    }

    private static string DescZh(SkillDataInDB row)
    {
        string element = Elements.ChineseName[row.attribute];
        if (row.damageType == DamageType.Buff)
        {
            return $"不造成伤害的{element}属性技能。";
        }

        string kind = row.damageType == DamageType.Physical ? "物理" : "特殊";
        string hits = row.maxAttackTurns > 1 ? "会攻击一到三次。" : string.Empty;
        string status = row.toAbnormalState is { Count: > 0 } ? "有时会让对手陷入异常状态。" : string.Empty;
        return $"威力为{row.power}的{element}属性{kind}攻击。{hits}{status}";
    }
}
