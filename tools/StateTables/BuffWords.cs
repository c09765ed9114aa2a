using System.Globalization;
using Mobbit.Battle;

namespace Mobbit.StateTables;

/// <summary>
/// The game's own words for statuses, stats and elements, and the phrases the buff sentences are built from.
/// The stat names are those of the battle's stage lines, the status nouns those of its status texts.
/// </summary>
public static class BuffWords
{
    // In the order of the stage lines: Attack, Defence, Special Attack, Special Defence, Speed, Accuracy, Critical rate.
    private static readonly string[] StatEn = { "Attack", "Defence", "Special Attack", "Special Defence", "Speed", "Accuracy", "Critical rate" };
    private static readonly string[] StatZh = { "攻击", "防御", "特攻", "特防", "速度", "命中", "暴击率" };

    /// <summary>The fighter the sentence is about: the skill's user or its target.</summary>
    public static string Who(bool user) => user ? "the user" : "the target";

    public static string WhoZh(bool user) => user ? "自己" : "目标";

    /// <summary>The English verb phrase that gives a status to <paramref name="who"/>, e.g. "put the target to sleep".</summary>
    public static string GiveStatus(AbnormalState state, string who) => state switch
    {
        AbnormalState.Sleep => $"put {who} to sleep",
        AbnormalState.Frozen => $"freeze {who}",
        AbnormalState.Chaos => $"confuse {who}",
        AbnormalState.Burn => $"burn {who}",
        AbnormalState.Palsy => $"paralyse {who}",
        AbnormalState.Poisoning => $"poison {who}",
        AbnormalState.Afraid => $"frighten {who}",
        _ => throw new ArgumentOutOfRangeException(nameof(state), state, "no words for this status"),
    };

    /// <summary>The Chinese status noun, as the status texts name it (睡眠, 冰冻 …).</summary>
    public static string StatusZh(AbnormalState state) => state switch
    {
        AbnormalState.Sleep => "睡眠",
        AbnormalState.Frozen => "冰冻",
        AbnormalState.Chaos => "混乱",
        AbnormalState.Burn => "烧伤",
        AbnormalState.Palsy => "麻痹",
        AbnormalState.Poisoning => "中毒",
        AbnormalState.Afraid => "害怕",
        _ => throw new ArgumentOutOfRangeException(nameof(state), state, "no words for this status"),
    };

    /// <summary>The English phrase for getting a status, after "cannot", e.g. "fall asleep".</summary>
    public static string GetStatus(AbnormalState state) => state switch
    {
        AbnormalState.Sleep => "fall asleep",
        AbnormalState.Frozen => "be frozen",
        AbnormalState.Chaos => "be confused",
        AbnormalState.Burn => "be burnt",
        AbnormalState.Palsy => "be paralysed",
        AbnormalState.Poisoning => "be poisoned",
        AbnormalState.Afraid => "be frightened",
        _ => throw new ArgumentOutOfRangeException(nameof(state), state, "no words for this status"),
    };

    /// <summary>An element's word for a skill ("thunder"), or "all" for the all-elements value.</summary>
    public static string ElementEn(BattleProp prop) => prop is BattleProp.All ? "all" : Elements.EnglishName[(int)prop];

    public static string ElementZh(BattleProp prop) => prop is BattleProp.All ? "所有" : Elements.ChineseName[(int)prop] + "属性";

    /// <summary>A share as a percentage, e.g. 0.125 → "12.5%".</summary>
    public static string Percent(float share) => (share * 100f).ToString("0.#", CultureInfo.InvariantCulture) + "%";

    /// <summary>
    /// "raise the user's Attack and Special Attack by 2 and lower its Speed by 1" and its Chinese, or null for no change.
    /// The English is in the plain form, to follow "may", and in lower case.
    /// </summary>
    public static (string en, string zh)? Stages(ModifyRanks change, bool user)
    {
        int[] values = { change.ATK, change.DEF, change.SATK, change.SDEF, change.SPE, change.DEX, change.CRI };
        // DEX is Accuracy and CRI the Critical rate, in the stage lines' order.
        var groups = values.Select((v, i) => (v, i)).Where(p => p.v != 0)
            .GroupBy(p => p.v).OrderByDescending(g => g.Key).ToList();
        if (groups.Count == 0)
        {
            return null;
        }

        if (values.All(v => v == values[0]))
        {
            string verb = values[0] > 0 ? "raise" : "lower";
            string zhVerb = values[0] > 0 ? "提升" : "下降";
            return ($"{verb} all {Who(user)}'s stats by {Math.Abs(values[0])}", $"使{WhoZh(user)}的全部能力{zhVerb}{Math.Abs(values[0])}级");
        }

        var en = new List<string>();
        var zh = new List<string>();
        int lastSign = 0;
        foreach (var group in groups)
        {
            // "raise the user's Defence by 2 and its Attack by 1", "… and lower its Speed by 1": a verb only when it changes.
            int sign = Math.Sign(group.Key);
            string verb = sign == lastSign ? string.Empty : (sign > 0 ? "raise " : "lower ");
            string owner = en.Count == 0 ? Who(user) + "'s" : "its";
            en.Add($"{verb}{owner} {Join(group.Select(p => StatEn[p.i]).ToList(), "and")} by {Math.Abs(group.Key)}");
            string zhOwner = zh.Count == 0 ? WhoZh(user) + "的" : string.Empty;
            string zhVerb = sign > 0 ? "提升" : "下降";
            zh.Add($"{zhOwner}{JoinZh(group.Select(p => StatZh[p.i]).ToList())}{zhVerb}{Math.Abs(group.Key)}级");
            lastSign = sign;
        }

        return (Join(en, "and"), "使" + string.Join("，", zh));
    }

    /// <summary>"甲、乙和丙".</summary>
    public static string JoinZh(IReadOnlyList<string> parts) =>
        parts.Count == 1 ? parts[0] : string.Join("、", parts.Take(parts.Count - 1)) + "和" + parts[^1];

    /// <summary>"a, b and c".</summary>
    public static string Join(IReadOnlyList<string> parts, string and) =>
        parts.Count == 1 ? parts[0] : string.Join(", ", parts.Take(parts.Count - 1)) + $" {and} " + parts[^1];

    /// <summary>The sentence with its first letter in upper case.</summary>
    public static string Capital(string text) => char.ToUpperInvariant(text[0]) + text[1..];
}
