namespace Mobbit.Shell;

/// <summary>The kinds of wild encounter check.</summary>
public static class FightCheckType
{
    public const int Default = 0;
    public const int Grass = 1;
    public const int Cave = 2;
    public const int Water = 3;
    public const int Fishing = 4;
}
