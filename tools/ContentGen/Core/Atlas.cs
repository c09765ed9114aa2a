namespace Mobbit.ContentGen.Core;

/// <summary>
/// A sprite atlas being built: named frames packed in rows (in the order they were added, so
/// the result is stable), optional nine-slice borders and named clips of frames.
/// </summary>
public sealed class Atlas
{
    private readonly List<(string name, Canvas canvas, int[]? border)> frames = [];
    private readonly SortedDictionary<string, AtlasClip> clips = new(StringComparer.Ordinal);

    public Atlas(string name, int maxWidth = 1024)
    {
        this.name = name;
        this.maxWidth = maxWidth;
    }

    public string name { get; }

    private int maxWidth { get; }

    public int Count => frames.Count;

    /// <summary>The frames by name, in the order they were added.</summary>
    public IEnumerable<(string name, Canvas canvas)> Frames => frames.Select(f => (f.name, f.canvas));

    public void Add(string frameName, Canvas canvas, int[]? border = null) => frames.Add((frameName, canvas, border));

    public void AddClip(string clipName, IEnumerable<string> frameNames, float fps, bool loop) =>
        clips[clipName] = new AtlasClip([.. frameNames], fps, loop);

    /// <summary>Packs the frames and returns the sheet with its description.</summary>
    public (Canvas sheet, AtlasFile file) Build()
    {
        const int pad = 1;
        int x = pad, y = pad, rowHeight = 0, width = 0;
        var placed = new List<(int x, int y)>();
        foreach (var (_, canvas, _) in frames)
        {
            if (x + canvas.width + pad > maxWidth && x > pad)
            {
                x = pad;
                y += rowHeight + pad;
                rowHeight = 0;
            }

            placed.Add((x, y));
            x += canvas.width + pad;
            width = Math.Max(width, x);
            rowHeight = Math.Max(rowHeight, canvas.height);
        }

        var sheet = new Canvas(width, y + rowHeight + pad);
        var file = new AtlasFile(name + ".png", new SortedDictionary<string, AtlasFrame>(StringComparer.Ordinal), clips);
        for (int i = 0; i < frames.Count; i++)
        {
            var (frameName, canvas, border) = frames[i];
            sheet.Draw(canvas, placed[i].x, placed[i].y);
            file.frames[frameName] = new AtlasFrame(placed[i].x, placed[i].y, canvas.width, canvas.height, border);
        }

        return (sheet, file);
    }

    /// <summary>Writes the sheet and its JSON into a bundle and maps the atlas by its name.</summary>
    public void WriteTo(ContentOutput output, string bundle)
    {
        var (sheet, file) = Build();
        output.AddFile(Bundles.FilePath(bundle, name + ".png"), Png.Encode(sheet));
        output.AddAsset(bundle, ResType.spriteatlas, name, name + ".json", Json.Bytes(file));
    }
}
