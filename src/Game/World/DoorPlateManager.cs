using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>
/// The area banner shown at doors and on entering a named area. The banner panel and its table come
/// with the area screens; until then no door plate has a row and a banner asked for is only remembered.
/// </summary>
public sealed class DoorPlateManager : PlannedManager<DoorPlateManager>
{
    /// <summary>The last area name announced.</summary>
    public static string currAreaStr
    {
        get => Services.GetOrAdd<Announced>().name;
        set => Services.GetOrAdd<Announced>().name = value;
    }

    /// <summary>The text the banner shows; empty when none.</summary>
    public string ShowLab = string.Empty;

    protected override string feature => "Area banners are";

    public override void Init()
    {
        base.Init();
        ShowLab = string.Empty;
    }

    /// <summary>The plate of that area and door-plate id; none while the table is not in the game.</summary>
    public DoorPlateItem? GetDoorPlateByAreaAndEventId(int area, int eventId) => null;

    /// <summary>Shows the banner with the text.</summary>
    public void Setlab(string text) => ShowLab = text;

    private sealed class Announced
    {
        public string name = string.Empty;
    }
}
