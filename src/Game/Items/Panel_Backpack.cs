using Mobbit.Engine.Core;

namespace Mobbit.Items;

/// <summary>The bag panel; it comes with the bag. The blending button and the blending machine set its blending mode before opening it.</summary>
public sealed class Panel_Backpack
{
    /// <summary>The bag opens in blending mode.</summary>
    public static bool OpenBPrec
    {
        get => Flags.OpenBPrec;
        set => Flags.OpenBPrec = value;
    }

    private static FlagsState Flags => Services.GetOrAdd<FlagsState>();

    private sealed class FlagsState
    {
        public bool OpenBPrec;
    }
}
