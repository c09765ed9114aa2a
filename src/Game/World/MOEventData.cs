namespace Mobbit.World;

/// <summary>
/// One event rule of a map object: in state <see cref="handleState"/>, when its kind of event happens,
/// it runs its action with the parameters of <see cref="handleData"/> ('#'-separated).
/// </summary>
public sealed class MOEventData
{
    public int handleState;

    /// <summary>The event key the rule listens to or posts.</summary>
    public string mType = string.Empty;

    public MOEventHandleType handleType;
    public MoHandleType actionType;
    public string handleData = string.Empty;
    public int toState;

    /// <summary>The map camera visits the object while the action runs.</summary>
    public bool showAction;

    /// <summary>The '#'-separated field at that position, empty when there is none.</summary>
    public string Field(int index)
    {
        string[] fields = (handleData ?? string.Empty).Split('#');
        return index < fields.Length ? fields[index] : string.Empty;
    }
}
