/*
 * Looks up and changes the saved records of the world: NPCs and map objects, boosters, the
 * no-encounter counter, light masks and progress flags. The record setters remove an older entry
 * with the same identity before adding, so the matching Find-based getters meet one record per
 * identity. The getters without an area take the current one from TransferManager. Several lists
 * and objects are created on first use, because a save may lack them.
 */
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.World;

namespace Mobbit.State;

/// <summary>Saved NPC and map-object records, boosters, encounters, light masks and feature flags.</summary>
public sealed partial class GameData
{
    public NPCLoadData? GetTaskNPCLoadData(string key) => taskNpcLoadData.Find(n => n.key == key);

    /// <summary>Stores a task record, replacing another record object of the same key.</summary>
    public void SetTaskNPCLoadData(NPCLoadData npc)
    {
        if (taskNpcLoadData.Contains(npc))
        {
            return;
        }

        // Removing first keeps one record per key, since GetTaskNPCLoadData returns the first
        // match.
        taskNpcLoadData.RemoveAll(n => n.key == npc.key);
        taskNpcLoadData.Add(npc);
    }

    public NPCLoadData? GetNPCLoadData(string key, GameAreaType area) => allNpcLoadData.Find(n => n.key == key && n.areaType == area);

    /// <summary>
    /// Without a TransferManager there is no current area, so the result is null even if a record
    /// for the key exists.
    /// </summary>
    public NPCLoadData? GetNPCLoadData(string key) =>
        TransferManager.Instance is { } transfer ? GetNPCLoadData(key, transfer.currGameArea) : null;

    public void SetNPCLoadData(NPCLoadData npc)
    {
        if (allNpcLoadData.Contains(npc))
        {
            return;
        }

        // Key and area together identify a record, so the same key may be stored once for each
        // area.
        allNpcLoadData.RemoveAll(n => n.key == npc.key && n.areaType == npc.areaType);
        allNpcLoadData.Add(npc);
    }

    public ItemLoadData? GetItemLoadData(int hashId, MapAreaType map, GameAreaType area) =>
        itemLoadData.Find(i => i.hashId == hashId && i.mapType == map && i.areaType == area);

    public ItemLoadData? GetItemLoadData(int hashId) =>
        TransferManager.Instance is { } transfer ? GetItemLoadData(hashId, transfer.currMapArea, transfer.currGameArea) : null;

    public void SetItemLoadData(ItemLoadData item)
    {
        if (itemLoadData.Contains(item))
        {
            return;
        }

        // Id, map and area together form the identity; records of the same id elsewhere stay.
        itemLoadData.RemoveAll(i => i.hashId == item.hashId && i.mapType == item.mapType && i.areaType == item.areaType);
        itemLoadData.Add(item);
    }

    /// <summary>Starts a booster bought as an item.</summary>
    public void ItemModifyRanksFunction(RankType ranks, int count, int abilityUp)
    {
        // Count and strength replace those of a running booster of the same kind instead of adding
        // to them; other ranks change nothing. The Yatk, Ydef and Yexp markers are what
        // SaveOtherData later collects into listRTC.
        switch (ranks)
        {
            case RankType.AtkSatk:
                atkItemCount = count;
                atksatkUp = abilityUp;
                // A strength of exactly 30 is the small booster, any other value the big one.
                Yatk = abilityUp == 30 ? RankTypeCount.SmallAtkSatk : RankTypeCount.BigAtkSatk;
                break;
            case RankType.DefSdef:
                defItemCount = count;
                defsdefUp = abilityUp;
                Ydef = abilityUp == 30 ? RankTypeCount.SmallDefSdef : RankTypeCount.BigDefSdef;
                break;
            case RankType.exp:
                expCount = count;
                // A strength of 1 is stored as 1.5, other values as given, so 2 stays 2.
                expUp = abilityUp == 1 ? 1.5f : abilityUp;
                Yexp = abilityUp == 1 ? RankTypeCount.SmallExp : RankTypeCount.BigExp;
                break;
        }
    }

    public void SetNoEncountCount(int val) => noEncountCount = val;

    public void AddNoEncountCount(int val)
    {
        if (val > 0)
        {
            noEncountCount += val;
        }
    }

    /// <summary>Counts down the steps without encounters; at the end the player is told and must confirm.</summary>
    public void SubNoEncountCount(int val)
    {
        // The zero check keeps the message from appearing again once the counter has run out.
        if (val <= 0 || noEncountCount == 0)
        {
            return;
        }

        noEncountCount -= val;
        if (noEncountCount <= 0)
        {
            // A step larger than the rest ends at zero: 3 left minus 5 gives -2, stored as 0.
            noEncountCount = 0;
            GameUIControl? ui = GameUIControl.Instance;
            // Control stays blocked until the box is confirmed; its callback releases the same UI
            // object that was blocked here.
            ui?.NotAllowControl();
            UIConfirmationBox.Show(Localization.Get("k150000"), () => ui?.AllowControl());
        }
    }

    public LMaskActNode? GetLMaskActNode(GameAreaType area)
    {
        lmaskActNodes ??= new List<LMaskActNode>();
        return lmaskActNodes.Find(n => n.areaType == (int)area);
    }

    /// <summary>
    /// Adds without looking for an existing node. GetLMaskActNode returns the first match, so call
    /// this only when it gives null for the area.
    /// </summary>
    public LMaskActNode AddLMaskActNode(GameAreaType area, bool isAct, float s, float p)
    {
        lmaskActNodes ??= new List<LMaskActNode>();
        var node = new LMaskActNode { areaType = (int)area, isActLMask = isAct, lmScale = s, lmPow = p };
        lmaskActNodes.Add(node);
        return node;
    }

    public void CheckLightMask(GameAreaType area)
    {
        if (GetLMaskActNode(area) is { } node)
        {
            LightMaskCtrl.Instance?.Show(node.isActLMask, area);
        }
    }

    public bool GetPassState(MapAreaType type) => type switch
    {
        MapAreaType.TM_Water => isPassRemoveGame,
        MapAreaType.TM_Wind => isPassWindCity,
        MapAreaType.TM_Fire => isPassFireCity,
        _ => false,
    };

    public bool IsPassWindCity() => isPassWindCity;

    public void SetIsPassWindCity(bool isPass) => isPassWindCity = isPass;

    /// <summary>True the first time a species is fought, which is then recorded.</summary>
    public bool isTheFirstToBattleWithMonster(int id)
    {
        // Asking also records the species, so a second call with the same id gives false; keep the
        // result if it is needed twice.
        if (isTheFirstToBattleWithMonsterList.Contains(id))
        {
            return false;
        }

        isTheFirstToBattleWithMonsterList.Add(id);
        return true;
    }

    /// <summary>Keeps the lowest count stored for a boss-copy stage.</summary>
    public void SetStarLevel(int curPage, int num)
    {
        // Lower is better: with 5 stored, 3 replaces it and a later 4 is ignored.
        if (!starLevel.TryGetValue(curPage, out int stored) || num < stored)
        {
            starLevel[curPage] = num;
        }
    }

    /// <summary>
    /// Gives 0 when nothing is stored for the stage.
    /// </summary>
    public int GetStarLevel(int curPage) => starLevel.TryGetValue(curPage, out int stored) ? stored : 0;

    /// <summary>
    /// The list holds values one lower than the argument: suoyin 3 is looked up as 2.
    /// </summary>
    public bool KaiqiSuoyinIsIn(int suoyin) => kaiqiSuoyinList.Contains(suoyin - 1);

    public void SetKaiqiList(int suoyin)
    {
        if (!kaiqiSuoyinList.Contains(suoyin - 1))
        {
            kaiqiSuoyinList.Add(suoyin - 1);
            // Sorting makes a value's position its rank, which GetKaiqiList returns.
            kaiqiSuoyinList.Sort();
        }
    }

    /// <summary>
    /// Compares page with the stored values directly, without subtracting one. With 0, 2 and 5
    /// stored, page 2 gives 1; a missing value gives -1.
    /// </summary>
    public int GetKaiqiList(int page) => kaiqiSuoyinList.IndexOf(page);

    /// <summary>
    /// TryAdd makes a repeated win harmless; the getters look only at whether the key exists.
    /// </summary>
    public void SetCeleBattleWin(int index) => isCeleBattleWin.TryAdd(index, true);

    public void SetCeleBattleFirstWin(int index) => isCeleBattleFirstWin.TryAdd(index, true);

    public bool GetCeleBattleWin(int index) => isCeleBattleWin.ContainsKey(index);

    /// <summary>
    /// Inverted compared with GetCeleBattleWin: true as long as no first win is recorded for the
    /// index.
    /// </summary>
    public bool GetCeleBattleFirstWin(int index) => !isCeleBattleFirstWin.ContainsKey(index);

    /// <summary>
    /// Creates the data only when missing, so AfterLoad can call it without resetting loaded
    /// progress.
    /// </summary>
    public void CheckTimeSpaceData() => tsLayerData ??= new TSLayerData { maxLayer = 1, reviveTimes = 3 };

    public void CheckFightClub() => FightClub ??= new FCLvdata { inLV = 1, maxLayer = 1 };
}
