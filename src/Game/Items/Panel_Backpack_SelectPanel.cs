using System.Text;
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>
/// The shared chooser of creatures: six rows, a confirm and a cancel button and a tip. Used from the bag
/// it applies an item to the creature picked (or, for an item without a target, at once), takes what the
/// use cost from the bag and shows the item's message. In battle the rows show the player's fighters and
/// the battle screen sets what confirm and cancel do. Its several-creature mode
/// (<see cref="ShowUI(Action{List{MobbitData}, Action}, int, Action)"/>) lets the player mark a number of
/// party creatures for a mission or a trade: marking one more drops the oldest mark, and confirm is open
/// exactly when that number is marked.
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

    /// <summary>The rows shown in battle mode: the player's fighters.</summary>
    public List<BattleMbx> battleMbxs = new();

    /// <summary>A copy of the party list, taken when the rows are loaded.</summary>
    public List<MobbitData> mobbList = new();

    /// <summary>The creature picked.</summary>
    public MobbitData? mobbData;

    public MobbitData? mobbitdataG;

    /// <summary>The several-creature mode is on.</summary>
    public bool isMission;

    /// <summary>How many rows the several-creature mode wants marked.</summary>
    public int count;

    /// <summary>The marked rows, oldest first.</summary>
    public List<int> removeIndex = new();

    public Action? Cancel_callBack;

    private Action<List<MobbitData>, Action>? onPicked;

    /// <summary>The row of the picked creature; 0 when made.</summary>
    public int MbxIndex;

    /// <summary>The item's effect on the creature picked.</summary>
    public Func<MobbitData, ICount, string>? whenSelect;

    public Item? useItem;

    /// <summary>The bag stack being used.</summary>
    public ItemData? itemData;

    /// <summary>Plays the panel from the keyboard; Escape taps cancel.</summary>
    public UIKeyFocus? keyFocus;

    /// <summary>What the item use reports back; made when the panel wakes.</summary>
    public ICount icount = new();

    /// <summary>The message collected from the item's callbacks.</summary>
    public readonly StringBuilder sb = new();

    private bool closing;

    public static Panel_Backpack_SelectPanel? Instance => Services.Get<Panel_Backpack_SelectPanel>();

    /// <summary>
    /// Opens the panel without the load mask and asks for <paramref name="amount"/> party creatures;
    /// when it cannot open, the cancel action runs, so nobody waits for it.
    /// </summary>
    public static void PickFromParty(int amount, Action<List<MobbitData>, Action> confirm, Action cancel) => Pick(false, amount, confirm, cancel);

    /// <summary>As <see cref="PickFromParty"/>, through the load mask (the NPC functions open it so).</summary>
    public static void PickFromPartyMasked(int amount, Action<List<MobbitData>, Action> confirm, Action cancel) => Pick(true, amount, confirm, cancel);

    /// <summary>Several-creature mode: confirm hands over the marked creatures and an action that closes the panel.</summary>
    public void ShowUI(Action<List<MobbitData>, Action> callback, int amount, Action? cancel)
    {
        (count, isMission, onPicked, Cancel_callBack) = (amount, true, callback, cancel);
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

    /// <summary>The marked creatures, oldest mark first.</summary>
    public List<MobbitData> GetSelects() => removeIndex.Where(i => i < mobbList.Count).Select(i => mobbList[i]).ToList();

    /// <summary>Confirm open (tappable) or closed (greyed, not tappable).</summary>
    public void ChangeBtnColor(bool open)
    {
        if (btnConfirm?.GetComponent<UIButton>() is { } confirm)
        {
            confirm.isEnabled = open;
        }
    }

    /// <summary>
    /// The bag's use of a stack: a held stack is refused; otherwise the rows show when the item picks a
    /// creature, and an item usable from the bag hands the panel its callback.
    /// </summary>
    public void Show(ItemData stack)
    {
        Item? item = stack.Get();
        if (stack.GetEquipTarget() is not null)
        {
            UIConfirmationBox.Show(Localization.Format("k8233", item?.GetName() ?? string.Empty), ClosePanel);
            return;
        }

        selectPanel?.SetActive(item?.database.openSelect == true);
        itemData = stack;
        useItem = item;
        if (item is { database.useAbleInPanel: true })
        {
            item.ApplyUsingInPanel(-1);
        }
        else
        {
            Log.Warning("不可在背包使用的物品");
        }
    }

    /// <summary>The creature picker: the party's rows, and the item's effect for the pick.</summary>
    public void ShowSelectMobbitPanel(Func<MobbitData, ICount, string> callback)
    {
        ShowSelectFrame(0f);
        LoadMobbit();
        whenSelect = callback;
    }

    /// <summary>
    /// An item without a target runs at once; when it took effect the rows close, its message shows, the
    /// reward sound plays and the pieces it cost leave the bag. Otherwise the panel stays as it is.
    /// </summary>
    public void ShowSelectMobbitPanel(Func<ICount, string> callback)
    {
        sb.Append(callback(icount));
        if (!icount.isGiftPage)
        {
            return;
        }

        selectPanel?.SetActive(false);
        UIConfirmationBox.Show(sb.ToString(), ClosePanel);
        AudioManager.Instance?.PlaySound(SoundType.GameRewarded);
        Panel_Backpack.Instance?.Refresh(-icount.count);
    }

    /// <summary>The row list shows the player's fighters of the battle; nothing is picked yet.</summary>
    public void ShowSelectMobbitPanel2()
    {
        ShowSelectFrame(0f);
        LoadBattleMobbit();
    }

    public void ShowSelectFrame(float alpha) => selectedFrame.ForEach(f => f.alpha = alpha);

    /// <summary>Fills the rows from the party and shows the list.</summary>
    public void LoadMobbit()
    {
        battleMbxs.Clear();
        mobbList = DataManager.I.currData?.GetMobbits() ?? new List<MobbitData>();
        selectItemInfo.ForEach(r => r.Reset());
        LoadIcons(mobbList.ConvertAll(IconOf), found =>
        {
            for (int i = 0; i < selectItemInfo.Count && i < mobbList.Count; i++)
            {
                selectItemInfo[i].SetInfo(mobbList[i], found.GetValueOrDefault(IconOf(mobbList[i])));
            }
        });
        selectPanel?.SetActive(true);
    }

    /// <summary>Fills the rows from the player's fighters (player 0, left side) and shows the list.</summary>
    public void LoadBattleMobbit()
    {
        battleMbxs = BattleMbx.GetMbxInTeam(0, true);
        selectItemInfo.ForEach(r => r.Reset());
        LoadIcons(battleMbxs.ConvertAll(m => m.icon), found =>
        {
            for (int i = 0; i < selectItemInfo.Count && i < battleMbxs.Count; i++)
            {
                selectItemInfo[i].SetInfo2(battleMbxs[i], found.GetValueOrDefault(battleMbxs[i].icon));
            }
        });
        selectPanel?.SetActive(true);
    }

    /// <summary>A row tap: marks or unmarks it in several-creature mode, else picks it (its frame shows). A row without a creature only writes to the log.</summary>
    public void ClickBtn(int row)
    {
        AudioManager.Instance?.ClickPlay(SoundType.Click);
        if (row < 0 || row >= RowCount)
        {
            Log.Info("Out of range");
            return;
        }

        if (isMission)
        {
            Mark(row);
            return;
        }

        ShowSelectFrame(0f);
        if (row < selectedFrame.Count)
        {
            selectedFrame[row].alpha = 1f;
        }

        MbxIndex = row;
        if (battleMbxs.Count == 0)
        {
            mobbData = mobbitdataG = mobbList[row];
        }
    }

    /// <summary>
    /// Several-creature mode's confirm hands the marked creatures to the caller, who closes the panel when
    /// done. Item mode's confirm: the item's effect on the creature picked, then the pieces it cost leave the
    /// bag and its message shows; the message's button closes the panel. Without an effect the panel closes.
    /// </summary>
    public void ClickConfirm()
    {
        AudioManager.Instance?.ClickPlay(SoundType.Click);
        if (isMission)
        {
            if (removeIndex.Count == count)
            {
                onPicked?.Invoke(GetSelects(), ClosePanel);
            }

            return;
        }

        if (whenSelect is null)
        {
            Log.Warning("[Warning] the selection panel has no item to use; it closes");
            ClosePanel();
            return;
        }

        if (mobbData is null)
        {
            Log.Info("[error]:mobbData is not exist");
            return;
        }

        sb.Append(whenSelect(mobbData, icount));
        Panel_Backpack.Instance?.Refresh(-icount.count);
        if (ElvesSkillBook.NotFoundStr)
        {
            ElvesSkillBook.NotFoundStr = false;
            return;
        }

        UIConfirmationBox.Show(sb.ToString(), ClosePanel);
    }

    /// <summary>
    /// The equipping step of held items: the picked creature holds the stack being used; an item it held
    /// is taken off first. Nothing leaves the bag.
    /// </summary>
    public string UseMachine(Item item, out bool isUse)
    {
        isUse = false;
        return mobbData is null || itemData is null ? string.Empty : HeldItem.Equip(mobbData, itemData, out isUse);
    }

    /// <summary>Cancel: the caller's cancel action, if any, then the panel closes.</summary>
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
        if (closing)
        {
            return;
        }

        closing = true;
        ElvesSkillBook.SkillBookID = 0;
        battleMbxs.Clear();
        mobbList.Clear();
        mobbData = mobbitdataG = null;
        useItem = null;
        onPicked = null;
        sb.Clear();
        if (Instance == this && GameUIControl.exists)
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
        if (btnCancel is not null)
        {
            UIEventListener.Get(btnCancel).onClick = _ => ClickCancelBtn();
        }

        if (btnConfirm is not null)
        {
            UIEventListener.Get(btnConfirm).onClick = _ => ClickConfirm();
        }

        ShowSelectFrame(0f);
        if (keyFocus is not null)
        {
            keyFocus.targets = () => btns.Take(RowCount).Where(_ => selectPanel?.activeSelf == true).Append(btnCancel).Append(btnConfirm).OfType<GameObject>().ToList();
            keyFocus.onEscape = () =>
            {
                if (btnCancel is not null)
                {
                    UIKeyFocus.Tap(btnCancel);
                }
            };
        }
    }

    // The rows that show a creature: the battle's fighters, else the party.
    private int RowCount => battleMbxs.Count > 0 ? battleMbxs.Count : mobbList.Count;

    /// <summary>Hiding the panel closes it.</summary>
    protected override void OnDisable() => ClosePanel();

    protected override void OnDestroy() => Services.Remove(this);

    // The row icons load together; the rows are filled at once and again when the pictures have come.
    private void LoadIcons(List<string> icons, Action<Dictionary<string, Texture>> fill)
    {
        if (LoadResourceManager.Instance is { } loader && icons.Exists(i => i.Length > 0))
        {
            loader.LoadTexture(icons.FindAll(i => i.Length > 0), found =>
            {
                if (this != null)
                {
                    fill(found);
                }
            });
        }

        fill(new Dictionary<string, Texture>());
    }

    private static void Pick(bool masked, int amount, Action<List<MobbitData>, Action> confirm, Action cancel)
    {
        void Opened(GameObject? panel)
        {
            if (panel?.GetComponent<Panel_Backpack_SelectPanel>() is { } picker)
            {
                picker.ShowUI(confirm, amount, cancel);
                return;
            }

            Log.Warning("[Warning] the selection panel could not be opened");
            cancel();
        }

        if (GameUIControl.Instance is not { } ui)
        {
            Opened(null);
        }
        else if (masked)
        {
            ui.LoadUI(GameUIType.Backpack_SelectPanel, true, false, Opened);
        }
        else
        {
            ui.LoadUINoMaskNP(GameUIType.Backpack_SelectPanel, Opened);
        }
    }

    /// <summary>A party creature's icon, when the asset map has it as a picture (asked without logging).</summary>
    private static string IconOf(MobbitData creature) =>
        creature.GetDatabase()?.icon is { Length: > 0 } icon && FDABMapping.Instance?.Has(ResType.texture, icon) == true ? icon : string.Empty;

    /// <summary>Marks or unmarks a row; one mark more than wanted drops the oldest. Confirm opens at exactly the number wanted.</summary>
    private void Mark(int row)
    {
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

    private void SetMark(int row, bool shown)
    {
        if (row < sp_Confrim_Arr.Count)
        {
            sp_Confrim_Arr[row].gameObject.SetActive(shown);
        }
    }
}
