using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Game.Tests.Shell;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Game.Tests.Creatures;

/// <summary>
/// The game started to its title in a private content copy, with a fresh game whose party and storage
/// box a test fills; panels are opened as their openers open them and then played through the step driver.
/// </summary>
internal sealed class CareWorld : IDisposable
{
    private readonly ShellTestContent content = new();

    public CareWorld(string language = "en")
    {
        Application.languageOverride = language;
        play = new StepDriver(host);
        ShellTestContent.StartGame(host);
        play.Until("the title with its notice", ShellTestContent.TitleIsUp)
            .Tap("pnl_update_notice/btnBack")
            .UntilTappable("btnContinue");
        Panel_Start.Instance!.gameObject.SetActive(false);
        DataManager.I.SetDefaultData();
        data.mobbits.Clear();
        data.store.Clear();
        GameRandom.Default = new GameRandom(7);
    }

    public HeadlessHost host { get; } = new();

    public StepDriver play { get; }

    public GameData data => DataManager.I.currData!;

    /// <summary>A new creature of the species at the level, put at the end of the party.</summary>
    public MobbitData AddToParty(int species, int level)
    {
        MobbitData creature = Make(species, level);
        data.mobbits.Add(creature);
        return creature;
    }

    /// <summary>A new creature of the species at the level, put at the end of the storage box.</summary>
    public MobbitData AddToStore(int species, int level)
    {
        MobbitData creature = Make(species, level);
        data.store.Add(creature);
        return creature;
    }

    /// <summary>A new bag stack of one piece of the first item a creature can hold.</summary>
    public ItemData GiveStone()
    {
        int id = TableLoader.Load<Mobbit.Items.ItemDataMgr>(Mobbit.Items.ItemDataMgr.TableName).database.First(r => r.itemType == Mobbit.Items.ItemType.Equipment).hashId;
        var stone = new ItemData(id, 1);
        data.items.Add(stone);
        return stone;
    }

    public static MobbitData Make(int species, int level) => MobbitMgr.Instance.GetMobbitDataInDB(species)!.RandomMobbit(level);

    /// <summary>Opens a panel as the game does and waits until it is there.</summary>
    public T Open<T>(GameUIType type, bool pooled = false)
        where T : Component
    {
        T? opened = null;
        GameUIControl.Instance!.LoadUI(type, false, pooled, panel => opened = panel?.GetComponent<T>());
        play.Until(type + " to open", () => opened is not null);
        host.Step();
        return opened!;
    }

    /// <summary>The party list, opened as the main menu opens it.</summary>
    public UIMobbitMenu OpenParty()
    {
        UIMobbitMenu menu = Open<UIMobbitMenu>(GameUIType.pnl_elves);
        menu.OpenMenu();
        return menu;
    }

    /// <summary>True while a panel of that type is open (pooled ones count only while shown).</summary>
    public static bool IsOpen(GameUIType type) => GameUIControl.Instance?.FindPanelByName(type.ToString()) is { activeSelf: true };

    public void Dispose()
    {
        host.Dispose();
        content.Dispose();
    }
}
