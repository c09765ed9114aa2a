namespace Mobbit.State;

/// <summary>One plot of the fruit farm; the farm advances it.</summary>
public sealed class FruitLandData
{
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

        Mobbit.Engine.Core.Log.Info($"[Info] farm plot {hashId} advanced by {secondsPassed} s (automatic care {autoPick})");
    }
}
