namespace Mobbit.Items;

/// <summary>A medal of the fight club and its exchange.</summary>
public sealed class JiangPai : Item
{
    public enum Enums
    {
        Tiaozhan = 0,
        Yousheng = 1,
    }

    public Enums type;
}
