/*
 * Walks through the creature screens in one fixed route, calling the supplied look at each view so
 * the caller decides what to do with it. FillGame first replaces the current game's data, and each
 * later step depends on the panel and selection left by the one before. The level-up part relies
 * on the first creature being ready to evolve, and the item lists change that same creature
 * afterwards. Helpers that open something close it again before the route goes on.
 */
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Desktop.Tests;

/// <summary>
/// The creature screens as a player meets them, for the window gallery: the party list, the storage box's
/// grid, detail and chooser, the details with the experience pane, the skill pane and the held-item and
/// healing lists, the level-up pop-up during an evolution, the new-skill pop-up in replace mode, the skill settings and both handbook pages.
/// </summary>
internal static class CreatureCareTour
{
    /// <summary>A look at one view: its name, the panel shown, and the templates it shows besides its own.</summary>
    public delegate void Look(string view, GameObject panel, params string[] templates);

    public static void Visit(StepDriver play, Look look)
    {
        GameData data = FillGame();
        GameUIControl ui = GameUIControl.Instance!;
        ui.LoadUI(GameUIType.pnl_elves, false, false, p => p?.GetComponent<UIMobbitMenu>()?.OpenMenu());
        play.UntilTappable("btnStore");
        look("party", Panel(GameUIType.pnl_elves));

        play.Tap("btnStore").UntilTappable("cell 0");
        look("storage-grid", Panel(GameUIType.pnl_store));
        play.Tap("tab 1").Tap("cell 0").UntilTappable("btnPutInBag");
        look("storage-detail", Panel(GameUIType.pnl_store), EffectTemplates.Ordinary);
        play.Tap("btnAbility");
        look("storage-stats", Panel(GameUIType.pnl_store));
        play.Tap("btnPutInBag").UntilTappable("chooser/btnCancel").Tap("row 2");
        look("storage-chooser", Panel(GameUIType.pnl_store));
        // The chooser is cancelled with a row picked, so the party stays as it was and "slot 0"
        // below is still the creature prepared for evolving.
        play.Tap("chooser/btnCancel").TapWhenTappable("grid/btnBack").UntilTappable("slot 0");

        play.Tap("slot 0").UntilTappable("btnLevel");
        look("details", Panel(GameUIType.Panel_Details));
        play.Tap("skill 0").UntilTappable("skill pane/btnAccept");
        look("details-skill", Panel(GameUIType.Panel_Details));
        play.Tap("skill pane/btnAccept").Tap("btnLevel").TapWhenTappable("btnMax");
        look("details-experience", Panel(GameUIType.Panel_Details));
        play.Tap("btnApply").UntilTappable("Panel_LevelUp/btnConfirm");
        look("level-up", Panel(GameUIType.Panel_LevelUp));
        // A timed wait, not a condition: the picture has to fall in the middle of the evolution,
        // before canclick turns true.
        play.Tap("Panel_LevelUp/btnConfirm").Wait(1.6f);
        look("level-up-evolving", Panel(GameUIType.Panel_LevelUp));
        play.Until("the evolution to end", () => Panel_LevelUp.Instance?.canclick == true, 20f)
            .Tap("Panel_LevelUp/mask").UntilTappable("Panel_GetSkill/btnConfirm", 20f);
        look("new-skill-replace", Panel(GameUIType.Panel_GetSkill), PopupTemplates.SkillCell);
        // A final size below the set size would mean the label had been shrunk to fit its cell.
        play.Assert("the skills offered for forgetting are written at full size, as the new one is",
            Panel_GetNewSkill.Instance!.cells.All(c => c.labName!.finalFontSize >= c.labName.fontSize));
        // The number of pop-ups is not assumed. Each round taps cancel if it can be tapped and OK
        // otherwise, then waits 0.4 s for the next pop-up to replace this one or for none to be
        // left.
        while (Panel_GetNewSkill.Instance is not null)
        {
            string button = play.CanTap("Panel_GetSkill/btnCancel") ? "Panel_GetSkill/btnCancel" : "Panel_GetSkill/btnOK";
            play.TapWhenTappable(button).Wait(0.4f);
        }

        // Stocked before the skill screen opens. A pair is then selected for the picture, but the
        // exchange button is not tapped, so no swap is made.
        data.UpdateItemAmount(UISkillSettings.SwapItem, 2);
        play.Tap("btnSkill").UntilTappable("btnExchange").Tap("equipped 3").Tap("learnt 0");
        look("skill-settings", Panel(GameUIType.pnl_skill), SkillTemplates.Cell);
        play.Tap("pnl_skill/btnBack").UntilTappable("Panel_Details/btnClose");
        // Starts and ends with the details panel in front, which the close tap after it needs.
        ShowItemLists(play, look, data);
        play.Tap("Panel_Details/btnClose").UntilTappable("btnHandBook");

        play.Tap("btnHandBook").TapWhenTappable("Panel_Handbook/btnRight");
        look("handbook", Panel(GameUIType.Panel_Handbook));
        play.Tap("nsLeft/0").UntilTappable("closeBtn").Wait(0.3f);
        look("handbook-page", Panel(GameUIType.Panel_HBMsg));
        play.Tap("rightBtn2").Wait(0.3f);
        play.Tap("closeBtn").TapWhenTappable("Panel_Handbook/btnClose").UntilTappable("btnBack");
        play.Tap("pnl_elves/btnBack");
        ShowSuperPage(play, look);
    }

    /// <summary>The held-item list with a stone given, and the healing list, over the details of a hurt creature.</summary>
    private static void ShowItemLists(StepDriver play, Look look, GameData data)
    {
        foreach (int stone in new[] { 3033, 3034, 3082 })
        {
            data.items.Add(new ItemData(stone, 1));
        }

        foreach (int medicine in new[] { 3005, 3007, 3010, 3013, 3017 })
        {
            data.UpdateItemAmount(medicine, 3);
        }

        // Changed on the live data before the lists open, so the healing list has a hurt, poisoned
        // creature to work on. Doing it here also keeps the earlier detail and level-up views free
        // of the damage.
        data.mobbits[0].hp /= 2;
        data.mobbits[0].abnormal = Battle.AbnormalState.Poisoning;
        play.Tap("btnEquip").UntilTappable("equip list/btnBack").Tap("equip 1/btnEquip");
        look("details-held-items", Panel(GameUIType.Panel_Details), ItemListTemplates.EquipCell);
        play.Tap("equip list/btnBack").TapWhenTappable("btnUseItems").UntilTappable("recover list/btnBack");
        look("details-healing", Panel(GameUIType.Panel_Details), ItemListTemplates.RecoverCell);
        play.Tap("recover list/btnBack").UntilTappable("Panel_Details/btnClose");
        look("details-holding", Panel(GameUIType.Panel_Details));
    }

    /// <summary>The handbook page of a super-evolved species, with its aura.</summary>
    private static void ShowSuperPage(StepDriver play, Look look)
    {
        // Opened directly by species instead of through the handbook's cells; the page takes a
        // position in the database, so the id 11001 is first turned into an index.
        GameUIControl.Instance?.LoadUI(GameUIType.Panel_HBMsg, false, false, p =>
            p?.GetComponent<Panel_HBMsg>()?.Init(MobbitMgr.Instance.GetMobbitDataInDBs(0), MobbitMgr.Instance.database.FindIndex(r => r.hashId == 11001), 0));
        play.UntilTappable("closeBtn").Wait(0.3f);
        look("handbook-super", Panel(GameUIType.Panel_HBMsg), EffectTemplates.Ordinary, EffectTemplates.Celestial);
        // No handbook lies beneath this page, so it is removed by type rather than by tapping its
        // way back.
        GameUIControl.Instance?.DeletePanel(GameUIType.Panel_HBMsg);
    }

    /// <summary>A game with a full party (the first creature one gift away from evolving), 25 stored creatures and some handbook entries.</summary>
    private static GameData FillGame()
    {
        // The default data is only a base: party and store are emptied so that they hold just what
        // is added below. The object returned is the current game itself, so later changes to it
        // reach the screens.
        DataManager.I.SetDefaultData();
        GameData data = DataManager.I.currData!;
        data.mobbits.Clear();
        data.store.Clear();
        int[] party = { 10001, 10004, 10007, 10010, 10013, 10016 };
        for (int i = 0; i < party.Length; i++)
        {
            // The first creature is level 15; the others follow 12 + 3i, giving 15, 18, 21, 24 and
            // 27, the last of which is replaced just below.
            data.mobbits.Add(Make(party[i], i == 0 ? 15 : 12 + (3 * i)));
        }

        // The last one at the highest level, whose level text is the widest.
        data.mobbits[5] = Make(party[5], MobbitData.MAX_LEVEL);
        // The next slots get one condition each, so the party list shows a hurt, a fainted and a
        // burnt creature side by side.
        data.mobbits[1].hp /= 3;
        data.mobbits[2].hp = 0;
        data.mobbits[3].abnormal = Battle.AbnormalState.Burn;
        data.mobbits[4].battleAttribute2 = 6;
        for (int i = 0; i < 25; i++)
        {
            // Every third species from 10020 to 10092, at levels 10 to 34; the creature added
            // after the loop brings the store to 26.
            data.store.Add(Make(10020 + (i * 3), 10 + i));
        }

        data.store.Add(Make(11003, 55));
        data.allowOpenStoreInBag = true;
        MobbitData first = data.mobbits[0];
        // What the first creature already has is subtracted, so pool and creature together reach
        // the same total however much experience it was made with.
        data.exp = MobbitMgr.Instance.GetExp(first.GetDatabase()!.expRare, 15, 26) - first.GetExp();
        // Runs after party and store are complete, since only creatures already in them are
        // entered as met.
        foreach (MobbitData creature in data.mobbits.Concat(data.store))
        {
            data.MeetMobbit(creature.hashId);
        }

        return data;
    }

    private static MobbitData Make(int species, int level)
    {
        MobbitData creature = MobbitMgr.Instance.GetMobbitDataInDB(species)!.RandomMobbit(level);
        creature.TryLearnNewSkill();
        return creature;
    }

    /// <summary>
    /// Throws with the panel's name when it is not open, so a look is not handed a null panel.
    /// </summary>
    private static GameObject Panel(GameUIType type) =>
        GameUIControl.Instance?.FindPanelByName(type.ToString()) ?? throw new InvalidOperationException(type + " is not open");
}
