/*
 * Forwards each battle view call to one of three targets: entering and leaving to the fight
 * manager, fighters and captures to the current FightScenes, and the rest to the current
 * Panel_Fighting. The scene and the panel are looked up again on each call, so they may come and
 * go between calls. Where a target is absent the call goes to one shared LightBattleView, so the
 * battle code needs no check of its own.
 */
using System.Numerics;
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.State;

namespace Mobbit.BattleScene;

/// <summary>
/// How the game shows battles: entering and leaving through the fight manager, everything else on the
/// battle screen while it is open. Should the screen be missing (it could not load), the battle still
/// runs, shown nowhere, with the player's side pressed as an opponent would.
/// </summary>
public sealed class BattleSceneView : IBattleView
{
    /// <summary>
    /// Kept for the life of this view, so click handlers stored on it are still there at the next
    /// call.
    /// </summary>
    private readonly LightBattleView fallback = new(LightBattleView.AIPressesForPlayer);

    public BattleSceneView(FightManager manager)
    {
        this.manager = manager;
    }

    public FightManager manager { get; }

    /// <summary>
    /// This and the other handler properties hold nothing here: they read and write whatever screen
    /// returns at that moment. A handler set while the fallback is in use is not passed on to a
    /// panel that opens later.
    /// </summary>
    public Action<int, bool, int>? skillClick
    {
        get => screen.skillClick;
        set => screen.skillClick = value;
    }

    public Action<int>? elvesClick
    {
        get => screen.elvesClick;
        set => screen.elvesClick = value;
    }

    public Func<int, int>? recoverClick
    {
        get => screen.recoverClick;
        set => screen.recoverClick = value;
    }

    public Action<int>? catchClick
    {
        get => screen.catchClick;
        set => screen.catchClick = value;
    }

    public Action? runawayClick
    {
        get => screen.runawayClick;
        set => screen.runawayClick = value;
    }

    public Action? finishShowResult
    {
        get => screen.finishShowResult;
        set => screen.finishShowResult = value;
    }

    public int MbxIndex => screen.MbxIndex;

    /// <summary>
    /// Picks the target on each access: the open panel, or else the fallback. The battle goes on
    /// either way, and the warning is logged once rather than on each forwarded call.
    /// </summary>
    private IBattleView screen
    {
        get
        {
            if (Panel_Fighting.Instance is { } shown)
            {
                return shown;
            }

            Log.WarningOnce("battle screen missing", "[Warning] the battle screen is missing; the battle goes on without it");
            return fallback;
        }
    }

    public void EnterFighting(FightSceneType fsType, int ourCount, int enemyCount, Action? fl)
    {
        // Depends on the manager and not on the panel, so entering works while
        // Panel_Fighting.Instance is still null.
        if (manager != null)
        {
            manager.EnterFighting(fsType, ourCount, enemyCount, fl);
            return;
        }

        fallback.EnterFighting(fsType, ourCount, enemyCount, fl);
    }

    public void ExitFighting(Action? fl)
    {
        if (manager != null)
        {
            manager.ExitFighting(fl);
            return;
        }

        fallback.ExitFighting(fl);
    }

    /// <summary>
    /// The control returned belongs to whichever side made it, the scene or the fallback;
    /// CatchElves later tells them apart by type.
    /// </summary>
    public IFightElvesControl AddElvesControl(Texture? picture, UIMbxNotInBag data, int id, bool isOur, Action? fl) =>
        FightScenes.Instance is { } scene ? scene.AddElvesControl(picture, data, id, isOur, fl) : fallback.AddElvesControl(picture, data, id, isOur, fl);

    public void CatchElves(IFightElvesControl? elves, bool bSuccess, Action? fl)
    {
        // Both a scene and one of its own stands are needed. A null control, or one made by the
        // fallback before the scene existed, goes to the fallback even if a scene is there now.
        if (FightScenes.Instance is { } scene && elves is FightElvesControl stand)
        {
            scene.CatchElves(stand, bSuccess, fl);
            return;
        }

        fallback.CatchElves(elves, bSuccess, fl);
    }

    public void PlayVSAnim(VSAnimInfo info, Action? end) => screen.PlayVSAnim(info, end);

    public void ShowMsgBoxPanel(bool show) => screen.ShowMsgBoxPanel(show);

    public void AddMsgToMsgBox(string text) => screen.AddMsgToMsgBox(text);

    public void ShowSelectPanel(bool show) => screen.ShowSelectPanel(show);

    public void SetSelectBtnState(FSelectType type, bool usable, bool select) => screen.SetSelectBtnState(type, usable, select);

    public void UpdateSkillList(BattleMbx actor, List<SkillData> skills, List<int>? defending) => screen.UpdateSkillList(actor, skills, defending);

    public void UpdateElvesList(List<UIMbxInBag> mbxs, List<string> pictures) => screen.UpdateElvesList(mbxs, pictures);

    public void UpdateCatchList(List<ItemData> items, List<string> icons) => screen.UpdateCatchList(items, icons);

    public void UpdateRecoverList(List<ItemData> items, List<string> icons) => screen.UpdateRecoverList(items, icons);

    public void PlayRiseText(Vector3 position, int kind) => screen.PlayRiseText(position, kind);

    public void ShowDieingMessage() => screen.ShowDieingMessage();

    public void ShowWinPanel(List<UIInfo> infos, bool onlyShowDouble) => screen.ShowWinPanel(infos, onlyShowDouble);

    public void ShowLosePanel(bool allowReset) => screen.ShowLosePanel(allowReset);
}
