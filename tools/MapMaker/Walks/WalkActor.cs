using Mobbit.World;

namespace Mobbit.MapMaker.Walks;

/// <summary>One person of a replayed scene: where it stands, whether it is shown, and its last walk (for walking it back).</summary>
public sealed class WalkActor
{
    public WalkActor(string name, string? key, int x, int y)
    {
        this.name = name;
        this.key = key;
        this.x = x;
        this.y = y;
    }

    public string name { get; }

    public string? key { get; }

    public int x { get; set; }

    public int y { get; set; }

    public bool hidden { get; set; }

    public List<(RoleDir dir, int count)> lastWalk { get; set; } = new();

    public WalkActor Copy() => new(name, key, x, y) { hidden = hidden, lastWalk = new(lastWalk) };
}
