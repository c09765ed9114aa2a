namespace Mobbit.Items;

/// <summary>The effort fruit that raises attack by 6.</summary>
public sealed class ATKFruit : StruggleFruit
{
    private static readonly string[] Keys = { "k5131", "k5132", "k5133" };

    /// <summary>Effort points of attack per fruit.</summary>
    public int attack = 6;

    public static string Tips0 => Engine.Core.Localization.Get(Keys[0]);

    public static string Tips1 => Engine.Core.Localization.Get(Keys[1]);

    public static string Tips2 => Engine.Core.Localization.Get(Keys[2]);

    protected override int stat => 1;

    protected override int gain => attack;

    protected override string[] tipKeys => Keys;
}
