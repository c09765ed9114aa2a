namespace Mobbit.Items;

/// <summary>The effort fruit that raises defence by 6.</summary>
public sealed class DEFFruit : StruggleFruit
{
    private static readonly string[] Keys = { "k5134", "k5135", "k5136" };

    /// <summary>Effort points of defence per fruit.</summary>
    public int defence = 6;

    public static string Tips0 => Engine.Core.Localization.Get(Keys[0]);

    public static string Tips1 => Engine.Core.Localization.Get(Keys[1]);

    public static string Tips2 => Engine.Core.Localization.Get(Keys[2]);

    protected override int stat => 2;

    protected override int gain => defence;

    protected override string[] tipKeys => Keys;
}
