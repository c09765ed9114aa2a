using System.Collections;
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.World;

/// <summary>
/// A guard's watch over a line of tiles, put on blockade NPCs when their area loads. When the player
/// steps into the line the guard shows an exclamation mark, walks up and speaks; unless it lets the
/// player through, the player is pushed back a tile and the guard walks back to its post. Three cave
/// guards ask for gold, one asks for a strong celestial creature; every other guard only speaks.
/// </summary>
public sealed class BlockTheWay : Behaviour
{
    public const float WatchEvery = 0.05f;

    /// <summary>The notice when the gold is not enough.</summary>
    public const string TooPoor = "k900027";

    /// <summary>The guard that asks for a celestial creature of at least this level, its three dialogues.</summary>
    public const string CreatureGuard = "k10103";
    public const int CreatureLevel = 85;

    public int horizon;

    /// <summary>The direction of the guarded line from the guard, whatever way it faces.</summary>
    public RoleDir blockadeDir;

    public NPCBase? target;
    public GameUIControl? uiControl;

    /// <summary>How far the player stands along the line, from the last look that found it on the line's row or column.</summary>
    public int distance;

    /// <summary>The paying guards: their first dialogue, the question, and the price.</summary>
    public static (int dialogue, string question, int price)? PayingGuard(string key) => key switch
    {
        "k10099" => (40419, "k900037", 2000),
        "k10100" => (40420, "k900037", 2000),
        "k10101" => (40421, "k900036", 1000),
        _ => null,
    };

    /// <summary>Whether the player is in the guarded line, within its length; no tile between them counts.</summary>
    public bool InterceptPlayer()
    {
        if (target is null || PlayerControl.Instance is not { } player)
        {
            return false;
        }

        (int dx, int dy) = RoleBase.Offset(blockadeDir);
        if ((dx, dy) == (0, 0))
        {
            return false;
        }

        bool inLine = dx != 0 ? player.tY == target.tY : player.tX == target.tX;
        if (!inLine)
        {
            return false;
        }

        distance = dx != 0 ? (player.tX - target.tX) * dx : (player.tY - target.tY) * dy;
        return distance > 0 && distance <= horizon;
    }

    /// <summary>A party creature of the top rarity at level 85 or above (the storage box does not count).</summary>
    public static bool IsHaveMobbit() =>
        DataManager.I.currData?.GetMobbits().Count(m => m.GetDatabase()?.rare == MbxRare.UltraRare && m.level >= CreatureLevel) > 0;

    /// <summary>The guard walks up to the player, who turns to it; then the guard's words, by the guard.</summary>
    public void HandleIntercept()
    {
        if (target is not { } guard || PlayerControl.Instance is not { } player)
        {
            uiControl?.AllowControl();
            return;
        }

        guard.TowardToRole(player);
        var approach = new MoveCtrlNode { playStyle = PlayStyle.Once, moveDatas = { new MoveCtrlData(guard.roleDir, distance - 1, 0.1f) } };
        guard.StartMove(approach, () =>
        {
            RoleDir back = player.roleDir;
            player.TowardToRole(guard);
            Speak(guard, () => EndStep(guard, player, back, approach));
        });
    }

    protected override void Start()
    {
        uiControl = GameUIControl.Instance;
        target = GetComponent<NPCBase>();
        StartRoutine(Watch());
    }

    private bool Passed => target?.loadData?.ignoreBlock == true;

    private IEnumerator Watch()
    {
        while (true)
        {
            yield return new WaitForSeconds(WatchEvery);
            if (!Passed && InterceptPlayer() && target is { } guard)
            {
                uiControl?.NotAllowControl();
                if (MapManager.Instance?.GetExcalmatoryMark()?.GetComponent<ExcalmatoryMark>() is { } mark)
                {
                    mark.Play(guard, HandleIntercept);
                }
                else
                {
                    HandleIntercept();
                }

                yield break;
            }
        }
    }

    /// <summary>The guard's words: paying guards ask for their price, the creature guard looks at the party, any other plays its default words.</summary>
    private void Speak(NPCBase guard, Action end)
    {
        if (PayingGuard(guard.nameKey) is { } paying)
        {
            uiControl?.NotAllowControl();
            NPCCData.PlayDialog(paying.dialogue, () => UIConfirmationBox.Show(Localization.Get(paying.question), () => Pay(guard, paying.price, end), () =>
            {
                uiControl?.AllowControl();
                end();
            }));
            return;
        }

        if (guard.nameKey == CreatureGuard)
        {
            uiControl?.NotAllowControl();
            NPCCData.PlayDialog(40667, () =>
            {
                bool strong = IsHaveMobbit();
                NPCCData.PlayDialog(strong ? 40668 : 40669, () =>
                {
                    if (strong && guard.loadData is { } record)
                    {
                        record.ignoreBlock = true;
                    }

                    uiControl?.AllowControl();
                    end();
                });
            });
            return;
        }

        if (guard.fixedData is { } row)
        {
            row.PlayDialog(NPCDialogType.Default, end);
        }
        else
        {
            end();
        }
    }

    /// <summary>More gold than the price lets the player through; otherwise a notice, a frame later, says the gold is not enough.</summary>
    private void Pay(NPCBase guard, int price, Action end)
    {
        GameData? data = DataManager.I.currData;
        if (data is not null && data.GetGold() > price)
        {
            if (guard.loadData is { } record)
            {
                record.ignoreBlock = true;
            }

            data.ChangeGold(-price);
            uiControl?.AllowControl();
            end();
            return;
        }

        LogicHelper.WaitOneFrame(() => UIConfirmationBox.Show(Localization.Get(TooPoor), () =>
        {
            uiControl?.AllowControl();
            end();
        }));
    }

    /// <summary>A guard that lets the player through stays; otherwise the player steps back, the guard walks back to its post and watches again.</summary>
    private void EndStep(NPCBase guard, PlayerControl player, RoleDir back, MoveCtrlNode approach)
    {
        if (Passed)
        {
            uiControl?.AllowControl();
            return;
        }

        var stepBack = new MoveCtrlNode { playStyle = PlayStyle.Once, moveDatas = { new MoveCtrlData(back, -1, 0.1f) } };
        player.StartMove(stepBack, () =>
        {
            RoleDir facing = guard.roleDir;
            void AtPost()
            {
                guard.SetDirection(facing);
                StartRoutine(Watch());
                uiControl?.AllowControl();
            }

            if (distance < 2)
            {
                AtPost();
                return;
            }

            approach.Reverse();
            guard.StartMove(approach, AtPost);
        });
    }
}
