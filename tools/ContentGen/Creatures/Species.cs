namespace Mobbit.ContentGen.Creatures;

/// <summary>What a creature's look is made from: its id, elements, family and stage, and its picture names.</summary>
public sealed record Species(int id, int element, int element2, int group, int stage, string image, string imageBack, string icon)
{
    public static string FrontName(int id) => "moster_head" + id;

    public static string BackName(int id) => "moster_back" + id;

    public static string IconName(int id) => "moster_icon" + id;
}
