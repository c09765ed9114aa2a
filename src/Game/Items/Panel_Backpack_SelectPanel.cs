using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Items;

/// <summary>
/// The shared chooser of creatures: six rows, a confirm and a cancel button and a tip. For now it has its
/// battle mode: the rows show the player's fighters of the battle, a tap picks one (<see cref="MbxIndex"/>),
/// and the battle screen sets what confirm and cancel do. Its other modes come with the bag.
/// </summary>
public sealed class Panel_Backpack_SelectPanel : Behaviour
{
    public const int Rows = 6;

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

    /// <summary>The row of the picked creature; 0 when made.</summary>
    public int MbxIndex;

    /// <summary>Plays the panel from the keyboard; Escape taps cancel.</summary>
    public UIKeyFocus? keyFocus;

    public static Panel_Backpack_SelectPanel? Instance => Services.Get<Panel_Backpack_SelectPanel>();

    /// <summary>The row list shows the player's fighters of the battle; nothing is picked yet.</summary>
    public void ShowSelectMobbitPanel2()
    {
        ShowSelectFrame(0f);
        LoadBattleMobbit();
    }

    public void ShowSelectFrame(float alpha) => selectedFrame.ForEach(f => f.alpha = alpha);

    /// <summary>Fills the rows from the player's fighters (player 0, left side) and shows the list.</summary>
    public void LoadBattleMobbit()
    {
        battleMbxs = BattleMbx.GetMbxInTeam(0, true);
        selectItemInfo.ForEach(r => r.Reset());
        var icons = battleMbxs.ConvertAll(m => m.icon);
        void Fill(Dictionary<string, Texture> found)
        {
            for (int i = 0; i < selectItemInfo.Count && i < battleMbxs.Count; i++)
            {
                selectItemInfo[i].SetInfo2(battleMbxs[i], found.GetValueOrDefault(battleMbxs[i].icon));
            }
        }

        if (LoadResourceManager.Instance is { } loader && icons.Count > 0)
        {
            loader.LoadTexture(icons, found =>
            {
                if (this != null)
                {
                    Fill(found);
                }
            });
        }

        Fill(new Dictionary<string, Texture>());
        selectPanel?.SetActive(true);
    }

    /// <summary>Picks a row: its frame shows, the others hide. A row without a creature only writes to the log.</summary>
    public void ClickBtn(int row)
    {
        AudioManager.Instance?.ClickPlay(SoundType.Click);
        if (row < 0 || row >= battleMbxs.Count)
        {
            Log.Info("Out of range");
            return;
        }

        ShowSelectFrame(0f);
        if (row < selectedFrame.Count)
        {
            selectedFrame[row].alpha = 1f;
        }

        MbxIndex = row;
    }

    public void ClosePanel()
    {
        battleMbxs.Clear();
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
        if (btnCancel is not null)
        {
            UIEventListener.Get(btnCancel).onClick = _ => ClosePanel();
        }

        ShowSelectFrame(0f);
        if (keyFocus is not null)
        {
            keyFocus.targets = () => btns.Take(battleMbxs.Count).Append(btnCancel).Append(btnConfirm).OfType<GameObject>().ToList();
            keyFocus.onEscape = () =>
            {
                if (btnCancel is not null)
                {
                    UIKeyFocus.Tap(btnCancel);
                }
            };
        }
    }

    protected override void OnDestroy() => Services.Remove(this);
}
