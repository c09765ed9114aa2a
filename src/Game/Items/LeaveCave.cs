using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Items;

/// <summary>
/// The escape item: in a cave it is used up, the bag closes and the player flies to the saved quick-return
/// point (or, with none saved, goes to the nearest return point); outside a cave it only says so.
/// </summary>
public sealed class LeaveCave : Item
{
    public override void ApplyUsingInPanel(int useAmount)
    {
        if (TransferManager.Instance?.IsInCave() != true)
        {
            UIConfirmationBox.Show(Localization.Get("k111019"), null);
            return;
        }

        if (Panel_Backpack.Instance is { } bag)
        {
            bag.Refresh(Math.Abs(useAmount));
            bag.Close();
        }

        if (MapManager.Instance is not { } map)
        {
            Log.Warning("[Warning] the escape item found no map to leave");
            return;
        }

        if (DataManager.I.currData?.quickRetuenPos is { } back)
        {
            map.FastTravel(back, null, null);
        }
        else
        {
            map.ForceToBornPoint(null);
        }
    }
}
