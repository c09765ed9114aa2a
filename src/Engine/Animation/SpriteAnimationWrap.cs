namespace Mobbit.Engine.Animation;

/// <summary>What a clip does after its last frame.</summary>
public enum SpriteAnimationWrap
{
    /// <summary>Starts over from the first frame.</summary>
    Loop,

    /// <summary>Holds the last frame and reports that it finished.</summary>
    Once,
}
