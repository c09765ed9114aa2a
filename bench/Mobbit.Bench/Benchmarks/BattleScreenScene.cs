using System.Numerics;
using Mobbit.Battle;
using Mobbit.BattleScene;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Bench.Benchmarks;

/// <summary>
/// The game started to its title, then a two-against-three battle on the battle scene and screen (the
/// player and a partner against three wild creatures), the player's side played by taps on the first skill
/// and the first target; when it ends, the same battle starts again, from the same party and the same
/// random numbers. Before each of the player's commands a skill effect plays from the player's creature
/// on all three opponents, its shot flying to each and its hits raising floating words and numbers over
/// them, as a skill on a whole side plays.
/// </summary>
public sealed class BattleScreenScene
{
    private readonly ScriptedInput input;
    private readonly Action frame;
    // A skill of three parts whose shot and hit are copied for each further target.
    private const string ShowcaseEffect = "skillfx1057";
    private const int Seed = 1;

    private BattleResult? result;
    private bool tapped;
    private bool showcasePlayed;
    private SkillFxAnim? showcase;

    public BattleScreenScene(ScriptedInput input, Action frame)
    {
        this.input = input;
        this.frame = frame;
    }

    /// <summary>Starts the game and the first battle, and runs until its command area is up.</summary>
    public void Start()
    {
        Log.WriteToConsole = false;
        Application.contentPath = RepositoryFolder.content;
        Application.languageOverride = "en";
        GameScenes.Register();
        SceneManager.LoadScene(SceneName.Logo);
        RunUntil(() => SceneManager.GetActiveScene().name == SceneName.Start && !HandleLoadScene.bLoading && ProjFileManager.Instance?.InitFinished == true);
        Panel_Start.Instance?.gameObject.SetActive(false);
        GameUIControl.Instance?.FindPanelByName(nameof(GameUIType.pnl_update_notice))?.SetActive(false);
        NewParty();
        FightManager.Create();
        frame();
        NewBattle();
        RunUntil(() => Panel_Fighting.Instance?.selectPanel?.activeInHierarchy == true);
    }

    /// <summary>One frame: taps for the player when a choice is up, and starts the next battle when one ended.</summary>
    public void Step()
    {
        if (result is not null)
        {
            NewBattle();
        }

        if (tapped)
        {
            tapped = false;
        }
        else if (showcase is not null)
        {
            // The effect plays out before the player's next command.
        }
        else if (!showcasePlayed && Panel_Fighting.Instance?.selectPanel?.activeInHierarchy == true)
        {
            PlayShowcase();
        }
        else if (Target() is { } at)
        {
            input.Tap(at);
            tapped = true;
            showcasePlayed = false;
        }

        frame();
    }

    private void PlayShowcase()
    {
        showcasePlayed = true;
        List<BattleMbx> foes = BattleMbx.GetAllMbxs(false, false, false);
        BattleMbx? user = BattleMbx.GetAllMbxs(true, false, false).FirstOrDefault();
        if (user is null || foes.Count == 0)
        {
            return;
        }

        BattleMgr.LoadSkillFx(ShowcaseEffect, fx =>
        {
            if (fx is null)
            {
                return;
            }

            showcase = fx;
            fx.SetMaxHitTimes(2).SetOnHitTarget(() => foes.ForEach(RiseOver)).SetOnFinished(() => showcase = null)
                .SetInfo(new SkillFxInfo(Handle(user), foes.ConvertAll(Handle), null, null)).Play();
        });
    }

    private static void RiseOver(BattleMbx foe)
    {
        if (Panel_Fighting.Instance is { } screen && foe.controller is { } stand)
        {
            screen.PlayRiseText(stand.GetElvesPos(), 2);
            screen.PlayRiseText(stand.GetElvesTopPos(), "-12");
        }
    }

    private static LeftPairTarget Handle(BattleMbx mbx) => new() { left = mbx.teamLeft, target = mbx.inBagIndex, playerId = mbx.playerId };

    /// <summary>True from the end of a battle until the next frame starts the next one.</summary>
    public bool battleOver => result is not null;

    /// <summary>
    /// After a battle ended, puts back the party the first one was fought with, without the experience
    /// and levels the battles since gave it, so the next battle is the first one again; not part of a frame.
    /// </summary>
    public void PutBackParty()
    {
        if (battleOver)
        {
            NewParty();
        }
    }

    // A new game's data with one level-40 creature, the same one every time.
    private static void NewParty()
    {
        GameRandom.Default = new GameRandom(Seed);
        DataManager.I.SetDefaultData();
        DataManager.I.currData!.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(10004)!.RandomMobbit(40));
    }

    // Every battle draws the same random numbers from its start, so every battle plays the same frames.
    private void NewBattle()
    {
        result = null;
        GameRandom.Default = new GameRandom(Seed);
        BattleMgr battles = BattleMgr.Instance!;
        battles.AddPlayer(BattlePlayer.GenerateSelfPlayer())
            .AddPlayer(BattlePlayer.GenerateAIPlayer(new List<int> { 1001 }, false, true))
            .AddPlayer(BattlePlayer.GenerateAIPlayer(new List<int> { 1002 }, false, false))
            .AddPlayer(BattlePlayer.GenerateAIPlayer(new List<int> { 1003 }, false, false))
            .AddPlayer(BattlePlayer.GenerateAIPlayer(new List<int> { 1001 }, false, false));
        battles.StartBattle(BattleMode.FieldMonster, FightSceneType.Wood, r => result = r);
    }

    // Where the player taps now: a result panel's button, the picker's first cell, the first skill, or a creature to send in.
    private static Vector2? Target()
    {
        foreach (string target in new[] { "btnWin", "btnLose", "selectBox/0", "skillPage/0", "elvesPage/0" })
        {
            if (StepDriver.Find(target, out _) is { activeInHierarchy: true } found && UIKeyFocus.HitRect(found) is { } rect && UICamera.Raycast(rect.center) == found)
            {
                return rect.center;
            }
        }

        return null;
    }

    private void RunUntil(Func<bool> condition)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!condition() && watch.Elapsed.TotalSeconds < 60)
        {
            frame();
            Thread.Sleep(1);
        }
    }
}
