using Mobbit.Battle;
using Mobbit.BattleScene;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Desktop.Tests;

/// <summary>
/// Battles in a real window in the world, played by tapping: seeded wild battles (the versus intro, the
/// pages, the party picker, health boxes with status and stage icons, floating words, the countdown, the
/// dying banner, a throw, the win and lose panels) and a group battle (the player and a partner against
/// three opponents, a target picked among them), with a screenshot of each view in both languages
/// ("screenshots/battle-&lt;language&gt;-*.png").
/// </summary>
public class BattleSceneWindowTests
{
    private const int FireLead = 10004;
    private const int Sprout = 10001;
    private const int WildWood = 1002;
    private const int WildSprout = 1001;
    private const int MasterBall = 3004;
    private const int PlainAttack = 1022;

    [SkippableTheory]
    [InlineData("en")]
    [InlineData("zh")]
    public void Battles_play_by_tapping_from_the_versus_intro_to_the_result(string language)
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on");
        BattleMbx.Clear();
        using var window = new ScriptedWindow("battle-" + language, language);
        StepDriver play = window.play;
        window.SaveAGame("Hero", data =>
        {
            data.playerName = language == "zh" ? "小明" : "Alex";
            data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(FireLead)!.RandomMobbit(30));
            data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(Sprout)!.RandomMobbit(22));
            data.UpdateItemAmount(3001, 5);
            data.UpdateItemAmount(MasterBall, 1);
            data.UpdateItemAmount(3005, 3);
        });
        window.StartToTitle();
        window.LoadIntoTheWorld();
        GameRandom.Default = new GameRandom(7);

        var wild = new Battle(play, BattleMode.FieldMonster, BattlePlayer.GenerateSelfPlayer(), Wild(WildWood));
        play.Until("the versus intro", () => UIVsAnimation.Instance?.anim?.activeInHierarchy == true, 20f).Wait(0.5f).Screenshot("vs");
        wild.Commands().Screenshot("skills");
        play.Tap("cmd1").Wait(0.3f).Screenshot("creatures");
        play.Tap("cmd0").Wait(0.3f).Screenshot("balls");
        play.Tap("cmd3").Wait(0.3f).Screenshot("items");
        play.Tap("recoverPage/0").TapWhenTappable("Backpack_SelectPanel/Item0").Wait(0.3f).Screenshot("party");
        play.Tap("Backpack_SelectPanel/btnCancel").UntilTappable("cmd2");

        BattleMbx foe = BattleMbx.GetAllMbxs(false, false, false)[0];
        BattleMbx hero = BattleMbx.GetAllMbxs(true, false, false)[0];
        foe.SetAbnormalState(AbnormalState.Poisoning);
        hero.ModifyRanksAddValue(new ModifyRanks(atk: 1, spe: -1));
        foe.ModifyRanksAddValue(new ModifyRanks(def: -1));
        hero.UpdateIconsUnderHPBar();
        foe.UpdateIconsUnderHPBar();
        play.Wait(0.9f).Screenshot("boxes");
        Panel_Fighting screen = Panel_Fighting.Instance!;
        foreach (int kind in new[] { 2, 1, 5 })
        {
            screen.PlayRiseText(foe.controller!.GetElvesPos(), kind);
        }

        screen.PlayRiseText(hero.controller!.GetElvesPos(), 4);
        play.Wait(0.45f).Screenshot("words");
        screen.PlayOrderTimeAnim(15);
        play.Wait(0.2f).Screenshot("countdown");

        play.Tap("cmd0").TapWhenTappable("catchPage/1").Wait(1.1f).Screenshot("throw");
        play.UntilTappable("Panel_GetCeleMonsterData/btnAccept", 40f).Wait(0.3f).Screenshot("caught");
        play.Tap("Panel_GetCeleMonsterData/btnAccept").Until("the capture ends the battle", () => wild.result is not null, 40f);
        play.Assert("the caught creature is in the result", wild.result!.newMobbits.Count == 1);

        var win = new Battle(play, BattleMode.FieldMonster, BattlePlayer.GenerateSelfPlayer(), Wild(WildSprout));
        win.Commands();
        Panel_Fighting.Instance!.ShowDieingMessage();
        play.Wait(1.2f).Screenshot("banner");
        win.UntilResultPanel("btnWin").Screenshot("win");
        play.Tap("btnWin").Until("the won battle ends", () => win.result is not null, 30f);

        // The battles before used the first skill turn after turn; with its uses spent it could not be tapped.
        DataManager.I.currData!.ResetAllHpAndPP();
        BattlePlayer strong = Wild(WildSprout);
        // One plain attack with no effect: its own skill evens out health, which with the foe's 9000 heals
        // the player's creature whenever the hit leaves it standing, and the battle can drag on.
        foreach (BattleMbx m in strong.allMbxs)
        {
            (m.ability.attack, m.ability.specificAttack, m.maxHealth, m.health) = (900, 900, 9000, 9000);
            m.skills = MobbitTemplateRules.MakeSlots(new List<int> { PlainAttack });
            m.skillOrder = new List<int> { 1 };
        }

        var lose = new Battle(play, BattleMode.FieldMonster, BattlePlayer.GenerateSelfPlayer(), strong);
        lose.UntilResultPanel("btnLose").Screenshot("lose");
        play.Tap("btnLose").Until("the lost battle ends", () => lose.result is not null, 30f);

        DataManager.I.currData!.ResetAllHpAndPP();
        BattlePlayer partner = Wild(WildSprout, left: true);
        var group = new Battle(play, BattleMode.NPC, BattlePlayer.GenerateSelfPlayer(), partner, Trainer(WildWood), Trainer(WildSprout), Trainer(WildWood));
        // The group is shot before the first turn: the player's first hit may knock an opponent out.
        group.Commands().Screenshot("group");
        play.Assert("three opponents stand", BattleMbx.GetAllMbxs(false, false, false).Count == 3);
        play.Tap("skillPage/0").Until("the target picker", () => Panel_Fighting.Instance?.pickerShown == true, 10f).Wait(0.3f).Screenshot("picker");
        play.Tap("selectBox/1").Until("the command area hides", () => Panel_Fighting.Instance?.selectPanel?.activeInHierarchy != true);
    }

    private static BattlePlayer Wild(int template, bool left = false) => BattlePlayer.GenerateAIPlayer(new List<int> { template }, false, left);

    private static BattlePlayer Trainer(int template)
    {
        BattlePlayer side = Wild(template);
        side.mode = PlayerMode.NPC;
        return side;
    }

    /// <summary>A battle started with its sides; waits are on the window's step driver.</summary>
    private sealed class Battle
    {
        private readonly StepDriver play;

        public Battle(StepDriver play, BattleMode mode, params BattlePlayer[] sides)
        {
            this.play = play;
            foreach (BattlePlayer side in sides)
            {
                BattleMgr.Instance!.AddPlayer(side);
            }

            BattleMgr.Instance!.StartBattle(mode, FightSceneType.Default, r => result = r);
        }

        public BattleResult? result { get; private set; }

        /// <summary>Waits for the command area, and a moment for the pages to fill.</summary>
        public StepDriver Commands() =>
            play.Until("the command area", () => Panel_Fighting.Instance?.selectPanel?.activeInHierarchy == true && play.CanTap("cmd2"), 40f).Wait(0.4f);

        /// <summary>Taps the first skill turn after turn until the result panel's button can be tapped.</summary>
        public StepDriver UntilResultPanel(string button)
        {
            for (int turn = 0; turn < 40 && !play.CanTap(button); turn++)
            {
                play.Until("the command area or the result", () => play.CanTap(button) || play.CanTap("skillPage/0") || Replacement() is not null, 40f);
                if (!play.CanTap(button))
                {
                    // A fallen creature is replaced from the creature page; any other turn uses the first skill.
                    play.Tap(play.CanTap("skillPage/0") ? "skillPage/0" : Replacement()!)
                        .Until("the command area hides", () => Panel_Fighting.Instance?.selectPanel?.activeInHierarchy != true);
                }
            }

            return play.UntilTappable(button, 20f).Wait(0.4f);
        }

        /// <summary>The first cell of the creature page that can be sent in (the fallen one cannot), if the page is up.</summary>
        private string? Replacement() =>
            Enumerable.Range(0, 6).Select(i => "elvesPage/" + i).FirstOrDefault(play.CanTap);
    }
}
