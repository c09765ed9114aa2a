namespace Mobbit.World;

/// <summary>One side of a seamless border: stepping across it in <see cref="handleDir"/> enters <see cref="gameArea"/>.</summary>
public sealed class PassNodeData
{
    public GameAreaType gameArea;
    public RoleDir handleDir;
}
