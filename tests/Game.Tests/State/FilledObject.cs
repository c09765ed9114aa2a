/*
 * Fills an object graph by reflection. Value picks a result by type and hands arrays, classes and
 * structs to Composite, which creates them and lets Fill set their members through Value again.
 * The running counter makes neighbouring values differ, and the set of open types ends the
 * recursion.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Mobbit.Game.Tests.State;

/// <summary>
/// Builds an object whose every public field and settable property holds a value unlike its default: each
/// list, array and map gets two filled entries, each object member a filled object, numbers count up and
/// floats take the named values too, texts carry quotes, accents and characters that are escaped. A class
/// met again inside itself is left empty there, so the object stays finite.
/// </summary>
public sealed class FilledObject
{
    private static readonly double[] Floats = { double.NaN, double.PositiveInfinity, double.NegativeInfinity };
    private readonly HashSet<Type> open = new();
    private int counter;

    /// <summary>
    /// Each call uses a new instance, so the numbering starts again at 1 and no type is open.
    /// </summary>
    public static T Make<T>()
        where T : new() => (T)new FilledObject().Value(typeof(T))!;

    private object? Value(Type type)
    {
        int n = ++counter;
        if (Nullable.GetUnderlyingType(type) is { } inner)
        {
            return Value(inner);
        }

        // Must come before the switch, because GetTypeCode reports an enum as its underlying
        // number type. With three values, n = 5 picks index 2.
        if (type.IsEnum)
        {
            Array values = Enum.GetValuesAsUnderlyingType(type);
            return Enum.ToObject(type, values.GetValue(n % values.Length)!);
        }

        // Every fourth number gives a special float: 4 is positive infinity, 8 negative infinity,
        // 12 NaN. The added fractions are exact in binary. Taking n % 100 keeps small integers
        // within sbyte, whose maximum is 127.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => n % 2 == 0,
            TypeCode.String => $"t{n} \"é\" 小 <&> \\ \n",
            TypeCode.Single => (float)(n % 4 == 0 ? Floats[n / 4 % Floats.Length] : n + 0.25),
            TypeCode.Double => n % 4 == 0 ? Floats[n / 4 % Floats.Length] : n + 0.125,
            TypeCode.Object => Composite(type),
            TypeCode.Byte or TypeCode.SByte => Convert.ChangeType(n % 100, type, System.Globalization.CultureInfo.InvariantCulture),
            _ => Convert.ChangeType(n, type, System.Globalization.CultureInfo.InvariantCulture),
        };
    }

    private object? Composite(Type type)
    {
        if (type.IsArray)
        {
            Type element = type.GetElementType()!;
            var array = Array.CreateInstance(element, 2);
            array.SetValue(Value(element), 0);
            array.SetValue(Value(element), 1);
            return array;
        }

        // A type is open only while one of its instances is being filled further up, so two
        // sibling members of the same class are both filled. Arrays are handled earlier and keep
        // two entries, which are null or default if the element type is open.
        if (!open.Add(type))
        {
            return type.IsValueType ? Activator.CreateInstance(type) : null;
        }

        try
        {
            object made = Activator.CreateInstance(type)!;
            Fill(made, type);
            return made;
        }
        finally
        {
            open.Remove(type);
        }
    }

    private void Fill(object made, Type type)
    {
        if (made is IDictionary map)
        {
            Type[] kv = type.GetGenericArguments();
            // The key is evaluated before its value, so a Dictionary<int, int> made directly holds
            // 2 = 3 and 4 = 5. The indexer replaces a repeated key where Add would throw.
            map[Value(kv[0])!] = Value(kv[1]);
            map[Value(kv[0])!] = Value(kv[1]);
            return;
        }

        if (made is IList list)
        {
            Type element = type.GetGenericArguments()[0];
            list.Add(Value(element));
            list.Add(Value(element));
            return;
        }

        // Maps and lists have returned by now. Another collection, such as a HashSet, fails here
        // by name instead of passing on empty.
        Assert.False(made is IEnumerable, $"{type} is a collection the filler does not know");
        foreach (FieldInfo field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!field.IsInitOnly && field.GetCustomAttribute<JsonIgnoreAttribute>() is null)
            {
                // A struct arrives boxed as object, so SetValue changes the very box that
                // Composite returns.
                field.SetValue(made, Value(field.FieldType));
            }
        }

        foreach (PropertyInfo property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            // An indexer needs arguments that SetValue is not given here, so it is skipped, as are
            // members that JSON ignores.
            if (property.SetMethod is { IsPublic: true } && property.GetIndexParameters().Length == 0 && property.GetCustomAttribute<JsonIgnoreAttribute>() is null)
            {
                property.SetValue(made, Value(property.PropertyType));
            }
        }
    }
}
