using Mobbit.Engine.Core;

namespace Mobbit.Engine.Assets;

/// <summary>
/// The object templates of the game (panels, map areas, actors, effects) by name. Templates are code,
/// registered at start-up (again after a reset); a bundle only says which of them it holds.
/// </summary>
public static class TemplateCatalogue
{
    /// <summary>Adds a template, replacing one of the same name.</summary>
    public static void Register(Template template) => Templates[template.name] = template;

    public static void Register(string name, Action<GameObject> build) => Register(new Template(name, build));

    public static Template? Get(string name) => Templates.GetValueOrDefault(name);

    public static bool Contains(string name) => Templates.ContainsKey(name);

    /// <summary>The names of every registered template (a gallery checks it shows them all).</summary>
    public static IReadOnlyCollection<string> names => Templates.Keys;

    private static Dictionary<string, Template> Templates => Services.GetOrAdd<State>().templates;

    private sealed class State
    {
        public readonly Dictionary<string, Template> templates = new();
    }
}
