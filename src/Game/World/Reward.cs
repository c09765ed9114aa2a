namespace Mobbit.World;

/// <summary>One prize of the chest table: its name key, award id and amount.</summary>
public sealed class Reward
{
    public string rewardName = string.Empty;
    public int rewardId;
    public int amount;
}
