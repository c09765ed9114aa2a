namespace Mobbit.Items;

/// <summary>A creature egg; the bag opens the incubator for it.</summary>
public sealed class MonsterEgg : Item
{
    public enum Enums
    {
        Wood = 0,
        Water = 1,
        Wind = 2,
        Fire = 3,
        Soil = 4,
        Thunder = 5,
        Machinery = 6,
        Wrestle = 7,
    }

    public Enums type;
}
