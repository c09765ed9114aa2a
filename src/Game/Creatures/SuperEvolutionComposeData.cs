/*
 * Pairs a table name with its list of SECompose recipe rows.
 */
namespace Mobbit.Creatures;

/// <summary>The evolution-item recipes.</summary>
public sealed class SuperEvolutionComposeData
{
    public const string TableName = "SuperEvolutionComposeData";

    public List<SECompose> dataList = new();
}
