using Mobbit.Engine.Core;

namespace Mobbit.Shell;

/// <summary>
/// The play-world holder. For now it carries the data-set version that chooses between the two sets
/// of ids; creating the persistent managers of the play world comes with the play-world bootstrap.
/// </summary>
public sealed class InstanceHolder : MonoSingleton<InstanceHolder>
{
    /// <summary>The data-set version, set with the holder's template.</summary>
    public int excelVer = 1;

    /// <summary>True when the holder's data-set version is 2 (false while there is no holder).</summary>
    public static bool IsVersion2() => Instance != null && Instance.excelVer == 2;

    /// <summary>True when the text is empty or is the data-set version in decimal.</summary>
    public static bool IsSameExcelVer(string? ver) =>
        string.IsNullOrEmpty(ver) || (Instance != null && ver == Instance.excelVer.ToString(System.Globalization.CultureInfo.InvariantCulture));

    protected override void Awake()
    {
        Log.Info("The play world's managers will be created here once the play world exists.");
    }
}
