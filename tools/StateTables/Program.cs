namespace Mobbit.StateTables;

/// <summary>
/// Writes the species and skill tables and their texts into content/ (argument: the content folder).
/// The output is committed; run again after changing the word lists.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        string content = args.Length > 0 ? args[0] : Path.Combine(Directory.GetCurrentDirectory(), "content");
        Console.WriteLine(Write(content) + " written to " + content);
        return 0;
    }

    /// <summary>Writes the tables into content/tables and merges the texts into content/loc; says what it wrote.</summary>
    public static string Write(string content)
    {
        var texts = new Texts();
        var skills = SkillTable.Build(texts);
        var species = SpeciesTable.Build(texts, skills);
        var natures = NatureTable.Build(texts);
        var settings = EncounterTable.Build(species, skills);
        Output.WriteTable(content, "SkillDataMgr", new { database = skills.Rows });
        Output.WriteTable(content, "MobbitMgr", new
        {
            database = species.Rows,
            expSettings = GrowthCurves.Build(),
            mobbitTempers = natures,
            mobbitAISettings = settings.Templates,
            mobbitAreaSettings = settings.Areas,
            fishingSettings = settings.Fishing,
            mobbitchoasbattleself = settings.Chaos,
        });
        texts.AddShared();
        Output.MergeTexts(content, "en", texts.English);
        Output.MergeTexts(content, "zh", texts.Chinese);
        return $"{species.Rows.Count} species, {skills.Rows.Count} skills";
    }
}
