namespace Mobbit.Missions;

/// <summary>The rule that makes a hidden mission show in its NPC's menu.</summary>
public enum NotHideType
{
    None = 0,
    SetFirstMobbit = 1,
    TalkManyTimes = 2,
    AboveLevel = 3,
    FinishedMission = 4,
}
