using Mobbit.Engine.Core;

namespace Mobbit.Engine.Rendering;

/// <summary>
/// A full-screen effect on a camera's object: while enabled and supported, the camera draws into a
/// texture that is then copied to its target through <see cref="material"/>. Effects on one camera
/// run in the order they were added.
/// </summary>
public abstract class PostEffect : Behaviour
{
    private Material? made;

    /// <summary>The effect's shader; without one (or when the backend cannot run it) the effect is unsupported.</summary>
    public Shader? shader { get; set; }

    /// <summary>False when the shader is missing or cannot run: the camera then draws as if the effect were off.</summary>
    public virtual bool isSupported => shader is { isSupported: true };

    /// <summary>The effect's material, made from the shader on first use; dropped when the effect is disabled.</summary>
    public Material? material => made ??= shader is null ? null : new Material(shader);

    /// <summary>Called each frame just before the camera image goes through the material: set its parameters here.</summary>
    protected internal virtual void OnRenderImage(Material effectMaterial)
    {
    }

    protected internal override void OnDisable() => made = null;
}
