using Mobbit.Engine.Core;

namespace Mobbit.Creatures;

/// <summary>
/// Knows which species can super-evolve and which are super-evolved forms.
/// The super-evolution tables fill the two lists when that feature is built; until then they are empty.
/// </summary>
public sealed class SuperEvolutionDataManager
{

    public static SuperEvolutionDataManager Instance => Services.Require<SuperEvolutionDataManager>();

    /// <summary>Species that can super-evolve.</summary>
    public HashSet<int> beforeIds { get; } = new();

    /// <summary>Species that result from a super evolution.</summary>
    public HashSet<int> afterIds { get; } = new();

    public bool CanSuperEvolved(int speciesId) => beforeIds.Contains(speciesId);

    public bool IsSuperEvolved(int speciesId) => afterIds.Contains(speciesId);

    /// <summary>The party creatures that may super-evolve now.</summary>
    public List<Mobbit.State.MobbitData> GetSuperEvolvableMbxs() =>
        Mobbit.State.DataManager.I.currData?.GetMobbits().FindAll(m => CanSuperEvolved(m.hashId)) ?? new List<Mobbit.State.MobbitData>();
}
