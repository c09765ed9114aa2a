/*
 * Runs buffs that give or cure a status, bar a side from leaving, or put a rule on the whole
 * field. Each table row gets a fresh BuffBattle, lays buffs with Lay and counts turn ends.
 * Statuses are read from a creature's abnormal, but leave locks and field rules are also counted
 * in the shared Buff_BattleGroundMgr, so creature and manager have to agree when a lock ends. One
 * row depends on chance and picks its seed with a helper.
 */
using Mobbit.Battle;
using Mobbit.Engine.Core;

namespace Mobbit.Game.Tests.Battle.Buffs;

public sealed class StatusAndFieldBuffTests
{
    public static TheoryData<BuffCase> Cases => new()
    {
        new("A sleep buff puts the holder to sleep, and the status outlives the buff", f =>
        {
            f.Lay(1004, f.foe, f.hero);
            Assert.Equal(AbnormalState.Sleep, f.foe.abnormal);
            // The buff is gone as soon as it has acted, so the sleep no longer depends on it.
            Assert.Empty(f.foe.allBuffs);
        }),
        new("A burn buff cannot burn a fire creature", f =>
        {
            f.foe.attribute = (int)BattleProp.Fire;
            f.Lay(1090, f.foe, f.hero);
            Assert.Equal(AbnormalState.None, f.foe.abnormal);
        }),
        new("The war cry frightens a random opponent on the field and always raises the holder", f =>
        {
            // The fright depends on a draw, so the seed is chosen to make the first value succeed;
            // it is set just before laying so that no other draw uses it up.
            GameRandom.Default = new GameRandom(SeedWhoseFirstValueIsAtMost(0.5f));
            f.Lay(1214, f.hero);
            Assert.Equal(AbnormalState.Afraid, f.foe.abnormal);
            Assert.Equal((1, 2, 1, 2), (f.hero.modifyRanks.ATK, f.hero.modifyRanks.DEF, f.hero.modifyRanks.SATK, f.hero.modifyRanks.SDEF));
            Assert.Equal(AbnormalState.None, f.hero.abnormal);
        }),
        new("Curing the side heals fighters on the field only", f =>
        {
            BattleMbx waiting = f.Recruit(f.left, inBag: true);
            f.hero.abnormal = waiting.abnormal = AbnormalState.Burn;
            // The burning opponent shows that the cure stops at the holder's side, as the waiting
            // creature shows it stops at the field.
            f.foe.abnormal = AbnormalState.Burn;
            f.Lay(1028, f.hero);
            Assert.Equal((AbnormalState.None, AbnormalState.Burn, AbnormalState.Burn), (f.hero.abnormal, waiting.abnormal, f.foe.abnormal));
        }),
        new("The can't-leave lock laid in turn 4 holds through turns 5 and 6 and is gone in turn 7", f =>
        {
            f.battle.turns = 4;
            f.Lay(1203, f.hero, f.foe);
            Assert.Equal((false, 1203), (f.hero.switchAble, f.left.leaveSKILLID));
            f.TurnEnd();
            // The first argument picks the side: true for the hero's, false for the foe's.
            Assert.True(Buff_BattleGroundMgr.Instance.IsCantLeave(true, f.left.playerId));
            f.TurnEnd();
            Assert.True(Buff_BattleGroundMgr.Instance.IsCantLeave(true, f.left.playerId));
            // The third turn end leads into turn 7, where the manager's lock, the holder's
            // switchAble and the buff must all be cleared together.
            f.TurnEnd();
            Assert.False(Buff_BattleGroundMgr.Instance.IsCantLeave(true, f.left.playerId));
            Assert.True(f.hero.switchAble);
            Assert.Empty(f.hero.allBuffs);
        }),
        new("Laying the can't-leave lock again renews its life and count without a second copy", f =>
        {
            f.Lay(1203, f.hero, f.foe);
            f.TurnEnd();
            f.Lay(1203, f.hero, f.foe);
            Assert.Equal(3, Assert.Single(f.hero.allBuffs).lifeTime);
            // One turn end had already used up part of the lock, and both the buff's life and the
            // manager's count go back to 3 rather than adding up.
            Assert.Equal(3, Buff_BattleGroundMgr.Instance.cantLeaveTeamTrue[f.left.playerId]);
        }),
        new("The scorching lock burns the holder and bars escape for five turn ends", f =>
        {
            f.Lay(1209, f.foe, f.hero);
            Assert.Equal(AbnormalState.Burn, f.foe.abnormal);
            Assert.Equal(1209, f.right.leaveSKILLID);
            f.TurnEnds(4);
            Assert.True(Buff_BattleGroundMgr.Instance.IsCantLeave(false, f.right.playerId));
            // The fifth turn end lifts the bar for the side and for the holder's own switching.
            f.TurnEnd();
            Assert.False(Buff_BattleGroundMgr.Instance.IsCantLeave(false, f.right.playerId));
            Assert.True(f.foe.switchAble);
        }),
        new("The lullaby field keeps everyone awake for five turn ends, naming its skill", f =>
        {
            f.Lay(1165, f.hero);
            // The field was laid by the hero's side, yet it also keeps the foe awake.
            f.Lay(1004, f.foe, f.hero);
            Assert.Equal(AbnormalState.None, f.foe.abnormal);
            Assert.Contains("[ff9b43]skill1165 keeps that condition off the field.[-]", f.lines);
            f.TurnEnds(4);
            f.Lay(1004, f.foe, f.hero);
            Assert.Equal(AbnormalState.None, f.foe.abnormal);
            // After four turn ends sleep is still refused; this fifth one opens the field, so the
            // same buff works next.
            f.TurnEnd();
            f.Lay(1004, f.foe, f.hero);
            Assert.Equal(AbnormalState.Sleep, f.foe.abnormal);
        }),
        new("A second lullaby field sets the count back to five", f =>
        {
            f.Lay(1165, f.hero);
            f.TurnEnds(3);
            f.Lay(1165, f.foe);
            // Three turn ends had run off the first field. The other side's laying sets the count
            // to 5 and does not add to what was left.
            Assert.Equal(5, Buff_BattleGroundMgr.Instance.limitAbnormal[AbnormalState.Sleep]);
            // The answer is the number of the skill that blocks the status, not a yes or no, which
            // is how the log can name it.
            Assert.Equal(1165, Buff_BattleGroundMgr.Instance.CanSetAbnormalState(AbnormalState.Sleep));
        }),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Status_cant_leave_and_battle_field_buffs(BuffCase @case)
    {
        using var fight = new BuffBattle();
        @case.run(fight);
    }

    /// <summary>
    /// Tries seeds upward from 1, each in a new generator, and returns the first whose opening
    /// value is at most the odds; equal counts as a hit. The odds must be reachable, as only a hit
    /// ends the search.
    /// </summary>
    private static int SeedWhoseFirstValueIsAtMost(float odds)
    {
        int seed = 1;
        while (new GameRandom(seed).Value > odds)
        {
            seed++;
        }

        return seed;
    }
}
