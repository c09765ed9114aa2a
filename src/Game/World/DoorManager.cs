using Mobbit.Engine.Core;

namespace Mobbit.World;

/// <summary>Keeps the doors of the current map by tile; the list is emptied before another map loads.</summary>
public sealed class DoorManager : Behaviour
{
    public static DoorManager? Instance => Services.Get<DoorManager>();

    public List<DoorControl> doorCtrlList { get; } = new();

    public void AddDoorControl(DoorControl door)
    {
        if (!doorCtrlList.Contains(door))
        {
            doorCtrlList.Add(door);
        }
    }

    /// <summary>The first door on the tile, or null.</summary>
    public DoorControl? GetDoorCtrlInPoint(int x, int y) => doorCtrlList.Find(d => d && d.tx == x && d.ty == y);

    /// <summary>Forgets the doors of the map that is going away.</summary>
    public void Clear() => doorCtrlList.Clear();

    protected override void Awake() => Services.Set(this);

    protected override void OnDestroy() => Services.Remove(this);
}
