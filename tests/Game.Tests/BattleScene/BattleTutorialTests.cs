/*
 * Plays the fight tutorial and the catch tutorial from start to finish on a headless battle world,
 * and checks the damage arithmetic that scripts them. A StepDriver taps controls by path and steps
 * the host until a condition holds, so each test is a chain of waits and taps in which the order
 * matters. PointerOnFirstSkill and CatchTip tell the tests which prompt the overlay is showing.
 * The shared counter goes up when a tutorial calls back, and shows both that it ended and that it
 * did so once.
 */
using Mobbit.Battle;
using Mobbit.BattleScene;
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Screens;
using Mobbit.State;

namespace Mobbit.Game.Tests.BattleScene;

/// <summary>The two tutorial battles, played by tapping the overlay and the battle screen as a new player would.</summary>
public sealed class BattleTutorialTests : IDisposable
{
    private const int Lead = 10004;

    private readonly BattleSceneWorld world;
    private readonly StepDriver play;
    /// <summary>
    /// A count rather than a flag, so that a tutorial calling back twice fails the test.
    /// </summary>
    private int ended;

    public BattleTutorialTests()
    {
        world = new BattleSceneWorld(inPlayScene: true, seed: 5, party: new[] { (Lead, 5) });
        play = new StepDriver(world.host);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Looked up afresh on each use, because the battle screen does not exist until a tutorial has
    /// loaded it.
    /// </summary>
    private static Panel_Fighting screen => Panel_Fighting.Instance!;

    /// <summary>
    /// Throws while the list is empty, so read it only after the first pointer has shown that the
    /// battle is up.
    /// </summary>
    private static BattleMbx Wild => BattleMbx.GetAllMbxs(false)[0];

    private bool runnerGone => Services.Get<BattleTutorial>() is null;

    /// <summary>
    /// A full opponent with 15 health loses 7.5 rounded to 8. The 7 left are below the maximum, so
    /// the third row takes them whole and the second hit ends the fight.
    /// </summary>
    [Theory]
    [InlineData(15, 15, 8)]
    [InlineData(14, 14, 7)]
    [InlineData(7, 15, 7)]
    [InlineData(1, 2, 1)]
    public void The_fight_takes_half_of_a_full_opponent_halves_to_even_and_then_the_rest(int health, int max, int damage) =>
        Assert.Equal(damage, BattleTutorial.FightDamage(health, max));

    /// <summary>
    /// The rows fit half of (max - 3), rounded to even, with the second hit taking the rest: 14
    /// gives 11, split 6 and 5; 16 gives 13, split 6 and 7. At 4 only one point may go, so the
    /// first hit does nothing.
    /// </summary>
    [Theory]
    [InlineData(14, 6, 5)]
    [InlineData(15, 6, 6)]
    [InlineData(16, 6, 7)]
    [InlineData(4, 0, 1)]
    public void The_catchs_two_hits_leave_exactly_three_health(int max, int first, int second)
    {
        Assert.Equal(new[] { first, second }, BattleTutorial.CatchDamages(max));
        Assert.Equal(3, max - first - second);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_fight_scripts_two_hits_writes_its_experience_into_the_lead_and_shows_a_learnt_skill_before_it_ends_once(bool learns)
    {
        MobbitData lead = world.data.mobbits[0];
        // The replacement has to be in the party before Play, and before the counts below are
        // taken, or the comparison would be with the wrong creature.
        if (learns)
        {
            // One point short of level 7, where the lead learns a skill; the fight's experience takes it there.
            lead = world.data.mobbits[0] = MobbitMgr.Instance.GetMobbitDataInDB(Lead)!.RandomMobbit(6);
            lead.experience = MobbitMgr.Instance.GetExp(lead.GetDatabase()!.expRare, 6, 7) - 1;
        }

        int experienceBefore = lead.experience + lead.GetExp();
        int levelBefore = lead.level;
        int skillsBefore = lead.skillEquiped.Count + lead.skillLearned.Count;

        BattleTutorial.Instance.Play(BattleTutorial.Mode.Normal, () => ended++);
        play.Until("the pointer on the first skill", PointerOnFirstSkill, 60f);
        int max = Wild.maxHealth;
        Assert.False(play.CanTap("cmd0"), "the filter leaves only the first skill open");
        play.Tap("skillPage/0").Assert("the overlay blocks taps while the hit plays", !play.CanTap("skillPage/0"));
        play.Until("the first hit", () => Wild.health < max, 30f).Assert("half the opponent's health is gone", Wild.health == max - BattleTutorial.FightDamage(max, max));
        // The pointer looks the same on both turns, so the battle log's line for turn 2 is what
        // tells this wait from the one before the first tap.
        play.Until("the second turn's pointer", () => PointerOnFirstSkill() && screen.msgRecord.Contains(Localization.Format("k5086", 2), StringComparison.Ordinal), 30f);
        play.Tap("skillPage/0").Until("the win panel", () => play.CanTap("btnWin"), 30f);

        Assert.True(Wild.health <= 0);
        // Either sign of growth will do, since gaining a level can change the experience figures
        // on its own.
        Assert.True(lead.level > levelBefore || lead.experience + lead.GetExp() > experienceBefore, "the lead gained no experience");
        Assert.Equal(learns, lead.level > levelBefore);
        Assert.Equal(learns, lead.skillEquiped.Count + lead.skillLearned.Count > skillsBefore);
        play.Tap("btnWin");
        if (learns)
        {
            play.Until("the new-skill pop-up", () => play.CanTap("btnOK"), 30f).Assert("the tutorial waits for it", ended == 0);
            // Bounded at four taps, so that a pop-up that never closes fails the wait below
            // instead of looping for ever.
            for (int page = 0; page < 4 && play.CanTap("btnOK"); page++)
            {
                play.Tap("btnOK").Wait(0.6f);
            }
        }
        else
        {
            play.Wait(0.5f).Assert("no new-skill pop-up without a learnt skill", Panel_GetNewSkill.Instance is null);
        }

        // The extra half second gives a second callback time to arrive before the count is
        // checked.
        play.Until("the tutorial ends", () => ended > 0 && runnerGone, 30f).Wait(0.5f);

        Assert.Equal(1, ended);
        Assert.False(FightManager.Instance!.isInFighting);
        Assert.Null(UIBattleTutorial.Instance);
        Assert.Null(Panel_GetNewSkill.Instance);
        Assert.Equal(0, BattleBuffMgr.Instance!.transform.childCount);
        Assert.Empty(BattleMbx.allMbxs);
    }

    [Fact]
    public void The_catch_leaves_three_health_points_at_the_bar_the_button_and_the_ball_catches_and_keeps_the_party_and_storage()
    {
        // Taken before the tutorial, because the creature caught in it must not stay with the
        // player: both counts have to be the same at the end.
        int party = world.data.mobbits.Count;
        int stored = world.data.store.Count;
        var tips = new List<int>();

        BattleTutorial.Instance.Play(BattleTutorial.Mode.Capture, () => ended++);
        play.Until("the pointer on the first skill", () => CatchTip(0), 60f);
        tips.Add(0);
        int max = Wild.maxHealth;
        // Tip 0 is shown on both turns; the lost health proves that the first hit has landed and
        // that this is the second prompt.
        play.Tap("skillPage/0").Until("the second turn's pointer", () => CatchTip(0) && Wild.health < max, 30f);
        play.Tap("skillPage/0").Until("the health bar's tip", () => CatchTip(1), 30f);
        tips.Add(1);

        Assert.Equal(BattleTutorial.HealthLeftToCatch, Wild.health);
        Assert.False(play.CanTap("cmd0"), "only the overlay answers while the health bar is shown");
        play.Tap("pnl_battle_tutorial2/root/container").Until("the capture button's tip", () => CatchTip(2));
        tips.Add(2);
        play.Tap("cmd0").Until("the ball's tip", () => CatchTip(3) && play.CanTap("catchPage/0"), 10f);
        tips.Add(3);
        Assert.False(screen.selNodes[(int)FSelectType.Fight].bUse);
        play.Tap("catchPage/0").Until("the new creature pop-up", () => play.CanTap("Panel_GetCeleMonsterData/btnAccept"), 30f);

        Assert.Equal(new[] { 0, 1, 2, 3 }, tips);
        Assert.Contains(Localization.Get("k5125"), screen.msgRecord, StringComparison.Ordinal);
        // Still zero here: the tutorial must wait until the new creature has been accepted.
        Assert.Equal(0, ended);
        play.Tap("Panel_GetCeleMonsterData/btnAccept").Until("the tutorial ends", () => ended > 0 && runnerGone, 30f).Wait(0.5f);

        Assert.Equal(1, ended);
        Assert.Equal(party, world.data.mobbits.Count);
        Assert.Equal(stored, world.data.store.Count);
        Assert.Null(UIBattleTutorial2.Instance);
        Assert.Equal(0, BattleBuffMgr.Instance!.transform.childCount);
    }

    [Fact]
    public void A_mode_other_than_the_fight_and_the_catch_starts_nothing()
    {
        // The cast makes a value that is neither Normal nor Capture. Play must then leave the
        // callback alone too, not report an end at once.
        BattleTutorial.Instance.Play((BattleTutorial.Mode)2, () => ended++);
        play.Wait(2f);

        Assert.Equal(0, ended);
        Assert.False(FightManager.Instance!.isInFighting);
    }

    /// <summary>
    /// An active pointer is not enough: the overlay's filter must also let the tap through to the
    /// skill, or the next Tap would come too early.
    /// </summary>
    private bool PointerOnFirstSkill() => UIBattleTutorial.Instance is { } overlay && overlay.tips!.activeInHierarchy && overlay.finger!.gameObject.activeInHierarchy &&
                                          play.CanTap("skillPage/0");

    /// <summary>
    /// True only when the asked tip is the single one showing, so a step that leaves the previous
    /// tip up does not pass.
    /// </summary>
    private bool CatchTip(int step) => UIBattleTutorial2.Instance is { } overlay && overlay.tips[step].activeInHierarchy &&
                                       overlay.tips.Count(t => t.activeInHierarchy) == 1;
}
