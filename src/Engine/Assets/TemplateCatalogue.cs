using Mobbit.Engine.Core;

namespace Mobbit.Engine.Assets;

/// <summary>
/// The object templates of the game (panels, map areas, actors, effects) by name. Templates are code,
/// registered once at start-up; a bundle only says which of them it holds.
/// </summary>
public static class TemplateCatalogue
{
    private static readonly Dictionary<string, Template> Templates = new();

    /// <summary>Adds a template, replacing one of the same name.</summary>
    public static void Register(Template template) => Templates[template.name] = template;

    public static void Register(string name, Action<GameObject> build) => Register(new Template(name, build));

    public static Template? Get(string name) => Templates.GetValueOrDefault(name);

    public static bool Contains(string name) => Templates.ContainsKey(name);

    /// <summary>The names of every registered template (a gallery checks it shows them all).</summary>
    public static IReadOnlyCollection<string> names => Templates.Keys;
}
