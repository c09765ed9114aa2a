namespace Mobbit.State;

/// <summary>One handbook entry: a species and how far the player knows it.</summary>
public sealed class MobbitOpen
{
    public const int Lock = 0;
    public const int UnLocked = 1;
    public const int Owned = 2;

    public int hashId;
    public int flag;
}
