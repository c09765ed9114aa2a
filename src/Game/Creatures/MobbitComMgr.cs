namespace Mobbit.Creatures;

/// <summary>The fusion table the fusion machine reads: at most six level bands.</summary>
public sealed class MobbitComMgr
{
    public const string TableName = "MobbitComMgr";

    public List<MobbitCompositionData> datalist = new();
}
