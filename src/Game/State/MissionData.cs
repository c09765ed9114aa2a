namespace Mobbit.State;

/// <summary>The saved state of one mission.</summary>
public sealed class MissionData
{
    public int hashId;
    public int state;
    public int step;
    public int targetIdInPanel;
}
