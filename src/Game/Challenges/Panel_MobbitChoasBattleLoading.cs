using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.Challenges;

/// <summary>The chaos battle's versus screen. For now it ends at once: its teams' pictures come with the chaos battles.</summary>
public sealed class Panel_MobbitChoasBattleLoading : UISingleton<Panel_MobbitChoasBattleLoading>
{
    /// <summary>Shows both teams, then closes itself and calls back.</summary>
    public void SetSelfAndEnemyBattleTeam(List<string> self, List<string> enemy, Action? callback)
    {
        Log.Info($"The chaos battle's versus screen ({self.Count} against {enemy.Count}) comes with the chaos battles.");
        LogicHelper.WaitOneFrame(() =>
        {
            GameUIControl.Instance?.DeletePanel(gameObject);
            callback?.Invoke();
        });
    }
}
