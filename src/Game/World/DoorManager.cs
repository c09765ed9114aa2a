using Mobbit.Engine.Core;

namespace Mobbit.World;

/// <summary>Keeps the doors of the current map; the list is emptied before another map loads.</summary>
public sealed class DoorManager : Behaviour
{
    public static DoorManager? Instance => Services.Get<DoorManager>();

    public List<DoorControl> doorCtrlList { get; } = new();

    /// <summary>Forgets the doors of the map that is going away.</summary>
    public void Clear() => doorCtrlList.Clear();

    protected override void Awake() => Services.Set(this);

    protected override void OnDestroy() => Services.Remove(this);
}
