using Mobbit.Missions;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Story.StoryKeys;

namespace Mobbit.Story;

/// <summary>On the road the follower spots the villain, leaves the hero's side and walks up to it.</summary>
public sealed class Mission_M_7_2 : StoryStep
{
    private NPCBase? rival;
    private NPCBase? villainMan;

    protected override string[] writes => new[] { Rival };

    protected override void Play(MissionParam mp)
    {
        if (!Begin())
        {
            return;
        }

        rival = player.henchman;
        if (!Present(rival, "the follower"))
        {
            return;
        }

        player.SetHenchman(null);
        Find(Procedure01, (Darkelu, n => villainMan = n));
        Restrict(new[] { 0, 1, 2 }, new[] { 0 });
    }

    private void Procedure01()
    {
        if (!Present(villainMan, "the villain"))
        {
            player.SetHenchman(rival);
            return;
        }

        Exclaim(rival!, Procedure02);
    }

    private void Procedure02()
    {
        NPCBase r = rival!, v = villainMan!;
        if (r.tY < player.tY)
        {
            Walk(r, Procedure03, Left(r.tX - v.tX), Up(v.tY - r.tY - 1));
        }
        else
        {
            Walk(r, Procedure03, Up(v.tY - r.tY - 2), Left(r.tX - v.tX), Up(1));
        }
    }

    private void Procedure03()
    {
        rival!.SetDirection(RoleDir.up);
        gameData!.henchmanData = null;
        if (RoleManager.Instance is { } roles && roles.GetNPCDataInCurrArea(Rival) is { } row)
        {
            roles.SetToRCNPC(row, rival);
            rival.fixedData = row;
        }

        Record(Rival, r => (r.loadState, r.areaType) = (LoadState.LoadAndActive, currArea ?? GameAreaType.WO_F2_A1));
        Finish();
    }
}
