using Mobbit.State;

namespace Mobbit.Missions;

/// <summary>A party creature handed from one hand-in step to the next.</summary>
public sealed class MobbitTrans : MissionParam
{
    public MobbitData? mobbit;
}
