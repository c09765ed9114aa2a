using System.Globalization;
using System.Text.Json;
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.World;

namespace Mobbit.State;

/// <summary>
/// The save slots and the running game state. The index lists the slots newest first; a slot's file number
/// never changes while it exists. A slot is listed only once its file has been written, and unlisted only
/// before its file is deleted, so a kill at any moment leaves at worst a complete slot that the index does
/// not list; <see cref="Init"/> lists such slots again, and rebuilds a damaged index from the slot files.
/// </summary>
public sealed class DataManager
{
    private List<GameDataInfo> infoList = new();

    /// <summary>The save manager start-up registers.</summary>
    public static DataManager I => Services.Require<DataManager>();

    public GameData? currData { get; private set; }

    public int currIndex { get; private set; } = -1;

    /// <summary>
    /// Whether the last slot that failed to load has a file that does not open: damaged, or made on another
    /// machine (no key opens either). The file is kept as it is.
    /// </summary>
    public bool lastLoadUnreadable { get; private set; }

    private static string rootURL => Paths.savePath + "Save/";

    private static string indexURL => rootURL + "index.qorin3d";

    /// <summary>
    /// Reads the save index; an index that does not parse is kept aside as a backup and the list is rebuilt
    /// from the slot files that open. An entry naming a file another entry names is dropped, and complete
    /// slots the index misses are listed again. No state is loaded.
    /// </summary>
    public void Init()
    {
        infoList = new List<GameDataInfo>();
        currIndex = -1;
        // Reading creates the save folder when it is missing.
        string text = FileUtils.ReadAllText(indexURL);
        bool damaged = false;
        bool keptAside = true;
        if (text.Trim().Length > 0)
        {
            try
            {
                infoList = JsonSerializer.Deserialize(text, SaveJsonContext.Default.ListGameDataInfo)?.OfType<GameDataInfo>().ToList() ?? new List<GameDataInfo>();
            }
            catch (JsonException e)
            {
                Log.Warning(e.Message);
                damaged = true;
                keptAside = DurableFile.KeepAside(indexURL, indexURL + ".", ".bak") is not null;
            }
        }

        // A damaged index that could not be kept aside is not written over.
        bool changed = DropRepeatedFiles() | ListUnlistedSlots(damaged);
        if (changed && keptAside)
        {
            WriteIndex();
        }
    }

    public int Size() => infoList.Count;

    public bool HasData(int index) => index >= 0 && index < Size();

    public string GetSave_Name(int index) => HasData(index) ? infoList[index]._name ?? string.Empty : string.Empty;

    public string GetDataTime(int index) => HasData(index) ? infoList[index]._date ?? string.Empty : string.Empty;

    public string GetDataAre(int index) =>
        HasData(index) && TransferManager.Instance is { } transfer ? transfer.GetGameAreaName(infoList[index]._area) : string.Empty;

    public string MakeDataURL(int index) => string.Format(CultureInfo.InvariantCulture, "{0}Save/gdata_{1}.qorin3d", Paths.savePath, index);

    /// <summary>The smallest positive file number that no entry uses and no slot file on disk holds.</summary>
    public int MakeDataIndex()
    {
        int n = 1;
        while (infoList.Exists(e => e._index == n) || File.Exists(MakeDataURL(n)))
        {
            n++;
        }

        return n;
    }

    /// <summary>Saves the running game into a new slot at the head of the list.</summary>
    public bool SaveData(string? newName)
    {
        if (currData is null)
        {
            return false;
        }

        if (!string.IsNullOrEmpty(newName))
        {
            currData.fileName = newName;
        }

        int n = MakeDataIndex();
        if (!WriteSlot(currData, n))
        {
            return false;
        }

        infoList.Insert(0, EntryOf(currData, n));
        currIndex = 0;
        return WriteIndex();
    }

    /// <summary>Overwrites the running game's slot and moves its entry to the head.</summary>
    public bool ReplaceData()
    {
        if (currData is null || currIndex < 0 || currIndex >= infoList.Count)
        {
            return false;
        }

        int n = infoList[currIndex]._index;
        if (!WriteSlot(currData, n))
        {
            return false;
        }

        infoList.RemoveAt(currIndex);
        infoList.Insert(0, EntryOf(currData, n));
        currIndex = 0;
        return WriteIndex();
    }

    /// <summary>
    /// Makes the slot at a position the running game; the running game is unchanged on failure. A slot
    /// file that is there but does not open is refused and left as it is.
    /// </summary>
    public bool LoadData(int index)
    {
        lastLoadUnreadable = false;
        string? url = HasData(index) ? MakeDataURL(infoList[index]._index) : null;
        GameData? loaded = url is null ? null : ReadSlot(url);
        if (loaded is null)
        {
            Log.Warning("[Error] index = " + index);
            lastLoadUnreadable = url is not null && File.Exists(url);
            if (lastLoadUnreadable)
            {
                Log.Warning($"[Warning] save {Path.GetFileName(url)} cannot be read (it is damaged or was made on another machine) and was not loaded; the file is kept as it is");
            }

            return false;
        }

        SaveRepair.Repair(loaded);
        currData = loaded;
        CheckLoadData(loaded);
        loaded.AfterLoad();
        currIndex = index;
        return true;
    }

    public bool DeleteData(int index)
    {
        if (!HasData(index))
        {
            Log.Warning("[Error] index = " + index);
            return false;
        }

        // The index goes first: a kill before the file is deleted leaves a complete unlisted slot, which the
        // next start lists again, never an entry without its file.
        GameDataInfo entry = infoList[index];
        infoList.RemoveAt(index);
        if (!WriteIndex())
        {
            infoList.Insert(index, entry);
            return false;
        }

        // No other entry names this file: Init lists every file once.
        FileUtils.DeleteFile(MakeDataURL(entry._index));

        if (currIndex == index)
        {
            currIndex = -1;
        }
        else if (currIndex > index)
        {
            currIndex--;
        }

        return true;
    }

    /// <summary>The autosave: with a callback it saves on the next frame and calls back one frame later.</summary>
    public void TrySaveGameData(Action? callback)
    {
        if (callback is null)
        {
            ReplaceData();
            return;
        }

        LogicHelper.WaitOneFrame(() =>
        {
            ReplaceData();
            LogicHelper.WaitOneFrame(callback);
        });
    }

    /// <summary>A new game's state becomes the running game, with the fixed starts of the first task NPCs and the people of the side missions open from the start.</summary>
    public void SetDefaultData()
    {
        var data = new GameData();
        currData = data;
        data.AfterCreate();
        CheckLoadData(data);
        StartTaskNpc(data, "k10001", GameAreaType.WO_T1_H4_L1, null);
        StartTaskNpc(data, "k10005", GameAreaType.WO_T2_H4_L1, NPCBattleState.DoNotBattle);
        StartTaskNpc(data, "k10035", GameAreaType.WO_T3_H2_L1, null);
        Upgrade_2_5_1(data);
        Missions.MissionManager.Instance?.StartOpenSideMissions(data);
    }

    /// <summary>Two task NPCs of the thunder town start where the story of that version expects them.</summary>
    public static void Upgrade_2_5_1(GameData data)
    {
        StartTaskNpc(data, "k14043", GameAreaType.TH_T1, null);
        StartTaskNpc(data, "k14025", GameAreaType.TH_T1_H1_L1, null);
    }

    /// <summary>Records the hero chosen in the new-game intro and the start position.</summary>
    public void InitConfig(PlayerType type, string playerName, string rivalName)
    {
        if (currData is null)
        {
            return;
        }

        currData.mType = type;
        currData.playerName = playerName;
        currData.rivalName = rivalName;
        currData.mapType = MapAreaType.TM_Wood;
        currData.areaType = GameAreaType.WO_T1_H4_L2;
        currData.x = 164;
        currData.y = 37;
        currData.areaRestrict = new AreaRestrict();
    }

    public void CheckLoadData(GameData data)
    {
        CheckNPCLoadData(data);
        CheckItemLoadData(data);
    }

    /// <summary>Keeps the NPC records that the NPC tables still name and adds records for new NPCs.</summary>
    public void CheckNPCLoadData(GameData data)
    {
        List<NPCCData> taskRows = RoleManager.Instance?.GetTaskNPCData() ?? new List<NPCCData>();
        List<NPCCData> otherRows = RoleManager.Instance?.GetNoTaskNPCData() ?? new List<NPCCData>();
        data.taskNpcLoadData = data.taskNpcLoadData.FindAll(r => taskRows.Exists(t => t.nameKey == r.key));
        foreach (NPCCData row in taskRows)
        {
            if (data.GetTaskNPCLoadData(row.nameKey) is null)
            {
                data.SetTaskNPCLoadData(new NPCLoadData { key = row.nameKey, mapType = row.mapArea, loadState = LoadState.DoNotLoad });
            }
        }

        data.allNpcLoadData = data.allNpcLoadData.FindAll(r => otherRows.Exists(o => o.nameKey == r.key && o.gameArea == r.areaType));
        foreach (NPCCData row in otherRows)
        {
            if (data.GetNPCLoadData(row.nameKey, row.gameArea) is null)
            {
                data.SetNPCLoadData(new NPCLoadData
                {
                    key = row.nameKey,
                    mapType = row.mapArea,
                    areaType = row.gameArea,
                    loadState = LoadState.LoadAndActive,
                    inDefaultAnim = row.defDirection == 0,
                    battleState = row.roleFunType == RoleFunType.Fight ? NPCBattleState.BattleAndGetAwards : NPCBattleState.DoNotBattle,
                });
            }
        }
    }

    /// <summary>Keeps the map-object records that the object tables still name and adds records for new objects.</summary>
    public void CheckItemLoadData(GameData data)
    {
        List<MutableObjArea> areas = MapManager.Instance?.GetAllMutObjArea() ?? new List<MutableObjArea>();
        data.itemLoadData = data.itemLoadData.FindAll(r => areas.Exists(a =>
            a.mapArea == r.mapType && a.gameArea == r.areaType && a.mutObjList.Exists(o => o.idInArea == r.hashId)));
        foreach (MutableObjArea area in areas)
        {
            foreach (MutableObjBase obj in area.mutObjList)
            {
                if (data.GetItemLoadData(obj.idInArea, area.mapArea, area.gameArea) is null)
                {
                    data.SetItemLoadData(new ItemLoadData
                    {
                        hashId = obj.idInArea,
                        mapType = area.mapArea,
                        areaType = area.gameArea,
                        x = obj.defX,
                        y = obj.defY,
                        loadState = obj.mType == MutObjType.Task ? LoadState.DoNotLoad : LoadState.LoadAndActive,
                    });
                }
            }
        }
    }

    /// <summary>An NPC record nothing calls for: moves the helper NPC of the soil town's house.</summary>
    public static void Upgrade_2_8_0(GameData gd)
    {
        if (TransferManager.Instance is { } transfer && gd.GetNPCLoadData("k10078", transfer.currGameArea) is { } npc)
        {
            npc.areaType = GameAreaType.SO_T1_H7_L1;
            npc.loadState = LoadState.LoadAndInactive;
        }
    }

    // The first entry of a file number stays (the list is newest first); true when one was dropped.
    private bool DropRepeatedFiles()
    {
        var seen = new HashSet<int>();
        List<GameDataInfo> repeated = infoList.FindAll(e => !seen.Add(e._index));
        foreach (GameDataInfo entry in repeated)
        {
            infoList.Remove(entry);
            Log.Warning($"[Warning] the save list named gdata_{entry._index} more than once; it is listed once");
        }

        return repeated.Count > 0;
    }

    // Lists the slot files that open and that no entry names, each where its date puts it; true when any was.
    private bool ListUnlistedSlots(bool indexDamaged)
    {
        var found = new List<GameDataInfo>();
        foreach (int n in SlotFiles.Numbers(rootURL).Where(n => !infoList.Exists(e => e._index == n)))
        {
            if (JCUtils.Deserialize<GameData>(FileUtils.ReadAllText(MakeDataURL(n))) is { } data)
            {
                found.Add(EntryOf(data, n));
            }
        }

        foreach (GameDataInfo entry in found.OrderBy(e => e, SlotFiles.NewestFirst))
        {
            int at = infoList.FindIndex(e => SlotFiles.NewestFirst.Compare(entry, e) < 0);
            infoList.Insert(at < 0 ? infoList.Count : at, entry);
        }

        if (indexDamaged)
        {
            Log.Warning($"[Warning] the save list could not be read; it was rebuilt from {found.Count} save files");
        }
        else if (found.Count > 0)
        {
            Log.Warning($"[Warning] {found.Count} saves were missing from the save list and are listed again");
        }

        return indexDamaged || found.Count > 0;
    }

    private static GameDataInfo EntryOf(GameData data, int n) =>
        new() { _index = n, _name = data.fileName, _date = data.date, _area = data.areaType };

    private static void StartTaskNpc(GameData data, string key, GameAreaType area, NPCBattleState? battle)
    {
        NPCLoadData? npc = data.GetTaskNPCLoadData(key);
        if (npc is null)
        {
            return;
        }

        npc.areaType = area;
        npc.loadState = LoadState.LoadAndActive;
        if (battle is { } state)
        {
            npc.battleState = state;
        }
    }

    private static GameData? ReadSlot(string url)
    {
        using RentedBuffer file = FileUtils.ReadAllBytes(url);
        return JCUtils.DeserializeFile<GameData>(file.Written);
    }

    // Runs the save hooks around one write; the held items are back whatever happened.
    private bool WriteSlot(GameData data, int n)
    {
        data.BeforeSave();
        try
        {
            RentedBuffer file;
            try
            {
                file = JCUtils.SerializeToFile(data);
            }
            catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
            {
                Log.Warning(e.Message);
                return false;
            }

            using (file)
            {
                if (!FileUtils.WriteAllBytes(MakeDataURL(n), file.Written))
                {
                    return false;
                }
            }

            Log.Info($"[Info] the game is saved in {Path.GetFileName(MakeDataURL(n))}");
            return true;
        }
        finally
        {
            data.AfterSave();
        }
    }

    private bool WriteIndex()
    {
        try
        {
            return FileUtils.WriteAllText(indexURL, JsonSerializer.Serialize(infoList, SaveJsonContext.Default.ListGameDataInfo));
        }
        catch (Exception e) when (e is JsonException or NotSupportedException)
        {
            Log.Warning(e.Message);
            return false;
        }
    }
}
