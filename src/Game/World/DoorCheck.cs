using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.World;

/// <summary>A map object that stays only until mission 2175 is finished.</summary>
public sealed class DoorCheck : Behaviour
{
    public const int Mission = 2175;

    protected override void Awake()
    {
        if (DataManager.I.currData?.missions.Find(m => m.hashId == Mission) is { state: > 2 })
        {
            gameObject.SetActive(false);
        }
    }
}
