using Mobbit.Engine.Core;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using Texture = Mobbit.Engine.Rendering.Texture;

namespace Mobbit.Engine.Raylib;

/// <summary>
/// GPU copies of the engine's textures, uploaded on first draw and again whenever a texture's
/// version changes (pixels drawn into by code).
/// </summary>
public sealed class TextureCache : IDisposable
{
    private readonly Dictionary<Texture, Entry> entries = new(ReferenceEqualityComparer.Instance);

    public int Count => entries.Count;

    public Texture2D Get(Texture texture)
    {
        if (entries.TryGetValue(texture, out Entry entry))
        {
            if (entry.version != texture.version)
            {
                Rl.UpdateTexture(entry.gpu, PixelsOf(texture));
                entries[texture] = entry with { version = texture.version };
            }

            return entry.gpu;
        }

        Texture2D gpu = Upload(texture);
        entries[texture] = new Entry(gpu, texture.version);
        return gpu;
    }

    /// <summary>Frees the GPU copy of a texture that will not be drawn again.</summary>
    public void Release(Texture texture)
    {
        if (entries.Remove(texture, out Entry entry))
        {
            Rl.UnloadTexture(entry.gpu);
        }
    }

    public void Dispose()
    {
        foreach (Entry entry in entries.Values)
        {
            Rl.UnloadTexture(entry.gpu);
        }

        entries.Clear();
    }

    private static unsafe Texture2D Upload(Texture texture)
    {
        byte[] pixels = PixelsOf(texture);
        fixed (byte* data = pixels)
        {
            var image = new Image
            {
                Data = data,
                Width = texture.width,
                Height = texture.height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            Texture2D gpu = Rl.LoadTextureFromImage(image);
            Rl.SetTextureFilter(gpu, TextureFilter.Point);
            return gpu;
        }
    }

    /// <summary>The texture's pixels, or a blank picture when they do not fill its size (the GPU would read past them).</summary>
    private static byte[] PixelsOf(Texture texture)
    {
        byte[] pixels = texture.GetPixels();
        int expected = texture.width * texture.height * 4;
        if (pixels.Length >= expected)
        {
            return pixels;
        }

        Log.WarningOnce("texture-size:" + texture.name, $"[Warning] {texture} has {pixels.Length} bytes of pixels, {expected} needed; drawn blank");
        return new byte[expected];
    }

    private readonly record struct Entry(Texture2D gpu, int version);
}
