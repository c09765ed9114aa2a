using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.Shops;

/// <summary>The item lottery. For now it opens its page and holds its shuffle; the draws come with the shops.</summary>
public sealed class Panel_lottery : UISingleton<Panel_lottery>
{
    /// <summary>A new list with the input's elements in random order, as the creature lottery shuffles.</summary>
    public static List<T> GetRandomList<T>(List<T> inputList) => Panel_MonsterLottery.GetRandomList(inputList);

    /// <summary>Shows the treasure-box page.</summary>
    public void Show()
    {
        root?.SetActive(true);
        Log.Info("[Info] The treasure-box lottery's draws are not in the game yet.");
    }
}
