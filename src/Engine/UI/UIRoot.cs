using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.UI;

/// <summary>The virtual screen the UI lays out on: 1280×720 pixels, origin top left, y down.</summary>
public static class UIRoot
{
    public const int width = 1280;

    public const int height = 720;

    public static Rect screenRect => new(0f, 0f, width, height);

    /// <summary>The pivot as a fraction of a rectangle's size from its top-left corner.</summary>
    public static Vector2 PivotOffset(UIPivot pivot) => new((int)pivot % 3 * 0.5f, (int)pivot / 3 * 0.5f);
}
