using Mobbit.Engine.Core;
using Mobbit.Items;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Missions;

/// <summary>
/// A step done by holding creatures of one species: it counts catches and the count the step before
/// reports, and once done asks the player to hand them in, then starts the next step.
/// </summary>
public class CatchMission : Mission
{
    /// <summary>The notice for a hand-in of the wrong creatures.</summary>
    public const string WrongKey = "k5018";

    public int mobbitId;
    public int mobbitCount;

    public void Init(int mbxId, int amount)
    {
        mobbitId = mbxId;
        mobbitCount = amount;
    }

    public override void HandleParam(MissionParam mp)
    {
        switch (mp)
        {
            case MonsterID caught:
                if (caught.monsterId == mobbitId && GetCurentStep() < GetMaxStep())
                {
                    AddStep();
                }

                break;
            case GetMobbitNum reported:
                for (int i = 0; i < reported.count && GetCurentStep() < GetMaxStep(); i++)
                {
                    AddStep();
                }

                if (reported.isfinished && state >= Finished)
                {
                    Step01();
                }

                break;
            default:
                Log.Warning($"Side Mission {hashId} MissionParam is null");
                break;
        }
    }

    /// <summary>Asks for the creatures to hand in; cancelling gives control back.</summary>
    public void Step01() => Panel_Backpack_SelectPanel.PickFromParty(mobbitCount, Process01, () => GameUIControl.Instance?.AllowControl());

    /// <summary>Takes the chosen creatures, awards the step and starts the next one; a wrong creature only shows a notice.</summary>
    public void Process01(List<MobbitData> chosen, Action close)
    {
        if (chosen.Exists(m => m.hashId != mobbitId))
        {
            GetAwardsManager.Instance?.SetMallTips(Localization.Get(WrongKey));
            return;
        }

        if (MissionManager.Instance?.GetMission(hashId + 1) is Side.CreatureReward { } reward && !reward.RewardExists())
        {
            Log.Warning($"[Error] catch step {hashId}: the reward of {hashId + 1} cannot be made; nothing is taken");
            close();
            GameUIControl.Instance?.AllowControl();
            return;
        }

        foreach (MobbitData creature in chosen)
        {
            if (DataManager.I.currData?.BagRemoveMobbit(creature) != true)
            {
                Log.Warning(" Mobbit isn't to delete, please to check code");
            }
        }

        SetState(Awarded);
        MissionManager.Instance?.SendParam(new MissionParam { hashId = database is null ? 0 : hashId + 1 });
        close();
    }
}
