namespace Mobbit.Items;

/// <summary>The effort fruit that raises special attack by 6.</summary>
public sealed class SATKFruit : StruggleFruit
{
    private static readonly string[] Keys = { "k5147", "k5148", "k5149" };

    /// <summary>Effort points of special attack per fruit.</summary>
    public int specificAttack = 6;

    public static string Tips0 => Engine.Core.Localization.Get(Keys[0]);

    public static string Tips1 => Engine.Core.Localization.Get(Keys[1]);

    public static string Tips2 => Engine.Core.Localization.Get(Keys[2]);

    protected override int stat => 3;

    protected override int gain => specificAttack;

    protected override string[] tipKeys => Keys;
}
