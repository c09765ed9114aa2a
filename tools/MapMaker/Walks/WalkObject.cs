using Mobbit.World;

namespace Mobbit.MapMaker.Walks;

/// <summary>A map object where it starts, its kind, and whether the player may stand on it.</summary>
public sealed record WalkObject(GameAreaType area, int id, MutObjType kind, int x, int y, bool walkOver)
{
    /// <summary>Whether it stays in the way for good: a pushed stone moves and a scripted gate opens, the rest stand until taken.</summary>
    public bool blocksForGood => !walkOver && kind is not (MutObjType.Push or MutObjType.EventNode);
}
