using System.Collections;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Mobbit.Engine.Assets;

/// <summary>
/// Finds the nulls a table holds where its classes require a list or an object: a field or property
/// declared without "?" that is null, or a null entry in such a list or map. The table's consumers walk
/// those without checking, so a table holding one is refused rather than loaded. Texts and values that
/// may be null are left alone.
/// </summary>
public static class TableNulls
{
    /// <summary>The first null that the table must not hold, as "row, field …", or null when there is none.</summary>
    public static string? Find(object table)
    {
        var walk = new Walk();
        walk.Object(table, string.Empty);
        return walk.found;
    }

    private sealed class Walk
    {
        private readonly NullabilityInfoContext nullability = new();
        private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

        // The members worth walking of each row class, found once per table: rows repeat their class.
        private readonly Dictionary<Type, (MemberInfo Member, NullabilityInfo Info)[]> members = new();

        public string? found { get; private set; }

        public void Object(object value, string row)
        {
            if (found is not null || !seen.Add(value))
            {
                return;
            }

            Type type = value.GetType();
            if (!members.TryGetValue(type, out var walked))
            {
                walked = MembersOf(type)
                    .Select(m => (Member: m, Info: m is FieldInfo f ? nullability.Create(f) : nullability.Create((PropertyInfo)m)))
                    .Where(m => !IsLeaf(m.Info.Type))
                    .ToArray();
                members[type] = walked;
            }

            foreach ((MemberInfo member, NullabilityInfo info) in walked)
            {
                object? child = member is FieldInfo f ? f.GetValue(value) : ((PropertyInfo)member).GetValue(value);
                Member(child, info, row, member.Name);
            }
        }

        private void Member(object? value, NullabilityInfo info, string row, string field)
        {
            if (value is not null)
            {
                Contents(value, info, row.Length == 0 ? field : $"{row}.{field}");
            }
            else if (info.ReadState == NullabilityState.NotNull)
            {
                found ??= $"{(row.Length == 0 ? "the table" : "row " + row)}, field {field}: null where {KindOf(info.Type)} is required";
            }
        }

        // The rows of a list or map, or the fields of an object. Info is null where the declared
        // type says nothing about its entries; they may then be null.
        private void Contents(object value, NullabilityInfo? info, string path)
        {
            switch (value)
            {
                case IDictionary map:
                    NullabilityInfo? values = info?.GenericTypeArguments.Length == 2 ? info.GenericTypeArguments[1] : null;
                    foreach (DictionaryEntry entry in map)
                    {
                        Entry(entry.Value, values, $"{path}[{entry.Key}]");
                    }

                    break;
                case IList list:
                    NullabilityInfo? items = info?.ElementType ?? (info?.GenericTypeArguments.Length == 1 ? info.GenericTypeArguments[0] : null);
                    for (int i = 0; i < list.Count; i++)
                    {
                        Entry(list[i], items, $"{path}[{i}]{IdOf(list[i])}");
                    }

                    break;
                default:
                    Object(value, path);
                    break;
            }
        }

        private void Entry(object? value, NullabilityInfo? info, string row)
        {
            if (found is not null)
            {
                return;
            }

            if (value is not null)
            {
                if (!IsLeaf(value.GetType()))
                {
                    Contents(value, info, row);
                }
            }
            else if (info is not null && info.ReadState == NullabilityState.NotNull && !IsLeaf(info.Type))
            {
                found ??= $"row {row}: the row is null";
            }
        }

        // " (hashId 7)" for a row with an id, so the message names the row as the table's editors know it.
        private static string IdOf(object? row) =>
            row?.GetType().GetField("hashId", BindingFlags.Public | BindingFlags.Instance)?.GetValue(row) is int id ? $" (hashId {id})" : string.Empty;

        private static string KindOf(Type type) => typeof(IEnumerable).IsAssignableFrom(type) ? "a list" : "an object";

        // Texts, numbers, enums and other values hold no rows; neither do the platform's own objects.
        private static bool IsLeaf(Type type) =>
            type == typeof(string) || type.IsValueType || type.IsPointer
            || (type.Assembly == typeof(object).Assembly && !typeof(IEnumerable).IsAssignableFrom(type));

        private static IEnumerable<MemberInfo> MembersOf(Type type)
        {
            const BindingFlags flags = BindingFlags.Public | BindingFlags.Instance;
            foreach (FieldInfo field in type.GetFields(flags).Where(f => !f.IsDefined(typeof(JsonIgnoreAttribute))))
            {
                yield return field;
            }

            foreach (PropertyInfo property in type.GetProperties(flags)
                         .Where(p => p.GetMethod?.IsPublic == true && p.SetMethod?.IsPublic == true && p.GetIndexParameters().Length == 0 && !p.IsDefined(typeof(JsonIgnoreAttribute))))
            {
                yield return property;
            }
        }
    }
}
