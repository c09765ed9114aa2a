using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Missions.Side;

/// <summary>
/// The end of a hand-in: the NPC gives a creature of its species (into the party, or the storage box
/// when the party is full), the step finishes, and the NPC stays where it is, offering its trade.
/// </summary>
public abstract class CreatureReward : SideStep
{
    /// <summary>How long the new creature's card waits after the talk.</summary>
    public const float CardDelay = 1.5f;

    public int mobbitId;
    protected string npcKey = string.Empty;
    protected GameAreaType npcArea;

    /// <summary>Whether the reward can be made; the step before asks before it takes anything.</summary>
    public bool RewardExists() => MobbitMgr.Instance.GetMobbitDataInDB(mobbitId) is not null;

    public override void HandleParam(MissionParam mp) => PlayPickUp(GiveReward);

    private void GiveReward()
    {
        MobbitData? creature = MobbitMgr.Instance.GetMobbitDataInDB(mobbitId)?.RandomMobbit(1);
        if (creature is null || DataManager.I.currData?.CaptureMobbit(creature) != true)
        {
            Log.Warning($"[Error] side step {hashId} could not give creature {mobbitId}");
            GiveControlBack();
            return;
        }

        SetState(Finished);
        LogicHelper.WaitForSeconds(() => ShowCard(creature), CardDelay);
        FinishedBannerWhenAwarded();
        PlaceNpc(npcKey, npcArea, TaskSignType.None);
        GiveControlBack();
    }

    private static void ShowCard(MobbitData creature) =>
        UICapturedTip.Show(CapturedTitle.GetANewMbx, creature, null, true);
}
