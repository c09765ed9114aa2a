namespace Mobbit.Story.Walks;

/// <summary>What one leg of a story walk does.</summary>
public enum WalkLegKind
{
    /// <summary>Walks the actor along its moves, the counts worked out before it starts.</summary>
    Walk,

    /// <summary>Walks the actor's last walk again, last move first, each turned round.</summary>
    Back,

    Hide,
    Show,

    /// <summary>Puts the actor on a tile.</summary>
    Place,

    /// <summary>Says what tile the actor faces; only the walk checker looks at it.</summary>
    Faces,

    /// <summary>Plays one list of legs or the other by a comparison of places.</summary>
    If,
}
