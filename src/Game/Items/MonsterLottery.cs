namespace Mobbit.Items;

/// <summary>The creature lottery ticket; the bag opens the creature lottery for it.</summary>
public sealed class MonsterLottery : Item
{
    public enum Enums
    {
        Normal = 0,
    }

    public Enums type;
}
