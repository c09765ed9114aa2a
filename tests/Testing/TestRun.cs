using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;

namespace Mobbit.Testing;

/// <summary>
/// What every test of an assembly runs in: the start-up registrations the assembly gives, a world torn down after
/// each test (see <see cref="FreshWorldAttribute"/>), and one collector under all the hosts, so that an error
/// logged outside a host fails the test too. The assembly starts it from a module initializer, which runs before
/// any test class is made.
/// </summary>
public static class TestRun
{
    private static ErrorCollector? collector;

    /// <summary>Sets the start-up (the game's managers and tables) and starts collecting errors.</summary>
    public static void Begin(Action? startUp = null)
    {
        if (startUp is not null)
        {
            Services.SetStartUp(startUp);
        }

        collector ??= new ErrorCollector();
    }

    /// <summary>After a test: a new world for the next, then the test fails on the errors logged outside its hosts.</summary>
    public static void EndTest()
    {
        World.Reset();
        collector?.Check();
    }
}
