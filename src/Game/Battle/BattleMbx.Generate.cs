using Mobbit.Challenges;
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Battle;

/// <summary>The generators of fighters (party creatures, opponent templates, special templates) and their set-up.</summary>
public sealed partial class BattleMbx
{
    /// <summary>Skill every celestial boss carries as its last skill, with this many uses.</summary>
    public const int CelestialSkill = 1160;
    public const int CelestialSkillUses = 99;

    /// <summary>
    /// The position in the player's party of the creature this fighter was made from, -1 for any other fighter.
    /// A creature of an unknown species is skipped, so a fighter's place among its side can differ from it.
    /// </summary>
    public int partyIndex = -1;

    // The fight club's immune list outlives the side's set-up.
    private bool keepImmuneList;

    private static readonly AbnormalState[] AllConditions =
    {
        AbnormalState.Afraid, AbnormalState.Burn, AbnormalState.Chaos, AbnormalState.Frozen,
        AbnormalState.Palsy, AbnormalState.Poisoning, AbnormalState.Sleep,
    };

    /// <summary>Made from a creature of the player's party (only those write back into it and lose feeding experience when they fall).</summary>
    public bool fromParty => partyIndex >= 0;

    /// <summary>A fighter from a creature of the player; null (with a warning) when its species is unknown.</summary>
    public static BattleMbx? GenerateMobbit(MobbitData data, bool left)
    {
        MobbitDataInDB? row = MobbitMgr.Instance.GetMobbitDataInDB(data.hashId);
        if (row is null)
        {
            Log.Warning("[Error] no species row for creature " + data.hashId);
            return null;
        }

        var mbx = FromSpecies(row, data.level, left);
        mbx.attribute2 = data.battleAttribute2;
        mbx.abnormal = data.abnormal;
        mbx.health = data.health;
        mbx.sleepCounter = data.sleepCounter;
        mbx.itemEquipedId = data.itemId;
        mbx.skills = data.CloneSkillEquiped();
        mbx.ability = data.GetAbility();
        mbx.maxHealth = mbx.ability.health;
        return Register(mbx);
    }

    public static List<BattleMbx> GenerateMobbits(List<MobbitData> datas, bool left) => FromParty(datas, d => GenerateMobbit(d, left));

    /// <summary>A fighter of the player's chaos-battle team. Its species id is the template's species, not the template id.</summary>
    public static BattleMbx? GenerateMobbitChoasBattleMobbit(int templateId, bool left)
    {
        MobbitChoasBattleSelf? template = MobbitMgr.Instance.GetMobbitChoasBattleSelfSettings(templateId);
        MobbitDataInDB? row = template is null ? null : MobbitMgr.Instance.GetMobbitDataInDB(template.mobbitId);
        if (template is null || row is null)
        {
            Log.Warning("[Error] no chaos template or species for " + templateId);
            return null;
        }

        var mbx = FromSpecies(row, template.GetMobbitLv(), left);
        mbx.ability = row.GetAIAbility(mbx.level);
        mbx.health = mbx.maxHealth = mbx.ability.health;
        mbx.skills = template.GetSkillEquiped();
        return Register(mbx);
    }

    public static List<BattleMbx> GenerateMobbitChoasBattle(List<int> templateIds, bool left) =>
        Collect(templateIds, id => GenerateMobbitChoasBattleMobbit(id, left));

    /// <summary>A creature of the player scaled for a celestial challenge; "Thunder" and "Wrestle" also weaken its defences.</summary>
    public static BattleMbx? GenerateCelestialMonsterMobbit(MobbitData data, bool left, float scale, string challenge)
    {
        BattleMbx? mbx = GenerateMobbit(data, left);
        if (mbx is null)
        {
            return null;
        }

        mbx.ability = data.GetAbility().Scale(scale);
        mbx.health = MathfEx.RoundToInt(data.health * scale);
        mbx.maxHealth = mbx.ability.health;
        float defenceFactor = challenge switch
        {
            CeleMonCahllange.Thunder => 0.3f,
            CeleMonCahllange.Wrestle => 0.5f,
            _ => 1f,
        };
        mbx.ability.defence = MathfEx.RoundToInt(mbx.ability.defence * defenceFactor);
        mbx.ability.specificDefence = MathfEx.RoundToInt(mbx.ability.specificDefence * defenceFactor);
        mbx.DisableWhenFainted();
        return mbx;
    }

    public static List<BattleMbx> GenerateCelestialMonsterMobbit(List<MobbitData> datas, bool left, float scale, string challenge) =>
        FromParty(datas, d => GenerateCelestialMonsterMobbit(d, left, scale, challenge));

    /// <summary>A trainer's or wild creature from an opponent template.</summary>
    public static BattleMbx? GenerateAIMobbit(int aiId, bool left)
    {
        BattleMbx? mbx = FromTemplate(aiId, left, out MobbitAISettings? template);
        if (mbx is null)
        {
            return null;
        }

        if (template!.attribute2 >= 1 && template.attribute2 <= 10)
        {
            mbx.attribute2 = template.attribute2;
        }

        mbx.skills = template.GetSkillEquiped();
        mbx.skillOrder = template.GetSkillOrder();
        if (mbx.skillOrder.Count == 0)
        {
            Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "[Info] 精灵{0}的AIMode被设为自动", mbx.mbxName));
        }

        return Register(mbx);
    }

    public static List<BattleMbx> GenerateAIMobbits(List<int> aiIds, bool left) => Collect(aiIds, id => GenerateAIMobbit(id, left));

    /// <summary>Fight-club opponents: the row's factors (floored), its immune flags and, when set, immunity to every condition.</summary>
    public static List<BattleMbx> GenerateAIMobbits2(List<int> aiIds, bool left, int rowIndex)
    {
        List<FightClubData> rows = FightClubDataMgr.Instance?.Clone() ?? new List<FightClubData>();
        FightClubData? row = rowIndex >= 0 && rowIndex < rows.Count ? rows[rowIndex] : null;
        List<BattleMbx> mbxs = GenerateAIMobbits(aiIds, left);
        if (row is null)
        {
            Log.Warning("[Error] no fight-club row " + rowIndex);
            return mbxs;
        }

        foreach (BattleMbx mbx in mbxs)
        {
            MobbitAbility a = mbx.ability;
            a.health = MathfEx.FloorToInt(a.health * row.lifeUp);
            a.attack = MathfEx.FloorToInt(a.attack * row.AtkUp);
            a.specificAttack = MathfEx.FloorToInt(a.specificAttack * row.SAtkUp);
            a.defence = MathfEx.FloorToInt(a.defence * row.defUp);
            a.specificDefence = MathfEx.FloorToInt(a.specificDefence * row.SdefUp);
            a.speed = MathfEx.FloorToInt(a.speed * row.SpeUp);
            mbx.exp = MathfEx.FloorToInt(mbx.exp * row.ExpUp);
            mbx.health = mbx.maxHealth = a.health;
            mbx.immuneATk = row.immuneAtk;
            mbx.immuneSatk = row.immuneSatk;
            if (row.immuneAbnormal == 1)
            {
                mbx.immuneAbnormal = new List<AbnormalState>(AllConditions);
                mbx.keepImmuneList = true;
            }
        }

        return mbxs;
    }

    /// <summary>A celestial boss: health and speed by species, stronger attack and defence, and skill 1160 as its last skill.</summary>
    public static BattleMbx? GenerateCelestialMonsterAIMobbit(int aiId, bool left)
    {
        BattleMbx? mbx = FromTemplate(aiId, left, out MobbitAISettings? template);
        if (mbx is null)
        {
            return null;
        }

        (int health, float speed) = CelestialHealthAndSpeed(mbx.hashId);
        if (health > 0)
        {
            mbx.health = mbx.maxHealth = health;
        }

        MobbitAbility a = mbx.ability;
        a.speed = MathfEx.RoundToInt(a.speed * speed);
        a.attack = MathfEx.RoundToInt(a.attack * 1.3f);
        a.specificAttack = MathfEx.RoundToInt(a.specificAttack * 1.3f);
        a.defence = MathfEx.RoundToInt(a.defence * 1.3f);
        a.specificDefence = MathfEx.RoundToInt(a.specificDefence * 1.3f);
        mbx.skills = template!.GetSkillEquiped();
        mbx.skills.Add(new SkillData(CelestialSkill, CelestialSkillUses));
        mbx.skillOrder = template.GetSkillOrder();
        return Register(mbx);
    }

    public static List<BattleMbx> GenerateCelestialMonsterAIMobbits(List<int> aiIds, bool left) =>
        Collect(aiIds, id => GenerateCelestialMonsterAIMobbit(id, left));

    /// <summary>Set-up by the side: bag index, on the bench, able to act; a fresh immune list unless the generator gave one.</summary>
    public void Init(int index)
    {
        inBagIndex = index;
        inBag = actionAble = skillAble = switchAble = true;
        if (!keepImmuneList)
        {
            immuneAbnormal = new List<AbnormalState>();
        }
    }

    /// <summary>As <see cref="Init"/>, immune to every condition.</summary>
    public void InitCelestialMonster(int index)
    {
        Init(index);
        immuneAbnormal = new List<AbnormalState>(AllConditions);
    }

    /// <summary>The time-space tower's floor: its level, stat factors, experience and health.</summary>
    public void ApplyTSBattleScale(TimeSpaceBattleData row)
    {
        level = row.lv;
        (hpS, atkS, defS, satkS, sdefS, speS) = (row.hp, row.atk, row.def, row.satk, row.sdef, row.spe);
        MobbitDataInDB? species = MobbitMgr.Instance.GetMobbitDataInDB(hashId);
        if (species is not null)
        {
            exp = MathfEx.RoundToInt(row.exp * species.expParam * level);
        }

        maxHealth = health = MathfEx.RoundToInt(maxHealth * hpS);
    }

    public void ApplyCopyBossBattleScale(CopyBossData row, bool isBoss) =>
        maxHealth = health = MathfEx.RoundToInt(maxHealth * (isBoss ? row.bossHp : row.mbxHp));

    // The fields every generator takes from the species row.
    private static BattleMbx FromSpecies(MobbitDataInDB row, int level, bool left) => new()
    {
        hashId = row.hashId,
        level = level,
        attribute = row.battleAttribute,
        attribute2 = row.battleAttribute2,
        abnormal = AbnormalState.None,
        exp = row.expParam * level,
        icon = row.icon,
        image = left ? row.imageBack : row.image,
        mbxName = row.GetName(),
        struggling = row.strugglingAbilityGetWhenDead.Clone(),
        teamLeft = left,
        rare = (int)row.rare,
    };

    // The common part of the opponent-template generators.
    private static BattleMbx? FromTemplate(int aiId, bool left, out MobbitAISettings? template)
    {
        template = MobbitMgr.Instance.GetMobbitAISettings(aiId);
        MobbitDataInDB? row = template is null ? null : MobbitMgr.Instance.GetMobbitDataInDB(template.mobbitId);
        if (template is null || row is null)
        {
            Log.Warning("[Error] no opponent template or species for " + aiId);
            return null;
        }

        var mbx = FromSpecies(row, template.GetMobbitLv(), left);
        mbx.mxAiSettingID = aiId;
        mbx.ability = row.GetAIAbility(mbx.level);
        mbx.health = mbx.maxHealth = mbx.ability.health;
        mbx.itemEquipedId = -1;
        mbx.recoverPP = template.recoverPP;
        mbx.lastSkillIndex = -1;
        return mbx;
    }

    private static (int health, float speed) CelestialHealthAndSpeed(int species)
    {
        int waterWins = DataManager.I.currData?.successChallangeWaterCelestialMonsterCount ?? 1;
        if (species == CeleMonCahllange.WoodId)
        {
            return (2500, 1.1f);
        }

        if (species == CeleMonCahllange.WaterId)
        {
            return waterWins switch
            {
                1 => (999, 1f),
                2 => (2000, 1f),
                >= 3 => (3000, 1.05f),
                _ => (0, 1f),
            };
        }

        if (species == CeleMonCahllange.WindId)
        {
            return (3000, 1.2f);
        }

        if (species == CeleMonCahllange.FireId || species == CeleMonCahllange.TimeSpaceId)
        {
            return (3500, 1f);
        }

        bool other = species == CeleMonCahllange.MachineId || species == CeleMonCahllange.ThunderId ||
            species == CeleMonCahllange.SoilId || species == CeleMonCahllange.WrestleId;
        return (other ? 3000 : 0, 1f);
    }

    private static BattleMbx Register(BattleMbx mbx)
    {
        mbx.DisableWhenFainted();
        Add(mbx);
        return mbx;
    }

    private static List<BattleMbx> Collect<T>(List<T> sources, Func<T, BattleMbx?> make)
    {
        var mbxs = new List<BattleMbx>();
        foreach (T source in sources)
        {
            if (make(source) is { } mbx)
            {
                mbxs.Add(mbx);
            }
        }

        return mbxs;
    }

    // Each fighter keeps the party position of its creature, whatever was skipped before it.
    private static List<BattleMbx> FromParty(List<MobbitData> party, Func<MobbitData, BattleMbx?> make)
    {
        var mbxs = new List<BattleMbx>();
        for (int i = 0; i < party.Count; i++)
        {
            if (make(party[i]) is { } mbx)
            {
                mbx.partyIndex = i;
                mbxs.Add(mbx);
            }
        }

        return mbxs;
    }

    private void DisableWhenFainted()
    {
        if (health <= 0)
        {
            actionAble = skillAble = false;
        }
    }
}
