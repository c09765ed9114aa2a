namespace Mobbit.Engine.Rendering;

/// <summary>
/// A named shader. Whether it can run is up to the backend (<see cref="availability"/>): headless
/// every shader counts as available; the window backend answers for the shaders it compiled.
/// </summary>
public sealed class Shader
{
    private Shader(string name)
    {
        this.name = name;
    }

    /// <summary>Answers whether the backend can run a shader of that name.</summary>
    public static Func<string, bool> availability
    {
        get => S.availability;
        set => S.availability = value;
    }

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

        if (!S.known.TryGetValue(name, out Shader? shader))
        {
            shader = new Shader(name);
            S.known[name] = shader;
        }

        return shader;
    }

    public override string ToString() => $"Shader {name}";

    private static State S => Core.Services.GetOrAdd<State>();

    private sealed class State
    {
        public readonly Dictionary<string, Shader> known = new();
        public Func<string, bool> availability = static _ => true;
    }
}
