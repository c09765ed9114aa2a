using Mobbit.Engine.Core;
using Mobbit.World;

namespace Mobbit.Missions.Side;

/// <summary>
/// The talk that starts a find-item errand: the NPC asks for something lost; accepting brings the
/// mission object onto the map of the area where it lies.
/// </summary>
public abstract class FindItemTalk : SideStep
{
    protected string npcKey = string.Empty;
    protected MapAreaType map;
    protected GameAreaType area;

    public override void HandleParam(MissionParam mp)
    {
        LookUp(npcKey);
        if (state == PickUped)
        {
            PlayUndone(GiveControlBack);
        }
        else if (state == UnLocked)
        {
            PlayPickUp(Accept);
        }
        else
        {
            Log.Warning($"[Error] side step {hashId} talked to in state {(State)state}");
            GiveControlBack();
        }
    }

    private void Accept()
    {
        SetState(PickUped);
        AcceptedBanner();
        npc?.RemoveTaskSign();
        MapManager.Instance?.ActiveTaskMutObj(map, area, firstPickUpTarget);
        GiveControlBack();
    }
}
