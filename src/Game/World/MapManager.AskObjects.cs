using Mobbit.Challenges;
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.World;

/// <summary>
/// The A button on a map object (a chest opens and pays, a mission item is picked up, an obstacle is
/// broken or cut with its tool, a door opens with its key, a scripted object runs its asked rules) and
/// pushing a stone, which happens when the player walks into it.
/// </summary>
public sealed partial class MapManager
{
    /// <summary>The tool items of the obstacles and the keys of the three doors.</summary>
    public const int SmashTool = 3046;
    public const int CutTool = 3047;
    public const int KeyOfDoor = 3910;
    public const int KeyOfRedDoor = 3911;
    public const int KeyOfYellowDoor = 3909;

    /// <summary>The picture of an opened chest.</summary>
    public const string OpenChest = "Collect_open1";

    /// <summary>Water on the water layer (7): no stone goes in.</summary>
    public const int Water = 26;

    /// <summary>The A button on the tile: the first live object there takes the press; false when there is none.</summary>
    public bool AskMutualObject(int x, int y)
    {
        MutableObjControl? mo = mutObjList.Find(m => m.CheckAsk(x, y));
        if (mo?.fixedData is not { } data)
        {
            return false;
        }

        switch (data.mType)
        {
            case MutObjType.Collect:
                OpenChestOf(mo, data);
                break;
            case MutObjType.Task:
                PickUp(mo, data);
                break;
            case MutObjType.Smash:
                ClearObstacle(mo, SmashTool, "k111001", "k111010", MutAnimType.Smash, SoundType.SpecialGravel);
                break;
            case MutObjType.CutIt:
                ClearObstacle(mo, CutTool, "k111012", "k111011", MutAnimType.CutIt, SoundType.SpecialCutTree);
                break;
            case MutObjType.EventNode:
                mo.AskEvent();
                break;
            case MutObjType.KeyDoor:
                OpenDoor(data.doorNumber, KeyOfDoor, "k111020", "k111021");
                break;
            case MutObjType.KeyDoorR:
                OpenDoor(data.doorNumber, KeyOfRedDoor, "k111024", "k111025");
                break;
            case MutObjType.KeyDoorY:
                OpenDoor(data.doorNumber, KeyOfYellowDoor, "k111022", "k111023");
                break;
        }

        return true;
    }

    /// <summary>Pushes the stone one tile away from the player, the first way (up, down, left, right) whose tile lets a stone on.</summary>
    public void HandlePushStone(MutableObjControl stone)
    {
        if (PlayerControl.Instance is not { } player)
        {
            return;
        }

        (bool way, int dx, int dy)[] ways =
        {
            (player.tY < stone.tY, 0, 1),
            (stone.tY < player.tY, 0, -1),
            (stone.tX < player.tX, -1, 0),
            (player.tX < stone.tX, 1, 0),
        };
        foreach ((bool way, int dx, int dy) in ways)
        {
            if (way && CheckStonePass(stone.tX + dx, stone.tY + dy))
            {
                player.bPushing = true;
                stone.Move(dx, dy, () => player.bPushing = false);
                return;
            }
        }
    }

    /// <summary>A stone may go onto a tile with no movement event, no actor, no blocking object and no water.</summary>
    public bool CheckStonePass(int x, int y) =>
        GetNodeEvent(x, y, 11) == 0
        && roleMar?.CheckRoleCollision(x, y) != true
        && !CheckMutObjCollision(x, y, false)
        && GetNodeEvent(x, y, 7) != Water;

    /// <summary>The text of a chest's message by its award: currencies, the item ranges, anything else.</summary>
    public static string ChestTextKey(int awardId) => awardId switch
    {
        >= 4001 and <= 4003 => "k111007",
        >= 4008 and <= 4014 => "k111009",
        >= 4022 and <= 4031 => "k111008",
        _ => "k111000",
    };

    /// <summary>
    /// The chest opens (picture, sound and burst) with control taken; then its prize is shown and, once the
    /// box is accepted, granted. The chest goes for good either way and counts for the achievements.
    /// </summary>
    private void OpenChestOf(MutableObjControl chest, MutableObjBase data)
    {
        UI?.NotAllowControl();
        chest.ShowSprite(OpenChest);
        AudioManager.Instance?.PlaySound(SoundType.OpenTreasure);
        void Opened()
        {
            Reward? prize = ChestPrize(data);
            if (prize is null)
            {
                EmptyChest(chest, data);
                return;
            }

            string text = string.Format(System.Globalization.CultureInfo.InvariantCulture, Localization.Get(ChestTextKey(prize.rewardId)),
                Localization.Get(prize.rewardName), prize.amount);
            UIConfirmationBox.Show(text, () =>
            {
                GrantAward(prize.rewardId, prize.amount);
                EmptyChest(chest, data);
            });
        }

        if (GetTreasureChestEF()?.GetComponent<TreasureChestEF>() is { } burst)
        {
            System.Numerics.Vector3 at = chest.transform.position;
            burst.Play(at.X, at.Y, at.Z, Opened);
        }
        else
        {
            Opened();
        }
    }

    /// <summary>The chest's prize: drawn from the chest table when it names no award, else its award; null for none (an unknown award says so).</summary>
    private Reward? ChestPrize(MutableObjBase data)
    {
        if (data.itemID <= 0)
        {
            return treasureReward.GetReward();
        }

        if (AwardTitleKey(data.itemID) is { } title)
        {
            return new Reward { rewardName = title, rewardId = data.itemID, amount = data.amount };
        }

        UIConfirmationBox.Show(Localization.Get("k5157"), null);
        return null;
    }

    private void EmptyChest(MutableObjControl chest, MutableObjBase data)
    {
        chest.Disable();
        DestroyMutObj(data);
        AchievementTool.Instance.GetBox();
        UI?.AllowControl();
    }

    /// <summary>A mission item goes to its mission at once; a collecting mission it completes says so once no battle or box is up.</summary>
    private void PickUp(MutableObjControl item, MutableObjBase data)
    {
        HandItemToMissions(data);
        item.Disable();
        DestroyMutObj(data);
    }

    /// <summary>
    /// A broken or cut obstacle: with its tool in the bag the player is asked, then its field move plays,
    /// its sound and its own clip, and it goes for good; without the tool a notice says what is needed.
    /// The tool is kept.
    /// </summary>
    private void ClearObstacle(MutableObjControl mo, int tool, string askKey, string missingKey, MutAnimType move, SoundType sound)
    {
        UI?.NotAllowControl();
        if (DataManager.I.currData?.HasItem(tool) != true)
        {
            UIConfirmationBox.Show(Localization.Get(missingKey), () => UI?.AllowControl());
            return;
        }

        MutableObjBase data = mo.fixedData!;
        UIConfirmationBox.Show(Localization.Get(askKey), () =>
        {
            void Cleared()
            {
                AudioManager.Instance?.PlaySound(sound);
                mo.PlayAnim(() =>
                {
                    mo.Disable();
                    DestroyMutObj(data);
                    UI?.AllowControl();
                });
            }

            if (UI is { } ui)
            {
                ui.PlayMutAnim(move, Cleared);
            }
            else
            {
                Cleared();
            }
        }, () => UI?.AllowControl());
    }

    /// <summary>
    /// A key door: asked with its key in the bag, every member of the door goes for good; the hidden ones
    /// go with the last shown member's clip, and one key is used and control given back once, then.
    /// </summary>
    private void OpenDoor(int doorNumber, int key, string askKey, string missingKey)
    {
        UI?.NotAllowControl();
        if (DataManager.I.currData?.HasItem(key) != true)
        {
            UIConfirmationBox.Show(Localization.Get(missingKey), () => UI?.AllowControl());
            return;
        }

        UIConfirmationBox.Show(Localization.Get(askKey), () =>
        {
            AudioManager.Instance?.PlaySound(SoundType.CheckPointSolve);
            var members = mutObjList.Where(m => m.fixedData?.doorNumber == doorNumber && IsKeyDoor(m.fixedData.mType)).ToList();
            var hidden = new List<MutableObjBase>();
            var shown = new List<MutableObjControl>();
            foreach (MutableObjControl member in members)
            {
                member.Disable();
                if (member.fixedData!.Hide)
                {
                    hidden.Add(member.fixedData);
                }
                else
                {
                    shown.Add(member);
                }
            }

            int left = shown.Count;
            void Done()
            {
                hidden.ForEach(DestroyMutObj);
                DataManager.I.currData?.UpdateItemAmount(key, -1);
                UI?.AllowControl();
            }

            if (left == 0)
            {
                Done();
                return;
            }

            foreach (MutableObjControl member in shown)
            {
                MutableObjBase definition = member.fixedData!;
                member.PlayAnim(() =>
                {
                    DestroyMutObj(definition);
                    if (--left == 0)
                    {
                        Done();
                    }
                });
            }
        }, () => UI?.AllowControl());
    }

    private static bool IsKeyDoor(MutObjType type) => type is MutObjType.KeyDoor or MutObjType.KeyDoorR or MutObjType.KeyDoorY;

    /// <summary>The title key of an award, or null when there is no such award.</summary>
    private static string? AwardTitleKey(int awardId) => Missions.MissionManager.Instance?.GetAward(awardId)?.titleKey;

    /// <summary>Grants an award without the pop-up.</summary>
    private static void GrantAward(int awardId, int amount) => Missions.MissionManager.Instance?.ApplyAwards(awardId, amount);

    /// <summary>
    /// The item goes to its mission and counts for the collecting missions; one it completes says so once
    /// no battle runs and no box is up, with the item's line on the reward pop-up.
    /// </summary>
    private static void HandItemToMissions(MutableObjBase data)
    {
        if (Missions.MissionManager.Instance is not { } missions)
        {
            return;
        }

        missions.SendParam(new Missions.PickItem { hashId = data.taskID, item_hashId = data.itemID });
        if (!missions.CollectItem(data.itemID))
        {
            return;
        }

        Battle.LogicHelper.WaitUntil(() => Battle.BattleMgr.Instance?.battling != true && UIConfirmationBox.Instance is not { opening: true }, () =>
        {
            UIConfirmationBox.Show(Localization.Get("k130003"), null);
            if (Items.ItemMgr.Instance.GetItem(data.itemID) is { } item)
            {
                GetAwardsManager.Instance?.SetAwardsItem(1, item.database.icon, item.GetName(), 0);
            }
        });
    }
}
