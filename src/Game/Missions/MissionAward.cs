using System.Text.Json.Serialization;
using Mobbit.Engine.Core;
using Mobbit.Items;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Missions;

/// <summary>
/// One award row: what it grants (gold, the shared experience pool, diamonds, an item, creatures or
/// achievement points), its icon and name. Each grant names the row and an amount.
/// </summary>
public sealed class MissionAward
{
    public AwardType awardType;
    public int hashId;

    /// <summary>The item id (items) or the species id (creatures) in the first entry.</summary>
    public List<int> data = new();

    public string icon = string.Empty;
    public string titleKey = string.Empty;

    /// <summary>The name the last grant gave; shown on the award line. Not part of the table.</summary>
    [JsonIgnore]
    public string aWardName = string.Empty;

    public string GetAwardName() => aWardName;

    /// <summary>Grants and announces: the award line is queued whether or not the grant succeeded.</summary>
    public bool TryGet(int amount)
    {
        bool ok = TryGetNoShowAward(amount);
        GetAwardsManager.Instance?.SetAwardsItem(amount, icon, aWardName, data.Count > 0 ? data[0] : 0);
        return ok;
    }

    /// <summary>Grants only. An item or species that does not exist grants nothing and still counts as granted.</summary>
    public bool TryGetNoShowAward(int amount)
    {
        GameData? current = DataManager.I.currData;
        switch (awardType)
        {
            case AwardType.Gold:
                current?.ChangeGold(amount);
                aWardName = Localization.Get("k80001");
                return true;
            case AwardType.Exp:
                if (current is not null)
                {
                    current.exp += amount;
                }

                aWardName = Localization.Get("k80002");
                return true;
            case AwardType.Diamond:
                current?.ChangeDiamond(amount);
                aWardName = Localization.Get("k80003");
                return true;
            case AwardType.Item:
                GrantItem(current, amount);
                return true;
            case AwardType.Mobbit:
                GrantCreatures(current, amount);
                return true;
            case AwardType.AcPoint:
                if (current is not null)
                {
                    current.achiPoint += amount;
                }

                aWardName = Localization.Get("k80004");
                return true;
            default:
                Log.Warning("undefined award, hashId = " + hashId);
                return false;
        }
    }

    private void GrantItem(GameData? current, int amount)
    {
        if (data.Count == 0 || ItemMgr.Instance.GetItem(data[0]) is not { } item)
        {
            return;
        }

        current?.UpdateItemAmount(data[0], amount);
        aWardName = item.GetName();
    }

    private void GrantCreatures(GameData? current, int amount)
    {
        if (data.Count == 0 || MobbitMgr.Instance.GetMobbitDataInDB(data[0]) is not { } species)
        {
            return;
        }

        aWardName = species.GetName();
        for (int i = 0; i < amount && current is not null; i++)
        {
            MobbitData creature = species.RandomMobbit(1);
            creature.TryLearnNewSkill();
            current.CaptureMobbit(creature);
        }
    }
}
