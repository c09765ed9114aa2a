namespace Mobbit.Items;

/// <summary>The elastic plate key item.</summary>
public sealed class ElasticPlate : Item
{
}
