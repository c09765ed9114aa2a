/*
 * Writes a creature's temper and its three sets of values into labels, with "-" everywhere when
 * there is no creature.
 */
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>The storage detail's stats view: the temper and three rows of six numbers (stats, effort values, individual values).</summary>
public sealed class UIStoreAbility : UISingleton<UIStoreAbility>
{
    public UILabel? labTemper;
    public List<UILabel> labAbilities = new();
    public List<UILabel> labStruggling = new();
    public List<UILabel> labIndividual = new();

    public void UpdatePanel(MobbitData? creature)
    {
        CareUI.SetText(labTemper, creature?.GetTemper() ?? "-");
        Fill(labAbilities, creature?.GetAbility());
        Fill(labStruggling, creature?.struggling);
        Fill(labIndividual, creature?.individual);
    }

    /// <summary>
    /// A label's position in its list is the parameter index it shows, so label 0 gets health and
    /// label 1 attack; reordering a list puts numbers under the wrong stat.
    /// </summary>
    private static void Fill(List<UILabel> labels, MobbitAbility? values)
    {
        for (int i = 0; i < labels.Count; i++)
        {
            labels[i].text = values is null ? "-" : values.GetAbilityParam(i).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
