namespace Mobbit.World;

/// <summary>The two ends of one transfer inside a map.</summary>
public sealed class TPTwain
{
    public TPData tpd1 = new();
    public TPData tpd2 = new();
}
