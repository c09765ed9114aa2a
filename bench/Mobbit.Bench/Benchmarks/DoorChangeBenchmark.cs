using Mobbit.World;

namespace Mobbit.Bench.Benchmarks;

/// <summary>
/// Through the home door from the town into the room with forty NPCs: CPU of every frame of the change. Every
/// run goes the same way in, from the same spot: the way back out, whose cost differs, is walked in Prepare.
/// </summary>
public sealed class DoorChangeBenchmark : IBenchmark
{
    private AreaChangeWorld? world;
    private bool inside;

    public string name => "area-door";

    public string description => $"one area change through a door, wipe to wipe, from the town into a room of {AreaChangeWorld.CrowdSize} NPCs (headless, CPU of all its frames)";

    public BenchmarkTarget target { get; } = new(steadyMs: 100.0);

    public int coldRuns => 3;

    public int windowRuns => 5;

    public void Setup() => world = new AreaChangeWorld();

    public void Prepare()
    {
        if (inside)
        {
            world!.Change(RoleDir.down);
            inside = false;
        }
    }

    public void Run()
    {
        world!.Change(RoleDir.up);
        inside = true;
    }

    public void Dispose() => world?.Dispose();
}
