using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>Spring water: 1000 more humidity for a plot that is not full.</summary>
public sealed class SpringWater : FarmItem
{
    public const int Humidity = 1000;

    protected override int noPlotDialogId => 6006;

    protected override void UseOn(FruitLandData plot)
    {
        if (plot.humidity >= FruitLandData.MaxHumidity)
        {
            GetAwardsManager.Instance?.SetMallTips(Localization.Get("k251"));
            return;
        }

        plot.humidity += Humidity;
        TakeOne();
    }
}
