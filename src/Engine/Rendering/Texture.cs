using StbImageSharp;

namespace Mobbit.Engine.Rendering;

/// <summary>
/// A picture (or, as <see cref="RenderTexture"/>, a camera's output): its size is read from the file's header at once (so headless runs know it), its pixels
/// only when first needed; the window backend uploads them to the GPU on first draw.
/// </summary>
public class Texture
{
    private byte[]? pixels;

    private protected Texture(string name, string? path, int width, int height, byte[]? pixels)
    {
        this.name = name;
        this.path = path;
        this.width = width;
        this.height = height;
        this.pixels = pixels;
    }

    public string name { get; }

    /// <summary>The PNG file behind the texture, or null for one made from pixels.</summary>
    public string? path { get; }

    public int width { get; }

    public int height { get; }

    /// <summary>Changes whenever the pixels change, so backends know to upload again.</summary>
    public int version { get; private set; }

    /// <summary>Reads a PNG's size from its header; null (and a log line) when the file is missing or not a PNG.</summary>
    public static Texture? FromFile(string path, string? name = null)
    {
        try
        {
            using FileStream stream = File.OpenRead(path);
            ImageInfo? info = ImageInfo.FromStream(stream);
            if (info is null)
            {
                Core.Log.Warning($"[Warning] not a picture: {path}");
                return null;
            }

            return new Texture(name ?? Path.GetFileNameWithoutExtension(path), path, info.Value.Width, info.Value.Height, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Core.Log.Warning($"[Warning] picture could not be read: {path}: {e.Message}");
            return null;
        }
    }

    /// <summary>A texture from RGBA pixels, row by row from the top.</summary>
    public static Texture FromPixels(string name, int width, int height, byte[] rgba) => new(name, null, width, height, rgba);

    /// <summary>RGBA pixels, row by row from the top; decoded from the file on first use (a blank picture if that fails).</summary>
    public byte[] GetPixels()
    {
        if (pixels is not null)
        {
            return pixels;
        }

        if (path is null)
        {
            pixels = new byte[width * height * 4];
            return pixels;
        }

        try
        {
            using FileStream stream = File.OpenRead(path!);
            ImageResult image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
            pixels = image.Data;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Core.Log.Warning($"[Warning] picture could not be decoded: {path}: {e.Message}");
            pixels = new byte[width * height * 4];
        }

        return pixels;
    }

    /// <summary>Replaces the pixels (same size), for textures drawn into by code.</summary>
    public void SetPixels(byte[] rgba)
    {
        pixels = rgba;
        version++;
    }

    public override string ToString() => $"Texture {name} {width}x{height}";
}
