namespace Mobbit.World;

public partial class RoleBase
{
    /// <summary>Whether this actor lets moving actors through: everybody, or those of its ignore list.</summary>
    public void UseIgnoreCollision(bool bUse, bool bAll)
    {
        ignoreCollision.bIgnore = bUse;
        ignoreCollision.bApplyAll = bAll;
    }

    public void ResetIgnoreList(RoleBase role) => ignoreCollision.ignoreList = new List<RoleBase> { role };

    public void ResetIgnoreList(List<RoleBase> roles) => ignoreCollision.ignoreList = roles;

    /// <summary>Whether this actor stands in the way of the mover on that tile; its own exceptions decide.</summary>
    public bool CheckCollision(RoleBase mover, int x, int y)
    {
        if (ignoreCollision.bIgnore && (ignoreCollision.bApplyAll || ignoreCollision.ignoreList.Contains(mover)))
        {
            return false;
        }

        return CheckCollision(x, y);
    }

    /// <summary>Whether this actor occupies the tile: its own, and while it moves also the one it is leaving.</summary>
    public bool CheckCollision(int x, int y)
    {
        if (!gameObject.activeInHierarchy)
        {
            return false;
        }

        if (x == tX && y == tY)
        {
            return true;
        }

        if (!bMove)
        {
            return false;
        }

        (int dx, int dy) = Offset(roleDir);
        return x == tX - dx && y == tY - dy;
    }

    public bool IsInPoint(int x, int y) => gameObject.activeInHierarchy && tX == x && tY == y;
}
