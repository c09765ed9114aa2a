namespace Mobbit.Game.Tests.Battle.Buffs;

/// <summary>One named row of a table of buff cases: it sets up, lays and checks in a fresh battle.</summary>
public sealed record BuffCase(string name, Action<BuffBattle> run)
{
    public override string ToString() => name;
}
