namespace Mobbit.Game.Tests.Fuzz;

/// <summary>
/// Runs the cases of a fuzz test under a watchdog, so a load that hangs fails the test instead of
/// holding the run; a case that throws fails it with its number and the input that did it.
/// </summary>
public static class FuzzRun
{
    public static void Cases(int count, Func<int, string> input, Action<int, string> check, int minutes = 2)
    {
        var run = Task.Run(() =>
        {
            for (int i = 0; i < count; i++)
            {
                string text = input(i);
                try
                {
                    check(i, text);
                }
                catch (Exception e)
                {
                    string shown = text.Length > 2000 ? text[..2000] + " …" : text;
                    throw new Xunit.Sdk.XunitException($"case {i} failed: {e}\ninput: {shown}");
                }
            }
        });

        try
        {
            Assert.True(run.Wait(TimeSpan.FromMinutes(minutes)), $"the loader did not finish {count} cases in {minutes} minutes: one hangs");
        }
        catch (AggregateException e) when (e.InnerException is not null)
        {
            throw e.InnerException;
        }
    }
}
