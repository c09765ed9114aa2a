using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Raylib;
using Mobbit.Net;
using Mobbit.Shell;
using Mobbit.State;
using StbImageSharp;

namespace Mobbit.Desktop.Tests;

/// <summary>
/// A window run from the start screen through the title and its notice, the save panel and the loading
/// screen into the world with a saved game. The screenshots stay in the test output folder ("screenshots/").
/// </summary>
public class SceneFlowWindowTests
{
    private static readonly string[] Views = { "notice", "title", "saves", "loading", "play" };

    // The world asks for these panels, which the game does not have yet; each load logs that the asset map lacks it.
    private static readonly string[] WorldPanelsNotMadeYet = { "Panel_Money", "Panel_Main", "Panel_DoorPlateTips", "pnl_dialog", "Panel_Control" };

    [SkippableFact]
    public void The_title_leads_through_the_save_panel_and_the_loading_screen_into_the_world()
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on");
        string folder = Path.Combine(AppContext.BaseDirectory, "screenshots");
        string data = Path.Combine(Path.GetTempPath(), "mobbit-flow-window-" + Guid.NewGuid().ToString("N"));
        using var errors = new ErrorCollector();
        foreach (string panel in WorldPanelsNotMadeYet)
        {
            errors.ExpectError("未打包的资源名称：" + panel);
        }

        using (RaylibHost host = RaylibHost.Open() ?? throw new InvalidOperationException("no window"))
        {
            RaylibFontCache.Install(host.renderer, language: "en");
            Application.persistentDataPath = data;
            Application.languageOverride = "en";
            DataManager.I.Init();
            DataManager.I.SetDefaultData();
            DataManager.I.currData!.x = 31;
            Assert.True(DataManager.I.SaveData("Hero"));
            Services.Set(new DataManager());
            GameScenes.Register();
            SceneManager.LoadScene(SceneName.Logo);
            var tourObject = new GameObject("tour");
            EngineObject.DontDestroyOnLoad(tourObject);
            Tour tour = tourObject.AddComponent<Tour>();
            tour.save = view => host.renderer.SaveScreenshot(Path.Combine(folder, $"flow-{view}.png"));
            Assert.Equal(0, host.Run(maxFrames: 1500));
            Assert.Equal(Views, tour.saved);
        }

        Directory.Delete(data, recursive: true);
        foreach (string view in Views)
        {
            ImageResult image = ImageResult.FromMemory(File.ReadAllBytes(Path.Combine(folder, $"flow-{view}.png")), ColorComponents.RedGreenBlueAlpha);
            Assert.Equal((1280, 720), (image.Width, image.Height));
        }
    }

    /// <summary>Waits for each view, lets it settle, saves it and takes the player's next step.</summary>
    private sealed class Tour : Behaviour
    {
        private const int SettleFrames = 40;

        public Func<string, bool> save = _ => false;

        public List<string> saved = new();

        private int frames;

        protected override void Update()
        {
            if (saved.Count >= Views.Length || !Ready(Views[saved.Count]) || ++frames < SettleFrames)
            {
                return;
            }

            frames = 0;
            string view = Views[saved.Count];
            if (save(view))
            {
                saved.Add(view);
            }

            Next(view);
        }

        private static bool Ready(string view) => view switch
        {
            "notice" => Settled(SceneName.Start) && FindObjectOfType<UIUpdateNotice>() is not null,
            "title" => Panel_Start.Instance?.btnPanel?.activeSelf == true,
            "saves" => Panel_SaveOrLoad.Instance?.rows.Count > 0,
            "loading" => HandleLoadScene.bLoading && GameUIControl.Instance?.ldPanel?.loadingCount?.value > 0.3f,
            _ => Settled(SceneName.Play),
        };

        private static bool Settled(string scene) => SceneManager.GetActiveScene().name == scene && !HandleLoadScene.bLoading;

        private static void Next(string view)
        {
            switch (view)
            {
                case "notice":
                    FindObjectOfType<UIUpdateNotice>()!.ClickBtnBack();
                    break;
                case "title":
                    Panel_Start.Instance!.ContinueBtnCB();
                    break;
                case "saves":
                    Panel_SaveOrLoad saves = Panel_SaveOrLoad.Instance!;
                    saves.ClickBtnLoadData(saves.rows[0]);
                    LogicHelper.WaitOneFrame(() => UIConfirmationBox.Instance?.ClickBtnAccept());
                    break;
                case "play":
                    Application.Quit();
                    break;
            }
        }
    }
}
