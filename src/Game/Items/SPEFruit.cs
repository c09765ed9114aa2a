namespace Mobbit.Items;

/// <summary>The effort fruit that raises speed by 6.</summary>
public sealed class SPEFruit : StruggleFruit
{
    private static readonly string[] Keys = { "k5153", "k5154", "k5155" };

    /// <summary>Effort points of speed per fruit.</summary>
    public int speed = 6;

    public static string Tips0 => Engine.Core.Localization.Get(Keys[0]);

    public static string Tips1 => Engine.Core.Localization.Get(Keys[1]);

    public static string Tips2 => Engine.Core.Localization.Get(Keys[2]);

    protected override int stat => 5;

    protected override int gain => speed;

    protected override string[] tipKeys => Keys;
}
