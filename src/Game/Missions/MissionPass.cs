namespace Mobbit.Missions;

/// <summary>A map object's mission action; missions react to it as to any message.</summary>
public sealed class MissionPass : MissionParam
{
    public bool pass;
}
