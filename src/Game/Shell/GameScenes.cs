using Mobbit.Engine.Core;

namespace Mobbit.Shell;

/// <summary>Registers the game's scenes by name; the program loads "Logo" first.</summary>
public static class GameScenes
{
    public const string Logo = "Logo";

    public static void Register()
    {
        SceneManager.Register(Logo, _ => new GameObject("LogoScreen").AddComponent<LogoScreen>());
    }
}
