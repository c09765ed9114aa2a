namespace Mobbit.MapMaker.Walks;

/// <summary>A leg that cannot be walked as written; the checker adds the scene, the leg and the starting tile.</summary>
public sealed class WalkFault : Exception
{
    public WalkFault(string problem)
        : base(problem)
    {
    }
}
