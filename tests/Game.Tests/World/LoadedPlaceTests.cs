/*
 * Saves a game with the player in the town, loads it again through the title screen and checks
 * where the player and a follower end up. Each test changes the default data in memory, writes it
 * with SaveData, then swaps in a new DataManager so that nothing is carried over by the old one.
 * LoadFromTitle then takes the player's own way in and returns once the play scene is up. Log
 * messages are gathered for the length of a test, because a refused tile is also recognised by
 * what was logged about it.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Game.Tests.Shell;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

public sealed class LoadedPlaceTests : ShellTest
{
    private readonly StepDriver play;
    private readonly List<string> logged = new();

    public LoadedPlaceTests()
    {
        Application.languageOverride = "en";
        play = new StepDriver(host);
        Log.MessageLogged += OnLog;
    }

    /// <summary>
    /// The log event outlives the test, so a handler left on it would keep this instance alive and
    /// go on collecting messages from later tests.
    /// </summary>
    public override void Dispose()
    {
        Log.MessageLogged -= OnLog;
        base.Dispose();
    }

    [Theory]
    [InlineData(17, 23, "blocked")]
    [InlineData(400, 9, "off the map")]
    public void A_saved_tile_the_map_no_longer_allows_sends_the_player_on_as_after_a_lost_battle(int x, int y, string why)
    {
        DataManager.I.Init();
        DataManager.I.SetDefaultData();
        GameData saved = DataManager.I.currData!;
        (saved.mapType, saved.areaType, saved.x, saved.y) = (MapAreaType.TM_Wood, GameAreaType.WO_T1, x, y);
        Assert.True(DataManager.I.SaveData("Moved"));
        Services.Set(new DataManager());

        LoadFromTitle();
        // The tile alone is not enough: the player may already stand on (30, 14) while the return
        // is still running, so the flag must be down as well.
        play.Until("the return behind the wipe", () => PlayerControl.Instance is { } p && (p.tX, p.tY) == (30, 14) && !MapManager.goingToBornPoint, 10f);

        // Reason and tile must stand in the same message, for example "blocked" together with
        // "(17, 23)".
        Assert.Contains(logged, l => l.Contains(why, StringComparison.Ordinal) && l.Contains($"({x}, {y})", StringComparison.Ordinal));
        Assert.Equal(0, GameUIControl.Instance!.controlLock);
    }

    [Fact]
    public void A_loaded_game_brings_its_follower_back_next_to_the_player()
    {
        DataManager.I.Init();
        DataManager.I.SetDefaultData();
        GameData saved = DataManager.I.currData!;
        (saved.mapType, saved.areaType, saved.x, saved.y, saved.direction) = (MapAreaType.TM_Wood, GameAreaType.WO_T1, 30, 12, RoleDir.right);
        saved.henchmanData = new HenchmanLoadData { key = "k10002", mapArea = MapAreaType.TM_Wood, gameArea = GameAreaType.WO_T1, x = 29, y = 12, dir = RoleDir.right };
        // The same character's own record in the town says not to load it, so the follower found
        // below has to come from henchmanData.
        saved.SetNPCLoadData(new NPCLoadData { key = "k10002", mapType = MapAreaType.TM_Wood, areaType = GameAreaType.WO_T1, loadState = LoadState.DoNotLoad });
        Assert.True(DataManager.I.SaveData("With a friend"));
        Services.Set(new DataManager());

        LoadFromTitle();

        NPCBase follower = PlayerControl.Instance!.henchman!;
        Assert.Equal(("k10002", 29, 12, RoleDir.right), (follower.nameKey, follower.tX, follower.tY, follower.roleDir));
        // Half a second of walking fixes no number of tiles, so the follower is checked relative
        // to the player: if the player stops at x 32, the friend must stand at 31, still in row
        // 12.
        play.Step("walk with the friend").Hold(Mobbit.Engine.Input.KeyCode.D, 0.5f)
            .Until("both to stand", () => !PlayerControl.Instance.bMove && !follower.bMove)
            .Assert("the friend took the player's last tile", (follower.tX, follower.tY) == (PlayerControl.Instance.tX - 1, 12));
    }

    private void LoadFromTitle()
    {
        GameScenes.Register();
        SceneManager.LoadScene(SceneName.Logo);
        play.Until("the title", ShellTestContent.TitleIsUp, 20f);
        ShellTestContent.LoadTheFirstSlot(play)
            .Until("the world", () => SceneManager.GetActiveScene().name == SceneName.Play && !HandleLoadScene.bLoading, 20f);
    }

    private void OnLog(LogLevel level, string message) => logged.Add(message);
}
