/*
 * Stages the mission system's screens by building their data in code and opening the panels
 * directly, so no walking or story progress is needed. Tour sets up a new game, then goes through
 * the dialogue box, the bubble, the mission window and the services in turn, giving look a view
 * whenever a screen is ready. One dialogue box and one game data object serve the whole tour, and
 * Npc supplies the speakers. The area is changed near the end and left so on return.
 */
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Missions;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Desktop.Tests;

/// <summary>
/// The missions' screens as a player meets them, for the window gallery: the dialogue box typing on
/// each side, an NPC's choice menu with missions and functions, both banners, the mission window with
/// both tabs and awards and a tab folded, the healing, the not-yet-open notice and the creature selection. Each view is
/// handed to <c>look</c> (view name, panel, the templates it shows).
/// </summary>
internal static class MissionScreens
{
    public static void Tour(StepDriver play, Action<string, GameObject, string[]> look)
    {
        GameUIControl ui = GameUIControl.Instance!;
        // Comes before any panel is loaded, because it replaces the current game data that the
        // speakers and missions are then added to.
        GameData data = StartAGame();
        ui.LoadUINoMaskNP(GameUIType.pnl_dialog, null);
        // The box is reached through its static Instance, which is set some time after the load
        // call, so the tour waits for it before keeping a reference.
        play.Until("the dialogue box", () => UIDialogMenu.Instance is not null);
        UIDialogMenu box = UIDialogMenu.Instance!;
        GameObject dialogPanel = box.gameObject;

        box.Open(10001, null);
        // Short enough that the line is still being typed, which is the state this view is named
        // for.
        play.Wait(0.5f);
        look("dialog-left-typing", dialogPanel, Array.Empty<string>());
        // Four taps carry conversation 10001 on to a line spoken from the right; a change to that
        // conversation's lines would call for another count.
        play.Tap("btnNext").Tap("btnNext").Tap("btnNext").Tap("btnNext").Wait(0.3f);
        look("dialog-right-typing", dialogPanel, Array.Empty<string>());
        // The rest of the conversation is clicked away, as the same box is opened again below with
        // a menu.
        Close(play, box);

        // Two missions and two functions are given so that both kinds of menu row appear in one
        // picture, which is why two templates are reported for it.
        NPCBase rowan = Npc(data, "k10002", RoleFunType.Task, new NPCExtendData { _default = 10232, _missions = { 30001, 30003 }, _functions = { 2, 5 } });
        box.Open(rowan, _ => { });
        play.UntilTappable("function 5");
        look("dialog-menu", dialogPanel, new[] { MissionTemplates.TaskRow, MissionTemplates.FuncRow });
        play.Tap("btnNext");

        box.PlayTaskTips(true);
        look("banner-accepted", dialogPanel, new[] { MissionTemplates.TipBanner });
        // Lets the first banner run out before the second is played, so the two pictures do not
        // show both at once.
        play.Wait(2.2f);
        box.PlayTaskTips(false);
        look("banner-finished", dialogPanel, Array.Empty<string>());
        play.Wait(2.2f);

        Bubble(play, look, rowan);
        MissionWindow(play, look, ui);
        Services(play, look, data, box);
    }

    /// <summary>The speech bubble with a long line (off the map it stands in the middle of the screen).</summary>
    private static void Bubble(StepDriver play, Action<string, GameObject, string[]> look, NPCBase speaker)
    {
        // Made straight from its template rather than through the UI manager, so this method must
        // also destroy it at the end.
        UIBubbing bubble = EngineObject.Instantiate(TemplateCatalogue.Get(nameof(GameUIType.pnl_bubbing_dialog))!).GetComponent<UIBubbing>()!;
        play.Wait(0.1f);
        // Two lines, matched by the two taps below: one leaves the long line that was pictured,
        // the other the short one.
        bubble.Open(speaker, new List<string> { Localization.Get("k871001602"), "…" }, null);
        look("bubble", bubble.gameObject, Array.Empty<string>());
        play.Tap("btnNext").Tap("btnNext");
        EngineObject.Destroy(bubble.gameObject);
    }

    private static void MissionWindow(StepDriver play, Action<string, GameObject, string[]> look, GameUIControl ui)
    {
        MissionManager missions = MissionManager.Instance!;
        // Adds a chapter to the mission table first, as the mission made from id 1001 below needs
        // its row. Awards and amounts run side by side: 4001 comes with 1200 and 4003 with 10.
        missions.dataMgr!.missions.Add(new MissionDataInDB
        {
            // Given by nobody, as the story's chapters are: the giver's heading stays away until a side mission is picked.
            mainType = MainType.Main, hashId = 1001, defaultState = Mission.PickUped, titleKey = "k861005", childs = { 30010 }, awards = { 4001, 4003 }, amounts = { 1200, 10 },
        });
        missions.AddMission(1001, new Mission());
        missions.GetMission(1001)!.SetUpDefaultData();
        // The row's childs holds ids, while the mission's own childs holds mission objects, so the
        // child is looked up and linked by hand.
        missions.GetMission(1001)!.childs.Add(missions.GetMission(30010)!);
        // These two are set as picked up before the window loads, so its list has side missions
        // when UpdatePanel runs.
        missions.GetMission(30005)!.SetState(Mission.PickUped);
        missions.GetMission(30003)!.SetState(Mission.PickUped);
        ui.LoadUI(GameUIType.pnl_mission, false, true, panel => panel?.GetComponent<UIMissionMenu>()?.UpdatePanel());
        // The portraits arrive after the panel can already be tapped, so both are waited for;
        // otherwise the picture could lack them.
        play.UntilTappable("pnl_mission/btnBack").Until("the portraits", () => UIMissionMenu.Instance!.atlasNPC is not null);
        look("missions", UIMissionMenu.Instance!.gameObject, new[] { MissionTemplates.MissionCell, MissionTemplates.AwardCell });
        play.Tap("pnl_mission/mission 3003").Wait(0.2f);
        look("missions-side-selected", UIMissionMenu.Instance.gameObject, Array.Empty<string>());
        play.Tap("pnl_mission/side/header").Wait(0.1f);
        look("missions-side-folded", UIMissionMenu.Instance.gameObject, Array.Empty<string>());
        // The second tap on the header unfolds the tab again, so the window is left as it was
        // found before it is closed.
        play.Tap("pnl_mission/side/header").Tap("pnl_mission/btnBack");
    }

    private static void Services(StepDriver play, Action<string, GameObject, string[]> look, GameData data, UIDialogMenu box)
    {
        // Five creatures are added so that the selection panel further down has an Item4, the
        // fifth cell counted from zero.
        data.mobbits.AddRange(new[] { (10031, 14), (10031, 9), (10001, 20), (10004, 22), (10031, 11) }.Select(c => MobbitMgr.Instance.GetMobbitDataInDB(c.Item1)!.RandomMobbit(c.Item2)));
        // Halved for the whole party, so the nurse has something to heal.
        data.mobbits.ForEach(m => m.health /= 2);
        NPCBase nurse = Npc(data, "k10099", RoleFunType.Default, new NPCExtendData { _default = 10241, _functions = { 2, 1 } });
        box.Open(nurse, _ => { });
        // The glow exists for just a while after the function is picked, so the wait looks for the
        // object itself and takes the picture 0.4 seconds into it.
        play.TapWhenTappable("function 2")
            .Until("the healing light", () => EngineObject.FindObjectOfType<HealingGlow>() is not null).Wait(0.4f);
        look("healing", EngineObject.FindObjectOfType<HealingGlow>()!.gameObject, new[] { nameof(GameUIType.zhiliaoyiqi) });
        play.UntilTappable("pnl_confirmation/btnAccept");
        look("healing-done", GameUIControl.Instance!.FindPanelByName("pnl_confirmation")!, Array.Empty<string>());
        play.Tap("pnl_confirmation/btnAccept");

        // Calls the same delegate the dialogue menu uses, which reaches the notice without an NPC
        // that offers a shop.
        UIDialogMenu.openFunctionUI!(FunctionUIs.OpenShop);
        play.UntilTappable("pnl_developing_tips/btnClose");
        look("not-open-yet", GameUIControl.Instance!.FindPanelByName(nameof(GameUIType.pnl_developing_tips))!, Array.Empty<string>());
        play.Tap("pnl_developing_tips/btnClose");

        // The area is moved to the fire region before the creature transfer is asked for, as the
        // panel is opened for the place the hero is in.
        TransferManager.Instance!.SetArea(MapAreaType.TM_Fire, GameAreaType.FI_T2);
        UIDialogMenu.openFunctionUI!(FunctionUIs.TransMobbit);
        // The first and the fifth creature are ticked, so the picture shows chosen and unchosen
        // cells together.
        play.TapWhenTappable("Item0").Tap("Item4").Wait(0.3f);
        look("select-creatures", GameUIControl.Instance!.FindPanelByName(nameof(GameUIType.Backpack_SelectPanel))!, Array.Empty<string>());
        play.Tap("btnCancel");
    }

    /// <summary>
    /// Makes a fresh game with both names and the hero's type filled in and the area set, and
    /// returns the data that later steps go on changing.
    /// </summary>
    private static GameData StartAGame()
    {
        DataManager.I.SetDefaultData();
        GameData data = DataManager.I.currData!;
        (data.playerName, data.rivalName, data.mType) = ("Robin", "Rook", PlayerType.Boy);
        TransferManager.Instance!.SetArea(MapAreaType.TM_Wood, GameAreaType.WO_T1);
        return data;
    }

    /// <summary>
    /// Builds an NPC by hand and ties together its three parts: the fixed row, the load record and
    /// the component. The key k10099 gives a nurse and any other key an old man.
    /// </summary>
    private static NPCBase Npc(GameData data, string key, RoleFunType role, NPCExtendData extend)
    {
        // The row is the test's own (more missions and services than the town's), standing in for the town's.
        var row = new NPCCData { nameKey = key, roleFunType = role, extendData = extend, mapArea = MapAreaType.TM_Wood, gameArea = GameAreaType.WO_T1, type = key == "k10099" ? NPCType.Nurse : NPCType.NOldMan0 };
        var record = new NPCLoadData { key = key, areaType = GameAreaType.WO_T1, loadState = LoadState.LoadAndActive };
        // The role picks the list: the Task speaker goes to taskNpcLoadData, the nurse with the
        // Default role to allNpcLoadData.
        List<NPCLoadData> records = role == RoleFunType.Task ? data.taskNpcLoadData : data.allNpcLoadData;
        // An existing record under this key is dropped first, so the list holds one record for it,
        // the one made here.
        records.RemoveAll(r => r.key == key);
        records.Add(record);
        NPCBase npc = new GameObject(key).AddComponent<NPCBase>();
        (npc.nameKey, npc.fixedData, npc.loadData) = (key, row, record);
        // Registered last, once the component has its key, row and record.
        RoleManager.Instance!.SetToRCNPC(row, npc);
        return npc;
    }

    private static void Close(StepDriver play, UIDialogMenu box)
    {
        // Stops as soon as the box has closed, and after 12 rounds at the latest, about 2.4
        // seconds of waiting, so a box that stays open cannot hang the run.
        for (int i = 0; i < 12 && box.opening; i++)
        {
            play.Wait(0.2f).Tap("btnNext");
        }
    }
}
