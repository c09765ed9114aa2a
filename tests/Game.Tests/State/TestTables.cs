using Mobbit.State;

namespace Mobbit.Game.Tests.State;

/// <summary>Small hand-made tables that show one rule at a time.</summary>
public static class TestTables
{
    /// <summary>A curve where every level needs <paramref name="perLevel"/> experience.</summary>
    public static ExpSettings FlatCurve(ExpRare rare, int perLevel) =>
        new() { expRare = rare, data = Enumerable.Repeat(perLevel, 99).ToList() };

    public static MobbitDataInDB Species(int id, int group, int evolved, int evolveLevel = 0, int baseStat = 50) => new()
    {
        hashId = id,
        evolveGroupId = group,
        evolved = evolved,
        evolveLevel = evolveLevel,
        expRare = ExpRare.A,
        racialAbility = new MobbitAbility(baseStat, baseStat, baseStat, baseStat, baseStat, baseStat),
    };

    public static SkillDataInDB Skill(int id, int times = 10) => new() { hashId = id, times = times };

    /// <summary>Installs a species table and a skill table of skills 1..30 with 10 uses each.</summary>
    public static MobbitMgr Install(params MobbitDataInDB[] species)
    {
        var natures = Enumerable.Range(0, 25).Select(_ => new MobbitTemper()).ToList();
        natures[1].attack = 1.1f;
        var table = new MobbitMgr
        {
            database = species.ToList(),
            expSettings = new List<ExpSettings> { FlatCurve(ExpRare.A, 100) },
            mobbitTempers = natures,
        };
        MobbitMgr.Instance = table;
        SkillDataMgr.Instance = new SkillDataMgr { database = Enumerable.Range(1, 30).Select(i => Skill(i)).ToList() };
        return table;
    }
}
