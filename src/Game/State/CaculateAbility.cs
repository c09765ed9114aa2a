using Mobbit.Engine.Core;

namespace Mobbit.State;

/// <summary>The stat formula of owned creatures, in single precision.</summary>
public static class CaculateAbility
{
    /// <summary>The six stats of a creature; six zeros with a warning when the species is unknown.</summary>
    public static MobbitAbility Get(int speciesId, int nature, int level, MobbitAbility individual, MobbitAbility struggling)
    {
        MobbitDataInDB? row = MobbitMgr.Instance.GetMobbitDataInDB(speciesId);
        if (row is null)
        {
            Log.Warning("[Error] 查找不到精灵表信息，忘记导入表格吗？，id = " + speciesId);
            return new MobbitAbility();
        }

        MobbitTemper temper = MobbitMgr.Instance.GetTemper(nature);
        MobbitAbility b = row.racialAbility;
        return new MobbitAbility(
            GetHP(b.health, individual.health, struggling.health, level),
            Get(b.attack, individual.attack, struggling.attack, temper.attack, level),
            Get(b.defence, individual.defence, struggling.defence, temper.defence, level),
            Get(b.specificAttack, individual.specificAttack, struggling.specificAttack, temper.specificAttack, level),
            Get(b.specificDefence, individual.specificDefence, struggling.specificDefence, temper.specificDefence, level),
            Get(b.speed, individual.speed, struggling.speed, temper.speed, level));
    }

    public static int GetHP(int baseStat, int individual, int struggling, int level) =>
        level + MathfEx.FloorToInt(Core(baseStat, individual, struggling, level)) + 10;

    public static int Get(int baseStat, int individual, int struggling, float natureMultiplier, int level) =>
        MathfEx.FloorToInt((Core(baseStat, individual, struggling, level) + 5f) * natureMultiplier);

    // t = ((ev × 0.25 + (iv + 2 × base)) × level) × 0.01, the sum iv + 2 × base taken as an integer first.
    private static float Core(int baseStat, int individual, int struggling, int level) =>
        (((struggling * 0.25f) + (individual + (2 * baseStat))) * level) * 0.01f;
}
