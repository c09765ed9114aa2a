using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Engine.Input;
using Mobbit.Game.Tests.Screens;
using Mobbit.Missions;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>
/// Someone whose next step of the story is not in the game yet: the hero who talks to them is told that
/// the story goes on in a later version, and after that notice keeps the arrow pad and the A and B
/// buttons, and walks on, whatever menus were used before.
/// </summary>
public sealed class StoryTalkAheadTests : IDisposable
{
    private const string Mum = "k10001";

    /// <summary>A story step past the last one the game has.</summary>
    private const int StepNotInTheGame = 2020;

    private readonly ScreensWorld game = new();

    public void Dispose() => game.Dispose();

    /// <summary>What the player taps from the unfolded menu before folding it again.</summary>
    public static TheoryData<string[]> MenusUsedFirst => new()
    {
        { [] },
        { ["btnParty", "pnl_elves/btnBack"] },
        {
            [
                "btnParty", "btnStore", "pnl_confirmation/btnAccept", "btnStore", "cell 0", "btnPutInBag",
                "chooser/btnAccept", "chooser/row 2", "chooser/btnAccept", "grid/btnBack", "pnl_elves/btnBack",
            ]
        },
        { ["btnShow", "btnActivities", "pnl_activities/btnBack", "btnShow"] },
    };

    [Theory]
    [MemberData(nameof(MenusUsedFirst))]
    public void Talking_to_someone_whose_story_step_is_not_in_the_game_leaves_the_hero_free_to_walk(string[] taps)
    {
        game.EnterWorld(data =>
        {
            (data.mapType, data.areaType, data.x, data.y, data.direction) = (MapAreaType.TM_Wood, GameAreaType.WO_T1_H4_L1, 132, 30, RoleDir.up);
            data.SetTaskNPCLoadData(new NPCLoadData
            {
                key = Mum, mapType = MapAreaType.TM_Wood, areaType = GameAreaType.WO_T1_H4_L1, loadState = LoadState.LoadAndActive,
                battleState = NPCBattleState.BattleAndSendMissionParam, missionId = StepNotInTheGame,
            });
            (data.diamond, data.allowOpenStoreInBag) = (500, false);
            data.UpdateItemAmount(Panel_Control.RunningShoes, 1);
            while (data.mobbits.Count < GameData.MAX_MOBBIT_SIZE)
            {
                data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(10004)!.RandomMobbit(20));
            }

            data.store.Add(MobbitMgr.Instance.GetMobbitDataInDB(10001)!.RandomMobbit(20));
            data.store.Add(MobbitMgr.Instance.GetMobbitDataInDB(10007)!.RandomMobbit(20));
        });
        NPCBase? mum = null;
        game.play.Until("Mum at home", () => (mum = RoleManager.Instance?.GetNPCByNameKey(Mum)) is not null);
        game.Unfold();
        foreach (string tap in taps)
        {
            game.play.TapWhenTappable(tap);
        }

        game.play.Until("the menu still", () => !game.menu.bPlaying).Wait(0.4f).Tap("btnShow")
            .Until("the menu folded", () => !game.menu.bPlaying && game.menu.IsFolding());
        PlayerControl hero = PlayerControl.Instance!;
        game.play.Assert("Mum stands before the hero", (hero.tX, hero.tY + 1) == (mum!.tX, mum.tY))
            .Press(Panel_Control.AKeys[0]).UntilTappable("pnl_developing_tips/btnClose");
        Assert.Equal(Localization.Get("k860012"), EngineObject.FindObjectOfType<UIDeveloping>()!.body!.text);
        game.play.Tap("pnl_developing_tips/btnClose").Wait(0.5f);

        Panel_Control controls = Panel_Control.Instance!;
        Assert.True(controls.crosskey!.activeInHierarchy);
        Assert.True(controls.btnA!.activeInHierarchy);
        Assert.True(controls.btnB!.activeInHierarchy);
        game.play.Hold(KeyCode.RightArrow, 0.5f).Until("the step done", () => !hero.bMove);
        Assert.True(hero.tX > 132, "the hero walked right");
    }
}
