namespace Mobbit.World;

/// <summary>The two ends of one transfer between maps.</summary>
public sealed class MSTwain
{
    public MSData msd1 = new();
    public MSData msd2 = new();
}
