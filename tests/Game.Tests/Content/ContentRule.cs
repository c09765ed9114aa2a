namespace Mobbit.Game.Tests.Content;

/// <summary>
/// A check on one field of the rows of a table list. <c>field</c> may pass through lists with "[]"
/// ("activeLearnSkill[].skillId"). The kinds: an id that must name a row of another table, a
/// localisation key, a picture, a sprite of an atlas, a sound or a template. A rule on assets the
/// generators do not make yet is <c>notMadeYet</c>: its problems are listed but are not faults.
/// </summary>
public sealed record ContentRule(ContentRuleKind kind, string table, string list, string field, string? targetTable = null, string? targetList = null, string? targetKey = null,
    bool notMadeYet = false, string nameFormat = "{0}", string? except = null)
{
    public static ContentRule Id(string table, string list, string field, string targetTable, string targetList, string targetKey = "hashId") =>
        new(ContentRuleKind.Id, table, list, field, targetTable, targetList, targetKey);

    public static ContentRule Text(string table, string list, string field) => new(ContentRuleKind.LocKey, table, list, field);

    public static ContentRule Picture(string table, string list, string field) => new(ContentRuleKind.Texture, table, list, field);

    public static ContentRule Sprite(string table, string list, string field) => new(ContentRuleKind.Sprite, table, list, field);

    public static ContentRule Sound(string table, string list, string field) => new(ContentRuleKind.Audio, table, list, field);

    /// <summary>A template whose name is the field's value put into the format ("skillfx{0}" for a skill id).</summary>
    public static ContentRule Template(string table, string list, string field, string nameFormat = "{0}") =>
        new(ContentRuleKind.Prefab, table, list, field, nameFormat: nameFormat);

    public ContentRule NotMadeYet() => this with { notMadeYet = true };

    /// <summary>The same rule, passing over one value that stands for something else (the hero's portrait "#1#").</summary>
    public ContentRule Except(string value) => this with { except = value };
}
