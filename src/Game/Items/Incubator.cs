/*
 * Adds a type setting to Item and overrides none of its uses.
 */
namespace Mobbit.Items;

/// <summary>The egg incubator.</summary>
public sealed class Incubator : Item
{
    public enum Enums
    {
        Normal = 0,
    }

    public Enums type;
}
