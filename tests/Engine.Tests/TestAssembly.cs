using System.Runtime.CompilerServices;
using Mobbit.Testing;

[assembly: CollectionBehavior(DisableTestParallelization = true)]
[assembly: FreshWorld]

namespace Mobbit.Engine.Tests;

/// <summary>Starts the test run before any test class is made.</summary>
internal static class TestAssembly
{
    [ModuleInitializer]
    internal static void Start() => TestRun.Begin();
}
