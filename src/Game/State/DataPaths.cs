using Mobbit.Engine.Core;

namespace Mobbit.State;

/// <summary>The built-in asset folder, where the asset loader finds "ABPath.txt" and the bundles.</summary>
public static class DataPaths
{
    public static string AssetPath => Path.Combine(Application.contentPath, "bundles") + "/";
}
