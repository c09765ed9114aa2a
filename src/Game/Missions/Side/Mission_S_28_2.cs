using Mobbit.Engine.Core;
using Mobbit.Items;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Missions.Side;

/// <summary>
/// The hand-in of the strong creature: the player picks it from the party; a creature of the wrong
/// species or below level 50 is refused with a notice. The picked creature is the one taken.
/// </summary>
public sealed class Mission_S_28_2 : SideStep
{
    /// <summary>The creature the step before found.</summary>
    public MobbitData? mobbit;

    public override void HandleParam(MissionParam mp)
    {
        if (mp is MobbitTrans handed)
        {
            mobbit = handed.mobbit;
        }
        else
        {
            Log.Warning($"Side Mission {hashId} MissionParam is null");
        }

        if (mobbit is not null)
        {
            Panel_Backpack_SelectPanel.PickFromParty(1, Confirm, GiveControlBack);
        }
    }

    private void Confirm(List<MobbitData> picked, Action close)
    {
        MobbitData? chosen = picked.Count == 1 ? picked[0] : null;
        if (chosen is null || chosen.hashId != mobbit?.hashId || chosen.level < Mission_S_28_1.MinLevel)
        {
            GetAwardsManager.Instance?.SetMallTips(Localization.Get(CatchMission.WrongKey));
            return;
        }

        if (MissionManager.Instance?.GetMission(nextId) is CreatureReward { } reward && !reward.RewardExists())
        {
            Log.Warning($"[Error] side step {hashId}: the reward of {nextId} cannot be made; nothing is taken");
            close();
            GiveControlBack();
            return;
        }

        DataManager.I.currData?.BagRemoveMobbit(chosen);
        mobbit = null;
        SetState(Finished);
        SendNext();
        close();
    }
}
