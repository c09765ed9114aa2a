using Mobbit.Engine.Core;
using Mobbit.Items;
using Mobbit.Missions;
using Mobbit.Shell;

namespace Mobbit.Story;

/// <summary>Collecting steps: each picked-up mission object counts one step; the last one brings a notice and the hand-over.</summary>
public abstract partial class StoryStep
{
    /// <summary>
    /// Counts the picked item (a toast of it, one step up; an unknown item counts nothing). Once the
    /// mission has finished, a one-button notice is shown under the lock; its button gives the lock back
    /// and hands the next step over.
    /// </summary>
    protected void CollectPickUp(MissionParam mp, string noticeKey, Action handOver)
    {
        if (mp is not PickItem picked)
        {
            return;
        }

        if (ItemMgr.Instance.GetItem(picked.item_hashId) is not { } item)
        {
            Log.Warning("参数有误");
            return;
        }

        GetAwardsManager.Instance?.SetAwardsItem(1, item.database.icon, item.GetName(), 0);
        AddStep();
        if (state < Finished || !Begin())
        {
            return;
        }

        UIConfirmationBox.Show(Localization.Get(noticeKey), () =>
        {
            Release();
            handOver();
        });
    }
}
