/*
 * Tweens join the list through Add, and Tick steps each one and drops it once Step returns false.
 * A killed tween therefore stays in Running until a later Tick, so readers must check isActive.
 */
using Mobbit.Engine.Core;

namespace Mobbit.Engine.Tweens;

/// <summary>Steps every live tween once per frame, after the routines; registered with the world on first use.</summary>
public sealed class TweenRunner : IFrameSystem
{
    private readonly List<Tweener> running = new();
    private readonly List<Tweener> stepping = new();

    public static TweenRunner instance
    {
        get
        {
            TweenRunner? runner = World.GetSystem<TweenRunner>();
            if (runner is null)
            {
                runner = new TweenRunner();
                World.AddSystem(runner);
            }

            return runner;
        }
    }

    public IReadOnlyList<Tweener> Running => running;

    public void Add(Tweener tween) => running.Add(tween);

    public void Tick()
    {
        stepping.Clear();
        // Step runs callbacks that may start tweens; looping over a copy keeps that from breaking
        // the enumeration, and new ones wait for the next Tick.
        stepping.AddRange(running);
        foreach (Tweener t in stepping)
        {
            bool alive;
            try
            {
                alive = t.Step(t.ignoreTimeScale ? Time.unscaledDeltaTime : Time.deltaTime);
            }
            catch (Exception e)
            {
                Log.Error($"[Error] a tween on {t.target?.name ?? "nothing"} failed: {e}");
                // Kill without complete runs no completion actions, and the loop carries on with
                // the other tweens.
                t.Kill();
                alive = false;
            }

            if (!alive)
            {
                running.Remove(t);
            }
        }
    }
}
