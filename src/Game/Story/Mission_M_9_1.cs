/*
 * Starts from a talk with the rival and moves it to the professor's side in two walks with a
 * dialogue between them. Control passes along a chain of callbacks from Play to Procedure03, which
 * saves where the rival ended up. The actors are kept in fields because each stage runs after the
 * previous one has returned.
 */
using Mobbit.Missions;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Story.StoryKeys;

namespace Mobbit.Story;

/// <summary>The professor appears; the rival walks over to her and stays there.</summary>
public sealed class Mission_M_9_1 : StoryStep
{
    private const string Scene = "2018 the rival goes to the professor";

    private NPCBase? rival;
    private NPCBase? cline;

    protected override string[] writes => new[] { Rival };

    protected override string[] walks => new[] { Scene };

    protected override void Play(MissionParam mp)
    {
        // A message that carries no live NPC is dropped before Begin is called.
        if (Talker(mp) is not { } talker || !Begin())
        {
            return;
        }

        rival = talker;
        Find(Procedure01, (Cline, n => cline = n));
        rival.RemoveTaskSign();
    }

    private void Procedure01()
    {
        if (!Present(cline, "the professor"))
        {
            rival!.AddTaskSign(TaskSignType.AcceptM);
            return;
        }

        Cast("rival", rival!);
        Cast("cline", cline!);
        // Mission_M_7_1 left her record loaded but inactive, so she has to be switched on here.
        Show(cline!);
        Leg(Scene, 0, () => Exclaim(rival!, Procedure02));
    }

    private void Procedure02()
    {
        rival!.TowardToRole(player);
        Say(pickUpDialogId, () => Leg(Scene, 1, Procedure03));
    }

    private void Procedure03()
    {
        FaceEachOther(rival!, cline!);
        rival!.ChangePlayState(PlayState.idle);
        Record(Rival, r =>
        {
            (r.loadState, r.battleState) = (LoadState.LoadAndInactive, NPCBattleState.DoNotBattle);
            // Tile and facing are stored, but usePositionSettings keeps whatever value it had.
            KeepPlace(r, rival, usePosition: false);
        });
        Finish();
    }
}
