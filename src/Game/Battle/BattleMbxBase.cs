using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Battle;

/// <summary>What every fighter has: identity, health, status, stages, stats, buffs, skills and display links.</summary>
public class BattleMbxBase
{
    /// <summary>Number of per-element damage multipliers (elements All 0 … None 11).</summary>
    public const int ElementSlots = 12;

    /// <summary>Species id.</summary>
    public int hashId;

    /// <summary>True on the player's side.</summary>
    public bool teamLeft;
    public int health;
    public int maxHealth;
    public AbnormalState abnormal;
    public int level;

    /// <summary>True while the fighter waits off the field.</summary>
    public bool inBag;

    /// <summary>Position in its side's list of fighters.</summary>
    public int inBagIndex;

    /// <summary>Stand in the fight scene; −1 after defeat.</summary>
    public int sceneIndex;
    public ModifyRanks modifyRanks = new();

    /// <summary>The six stats before stages and multipliers.</summary>
    public MobbitAbility ability = new();
    public List<BattleBuff> allBuffs = new();

    /// <summary>Working copy of <see cref="allBuffs"/> while one phase runs.</summary>
    public List<BattleBuff> cacheBuffs = new();

    /// <summary>Copies of the creature's skills; the saved creature's list is not touched.</summary>
    public List<SkillData> skills = new();
    public string icon = string.Empty;
    public string image = string.Empty;
    public string mbxName = string.Empty;
    public int attribute;

    /// <summary>Second element; counts only within Wood … Dark.</summary>
    public int attribute2;

    /// <summary>Damage first consumes this amount.</summary>
    public int hpShield;

    /// <summary>The sprite on the stand while the fighter is on the field.</summary>
    public IFightElvesControl? controller;
    public int sleepCounter;
    public bool actionAble;
    public bool skillAble;
    public bool switchAble;

    /// <summary>Damage multiplier per skill element, all 1 at creation.</summary>
    public float[] appendNum = NewMultipliers();

    /// <summary>The element a skill id has for this fighter while a skill-element buff is in force.</summary>
    public Dictionary<int, BattleProp> changgeSkillAttr = new();

    /// <summary>Earlier entries of <see cref="changgeSkillAttr"/>, restored when those buffs end.</summary>
    public List<Dictionary<int, BattleProp>> changeSkillAttrBuffList = new();

    /// <summary>Hit by a skill this turn.</summary>
    public bool isBeAtk;

    /// <summary>Aura effect of a super-evolved creature.</summary>
    public GameObject? bfx;

    /// <summary>Drops the skills, the sprite, the working buff list, the aura and every buff.</summary>
    public virtual void Release()
    {
        skills.Clear();
        controller = null;
        cacheBuffs.Clear();
        EngineObject.Destroy(bfx);
        bfx = null;
        ForceEndAllBuffs();
    }

    /// <summary>Drops every held buff without ending it; nothing in the base.</summary>
    public virtual void ForceEndAllBuffs()
    {
    }

    private static float[] NewMultipliers()
    {
        var values = new float[ElementSlots];
        Array.Fill(values, 1f);
        return values;
    }
}
