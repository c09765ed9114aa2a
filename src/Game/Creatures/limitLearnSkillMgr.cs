namespace Mobbit.Creatures;

/// <summary>The editor table "limitLearnSkillMgr": one row of learning conditions per skill book.</summary>
public sealed class limitLearnSkillMgr
{
    public const string TableName = "limitLearnSkillMgr";

    public List<limitLearnSkilllIndata> datalist = new();
}
