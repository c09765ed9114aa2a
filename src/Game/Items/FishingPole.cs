using System.Collections;
using Mobbit.Battle;
using Mobbit.Challenges;
using Mobbit.Engine.Core;
using Mobbit.Missions;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Items;

/// <summary>
/// A fishing rod: used at a fishing spot it casts; after four seconds a creature may bite, and the A
/// button pressed within the next second hooks it for a wild battle on the water. A rod is never used up.
/// One rod object serves every use of its id, so its fields describe the current cast.
/// </summary>
public sealed class FishingPole : Item
{
    public const int useFailedDialogId = 6001;
    public const int receiveToFastDiaolgId = 6002;
    public const int fishingNothingDialogId = 6003;
    public const int fishingMobbitDialogId = 6004;
    public const int escapeDialogId = 6005;

    /// <summary>Seconds after the cast before a bite can come.</summary>
    public const float TooFastTime = 4f;

    /// <summary>Seconds of the hook window, and of the late window after it.</summary>
    public const float FishingTime = 1f;

    /// <summary>The rods, which pick the area's fishing table.</summary>
    public enum Enums
    {
        Shabby = 0,
        Nice = 1,
        Best = 2,
    }

    /// <summary>Where a cast stands: waiting, hooked, or too late.</summary>
    public enum Phase
    {
        None = 0,
        TooFast = 1,
        Fishing = 2,
        TooLate = 3,
    }

    public Enums type;

    /// <summary>Chance that a roll may bite.</summary>
    public float odds = 1f;

    public Phase phase;

    /// <summary>The opponent template of the creature that bit; −1 when none.</summary>
    public int aiId = -1;

    /// <summary>Runs the timing routine; made on the first cast.</summary>
    public FishingHelper? helper;

    /// <summary>The A button's own handler, kept while a cast replaces it.</summary>
    public Action? btnAEvent;

    /// <summary>The cast was started from the bag, which it closed.</summary>
    public bool isBackPackFishingBtnClick;

    // The A handler is kept; a second keep without a reset in between would lose the first.
    private bool aKept;

    /// <summary>Casts: closes the bag when it is open, then starts the wait at a fishing spot or says the rod cannot be used here.</summary>
    public override void ApplyUsingInPanel(int useAmount)
    {
        if (Panel_Backpack.Instance is { } bag)
        {
            isBackPackFishingBtnClick = true;
            Panel_Backpack_SelectPanel.Instance?.ClosePanel();
            GameUIControl.Instance?.DeletePanel(bag.gameObject);
            Panel_Money.Instance?.Show(false, 0f);
        }

        if (PlayerControl.Instance is { inLayer: 9 } player && MapManager.Instance?.AllowFishingAction() == true)
        {
            player.ChangePlayState(PlayState.fishing);
            phase = Phase.TooFast;
            AddListener();
            helper = helper != null ? helper : FishingHelper.Get();
            helper.StartRoutine(Timing(player));
            return;
        }

        phase = Phase.None;
        UIDialogMenu.Play(useFailedDialogId, null);
    }

    /// <summary>
    /// The A button during a cast: the wait stops, the player reels in, and once the line is in the
    /// dialogue of the moment plays: too early, hooked (then the battle), or too late.
    /// </summary>
    public void ClickAcceptBtn()
    {
        Phase at = phase;
        if (at == Phase.None)
        {
            Log.Warning("[Error] 还没钓鱼。。。");
            return;
        }

        helper?.StopAllRoutines();
        phase = Phase.None;
        SetupBtnAState(false);
        ToNormalState(() =>
        {
            switch (at)
            {
                case Phase.TooFast:
                    UIDialogMenu.Play(receiveToFastDiaolgId, EndCast);
                    break;
                case Phase.Fishing:
                    UIDialogMenu.Play(fishingMobbitDialogId, () =>
                    {
                        ToIdleState();
                        StartBattle();
                    });
                    break;
                default:
                    UIDialogMenu.Play(escapeDialogId, EndCast);
                    break;
            }
        });
    }

    /// <summary>The wild battle on the water against the creature that bit; afterwards a party that cannot fight goes to the nearest return point.</summary>
    public void StartBattle()
    {
        if (BattleMgr.Instance is not { } battles)
        {
            Log.Warning("[Warning] no battle manager for the fishing battle");
            RemoveListener();
            return;
        }

        battles.AddPlayer(BattlePlayer.GenerateSelfPlayer());
        battles.AddPlayer(BattlePlayer.GenerateAIPlayer(new List<int> { aiId }, false, false));
        AchievementTool.Instance.FishMX(aiId);
        battles.StartBattle(BattleMode.FieldMonster, FightSceneType.Water, _ =>
        {
            RemoveListener();
            if (!BattleMgr.CanStartBattle())
            {
                MapManager.Instance?.ForceToBornPoint(null);
            }
        });
    }

    /// <summary>
    /// The bite roll: a roll under <see cref="odds"/> may bite the area's creature for this rod, when that
    /// creature has an opponent template. A party that cannot fight gets no bite: its battle could not start.
    /// </summary>
    public bool CaculateResult(out int bitten)
    {
        bitten = aiId = -1;
        if (GameRandom.Default.Value >= odds || !BattleMgr.CanStartBattle())
        {
            return false;
        }

        GameAreaType area = TransferManager.Instance?.currGameArea ?? default;
        int found = MobbitMgr.Instance.GetFishingAIInArea(area, type);
        if (MobbitMgr.Instance.GetMobbitAISettings(found) is null)
        {
            return false;
        }

        bitten = aiId = found;
        return true;
    }

    /// <summary>Keeps the A button's handler and installs <paramref name="onClick"/>; a second keep without a reset changes nothing.</summary>
    public void ForceSetupBtnAEvent(Action onClick)
    {
        if (Panel_Control.Instance is not { } controls)
        {
            return;
        }

        if (aKept)
        {
            Log.Warning("please invoke 'ResetBtnAEvent' at first");
            return;
        }

        (btnAEvent, aKept, controls.onClickA) = (controls.onClickA, true, onClick);
    }

    /// <summary>Puts the kept A handler back.</summary>
    public void ResetBtnAEvent()
    {
        if (aKept && Panel_Control.Instance is { } controls)
        {
            controls.onClickA = btnAEvent;
        }

        (btnAEvent, aKept) = (null, false);
    }

    /// <summary>Shows or hides the A button (the B and Y buttons come with the map's action buttons).</summary>
    public void SetupBtnAState(bool shown)
    {
        if (Panel_Control.Instance is { } controls)
        {
            controls.btnAShown = shown;
        }
    }

    /// <summary>The player reels in; <paramref name="callback"/> runs when the reel-in has played (at once for a player without that animation).</summary>
    public void ToNormalState(Action callback)
    {
        if (PlayerControl.Instance is not { } player)
        {
            callback();
            return;
        }

        player.fishingfinish = callback;
        player.ChangePlayState(PlayState.fishing_finish);
        if (player.AnimatorOf(PlayState.fishing_finish) is null)
        {
            player.fishingfinish = null;
            callback();
        }
    }

    public void ToIdleState()
    {
        if (PlayerControl.Instance is { } player)
        {
            player.fishingfinish = null;
            player.ChangePlayState(PlayState.idle);
        }
    }

    /// <summary>The cast takes the controls: no steps, A hooks, the main menu hidden when the cast came from the bag.</summary>
    public void AddListener()
    {
        if (PlayerControl.Instance is { } player)
        {
            player.bFishing = true;
        }

        if (isBackPackFishingBtnClick)
        {
            Panel_Main.Instance?.ShowUI(false);
        }

        ForceSetupBtnAEvent(ClickAcceptBtn);
        SetupBtnAState(true);
        Panel_Control.Instance?.ShowUI(true);
    }

    /// <summary>The controls as they were: steps allowed, A its own again, the main menu back (and the controls hidden under it after a cast from the bag).</summary>
    public void RemoveListener()
    {
        Panel_Main.Instance?.ShowUI(true);
        if (PlayerControl.Instance is { } player)
        {
            player.bFishing = false;
        }

        ResetBtnAEvent();
        SetupBtnAState(true);
        if (isBackPackFishingBtnClick)
        {
            Panel_Control.Instance?.ShowUI(false);
            isBackPackFishingBtnClick = false;
        }
    }

    // Four seconds, then the bite roll: a bite shows the mark and opens the hook window, then the late
    // window, then reels in by itself; no bite reels in and says nothing bit.
    private IEnumerator Timing(PlayerControl player)
    {
        yield return new WaitForSeconds(TooFastTime);
        if (!CaculateResult(out _))
        {
            phase = Phase.None;
            ToNormalState(() => UIDialogMenu.Play(fishingNothingDialogId, EndCast));
            yield break;
        }

        ShowMark(player);
        phase = Phase.Fishing;
        yield return new WaitForSeconds(FishingTime);
        phase = Phase.TooLate;
        yield return new WaitForSeconds(FishingTime);
        ClickAcceptBtn();
    }

    private void EndCast()
    {
        ToIdleState();
        RemoveListener();
    }

    // The exclamation mark over the player's head for the hook window.
    private static void ShowMark(PlayerControl player)
    {
        if (MapManager.Instance?.GetExcalmatoryMark() is not { } mark)
        {
            return;
        }

        mark.transform.position = player.GetHeadPos();
        mark.transform.SetParent(player.transform, true);
        EngineObject.Destroy(mark, FishingTime);
    }
}
