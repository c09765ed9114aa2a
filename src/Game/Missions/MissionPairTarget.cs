namespace Mobbit.Missions;

/// <summary>Which mission's target text the mission window shows for a mission.</summary>
public sealed class MissionPairTarget
{
    public int missionId;
    public int targetIdInPanel;

    /// <summary>Each registered mission named gets its panel target; unknown ids are passed over.</summary>
    public static void SetTargetInPanel(List<MissionPairTarget>? list)
    {
        foreach (MissionPairTarget entry in list ?? new List<MissionPairTarget>())
        {
            if (MissionManager.Instance?.GetMission(entry.missionId) is { } mission)
            {
                mission.target = entry.targetIdInPanel;
            }
        }
    }
}
