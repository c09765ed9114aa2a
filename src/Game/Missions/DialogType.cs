namespace Mobbit.Missions;

/// <summary>Which of its dialogues a mission plays.</summary>
public enum DialogType
{
    PickUp = 0,
    Undone = 1,
    Failure = 2,
    Success = 3,
}
