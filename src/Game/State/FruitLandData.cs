using Mobbit.Engine.Core;

namespace Mobbit.State;

/// <summary>One plot of the fruit farm; the farm advances it.</summary>
public sealed class FruitLandData
{
    /// <summary>The most humidity the farm counts with.</summary>
    public const int MaxHumidity = 4000;

    public const int secondsOfTwoHour = 7200;
    public const int secondsOfOneHour = 3600;

    /// <summary>What grows on the plot.</summary>
    public enum State
    {
        Nothing = 0,
        Planting = 1,
        Rotten = 2,
        RottenEnd = 3,
    }

    /// <summary>What the plot shows.</summary>
    public enum VeiwState
    {
        None = 0,
        Tree = 1,
        Follower = 2,
        Fruit = 3,
    }

    public int hashId;
    public bool unlocked;
    public int humidity;
    public int seedId;
    public bool lockHumidity;
    public int state;
    public int veiwState;
    public int battleId;
    public List<ItemData> fruits = new();
    public int[]? plantRemain;
    public int[]? rottenRemain;
    public int rottenNum;
    public string? updateRemain;
    public bool usedFertilizer;
    public bool battled;

    /// <summary>Advances the plot by the seconds passed; the farm's growth rules fill this in, a locked plot does nothing.</summary>
    public void OnUpdate(bool autoPick, int secondsPassed)
    {
        if (!unlocked)
        {
            return;
        }

        Log.Info($"[Info] farm plot {hashId} advanced by {secondsPassed} s (automatic care {autoPick})");
    }

    /// <summary>
    /// Plants a seed on an unlocked empty plot; false otherwise. The seed table with its growth times and
    /// harvests comes with the farm: until then the plot starts growing with neither.
    /// </summary>
    public bool TryPlant(int seed)
    {
        updateRemain = string.IsNullOrEmpty(updateRemain) ? "0" : updateRemain;
        if (!unlocked || state != (int)State.Nothing)
        {
            return false;
        }

        seedId = seed;
        rottenRemain = ToTriple(secondsOfTwoHour);
        rottenNum = 0;
        usedFertilizer = battled = lockHumidity = false;
        state = (int)State.Planting;
        veiwState = (int)VeiwState.Tree;
        Log.Info($"[Info] seed {seed} planted on plot {hashId}; its growth comes with the farm.");
        return true;
    }

    /// <summary>The ripener: the growth still to come and the time to the next hourly step become three quarters.</summary>
    public void MakePlantTimeScale3P4()
    {
        updateRemain = string.IsNullOrEmpty(updateRemain) ? "0" : updateRemain;
        long plant = Seconds(plantRemain);
        if (plant > 0)
        {
            plant = plant * 3 / 4;
            if (plant < secondsOfTwoHour)
            {
                veiwState = (int)VeiwState.Follower;
            }
        }

        plant = Math.Max(0, plant);
        if (plant == 0)
        {
            veiwState = (int)VeiwState.Fruit;
        }

        long next = long.TryParse(updateRemain, out long parsed) ? parsed * 3 / 4 : 0;
        updateRemain = next.ToString(System.Globalization.CultureInfo.InvariantCulture);
        plantRemain = ToTriple(plant);
        Log.Info($"[Info] plot {hashId} grows {plant + next} s more");
    }

    /// <summary>Adds hours before the ripe fruit rots.</summary>
    public void AddRottenHours(int hours)
    {
        rottenRemain ??= new int[3];
        rottenRemain[0] += hours;
    }

    /// <summary>Seconds of an hours-minutes-seconds triple; 0 for none.</summary>
    public static long Seconds(int[]? triple) =>
        triple is { Length: >= 3 } t ? (t[0] * 3600L) + (t[1] * 60L) + t[2] : 0;

    /// <summary>The hours-minutes-seconds triple of a number of seconds.</summary>
    public static int[] ToTriple(long seconds) =>
        new[] { (int)(seconds / 3600), (int)((seconds / 60) - (seconds / 3600 * 60)), (int)(seconds % 60) };
}
