using Mobbit.Engine.Core;

namespace Mobbit.Shops;

/// <summary>The creature lottery. For now it opens and holds its shuffle; the draws come with the shops.</summary>
public sealed class Panel_MonsterLottery : Mobbit.Shell.UISingleton<Panel_MonsterLottery>
{
    /// <summary>Shows the lottery on its first page.</summary>
    public void Show()
    {
        root?.SetActive(true);
        Log.Info("[Info] The creature lottery's draws are not in the game yet.");
    }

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
