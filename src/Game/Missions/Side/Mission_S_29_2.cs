using Mobbit.Engine.Core;

namespace Mobbit.Missions.Side;

/// <summary>Climbing the time-space tower: the errand is done on floor 5.</summary>
public sealed class Mission_S_29_2 : Mission
{
    public const int TargetFloor = 5;

    /// <summary>The highest floor reported; not saved.</summary>
    public int currentFloor;

    public override void HandleParam(MissionParam mp)
    {
        if (state != PickUped)
        {
            Log.Info("有任务没有开启 ： " + hashId);
            return;
        }

        if (mp is not STFloors { currentfloor: var floor } || floor < currentFloor)
        {
            return;
        }

        currentFloor = floor;
        if (floor == TargetFloor)
        {
            SetState(Finished);
        }
    }
}
