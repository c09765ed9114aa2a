/*
 * Checks the help viewer: the picture and words of each tab by language, the naming of pictures,
 * and closing and reopening. Tests start the whole game, open the panel through GameUIControl and
 * tap its buttons by path. Panel and pictures arrive over later frames, so the tests wait for each
 * before reading it.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Game.Tests.Shell;

public sealed class HelpMenuTests : ShellTest
{
    [Theory]
    [InlineData("en", "help0_en", "arrow keys", "help2_en", "capture ball")]
    [InlineData("zh", "help0_zh", "方向键", "help2_zh", "精灵球")]
    public void The_help_viewer_shows_the_picture_and_the_words_of_the_chosen_tab_in_the_player_s_language(string language, string first, string firstSays, string third, string thirdSays)
    {
        Application.languageOverride = language;
        ShellTestContent.StartGame(host);
        UIHelpMenu help = OpenHelp();
        // The picture arrives separately from the panel, so the panel being open does not yet mean
        // there is a texture.
        Assert.True(ShellTestContent.RunUntil(host, () => help.texImage!.mainTexture is not null));
        Assert.Equal(first, help.texImage!.mainTexture!.name);
        Assert.Contains(firstSays, help.labCaption!.processedText, StringComparison.Ordinal);

        // Tabs count from 0, so tab 2 is the third one and its picture is help2 plus the language
        // suffix.
        new StepDriver(host).TapWhenTappable("pnl_help/tab 2");
        Assert.True(ShellTestContent.RunUntil(host, () => help.texImage.mainTexture?.name == third));
        Assert.Contains(thirdSays, help.labCaption.processedText, StringComparison.Ordinal);
        // Choosing a tab must also reset the one chosen before, so the sprites of all three are
        // compared in order.
        Assert.Equal(
            new[] { UIHelpMenu.OtherTab, UIHelpMenu.OtherTab, UIHelpMenu.SelectedTab },
            help.btns.Select(b => b.GetComponent<UISprite>()!.spriteName));
    }

    [Fact]
    public void Without_a_language_suffix_the_picture_is_help_followed_by_the_tab()
    {
        // The localizer is static and shared with later tests, so it is put back even if the
        // assertion fails.
        ILocalizer? before = Localization.current;
        Localization.current = new NoSuffix();
        try
        {
            Assert.Equal("help2", UIHelpMenu.PictureName(2));
        }
        finally
        {
            Localization.current = before;
        }
    }

    [Fact]
    public void Back_puts_the_help_viewer_away_and_the_next_help_shows_it_again()
    {
        Application.languageOverride = "en";
        ShellTestContent.StartGame(host);
        UIHelpMenu help = OpenHelp();

        new StepDriver(host).TapWhenTappable("pnl_help/btnBack");

        Assert.False(help.gameObject.activeSelf);
        // The panel was opened as pooled, so Back only hides it and the next request returns the
        // same component.
        Assert.Same(help, OpenHelp());
        Assert.True(help.gameObject.activeSelf);
    }

    private UIHelpMenu OpenHelp()
    {
        UIHelpMenu? help = null;
        // A failed load passes null, which leaves help null, so the wait below fails the test
        // instead of the callback throwing.
        GameUIControl.Instance!.LoadUI(GameUIType.pnl_help, false, true, p => help = p?.GetComponent<UIHelpMenu>());
        Assert.True(ShellTestContent.RunUntil(host, () => help is not null));
        return help!;
    }

    private sealed class NoSuffix : ILocalizer
    {
        public string language => "en";

        public bool Has(string key) => true;

        public string Get(string key) => string.Empty;
    }
}
