using System.CodeDom.Compiler;
using System.Collections.Frozen;
using System.Collections.Immutable;
using System.Reflection;
using System.Runtime.CompilerServices;
using Mobbit.Engine.Core;

namespace Mobbit.Game.Tests.Architecture;

/// <summary>
/// Finds the static fields a world reset would leave behind: every static that can change, unless it is marked
/// <see cref="SurvivesResetAttribute"/>. A read-only static is fine when what it holds cannot change (numbers, texts,
/// delegates, values, arrays and read-only collections used as fixed tables, objects with no state); state belongs in
/// the world's service registry, which the reset empties.
/// </summary>
public static class StaticStateScanner
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>"Type.member: why" for every static left behind, in the types given.</summary>
    public static List<string> Find(IEnumerable<Type> types)
    {
        var found = new List<string>();
        foreach (Type type in types.Where(t => !IsGenerated(t)))
        {
            foreach (FieldInfo field in type.GetFields(Statics))
            {
                if (Problem(type, field) is { } why)
                {
                    found.Add($"{Describe(type)}.{MemberName(field)}: {why}");
                }
            }
        }

        return found;
    }

    public static List<string> Find(params Assembly[] assemblies) => Find(assemblies.SelectMany(LoadableTypes));

    private static string? Problem(Type type, FieldInfo field)
    {
        if (field.IsLiteral || Marked(type, field))
        {
            return null;
        }

        if (!field.IsInitOnly)
        {
            return "a static that can be set; keep it in Services";
        }

        return IsFixed(field.FieldType, new HashSet<Type>()) ? null : $"a read-only static holding a changeable {Describe(field.FieldType)}; keep it in Services";
    }

    /// <summary>True for the kinds of value that cannot change once made.</summary>
    private static bool IsFixed(Type type, HashSet<Type> seen)
    {
        if (type.IsValueType || type.IsArray || type == typeof(string) || type == typeof(object) || type == typeof(Type) ||
            typeof(Delegate).IsAssignableFrom(type))
        {
            return true;
        }

        if (type.IsInterface && type.IsGenericType && ReadOnlyShapes.Contains(type.GetGenericTypeDefinition()))
        {
            return true;
        }

        if (type.Namespace is { } ns && (ns == typeof(ImmutableArray).Namespace || ns == typeof(FrozenSet).Namespace))
        {
            return true;
        }

        // A sealed class whose fields are all read-only and hold fixed values (a stateless strategy, an immutable record).
        return type.IsSealed && seen.Add(type) &&
               type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).All(f => f.IsInitOnly && IsFixed(f.FieldType, seen));
    }

    private static readonly HashSet<Type> ReadOnlyShapes = new()
    {
        typeof(IReadOnlyList<>), typeof(IReadOnlyCollection<>), typeof(IReadOnlyDictionary<,>), typeof(IReadOnlySet<>), typeof(IEnumerable<>),
    };

    private static bool Marked(Type type, FieldInfo field)
    {
        if (field.IsDefined(typeof(SurvivesResetAttribute)))
        {
            return true;
        }

        // An auto-property or a field-like event carries the mark on itself or on its hidden field.
        string name = MemberName(field);
        return type.GetProperty(name, Statics)?.IsDefined(typeof(SurvivesResetAttribute)) == true ||
               type.GetEvent(name, Statics)?.IsDefined(typeof(SurvivesResetAttribute)) == true;
    }

    /// <summary>The property's name for an auto-property's hidden field, else the field's own.</summary>
    private static string MemberName(FieldInfo field) =>
        field.Name.StartsWith('<') && field.Name.EndsWith("k__BackingField", StringComparison.Ordinal) ? field.Name[1..field.Name.IndexOf('>')] : field.Name;

    // Closures, lambda caches, state machines and source-generated helpers are the compiler's, not ours.
    private static bool IsGenerated(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.IsDefined(typeof(GeneratedCodeAttribute)) ||
        (type.DeclaringType is { } outer && IsGenerated(outer));

    private static string Describe(Type type) =>
        type.IsGenericType ? $"{type.Name[..type.Name.IndexOf('`')]}<{string.Join(", ", type.GetGenericArguments().Select(Describe))}>" : type.FullName ?? type.Name;

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.OfType<Type>();
        }
    }
}
