using System.Text.Json.Serialization;

namespace Mobbit.World;

/// <summary>
/// One entry of a scripted path: walk <see cref="step"/> tiles toward <see cref="roleDir"/> (a negative
/// count walks the other way, <c>nullDir</c> counts as up), or with 0 steps turn and stand
/// <see cref="standTime"/> seconds.
/// </summary>
public sealed class MoveCtrlData
{
    public RoleDir roleDir;
    public int step;
    [JsonNumberHandling(JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    public float standTime;

    public MoveCtrlData()
    {
    }

    public MoveCtrlData(RoleDir dir, int step, float standTime)
    {
        roleDir = dir;
        this.step = step;
        this.standTime = standTime;
    }

    public MoveCtrlData Clone() => new(roleDir, step, standTime);
}
