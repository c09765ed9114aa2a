namespace Mobbit.Engine.Rendering;

/// <summary>
/// A named shader. Whether it can run is up to the backend (<see cref="availability"/>): headless
/// every shader counts as available; the window backend answers for the shaders it compiled.
/// </summary>
public sealed class Shader
{
    private static readonly Dictionary<string, Shader> Known = new();

    private Shader(string name)
    {
        this.name = name;
    }

    /// <summary>Answers whether the backend can run a shader of that name.</summary>
    public static Func<string, bool> availability { get; set; } = static _ => true;

    public string name { get; }

    /// <summary>False when the backend cannot load this shader: its effect then draws its plain fallback.</summary>
    public bool isSupported => availability(name);

    /// <summary>The shader of that name; null (and a log line) for an empty name.</summary>
    public static Shader? Find(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            Core.Log.WarningOnce("shader:null", "[Warning] a shader was asked for without a name");
            return null;
        }

        if (!Known.TryGetValue(name, out Shader? shader))
        {
            shader = new Shader(name);
            Known[name] = shader;
        }

        return shader;
    }

    public override string ToString() => $"Shader {name}";
}
