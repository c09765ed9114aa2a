using Mobbit.State;
using T = Mobbit.State.MobbitTemper.Enums;

namespace Mobbit.Items;

/// <summary>The tempers each temper card can give, by card id.</summary>
public static class TemperCards
{
    /// <summary>A new list of the card's tempers in order; empty for an id that is not a temper card.</summary>
    public static List<MobbitTemper.Enums> Tempers(int cardId) => cardId switch
    {
        3019 => Enum.GetValues<T>().ToList(),
        3020 => new List<T> { T.LONELY, T.BRAVE, T.ADAMANT, T.NAUGHTY },
        3021 => new List<T> { T.BOLD, T.IMPISH, T.LAX, T.RELAXED },
        3022 => new List<T> { T.MODEST, T.QUIET, T.RASH, T.MILD },
        3023 => new List<T> { T.CALM, T.GENTIE, T.SASSY, T.CAREFUL },
        3024 => new List<T> { T.QUIRKY, T.TIMID, T.JOLLY, T.NAIVE },
        3025 => new List<T> { T.ADAMANT },
        3026 => new List<T> { T.JOLLY },
        3027 => new List<T> { T.MODEST },
        3028 => new List<T> { T.TIMID },
        _ => new List<T>(),
    };
}
