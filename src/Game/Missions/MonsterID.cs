namespace Mobbit.Missions;

/// <summary>A defeated or caught creature, sent to a mission.</summary>
public sealed class MonsterID : MissionParam
{
    public int monsterId;

    public MonsterID(int hashId, int monsterId)
    {
        this.hashId = hashId;
        this.monsterId = monsterId;
    }
}
