using Mobbit.Engine.Core;
using Mobbit.Engine.Input;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.World;

/// <summary>
/// The controls' buttons: A acts on the tile in front of the player (machines, fishing, the tower's
/// gate and menu, signs, map objects, then the person standing there), B switches the running shoes and
/// Y the bicycle, each shown only once its item is owned. Enter or Space presses A, X presses B and C
/// presses Y; the keys are written on the buttons.
/// </summary>
public sealed partial class Panel_Control
{
    /// <summary>The running shoes and the bicycle, whose ownership shows the B and Y buttons.</summary>
    public const int RunningShoes = 3037;
    public const int Bicycle = 3038;

    public static readonly KeyCode[] AKeys = { KeyCode.Return, KeyCode.Space };
    public const KeyCode BKey = KeyCode.X;
    public const KeyCode YKey = KeyCode.C;

    public GameObject? btnA;
    public GameObject? btnB;
    public GameObject? btnY;

    /// <summary>The B button is offered (the running shoes are owned).</summary>
    public bool runAction;

    /// <summary>The Y button is offered (the bicycle is owned).</summary>
    public bool bicycleAction;

    /// <summary>The message box was up at the end of the last frame: a key that closed it presses nothing here.</summary>
    private bool boxWasUp;

    private bool aShown = true;

    /// <summary>The A button is shown; a hidden one does nothing.</summary>
    public bool btnAShown
    {
        get => aShown;
        set
        {
            aShown = value;
            btnA?.SetActive(value);
        }
    }

    /// <summary>A press of the A button: the hook put in its place, else its own steps; nothing while it is hidden.</summary>
    public void ClickA()
    {
        if (!btnAShown)
        {
            return;
        }

        if (onClickA is not null)
        {
            onClickA();
        }
        else
        {
            BtnACB();
        }
    }

    /// <summary>Offers B when the running shoes are owned and Y when the bicycle is.</summary>
    public void CheckButtonAction()
    {
        GameData? data = DataManager.I.currData;
        ActionRunShoes(data?.HasItem(RunningShoes) == true);
        ActionBicycle(data?.HasItem(Bicycle) == true);
    }

    public void ActionRunShoes(bool act)
    {
        runAction = act;
        btnB?.SetActive(act);
    }

    public void ActionBicycle(bool act)
    {
        bicycleAction = act;
        btnY?.SetActive(act);
    }

    /// <summary>Switches running on or off for the panel and the player, greying B when off; nothing when unchanged or without a player.</summary>
    public void ResetRunBtn(bool on)
    {
        if (on == bRun || PlayerControl.Instance is not { } player)
        {
            return;
        }

        bRun = on;
        player.bRun = on;
        Light(btnB, on);
    }

    /// <summary>Records whether the bicycle is on, greying Y when off; the player's state is not touched.</summary>
    public void ResetBicycleBtn(bool on)
    {
        if (on == bBicycle)
        {
            return;
        }

        bBicycle = on;
        Light(btnY, on);
    }

    /// <summary>
    /// The A button: the tile in front (moved by a counter's offset), then the machines of that tile
    /// one after the other, the fishing rods, and the first of the tower's gate, its menu, a sign, a
    /// map object and a person there that takes the press.
    /// </summary>
    public void BtnACB()
    {
        AudioManager.Instance?.ClickPlay(SoundType.Click);
        if (playerCtrl is not { } player || mapMar is not { } map)
        {
            return;
        }

        player.GetForwardPoint(out int x, out int y);
        map.CheckOffset(ref x, ref y);
        map.OpenZhiliaoyiqi(x, y);
        map.LanSysOpen(x, y);
        map.GameCenterPlay(x, y);
        map.OpenMobbStore(x, y);
        map.CelestialMonsterChallange(x, y);
        map.OpenMobbitChoasBattle(x, y);
        map.OpenCompositionMobbitPanel(x, y);
        if (DataManager.I.currData?.isCanClickTiaoheJiqi == true)
        {
            map.OpenItemComposition(x, y);
        }

        map.OpenSuperEvolutionPanel(x, y);
        map.ClickFruitTreeOrLand(x, y);
        if (map.AllowFishingAction() && !isInstanceFishingRod && !isFirstInstanceFishingRod && Items.Panel_UseItems.Instance is null)
        {
            OpenRodPicker();
        }

        if (map.TryTriggerTimeSpaceGateEvent(x, y) || map.TryOpenTSUIMenu(x, y))
        {
            return;
        }

        TransferManager? places = TransferManager.Instance;
        if (TileMapTipsMgr.Instance?.CheckTips(x, y, (int)(places?.currGameArea ?? 0), (int)(places?.currMapArea ?? 0)) == true)
        {
            return;
        }

        if (map.AskMutualObject(x, y))
        {
            return;
        }

        if (player.inLayer == 9 && RoleManager.Instance?.GetRoleInPoint(x, y) is NPCBase npc)
        {
            TalkTo(npc, player);
        }
    }

    /// <summary>The B button: running shoes on or off (off the bicycle when switched on); refused with a follower or in water.</summary>
    public void BtnBCB()
    {
        if (!runAction || PlayerControl.Instance is not { } player)
        {
            return;
        }

        if (player.henchman is not null || player.bSwim)
        {
            GetAwardsManager.Instance?.SetMallTips(Localization.Get("k130017"));
            return;
        }

        player.bRun = !player.bRun;
        bRun = player.bRun;
        Light(btnB, bRun);
        if (bRun && bBicycle)
        {
            BtnYCB();
        }
    }

    /// <summary>The Y button: on or off the bicycle where the area allows it (running off when mounting); refused with a follower or in water.</summary>
    public void BtnYCB()
    {
        if (!bicycleAction || PlayerControl.Instance is not { } player)
        {
            return;
        }

        if (player.henchman is not null || player.bSwim)
        {
            GetAwardsManager.Instance?.SetMallTips(Localization.Get("k130017"));
            return;
        }

        if (TransferManager.Instance?.IsAllowBicycle() != true)
        {
            GetAwardsManager.Instance?.SetMallTips(Localization.Get("k130018"));
            return;
        }

        if (player.playState is PlayState.bicycle_idle or PlayState.bicycle)
        {
            player.ChangePlayState(PlayState.idle);
            bBicycle = false;
            Light(btnY, false);
            return;
        }

        AudioManager.Instance?.BicycleBellPlay(SoundType.BicycleBell);
        player.ChangePlayState(PlayState.bicycle_idle);
        bBicycle = true;
        Light(btnY, true);
        if (player.bRun)
        {
            BtnBCB();
        }
    }

    /// <summary>A button's look: lit, or greyed.</summary>
    private static void Light(GameObject? button, bool lit) => button?.GetComponent<ControlButton>()?.SetLit(lit);

    private void WireButtons()
    {
        Wire(btnA, ClickA);
        Wire(btnB, BtnBCB);
        Wire(btnY, BtnYCB);
        CheckButtonAction();
        Light(btnB, false);
        Light(btnY, false);
    }

    private static void Wire(GameObject? button, Action click)
    {
        if (button is not null)
        {
            UIEventListener.Get(button).onClick = _ => click();
        }
    }

    /// <summary>
    /// The keys of the buttons, while the controls are shown, no message box is up (nor just closed by the same
    /// key) and the load mask is down: the mask that stops taps while the area changes behind the wipe stops the keys too.
    /// </summary>
    private void FollowButtonKeys()
    {
        bool boxUp = UIConfirmationBox.Instance is { opening: true };
        bool masked = GameUIControl.Instance?.loadMask is { activeSelf: true };
        bool blocked = boxUp || boxWasUp || masked || root is not { activeInHierarchy: true };
        boxWasUp = boxUp;
        if (blocked)
        {
            return;
        }

        if (AKeys.Any(Input.GetKeyDown))
        {
            ClickA();
        }
        else if (Input.GetKeyDown(BKey) && btnB is { activeInHierarchy: true })
        {
            BtnBCB();
        }
        else if (Input.GetKeyDown(YKey) && btnY is { activeInHierarchy: true })
        {
            BtnYCB();
        }
    }

    /// <summary>
    /// Talking to the person in front: it stops and turns to the player (once its step ends, when it is
    /// in one) and the controls hide; a talk that ends in the box shows them again, one handed to a
    /// mission step or a battle leaves that to whoever gives control back.
    /// </summary>
    private void TalkTo(NPCBase npc, PlayerControl player)
    {
        void Hold()
        {
            npc.IsStopMove = true;
            npc.TowardToRole(player);
        }

        npc.moveFinish = null;
        if (npc.bMove)
        {
            npc.moveFinish = () =>
            {
                npc.moveFinish = null;
                Hold();
            };
        }
        else
        {
            Hold();
        }

        ShowUI(false);
        if (Missions.UIDialogMenu.Instance is not { } box)
        {
            npc.IsStopMove = false;
            ShowUI(true);
            return;
        }

        box.Open(npc, ended =>
        {
            npc.IsStopMove = false;
            if (ended)
            {
                ShowUI(true);
            }
        });
    }
}
