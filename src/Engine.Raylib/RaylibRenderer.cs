using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Mobbit.Engine.Raylib;

/// <summary>
/// Draws each frame's commands into a render texture the size of the virtual screen; the host
/// then scales that texture into the window. Clips nest as scissor rectangles in texture pixels.
/// Cameras with a target draw into their own render textures; materials run through the built-in
/// shaders, or their plain fallback when a shader did not compile.
/// </summary>
public sealed class RaylibRenderer : IRenderer, IDisposable
{
    private readonly Stack<Rect> clips = new();
    private readonly TextureCache textures = new();
    private readonly RenderTargets targets = new();
    private readonly Stack<RenderTexture2D> targetStack = new();
    private ShaderLibrary shaders = new();
    private readonly RepeatedFrameCheck repeats = new();
    private ITextDrawer text = new DefaultFontTextDrawer();

    public RaylibRenderer(int width, int height)
    {
        this.width = width;
        this.height = height;
        target = Rl.LoadRenderTexture(width, height);
        Rl.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
    }

    public int width { get; }

    public int height { get; }

    /// <summary>The virtual screen as drawn by the last frame.</summary>
    public RenderTexture2D target { get; }

    /// <summary>How text is drawn; replacing it disposes the old drawer.</summary>
    public ITextDrawer textDrawer
    {
        get => text;
        set
        {
            if (!ReferenceEquals(text, value))
            {
                text.Dispose();
                text = value;
                repeats.Forget();
            }
        }
    }

    public TextureCache Textures => textures;

    /// <summary>Drops the compiled shaders, so every effect draws its plain fallback (to check them by eye).</summary>
    public void DisableShaders()
    {
        shaders.Dispose();
        shaders = new ShaderLibrary(enabled: false);
        repeats.Forget();
    }

    /// <summary>False when the last frame repeated the one before, so the virtual screen was left as it was.</summary>
    public bool lastFrameChanged { get; private set; } = true;

    public void Render(DrawList frame)
    {
        targets.DropReleased();
        text.Prepare();
        lastFrameChanged = !repeats.IsRepeat(frame, text.version);
        if (!lastFrameChanged)
        {
            return;
        }

        Rl.BeginTextureMode(target);
        BeginOpaqueBlending();
        Rl.ClearBackground(RaylibConvert.ToRaylib(frame.clearColor));
        foreach (DrawCommand command in frame.Commands)
        {
            Execute(command);
        }

        ResetClips();
        while (targetStack.Count > 0)
        {
            EndTarget();
        }

        Rl.EndBlendMode();
        Rl.EndTextureMode();
    }

    /// <summary>The picture kinds <see cref="SaveScreenshot"/> writes, chosen by the file name's ending.</summary>
    public static readonly IReadOnlyList<string> ScreenshotTypes = [".png", ".jpg", ".jpeg"];

    /// <summary>True when the file name asks for a picture kind that screenshots can be written as.</summary>
    public static bool CanWriteScreenshot(string path) =>
        ScreenshotTypes.Contains(Path.GetExtension(path).ToLowerInvariant());

    /// <summary>
    /// Writes the last frame's virtual screen as a PNG or JPEG (by the name's ending), every pixel
    /// opaque; false (and a log line) on failure.
    /// </summary>
    public bool SaveScreenshot(string path)
    {
        if (!CanWriteScreenshot(path))
        {
            Log.Error($"[Error] a screenshot is written as .png or .jpg, not as {path}");
            return false;
        }

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Error] screenshot folder could not be made for {path}: {e.Message}");
            return false;
        }

        // Render textures are stored bottom row first. Without the alpha channel the picture is what
        // the window shows, never see-through where a half-transparent shade was drawn last.
        Image image = Rl.LoadImageFromTexture(target.Texture);
        Rl.ImageFlipVertical(ref image);
        Rl.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        bool saved = Rl.ExportImage(image, path);
        Rl.UnloadImage(image);
        if (!saved)
        {
            Log.Error($"[Error] screenshot could not be written to {path}");
        }

        return saved;
    }

    public void Dispose()
    {
        text.Dispose();
        textures.Dispose();
        targets.Dispose();
        shaders.Dispose();
        Rl.UnloadRenderTexture(target);
    }

    /// <summary>
    /// Colours blend as usual, but the coverage of what is drawn adds up instead of being multiplied
    /// in again, so the virtual screen stays opaque under half-transparent layers and the window
    /// shows it as drawn.
    /// </summary>
    private static void BeginOpaqueBlending()
    {
        Rlgl.SetBlendFactorsSeparate(GlBlend.SrcAlpha, GlBlend.OneMinusSrcAlpha, GlBlend.One, GlBlend.OneMinusSrcAlpha, GlBlend.Add, GlBlend.Add);
        Rl.BeginBlendMode(BlendMode.CustomSeparate);
    }

    private void Execute(DrawCommand command)
    {
        switch (command)
        {
            case FillRect fill:
                Rl.DrawRectangleRec(RaylibConvert.ToRaylib(fill.rect), RaylibConvert.ToRaylib(fill.color));
                break;
            case DrawText run:
                text.Draw(run);
                break;
            case DrawSprite sprite:
                Blit(sprite);
                break;
            case DrawQuad quad:
                DrawThrough(quad.material, Quads.Bounds(quad), quad.tint, tint => Quads.Draw(quad, Gpu(quad.texture), quad.texture is RenderTexture, tint));
                break;
            case Blit copy:
                Copy(copy);
                break;
            case BeginTarget begin:
                BeginTarget(begin);
                break;
            case Engine.Rendering.EndTarget:
                EndTarget();
                break;
            case PushClip push:
                BeginClip(push.rect);
                break;
            case PopClip:
                EndClip();
                break;
            default:
                Log.WarningOnce("draw:" + command.GetType().Name, $"[Warning] the window cannot draw {command.GetType().Name}");
                break;
        }
    }

    private void Blit(DrawSprite sprite)
    {
        Texture2D gpu = Gpu(sprite.texture);
        Rect s = sprite.source;

        // Render textures are stored bottom row first, so their rows are read upside down.
        bool flipY = sprite.flipY != sprite.texture is RenderTexture;
        float sy = sprite.texture is RenderTexture ? sprite.texture.height - s.y - s.height : s.y;
        var source = new Rectangle(s.x, sy, sprite.flipX ? -s.width : s.width, flipY ? -s.height : s.height);

        // Raylib places the origin at the destination's position; ours keeps the top-left there.
        Rect d = sprite.destination;
        var destination = new Rectangle(d.x + sprite.origin.X, d.y + sprite.origin.Y, d.width, d.height);
        DrawThrough(sprite.material, d, sprite.tint, tint => Rl.DrawTexturePro(gpu, source, destination, sprite.origin, sprite.rotation, tint));
    }

    private void Copy(Blit copy)
    {
        Texture2D gpu = Gpu(copy.source);
        bool stored = copy.source is RenderTexture;
        var source = new Rectangle(0, 0, copy.source.width, stored ? -copy.source.height : copy.source.height);
        DrawThrough(copy.material, copy.destination, Engine.Core.Color.white, tint => Rl.DrawTexturePro(gpu, source, RaylibConvert.ToRaylib(copy.destination), Vector2.Zero, 0f, tint));
    }

    /// <summary>Draws with the material's shader when it is loaded, else with the shader's plain fallback.</summary>
    private void DrawThrough(Engine.Rendering.Material? material, Rect destination, Engine.Core.Color tint, Action<Raylib_cs.Color> draw)
    {
        if (material is null)
        {
            draw(RaylibConvert.ToRaylib(tint));
        }
        else if (shaders.Begin(material, Gpu))
        {
            draw(RaylibConvert.ToRaylib(tint * material.color));
            ShaderLibrary.End();
        }
        else
        {
            PlainFallback.Draw(material, destination, tint, draw);
        }
    }

    private Texture2D Gpu(Engine.Rendering.Texture? texture) => texture switch
    {
        null => new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        RenderTexture rt => targets.Get(rt).Texture,
        _ => textures.Get(texture),
    };

    private void BeginTarget(BeginTarget begin)
    {
        ResetClips();
        Rl.EndTextureMode();
        RenderTexture2D rt = targets.Get(begin.target);
        targetStack.Push(rt);
        Rl.BeginTextureMode(rt);
        if (begin.clearColor is Engine.Core.Color c)
        {
            Rl.ClearBackground(RaylibConvert.ToRaylib(c));
        }
    }

    private void EndTarget()
    {
        if (targetStack.Count == 0)
        {
            Log.WarningOnce("draw:endtarget", "[Warning] an EndTarget without its BeginTarget was ignored");
            return;
        }

        ResetClips();
        Rl.EndTextureMode();
        targetStack.Pop();
        Rl.BeginTextureMode(targetStack.Count > 0 ? targetStack.Peek() : target);
    }

    /// <summary>Clips belong to one target: a frame that forgot its PopClips must not clip the next target.</summary>
    private void ResetClips()
    {
        if (clips.Count > 0)
        {
            clips.Clear();
            Rl.EndScissorMode();
        }
    }

    private void BeginClip(Rect rect)
    {
        Rect clip = clips.Count > 0 ? clips.Peek().Intersect(rect) : rect.Intersect(new Rect(0f, 0f, width, height));
        clips.Push(clip);
        ApplyScissor(clip);
    }

    private void EndClip()
    {
        if (clips.Count == 0)
        {
            Log.WarningOnce("draw:popclip", "[Warning] a PopClip without its PushClip was ignored");
            return;
        }

        clips.Pop();
        if (clips.Count > 0)
        {
            ApplyScissor(clips.Peek());
        }
        else
        {
            Rl.EndScissorMode();
        }
    }

    private static void ApplyScissor(Rect clip)
    {
        var topLeft = new Vector2(MathF.Floor(clip.x), MathF.Floor(clip.y));
        var bottomRight = new Vector2(MathF.Ceiling(clip.xMax), MathF.Ceiling(clip.yMax));
        Rl.BeginScissorMode((int)topLeft.X, (int)topLeft.Y, (int)(bottomRight.X - topLeft.X), (int)(bottomRight.Y - topLeft.Y));
    }
}
