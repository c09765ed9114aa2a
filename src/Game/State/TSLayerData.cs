namespace Mobbit.State;

/// <summary>Time-space tower progress.</summary>
public sealed class TSLayerData
{
    public int inLayer;
    public int maxLayer;
    public int reviveTimes;
    public int lockState;

    /// <summary>The current floor is cleared.</summary>
    public bool IsCleaned() => lockState == 1;
}
