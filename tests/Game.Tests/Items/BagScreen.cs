using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Game.Tests.Shell;
using Mobbit.Items;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Game.Tests.Items;

/// <summary>
/// A started game on the headless host in English, with a new game made and the main menu loaded, for
/// playing the bag by taps and keys.
/// </summary>
internal sealed class BagScreen : IDisposable
{
    public const int Sprout = 10001;

    private readonly ShellTestContent content = new();

    public BagScreen(Action<GameData>? setup = null)
    {
        Application.languageOverride = "en";
        Panel_Backpack.OpenBPrec = false;
        play = new StepDriver(host);
        ShellTestContent.StartGame(host);
        play.Until("the title with its notice", ShellTestContent.TitleIsUp)
            .Tap("pnl_update_notice/btnBack")
            .UntilTappable("btnContinue");
        DataManager.I.SetDefaultData();
        data = DataManager.I.currData!;
        setup?.Invoke(data);
        GameUIControl.Instance!.LoadUINoMaskNP(GameUIType.Panel_Main, null);
        GameUIControl.Instance.LoadUINoMaskNP(GameUIType.Panel_GetAwards, null);
        play.TapWhenTappable("btnShow")
            .Until("the menu's rows out", () => Panel_Main.Instance is { bPlaying: false }).Wait(0.4f)
            .UntilTappable("btnBag");
    }

    public HeadlessHost host { get; } = new(frameSeconds: 0.02f);

    public StepDriver play { get; }

    public GameData data { get; }

    /// <summary>The message box's text while it is shown, else null.</summary>
    public static string? Notice => UIConfirmationBox.Instance is { opening: true } box ? box.labBody?.text : null;

    public static Panel_Backpack Bag => Panel_Backpack.Instance!;

    /// <summary>The bag is closed: gone, or put back in the pool the main menu opens it from.</summary>
    public static bool BagClosed() => Panel_Backpack.Instance is not { } bag || !bag.gameObject.activeInHierarchy;

    /// <summary>A new party creature of a species and level.</summary>
    public MobbitData Creature(int species = Sprout, int level = 20)
    {
        MobbitData creature = MobbitMgr.Instance.GetMobbitDataInDB(species)!.RandomMobbit(level);
        data.mobbits.Add(creature);
        return creature;
    }

    /// <summary>Taps the main menu's bag button and waits for the bag.</summary>
    public StepDriver OpenBag() => play.Step("open the bag").Tap("btnBag").UntilTappable("Panel_Backpack/btnReturn");

    /// <summary>Goes to a page and selects the cell that holds the item.</summary>
    public StepDriver Select(int page, int itemId)
    {
        play.Tap("tabs/" + page);
        int cell = Bag.shownList.FindIndex(s => s.hashId == itemId);
        play.Assert($"item {itemId} is listed on page {page}", cell >= 0);
        return play.Tap($"grid/{cell}/frame");
    }

    /// <summary>Uses the selected item on a party row of the selection panel and confirms.</summary>
    public StepDriver UseOn(int row) =>
        play.Tap("btnUse").UntilTappable("Backpack_SelectPanel/btnConfirm")
            .Tap($"Backpack_SelectPanel/Item{row}")
            .Tap("Backpack_SelectPanel/btnConfirm")
            .Until("the item's message", () => Notice is not null);

    /// <summary>Closes the message box.</summary>
    public StepDriver Acknowledge() => play.Tap("pnl_confirmation/btnAccept").Until("the message to close", () => Notice is null);

    public void Dispose()
    {
        Panel_Backpack.OpenBPrec = false;
        host.Dispose();
        content.Dispose();
    }
}
