namespace Mobbit.Creatures;

/// <summary>The editor table "SuperEvolutionDataMGR": one row per super-evolved species.</summary>
public sealed class SuperEvolutionDataMGR
{
    public const string TableName = "SuperEvolutionDataMGR";

    public List<SuperEvolution> dataList = new();
}
