using System.Globalization;
using System.Text.Json.Serialization;
using Mobbit.Battle;
using Mobbit.Challenges;
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Items;

namespace Mobbit.State;

/// <summary>
/// One creature the player owns. Stats are never stored: every query computes them from the
/// species table, the nature, the level, the individual values and the effort points.
/// </summary>
public sealed class MobbitData
{
    public const int MAX_SKILL_SIZE = 4;
    public const int MAX_LEVEL = 100;

    public bool SuperMobbit;
    public int hashId;
    public int temper;
    public int level = 1;
    public int health;
    public int experience;
    public int sleepCounter;
    public int battleAttribute2;
    public AbnormalState abnormal = AbnormalState.None;
    public MobbitAbility struggling = new();
    public MobbitAbility individual = new();
    public List<SkillData> skillLearned = new();
    public List<SkillData> skillEquiped = new();
    public int itemId;
    public int feedLevel = 1;
    public int feedExp;

    // The bag stack of the held item; the save keeps held items in its own holder list instead.
    private ItemData? equipItemData;

    /// <summary>The level under the short name other features use; not written to the file.</summary>
    [JsonIgnore]
    public int lv
    {
        get => level;
        set => level = value;
    }

    /// <summary>The current health under its short name; not written to the file.</summary>
    [JsonIgnore]
    public int hp
    {
        get => health;
        set => health = value;
    }

    /// <summary>The experience towards the next level under its short name; not written to the file.</summary>
    [JsonIgnore]
    public int exp
    {
        get => experience;
        set => experience = value;
    }

    public MobbitDataInDB? GetDatabase() => MobbitMgr.Instance.GetMobbitDataInDB(hashId);

    public bool IsSuperEvolved() => SuperEvolutionDataManager.Instance.IsSuperEvolved(hashId);

    /// <summary>True for the super-evolved forms 11001..11033, which also sets the flag.</summary>
    public bool GetMobbitSuper(int speciesId)
    {
        if (speciesId is >= 11001 and <= 11033)
        {
            SuperMobbit = true;
            return true;
        }

        return false;
    }

    public string GetTemperName() => MobbitMgr.Instance.GetTemperName(temper);

    public string GetTemperDesc() => MobbitMgr.Instance.GetTemperDesc(temper);

    public string GetRecommendTemperName()
    {
        MobbitDataInDB? row = GetDatabase();
        return row is null ? string.Empty : MobbitMgr.Instance.GetTemperName(row.recommendTemper);
    }

    public string GetRecommendTemperDesc()
    {
        MobbitDataInDB? row = GetDatabase();
        return row is null ? string.Empty : MobbitMgr.Instance.GetTemperDesc(row.recommendTemper);
    }

    public string GetTemper() => Localization.Format("k5189", GetTemperName(), GetRecommendTemperName());

    public string GetFeedFruitTips() => GetDatabase()?.GetFeedFruitTips() ?? string.Empty;

    public string GetBattleAttriuIconName() => BattleAttributeUtil.GetIconName(battleAttribute2);

    /// <summary>Whether this very creature is in the current party.</summary>
    public bool IsInBag() => DataManager.I.currData?.mobbits.Contains(this) ?? false;

    // ---- Health and uses ----

    public MobbitAbility GetAbility()
    {
        MobbitAbility ability = CaculateAbility.Get(hashId, temper, level, individual, struggling);
        if (GetEquipItem() is EffectStone stone)
        {
            stone.ApplyModifyAbility(ability);
        }

        return ability;
    }

    public int GetMaxHealth() => GetAbility().health;

    public float GetHealthRate()
    {
        int max = GetMaxHealth();
        return max == 0 ? 0f : health / (float)max;
    }

    public string GetHealthBarString() => Pair(health, GetMaxHealth());

    public bool IsFullHealth() => health == GetMaxHealth();

    public bool IsFullPP() => skillEquiped.TrueForAll(s => s.IsMaxTimes());

    public bool IsFullHpAndPP() => IsFullHealth() && IsFullPP();

    public void ResetHealth() => health = GetMaxHealth();

    public void ResetPP() => skillEquiped.ForEach(s => s.ResetTimes());

    public void ResetHpAndPP()
    {
        ResetHealth();
        ResetPP();
        abnormal = AbnormalState.None;
        sleepCounter = 0;
    }

    public void ChangeHP(int amount) => health = Math.Clamp(health + amount, 0, Math.Max(0, GetMaxHealth()));

    public void ChangePP(int amount)
    {
        if (amount != 0)
        {
            skillEquiped.ForEach(s => s.ChangTimes(amount));
        }
    }

    // ---- Experience ----

    /// <summary>Adds experience and raises levels along the growth curve, evolving and healing at each level.</summary>
    public void ApplyExpUp(int amount)
    {
        while (level < MAX_LEVEL)
        {
            MobbitDataInDB? row = GetDatabase();
            if (row is null)
            {
                return;
            }

            experience += amount;
            int need = MobbitMgr.Instance.GetExp(row.expRare, level, level + 1);
            if (need <= 0 || experience < need)
            {
                return;
            }

            experience -= need;
            level += 1;
            CalFeedExp(50);
            AchievementTool.Instance.UpLevelMX(this);
            if (level >= row.evolveLevel && !EvolveOneStage(row))
            {
                return;
            }

            ResetHpAndPP();
            amount = 0;
            if (level < MAX_LEVEL && experience <= 0)
            {
                return;
            }
        }

        experience = 1;
    }

    public int GetExp()
    {
        if (level >= MAX_LEVEL)
        {
            experience = 1;
        }

        return experience;
    }

    public int GetExpNeed()
    {
        if (level >= MAX_LEVEL)
        {
            return GetExp();
        }

        MobbitDataInDB? row = GetDatabase();
        return row is null ? 0 : MobbitMgr.Instance.GetExp(row.expRare, level, level + 1);
    }

    public float GetExpRate()
    {
        int need = GetExpNeed();
        return need == 0 ? 0f : GetExp() / (float)need;
    }

    public string GetExpBarString() => Pair(GetExp(), GetExpNeed());

    /// <summary>
    /// The most of the shared experience pool this creature can take: what it still needs to reach level 100
    /// (the experience it already holds in its level counts), and no more than the pool holds.
    /// </summary>
    public int GetMaxExpCanUse()
    {
        if (level >= MAX_LEVEL)
        {
            return 0;
        }

        MobbitDataInDB? row = GetDatabase();
        int toMax = row is null ? 0 : Math.Max(0, MobbitMgr.Instance.GetExp(row.expRare, level, MAX_LEVEL) - experience);
        return Math.Min(toMax, DataManager.I.currData?.exp ?? 0);
    }

    // ---- Feeding ----

    /// <summary>Adds (or takes away) feeding experience, moving the feeding level up or down.</summary>
    public void CalFeedExp(int amount)
    {
        if (IsMaxFeedLevel())
        {
            return;
        }

        feedExp += amount;
        if (feedExp < 0)
        {
            StepFeedLevelDown();
            return;
        }

        if (feedExp > Need(feedLevel))
        {
            StepFeedLevelUp();
        }
    }

    public bool IsMaxFeedLevel() => feedExp == MobbitFeedMgr.GetExp(9);

    public int GetCurrentFeedLevel() => feedLevel;

    public int GetCurrentFeedExp() => feedExp;

    public float GetFeedRatio() => feedExp / (float)Need(feedLevel);

    public string GetFeedRatioString() => Pair(feedExp, Need(feedLevel));

    // ---- Skills ----

    /// <summary>Learns every skill due at this level that is not known yet; the first ones fill the equipped slots.</summary>
    public List<SkillData> TryLearnNewSkill()
    {
        var learnt = new List<SkillData>();
        List<ActiveLearnSkill> list = GetDatabase()?.GetActiveLearnSkills() ?? new List<ActiveLearnSkill>();
        for (int i = list.Count - 1; i >= 0; i--)
        {
            ActiveLearnSkill entry = list[i];
            SkillDataInDB? row = SkillDataMgr.Instance.GetData(entry.skillId);
            if (entry.levelNeed <= level && !HasSkill(entry.skillId) && row is not null)
            {
                learnt.Add(row.GetSkillData());
            }
        }

        skillLearned.AddRange(learnt);
        while (skillLearned.Count > 0 && skillEquiped.Count < MAX_SKILL_SIZE)
        {
            skillEquiped.Add(skillLearned[0]);
            skillLearned.RemoveAt(0);
        }

        return learnt;
    }

    public bool TryLearnSkill(SkillData slot)
    {
        if (HasSkill(slot.hashId))
        {
            return false;
        }

        (skillEquiped.Count < MAX_SKILL_SIZE ? skillEquiped : skillLearned).Add(slot);
        return true;
    }

    public bool TryLearnSkill(int skillId) => TryLearnSkill(skillId, out _);

    public bool TryLearnSkill(int skillId, out SkillData? slot)
    {
        slot = SkillDataMgr.Instance.GetData(skillId)?.GetSkillData();
        return slot is not null && TryLearnSkill(slot);
    }

    public bool HasSkill(SkillData slot) => HasSkill(slot.hashId);

    public bool HasSkill(int skillId) => GetSkillById(skillId) is not null;

    public SkillData? GetSkillEquipedById(int skillId) => skillEquiped.Find(s => s.hashId == skillId);

    public SkillData? GetSkillLearnedById(int skillId) => skillLearned.Find(s => s.hashId == skillId);

    public SkillData? GetSkillById(int skillId) => GetSkillLearnedById(skillId) ?? GetSkillEquipedById(skillId);

    /// <summary>Copies the uses of each given slot into the equipped slot of the same id; false at the first one not equipped.</summary>
    public bool SetSkillEquipedPP(IEnumerable<SkillData> slots)
    {
        foreach (SkillData slot in slots)
        {
            if (!SetSkillEquipedPP(slot.hashId, slot.times))
            {
                return false;
            }
        }

        return true;
    }

    public bool SetSkillEquipedPP(SkillData slot) => SetSkillEquipedPP(slot.hashId, slot.times);

    public bool SetSkillEquipedPP(int skillId, int uses)
    {
        SkillData? equipped = GetSkillEquipedById(skillId);
        if (equipped is null)
        {
            return false;
        }

        equipped.SetTimes(uses);
        return true;
    }

    public List<SkillData> CloneSkillEquiped() => skillEquiped.ConvertAll(s => s.Clone());

    /// <summary>Fills up to four equipped slots when asked, sorts them by id and moves any beyond the fourth back.</summary>
    public void RefreshSkillEquiped(bool adjustSize)
    {
        if (adjustSize && skillEquiped.Count <= MAX_SKILL_SIZE - 1 && skillLearned.Count > 0)
        {
            if (skillEquiped.Count + skillLearned.Count <= MAX_SKILL_SIZE)
            {
                skillEquiped.AddRange(skillLearned);
                skillLearned.Clear();
            }
            else
            {
                RefreshSkillLearned();
                while (skillEquiped.Count < MAX_SKILL_SIZE)
                {
                    skillEquiped.Add(skillLearned[0]);
                    skillLearned.RemoveAt(0);
                }
            }
        }

        SortById(skillEquiped);
        bool moved = false;
        for (int i = skillEquiped.Count - 1; i >= MAX_SKILL_SIZE; i--)
        {
            skillLearned.Add(skillEquiped[i]);
            skillEquiped.RemoveAt(i);
            moved = true;
        }

        if (moved)
        {
            RefreshSkillLearned();
        }
    }

    public void RefreshSkillLearned() => SortById(skillLearned);

    public bool IsFullEquipSkill() => skillEquiped.Count == MAX_SKILL_SIZE;

    public bool SwapSkill(SkillData equippedSlot, SkillData learnedSlot)
    {
        if (!skillEquiped.Contains(equippedSlot) || !skillLearned.Contains(learnedSlot))
        {
            Log.Warning("[Error] 233");
            return false;
        }

        skillEquiped.Remove(equippedSlot);
        skillLearned.Remove(learnedSlot);
        skillLearned.Add(equippedSlot);
        skillEquiped.Add(learnedSlot);
        return true;
    }

    public bool SwapSkill(int equippedId, int learnedId)
    {
        SkillData? equipped = GetSkillEquipedById(equippedId);
        SkillData? learned = GetSkillLearnedById(learnedId);
        if (equipped is null || learned is null)
        {
            Log.Warning("[Error] 233");
            return false;
        }

        return SwapSkill(equipped, learned);
    }

    public bool MoveSkillToLearned(SkillData slot)
    {
        if (skillEquiped.Count < 2 || !skillEquiped.Contains(slot))
        {
            return false;
        }

        if (!skillLearned.Contains(slot))
        {
            skillLearned.Add(slot);
        }

        skillEquiped.Remove(slot);
        return true;
    }

    public bool MoveSkillToLearned(int skillId)
    {
        SkillData? slot = GetSkillEquipedById(skillId);
        return slot is not null && MoveSkillToLearned(slot);
    }

    public bool MoveSkillToEquiped(SkillData slot)
    {
        if (skillEquiped.Count >= MAX_SKILL_SIZE || !skillLearned.Contains(slot))
        {
            return false;
        }

        skillLearned.Remove(slot);
        skillEquiped.Add(slot);
        return true;
    }

    public bool MoveSkillToEquiped(int skillId)
    {
        SkillData? slot = GetSkillLearnedById(skillId);
        return slot is not null && MoveSkillToEquiped(slot);
    }

    // ---- Equipment ----

    public Item? GetEquipItem() => itemId > 0 ? ItemMgr.Instance.GetItem(itemId) : null;

    public bool HasEquipItem() => GetEquipItem() is not null;

    /// <summary>The held stack, first made consistent with the item id.</summary>
    public ItemData? GetEquipItemData()
    {
        Item? item = GetEquipItem();
        if (item is null)
        {
            equipItemData = null;
        }
        else if (equipItemData is null || equipItemData.hashId != itemId)
        {
            equipItemData = new ItemData(itemId, 1);
        }

        return equipItemData;
    }

    /// <summary>Holds a bag stack of amount 1 of an equipment item; false with the reason otherwise.</summary>
    public bool EquipItem(ItemData? record, out string errorText)
    {
        errorText = CheckEquip(record);
        if (errorText.Length > 0)
        {
            return false;
        }

        equipItemData = record;
        itemId = record!.hashId;
        return true;
    }

    public bool EquipItem(ItemData? record)
    {
        bool ok = EquipItem(record, out string errorText);
        if (!ok)
        {
            Log.Warning(errorText);
        }

        return ok;
    }

    /// <summary>Gives back the held stack (or null) and holds nothing.</summary>
    public ItemData? UnEquipItem()
    {
        ItemData? held = GetEquipItemData();
        equipItemData = null;
        itemId = -1;
        return held;
    }

    /// <summary>The held stack exactly as it is now, without making one (the save detaches and restores it).</summary>
    public ItemData? HeldStack() => equipItemData;

    /// <summary>Makes a stack the held one (the save restores held items through it).</summary>
    public void AttachHeldStack(ItemData stack)
    {
        equipItemData = stack;
        itemId = stack.hashId;
    }

    // ---- Life cycle ----

    /// <summary>A copy for previews: everything but the held item and the feeding progress.</summary>
    public MobbitData Clone() => new()
    {
        hashId = hashId,
        temper = temper,
        level = level,
        health = health,
        experience = experience,
        sleepCounter = sleepCounter,
        abnormal = abnormal,
        battleAttribute2 = battleAttribute2,
        struggling = struggling.Clone(),
        individual = individual.Clone(),
        skillLearned = skillLearned.ConvertAll(s => s.Clone()),
        skillEquiped = skillEquiped.ConvertAll(s => s.Clone()),
    };

    /// <summary>Called before a save is written; a creature keeps nothing outside its saved fields.</summary>
    public void OnSave()
    {
    }

    /// <summary>Called after a save is read; nothing to restore.</summary>
    public void OnLoad()
    {
    }

    private static int Need(int feedLevel) => MobbitFeedMgr.GetExp(feedLevel - 1);

    private static string Pair(int a, int b) => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", a, b);

    private static void SortById(List<SkillData> slots)
    {
        if (slots.Count > 1)
        {
            // A stable sort, so slots of equal id keep their order.
            List<SkillData> sorted = slots.OrderBy(s => s.hashId).ToList();
            slots.Clear();
            slots.AddRange(sorted);
        }
    }

    // Moves the creature one stage along its group when a next stage exists; false when its row is not in its group.
    private bool EvolveOneStage(MobbitDataInDB row)
    {
        List<MobbitDataInDB> group = MobbitMgr.Instance.GetMobbitDataInDBsByGroupId(row.evolveGroupId);
        int at = group.IndexOf(row);
        if (at < 0)
        {
            Log.Error("[Error] out of range ?");
            return false;
        }

        if (at < group.Count - 1)
        {
            hashId = group[at + 1].hashId;
            DataManager.I.currData?.MeetMobbit(hashId);
        }

        AchievementTool.Instance.EvolutionMX(this);
        return true;
    }

    private void StepFeedLevelDown()
    {
        if (feedLevel <= 1)
        {
            feedExp = 0;
            return;
        }

        while (feedExp <= 0)
        {
            feedLevel -= 1;
            feedExp += Need(feedLevel);
            if (feedLevel <= 1)
            {
                feedLevel = 1;
                feedExp = 0;
                return;
            }
        }
    }

    private void StepFeedLevelUp()
    {
        const int maxFeedLevel = 10;
        while (feedLevel < maxFeedLevel && feedExp > Need(feedLevel))
        {
            feedExp -= Need(feedLevel);
            feedLevel += 1;
        }

        if (feedLevel >= maxFeedLevel)
        {
            feedExp = Need(maxFeedLevel);
        }
    }

    private string CheckEquip(ItemData? record)
    {
        if (HasEquipItem())
        {
            return string.Format(CultureInfo.InvariantCulture, "[Error] 该精灵已装备了其他物品, equipItemId = {0}", itemId);
        }

        if (record is null)
        {
            return "[Error] 参数为空引用";
        }

        if (record.amount != 1)
        {
            return string.Format(CultureInfo.InvariantCulture, "[Error] 装备物品数目必须为1, itemData.amount = {0}", record.amount);
        }

        if (record.GetEquipTarget() is not null)
        {
            return "[Error] 该物品已经被其他精灵装备";
        }

        Item? item = ItemMgr.Instance.GetItem(record.hashId);
        if (item is null)
        {
            return string.Format(CultureInfo.InvariantCulture, "[Error] 找不到物品, itemData.hashId = {0}", record.hashId);
        }

        return item.database.itemType != ItemType.Equipment
            ? string.Format(CultureInfo.InvariantCulture, "[Error] 该物品不可被装备, item.itemType = {0}", item.database.itemType)
            : string.Empty;
    }
}
