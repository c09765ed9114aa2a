namespace Mobbit.Missions;

/// <summary>The time-space tower floor the player climbed to.</summary>
public sealed class STFloors : MissionParam
{
    public int currentfloor;
}
