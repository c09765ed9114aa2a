namespace Mobbit.Engine.Rendering;

/// <summary>
/// A texture a camera draws into; it can then be drawn like any picture. The backend keeps the GPU
/// side and drops it on <see cref="Release"/>; <see cref="Create"/> makes it usable again.
/// </summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height, string name = "RenderTexture")
        : base(name, null, Math.Max(1, width), Math.Max(1, height), null)
    {
    }

    /// <summary>False after <see cref="Release"/>, until the next <see cref="Create"/>.</summary>
    public bool isCreated { get; private set; } = true;

    public void Create() => isCreated = true;

    /// <summary>Frees the GPU side; a released texture draws nothing.</summary>
    public void Release() => isCreated = false;

    public override string ToString() => $"RenderTexture {name} {width}x{height}";
}
