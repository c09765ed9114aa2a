using Mobbit.Engine.Assets;
using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>The return points, where a hero who lost a battle wakes: the nearest one already opened.</summary>
public sealed class BornPointMgr : MonoSingleton<BornPointMgr>
{
    public BornPointDataMgr? dataMgr;

    /// <summary>Loads the table when it is not loaded yet.</summary>
    public void Init() => dataMgr ??= Resources.Load<BornPointDataMgr>(BornPointDataMgr.TableName) ?? new BornPointDataMgr();

    public BornPoint? GetNearest() => dataMgr?.GetNearest();
}
