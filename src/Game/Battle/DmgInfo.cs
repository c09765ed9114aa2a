namespace Mobbit.Battle;

/// <summary>One hit's damage and the marks that describe it.</summary>
public sealed class DmgInfo
{
    public int dmgAmount;
    public List<DmgType> dmgTypes = new();
}
