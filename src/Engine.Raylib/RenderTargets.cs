/*
 * Keeps one GPU target per engine render texture: Get loads it on first request and returns the
 * stored one afterwards. DropReleased unloads targets whose texture is no longer isCreated, and
 * Dispose unloads the rest.
 */
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using EngineRenderTexture = Mobbit.Engine.Rendering.RenderTexture;

namespace Mobbit.Engine.Raylib;

/// <summary>GPU render textures behind the engine's, made on first use and freed once released.</summary>
public sealed class RenderTargets : IDisposable
{
    /// <summary>
    /// Keys compare by reference, so two textures of equal size never share a target.
    /// </summary>
    private readonly Dictionary<EngineRenderTexture, RenderTexture2D> targets = new(ReferenceEqualityComparer.Instance);

    public RenderTexture2D Get(EngineRenderTexture texture)
    {
        if (!targets.TryGetValue(texture, out RenderTexture2D target))
        {
            // Size is read only here; a later change of width or height leaves the stored target
            // as it was.
            target = Rl.LoadRenderTexture(texture.width, texture.height);
            Rl.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            targets[texture] = target;
        }

        return target;
    }

    /// <summary>Frees the GPU side of textures the game released.</summary>
    public void DropReleased()
    {
        bool any = false;
        foreach (EngineRenderTexture t in targets.Keys)
        {
            any |= !t.isCreated;
        }

        if (!any)
        {
            return;
        }

        // ToList takes a snapshot, so the loop does not remove entries from the dictionary it is
        // enumerating.
        foreach (EngineRenderTexture t in targets.Keys.Where(t => !t.isCreated).ToList())
        {
            Rl.UnloadRenderTexture(targets[t]);
            targets.Remove(t);
        }
    }

    public void Dispose()
    {
        foreach (RenderTexture2D t in targets.Values)
        {
            Rl.UnloadRenderTexture(t);
        }

        targets.Clear();
    }
}
