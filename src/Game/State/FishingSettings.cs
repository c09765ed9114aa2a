using Mobbit.Engine.Core;
using Mobbit.Items;

namespace Mobbit.State;

/// <summary>What bites in one area, per rod.</summary>
public sealed class FishingSettings
{
    public int areaId;
    public List<AIPairOdds> setttings = new();

    /// <summary>The template that bites for a rod, or -1 when nothing bites.</summary>
    public int GetAIId(FishingPole.Enums rod)
    {
        int column = rod switch { FishingPole.Enums.Best => 2, FishingPole.Enums.Nice => 1, _ => 0 };
        float r = GameRandom.Default.Value;
        float sum = 0f;
        for (int i = setttings.Count - 1; i >= 0; i--)
        {
            List<int> odds = setttings[i].odds;
            sum += (column < odds.Count ? odds[column] : 0) * 0.01f;
            if (r < sum)
            {
                return setttings[i].aiId;
            }
        }

        return -1;
    }
}
