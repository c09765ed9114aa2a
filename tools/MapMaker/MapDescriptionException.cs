namespace Mobbit.MapMaker;

/// <summary>A fault in a map description, named by its file and line, as "file:line: what is wrong".</summary>
public sealed class MapDescriptionException : Exception
{
    public MapDescriptionException(string file, int line, string problem)
        : base($"{file}:{line}: {problem}")
    {
        this.file = file;
        this.line = line;
        this.problem = problem;
    }

    public string file { get; }

    public int line { get; }

    public string problem { get; }
}
