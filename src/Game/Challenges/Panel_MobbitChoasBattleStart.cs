using Mobbit.Shell;

namespace Mobbit.Challenges;

/// <summary>The chaos-battle start panel; it comes with the chaos battles.</summary>
public sealed class Panel_MobbitChoasBattleStart : UISingleton<Panel_MobbitChoasBattleStart>
{
    public void Show(bool start, bool result, bool reward)
    {
    }
}
