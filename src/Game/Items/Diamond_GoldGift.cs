using Mobbit.State;

namespace Mobbit.Items;

/// <summary>The gold gift pack: gold, then diamonds.</summary>
public sealed class Diamond_GoldGift : Package
{
    public int Gold = 100000;
    public int Diamond;

    protected override void Grant(GameData data)
    {
        data.ChangeGold(Gold);
        data.ChangeDiamond(Diamond);
    }
}
