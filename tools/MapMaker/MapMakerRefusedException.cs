namespace Mobbit.MapMaker;

/// <summary>The tool would overwrite a map that was changed since it wrote it (or never written by it).</summary>
public sealed class MapMakerRefusedException : Exception
{
    public MapMakerRefusedException(string file)
        : base($"{file} was changed since the map maker wrote it (edited in Tiled or by hand); it is left as it is. Run again with --force to overwrite it.")
    {
        this.file = file;
    }

    public string file { get; }
}
