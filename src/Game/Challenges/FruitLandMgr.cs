using Mobbit.Engine.Core;
using Mobbit.Items;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Challenges;

/// <summary>
/// The fruit farm's manager. For now it finds the plot in front of the player and plants on it; the
/// farm's real-time growth, its plot objects and its panels come with the farm.
/// </summary>
public sealed class FruitLandMgr : PlannedManager<FruitLandMgr>
{
    /// <summary>The farm table; <see cref="Init"/> loads it when it is not set.</summary>
    public FruitLandDataMgr? dataMgr;

    protected override string feature => "The fruit farm's growth is";

    /// <summary>Replaces the plot records by fresh ones from the farm table (one locked plot per table row; none until the farm is built).</summary>
    public static void Upgrade_2_6_0(GameData data) => data.landDatas = new List<FruitLandData>();

    /// <summary>Loads the farm table and registers the farm as an area-change event.</summary>
    public override void Init()
    {
        base.Init();
        dataMgr ??= TableLoader.Load<FruitLandDataMgr>(FruitLandDataMgr.TableName);
        AreaEventMgr.Add(HasEvent, OnChangeArea);
    }

    /// <summary>Whether the change enters the farm; never while the farm is not built.</summary>
    public static bool HasEvent(GameAreaType left, GameAreaType entered) => false;

    public static void OnChangeArea(Action done) => done();

    /// <summary>
    /// The plot the player faces: the tile in front, then its left neighbour (its right one facing right),
    /// then, facing up or down, the tile to the right of the one in front; false when there is none.
    /// </summary>
    public static bool FindFruitLandData(out FruitLandData? plot)
    {
        plot = null;
        if (Instance?.dataMgr is not { } table || PlayerControl.Instance is not { } player || TransferManager.Instance is not { } transfer)
        {
            return false;
        }

        player.GetForwardPoint(out int x, out int y);
        FruitLandDataInDB? Row(int tx) => table.GetFruitLandDataInDB(tx, y, transfer.currMapArea, transfer.currGameArea);
        int side = player.roleDir == RoleDir.right ? x + 1 : x - 1;
        bool upDown = player.roleDir is RoleDir.up or RoleDir.down or RoleDir.nullDir;
        FruitLandDataInDB? row = Row(x) ?? Row(side) ?? (upDown ? Row(side + 2) : null);
        plot = row is null ? null : DataManager.I.currData?.GetFruitLandData(row.hashId);
        return plot is not null;
    }

    /// <summary>Brings the plots up to the server's time, then calls back with the network-error flag; time does not pass for them yet.</summary>
    public static void OnUpdate(Action<bool>? callback)
    {
        Log.Info("[Info] The farm's clock is not in the game yet; the plots keep their state.");
        callback?.Invoke(false);
    }

    /// <summary>
    /// A seed chosen in the farm's picker: plants it and takes one; spring water instead waters a plot
    /// that is not full and is taken only then. Then the farm is updated with the time stamp.
    /// </summary>
    public static void toPlant(int seedId, string stamp, FruitLandData plot)
    {
        GameUIControl.Instance?.ShowTips(true, Localization.Get("k245"));
        GameData? data = DataManager.I.currData;
        if (seedId == 3131)
        {
            if (plot.humidity < FruitLandData.MaxHumidity)
            {
                plot.humidity += SpringWater.Humidity;
                data?.UpdateItemAmount(seedId, -1);
            }
            else
            {
                GetAwardsManager.Instance?.SetMallTips(Localization.Get("k251"));
            }
        }
        else
        {
            plot.TryPlant(seedId);
            data?.UpdateItemAmount(seedId, -1);
        }

        Log.Info("[Info] farm updated with the time stamp " + stamp);
        OnUpdate(_ => GameUIControl.Instance?.ShowTips(false, string.Empty));
    }

    /// <summary>The A button at a fruit tree or plot.</summary>
    public void TryClickFruitLand() => Engine.Core.Log.Info("Fruit trees and plots come with the fruit farm.");

    /// <summary>Frees the plot objects of the farm; there are none while the farm is not built.</summary>
    public void Release()
    {
    }

    /// <summary>Builds the plot objects from the saved farm and calls back; none while the farm is not built.</summary>
    public void OnUpdateObjOnly(bool netError, Action done) => done();
}
