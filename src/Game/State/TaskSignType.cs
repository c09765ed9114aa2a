namespace Mobbit.State;

/// <summary>The sign over an NPC's head.</summary>
public enum TaskSignType
{
    None = 0,
    AcceptM = 1,
    AcceptS = 2,
    ContinueM = 3,
    ContinueS = 4,
    FinishM = 5,
    FinishS = 6,
}
