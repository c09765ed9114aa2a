using Mobbit.Items;
using Mobbit.Missions;

namespace Mobbit.MissionTables;

/// <summary>
/// The award rows: gold, experience and diamonds (4001 to 4003, the ids other features use), achievement
/// points (4004), and one row per item of the item table under the item's own id, so the item ids that
/// NPC awards and drops name are award ids too.
/// </summary>
public static class AwardRows
{
    public const int Gold = 4001;
    public const int Exp = 4002;
    public const int Diamond = 4003;
    public const int AcPoint = 4004;

    public static List<MissionAward> Build(ItemDataMgr items)
    {
        var rows = new List<MissionAward>
        {
            new() { awardType = AwardType.Gold, hashId = Gold, icon = "icon_Resource_jinbi", titleKey = "k80001" },
            new() { awardType = AwardType.Exp, hashId = Exp, icon = "icon_Gift_jingyan03", titleKey = "k80002" },
            new() { awardType = AwardType.Diamond, hashId = Diamond, icon = "icon_Resource_zuanshi", titleKey = "k80003" },
            new() { awardType = AwardType.AcPoint, hashId = AcPoint, icon = "Elite", titleKey = "k80004" },
        };
        foreach (ItemDataInDB item in items.database.OrderBy(i => i.hashId))
        {
            if (rows.Exists(r => r.hashId == item.hashId))
            {
                throw new InvalidOperationException($"item {item.hashId} takes the id of an award row");
            }

            rows.Add(new MissionAward { awardType = AwardType.Item, hashId = item.hashId, data = { item.hashId }, icon = item.icon, titleKey = item.nameKey });
        }

        return rows;
    }
}
