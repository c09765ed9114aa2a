using Mobbit.World;

namespace Mobbit.Bench.Benchmarks;

/// <summary>Through the home door into the room with forty NPCs, or back out into the town with forty more: CPU of every frame of one change.</summary>
public sealed class DoorChangeBenchmark : IBenchmark
{
    private AreaChangeWorld? world;
    private bool inside;

    public string name => "area-door";

    public string description => $"one area change through a door, wipe to wipe, into an area of {AreaChangeWorld.CrowdSize} NPCs (headless, CPU of all its frames)";

    public BenchmarkTarget target { get; } = new(steadyMs: 100.0);

    public int coldRuns => 3;

    public int windowRuns => 5;

    public void Setup() => world = new AreaChangeWorld();

    public void Run()
    {
        world!.Change(inside ? RoleDir.down : RoleDir.up);
        inside = !inside;
    }

    public void Dispose() => world?.Dispose();
}
