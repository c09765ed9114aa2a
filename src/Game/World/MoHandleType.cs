namespace Mobbit.World;

/// <summary>What a map object's rule does.</summary>
public enum MoHandleType
{
    Default = 0,
    SelImg = 1,
    Move = 2,
    Password = 3,
    Lock = 4,
    Disappear = 5,
    ActMission = 6,
    Dialogue = 7,
    PlayEffect = 8,
    Pressure = 9,
    Appear = 10,
}
