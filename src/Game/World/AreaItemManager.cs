using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>The area-name table's manager; the table comes with the area screens, so no area has a name row yet.</summary>
public sealed class AreaItemManager : PlannedManager<AreaItemManager>
{
    /// <summary>The area whose name is shown; -1 for none.</summary>
    public GameAreaType AlreadyShow = (GameAreaType)(-1);

    protected override string feature => "Area names are";

    public bool IsExistArea(GameAreaType area) => false;

    public string GetAreaName(GameAreaType area) => string.Empty;
}
