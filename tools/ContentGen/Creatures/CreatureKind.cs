using Mobbit.ContentGen.Core;

namespace Mobbit.ContentGen.Creatures;

/// <summary>
/// The front and back picture of every species (at three screen pixels per art pixel, so a
/// 350-pixel picture is one world unit in battle), one atlas of list icons (each icon also a picture
/// of its own), and the height table the battle stands read: the visible height of each front picture.
/// </summary>
public sealed class CreatureKind : IContentKind
{
    public const int Enlarge = 3;
    public const int IconSize = 64;

    public string Name => "creatures";

    public void Generate(string contentRoot, ContentOutput output)
    {
        List<Species> all = SpeciesSource.Load(contentRoot);
        var icons = new Canvas[all.Count];
        var heights = new int[all.Count];
        Parallel.For(0, all.Count, i =>
        {
            Species s = all[i];
            Canvas front = CreaturePainter.Paint(s, back: false);
            Canvas picture = front.Scaled(Enlarge);
            heights[i] = VisibleHeight(picture);
            output.AddPicture(Bundles.CreatureFront, s.image, picture);
            output.AddPicture(Bundles.CreatureBack, s.imageBack, CreaturePainter.Paint(s, back: true).Scaled(Enlarge));
            icons[i] = Icon(front);
        });

        var atlas = new Atlas("mbx_icons");
        for (int i = 0; i < all.Count; i++)
        {
            atlas.Add(all[i].icon, icons[i]);
        }

        atlas.WriteTo(output, Bundles.CreatureIcons);
        for (int i = 0; i < all.Count; i++)
        {
            output.AddPicture(Bundles.CreatureIcons, all[i].icon, icons[i]);
        }

        HeightTable.Write(contentRoot, output, all.Select((s, i) => (s.id, heights[i])));
    }

    /// <summary>From the picture's bottom edge to the creature's top: the stands stand it on the bottom edge.</summary>
    public static int VisibleHeight(Canvas picture)
    {
        var (_, y, _, _) = picture.OpaqueBounds();
        return picture.height - y;
    }

    /// <summary>The front picture fitted into the icon square, pixel-doubled when it is small.</summary>
    private static Canvas Icon(Canvas front)
    {
        var (x, y, w, h) = front.OpaqueBounds();
        var crop = new Canvas(w, h);
        crop.DrawRegion(front, x, y, w, h, 0, 0);
        int side = Math.Max(w, h);
        Canvas fitted = side <= IconSize / 2 ? crop.Scaled(2) : crop;
        if (fitted.width > IconSize || fitted.height > IconSize)
        {
            float f = IconSize / (float)Math.Max(fitted.width, fitted.height);
            fitted = fitted.Reduced(Math.Max(1, (int)(fitted.width * f)), Math.Max(1, (int)(fitted.height * f)));
        }

        var icon = new Canvas(IconSize, IconSize);
        icon.Draw(fitted, (IconSize - fitted.width) / 2, IconSize - fitted.height);
        return icon;
    }
}
