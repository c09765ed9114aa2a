using Mobbit.Engine.Core;

namespace Mobbit.Shops;

/// <summary>The creature lottery. For now it only holds its shuffle; the lottery itself comes with the shops.</summary>
public sealed class Panel_MonsterLottery : Behaviour
{
    /// <summary>A new list with the input's elements in random order; the input is left as it was.</summary>
    public static List<T> GetRandomList<T>(List<T> inputList)
    {
        var left = new List<T>(inputList);
        var result = new List<T>(left.Count);
        while (left.Count > 0)
        {
            int index = GameRandom.Default.Range(0, left.Count);
            result.Add(left[index]);
            left.RemoveAt(index);
        }

        return result;
    }
}
