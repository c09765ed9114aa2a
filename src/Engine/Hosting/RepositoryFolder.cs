namespace Mobbit.Engine.Hosting;

/// <summary>The source repository's folders, found upward from where a test, benchmark or tool runs.</summary>
public static class RepositoryFolder
{
    private const string Marker = "Mobbit.slnx";

    /// <summary>The repository's root: the nearest folder holding the solution, from the working folder or else from the program's own.</summary>
    public static string root
    {
        get
        {
            foreach (string start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
            {
                for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
                {
                    if (File.Exists(Path.Combine(dir.FullName, Marker)))
                    {
                        return dir.FullName;
                    }
                }
            }

            return Directory.GetCurrentDirectory();
        }
    }

    /// <summary>The repository's content folder (tables, bundles, maps, texts), as authored.</summary>
    public static string content => Path.Combine(root, "content");
}
