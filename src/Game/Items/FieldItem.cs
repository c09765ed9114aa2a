using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>
/// Base of the items that act at once on the selected bag stack (repels and boosters): a use amount of
/// 0 or more is refused, and too few free pieces show a notice.
/// </summary>
public abstract class FieldItem : Item
{
    public override void ApplyUsingInPanel(int useAmount)
    {
        if (useAmount >= 0)
        {
            Log.Warning("[Error] useAmount = " + useAmount);
            return;
        }

        if (DataManager.I.currData is not { } data)
        {
            return;
        }

        if (data.GetItemAmount(database.hashId, false) + useAmount < 0)
        {
            UIConfirmationBox.Show(Localization.Get("k5145"), null);
            return;
        }

        Use(data, -useAmount);
    }

    /// <summary>The effect of n pieces; the kind takes them from the selected stack.</summary>
    protected abstract void Use(GameData data, int n);
}
