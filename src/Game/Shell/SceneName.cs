/*
 * Holds scene names as compile-time constants; only CreRole has a value, "CreateRole", that
 * differs from its identifier.
 */
namespace Mobbit.Shell;

/// <summary>The names of the game's scenes.</summary>
public static class SceneName
{
    public const string Loading = "Loading";
    public const string CreRole = "CreateRole";
    public const string Logo = "Logo";
    public const string Start = "Start";
    public const string Play = "Play";
    public const string LanSys = "LanSys";
}
