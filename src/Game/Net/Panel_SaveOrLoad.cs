using System.Collections;
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Net;

/// <summary>
/// The save panel: one row per save slot with its load and delete buttons, and in play the save button,
/// which saves a first game under a name typed in, or overwrites the slot that was saved or loaded. The
/// game keeps one slot. Every save, overwrite, load and delete is asked for first; a save or load that
/// fails says so and leaves the player where they were. The cloud button comes with the server link.
/// </summary>
public sealed class Panel_SaveOrLoad : UISingleton<Panel_SaveOrLoad>
{
    /// <summary>The number of save slots the game allows.</summary>
    public const int MaxSize = 1;

    /// <summary>The notice of a save whose file is there but does not open, rather than one that is gone.</summary>
    public const string UnreadableKey = "save_unreadable";

    /// <summary>The question before a load on the title, where no game is being played that a load would leave.</summary>
    public const string LoadFromTitleKey = "save_load_title";

    /// <summary>The notice of a slot that could not be loaded.</summary>
    public const string LoadFailedKey = "k910022";

    /// <summary>The notice of a save or overwrite that could not be written.</summary>
    public const string SaveFailedKey = "k922101";

    /// <summary>The tip under the name input when the name holds brackets or control characters.</summary>
    public const string NameTipKey = "k922102";

    /// <summary>The cloud session flag of the server link; it outlives the panel.</summary>
    public static bool isOpenCloud
    {
        get => Flags.isOpenCloud;
        set => Flags.isOpenCloud = value;
    }

    /// <summary>Run after a slot was loaded, just before the change to the world.</summary>
    public Action? loadOk;

    public UIButton? btn_Save;
    public UIButton? btn_Back;
    public UIButton? btn_Cloud;
    public GameObject? pnlInput;
    public UIButton? btn_InptuConfirm;

    /// <summary>Closes the name input without saving, for a player who did not mean to save after all.</summary>
    public UIButton? btn_InputClose;

    /// <summary>The keyboard's frame over the slots' buttons and the panel's own, or over the name box while it is up; Escape goes back or cancels the name.</summary>
    public UIKeyFocus? keyFocus;
    public UIInput? lab_Input;
    public UILabel? lab_InputTip;
    public Template? load_Item;
    public GameObject? load_table;
    public UILabel? lab_count;
    public UIScrollView? sv;
    public UILabel? labEmpty;

    /// <summary>The panel's title: loading on the title screen, saving and loading in play.</summary>
    public UILabel? labTitle;

    /// <summary>The save that waits for the name input.</summary>
    public Action? SaveCallback;

    /// <summary>The name typed last.</summary>
    public string str_Input = string.Empty;

    public List<LoadSItem> rows = new();

    /// <summary>The slot counter: "k5029" with the number of saves and the number allowed.</summary>
    public static string CounterTipsFormat => Localization.Get("k5029");

    private static FlagsState Flags => Services.GetOrAdd<FlagsState>();

    private static bool onTitle => SceneManager.GetActiveScene().name is SceneName.Start or SceneName.Logo or SceneName.Loading;

    /// <summary>Shows the panel and lists the save slots again, newest first.</summary>
    public void UpdatePanel()
    {
        root?.SetActive(true);
        DataManager data = DataManager.I;
        if (load_table is not null && load_Item is not null)
        {
            ModifyListSize<LoadSItem>(data.Size(), rows, load_table, load_Item, Listen, null, false);
            load_table.GetComponent<UITable>()?.Reposition();
        }

        for (int i = 0; i < rows.Count; i++)
        {
            rows[i].UpdatePanel(data.GetDataTime(i), data.GetDataAre(i), data.GetSave_Name(i), i);
        }

        labEmpty?.gameObject.SetActive(rows.Count == 0);
        labTitle?.SetKey(onTitle ? "k910010" : "k922105");
        lab_count?.SetKey("k5029", data.Size(), MaxSize);
        StartRoutine(ResetScrollNextFrame());
    }

    /// <summary>The save button's widget, for the save tutorial's pointer.</summary>
    public UIWidget? GetSaveWidget() => btn_Save?.GetComponent<UIWidget>();

    /// <summary>The save button: refused on the title; asks to overwrite the slot in play, or to name a first save; refused when the one slot is another game's.</summary>
    public void ClickSave()
    {
        if (onTitle)
        {
            UIConfirmationBox.Show(Localization.Get("k8283"), null);
            return;
        }

        if (DataManager.I.currIndex >= 0)
        {
            UIConfirmationBox.Show(Localization.Get("k8280"), () => SaveCurrentData(true), null);
        }
        else if (DataManager.I.Size() < MaxSize)
        {
            UIConfirmationBox.Show(Localization.Get("k8294"), AskForName, null);
        }
        else
        {
            UIConfirmationBox.Show(Localization.Get("k8284"), null);
        }
    }

    /// <summary>The name input's confirm: a name with brackets or control characters is refused with the tip; any other (empty too) runs the waiting save.</summary>
    public void Click_BtnInput()
    {
        string typed = lab_Input?.value ?? string.Empty;
        if (NameRule.HasMarkup(typed))
        {
            lab_InputTip?.gameObject.SetActive(true);
            if (lab_Input is not null)
            {
                lab_Input.value = string.Empty;
            }

            return;
        }

        str_Input = typed;
        pnlInput?.SetActive(false);
        if (lab_Input is not null)
        {
            lab_Input.value = string.Empty;
        }

        Action? save = SaveCallback;
        SaveCallback = null;
        save?.Invoke();
    }

    /// <summary>The name input's cancel: the box closes and the waiting save is dropped; the list stays open.</summary>
    public void Click_BtnInputClose()
    {
        pnlInput?.SetActive(false);
        if (lab_Input is not null)
        {
            lab_Input.value = string.Empty;
        }

        SaveCallback = null;
    }

    public void ClickBtnDeleteData(LoadSItem row) =>
        UIConfirmationBox.Show(Localization.Get("k8282"), () => StartRoutine(DeleteSlot(row.index)), null);

    /// <summary>Loading asks first; only in play does it warn that the game being played is left unsaved.</summary>
    public void ClickBtnLoadData(LoadSItem row) =>
        UIConfirmationBox.Show(Localization.Get(onTitle ? LoadFromTitleKey : "k8281"), () => StartRoutine(LoadSlot(row.index)), null);

    /// <summary>The back button: on the title the panel only hides, to be listed again by Continue; in play it closes.</summary>
    public void ClickClose()
    {
        if (onTitle)
        {
            pnlInput?.SetActive(false);
            root?.SetActive(false);
            return;
        }

        Close(false);
    }

    /// <summary>The cloud button comes with the server link.</summary>
    public void ClickCloud() => Log.Info("[Info] The cloud copy of the saves is not in the game yet.");

    protected override void Awake()
    {
        Wire(btn_InptuConfirm, Click_BtnInput);
        Wire(btn_InputClose, Click_BtnInputClose);
        Wire(btn_Save, ClickSave);
        Wire(btn_Back, ClickClose);
        Wire(btn_Cloud, ClickCloud);
        btn_Cloud?.gameObject.SetActive(false);
        pnlInput?.SetActive(false);
        if (lab_Input is not null && btn_InptuConfirm is not null)
        {
            UIKeyFocus.SubmitWith(lab_Input, btn_InptuConfirm.gameObject);
        }

        CareKeys.Wire(keyFocus, () => new[]
        {
            new CareKeys.View(pnlInput, btn_InputClose, lab_Input is null ? null : new Component[] { lab_Input }),
            new CareKeys.View(root, btn_Back),
        });
    }

    protected override void OnDestroy()
    {
        loadOk = null;
        SaveCallback = null;
        base.OnDestroy();
    }

    private static void Wire(UIButton? button, Action action)
    {
        if (button is not null)
        {
            button.onClick = action;
        }
    }

    private void AskForName()
    {
        if (lab_Input is not null)
        {
            lab_Input.value = string.Empty;
        }

        lab_InputTip?.gameObject.SetActive(false);
        SaveCallback = () => SaveCurrentData(false);
        pnlInput?.SetActive(true);
    }

    /// <summary>Saves (or overwrites) in play, a frame at a time under the waiting tip. Without the hero or the world's transfers nothing happens.</summary>
    private void SaveCurrentData(bool replace)
    {
        DataManager data = DataManager.I;
        GameData? game = data.currData;
        if (PlayerControl.Instance is null || TransferManager.Instance is null || game is null)
        {
            return;
        }

        GameUIControl.Instance?.ShowTips(true, Localization.Get("k5032"));
        root?.SetActive(false);
        StartRoutine(Save(data, game, replace));
    }

    private IEnumerator Save(DataManager data, GameData game, bool replace)
    {
        yield return null;
        bool saved;
        if (replace)
        {
            saved = data.ReplaceData();
        }
        else
        {
            game.fileName = str_Input;
            saved = data.SaveData(string.Empty);
        }

        yield return null;
        GameUIControl.Instance?.ShowTips(false, string.Empty);
        if (!saved)
        {
            UpdatePanel();
            UIConfirmationBox.Show(Localization.Get(SaveFailedKey), null);
            yield break;
        }

        Close(true);
        AudioManager.Instance?.PlaySound(SoundType.ArchiveComplete);
    }

    private IEnumerator DeleteSlot(int index)
    {
        GameUIControl.Instance?.ShowTips(true, Localization.Get("k5030"));
        yield return null;
        DataManager.I.DeleteData(index);
        yield return null;
        GameUIControl.Instance?.ShowTips(false, string.Empty);
        UpdatePanel();
    }

    /// <summary>Loads a slot a frame at a time under the waiting tip and goes to the world; a slot that cannot be read says so and leaves the player where they were.</summary>
    private IEnumerator LoadSlot(int index)
    {
        root?.SetActive(false);
        GameUIControl.Instance?.ShowTips(true, Localization.Get("k5031"));
        Panel_Start.Instance?.root?.SetActive(false);
        yield return null;
        bool loaded = DataManager.I.LoadData(index);
        yield return null;
        GameUIControl.Instance?.ShowTips(false, string.Empty);
        if (!loaded)
        {
            Panel_Start.Instance?.root?.SetActive(true);
            root?.SetActive(true);
            UIConfirmationBox.Show(Localization.Get(DataManager.I.lastLoadUnreadable ? UnreadableKey : LoadFailedKey), null);
            yield break;
        }

        HandleLoadScene.bLoadSave = true;
        loadOk?.Invoke();
        LoadSceneManager.Instance?.LoadSceneByName(SceneName.Play);
        Close(true);
    }

    /// <summary>Hides the panel and hands it back to the UI manager; with <paramref name="foldMain"/> the main menu folds away.</summary>
    private void Close(bool foldMain)
    {
        root?.SetActive(false);
        pnlInput?.SetActive(false);
        GameUIControl.Instance?.DeletePanel(gameObject);
        if (foldMain)
        {
            Panel_Main.Instance?.TryFolding(true);
        }
    }

    private IEnumerator ResetScrollNextFrame()
    {
        yield return null;
        sv?.ResetPosition();
    }

    /// <summary>Hands a new row's clicks to this panel; the table places it.</summary>
    private void Listen(LoadSItem row)
    {
        row.onLoad = ClickBtnLoadData;
        row.onDelete = ClickBtnDeleteData;
    }

    private sealed class FlagsState
    {
        public bool isOpenCloud;
    }
}
