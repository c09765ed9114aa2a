using System.Collections;
using Mobbit.Engine.Core;
using Mobbit.Engine.Input;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Missions;

/// <summary>
/// The dialogue box: plays a dialogue line by line with the speaker's portrait and name on the left or
/// the right and the text typed out; Next first completes a line still being typed, then goes on. It
/// also decides what an NPC does when the player talks to it (UIDialogMenu.Talk.cs) and shows the
/// mission banner.
/// </summary>
public sealed partial class UIDialogMenu : MonoSingleton<UIDialogMenu>
{
    /// <summary>Seconds per typed character.</summary>
    public const float speed = 0.03f;

    /// <summary>The box's height while a dialogue plays.</summary>
    public const int height2 = 280;

    /// <summary>The box's height while the choice menu is up.</summary>
    public const int menuHeight = 380;

    /// <summary>How long a mission banner stays.</summary>
    public const float tipSeconds = 2f;

    /// <summary>The hook a function choice (and the creature-store tile) calls; set by the NPC functions at start-up.</summary>
    public static Action<FunctionUIs>? openFunctionUI
    {
        get => Services.GetOrAdd<FunctionHook>().open;
        set => Services.GetOrAdd<FunctionHook>().open = value;
    }

    public GameObject? root;
    public GameObject? leftRoot;
    public GameObject? rightRoot;
    public Template? taskPrefab;
    public Template? funcPrefab;
    public UITable? tabLeft;
    public UILabel? labLeftName;
    public UILabel? labRightName;
    public UILabel? labLeftDialog;
    public UILabel? labRightDialog;
    public UITexture? texLeftImage;
    public UITexture? texRightImage;
    public UIButton? btnNext;

    /// <summary>The keys that go on to the next line, as a tap does.</summary>
    public static readonly KeyCode[] NextKeys = { KeyCode.Return, KeyCode.Space };

    /// <summary>The keyboard's frame over the choice menu's rows: the arrows move it and Enter chooses; Escape leaves the menu.</summary>
    public UIKeyFocus? keyFocus;
    public Template? tipPrefab;
    public UISprite? texBg;

    /// <summary>Run when the box closes, once.</summary>
    public Action? onClose;

    public DialogDataInDB? dialog;
    public UILabel? lab;
    public int index;
    public string cacheText = string.Empty;
    public bool tweening;
    public bool lastDialog;

    /// <summary>The portraits of the dialogue being played, loaded before its first line.</summary>
    private readonly Dictionary<string, Texture> portraits = new();

    /// <summary>A dialogue was opened and has not closed; false while only the choice menu is up.</summary>
    public bool opening { get; private set; }

    /// <summary>The box has just handed an armed NPC to a trainer battle; cleared by the next release.</summary>
    public bool battle_npc_opening { get; private set; }

    /// <summary>
    /// Plays a dialogue in the box, then runs <paramref name="onClose"/>. Without a box (no play scene)
    /// nothing is shown and <paramref name="onClose"/> runs at once, so nobody waits for it.
    /// </summary>
    public static void Play(int dialogId, Action? onClose)
    {
        if (Instance is { } box)
        {
            box.Open(dialogId, onClose);
            return;
        }

        Log.Warning($"[Warning] dialogue {dialogId} asked for without a dialogue box");
        onClose?.Invoke();
    }

    /// <summary>Plays the dialogue of that id; an id without a dialogue closes at once and calls back.</summary>
    public void Open(int dialogId, Action? callback) => Open(DialogMgr.Instance.GetDialogDataInDB(dialogId), callback);

    /// <summary>Plays a dialogue, then calls back when the box closes. Refused (without a call back) while one plays.</summary>
    public void Open(DialogDataInDB? dialogData, Action? callback)
    {
        if (opening)
        {
            Log.Warning("[Error] 有对话还没完成");
            return;
        }

        Release();
        opening = true;
        dialog = dialogData;
        onClose = callback;
        if (dialogData is null)
        {
            Close();
            return;
        }

        LoadPortraits(dialogData.GetImageAssetNames(), () => BeginDialog(dialogData));
    }

    /// <summary>Hides the box, forgets its state, then runs the close action once.</summary>
    public void Close()
    {
        Action? action = onClose;
        onClose = null;
        root?.SetActive(false);
        Release();
        action?.Invoke();
    }

    /// <summary>Shows the mission banner: accepted for true, finished for false.</summary>
    public void PlayTaskTips(bool pickupTip)
    {
        if (tipPrefab is null)
        {
            return;
        }

        GameObject tip = Instantiate(tipPrefab, transform);
        tip.GetComponent<UIMissionTipAnim>()?.Play(pickupTip);
        Destroy(tip, tipSeconds);
    }

    /// <summary>A function row was tapped: the NPC function opens, then the box closes.</summary>
    public void ClickFunctionItem(int funcId)
    {
        openFunctionUI?.Invoke((FunctionUIs)funcId);
        Close();
    }

    public void SetBgHeight(int h)
    {
        if (texBg is not null)
        {
            texBg.height = h;
        }
    }

    protected override void Awake()
    {
        if (btnNext is not null)
        {
            btnNext.onClick = ClickNext;
        }

        if (keyFocus is not null)
        {
            keyFocus.targets = () => tabLeft is { gameObject.activeInHierarchy: true } rows
                ? rows.GetComponentsInChildren<BoxCollider>().Select(c => c.gameObject).Where(g => g.activeInHierarchy).ToList()
                : new List<GameObject>();
        }

        root?.SetActive(false);
        Release();
    }

    /// <summary>Over the choice menu Enter and Space belong to its rows and Escape leaves it; over lines they go on.</summary>
    private void NextKeysFor(bool menu)
    {
        if (btnNext is not null)
        {
            btnNext.keys.Clear();
            btnNext.keys.AddRange(menu ? new[] { KeyCode.Escape } : NextKeys);
        }
    }

    protected override void OnDestroy()
    {
        Release();
        onClose = null;
        base.OnDestroy();
    }

    private void BeginDialog(DialogDataInDB dialogData)
    {
        if (dialogData.GetDialogItem(0) is null)
        {
            Log.Warning("[Error] item == null, index = 0, dialog.hashId = " + dialogData.hashId);
            Close();
            return;
        }

        ShowItem();
        SetNextOn(true);
        NextKeysFor(menu: false);
        SetBgHeight(height2);
        labLeftDialog?.Place(DialogBoxLayout.DialogText);
        root?.SetActive(true);
    }

    /// <summary>Shows the line at <see cref="index"/> on its side and starts typing it.</summary>
    private void ShowItem()
    {
        if (dialog?.GetDialogItem(index) is not { } item)
        {
            return;
        }

        if (dialog.IsLastDialogItem(index))
        {
            lastDialog = true;
        }
        else
        {
            index++;
        }

        ShowSide(item.left);
        UITexture? portrait = item.left ? texLeftImage : texRightImage;
        if (portrait is not null)
        {
            portrait.mainTexture = portraits.GetValueOrDefault(item.GetImageName());
        }

        UILabel? name = item.left ? labLeftName : labRightName;
        if (name is not null)
        {
            name.text = item.GetNameWithColon();
        }

        StartRoutine(Type(item));
    }

    /// <summary>One side speaks: the other side's portrait, name and text are cleared and hidden.</summary>
    private void ShowSide(bool left)
    {
        ClearSide(!left);
        if (!left)
        {
            ClearChoices();
        }

        tabLeft?.gameObject.SetActive(false);
        leftRoot?.SetActive(left);
        rightRoot?.SetActive(!left);
    }

    /// <summary>Types the line: each visible character after 0.03 s; markup in square brackets shows at once with the next one.</summary>
    private IEnumerator Type(DialogItem item)
    {
        tweening = true;
        cacheText = string.Format(LocalizationEx.DFormat, item.GetContent());
        lab = item.left ? labLeftDialog : labRightDialog;
        SetText(lab, string.Empty);
        bool inMarkup = false;
        for (int i = 0; i < cacheText.Length; i++)
        {
            char c = cacheText[i];
            if (c == '[' || c == ']')
            {
                inMarkup = c == '[';
                continue;
            }

            if (inMarkup)
            {
                continue;
            }

            yield return new WaitForSeconds(speed);
            SetText(lab, cacheText[..(i + 1)]);
        }

        yield return null;
        EndTyping();
    }

    private void EndTyping()
    {
        if (lastDialog)
        {
            dialog = null;
        }

        tweening = false;
    }

    /// <summary>Next: completes a line still being typed, else shows the next line, else closes.</summary>
    private void ClickNext()
    {
        if (dialog is not null && tweening)
        {
            StopAllRoutines();
            SetText(lab, cacheText);
            EndTyping();
            return;
        }

        AudioManager.Instance?.ClickPlay(SoundType.Click);
        if (dialog is not null)
        {
            ShowItem();
        }
        else
        {
            Close();
        }
    }

    /// <summary>Back to idle: no dialogue, nothing typed, nothing shown, Next switched off.</summary>
    private void Release()
    {
        NextKeysFor(menu: false);
        StopAllRoutines();
        battle_npc_opening = false;
        opening = false;
        tweening = false;
        lastDialog = false;
        SetNextOn(false);
        index = 0;
        cacheText = string.Empty;
        ClearSide(true);
        ClearSide(false);
        lab = null;
        dialog = null;
        portraits.Clear();
        ClearChoices();
        tabLeft?.gameObject.SetActive(false);
        leftRoot?.SetActive(false);
        rightRoot?.SetActive(false);
    }

    private void ClearSide(bool left)
    {
        SetText(left ? labLeftName : labRightName, string.Empty);
        SetText(left ? labLeftDialog : labRightDialog, string.Empty);
        if ((left ? texLeftImage : texRightImage) is { } portrait)
        {
            portrait.mainTexture = null;
        }
    }

    private void ClearChoices()
    {
        if (tabLeft is null)
        {
            return;
        }

        for (int i = tabLeft.transform.childCount - 1; i >= 0; i--)
        {
            Destroy(tabLeft.transform.GetChild(i).gameObject);
        }
    }

    private void SetNextOn(bool on)
    {
        if (btnNext is not null)
        {
            btnNext.isEnabled = on;
        }
    }

    /// <summary>Loads the pictures, then goes on; with none to load (or no loader) it goes on at once.</summary>
    private void LoadPortraits(List<string> names, Action then)
    {
        if (names.Count == 0 || LoadResourceManager.Instance is not { } loader)
        {
            then();
            return;
        }

        DialogDataInDB? playing = dialog;
        loader.LoadTexture(names, found =>
        {
            // A dialogue closed or replaced while its pictures loaded does not start.
            if (this == null || !ReferenceEquals(dialog, playing) || !opening)
            {
                return;
            }

            foreach (var (name, texture) in found)
            {
                portraits[name] = texture;
            }

            then();
        });
    }

    /// <summary>The NPC functions' hook of the running game.</summary>
    private sealed class FunctionHook
    {
        public Action<FunctionUIs>? open;
    }

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.text = text;
        }
    }
}
