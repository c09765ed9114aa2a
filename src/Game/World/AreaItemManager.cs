using Mobbit.Engine.Assets;
using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>The area names, announced in the banner and on the main screen as the player enters an area.</summary>
public sealed class AreaItemManager : MonoSingleton<AreaItemManager>
{
    public AreaDataMgr? dataMgr;

    /// <summary>The area the announcement never names: the first town.</summary>
    public GameAreaType AlreadyShow = GameAreaType.WO_T1;

    /// <summary>Loads the table when it is not loaded yet.</summary>
    public void Init() => dataMgr ??= Resources.Load<AreaDataMgr>(AreaDataMgr.TableName) ?? new AreaDataMgr();

    public bool IsExistArea(GameAreaType area) => GetAreItem(area) is not null;

    public AreaItem? GetAreItem(GameAreaType area) => dataMgr?.itemList.Find(i => i.type == (int)area);

    /// <summary>The area's name; empty for an area without one.</summary>
    public string GetAreaName(GameAreaType area) => GetAreItem(area)?.GetAreaName() ?? string.Empty;
}
