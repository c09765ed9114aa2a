namespace Mobbit.Shell;

/// <summary>The element icons' sprite names, indexed by the element value (All 0 to None 11).</summary>
public static class AttIconName
{
    public static readonly string[] names = { "qb", "mu", "shui", "feng", "huo", "tu", "lei", "jixie", "gedou", "guang", "an", "pt" };

    /// <summary>The icon of an element; empty (no icon) for a value outside 0 to 11.</summary>
    public static string Of(int element) => element >= 0 && element < names.Length ? names[element] : string.Empty;
}
