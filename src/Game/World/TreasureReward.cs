using Mobbit.Engine.Core;

namespace Mobbit.World;

/// <summary>The chest table: prizes with a percent weight each, drawn for chests that name no award.</summary>
public sealed class TreasureReward
{
    public List<Reward> reward = new();
    public List<int> probability = new();

    /// <summary>One prize drawn from the table, or null when the draw falls past the last weight.</summary>
    public Reward? GetReward()
    {
        int i = RandomRewardIndex();
        return i >= 0 && i < reward.Count ? reward[i] : null;
    }

    /// <summary>The prize of a draw from 1 to 100; -1 when it falls past the last weight.</summary>
    public int RandomRewardIndex() => IndexOfDraw(GameRandom.Default.Range(1, 101));

    /// <summary>A draw walked down the weights: the first weight not smaller than what is left of the draw wins; -1 past the last one.</summary>
    public int IndexOfDraw(int r)
    {
        for (int i = 0; i < probability.Count; i++)
        {
            if (probability[i] >= r)
            {
                return i;
            }

            r -= probability[i];
        }

        return -1;
    }
}
