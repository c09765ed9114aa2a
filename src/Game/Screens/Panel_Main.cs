using System.Collections;
using System.Numerics;
using Mobbit.Challenges;
using Mobbit.Creatures;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Tweens;
using Mobbit.Engine.UI;
using Mobbit.Items;
using Mobbit.Missions;
using Mobbit.Net;
using Mobbit.Shell;
using Mobbit.Shops;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Screens;

/// <summary>
/// The fold-out main menu over the map. The fold button slides out a horizontal row (profile, party, bag,
/// missions, world map) and a vertical row (mall, help, achievements, save, lotteries, skill books,
/// blending, boss copy), button after button; each opens its feature panel. Beside them stand the
/// activities button (only while folded), the achievement dot and the video-reward labels.
/// </summary>
public sealed class Panel_Main : UISingleton<Panel_Main>
{
    /// <summary>Gifts received from which the activities dot goes out.</summary>
    public const int GiftsForNoDot = 3;

    public UIButton? btnShow;

    /// <summary>The keyboard's frame over the unfolded buttons: arrows move it, Enter taps, Escape folds the menu.</summary>
    public UIKeyFocus? keyFocus;

    /// <summary>The fold button's picture: "Plus" while folded, "Minus" while unfolded.</summary>
    public UISprite? showIcon;

    /// <summary>Mall, help, achievements, save, lotteries, skill books, blending, boss copy.</summary>
    public List<GameObject> verList = new();

    /// <summary>Profile, party, bag, missions, world map.</summary>
    public List<GameObject> horList = new();

    /// <summary>The backing of the rows; shown exactly while the menu is unfolded.</summary>
    public GameObject? panelBG;

    public GameObject? achiMark;

    public UIButton? btnActivities;

    public UILabel? lab_reward_ready;

    public UILabel? lab_reward_Preparing;

    /// <summary>The home places of the vertical and horizontal buttons, noted when the menu starts.</summary>
    public List<Vector3> vposs = new();

    public List<Vector3> hposs = new();

    public bool bShow;

    public bool bPlaying;

    /// <summary>Seconds between one button's slide and the next one's.</summary>
    public float stepTime = 0.1f;

    public AudioManager? audioMgr;

    /// <summary>A one-shot hook, run and cleared at the fold button's tap and when the party list has opened.</summary>
    public Action? tutorialEvent;

    public bool IsFolding() => panelBG is null || !panelBG.activeSelf;

    public bool IsHide() => root is null || !root.activeSelf;

    public bool PlayingFoldingAnim() => bPlaying;

    public void SetTutorialEvent(Action? callback) => tutorialEvent = callback;

    /// <summary>Shows or hides the whole menu; the activities button shows exactly while the menu is folded.</summary>
    public void ShowUI(bool bShow)
    {
        root?.SetActive(bShow);
        btnActivities?.gameObject.SetActive(IsFolding());
    }

    /// <summary>Taps the fold button when the menu is not already folded (true) or unfolded (false).</summary>
    public void TryFolding(bool folding)
    {
        if (folding != IsFolding())
        {
            OnClickBtnShow();
        }
    }

    /// <summary>Delivers a click to the fold button, under the same rules as a tap.</summary>
    public void OnClickBtnShow() => btnShow?.Click();

    /// <summary>Delivers a click to the save button.</summary>
    public void OnClickBtnSaveOrLoad() => Press(verList, 3);

    /// <summary>Delivers a click to the mall button.</summary>
    public void OnClickBtnMall() => Press(verList, 0);

    /// <summary>Folds at once, without the slide; the controls show again only when asked.</summary>
    public void HideMenuQuick(bool bShowCtrl)
    {
        bShow = false;
        panelBG?.SetActive(false);
        if (bShowCtrl)
        {
            Panel_Control.Instance?.ShowUI(true);
        }

        Vector3 fold = FoldPoint();
        foreach (GameObject button in verList.Concat(horList))
        {
            Tween.KillAll(button);
            button.transform.localPosition = fold;
            SetAlpha(button, 0f);
        }

        SetIcon("Plus");
    }

    /// <summary>Lights the achievement dot when an achievement of any list waits to be claimed.</summary>
    public void SetAchiMarkState()
    {
        achiMark?.SetActive(false);
        AchievementMan achievements = AchievementMan.Instance;
        foreach (var list in new[] { achievements.mxList, achievements.eventList, achievements.fightList, achievements.missionList })
        {
            if (AchievementTool.Instance.CheckAchievementState(list))
            {
                achiMark?.SetActive(true);
                return;
            }
        }
    }

    /// <summary>Shows the ready label when a video reward is ready, the preparing one otherwise.</summary>
    public void RefreshADStatusUI(bool isReady)
    {
        lab_reward_ready?.gameObject.SetActive(isReady);
        lab_reward_Preparing?.gameObject.SetActive(!isReady);
    }

    /// <summary>Where a row button stands when the menu is unfolded, on the screen; null for another object.</summary>
    public Vector3? HomePosition(GameObject button)
    {
        int v = verList.IndexOf(button);
        int h = horList.IndexOf(button);
        Vector3? local = v >= 0 && v < vposs.Count ? vposs[v] : h >= 0 && h < hposs.Count ? hposs[h] : null;
        return local is { } at && button.transform.parent is { } parent ? parent.TransformPoint(at) : null;
    }

    /// <summary>After a slot was loaded from play: the current area's map objects and people go before the world is built again.</summary>
    public void HandleLoadedSav()
    {
        if (TransferManager.Instance is { } place)
        {
            MapManager.Instance?.DestroyAreaMutObj(place.currMapArea, place.currGameArea);
        }

        RoleManager.Instance?.DestroyCurrAreaNPC();
    }

    protected override void Awake()
    {
        audioMgr = AudioManager.Instance;
        btnActivities?.gameObject.SetActive(false);
    }

    protected override void Start()
    {
        GameData? data = DataManager.I.currData;
        lab_reward_ready?.SetKey("k80015");
        lab_reward_Preparing?.SetKey("k80016");
        lab_reward_ready?.gameObject.SetActive(false);
        lab_reward_Preparing?.gameObject.SetActive(false);
        ShowLock(6, data is not { isCanClickTiaoheBtn: true });
        ShowLock(7, data is not { isTheFirstEnterFuben: false });
        ShowHero(data);
        PayCompensation(data);
        panelBG?.SetActive(bShow);
        StackOnFoldButton(verList, vposs);
        StackOnFoldButton(horList, hposs);
        Bind(data);
    }

    protected override void OnDestroy()
    {
        tutorialEvent = null;
        base.OnDestroy();
    }

    /// <summary>While the menu stands unfolded, the keys move over its buttons and Escape taps the fold button.</summary>
    private void WireKeys()
    {
        if (keyFocus is null)
        {
            return;
        }

        bool open() => bShow && !bPlaying && btnShow is not null;
        keyFocus.targets = () => open()
            ? horList.Concat(verList).Append(btnShow!.gameObject).Where(b => b.activeInHierarchy).ToList()
            : new List<GameObject>();
        keyFocus.onEscape = () =>
        {
            if (open())
            {
                UIKeyFocus.Tap(btnShow!.gameObject);
            }
        };
    }

    /// <summary>The fold button's tap: ignored while the rows slide; otherwise the hook, then the rows slide out or back.</summary>
    private void ClickBtnShow()
    {
        if (bPlaying)
        {
            return;
        }

        RunHook();
        bShow = !bShow;
        panelBG?.SetActive(bShow);
        Panel_Control.Instance?.ShowUI(!bShow);
        if (bShow)
        {
            btnActivities?.gameObject.SetActive(false);
            SetAchiMarkState();
        }

        Vector3 fold = FoldPoint();
        Slide(horList, i => bShow ? hposs[i] : fold, lastDone: PlayFinish);
        bPlaying = true;
        Slide(verList, i => bShow ? vposs[i] : fold, lastDone: null);
        SetIcon(bShow ? "Minus" : "Plus");
    }

    /// <summary>The horizontal row has arrived: folded, the activities button comes back.</summary>
    private void PlayFinish()
    {
        if (!bShow)
        {
            btnActivities?.gameObject.SetActive(true);
        }

        bPlaying = false;
    }

    /// <summary>Button i slides to its target and fades in (unfolded) or out (folded) over (i + 1) steps.</summary>
    private void Slide(List<GameObject> row, Func<int, Vector3> target, Action? lastDone)
    {
        for (int i = 0; i < row.Count; i++)
        {
            GameObject button = row[i];
            float seconds = (i + 1) * stepTime;
            Tween.KillAll(button);
            Tweener move = Tween.LocalPosition(button.transform, target(i), seconds);
            if (i == row.Count - 1 && lastDone is not null)
            {
                move.OnComplete(lastDone);
            }

            UIWidget? face = button.GetComponent<UIWidget>();
            float from = face?.alpha ?? 1f;
            float to = bShow ? 1f : 0f;
            Tween.Number(from, to, seconds, a => SetAlpha(button, a), button);
        }
    }

    private Vector3 FoldPoint() => btnShow?.transform.localPosition ?? Vector3.Zero;

    private void StackOnFoldButton(List<GameObject> row, List<Vector3> homes)
    {
        homes.Clear();
        Vector3 fold = FoldPoint();
        foreach (GameObject button in row)
        {
            homes.Add(button.transform.localPosition);
            button.transform.localPosition = fold;
            SetAlpha(button, 0f);
        }
    }

    private static void SetAlpha(GameObject button, float alpha)
    {
        if (button.GetComponent<UIWidget>() is { } face)
        {
            face.alpha = alpha;
        }
    }

    private void SetIcon(string sprite)
    {
        if (showIcon is not null)
        {
            showIcon.spriteName = sprite;
        }
    }

    private void ShowLock(int index, bool locked)
    {
        if (index < verList.Count && verList[index].transform.Find("mask") is { } mask)
        {
            mask.gameObject.SetActive(locked);
        }
    }

    private void ShowHero(GameData? data)
    {
        if (horList.Count > 0 && horList[0].transform.Find("Sprite")?.gameObject.GetComponent<UISprite>() is { } hero)
        {
            hero.spriteName = data?.mType == PlayerType.Boy ? "Character" : "Character2";
            hero.MakePixelPerfect();
        }
    }

    /// <summary>Pays the one-off compensation (<see cref="GameData.PayCompensation"/>) and shows what it gave.</summary>
    private void PayCompensation(GameData? data)
    {
        if (data?.PayCompensation() is int gifts and > 0)
        {
            StartRoutine(ShowCompensation(gifts));
        }
    }

    /// <summary>The compensation's reward rows, once the reward pop-up of the world is there.</summary>
    private static IEnumerator ShowCompensation(int gifts)
    {
        float waited = 0f;
        while (Panel_GetAwards.Instance is null && waited < 2f)
        {
            waited += Time.deltaTime;
            yield return null;
        }

        for (int i = 0; i < gifts; i++)
        {
            Panel_GetAwards.Instance?.Show(GameData.CompensationGold, "icon_Gift_jinbi01", Localization.Get("k80001"), null);
            Panel_GetAwards.Instance?.Show(GameData.CompensationExp, "icon_Gift_jingyan03", Localization.Get("k80002"), null);
        }
    }

    private void Bind(GameData? data)
    {
        if (btnShow is not null)
        {
            btnShow.onClick = ClickBtnShow;
        }

        WireKeys();

        Action[] vertical = { ClickMall, ClickHelp, ClickAchievement, ClickSaveOrLoad, ClickLottery, ClickSkillBook, ClickTiaohe, ClickCopyBoss };
        Action[] horizontal = { ClickProfile, ClickParty, ClickBag, ClickMission, ClickMap };
        BindRow(verList, vertical);
        BindRow(horList, horizontal);
        if (btnActivities is not null)
        {
            btnActivities.onClick = ClickActivities;
            btnActivities.gameObject.SetActive(true);
            btnActivities.transform.Find("Sprite3")?.gameObject.SetActive(data is null || data.GiftID.Count < GiftsForNoDot);
        }
    }

    /// <summary>A row button acts only while the menu is unfolded, and then with the click sound.</summary>
    private void BindRow(List<GameObject> row, Action[] actions)
    {
        for (int i = 0; i < row.Count && i < actions.Length; i++)
        {
            Action act = actions[i];
            if (row[i].GetComponent<UIButton>() is { } button)
            {
                button.onClick = () =>
                {
                    if (!bShow)
                    {
                        return;
                    }

                    audioMgr?.ClickPlay(SoundType.Click);
                    act();
                };
            }
        }
    }

    private static void Press(List<GameObject> row, int index)
    {
        if (index < row.Count)
        {
            row[index].GetComponent<UIButton>()?.Click();
        }
    }

    private void RunHook()
    {
        Action? hook = tutorialEvent;
        tutorialEvent = null;
        hook?.Invoke();
    }

    /// <summary>Opens a feature panel; one whose template is not in the game yet opens nothing and says so once in the log.</summary>
    private static void Open(GameUIType type, bool pool, Action<GameObject?>? loaded)
    {
        if (!TemplateCatalogue.Contains(type.ToString()))
        {
            Log.Info($"[Info] The {type} panel is not in the game yet; the menu button opens nothing.");
            return;
        }

        GameUIControl.Instance?.LoadUI(type, false, pool, loaded);
    }

    private static void ShowMoney() => Panel_Money.Instance?.Show(true, 0f);

    private void ClickMall() => Open(GameUIType.panel_Mall, true, _ => ShowMoney());

    private void ClickHelp() => Open(GameUIType.pnl_help, true, _ => ShowMoney());

    private void ClickAchievement() => Open(GameUIType.Panel_Achievement, true, null);

    private void ClickSaveOrLoad() => Open(GameUIType.Panel_SaveOrLoad, true, panel =>
    {
        if (panel?.GetComponent<Panel_SaveOrLoad>() is { } saves)
        {
            saves.UpdatePanel();
            saves.loadOk = HandleLoadedSav;
        }
    });

    private void ClickLottery() => Open(GameUIType.Panel_lottery, true, panel => panel?.GetComponent<Panel_lottery>()?.Show());

    private void ClickSkillBook() => Open(GameUIType.panel_Mall, true, panel =>
    {
        ShowMoney();
        (Panel_Mall.Instance ?? panel?.GetComponent<Panel_Mall>())?.ShowPanelSkillBook();
    });

    private void ClickTiaohe()
    {
        if (DataManager.I.currData is not { isCanClickTiaoheBtn: true })
        {
            UIConfirmationBox.Show(Localization.Get("k1816"), null);
            return;
        }

        Panel_Backpack.OpenBPrec = true;
        Open(GameUIType.Panel_Backpack, true, _ => ShowMoney());
    }

    private void ClickCopyBoss()
    {
        GameData? data = DataManager.I.currData;
        if (data is null || data.isTheFirstEnterFuben)
        {
            UIConfirmationBox.Show(Localization.Get("k1840"), Localization.Get(UIConfirmationBox.ATips), null);
            return;
        }

        Open(GameUIType.Panel_CopyBoss, false, panel =>
        {
            if (panel?.GetComponent<Panel_CopyBoss>() is not { } copyBoss)
            {
                return;
            }

            copyBoss.TakeControl();
            ShowMoney();
            data.isEnterInBtn = true;
            int s = data.kaiqiSuoyinList.Count > 0 ? data.kaiqiSuoyinList[0] : 0;
            copyBoss.UpdatePanel(s + 1, s + 1);
        });
    }

    private void ClickProfile()
    {
        Panel_Mall.openbg = false;
        Open(GameUIType.Panel_PersonalInformation, true, panel =>
        {
            panel?.GetComponent<Panel_PersonalInformation>()?.GetData();
            ShowMoney();
        });
    }

    private void ClickParty() => Open(GameUIType.pnl_elves, true, panel =>
    {
        ShowMoney();
        (UIMobbitMenu.Instance ?? panel?.GetComponent<UIMobbitMenu>())?.OpenMenu();
        RunHook();
    });

    /// <summary>The bag in its normal mode, whatever mode it was last opened in.</summary>
    private void ClickBag()
    {
        Panel_Backpack.OpenBPrec = false;
        Open(GameUIType.Panel_Backpack, true, _ =>
        {
            ShowMoney();
            Panel_Backpack.OpenBPrec = false;
        });
    }

    private void ClickMission() => Open(GameUIType.pnl_mission, true, panel =>
    {
        ShowMoney();
        (UIMissionMenu.Instance ?? panel?.GetComponent<UIMissionMenu>())?.UpdatePanel();
    });

    private void ClickMap() => Open(GameUIType.Panel_Map, true, null);

    /// <summary>The activities button works folded or not: it opens the activity notice, whose back closes it.</summary>
    private void ClickActivities()
    {
        audioMgr?.ClickPlay(SoundType.Click);
        GameUIControl? ui = GameUIControl.Instance;
        ui?.LoadUI(GameUIType.pnl_activities, false, true, panel =>
            panel?.GetComponent<UIActivities>()?.Open(() => ui?.DeletePanel(GameUIType.pnl_activities)));
    }
}
