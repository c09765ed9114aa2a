using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Challenges;

/// <summary>
/// The boss-copy panel. For now it keeps the list of cleared stages and the page on show; its stages,
/// bosses and gifts come with the boss copies.
/// </summary>
public sealed class Panel_CopyBoss : UISingleton<Panel_CopyBoss>
{
    /// <summary>Records a first clear of the stage (0-based); true for a first clear. The stage's creature comes with the boss copies.</summary>
    public static bool IsTheFirstPassToBattle(int stage)
    {
        GameData? data = DataManager.I.currData;
        if (data is null || data.isPassToBattleInBossCopyList.Contains(stage))
        {
            return false;
        }

        data.isPassToBattleInBossCopyList.Add(stage);
        Log.Info($"Boss copy stage {stage + 1} cleared for the first time; its creature comes with the boss copies.");
        return true;
    }

    /// <summary>Shows the stage page (1-based): for now the page is only remembered.</summary>
    public void UpdatePanel(int page, int index)
    {
        if (DataManager.I.currData is { } data)
        {
            data.CopyBossIndex = page;
        }
    }
}
