/*
 * Turns the rival from an NPC of the area into the hero's follower and sets up the next road for
 * the scene there. AfterOpen narrows the areas the hero may enter. Ending attaches the talker,
 * rewrites the records, names the next step and stores the follower's data before it calls Finish.
 */
using Mobbit.Missions;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Story.StoryKeys;

namespace Mobbit.Story;

/// <summary>
/// The rival joins the hero as a follower; the villains and the professor wait on the next road, and
/// the next task tile there must start the rival's leaving.
/// </summary>
public sealed class Mission_M_7_1 : TypicalTalk
{
    private readonly GameAreaType nextAreaID;

    public Mission_M_7_1()
    {
        nextAreaID = GameAreaType.WO_F2_A1;
    }

    protected override string[] writes => new[] { Rival, Martha, Darkelu, Cline };

    protected override (string key, GameAreaType area)[] writesOrdinary => new[] { (Woodcutter, GameAreaType.WO_F1_A1) };

    protected override void AfterOpen() => Restrict(new[] { 0, 1 }, new[] { 0 });

    protected override void Ending()
    {
        Panel_Control.Instance?.ResetRunBtn(false);
        player.ChangePlayState(PlayState.idle);
        player.SetHenchman(talker);
        // The rival now exists as the follower, so its area record is switched off and no second
        // one is loaded from it.
        Record(Rival, r => (r.loadState, r.battleState) = (LoadState.DoNotLoad, NPCBattleState.DoNotBattle));
        Record(Martha, r => (r.loadState, r.areaType) = (LoadState.LoadAndActive, nextAreaID));
        Record(Darkelu, r => (r.loadState, r.areaType) = (LoadState.LoadAndActive, nextAreaID));
        // Loaded but hidden: she stays unseen until Mission_M_9_1 shows her.
        Record(Cline, r => (r.areaType, r.loadState) = (nextAreaID, LoadState.LoadAndInactive));
        Ordinary(Woodcutter, GameAreaType.WO_F1_A1, r => (r.areaType, r.loadState) = (GameAreaType.WO_F1_A1, LoadState.LoadAndActive));
        MissionManager.Instance?.SetStoryingMission(MissionManager.Instance.GetMission(GetNextMainMissionId()));
        // Mission_M_7_2 sets this back to null once the rival is an NPC of the area again.
        gameData!.henchmanData = new HenchmanLoadData
        {
            key = talker.nameKey,
            mapArea = TransferManager.Instance?.currMapArea ?? MapAreaType.TM_Wood,
            gameArea = currArea ?? GameAreaType.WO_T1_H1_L1,
        };
        Finish();
    }
}
