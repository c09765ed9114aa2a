using Mobbit.Engine.Core;

namespace Mobbit.State;

/// <summary>Where the save files and the shipped read-only files lie, each with a trailing "/".</summary>
public static class Paths
{
    public static string savePath => WithSlash(Application.persistentDataPath);

    public static string loadPath => WithSlash(Application.contentPath);

    private static string WithSlash(string folder) => folder.EndsWith('/') ? folder : folder + "/";
}
