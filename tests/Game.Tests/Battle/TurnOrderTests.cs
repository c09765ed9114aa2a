/*
 * Checks the comparison that decides who acts first in a turn, where a negative result puts the
 * first argument ahead. Two fighters with speeds 30 and 20 are made per test, and the Order helper
 * turns them into the targets that Comparisons.SortTurnOrder takes. The kind of action is weighed
 * first, then first strike, then speed. A last test covers the order of a team's members.
 */
using Mobbit.Battle;
using static Mobbit.Game.Tests.Battle.BattleTestData;

namespace Mobbit.Game.Tests.Battle;

public sealed class TurnOrderTests
{
    private readonly BattleMbx fast;
    private readonly BattleMbx slow;

    public TurnOrderTests()
    {
        UseTestSkills();
        fast = Fighter(stat: 30);
        slow = Fighter(left: false, stat: 20);
    }

    [Fact]
    public void Escape_goes_before_an_item_and_an_item_before_a_skill_whatever_the_speed()
    {
        var commands = new List<(MainAction kind, BattleMbx who)>
        {
            (MainAction.Skill, fast), (MainAction.Item, slow), (MainAction.Escape, slow), (MainAction.Pass, fast), (MainAction.Switch, slow),
        };

        // The faster fighter holds the skill command and still ends last, so speed cannot be
        // deciding between different kinds.
        commands.Sort((a, b) => Order(a.kind, a.who, Tackle, b.kind, b.who, Tackle));

        Assert.Equal(new[] { MainAction.Pass, MainAction.Switch, MainAction.Escape, MainAction.Item, MainAction.Skill }, commands.Select(c => c.kind));
    }

    [Fact]
    public void A_first_strike_skill_of_the_slower_fighter_goes_first_in_either_argument_order()
    {
        // Guard strikes first and Tackle does not. Both argument orders are tried because a sort
        // needs the sign to flip; with Tackle on both sides speed decides again.
        Assert.True(Order(MainAction.Skill, slow, Guard, MainAction.Skill, fast, Tackle) < 0);
        Assert.True(Order(MainAction.Skill, fast, Tackle, MainAction.Skill, slow, Guard) > 0);
        Assert.True(Order(MainAction.Skill, fast, Tackle, MainAction.Skill, slow, Tackle) < 0);
    }

    [Fact]
    public void When_both_strike_first_the_faster_goes_first()
    {
        // Gives the faster fighter a first strike of its own, which cancels Guard's advantage and
        // leaves the decision to speed.
        fast.firstAttack = 1;

        Assert.True(Order(MainAction.Skill, slow, Guard, MainAction.Skill, fast, Tackle) > 0);
    }

    [Fact]
    public void Equal_speeds_and_unknown_skills_or_fighters_compare_equal()
    {
        BattleMbx twin = Fighter(index: 1, stat: 30);

        Assert.Equal(0, Order(MainAction.Skill, fast, Tackle, MainAction.Skill, twin, Tackle));
        // Skill id 1 is not in the test table, and a missing entry yields 0 instead of an
        // exception. The null fighter below behaves alike, and two items tie despite different
        // speeds.
        Assert.Equal(0, Order(MainAction.Skill, fast, 1, MainAction.Skill, slow, Tackle));
        Assert.Equal(0, Comparisons.SortTurnOrder(MainAction.Skill, null, Tackle, MainAction.Skill, slow.GetLeftPairTarget(), Tackle));
        Assert.Equal(0, Order(MainAction.Item, fast, Tackle, MainAction.Item, slow, Tackle));
    }

    [Fact]
    public void Fighters_of_a_team_come_in_party_order()
    {
        // Drops the two fighters made by the constructor, which would otherwise be listed too.
        BattleMbx.Clear();
        Fighter(index: 2);
        Fighter(index: 0);
        Fighter(left: false, index: 1);

        Assert.Equal(new[] { 0, 2 }, BattleMbx.GetMbxInTeam(0, true).Select(m => m.inBagIndex));
    }

    private static int Order(MainAction a, BattleMbx aWho, int aSkill, MainAction b, BattleMbx bWho, int bSkill) =>
        Comparisons.SortTurnOrder(a, aWho.GetLeftPairTarget(), aSkill, b, bWho.GetLeftPairTarget(), bSkill);
}
