using Mobbit.State;

namespace Mobbit.Battle;

/// <summary>
/// Sort orders shared by the battle and its neighbours. Each returns a positive number when the first
/// value sorts after the second.
/// </summary>
public static class Comparisons
{
    /// <summary>Sorts a short list in place, keeping equal items in their order (insertion sort, no allocation).</summary>
    public static void StableSort<T>(List<T> list, Comparison<T> comparison)
    {
        for (int i = 1; i < list.Count; i++)
        {
            T item = list[i];
            int j = i - 1;
            while (j >= 0 && comparison(list[j], item) > 0)
            {
                list[j + 1] = list[j];
                j--;
            }

            list[j + 1] = item;
        }
    }

    /// <summary>The mission lists' order: main type ascending, then the higher state first, then the lower id.</summary>
    public static int SortMission(Missions.Mission x, Missions.Mission y)
    {
        int byType = x.mainType.CompareTo(y.mainType);
        if (byType != 0)
        {
            return byType;
        }

        int byState = y.state.CompareTo(x.state);
        return byState != 0 ? byState : x.hashId.CompareTo(y.hashId);
    }

    public static int SortFruitLandData(FruitLandData a, FruitLandData b) => a.hashId.CompareTo(b.hashId);

    public static int SortMobbitData(MobbitData a, MobbitData b) => a.hashId.CompareTo(b.hashId);

    public static int SortSkillDataInDB(SkillDataInDB a, SkillDataInDB b) => a.hashId.CompareTo(b.hashId);

    public static int SortItemData(ItemData a, ItemData b) => a.hashId.CompareTo(b.hashId);

    public static int SortSkillData(SkillData a, SkillData b) => a.hashId.CompareTo(b.hashId);

    public static int HashIdSortMbxDB(MobbitDataInDB a, MobbitDataInDB b) => a.hashId.CompareTo(b.hashId);

    /// <summary>By evolution stage, for the species of one evolution group.</summary>
    public static int EvolveSortMbxDB(MobbitDataInDB a, MobbitDataInDB b) => a.evolved.CompareTo(b.evolved);

    public static int SortBattleMbx(BattleMbx a, BattleMbx b) => a.inBagIndex.CompareTo(b.inBagIndex);

    /// <summary>The turn order of two queued commands.</summary>
    public static int SortBattleAction(BattleAction a, BattleAction b) =>
        SortTurnOrder(a.mainAction, a.actioner, a.skillId, b.mainAction, b.actioner, b.skillId);

    /// <summary>
    /// The turn order of two commands given by their kind, actioner and skill id. Kinds with the higher value
    /// go first (pass, enter, switch, escape, item, capture, skill). Between two skills a first-strike skill or
    /// a fighter that always strikes first goes before one without; otherwise the faster fighter. Skills whose
    /// fighter or table row cannot be found compare equal.
    /// </summary>
    public static int SortTurnOrder(MainAction aAction, LeftPairTarget? aActioner, int aSkillId, MainAction bAction, LeftPairTarget? bActioner, int bSkillId)
    {
        if (aAction != bAction)
        {
            return ((int)bAction).CompareTo((int)aAction);
        }

        if (aAction != MainAction.Skill)
        {
            return 0;
        }

        BattleMbx? aMbx = aActioner?.GetBattleMbx();
        BattleMbx? bMbx = bActioner?.GetBattleMbx();
        SkillDataInDB? aSkill = SkillDataMgr.Instance.GetData(aSkillId);
        SkillDataInDB? bSkill = SkillDataMgr.Instance.GetData(bSkillId);
        if (aMbx is null || bMbx is null || aSkill is null || bSkill is null)
        {
            return 0;
        }

        bool aFirst = aSkill.actionAtFirst || aMbx.firstAttack == 1;
        bool bFirst = bSkill.actionAtFirst || bMbx.firstAttack == 1;
        if (aFirst != bFirst)
        {
            return aFirst ? -1 : 1;
        }

        return bMbx.speed.CompareTo(aMbx.speed);
    }
}
