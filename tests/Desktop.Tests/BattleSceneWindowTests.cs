using Mobbit.Battle;
using Mobbit.BattleScene;
using Mobbit.Engine.Core;
using Mobbit.Engine.Raylib;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Desktop.Tests;

/// <summary>Battles in a real window, played by tapping; the screenshots stay in the test output folder ("screenshots/").</summary>
public class BattleSceneWindowTests
{
    [SkippableFact]
    public void A_wild_battle_shows_its_scene()
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on");
        string folder = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(folder);
        using RaylibHost host = RaylibHost.Open() ?? throw new InvalidOperationException("no window");
        RaylibFontCache.Install(host.renderer, language: "en");
        Application.contentPath = Path.Combine(AppContext.BaseDirectory, "content");
        Application.persistentDataPath = Path.Combine(Path.GetTempPath(), "mobbit-battle-window-" + Guid.NewGuid().ToString("N"));
        Application.languageOverride = "en";
        Prefs.Load(null);
        DataManager.Reset();
        GameScenes.Register();
        SceneManager.LoadScene(SceneName.Logo);
        var runner = new GameObject("runner");
        EngineObject.DontDestroyOnLoad(runner);
        Director director = runner.AddComponent<Director>();
        director.save = name => host.renderer.SaveScreenshot(Path.Combine(folder, $"battle-{name}.png"));
        host.Run(maxFrames: 900);
        Assert.NotEmpty(director.saved);
    }

    private sealed class Director : Behaviour
    {
        public Func<string, bool> save = _ => false;
        public List<string> saved = new();
        private int frame;
        private bool started;

        protected override void Update()
        {
            if (!started && ProjFileManager.Instance?.InitFinished == true && SceneManager.GetActiveScene().name == SceneName.Start && !HandleLoadScene.bLoading)
            {
                started = true;
                DataManager.I.SetDefaultData();
                GameData data = DataManager.I.currData!;
                data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(10001)!.RandomMobbit(20));
                FightManager.Create();
                LogicHelper.WaitOneFrame(() =>
                {
                    BattleMgr.Instance!.AddPlayer(BattlePlayer.GenerateSelfPlayer()).AddPlayer(BattlePlayer.GenerateAIPlayer(new List<int> { 1001 }, false, false));
                    BattleMgr.Instance.StartBattle(BattleMode.FieldMonster, FightSceneType.Wood, null);
                });
            }

            if (!started || FightScenes.Instance?.mCamera?.targetTexture is not { } picture)
            {
                return;
            }

            if (FindObjectOfType<DebugPicture>() is null)
            {
                var go = new GameObject("debug picture");
                UIPanel panel = go.AddComponent<UIPanel>();
                panel.depth = 9000;
                go.AddComponent<DebugPicture>();
                UITexture tex = UIWidget.Create<UITexture>(panel, "tex", new Rect(0, -24, 1280, 768));
                tex.mainTexture = picture;
            }

            frame++;
            if (frame is 45 or 90 or 130)
            {
                if (save("scene-" + frame))
                {
                    saved.Add("scene-" + frame);
                }
            }

            if (frame > 220)
            {
                Application.Quit();
            }
        }
    }

    private sealed class DebugPicture : Behaviour
    {
    }
}
