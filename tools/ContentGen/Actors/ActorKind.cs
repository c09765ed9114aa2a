using Mobbit.ContentGen.Core;

namespace Mobbit.ContentGen.Actors;

/// <summary>
/// A sprite sheet per hero and NPC type ("actor_" + name, with every play-state clip), a dialogue
/// portrait "bust_" + name and a battle icon "icon_" + name; the heroes' portraits and icons are
/// also named "Leadboy" and "Leadgirl".
/// </summary>
public sealed class ActorKind : IContentKind
{
    public const int BustSize = 192, IconSize = 64;

    public string Name => "actors";

    public static IEnumerable<string> AllNames() => new[] { "Boy", "Girl" }.Concat(ActorLook.NpcTypes);

    public void Generate(string contentRoot, ContentOutput output)
    {
        Parallel.ForEach(AllNames(), name =>
        {
            ActorLook look = ActorLook.For(name);
            Sheet(look).WriteTo(output, name is "Boy" or "Girl" ? Bundles.Players : Bundles.Npcs);
            string portraitName = name switch { "Boy" => "Leadboy", "Girl" => "Leadgirl", _ => name };
            output.AddPicture(Bundles.Busts, "bust_" + portraitName, Bust(look));
            output.AddPicture(Bundles.RoleIcons, "icon_" + portraitName, Icon(look));
        });
        Portraits().WriteTo(output, Bundles.RoleIcons);
    }

    /// <summary>The mission window's atlas of NPC portraits: every NPC type's icon, as a sprite "icon_" + name.</summary>
    public static Atlas Portraits()
    {
        var atlas = new Atlas("npc_portraits");
        foreach (string name in ActorLook.NpcTypes.Order(StringComparer.Ordinal))
        {
            atlas.Add("icon_" + name, Icon(ActorLook.For(name)));
        }

        return atlas;
    }

    public static Atlas Sheet(ActorLook look)
    {
        var atlas = new Atlas("actor_" + look.name, 32 * 24);
        foreach (var (state, frames, fps) in ActorPainter.States)
        {
            foreach (string facing in ActorPainter.Facings)
            {
                string clip = state + "_" + facing;
                var names = new List<string>();
                for (int f = 0; f < frames; f++)
                {
                    atlas.Add(clip + "_" + f, ActorPainter.Frame(look, facing, state, f));
                    names.Add(clip + "_" + f);
                }

                atlas.AddClip(clip, names, fps, loop: state != "fishing_finish");
            }
        }

        return atlas;
    }

    /// <summary>The dialogue portrait: a head-and-shoulders picture, or the enlarged frame for shapes that are not people.</summary>
    public static Canvas Bust(ActorLook look)
    {
        if (look.shape == ActorShape.Person)
        {
            return BustPainter.Paint(look).Scaled(BustSize / BustPainter.Art);
        }

        var bust = new Canvas(BustSize, BustSize);
        bust.FillEllipse(BustSize / 2f, BustSize / 2f, BustSize / 2f - 2, BustSize / 2f - 2, look.shirt.Lerp(Rgba.Hex(0xffffff), 0.7f).WithAlpha(200));
        bust.Draw(UpperHalf(look, 2, 32, 0).Scaled(BustSize / 32), 0, 0);
        return bust;
    }

    public static Canvas Icon(ActorLook look)
    {
        var icon = new Canvas(IconSize, IconSize);
        icon.FillEllipse(32, 32, 31, 31, Palette.PanelEdge);
        icon.FillEllipse(32, 32, 29, 29, look.shirt.Lerp(Rgba.Hex(0xffffff), 0.6f));
        icon.Draw(UpperHalf(look, 0, 24, 4).Scaled(2), 0, 0);
        return icon;
    }

    /// <summary>A 32-pixel square from the face-on frame: rows from <paramref name="top"/> (lower for shapes that are not people).</summary>
    private static Canvas UpperHalf(ActorLook look, int top, int rows, int at)
    {
        Canvas frame = ActorPainter.Frame(look, "back", "idle", 0);
        var crop = new Canvas(32, 32);
        crop.DrawRegion(frame, 0, look.shape == ActorShape.Person ? top : top + 8, 32, rows, 0, at);
        return crop;
    }
}
