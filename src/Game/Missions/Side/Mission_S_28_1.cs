/*
 * Splits the request into two talks by state: in UnLocked it plays the pick-up dialogue and
 * accepts, in PickUped it searches the player's creatures. A match goes in a MobbitTrans to step
 * nextId, which checks the player's own pick against its species.
 */
using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Missions.Side;

/// <summary>"k10061" wants to see a strong creature of one species: one at level 50 or more is passed on to the hand-in.</summary>
public sealed class Mission_S_28_1 : SideStep
{
    public const int MinLevel = 50;

    public int mobbitId = 10085;

    public override void HandleParam(MissionParam mp)
    {
        TakeControl();
        switch (state)
        {
            case UnLocked:
                PlayPickUp(() =>
                {
                    SetState(PickUped);
                    AcceptedBanner();
                    GiveControlBack();
                });
                break;
            case PickUped when StrongOne() is { } creature:
                // Control stays taken here, unlike in the other branches; the hand-in passes
                // GiveControlBack on to the party picker.
                MissionManager.Instance?.SendParam(new MobbitTrans { hashId = nextId, mobbit = creature });
                break;
            case PickUped:
                PlayUndone(GiveControlBack);
                break;
            default:
                Log.Warning($"[Error] side step {hashId} talked to in state {(State)state}");
                GiveControlBack();
                break;
        }
    }

    /// <summary>
    /// The first match in list order: level 50 passes, 49 does not, and missing save data counts as
    /// no match.
    /// </summary>
    private MobbitData? StrongOne() => DataManager.I.currData?.mobbits.Find(m => m.hashId == mobbitId && m.level >= MinLevel);
}
