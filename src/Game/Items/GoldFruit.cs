/*
 * Adds goldUp per fruit and returns the measured change in the balance, not the amount asked for.
 */
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>A fruit worth gold.</summary>
public sealed class GoldFruit : CurrencyFruit
{
    public int goldUp = 50000;

    protected override string messageKey => "k5140";

    protected override int Add(GameData data, int n)
    {
        int before = data.GetGold();
        data.ChangeGold(goldUp * n);
        return data.GetGold() - before;
    }
}
