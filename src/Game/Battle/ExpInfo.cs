namespace Mobbit.Battle;

/// <summary>One step of the experience bar on the win panel.</summary>
public sealed class ExpInfo
{
    public int curLv;
    public int curExp;
    public int maxExp;
}
