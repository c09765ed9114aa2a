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
    private readonly List<DrawCommand> lastCommands = new();
    private readonly List<int> lastVersions = new();
    private readonly List<int> versions = new();
    private Color lastClear;
    private int lastBackendVersion;
    private bool hasLast;

    /// <summary>
    /// True when the frame repeats the last one checked. <paramref name="backendVersion"/> stands for what
    /// the backend itself adds to the picture (its font's glyphs): a change there makes any frame new.
    /// </summary>
    public bool IsRepeat(DrawList frame, int backendVersion)
    {
        versions.Clear();
        foreach (DrawCommand command in frame.Commands)
        {
            AddVersions(command, versions);
        }

        bool repeat = hasLast && frame.clearColor == lastClear && backendVersion == lastBackendVersion &&
                      versions.SequenceEqual(lastVersions) && frame.Commands.SequenceEqual(lastCommands);
        if (!repeat)
        {
            hasLast = true;
            lastClear = frame.clearColor;
            lastBackendVersion = backendVersion;
            lastVersions.Clear();
            lastVersions.AddRange(versions);
            lastCommands.Clear();
            lastCommands.AddRange(frame.Commands);
        }

        return repeat;
    }

    /// <summary>Forgets the last frame, so the next one is drawn whatever it holds.</summary>
    public void Forget() => hasLast = false;

    // Textures and materials are compared by reference in the commands; their versions say whether what is behind them moved.
    private static void AddVersions(DrawCommand command, List<int> into)
    {
        switch (command)
        {
            case DrawSprite s:
                Add(s.texture, s.material, into);
                break;
            case DrawQuad q:
                Add(q.texture, q.material, into);
                break;
            case Blit b:
                Add(b.source, b.material, into);
                break;
            case BeginTarget t:
                Add(t.target, null, into);
                break;
        }
    }

    private static void Add(Texture? texture, Material? material, List<int> into)
    {
        into.Add(texture?.version ?? 0);
        into.Add(texture is RenderTexture { isCreated: false } ? 1 : 0);
        into.Add(material?.version ?? 0);
        if (material is not null)
        {
            foreach (Texture? t in material.Textures.Values)
            {
                into.Add(t?.version ?? 0);
            }
        }
    }
}
