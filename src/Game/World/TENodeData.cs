namespace Mobbit.World;

/// <summary>The missions a task tile (story-layer id 125..149) hands its step to.</summary>
public sealed class TENodeData
{
    public int mEventID;
    public List<int> taskIDs = new();
}
