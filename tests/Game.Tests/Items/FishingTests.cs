/*
 * Plays a rod through a whole cast, from using the item to the closing dialogue or the battle, and
 * checks what each outcome leaves behind. A test usually calls Cast, lets StepDriver pass time or
 * press the key, waits until said shows a line, then runs CloseDialogue and AssertCastOver. The
 * cast's progress lives on the rod item, the player and the control panel together, so the final
 * check looks at all three. The constructor changes the shared localization and fishing table, and
 * Dispose must put both back.
 */
using Mobbit.Battle;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Mobbit.Game.Tests.World;
using Mobbit.Items;
using Mobbit.Missions;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.Items;

/// <summary>
/// Casts of the best rod from a shore facing the water, on the game clock (1/60 s a frame); the A button
/// is pressed with its key, the dialogues are closed with theirs, and bites come from a fishing table of
/// the test's own where the area's creature always bites.
/// </summary>
public sealed class FishingTests : IDisposable
{
    private const int Rod = 3053;
    private const int Bites = 1046;
    private const GameAreaType Shore = GameAreaType.WO_F1_A1;

    /// <summary>
    /// Field initializers run before the constructor body, so this holds the localization from
    /// before the test replaces it.
    /// </summary>
    private readonly ILocalizer? oldTexts = Localization.current;
    /// <summary>
    /// Tiles (2, 2) and (4, 2) are painted alike, but only (2, 2) has the other tile, 26, above it
    /// at (2, 3). Facing up, a cast is allowed from the first and refused from the second.
    /// </summary>
    private readonly WorldFixture world = new(new FixtureMap(6, 6).Paint(7, 2, 2, 25).Paint(7, 2, 3, 26).Paint(7, 4, 2, 25));
    private readonly StepDriver play;
    private readonly BattleMgr battles;
    /// <summary>
    /// The inner view plays the player's turns too, so a battle can finish with no key presses
    /// while the wrapper notes which scenes were used.
    /// </summary>
    private readonly SceneNotingView scenes = SceneNotingView.Around(new LightBattleView(LightBattleView.AIPressesForPlayer));
    private readonly PlayerControl hero;
    private readonly Panel_Control controls;
    private readonly FishingSettings always = new() { areaId = (int)Shore, setttings = { new AIPairOdds { aiId = Bites, odds = { 100, 100, 100 } } } };

    public FishingTests()
    {
        Localization.current = LocalizationTable.Load(Application.contentPath, "en");
        battles = new GameObject(nameof(BattleMgr)).AddComponent<BattleMgr>();
        battles.view = (IBattleView)(object)scenes;
        new GameObject(nameof(BattleBuffMgr)).AddComponent<BattleBuffMgr>().Init();
        // The cast needs a creature able to fight, or nothing would bite.
        world.data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(10004)!.RandomMobbit(60));
        world.data.UpdateItemAmount(Rod, 1);
        world.transfer.SetArea(MapAreaType.TM_Wood, Shore);
        // Index 0 puts this row ahead of any the loaded table has for the same area.
        MobbitMgr.Instance.fishingSettings.Insert(0, always);
        // Registration has to come before the catalogue lookups below, whose results are used
        // without a null check.
        MissionTemplates.Register();
        EngineObject.Instantiate(TemplateCatalogue.Get(nameof(GameUIType.pnl_dialog))!);
        controls = EngineObject.Instantiate(TemplateCatalogue.Get(nameof(GameUIType.Panel_Control))!).GetComponent<Panel_Control>()!;
        hero = world.Player(2, 2, RoleDir.up);
        play = new StepDriver(world.host);
        // Checks the fixture itself, so a map that forbids fishing fails here and not later as a
        // puzzling dialogue.
        Assert.True(world.map.AllowFishingAction());
    }

    private static FishingPole rod => ItemMgr.Instance.GetItem<FishingPole>(Rod)!;

    // The text of the dialogue on show, or null when the box is closed.
    private static string? said => UIDialogMenu.Instance is { opening: true } box ? box.cacheText : null;

    public void Dispose()
    {
        MobbitMgr.Instance.fishingSettings.Remove(always);
        world.Dispose();
        Localization.current = oldTexts;
    }

    /// <summary>
    /// Two seconds is before the bite and 5.5 is past the window, which is still open at 4.5 in the
    /// hooking test. Null stands for no press, which ends with the same line as a late one.
    /// </summary>
    [Theory]
    [InlineData(2.0f, "k906002")]
    [InlineData(5.5f, "k906005")]
    [InlineData(null, "k906005")]
    public void A_press_before_the_bite_or_after_the_window_and_no_press_at_all_let_it_get_away(float? pressAt, string dialogue)
    {
        Cast();
        if (pressAt is float seconds)
        {
            play.Wait(seconds).Press(KeyCode.Return);
        }

        play.Until("the dialogue after the reel-in", () => said is not null, 8f);
        Assert.Contains(Localization.Get(dialogue), said);
        // The player stays in the finishing state while the line is on show and returns to idle
        // only after the box closes.
        Assert.Equal(PlayState.fishing_finish, hero.playState);

        CloseDialogue();
        Assert.False(battles.battling);
        AssertCastOver();
    }

    [Fact]
    public void A_press_within_the_second_after_the_bite_hooks_the_creature_for_a_battle_on_the_water()
    {
        Cast();
        // The phase is checked before the press, so a change in bite timing fails at this step and
        // not at the dialogue.
        play.Wait(4.5f).Assert("the creature is on the line", rod.phase == FishingPole.Phase.Fishing).Press(KeyCode.Return);
        play.Until("the catch is told", () => said is not null, 3f);
        Assert.Contains(Localization.Get("k906004"), said);

        CloseDialogue();
        Assert.True(battles.battling);
        Assert.Equal(BattleMode.FieldMonster, battles.mode);
        Assert.Equal(new[] { FightSceneType.Water }, scenes.scenes);
        // Bites is the id of an AI settings row, not of a creature, so it is mapped to mobbitId
        // before it is compared with the opposing side.
        Assert.Contains(BattleMbx.allMbxs, m => !m.teamLeft && m.hashId == MobbitMgr.Instance.GetMobbitAISettings(Bites)!.mobbitId);
        Assert.True(hero.bFishing, "the controls stay with the cast until the battle ends");

        // The 600 seconds are an upper limit in game time; the wait ends as soon as the battle
        // does.
        play.Until("the battle ends", () => !battles.battling, 600f);
        AssertCastOver();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_bites_where_the_area_has_no_fishing_table_or_when_no_creature_could_fight(bool fainted)
    {
        // Each case removes one condition only: fainting keeps the area whose creature always
        // bites, while the other case keeps a healthy party and moves to an area the test's row
        // does not cover.
        if (fainted)
        {
            world.data.mobbits.ForEach(m => m.health = 0);
        }
        else
        {
            world.transfer.SetArea(MapAreaType.TM_Wood, GameAreaType.WO_T1);
        }

        Cast();
        play.Until("the reel-in without a bite", () => said is not null, 6f);
        Assert.Contains(Localization.Get("k906003"), said);
        // An aiId of -1 means that no creature was drawn.
        Assert.Equal(-1, rod.aiId);

        CloseDialogue();
        Assert.False(battles.battling);
        AssertCastOver();
    }

    [Fact]
    public void A_rod_away_from_a_fishing_spot_only_says_so()
    {
        hero.SetRolePoint(4, 2);
        Cast();
        play.Until("the refusal", () => said is not null, 1f);
        Assert.Contains(Localization.Get("k906001"), said);
        // The refusal comes before the cast begins, so the player is already idle while the line
        // is still on show.
        Assert.Equal((FishingPole.Phase.None, false, PlayState.idle), (rod.phase, hero.bFishing, hero.playState));
    }

    [Fact]
    public void A_cast_from_the_bag_closes_the_bag_and_hides_the_main_menu_until_the_cast_is_over()
    {
        ItemTemplates.Register();
        Mobbit.Screens.ScreensTemplates.Register();
        GameObject menu = EngineObject.Instantiate(TemplateCatalogue.Get(nameof(GameUIType.Panel_Main))!);
        GameObject bag = EngineObject.Instantiate(TemplateCatalogue.Get(nameof(GameUIType.Panel_Backpack))!);
        world.host.Step();
        // Without this check, the later test for null would also pass if the bag had never opened.
        Assert.NotNull(Panel_Backpack.Instance);

        Cast();
        Assert.Null(Panel_Backpack.Instance);
        Assert.False(Panel_Main.Instance!.root!.activeSelf);
        Assert.True(controls.root!.activeSelf, "the controls show for the cast");

        // Pressing before the bite is the shortest way to end a cast, and which line is shown does
        // not matter here.
        play.Wait(2f).Press(KeyCode.Return).Until("the dialogue after the reel-in", () => said is not null, 3f);
        CloseDialogue();
        Assert.True(Panel_Main.Instance!.root!.activeSelf);
        Assert.False(controls.root!.activeSelf, "the controls go back under the menu");
        // The rod remembers that it was used from the bag; the flag must be cleared or it would
        // carry over to the next cast.
        Assert.False(rod.isBackPackFishingBtnClick);
        GameObject.Destroy(menu);
        GameObject.Destroy(bag);
    }

    private void Cast()
    {
        // Using the item only starts the cast; the frame after it lets the game act on it before a
        // test looks at the result.
        rod.ApplyUsingInPanel(-1);
        world.host.Step();
    }

    // Next finishes the typing, then closes the box.
    private void CloseDialogue()
    {
        // Waiting for the typing to end makes one press enough, since an earlier press would only
        // complete the line and leave the box open.
        play.Until("the line is typed", () => UIDialogMenu.Instance is { tweening: false }, 3f).Press(KeyCode.Space);
        play.Until("the dialogue box closes", () => said is null, 3f);
    }

    /// <summary>
    /// Holds for each way a started cast can end: the rod is back in its resting phase, the player
    /// is idle, the A button is shown with no handler left on it, and the rod is still in the bag
    /// because casting does not consume it.
    /// </summary>
    private void AssertCastOver()
    {
        Assert.Equal((FishingPole.Phase.None, false, PlayState.idle), (rod.phase, hero.bFishing, hero.playState));
        Assert.Null(controls.onClickA);
        Assert.True(controls.btnAShown);
        Assert.Equal(1, world.data.GetItemAmount(Rod, false));
    }
}
