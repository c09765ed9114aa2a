/*
 * Trades each fruit for a fixed number of diamonds.
 */
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>A fruit worth diamonds.</summary>
public sealed class DiamonFruit : CurrencyFruit
{
    public int diamondUp = 15;

    protected override string messageKey => "k5137";

    protected override int Add(GameData data, int n)
    {
        int before = data.GetDiamond();
        data.ChangeDiamond(diamondUp * n);
        // The balance difference leaves out whatever a cap cut off.
        return data.GetDiamond() - before;
    }
}
