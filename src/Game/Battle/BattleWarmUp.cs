using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Items;
using Mobbit.State;

namespace Mobbit.Battle;

/// <summary>
/// Readies the battle rules behind the loading screen, so that the first battle of a session runs at the
/// pace of the later ones: the tables a battle reads are made now, and the rules' methods are prepared
/// (their compiled code found and bound, or compiled where none was shipped) without playing a battle.
/// </summary>
public static class BattleWarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic |
        BindingFlags.Instance | BindingFlags.Static;

    /// <summary>The throwaway battle's share of a loading frame.</summary>
    private static readonly TimeSpan RehearsalSlice = TimeSpan.FromMilliseconds(4);

    [SurvivesReset("prepared code stays prepared for the whole process; only the first call does the work")]
    private static int prepared;

    /// <summary>Makes the battle's tables and, the first time in the process, prepares the rules' methods.</summary>
    public static void Run()
    {
        _ = BattleDataMgr.Instance;
        _ = SkillDataMgr.Instance;
        _ = MobbitMgr.Instance;
        _ = ItemMgr.Instance;
        _ = SuperEvolutionDataManager.Instance;
        _ = limitLearnSkilldataMgr.Instance;
        if (Interlocked.Exchange(ref prepared, 1) == 0)
        {
            PrepareRules();
            RunLibraryCode();
        }
    }

    /// <summary>
    /// Plays throwaway battles (<see cref="BattleRehearsal"/>), one line-up after another, a slice a frame, one
    /// step of this routine each, so the player's first battle finds the runtime's paths warm, whether it is
    /// a first wild one or a later session's against a trainer's six (later loads cost warm battles, a millisecond or two).
    /// </summary>
    public static IEnumerator Rehearse()
    {
        // Nothing in the frame that starts it: that frame builds the world.
        yield return null;
        foreach (RehearsalLineup lineup in RehearsalLineup.All)
        {
            var rehearsal = new BattleRehearsal(lineup);
            int frames = 0;
            while (!rehearsal.isOver)
            {
                rehearsal.Step(RehearsalSlice);
                frames++;
                yield return null;
            }

            Log.Info($"[Info] the battle warm-up played a throwaway {lineup.name} battle in {rehearsal.spent.TotalMilliseconds:0} ms over {frames} frames, at most {rehearsal.longestSlice.TotalMilliseconds:0.0} ms in one");
        }
    }

    /// <summary>Plays the throwaway battles to their end at once, as the loading screen does over its frames (the benchmarks' set-up).</summary>
    public static void RehearseNow()
    {
        IEnumerator steps = Rehearse();
        while (steps.MoveNext())
        {
        }
    }

    // The runtime's library code a battle runs that the compiled-ahead image cannot carry (shapes made only
    // when first called, code sized to this processor's vectors): run once on throwaway values, so the first
    // battle finds it compiled. Nothing here reads or changes the game's state.
    private static void RunLibraryCode()
    {
        var fighters = new List<BattleMbx>();
        _ = fighters.Select(m => m.hashId).ToList();
        var stacks = new List<ItemData> { new(2, 1), new(1, 1) };
        _ = stacks.OrderBy(s => s.hashId).ToList();
        Array.Fill(new float[16], 1f);
        _ = EqualityComparer<AbnormalState>.Default.Equals(AbnormalState.Chaos, AbnormalState.Frozen);
        _ = EqualityComparer<(string, string)>.Default.Equals((string.Empty, string.Empty), (string.Empty, string.Empty));
        _ = string.CompareOrdinal("a", "b");
    }

    // Every method of the battle's own types (every namespace named Mobbit.Battle…: the rules, their buffs
    // and the battle screen), with their closures and step routines; open generics cannot be prepared.
    // A native build compiled every method ahead and compiles nothing while it runs: there is nothing to
    // prepare, and its compiler leaves this reflection out.
    private static void PrepareRules()
    {
        if (!RuntimeReflection.isSupported || !RuntimeFeature.IsDynamicCodeCompiled)
        {
            return;
        }

        foreach (Type type in typeof(BattleMgr).Assembly.GetTypes())
        {
            if (type.Namespace is not { } space || !space.StartsWith(typeof(BattleMgr).Namespace!, StringComparison.Ordinal) ||
                type.ContainsGenericParameters)
            {
                continue;
            }

            // Their static tables too (the type names of statuses, the element chart's rows).
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);

            foreach (MethodBase method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters)
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
            }
        }
    }
}
