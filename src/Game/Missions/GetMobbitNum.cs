namespace Mobbit.Missions;

/// <summary>How many wanted creatures the player newly holds; with <see cref="isfinished"/> the hand-in follows.</summary>
public sealed class GetMobbitNum : MissionParam
{
    public int count;
    public bool isfinished;
}
