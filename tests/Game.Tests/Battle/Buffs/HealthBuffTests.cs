/*
 * Runs buffs that change health, one table row at a time, against a fresh BuffBattle. A row first
 * sets health, maximum or element by hand, then calls Lay with the buff number, the holder and,
 * where it matters, the user, and checks what happens at once. TurnEnd or TurnEnds then moves the
 * fight on for effects that tick. Results are read from the two creatures and from the lines the
 * fight collected, so values a buff reads when laid must be set before Lay.
 */
using Mobbit.Battle;

namespace Mobbit.Game.Tests.Battle.Buffs;

public sealed class HealthBuffTests
{
    public static TheoryData<BuffCase> Cases => new()
    {
        new("Half of a 45 maximum heals 22, since 22.5 rounds to even", f =>
        {
            // 10 plus 22 gives 32; rounding the half upward would give 33.
            f.hero.maxHealth = 45;
            f.hero.health = 10;
            f.Lay(1030, f.hero);
            Assert.Equal(32, f.hero.health);
            Assert.Contains("[6dd5d4]Sprout recovered 22 HP.[-]", f.lines);
        }),
        new("Regeneration repeats its first heal each turn end and stops at full health", f =>
        {
            f.hero.health = 10;
            f.Lay(1217, f.hero);
            // 30 points are gained over the laying and two turn ends, which fits three heals of
            // 10, the first of them at the laying.
            f.TurnEnds(2);
            Assert.Equal(40, f.hero.health);
            f.hero.health = 100;
            // Drops the lines of the earlier heals, so the empty list below shows that a turn end
            // at full health says nothing.
            f.lines.Clear();
            f.TurnEnd();
            Assert.Equal(100, f.hero.health);
            Assert.Empty(f.lines);
        }),
        new("Cutting down to the user's health: 80 against 30 loses 50", f =>
        {
            f.foe.health = 80;
            f.hero.health = 30;
            f.Lay(1012, f.foe, f.hero);
            Assert.Equal(30, f.foe.health);
        }),
        new("Cutting down to the user's health: 20 against 30 changes nothing", f =>
        {
            f.foe.health = 20;
            f.hero.health = 30;
            // The user's health is only a ceiling for the holder: a holder already below it is not
            // raised to 30.
            f.Lay(1012, f.foe, f.hero);
            Assert.Equal(20, f.foe.health);
        }),
        new("Sharing health evenly: 80 and 30 both become 55", f =>
        {
            f.foe.health = 80;
            f.hero.health = 30;
            // 80 and 30 make 110, and each side gets half, so the user gains the 25 the holder
            // loses.
            f.Lay(1011, f.foe, f.hero);
            Assert.Equal((55, 55), (f.foe.health, f.hero.health));
        }),
        new("Perishing together with the user at 37: the holder loses 37 and the user faints", f =>
        {
            f.hero.health = 37;
            f.Lay(1276, f.foe, f.hero);
            Assert.Equal((63, 0), (f.foe.health, f.hero.health));
        }),
        new("Draining half of a 30-damage skill heals 15", f =>
        {
            f.hero.health = 50;
            // The hero is both holder and user here, and the skill's damage comes in as an
            // argument: 50 plus half of 30 is 65.
            f.Lay(1036, f.hero, f.hero, damage: 30);
            Assert.Equal(65, f.hero.health);
        }),
        new("The drain cannot take hold of a wood creature", f =>
        {
            // The element has to be set before laying, because the refusal is already logged
            // before any turn ends.
            f.foe.attribute = (int)BattleProp.Wood;
            f.Lay(1025, f.foe, f.hero);
            Assert.Contains("The drain failed to take hold.", f.lines);
            f.TurnEnd();
            Assert.Equal(100, f.foe.health);
            Assert.Empty(f.foe.allBuffs);
        }),
        new("The drain moves 12 of a 100 maximum each turn end, the last tick taking what is left", f =>
        {
            f.hero.health = 50;
            f.foe.health = 20;
            f.Lay(1025, f.foe, f.hero);
            f.TurnEnd();
            Assert.Equal((8, 62), (f.foe.health, f.hero.health));
            // Only 8 health is left for a tick of 12, so the holder stops at 0 and the user gains
            // 8, not 12: 62 becomes 70.
            f.TurnEnd();
            Assert.Equal((0, 70), (f.foe.health, f.hero.health));
        }),
        new("The poison share of a 10 maximum takes 1 a tick and heals nobody", f =>
        {
            f.foe.maxHealth = f.foe.health = 10;
            f.hero.health = 50;
            f.Lay(1055, f.foe, f.hero);
            // Two ticks of 1 take 10 down to 8, while the user, though hurt, stays at 50, unlike
            // with the drain above.
            f.TurnEnds(2);
            Assert.Equal((8, 50), (f.foe.health, f.hero.health));
        }),
        new("A bind of a 23 maximum takes 4 a tick and keeps the holder in until it ends", f =>
        {
            f.foe.maxHealth = f.foe.health = 23;
            f.Lay(1231, f.foe, f.hero);
            // Switching is barred from the laying on, before the first tick.
            Assert.False(f.foe.switchAble);
            f.TurnEnd();
            Assert.Equal(19, f.foe.health);
            Assert.Contains("[ff9b43]Ember is bound and loses 4 HP.[-]", f.lines);
            // The second and third ticks go 19, 15, 11, and the third turn end both hurts the
            // holder and sets it free.
            f.TurnEnds(2);
            Assert.Equal(11, f.foe.health);
            Assert.True(f.foe.switchAble);
            Assert.Empty(f.foe.allBuffs);
        }),
        new("A crushing bind of a 1500 maximum takes 200 a tick, not 250, and leaves switching alone", f =>
        {
            f.foe.maxHealth = f.foe.health = 1500;
            f.Lay(1279, f.foe, f.hero);
            Assert.True(f.foe.switchAble);
            // A sixth of 1500 would be 250, but the tick stops at 200, leaving 1300.
            f.TurnEnd();
            Assert.Equal(1300, f.foe.health);
        }),
        new("A new bind covers the old one", f =>
        {
            f.Lay(1231, f.foe, f.hero);
            f.Lay(1116, f.foe, f.hero);
            Assert.Equal(1116, Assert.Single(f.foe.allBuffs).hashId);
            // Taking the old bind away must not free the holder while the new one is on it.
            Assert.False(f.foe.switchAble);
        }),
        new("The group heal gives 8 in a hundred and cures the party, but not the fainted", f =>
        {
            BattleMbx waiting = f.Recruit(f.left, inBag: true);
            BattleMbx fainted = f.Recruit(f.left, inBag: true);
            f.hero.health = 50;
            waiting.health = 10;
            fainted.health = 0;
            // The fainted creature is poisoned too, so its unchanged status shows that the cure
            // passed it over as well as the heal.
            f.hero.abnormal = waiting.abnormal = fainted.abnormal = AbnormalState.Poisoning;
            f.Lay(1233, f.hero);
            Assert.Equal((58, 18, 0), (f.hero.health, waiting.health, fainted.health));
            Assert.Equal((AbnormalState.None, AbnormalState.None, AbnormalState.Poisoning), (f.hero.abnormal, waiting.abnormal, fainted.abnormal));
        }),
        new("Recovery in hurt gives back half of the last turn's damage", f =>
        {
            // Moves the fight past the first turn, in which this buff heals nothing, as the next
            // case shows.
            f.battle.turns = 2;
            f.hero.health = 50;
            f.hero.skillthurt = 20;
            f.hero.buffhurt = 9;
            f.Lay(1271, f.hero);
            f.TurnEnd();
            // Skill and buff hurt add up to 29, and the heal for half of it comes out as 15, so 50
            // becomes 65. Both counters are back at 0, ready to gather the next turn's hurt.
            Assert.Equal((65, 0, 0), (f.hero.health, f.hero.buffhurt, f.hero.skillthurt));
        }),
        new("Recovery in hurt heals nothing in the first turn", f =>
        {
            f.hero.health = 50;
            f.hero.skillthurt = 20;
            f.Lay(1271, f.hero);
            f.TurnEnd();
            Assert.Equal(50, f.hero.health);
        }),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Health_over_time_and_healing_buffs(BuffCase @case)
    {
        // A new fight for each row keeps health and lines from leaking between rows, and it is
        // disposed even when an assertion throws.
        using var fight = new BuffBattle();
        @case.run(fight);
    }
}
