using Mobbit.Engine.Core;

namespace Mobbit.State;

/// <summary>
/// Reads the account files of the server link. Those files were a binary object stream, which is unsafe to
/// read from outside; their typed replacement comes with the server link, so for now nothing is read and
/// every call says so and returns false.
/// </summary>
public static class SaveOrLoad
{
    public static bool Load2<T>(string path, bool isResourcePath, out T? obj, string? cryptic_key, string? cryptic_value)
        where T : class
    {
        obj = null;
        if (string.IsNullOrEmpty(cryptic_key) || string.IsNullOrEmpty(cryptic_value))
        {
            Log.Warning("[Error][Load2] the account file's cipher settings are missing");
            return false;
        }

        return ReadNothing(path, isResourcePath, "[Load2]");
    }

    public static bool Load<T>(string path, bool isResourcePath, out T? obj)
        where T : class
    {
        obj = null;
        return ReadNothing(path, isResourcePath, "[Load]");
    }

    private static bool ReadNothing(string path, bool isResourcePath, string tag)
    {
        string full = isResourcePath ? Path.Combine(Application.contentPath, path) : path;
        if (!File.Exists(full))
        {
            if (isResourcePath)
            {
                Log.Warning("[Error]" + tag + " not find text asset in resources path, path = " + path);
            }
            else
            {
                FileUtils.CreateDirectory(path);
                Log.Warning("[Error]" + tag + " not find file in path --> " + path);
            }

            return false;
        }

        Log.Warning("[Error]" + tag + " account files are not read until the server link defines their format, path = " + path);
        return false;
    }
}
