using System.Numerics;
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.BattleScene;

/// <summary>
/// The battle screen. For now it keeps what the battle rules give it (message box, command area, lists,
/// floating labels, result panels) and completes each presentation on the next frame. The player's
/// commands come from <see cref="selfCommandSource"/>, which is asked each time the command area is shown.
/// </summary>
public sealed class Panel_Fighting : Behaviour
{
    /// <summary>The screen while it is loaded.</summary>
    public static Panel_Fighting? Instance => Services.Get<Panel_Fighting>();

    /// <summary>Position, in the player's side's fighter list, of the creature chosen in the item panel.</summary>
    public static int MbxIndex
    {
        get => Shared.MbxIndex;
        set => Shared.MbxIndex = value;
    }

    /// <summary>
    /// Who presses the player's buttons: called one frame after the command area is shown (with the screen).
    /// Null leaves the screen waiting, as it waits for a player who has not chosen yet.
    /// </summary>
    public static Action<Panel_Fighting>? selfCommandSource
    {
        get => Shared.selfCommandSource;
        set => Shared.selfCommandSource = value;
    }

    // The record grows by a line per log entry; a builder keeps long battles linear.
    private readonly System.Text.StringBuilder record = new();

    /// <summary>The message box's text, one line per log entry.</summary>
    public string msgRecord => record.ToString();
    public bool msgBoxShown;
    public bool selectShown;

    /// <summary>Floating labels asked for, in order: position and kind (1 critical, 2 effective, 3 immune, 4 miss, 5 weak).</summary>
    public readonly List<(Vector3 position, int kind)> riseTexts = new();

    /// <summary>Command callbacks, set by the player's side.</summary>
    public Action<int, bool, int>? skillClick;
    public Action<int>? elvesClick;
    public Func<int, int>? recoverClick;
    public Action<int>? catchClick;
    public Action? runawayClick;

    /// <summary>Per button: (usable, selected).</summary>
    public readonly Dictionary<FSelectType, (bool usable, bool select)> selectBtnStates = new();

    /// <summary>The command area's lists as last filled.</summary>
    public BattleMbx? skillOwner;
    public List<SkillData> skillList = new();
    public List<int>? defendingElements;
    public List<UIMbxInBag> elvesList = new();
    public List<ItemData> catchList = new();
    public List<ItemData> recoverList = new();

    /// <summary>How often the fainted banner was shown.</summary>
    public int dieingMessages;

    /// <summary>The rows of the win panel, or null; and whether the lose panel was shown.</summary>
    public List<UIInfo>? winRows;
    public bool loseShown;

    /// <summary>Called once when the win or lose panel is closed.</summary>
    public Action? finishShowResult;

    /// <summary>Plays the VS intro, then calls back.</summary>
    public void PlayVSAnim(VSAnimInfo info, Action? callback) => LogicHelper.WaitOneFrame(callback);

    public void ShowMsgBoxPanel(bool show) => msgBoxShown = show;

    /// <summary>Appends a line to the message box, with a newline before it when the box is not empty.</summary>
    public void AddMsgToMsgBox(string text)
    {
        if (record.Length > 0)
        {
            record.Append('\n');
        }

        record.Append(text);
    }

    /// <summary>Shows or hides the command area; once shown, the command source gets its turn on the next frame.</summary>
    public void ShowSelectPanel(bool show)
    {
        selectShown = show;
        if (show)
        {
            LogicHelper.WaitOneFrame(() =>
            {
                if (this != null && selectShown)
                {
                    selfCommandSource?.Invoke(this);
                }
            });
        }
    }

    /// <summary>Enables or disables a button; an enabled button other than Runaway becomes the page when select is set.</summary>
    public void SetSelectBtnState(FSelectType button, bool usable, bool select) =>
        selectBtnStates[button] = (usable, usable && select && button != FSelectType.Runaway);

    public bool IsBtnUsable(FSelectType button) => selectBtnStates.TryGetValue(button, out var state) && state.usable;

    public void UpdateSkillList(BattleMbx mbx, List<SkillData> skills, List<int>? defending)
    {
        skillOwner = mbx;
        skillList = skills;
        defendingElements = defending;
    }

    public void UpdateElvesList(List<UIMbxInBag> mbxs, List<string> pictures) => elvesList = mbxs;

    public void UpdateCatchList(List<ItemData> balls, List<string> icons) => catchList = balls;

    public void UpdateRecoverList(List<ItemData> items, List<string> icons) => recoverList = items;

    /// <summary>Shows a floating label over a fighter.</summary>
    public void PlayRiseText(Vector3 position, int kind) => riseTexts.Add((position, kind));

    public void ShowDieingMessage() => dieingMessages++;

    /// <summary>Shows the win panel; it closes on the next frame.</summary>
    public void ShowWinPanel(List<UIInfo> rows, bool onlyShowDouble)
    {
        winRows = rows;
        LogicHelper.WaitOneFrame(CloseResult);
    }

    /// <summary>Shows the lose panel; it closes on the next frame.</summary>
    public void ShowLosePanel(bool allowResetAll)
    {
        loseShown = true;
        LogicHelper.WaitOneFrame(CloseResult);
    }

    /// <summary>A row made from the template under the parent, named with its number, at scale 1.</summary>
    public static T? CreateNode<T>(int num, Transform parent, Template pre)
        where T : Component
    {
        GameObject node = Instantiate(pre, parent);
        node.name = num.ToString(System.Globalization.CultureInfo.InvariantCulture);
        node.transform.localScale = Vector3.One;
        return node.GetComponent<T>();
    }

    protected override void Awake() => Services.Set(this);

    protected override void OnDestroy()
    {
        Services.Remove(this);
    }

    private void CloseResult()
    {
        Action? finish = finishShowResult;
        finishShowResult = null;
        finish?.Invoke();
    }

    private static SharedState Shared => Services.GetOrAdd<SharedState>();

    /// <summary>The item panel's choice and the command source, which belong to the running game.</summary>
    private sealed class SharedState
    {
        public int MbxIndex;
        public Action<Panel_Fighting>? selfCommandSource;
    }
}
