using Mobbit.World;

namespace Mobbit.Story.Walks;

/// <summary>One move of a walk: a direction and a count worked out from the actors' places (0 turns and stands).</summary>
public sealed class WalkMove
{
    /// <summary>How long a move of 0 tiles stands after turning, unless the walk says otherwise.</summary>
    public const float StandTime = 0.1f;

    public RoleDir dir;

    /// <summary>Whole numbers and name.x, name.y joined by + and -.</summary>
    public string count = "0";

    public float stand = StandTime;
}
