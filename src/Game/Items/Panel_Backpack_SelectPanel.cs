using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>
/// The shared chooser of creatures: six rows (the party), a confirm and a cancel button and a tip. Its
/// several-creature mode (<see cref="ShowUI(Action{List{MobbitData}, Action}, int, Action)"/>) lets the
/// player mark a number of party creatures for a mission or a trade; marking one more drops the oldest
/// mark, and confirm is open exactly when that number is marked.
/// </summary>
public sealed class Panel_Backpack_SelectPanel : Behaviour
{
    public const int Rows = 6;

    /// <summary>The tip of the several-creature mode, formatted with the number to mark.</summary>
    public const string PickTipKey = "k8357";

    public GameObject? btnConfirm;
    public GameObject? btnCancel;
    public GameObject? selectPanel;
    public List<GameObject> btns = new();
    public List<BackPack_selecetItemInfo> selectItemInfo = new();
    public List<UISprite> sp_Confrim_Arr = new();
    public List<UISprite> selectedFrame = new();
    public UILabel? lab_tips;

    /// <summary>The party as it was when the rows were filled.</summary>
    public List<MobbitData> mobbList = new();

    /// <summary>The row of the picked creature; 0 when made.</summary>
    public int MbxIndex;

    public bool isMission;

    /// <summary>How many rows the several-creature mode wants marked.</summary>
    public int count;

    /// <summary>The marked rows, oldest first.</summary>
    public List<int> removeIndex = new();

    public Action? Cancel_callBack;

    private Action<List<MobbitData>, Action>? onPicked;

    /// <summary>The open panel; set when it wakes, gone when it is destroyed.</summary>
    public static Panel_Backpack_SelectPanel? Instance => Services.Get<Panel_Backpack_SelectPanel>();

    /// <summary>
    /// Opens the panel without the load mask and asks for <paramref name="amount"/> party creatures;
    /// when it cannot open, the cancel action runs, so nobody waits for it.
    /// </summary>
    public static void PickFromParty(int amount, Action<List<MobbitData>, Action> confirm, Action cancel)
    {
        if (GameUIControl.Instance is not { } ui)
        {
            OnOpened(null, _ => { }, cancel);
            return;
        }

        ui.LoadUINoMaskNP(GameUIType.Backpack_SelectPanel, panel => OnOpened(panel, p => p.ShowUI(confirm, amount, cancel), cancel));
    }

    /// <summary>As <see cref="PickFromParty"/>, through the load mask (the NPC functions open it so).</summary>
    public static void PickFromPartyMasked(int amount, Action<List<MobbitData>, Action> confirm, Action cancel)
    {
        if (GameUIControl.Instance is not { } ui)
        {
            OnOpened(null, _ => { }, cancel);
            return;
        }

        ui.LoadUI(GameUIType.Backpack_SelectPanel, true, false, panel => OnOpened(panel, p => p.ShowUI(confirm, amount, cancel), cancel));
    }

    /// <summary>Several-creature mode: confirm hands the marked creatures and an action that closes the panel.</summary>
    public void ShowUI(Action<List<MobbitData>, Action> callback, int amount, Action? cancel)
    {
        count = amount;
        isMission = true;
        onPicked = callback;
        Cancel_callBack = cancel;
        removeIndex.Clear();
        sp_Confrim_Arr.ForEach(m => m.gameObject.SetActive(false));
        if (lab_tips is not null)
        {
            lab_tips.text = Localization.Format(PickTipKey, amount);
        }

        LoadMobbit();
        ChangeBtnColor(false);
    }

    /// <summary>Several-creature mode whose panel closes right after the callback.</summary>
    public void ShowUI(Action<List<MobbitData>> callback, int amount, Action? cancel) =>
        ShowUI((picked, close) =>
        {
            callback(picked);
            close();
        }, amount, cancel);

    /// <summary>Fills the six rows from the party and shows the list.</summary>
    public void LoadMobbit()
    {
        mobbList = DataManager.I.currData?.GetMobbits() ?? new List<MobbitData>();
        selectItemInfo.ForEach(r => r.Reset());
        FillRows(new Dictionary<string, Texture>());
        // Only icons the asset map has as pictures are loaded.
        var icons = mobbList.Select(m => m.GetDatabase()?.icon ?? string.Empty)
            .Where(n => n.Length > 0 && FDABMapping.Instance?.Has(ResType.texture, n) == true).Distinct().ToList();
        if (LoadResourceManager.Instance is { } loader && icons.Count > 0)
        {
            loader.LoadTexture(icons, found =>
            {
                if (this != null)
                {
                    FillRows(found);
                }
            });
        }

        selectPanel?.SetActive(true);
    }

    /// <summary>A row tap: marks or unmarks it in several-creature mode, else picks it.</summary>
    public void ClickBtn(int row)
    {
        AudioManager.Instance?.ClickPlay(SoundType.Click);
        if (row < 0 || row >= mobbList.Count)
        {
            Log.Info("Out of range");
            return;
        }

        if (!isMission)
        {
            ShowSelectFrame(0f);
            if (row < selectedFrame.Count)
            {
                selectedFrame[row].alpha = 1f;
            }

            MbxIndex = row;
            return;
        }

        if (!removeIndex.Remove(row))
        {
            if (removeIndex.Count >= count)
            {
                SetMark(removeIndex[0], false);
                removeIndex.RemoveAt(0);
            }

            removeIndex.Add(row);
        }

        SetMark(row, removeIndex.Contains(row));
        ChangeBtnColor(removeIndex.Count == count);
    }

    /// <summary>The marked creatures, oldest mark first.</summary>
    public List<MobbitData> GetSelects() => removeIndex.Where(i => i < mobbList.Count).Select(i => mobbList[i]).ToList();

    /// <summary>Confirm open (white, tappable) or closed (dark, not tappable).</summary>
    public void ChangeBtnColor(bool open)
    {
        if (btnConfirm?.GetComponent<UIButton>() is { } confirm)
        {
            confirm.isEnabled = open;
        }
    }

    public void ShowSelectFrame(float alpha) => selectedFrame.ForEach(f => f.alpha = alpha);

    public void ClickConfirm()
    {
        AudioManager.Instance?.ClickPlay(SoundType.Click);
        if (isMission && removeIndex.Count == count)
        {
            onPicked?.Invoke(GetSelects(), ClosePanel);
        }
    }

    /// <summary>Cancel: the caller's cancel action, then the panel closes.</summary>
    public void ClickCancelBtn()
    {
        AudioManager.Instance?.ClickPlay(SoundType.Click);
        Action? cancel = Cancel_callBack;
        Cancel_callBack = null;
        cancel?.Invoke();
        ClosePanel();
    }

    public void ClosePanel()
    {
        mobbList.Clear();
        onPicked = null;
        if (Instance == this)
        {
            GameUIControl.Instance?.DeletePanel(gameObject);
        }
    }

    protected override void Awake()
    {
        Services.Set(this);
        for (int i = 0; i < btns.Count; i++)
        {
            int row = i;
            UIEventListener.Get(btns[i]).onClick = _ => ClickBtn(row);
        }

        sp_Confrim_Arr.ForEach(m => m.gameObject.SetActive(false));
        lab_tips?.SetKey("k8356");
        Wire(btnCancel, ClickCancelBtn);
        Wire(btnConfirm, ClickConfirm);
        ShowSelectFrame(0f);
    }

    protected override void OnDestroy()
    {
        Services.Remove(this);
    }

    private static void OnOpened(GameObject? panel, Action<Panel_Backpack_SelectPanel> show, Action cancel)
    {
        if (panel?.GetComponent<Panel_Backpack_SelectPanel>() is { } picker)
        {
            show(picker);
            return;
        }

        Log.Warning("[Warning] the selection panel could not be opened");
        cancel();
    }

    private static void Wire(GameObject? button, Action click)
    {
        if (button?.GetComponent<UIButton>() is { } b)
        {
            b.onClick = click;
        }
    }

    private void FillRows(Dictionary<string, Texture> icons)
    {
        for (int i = 0; i < selectItemInfo.Count && i < mobbList.Count; i++)
        {
            selectItemInfo[i].SetInfo(mobbList[i], icons.GetValueOrDefault(mobbList[i].GetDatabase()?.icon ?? string.Empty));
        }
    }

    private void SetMark(int row, bool shown)
    {
        if (row < sp_Confrim_Arr.Count)
        {
            sp_Confrim_Arr[row].gameObject.SetActive(shown);
        }
    }
}
