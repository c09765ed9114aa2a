using System.Text;
using Mobbit.Engine.Core;

namespace Mobbit.Shell;

/// <summary>The developer log file in the data folder: started empty, appended to in UTF-8.</summary>
public static class DevLogFile
{
    /// <summary>The file's path, after deleting the old file.</summary>
    public static string Prepare(string fileName)
    {
        string path = Application.persistentDataPath + "/" + fileName;
        try
        {
            if (File.Exists(path))
            {
                File.Delete(path);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"developer log {path} could not be cleared: {e.Message}");
        }

        return path;
    }

    public static void Append(string path, IEnumerable<string> lines)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.AppendAllLines(path, lines, new UTF8Encoding(false));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Logging the failure would feed the developer log again; the console is enough.
            Console.Error.WriteLine($"developer log {path} could not be written: {e.Message}");
        }
    }
}
