namespace Mobbit.Items;

/// <summary>A material of the super-evolution recipes.</summary>
public sealed class SuperEvolutionMaterial : Item
{
}
