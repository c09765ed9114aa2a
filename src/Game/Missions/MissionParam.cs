namespace Mobbit.Missions;

/// <summary>A message to a mission; <see cref="hashId"/> names the mission. The subclasses carry what happened.</summary>
public class MissionParam
{
    public int hashId;
}
