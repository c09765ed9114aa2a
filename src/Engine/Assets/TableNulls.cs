using System.Collections;
using System.Reflection;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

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

        // What is worth walking of each row class, found once per table: rows repeat their class.
        private readonly Dictionary<Type, RowClass> classes = new();

        public string? found { get; private set; }

        public void Object(object value, string row)
        {
            if (found is not null || !seen.Add(value))
            {
                return;
            }

            foreach ((string name, Func<object, object?> get, NullabilityInfo info) in ClassOf(value).Members)
            {
                Member(get(value), info, row, name);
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
        private string IdOf(object? row) =>
            row is not null && ClassOf(row).Id?.Invoke(row) is int id ? $" (hashId {id})" : string.Empty;

        // The members of the row's class as the table reader sees them, from the reader's own metadata
        // of the class, so the walk needs no reflection over classes that only the reader knows.
        private RowClass ClassOf(object row)
        {
            Type type = row.GetType();
            if (!classes.TryGetValue(type, out RowClass? walked))
            {
                // Fields first, then properties, each in the order the class declares them.
                JsonPropertyInfo[] members = MembersOf(TableReader.Current.GetTypeInfo(type)).OrderBy(p => p.AttributeProvider is FieldInfo ? 0 : 1).ToArray();
                walked = new RowClass(
                    members.Select(p => (((MemberInfo)p.AttributeProvider!).Name, p.Get!, Info: NullabilityOf(p.AttributeProvider)))
                        .Where(m => !IsLeaf(m.Info.Type))
                        .ToArray(),
                    members.FirstOrDefault(p => p.AttributeProvider is FieldInfo { Name: "hashId" })?.Get);
                classes[type] = walked;
            }

            return walked;
        }

        private NullabilityInfo NullabilityOf(ICustomAttributeProvider? member) =>
            member is FieldInfo f ? nullability.Create(f) : nullability.Create((PropertyInfo)member!);

        private static string KindOf(Type type) => typeof(IEnumerable).IsAssignableFrom(type) ? "a list" : "an object";

        // Texts, numbers, enums and other values hold no rows; neither do the platform's own objects.
        private static bool IsLeaf(Type type) =>
            type == typeof(string) || type.IsValueType || type.IsPointer
            || (type.Assembly == typeof(object).Assembly && !typeof(IEnumerable).IsAssignableFrom(type));

        // The public fields and the public read-write properties that the reader fills, less those it is told to
        // ignore. The reader looks for that mark on the member as declared, not on a base class's member it
        // overrides, and so does this: that look needs no attribute objects made, which a search through the
        // base classes would make (and compile code to set) again after every full collection.
        private static IEnumerable<JsonPropertyInfo> MembersOf(JsonTypeInfo type) =>
            type.Kind != JsonTypeInfoKind.Object
                ? []
                : type.Properties.Where(p => p.Get is not null && p.AttributeProvider switch
                {
                    FieldInfo f => f.IsPublic && !f.IsDefined(typeof(JsonIgnoreAttribute), inherit: false),
                    PropertyInfo q => q.GetMethod?.IsPublic == true && q.SetMethod?.IsPublic == true && q.GetIndexParameters().Length == 0 && !q.IsDefined(typeof(JsonIgnoreAttribute), inherit: false),
                    _ => false,
                });

        // A row class's members worth walking, each with its name, reader and declared nullability, and its id's reader.
        private sealed record RowClass((string Name, Func<object, object?> Get, NullabilityInfo Info)[] Members, Func<object, object?>? Id);
    }
}
