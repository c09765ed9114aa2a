using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>
/// Base of the kinds used on one party creature: a bag use opens the selection panel's creature list, and
/// the panel calls <see cref="EndSelect"/> with the creature picked.
/// </summary>
public abstract class CreatureItem : Item
{
    /// <summary>The amount of the latest bag use, kept until the picker calls back (−1 for one piece).</summary>
    public int useAmount;

    public override void ApplyUsingInPanel(int useAmount)
    {
        this.useAmount = useAmount;
        Panel_Backpack_SelectPanel.Instance?.ShowSelectMobbitPanel(EndSelect);
    }

    /// <summary>Applies the item to the creature, sets <see cref="ICount.count"/> and gives the message to show.</summary>
    public abstract string EndSelect(MobbitData mbx, ICount icount);

    /// <summary>The refusal of a healing item for a creature without a species row or at full health; null otherwise.</summary>
    protected static string? HealthRefusal(MobbitData mbx) =>
        mbx.GetDatabase() is null ? Localization.Format("k4011", mbx.hashId)
        : mbx.IsFullHealth() ? Localization.Format("k8239", SpeciesName(mbx))
        : null;

    /// <summary>The creature's species name, empty without a species row.</summary>
    protected static string SpeciesName(MobbitData mbx) => mbx.GetDatabase()?.GetName() ?? string.Empty;
}
