using Mobbit.Shell;

namespace Mobbit.Shops;

/// <summary>The match puzzle of the water town's gate; it comes with the mini-games. <see cref="cbExit"/> runs when it closes.</summary>
public sealed class UIRemoveGame : UISingleton<UIRemoveGame>
{
    public Action? cbExit;
}
