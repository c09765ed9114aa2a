namespace Mobbit.Missions;

/// <summary>A mission object the player picked up on the map, by item id.</summary>
public sealed class PickItem : MissionParam
{
    public int item_hashId;
}
