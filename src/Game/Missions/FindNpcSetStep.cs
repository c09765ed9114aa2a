namespace Mobbit.Missions;

/// <summary>A step count for a mission; kept in the message family, nothing sends it.</summary>
public sealed class FindNpcSetStep : MissionParam
{
    public int step;
}
