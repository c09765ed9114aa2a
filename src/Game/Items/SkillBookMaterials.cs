namespace Mobbit.Items;

/// <summary>The skill-swap material of the skill settings.</summary>
public sealed class SkillBookMaterials : Item
{
}
