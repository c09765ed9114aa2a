namespace Mobbit.World;

/// <summary>Which moving actors an actor lets through: everybody (<see cref="bApplyAll"/>) or those of its list.</summary>
public sealed class IgnoreCollision
{
    public bool bIgnore;
    public bool bApplyAll;
    public List<RoleBase> ignoreList = new();
}
