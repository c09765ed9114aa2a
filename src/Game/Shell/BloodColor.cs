using Mobbit.Engine.Core;

namespace Mobbit.Shell;

/// <summary>The two ends of a health bar's colour: orange when empty, green when full.</summary>
public static class BloodColor
{
    public static readonly Color lowColor = new(0.988f, 0.459f, 0.082f, 1f);
    public static readonly Color fullColor = new(0.541f, 1.0f, 0.118f, 1f);
}
