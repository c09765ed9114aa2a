using Mobbit.TiledFixtures;

// Makes the map reader's test maps ready: "generate [fixture folder]" paints the pictures, writes
// every hand-made map again in each tile layer format, and has the Tiled command line export
// each of them to JSON (and draw the picture map). Needs Debian's "tiled" package.
string folder = Path.GetFullPath(args.Length > 1 ? args[1] : FixtureFolder.Find());
if (args.Length == 0 || args[0] != "generate")
{
    Console.Error.WriteLine("usage: generate [fixture folder]");
    return 2;
}

try
{
    FixtureFolder.Generate(folder, Console.WriteLine);
    return 0;
}
catch (TiledCommandException e)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
