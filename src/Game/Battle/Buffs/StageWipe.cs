namespace Mobbit.Battle.Buffs;

/// <summary>Writes stat stages directly (no message, no refusal): all lowered or all raised counters back to 0.</summary>
internal static class StageWipe
{
    public static void Wipe(ModifyRanks ranks, bool lowered)
    {
        ranks.ATK = Keep(ranks.ATK, lowered);
        ranks.DEF = Keep(ranks.DEF, lowered);
        ranks.SATK = Keep(ranks.SATK, lowered);
        ranks.SDEF = Keep(ranks.SDEF, lowered);
        ranks.SPE = Keep(ranks.SPE, lowered);
        ranks.CRI = Keep(ranks.CRI, lowered);
        ranks.DEX = Keep(ranks.DEX, lowered);
    }

    private static int Keep(int stage, bool lowered) => lowered ? Math.Max(stage, 0) : Math.Min(stage, 0);
}
