/*
 * Plays the opening story through its real buttons and name field, then checks what the guide
 * panel shows and what ends up in the game data. Most tests start at the title, tap btnStart and
 * read four lines to reach the choice of hero; the full runs go on into the world and the controls
 * lesson. ReadOn, PlayIntro and FinishLesson drive the waiting and tapping, and the guide property
 * gives the live panel. A test that needs a set language must call Use first, because that throws
 * away the current ScreensWorld.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Input;
using Mobbit.Engine.UI;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.Screens;

/// <summary>The new-game intro, played from the title's new-game button with taps and typing, in both languages.</summary>
public sealed class IntroTests : IDisposable
{
    /// <summary>
    /// Not readonly, because Use puts a world in another language here; Dispose then releases
    /// whichever one is current.
    /// </summary>
    private ScreensWorld game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up at each use, so it follows the current panel; it is only of use while the intro is
    /// on the screen.
    /// </summary>
    private static Panel_NoviceGuide guide => Panel_NoviceGuide.Instance!;

    [Theory]
    [InlineData("en", "Robin", true, "Rook", 0, 0, 10007)]
    [InlineData("en", "Fern", false, "Bram", 1, 2, 10004)]
    [InlineData("zh", "小明", true, "小刚", 2, 1, 10160)]
    [InlineData("zh", "小红", false, "阿强", 0, 2, 10007)]
    public void Ten_taps_and_three_confirms_make_the_hero_the_rival_and_a_level_five_first_form_of_the_chosen_line(string language, string hero, bool boy, string rival, int line, int turns, int starter)
    {
        Use(language);
        game.ReachTitle().PlayIntro(hero, boy, rival, line, turns);
        game.play.Until("the world is up", ScreensWorld.InWorld, 30f);

        GameData data = game.data;
        Assert.Equal((boy ? PlayerType.Boy : PlayerType.Girl, hero, rival), (data.mType, data.playerName, data.rivalName));
        Assert.Equal((MapAreaType.TM_Wood, GameAreaType.WO_T1_H4_L2, 164, 37), (data.mapType, data.areaType, data.x, data.y));
        DateTime today = DateTime.Now;
        Assert.Equal(Localization.Format("k1777", today.Year, today.Month, today.Day), data.logBeginPlayGameTime);
        MobbitData first = Assert.Single(data.mobbits);
        Assert.Equal((starter, 5), (first.hashId, first.lv));

        game.play.Until("the controls lesson", () => UIOperationTutorial.Instance is not null);
        game.FinishLesson();
        Assert.Null(UIOperationTutorial.Instance);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    public void The_starter_shown_after_the_lesson_reads_its_level_and_says_nothing_of_the_storage_box(string language)
    {
        Use(language);
        game.NewGameToLesson();
        // PlayLesson is used instead of FinishLesson, which would accept the pop-up before its
        // labels could be read.
        IntroPlayer.PlayLesson(game.play);
        game.play.UntilTappable(IntroPlayer.StarterAccept);

        // The card shows a copy of the starter, which is in the party: it has no line on where the creature went.
        string[] shown = UICapturedTip.Instance!.GetComponentsInChildren<UILabel>()
            .Where(l => l.gameObject.activeInHierarchy && l.text.Length > 0).Select(l => l.text).ToArray();
        // The level must be the whole text of a label, while the two checks below look inside each
        // text, so a storage line would be caught with other words around it.
        Assert.Contains("Lv.5", shown);
        Assert.DoesNotContain(shown, t => t.Contains(Localization.Get(UICapturedTip.MbxStore), StringComparison.Ordinal) ||
                                          t.Contains(Localization.Get(UICapturedTip.BackPack), StringComparison.Ordinal));
        game.play.Tap(IntroPlayer.StarterAccept).Until("the pop-up closed", () => UICapturedTip.Instance is null);
        // Still one creature after the card closes, so accepting it did not add the shown copy to
        // the party.
        Assert.Single(game.data.mobbits);
    }

    [Fact]
    public void After_a_load_neither_the_lesson_nor_the_new_creature_shows()
    {
        // A creature in the party is the condition on which FinishLesson expects the starter's
        // card, so this save would show it if a load were treated like a new game.
        game.EnterWorld(data => data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(10004)!.RandomMobbit(5)));
        game.play.Wait(1f);

        Assert.Null(UIOperationTutorial.Instance);
        Assert.Null(game.Open(GameUIType.pnl_opreation_tutorial));
        Assert.Null(game.Open(GameUIType.Panel_GetCeleMonsterData));
    }

    [Fact]
    public void A_tap_while_a_line_is_typed_shows_it_whole_without_going_on()
    {
        // A tenth of a second leaves the first line partly typed; the Tweening check confirms that
        // before the tap is tried.
        game.ReachTitle().play.Tap("btnStart").UntilTappable("Dialog_Box", 30f).Wait(0.1f);
        Assert.True(guide.Tweening);

        game.play.Tap("Dialog_Box");
        Assert.False(guide.Tweening);
        Assert.Equal(guide.DialogList[0], guide.Dialog_Conten!.text);
        // Step 0 is still the first line, so the tap only completed the text, and a second tap
        // would be needed to go on.
        Assert.Equal(0, guide.DialogStep);
    }

    [Fact]
    public void Enter_in_the_name_field_confirms_the_hero_and_the_rival_as_OK_does()
    {
        game.ReachTitle().play.Tap("btnStart").UntilTappable("Dialog_Box", 30f);
        // The condition is a plain bool, but C# evaluates it after the earlier calls in the chain
        // have run, so it sees the state after Enter.
        game.ReadOn(4).play.TapWhenTappable("Character 0").Tap("Input_Name").Type("Robin").Press(KeyCode.Return)
            .Assert("the hero's name is taken and the story goes on", guide.ChoiceStep == 1 && guide.Dialog!.activeSelf);
        game.ReadOn(3).play.UntilTappable("Input_Name").Tap("Input_Name").Type("Rook").Press(KeyCode.Return)
            .Assert("the rival's name is taken and the story goes on", guide.ChoiceStep == 2 && guide.Dialog!.activeSelf);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Ashleys")]
    [InlineData("[ff0000]A")]
    public void A_name_that_is_empty_too_long_or_holds_brackets_shows_the_tip_and_empties_the_field(string name)
    {
        game.ReachTitle().play.Tap("btnStart").UntilTappable("Dialog_Box", 30f);
        // The field is tapped without choosing a portrait first, and ChoiceStep must remain 0
        // because a refused name does not complete the hero's choice.
        game.ReadOn(4).play.TapWhenTappable("Input_Name").Type(name).Tap("Name_Confirm_btn");

        Assert.True(guide.lab_nametips!.activeSelf);
        Assert.Equal(string.Empty, guide.Input_Name!.value);
        Assert.Equal(0, guide.ChoiceStep);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    public void The_name_field_stands_under_its_prompt_with_the_refused_name_tip_clear_of_the_field_and_OK(string language)
    {
        Use(language);
        game.ReachTitle().play.Tap("btnStart").UntilTappable("Dialog_Box", 30f);
        game.ReadOn(4).play.TapWhenTappable("Character 0");
        // TypeName first deletes what is in the field, which matters in Chinese where the portrait
        // has just filled in a random name; confirming the empty field then brings up the tip.
        IntroPlayer.TypeName(game.play, string.Empty);

        Rect prompt = guide.Lab_Name!.worldRect, field = Rect(guide.Input_Name), ok = Rect(guide.Name_Confirm_btn);
        Rect tip = guide.lab_nametips!.GetComponent<UIWidget>()!.worldRect;
        Assert.True(guide.lab_nametips.activeInHierarchy);
        // Prompt, field and OK must share exactly the same horizontal centre; there is no
        // tolerance.
        Assert.Equal((prompt.center.X, prompt.center.X), (field.center.X, ok.center.X));
        Assert.False(tip.Overlaps(field) || tip.Overlaps(ok), $"the tip {tip} touches the field {field} or OK {ok}");
        // The dice button is checked only where it is shown, so in a language without random names
        // this block is skipped.
        if (guide.Rand_Name_btn!.gameObject.activeInHierarchy)
        {
            Rect dice = Rect(guide.Rand_Name_btn);
            Assert.False(dice.Overlaps(field), $"the dice {dice} covers the field {field}");
            Assert.True(dice.xMax <= UIRoot.screenRect.xMax, $"the dice {dice} runs off the screen");
        }
    }

    /// <summary>
    /// Shares its name with the Rect type: followed by an argument it is this method, elsewhere the
    /// type. A null widget, or one without a UIWidget, throws and so fails the test.
    /// </summary>
    private static Rect Rect(Component? widget) => widget!.GetComponent<UIWidget>()!.worldRect;

    [Theory]
    [InlineData("en", false)]
    [InlineData("zh", true)]
    public void Random_names_are_offered_in_Chinese_only_and_a_portrait_gives_a_name_of_its_kind(string language, bool offered)
    {
        Use(language);
        game.ReachTitle().play.Tap("btnStart").UntilTappable("Dialog_Box", 30f);
        game.ReadOn(4).play.UntilTappable("Character 1");

        Assert.Equal(offered, game.play.CanTap("Rand_Name_btn"));
        game.play.Tap("Character 1");
        string girl = guide.Input_Name!.value;
        Assert.Equal(offered, girl.Length > 0);
        if (offered)
        {
            // The kind is known by the name's ending: Character 1 takes it from NameType2, and
            // tapping Character 0 afterwards replaces the name with one ending in a word of
            // NameType3.
            Assert.Contains(guide.randomName!.NameType2, w => girl.EndsWith(w, StringComparison.Ordinal));
            game.play.Tap("Character 0");
            Assert.Contains(guide.randomName.NameType3, w => guide.Input_Name.value.EndsWith(w, StringComparison.Ordinal));
        }
    }

    [Fact]
    public void The_story_of_the_hero_uses_the_word_for_the_hero_chosen_and_names_reach_the_game_only_at_the_end()
    {
        game.ReachTitle().play.Tap("btnStart").UntilTappable("Dialog_Box", 30f);
        game.ReadOn(4).play.TapWhenTappable("Character 1").Tap("Input_Name").Type("Fern").Tap("Name_Confirm_btn")
            .Until("the line typed out", () => !guide.Tweening);

        Assert.Contains(Localization.Get("k5129"), guide.Dialog_Conten!.text, StringComparison.Ordinal);
        // The kind of hero is stored as soon as it is chosen, but the typed name is not yet in the
        // game data, so code that runs during the story cannot read it there.
        Assert.Null(DataManager.I.currData!.playerName);
        Assert.Equal(PlayerType.Girl, DataManager.I.currData.mType);
    }

    [Fact]
    public void The_name_typed_for_the_hero_stands_in_the_middle_of_its_field()
    {
        game.ReachTitle().play.Tap("btnStart").UntilTappable("Dialog_Box", 30f);

        game.ReadOn(4).play.TapWhenTappable("Input_Name").Type("Fern");

        PrintedText.AssertInTheMiddle("Input_Name", "text");
    }

    private void Use(string language)
    {
        // The old world is disposed before the next is built, so two never run at once. Anything
        // already done in the old one is lost.
        game.Dispose();
        game = new ScreensWorld(language);
    }
}
