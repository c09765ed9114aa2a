namespace Mobbit.MapMaker.Walks;

/// <summary>Everybody of one replay of a scene, and the tile the replay started from (a chained scene keeps its first scene's tile).</summary>
public sealed class WalkState
{
    public WalkState((int x, int y) origin) => this.origin = origin;

    public (int x, int y) origin { get; }

    public Dictionary<string, WalkActor> actors { get; } = new();

    public WalkActor player => actors["player"];

    public WalkState Copy()
    {
        var copy = new WalkState(origin);
        foreach ((string name, WalkActor actor) in actors)
        {
            copy.actors[name] = actor.Copy();
        }

        return copy;
    }
}
