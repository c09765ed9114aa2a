/*
 * Plays through a saved game in a real window, in English and in Chinese, and takes a screenshot
 * after most steps. The game must be saved before the window starts, then brought to the title and
 * loaded; only then does StepDriver have a party and a bag to tap through. One test uses the full
 * bag and party from Fill, with Hurt applied after loading, and the other clears the items. A few
 * asserts check the messages and the handbook count, while the remaining states are left to the
 * screenshots.
 */
using System.Numerics;
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Items;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Desktop.Tests.Items;

/// <summary>A late game's full bag, an empty one, the party, a creature's details and the handbook in a window; screenshots "screenshots/tour-*.png".</summary>
public class BagTeamTourWindowTests
{
    /// <summary>
    /// How long the screen runs on after a step before its picture is taken. The steps that use the
    /// book wait 1 instead.
    /// </summary>
    private const float Settle = 0.4f;

    /// <summary>
    /// One long run in which later steps build on earlier ones: the bag, then the party and a
    /// creature's details, then the handbook and back to the party.
    /// </summary>
    [SkippableTheory]
    [InlineData("en")]
    [InlineData("zh")]
    public void A_late_game_bag_and_team(string language)
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on");
        using var window = new ScriptedWindow("tour-" + language, language);
        window.SaveAGame("Hero", Fill);
        window.StartToTitle();
        StepDriver play = window.LoadTheSave();
        // Leaves place 0 in full health, place 1 fainted and place 2 weak and poisoned, so the
        // same item meets different answers below.
        Hurt(DataManager.I.currData!);
        play.Tap("btnBag").UntilTappable("Panel_Backpack/btnReturn").Wait(Settle);
        for (int tab = 0; tab < Panel_Backpack.Pages; tab++)
        {
            play.Tap("tabs/" + tab).Wait(Settle).Screenshot("bag-" + tab);
            // A drag of 2000 is far longer than the 720-high screen, so a long grid ends up well
            // away from its first rows for the second picture.
            play.Drag("grid/0/frame", new Vector2(0f, -2000f), 0.3f).Wait(Settle).Screenshot("bag-" + tab + "-scrolled");
        }

        play.Tap("tabs/1").Tap("grid/0/frame").Tap("btnUse").UntilTappable("Backpack_SelectPanel/btnConfirm").Wait(Settle).Screenshot("select");
        play.Tap("Backpack_SelectPanel/Item1").Tap("Backpack_SelectPanel/btnConfirm").UntilTappable("pnl_confirmation/btnAccept").Wait(Settle).Screenshot("use-on-fainted");
        // Only the name is looked for, not the whole sentence. Item1 in the selection is place 1
        // of the party, the one Hurt set to no health.
        play.Assert("the fainted creature is named in the message", Notice().Contains(Name(1), StringComparison.Ordinal));
        play.Tap("pnl_confirmation/btnAccept").Wait(Settle).Screenshot("after-fainted");
        // The selection panel may have closed after the message. It is opened again only in that
        // case, so the next tap finds Item0 either way.
        if (!play.CanTap("Backpack_SelectPanel/btnConfirm"))
        {
            play.Tap("btnUse").UntilTappable("Backpack_SelectPanel/btnConfirm");
        }

        play.Tap("Backpack_SelectPanel/Item0").Tap("Backpack_SelectPanel/btnConfirm").UntilTappable("pnl_confirmation/btnAccept").Wait(Settle).Screenshot("use-on-full");
        // Compares the whole text, built from the same key in the language under test, so the
        // check holds for both languages.
        play.Assert("the message says the creature's health is full", Notice() == Localization.Format("k8239", Name(0)));
        play.Tap("pnl_confirmation/btnAccept").Wait(Settle).Screenshot("after-full");
        if (play.CanTap("Backpack_SelectPanel/btnCancel"))
        {
            play.Tap("Backpack_SelectPanel/btnCancel");
        }

        play.Tap("tabs/7").Tap("grid/0/frame").Tap("btnUse").UntilTappable("pnl_confirmation/btnAccept").Wait(Settle).Screenshot("book-ask");
        // The panel's item is the one selected by the tap on the grid, so no item name has to be
        // written into the test.
        play.Assert("the question names the book", Notice().Contains(Panel_Backpack.Instance!.item!.GetName(), StringComparison.Ordinal));
        play.Tap("pnl_confirmation/btnAccept").UntilTappable("Backpack_SelectPanel/btnConfirm").Wait(Settle).Screenshot("book-select");
        play.Tap("Backpack_SelectPanel/Item2").Tap("Backpack_SelectPanel/btnConfirm").Wait(1f).Screenshot("book-used");
        // The book can lead to different dialogs, so up to four rounds each answer the first
        // button that can be tapped. The order matters: confirmations and the skill dialog come
        // before cancelling the selection panel beneath them. The loop stops as soon as the
        // selection panel is gone.
        for (int i = 0; i < 4 && Panel_Backpack_SelectPanel.Instance is not null; i++)
        {
            foreach (string button in new[] { "pnl_confirmation/btnAccept", "Panel_GetSkill/btnOK", "Panel_GetSkill/btnCancel", "Backpack_SelectPanel/btnCancel" })
            {
                if (play.CanTap(button))
                {
                    play.Tap(button).Wait(1f).Screenshot("book-after-" + i);
                    break;
                }
            }
        }

        play.TapWhenTappable("Panel_Backpack/btnReturn").UntilTappable("btnParty").Tap("btnParty").UntilTappable("btnStore").Wait(Settle).Screenshot("party");
        // Slot 1 is the fainted creature; the step to the right after it reaches the poisoned one,
        // for which the healing list is then opened.
        play.Tap("slot 1").UntilTappable("btnLevel").Wait(Settle).Screenshot("details-fainted");
        play.Tap("Panel_Details/btnRight").Wait(Settle).Screenshot("details-next");
        play.Tap("btnUseItems").UntilTappable("recover list/btnBack").Wait(Settle).Screenshot("details-healing");
        play.Tap("recover list/btnBack").TapWhenTappable("btnEquip").UntilTappable("equip list/btnBack").Wait(Settle).Screenshot("details-held-list");
        play.Tap("equip 0/btnEquip").Wait(Settle).Screenshot("details-given");
        // Giving the item may leave the list open or close it, so the back button is tapped only
        // if it is there.
        if (play.CanTap("equip list/btnBack"))
        {
            play.Tap("equip list/btnBack");
        }

        play.Wait(Settle).Screenshot("details-holding");
        if (play.CanTap("btnEquip"))
        {
            play.Tap("btnEquip").Wait(Settle).Screenshot("details-held-again");
        }

        // Unloading comes first, as the confirmation can only follow from it. Either button is
        // passed over when it is not up.
        foreach (string button in new[] { "btnUnload", "pnl_confirmation/btnAccept" })
        {
            if (play.CanTap(button))
            {
                // A slash would be read as a folder in the screenshot's path, so
                // pnl_confirmation/btnAccept becomes details-pnl_confirmation-btnAccept.
                play.Tap(button).Wait(Settle).Screenshot("details-" + button.Replace('/', '-'));
            }
        }

        if (play.CanTap("equip list/btnBack"))
        {
            play.Tap("equip list/btnBack");
        }

        play.Tap("btnAbility").Wait(Settle).Screenshot("details-stats");
        play.Press(Mobbit.Engine.Input.KeyCode.Escape).Wait(Settle).Screenshot("details-after-escape");
        play.TapWhenTappable("Panel_Details/btnClose").UntilTappable("btnHandBook").Tap("btnHandBook").UntilTappable("Panel_Handbook/btnClose").Wait(Settle).Screenshot("handbook");
        // Fill adds six creatures of six different species, so the count before the slash must be
        // 6.
        play.Assert("the handbook counts the six caught", Panel_Handbook.Instance!.haveCount!.text.StartsWith("6/", StringComparison.Ordinal));
        // Tries bookmarks 0 to 10 and passes over those that cannot be tapped.
        for (int tab = 0; tab < 11; tab++)
        {
            if (play.CanTap("bookmark01/" + tab))
            {
                play.Tap("bookmark01/" + tab).Wait(Settle).Screenshot("handbook-" + tab);
            }
        }

        // Goes back to the first bookmark, so that the page turned and the species opened do not
        // depend on which bookmark the loop reached last.
        play.Tap("bookmark01/0").Tap("Panel_Handbook/btnRight").Wait(Settle).Screenshot("handbook-page-2");
        play.Tap("nsLeft/0").UntilTappable("closeBtn").Wait(Settle).Screenshot("handbook-species");
        play.Tap("rightBtn2").Wait(Settle).Screenshot("handbook-species-next");
        play.Tap("closeBtn").TapWhenTappable("Panel_Handbook/btnClose").UntilTappable("btnBack").Wait(Settle).Screenshot("party-again");
    }

    [SkippableTheory]
    [InlineData("en")]
    [InlineData("zh")]
    public void An_empty_bag(string language)
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on");
        using var window = new ScriptedWindow("tour-empty-" + language, language);
        // Clears the items before the game is saved, so the bag is already empty when it loads.
        // The tabs are only tapped, not dragged, since the drag in the other test starts on the
        // first item's frame.
        window.SaveAGame("Hero", d => d.items.Clear());
        window.StartToTitle();
        StepDriver play = window.LoadTheSave().Tap("btnBag").UntilTappable("Panel_Backpack/btnReturn").Wait(Settle);
        for (int tab = 0; tab < Panel_Backpack.Pages; tab++)
        {
            play.Tap("tabs/" + tab).Wait(Settle).Screenshot("bag-" + tab);
        }
    }

    /// <summary>
    /// Gives an empty text when the box or its label is missing, so a check fails under its own
    /// description instead of with a null reference.
    /// </summary>
    private static string Notice() => UIConfirmationBox.Instance?.labBody?.text ?? string.Empty;

    /// <summary>
    /// The place is an index into the current party, so this works only once a save is loaded.
    /// </summary>
    private static string Name(int place) => DataManager.I.currData!.mobbits[place].GetDatabase()!.GetName();

    // Arriving in the world heals the party: the creatures are hurt once the game is loaded.
    private static void Hurt(GameData data)
    {
        data.mobbits[1].health = 0;
        data.mobbits[2].health /= 3;
        data.mobbits[2].abnormal = Battle.AbnormalState.Poisoning;
    }

    private static void Fill(GameData data)
    {
        data.isCanClickTiaoheBtn = true;
        data.gold = 987654;
        // Six distinct species, three ids apart. The handbook check counts them, and Hurt and the
        // slots refer to them by their place.
        foreach ((int species, int level) in new[] { (10001, 62), (10004, 58), (10007, 55), (10010, 51), (10013, 49), (10016, 47) })
        {
            data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(species)!.RandomMobbit(level));
        }

        int n = 0;
        foreach (ItemDataInDB row in ItemMgr.Instance.dataMgr!.GetData())
        {
            // Gives each row of the item table an amount between 1 and 150, never 0, so no item is
            // missing from the bag. The amounts start 1, 38, 75, 112, 149 and then wrap: 5 times
            // 37 is 185, which leaves 35 and gives 36.
            data.UpdateItemAmount(row.hashId, 1 + (n++ * 37 % 150));
        }
    }
}
