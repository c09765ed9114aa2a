using System.Collections;
using System.Collections.Concurrent;

namespace Mobbit.Engine.Core;

/// <summary>
/// A running step routine. Yield null to wait a frame, a <see cref="YieldInstruction"/>, another
/// <see cref="Routine"/> or an <see cref="AsyncOperation"/> to wait on it, or an IEnumerator to run it
/// nested (its first segment at once).
/// </summary>
public sealed class Routine
{
    // Worked out once per iterator type: routines are started many times a turn, most without a name.
    [SurvivesReset("a cache of names read from compiled types, the same in every world")]
    private static readonly ConcurrentDictionary<Type, string> Names = new();

    // The running segment, and the ones it was nested in (made only when a routine nests: most never do).
    private IEnumerator? top;
    private Stack<IEnumerator>? outer;
    private object? waitingOn;

    internal Routine(Behaviour owner, IEnumerator body, string name)
    {
        this.owner = owner;
        this.name = name;
        top = body;
    }

    public string name { get; private set; }

    public Behaviour owner { get; private set; }

    /// <summary>True for a routine started without a handle: once ended, the scheduler may use it again.</summary>
    internal bool unheld { get; set; }

    /// <summary>True once the routine has run to its end or been stopped.</summary>
    public bool isDone { get; private set; }

    internal int lastStepFrame { get; set; } = -1;

    /// <summary>
    /// The routine's name by default: the iterator method's name, read from the compiler's type name
    /// ("&lt;Fade&gt;d__3" for a method, "&lt;&lt;Outer&gt;g__Fade|2_0&gt;d" for a local function).
    /// </summary>
    public static string NameOf(IEnumerator routine) => Names.GetOrAdd(routine.GetType(), ReadName);

    private static string ReadName(Type type)
    {
        string typeName = type.Name;
        int local = typeName.IndexOf("g__", StringComparison.Ordinal);
        int bar = typeName.IndexOf('|');
        if (local >= 0 && bar > local + 3)
        {
            return typeName.Substring(local + 3, bar - local - 3);
        }

        int open = typeName.IndexOf('<');
        int close = typeName.IndexOf('>');
        return open >= 0 && close > open + 1 ? typeName.Substring(open + 1, close - open - 1) : typeName;
    }

    /// <summary>Makes an ended, unheld routine a fresh one for another body.</summary>
    internal void Reuse(Behaviour newOwner, IEnumerator body, string newName)
    {
        owner = newOwner;
        name = newName;
        top = body;
        isDone = false;
        lastStepFrame = -1;
    }

    public void Stop()
    {
        isDone = true;
        top = null;
        outer?.Clear();
        waitingOn = null;
    }

    internal bool IsWaiting() => waitingOn switch
    {
        null => false,
        YieldInstruction y => y.KeepWaiting(),
        Routine r => !r.isDone,
        AsyncOperation op => !op.isDone,
        _ => false,
    };

    /// <summary>Runs segments until the routine suspends or ends.</summary>
    internal void Advance()
    {
        waitingOn = null;
        while (!isDone && top is not null)
        {
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Error($"[Error] routine {name} of {owner.name} failed: {e}");
                Stop();
                return;
            }

            if (isDone)
            {
                return;
            }

            if (!more)
            {
                top = outer is { Count: > 0 } ? outer.Pop() : null;
                continue;
            }

            if (Suspend(top.Current))
            {
                return;
            }
        }

        isDone = true;
    }

    /// <summary>Handles a yielded value; true when the routine must wait.</summary>
    private bool Suspend(object? yielded)
    {
        switch (yielded)
        {
            case IEnumerator nested:
                (outer ??= new Stack<IEnumerator>()).Push(top!);
                top = nested;
                return false;
            case Routine other when other.isDone:
                return false;
            case YieldInstruction instruction:
                instruction.Begin();
                waitingOn = instruction;
                return true;
            default:
                waitingOn = yielded;
                return true;
        }
    }
}
