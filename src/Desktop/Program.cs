namespace Mobbit.Desktop;

/// <summary>The program: parses the command line and runs the game in a window.</summary>
public static class Program
{
    public static int Main(string[] args) => 0;
}
