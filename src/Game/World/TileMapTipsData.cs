using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>A sign on a tile of an area: facing it and pressing A shows its text.</summary>
public sealed class TileMapTipsData
{
    public int x;
    public int y;
    public int areaId;
    public int mapId;
    public string tipsKey = string.Empty;

    /// <summary>The number of the card's look; the game does not read it.</summary>
    public int template;

    public void OpenTipsPanel() => UIConfirmationBox.Show(Localization.Get(tipsKey), null);
}
