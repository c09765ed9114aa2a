using Mobbit.Battle;
using Mobbit.State;

namespace Mobbit.Game.Tests.Battle.Buffs;

/// <summary>Checks that the buff table and the skills that lay its buffs let every buff class happen in play.</summary>
public sealed class BuffContentTests : IDisposable
{
    private readonly BuffBattle fight = new();
    private readonly SkillDataMgr skills = TableLoader.Load<SkillDataMgr>("SkillDataMgr");
    private readonly MobbitMgr species = TableLoader.Load<MobbitMgr>("MobbitMgr");

    public void Dispose() => fight.Dispose();

    [Fact]
    public void Every_buff_class_is_laid_by_a_skill_some_species_learns()
    {
        var learned = species.database.SelectMany(s => s.activeLearnSkill.Select(l => l.skillId).Append(s.defaultSkill)).ToHashSet();

        foreach (IGrouping<Type, KeyValuePair<int, BattleBuff>> buffClass in fight.registry.dic.GroupBy(e => e.Value.GetType()))
        {
            Assert.True(buffClass.Any(e => learned.Contains(e.Key) && skills.GetData(e.Key)?.buffOdds > 0),
                $"no species learns a skill that lays {buffClass.Key.Name}");
        }
    }

    [Fact]
    public void Buffs_that_act_only_around_their_users_own_skill_are_laid_on_the_user()
    {
        // The phases before and after an action visit the skill's user alone.
        foreach (BattleBuff buff in fight.registry.dic.Values.Where(b => b.affectTrigger is BattlePhase.AfterAction or BattlePhase.BeforeAction))
        {
            SkillDataInDB skill = skills.GetData(buff.hashId)!;
            Assert.True(skill.buffSelect != TargetSelectType.Damage && skill.buffTarget == AffectTarget.Self, $"buff {buff.hashId}");
        }
    }
}
