using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>
/// The super-evolution table: which species can super-evolve (open rows), which species are super-evolved
/// forms (every row), each origin's row, and ready-made super-evolved creatures for the gift packs.
/// </summary>
public sealed class SuperEvolutionDataManager
{
    public SuperEvolutionDataMGR? dataMgr;

    /// <summary>Origin species → its row.</summary>
    public Dictionary<int, SuperEvolution> dataDic { get; } = new();

    /// <summary>Origin species of the open rows, in table order.</summary>
    public List<int> beforeIds { get; } = new();

    /// <summary>Evolved species of every row, open or not.</summary>
    public List<int> afterIds { get; } = new();

    /// <summary>The manager, made with its table at start-up.</summary>
    public static SuperEvolutionDataManager Instance => Services.Require<SuperEvolutionDataManager>();

    /// <summary>A manager with the table loaded and indexed.</summary>
    public static SuperEvolutionDataManager Load()
    {
        var manager = new SuperEvolutionDataManager();
        manager.Init();
        return manager;
    }

    /// <summary>Loads the table when none is set, then indexes its rows in one pass.</summary>
    public void Init()
    {
        dataMgr ??= Resources.Load<SuperEvolutionDataMGR>(SuperEvolutionDataMGR.TableName) ?? new SuperEvolutionDataMGR();
        dataDic.Clear();
        beforeIds.Clear();
        afterIds.Clear();
        foreach (SuperEvolution row in dataMgr.dataList)
        {
            dataDic[row.mxOrginID] = row;
            if (row.isOpen == 1)
            {
                beforeIds.Add(row.mxOrginID);
            }

            afterIds.Add(row.mxAfterID);
        }
    }

    /// <summary>The row whose origin is that species, or null.</summary>
    public SuperEvolution? GetSuperEvolution(int speciesId) => dataDic.GetValueOrDefault(speciesId);

    public bool IsSuperEvolved(int speciesId) => afterIds.Contains(speciesId);

    public bool CanSuperEvolved(int speciesId) => beforeIds.Contains(speciesId);

    /// <summary>
    /// A new creature of a super-evolved species at that level, knowing every skill its origin species
    /// knows at that level; null when no row leads to it or a species is missing.
    /// </summary>
    public MobbitData? GetSuperEvelutionMbx(int speciesId, int level)
    {
        SuperEvolution? row = dataMgr?.dataList.Find(r => r.mxAfterID == speciesId);
        MobbitDataInDB? after = MobbitMgr.Instance.GetMobbitDataInDB(speciesId);
        MobbitDataInDB? origin = row is null ? null : MobbitMgr.Instance.GetMobbitDataInDB(row.mxOrginID);
        if (after is null || origin is null)
        {
            return null;
        }

        MobbitData made = after.RandomMobbit(level);
        MobbitData model = origin.RandomMobbit(level);
        foreach (SkillData skill in model.skillEquiped.Concat(model.skillLearned))
        {
            made.TryLearnSkill(skill.hashId);
        }

        return made;
    }

    /// <summary>
    /// The party creatures, in party order, that may super-evolve now: their species has an open row, they have
    /// reached its level and they stand at the top feed level.
    /// </summary>
    public List<MobbitData> GetSuperEvolvableMbxs() =>
        DataManager.I.currData?.GetMobbits().FindAll(m =>
            GetSuperEvolution(m.hashId) is { isOpen: not 0 } row && m.lv >= row.evoLevel && m.IsMaxFeedLevel()) ?? new List<MobbitData>();
}
