/*
 * Keeps the player's creatures in two lists, the party (mobbits, at most MAX_MOBBIT_SIZE when
 * filled through the methods here) and the storage box (store), with one handbook entry per
 * species in mobbitMap. A capture goes to the party while there is room, otherwise to the box, and
 * marks its species as owned; the move methods then shift creatures between the lists by position
 * or by object. For renting, ResetMobbitBag(false) sets the current party aside in mobbitRentList,
 * the rent methods change mobbits, and ResetMobbitBag(true) brings the kept party back.
 */
using Mobbit.Challenges;
using Mobbit.Engine.Core;
using Mobbit.Missions;

namespace Mobbit.State;

/// <summary>The party, the storage box, the handbook and renting.</summary>
public sealed partial class GameData
{
    /// <summary>The way every new creature enters the player's hands; false when that very creature is owned already.</summary>
    public bool CaptureMobbit(MobbitData target)
    {
        // Refusing comes before all side effects, so a creature already held counts for no
        // achievement, learns no skill and advances no mission.
        if (mobbits.Contains(target) || store.Contains(target))
        {
            return false;
        }

        AchievementTool.Instance.CatchMX(target);
        // The party is filled first and the box takes the overflow; no size limit is applied to
        // the box here.
        target.TryLearnNewSkill();
        (mobbits.Count < MAX_MOBBIT_SIZE ? mobbits : store).Add(target);
        GetMobbitOpen(target.hashId).flag = MobbitOpen.Owned;
        // Without a mission manager the loop runs over an empty list, so the capture still
        // succeeds; it also means the manager is not null inside the loop.
        foreach (CatchMission mission in MissionManager.Instance?.GetMissions<CatchMission>() ?? new List<CatchMission>())
        {
            if (mission.state == Mission.PickUped)
            {
                MissionManager.Instance!.SendParam(new MonsterID(mission.hashId, target.hashId));
            }
        }

        return true;
    }

    /// <summary>The handbook entry of a species, added locked when missing.</summary>
    public MobbitOpen GetMobbitOpen(int mbxId)
    {
        MobbitOpen? entry = mobbitMap.Find(e => e.hashId == mbxId);
        if (entry is null)
        {
            // The new entry is stored before it is returned, so callers can set its flag directly
            // and the handbook keeps the change.
            entry = new MobbitOpen { hashId = mbxId, flag = MobbitOpen.Lock };
            mobbitMap.Add(entry);
        }

        return entry;
    }

    /// <summary>Records a species as met: owned when the player has one, else seen.</summary>
    public void MeetMobbit(int hashId)
    {
        MobbitOpen entry = GetMobbitOpen(hashId);
        // Owned is the final state here: a species stays owned in the handbook even after its last
        // creature has left both lists.
        if (entry.flag == MobbitOpen.Owned)
        {
            return;
        }

        if (IsHaveMbx(hashId))
        {
            entry.flag = MobbitOpen.Owned;
        }
        else if (entry.flag == MobbitOpen.Lock)
        {
            entry.flag = MobbitOpen.UnLocked;
        }
    }

    /// <summary>At the start of a battle: every fighting species is met in the current game.</summary>
    public static void MeetMobbitInBattle(IEnumerable<int> speciesIds)
    {
        GameData? current = DataManager.I.currData;
        foreach (int id in speciesIds)
        {
            current?.MeetMobbit(id);
        }
    }

    /// <summary>
    /// Marks the species of all party and box creatures as owned. It only raises flags, and both
    /// counting methods below call it first so that creatures added without CaptureMobbit are
    /// counted too.
    /// </summary>
    public void RefreshMbxOpF()
    {
        foreach (MobbitData m in mobbits.Concat(store))
        {
            GetMobbitOpen(m.hashId).flag = MobbitOpen.Owned;
        }
    }

    public int GetMobbitOpenInFlagOwned()
    {
        RefreshMbxOpF();
        return mobbitMap.Count(e => e.flag == MobbitOpen.Owned);
    }

    public int GetMobbitOpenInFlagUnLocked()
    {
        RefreshMbxOpF();
        // Relies on the numeric order of the MobbitOpen constants. Entries are counted, not
        // creatures, so three creatures of one species add one.
        return mobbitMap.Count(e => e.flag >= MobbitOpen.UnLocked);
    }

    /// <summary>Swaps two party creatures, or moves one to the end of the party when the target is no party position.</summary>
    public bool SwapMobbitsInBag(int startIndex, int endIndex)
    {
        // Only startIndex must lie inside the party. An endIndex past the end is accepted and
        // means "move to the end": in a party A, B, C, the call (0, 5) gives B, C, A.
        if (startIndex == endIndex || startIndex < 0 || endIndex < 0 || startIndex >= mobbits.Count)
        {
            return false;
        }

        if (endIndex < mobbits.Count)
        {
            (mobbits[startIndex], mobbits[endIndex]) = (mobbits[endIndex], mobbits[startIndex]);
        }
        else
        {
            MobbitData moved = mobbits[startIndex];
            mobbits.RemoveAt(startIndex);
            mobbits.Add(moved);
        }

        return true;
    }

    public bool PutMobbitInStore(int index)
    {
        MobbitData? m = GetMobbit(index);
        if (m is null)
        {
            return false;
        }

        // The item is taken off before the creature leaves the party. The insert at the front then
        // raises the position of the creatures already in the box by one.
        m.UnEquipItem();
        mobbits.RemoveAt(index);
        store.Insert(0, m);
        return true;
    }

    public bool SwapMobbitFromStore(int mobbitIndex, int storeIndex)
    {
        MobbitData? partyOne = GetMobbit(mobbitIndex);
        if (storeIndex < 0 || storeIndex >= store.Count || partyOne is null)
        {
            return false;
        }

        // Both positions are checked before anything changes, so a refused swap leaves the item
        // equipped.
        partyOne.UnEquipItem();
        MobbitData boxOne = store[storeIndex];
        store.RemoveAt(storeIndex);
        mobbits[mobbitIndex] = boxOne;
        // The party creature goes to the front of the box, not to the freed position: with
        // storeIndex 3, the former box positions 0 to 2 become 1 to 3.
        store.Insert(0, partyOne);
        return true;
    }

    public bool TakeMobbitFromStore(MobbitData pd)
    {
        if (!store.Contains(pd) || mobbits.Count >= MAX_MOBBIT_SIZE)
        {
            return false;
        }

        mobbits.Add(pd);
        store.Remove(pd);
        return true;
    }

    public void DeleteMobbitInStore(MobbitData pd) => store.Remove(pd);

    public void DeleteMobbitsInBp(MobbitData pd) => mobbits.Remove(pd);

    public bool BagRemoveMobbit(MobbitData pd) => mobbits.Remove(pd);

    public void UnEquipStoreMbxsItem() => store.ForEach(m => m.UnEquipItem());

    public void ResetAllHpAndPP() => mobbits.ForEach(m => m.ResetHpAndPP());

    /// <summary>
    /// A new list with the same creature objects: adding or removing in it leaves the party alone,
    /// while changing a creature changes the player's own.
    /// </summary>
    public List<MobbitData> GetMobbits() => new(mobbits);

    public List<MobbitData> GetStore() => new(store);

    /// <summary>
    /// Gives null for a position outside the party; the box moves above use this as their range
    /// check.
    /// </summary>
    public MobbitData? GetMobbit(int index) => index >= 0 && index < mobbits.Count ? mobbits[index] : null;

    public int GetMobbitSize() => mobbits.Count;

    public int GetStoreSize() => store.Count;

    public int GetMobbitNotDeadedSize() => mobbits.Count(m => m.health > 0);

    /// <summary>
    /// Also true for an empty party, as no creature with health is found.
    /// </summary>
    public bool IsAllHealthEmpty() => !mobbits.Exists(m => m.health > 0);

    public bool IsFullHpAndPP() => mobbits.TrueForAll(m => m.IsFullHpAndPP());

    public bool IsFullMobbitInBag() => mobbits.Count == MAX_MOBBIT_SIZE;

    public int GetMbxAmountInBag(int mbxId) => mobbits.Count(m => m.hashId == mbxId);

    public bool IsHaveMbx(int id) => mobbits.Exists(m => m.hashId == id) || store.Exists(m => m.hashId == id);

    /// <summary>Whether party and box together hold the ids as a multiset, each creature ticking off one id.</summary>
    public bool IsHaveMbxs(IReadOnlyList<int> ids)
    {
        var open = new List<int>(ids);
        foreach (MobbitData m in mobbits.Concat(store))
        {
            // Removes one matching id at most. For ids 5, 5, 7 and creatures 5 and 7, one 5 stays
            // open and the result is false; an empty id list gives true.
            open.Remove(m.hashId);
        }

        return open.Count == 0;
    }

    /// <summary>
    /// A creature without a database row gives an empty name instead of being skipped, so positions
    /// in the result match party positions.
    /// </summary>
    public List<string> GetMobbitIconNames() => mobbits.ConvertAll(m => m.GetDatabase()?.icon ?? string.Empty);

    public List<string> GetIconNamesInStore() => store.ConvertAll(m =>
    {
        MobbitDataInDB? row = m.GetDatabase();
        if (row is null)
        {
            Log.Warning("[Error] not find mobbit in database, id = " + m.hashId);
        }

        return row?.icon ?? string.Empty;
    });

    /// <summary>
    /// Needs a balance of at least 100 diamonds but takes none. The flag stays set if the balance
    /// drops later, although this method then returns false.
    /// </summary>
    public bool UnlockResetBtnInMobbitMenu()
    {
        bool enough = diamond >= 100;
        if (enough)
        {
            allowResetAllHpAndPP = true;
        }

        return enough;
    }

    public bool UnlockStoreBtnInMobbitMenu()
    {
        bool enough = diamond >= 100;
        if (enough)
        {
            allowOpenStoreInBag = true;
        }

        return enough;
    }

    public bool IsAllowToResetAllHpAndPPInMobbitMenu() => allowResetAllHpAndPP;

    public bool IsAllowToOpenStoreInBagInMobbitMenu() => allowOpenStoreInBag;

    public List<MobbitData> GetMbxList() => new(mobbitRentList);

    /// <summary>True puts the kept party back; false keeps a copy of the party while a rented one is used.</summary>
    public void ResetMobbitBag(bool isTrue)
    {
        if (isTrue)
        {
            // A new list is needed because mobbitRentList is cleared right after; sharing it would
            // empty the restored party.
            mobbits = new List<MobbitData>(mobbitRentList);
            changeMbxIndex.Clear();
            mobbitRentList.Clear();
        }
        else
        {
            // Copies the list, not the creatures: replacing a party position leaves the kept party
            // intact, but a change to a creature object shows in both.
            mobbitRentList = new List<MobbitData>(mobbits);
        }
    }

    /// <summary>
    /// Adds to the party only, without the handbook, achievement and mission steps of
    /// CaptureMobbit.
    /// </summary>
    public bool TakeMobbitFromRentOtherPlayer(MobbitData pd)
    {
        if (mobbits.Count > MAX_MOBBIT_SIZE - 1)
        {
            return false;
        }

        mobbits.Add(pd);
        return true;
    }

    public void ChangeNetMobbits(int index, MobbitData pd)
    {
        if (index >= 0 && index < mobbits.Count)
        {
            mobbits[index] = pd;
        }
    }

    public void ToChangeMbxIndex(int index, int mbxIdIndex) => changeMbxIndex[index] = mbxIdIndex;

    public string GetPlayerIconName() => mType == PlayerType.Boy ? "icon_Leadboy" : "icon_Leadgirl";

    public string GetRivalIconName() => "icon_Rival";
}
