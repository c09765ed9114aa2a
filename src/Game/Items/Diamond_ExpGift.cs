using Mobbit.State;

namespace Mobbit.Items;

/// <summary>The experience gift pack: diamonds, then experience for the shared pool.</summary>
public sealed class Diamond_ExpGift : Package
{
    public int Diamond;
    public int Exp;

    protected override void Grant(GameData data)
    {
        data.ChangeDiamond(Diamond);
        data.exp += Exp;
    }
}
