using System.Collections;
using System.Numerics;
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Input;
using Mobbit.Engine.UI;
using Mobbit.Screens;
using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>
/// The on-screen controls of the world map, their moving half: once per frame a held press becomes
/// one-tile steps of the player, through a floating stick that appears where the press lands, or the
/// four-key cross pad. The arrow keys and W, A, S, D act as a finger held on that key of the pad. A
/// press toward the way the player faces steps at once; another way only turns the player, who walks
/// once the press has been held for more than 0.12 s.
/// </summary>
public sealed class Panel_Control : UISingleton<Panel_Control>
{
    /// <summary>Held longer than this, a press walks.</summary>
    public const float WalkAfter = 0.12f;

    /// <summary>The A button, once the controls' action half is in the game.</summary>
    public GameObject? btnA;

    public ControlArrow? arrows;
    public GameObject? btnMove;
    public GameObject? crosskey;
    public CrossKey? btnUp;
    public CrossKey? btnLeft;
    public CrossKey? btnDown;
    public CrossKey? btnRight;
    public ControlArrow? arrowsCK;
    public RoleDir recordDir;
    public PlayerControl? playerCtrl;
    public MapManager? mapMar;

    /// <summary>The bicycle is in use.</summary>
    public bool bBicycle;

    /// <summary>Running is on.</summary>
    public bool bRun;

    /// <summary>The stick is held.</summary>
    public bool bCtrlPass;

    /// <summary>Seconds the current press has been held (time spent in steps does not count).</summary>
    public float timeCount;

    /// <summary>The current press has turned or stepped the player once.</summary>
    public bool bHandle;

    /// <summary>The pad is held.</summary>
    public bool bCrossPass;

    /// <summary>Where the current press landed (the stick) or the pad's middle, in the panel's units, y up.</summary>
    public Vector2 fixedPoint;

    /// <summary>A finger closer to the press point than this does nothing.</summary>
    public float ignoreRadius;

    /// <summary>The stick's arrow grows no longer than this.</summary>
    public float maxRadius;

    /// <summary>
    /// What the A button does (a fishing cast puts its hook here). The button itself comes with the map's
    /// action buttons; until then the E key presses it.
    /// </summary>
    public Action? onClickA;

    /// <summary>The A button is shown; a hidden one does nothing.</summary>
    public bool btnAShown = true;

    public bool isInstanceFishingRod;
    public bool isFirstInstanceFishingRod = true;
    public bool isInstanceSeed;

    /// <summary>The pad is held by a key rather than by the pointer.</summary>
    private bool keyHeld;

    /// <summary>Shows or hides the controls; hiding ends any press.</summary>
    public void ShowUI(bool bShow)
    {
        root?.SetActive(bShow);
        if (bShow)
        {
            return;
        }

        bCtrlPass = false;
        bCrossPass = false;
        keyHeld = false;
        AllKeysNormal();
        recordDir = RoleDir.nullDir;
        arrows?.gameObject.SetActive(false);
    }

    /// <summary>A press of the A button: its handler, when it is shown.</summary>
    public void ClickA()
    {
        if (!btnAShown)
        {
            return;
        }

        if (onClickA is null)
        {
            Log.Info("[Info] the A button has nothing to do here yet");
            return;
        }

        onClickA();
    }

    /// <summary>Shows the cross pad, or leaves the floating stick alone.</summary>
    public void UseCrossKey(bool use) => crosskey?.SetActive(use);

    /// <summary>Switches running on or off for the panel and the player; nothing when unchanged or without a player.</summary>
    public void ResetRunBtn(bool on)
    {
        if (on == bRun || PlayerControl.Instance is not { } player)
        {
            return;
        }

        bRun = on;
        player.bRun = on;
    }

    /// <summary>Records whether the bicycle is on; the player's state is not touched.</summary>
    public void ResetBicycleBtn(bool on) => bBicycle = on;

    /// <summary>
    /// The press rule: on the pad the key of the way is lit; held past 0.12 s the player steps; the first
    /// reaction of a press steps at once toward the facing, or else only turns the player.
    /// </summary>
    public void HandleMovePlayer(RoleDir dir)
    {
        if (playerCtrl is not { } player)
        {
            return;
        }

        if (bCrossPass && dir != recordDir)
        {
            AllKeysNormal();
            KeyOf(dir)?.Pass(true);
            recordDir = dir;
        }

        if (timeCount > WalkAfter)
        {
            player.MoveRole(dir);
            return;
        }

        timeCount += Time.deltaTime;
        if (bHandle)
        {
            return;
        }

        if (player.roleDir == dir)
        {
            player.MoveRole(dir);
            timeCount += 1f;
        }
        else
        {
            player.SetDirection(dir);
        }

        bHandle = true;
    }

    protected override void Start()
    {
        playerCtrl = PlayerControl.Instance;
        mapMar = MapManager.Instance;
        recordDir = RoleDir.nullDir;
        if (btnMove is not null)
        {
            UIEventListener.Get(btnMove).onPress = (_, pressed) => OnStickPress(pressed);
        }

        if (crosskey is not null)
        {
            UIEventListener.Get(crosskey).onPress = (_, pressed) => OnPadPress(pressed);
        }

        arrows?.gameObject.SetActive(false);
        ignoreRadius = 15f;
        maxRadius = 230f;
        UseCrossKey(Panel_SystemSetting.GetIsOldOperate());
        StartRoutine(SyncWithPlayer());
    }

    protected override void Update()
    {
        playerCtrl ??= PlayerControl.Instance;
        mapMar ??= MapManager.Instance;
        if (mapMar?.currMap.eventMap is null || BattleMgr.Instance?.battling == true || playerCtrl is not { } player)
        {
            return;
        }

        if (Input.GetKeyDown(KeyCode.E) && root is { activeInHierarchy: true })
        {
            ClickA();
        }

        FollowKeys();
        Vector2 finger = keyHeld ? KeyPoint(KeyDirection()) : PointerPoint();
        float distance = 0f;
        if (bCtrlPass || bCrossPass)
        {
            distance = Vector2.Distance(finger, fixedPoint);
            float angle = MathF.Atan2(finger.Y - fixedPoint.Y, finger.X - fixedPoint.X) * 180f / MathF.PI;
            if (distance >= ignoreRadius)
            {
                if (bCtrlPass && arrows is not null)
                {
                    arrows.angle = angle - 90f;
                    arrows.length = (int)Math.Min(distance, maxRadius);
                }
                else if (arrowsCK is not null)
                {
                    arrowsCK.angle = angle - 90f;
                }
            }
            else if (bCrossPass)
            {
                AllKeysNormal();
                recordDir = RoleDir.nullDir;
            }
            else
            {
                arrows?.gameObject.SetActive(false);
            }
        }

        if (player.bMove || player.bTransfer || player.bPushing || player.bFishing)
        {
            return;
        }

        if ((!bCtrlPass && !bCrossPass) || distance < ignoreRadius)
        {
            return;
        }

        if (bCtrlPass)
        {
            arrows?.gameObject.SetActive(true);
        }

        float dx = finger.X - fixedPoint.X;
        float dy = finger.Y - fixedPoint.Y;
        RoleDir dir = Math.Abs(dy) > Math.Abs(dx) ? (dy > 0f ? RoleDir.up : RoleDir.down) : (dx >= 0f ? RoleDir.right : RoleDir.left);
        HandleMovePlayer(dir);
    }

    /// <summary>The pointer in the panel's units with y up (the virtual screen's pixels turned upright).</summary>
    private static Vector2 PointerPoint() => new(Input.mousePosition.X, -Input.mousePosition.Y);

    /// <summary>The middle of a widget in the panel's units, y up.</summary>
    private static Vector2 MiddleOf(GameObject go)
    {
        if (go.GetComponent<UIWidget>() is { } widget)
        {
            Rect r = widget.worldRect;
            return new Vector2(r.x + (r.width / 2f), -(r.y + (r.height / 2f)));
        }

        Vector3 p = UIMath.ScreenPosition(go.transform, out _);
        return new Vector2(p.X, -p.Y);
    }

    private void OnStickPress(bool pressed)
    {
        if (bCrossPass)
        {
            return;
        }

        timeCount = 0f;
        bCtrlPass = pressed;
        bHandle = false;
        if (!pressed)
        {
            arrows?.gameObject.SetActive(false);
            return;
        }

        fixedPoint = PointerPoint();
        if (arrows is not null)
        {
            arrows.transform.position = new Vector3(fixedPoint.X, -fixedPoint.Y, 0f);
            arrows.length = 0f;
        }
    }

    private void OnPadPress(bool pressed)
    {
        if (bCtrlPass)
        {
            return;
        }

        timeCount = 0f;
        bCrossPass = pressed;
        bHandle = false;
        if (pressed)
        {
            fixedPoint = crosskey is null ? Vector2.Zero : MiddleOf(crosskey);
            return;
        }

        AllKeysNormal();
        recordDir = RoleDir.nullDir;
    }

    /// <summary>A held arrow key or W, A, S, D presses the pad on that key; letting go of every key lets go of the pad.</summary>
    private void FollowKeys()
    {
        bool anyKey = KeyDirection() != RoleDir.nullDir && root is { activeInHierarchy: true };
        if (anyKey && !keyHeld && !bCtrlPass && !bCrossPass)
        {
            OnPadPress(true);
            keyHeld = true;
        }
        else if (!anyKey && keyHeld)
        {
            keyHeld = false;
            OnPadPress(false);
        }
    }

    private static RoleDir KeyDirection()
    {
        if (Input.GetKey(KeyCode.UpArrow) || Input.GetKey(KeyCode.W))
        {
            return RoleDir.up;
        }

        if (Input.GetKey(KeyCode.DownArrow) || Input.GetKey(KeyCode.S))
        {
            return RoleDir.down;
        }

        if (Input.GetKey(KeyCode.LeftArrow) || Input.GetKey(KeyCode.A))
        {
            return RoleDir.left;
        }

        return Input.GetKey(KeyCode.RightArrow) || Input.GetKey(KeyCode.D) ? RoleDir.right : RoleDir.nullDir;
    }

    /// <summary>The middle of the pad's key of a direction, where a finger holding that key would be.</summary>
    private Vector2 KeyPoint(RoleDir dir) => KeyOf(dir) is { } key ? MiddleOf(key.gameObject) : fixedPoint;

    private CrossKey? KeyOf(RoleDir dir) => dir switch
    {
        RoleDir.up => btnUp,
        RoleDir.down => btnDown,
        RoleDir.left => btnLeft,
        RoleDir.right => btnRight,
        _ => null,
    };

    private void AllKeysNormal()
    {
        foreach (CrossKey? key in new[] { btnUp, btnDown, btnLeft, btnRight })
        {
            key?.Pass(false);
        }
    }

    /// <summary>After the scene is built the running and bicycle looks follow the player once.</summary>
    private IEnumerator SyncWithPlayer()
    {
        UAnalytics.Instance?.DataStatistics();
        while (HandleLoadScene.bLoading)
        {
            yield return null;
        }

        if (PlayerControl.Instance is not { } player)
        {
            yield break;
        }

        if (player.playState is PlayState.bicycle_idle or PlayState.bicycle)
        {
            bBicycle = true;
        }
        else
        {
            bRun = player.bRun;
        }
    }
}
