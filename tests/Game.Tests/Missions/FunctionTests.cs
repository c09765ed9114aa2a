/*
 * Plays the services that NPCs offer, from the choice of a row to what is left in the party, the
 * storage and the control lock. A test either talks to an NPC made by Offering and taps the row
 * named "function " plus the enum's number, or calls UIDialogMenu.openFunctionUI directly and
 * skips the talk. Party fills the party, and the order given there fixes which creature each ItemN
 * row of the selection panel stands for. ui.controlLock is 1 while healing or a trade holds the
 * controls and must be back at 0 afterwards.
 */
using Mobbit.Engine.Input;
using Mobbit.Game.Tests.Battle;
using Mobbit.Items;
using Mobbit.Missions;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Game.Tests.Missions.MissionPlay;

namespace Mobbit.Game.Tests.Missions;

/// <summary>The services NPCs offer in the dialogue box: healing, the two creature trades, and the ones not open yet.</summary>
public sealed class FunctionTests : IDisposable
{
    /// <summary>
    /// Species ids for the two trades: three Shadebacks give a Mosslord in the fire town, and one
    /// Thistlekit gives a Thistleclaw in the machine town.
    /// </summary>
    private const int Shadeback = 10031;
    private const int Mosslord = 10037;
    private const int Thistlekit = 10085;
    private const int Thistleclaw = 10086;

    private readonly MissionPlay game = new();
    private readonly CapturedWarnings warnings = new();

    public void Dispose()
    {
        warnings.Dispose();
        game.Dispose();
    }

    [Fact]
    public void The_nurse_heals_the_whole_party_and_the_controls_come_back_only_after_the_notice()
    {
        Party((10001, 20), (10004, 22));
        // Health 1 in both the party and the storage lets the test tell who was healed: the stored
        // creature must stay at 1.
        game.data.mobbits.ForEach(m => m.health = 1);
        game.data.store.Add(Creature(10007, 5));
        game.data.store[0].health = 1;
        Func<bool?> ended = game.Talk(Offering(FunctionUIs.ResetHpAndPP, FunctionUIs.MobbStore));

        game.play.Step("choose healing").TapWhenTappable("function 2");
        // The talk has already ended here, yet the lock stays at 1, so the healing holds the
        // controls itself until its notice is accepted.
        Assert.True(ended());
        Assert.Equal(1, ui.controlLock);
        game.play.Until("the healing light is up", () => Engine.Core.EngineObject.FindObjectOfType<HealingGlow>() is not null);
        // The party is healed by the time the light shows, not when the notice comes up.
        Assert.All(game.data.mobbits, m => Assert.True(m.IsFullHpAndPP()));
        Assert.Equal(1, game.data.store[0].health);

        game.play.Step("the healing ends").UntilTappable("pnl_confirmation/btnAccept");
        Assert.Equal("Your creatures are fully healed. Come again any time!", UIConfirmationBox.Instance!.labBody!.text);
        Assert.Equal(1, ui.controlLock);
        game.play.Tap("pnl_confirmation/btnAccept");
        Assert.Equal(0, ui.controlLock);
    }

    [Fact]
    public void In_the_fire_town_three_shadebacks_become_one_new_mosslord_and_a_fourth_mark_drops_the_first()
    {
        // The area decides which trade TransMobbit offers, so it is set before the service is
        // opened.
        MissionPlay.Area(MapAreaType.TM_Fire, GameAreaType.FI_T2);
        Party((Shadeback, 10), (Shadeback, 11), (10001, 30), (Shadeback, 12));
        MobbitData kept = game.data.mobbits[2];

        UIDialogMenu.openFunctionUI!(FunctionUIs.TransMobbit);
        Assert.Equal(1, ui.controlLock);
        game.play.Step("mark four, the first drops").TapWhenTappable("Item0").Tap("Item1");
        // Two marks are not enough, as this trade needs three before confirm can be tapped.
        Assert.False(game.play.CanTap("btnConfirm"));
        game.play.Tap("Item3").Tap("Item2");
        // Marks are kept in the order of the taps, three at the most: 0, 1, 3 and then 2 pushes
        // out 0 and leaves 1, 3, 2.
        Assert.Equal(new[] { 1, 3, 2 }, Panel_Backpack_SelectPanel.Instance!.removeIndex);
        game.play.Step("unmark the other creature and mark the first shadeback again").Tap("Item2");
        Assert.False(game.play.CanTap("btnConfirm"));
        // Unmarking 2 left 1 and 3, so marking 0 makes three Shadebacks and confirm takes them,
        // with the 10001 creature left over.
        game.play.Tap("Item0").Tap("btnConfirm");

        game.play.Step("the new creature").Until("the new creature's card", () => UICapturedTip.Instance is { opening: true });
        // The second expected entry is read from the party itself, so this line proves that kept
        // comes first and that two creatures remain. The next line checks the new one.
        Assert.Equal(new[] { kept, game.data.mobbits[1] }, game.data.mobbits);
        Assert.Equal((Mosslord, 1), (game.data.mobbits[1].hashId, game.data.mobbits[1].level));
        Assert.Null(Panel_Backpack_SelectPanel.Instance);
        Assert.Equal(0, ui.controlLock);
    }

    [Fact]
    public void A_wrong_creature_only_shows_a_notice_and_cancel_gives_the_controls_back_without_any_change()
    {
        MissionPlay.Area(MapAreaType.TM_Fire, GameAreaType.FI_T2);
        Party((Shadeback, 10), (Shadeback, 11), (10001, 30));

        UIDialogMenu.openFunctionUI!(FunctionUIs.TransMobbit);
        // Three marks enable confirm, but Item2 is of another species, so the trade is refused:
        // the party keeps its three creatures and the panel stays open for cancel.
        game.play.TapWhenTappable("Item0").Tap("Item1").Tap("Item2").Tap("btnConfirm");
        Assert.Equal(3, game.data.mobbits.Count);
        Assert.True(game.play.CanTap("btnCancel"));

        game.play.Tap("btnCancel");
        Assert.Equal((3, 0), (game.data.mobbits.Count, ui.controlLock));
        Assert.Null(Panel_Backpack_SelectPanel.Instance);
    }

    [Fact]
    public void In_the_machine_town_one_thistlekit_of_any_level_becomes_a_new_thistleclaw()
    {
        MissionPlay.Area(MapAreaType.TM_Machinery, GameAreaType.MA_T1);
        Party((10001, 30), (Thistlekit, 3));

        UIDialogMenu.openFunctionUI!(FunctionUIs.TransMobbit);
        game.play.TapWhenTappable("Item1").Tap("btnConfirm")
            .Until("the new creature's card", () => UICapturedTip.Instance is { opening: true });

        // The Thistlekit's level 3 is not carried over: the new creature starts at level 1 and
        // takes the place after the one that was kept.
        Assert.Equal(new[] { (10001, 30), (Thistleclaw, 1) }, game.data.mobbits.Select(m => (m.hashId, m.level)));
    }

    /// <summary>
    /// MobbStore gives this notice only because the storage is empty here. With a creature in it
    /// the service answers as not open yet, as the next test shows.
    /// </summary>
    [Theory]
    [InlineData(FunctionUIs.OpenLanSys, "The link terminal is not working at the moment.")]
    [InlineData(FunctionUIs.MobbStore, "There are no creatures in your storage box.")]
    public void Some_services_only_answer_with_a_notice(FunctionUIs function, string notice)
    {
        UIDialogMenu.openFunctionUI!(function);

        game.play.UntilTappable("pnl_confirmation/btnAccept");
        Assert.Equal(notice, UIConfirmationBox.Instance!.labBody!.text);
    }

    [Theory]
    [InlineData(FunctionUIs.OpenShop)]
    [InlineData(FunctionUIs.MobbStore)]
    [InlineData(FunctionUIs.FightClub)]
    public void A_service_that_is_not_open_yet_says_so_and_holds_no_control(FunctionUIs function)
    {
        // A stored creature is needed for the MobbStore case, which would otherwise stop at the
        // notice about an empty storage.
        game.data.store.Add(Creature(10001, 5));
        Func<bool?> ended = game.Talk(Offering(function, FunctionUIs.UnlockFruitLand));

        game.play.TapWhenTappable("function " + (int)function)
            .UntilTappable("pnl_developing_tips/btnClose");
        Assert.True(ended());
        Assert.Equal(0, ui.controlLock);
        game.play.Tap("pnl_developing_tips/btnClose").Wait(0.1f);
        Assert.False(game.play.CanTap("pnl_developing_tips/btnClose"));
    }

    [Fact]
    public void The_memory_skills_person_opens_the_chosen_creatures_skill_settings_whose_back_closes_them()
    {
        Party((10001, 20), (10004, 22));
        game.Talk(Offering(FunctionUIs.Memoryskills, FunctionUIs.UnlockFruitLand));

        game.play.TapWhenTappable("function " + (int)FunctionUIs.Memoryskills)
            .TapWhenTappable("Backpack_SelectPanel/btnConfirm")
            .Wait(0.1f)
            .Assert("without a pick, confirm does nothing", !game.play.CanTap("pnl_skill/btnBack"))
            .Tap("Backpack_SelectPanel/Item1").Tap("Backpack_SelectPanel/btnConfirm")
            .UntilTappable("pnl_skill/btnBack");
        Assert.Same(game.data.mobbits[1], Mobbit.Creatures.UISkillSettings.current);
        // Opening the settings uses up the Memoryskill flag and raises MemorysBtnBack, which stays
        // set until the back button is tapped.
        Assert.Equal((false, true), (FunctionOpen.Memoryskill, FunctionOpen.MemorysBtnBack));
        // The fallback lets the check pass when there is no money panel. If there is one, it must
        // be shown now and hidden after going back.
        Assert.True(Mobbit.Screens.Panel_Money.Instance?.root?.activeSelf ?? true);

        game.play.Tap("pnl_skill/btnBack").Wait(0.2f);
        Assert.False(game.play.CanTap("pnl_skill/btnBack"));
        Assert.False(FunctionOpen.MemorysBtnBack);
        Assert.False(Mobbit.Screens.Panel_Money.Instance?.root?.activeSelf ?? false);
        Assert.Null(Panel_Backpack_SelectPanel.Instance);
    }

    [Fact]
    public void Leaving_the_memory_skills_choice_without_a_pick_leaves_the_next_selection_as_it_was()
    {
        Party((10001, 20));
        game.Talk(Offering(FunctionUIs.Memoryskills, FunctionUIs.UnlockFruitLand));
        game.play.TapWhenTappable("function " + (int)FunctionUIs.Memoryskills)
            .TapWhenTappable("Backpack_SelectPanel/btnCancel")
            .Until("the choice to close", () => Panel_Backpack_SelectPanel.Instance is null);

        // Both flags must be down after cancel, or the next use of the selection panel could be
        // taken for a memory skills choice.
        Assert.Equal((false, false), (FunctionOpen.Memoryskill, FunctionOpen.MemorysBtnBack));
    }

    [Fact]
    public void Unlocking_a_fruit_field_closes_the_box_and_does_nothing_else()
    {
        Func<bool?> ended = game.Talk(Offering(FunctionUIs.UnlockFruitLand, FunctionUIs.OpenLanSys));

        game.play.TapWhenTappable("function 11").Wait(0.2f);

        Assert.True(ended());
        Assert.False(box.root!.activeSelf);
        // The expression is null when there is no confirmation box or when it is not open, so a
        // closed box left over from earlier does not fail the test.
        Assert.Null(UIConfirmationBox.Instance is { opening: true } ? UIConfirmationBox.Instance : null);
    }

    [Fact]
    public void From_the_keyboard_Escape_leaves_the_menu_and_the_arrows_and_Enter_choose_healing()
    {
        Party((10001, 20));
        game.data.mobbits[0].health = 1;
        Func<bool?> left = game.Talk(Offering(FunctionUIs.ResetHpAndPP, FunctionUIs.MobbStore));
        // Escape ends the talk with true just as a choice does, so the creature's health is what
        // shows that no service was run.
        game.play.UntilTappable("function 2").Press(KeyCode.Escape).Until("the menu is closed", () => !box.root!.activeSelf);
        Assert.True(left());
        Assert.False(game.data.mobbits[0].IsFullHpAndPP());

        Func<bool?> ended = game.Talk(Offering(FunctionUIs.ResetHpAndPP, FunctionUIs.MobbStore));
        // The first press of the down arrow lands on the first row rather than moving past it, so
        // Return then chooses healing.
        game.play.UntilTappable("function 2").Press(KeyCode.DownArrow)
            .Assert("the frame is on the first row, healing", box.keyFocus!.focused?.transform.parent?.name == "function 2")
            .Press(KeyCode.Return).Until("the healing light is up", () => Engine.Core.EngineObject.FindObjectOfType<HealingGlow>() is not null);
        Assert.True(ended());
        Assert.True(game.data.mobbits[0].IsFullHpAndPP());
    }

    /// <summary>
    /// The functions are stored as plain numbers in the NPC's data, the same numbers that name the
    /// rows in the menu.
    /// </summary>
    private NPCBase Offering(params FunctionUIs[] functions) =>
        game.Npc("k10099", RoleFunType.Default, new NPCExtendData { _functions = functions.Select(f => (int)f).ToList() });

    /// <summary>
    /// Adds to the party in the order given, so the first pair becomes Item0 in the selection
    /// panel.
    /// </summary>
    private void Party(params (int species, int level)[] creatures)
    {
        foreach ((int species, int level) in creatures)
        {
            game.data.mobbits.Add(Creature(species, level));
        }
    }

    private static MobbitData Creature(int species, int level) => MobbitMgr.Instance.GetMobbitDataInDB(species)!.RandomMobbit(level);
}
