using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>
/// Base of the packages: opening one grants its contents once. From the bag the selection panel calls
/// <see cref="EndSelect"/> at once and takes the package; a lottery win grants the contents without
/// putting the package into the bag.
/// </summary>
public abstract class Package : Item
{
    /// <summary>The amount of the latest bag use, handed back as the bag change.</summary>
    public int useAmount;

    /// <summary>The key of the message shown after opening, formatted with the package's name.</summary>
    protected virtual string messageKey => "k4009";

    public override void ApplyUsingInPanel(int useAmount)
    {
        this.useAmount = useAmount;
        Panel_Backpack_SelectPanel.Instance?.ShowSelectMobbitPanel(OpenFromBag);
    }

    /// <summary>The opening from the bag; a kind adds here what only a bag opening gives.</summary>
    protected virtual string OpenFromBag(ICount icount) => EndSelect(icount);

    /// <summary>Grants the contents once and marks the use as a gift page that takes the package.</summary>
    public string EndSelect(ICount icount)
    {
        if (DataManager.I.currData is { } data)
        {
            Grant(data);
        }

        icount.isGiftPage = true;
        icount.count = useAmount;
        return Localization.Format(messageKey, GetName());
    }

    /// <summary>One win grants one package's contents, whatever the amount won.</summary>
    public override void ApplyUsingInLottery(int amount) => EndSelect(new ICount());

    /// <summary>Adds the package's contents to the game.</summary>
    protected abstract void Grant(GameData data);
}
