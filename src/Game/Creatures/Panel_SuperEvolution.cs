using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.Creatures;

/// <summary>
/// The super-evolution panel. For now it hosts only its composition view ("Compose"), which the bag's
/// blend button opens; the super-evolution list comes with creature care.
/// </summary>
public sealed class Panel_SuperEvolution : UISingleton<Panel_SuperEvolution>
{
    /// <summary>The composition view's object.</summary>
    public GameObject? Compose;

    /// <summary>Shows only the composition view, for the recipe of the item to make.</summary>
    public void ShowCompose(int itemId)
    {
        Compose?.SetActive(true);
        Compose?.GetComponent<UISECompose>()?.SetData(itemId);
    }
}
