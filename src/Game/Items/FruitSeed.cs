/*
 * Plants the seed on a plot in the Nothing state and refuses a plot in any other state before
 * anything is spent.
 */
using Mobbit.Challenges;
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>A fruit seed, planted on an empty plot.</summary>
public sealed class FruitSeed : FarmItem
{
    public enum Type
    {
        Normal = 0,
        Miracle = 1,
    }

    public Type type;

    protected override int noPlotDialogId => 6006;

    protected override void UseOn(FruitLandData plot)
    {
        if (plot.state != (int)FruitLandData.State.Nothing)
        {
            GetAwardsManager.Instance?.SetMallTips(Localization.Get("k229"));
            return;
        }

        CloseBag();
        GameUIControl.Instance?.ShowTips(true, Localization.Get("k245"));
        plot.TryPlant(database.hashId);
        // Takes the piece by id from the game data, since the bag was closed above.
        DataManager.I.currData?.UpdateItemAmount(database.hashId, -1);
        // The callback hides the tip raised above.
        FruitLandMgr.Instance?.OnUpdateObjOnly(false, () => GameUIControl.Instance?.ShowTips(false, string.Empty));
    }
}
