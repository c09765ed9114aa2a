using Mobbit.Engine.Core;

namespace Mobbit.Shops;

/// <summary>The item lottery. For now it only holds its shuffle; the lottery itself comes with the shops.</summary>
public sealed class Panel_lottery : Behaviour
{
    /// <summary>A new list with the input's elements in random order, as the creature lottery shuffles.</summary>
    public static List<T> GetRandomList<T>(List<T> inputList) => Panel_MonsterLottery.GetRandomList(inputList);

    /// <summary>Opens the treasure-box page; it comes with the shops.</summary>
    public void Show() => Log.Info("[Info] The treasure-box lottery is not in the game yet.");
}
