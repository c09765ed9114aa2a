using Mobbit.Engine.Core;
using Mobbit.Shops;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>
/// Base of the packages that also open at once when bought in the mall: the mall runs the producer, which
/// grants the contents and lists them for the mall's after-buy pop-up.
/// </summary>
public abstract class MallPackage : Package
{
    public override void ApplyUsingByMallPanel()
    {
        if (Panel_Mall.Instance is not { } mall)
        {
            Log.Warning("Panel_Mall object is Null, Please Check it!");
            return;
        }

        mall.ShowAfterBuyToUseInMallPanel(EndSelectInMall);
    }

    /// <summary>Grants the contents once and gives one after-buy line per thing granted.</summary>
    public List<MallShowString> EndSelectInMall() =>
        DataManager.I.currData is { } data ? GrantInMall(data) : new List<MallShowString>();

    protected abstract List<MallShowString> GrantInMall(GameData data);
}
