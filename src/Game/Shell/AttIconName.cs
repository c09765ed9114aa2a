namespace Mobbit.Shell;

/// <summary>The element icons' sprite names, indexed by the element value (All 0 to None 11).</summary>
public static class AttIconName
{
    public static readonly string[] names = { "qb", "mu", "shui", "feng", "huo", "tu", "lei", "jixie", "gedou", "guang", "an", "pt" };
}
