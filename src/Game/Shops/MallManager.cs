using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.Shops;

/// <summary>The mall's manager: the mall table and its look-ups.</summary>
public sealed class MallManager : MonoSingleton<MallManager>
{
    public MallDataMgr? dataMgr;

    /// <summary>Loads the mall table when none is set.</summary>
    public void Init()
    {
        if (dataMgr is null)
        {
            dataMgr = Resources.Load<MallDataMgr>(MallDataMgr.TableName);
            if (dataMgr is null)
            {
                Log.Warning("The mall table could not be read; the mall sells nothing.");
            }
        }
    }

    /// <summary>The first offer of that item, or null.</summary>
    public Mall? GetMallByItemId(int itemId) => dataMgr?.GetMallByItemId(itemId);
}
