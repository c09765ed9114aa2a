using Mobbit.Challenges;
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.Shops;
using Mobbit.State;

namespace Mobbit.World;

/// <summary>
/// The gate puzzles of three towns, started by story id 30: the fire town's block puzzle, the wind
/// city's floor picker and the water town's match puzzle. A puzzle panel that cannot load gives
/// control back at once, so the player is never left without it.
/// </summary>
public sealed partial class MapManager
{
    public void OpenLevel(int eventID)
    {
        if (eventID != 30 || tranMar is null || DataManager.I.currData is not { } data)
        {
            return;
        }

        MapAreaType map = tranMar.currMapArea;
        if (map is not (MapAreaType.TM_Fire or MapAreaType.TM_Wind or MapAreaType.TM_Water) || data.GetPassState(map))
        {
            return;
        }

        if (GameUIControl.Instance is not { } ui)
        {
            return;
        }

        ui.NotAllowControl();
        switch (map)
        {
            case MapAreaType.TM_Fire:
                ui.LoadUI(GameUIType.Panel_BrainGame, true, false, panel => GiveBackWithout(panel, "block puzzle"));
                break;
            case MapAreaType.TM_Wind:
                OpenWindCity(data, ui);
                break;
            default:
                OpenMatchPuzzle(data, ui);
                break;
        }
    }

    private static void GiveBackWithout(GameObject? panel, string what)
    {
        if (panel is null)
        {
            Log.Warning($"[Warning] the {what} could not be opened; control is given back");
            GameUIControl.Instance?.AllowControl();
        }
    }

    private void OpenWindCity(GameData data, GameUIControl ui)
    {
        int floor = UsePointManager.GetFloor(tranMar!.currGameArea);
        data.currentFloor_windCity = floor;
        int last = floor < 2 ? 1 : floor;
        ui.LoadUI(GameUIType.Panel_WindCity, true, false, panel =>
        {
            Panel_WindCityPlay? picker = panel?.GetComponent<Panel_WindCityPlay>();
            GiveBackWithout(picker?.gameObject, "wind city's floor picker");
            picker?.Show(() => LeaveWindCityPicker(data, last));
        });
    }

    /// <summary>Closing the picker on the floor the player came from steps it back down; another floor takes it there behind the wipe.</summary>
    private void LeaveWindCityPicker(GameData data, int last)
    {
        if (PlayerControl.Instance is not { } player)
        {
            GameUIControl.Instance?.AllowControl();
            return;
        }

        if (data.currentFloor_windCity == last || UsePointManager.GetPoint(data.currentFloor_windCity) is not { } point)
        {
            player.StartMove(OneStep(RoleDir.down), () => GameUIControl.Instance?.AllowControl());
            return;
        }

        player.bTransfer = true;
        var toMap = (MapAreaType)point.map;
        var toArea = (GameAreaType)point.area;
        ShowWipe(true);
        Wipe(TranTexType.Accsee, true, () =>
        {
            player.SetRolePoint(point.x, point.y);
            player.SetDirection(RoleDir.up);
            // The area left, not the floor entered, decides what is torn down.
            DestroyAreaMutObj(tranMar!.currMapArea, tranMar.currGameArea);
            roleMar?.DestroyAreaNPC(tranMar.currMapArea, tranMar.currGameArea);
            player.henchman?.ApproachRole(player);
            LoadAreaMutObj(toMap, toArea, null);
            LoadNpcs(toMap, toArea, () => Wipe(TranTexType.Accsee, false, () =>
            {
                player.bTransfer = false;
                ShowWipe(false);
                tranMar?.SetArea(toMap, toArea);
                GameUIControl.Instance?.AllowControl();
            }));
        });
    }

    /// <summary>The water gate's puzzle: solved, the player steps on through the gate; left unsolved, one tile back.</summary>
    private void OpenMatchPuzzle(GameData data, GameUIControl ui)
    {
        if (PlayerControl.Instance is not { } player)
        {
            ui.AllowControl();
            return;
        }

        GameObject? marker = null;
        if (GetAwardsManager.Instance?.CheckPoint is { } pre)
        {
            marker = Instantiate(pre);
            System.Numerics.Vector3 at = GetMapNodeWorldPos(player.tX, player.tY, 9);
            marker.transform.position = at with { Z = -74f };
        }

        ui.LoadUI(GameUIType.Panel_RemovStar, true, false, panel =>
        {
            if (panel?.GetComponent<UIRemoveGame>() is not { } puzzle)
            {
                Destroy(marker);
                GiveBackWithout(null, "match puzzle");
                return;
            }

            puzzle.cbExit = () =>
            {
                RoleDir way = data.GetPassState(MapAreaType.TM_Water) ? player.roleDir : RoleBase.DirectionReverse(player.roleDir);
                player.StartMove(OneStep(way), () =>
                {
                    Destroy(marker);
                    GameUIControl.Instance?.AllowControl();
                });
            };
        });
    }
}
