using Mobbit.Engine.Rendering;

namespace Mobbit.Engine.Animation;

/// <summary>A named run of atlas frames shown at a number of frames per second.</summary>
public sealed record SpriteAnimationClip(string name, IReadOnlyList<Sprite> frames, float fps, SpriteAnimationWrap wrapMode = SpriteAnimationWrap.Loop)
{
    /// <summary>Seconds one pass through the frames takes.</summary>
    public float length => fps <= 0f ? 0f : frames.Count / fps;
}
