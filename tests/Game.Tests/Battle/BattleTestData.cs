using Mobbit.Battle;
using Mobbit.State;

namespace Mobbit.Game.Tests.Battle;

/// <summary>Shared set-up for the battle rule tests: a small skill table and fighters.</summary>
internal static class BattleTestData
{
    public const int Tackle = 9001;
    public const int Ember = 9002;
    public const int Plain = 9003;
    public const int Guard = 9004;

    /// <summary>Sets a small skill table beside the repository's other tables.</summary>
    public static void UseTestSkills()
    {
        SkillDataMgr.Instance = new SkillDataMgr
        {
            database = new List<SkillDataInDB>
            {
                new() { hashId = Tackle, power = 40, times = 20, damageType = DamageType.Physical, attribute = (int)BattleProp.Wrestle },
                new() { hashId = Ember, power = 40, times = 15, damageType = DamageType.Specific, attribute = (int)BattleProp.Fire },
                new() { hashId = Plain, power = 40, times = 10, damageType = DamageType.Physical, attribute = (int)BattleProp.None },
                new() { hashId = Guard, times = 5, damageType = DamageType.Buff, actionAtFirst = true },
            },
        };
    }

    public static SkillDataInDB Skill(int id) => SkillDataMgr.Instance.GetData(id)!;

    /// <summary>A fighter on the field with the same value in every stat but health, registered in the fighter list.</summary>
    public static BattleMbx Fighter(bool left = true, int index = 0, int level = 10, int stat = 20, int health = 100,
        BattleProp attribute = BattleProp.None, BattleProp attribute2 = BattleProp.None, int playerId = 0)
    {
        var mbx = new BattleMbx
        {
            teamLeft = left,
            inBagIndex = index,
            playerId = playerId,
            level = level,
            health = health,
            maxHealth = health,
            attribute = (int)attribute,
            attribute2 = (int)attribute2,
            ability = new MobbitAbility(health, stat, stat, stat, stat, stat),
            mbxName = left ? "Sprout" : "Ember",
            actionAble = true,
            skillAble = true,
            switchAble = true,
        };
        BattleMbx.Add(mbx);
        return mbx;
    }
}
