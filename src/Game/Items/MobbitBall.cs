namespace Mobbit.Items;

/// <summary>A capture ball.</summary>
public sealed class MobbitBall : Item
{
    public MobbitBall(ItemDataInDB database)
        : base(database)
    {
    }
}
