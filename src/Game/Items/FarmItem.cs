using Mobbit.Challenges;
using Mobbit.Engine.Core;
using Mobbit.Missions;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>
/// Base of the farm items (seeds, fertilizers, spring water): each acts on the plot in front of the
/// player, after the farm has been brought up to the server's time. A piece is taken only when the
/// item took effect, from the bag or from the farm's picker alike.
/// </summary>
public abstract class FarmItem : Item
{
    /// <summary>The dialogue shown when no plot is in front of the player.</summary>
    protected abstract int noPlotDialogId { get; }

    /// <summary>A line for the log when no plot is in front of the player, or null.</summary>
    protected virtual string? noPlotLog => null;

    public override void ApplyUsingInPanel(int useAmount)
    {
        if (!FruitLandMgr.FindFruitLandData(out FruitLandData? plot))
        {
            NoPlot();
            return;
        }

        if (!plot!.unlocked)
        {
            GetAwardsManager.Instance?.SetMallTips(Localization.Get("k230"));
            return;
        }

        GameUIControl.Instance?.ShowTips(true, Localization.Get("k900024"));
        FruitLandMgr.OnUpdate(netError =>
        {
            GameUIControl.Instance?.ShowTips(false, string.Empty);
            if (!netError)
            {
                UseOn(plot);
            }
        });
    }

    /// <summary>The kind's effect on the unlocked, up-to-date plot.</summary>
    protected abstract void UseOn(FruitLandData plot);

    /// <summary>Takes the piece the use cost: from the bag's selected stack while the bag is open, else from the bag's free pieces.</summary>
    protected void TakeOne()
    {
        if (Panel_Backpack.Instance is { } bag && bag.item == this)
        {
            bag.Refresh(1);
        }
        else
        {
            DataManager.I.currData?.UpdateItemAmount(database.hashId, -1);
        }
    }

    /// <summary>Leaves the bag for the map, so the player sees the farm.</summary>
    protected static void CloseBag()
    {
        if (Panel_Backpack.Instance is { } bag)
        {
            GameUIControl.Instance?.DeletePanel(bag.gameObject);
        }

        Panel_Money.Instance?.Show(false, 0f);
        Panel_Main.Instance?.TryFolding(true);
    }

    private void NoPlot()
    {
        if (noPlotLog is { } line)
        {
            Log.Info(line);
        }

        CloseBag();
        UIDialogMenu.Play(noPlotDialogId, null);
    }
}
