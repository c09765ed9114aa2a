/*
 * Rewrites three saved NPC records when the talk ends, so that the rival waits in its house under
 * a finish sign, ready to send the next main step.
 */
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Story.StoryKeys;

namespace Mobbit.Story;

/// <summary>The sister sends the hero to the rival's house; the neighbour is back in the town.</summary>
public sealed class Mission_M_6_2 : TypicalTalk
{
    private readonly GameAreaType nextAreaID;

    public Mission_M_6_2()
    {
        nextAreaID = GameAreaType.WO_T1_H1_L1;
    }

    protected override string[] writes => new[] { Sister, Rival };

    /// <summary>
    /// Ordinary looks for this exact pair of key and area; a pair that differs logs an error,
    /// though the record is still written.
    /// </summary>
    protected override (string key, GameAreaType area)[] writesOrdinary => new[] { (Neighbour, GameAreaType.WO_T1) };

    protected override void Ending()
    {
        Record(Sister, r => r.battleState = NPCBattleState.DoNotBattle);
        Record(Rival, r =>
        {
            (r.areaType, r.loadState, r.battleState) = (nextAreaID, LoadState.LoadAndActive, NPCBattleState.BattleAndSendMissionParam);
            (r.taskSignType, r.missionId) = (TaskSignType.FinishM, GetNextMainMissionId());
        });
        Ordinary(Neighbour, GameAreaType.WO_T1, r => r.loadState = LoadState.LoadAndActive);
        Finish();
    }
}
