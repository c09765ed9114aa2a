/*
 * Pins down the numbers of buffs that scale damage, grant shields or return damage, without
 * playing real turns. Each case gets a fresh BuffBattle and drives it by hand: Lay attaches a
 * buff, HitBy and AfterAction run the phases of a skill with a given damage, and TurnEnd gives one
 * tick. The order of these calls matters, because several buffs change stages when laid but apply
 * their factor only from the first tick. Fighters start with 100 health, which the expected values
 * rely on.
 */
using Mobbit.Battle;
using Mobbit.Battle.Buffs;
using Mobbit.Engine.Core;
using static Mobbit.Game.Tests.Battle.BattleTestData;

namespace Mobbit.Game.Tests.Battle.Buffs;

public sealed class DamageBuffTests
{
    /// <summary>
    /// A case shows up in test output under its name, since BuffCase returns it from ToString.
    /// </summary>
    public static TheoryData<BuffCase> Cases => new()
    {
        new("The hardening buff raises stages, then makes the holder take half again from its first tick to its end", f =>
        {
            f.Lay(1239, f.hero);
            // The stages rise as soon as the buff is laid, while the damage factor waits for the
            // first tick.
            Assert.Equal((1, 1, 1f), (f.hero.modifyRanks.ATK, f.hero.modifyRanks.DEF, f.hero.defscale));
            f.TurnEnd();
            Assert.Equal(1.5f, f.hero.defscale);
            Assert.True(BattleDataMgr.Instance.sjWait);
            f.TurnEnd();
            Assert.Equal(1f, f.hero.defscale);
            Assert.Empty(f.hero.allBuffs);
        }),
        new("The hardening buff that ends after one tick leaves its factor for the rest of the battle", f =>
        {
            f.Lay(1239, f.hero);
            // With one tick of life the buff sets its factor and is removed in the same turn end,
            // so no second tick comes to set 1.5 back to 1.
            f.hero.allBuffs[0].lifeTime = 1;
            f.TurnEnd();
            Assert.Empty(f.hero.allBuffs);
            Assert.Equal(1.5f, f.hero.defscale);
        }),
        new("The blocking buff cuts the holder's damage to three tenths for two ticks", f =>
        {
            f.Lay(1235, f.foe, f.hero);
            f.TurnEnd();
            Assert.Equal(0.3f, f.foe.atkscale);
            f.TurnEnd();
            Assert.Equal(1f, f.foe.atkscale);
        }),
        new("The blocking buff does nothing when its user has fainted before the first tick", f =>
        {
            f.Lay(1235, f.foe, f.hero);
            // The buff looks at its user, not only its holder: with the hero at 0 health the tick
            // neither scales the foe's damage nor raises sjWait.
            f.hero.health = 0;
            f.TurnEnd();
            Assert.Equal(1f, f.foe.atkscale);
            Assert.False(BattleDataMgr.Instance.sjWait);
        }),
        new("The thunder charge makes the holder's thunder skills hit 1.25 times as hard until it ends", f =>
        {
            f.Lay(1161, f.hero);
            Assert.Equal(1, f.hero.modifyRanks.SDEF);
            f.TurnEnd();
            // The factors are held per element, indexed by the BattleProp value, so only the
            // thunder entry is read here.
            Assert.Equal(1.25f, f.hero.appendNum[(int)BattleProp.Thunder]);
            // Together with the tick above this makes three, and the third restores the factor.
            f.TurnEnds(2);
            Assert.Equal(1f, f.hero.appendNum[(int)BattleProp.Thunder]);
        }),
        new("The reckless power-up costs its user three tenths of its health and doubles its damage", f =>
        {
            f.hero.health = 50;
            f.Lay(1259, f.hero);
            // The cost is taken from current health: three tenths of 50 is 15, leaving 35. Three
            // tenths of 100 would have left 20.
            Assert.Equal(35, f.hero.health);
            f.TurnEnd();
            Assert.Equal(2f, f.hero.atkscale);
            f.TurnEnds(2);
            Assert.Equal(1f, f.hero.atkscale);
        }),
        new("The water power-up of the enemy side lasts the battle and names the enemy side", f =>
        {
            f.Lay(1048, f.foe);
            // The factor is kept per element and side, with false for the foe's side, so the
            // hero's side stays at 1.
            Assert.Equal(1.5f, DmgScale.Get(BattleProp.Water, false));
            Assert.Equal(1f, DmgScale.Get(BattleProp.Water, true));
            Assert.Contains("The foe's Water skills grow stronger!", f.lines);
        }),
        new("The shield is built from the skills after its first tick: 10 and 25 damage grant 3 and 8", f =>
        {
            f.Lay(1189, f.hero);
            // No tick has passed yet, so even 40 damage grants nothing.
            f.AfterAction(f.hero, 40);
            Assert.Equal(0, f.hero.hpShield);
            f.TurnEnd();
            f.AfterAction(f.hero, 10);
            f.AfterAction(f.hero, 25);
            var shield = (Buff_HPShield)f.hero.allBuffs[0];
            // The grants of 3 and 8 add up to 11, both in the buff's own tally and on the holder.
            // The tally is what lets the buff take back its own share later.
            Assert.Equal((11, 11), (shield.hpShield, f.hero.hpShield));
        }),
        new("The shield's end takes back only what is left of its grant", f =>
        {
            f.Lay(1189, f.hero);
            f.TurnEnd();
            f.AfterAction(f.hero, 25);
            // The 25 damage granted 8; the shield absorbs the 5, so 3 remain and health stays at
            // 100.
            f.hero.ChangeHealth(-5);
            Assert.Equal((3, 100), (f.hero.hpShield, f.hero.health));
            f.TurnEnds(2);
            Assert.Empty(f.hero.allBuffs);
            // Only the remaining 3 are removed. Taking back the full 8 would leave the shield at
            // -5.
            Assert.Equal(0, f.hero.hpShield);
            f.hero.ChangeHealth(-5);
            Assert.Equal(95, f.hero.health);
        }),
        new("The shield's end leaves a shield granted by something else", f =>
        {
            f.Lay(1189, f.hero);
            f.TurnEnd();
            f.AfterAction(f.hero, 25);
            // The shield now stands at 8 + 4 = 12, and the buff's end removes its own 8.
            f.hero.hpShield += 4;
            f.TurnEnds(2);
            Assert.Equal(4, f.hero.hpShield);
        }),
        new("Thorns return one and a half times a 40-damage hit, capped at the attacker's 50 health", f =>
        {
            f.Lay(1128, f.foe);
            f.hero.health = 50;
            f.HitBy(f.hero, f.foe, 40);
            // One and a half times 40 is 60, but the return is limited to the 50 health left, and
            // the log reports that capped number.
            Assert.Equal(0, f.hero.health);
            // The name reads skill1128 because BuffBattle uses it as the name key and EnglishTexts
            // returns a key without a text unchanged.
            Assert.Contains("Sprout is struck by skill1128 for 50 damage!", f.lines);
        }),
        new("The earth return of 30 damage on a neutral attacker costs 30", f =>
        {
            f.Lay(1228, f.foe);
            f.HitBy(f.hero, f.foe, 30);
            Assert.Equal(70, f.hero.health);
        }),
        new("The earth return never knocks the attacker out", f =>
        {
            f.Lay(1228, f.foe);
            f.hero.health = 12;
            f.HitBy(f.hero, f.foe, 30);
            // A return of 30 exceeds the 12 health, so it stops at 1.
            Assert.Equal(1, f.hero.health);
        }),
        new("The physical return ignores a special skill but still draws its chance", f =>
        {
            // The seed is set before the buff is laid, so every draw from here on counts towards
            // the comparison below.
            GameRandom.Default = new GameRandom(3);
            f.Lay(1190, f.foe);
            f.HitBy(f.hero, f.foe, 30, Ember);
            Assert.Equal(100, f.hero.health);
            // A twin generator with the same seed skips one value. Its next value matches the
            // game's only if laying and hitting together drew exactly once, so moving or dropping
            // that draw would shift later random results.
            var drawn = new GameRandom(3);
            _ = drawn.Value;
            Assert.Equal(drawn.Value, GameRandom.value);
        }),
        new("The sure physical return gives back half of a physical hit", f =>
        {
            f.Lay(1257, f.foe);
            f.HitBy(f.hero, f.foe, 30, Tackle);
            // Half of 30 is 15, taken from 100.
            Assert.Equal(85, f.hero.health);
        }),
        new("The static touch: the user loses a fifth of 11 damage rounded up, then both are paralysed", f =>
        {
            f.Lay(1174, f.foe, f.hero, damage: 11);
            // A fifth of 11 is 2.2, rounded up to 3.
            Assert.Equal(97, f.hero.health);
            Assert.Equal((AbnormalState.Palsy, AbnormalState.Palsy), (f.hero.abnormal, f.foe.abnormal));
        }),
        new("The bide stores 45 damage while the holder waits, and pays eight tenths to a celestial opponent", f =>
        {
            // This id makes the hero the celestial opponent of the case, which lowers the payout
            // to eight tenths.
            f.hero.hashId = 10120;
            f.Lay(1195, f.foe);
            f.HitBy(f.hero, f.foe, 45);
            f.TurnEnd();
            // The first turn end keeps the holder from acting; the second frees it and pays out.
            Assert.False(f.foe.actionAble);
            f.TurnEnd();
            Assert.True(f.foe.actionAble);
            // Eight tenths of the stored 45 is 36, and 100 - 36 = 64.
            Assert.Equal(64, f.hero.health);
        }),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Damage_scale_shield_and_return_buffs(BuffCase @case)
    {
        // The using declaration disposes the battle even when an assertion in the case throws.
        using var fight = new BuffBattle();
        @case.run(fight);
    }
}
