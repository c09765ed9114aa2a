using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.Shops;

/// <summary>
/// The game-currency mall. For now it opens at a group and keeps the lines of a package opened on
/// purchase; its pages and goods come with the shops.
/// </summary>
public sealed class Panel_Mall : UISingleton<Panel_Mall>
{
    /// <summary>The mall's groups of goods.</summary>
    public enum GroupType
    {
        GiftPackage = 1,
        Boutique = 2,
        CheapGoods = 3,
    }

    /// <summary>The lines of the last package opened on purchase, for the after-buy pop-up.</summary>
    public List<MallShowString> mallShowList = new();

    /// <summary>The group shown.</summary>
    public GroupType group;

    /// <summary>Opens the mall at a group; the flag tells it was opened over another panel.</summary>
    public void Show(GroupType group, int overOtherPanel)
    {
        this.group = group;
        root?.SetActive(true);
        Log.Info($"[Info] The mall's {group} goods are not in the game yet (opened over another panel: {overOtherPanel != 0}).");
    }

    /// <summary>Runs the producer of a package opened on purchase at once and keeps its lines.</summary>
    public void ShowAfterBuyToUseInMallPanel(Func<List<MallShowString>> producer) => mallShowList = producer();
}
