/*
 * Picks the creature met in an area and works out the rare one's chance, flight rate, weekday and
 * immunities. The lists aiSettings, areaTypes and aiSettingsWeight share one index, and their last
 * RareCount places belong to the rare candidates, so normal picks stay in front of them. Picks
 * give template ids, which GetMaxLvInArea looks up through MobbitMgr. GetStampTime turns a server
 * reply into a weekday and passes it on to the MapManager.
 */
using System.Globalization;
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.World;

namespace Mobbit.State;

/// <summary>The wild encounters of one area, with the weekly rare creature as the last candidates.</summary>
public sealed class MobbitAreaSettings
{
    public int areaId;
    public List<int> aiSettings = new();
    public List<int> areaTypes = new();
    public float odds;
    public List<int> aiSettingsWeight = new();
    public List<int> dateOfEmergence = new();
    public List<float> runawayProbability = new();
    public List<RareElfImmuneState> elveCharacteristic = new();
    public List<AbnormalState> abnormalStateList = new();

    // Kept in memory only.
    private float lastRunawayRate;
    private int lastWeek;

    /// <summary>
    /// One date per rare candidate, so this also says how many places at the end of the parallel
    /// lists are rare; adding a date without its entry would turn a normal creature into a rare
    /// one.
    /// </summary>
    private int RareCount => dateOfEmergence.Count;

    /// <summary>The normal encounter pick for a tile kind (-100 any tile); -1 when nothing fits.</summary>
    public int GetMobbitAIId(int tileKind)
    {
        // Taking the shorter list keeps both indexes valid. With 5 ids, 5 tile kinds and 1 date,
        // the normal places are 0 to 3.
        int normal = Math.Min(aiSettings.Count, areaTypes.Count) - RareCount;
        if (normal <= 0)
        {
            return -1;
        }

        // Any tile means an even draw: the weights are not consulted on this path.
        if (tileKind == -100)
        {
            return aiSettings[GameRandom.Default.Range(0, normal)];
        }

        var ids = new List<int>();
        var weights = new List<int>();
        for (int i = 0; i < normal; i++)
        {
            if (areaTypes[i] == tileKind)
            {
                ids.Add(aiSettings[i]);
                // A missing weight counts as 0, so the two lists stay equally long, as WeightMX
                // needs.
                weights.Add(i < aiSettingsWeight.Count ? aiSettingsWeight[i] : 0);
            }
        }

        return ids.Count == 0 ? -1 : WeightMX(ids, weights);
    }

    /// <summary>One weighted pick, walking from the last entry back.</summary>
    public static int WeightMX(IReadOnlyList<int> ids, IReadOnlyList<int> weights)
    {
        int total = weights.Sum();
        // With weights 1 and 3 the total is 4: b = 1 gives the first id, and b = 2 to 4 give the
        // second, because the total left after taking off 3 is 1.
        int b = MathfEx.CeilToInt(GameRandom.Default.Value * total);
        for (int i = ids.Count - 1; i >= 0; i--)
        {
            total -= weights[i];
            if (total < b)
            {
                return ids[i];
            }
        }

        // Reached when b is 0, from a draw of 0 or weights that sum to 0. The list must not be
        // empty; GetMobbitAIId returns -1 before that can happen.
        return ids[0];
    }

    /// <summary>
    /// Looks only at the last place, and only when both lists are equally long, since otherwise the
    /// last tile kind would belong to another id.
    /// </summary>
    public int GetRareElvMbxId(int tileKind) =>
        aiSettings.Count > 0 && areaTypes.Count == aiSettings.Count && areaTypes[^1] == tileKind ? aiSettings[^1] : -1;

    /// <summary>The rare creature's chance in percent: the weight of the first rare candidate.</summary>
    public float GetRareElvesAppearProbability()
    {
        if (RareCount == 0)
        {
            return 0f;
        }

        // With 5 weights and 2 dates this is index 3. Fewer weights than dates make it negative,
        // and the result is then 0.
        int first = aiSettingsWeight.Count - RareCount;
        return first >= 0 && first < aiSettingsWeight.Count ? aiSettingsWeight[first] : 0f;
    }

    public int GetAssetsWeek() => RareCount == 0 ? 0 : dateOfEmergence[0];

    /// <summary>The run-away chance of the rare creature on a turn, to two decimals.</summary>
    public float ElvesRunWayRate(int turn)
    {
        float p = runawayProbability.Count > 0 ? runawayProbability[0] : 0f;
        if (p >= 1f)
        {
            lastRunawayRate = 1f;
        }
        else
        {
            float rise = runawayProbability.Count > 1 ? runawayProbability[1] : 0f;
            // The first turn gets the base chance and each later one adds the rise: 0.1 with a
            // rise of 0.05 gives 0.2 on turn 3.
            lastRunawayRate = MathF.Round(p + (rise * (turn - 1)), 2, MidpointRounding.ToEven);
        }

        return lastRunawayRate;
    }

    /// <summary>
    /// Reads the weekday of a server time reply (the text less its first two characters, in milliseconds);
    /// an empty or unreadable reply counts as no reply and changes nothing.
    /// </summary>
    public int GetStampTime(string? text)
    {
        string tail = text is { Length: > 2 } ? text[2..] : string.Empty;
        if (long.TryParse(tail, NumberStyles.None, CultureInfo.InvariantCulture, out long ms) && ms < 1_000_000_000_000_000)
        {
            lastWeek = TimeToChange(ToChangeType.Week, tail);
            if (MapManager.Instance is { } map)
            {
                map.date = lastWeek;
            }
        }

        // After an unreadable reply this is still the weekday of the last good one, or 0 if there
        // has been none.
        return lastWeek;
    }

    public static int TimeToChange(ToChangeType type, string text)
    {
        if (type != ToChangeType.Week)
        {
            return 0;
        }

        DateTime date = StampToDateTime(text);
        int year = date.Year;
        int month = date.Month;
        // The weekday formula counts January and February as months 13 and 14 of the year before,
        // which puts the leap day at the end of the year.
        if (month < 3)
        {
            month += 12;
            year -= 1;
        }

        int century = year / 100;
        int y = year % 100;
        // 1 January 1970 counts as month 13 of 1969: 4 - 38 + 69 + 17 + 36 + 1 - 1 = 88, and 88 %
        // 7 = 4, a Thursday; 0 is Sunday. The divisions must stay integer divisions.
        int w = ((century / 4) - (2 * century) + y + (y / 4) + ((26 * (month + 1)) / 10) + date.Day - 1) % 7;
        // The remainder keeps the sign of a negative sum: 1 March 2000 gives -25, then -4, and
        // adding 7 makes it 3, a Wednesday.
        return (w + 7) % 7;
    }

    /// <summary>The local time of a millisecond count since 1970; an unreadable text counts as 0.</summary>
    public static DateTime StampToDateTime(string text)
    {
        DateTime start = new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc).ToLocalTime();
        // A millisecond is 10,000 ticks, so four appended zeros do the multiplication: "1000"
        // becomes 10,000,000 ticks, one second. Too many digits fail the parse, and the second
        // test keeps AddTicks from throwing past the last date.
        if (!long.TryParse(text + "0000", NumberStyles.None, CultureInfo.InvariantCulture, out long ticks)
            || ticks > DateTime.MaxValue.Ticks - start.Ticks)
        {
            return start;
        }

        return start.AddTicks(ticks);
    }

    /// <summary>Resolves one immunity entry; RandomState draws among the entries after the first.</summary>
    public RareElfImmuneState GetElvesCharacteristic(RareElfImmuneState state)
    {
        if (state == RareElfImmuneState.RandomState)
        {
            // The draw leaves out place 0: with three entries it takes place 1 or 2.
            return elveCharacteristic.Count > 1 ? elveCharacteristic[GameRandom.Default.Range(1, elveCharacteristic.Count)] : RareElfImmuneState.None;
        }

        return state is RareElfImmuneState.None or (>= RareElfImmuneState.ImmuneSleep and <= RareElfImmuneState.ImmuneAfraid)
            ? state : RareElfImmuneState.None;
    }

    /// <summary>The rare creature's status immunities; null when an entry resolves to none.</summary>
    public List<AbnormalState>? GetAbnEnmuList()
    {
        bool any = false;
        foreach (RareElfImmuneState entry in elveCharacteristic)
        {
            RareElfImmuneState resolved = GetElvesCharacteristic(entry);
            if (resolved == RareElfImmuneState.None)
            {
                // A single entry that resolves to None decides the whole result, whatever came
                // before it; callers must tell this null from an empty list.
                return null;
            }

            AbnormalState? status = ToStatus(resolved);
            if (status is null)
            {
                continue;
            }

            any = true;
            if (!abnormalStateList.Contains(status.Value))
            {
                abnormalStateList.Add(status.Value);
            }
        }

        // The filled result is the field itself, not a copy, so it also holds what the list
        // contained before, and a caller's change to it stays in these settings.
        return any ? abnormalStateList : new List<AbnormalState>();
    }

    public List<AbnormalState>? SetImmune() => GetAbnEnmuList();

    public int GetMaxLvInArea()
    {
        int max = 0;
        foreach (int id in aiSettings)
        {
            MobbitAISettings? template = MobbitMgr.Instance.GetMobbitAISettings(id);
            // An id without a template is skipped. The loop covers the rare places too, so their
            // levels count towards the maximum.
            if (template is not null)
            {
                max = Math.Max(max, template.GetMaxLv());
            }
        }

        return max;
    }

    /// <summary>
    /// Taken from the last place, which is a rare candidate's when the area has one.
    /// </summary>
    public int GetFightSceneType() => areaTypes.Count == 0 ? 0 : areaTypes[^1];

    public float GetOddsInArea() => odds;

    /// <summary>
    /// Null means no matching status and the entry is skipped, while ImmuneBound gives
    /// AbnormalState.None, a real value that is added to the list.
    /// </summary>
    private static AbnormalState? ToStatus(RareElfImmuneState state) => state switch
    {
        RareElfImmuneState.ImmuneSleep => AbnormalState.Sleep,
        RareElfImmuneState.ImmuneBound => AbnormalState.None,
        RareElfImmuneState.ImmunePoisoning => AbnormalState.Poisoning,
        RareElfImmuneState.ImmuneBurn => AbnormalState.Burn,
        RareElfImmuneState.ImmunePalsy => AbnormalState.Palsy,
        RareElfImmuneState.ImmuneFrozen => AbnormalState.Frozen,
        RareElfImmuneState.ImmuneChaos => AbnormalState.Chaos,
        RareElfImmuneState.ImmuneAfraid => AbnormalState.Afraid,
        _ => null,
    };
}
