using System.Collections;
using System.Numerics;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;
using Mobbit.Net;
using Mobbit.Screens;
using Mobbit.World;

namespace Mobbit.Shell;

/// <summary>
/// The UI manager on the UI root: opens panels by type (reusing an open or pooled one), keeps the open
/// list and the pool, closes panels, counts the load mask and the control lock, and chooses the
/// language and its font at start-up.
/// </summary>
public sealed class GameUIControl : Behaviour
{
    public const string Chinese = "Chinese";
    public const string English = "English";
    public const string ChineseKey = "k8252";
    public const string EnglishKey = "k8253";

    /// <summary>Panels waiting for their template, by name, with every callback asked for them in order.</summary>
    private readonly Dictionary<string, List<Action<GameObject?>?>> pending = new();

    /// <summary>The parent of every panel.</summary>
    public Transform? panels;

    /// <summary>The input-blocking cover shown while a panel loads.</summary>
    public GameObject? loadMask;

    /// <summary>
    /// The UI camera: turns screen points into the UI's world space (virtual screen pixels, y down) at depth
    /// 0. It draws nothing; the battle screen places health boxes and floating words over the fight scene with it.
    /// </summary>
    public Camera? mCamera;

    /// <summary>The loading screen on the UI root.</summary>
    public Panel_Loading? ldPanel;

    /// <summary>The waiting tip and its label.</summary>
    public GameObject? pnlTips;

    public UILabel? labTips;

    /// <summary>The loaded fonts; index 0 is the language's font after start-up.</summary>
    public List<FontFile> fonts = new();

    /// <summary>Whether closing a pooled panel only hides it.</summary>
    public bool isUseObjPool = true;

    /// <summary>The titles of the NPC functions.</summary>
    public List<FunctionUISettings> functionUISettings = new();

    public List<GameObject> normalPanel = new();

    public List<GameObject> poolPanel = new();

    public int maskCount;

    public int ctrlHideCount;

    /// <summary>Run once after the next font load, then cleared.</summary>
    public Action? FontLoadOver;


    /// <summary>
    /// The UI manager, made with the UI root by the first scene (<see cref="CreateRoot"/>); null where no UI
    /// root was made (a headless battle).
    /// </summary>
    public static GameUIControl? Instance => Services.Get<GameUIControl>();

    /// <summary>True while a UI manager exists (never makes one).</summary>
    public static bool exists => Instance != null;

    /// <summary>How many features hold the player's control; 0 means the player may act.</summary>
    public int controlLock => ctrlHideCount;

    /// <summary>The language in use, "Chinese" or "English", once start-up has chosen it.</summary>
    public static string? language
    {
        get => Services.GetOrAdd<LanguageChoice>().language;
        private set => Services.GetOrAdd<LanguageChoice>().language = value;
    }

    /// <summary>
    /// The language from the stored choice ("k8252" Chinese, anything else English), else from the system
    /// language, which is then stored when <paramref name="store"/> is set. A language forced for the run wins.
    /// </summary>
    public static string ChooseLanguage(bool store)
    {
        if (Application.languageOverride is { } forced)
        {
            return forced == "zh" ? Chinese : English;
        }

        if (Prefs.HasKey(SystemSettingKey.LanguageKey))
        {
            return Prefs.GetString(SystemSettingKey.LanguageKey) == ChineseKey ? Chinese : English;
        }

        bool chinese = Application.systemLanguage == SystemLanguage.ChineseSimplified;
        if (store)
        {
            Prefs.SetString(SystemSettingKey.LanguageKey, chinese ? ChineseKey : EnglishKey);
        }

        return chinese ? Chinese : English;
    }

    /// <summary>Start-up: chooses the language, loads its font, then calls back and runs the font-ready action.</summary>
    public void LoadData(Action done)
    {
        language = ChooseLanguage(store: true);
        Localization.current = LocalizationTable.Load(Application.contentPath, language == Chinese ? "zh" : "en");
        Log.Info($"Texts are shown in {language}.");
        (string bundle, string font) = language == Chinese ? ("a1_res_zh", "simhei") : ("a1_res_en", "complex");
        LoadResourceManager.Instance!.LoadFont(bundle, font, loaded =>
        {
            if (loaded is null)
            {
                StartupErrorScreen.Show($"bundles/a1/{bundle}/{font}.font");
                return;
            }

            fonts.Add(loaded);
            done();
            Action? ready = FontLoadOver;
            FontLoadOver = null;
            ready?.Invoke();
        });
    }

    /// <summary>The font of that index, or null.</summary>
    public FontFile? GetFont(int type) => type >= 0 && type < fonts.Count ? fonts[type] : null;

    public FunctionUISettings? GetFunctionUISettings(int id) => functionUISettings.FirstOrDefault(f => f.hashId == id);

    /// <summary>
    /// Opens a panel: an open or pooled one is shown again and handed over at once; otherwise its
    /// template loads under the load mask. Calls made while it loads share the one panel, in call order;
    /// a failed load lowers the mask and hands over null.
    /// </summary>
    public void LoadUI(GameUIType type, bool un_compressed, bool isAddPool, Action<GameObject?>? fl)
    {
        string name = type.ToString();
        if (CheckHavePanel(name, fl) || JoinPending(name, fl))
        {
            return;
        }

        ShowLoadMask(true);
        StartLoad(name, fl, masked: true, isAddPool);
    }

    /// <summary>Opens a panel as <see cref="LoadUI"/> does, without the load mask, never into the pool.</summary>
    public void LoadUINoMaskNP(GameUIType type, Action<GameObject?>? fl)
    {
        string name = type.ToString();
        if (CheckHavePanel(name, fl) || JoinPending(name, fl))
        {
            return;
        }

        StartLoad(name, fl, masked: false, toPool: false);
    }

    /// <summary>The first live panel of that name, in the pool first, then in the open list.</summary>
    public GameObject? FindPanelByName(string name) =>
        poolPanel.Concat(normalPanel).FirstOrDefault(p => p != null && !p.isPendingDestroy && p.name == name);

    /// <summary>When the panel is open or pooled: shows it, hands it to the callback and gives true.</summary>
    public bool CheckHavePanel(string oName, Action<GameObject?>? callback)
    {
        GameObject? found = FindPanelByName(oName);
        if (found is null)
        {
            return false;
        }

        found.SetActive(true);
        callback?.Invoke(found);
        return true;
    }

    /// <summary>Puts a panel under the panel root at scale 1, into the pool or the open list.</summary>
    public void AddPanel(GameObject? panel, bool toPool)
    {
        if (panel is null)
        {
            return;
        }

        panel.transform.SetParent(panels, false);
        panel.transform.localScale = Vector3.One;
        (toPool ? poolPanel : normalPanel).Add(panel);
    }

    public void DeletePanel(GameUIType type)
    {
        if (FindPanelByName(type.ToString()) is { } panel)
        {
            DeletePanel(panel);
        }
    }

    /// <summary>Hides a pooled panel when pooling is on; otherwise destroys it.</summary>
    public void DeletePanel(GameObject panel)
    {
        if (isUseObjPool && poolPanel.Contains(panel))
        {
            panel.SetActive(false);
            return;
        }

        normalPanel.Remove(panel);
        poolPanel.Remove(panel);
        Destroy(panel);
        ABundleLoad.UnloadUnusedAssets();
    }

    public void ClearPanelPool()
    {
        DestroyAll(poolPanel);
        ABundleLoad.UnloadUnusedAssets();
    }

    public void DeleteAll()
    {
        DestroyAll(normalPanel);
        DestroyAll(poolPanel);
        ABundleLoad.UnloadUnusedAssets();
    }

    public void ShowLoading(bool bShow) => ldPanel?.Show(bShow);

    public void PlayLoading(float v) => ldPanel?.PlayLoading(v);

    public void SetLoadingValue(float v) => ldPanel?.SetValue(v);

    /// <summary>True while the loading bar is still filling.</summary>
    public bool IsLdPlaying => ldPanel is not null && ldPanel.isPlaying;

    /// <summary>Shows or hides every open panel at once.</summary>
    public void ShowPanels(bool bShow) => panels?.gameObject.SetActive(bShow);

    /// <summary>Shows the waiting tip with a text, or hides it and empties its label.</summary>
    public void ShowTips(bool state, string s)
    {
        if (labTips is not null)
        {
            labTips.text = state ? s : string.Empty;
        }

        pnlTips?.SetActive(state);
    }

    /// <summary>Counts shows and hides of the load mask; it is up while more shows than hides came.</summary>
    public void ShowLoadMask(bool bShow)
    {
        if (bShow)
        {
            if (maskCount <= 0)
            {
                loadMask?.SetActive(true);
            }

            maskCount++;
            return;
        }

        maskCount--;
        if (maskCount <= 0)
        {
            loadMask?.SetActive(false);
        }
    }

    /// <summary>Takes the control lock: the first of a nest hides the menu and the controls.</summary>
    public void NotAllowControl()
    {
        if (ctrlHideCount <= 0)
        {
            SetControlsShown(false);
        }

        ctrlHideCount++;
    }

    /// <summary>
    /// Gives the control lock back: the last of a nest shows the menu and the controls again. A give-back
    /// with the lock open stays at zero and still shows them: that is how the controls a talk hid come
    /// back when the mission step the talk started ends.
    /// </summary>
    public void AllowControl()
    {
        if (ctrlHideCount <= 0)
        {
            Log.Warning("[Warning] control given back without being taken; the lock stays open");
            ctrlHideCount = 0;
            SetControlsShown(true);
            return;
        }

        ctrlHideCount--;
        if (ctrlHideCount == 0)
        {
            SetControlsShown(true);
        }
    }

    /// <summary>
    /// Plays a field move's animation over the panels with the control lock taken; when its particles have
    /// stopped (or it could not load) the animation is removed, control is given back and <paramref name="fl"/> runs.
    /// </summary>
    public void PlayMutAnim(MutAnimType type, Action? fl)
    {
        NotAllowControl();
        if (LoadResourceManager.Instance is not { } loader)
        {
            Log.Warning("[Warning] the " + type + " animation cannot load: the asset loader is not running");
            StartRoutine(NextFrame(() => EndMutAnim(null, fl)));
            return;
        }

        loader.LoadMutAnim(type, anim =>
        {
            if (anim is null)
            {
                EndMutAnim(null, fl);
                return;
            }

            anim.transform.SetParent(panels, false);
            anim.transform.localScale = Vector3.One;
            StartRoutine(PlayUntilStopped(anim, fl));
        });
    }

    protected override void Awake()
    {
        Services.Set(this);
    }

    protected override void Start()
    {
        (OpLimit.GetInstance() ?? OpLimit.Create()).init();
        DontDestroyOnLoad(gameObject);
    }

    protected override void OnDestroy() => Services.Remove(this);

    /// <summary>Makes the UI root: the manager with the panel parent and the load mask under it.</summary>
    public static GameUIControl CreateRoot()
    {
        ShellTemplates.Register();
        var root = new GameObject("UIRoot");
        var panels = new GameObject("panels");
        panels.transform.SetParent(root.transform, false);
        GameUIControl ui = root.AddComponent<GameUIControl>();
        ui.panels = panels.transform;
        ui.mCamera = CreateUICamera(root);
        root.AddComponent<CustomMotion>();
        // The mask, the waiting tip and the loading screen start hidden: nothing but the start screen
        // may show before start-up is done, not even for the frame the root is made in.
        ui.loadMask = Instantiate(TemplateCatalogue.Get(ShellTemplates.LoadMask)!, root.transform);
        ui.loadMask.SetActive(false);
        ui.pnlTips = Instantiate(TemplateCatalogue.Get(ShellTemplates.WaitingTip)!, root.transform);
        ui.pnlTips.SetActive(false);
        ui.labTips = ui.pnlTips.GetComponentInChildren<UILabel>(includeInactive: true);
        GameObject loading = Instantiate(TemplateCatalogue.Get(nameof(GameUIType.Panel_Loading))!, root.transform);
        loading.SetActive(false);
        ui.ldPanel = loading.GetComponent<Panel_Loading>();
        ui.functionUISettings = FunctionUISettings.LoadAll();
        Services.Set(ui);
        return ui;
    }

    // Looking along −z with y turned down: a screen pixel at depth 0 is the same point of the UI.
    private static Camera CreateUICamera(GameObject root)
    {
        var go = new GameObject("UICamera");
        go.transform.SetParent(root.transform, false);
        go.transform.position = new Vector3(UIRoot.width / 2f, UIRoot.height / 2f, 0f);
        go.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        Camera camera = go.AddComponent<Camera>();
        camera.orthographicSize = UIRoot.height / 2f;
        camera.enabled = false;
        return camera;
    }

    private static void SetControlsShown(bool shown)
    {
        Panel_Main.Instance?.ShowUI(shown);
        Panel_Control.Instance?.ShowUI(shown);
        if (PlayerControl.Instance is { } player)
        {
            player.bAutomation = !shown;
        }
    }

    private static void DestroyAll(List<GameObject> list)
    {
        foreach (GameObject panel in list)
        {
            Destroy(panel);
        }

        list.Clear();
    }

    private bool JoinPending(string name, Action<GameObject?>? fl)
    {
        if (!pending.TryGetValue(name, out var waiting))
        {
            return false;
        }

        waiting.Add(fl);
        return true;
    }

    private void StartLoad(string name, Action<GameObject?>? fl, bool masked, bool toPool)
    {
        pending[name] = new List<Action<GameObject?>?> { fl };
        if (LoadResourceManager.Instance is not { } loader)
        {
            Log.Warning($"[Warning] panel {name} cannot load: the asset loader is not running");
            StartRoutine(NextFrame(() => EndLoad(name, null, masked, toPool)));
            return;
        }

        loader.LoadObject(name, panel => EndLoad(name, panel, masked, toPool));
    }

    private IEnumerator PlayUntilStopped(GameObject anim, Action? fl)
    {
        ParticleSystem? particles = anim.GetComponentInChildren<ParticleSystem>();
        particles?.Play();
        while (anim != null && particles != null && particles.isPlaying)
        {
            yield return null;
        }

        EndMutAnim(anim, fl);
    }

    private void EndMutAnim(GameObject? anim, Action? fl)
    {
        Destroy(anim);
        ABundleLoad.UnloadUnusedAssets();
        AllowControl();
        fl?.Invoke();
    }

    private static IEnumerator NextFrame(Action then)
    {
        yield return null;
        then();
    }

    /// <summary>Places an arrived panel and hands it (or null after a failure) to every caller waiting for it.</summary>
    private void EndLoad(string name, GameObject? panel, bool masked, bool toPool)
    {
        if (masked)
        {
            ShowLoadMask(false);
        }

        if (panel is null)
        {
            Log.Warning($"[Warning] panel {name} could not be opened");
        }
        else
        {
            panel.name = name;
            AddPanel(panel, toPool);
        }

        var callbacks = pending[name];
        pending.Remove(name);
        foreach (var callback in callbacks)
        {
            callback?.Invoke(panel);
        }
    }

    private sealed class LanguageChoice
    {
        public string? language;
    }
}
