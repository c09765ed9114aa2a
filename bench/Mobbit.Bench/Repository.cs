namespace Mobbit.Bench;

/// <summary>Where the repository is, found upwards from the harness's own folder.</summary>
public static class Repository
{
    public static string root
    {
        get
        {
            string? dir = AppContext.BaseDirectory;
            while (dir is not null && !File.Exists(Path.Combine(dir, "Mobbit.slnx")))
            {
                dir = Path.GetDirectoryName(dir);
            }

            return dir ?? ".";
        }
    }

    public static string content => Path.Combine(root, "content");
}
