using Mobbit.World;

namespace Mobbit.Bench.Benchmarks;

/// <summary>From the first map to the second and back, each with forty NPCs where the player arrives: CPU of every frame of one change.</summary>
public sealed class MapChangeBenchmark : IBenchmark
{
    private AreaChangeWorld? world;
    private bool away;

    public string name => "area-map";

    public string description => $"one change from map to map, wipe to wipe with the map load, into an area of {AreaChangeWorld.CrowdSize} NPCs (headless, CPU of all its frames)";

    public BenchmarkTarget target { get; } = new(steadyMs: 100.0);

    public int coldRuns => 3;

    public int windowRuns => 5;

    public void Setup()
    {
        world = new AreaChangeWorld();
        AreaChangeWorld.Player.SetRolePoint(AreaChangeWorld.WestEnd.x, AreaChangeWorld.WestEnd.y);
    }

    public void Run()
    {
        world!.Change(away ? RoleDir.right : RoleDir.left);
        away = !away;
    }

    public void Dispose() => world?.Dispose();
}
