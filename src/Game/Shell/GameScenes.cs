using Mobbit.BattleScene;
using Mobbit.Engine.Core;

namespace Mobbit.Shell;

/// <summary>Registers the game's scenes by name; the program loads "Logo" first.</summary>
public static class GameScenes
{
    public const string Logo = SceneName.Logo;

    public static void Register()
    {
        FlowTemplates.Register();
        Screens.ScreensTemplates.Register();
        FightSceneTemplates.Register();
        SkillFxTemplates.Register();
        BattleScreenTemplates.Register();
        BattlePanelTemplates.Register();
        Screens.BattleTutorialTemplates.Register();
        Items.SelectPanelTemplates.Register();
        Items.ItemTemplates.Register();
        Missions.MissionTemplates.Register();
        World.WorldTemplates.Register();
        Creatures.CareTemplates.Register();
        SceneManager.Register(Logo, LogoScene.Build);
        SceneManager.Register(SceneName.Loading, _ => new GameObject(nameof(HandleLoadScene)).AddComponent<HandleLoadScene>());

        // The title and the new-game panel live under the UI root, built by the loading scene.
        SceneManager.Register(SceneName.Start, _ => { });
        SceneManager.Register(SceneName.CreRole, _ => { });
        SceneManager.Register(SceneName.Play, World.WorldScene.Build);
    }
}
