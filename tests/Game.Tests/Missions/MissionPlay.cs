using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Game.Tests.Shell;
using Mobbit.Missions;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.Missions;

/// <summary>
/// The game started to its title with a new game in hand and the dialogue box loaded, as the play scene
/// loads it: the missions on the game's own table, the panels from the bundles, played through the step driver.
/// </summary>
internal sealed class MissionPlay : IDisposable
{
    private readonly ShellTestContent content = new();

    public MissionPlay(string language = "en")
    {
        Application.languageOverride = language;
        host = new HeadlessHost();
        play = new StepDriver(host);
        ShellTestContent.StartGame(host);
        play.Until("the title with its notice", ShellTestContent.TitleIsUp).Tap("pnl_update_notice/btnBack");
        DataManager.I.SetDefaultData();
        data = DataManager.I.currData!;
        (data.playerName, data.rivalName) = ("Robin", "Rook");
        GameUIControl.Instance!.LoadUINoMaskNP(GameUIType.pnl_dialog, null);
        play.Until("the dialogue box is loaded", () => UIDialogMenu.Instance is not null);
        Area(MapAreaType.TM_Wood, GameAreaType.WO_T1);
    }

    public HeadlessHost host { get; }

    public StepDriver play { get; }

    public GameData data { get; }

    public static UIDialogMenu box => UIDialogMenu.Instance!;

    public static MissionManager missions => MissionManager.Instance!;

    public static GameUIControl ui => GameUIControl.Instance!;

    /// <summary>A dialogue of the test's own, with lines of fixed texts ("a:" left, "b:" right).</summary>
    public static DialogDataInDB Dialog(int id, params string[] lines)
    {
        var dialog = new DialogDataInDB { hashId = id };
        foreach (string line in lines)
        {
            bool left = line.StartsWith("a:", StringComparison.Ordinal);
            dialog.items.Add(new DialogItem { nameKey = left ? "speaker a" : "speaker b", contentKey = line[2..], left = left });
        }

        DialogMgr.Instance.database.Add(dialog);
        return dialog;
    }

    /// <summary>
    /// An NPC standing in the area now shown, with its table row and its saved record (in place of the
    /// town's own, when the key is a town person's): a task NPC's record is found by its key, any other's
    /// by key and area.
    /// </summary>
    public NPCBase Npc(string key, RoleFunType role, NPCExtendData? extend = null, Action<NPCLoadData>? record = null)
    {
        TransferManager here = TransferManager.Instance!;
        var row = new NPCCData { nameKey = key, roleFunType = role, extendData = extend, mapArea = here.currMapArea, gameArea = here.currGameArea, type = NPCType.Nurse };
        AddRow(row);
        var saved = new NPCLoadData { key = key, areaType = row.gameArea, loadState = LoadState.LoadAndActive };
        record?.Invoke(saved);
        List<NPCLoadData> records = role == RoleFunType.Task ? data.taskNpcLoadData : data.allNpcLoadData;
        records.RemoveAll(r => r.key == key);
        records.Add(saved);
        NPCBase npc = Live(key, row);
        npc.loadData = saved;
        return npc;
    }

    /// <summary>Makes an area the current one, as arriving there does.</summary>
    public static void Area(MapAreaType map, GameAreaType area) => TransferManager.Instance!.SetArea(map, area);

    /// <summary>Adds an NPC row to the actor registry's table, under its map and area.</summary>
    public static void AddRow(NPCCData row)
    {
        RoleManager roles = RoleManager.Instance!;
        NPCAreaData map = roles.npcAreaDatas.Find(m => m.mapArea == row.mapArea) ?? Added(roles.npcAreaDatas, new NPCAreaData { mapArea = row.mapArea });
        NPCArea area = map.areaDatas.Find(a => a.gameArea == row.gameArea) ?? Added(map.areaDatas, new NPCArea { gameArea = row.gameArea });
        area.npccDatas.Add(row);
    }

    /// <summary>A live NPC of the current area (no look: a bare actor), registered as its row's NPC.</summary>
    public static NPCBase Live(string key, NPCCData? row)
    {
        NPCBase npc = new GameObject(key).AddComponent<NPCBase>();
        (npc.nameKey, npc.fixedData) = (key, row);
        RoleManager.Instance!.SetToRCNPC(row ?? new NPCCData { nameKey = key }, npc);
        return npc;
    }

    private static T Added<T>(List<T> list, T item)
    {
        list.Add(item);
        return item;
    }

    /// <summary>Talks to the NPC as the A button does; the flag it calls back with, once the talk is over.</summary>
    public Func<bool?> Talk(NPCBase npc)
    {
        bool? ended = null;
        box.Open(npc, inBox =>
        {
            Xunit.Assert.Null(ended);
            ended = inBox;
        });
        return () => ended;
    }

    public void Dispose()
    {
        host.Dispose();
        content.Dispose();
    }
}
