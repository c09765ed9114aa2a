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
    private readonly TextPictures pictures = new();
    private bool keepPictures = true;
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

    /// <summary>When true (the default), texts are shown from pictures kept while they stay the same (<see cref="TextPictures"/>).</summary>
    public bool keepTextPictures
    {
        get => keepPictures;
        set
        {
            keepPictures = value;
            repeats.Forget();
        }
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

        ReadOnlySpan<DrawItem> items = frame.Items;
        if (keepTextPictures)
        {
            pictures.Prepare(items, text);
        }

        Rl.BeginTextureMode(target);
        BeginOpaqueBlending();

        // An opaque fill over the whole screen hides all before it: the screen is cleared to its colour
        // instead, which gives the same pixels and under software drawing costs a fraction of a drawn fill.
        int coveredBefore = LastFullCover(items);
        Engine.Core.Color clear = coveredBefore >= 0 ? items[coveredBefore].color : frame.clearColor;
        Rl.ClearBackground(RaylibConvert.ToRaylib(clear));
        int targetDepth = 0;
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly DrawItem item = ref items[i];
            targetDepth += item.kind == DrawKind.BeginTarget ? 1 : item.kind == DrawKind.EndTarget ? -1 : 0;
            bool covered = i < coveredBefore && targetDepth == 0;
            if (i == coveredBefore)
            {
                continue;
            }

            // A group shown from its picture skips its own commands.
            if (keepTextPictures && item.kind == DrawKind.BeginGroup && TextPictures.End(items, i) is int end && pictures.TryGetShown(item.owner!, out Rect where))
            {
                if (!covered && !OutOfSight(where))
                {
                    pictures.Queue(item.owner!);
                }

                i = end;
                continue;
            }

            if (!(covered && item.kind is DrawKind.Sprite or DrawKind.Quad or DrawKind.Text or DrawKind.Fill or DrawKind.Blit) && !Hidden(item))
            {
                if (pictures.anyQueued && WaitsForPictures(item))
                {
                    pictures.DrawQueued();
                }

                Execute(item);
            }
        }

        pictures.DrawQueued();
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
        pictures.Dispose();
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
    internal static void BeginOpaqueBlending()
    {
        Rlgl.SetBlendFactorsSeparate(GlBlend.SrcAlpha, GlBlend.OneMinusSrcAlpha, GlBlend.One, GlBlend.OneMinusSrcAlpha, GlBlend.Add, GlBlend.Add);
        Rl.BeginBlendMode(BlendMode.CustomSeparate);
    }

    /// <summary>
    /// The index of the last plain opaque fill over the whole virtual screen drawn straight to it (no
    /// clip, no other target), or -1: whatever the screen shows before it is hidden and need not be drawn.
    /// </summary>
    private int LastFullCover(ReadOnlySpan<DrawItem> items)
    {
        int found = -1;
        int depth = 0;
        var screen = new Rect(0f, 0f, width, height);
        for (int i = 0; i < items.Length; i++)
        {
            DrawKind kind = items[i].kind;
            depth += kind is DrawKind.BeginTarget or DrawKind.PushClip ? 1 : kind is DrawKind.EndTarget or DrawKind.PopClip ? -1 : 0;
            if (kind == DrawKind.Fill && depth == 0 && items[i].color.a >= 1f && Contains(items[i].rect, screen))
            {
                found = i;
            }
        }

        return found;
    }

    /// <summary>True for a picture, fill or shape that falls wholly outside the clip or the target: it would draw no pixel.</summary>
    private bool Hidden(in DrawItem item) => item.kind switch
    {
        DrawKind.Sprite when item.value == 0f => OutOfSight(item.rect),
        DrawKind.Fill => OutOfSight(item.rect),
        DrawKind.Quad => OutOfSight(Quads.Bounds(item)),
        _ => false,
    };

    /// <summary>
    /// True when the queued text pictures must be shown before the command: it draws where one of them
    /// is, or where it draws is not known beforehand (text, a material's passes, a turned picture), or it
    /// changes the clip or the target the pictures were queued under.
    /// </summary>
    private bool WaitsForPictures(in DrawItem item) => item.kind switch
    {
        DrawKind.BeginGroup or DrawKind.EndGroup => false,
        DrawKind.Sprite when item.value != 0f => true,
        DrawKind.Sprite or DrawKind.Fill or DrawKind.Blit when item.material is null => pictures.OverQueued(item.rect),
        DrawKind.Quad when item.material is null => pictures.OverQueued(Quads.Bounds(item)),
        _ => true,
    };

    private bool OutOfSight(Rect r)
    {
        Rect view = clips.Count > 0 ? clips.Peek()
            : targetStack.Count > 0 ? new Rect(0f, 0f, targetStack.Peek().Texture.Width, targetStack.Peek().Texture.Height)
            : new Rect(0f, 0f, width, height);
        return r.xMax <= view.x || r.x >= view.xMax || r.yMax <= view.y || r.y >= view.yMax;
    }

    private static bool Contains(Rect outer, Rect inner) =>
        outer.x <= inner.x && outer.y <= inner.y && outer.xMax >= inner.xMax && outer.yMax >= inner.yMax;

    private void Execute(in DrawItem item)
    {
        switch (item.kind)
        {
            case DrawKind.Fill:
                Rl.DrawRectangleRec(RaylibConvert.ToRaylib(item.rect), RaylibConvert.ToRaylib(item.color));
                break;
            case DrawKind.Text:
                text.Draw(item.text!, item.a, item.value, item.color);
                break;
            case DrawKind.Sprite:
            case DrawKind.Quad:
            case DrawKind.Blit:
                DrawThrough(item);
                break;
            case DrawKind.BeginTarget:
                BeginTarget(item.target!, item.hasClear ? item.color : null);
                break;
            case DrawKind.EndTarget:
                EndTarget();
                break;
            case DrawKind.PushClip:
                BeginClip(item.rect);
                break;
            case DrawKind.PopClip:
                EndClip();
                break;
        }
    }

    /// <summary>Draws with the material's shader when it is loaded, else with the shader's plain fallback.</summary>
    private void DrawThrough(in DrawItem item)
    {
        Engine.Core.Color tint = item.kind == DrawKind.Blit ? Engine.Core.Color.white : item.color;
        if (item.material is not { } material)
        {
            Draw(item, RaylibConvert.ToRaylib(tint));
        }
        else if (shaders.Begin(material, Gpu))
        {
            Draw(item, RaylibConvert.ToRaylib(tint * material.color));
            ShaderLibrary.End();
        }
        else
        {
            PlainFallback.Draw(this, item, material, tint);
        }
    }

    /// <summary>Draws a picture command (sprite, quad or copy) plainly in the colour.</summary>
    internal void Draw(in DrawItem item, Raylib_cs.Color tint)
    {
        switch (item.kind)
        {
            case DrawKind.Sprite:
                Blit(item, tint);
                break;
            case DrawKind.Quad:
                Quads.Draw(item, Gpu(item.texture), item.texture is RenderTexture, tint);
                break;
            default:
                Copy(item, tint);
                break;
        }
    }

    /// <summary>The screen rectangle a picture command covers.</summary>
    internal static Rect Bounds(in DrawItem item) => item.kind == DrawKind.Quad ? Quads.Bounds(item) : item.rect;

    private void Blit(in DrawItem sprite, Raylib_cs.Color tint)
    {
        Texture2D gpu = Gpu(sprite.texture);
        Rect s = sprite.source;

        // Render textures are stored bottom row first, so their rows are read upside down.
        bool stored = sprite.texture is RenderTexture;
        bool flipY = sprite.flipY != stored;
        float sy = stored ? sprite.texture!.height - s.y - s.height : s.y;
        var source = new Rectangle(s.x, sy, sprite.flipX ? -s.width : s.width, flipY ? -s.height : s.height);

        // Raylib places the origin at the destination's position; ours keeps the top-left there.
        Rect d = sprite.rect;
        var destination = new Rectangle(d.x + sprite.a.X, d.y + sprite.a.Y, d.width, d.height);
        Rl.DrawTexturePro(gpu, source, destination, sprite.a, sprite.value, tint);
    }

    private void Copy(in DrawItem copy, Raylib_cs.Color tint)
    {
        Texture2D gpu = Gpu(copy.texture);
        bool stored = copy.texture is RenderTexture;
        var source = new Rectangle(0, 0, copy.texture!.width, stored ? -copy.texture.height : copy.texture.height);
        Rl.DrawTexturePro(gpu, source, RaylibConvert.ToRaylib(copy.rect), Vector2.Zero, 0f, tint);
    }

    private Texture2D Gpu(Engine.Rendering.Texture? texture) => texture switch
    {
        null => new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        RenderTexture rt => targets.Get(rt).Texture,
        _ => textures.Get(texture),
    };

    private void BeginTarget(Engine.Rendering.RenderTexture target, Engine.Core.Color? clear)
    {
        ResetClips();
        Rl.EndTextureMode();
        RenderTexture2D rt = targets.Get(target);
        targetStack.Push(rt);
        Rl.BeginTextureMode(rt);
        if (clear is Engine.Core.Color c)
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
