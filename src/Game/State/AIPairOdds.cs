namespace Mobbit.State;

/// <summary>One fishing candidate: an opponent template and its bite chance in percent per rod.</summary>
public sealed class AIPairOdds
{
    public int aiId;
    public List<int> odds = new();
}
