using System.Collections;

namespace Mobbit.Engine.Core;

/// <summary>Runs every step routine once per frame, in the order they were started.</summary>
public sealed class RoutineScheduler
{
    private readonly List<Routine> routines = new();

    public int Count => routines.Count;

    internal Routine Start(Behaviour owner, IEnumerator body, string? name)
    {
        var routine = new Routine(owner, body, name ?? Routine.NameOf(body));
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

        routines.RemoveAll(r => r.isDone);
    }

    internal void Clear() => routines.Clear();
}
