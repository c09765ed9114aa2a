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
    public static void Repair(GameData data)
    {
        FillNulls(data, new GameData());
        foreach (MobbitData m in data.mobbits.Concat(data.store).Concat(data.mobbitRentList))
        {
            FillNulls(m, new MobbitData());
        }
    }

    private static void FillNulls(object target, object fresh)
    {
        foreach (FieldInfo field in target.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            object? value = field.GetValue(target);
            if (value is null)
            {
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
}
