using Mobbit.Engine.Core;

namespace Mobbit.Engine.Tweens;

/// <summary>Something with a colour a colour tween can drive.</summary>
public interface IColorTarget
{
    Color color { get; set; }
}
