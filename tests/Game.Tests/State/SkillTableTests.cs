/*
 * Checks the rules of a skill row and of the slot that refers to it: hit counts, effect name,
 * status roll, target choice, limits on uses and lookup by id. The row tests build a SkillDataInDB
 * by hand and need no table. A SkillData slot holds an id and finds its row through the static
 * SkillDataMgr.Instance, so that instance must be set before the slot is used.
 */
using Mobbit.Battle;
using Mobbit.State;

namespace Mobbit.Game.Tests.State;

public sealed class SkillTableTests : IDisposable
{
    private readonly StateFixture world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_skill_of_two_to_five_hits_gives_every_count_in_between()
    {
        // Both ends of the range count. With 300 draws over four values, a missing 2 or 5 points
        // to a wrong bound and not to bad luck.
        var row = new SkillDataInDB { minAttackTurns = 2, maxAttackTurns = 5 };
        var seen = Enumerable.Range(0, 300).Select(_ => row.SetUpHitTimes()).ToHashSet();
        Assert.Equal(new[] { 2, 3, 4, 5 }, seen.Order());
    }

    [Fact]
    public void A_skill_effect_is_named_after_the_rows_id_even_when_the_id_changes()
    {
        var row = new SkillDataInDB { hashId = 1012 };
        Assert.Equal("skillfx1012", row.fxName);
        // Reading twice must give the same string object, so the name is not built anew on each
        // read; changing hashId must still replace it.
        Assert.Same(row.fxName, row.fxName);
        row.hashId = 1013;
        Assert.Equal("skillfx1013", row.fxName);
    }

    [Fact]
    public void A_skill_without_statuses_never_passes_the_status_roll()
    {
        // Odds of 1 rule out chance, so the first False can come only from the empty list. With
        // Burn as the sole entry, the pick is certain as well.
        var row = new SkillDataInDB { abnormalOdds = 1f, toAbnormalState = new List<AbnormalState>() };
        Assert.False(row.SetUpAbnormalResult());
        Assert.Equal(AbnormalState.None, row.GetToAbnormalState());
        row.toAbnormalState.Add(AbnormalState.Burn);
        Assert.True(row.SetUpAbnormalResult());
        Assert.Equal(AbnormalState.Burn, row.GetToAbnormalState());
    }

    /// <summary>
    /// A choice is needed when the aimed side has more than one on the field: one enemy gives none,
    /// two give one. The Buff rows set the two aims to opposite sides to show that buffTarget
    /// decides for them. With 1 own and 2 enemies, a buff on Member needs no choice, and one on
    /// Enemy does. selectLeft is true where the choice falls on the own side.
    /// </summary>
    [Theory]
    [InlineData(DamageType.Physical, AffectTarget.Enemy, AffectTarget.Enemy, 1, 1, false, false)]
    [InlineData(DamageType.Physical, AffectTarget.Enemy, AffectTarget.Enemy, 1, 2, true, false)]
    [InlineData(DamageType.Buff, AffectTarget.Enemy, AffectTarget.Member, 2, 2, true, true)]
    [InlineData(DamageType.Buff, AffectTarget.Enemy, AffectTarget.Member, 1, 2, false, false)]
    [InlineData(DamageType.Buff, AffectTarget.Member, AffectTarget.Enemy, 1, 2, true, false)]
    public void Whether_the_player_picks_a_target_depends_on_the_aim_and_who_is_on_the_field(
        DamageType kind, AffectTarget damage, AffectTarget buff, int own, int enemies, bool needSelect, bool selectLeft)
    {
        var row = new SkillDataInDB { damageType = kind, damageTarget = damage, buffTarget = buff };
        SelectTargetInfo info = row.GetSelectTargetInfo(own, enemies);
        Assert.Equal((needSelect, selectLeft), (info.needSelect, info.selectLeft));
    }

    [Fact]
    public void A_slot_reads_its_maximum_from_the_table_and_keeps_uses_within_it()
    {
        SkillDataMgr.Instance = new SkillDataMgr { database = new List<SkillDataInDB> { TestTables.Skill(4, 12) } };
        var slot = new SkillData(4, 3);
        Assert.Equal(12, slot.MaxTimes());
        Assert.Equal(12, slot.ChangTimes(50));
        Assert.Equal(0, slot.SetTimes(-1));
        Assert.Equal("0/12", slot.ToString());
        Assert.Equal("skillfx4", slot.GetDatabase()!.fxName);
        Assert.Null(SkillDataMgr.Instance.GetData(5));
    }

    [Fact]
    public void A_skill_is_found_by_id_after_rows_are_added_or_the_table_is_swapped()
    {
        // Id 4 appears twice and the first row wins, giving 12 and not 30. Asking for 9 before it
        // exists matters: a remembered miss must not hide the row added next.
        var table = new SkillDataMgr { database = new List<SkillDataInDB> { TestTables.Skill(4, 12), TestTables.Skill(4, 30) } };
        Assert.Equal(12, table.GetData(4)!.times);
        Assert.Null(table.GetData(9));

        table.database!.Add(TestTables.Skill(9, 5));
        Assert.Equal(5, table.GetData(9)!.times);

        // Swapping the list must drop what was found in the old one: 9 now gives 7 instead of 5,
        // and 4 is gone. A null list counts as empty.
        table.database = new List<SkillDataInDB> { TestTables.Skill(9, 7) };
        Assert.Equal(7, table.GetData(9)!.times);
        Assert.Null(table.GetData(4));

        table.database = null;
        Assert.Null(table.GetData(9));
    }
}
