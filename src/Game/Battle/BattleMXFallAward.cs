/*
 * Turns defeated fighters into rewards in two stages that meet in the `BattleResult`. `GetMXAward`
 * first rolls gold and items from each fighter's AI settings and appends them to the paired lists
 * `awardIds` and `awardAmounts`. `MXFallAwards` then walks those lists and pays them into the
 * current save, so it has to run after the rolls. `GodMXFallAwards` uses the list only for its
 * length, and `CopyBossFallAwards` takes its rewards from the stage table instead. The class keeps
 * no state between calls.
 */
using Mobbit.Challenges;
using Mobbit.Engine.Core;
using Mobbit.Items;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Battle;

/// <summary>The rules that turn defeated opponents into rewards: gold and item drops, celestial fragments, boss-copy rewards.</summary>
public static class BattleMXFallAward
{
    /// <summary>
    /// Gold travels through the award lists as if it were an item; the paying methods catch this id
    /// and call `ChangeGold` instead of changing an item count.
    /// </summary>
    public const int GoldId = 4001;
    public const int PlayerExpId = 4002;

    /// <summary>
    /// Maps a fighter's `hashId` to the item id of its fragment. A fighter missing here yields
    /// fragment 0, which `GodMXFallAwards` treats as nothing to grant.
    /// </summary>
    private static readonly IReadOnlyDictionary<int, int> FragmentBySpecies = new Dictionary<int, int>
    {
        [10070] = 3147, [10071] = 3148, [10072] = 3149, [10073] = 3150,
        [10089] = 3151, [10108] = 3152, [10127] = 3153, [10178] = 3164,
    };

    /// <summary>The drop rolls of the fighters into the result.</summary>
    public static void GetMXAward(BattleResult battleResult, List<BattleMbx> bMXList)
    {
        foreach (BattleMbx mbx in bMXList)
        {
            // A fighter without AI settings drops nothing, and the loop goes on to the next one.
            if (MobbitMgr.Instance.GetMobbitAISettings(mbx.mxAiSettingID) is { } mxAI)
            {
                Gold(mxAI, battleResult);
                Item(mxAI, battleResult);
            }
        }
    }

    public static void GetGodMXAward(BattleResult battleResult, List<BattleMbx> bMXList) => GetMXAward(battleResult, bMXList);

    public static void Gold(MobbitAISettings mxAI, BattleResult battleResult)
    {
        int amount = mxAI.goldFall.GetGold();
        if (amount > 0)
        {
            Append(battleResult, GoldId, amount);
        }
    }

    public static void Item(MobbitAISettings mxAI, BattleResult battleResult)
    {
        // Type 1 can yield several items or none; every other value yields at most one.
        if (mxAI.itemFallType == 1)
        {
            RandomType(mxAI, battleResult);
        }
        else
        {
            WeightType(mxAI, battleResult);
        }
    }

    /// <summary>Every item drop rolls on its own.</summary>
    public static void RandomType(MobbitAISettings mxAI, BattleResult battleResult)
    {
        foreach (ItemFall fall in mxAI.itemFallList)
        {
            int amount = ItemFall.GetItem(fall);
            if (amount > 0)
            {
                Append(battleResult, fall.itemID, amount);
            }
        }
    }

    /// <summary>One item drop picked by weight.</summary>
    public static void WeightType(MobbitAISettings mxAI, BattleResult battleResult)
    {
        ItemFall? picked = ItemFall.GetItem(mxAI.itemFallList);
        if (picked is { curRandomValue: > 0 })
        {
            Append(battleResult, picked.itemID, picked.curRandomValue);
        }
    }

    /// <summary>Pays the result's drop lists into the current game, with a notice each.</summary>
    public static void MXFallAwards(BattleResult br)
    {
        GameData? data = DataManager.I.currData;
        // The shorter list sets the limit, so an id without an amount is never read. Without a
        // current save the loop does not start.
        for (int i = 0; data is not null && i < Math.Min(br.awardIds.Count, br.awardAmounts.Count); i++)
        {
            int id = br.awardIds[i];
            int amount = br.awardAmounts[i];
            if (id == GoldId)
            {
                data.ChangeGold(amount);
                GetAwardsManager.Instance?.SetAwardsItem(amount, "icon_Resource_jinbi", Localization.Get("k80001"), 0);
                continue;
            }

            data.UpdateItemAmount(id, amount);
            Notice(id, amount);
        }
    }

    /// <summary>Celestial fragments after a lost celestial battle, by how hurt the boss was; one grant per drop entry.</summary>
    public static void GodMXFallAwards(BattleResult br, List<BattleMbx> bMXList)
    {
        GameData? data = DataManager.I.currData;
        int count = 0;
        int fragment = 0;
        foreach (BattleMbx mbx in bMXList)
        {
            // The cast keeps the fraction: 30 of 200 health gives 0.15, hence 5 fragments, where
            // integer division would give 0 and pay 7.
            float h = (float)mbx.health / mbx.maxHealth;
            count = h switch
            {
                <= 0.1f => 7,
                <= 0.2f => 5,
                <= 0.3f => 3,
                <= 0.4f => 2,
                < 0.5f => 1,
                // The save keeps no record of celestial monsters fought yet, so a first fight cannot be told apart.
                _ => -1,
            };
            // A single fighter at half health or more ends the method before anything is paid,
            // whatever the earlier ones gave. Otherwise the last fighter in the list decides both
            // count and fragment.
            if (count < 0)
            {
                return;
            }

            fragment = FragmentBySpecies.TryGetValue(mbx.hashId, out int item) ? item : 0;
        }

        // The drop entries serve only as a counter: three entries at a count of 5 pay 15 fragments
        // in three grants, each with its own notice.
        for (int i = 0; data is not null && fragment != 0 && i < br.awardIds.Count; i++)
        {
            data.UpdateItemAmount(fragment, count);
            Notice(fragment, count);
        }
    }

    /// <summary>The rewards of the boss-copy stage being played; each has its own chance in percent.</summary>
    public static void CopyBossFallAwards(List<BattleMbx> bMXList)
    {
        GameData? data = DataManager.I.currData;
        int stage = data?.CopyBossIndex ?? 0;
        List<CopyBossData> rows = CopyBossDataMgr.Instance.database;
        // Stages count from 1 while the rows count from 0. The range is tested before
        // `GetKaiqiList` is asked, and a negative answer from it means no rewards.
        if (data is null || stage < 1 || stage > rows.Count || data.GetKaiqiList(stage - 1) < 0)
        {
            return;
        }

        CopyBossData row = rows[stage - 1];
        for (int i = 0; i < row.awardIdList.Count; i++)
        {
            if (GameRandom.RangeInt(0, 100) > At(row.awardGailvList, i))
            {
                continue;
            }

            int amount = At(row.awardCountList, i);
            GetAwardsManager.Instance?.SetAwardsItem(amount, i < row.awardIconList.Count ? row.awardIconList[i] : string.Empty,
                i < row.awardNameList.Count ? row.awardNameList[i] : string.Empty, row.awardIdList[i]);
            // The id paid out comes from a different list than the id shown in the notice, so the
            // two may differ.
            int paid = At(row.addAwardIdList, i);
            if (paid == GoldId)
            {
                data.ChangeGold(amount);
            }
            else if (paid == PlayerExpId)
            {
                data.exp += amount;
            }
            else
            {
                data.UpdateItemAmount(paid, amount);
            }
        }
    }

    /// <summary>
    /// Reads 0 past the end, because the reward columns may be shorter than `awardIdList`, which
    /// drives the loop.
    /// </summary>
    private static int At(List<int> list, int i) => i < list.Count ? list[i] : 0;

    /// <summary>
    /// Adds to both lists together, which keeps each id and its amount at the same index, as
    /// `MXFallAwards` expects.
    /// </summary>
    private static void Append(BattleResult result, int id, int amount)
    {
        result.awardIds.Add(id);
        result.awardAmounts.Add(amount);
    }

    private static void Notice(int itemId, int amount)
    {
        // An id with no known item shows no notice; the callers have already paid the amount by
        // then.
        if (ItemMgr.Instance.GetItem(itemId) is { } item)
        {
            GetAwardsManager.Instance?.SetAwardsItem(amount, item.database.icon, item.GetName(), itemId);
        }
    }
}
