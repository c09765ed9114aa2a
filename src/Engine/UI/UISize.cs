namespace Mobbit.Engine.UI;

/// <summary>
/// One side of a widget: a fraction of the same side of its parent plus pixels. <c>200</c> is 200
/// pixels; <c>UISize.Parent(1f, -40f)</c> is the parent's side less 40; <c>UISize.Parent(0.5f)</c> is half of it.
/// </summary>
public readonly record struct UISize(float pixels, float fraction = 0f)
{
    /// <summary>A fraction of the parent's side, plus pixels (negative to leave a margin).</summary>
    public static UISize Parent(float fraction = 1f, float pixels = 0f) => new(pixels, fraction);

    /// <summary>The length against a parent side of that length.</summary>
    public float Of(float parentLength) => pixels + (fraction * parentLength);

    public static implicit operator UISize(float pixels) => new(pixels);
}
