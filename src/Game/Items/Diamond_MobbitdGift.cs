using Mobbit.State;

namespace Mobbit.Items;

/// <summary>The creature gift pack: diamonds and one random creature.</summary>
public sealed class Diamond_MobbitdGift : MobbitGift
{
    protected override void Grant(GameData data)
    {
        data.ChangeDiamond(Diamond);
        GiveCreature(data);
    }
}
