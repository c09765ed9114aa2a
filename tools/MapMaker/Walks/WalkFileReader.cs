using Mobbit.Story.Walks;
using Mobbit.World;

namespace Mobbit.MapMaker.Walks;

/// <summary>
/// Reads the scenes and legs of the walk file into the game's walk table, as the game plays them and the
/// walk checker replays them. A leg that cannot be read fails naming the file and line.
/// </summary>
public static class WalkFileReader
{
    public static StoryWalkDataMgr Read(Yml walks) => new() { scenes = walks.Need("scenes").Items().ConvertAll(Scene) };

    public static StoryWalkData Scene(Yml scene) => new()
    {
        scene = scene.Need("scene").Str(),
        area = scene.Need("area").Enum<GameAreaType>(),
        legs = Legs(scene.Get("legs")),
    };

    private static List<WalkLeg> Legs(Yml? list) => list?.Items().ConvertAll(Leg) ?? new();

    private static WalkLeg Leg(Yml leg)
    {
        if (leg.IsMap && leg.Get("if") is { } condition)
        {
            leg.Only("if", "then", "else");
            return new WalkLeg { kind = WalkLegKind.If, text = "if " + condition.Str(), condition = condition.Str(), then = Legs(leg.Get("then")), otherwise = Legs(leg.Get("else")) };
        }

        if (leg.IsMap && leg.Get("place") is { } who)
        {
            leg.Only("place", "at");
            List<Yml> at = leg.Need("at").Items();
            if (at.Count != 2)
            {
                throw leg.Fail("'at' is a tile [x, y]");
            }

            return new WalkLeg { kind = WalkLegKind.Place, who = who.Str(), x = at[0].Str(), y = at[1].Str(), text = $"place {who.Str()} at ({at[0].Str()}, {at[1].Str()})" };
        }

        if (leg.IsMap)
        {
            leg.Only("faces", "dir", "layer", "id");
            string facer = leg.Need("faces").Str();
            return new WalkLeg { kind = WalkLegKind.Faces, who = facer, dir = leg.Need("dir").Enum<RoleDir>(), layer = leg.Need("layer").Int(), id = leg.Need("id").Int(), text = "faces " + facer };
        }

        try
        {
            return WalkLeg.Parse(leg.Str());
        }
        catch (FormatException e)
        {
            throw leg.Fail(e.Message);
        }
    }
}
