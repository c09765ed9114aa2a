using Mobbit.State;

namespace Mobbit.Shell;

/// <summary>The six progress figures that analytics reports, before bucketing.</summary>
public readonly record struct AnalyticsFigures(int badges, int taskId, int coin, int diamond, int ownedMonsters, int mythWins)
{
    /// <summary>The badge items counted as badges owned.</summary>
    public static readonly int[] BadgeItemIds = { 3029, 3030, 3031, 3032, 3100, 3102, 3103, 3162, 3194 };

    /// <summary>The story mission reported when every side mission below 2000 is finished.</summary>
    public const int LastSideMission = 1094;

    private const int FinishedState = 3;

    /// <summary>The figures of a game state: badges, story mission, gold, diamonds, creatures owned, celestial challenges won.</summary>
    public static AnalyticsFigures Of(GameData data)
    {
        bool[] won =
        {
            data.isChallangeWaterCelestialMonster, data.isChallangeWoodCelestialMonster, data.isChallangeWindCelestialMonster,
            data.isChallangeFireCelestialMonster, data.isChallangeMachineCelestialMonster, data.isChallangeThunderCelestialMonster,
            data.isChallangeSoilCelestialMonster, data.isChallangeWrestleCelestialMonster,
        };
        return new AnalyticsFigures(
            CountBadges(id => data.GetItemAmount(id, includeEquipedItems: false)),
            CurrentMission(data.missions.Select(m => (m.hashId, m.state))),
            data.GetGold(),
            data.GetDiamond(),
            data.store.Count + data.mobbits.Count,
            won.Count(w => w));
    }

    /// <summary>How many badge items the bag holds at least one of.</summary>
    public static int CountBadges(Func<int, int> amountInBag) => BadgeItemIds.Count(id => amountInBag(id) > 0);

    /// <summary>The first saved mission below 2000 not yet finished, else 1094.</summary>
    public static int CurrentMission(IEnumerable<(int hashId, int state)> missions)
    {
        foreach (var (hashId, state) in missions)
        {
            if (hashId < 2000 && state < FinishedState)
            {
                return hashId;
            }
        }

        return LastSideMission;
    }
}
