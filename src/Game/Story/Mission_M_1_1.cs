/*
 * Plays one scene as a chain of callbacks: Play looks up the sister, and each procedure passes the
 * next one to an exclamation, a walk leg or a talk. The lookup fills the sister field that the
 * later procedures share. The last procedure writes three NPC records, finishes the step and only
 * then limits the map.
 */
using Mobbit.Missions;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Story.StoryKeys;

namespace Mobbit.Story;

/// <summary>At home: the sister walks over to the hero, talks, and walks back; the town is all the hero may roam.</summary>
public sealed class Mission_M_1_1 : StoryStep
{
    private const string Scene = "2001 Mum walks over";

    private NPCBase? sister;

    protected override string[] walks => new[] { Scene };

    protected override string[] writes => new[] { Rival };

    /// <summary>
    /// Lists the same NPC and area pairs as the Ordinary calls in Procedure05; change both
    /// together.
    /// </summary>
    protected override (string key, GameAreaType area)[] writesOrdinary => new[] { (Woodcutter, GameAreaType.WO_F1_A1), (Neighbour, GameAreaType.WO_T1) };

    protected override void Play(MissionParam mp)
    {
        if (Begin())
        {
            Find(Procedure01, (Sister, n => sister = n));
        }
    }

    private void Procedure01()
    {
        // The only test for a missing sister; the later procedures rely on it when they use the
        // field unchecked.
        if (!Present(sister, "the sister"))
        {
            return;
        }

        Cast("sister", sister!);
        sister!.TowardToRole(player);
        Exclaim(sister, Procedure02);
    }

    private void Procedure02() => Leg(Scene, 0, Procedure03);

    private void Procedure03()
    {
        FaceEachOther(sister!, player);
        Say(DialogAt(0), Procedure04);
    }

    private void Procedure04() => Leg(Scene, 1, Procedure05);

    private void Procedure05()
    {
        sister!.SetDirection(RoleDir.down);
        Record(Rival, r => (r.areaType, r.loadState) = (GameAreaType.WO_T1, LoadState.LoadAndActive));
        Ordinary(Woodcutter, GameAreaType.WO_F1_A1, r => (r.areaType, r.loadState) = (GameAreaType.WO_F1_A1, LoadState.DoNotLoad));
        Ordinary(Neighbour, GameAreaType.WO_T1, r => (r.areaType, r.loadState) = (GameAreaType.WO_T1, LoadState.DoNotLoad));
        Finish();
        Restrict(new[] { 0 }, new[] { 0 });
        map?.UseRestrict(true);
    }
}
