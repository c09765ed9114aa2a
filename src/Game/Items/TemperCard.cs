using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>A temper card: gives the picked creature one of the card's tempers (it may be the one it has).</summary>
public sealed class TemperCard : CreatureItem
{
    public List<MobbitTemper.Enums> toTemper = new();

    public override string EndSelect(MobbitData mbx, ICount icount)
    {
        icount.count = 0;
        if (toTemper.Count == 0)
        {
            return Localization.Get("k8290");
        }

        UseTemperCard(mbx);
        icount.count = useAmount;
        return Localization.Format("k8289", GetName(), SpeciesName(mbx), mbx.GetTemperName(), mbx.GetTemperDesc());
    }

    /// <summary>Sets one of the card's tempers, drawn uniformly; false (with a log line) for a card without tempers.</summary>
    public bool UseTemperCard(MobbitData mbx)
    {
        if (toTemper.Count == 0)
        {
            Log.Warning("The TemperCard is not exist");
            return false;
        }

        int index = toTemper.Count > 1 ? RandomNum(0, toTemper.Count) : 0;
        mbx.temper = (int)toTemper[index];
        return true;
    }

    /// <summary>A random integer in [min, max).</summary>
    public static int RandomNum(int min, int max) => GameRandom.RangeInt(min, max);
}
