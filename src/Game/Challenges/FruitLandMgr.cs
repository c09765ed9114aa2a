using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Challenges;

/// <summary>The fruit farm's manager; a new game asks it for fresh plot records.</summary>
public sealed class FruitLandMgr : PlannedManager<FruitLandMgr>
{
    protected override string feature => "The fruit farm is";

    /// <summary>Replaces the plot records by fresh ones from the farm table (one locked plot per table row; none until the farm is built).</summary>
    public static void Upgrade_2_6_0(GameData data) => data.landDatas = new List<FruitLandData>();

    /// <summary>Registers the farm as an area-change event.</summary>
    public override void Init()
    {
        base.Init();
        AreaEventMgr.Add(HasEvent, OnChangeArea);
    }

    /// <summary>Whether the change enters the farm; never while the farm is not built.</summary>
    public static bool HasEvent(GameAreaType left, GameAreaType entered) => false;

    public static void OnChangeArea(Action done) => done();

    /// <summary>The A button at a fruit tree or plot.</summary>
    public void TryClickFruitLand() => Engine.Core.Log.Info("Fruit trees and plots come with the fruit farm.");

    /// <summary>Frees the plot objects of the farm; there are none while the farm is not built.</summary>
    public void Release()
    {
    }

    /// <summary>Builds the plot objects from the saved farm and calls back; none while the farm is not built.</summary>
    public void OnUpdateObjOnly(bool netError, Action done) => done();
}
