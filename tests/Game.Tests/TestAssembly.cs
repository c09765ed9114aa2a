using System.Runtime.CompilerServices;
using Mobbit.Shell;
using Mobbit.Testing;

[assembly: CollectionBehavior(DisableTestParallelization = true)]
[assembly: FreshWorld]

namespace Mobbit.Game.Tests;

/// <summary>Starts the test run, with the game's start-up registrations, before any test class is made.</summary>
internal static class TestAssembly
{
    [ModuleInitializer]
    internal static void Start() => TestRun.Begin(InstanceHolder.RegisterServices);
}
