using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text;
using Mobbit.Battle;
using Mobbit.Challenges;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.BattleScene;

/// <summary>
/// The battle screen through which the player watches and commands a battle: the command area with its
/// five buttons and four list pages, the target picker, the battle log, the fighters' health boxes, the
/// floating words, the versus intro, the countdown, the dying banner and the win and lose panels. It has
/// no battle logic: the battle rules fill it and set its five command delegates, and each command the
/// player gives calls exactly one of them once and hides the command area.
/// </summary>
public sealed partial class Panel_Fighting : Behaviour, IBattleView
{
    /// <summary>The lose panel's line for a battle lost with every creature fainted, and for one the player ran from.</summary>
    public const string LostByFainting = "k930012";
    public const string LostByRunning = "k930026";

    /// <summary>The index of the fighter picked in the party picker for a healing item; kept between battles.</summary>
    public static int MbxIndex
    {
        get => Shared.MbxIndex;
        set => Shared.MbxIndex = value;
    }

    public UIScrollView? mbScrollView;
    public UILabel? mbMsg;
    public GameObject? selectPanel;
    public List<UIScrollView?> selectPanels = new();
    public List<FightSelectNode> selNodes = new();
    public Transform? msgPanel;
    public List<FightElvesMsg> feMsgNodes = new();
    public Transform? skillPanel;
    public List<ElvesSkillNode> skillList = new();
    public Transform? recoverPanel;
    public List<FightItemNode> recoverList = new();
    public Transform? catchPanel;
    public List<FightItemNode> catchList = new();
    public Transform? elvesPanel;
    public List<FightElvesNode> elvesList = new();
    public UIScrollView? currSelectPanel;
    public List<SkillData> skillDataList = new();
    public List<ItemData> recoverDataList = new();
    public List<ItemData> cathDataList = new();
    public List<UIMbxInBag> mbxDataList = new();
    public GameObject? msgBoxPanel;
    public RiseTextMar? riseTextMar;
    public GameObject? cdTimePanel;
    public List<UISprite> cdTimeList = new();
    public GameObject? winPanel;
    public GameObject? btnWin;
    public Transform? winNodePanel;
    public List<FightWinNode> winNodeList = new();
    public GameObject? losePanel;
    public GameObject? btnLose;
    public GameObject? btnToEP;
    public UILabel? btnToEPName;

    /// <summary>The lose panel's line under its heading: why the battle was lost.</summary>
    public UILabel? loseReason;
    public ParticleSystem? ps;
    public UIWidget? selectBox;
    public List<FightElvesNode> selElvesNodes = new();
    public Template? elvesMsgNodePre;
    public GameObject? dieingMessage;
    public SkillData? currSkill;
    public List<FightElvesControl> currFECNodes = new();
    public bool isAtkOur;
    public FightSelectNode? currSelNode;

    /// <summary>The templates new cells are made from when a page grows, and a victory line.</summary>
    public Template? recoverCellPre;
    public Template? catchCellPre;
    public Template? winNodePre;
    public Template? selElvesNodePre;

    /// <summary>The picture of the fight scene, behind everything else on the screen.</summary>
    public UITexture? scenePicture;

    /// <summary>Plays the screen from the keyboard; Escape closes the target picker.</summary>
    public UIKeyFocus? keyFocus;

    public Action<int, bool, int>? skillClick { get; set; }
    public Action<int>? elvesClick { get; set; }
    public Func<int, int>? recoverClick { get; set; }
    public Action<int>? catchClick { get; set; }
    public Action? runawayClick { get; set; }
    public Action? finishOrderTime { get; set; }
    public Action? finishShowResult { get; set; }
    public Action<int>? selectMenuClick { get; set; }

    private readonly StringBuilder record = new();

    public static Panel_Fighting? Instance => Services.Get<Panel_Fighting>();

    /// <summary>The battle log, one line per entry.</summary>
    public string msgRecord => record.ToString();

    public bool isLoadRecoverTex { get; private set; }
    public bool isLoadElvesTex { get; private set; }
    public bool isLoadCatchTex { get; private set; }

    /// <summary>The picture of the ball last chosen, for the capture animation.</summary>
    public Texture? currEBallTex { get; private set; }

    int IBattleView.MbxIndex => MbxIndex;

    /// <summary>Copies a template under a parent, named with the number, at scale 1.</summary>
    public static T? CreateNode<T>(int num, Transform parent, Template pre)
        where T : Component
    {
        GameObject node = Instantiate(pre, parent);
        node.name = num.ToString(CultureInfo.InvariantCulture);
        node.transform.localScale = Vector3.One;
        return node.GetComponent<T>();
    }

    /// <summary>The index a cell's name carries; -1 for a name that is not a number.</summary>
    public static int IndexOf(GameObject cell) =>
        int.TryParse(cell.name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int index) ? index : -1;

    public void EnterFighting(FightSceneType fsType, int ourCount, int enemyCount, Action? fl)
    {
        if (FightManager.Instance is { } manager)
        {
            manager.EnterFighting(fsType, ourCount, enemyCount, fl);
        }
        else
        {
            LogicHelper.WaitOneFrame(fl);
        }
    }

    public void ExitFighting(Action? fl)
    {
        if (FightManager.Instance is { } manager)
        {
            manager.ExitFighting(fl);
        }
        else
        {
            LogicHelper.WaitOneFrame(fl);
        }
    }

    public IFightElvesControl AddElvesControl(Texture? picture, UIMbxNotInBag data, int id, bool isOur, Action? fl)
    {
        if (FightScenes.Instance is { } scene)
        {
            return scene.AddElvesControl(picture, data, id, isOur, fl);
        }

        var stand = new LightElvesControl(id, isOur);
        stand.Use(picture, data, isOur, fl);
        return stand;
    }

    public void CatchElves(IFightElvesControl? elves, bool bSuccess, Action? fl)
    {
        if (FightScenes.Instance is { } scene)
        {
            scene.CatchElves(elves as FightElvesControl, bSuccess, fl);
        }
        else
        {
            LogicHelper.WaitOneFrame(fl);
        }
    }

    public void ShowSelectPanel(bool show) => selectPanel?.SetActive(show);

    public void ShowMsgBoxPanel(bool show) => msgBoxPanel?.SetActive(show);

    public void ShowMsgPanel(bool show) => msgPanel?.gameObject.SetActive(show);

    /// <summary>Enables or disables a command button; an enabled page button with select set is highlighted and its page shown.</summary>
    public void SetSelectBtnState(FSelectType type, bool usable, bool select)
    {
        if ((int)type >= selNodes.Count)
        {
            return;
        }

        FightSelectNode node = selNodes[(int)type];
        if (!usable)
        {
            node.Nonuse();
            return;
        }

        node.Use();
        if (select && type != FSelectType.Runaway)
        {
            HandleSelBtnChange(type);
        }
    }

    public void UpdateSkillList(BattleMbx actor, List<SkillData> skills, List<int>? defending)
    {
        skillDataList = skills;
        skillListsShown++;
        for (int i = 0; i < skillList.Count; i++)
        {
            if (i >= skills.Count || SkillDataMgr.Instance.GetData(skills[i].hashId) is not { } row)
            {
                skillList[i].Hide();
                continue;
            }

            skillList[i].Show((int)actor.GetBattleSkillAttr(row.hashId), row.nameKey, row.power, skills[i].times, row.times, defending, row.damageType);
        }
    }

    public void UpdateRecoverList(List<ItemData> items, List<string> icons)
    {
        if (isLoadRecoverTex)
        {
            return;
        }

        recoverDataList = items;
        isLoadRecoverTex = FillItems(items, icons, recoverList, recoverPanel, recoverCellPre, OpenBackPack_Mbxon, () => isLoadRecoverTex = false);
    }

    public void UpdateCatchList(List<ItemData>? items, List<string> icons)
    {
        if (items is null || isLoadCatchTex)
        {
            return;
        }

        cathDataList = items;
        isLoadCatchTex = FillItems(items, icons, catchList, catchPanel, catchCellPre, HandleCatchClick, () => isLoadCatchTex = false);
    }

    void IBattleView.UpdateCatchList(List<ItemData> items, List<string> icons) => UpdateCatchList(items, icons);

    /// <summary>Fills the creature page; it never grows, the cells beyond the list are hidden.</summary>
    public void UpdateElvesList(List<UIMbxInBag> mbxs, List<string> pictures)
    {
        if (isLoadElvesTex)
        {
            return;
        }

        mbxDataList = mbxs;
        if (mbxs.Count == 0)
        {
            elvesList.ForEach(c => c.Hide());
            return;
        }

        isLoadElvesTex = true;
        LoadPictures(pictures, found =>
        {
            isLoadElvesTex = false;
            for (int i = 0; i < elvesList.Count; i++)
            {
                if (i < mbxDataList.Count)
                {
                    elvesList[i].Show(found.GetValueOrDefault(mbxDataList[i].mbxIcon), mbxDataList[i]);
                }
                else
                {
                    elvesList[i].Hide();
                }
            }
        });
    }

    /// <summary>Appends a line to the log; the box shows the newest lines (the player scrolls back for older ones).</summary>
    public void AddMsgToMsgBox(string text)
    {
        if (record.Length > 0)
        {
            record.Append('\n');
        }

        record.Append(text);
        if (mbMsg is not null)
        {
            mbMsg.text = record.ToString();

            // Laid out now, so the box knows the text's new height before it shows its end.
            _ = mbMsg.layout;
        }

        mbScrollView?.ShowEnd();
    }

    public void ClearMsgInMsgBox()
    {
        record.Clear();
        if (mbMsg is not null)
        {
            mbMsg.text = string.Empty;
        }

        mbScrollView?.ResetPosition();
    }

    public void PlayRiseText(Vector3 position, string text) => riseTextMar?.PlayRiseText(position, text, 0);

    public void PlayRiseText(Vector3 position, int kind) => riseTextMar?.PlayRiseText(position, kind);

    /// <summary>A free health box, or a new one under the boxes' parent, showing the fighter.</summary>
    public FightElvesMsg? AddFEMsgNode(UIMbxNotInBag data)
    {
        FightElvesMsg? box = feMsgNodes.Find(b => b != null && !b.isUse);
        if (box is null && elvesMsgNodePre is not null && msgPanel is not null)
        {
            GameObject made = Instantiate(elvesMsgNodePre, msgPanel);
            made.transform.localScale = Vector3.One;
            box = made.GetComponent<FightElvesMsg>();
            if (box is not null)
            {
                feMsgNodes.Add(box);
            }
        }

        box?.Use(data);
        return box;
    }

    /// <summary>The versus intro (the chaos battle's own in a chaos battle); the end callback runs when it is over.</summary>
    public void PlayVSAnim(VSAnimInfo info, Action? end)
    {
        if (GameUIControl.Instance is not { } ui)
        {
            LogicHelper.WaitOneFrame(end);
            return;
        }

        if (BattleMgr.Instance?.mode == BattleMode.BigChaosFight)
        {
            ui.LoadUINoMaskNP(GameUIType.Panel_MobbitChoasBattleLoading, panel =>
            {
                if (panel?.GetComponent<Panel_MobbitChoasBattleLoading>() is not { } loading)
                {
                    LogicHelper.WaitOneFrame(end);
                    return;
                }

                MobbitChoasBattleMgr? chaos = MobbitChoasBattleMgr.Instance;
                loading.SetSelfAndEnemyBattleTeam(chaos?.selfImageNames ?? new List<string>(), chaos?.enemyImageNames ?? new List<string>(), end);
            });
            return;
        }

        ui.LoadUINoMaskNP(GameUIType.pnl_vs_anims, panel =>
        {
            if (panel?.GetComponent<UIVsAnimation>() is not { } vs)
            {
                LogicHelper.WaitOneFrame(end);
                return;
            }

            vs.Play(info, end);
        });
    }

    /// <summary>The countdown from that many seconds (0 to 99); at its end the command area hides and the countdown's delegate runs.</summary>
    public void PlayOrderTimeAnim(int seconds)
    {
        if (seconds is < 0 or > 99)
        {
            return;
        }

        StartRoutine(OrderTime(seconds));
    }

    /// <summary>Shows a two-digit value: sprite 0 the units, sprite 1 the tens.</summary>
    public void SetCDTime(int value)
    {
        if (cdTimeList.Count >= 2)
        {
            cdTimeList[0].spriteName = (value % 10).ToString(CultureInfo.InvariantCulture);
            cdTimeList[1].spriteName = (value / 10).ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The dying banner: fades in, stays 5 s, fades out. It runs on the banner, so commands do not stop it.</summary>
    public void ShowDieingMessage()
    {
        if (dieingMessage?.GetComponent<UIWidget>() is not { } banner)
        {
            return;
        }

        dieingMessage.SetActive(true);
        banner.StopAllRoutines();
        banner.StartRoutine(Dying(banner));
    }

    /// <summary>The win panel with a victory line per result line; its button continues through <see cref="finishShowResult"/>.</summary>
    public void ShowWinPanel(List<UIInfo> infos, bool onlyShowDouble)
    {
        winPanel?.SetActive(true);
        winNodeList.ForEach(n => n.Hide());
        foreach (UIInfo info in infos)
        {
            FightWinNode? line = winNodeList.Find(n => !n.bUse);
            if (line is null && winNodePre is not null && winNodePanel is not null)
            {
                line = CreateNode<FightWinNode>(winNodeList.Count, winNodePanel, winNodePre);
                if (line is not null)
                {
                    winNodeList.Add(line);
                }
            }

            line?.Show(info, onlyShowDouble);
        }

        if (ps is not null)
        {
            UnifiedChange.ResetShader(ps.gameObject);
            ps.Play();
            ps.Simulate(3f);
        }
    }

    /// <summary>
    /// The lose panel. With the restore-all offer off its button is greyed out and cannot be pressed (its
    /// caption stays); on, it shows "unlocked" when already unlocked, else offers the unlock.
    /// </summary>
    public void ShowLosePanel(bool allowReset)
    {
        if (btnToEP is not null)
        {
            SetRestoreAll(btnToEP, allowReset);
        }

        // Running from a trainer counts as a loss with the creatures still standing: the line says so.
        loseReason?.SetKey(BattleMgr.Instance?.isEscape == true ? LostByRunning : LostByFainting);
        losePanel?.SetActive(true);
    }

    /// <summary>True when no skill of the skill page has uses left (also for no skills).</summary>
    public bool CheckAllPPTimes() => skillDataList.TrueForAll(s => s.times <= 0);

    protected override void Awake()
    {
        Services.Set(this);
        if (ps is not null)
        {
            UnifiedChange.ResetShader(ps.gameObject);
            ps.Stop();
        }

        riseTextMar ??= gameObject.GetComponent<RiseTextMar>();
    }

    protected override void Start()
    {
        winPanel?.SetActive(false);
        losePanel?.SetActive(false);
        ShowSelectPanel(false);
        ShowMsgBoxPanel(false);
        OnTap(btnWin, _ => CloseResult(winPanel));
        OnTap(btnLose, _ => CloseResult(losePanel));
        Action[] pageButtons = { HandleCatchBtn, HandleElvesBtn, HandleFightBtn, HandleRecoverBtn, HandleRunawayBtn };
        for (int i = 0; i < selNodes.Count && i < pageButtons.Length; i++)
        {
            Action handler = pageButtons[i];
            OnTap(selNodes[i].gameObject, _ => handler());
        }

        foreach (int page in new[] { (int)FSelectType.Catch, (int)FSelectType.Elves, (int)FSelectType.Recover })
        {
            if (page < selectPanels.Count)
            {
                selectPanels[page]?.gameObject.SetActive(false);
            }
        }

        recoverList.ForEach(c => OnTap(c.gameObject, OpenBackPack_Mbxon));
        skillList.ForEach(c => OnTap(c.gameObject, HandleSkillClick));
        elvesList.ForEach(c => OnTap(c.gameObject, HandleElvesClick));
        catchList.ForEach(c => OnTap(c.gameObject, HandleCatchClick));
        if (selElvesNodes.Count > 0)
        {
            OnTap(selElvesNodes[0].gameObject, HandleElvesSelect);
        }

        currSelectPanel = (int)FSelectType.Fight < selectPanels.Count ? selectPanels[(int)FSelectType.Fight] : null;
        if (keyFocus is not null)
        {
            keyFocus.targets = FocusTargets;
            keyFocus.onEscape = HideTargetPicker;
        }

        if (scenePicture is not null)
        {
            scenePicture.mainTexture = FightScenes.Instance?.mCamera?.targetTexture;
        }
    }

    protected override void Update()
    {
        // The fight scene loads after the screen: its picture is taken as soon as it is there.
        if (scenePicture is not null && scenePicture.mainTexture is null && FightScenes.Instance?.mCamera?.targetTexture is { } picture)
        {
            scenePicture.mainTexture = picture;
        }
    }

    protected override void OnDestroy()
    {
        CustomMotion.Instance?.StopAll();
        Services.Remove(this);
    }

    private static void OnTap(GameObject? target, Action<GameObject> handler)
    {
        if (target is not null)
        {
            UIEventListener.Get(target).onClick = handler;
        }
    }

    private static void LoadPictures(List<string> names, Action<Dictionary<string, Texture>> done)
    {
        if (LoadResourceManager.Instance is { } loader)
        {
            loader.LoadTexture(names, done);
        }
        else
        {
            LogicHelper.WaitOneFrame(() => done(new Dictionary<string, Texture>()));
        }
    }

    // Fills a ball or healing page, growing it when it has fewer cells than items; true while its pictures load.
    private bool FillItems(List<ItemData> items, List<string> icons, List<FightItemNode> cells, Transform? page, Template? cellPre, Action<GameObject> onTap, Action loaded)
    {
        if (items.Count == 0)
        {
            cells.ForEach(c => c.Hide());
            return false;
        }

        LoadPictures(icons, found =>
        {
            while (cells.Count < items.Count && cellPre is not null && page is not null && CreateNode<FightItemNode>(cells.Count, page, cellPre) is { } made)
            {
                OnTap(made.gameObject, onTap);
                cells.Add(made);
            }

            for (int i = 0; i < cells.Count; i++)
            {
                if (i < items.Count)
                {
                    cells[i].Show(found.GetValueOrDefault(i < icons.Count ? icons[i] : string.Empty), items[i]);
                }
                else
                {
                    cells[i].Hide();
                }
            }

            page?.gameObject.GetComponent<UIGrid>()?.Reposition();
            loaded();
        });
        return true;
    }

    private void CloseResult(GameObject? panel)
    {
        Action? finish = finishShowResult;
        finishShowResult = null;
        finish?.Invoke();
        panel?.SetActive(false);
    }

    private IEnumerator OrderTime(int seconds)
    {
        cdTimePanel?.SetActive(true);
        int value = seconds;
        while (true)
        {
            SetCDTime(value);
            if (value > 0)
            {
                value--;
                yield return new WaitForSeconds(1f);
                continue;
            }

            yield return new WaitForSeconds(0.2f);
            break;
        }

        cdTimePanel?.SetActive(false);
        if (finishOrderTime is { } finish)
        {
            ShowSelectPanel(false);
            finish();
        }
    }

    private IEnumerator Dying(UIWidget banner)
    {
        banner.alpha = 0f;
        CustomMotion.Instance?.TUIAlpha(banner.transform, 1f, 1f, null);
        yield return new WaitForSeconds(5f);
        CustomMotion.Instance?.TUIAlpha(banner.transform, 1f, 0f, null);
        yield return new WaitForSeconds(1f);
        banner.gameObject.SetActive(false);
    }

    private void SetRestoreAll(GameObject button, bool allowReset)
    {
        UIButton? face = button.GetComponent<UIButton>();
        BoxCollider? hit = button.GetComponent<BoxCollider>();
        if (face is not null)
        {
            face.isGrey = !allowReset;
        }

        if (hit is not null)
        {
            hit.enabled = allowReset;
        }

        if (!allowReset)
        {
            return;
        }

        GameData? data = DataManager.I.currData;
        if (data is { allowResetAllHpAndPP: true })
        {
            btnToEPName?.SetKey("k5025");
            UIEventListener.Get(button).onClick = null;
            return;
        }

        btnToEPName?.SetKey("k5026");
        UIEventListener.Get(button).onClick = _ => UIConfirmationBox.Show(Localization.Get("k8006"), () =>
        {
            if (DataManager.I.currData?.UnlockResetBtnInMobbitMenu() == true)
            {
                btnToEPName?.SetKey("k5025");
                UIEventListener.Get(button).onClick = null;
                return;
            }

            LogicHelper.WaitOneFrame(() => UIConfirmationBox.Show(Localization.Get("k5027"), null));
        }, null);
    }

    private static SharedState Shared => Services.GetOrAdd<SharedState>();

    /// <summary>What the screen keeps from one battle to the next.</summary>
    private sealed class SharedState
    {
        public int MbxIndex;
    }
}
