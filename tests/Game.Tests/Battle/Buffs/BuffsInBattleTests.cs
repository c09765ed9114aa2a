using Mobbit.Battle;

namespace Mobbit.Game.Tests.Battle.Buffs;

/// <summary>
/// Buffs laid by their skills in real battles, one or more per kind of buff: the effect shows after a turn
/// or two, and nothing of it is left once the battle is over.
/// </summary>
public sealed class BuffsInBattleTests
{
    private const int PlainHit = SkillBattle.PlainHit;

    public static TheoryData<SkilledCase> Cases => new()
    {
        new("A hit that lowers attack lowers the foe's attack", 1001, PlainHit, b =>
        {
            Assert.True(b.PlayTurns(1));
            Assert.Equal(-1, b.foe.modifyRanks.ATK);
        }),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Skills_lay_their_buffs_in_battle_and_nothing_outlives_it(SkilledCase c)
    {
        using var battle = new SkillBattle(c.heroSkill, c.foeSkill, c.seed, c.foeBench);
        c.check(battle);

        battle.Finish();

        Assert.False(battle.mgr.battling);
        Assert.NotNull(battle.result);
        Assert.All(battle.foes.Append(battle.hero), m => Assert.Empty(m.allBuffs));
        Assert.Empty(BattleMbx.allMbxs);
        Buff_BattleGroundMgr field = Buff_BattleGroundMgr.Instance;
        Assert.Empty(field.cantLeaveTeamTrue);
        Assert.Empty(field.cantLeaveTeamFalse);
        Assert.Empty(field.limitAbnormal);
    }
}
