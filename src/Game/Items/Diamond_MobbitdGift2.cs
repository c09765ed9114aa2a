using Mobbit.State;

namespace Mobbit.Items;

/// <summary>The large creature gift pack: diamonds, experience for the shared pool and one random creature.</summary>
public sealed class Diamond_MobbitdGift2 : MobbitGift
{
    public int Exp;

    protected override void Grant(GameData data)
    {
        data.ChangeDiamond(Diamond);
        data.exp += Exp;
        GiveCreature(data);
    }
}
