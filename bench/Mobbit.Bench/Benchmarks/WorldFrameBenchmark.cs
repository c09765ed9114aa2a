/*
 * Times a frame of the populated world that WalkingWorld builds. Setup creates the host before the
 * world and steps two frames, so the first measured run does not include them. Each Run asks for
 * the player's next move and then steps once; Dispose reports where everyone ended up.
 */
using Mobbit.Engine.Hosting;
using Mobbit.World;

namespace Mobbit.Bench.Benchmarks;

/// <summary>One headless frame of the world: a 256 × 256 map, a hundred NPCs walking their paths and the player walking, the camera following.</summary>
public sealed class WorldFrameBenchmark : IBenchmark
{
    private HeadlessHost? host;
    private PlayerControl? player;
    /// <summary>
    /// Kept across runs, so the player carries on round the square.
    /// </summary>
    private int steps;

    public string name => "world-frame";

    public string description => $"one headless frame of a {WalkingWorld.Size} x {WalkingWorld.Size} world map with {WalkingWorld.Npcs} NPCs walking and the player walking";

    public BenchmarkTarget target { get; } = new(steadyMs: 2.0);

    public int coldRuns => 60;

    public void Setup()
    {
        host = new HeadlessHost();
        player = WalkingWorld.Build();
        host.Step(2);
    }

    public void Run()
    {
        WalkingWorld.Walk(player!, ref steps);
        host!.Step();
    }

    public void Dispose()
    {
        // The player is null if Setup did not finish building the world; the report is then left
        // out. It reads live actors, so it comes before the host is disposed.
        if (player is not null)
        {
            int walking = Mobbit.World.RoleManager.Instance!.rolesList.Count(r => r.bMove);
            Console.WriteLine($"  after {steps} player steps: the player on ({player.tX}, {player.tY}), {walking} of {Mobbit.World.RoleManager.Instance.rolesList.Count} actors mid-step");
        }

        host?.Dispose();
    }
}
