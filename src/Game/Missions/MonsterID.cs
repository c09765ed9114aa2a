namespace Mobbit.Missions;

/// <summary>A creature defeated in battle or newly owned, by species, sent to a defeat or catch step.</summary>
public sealed class MonsterID : MissionParam
{
    public int monsterId;

    public MonsterID(int hashId, int monsterId)
    {
        this.hashId = hashId;
        this.monsterId = monsterId;
    }
}
