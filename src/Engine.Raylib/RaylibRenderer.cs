using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Mobbit.Engine.Raylib;

/// <summary>
/// Draws each frame's commands into a render texture the size of the virtual screen; the host
/// then scales that texture into the window. Clips nest as scissor rectangles in texture pixels.
/// </summary>
public sealed class RaylibRenderer : IRenderer, IDisposable
{
    private readonly Stack<Rect> clips = new();
    private readonly TextureCache textures = new();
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
            }
        }
    }

    public TextureCache Textures => textures;

    public void Render(DrawList frame)
    {
        Rl.BeginTextureMode(target);
        Rl.ClearBackground(RaylibConvert.ToRaylib(frame.clearColor));
        foreach (DrawCommand command in frame.Commands)
        {
            Execute(command);
        }

        if (clips.Count > 0)
        {
            // A frame that forgot its PopClips must not clip the next one.
            clips.Clear();
            Rl.EndScissorMode();
        }

        Rl.EndTextureMode();
    }

    /// <summary>Writes the last frame's virtual screen to a PNG; false (and a log line) on failure.</summary>
    public bool SaveScreenshot(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Error] screenshot folder could not be made for {path}: {e.Message}");
            return false;
        }

        // Render textures are stored bottom row first.
        Image image = Rl.LoadImageFromTexture(target.Texture);
        Rl.ImageFlipVertical(ref image);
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
        Rl.UnloadRenderTexture(target);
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
        Texture2D gpu = textures.Get(sprite.texture);
        Rect s = sprite.source;
        var source = new Rectangle(s.x, s.y, sprite.flipX ? -s.width : s.width, sprite.flipY ? -s.height : s.height);

        // Raylib places the origin at the destination's position; ours keeps the top-left there.
        Rect d = sprite.destination;
        var destination = new Rectangle(d.x + sprite.origin.X, d.y + sprite.origin.Y, d.width, d.height);
        Rl.DrawTexturePro(gpu, source, destination, sprite.origin, sprite.rotation, RaylibConvert.ToRaylib(sprite.tint));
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
