/*
 * Checks how EventManager registers, removes and calls listeners, above all when the list changes
 * while a post is running. The listener table is static and outlives a test, so each test works
 * under a random key of its own. The listeners write their names to calls, and the order and
 * number of those entries show what a post did.
 */
using Mobbit.Shell;

namespace Mobbit.Game.Tests.Shell;

public sealed class EventManagerTests
{
    private readonly string key = "TEST_" + Guid.NewGuid().ToString("N");
    private readonly List<string> calls = new();

    [Fact]
    public void Posting_or_removing_under_an_unknown_key_adds_nothing_but_an_empty_key_for_the_removal()
    {
        // The count is compared with its value before the test, because keys registered by other
        // tests may still be in the static table.
        int before = EventManager.nodeCount;
        EventManager.TriggerEvent(key, null);
        Assert.Equal(before, EventManager.nodeCount);

        // Removing under an unknown key creates the key with no listener, hence one node more; the
        // post after it finds the key and calls nobody.
        EventManager.RemoveEventListener(key, First);
        Assert.Equal(before + 1, EventManager.nodeCount);
        EventManager.TriggerEvent(key, null);
        Assert.Empty(calls);
    }

    [Fact]
    public void A_listener_added_twice_is_called_twice_and_one_removal_leaves_one()
    {
        EventManager.AddEventListener(key, First);
        EventManager.AddEventListener(key, First);
        EventManager.TriggerEvent(key, "sender", 1, 2);
        Assert.Equal(new[] { "first", "first" }, calls);

        calls.Clear();
        // A removal takes out one registration, not all equal ones, so of two entries one still
        // answers.
        EventManager.RemoveEventListener(key, First);
        EventManager.TriggerEvent(key, "sender");
        Assert.Equal(new[] { "first" }, calls);
    }

    [Fact]
    public void Removing_a_later_listener_during_a_post_takes_effect_from_the_next_post()
    {
        // The first post still reaches Second although remover has just taken it out; the second
        // post reaches remover alone. That gives remover, second, remover.
        EventHandler<InfoEventArgs> remover = (_, _) =>
        {
            calls.Add("remover");
            EventManager.RemoveEventListener(key, Second);
        };
        EventManager.AddEventListener(key, remover);
        EventManager.AddEventListener(key, Second);

        EventManager.TriggerEvent(key, null);
        EventManager.TriggerEvent(key, null);

        Assert.Equal(new[] { "remover", "second", "remover" }, calls);
    }

    [Fact]
    public void Adding_during_a_post_even_under_a_new_key_takes_effect_from_the_next_post()
    {
        string otherKey = key + "_other";
        EventHandler<InfoEventArgs> adder = (_, _) =>
        {
            calls.Add("adder");
            EventManager.AddEventListener(key, Second);
            EventManager.AddEventListener(otherKey, First);
        };
        EventManager.AddEventListener(key, adder);

        EventManager.TriggerEvent(key, null);
        Assert.Equal(new[] { "adder" }, calls);

        calls.Clear();
        // The adder has to go before the next post, or it would run again and register Second and
        // First once more.
        EventManager.RemoveEventListener(key, adder);
        EventManager.TriggerEvent(key, null);
        EventManager.TriggerEvent(otherKey, null);
        Assert.Equal(new[] { "second", "first" }, calls);
    }

    [Fact]
    public void Every_listener_of_a_post_shares_one_argument_object_in_registration_order()
    {
        object? sender = null;
        // This listener overwrites the first datum and the next one reads it. "changed" arrives
        // only if both get the same object and run in the order they were added.
        EventManager.AddEventListener(key, (s, e) =>
        {
            sender = s;
            e.datas[0] = "changed";
        });
        string? seen = null;
        EventManager.AddEventListener(key, (_, e) => seen = (string)e.datas[0]);

        // 625 is the sender and is not part of datas, so datas[0] is "original".
        EventManager.TriggerEvent(key, 625, "original", 7);

        Assert.Equal(625, sender);
        Assert.Equal("changed", seen);
    }

    private void First(object? sender, InfoEventArgs e) => calls.Add("first");

    private void Second(object? sender, InfoEventArgs e) => calls.Add("second");
}
