using Mobbit.Engine.Core;

namespace Mobbit.Engine.Rendering;

/// <summary>
/// Tells a backend whether a frame would draw exactly what the one before drew: the same commands in
/// the same order over the same clear colour, with the same pixels and parameters behind every
/// texture and material they use. A screen that stands still (a title, an open dialog) then costs no
/// drawing at all, which matters most where the drawing is done in software.
/// </summary>
public sealed class RepeatedFrameCheck
{
    private readonly List<int> lastVersions = new();
    private readonly List<int> versions = new();
    private DrawItem[] lastItems = Array.Empty<DrawItem>();
    private int lastCount;
    private Color lastClear;
    private int lastBackendVersion;
    private bool hasLast;

    /// <summary>
    /// True when the frame repeats the last one checked. <paramref name="backendVersion"/> stands for what
    /// the backend itself adds to the picture (its font's glyphs): a change there makes any frame new.
    /// </summary>
    public bool IsRepeat(DrawList frame, int backendVersion)
    {
        ReadOnlySpan<DrawItem> items = frame.Items;
        versions.Clear();
        foreach (ref readonly DrawItem item in items)
        {
            AddVersions(item, versions);
        }

        bool repeat = hasLast && frame.clearColor == lastClear && backendVersion == lastBackendVersion &&
                      versions.SequenceEqual(lastVersions) && SameAsLast(items);
        if (!repeat)
        {
            hasLast = true;
            lastClear = frame.clearColor;
            lastBackendVersion = backendVersion;
            lastVersions.Clear();
            lastVersions.AddRange(versions);
            if (lastItems.Length < items.Length)
            {
                lastItems = new DrawItem[items.Length * 2];
            }

            Array.Clear(lastItems, 0, lastCount);
            items.CopyTo(lastItems);
            lastCount = items.Length;
        }

        return repeat;
    }

    /// <summary>Forgets the last frame, so the next one is drawn whatever it holds.</summary>
    public void Forget() => hasLast = false;

    private bool SameAsLast(ReadOnlySpan<DrawItem> items)
    {
        if (items.Length != lastCount)
        {
            return false;
        }

        for (int i = 0; i < items.Length; i++)
        {
            if (!items[i].Same(lastItems[i]))
            {
                return false;
            }
        }

        return true;
    }

    // Textures and materials are compared by reference in the commands; their versions say whether what is behind them moved.
    private static void AddVersions(in DrawItem item, List<int> into)
    {
        switch (item.kind)
        {
            case DrawKind.Sprite or DrawKind.Quad or DrawKind.Blit:
                Add(item.texture, item.material, into);
                break;
            case DrawKind.BeginTarget:
                Add(item.target, null, into);
                break;
        }
    }

    private static void Add(Texture? texture, Material? material, List<int> into)
    {
        into.Add(texture?.version ?? 0);
        into.Add(texture is RenderTexture { isCreated: false } ? 1 : 0);
        into.Add(material?.version ?? 0);
        material?.AddTextureVersions(into);
    }
}
