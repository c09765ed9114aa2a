namespace Mobbit.State;

/// <summary>The hero chosen at a new game.</summary>
public enum PlayerType
{
    Girl = 0,
    Boy = 1,
}
