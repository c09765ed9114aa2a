using Mobbit.Engine.Core;

namespace Mobbit.Shell;

/// <summary>Registers the game's scenes by name; the program loads "Logo" first.</summary>
public static class GameScenes
{
    public const string Logo = SceneName.Logo;

    public static void Register()
    {
        SceneManager.Register(Logo, LogoScene.Build);
    }
}
