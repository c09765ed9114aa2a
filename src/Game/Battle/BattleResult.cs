using Mobbit.State;

namespace Mobbit.Battle;

/// <summary>The outcome of one battle, built once and handed to the starter's callback.</summary>
public sealed class BattleResult
{
    /// <summary>The award id that means gold.</summary>
    public const int GoldId = 4001;

    public List<MobbitData> newMobbits = new();
    public List<string> npcKeys = new();

    /// <summary>NPC awards and drops, in step with <see cref="awardAmounts"/>.</summary>
    public List<int> awardIds = new();
    public List<int> awardAmounts = new();
    public bool leftWinner;
    public List<UIInfo> baseInfo = new();
    public List<GetNewSkillUIInfo> newSkInfo = new();
    public List<LvUpInfo> lvUpInfo = new();

    public MobbitData? CapturedMobbit() => newMobbits.Count > 0 ? newMobbits[0] : null;

    public bool IsCaptureMobbit() => newMobbits.Count > 0;

    public bool IsCaptureTooMore() => newMobbits.Count > 1;

    public bool IsGetNewSkill() => newSkInfo.Count > 0;

    /// <summary>The steps of each row's experience bar: the old level's part, every full level between, the new level's part.</summary>
    public void CaculateExpInfos()
    {
        foreach (UIInfo info in baseInfo)
        {
            info.expInfos.Clear();
            if (!info.LevelUped)
            {
                info.expInfos.Add(new ExpInfo { curLv = info.oldLevel, curExp = info.curExp, maxExp = info.expMax });
                continue;
            }

            info.expInfos.Add(new ExpInfo { curLv = info.oldLevel, curExp = info.oldExp, maxExp = info.expMaxOld });
            MobbitDataInDB? species = MobbitMgr.Instance.GetMobbitDataInDB(info.mbxId);
            for (int level = info.oldLevel + 1; level < info.newLevel && species is not null; level++)
            {
                int need = MobbitMgr.Instance.GetExp(species.expRare, level, level + 1);
                info.expInfos.Add(new ExpInfo { curLv = level, curExp = need, maxExp = need });
            }

            info.expInfos.Add(new ExpInfo { curLv = info.newLevel, curExp = info.curExp, maxExp = info.expMax });
        }
    }
}
