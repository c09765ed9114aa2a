using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Screens;

/// <summary>
/// The new-game panel. The intro (hero, names, starter creature) is not in the game yet: the panel says
/// so and goes on to the world with the default hero, upstairs at home, and a first creature.
/// </summary>
public sealed class Panel_NoviceGuide : UISingleton<Panel_NoviceGuide>
{
    /// <summary>The default hero's first creature and its level.</summary>
    public const int StarterSpecies = 10004;
    public const int StarterLevel = 5;

    public UIButton? btnGoOn;

    public void ClickBtnGoOn()
    {
        DataManager.I.InitConfig(PlayerType.Boy, Localization.Get("k910043"), Localization.Get("k910044"));
        if (DataManager.I.currData is { mobbits.Count: 0 } data && MobbitMgr.Instance.GetMobbitDataInDB(StarterSpecies) is { } starter)
        {
            data.CaptureMobbit(starter.RandomMobbit(StarterLevel));
        }

        LoadSceneManager.Instance?.LoadSceneByName(SceneName.Play);
    }

    protected override void Awake()
    {
        Log.Info("The new-game intro is not in the game yet; a placeholder offers the way on.");
        if (btnGoOn is not null)
        {
            btnGoOn.onClick = ClickBtnGoOn;
        }
    }
}
