namespace Mobbit.Creatures;

/// <summary>
/// The fixed trades of the debris exchange: each exchange id's debris item, its name, the egg it gives
/// and the species that egg hatches.
/// </summary>
public sealed record DebrisExchange(int exchangeId, int debrisId, string debrisNameKey, int eggId, int speciesId)
{
    /// <summary>The incubator item one hatching uses.</summary>
    public const int IncubatorId = 3146;

    public static readonly IReadOnlyList<DebrisExchange> All = new DebrisExchange[]
    {
        new(4104, 3147, "k60070", 3154, 10070),
        new(4105, 3148, "k60071", 3155, 10071),
        new(4106, 3149, "k60072", 3156, 10072),
        new(4107, 3150, "k60073", 3157, 10073),
        new(4108, 3151, "k60089", 3158, 10089),
        new(4109, 3152, "k60108", 3159, 10108),
        new(4110, 3153, "k60127", 3160, 10127),
        new(4135, 3164, "k60212", 3165, 10178),
    };

    /// <summary>The trade of an exchange id, or null for any other id.</summary>
    public static DebrisExchange? ByExchangeId(int exchangeId) => All.FirstOrDefault(e => e.exchangeId == exchangeId);

    /// <summary>The species an egg hatches, 0 for an egg that hatches nothing.</summary>
    public static int HatchedSpecies(int eggId) => All.FirstOrDefault(e => e.eggId == eggId)?.speciesId ?? 0;
}
