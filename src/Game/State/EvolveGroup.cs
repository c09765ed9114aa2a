namespace Mobbit.State;

/// <summary>An evolution group's species ids in stage order, made for the handbook.</summary>
public sealed class EvolveGroup
{
    public int groupId;
    public List<int> data = new();
}
