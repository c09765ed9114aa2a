namespace Mobbit.Items;

/// <summary>The healing-pool packs: what each adds to its pool and its price in gold.</summary>
public static class AutoHPPPPrice
{
    public const int autoHPCount = 10000;
    public const int autoHPPrice = 5000;
    public const int autoPPCount = 500;
    public const int autoPPPrice = 5000;
    public const int autoBUFFCount = 5;
    public const int autoBUFFPrice = 1500;
}
