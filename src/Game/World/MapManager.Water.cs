using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.World;

/// <summary>
/// The tile questions of a player step on the water layer (7) and the movement layer (11): bridge
/// ramps and edges, jump ledges, and stepping into and out of water, which needs the swimming item.
/// </summary>
public sealed partial class MapManager
{
    public const int SwimmingItem = 3048;

    /// <summary>One step onto water has been allowed; the step that enters the water takes it.</summary>
    public bool bAllowSwim;

    /// <summary>On a ramp (20 right, 21 left, 22 down, 23 up) the facing decides the walking layer: up onto the deck when facing the ramp's way, else the ground.</summary>
    public void SetUpBridgeTilesLayer(int eventID)
    {
        RoleDir ramp = eventID switch
        {
            20 => RoleDir.right,
            21 => RoleDir.left,
            22 => RoleDir.down,
            23 => RoleDir.up,
            _ => RoleDir.nullDir,
        };
        if (ramp != RoleDir.nullDir && PlayerControl.Instance is { } player)
        {
            player.ChangeMoveLayer(player.roleDir == ramp ? 11 : 9);
        }
    }

    /// <summary>Whether the player may leave its bridge-edge tile (13..18) the way it faces.</summary>
    public bool MoveAbleInBridge(int eventID)
    {
        if (PlayerControl.Instance is not { } player || eventID < 13 || eventID > 18)
        {
            return true;
        }

        RoleDir dir = player.roleDir;
        bool vertical = dir is RoleDir.up or RoleDir.down;
        bool horizontal = dir is RoleDir.left or RoleDir.right;
        if (player.inLayer == 11)
        {
            return eventID <= 15 ? !vertical : !horizontal;
        }

        return eventID switch
        {
            14 => dir != RoleDir.left,
            15 => dir != RoleDir.right,
            17 => dir != RoleDir.up,
            18 => dir != RoleDir.down,
            _ => true,
        };
    }

    /// <summary>
    /// A ledge (51 up, 52 down, 53 left, 54 right) on the ground: facing its way lengthens the step to a
    /// jump two tiles away (1); any other facing refuses (0). Other tiles, or the deck: an ordinary step (2).
    /// </summary>
    public int CheckJumpInPoint(RoleDir roleDir, int eventID, ref int x, ref int y)
    {
        RoleDir ledge = eventID switch
        {
            51 => RoleDir.up,
            52 => RoleDir.down,
            53 => RoleDir.left,
            54 => RoleDir.right,
            _ => RoleDir.nullDir,
        };
        if (ledge == RoleDir.nullDir || PlayerControl.Instance?.inLayer == 11)
        {
            return 2;
        }

        if (roleDir != ledge)
        {
            return 0;
        }

        (int ox, int oy) = RoleBase.Offset(ledge);
        x += ox;
        y += oy;
        return 1;
    }

    /// <summary>
    /// Deep water (26) from land: without the swimming item the notice shows and the step is refused
    /// (true); with it the entry is allowed and the swim clip starts when the step ends.
    /// </summary>
    public bool WalkToSwim(int eventID)
    {
        if (eventID != 26 || PlayerControl.Instance is not { bSwim: false } player)
        {
            return false;
        }

        if (DataManager.I.currData?.HasItem(SwimmingItem) != true)
        {
            UIConfirmationBox.Show(Localization.Get("k111013"), null);
            return true;
        }

        bAllowSwim = true;
        player.moveFinish = () =>
        {
            player.ChangePlayState(PlayState.swim);
            player.moveFinish = null;
        };
        return false;
    }

    /// <summary>Swimming on and off: 1 when this step enters or leaves the water (a hop), 0 refused, 2 nothing to do.</summary>
    public int SwitchMoveCheck(int eventID)
    {
        if (PlayerControl.Instance is not { } player || player.inLayer == 11 || eventID is not (25 or 26))
        {
            return 2;
        }

        if (eventID == 26 && !player.bSwim)
        {
            if (!bAllowSwim)
            {
                return 0;
            }

            bAllowSwim = false;
            player.bSwim = true;
            return 1;
        }

        if (eventID == 25 && player.bSwim)
        {
            player.bSwim = false;
            player.ChangePlayState(PlayState.idle);
            return 1;
        }

        return 2;
    }

    /// <summary>Fishing: not while swimming; standing on a shore (25) or fishing spot (3) and facing water (26).</summary>
    public bool AllowFishingAction()
    {
        if (PlayerControl.Instance is not { bSwim: false } player)
        {
            return false;
        }

        if (GetNodeEvent(player.tX, player.tY, 7) != 25 && GetNodeEvent(player.tX, player.tY, 11) != 3)
        {
            return false;
        }

        if (player.roleDir == RoleDir.nullDir)
        {
            return false;
        }

        player.GetForwardPoint(out int x, out int y);
        return GetNodeEvent(x, y, 7) == 26;
    }

    /// <summary>Offers to start swimming into a water tile (for controls; nothing in the game calls it).</summary>
    public void AskWaterToSwim(int x, int y)
    {
        if (GetNodeEvent(x, y, 7) != 26 || PlayerControl.Instance is not { bSwim: false } player)
        {
            return;
        }

        if (DataManager.I.currData?.HasItem(SwimmingItem) != true)
        {
            UIConfirmationBox.Show(Localization.Get("k111013"), null);
            return;
        }

        UIConfirmationBox.Show(Localization.Get("k111003"), () =>
        {
            AudioManager.Instance?.PlaySound(SoundType.SpecialDiving);
            GameUIControl.Instance?.PlayMutAnim(MutAnimType.Surf, () =>
            {
                bAllowSwim = true;
                GameUIControl.Instance?.NotAllowControl();
                player.StartMove(OneStep(player.roleDir), () =>
                {
                    player.ChangePlayState(PlayState.swim);
                    GameUIControl.Instance?.AllowControl();
                });
            });
        }, null);
    }

    /// <summary>A path of one step that way.</summary>
    public static MoveCtrlNode OneStep(RoleDir dir) => new() { moveDatas = { new MoveCtrlData(dir, 1, 0.1f) } };
}
