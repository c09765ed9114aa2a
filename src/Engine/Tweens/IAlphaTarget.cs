namespace Mobbit.Engine.Tweens;

/// <summary>Something with an alpha an alpha tween can drive (sprites, widgets, panels).</summary>
public interface IAlphaTarget
{
    float alpha { get; set; }
}
