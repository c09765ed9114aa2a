/*
 * Pays a fixed amount of gold through Grant, which GrantInMall also calls before it builds the
 * single row for the mall.
 */
using Mobbit.Engine.Core;
using Mobbit.Shops;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>A package of gold.</summary>
public sealed class GoldPackage : MallPackage
{
    public const string GoldIcon = "icon_Resource_jinbi";

    public int getGoldCount;

    public int GetGoldCount() => getGoldCount;

    protected override void Grant(GameData data) => data.ChangeGold(getGoldCount);

    protected override List<MallShowString> GrantInMall(GameData data)
    {
        Grant(data);
        // The row repeats getGoldCount; the balance is not measured.
        return new List<MallShowString> { new() { name = Localization.Get("k80001"), amount = getGoldCount, icon = GoldIcon, hashId = 0 } };
    }
}
