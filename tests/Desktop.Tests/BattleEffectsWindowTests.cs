/*
 * Runs once per language: it saves a game, loads the world, starts one seeded field battle and
 * then plays effects straight on the two fighters instead of taking turns. The steps share that
 * battle, so the command area must come up before the battle panel, the fighters and the camera
 * are used. Callbacks set local flags, and the step driver waits on those flags or on particle
 * systems before each screenshot. Effect picks and loads a skill's effect object, and Handle turns
 * a fighter into the reference that the effect is aimed with.
 */
using Mobbit.Battle;
using Mobbit.BattleScene;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Desktop.Tests;

/// <summary>
/// The battle scene's effects in a real window, in both languages: a skill of each element in its charge,
/// shot and hit with floating words over the hit, the skill background, each status effect, and a victory
/// line in its level-up flash ("screenshots/battlefx-&lt;language&gt;-*.png").
/// </summary>
public class BattleEffectsWindowTests
{
    private const int FireLead = 10004;
    private const int WildWood = 1002;

    private static readonly BattleProp[] Elements =
    [
        BattleProp.Wood, BattleProp.Water, BattleProp.Wind, BattleProp.Fire, BattleProp.Soil, BattleProp.Thunder, BattleProp.Machinery,
        BattleProp.Wrestle, BattleProp.None,
    ];

    [SkippableTheory]
    [InlineData("en")]
    [InlineData("zh")]
    public void Skills_statuses_the_skill_background_and_a_victory_line_show_in_a_window(string language)
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on");
        // Fighters are looked up through a static list, so it is emptied first; otherwise one left
        // by an earlier test could be taken as index 0 below.
        BattleMbx.Clear();
        using var window = new ScriptedWindow("battlefx-" + language, language);
        StepDriver play = window.play;
        window.SaveAGame("Hero", data =>
        {
            data.playerName = language == "zh" ? "小明" : "Alex";
            data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(FireLead)!.RandomMobbit(30));
        });
        window.StartToTitle();
        window.LoadIntoTheWorld();
        // Seeded after the world has loaded and just before the sides are made, so what loading
        // draws does not shift the battle's sequence.
        GameRandom.Default = new GameRandom(3);
        BattleMgr.Instance!.AddPlayer(BattlePlayer.GenerateSelfPlayer()).AddPlayer(BattlePlayer.GenerateAIPlayer(new List<int> { WildWood }, false, false));
        BattleMgr.Instance.StartBattle(BattleMode.FieldMonster, FightSceneType.Wood, null);
        play.Until("the command area", () => Panel_Fighting.Instance?.selectPanel?.activeInHierarchy == true && play.CanTap("cmd2"), 40f).Wait(0.3f);
        Panel_Fighting screen = Panel_Fighting.Instance!;
        // The test gives no command after this, so the effects play over an open turn with the
        // panel out of the picture.
        screen.ShowSelectPanel(false);
        BattleMbx hero = BattleMbx.GetAllMbxs(true, false, false)[0];
        BattleMbx foe = BattleMbx.GetAllMbxs(false, false, false)[0];

        foreach (BattleProp element in Elements)
        {
            SkillFxAnim fx = Effect(play, element);
            bool done = false;
            fx.SetMaxHitTimes(1).SetOnHitTarget(() =>
            {
                // The number is 17 plus the element's enum value, so it differs between elements;
                // an element of value 3 would show "-20". The words start from the hit callback,
                // not from a timer.
                screen.PlayRiseText(foe.controller!.GetElvesTopPos(), "-" + (17 + (int)element).ToString(System.Globalization.CultureInfo.InvariantCulture));
                screen.PlayRiseText(foe.controller!.GetElvesPos(), 2);
            }).SetOnFinished(() => done = true).SetInfo(new SkillFxInfo(Handle(hero), new List<LeftPairTarget> { Handle(foe) }, null, null)).Play();
            string name = "fx-" + element.ToString().ToLowerInvariant();
            // The three waits follow the effect's own order of charge, shot and hit. The short
            // delay after each lets particles spread before the picture is taken.
            play.Until("the charge", () => fx.psXL!.isPlaying).Wait(0.2f).Screenshot(name + "-charge");
            play.Until("the shot", () => fx.psDD!.isPlaying).Wait(0.25f).Screenshot(name + "-shot");
            play.Until("the hit", () => fx.psSJ!.isPlaying).Wait(0.12f).Screenshot(name + "-hit");
            // Fire waits only 0.05 s after its end because its extra picture has to catch the
            // floating words; the others pause 0.5 s before the next effect.
            play.Until("the effect ends", () => done, 10f).Wait(element == BattleProp.Fire ? 0.05f : 0.5f);
            if (element == BattleProp.Fire)
            {
                play.Screenshot("words-hit");
            }
        }

        FightCameraCtrl camera = FightCameraCtrl.Instance!;
        bool up = false;
        camera.ToSkillBG(0.8f, () => up = true);
        SkillFxAnim shown = Effect(play, BattleProp.Thunder);
        shown.SetMaxHitTimes(1).SetInfo(new SkillFxInfo(Handle(hero), new List<LeftPairTarget> { Handle(foe) }, null, null)).Play();
        // Both conditions are needed: the background change and the effect run side by side, and
        // either may finish first.
        play.Until("the skill background", () => up && shown.psSJ!.isPlaying, 10f).Wait(0.12f).Screenshot("skill-background");
        bool down = false;
        camera.ToNormalBG(0.5f, () => down = true);
        play.Until("the normal picture", () => down, 5f).Wait(1f);

        foreach (AbnormalState state in Enum.GetValues<AbnormalState>().Where(s => s > AbnormalState.None))
        {
            // Declared inside the loop, so each pass waits for its own load. A failed load leaves
            // it null and the wait times out.
            AbnormalStateFx? status = null;
            LoadResourceManager.Instance!.LoadObject(AbnormalStateUtils.GetFxName(state), go => status = go?.GetComponent<AbnormalStateFx>());
            play.Until("the status effect loads", () => status is not null, 10f);
            status!.Play(foe.controller!.GetElvesBottomPos(), null);
            play.Wait(0.5f).Screenshot("status-" + state.ToString().ToLowerInvariant());
            // Nothing in the loop sets the variable back to null, so this relies on the equality
            // operator for a finished effect; "is null" would test only the reference.
            play.Until("the status effect ends", () => status == null, 10f);
        }

        MobbitData lead = DataManager.I.currData!.mobbits[0];
        // One level gained: 50 points fill the old bar from 1850 to 1900 and 60 go into the new
        // one, so 110 in all, with one ExpInfo per level.
        var line = new UIInfo
        {
            iconName = hero.icon, mobbitName = hero.mbxName, oldLevel = 30, newLevel = 31, oldExp = 1850, expMaxOld = 1900, curExp = 60, expMax = 2000,
            expInfos = [new ExpInfo { curLv = 30, curExp = 1850, maxExp = 1900 }, new ExpInfo { curLv = 31, curExp = 60, maxExp = 2000 }],
            doubleExpUp = true,
        };
        (line.abilitiesUp.attack, line.abilitiesUp.speed) = (2, 1);
        screen.ShowWinPanel([line], false);
        play.Until("the level-up flash", () => screen.winNodeList[0].flashes > 0, 15f).Wait(0.15f).Screenshot("win-levelup");
        play.Assert("the line is the lead's", lead.hashId == FireLead);
    }

    private static LeftPairTarget Handle(BattleMbx mbx) => new() { left = mbx.teamLeft, target = mbx.inBagIndex, playerId = mbx.playerId };

    // The effect object of a skill of that element with a charge, a shot and a hit, taken from the effect cache as a battle takes it.
    private static SkillFxAnim Effect(StepDriver play, BattleProp element)
    {
        SkillFxLibrary library = SkillFxLibrary.Instance;
        // Ordinal order makes the choice the same on every run. First throws if no skill of the
        // element has all three clips.
        string name = SkillTypeData.skillData.Where(r => r.Value == element).Select(r => r.Key).Order(StringComparer.Ordinal)
            .First(n => library.ClipOf(n, SkillFxTemplates.Charge) is not null && library.ClipOf(n, SkillFxTemplates.Shot) is not null && library.ClipOf(n, SkillFxTemplates.Hit) is not null);
        SkillFxAnim? fx = null;
        BattleMgr.LoadSkillFx(name, loaded => fx = loaded);
        play.Until("the effect " + name + " loads", () => fx is not null, 10f);
        return fx!;
    }
}
