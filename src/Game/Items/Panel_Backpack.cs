using Mobbit.Engine.Core;

namespace Mobbit.Items;

/// <summary>The bag panel; it comes with the bag. The blending machine sets its blending mode before opening it.</summary>
public sealed class Panel_Backpack
{
    /// <summary>The bag opens in blending mode.</summary>
    public static bool OpenBPrec
    {
        get => Services.GetOrAdd<Mode>().blending;
        set => Services.GetOrAdd<Mode>().blending = value;
    }

    private sealed class Mode
    {
        public bool blending;
    }
}
