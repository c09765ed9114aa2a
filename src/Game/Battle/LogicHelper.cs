using System.Collections;
using Mobbit.Engine.Core;

namespace Mobbit.Battle;

/// <summary>
/// The small waits everything uses instead of blocking: next frame, until a condition, for seconds,
/// until a condition or a time-out, and an HTTP text request. Step routines on a plain scene object
/// named "LogicHelper" do the waiting; a scene change destroys that object with every pending wait
/// (their callbacks never run) and the next wait makes a new one.
/// </summary>
public sealed class LogicHelper : Behaviour
{
    // Waits that have called back, ready for the next; an array of the sealed type rather than a stack, whose
    // shared code checks the type of every wait pushed in code compiled ahead of time.
    private LogicWait[] spareWaits = new LogicWait[8];
    private int spareCount;

    /// <summary>The component running the waits; null (or destroyed) until the first wait of a scene.</summary>
    public static LogicHelper? instance => Services.Get<LogicHelper>();

    /// <summary>The carrier's component, made first when there is none or it was destroyed (a scene change).</summary>
    public static LogicHelper GetInstance()
    {
        if (instance is { } carrier)
        {
            return carrier;
        }

        LogicHelper made = new GameObject("LogicHelper").AddComponent<LogicHelper>();
        Services.Set(made);
        return made;
    }

    // The waits below run many times a turn; they name their routines so no name is worked out from the type.

    /// <summary>Calls the callback now when one is given.</summary>
    public static void ExcuteCB(Action? callback) => callback?.Invoke();

    /// <summary>Calls the callback on the next frame.</summary>
    public static void WaitOneFrame(Action? callback) => GetInstance().Wait(callback, null, 0, "OneFrame");

    /// <summary>Calls the callback at once when the condition is missing or true, else in the first frame it turns true.</summary>
    public static void WaitUntil(Func<bool>? condition, Action? callback)
    {
        if (condition is null || condition())
        {
            ExcuteCB(callback);
            return;
        }

        GetInstance().Wait(callback, condition, 0, "Until");
    }

    /// <summary>Calls the callback after that many seconds of game time, on a later frame.</summary>
    public static void WaitForSeconds(Action? callback, float seconds) => GetInstance().Wait(callback, null, seconds, "Seconds");

    /// <summary>
    /// Calls back with false once the condition holds, or with true once more than the time-out (game
    /// seconds) has passed; the time-out is tested first. A missing or already true condition answers false at once.
    /// </summary>
    public static void WaitForTimeOut(Func<bool>? condition, float timeOut, Action<bool> callback)
    {
        float start = Time.time;
        if (condition is null || condition())
        {
            callback(false);
            return;
        }

        GetInstance().StartRoutine(TimeOut(condition, start, timeOut, callback));
    }

    /// <summary>
    /// Sends an HTTP GET (time-out in whole seconds, 0 for none) and hands the reply text to the callback on
    /// the main thread, in the frame the request is seen finished; a failure logs and hands over null.
    /// </summary>
    public static void WebRequestForTimeOut(string url, int timeOut, Action<string?> callback)
    {
        var request = new WebTextRequest(url, timeOut);
        GetInstance().StartRoutine(WebRequest(request, callback));
    }

    // The short waits run many times a turn: their bodies and routines are used again once they have called back.
    private void Wait(Action? callback, Func<bool>? condition, float seconds, string name)
    {
        LogicWait wait;
        if (spareCount > 0)
        {
            wait = spareWaits[--spareCount];
            spareWaits[spareCount] = null!;
        }
        else
        {
            wait = new LogicWait(this);
        }

        StartUnheldRoutine(wait.Set(callback, condition, seconds), name);
    }

    /// <summary>Takes back a wait that is about to call back, for a later wait.</summary>
    internal void Spare(LogicWait wait)
    {
        if (spareCount == spareWaits.Length)
        {
            Array.Resize(ref spareWaits, spareCount * 2);
        }

        spareWaits[spareCount++] = wait;
    }

    private static IEnumerator TimeOut(Func<bool> condition, float start, float timeOut, Action<bool> callback)
    {
        while (true)
        {
            yield return null;
            if (Time.time - start > timeOut)
            {
                callback(true);
                yield break;
            }

            if (condition())
            {
                callback(false);
                yield break;
            }
        }
    }

    private static IEnumerator WebRequest(WebTextRequest request, Action<string?> callback)
    {
        while (!request.isDone)
        {
            yield return null;
        }

        if (request.error is not null)
        {
            Log.Error($"[Error] request to {request.url} failed: {request.error}");
            callback(null);
            yield break;
        }

        callback(request.text);
    }
}
