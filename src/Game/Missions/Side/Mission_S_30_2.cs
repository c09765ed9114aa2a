/*
 * Plays the closing talk and, once it ends, finishes the step and rewrites the NPC's record so
 * that it stands in WA_T1 without a sign or a battle.
 */
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Missions.Side;

/// <summary>The end of the escort: "k10063" thanks the player and stays where the walk ended.</summary>
public sealed class Mission_S_30_2 : WalkStep
{
    public override void HandleParam(MissionParam mp)
    {
        // Fills this step's own npc field, from which KeepNpcPlace reads tile and facing; with npc
        // null the record keeps its old place.
        LookUp(Mission_S_30_1.NpcKey);
        TakeControl();
        PlayPickUp(() =>
        {
            SetState(Finished);
            FinishedBannerWhenAwarded();
            GiveControlBack();
            WriteRecord(Mission_S_30_1.NpcKey, r =>
            {
                r.loadState = LoadState.LoadAndActive;
                r.battleState = NPCBattleState.DoNotBattle;
                r.areaType = GameAreaType.WA_T1;
                r.taskSignType = TaskSignType.None;
                KeepNpcPlace(r);
            });
        });
    }
}
