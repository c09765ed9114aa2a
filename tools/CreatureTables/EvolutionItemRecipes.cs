/*
 * Derives each recipe from its item's position among the distinct evolution items, so reordering
 * the evolutions changes the recipes.
 */
using Mobbit.Creatures;

namespace Mobbit.CreatureTables;

/// <summary>One recipe per evolution item of the super-evolution table, each from three of the nine materials 3116–3124.</summary>
public static class EvolutionItemRecipes
{
    public const int FirstMaterial = 3116;
    public const int MaterialCount = 9;

    public static SuperEvolutionComposeData Build(IReadOnlyList<SuperEvolution> evolutions)
    {
        var table = new SuperEvolutionComposeData();
        int i = 0;
        // Closed evolutions are not filtered out, so their items get recipes too.
        foreach (int item in evolutions.Select(r => r.evoItemID).Distinct())
        {
            // Offsets 0, 3 and 7 stay distinct modulo 9, so no recipe repeats a material: i = 8
            // takes five of 3124, two of 3118 and one of 3122.
            table.dataList.Add(new SECompose
            {
                composeItemID = item,
                cpItemID1 = FirstMaterial + (i % MaterialCount),
                cpItemNeed1 = 3 + (i % 3),
                cpItemID2 = FirstMaterial + ((i + 3) % MaterialCount),
                cpItemNeed2 = 2 + (i % 2),
                cpItemID3 = FirstMaterial + ((i + 7) % MaterialCount),
                cpItemNeed3 = 1,
            });
            i++;
        }

        return table;
    }
}
