namespace Mobbit.Engine.Tweens;

/// <summary>Something with a fill amount (0 to 1) a fill tween can drive (filled sprites, bars).</summary>
public interface IFillTarget
{
    float fillAmount { get; set; }
}
