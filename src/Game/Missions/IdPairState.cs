using Mobbit.Engine.Core;

namespace Mobbit.Missions;

/// <summary>A mission to raise to a state when another mission reaches one of its own.</summary>
public sealed class IdPairState
{
    public int id;
    public Mission.State toState;

    public IdPairState()
    {
    }

    public IdPairState(int id, Mission.State toState)
    {
        this.id = id;
        this.toState = toState;
    }

    /// <summary>Raises each named mission in order (with all its own lists); an unknown id is logged and passed over.</summary>
    public static void SetStates(List<IdPairState>? list)
    {
        if (list is null || MissionManager.Instance is not { } manager)
        {
            return;
        }

        foreach (IdPairState entry in list)
        {
            if (manager.GetMission(entry.id) is { } mission)
            {
                mission.SetState((int)entry.toState);
            }
            else
            {
                Log.Warning($"[Error] 查找不到该任务:[{entry.id}][{entry.toState}]");
            }
        }
    }
}
