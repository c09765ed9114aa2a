using System.Collections;

namespace Mobbit.Engine.Core;

/// <summary>Runs every step routine once per frame, in the order they were started.</summary>
public sealed class RoutineScheduler
{
    // The running routines in start order, in an array of their own rather than a list: the frame's sweep
    // moves and cuts it every frame, and a list's cut clears its tail through the general array code.
    private Routine[] routines = new Routine[16];
    private int count;

    // Ended unheld routines, ready to carry the next unheld body; an array of the sealed type rather than a
    // stack, whose shared code checks the type of every routine pushed in code compiled ahead of time.
    private Routine[] spare = new Routine[16];
    private int spareCount;

    public int Count => count;

    internal Routine Start(Behaviour owner, IEnumerator body, string? name) =>
        Begin(owner, new Routine(owner, body, name));

    /// <summary>As <see cref="Start"/> for a routine whose handle nobody keeps, its carrier taken from the spares.</summary>
    internal void StartUnheld(Behaviour owner, IEnumerator body, string? name)
    {
        Routine routine;
        if (spareCount > 0)
        {
            routine = spare[--spareCount];
            spare[spareCount] = null!;
            routine.Reuse(owner, body, name);
        }
        else
        {
            routine = new Routine(owner, body, name) { unheld = true };
        }

        Begin(owner, routine);
    }

    private Routine Begin(Behaviour owner, Routine routine)
    {
        if (owner.isDestroyed || !owner.isActiveAndEnabled)
        {
            Log.Warning($"[Warning] routine {routine.name} not started: {owner.name} is inactive");
            routine.Stop();
            return routine;
        }

        routine.lastStepFrame = Time.frameCount;
        if (count == routines.Length)
        {
            Array.Resize(ref routines, count * 2);
        }

        routines[count++] = routine;
        routine.Advance();
        return routine;
    }

    internal void StopByName(Behaviour owner, string name)
    {
        for (int i = 0; i < count; i++)
        {
            Routine r = routines[i];
            if (ReferenceEquals(r.owner, owner) && r.name == name)
            {
                r.Stop();
            }
        }
    }

    internal void StopAll(Behaviour owner)
    {
        for (int i = 0; i < count; i++)
        {
            Routine r = routines[i];
            if (ReferenceEquals(r.owner, owner))
            {
                r.Stop();
            }
        }
    }

    /// <summary>Resumes each routine whose wait is over; routines started this frame wait for the next.</summary>
    internal void Step()
    {
        int frame = Time.frameCount;
        int started = count;

        // The array is read again at each step: a routine may start others, which can make it anew.
        for (int i = 0; i < started && i < count; i++)
        {
            Routine r = routines[i];
            if (r.isDone || r.lastStepFrame == frame || r.IsWaiting())
            {
                continue;
            }

            r.lastStepFrame = frame;
            r.Advance();
        }

        RemoveEnded();
    }

    internal void Clear()
    {
        Array.Clear(routines, 0, count);
        count = 0;
        Array.Clear(spare, 0, spareCount);
        spareCount = 0;
    }

    // Keeps the running routines in their order; the ended unheld ones become spares.
    private void RemoveEnded()
    {
        // Every frame: a routine is moved only when one before it ended, and the list cut only when one did.
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            Routine r = routines[i];
            if (!r.isDone)
            {
                if (kept != i)
                {
                    routines[kept] = r;
                }

                kept++;
            }
            else if (r.unheld)
            {
                r.Stop();
                if (spareCount == spare.Length)
                {
                    Array.Resize(ref spare, spareCount * 2);
                }

                spare[spareCount++] = r;
            }
        }

        // The slots given up let go of their routines.
        for (int i = kept; i < count; i++)
        {
            routines[i] = null!;
        }

        count = kept;
    }
}
