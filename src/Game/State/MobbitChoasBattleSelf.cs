using Mobbit.Engine.Core;

namespace Mobbit.State;

/// <summary>A creature template of the player's side in a chaos battle, with three alternative skill sets.</summary>
public sealed class MobbitChoasBattleSelf
{
    public int hashId;
    public int mobbitId;
    public List<int> mobbitLv = new();
    public List<int> skillEquiped1 = new();
    public List<int> skillEquiped2 = new();
    public List<int> skillEquiped3 = new();

    public List<SkillData> GetSkillEquiped() => MobbitTemplateRules.MakeSlots(GetRandomSkillList());

    /// <summary>One of the three skill sets, drawn uniformly (the list itself).</summary>
    public List<int> GetRandomSkillList() => GameRandom.Default.Range(0, 3) switch
    {
        0 => skillEquiped1,
        1 => skillEquiped2,
        _ => skillEquiped3,
    };

    public int GetMobbitLv() => MobbitTemplateRules.GetMobbitLv(mobbitLv);

    public int GetMaxLv() => MobbitTemplateRules.GetMaxLv(mobbitLv);
}
