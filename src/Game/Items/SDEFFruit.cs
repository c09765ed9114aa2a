namespace Mobbit.Items;

/// <summary>The effort fruit that raises special defence by 6.</summary>
public sealed class SDEFFruit : StruggleFruit
{
    private static readonly string[] Keys = { "k5150", "k5151", "k5152" };

    /// <summary>Effort points of special defence per fruit.</summary>
    public int specificDefence = 6;

    public static string Tips0 => Engine.Core.Localization.Get(Keys[0]);

    public static string Tips1 => Engine.Core.Localization.Get(Keys[1]);

    public static string Tips2 => Engine.Core.Localization.Get(Keys[2]);

    protected override int stat => 4;

    protected override int gain => specificDefence;

    protected override string[] tipKeys => Keys;
}
