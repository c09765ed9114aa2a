namespace Mobbit.Items;

/// <summary>The effort fruit that raises health by 6.</summary>
public sealed class HPFruit : StruggleFruit
{
    private static readonly string[] Keys = { "k5141", "k5142", "k5143" };

    /// <summary>Effort points of health per fruit.</summary>
    public int health = 6;

    public static string Tips0 => Engine.Core.Localization.Get(Keys[0]);

    public static string Tips1 => Engine.Core.Localization.Get(Keys[1]);

    public static string Tips2 => Engine.Core.Localization.Get(Keys[2]);

    protected override int stat => 0;

    protected override int gain => health;

    protected override string[] tipKeys => Keys;
}
