namespace Mobbit.Missions;

/// <summary>A mission that waits for a creature to be caught.</summary>
public class CatchMission : Mission
{
}
