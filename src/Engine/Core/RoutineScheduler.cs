using System.Collections;

namespace Mobbit.Engine.Core;

/// <summary>Runs every step routine once per frame, in the order they were started.</summary>
public sealed class RoutineScheduler
{
    private readonly List<Routine> routines = new();

    // Ended unheld routines, ready to carry the next unheld body.
    private readonly Stack<Routine> spare = new();

    public int Count => routines.Count;

    internal Routine Start(Behaviour owner, IEnumerator body, string? name) =>
        Begin(owner, new Routine(owner, body, name));

    /// <summary>As <see cref="Start"/> for a routine whose handle nobody keeps, its carrier taken from the spares.</summary>
    internal void StartUnheld(Behaviour owner, IEnumerator body, string? name)
    {
        Routine routine;
        if (spare.TryPop(out Routine? reused))
        {
            routine = reused;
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
        routines.Add(routine);
        routine.Advance();
        return routine;
    }

    internal void StopByName(Behaviour owner, string name)
    {
        foreach (Routine r in routines)
        {
            if (ReferenceEquals(r.owner, owner) && r.name == name)
            {
                r.Stop();
            }
        }
    }

    internal void StopAll(Behaviour owner)
    {
        foreach (Routine r in routines)
        {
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
        int count = routines.Count;
        for (int i = 0; i < count; i++)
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
        routines.Clear();
        spare.Clear();
    }

    // Keeps the running routines in their order; the ended unheld ones become spares.
    private void RemoveEnded()
    {
        // Every frame: a routine is moved only when one before it ended, and the list cut only when one did.
        int kept = 0;
        for (int i = 0; i < routines.Count; i++)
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
                spare.Push(r);
            }
        }

        if (kept < routines.Count)
        {
            routines.RemoveRange(kept, routines.Count - kept);
        }
    }
}
