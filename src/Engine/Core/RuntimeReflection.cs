using System.Diagnostics.CodeAnalysis;

namespace Mobbit.Engine.Core;

/// <summary>
/// Whether this build can look its own classes up at run time and make code for them: the ordinary build
/// can; the native build (compiled whole ahead of time, with what nothing names removed) cannot. It turns
/// this switch off (Desktop.csproj), and its compiler then takes the value as false and leaves out the
/// code behind it, so nothing there can fail for a class that was removed.
/// </summary>
public static class RuntimeReflection
{
    private const string Switch = "Mobbit.RuntimeReflection.IsSupported";

    [FeatureSwitchDefinition(Switch)]
    [FeatureGuard(typeof(RequiresUnreferencedCodeAttribute))]
    [FeatureGuard(typeof(RequiresDynamicCodeAttribute))]
    [UnconditionalSuppressMessage("Trimming", "IL4000", Justification = "A switch the native build sets to false; the compiler then replaces it with that constant.")]
    public static bool isSupported => !AppContext.TryGetSwitch(Switch, out bool on) || on;
}
