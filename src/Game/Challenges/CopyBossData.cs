namespace Mobbit.Challenges;

/// <summary>One boss-copy stage: the health factors and the stage rewards (parallel lists).</summary>
public sealed class CopyBossData
{
    public float mbxHp = 1f;
    public float bossHp = 1f;
    public List<int> awardIdList = new();
    public List<int> awardGailvList = new();
    public List<int> awardCountList = new();
    public List<string> awardIconList = new();
    public List<string> awardNameList = new();

    /// <summary>What is paid: 4001 gold, 4002 the player's experience pool, else an item id.</summary>
    public List<int> addAwardIdList = new();
}
