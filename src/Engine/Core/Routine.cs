using System.Collections;
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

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

    // What the routine waits on and its kind, noted when it yields, so the check each frame needs no type test.
    private object? waitingOn;
    private WaitKind waitKind;

    // The name given at the start, else the body's type until the name is first asked for: most routines never are.
    private object nameOrType;

    internal Routine(Behaviour owner, IEnumerator body, string? name)
    {
        this.owner = owner;
        nameOrType = (object?)name ?? body.GetType();
        top = body;
    }

    public string name
    {
        get
        {
            if (nameOrType is string known)
            {
                return known;
            }

            string read = NameOf((Type)nameOrType);
            nameOrType = read;
            return read;
        }
    }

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
    public static string NameOf(IEnumerator routine) => NameOf(routine.GetType());

    private static string NameOf(Type type) => Names.GetOrAdd(type, ReadName);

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
    internal void Reuse(Behaviour newOwner, IEnumerator body, string? newName)
    {
        // Most carriers go back to the same owner under the same name: stored only when it changes, which
        // spares the collector's note of each stored reference.
        if (!ReferenceEquals(owner, newOwner))
        {
            owner = newOwner;
        }

        object named = (object?)newName ?? body.GetType();
        if (!ReferenceEquals(nameOrType, named))
        {
            nameOrType = named;
        }

        top = body;
        isDone = false;
        lastStepFrame = -1;
    }

    public void Stop()
    {
        isDone = true;
        top = null;
        outer?.Clear();
        ClearWait();
    }

    // Unsafe.As rather than casts: the kind was noted with the object, and a cast is a helper call in code
    // compiled ahead of time, made for every waiting routine every frame.
    internal bool IsWaiting() => waitKind switch
    {
        WaitKind.Instruction => Unsafe.As<YieldInstruction>(waitingOn!).KeepWaiting(),
        WaitKind.Routine => !Unsafe.As<Routine>(waitingOn!).isDone,
        WaitKind.Load => !Unsafe.As<AsyncOperation>(waitingOn!).isDone,
        _ => false,
    };

    /// <summary>Runs segments until the routine suspends or ends.</summary>
    internal void Advance()
    {
        ClearWait();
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
    // The commonest yields come first, the sealed and engine-only types before the interface test, which is
    // the dearest in code compiled ahead of time; no yield instruction or routine is an IEnumerator.
    private bool Suspend(object? yielded)
    {
        switch (yielded)
        {
            case null:
                return true;
            case Routine other:
                if (other.isDone)
                {
                    return false;
                }

                Wait(other, WaitKind.Routine);
                return true;
            case YieldInstruction instruction:
                instruction.Begin();
                Wait(instruction, WaitKind.Instruction);
                return true;
            case IEnumerator nested:
                (outer ??= new Stack<IEnumerator>()).Push(top!);
                top = nested;
                return false;
            case AsyncOperation load:
                Wait(load, WaitKind.Load);
                return true;
            default:
                // Anything else waits one frame.
                return true;
        }
    }

    private void Wait(object on, WaitKind kind)
    {
        waitingOn = on;
        waitKind = kind;
    }

    private void ClearWait()
    {
        waitingOn = null;
        waitKind = WaitKind.Frame;
    }

    private enum WaitKind : byte
    {
        Frame,
        Instruction,
        Routine,
        Load,
    }
}
