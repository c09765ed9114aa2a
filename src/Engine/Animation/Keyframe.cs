namespace Mobbit.Engine.Animation;

/// <summary>A point of an <see cref="AnimationCurve"/>: a value at a time with the slopes coming in and going out.</summary>
public readonly record struct Keyframe(float time, float value, float inTangent = 0f, float outTangent = 0f);
