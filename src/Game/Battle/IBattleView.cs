using System.Numerics;
using Mobbit.BattleScene;
using Mobbit.Engine.Rendering;
using Mobbit.State;

namespace Mobbit.Battle;

/// <summary>
/// The battle scene and the battle screen as the battle rules see them, handed to a battle at its start:
/// entering and leaving the scene, the stands, the capture ball, and the screen's log, command area,
/// pages, floating words and result panels. Every call with a callback calls it exactly once, so the rules
/// never wait on a screen that is not there. The game shows battles through the real scene; tests, the
/// headless runner and the benchmarks use <see cref="LightBattleView"/>.
/// </summary>
public interface IBattleView
{
    /// <summary>The player's skill command: skill id, whether the target is on the player's side, its scene index.</summary>
    Action<int, bool, int>? skillClick { get; set; }

    /// <summary>The player's switch command, with the bag index of the creature sent in.</summary>
    Action<int>? elvesClick { get; set; }

    /// <summary>The player's healing item on the creature at <see cref="MbxIndex"/>; -1 when refused (the command area stays).</summary>
    Func<int, int>? recoverClick { get; set; }

    /// <summary>The player's ball throw, with the ball's item id.</summary>
    Action<int>? catchClick { get; set; }

    Action? runawayClick { get; set; }

    /// <summary>Run once when the player closes the win or lose panel.</summary>
    Action? finishShowResult { get; set; }

    /// <summary>The fighter, by its place in the player's side, picked for a healing item.</summary>
    int MbxIndex { get; }

    void EnterFighting(FightSceneType fsType, int ourCount, int enemyCount, Action? fl);

    void ExitFighting(Action? fl);

    /// <summary>Puts a creature on a free stand of its side at position <paramref name="id"/> and plays its entry; gives the stand.</summary>
    IFightElvesControl AddElvesControl(Texture? picture, UIMbxNotInBag data, int id, bool isOur, Action? fl);

    /// <summary>The capture ball thrown at a stand, ending with the catch or the break-out.</summary>
    void CatchElves(IFightElvesControl? elves, bool bSuccess, Action? fl);

    void PlayVSAnim(VSAnimInfo info, Action? end);

    void ShowMsgBoxPanel(bool show);

    void AddMsgToMsgBox(string text);

    void ShowSelectPanel(bool show);

    void SetSelectBtnState(FSelectType type, bool usable, bool select);

    void UpdateSkillList(BattleMbx actor, List<SkillData> skills, List<int>? defending);

    void UpdateElvesList(List<UIMbxInBag> mbxs, List<string> pictures);

    void UpdateCatchList(List<ItemData> items, List<string> icons);

    void UpdateRecoverList(List<ItemData> items, List<string> icons);

    /// <summary>A floating word over a fighter: 1 critical, 2 effective, 3 immune, 4 missed, 5 weakened.</summary>
    void PlayRiseText(Vector3 position, int kind);

    void ShowDieingMessage();

    void ShowWinPanel(List<UIInfo> infos, bool onlyShowDouble);

    void ShowLosePanel(bool allowReset);
}
