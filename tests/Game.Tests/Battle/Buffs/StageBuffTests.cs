/*
 * Runs buffs that move stat stages, kept per creature in modifyRanks, where a minus is a lowering.
 * Each table row gets a fresh BuffBattle, lays one or more buffs with Lay and reads the stages,
 * first at once and then after turn ends for buffs that take their change back. Two things outlive
 * a single laying: canSubValue on the holder, which decides whether lowerings are let in, and the
 * buff held by the registry, whose own change must stay as it is for the next holder.
 */
using Mobbit.Battle;
using Mobbit.Engine.Core;

namespace Mobbit.Game.Tests.Battle.Buffs;

public sealed class StageBuffTests
{
    public static TheoryData<BuffCase> Cases => new()
    {
        new("A stage lowering lowers the holder's attack and says so", f =>
        {
            f.Lay(1001, f.foe, f.hero);
            Assert.Equal(-1, f.foe.modifyRanks.ATK);
            // Looks for a part of a line, so colour tags or words around it do not matter.
            Assert.Contains(f.lines, l => l.Contains("Ember's Attack fell", StringComparison.Ordinal));
            Assert.Empty(f.foe.allBuffs);
        }),
        new("A holder immune to lowerings refuses this one and every later one", f =>
        {
            f.foe.immuneRankDown = 1;
            f.Lay(1001, f.foe, f.hero);
            f.Lay(1010, f.foe, f.hero);
            f.Lay(1006, f.foe, f.hero);
            // Attack at 2 shows that a raise still gets through, while the lowerings leave no
            // mark. The immunity has also become canSubValue being false, which is what turns away
            // the later ones.
            Assert.Equal((2, 0), (f.foe.modifyRanks.ATK, f.foe.modifyRanks.DEF));
            Assert.False(f.foe.modifyRanks.canSubValue);
        }),
        new("A lowering a guarded holder refused still lowers the next holder, and the buff's change stays as laid", f =>
        {
            f.foe.immuneRankDown = 1;
            f.Lay(1001, f.foe, f.hero);
            // The same buff number goes to a second holder. If the refusal had wiped the change
            // inside the shared buff, the hero would stay at 0.
            f.Lay(1001, f.hero, f.foe);
            Assert.Equal((0, -1), (f.foe.modifyRanks.ATK, f.hero.modifyRanks.ATK));
            // Reads the registry's own buff, not a copy on a holder.
            Assert.Equal(-1, ((Mobbit.Battle.Buffs.Buff_RanksModifier)f.registry.GetRawBuff(1001)!).modifyRanks.ATK);
        }),
        new("A lasting change of defence up and special defence down is taken back at its end", f =>
        {
            f.Lay(1187, f.hero);
            Assert.Equal((2, -2), (f.hero.modifyRanks.DEF, f.hero.modifyRanks.SDEF));
            f.TurnEnds(2);
            Assert.Equal((2, -2), (f.hero.modifyRanks.DEF, f.hero.modifyRanks.SDEF));
            // The third turn end takes back both directions at once: the raise of 2 and the
            // lowering of 2 return to 0.
            f.TurnEnd();
            Assert.Equal((0, 0), (f.hero.modifyRanks.DEF, f.hero.modifyRanks.SDEF));
            Assert.Empty(f.hero.allBuffs);
        }),
        new("Raising the holder and slowing the fighter the skill hit", f =>
        {
            // The fighter to slow is taken from the last action's damaged targets, as Lay is given
            // no user, so this has to be in place first.
            f.battle.lastAction = new BattleAction { dmgTargets = { f.foe.GetLeftPairTarget() } };
            f.Lay(1223, f.hero);
            Assert.Equal((1, 1, -1), (f.hero.modifyRanks.DEF, f.hero.modifyRanks.SDEF, f.foe.modifyRanks.SPE));
        }),
        new("Raising the holder with no fighter hit changes nothing and warns", f =>
        {
            f.Lay(1223, f.hero);
            // Without a damaged target even the holder's own raise is left out.
            Assert.Equal(0, f.hero.modifyRanks.DEF);
            Assert.Contains("对方精灵为：", f.lines);
        }),
        new("An element-bound change on a holder of its element", f =>
        {
            f.hero.attribute = (int)BattleProp.Thunder;
            f.Lay(1162, f.hero);
            Assert.Equal((1, 1), (f.hero.modifyRanks.DEF, f.hero.modifyRanks.SDEF));
        }),
        new("An element-bound change on a holder of another element draws no chance", f =>
        {
            // A known seed makes a hidden draw visible: if the buff drew a chance, the value read
            // after it would be the second of the sequence, not the first.
            GameRandom.Default = new GameRandom(7);
            f.hero.attribute = (int)BattleProp.Water;
            f.Lay(1162, f.hero);
            float next = GameRandom.value;
            Assert.Equal(new GameRandom(7).Value, next);
            Assert.Equal(0, f.hero.modifyRanks.DEF);
        }),
        new("Wiping raised stages keeps the lowered ones, silently", f =>
        {
            f.foe.modifyRanks.ATK = 2;
            f.foe.modifyRanks.DEF = -1;
            f.Lay(1125, f.foe, f.hero);
            Assert.Equal((0, -1), (f.foe.modifyRanks.ATK, f.foe.modifyRanks.DEF));
            Assert.Empty(f.lines);
        }),
        new("Wiping lowered stages heals a third of the maximum", f =>
        {
            f.hero.health = 50;
            f.hero.modifyRanks.SPE = -2;
            f.hero.modifyRanks.ATK = 1;
            f.Lay(1131, f.hero);
            // A third of 100 comes out as 33, so 50 becomes 83, and the raised attack is left
            // alone.
            Assert.Equal((83, 0, 1), (f.hero.health, f.hero.modifyRanks.SPE, f.hero.modifyRanks.ATK));
        }),
        new("The stage guard refuses lowerings until its last turn end", f =>
        {
            f.Lay(1126, f.hero);
            Assert.Contains("5 turns", f.lines[0], StringComparison.Ordinal);
            // Four turn ends leave the guard on for one more, so the lowering laid here is still
            // refused.
            f.TurnEnds(4);
            f.Lay(1001, f.hero, f.foe);
            Assert.Equal(0, f.hero.modifyRanks.ATK);
            f.TurnEnd();
            Assert.True(f.hero.modifyRanks.canSubValue);
            Assert.Empty(f.hero.allBuffs);
            // The same lowering now works, which shows the refusal went with the guard.
            f.Lay(1001, f.hero, f.foe);
            Assert.Equal(-1, f.hero.modifyRanks.ATK);
        }),
        new("A speed boost laid twice stacks, lasts six turns more and takes all of it back", f =>
        {
            f.Lay(1222, f.hero);
            Assert.Equal(2, f.hero.modifyRanks.SPE);
            f.Lay(1222, f.hero);
            var boost = (Mobbit.Battle.Buffs.Buff_SpeedChange)Assert.Single(f.hero.allBuffs);
            // The second laying feeds the buff already there: its life goes from 3 to 9, and
            // overSpeed holds the sum of 4 that has to be taken back.
            Assert.Equal((4, 9, 4), (f.hero.modifyRanks.SPE, boost.lifeTime, boost.overSpeed));
            // Nothing is returned bit by bit: all 4 stages stay through eight turn ends and go at
            // the ninth.
            f.TurnEnds(8);
            Assert.Equal(4, f.hero.modifyRanks.SPE);
            f.TurnEnd();
            Assert.Equal(0, f.hero.modifyRanks.SPE);
            Assert.Empty(f.hero.allBuffs);
        }),
        new("A speed boost laid once takes back exactly its own two stages", f =>
        {
            f.Lay(1222, f.hero);
            f.Lay(1044, f.hero);
            f.TurnEnds(3);
            // The buff gave 2 and the other change 1. Taking back only its own 2 leaves 1, where a
            // reset to zero would lose the other change.
            Assert.Equal(1, f.hero.modifyRanks.SPE);
            Assert.Empty(f.hero.allBuffs);
        }),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Stat_stage_buffs(BuffCase @case)
    {
        using var fight = new BuffBattle();
        @case.run(fight);
    }
}
