/*
 * Tests the reuse of BattleAction objects by a BattlePlayer. One test holds commands through the
 * manager's lastAction and actionList, then releases them and expects the first object back,
 * blank. The other uses reflection to dirty the fields of a command, resets it and compares it
 * with a new one, so a field added to BattleAction is covered without a change here unless its
 * type needs a case in Dirty.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Mobbit.Battle;

namespace Mobbit.Game.Tests.Battle;

/// <summary>A side uses its commands again: only once the battle manager lets go of them, and blank each time.</summary>
public sealed class BattleCommandReuseTests
{
    private static readonly List<int> Team = new() { 2001, 2002 };

    // Fields a blank command may keep: its cached step delegate and the handles it holds for reuse.
    private static readonly string[] Kept = { "attachNext", "ownHandles" };

    [Fact]
    public void A_command_is_used_again_only_once_the_battle_no_longer_holds_it()
    {
        using var world = new BattleWorld(1, (10001, 5));
        BattlePlayer side = BattlePlayer.GenerateAIPlayer(Team, false, false);
        world.mgr.AddPlayer(side);
        side.actioner = side.allMbxs[0];

        // This command gets a skill and a target, so its later reuse as a pass can show that both
        // were cleared.
        BattleAction played = side.GenerateSkillAction(side.allMbxs[1], 1001);
        world.mgr.lastAction = played;
        BattleAction queued = side.GeneratePassAction();
        world.mgr.actionList.Add(queued);
        BattleAction third = side.GenerateEnterAction(side.allMbxs[1]);

        // Compared by reference, since the question is whether three separate objects were handed
        // out, whatever they contain.
        Assert.Equal(3, new HashSet<BattleAction>(new[] { played, queued, third }, ReferenceEqualityComparer.Instance).Count);
        Assert.Equal(1001, played.skillId);
        Assert.Same(side.allMbxs[1], played.target!.GetBattleMbx());

        // Both holds must go before a command is free; the next request then gets the first one
        // made.
        world.mgr.lastAction = null;
        world.mgr.actionList.Clear();
        BattleAction again = side.GeneratePassAction();
        Assert.Same(played, again);
        Assert.Equal(MainAction.Pass, again.mainAction);
        Assert.Equal(0, again.skillId);
        Assert.Null(again.target);
        // The actioner is not blank here, because generating the pass fills it in again from the
        // side.
        Assert.Same(side.allMbxs[0], again.actioner!.GetBattleMbx());
    }

    [Fact]
    public void A_reset_command_reads_as_a_new_one_in_every_field()
    {
        var used = new BattleAction();
        foreach (FieldInfo field in Fields())
        {
            Dirty(used, field);
        }

        used.Reset();

        var fresh = new BattleAction();
        foreach (FieldInfo field in Fields())
        {
            Assert.True(Same(field.GetValue(fresh), field.GetValue(used)), $"{field.Name} keeps its last value after a reset");
        }
    }

    private static IEnumerable<FieldInfo> Fields() => typeof(BattleAction)
        .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(f => !Kept.Contains(f.Name));

    // Every field set to something a new command never has.
    private static void Dirty(BattleAction action, FieldInfo field)
    {
        Type type = field.FieldType;
        // A read-only list stays the same object for the command's life, so it is dirtied by
        // adding an element; Reset has to empty it.
        if (field.GetValue(action) is IList list && field.IsInitOnly)
        {
            list.Add(new LeftPairTarget());
            return;
        }

        // Each value must differ from the one a new command has, or the check proves nothing. A
        // new field of another number type needs its own case, since an uninitialized one is zero;
        // so does an abstract or array type, for which GetUninitializedObject throws.
        object value = type == typeof(bool) ? true
            : type == typeof(int) ? 7
            : type == typeof(string) ? "x"
            : type.IsEnum ? Enum.GetValues(type).GetValue(1)!
            : type == typeof(List<LeftPairTarget>) ? new List<LeftPairTarget> { new() }
            : type == typeof(Action) ? () => { }
            : RuntimeHelpers.GetUninitializedObject(type);
        field.SetValue(action, value);
    }

    // Lists compare by their length (a list not made yet is empty), everything else by value.
    private static bool Same(object? fresh, object? reset) => fresh is IList || reset is IList
        ? ((fresh as IList)?.Count ?? 0) == ((reset as IList)?.Count ?? 0)
        : Equals(fresh, reset);
}
