using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.Creatures;

/// <summary>
/// The super-evolution panel: the list of creatures ready to super-evolve (<see cref="UISuperEvolution"/>)
/// beside its composition view ("Compose"). The bag's blend button shows only the composition view; the
/// list's item icons open it for an evolution item's recipe.
/// </summary>
public sealed class Panel_SuperEvolution : UISingleton<Panel_SuperEvolution>
{
    /// <summary>The composition view's object.</summary>
    public GameObject? Compose;

    /// <summary>Shows only the composition view, for the recipe of the item to make.</summary>
    public void ShowCompose(int itemId) => OpenCompose(itemId, false);

    /// <summary>Shows the composition view for an evolution item's recipe, over the list.</summary>
    public void ShowEvolutionItemCompose(int itemId) => OpenCompose(itemId, true);

    private void OpenCompose(int itemId, bool evolutionItem)
    {
        if (!evolutionItem)
        {
            GetComponent<UISuperEvolution>()?.root?.SetActive(false);
        }

        Compose?.SetActive(true);
        if (Compose?.GetComponent<UISECompose>() is { } compose)
        {
            compose.evolutionMode = evolutionItem;
            compose.SetData(itemId);
        }
    }
}
