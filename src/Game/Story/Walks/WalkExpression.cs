/*
 * Works out walk-file texts against positions from the caller's lookup: Holds splits a condition
 * at its operator and passes both sides to Value, which adds up the signed tokens that Term
 * resolves, with no state kept between calls.
 */
using System.Globalization;

namespace Mobbit.Story.Walks;

/// <summary>The counts and conditions of the walk file: whole numbers and name.x, name.y joined by + and -, compared with &lt;, &lt;=, &gt;, &gt;=, == or !=.</summary>
public static class WalkExpression
{
    /// <summary>
    /// Two-character operators must come first: with "&lt;" tried first, "3&lt;=4" would split into
    /// "3" and "=4", which Term rejects.
    /// </summary>
    private static readonly string[] Comparisons = { "<=", ">=", "==", "!=", "<", ">" };

    /// <summary>
    /// Sums left to right: "a.x-b.x+1" with a.x = 7 and b.x = 5 gives 7 - 5 + 1 = 3. Blank text
    /// gives 0.
    /// </summary>
    public static int Value(string text, Func<string, (int x, int y)> position)
    {
        int total = 0;
        int sign = 1;
        // Padding the signs makes them separate tokens, so an actor's name cannot contain a space,
        // "+" or "-".
        foreach (string token in text.Replace("-", " - ").Replace("+", " + ").Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (token)
            {
                case "+":
                    sign = 1;
                    break;
                case "-":
                    sign = -1;
                    break;
                default:
                    total += sign * Term(token, position);
                    sign = 1;
                    break;
            }
        }

        return total;
    }

    public static bool Holds(string condition, Func<string, (int x, int y)> position)
    {
        foreach (string op in Comparisons)
        {
            int at = condition.IndexOf(op, StringComparison.Ordinal);
            if (at < 0)
            {
                continue;
            }

            // Each side may be a whole sum, since only the operator is cut out.
            int a = Value(condition[..at], position);
            int b = Value(condition[(at + op.Length)..], position);
            return op switch { "<=" => a <= b, ">=" => a >= b, "==" => a == b, "!=" => a != b, "<" => a < b, _ => a > b };
        }

        throw new FormatException($"'{condition}' compares nothing");
    }

    private static int Term(string token, Func<string, (int x, int y)> position)
    {
        if (int.TryParse(token, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n))
        {
            return n;
        }

        // The last dot splits off the axis, so the name itself may contain dots. A number too
        // large for int also lands here and throws.
        int dot = token.LastIndexOf('.');
        if (dot < 0 || token[(dot + 1)..] is not ("x" or "y"))
        {
            throw new FormatException($"'{token}' is no number and no name.x or name.y");
        }

        (int x, int y) = position(token[..dot]);
        return token.EndsWith(".x", StringComparison.Ordinal) ? x : y;
    }
}
