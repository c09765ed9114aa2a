/*
 * Checks that errors logged during a run surface as a LoggedErrorsException when the host or
 * collector is disposed, unless they were declared beforehand. Errors only gather while frames
 * run, so Dispose is the call under test and the hosts are not wrapped in using.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Tests.Core;

namespace Mobbit.Engine.Tests.Hosting;

public sealed class ErrorCollectionTests
{
    [Fact]
    public void A_behaviour_whose_update_throws_fails_the_run_with_the_exception_message()
    {
        var host = new HeadlessHost();
        new GameObject("wheel").AddComponent<RecordingBehaviour>().onUpdate = _ => throw new InvalidOperationException("the wheel came off");
        // The behaviour keeps being updated after it throws, so three frames give three errors.
        host.Step(3);

        var failure = Assert.Throws<LoggedErrorsException>(host.Dispose);

        Assert.Contains("3 error(s)", failure.Message);
        Assert.Contains("the wheel came off", failure.Message);
        Assert.Contains("RecordingBehaviour.Update on wheel", failure.Message);
    }

    [Theory]
    [InlineData("boom", false, true, null)]
    [InlineData("boom", false, false, "\"boom\" was expected but never logged")]
    [InlineData("bang", false, true, "error(s) logged that the test did not expect")]
    [InlineData("boom", true, true, null)]
    [InlineData("boom", true, false, null)]
    public void Declared_errors_pass_and_an_expected_one_that_never_came_fails(string declared, bool allowedOnly, bool throws, string? failure)
    {
        // An expected error must come and an allowed one may come. The "bang" case declares the
        // wrong text, so "boom" remains unexpected.
        var host = new HeadlessHost();
        if (allowedOnly)
        {
            host.AllowError(declared);
        }
        else
        {
            host.ExpectError(declared);
        }

        new GameObject("bomb").AddComponent<RecordingBehaviour>().onUpdate = _ =>
        {
            if (throws)
            {
                throw new InvalidOperationException("boom");
            }
        };
        // Two frames log "boom" twice when it throws, and one declaration covers both.
        host.Step(2);

        Exception? thrown = Record.Exception(host.Dispose);

        if (failure is null)
        {
            Assert.Null(thrown);
        }
        else
        {
            Assert.Contains(failure, Assert.IsType<LoggedErrorsException>(thrown).Message);
        }
    }

    [Fact]
    public void An_error_goes_to_the_innermost_collector_unless_an_outer_one_expects_it()
    {
        var outer = new ErrorCollector();
        outer.ExpectError("known");
        // Created last, so it is the innermost collector. The known fault still goes to the outer
        // one, which expects it, and is missing from the inner list.
        var inner = new ErrorCollector();

        Log.Error("[Error] a known fault");
        Log.Error("[Error] a new fault");

        Assert.Equal(["[Error] a new fault"], inner.errors);
        Assert.Contains("a new fault", Assert.Throws<LoggedErrorsException>(inner.Dispose).Message);
        // The inner collector has stepped aside although its Dispose threw, so this error reaches
        // the outer one and makes that Dispose fail too.
        Log.Error("[Error] a late fault");
        Assert.Equal(["[Error] a late fault"], outer.errors);
        Assert.Throws<LoggedErrorsException>(outer.Dispose);
    }
}
