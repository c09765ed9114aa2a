using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.Rendering;

/// <summary>
/// A shader with named parameters: textures (with an offset), floats and colours, such as
/// "_MainTex", "_Cutoff" or "_TransVal". Unknown names read as zero, clear or null.
/// </summary>
public sealed class Material
{
    public const string MainTexture = "_MainTex";
    public const string MainColor = "_Color";

    private readonly Dictionary<string, Texture?> textures = new();
    private readonly Dictionary<string, Vector2> offsets = new();
    private readonly Dictionary<string, float> floats = new();
    private readonly Dictionary<string, Color> colors = new();

    public Material(Shader? shader, string? name = null)
    {
        this.shader = shader;
        this.name = name ?? shader?.name ?? "Material";
    }

    /// <summary>A copy with the same shader and parameters (a renderer's own material).</summary>
    public Material(Material source)
        : this(source.shader, source.name)
    {
        renderQueue = source.renderQueue;
        Copy(source.textures, textures);
        Copy(source.offsets, offsets);
        Copy(source.floats, floats);
        Copy(source.colors, colors);
    }

    public string name { get; set; }

    public Shader? shader { get; set; }

    /// <summary>The queue renderers using this material draw in; −1 leaves the renderer's own.</summary>
    public int renderQueue { get; set; } = -1;

    /// <summary>Changes whenever a parameter changes, so backends only upload what moved.</summary>
    public int version { get; private set; }

    public Texture? mainTexture
    {
        get => GetTexture(MainTexture);
        set => SetTexture(MainTexture, value);
    }

    public Color color
    {
        get => colors.TryGetValue(MainColor, out Color c) ? c : Color.white;
        set => SetColor(MainColor, value);
    }

    public Texture? GetTexture(string property) => textures.GetValueOrDefault(property);

    public void SetTexture(string property, Texture? texture) => Set(textures, property, texture);

    public Vector2 GetTextureOffset(string property) => offsets.GetValueOrDefault(property);

    public void SetTextureOffset(string property, Vector2 offset) => Set(offsets, property, offset);

    public float GetFloat(string property) => floats.GetValueOrDefault(property);

    public void SetFloat(string property, float value) => Set(floats, property, value);

    public Color GetColor(string property) => colors.GetValueOrDefault(property);

    public void SetColor(string property, Color value) => Set(colors, property, value);

    /// <summary>Every float parameter, for backends that pass them to the shader.</summary>
    public IReadOnlyDictionary<string, float> Floats => floats;

    public IReadOnlyDictionary<string, Color> Colors => colors;

    public IReadOnlyDictionary<string, Texture?> Textures => textures;

    /// <summary>Adds the version of every texture parameter, without making an enumerator object (asked every frame).</summary>
    internal void AddTextureVersions(List<int> into)
    {
        foreach (KeyValuePair<string, Texture?> pair in textures)
        {
            into.Add(pair.Value?.version ?? 0);
        }
    }

    public override string ToString() => $"Material {name}";

    private static void Copy<T>(Dictionary<string, T> from, Dictionary<string, T> to)
    {
        foreach (KeyValuePair<string, T> pair in from)
        {
            to[pair.Key] = pair.Value;
        }
    }

    private void Set<T>(Dictionary<string, T> map, string property, T value)
    {
        map[property] = value;
        version++;
    }
}
