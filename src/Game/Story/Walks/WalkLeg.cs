using Mobbit.World;

namespace Mobbit.Story.Walks;

/// <summary>
/// One leg of a story walk as the walk file writes it, read by the game and replayed by the walk checker
/// alike. Which fields count depends on <see cref="kind"/>.
/// </summary>
public sealed class WalkLeg
{
    public WalkLegKind kind;

    /// <summary>The actor's name in the scene ("player" is the hero); none for an if.</summary>
    public string who = string.Empty;

    /// <summary>The leg as written, for messages.</summary>
    public string text = string.Empty;

    public List<WalkMove> moves = new();

    /// <summary>The tile of a place, as two counts.</summary>
    public string x = "0";

    public string y = "0";

    /// <summary>The facing, the layer and the tile id of a faces leg.</summary>
    public RoleDir dir;

    public int layer;

    public int id;

    /// <summary>The comparison of an if, and what it plays when it holds or not.</summary>
    public string condition = string.Empty;

    public List<WalkLeg> then = new();

    public List<WalkLeg> otherwise = new();

    /// <summary>
    /// Reads a leg written as text: "who: hide", "who: show", "who: back" or "who: dir count, dir count …",
    /// a count optionally followed by "stand S" (seconds a move of 0 stands). Throws <see cref="FormatException"/> naming the fault.
    /// </summary>
    public static WalkLeg Parse(string text)
    {
        int colon = text.IndexOf(':');
        if (colon <= 0)
        {
            throw new FormatException($"'{text}' names no actor before ':'");
        }

        var leg = new WalkLeg { text = text, who = text[..colon].Trim() };
        string what = text[(colon + 1)..].Trim();
        leg.kind = what switch { "hide" => WalkLegKind.Hide, "show" => WalkLegKind.Show, "back" => WalkLegKind.Back, _ => WalkLegKind.Walk };
        if (leg.kind == WalkLegKind.Walk)
        {
            leg.moves = what.Split(',').Select(p => Move(p.Trim(), text)).ToList();
        }

        return leg;
    }

    private static WalkMove Move(string part, string text)
    {
        string[] words = part.Split(' ', 2, StringSplitOptions.TrimEntries);
        if (words.Length < 2 || !Enum.TryParse(words[0], out RoleDir dir) || dir == RoleDir.nullDir)
        {
            throw new FormatException($"'{part}' in '{text}' is no direction and count");
        }

        var move = new WalkMove { dir = dir, count = words[1] };
        int stand = words[1].IndexOf(" stand ", StringComparison.Ordinal);
        if (stand >= 0)
        {
            move.count = words[1][..stand].Trim();
            string seconds = words[1][(stand + " stand ".Length)..].Trim();
            move.stand = float.TryParse(seconds, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out float s) && s >= 0
                ? s
                : throw new FormatException($"'{seconds}' in '{text}' is no number of seconds");
        }

        return move;
    }
}
