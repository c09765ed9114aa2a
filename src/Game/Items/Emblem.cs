namespace Mobbit.Items;

/// <summary>A badge; the achievements and the award dialog tell badges by this kind.</summary>
public sealed class Emblem : Item
{
}
