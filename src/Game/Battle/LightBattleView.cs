using System.Numerics;
using System.Text;
using Mobbit.BattleScene;
using Mobbit.Engine.Rendering;
using Mobbit.State;

namespace Mobbit.Battle;

/// <summary>
/// The battle shown nowhere: it keeps what the screen would show (log, pages, buttons, floating words,
/// result panels) and ends every presentation on the next frame. Whoever presses the player's buttons is
/// <see cref="onSelect"/>, asked one frame after the command area is shown; the result panels close by
/// themselves. Serves the rules' tests, the headless runner and the benchmarks.
/// </summary>
public sealed class LightBattleView : IBattleView
{
    // The log grows by a line per entry; a builder keeps long battles linear.
    private readonly StringBuilder record = new();

    // The step a frame after the command area is shown, made once per view.
    private Action? selectIfShown;

    /// <summary>A light view whose player's buttons are pressed by the opponents' rules.</summary>
    public LightBattleView(Action<LightBattleView>? onSelect = null)
    {
        this.onSelect = onSelect;
    }

    /// <summary>Presses the player's buttons: called one frame after the command area is shown, while it still is.</summary>
    public Action<LightBattleView>? onSelect { get; set; }

    public Action<int, bool, int>? skillClick { get; set; }

    public Action<int>? elvesClick { get; set; }

    public Func<int, int>? recoverClick { get; set; }

    public Action<int>? catchClick { get; set; }

    public Action? runawayClick { get; set; }

    public Action? finishShowResult { get; set; }

    public int MbxIndex { get; set; }

    /// <summary>The running (or last) battle's log, one line per entry.</summary>
    public string msgRecord => record.ToString();

    public bool msgBoxShown { get; private set; }

    public bool selectShown { get; private set; }

    // Per button, by its place: usable, and whether its page is shown; null until the button was first set.
    private readonly (bool usable, bool select)?[] selectBtnStates = new (bool usable, bool select)?[(int)FSelectType.Runaway + 1];

    public BattleMbx? skillOwner { get; private set; }

    public List<SkillData> skillList { get; private set; } = new();

    public List<int>? defendingElements { get; private set; }

    public List<UIMbxInBag> elvesList { get; private set; } = new();

    public List<ItemData> catchList { get; private set; } = new();

    public List<ItemData> recoverList { get; private set; } = new();

    /// <summary>Floating words asked for, in order.</summary>
    public List<(Vector3 position, int kind)> riseTexts { get; } = new();

    /// <summary>Stands handed out, in order.</summary>
    public List<LightElvesControl> stands { get; } = new();

    public int dieingMessages { get; private set; }

    public int captures { get; private set; }

    /// <summary>The rows of the last win panel, or null; and whether a lose panel was shown.</summary>
    public List<UIInfo>? winRows { get; private set; }

    public bool loseShown { get; private set; }

    /// <summary>A battle starts on a fresh screen: the last battle's log, floating words and stands are gone.</summary>
    public void EnterFighting(FightSceneType fsType, int ourCount, int enemyCount, Action? fl)
    {
        // One view serves every battle of a runner; without this its log grew by each battle's lines for good.
        record.Clear();
        riseTexts.Clear();
        stands.Clear();
        LogicHelper.WaitOneFrame(fl);
    }

    public void ExitFighting(Action? fl) => LogicHelper.WaitOneFrame(fl);

    public IFightElvesControl AddElvesControl(Texture? picture, UIMbxNotInBag data, int id, bool isOur, Action? fl)
    {
        var stand = new LightElvesControl(id, isOur);
        stands.Add(stand);
        stand.Use(picture, data, isOur, fl);
        return stand;
    }

    public void CatchElves(IFightElvesControl? elves, bool bSuccess, Action? fl)
    {
        captures++;
        LogicHelper.WaitOneFrame(fl);
    }

    public void PlayVSAnim(VSAnimInfo info, Action? end) => LogicHelper.WaitOneFrame(end);

    public void ShowMsgBoxPanel(bool show) => msgBoxShown = show;

    public void AddMsgToMsgBox(string text)
    {
        if (record.Length > 0)
        {
            record.Append('\n');
        }

        record.Append(text);
    }

    public void ShowSelectPanel(bool show)
    {
        selectShown = show;
        if (show)
        {
            LogicHelper.WaitOneFrame(selectIfShown ??= SelectIfShown);
        }
    }

    public void SetSelectBtnState(FSelectType type, bool usable, bool select) =>
        selectBtnStates[(int)type] = (usable, usable && select && type != FSelectType.Runaway);

    /// <summary>Whether a button was last set usable.</summary>
    public bool IsBtnUsable(FSelectType type) => selectBtnStates[(int)type] is { usable: true };

    public void UpdateSkillList(BattleMbx actor, List<SkillData> skills, List<int>? defending)
    {
        skillOwner = actor;
        skillList = skills;
        defendingElements = defending;
    }

    public void UpdateElvesList(List<UIMbxInBag> mbxs, List<string> pictures) => elvesList = mbxs;

    public void UpdateCatchList(List<ItemData> items, List<string> icons) => catchList = items;

    public void UpdateRecoverList(List<ItemData> items, List<string> icons) => recoverList = items;

    public void PlayRiseText(Vector3 position, int kind) => riseTexts.Add((position, kind));

    public void ShowDieingMessage() => dieingMessages++;

    public void ShowWinPanel(List<UIInfo> infos, bool onlyShowDouble)
    {
        winRows = infos;
        LogicHelper.WaitOneFrame(CloseResult);
    }

    public void ShowLosePanel(bool allowReset)
    {
        loseShown = true;
        LogicHelper.WaitOneFrame(CloseResult);
    }

    /// <summary>
    /// Presses for the player as an opponent would: a forced switch sends the first creature able to come
    /// in, any other turn uses the fighter's next skill against a random opponent on the field.
    /// </summary>
    public static void AIPressesForPlayer(LightBattleView view)
    {
        if (BattleMgr.Instance is not { } mgr || !mgr.FindSelfPlayer(out BattlePlayer? self))
        {
            return;
        }

        if (self!.forceSelect)
        {
            view.elvesClick?.Invoke(view.elvesList.Count > 0 ? view.elvesList[0].inBagIndex : -1);
            return;
        }

        BattleMbx? target = BattleMbx.GetMbxInSceneNotDeadedRandom(!self.teamLeft);
        int skillId = self.actioner?.SelectNextSkill().hashId ?? 0;
        view.skillClick?.Invoke(skillId, !self.teamLeft, target?.sceneIndex ?? 0);
    }

    // The command area still shown a frame later: the player's buttons are pressed.
    private void SelectIfShown()
    {
        if (selectShown)
        {
            onSelect?.Invoke(this);
        }
    }

    private void CloseResult()
    {
        Action? finish = finishShowResult;
        finishShowResult = null;
        finish?.Invoke();
    }
}
