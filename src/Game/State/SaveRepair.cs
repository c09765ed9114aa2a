using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Mobbit.Engine.Core;

namespace Mobbit.State;

/// <summary>
/// Makes a state read from a file safe to use: a list or record that a file sets to null where the
/// constructor makes one gets a fresh one, null entries are dropped from lists, each item's total in the
/// bag is held to <see cref="GameData.MAXNUMBER"/> and creature levels to 1–<see cref="MobbitData.MAX_LEVEL"/>,
/// so a damaged or edited slot cannot crash, hang or blow up the features that walk them.
/// </summary>
public static class SaveRepair
{
    private static readonly FieldInfo[] GameDataFields = NullableFields(typeof(GameData));
    private static readonly FieldInfo[] MobbitDataFields = NullableFields(typeof(MobbitData));

    public static void Repair(GameData data)
    {
        FillNulls(data, GameDataFields, static () => new GameData());
        List<MobbitData> creatures = data.mobbits.Concat(data.store).Concat(data.mobbitRentList).ToList();
        if (data.mbxRent is { } rented)
        {
            creatures.Add(rented);
        }

        foreach (MobbitData m in creatures)
        {
            FillNulls(m, MobbitDataFields, static () => new MobbitData());
            BoundLevel(m);
        }

        BoundBag(data);
    }

    private static void BoundLevel(MobbitData m)
    {
        int level = Math.Clamp(m.level, 1, MobbitData.MAX_LEVEL);
        if (level != m.level)
        {
            Log.Warning($"[Warning] a creature ({m.hashId}) of the save had level {m.level}; it is now {level}");
            m.level = level;
        }
    }

    // The free stacks of an item are summed in 64 bits and cut back to what the bag can hold beside
    // the held ones, which come back as stacks of one after the load.
    private static void BoundBag(GameData data)
    {
        foreach (IGrouping<int, ItemData> item in data.items.Where(s => s.amount > 0).GroupBy(s => s.hashId).ToList())
        {
            long total = item.Sum(s => (long)s.amount);
            long held = data.eHolders.Count(h => h.equip == item.Key);
            long room = Math.Max(0, GameData.MAXNUMBER - held);
            if (total <= room)
            {
                continue;
            }

            Log.Warning($"[Warning] the save held {total + held} of item {item.Key}; the bag keeps {GameData.MAXNUMBER}");
            data.items.RemoveAll(s => s.hashId == item.Key);
            data.NoteBagChanged();
            if (room > 0)
            {
                data.items.Add(new ItemData(item.Key, (int)room));
            }
        }
    }

    /// <summary>
    /// Only fields that can hold null are looked at; a fresh object to copy from is made only when one
    /// does, so a sound save of thousands of creatures is checked without making thousands of objects.
    /// </summary>
    private static void FillNulls(object target, FieldInfo[] fields, Func<object> makeFresh)
    {
        object? fresh = null;
        foreach (FieldInfo field in fields)
        {
            object? value = field.GetValue(target);
            if (value is null)
            {
                fresh ??= makeFresh();
                field.SetValue(target, field.GetValue(fresh));
            }
            else if (value is IList list && !field.FieldType.IsArray)
            {
                for (int i = list.Count - 1; i >= 0; i--)
                {
                    if (list[i] is null)
                    {
                        list.RemoveAt(i);
                    }
                }
            }
        }
    }

    private static FieldInfo[] NullableFields([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => !f.FieldType.IsValueType || Nullable.GetUnderlyingType(f.FieldType) is not null)
            .ToArray();
}
