using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.World;

/// <summary>The stone on the fire town's road: gone once the town's gate puzzle is solved.</summary>
public sealed class StoneAnim : Behaviour
{
    /// <summary>The stone of the loaded map, if it has one.</summary>
    public static StoneAnim? Instance => Services.Get<StoneAnim>();

    public void CloseStone() => gameObject.SetActive(false);

    protected override void Start()
    {
        Services.Set(this);
        if (DataManager.I.currData?.GetPassState(MapAreaType.TM_Fire) == true)
        {
            CloseStone();
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Services.Remove(this);
        }
    }
}
