/*
 * Plays whole battles through Panel_Fighting: a StepDriver sends taps and keys, the delegates the
 * battle installed on the screen carry out the commands, and the outcome is read from the battle
 * manager, the save and the log. A battle starts with StartWild or world.Start, followed by a wait
 * for the command area. Tapping a command or wrapping a delegate comes after that wait, because
 * the battle has to install its delegates first. Wrappers call the delegate they replace, so the
 * battle goes on as usual. Each case gets its own world, party and bag.
 */
using Mobbit.Battle;
using Mobbit.BattleScene;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Mobbit.Engine.UI;
using Mobbit.Game.Tests.Battle;
using Mobbit.Items;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Game.Tests.BattleScene;

/// <summary>Battles on the real battle screen, played as a player plays them: taps on the screen and keys, on a fast clock.</summary>
public sealed class BattleScreenPlayTests : IDisposable
{
    private const int FireLead = 10004;
    private const int WildWood = 1002;
    private const int Potion = 3005;
    private const int MasterBall = 3004;
    private const int SuperWoodQueen = 11004;

    /// <summary>
    /// The party order matters: index 0 is the lead that fights first and index 1 waits on the
    /// bench, so tests that remove index 1 leave the player with the lead alone. The seed fixes the
    /// random numbers.
    /// </summary>
    private readonly BattleSceneWorld world = new(seed: 3, party: new[] { (FireLead, 30), (BattleSceneWorld.Sprout, 20) });
    private readonly StepDriver play;
    private readonly Dictionary<string, int> calls = new();

    public BattleScreenPlayTests()
    {
        play = new StepDriver(world.host);
        world.data.UpdateItemAmount(Potion, 3);
        world.data.UpdateItemAmount(MasterBall, 1);
        // Together with the ball above this makes two kinds of ball in the bag, which the test of
        // the ball page counts on to reach ten.
        world.data.UpdateItemAmount(3001, 2);
    }

    public enum Command
    {
        Skill,
        Switch,
        Heal,
        /// <summary>
        /// Takes the same taps as Heal, but with a lead at full health, so the battle turns the
        /// item down.
        /// </summary>
        RefusedItem,
        Capture,
        Escape,
    }

    private static Panel_Fighting screen => Panel_Fighting.Instance!;

    /// <summary>
    /// Asked again and again while the battle loads, so a missing screen or panel counts as not
    /// shown instead of throwing.
    /// </summary>
    private bool commandsShown => Panel_Fighting.Instance?.selectPanel?.activeInHierarchy == true;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(Command.Skill)]
    [InlineData(Command.Switch)]
    [InlineData(Command.Heal)]
    [InlineData(Command.RefusedItem)]
    [InlineData(Command.Capture)]
    [InlineData(Command.Escape)]
    public void Each_command_calls_the_battle_once_and_hides_the_command_area(Command command)
    {
        MobbitData lead = world.data.mobbits[0];
        if (command == Command.Heal)
        {
            // Done before the battle starts, because the player's side is built from the save at
            // that moment.
            lead.health = lead.GetMaxHealth() / 2;
        }

        StartWild();
        // Has to follow StartWild, since it wraps the delegates that the battle has put on the
        // screen.
        CountCommands();
        switch (command)
        {
            case Command.Skill:
                play.Tap("skillPage/0");
                break;
            case Command.Switch:
                // The creature page lists the bench, so its first cell leads to the second party
                // member, as the check on the field below confirms.
                play.Tap("cmd1").TapWhenTappable("elvesPage/0");
                break;
            case Command.Heal or Command.RefusedItem:
                // An item needs three choices: its cell on the page, the creature in the party
                // picker, and the confirm button.
                play.Tap("cmd3").TapWhenTappable("recoverPage/0")
                    .TapWhenTappable("Backpack_SelectPanel/Item0").Tap("Backpack_SelectPanel/btnConfirm");
                break;
            case Command.Capture:
                // Looked up by id, since the ball's place on the page depends on what else is in
                // the bag.
                int master = screen.cathDataList.FindIndex(i => i.hashId == MasterBall);
                play.Tap("cmd0").TapWhenTappable("catchPage/" + master);
                break;
            default:
                play.Tap("cmd4");
                break;
        }

        string expected = command switch
        {
            Command.Skill => "skill",
            Command.Switch => "switch",
            Command.Heal or Command.RefusedItem => "item",
            Command.Capture => "catch",
            _ => "run",
        };
        // Comparing the whole dictionary proves that the expected command was sent once and that
        // none of the other four was sent.
        Assert.Equal(new Dictionary<string, int> { [expected] = 1 }, calls);
        // A refused item uses up no turn: the command area stays open and the log gives the
        // reason.
        Assert.Equal(command == Command.RefusedItem, commandsShown);
        if (command == Command.RefusedItem)
        {
            Assert.Contains(Engine.Core.Localization.Get("k5117"), screen.msgRecord, StringComparison.Ordinal);
            return;
        }

        switch (command)
        {
            case Command.Switch:
                play.Until("the second creature on the field", () => BattleMbx.GetAllMbxs(true, false, false) is [{ hashId: BattleSceneWorld.Sprout }], 60f);
                break;
            case Command.Heal:
                // The bag started with three potions, so two must be left.
                play.Until("the potion used", () => world.data.GetItemAmount(Potion, false) == 2, 60f);
                Assert.Equal(0, Panel_Fighting.MbxIndex);
                break;
            case Command.Capture:
                // The new creature's pop-up comes before the end, saying where the creature went.
                play.UntilTappable("Panel_GetCeleMonsterData/btnAccept", 60f)
                    .Assert("the battle waits for the pop-up", world.result is null);
                UICapturedTip tip = UICapturedTip.Instance!;
                // The catch is added at the end of the party, hence the last entry. The party had
                // two creatures, and the tip must say that the new one joined it.
                Assert.Equal((MobbitMgr.Instance.GetMobbitDataInDB(world.data.mobbits[^1].hashId)!.GetName(), "Sent to your party"), (tip.labName!.text, tip.labTips!.text));
                Assert.True(tip.tipsLab!.activeInHierarchy && tip.titleLab2!.activeInHierarchy, "the pop-up shows its caught heading and where the creature went");
                // The result must still be missing before this tap and arrive after it, holding
                // exactly one new creature.
                play.Tap("Panel_GetCeleMonsterData/btnAccept")
                    .Until("the battle ends with the catch", () => world.result is { newMobbits.Count: 1 }, 60f);
                break;
            case Command.Escape:
                play.Until("the battle ends in an escape", () => world.result is not null && world.mgr.isEscape, 60f);
                break;
            default:
                // The attack may or may not finish off the wild creature, so either a second turn
                // or the win panel counts as progress.
                play.Until("the next turn or the win", () => world.mgr.turns == 2 || screen.winPanel!.activeInHierarchy, 60f);
                break;
        }
    }

    [Theory]
    [InlineData(AbnormalState.None, null)]
    [InlineData(AbnormalState.Poisoning, "zhongdu")]
    public void The_party_picker_of_a_potion_shows_the_fighters_status_and_no_text_is_missing(AbnormalState status, string? icon)
    {
        MobbitData lead = world.data.mobbits[0];
        (lead.health, lead.abnormal) = (lead.GetMaxHealth() / 2, status);
        StartWild();
        // Opened after the battle has started, so that the warnings checked are those raised while
        // the picker is opened and shown.
        using var warnings = new CapturedWarnings();

        play.Tap("cmd3").TapWhenTappable("recoverPage/0").UntilTappable("Backpack_SelectPanel/Item0");

        UISprite shown = Panel_Backpack_SelectPanel.Instance!.selectItemInfo[0].sp_Abnormal!;
        // A hidden icon is read as null, so the healthy case checks that it is hidden, whatever
        // sprite it still carries.
        Assert.Equal(icon, shown.gameObject.activeSelf ? shown.spriteName : null);
        Assert.Empty(warnings.lines);
    }

    [Fact]
    public void Cancelling_the_party_picker_leaves_the_command_area_open_with_no_command_sent()
    {
        StartWild();
        CountCommands();

        play.Tap("cmd3").TapWhenTappable("recoverPage/0")
            .TapWhenTappable("Backpack_SelectPanel/btnCancel");

        Assert.Empty(calls);
        // Cancelling goes back one level, to the healing page, so another item can be picked
        // straight away.
        Assert.True(play.CanTap("recoverPage/0"));
    }

    [Fact]
    public void In_a_group_battle_the_target_is_picked_among_the_three_opponents_on_the_field()
    {
        // With one creature of the player's own and an AI partner, their side has two fighters
        // against three trainers with one creature each.
        world.data.mobbits.RemoveAt(1);
        BattlePlayer partner = BattlePlayer.GenerateAIPlayer(new List<int> { BattleSceneWorld.WildSprout }, false, true);
        world.Start(BattleMode.NPC, FightSceneType.City, BattlePlayer.GenerateSelfPlayer(), partner, Trainer(WildWood), Trainer(BattleSceneWorld.WildSprout), Trainer(WildWood));
        play.Until("the command area", () => commandsShown && play.CanTap("skillPage/0"), 60f);
        CountCommands();
        (int skill, bool side, int index)? sent = null;
        Action<int, bool, int> real = screen.skillClick!;
        screen.skillClick = (id, left, at) =>
        {
            sent = (id, left, at);
            real(id, left, at);
        };

        play.Tap("skillPage/0").Until("the target picker", () => screen.pickerShown).Wait(0.1f);
        List<FightElvesNode> cells = screen.selElvesNodes;
        Assert.Equal(3, cells.Count(c => c.bUse));
        float step = cells[0].panelBG!.width + Panel_Fighting.PickerGap;
        for (int i = 0; i < 3; i++)
        {
            // Cells are centred on zero and run from right to left: with a step of s the three sit
            // at s, 0 and -s.
            Assert.Equal((3 * step * 0.5f) - (step * 0.5f) - (i * step), cells[i].transform.localPosition.X, 3);
        }

        Assert.Equal((3 * step) + Panel_Fighting.PickerMargin, screen.selectBox!.width, 0);
        // A repeated tap on the same skill must neither close the picker nor add cells.
        play.Step("tap the skill again").Tap("skillPage/0").Assert("the picker is unchanged", screen.pickerShown && cells.Count == 3);
        play.Tap("selectBox/2");

        Assert.False(commandsShown || screen.pickerShown);
        FightElvesControl third = screen.currFECNodes[2];
        // The command carries the opponent's position on the field, not the index of the tapped
        // cell; false names the opposing side.
        Assert.Equal((screen.skillDataList[0].hashId, false, third.positionId), sent);
        BattleMbx.GetMbxInSceneNotDeaded(false, third.positionId, out BattleMbx? target);
        // Looks the position up as the battle does and checks that it leads to the very fighter
        // shown in the third cell.
        Assert.Same(third, target!.controller);
    }

    // Running from a trainer is a loss with every creature still standing; the lose panel must not say they fainted.
    [Theory]
    [InlineData(true, "You ran from the battle.")]
    [InlineData(false, "All your creatures have fainted.")]
    public void The_lose_panel_says_whether_the_player_ran_or_every_creature_fainted(bool run, string reason)
    {
        // The trainer is made far too strong to lose and the player's creatures are left with 1
        // health, so the battle ends in a loss on both paths.
        BattlePlayer trainer = Trainer(WildWood);
        foreach (BattleMbx foe in trainer.allMbxs)
        {
            (foe.ability.attack, foe.ability.specificAttack, foe.ability.speed, foe.maxHealth, foe.health) = (900, 900, 900, 9000, 9000);
        }

        world.data.mobbits.ForEach(m => m.health = 1);
        world.Start(BattleMode.NPC, FightSceneType.City, BattlePlayer.GenerateSelfPlayer(), trainer);
        // Each turn the player runs or attacks; a fallen creature is replaced from the creature page.
        string command = run ? "cmd4" : "skillPage/0";
        // The first cell of the creature page that answers a tap, or null when none does, which
        // means that no replacement is being asked for.
        string? Replacement() => Enumerable.Range(0, 6).Select(i => "elvesPage/" + i).FirstOrDefault(play.CanTap);
        // At most ten rounds, so a battle that does not end fails at the wait below instead of
        // looping forever.
        for (int turn = 0; turn < 10 && !play.CanTap("btnLose"); turn++)
        {
            play.Until("the command area or the lose panel", () => play.CanTap("btnLose") || play.CanTap(command) || Replacement() is not null, 60f);
            // The wait may have ended because the lose panel appeared, and then there is no
            // command left to give.
            if (!play.CanTap("btnLose"))
            {
                // The command goes first; a replacement is sent in when the command cannot be
                // tapped.
                play.Tap(play.CanTap(command) ? command : Replacement()!);
            }
        }

        play.UntilTappable("btnLose", 60f);
        Assert.Equal(reason, screen.loseReason!.text);
        // Ties the message to the facts: after running each creature is still above 0 health, and
        // after the other ending at least one is not.
        Assert.Equal(run, world.data.mobbits.TrueForAll(m => m.health > 0));
    }

    // The skill buttons show the same creature's skills each turn; the picker belongs to the skill and the
    // turn it was opened for, so it closes for another skill and opens afresh on the next turn.
    [Fact]
    public void The_target_picker_opens_closes_and_opens_again_as_skills_are_tapped_over_two_turns()
    {
        // Each trainer has a second creature to send in, so two opponents stand on the second turn too.
        world.data.mobbits.RemoveAt(1);
        world.Start(BattleMode.NPC, FightSceneType.City, BattlePlayer.GenerateSelfPlayer(),
            BattlePlayer.GenerateAIPlayer(new List<int> { BattleSceneWorld.WildSprout }, false, true), Trainer(WildWood, WildWood), Trainer(WildWood, WildWood));
        play.Until("the command area", () => commandsShown && play.CanTap("skillPage/0"), 60f);
        var sent = new List<int>();
        Action<int, bool, int> real = screen.skillClick!;
        screen.skillClick = (id, left, at) =>
        {
            sent.Add(id);
            real(id, left, at);
        };
        List<SkillData> firstTurn = screen.skillDataList;
        // Cells of skills that have uses left and need a chosen target. A skill without a choice
        // would be sent at once and open no picker.
        int[] picked = Enumerable.Range(0, firstTurn.Count)
            .Where(i => firstTurn[i].times > 0 && SkillDataMgr.Instance.GetData(firstTurn[i].hashId)!.GetSelectTargetInfo(1, 2).needSelect).ToArray();
        Assert.True(picked.Length >= 2, "the lead has two skills that need a target");
        (int first, int second) = (picked[0], picked[1]);
        (int firstId, int secondId) = (firstTurn[first].hashId, firstTurn[second].hashId);

        play.Tap($"skillPage/{first}").Until("the picker for the first skill", () => screen.pickerShown);
        play.Tap("cmd1").Assert("another page closes the picker", !screen.pickerShown);
        // Going back to the skill page does not bring the picker back by itself; the skill has to
        // be tapped again.
        play.Tap("cmd2").Tap($"skillPage/{first}").Until("the picker opens again", () => screen.pickerShown);
        // Tapped while the first skill's picker is open, so the picker has to change over to the
        // second skill.
        play.Tap($"skillPage/{second}").Until("the picker for the second skill", () => screen.pickerShown);
        play.Tap("selectBox/0");
        // The first skill was tapped twice but no target was chosen for it, so only the second
        // skill's id may have been sent.
        Assert.Equal(new[] { secondId }, sent);
        Assert.False(screen.pickerShown);

        // The turn number is part of the condition, so that the command area of the first turn
        // cannot satisfy it.
        play.Until("the second turn's command area", () => world.mgr.turns == 2 && commandsShown && play.CanTap("skillPage/0"), 60f);
        // Confirms that both cells still stand for the same skills, without which the taps below
        // would test something else.
        Assert.Equal((firstId, secondId), (screen.skillDataList[first].hashId, screen.skillDataList[second].hashId));
        play.Tap($"skillPage/{second}").Until("the picker on the second turn", () => screen.pickerShown);
        play.Tap("selectBox/1");
        Assert.Equal(new[] { secondId, secondId }, sent);
        Assert.False(screen.pickerShown);
    }

    [Fact]
    public void The_arrow_keys_move_a_visible_focus_Enter_taps_and_Escape_closes_the_pickers()
    {
        world.data.mobbits.RemoveAt(1);
        world.Start(BattleMode.NPC, FightSceneType.City, BattlePlayer.GenerateSelfPlayer(),
            BattlePlayer.GenerateAIPlayer(new List<int> { BattleSceneWorld.WildSprout }, false, true), Trainer(WildWood), Trainer(WildWood));
        play.Until("the command area", () => commandsShown && play.CanTap("skillPage/0"), 60f);

        // The first arrow press puts the focus on the cell named "0"; nothing has the marker
        // before the keyboard is used.
        play.Press(KeyCode.RightArrow);
        UIKeyFocusMarker(out GameObject? focused, out bool markerShown);
        Assert.True(markerShown);
        Assert.Equal("0", focused!.name);
        play.Press(KeyCode.Return).Until("the target picker", () => screen.pickerShown);
        // Escape closes one layer: the picker goes and the command area beneath it stays.
        play.Press(KeyCode.Escape).Assert("Escape closes the picker", !screen.pickerShown && commandsShown);

        play.Tap("cmd3").TapWhenTappable("recoverPage/0").UntilTappable("Backpack_SelectPanel/btnCancel");
        // The party picker is a panel of its own that takes time to close, so the test waits until
        // its Instance is null.
        play.Press(KeyCode.Escape).Until("the party picker closes", () => Panel_Backpack_SelectPanel.Instance is null);
        Assert.True(commandsShown);
    }

    // Ten kinds of ball fill two and a half rows of a page that shows two: the third row is reached by
    // dragging the page or by moving the focus down onto it, and its balls are thrown like the others.
    // A page opened from its button starts at its first row.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Balls_below_the_pages_two_rows_come_into_sight_by_dragging_or_by_the_arrow_keys_and_are_thrown(bool keys)
    {
        // Eight more kinds, one of each, which with the two kinds from the constructor make the
        // ten counted below.
        foreach (int ball in new[] { 3002, 3003, 3140, 3141, 3142, 3143, 3144, 3145 })
        {
            world.data.UpdateItemAmount(ball, 1);
        }

        StartWild();
        var thrown = new List<int>();
        Action<int> real = screen.catchClick!;
        screen.catchClick = id =>
        {
            thrown.Add(id);
            real(id);
        };
        play.Tap("cmd0").UntilTappable("catchPage/0");
        Assert.Equal(10, screen.cathDataList.Count);
        // Rows hold four balls, so cell 8 is the first of the third row. Checking that it is out
        // of reach here gives the later checks their meaning.
        Assert.False(play.CanTap("catchPage/8"), "the third row starts below the page");

        if (keys)
        {
            play.Press(KeyCode.DownArrow).Press(KeyCode.DownArrow).Press(KeyCode.DownArrow);
            Assert.Equal("8", screen.keyFocus!.focused!.name);
            // Moving the focus has to scroll the page too, or Enter would act on a ball the player
            // cannot see.
            Assert.True(play.CanTap("catchPage/8"), "the focused ball is scrolled into sight");
            play.Press(KeyCode.Return);
        }
        else
        {
            var up = new System.Numerics.Vector2(0f, -120f);
            play.Drag("catchPage/4", up, 0.3f);
            Assert.True(play.CanTap("catchPage/8"), "the dragged page shows its third row");
            // Leaving for another page and coming back drops the scroll position, so the row has
            // to be dragged into view again.
            play.Tap("cmd3").Tap("cmd0")
                .Assert("the page opens again at its first row", play.CanTap("catchPage/0") && !play.CanTap("catchPage/8"));
            play.Drag("catchPage/4", up, 0.3f);
            // Both drags began on a ball, and neither may count as a tap that throws it.
            Assert.Empty(thrown);
            play.Tap("catchPage/8");
        }

        // One throw, with the id of the entry behind cell 8, shows that scrolling does not shift
        // cells against their data.
        Assert.Equal(new[] { screen.cathDataList[8].hashId }, thrown);
    }

    private static void UIKeyFocusMarker(out GameObject? focused, out bool shown)
    {
        focused = screen.keyFocus!.focused;
        shown = screen.keyFocus.marker!.gameObject.activeInHierarchy;
    }

    [Fact]
    public void A_long_name_keeps_three_quarters_of_its_size_in_the_health_box_beside_a_status_tag_and_on_the_creature_page()
    {
        // One of the longest names of the game, on a poisoned lead facing a poisoned wild creature and on the bench.
        world.data.mobbits[0] = MobbitMgr.Instance.GetMobbitDataInDB(SuperWoodQueen)!.RandomMobbit(30);
        // Both party members are replaced before the battle starts, so the long name appears in
        // the lead's box and on the bench page.
        world.data.mobbits[1] = MobbitMgr.Instance.GetMobbitDataInDB(SuperWoodQueen)!.RandomMobbit(20);
        StartWild();
        foreach (BattleMbx fighter in BattleMbx.GetAllMbxs(true, false, false).Concat(BattleMbx.GetAllMbxs(false, false, false)))
        {
            // The state is set on the fighters directly, so the icons under the health bar must be
            // refreshed by hand for the tag to appear.
            fighter.SetAbnormalState(AbnormalState.Poisoning);
            fighter.UpdateIconsUnderHPBar();
        }

        play.Wait(0.5f);
        // The screen keeps its boxes in a list that may hold unused ones, so those in use are
        // picked out: one for each fighter.
        List<FightElvesMsg> boxes = screen.feMsgNodes.FindAll(b => b.isUse);
        Assert.Equal(2, boxes.Count);
        Assert.Contains(boxes, b => b.elvesName!.text == MobbitMgr.Instance.GetMbxName(SuperWoodQueen));
        foreach (FightElvesMsg box in boxes)
        {
            // The audit returns the layout problems it finds, so an empty result is a pass.
            Assert.Empty(UILayoutAudit.Check(box.gameObject));
            Rect tag = box.abnormalSprite!.worldRect;
            Assert.True(box.abnormalSprite.gameObject.activeInHierarchy, box.elvesName!.text + " shows no status tag");
            // The tag is compared with the name and the health number as they lie on screen,
            // because each can fit its own space and still be covered.
            Assert.False(tag.Overlaps(box.elvesName!.worldRect), box.elvesName.text + ": the status tag covers the name");
            Assert.False(tag.Overlaps(box.bloodVal!.worldRect), box.elvesName.text + ": the status tag covers the health number");
        }

        play.Tap("cmd1").UntilTappable("elvesPage/0");
        // The first cell of the page is the benched creature, which has the same long name as the
        // lead.
        Assert.Empty(UILayoutAudit.Check(screen.elvesList[0].gameObject));
    }

    private static BattlePlayer Trainer(params int[] templates)
    {
        // One creature for each id given, so Trainer(WildWood, WildWood) brings a second one to
        // send in when the first falls.
        BattlePlayer side = BattlePlayer.GenerateAIPlayer(templates.ToList(), false, false);
        side.mode = PlayerMode.NPC;
        return side;
    }

    private void StartWild()
    {
        world.Start(BattleMode.FieldMonster, FightSceneType.Wood, BattlePlayer.GenerateSelfPlayer(),
            BattlePlayer.GenerateAIPlayer(new List<int> { WildWood }, false, false));
        // Waits for the first skill to be tappable as well as for the area to be shown, since an
        // area that is visible may not yet answer taps.
        play.Until("the command area", () => commandsShown && play.CanTap("skillPage/0"), 60f);
    }

    // Counts the calls of the five command delegates the battle installed.
    private void CountCommands()
    {
        // The battle's delegates are copied to locals before being replaced; a wrapper that read
        // the field when called would call itself without end.
        Panel_Fighting s = screen;
        (Action<int, bool, int> skill, Action<int> elves, Func<int, int> item, Action<int> ball, Action run) =
            (s.skillClick!, s.elvesClick!, s.recoverClick!, s.catchClick!, s.runawayClick!);
        void Count(string name) => calls[name] = calls.GetValueOrDefault(name) + 1;
        s.skillClick = (a, b, c) => { Count("skill"); skill(a, b, c); };
        s.elvesClick = a => { Count("switch"); elves(a); };
        // The item delegate returns a number to the screen, so the wrapper hands it on unchanged;
        // the refusal of an item could otherwise be lost.
        s.recoverClick = a => { Count("item"); return item(a); };
        s.catchClick = a => { Count("catch"); ball(a); };
        s.runawayClick = () => { Count("run"); run(); };
    }
}
