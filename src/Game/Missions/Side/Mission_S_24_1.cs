using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Missions.Side;

/// <summary>
/// "k10055" wants three creatures of one species: accepting reports how many the party holds already;
/// each later talk reports the new ones, and once there are enough the hand-in follows.
/// </summary>
public sealed class Mission_S_24_1 : SideStep
{
    public const string NpcKey = "k10055";

    public int monsterId = 10031;
    public int count = 3;

    /// <summary>Creatures reported so far; starts again at 0 when the game starts.</summary>
    public int already_count;

    public override void HandleParam(MissionParam mp)
    {
        TakeControl();
        LookUp(NpcKey);
        switch (state)
        {
            case UnLocked:
                PlayPickUp(Accept);
                break;
            case PickUped:
                Report();
                break;
            default:
                Log.Warning("错误代码，missionID：" + hashId);
                GiveControlBack();
                break;
        }
    }

    private int InParty() => DataManager.I.currData?.mobbits.Count(m => m.hashId == monsterId) ?? 0;

    private void Accept()
    {
        SetState(PickUped);
        AcceptedBanner();
        already_count = InParty();
        if (already_count >= count)
        {
            npc?.AddTaskSign(TaskSignType.ContinueS);
        }

        Send(already_count, false);
        GiveControlBack();
    }

    private void Report()
    {
        int held = InParty();
        if (held >= count)
        {
            Send(held, true);
            return;
        }

        PlayUndone(GiveControlBack);
        if (held > already_count)
        {
            Send(held - already_count, false);
            already_count = held;
        }
    }

    private void Send(int amount, bool finished) =>
        MissionManager.Instance?.SendParam(new GetMobbitNum { hashId = nextId, count = amount, isfinished = finished });
}
