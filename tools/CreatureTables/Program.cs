using Mobbit.Creatures;
using Mobbit.Shops;
using Mobbit.State;

namespace Mobbit.CreatureTables;

/// <summary>
/// Writes the skill books' learning conditions, the super-evolution table, the feeding table, the evolution-item
/// recipes, the fusion bands, the debris exchange and the mall's first offers into content/tables
/// (argument: the content folder), from the committed species and skill tables. The output is committed;
/// run again after the species or skill tables change.
/// </summary>
public static class Program
{
    public static int Main(string[] args) => TableJson.Run(args, Write);

    /// <summary>Reads the species and skill tables from <paramref name="source"/> and writes into <paramref name="target"/>; says what it wrote.</summary>
    public static string Write(string source, string target)
    {
        var species = TableJson.Read<MobbitMgr>(Path.Combine(source, "tables", MobbitMgr.TableName + ".json"));
        var skills = TableJson.Read<SkillDataMgr>(Path.Combine(source, "tables", SkillDataMgr.TableName + ".json"));
        var books = SkillBookConditions.Build(skills);
        var evolutions = SuperEvolutions.Build(species, skills);
        TableJson.Write(Path.Combine(target, "tables", "limitLearnSkillMgr.json"), new { datalist = books });
        TableJson.Write(Path.Combine(target, "tables", "SuperEvolutionDataMGR.json"), new { dataList = evolutions });
        MobbitFeedDataMgr feeding = FeedTable.Build(evolutions);
        SuperEvolutionComposeData recipes = EvolutionItemRecipes.Build(evolutions);
        TableJson.Write(Path.Combine(target, "tables", MobbitFeedDataMgr.TableName + ".json"), feeding);
        TableJson.Write(Path.Combine(target, "tables", SuperEvolutionComposeData.TableName + ".json"), recipes);
        TableJson.Write(Path.Combine(target, "tables", MobbitComMgr.TableName + ".json"), FusionTable.Build());
        TableJson.Write(Path.Combine(target, "tables", MobbitIncubatorDataMgr.TableName + ".json"),
            DebrisExchangeTable.Build(id => species.GetMobbitDataInDB(id)?.image ?? string.Empty));
        TableJson.Write(Path.Combine(target, "tables", MallDataMgr.TableName + ".json"), MallOffers.Build());
        return $"{books.Count} skill books, {evolutions.Count} super evolutions, {feeding.mbfeeddata.Count} feeding rows, " +
               $"{recipes.dataList.Count} evolution-item recipes, the fusion bands, the debris exchange and the first mall offers";
    }
}
