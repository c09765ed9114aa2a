using System.Collections;
using System.Reflection;

namespace Mobbit.State;

/// <summary>
/// Makes a state read from a file safe to use: a list or record that a file sets to null where the
/// constructor makes one gets a fresh one, and null entries are dropped from lists, so a damaged or
/// edited slot cannot crash the features that walk them.
/// </summary>
public static class SaveRepair
{
    private static readonly FieldInfo[] GameDataFields = NullableFields(typeof(GameData));
    private static readonly FieldInfo[] MobbitDataFields = NullableFields(typeof(MobbitData));

    public static void Repair(GameData data)
    {
        FillNulls(data, GameDataFields, static () => new GameData());
        foreach (MobbitData m in data.mobbits.Concat(data.store).Concat(data.mobbitRentList))
        {
            FillNulls(m, MobbitDataFields, static () => new MobbitData());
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

    private static FieldInfo[] NullableFields(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => !f.FieldType.IsValueType || Nullable.GetUnderlyingType(f.FieldType) is not null)
            .ToArray();
}
