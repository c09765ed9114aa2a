using Mobbit.Missions;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Story.StoryKeys;

namespace Mobbit.Story;

/// <summary>On the road the follower spots the villain, leaves the hero's side and walks up to it.</summary>
public sealed class Mission_M_7_2 : StoryStep
{
    private const string Scene = "2015 the rival leaves the hero's side";

    private NPCBase? rival;
    private NPCBase? villainMan;

    protected override string[] writes => new[] { Rival };

    protected override string[] walks => new[] { Scene };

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

        Cast("rival", rival!);
        Cast("villainMan", villainMan!);
        Exclaim(rival!, () => Legs(Scene, 0, 1, Procedure03));
    }

    /// <summary>The rival stands below the villain, facing it, and stays there as an NPC of the area.</summary>
    private void Procedure03()
    {
        gameData!.henchmanData = null;
        if (RoleManager.Instance is { } roles && roles.GetNPCDataInCurrArea(Rival) is { } row)
        {
            roles.SetToRCNPC(row, rival!);
            rival!.fixedData = row;
        }

        Record(Rival, r => (r.loadState, r.areaType) = (LoadState.LoadAndActive, currArea ?? GameAreaType.WO_F2_A1));
        Finish();
    }
}
