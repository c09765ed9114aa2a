namespace Mobbit.Missions;

/// <summary>What reaches a mission's HandleParam; hashId names the mission.</summary>
public class MissionParam
{
    public int hashId;
}
