/*
 * Runs the farm on two saved time stamps: fruitLand_cd, the last plot update, and fruitLand_auto,
 * the end of the automatic care. UpdateFruitLands gives the plots the seconds passed since the
 * last update and whether care is active, then moves both stamps on. Automatically picked fruit
 * gathers in autoPicks until AutoPickUpFruits hands it to the bag.
 */
using System.Globalization;
using Mobbit.Engine.Core;
using Mobbit.World;

namespace Mobbit.State;

/// <summary>The fruit farm's clock and the fruit it picks automatically.</summary>
public sealed partial class GameData
{
    public void AddAutoPickItem(int itemId, int amount)
    {
        ItemData? entry = autoPicks.Find(i => i.hashId == itemId);
        if (entry is null)
        {
            autoPicks.Add(new ItemData(itemId, amount));
        }
        else
        {
            entry.amount += amount;
        }
    }

    public bool AutoPickUpFruits()
    {
        // The copy must come before the clear, which would otherwise empty the list handed to the
        // bag.
        var picked = new List<ItemData>(autoPicks);
        autoPicks.Clear();
        return AddItemsAndPlayTips(picked);
    }

    /// <summary>Whole seconds until the automatic care ends, 0 once it has passed.</summary>
    public int GetAutoPickRemain()
    {
        if (string.IsNullOrEmpty(fruitLand_auto))
        {
            fruitLand_auto = "0";
        }

        double seconds = (DateTimeHelper.GetWorldDate(fruitLand_auto) - DateTime.Now).TotalSeconds;
        return seconds > 0 ? (int)Math.Min(seconds, int.MaxValue) : 0;
    }

    public string GetAutoPickRemainString()
    {
        int remain = GetAutoPickRemain();
        // Splits the seconds into days, hours, minutes and seconds: 93784 gives 1, 2, 3 and 4.
        return Localization.Format("k233", remain / 86400, remain % 86400 / 3600, remain % 3600 / 60, remain % 60);
    }

    /// <summary>Advances every plot to the server time and extends the automatic care when four amounts are given.</summary>
    public void UpdateFruitLands(string timeStamp, IReadOnlyList<int>? addAuto)
    {
        if (string.IsNullOrEmpty(fruitLand_auto))
        {
            fruitLand_auto = timeStamp;
        }

        if (string.IsNullOrEmpty(fruitLand_cd))
        {
            fruitLand_cd = timeStamp;
        }

        DateTime now = DateTimeHelper.GetWorldDate(timeStamp);
        DateTime last = DateTimeHelper.GetWorldDate(fruitLand_cd);
        DateTime deadline = DateTimeHelper.GetWorldDate(fruitLand_auto);
        if (addAuto is { Count: 4 })
        {
            // Care that has run out is extended from now, so the time since it ended is not
            // deducted; running care is extended from its old end.
            if (deadline < now)
            {
                deadline = now;
            }

            deadline = deadline.AddDays(addAuto[0]).AddHours(addAuto[1]).AddMinutes(addAuto[2]).AddSeconds(addAuto[3]);
        }

        // Clamped so that a very long gap still fits the int; a time stamp before the last update
        // gives a negative number.
        int passed = (int)Math.Clamp((now - last).TotalSeconds, int.MinValue, int.MaxValue);
        foreach (FruitLandData plot in landDatas)
        {
            // Uses the deadline after the extension, so newly added care already covers this
            // update.
            plot.OnUpdate(now < deadline, passed);
        }

        fruitLand_cd = timeStamp;
        fruitLand_auto = DateTimeHelper.GetTimeStamp(deadline);
        Log.Warning("[Info] 獲取世界時間:" + now.ToString(CultureInfo.InvariantCulture) + "\n自動管理截止時間:" + deadline.ToString(CultureInfo.InvariantCulture));
    }

    public FruitLandData? GetFruitLandData(int landId) => landDatas.Find(l => l.hashId == landId);
}
