using Mobbit.Engine.Core;
using Mobbit.Items;
using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>
/// The fishing rods' picker: it opens by itself on the first step onto a fishing spot, closes when the
/// player walks away, and the A button opens it again at the spot after the player closed it.
/// </summary>
public sealed partial class Panel_Control
{
    /// <summary>The ground layer; on a bridge deck there is no fishing.</summary>
    private const int GroundLayer = 9;

    /// <summary>After every player step: open the picker on arriving at a spot, close it on leaving.</summary>
    private void OnPlayerStep(object? sender, InfoEventArgs e)
    {
        if (PlayerControl.Instance is not { inLayer: GroundLayer } || MapManager.Instance is not { } map)
        {
            return;
        }

        bool atSpot = map.AllowFishingAction();
        if (atSpot && !isInstanceFishingRod && isFirstInstanceFishingRod)
        {
            if (Panel_UseItems.Instance is null)
            {
                isInstanceFishingRod = true;
                isFirstInstanceFishingRod = false;
                OpenRodPicker();
            }
        }
        else if (!atSpot && !isInstanceSeed)
        {
            isInstanceFishingRod = false;
            isFirstInstanceFishingRod = true;
            if (Panel_UseItems.Instance is { } open)
            {
                EngineObject.Destroy(open.gameObject);
            }
        }
    }

    /// <summary>Loads the item picker and lists the rods held in it.</summary>
    private static void OpenRodPicker() =>
        GameUIControl.Instance?.LoadUINoMaskNP(GameUIType.Panel_UseItems, panel => panel?.GetComponent<Panel_UseItems>()?.UseFishingRod());

    protected override void OnDestroy() => EventManager.RemoveEventListener(MOEvent.PLAYER_STEP, OnPlayerStep);
}
