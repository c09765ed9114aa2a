using Mobbit.Creatures;
using Mobbit.State;

namespace Mobbit.ItemTables;

/// <summary>
/// Writes the item table, the blend recipes, the item dialogues and their texts into content/ (argument:
/// the content folder). The skill books take their texts from the committed skill table. The output is
/// committed; run again after changing the item lists.
/// </summary>
public static class Program
{
    public static int Main(string[] args) => TableJson.Run(args, Write);

    /// <summary>Reads the skill table from <paramref name="source"/> and writes into <paramref name="target"/>; says what it wrote.</summary>
    public static string Write(string source, string target)
    {
        var skills = TableJson.Read<SkillDataMgr>(Path.Combine(source, "tables", "SkillDataMgr.json"));
        var texts = new Texts();
        var species = TableJson.Read<MobbitMgr>(Path.Combine(source, "tables", MobbitMgr.TableName + ".json"));
        var english = TableJson.Read<Dictionary<string, string>>(Path.Combine(source, "loc", "en.json"));
        var chinese = TableJson.Read<Dictionary<string, string>>(Path.Combine(source, "loc", "zh.json"));
        (string en, string zh) Text(string key) => (english.GetValueOrDefault(key, key), chinese.GetValueOrDefault(key, key));
        var tempers = species.mobbitTempers.ConvertAll(t => Text(t.nameKey));
        var items = ItemRows.Build(texts, skills, tempers, TradedSpecies(species, Text));
        var names = items.Where(r => texts.English.ContainsKey(r.nameKey)).ToDictionary(r => r.hashId, r => texts.English[r.nameKey]);
        var recipes = BlendRecipes.Build(names);
        var dialogues = Dialogues.Build(texts);
        foreach ((string key, _, string en, string zh) in ItemTexts.All)
        {
            texts.Add(key, en, zh);
        }

        TableJson.Write(Path.Combine(target, "tables", "ItemDataMgr.json"), new { database = items });
        TableJson.Write(Path.Combine(target, "tables", "ItemCompositionMgr.json"), new { datalist = recipes });
        TableJson.Write(Path.Combine(target, "tables", "DialogMgr.json"), new { database = dialogues });
        TableJson.Write(Path.Combine(target, "loc", "en", "items.json"), texts.English);
        TableJson.Write(Path.Combine(target, "loc", "zh", "items.json"), texts.Chinese);
        return $"{items.Count} items, {recipes.Count} recipes, {dialogues.Count} dialogues, {texts.English.Count} texts";
    }

    // The name of the species each debris and each egg of the debris exchange trades for, by item id.
    private static Dictionary<int, (string en, string zh)> TradedSpecies(MobbitMgr species, Func<string, (string en, string zh)> text)
    {
        var names = new Dictionary<int, (string en, string zh)>();
        foreach (DebrisExchange trade in DebrisExchange.All)
        {
            (string en, string zh) name = text(species.database.First(s => s.hashId == trade.speciesId).nameKey);
            names[trade.debrisId] = name;
            names[trade.eggId] = name;
        }

        return names;
    }
}
