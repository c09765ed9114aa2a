namespace Mobbit.Items;

/// <summary>An evolution item, made and spent in super evolution.</summary>
public sealed class EvoItem : Item
{
}
