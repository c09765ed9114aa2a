/*
 * Checks the callback waits and text requests of LogicHelper by stepping a headless host by hand.
 * A frame lasts 0.25 s of game time, so expected times are multiples of that and frame numbers can
 * be worked out exactly. The wait tests register callbacks, step the host and compare what was
 * recorded. The request tests talk to a small HTTP server inside the test process and use
 * RunUntil, which mixes real sleeping with frames because the reply arrives in real time.
 */
using System.Diagnostics;
using System.Net;
using System.Text;
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;

namespace Mobbit.Game.Tests.Battle;

public sealed class LogicHelperTests : IDisposable
{
    /// <summary>
    /// The expected times and frame numbers in the tests below depend on this frame length.
    /// </summary>
    private readonly HeadlessHost host = new(frameSeconds: 0.25f);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_condition_already_true_calls_back_before_the_wait_returns_but_one_frame_never_does()
    {
        var calls = new List<string>();
        // A true or null condition runs its callback inside the call itself, before any frame is
        // stepped. WaitOneFrame holds back until the next step, which is why "frame" is missing
        // from the first comparison.
        LogicHelper.WaitUntil(() => true, () => calls.Add("until"));
        LogicHelper.WaitUntil(null, () => calls.Add("no condition"));
        LogicHelper.WaitOneFrame(() => calls.Add("frame"));
        Assert.Equal(new[] { "until", "no condition" }, calls);

        host.Step();
        Assert.Equal(new[] { "until", "no condition", "frame" }, calls);
    }

    [Fact]
    public void Waiting_until_a_condition_calls_back_in_the_frame_it_turns_true()
    {
        bool open = false;
        int calledAtFrame = -1;
        LogicHelper.WaitUntil(() => open, () => calledAtFrame = Time.frameCount);
        // Frames 1 to 3 pass with the condition false; it is set before the fourth step, so the
        // callback must see frame count 4 and not 5.
        host.Step(3);
        Assert.Equal(-1, calledAtFrame);

        open = true;
        host.Step();
        Assert.Equal(4, calledAtFrame);
    }

    [Theory]
    [InlineData(0f, 0.25f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.6f, 0.75f)]
    public void Waiting_for_seconds_calls_back_on_a_later_frame_after_that_much_game_time(float seconds, float expectedTime)
    {
        float calledAt = -1f;
        // The wait ends on the first later frame whose time has reached the target. With 0.25 s
        // frames, 0.5 is met exactly at frame 2, 0.6 has to wait for 0.75, and 0 still takes one
        // frame.
        LogicHelper.WaitForSeconds(() => calledAt = Time.time, seconds);
        Assert.Equal(-1f, calledAt);

        host.Step(4);
        Assert.Equal(expectedTime, calledAt);
    }

    [Theory]
    [InlineData(false, 0.75f, true)]
    [InlineData(true, 0.25f, false)]
    public void A_time_out_wait_answers_whether_it_timed_out(bool conditionTurnsTrue, float expectedTime, bool expectedTimedOut)
    {
        bool open = false;
        (float At, bool TimedOut)? answer = null;
        // The limit must be passed, not just reached: at 0.5 s the wait is still open, so the
        // time-out is reported at 0.75. In the other case the condition is set before the first
        // step and is answered at 0.25 with false.
        LogicHelper.WaitForTimeOut(() => open, 0.5f, timedOut => answer = (Time.time, timedOut));
        open = conditionTurnsTrue;

        host.Step(4);
        Assert.Equal((expectedTime, expectedTimedOut), answer);
    }

    [Fact]
    public void A_time_out_wait_counts_a_frame_where_both_hold_as_timed_out_and_a_true_condition_at_once_as_not()
    {
        bool open = false;
        bool? late = null;
        LogicHelper.WaitForTimeOut(() => open, 0.5f, timedOut => late = timedOut);
        // Two frames bring the time to 0.5, which is not yet past the limit. The third makes the
        // condition true and the time 0.75 together, and the time-out wins.
        host.Step(2);
        open = true;
        host.Step();
        Assert.True(late);

        bool? atOnce = null;
        // Here no step follows: the true condition is answered within the call, with false for
        // "timed out".
        LogicHelper.WaitForTimeOut(() => true, 0.5f, timedOut => atOnce = timedOut);
        Assert.False(atOnce);
    }

    [Fact]
    public void Waits_started_from_a_wait_s_callback_each_call_back_once_on_their_own_frame()
    {
        var calls = new List<string>();
        // The inner waits are added while the outer ones are being served. They must not run in
        // that same frame, nor disturb "second", which still fires in frame 1. The timed wait
        // starts at 0.25 s, so its 0.5 s end at 0.75, frame 3. Stepping six frames would reveal a
        // callback that fired twice.
        LogicHelper.WaitOneFrame(() =>
        {
            calls.Add($"first {Time.frameCount}");
            LogicHelper.WaitOneFrame(() => calls.Add($"next {Time.frameCount}"));
            LogicHelper.WaitForSeconds(() => calls.Add($"timed {Time.frameCount}"), 0.5f);
        });
        LogicHelper.WaitOneFrame(() => calls.Add($"second {Time.frameCount}"));

        host.Step(6);

        Assert.Equal(new[] { "first 1", "second 1", "next 2", "timed 3" }, calls);
    }

    [Fact]
    public void Waits_pending_at_a_scene_change_never_call_back_and_the_next_wait_makes_a_new_carrier()
    {
        SceneManager.Register("Field", _ => { });
        int calls = 0;
        LogicHelper.WaitForSeconds(() => calls++, 1f);
        LogicHelper.WaitUntil(() => false, () => calls++);
        // Taken before the scene change so that the old carrier can be compared with the later
        // one.
        LogicHelper first = LogicHelper.GetInstance();

        SceneManager.LoadScene("Field");
        // Eight frames are 2 s, well past the 1 s wait, so a surviving wait would have raised the
        // count.
        host.Step(8);
        Assert.Equal(0, calls);
        // Uses the == operator and not Assert.Null, because a destroyed engine object compares
        // equal to null while the reference itself is still set.
        Assert.True(first == null);

        LogicHelper.WaitOneFrame(() => calls++);
        host.Step();
        Assert.Equal(1, calls);
        Assert.Equal("LogicHelper", LogicHelper.GetInstance().gameObject.name);
        Assert.NotSame(first, LogicHelper.GetInstance());
    }

    [Fact]
    public void A_text_request_hands_the_reply_to_the_main_thread()
    {
        using var server = new TextServer((_, response) => Reply(response, 200, "t=1700000000000"));
        // The test steps the host on its own thread, so a callback delivered from a frame must
        // report this thread id, whereas one run directly by the transfer would report another.
        int mainThread = Environment.CurrentManagedThreadId;
        (string? Text, int Thread)? answer = null;

        LogicHelper.WebRequestForTimeOut(server.url, 5, text => answer = (text, Environment.CurrentManagedThreadId));
        RunUntil(() => answer is not null);

        Assert.Equal(("t=1700000000000", mainThread), answer);
    }

    [Theory]
    [InlineData(404, 5, 0, "failed: HTTP 404 Not Found")]
    [InlineData(200, 1, 3000, "failed: no answer within 1 s")]
    public void A_failed_or_late_text_request_calls_back_with_nothing(int status, int timeOut, int delayMs, string logged)
    {
        // Both cases log an error, which is announced to the host before the request starts.
        host.ExpectError(logged);
        using var server = new TextServer((_, response) =>
        {
            Thread.Sleep(delayMs);
            Reply(response, status, "late");
        });
        bool called = false;
        // Starts as a non-null value so that the final check proves null was handed over and not
        // merely left in place.
        string? text = "unset";

        LogicHelper.WebRequestForTimeOut(server.url, timeOut, t => (called, text) = (true, t));
        RunUntil(() => called);

        Assert.Null(text);
    }

    [Fact]
    public void A_text_request_without_a_time_out_waits_as_long_as_the_answer_takes()
    {
        using var server = new TextServer((_, response) =>
        {
            // The 1.5 s delay is real time and longer than the 1 s limit used in the late case
            // above; a time-out of 0 must therefore mean no limit.
            Thread.Sleep(1500);
            Reply(response, 200, "slow");
        });
        string? text = null;

        LogicHelper.WebRequestForTimeOut(server.url, 0, t => text = t);
        RunUntil(() => text is not null);

        Assert.Equal("slow", text);
    }

    private static void Reply(HttpListenerResponse response, int status, string body)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(body);
        response.StatusCode = status;
        response.OutputStream.Write(bytes);
        response.Close();
    }

    /// <summary>Steps frames until the condition holds, giving the transfer real time to finish.</summary>
    private void RunUntil(Func<bool> condition)
    {
        // The 10 s cap is measured by a real clock, since game time moves 0.25 s per pass while
        // about 5 ms really go by. The condition is checked again after the loop, so running into
        // the cap fails the test.
        var watch = Stopwatch.StartNew();
        while (!condition() && watch.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(5);
            host.Step();
        }

        Assert.True(condition(), "the request never called back");
    }

    /// <summary>A local HTTP server on a free port that answers each request with the given handler.</summary>
    private sealed class TextServer : IDisposable
    {
        private readonly HttpListener listener = new();

        public TextServer(Action<HttpListenerRequest, HttpListenerResponse> handler)
        {
            // The port is chosen before the handler loop starts, and the listener prefix covers
            // the whole root, so the path in url falls under it.
            int port = FreePort();
            url = $"http://127.0.0.1:{port}/time_stamp";
            listener.Prefixes.Add($"http://127.0.0.1:{port}/");
            listener.Start();
            // Accepts requests in the background until Dispose closes the listener, which makes
            // the pending accept throw and ends the loop.
            _ = Task.Run(async () =>
            {
                while (listener.IsListening)
                {
                    HttpListenerContext context;
                    try
                    {
                        context = await listener.GetContextAsync();
                    }
                    catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
                    {
                        return;
                    }

                    // Each request gets its own task so that a handler sleeping on purpose does
                    // not hold up the accept loop.
                    _ = Task.Run(() =>
                    {
                        try
                        {
                            handler(context.Request, context.Response);
                        }
                        catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or IOException)
                        {
                            // The client gave up first (a time-out test).
                        }
                    });
                }
            });
        }

        public string url { get; }

        public void Dispose() => listener.Close();

        private static int FreePort()
        {
            // Binding to port 0 lets the system pick a free port; the number is read while the
            // probe is bound, then released for the HTTP listener.
            var probe = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            int port = ((IPEndPoint)probe.LocalEndpoint).Port;
            probe.Stop();
            return port;
        }
    }
}
