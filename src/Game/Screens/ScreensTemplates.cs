namespace Mobbit.Screens;

/// <summary>Registers every template of the main screens, the intro and the tutorials.</summary>
public static class ScreensTemplates
{
    public static void Register()
    {
        MainScreenTemplates.Register();
        ProfileTemplates.Register();
        TutorialTemplates.Register();
        PromptTemplates.Register();
        PuzzleTemplates.Register();
        IntroTemplates.Register();
        MapTemplates.Register();
    }
}
