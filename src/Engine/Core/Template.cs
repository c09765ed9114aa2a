namespace Mobbit.Engine.Core;

/// <summary>
/// An object template: a named builder that fills a fresh root object with children and components.
/// Instantiating runs the builder, so a template is never a live object that gets copied.
/// </summary>
public sealed class Template
{
    private readonly Action<GameObject> build;

    public Template(string name, Action<GameObject> build)
    {
        this.name = name;
        this.build = build;
    }

    public string name { get; }

    internal void Build(GameObject root) => build(root);

    public override string ToString() => $"Template {name}";
}
