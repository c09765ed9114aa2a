using Mobbit.Battle;

namespace Mobbit.Creatures;

/// <summary>The learning conditions of one skill book; the book's item id is the skill's id.</summary>
public sealed class limitLearnSkilllIndata
{
    public int SkillItemID;

    /// <summary>The element the condition text names; None for a book any element may learn.</summary>
    public int SkillProperty = (int)BattleProp.None;

    /// <summary>Lowest creature level.</summary>
    public int SkillLevel;

    /// <summary>Lowest feeding level.</summary>
    public int SkillIntimacy;

    /// <summary>Lowest species rarity (1 to 4).</summary>
    public int SkillRarity;

    public limitLearnSkilllIndata Clone() => (limitLearnSkilllIndata)MemberwiseClone();
}
