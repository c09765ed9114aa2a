using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>
/// Base of the fruits that turn into currency at once when used from the bag: the pieces are taken even
/// when the currency is at its cap, and the notice shows what was actually gained.
/// </summary>
public abstract class CurrencyFruit : Item
{
    /// <summary>The key of the notice, formatted with the fruit's name and the amount gained.</summary>
    protected abstract string messageKey { get; }

    public override void ApplyUsingInPanel(int useAmount)
    {
        if (DataManager.I.currData is not { } data)
        {
            return;
        }

        int n = Math.Abs(useAmount);
        int gained = Add(data, n);
        Panel_Backpack.Instance?.Refresh(n);
        UIConfirmationBox.Show(Localization.Format(messageKey, GetName(), gained), null);
    }

    /// <summary>Adds n fruits' worth of the currency; gives the amount actually gained.</summary>
    protected abstract int Add(GameData data, int n);
}
