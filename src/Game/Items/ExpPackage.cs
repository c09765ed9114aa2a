using Mobbit.State;

namespace Mobbit.Items;

/// <summary>A package of experience for the player's shared pool.</summary>
public sealed class ExpPackage : Package
{
    public int getExpCount;

    public int GetExpCount() => getExpCount;

    protected override void Grant(GameData data) => data.exp += getExpCount;
}
