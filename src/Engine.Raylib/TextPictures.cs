using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Mobbit.Engine.Raylib;

/// <summary>
/// Pictures of the frame's command groups (a label's text: every glyph, shadow and outline pass),
/// drawn once into a texture of their own and then shown as one picture while the group's commands stay
/// the same relative to it. Drawing text is mostly filling pixels; a button caption with an outline
/// covers its area six times over, its picture once. A group that moved by whole pixels keeps its
/// picture; one that changed in any other way is drawn again before the frame; pictures not shown for
/// a while are freed. The picture holds colour already multiplied by coverage, so it is shown with
/// that blending and looks the same as the commands drawn one by one. Pictures are queued and shown
/// together, in one pass of that blending: under software drawing a switch of blending can cost more
/// than the picture itself. What the frame draws after a queued picture waits for it only where
/// the two share pixels.
/// </summary>
public sealed class TextPictures : IDisposable
{
    private const int Granule = 16;
    private const int KeepFrames = 300;

    private readonly Dictionary<object, Picture> pictures = new(ReferenceEqualityComparer.Instance);
    private readonly List<object> stale = new();
    private readonly List<Picture> queued = new();
    private int frame;
    private int textVersion = -1;

    public int Count => pictures.Count;

    /// <summary>Draws again the pictures of groups that changed; call before the frame's target is bound.</summary>
    public void Prepare(ReadOnlySpan<DrawItem> items, ITextDrawer text)
    {
        frame++;
        if (text.version != textVersion)
        {
            // New glyphs in the font can change how any text looks.
            textVersion = text.version;
            foreach (Picture p in pictures.Values)
            {
                p.count = -1;
            }
        }

        for (int i = 0; i < items.Length; i++)
        {
            if (items[i].kind == DrawKind.BeginGroup && End(items, i) is int end && end > i + 1)
            {
                Refresh(items[i].owner!, items.Slice(i + 1, end - i - 1), text);
                i = end;
            }
        }

        if (frame % 60 == 0)
        {
            DropUnused();
        }
    }

    /// <summary>The index of the group's end mark, or null for a group with another group or a target inside it.</summary>
    public static int? End(ReadOnlySpan<DrawItem> items, int begin)
    {
        for (int i = begin + 1; i < items.Length; i++)
        {
            switch (items[i].kind)
            {
                case DrawKind.EndGroup:
                    return i;
                case DrawKind.Text or DrawKind.Fill:
                    continue;
                default:
                    return null;
            }
        }

        return null;
    }

    /// <summary>True when the owner has a picture prepared this frame, with where it goes; else its commands are drawn one by one.</summary>
    public bool TryGetShown(object owner, out Rect where)
    {
        if (pictures.TryGetValue(owner, out Picture? p) && p.count > 0 && p.shownFrame == frame)
        {
            where = new Rect(p.origin.X, p.origin.Y, p.width, p.height);
            return true;
        }

        where = default;
        return false;
    }

    /// <summary>Queues the owner's picture (see <see cref="TryGetShown"/>) to be shown by <see cref="DrawQueued"/>.</summary>
    public void Queue(object owner)
    {
        Picture p = pictures[owner];
        if (p.ink.width > 0f)
        {
            queued.Add(p);
        }
    }

    public bool anyQueued => queued.Count > 0;

    /// <summary>True when the rectangle shares pixels with a queued picture: what draws there must wait for it.</summary>
    public bool OverQueued(Rect r)
    {
        foreach (Picture p in queued)
        {
            Rect s = p.shownInk;
            if (r.x < s.xMax && r.xMax > s.x && r.y < s.yMax && r.yMax > s.y)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Shows the queued pictures in the order queued, in one pass of their blending.</summary>
    public void DrawQueued()
    {
        if (queued.Count == 0)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendFactorsSeparate(GlBlend.One, GlBlend.OneMinusSrcAlpha, GlBlend.One, GlBlend.OneMinusSrcAlpha, GlBlend.Add, GlBlend.Add);
        Rl.BeginBlendMode(BlendMode.CustomSeparate);
        foreach (Picture p in queued)
        {
            // Only the inked part is shown: a clear pixel of the picture leaves the screen as it was. Source rows
            // are read upside down: render textures are stored bottom row first.
            Rect ink = p.ink;
            var source = new Rectangle(ink.x, p.texture.Texture.Height - ink.yMax, ink.width, -ink.height);
            Rl.DrawTexturePro(p.texture.Texture, source, RaylibConvert.ToRaylib(p.shownInk), Vector2.Zero, 0f, Raylib_cs.Color.White);
        }

        Rlgl.DrawRenderBatchActive();
        RaylibRenderer.BeginOpaqueBlending();
        queued.Clear();
    }

    public void Dispose()
    {
        foreach (Picture p in pictures.Values)
        {
            Rl.UnloadRenderTexture(p.texture);
        }

        pictures.Clear();
    }

    private void Refresh(object owner, ReadOnlySpan<DrawItem> group, ITextDrawer text)
    {
        if (!pictures.TryGetValue(owner, out Picture? p))
        {
            p = new Picture();
            pictures[owner] = p;
        }

        p.shownFrame = frame;
        if (p.Holds(group))
        {
            return;
        }

        Rect bounds = Bounds(group, text);
        var origin = new Vector2(MathF.Floor(bounds.x), MathF.Floor(bounds.y));
        int width = Math.Max(1, (int)MathF.Ceiling(bounds.xMax - origin.X));
        int height = Math.Max(1, (int)MathF.Ceiling(bounds.yMax - origin.Y));
        p.Keep(group, origin, width, height);
        Paint(p, group, text);
    }

    private static void Paint(Picture p, ReadOnlySpan<DrawItem> group, ITextDrawer text)
    {
        Rl.BeginTextureMode(p.texture);
        Rl.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        RaylibRenderer.BeginOpaqueBlending();
        foreach (ref readonly DrawItem item in group)
        {
            if (item.kind == DrawKind.Text)
            {
                text.Draw(item.text!, item.a - p.origin, item.value, item.color);
            }
            else
            {
                Rect r = item.rect;
                Rl.DrawRectangleRec(new Rectangle(r.x - p.origin.X, r.y - p.origin.Y, r.width, r.height), RaylibConvert.ToRaylib(item.color));
            }
        }

        Rl.EndBlendMode();
        Rl.EndTextureMode();
        p.ink = InkBounds(p);
    }

    /// <summary>
    /// The part of the picture that holds any pixel not fully clear, from its top-left corner. Text
    /// boxes leave room for glyphs that reach past them, so most pictures are clear around the text and
    /// showing only this part fills far fewer pixels.
    /// </summary>
    private static unsafe Rect InkBounds(Picture p)
    {
        Image image = Rl.LoadImageFromTexture(p.texture.Texture);
        if (image.Format != PixelFormat.UncompressedR8G8B8A8)
        {
            Rl.UnloadImage(image);
            return new Rect(0f, 0f, p.width, p.height);
        }

        uint* pixels = (uint*)image.Data;
        int stride = image.Width;
        int x0 = p.width, y0 = p.height, x1 = -1, y1 = -1;
        for (int y = 0; y < p.height; y++)
        {
            // The picture's top row is the texture's last stored row.
            uint* row = pixels + ((image.Height - 1 - y) * stride);
            for (int x = 0; x < p.width; x++)
            {
                if (row[x] != 0u)
                {
                    x0 = Math.Min(x0, x);
                    x1 = Math.Max(x1, x);
                    y0 = Math.Min(y0, y);
                    y1 = y;
                }
            }
        }

        Rl.UnloadImage(image);
        return x1 < 0 ? default : new Rect(x0, y0, x1 - x0 + 1, y1 - y0 + 1);
    }

    /// <summary>Where the group's pixels can fall: each text's advance, with room for glyphs that reach past it.</summary>
    private static Rect Bounds(ReadOnlySpan<DrawItem> group, ITextDrawer text)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (ref readonly DrawItem item in group)
        {
            Rect r = item.kind == DrawKind.Text ? TextBox(item, text) : item.rect;
            x0 = MathF.Min(x0, r.x);
            y0 = MathF.Min(y0, r.y);
            x1 = MathF.Max(x1, r.xMax);
            y1 = MathF.Max(y1, r.yMax);
        }

        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }

    private static Rect TextBox(in DrawItem item, ITextDrawer text)
    {
        float size = MathF.Max(1f, item.value);
        float width = text.MeasureWidth(item.text!, size);
        return new Rect(item.a.X - (size * 0.25f), item.a.Y - (size * 0.25f), width + (size * 0.5f), size * 1.75f);
    }

    private void DropUnused()
    {
        stale.Clear();
        foreach (KeyValuePair<object, Picture> pair in pictures)
        {
            if (frame - pair.Value.shownFrame > KeepFrames)
            {
                stale.Add(pair.Key);
            }
        }

        foreach (object owner in stale)
        {
            Rl.UnloadRenderTexture(pictures[owner].texture);
            pictures.Remove(owner);
        }
    }

    /// <summary>One group's picture and the commands it shows, relative to its top-left corner.</summary>
    private sealed class Picture
    {
        private DrawItem[] items = new DrawItem[8];

        public RenderTexture2D texture;

        /// <summary>Where the picture's top-left corner goes this frame.</summary>
        public Vector2 origin;

        /// <summary>Where it went when painted, and where the group's first command was then.</summary>
        private Vector2 paintedAt;
        private Vector2 anchor;
        public int width;
        public int height;

        /// <summary>The part of the picture that is not clear, from its top-left corner (empty when none is).</summary>
        public Rect ink;

        /// <summary>Where that part goes on the screen this frame.</summary>
        public Rect shownInk => new(origin.X + ink.x, origin.Y + ink.y, ink.width, ink.height);

        public int count;
        public int shownFrame;

        /// <summary>
        /// True when the picture shows the group: the same commands, moved by whole pixels or not at all
        /// (then the picture moves along).
        /// </summary>
        public bool Holds(ReadOnlySpan<DrawItem> group)
        {
            if (count <= 0 || group.Length != count)
            {
                return false;
            }

            Vector2 moved = Anchor(group[0]) - anchor;
            if (moved != Vector2.Zero && (MathF.Abs(moved.X - MathF.Round(moved.X)) > 1e-3f || MathF.Abs(moved.Y - MathF.Round(moved.Y)) > 1e-3f))
            {
                return false;
            }

            Vector2 at = Anchor(group[0]);
            for (int i = 0; i < group.Length; i++)
            {
                if (!Relative(group[i], at).Same(items[i]))
                {
                    return false;
                }
            }

            origin = paintedAt + new Vector2(MathF.Round(moved.X), MathF.Round(moved.Y));
            return true;
        }

        /// <summary>Keeps the group's commands and a texture large enough (grown in steps, so small changes reuse it).</summary>
        public void Keep(ReadOnlySpan<DrawItem> group, Vector2 at, int w, int h)
        {
            if (items.Length < group.Length)
            {
                items = new DrawItem[group.Length * 2];
            }

            anchor = Anchor(group[0]);
            for (int i = 0; i < group.Length; i++)
            {
                items[i] = Relative(group[i], anchor);
            }

            count = group.Length;
            origin = at;
            paintedAt = at;
            width = w;
            height = h;
            if (texture.Id == 0 || texture.Texture.Width < w || texture.Texture.Height < h)
            {
                if (texture.Id != 0)
                {
                    Rl.UnloadRenderTexture(texture);
                }

                texture = Rl.LoadRenderTexture(RoundUp(w), RoundUp(h));
            }
        }

        private static int RoundUp(int n) => (n + Granule - 1) / Granule * Granule;

        private static Vector2 Anchor(in DrawItem item) => item.kind == DrawKind.Text ? item.a : new Vector2(item.rect.x, item.rect.y);

        private static DrawItem Relative(in DrawItem item, Vector2 at) =>
            item.kind == DrawKind.Text ? item with { a = item.a - at } : item with { rect = item.rect with { x = item.rect.x - at.X, y = item.rect.y - at.Y } };
    }
}
