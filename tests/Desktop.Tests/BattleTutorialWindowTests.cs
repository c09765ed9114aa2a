/*
 * Plays the fight tutorial and then the capture tutorial in one world session, once per language,
 * by tapping only what each overlay points at. Every tap is followed by a wait for the next tip,
 * panel or end state, so a tutorial that stalls fails at a named step. Layout problems are
 * gathered on the way and asserted last.
 */
using Mobbit.BattleScene;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Screens;
using Mobbit.State;

namespace Mobbit.Desktop.Tests;

/// <summary>
/// The two tutorial battles in a real window, in both languages, played by tapping: the fight's pointer on the
/// first skill and its win, the catch's four tips in turn ("screenshots/tutorial-&lt;language&gt;-*.png"). Each
/// overlay keeps its tips on the screen and their texts in their boxes.
/// </summary>
public class BattleTutorialWindowTests
{
    private const int Lead = 10004;

    [SkippableTheory]
    [InlineData("en")]
    [InlineData("zh")]
    public void Both_tutorial_battles_show_their_overlays_and_play_to_their_end(string language)
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on");
        using var window = new ScriptedWindow("tutorial-" + language, language);
        StepDriver play = window.play;
        var problems = new List<string>();
        window.SaveAGame("Hero", data =>
        {
            data.playerName = language == "zh" ? "小明" : "Alex";
            data.rivalName = language == "zh" ? "小刚" : "Rook";
            data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(Lead)!.RandomMobbit(5));
        });
        window.StartToTitle();
        window.LoadIntoTheWorld();
        GameRandom.Default = new GameRandom(3);

        bool ended = false;
        BattleTutorial.Instance.Play(BattleTutorial.Mode.Normal, () => ended = true);
        play.Until("the fight's pointer", () => UIBattleTutorial.Instance?.tips?.activeInHierarchy == true && play.CanTap("skillPage/0"), 60f).Wait(0.4f).Screenshot("fight-pointer");
        problems.AddRange(UILayoutAudit.Check(UIBattleTutorial.Instance!.gameObject));
        play.Tap("skillPage/0").Until("the second turn's pointer", () => UIBattleTutorial.Instance?.tips?.activeInHierarchy == true, 30f);
        play.Tap("skillPage/0").Until("the win panel", () => play.CanTap("btnWin"), 30f).Wait(1f).Screenshot("fight-win");
        // Both parts must hold: the tutorial's callback has run and the fight manager reports no
        // fight. A missing manager compares as null, not false, so it does not count as ended.
        play.Tap("btnWin").Until("the fight ends", () => ended && FightManager.Instance?.isInFighting == false, 30f);

        // Still true from the first tutorial; without the reset the final wait would no longer
        // prove that the capture's callback ran.
        ended = false;
        BattleTutorial.Instance.Play(BattleTutorial.Mode.Capture, () => ended = true);
        play.Until("the catch's first tip", () => Tip(0) && play.CanTap("skillPage/0"), 60f).Wait(0.4f).Screenshot("catch-skill");
        // The second turn shows the same tip as the first, so Tip(0) alone cannot tell that the
        // overlay is pointing again; pointedAt is checked as well.
        play.Tap("skillPage/0").Until("the second turn's tip", () => Tip(0) && play.CanTap("skillPage/0") && UIBattleTutorial2.Instance!.pointedAt is not null, 30f);
        play.Tap("skillPage/0").Until("the health bar's tip", () => Tip(1), 30f).Wait(0.4f).Screenshot("catch-health");
        problems.AddRange(UILayoutAudit.Check(UIBattleTutorial2.Instance!.gameObject));
        play.Tap("pnl_battle_tutorial2/root/container").Until("the capture button's tip", () => Tip(2)).Wait(0.3f).Screenshot("catch-button");
        play.Tap("cmd0").Until("the ball's tip", () => Tip(3) && play.CanTap("catchPage/0"), 10f).Wait(0.3f).Screenshot("catch-ball");
        play.Tap("catchPage/0").Until("the new creature pop-up", () => play.CanTap("Panel_GetCeleMonsterData/btnAccept"), 30f).Wait(0.5f).Screenshot("catch-caught");
        play.Tap("Panel_GetCeleMonsterData/btnAccept").Until("the catch ends", () => ended && FightManager.Instance?.isInFighting == false, 30f);

        // Asserted after all the screenshots, so a layout problem does not cut the run short and
        // the message lists every one found.
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>
    /// False while the overlay does not exist yet, so the waits simply go on. Steps run from 0 to
    /// 3: skill, health bar, capture button, ball.
    /// </summary>
    private static bool Tip(int step) => UIBattleTutorial2.Instance is { } overlay && overlay.tips[step].activeInHierarchy;
}
