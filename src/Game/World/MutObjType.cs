namespace Mobbit.World;

/// <summary>The kind of an interactive map object.</summary>
public enum MutObjType
{
    Collect = 0,
    Task = 1,
    Smash = 2,
    Push = 3,
    EventNode = 4,
    CutIt = 5,
    KeyDoor = 6,
    KeyDoorR = 7,
    KeyDoorY = 8,
}
