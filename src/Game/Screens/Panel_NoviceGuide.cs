using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Screens;

/// <summary>
/// The new-game panel. The intro (hero, names, starter creature) is not in the game yet: the panel says
/// so and goes on to the world with the default new game.
/// </summary>
public sealed class Panel_NoviceGuide : UISingleton<Panel_NoviceGuide>
{
    public UIButton? btnGoOn;

    public void ClickBtnGoOn() => LoadSceneManager.Instance?.LoadSceneByName(SceneName.Play);

    protected override void Awake()
    {
        Log.Info("The new-game intro is not in the game yet; a placeholder offers the way on.");
        if (btnGoOn is not null)
        {
            btnGoOn.onClick = ClickBtnGoOn;
        }
    }
}
