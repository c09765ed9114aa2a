using Mobbit.Engine.Core;

namespace Mobbit.Missions;

/// <summary>The mission table ("MissionDataMgr"): the award rows, the story-battle rows and the mission rows, each searched by id.</summary>
public sealed class MissionDataMgr
{
    public const string TableName = "MissionDataMgr";

    public List<MissionAward> awards = new();
    public List<StoryBattle> battles = new();
    public List<MissionDataInDB> missions = new();

    public MissionDataInDB? GetMission(int missionId) => missions.Find(m => m.hashId == missionId);

    public MissionAward? GetAward(int awardId) => awards.Find(a => a.hashId == awardId);

    public StoryBattle? GetStoryBattle(int storyBattleMissionId)
    {
        StoryBattle? battle = battles.Find(b => b.hashId == storyBattleMissionId);
        if (battle is null)
        {
            Log.Warning("[Error] 查找劇情任務戰鬥信息失敗， id = " + storyBattleMissionId);
        }

        return battle;
    }

    /// <summary>
    /// Grants each award with its pop-up line, in order, and stops at the first that is missing or
    /// fails; those granted before stay granted. An award without an amount counts as missing.
    /// </summary>
    public bool ApplyAwards(IReadOnlyList<int> awardIds, IReadOnlyList<int> amounts)
    {
        for (int i = 0; i < awardIds.Count; i++)
        {
            MissionAward? award = i < amounts.Count ? GetAward(awardIds[i]) : null;
            if (award is null)
            {
                Log.Warning("[Error] 沒有對應獎勵, id = " + awardIds[i]);
                return false;
            }

            if (!award.TryGet(amounts[i]))
            {
                Log.Warning("[Error] 獲得獎勵失敗, id = " + awardIds[i]);
                return false;
            }
        }

        return true;
    }

    /// <summary>Grants one award without a pop-up line.</summary>
    public bool ApplyAwards(int awardId, int amount)
    {
        if (GetAward(awardId) is not { } award)
        {
            Log.Warning("[Error] 沒有對應獎勵, id = " + awardId);
            return false;
        }

        if (!award.TryGetNoShowAward(amount))
        {
            Log.Warning("[Error] 獲得獎勵失敗, id = " + awardId);
            return false;
        }

        return true;
    }
}
