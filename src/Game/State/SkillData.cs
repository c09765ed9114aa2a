using System.Text.Json.Serialization;

namespace Mobbit.State;

/// <summary>One skill slot of a creature: the skill id and its uses left.</summary>
public sealed class SkillData
{
    public int hashId;
    public int times;

    // The maximum of uses, read from the skill table on first use and not saved.
    private int maxTimes;

    public SkillData()
    {
    }

    public SkillData(int hashId, int times)
    {
        this.hashId = hashId;
        this.times = times;
    }

    /// <summary>The uses left under the name other features use; not written to the file.</summary>
    [JsonIgnore]
    public int times_
    {
        get => times;
        set => times = value;
    }

    public SkillDataInDB? GetDatabase() => SkillDataMgr.Instance.GetData(hashId);

    public int MaxTimes()
    {
        if (maxTimes <= 0)
        {
            maxTimes = GetDatabase()?.times ?? 0;
        }

        return maxTimes;
    }

    public int Times() => times;

    public int SetTimes(int n)
    {
        times = Math.Clamp(n, 0, Math.Max(0, MaxTimes()));
        return times;
    }

    public int ChangTimes(int amount)
    {
        if (amount != 0)
        {
            times = Math.Clamp(times + amount, 0, Math.Max(0, MaxTimes()));
        }

        return times;
    }

    public bool IsMaxTimes() => times == MaxTimes();

    public void ResetTimes() => times = MaxTimes();

    /// <summary>A new slot with the same id and uses; the maximum refills on first use.</summary>
    public SkillData Clone() => new(hashId, times);

    public override string ToString() => string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", times, MaxTimes());
}
