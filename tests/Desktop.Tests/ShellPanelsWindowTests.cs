/*
 * Runs the game in a real window while a behaviour inside it steps through the panel views and
 * saves a picture of each. The test method prepares fonts, data path, random seed and scenes and
 * adds Showcase; host.Run then drives the frames in which Showcase opens and saves the views. The
 * names in Views tie it together: the start picks the panel, the last two letters the language,
 * and the whole name goes into the file name. Once the window has closed, the files are read back
 * and their size is checked.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Raylib;
using Mobbit.Items;
using Mobbit.Shell;
using Mobbit.State;
using StbImageSharp;

namespace Mobbit.Desktop.Tests;

/// <summary>
/// A window scene of the shell's shared panels drawn with the interface skin, in Chinese and then in
/// English: the loading screen, a confirm box, a new-creature pop-up, award toasts, the key-item dialog and the help viewer. The screenshots stay in the test output folder
/// ("screenshots/") to look at.
/// </summary>
public class ShellPanelsWindowTests
{
    /// <summary>
    /// A name must start with a word that Open tests for, since anything else falls through to the
    /// award toasts, and must end in a two-letter language code. The second half runs in reverse
    /// order, so the language changes just once, between help-zh and help-en.
    /// </summary>
    private static readonly string[] Views = { "loading-zh", "confirm-zh", "creature-zh", "awards-zh", "keyitem-zh", "help-zh", "help-en", "keyitem-en", "awards-en", "creature-en", "confirm-en", "loading-en" };

    [SkippableFact]
    public void The_shared_panels_are_drawn_with_the_skin_in_both_languages()
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on");
        string folder = Path.Combine(AppContext.BaseDirectory, "screenshots");
        using (RaylibHost host = RaylibHost.Open() ?? throw new InvalidOperationException("no window"))
        {
            RaylibFontCache.Install(host.renderer, language: "zh");
            Application.persistentDataPath = Path.Combine(Path.GetTempPath(), "mobbit-shell-window");
            Application.languageOverride = "zh";
            // A fixed seed makes the rolls taken from the default generator repeat from run to
            // run.
            GameRandom.Default = new GameRandom(5);
            GameScenes.Register();
            SceneManager.LoadScene(SceneName.Logo);
            var showcase = new GameObject("showcase");
            // Start-up moves on from the Logo scene, and without this the showcase would be
            // destroyed with the scene it was created in.
            EngineObject.DontDestroyOnLoad(showcase);
            Showcase tour = showcase.AddComponent<Showcase>();
            tour.save = view => host.renderer.SaveScreenshot(Path.Combine(folder, $"shell-{view}.png"));
            // Twelve views of 60 frames take 720 frames, which leaves about 380 for start-up. With
            // more views or a longer start-up this limit has to grow, or the count below falls
            // short.
            Assert.Equal(0, host.Run(maxFrames: 1100));
            // Counts only the saves that reported success, so a picture left in the folder by an
            // earlier run can't stand in for a failed one.
            Assert.Equal(Views.Length, tour.saved);
        }

        foreach (string view in Views)
        {
            ImageResult image = ImageResult.FromMemory(File.ReadAllBytes(Path.Combine(folder, $"shell-{view}.png")), ColorComponents.RedGreenBlueAlpha);
            Assert.Equal((1280, 720), (image.Width, image.Height));
        }
    }

    /// <summary>Once start-up has finished, shows each view for a while and saves it before the next.</summary>
    private sealed class Showcase : Behaviour
    {
        private const int FramesPerView = 60;

        public Func<string, bool> save = _ => false;

        public int saved;

        private int view = -1;

        private int frames;

        protected override void Update()
        {
            // A missing manager counts as not finished. Open relies on this wait, because it uses
            // GameUIControl.Instance without a null check.
            if (ProjFileManager.Instance?.InitFinished != true || view >= Views.Length)
            {
                return;
            }

            // A view opened on one frame is left alone for 59 updates and saved on the 60th. While
            // view is -1 both this wait and the save are skipped, so the first ready frame opens
            // view 0 at once.
            if (view >= 0 && ++frames < FramesPerView)
            {
                return;
            }

            if (view >= 0 && save(Views[view]))
            {
                saved++;
            }

            frames = 0;
            // After the last save view becomes 12, nothing more is opened, and the check at the
            // top ends every later update.
            if (++view < Views.Length)
            {
                Open(Views[view]);
            }
        }

        private static GetAwardsManager Awards() =>
            GetAwardsManager.Instance ?? new GameObject("GetAwardsManager").AddComponent<GetAwardsManager>();

        private static void Open(string name)
        {
            string language = name[^2..];
            Localization.current = LocalizationTable.Load(Application.contentPath, language);
            GameUIControl ui = GameUIControl.Instance!;
            if (name.StartsWith("loading", StringComparison.Ordinal))
            {
                // This branch returns before the clean-up below, so it closes the confirm box
                // itself; confirm-en comes right before loading-en.
                UIConfirmationBox.Instance?.ReleaseAndClose();
                ui.ShowLoading(true);
                ui.PlayLoading(0.6f);
                return;
            }

            // The views share one running interface, so what the previous view opened is removed
            // first, or it would show in the next picture. The null-conditional calls let this run
            // when nothing is open.
            ui.ShowLoading(false);
            UIConfirmationBox.Instance?.ReleaseAndClose();
            ui.DeletePanel(GameUIType.Panel_GetCeleMonsterData);
            ui.DeletePanel(GameUIType.pnl_help);
            FindObjectOfType<AwardPanel>()?.btn?.Click();
            if (name.StartsWith("confirm", StringComparison.Ordinal))
            {
                UIConfirmationBox.Show(Localization.Get("k390020"), () => { }, () => { });
            }
            else if (name.StartsWith("creature", StringComparison.Ordinal))
            {
                MobbitData creature = MobbitMgr.Instance.GetMobbitDataInDB(10004)!.RandomMobbit(12);
                ui.LoadUI(GameUIType.Panel_GetCeleMonsterData, false, false, panel =>
                    panel?.GetComponent<UICapturedTip>()?.Open(CapturedTitle.CapANewMbx, creature, null, tip: true));
            }
            else if (name.StartsWith("keyitem", StringComparison.Ordinal))
            {
                // The dialog waits for the sliding award lines to run out; clear them so it shows at once.
                foreach (AwardsItem line in Shops.Panel_GetAwards.Instance?.root?.GetComponentsInChildren<AwardsItem>() ?? [])
                {
                    Destroy(line.gameObject);
                }

                Awards().SetAwardsItem(1, string.Empty, string.Empty, 3029);
            }
            else if (name.StartsWith("help", StringComparison.Ordinal))
            {
                ui.LoadUI(GameUIType.pnl_help, false, true, panel => panel?.GetComponent<UIHelpMenu>()?.UpdatePanel());
            }
            else
            {
                GetAwardsManager awards = Awards();
                awards.SetAwardsItem(500, "icon_Resource_jinbi", Localization.Get("k80001"), 0);
                awards.SetAwardsItem(3, "icon_item3005", ItemMgr.Instance.GetItem(3005)?.GetName() ?? "3005", 3005);
                awards.SetAwardsItem(1, "icon_item3009", ItemMgr.Instance.GetItem(3009)?.GetName() ?? "3009", 3009);
            }
        }
    }
}
