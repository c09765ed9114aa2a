/*
 * Turns a species' table values into owned creatures, opponent stats, a learn list and answers
 * about evolution. RandomMobbit builds a MobbitData, whose TryLearnNewSkill finds the species
 * again by hashId and calls GetActiveLearnSkills, so the species has to be in the MobbitMgr table
 * first. Questions about the evolution group also go through MobbitMgr, which scans its table on
 * each call. Nothing here writes to the row's own fields.
 */
using Mobbit.Battle;
using Mobbit.Creatures;
using Mobbit.Engine.Core;

namespace Mobbit.State;

/// <summary>One species row of the species table.</summary>
public sealed class MobbitDataInDB
{
    public int hashId;
    public MbxRare rare = MbxRare.Rare;
    public ExpRare expRare = ExpRare.D;
    public int battleAttribute;
    public int battleAttribute2;
    public int expParam;
    public int evolved;
    public int evolveId;
    public int evolveLevel;
    public int evolveGroupId;
    public string nameKey = string.Empty;
    public string descKey = string.Empty;
    public string getWayKey = string.Empty;
    public string handBookId = string.Empty;
    public string height = string.Empty;
    public string weight = string.Empty;
    public string icon = string.Empty;
    public string image = string.Empty;
    public string imageBack = string.Empty;
    public int recommendTemper;
    public MobbitAbility racialAbility = new();
    public MobbitAbility strugglingAbilityGetWhenDead = new();
    public List<ActiveLearnSkill> activeLearnSkill = new();
    public int defaultSkill;

    public string GetName() => Localization.Get(nameKey);

    public string GetDesc() => Localization.Get(descKey);

    public string GetBattleAttributeIconName() => BattleAttributeUtil.GetIconName(battleAttribute);

    public string GetBattleAttribute2IconName() => BattleAttributeUtil.GetIconName(battleAttribute2);

    /// <summary>A new creature of this species: random nature, skills up to its level, full health and uses.</summary>
    public MobbitData RandomMobbit(int level)
    {
        // MobbitMgr.GetTemper clamps this index into its table, so with a shorter nature table the
        // last nature simply comes up more often.
        var mobbit = new MobbitData
        {
            hashId = hashId,
            temper = GameRandom.Default.Range(0, 25),
            level = level,
            battleAttribute2 = battleAttribute2,
        };
        if (mobbit.TryLearnNewSkill().Count > 0)
        {
            // TryLearnNewSkill has already filled the equipped slots as far as it can, so here
            // this only sorts them by skill id.
            mobbit.RefreshSkillEquiped(true);
        }

        // Must follow the learning, because ResetPP only walks slots that are already equipped.
        mobbit.ResetHpAndPP();
        return mobbit;
    }

    /// <summary>The stats of an opponent of this species: no nature, no individual values, no effort points.</summary>
    public MobbitAbility GetAIAbility(int level)
    {
        MobbitAbility b = racialAbility;
        // Health adds the level and 10 where the other stats add 5: base 45 at level 25 gives
        // floor(22.5) + 25 + 10 = 57.
        return new MobbitAbility(
            level + MathfEx.FloorToInt((level * b.health * 2) * 0.01f) + 10,
            AIStat(b.attack, level),
            AIStat(b.defence, level),
            AIStat(b.specificAttack, level),
            AIStat(b.specificDefence, level),
            AIStat(b.speed, level));
    }

    /// <summary>The learn list of the whole evolution group: default skills at level 1, then learn entries, each skill once.</summary>
    public List<ActiveLearnSkill> GetActiveLearnSkills()
    {
        List<MobbitDataInDB> group = MobbitMgr.Instance.GetMobbitDataInDBsByGroupId(evolveGroupId);
        var result = new List<ActiveLearnSkill>();
        // Shared by both loops, so a default skill beats a learn entry with the same id and stays
        // at level 1.
        var known = new HashSet<int>();
        foreach (MobbitDataInDB member in group)
        {
            if (member.defaultSkill > 0 && known.Add(member.defaultSkill))
            {
                result.Add(new ActiveLearnSkill { levelNeed = 1, skillId = member.defaultSkill });
            }
        }

        foreach (MobbitDataInDB member in group)
        {
            // A missing list or a null entry is skipped. When two stages list the same skill, the
            // earlier stage's level counts, even if it is higher.
            foreach (ActiveLearnSkill? entry in member.activeLearnSkill ?? new List<ActiveLearnSkill>())
            {
                if (entry is not null && known.Add(entry.skillId))
                {
                    result.Add(new ActiveLearnSkill { levelNeed = entry.levelNeed, skillId = entry.skillId });
                }
            }
        }

        // Order matters: TryLearnNewSkill reads this from the end, so later entries reach the
        // equipped slots first.
        return result;
    }

    public bool CanEvolved() => evolveId > 0 && MobbitMgr.Instance.GetMobbitDataInDB(evolveId) is not null;

    public bool IsLastEvolved() => evolved > 2;

    /// <summary>
    /// A species with no next stage but evolved at 2 or below does not count as finished.
    /// </summary>
    public bool IsEvolvedEnd() => !CanEvolved() && evolved > 2;

    public int GetLastEvolvedId() => MobbitMgr.Instance.GetLastMobbitDataInDBByGroupId(evolveGroupId)?.hashId ?? -1;

    public bool IsSuperEvolved() => SuperEvolutionDataManager.Instance.IsSuperEvolved(hashId);

    public bool CanSuperEvolved() => SuperEvolutionDataManager.Instance.CanSuperEvolved(hashId);

    public bool UnlockedSuperEvolved()
    {
        // Asks about the group's final stage, so every stage of the group gets the same answer.
        MobbitDataInDB? last = MobbitMgr.Instance.GetLastMobbitDataInDBByGroupId(evolveGroupId);
        return last is not null && last.CanSuperEvolved();
    }

    /// <summary>The hint line of the feeding screen.</summary>
    public string GetFeedFruitTips()
    {
        bool lastCanSuper = UnlockedSuperEvolved();
        if (IsSuperEvolved() || (IsEvolvedEnd() && lastCanSuper))
        {
            return string.Empty;
        }

        return Localization.Get(lastCanSuper ? "k227" : "k226");
    }

    public int GetRecommendAbIndex() => MobbitMgr.Instance.GetTemper(recommendTemper).GetRecommendAbIndex();

    /// <summary>
    /// Rounds down after adding 5: base 45 at level 25 gives 22.5 + 5 = 27.5, so 27.
    /// </summary>
    private static int AIStat(int baseStat, int level) => MathfEx.FloorToInt(((baseStat * level * 2) * 0.01f) + 5f);
}
