/*
 * Climbs from the working directory, then from the program's folder, to the first directory
 * holding Mobbit.slnx.
 */
namespace Mobbit.ContentGen;

/// <summary>Finds the repository's content folder from wherever the tool runs.</summary>
public static class ContentPaths
{
    public static string FindContentRoot()
    {
        foreach (string start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
        {
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "Mobbit.slnx")))
                {
                    return Path.Combine(dir.FullName, "content");
                }
            }
        }

        // Neither climb found the solution file, so assume content lies under the working
        // directory, without checking that it exists.
        return Path.Combine(Directory.GetCurrentDirectory(), "content");
    }
}
