namespace Mobbit.Items;

/// <summary>The sweep card of the boss copies.</summary>
public sealed class SaodangCard : Item
{
    public enum Enums
    {
        Saodang = 0,
    }

    public Enums type;
}
