using System.Text.Json;
using Mobbit.Engine.Core;
using Mobbit.Missions;
using Mobbit.State;

namespace Mobbit.Challenges;

/// <summary>
/// The achievement counters. The save keeps their snapshot and list; the counting rules of each
/// achievement are added with the achievements themselves, until then each hook only notes the event.
/// </summary>
public sealed class AchievementTool
{
    private static readonly int[] BadgeItems = { 3029, 3030, 3031, 3032, 3100, 3102, 3103, 3162 };
    private AchiToolData counters = new();

    public static AchievementTool Instance
    {
        get => Services.Require<AchievementTool>();
        set => Services.Set(value);
    }

    /// <summary>The live list of achievement states; the save stores and restores this very list.</summary>
    public List<AchiData> achiDataList { get; set; } = new();

    /// <summary>A new snapshot of every counter, sharing no list with the live counters.</summary>
    public AchiToolData SaveData() =>
        JsonSerializer.Deserialize(JsonSerializer.Serialize(counters, SaveJsonContext.Default.AchiToolData), SaveJsonContext.Default.AchiToolData) ?? new AchiToolData();

    public void LoadData(AchiToolData snapshot) => counters = snapshot;

    /// <summary>Whether an achievement of the list waits to be claimed; the totals come with the achievements, so none does yet.</summary>
    public bool CheckAchievementState(List<AchiData> list) => false;

    public void CatchMX(MobbitData creature)
    {
        counters.boxNum++;
        Log.Info($"[Info] achievements: new creature {creature.hashId}");
    }

    public void UpLevelMX(MobbitData creature)
    {
        counters.maxLevelOne = Math.Max(counters.maxLevelOne, creature.level);
        if (creature.level >= MobbitData.MAX_LEVEL)
        {
            counters.fullLevelNum++;
        }
    }

    public void EvolutionMX(MobbitData creature) => Log.Info($"[Info] achievements: collection checked for {creature.hashId}");

    /// <summary>A fishing battle starts against the creature of that opponent template; the fishing achievements come with the achievements panel.</summary>
    public void FishMX(int aiId) => Log.Info($"[Info] achievements: fishing checked for {aiId}");

    public void GetBadge(int itemId)
    {
        if (Array.IndexOf(BadgeItems, itemId) >= 0)
        {
            counters.badgeNum++;
        }
    }

    public void GetNPC() => counters.npcNum++;

    /// <summary>A map chest was opened and emptied.</summary>
    public void GetBox() => counters.boxNum++;

    /// <summary>Counts the finished top-level main missions and side missions.</summary>
    public void InstallMissionCounters()
    {
        Mission.mainEnd = CompleteMainMission;
        Mission.sideEnd = CompleteBranchMission;
    }

    public void CompleteMainMission() => counters.mainMissionNum++;

    public void CompleteBranchMission() => counters.branchMissionNum++;
}
