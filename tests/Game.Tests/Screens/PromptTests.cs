/*
 * Drives the challenge prompt and the update tips through simulated taps in a headless game and
 * checks what each leaves behind. A test brings the game to the place it needs, the loaded world
 * or the title, has GameUIControl load the panel, then taps controls by name. Waits stand before
 * the checks, since the game needs frames to bring a panel up or finish a flight. The test class
 * is built anew for each case, so no game is shared between them.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Game.Tests.Shell;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.World;

namespace Mobbit.Game.Tests.Screens;

/// <summary>The challenge prompt of the story and the title's notice of a newer version.</summary>
public sealed class PromptTests : IDisposable
{
    private readonly ScreensWorld game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_challenge_prompt_shows_the_picture_of_the_language_and_its_go_button_flies_with_control_given_back()
    {
        game.EnterWorld();
        // Takes control away first, so that the lock count of 0 awaited after the tap shows the
        // button's flight gave it back.
        game.ui.NotAllowControl();
        game.ui.LoadUI(GameUIType.Panel_ToChallenge, false, true, null);
        // A button that can be tapped does not prove the picture has arrived, so the texture is
        // awaited on its own before its name is read.
        game.play.UntilTappable("btnGoto")
            .Until("the picture", () => EngineObject.FindObjectOfType<Panel_ToChallenge>()?.texImage?.mainTexture is not null);
        Assert.Equal("gtc2_en", EngineObject.FindObjectOfType<Panel_ToChallenge>()!.texImage!.mainTexture!.name);

        // The fire town's map is drawn by the map maker; until it is, the flight arrives in its area without it.
        bool fireTown = File.Exists(Path.Combine(game.content.PathOf("maps"), "TM_Fire.tmj"));
        if (!fireTown)
        {
            // Without the map file the flight logs an error naming it; announcing it here keeps
            // that error from counting against the test.
            game.host.ExpectError("TM_Fire");
        }

        game.play.Tap("btnGoto").Until("control back", () => game.ui.controlLock == 0, 10f);

        Assert.Null(game.Open(GameUIType.Panel_ToChallenge));
        Assert.True(game.menu.root!.activeSelf);
        Assert.Equal(Panel_ToChallenge.Destination.gameArea, TransferManager.Instance!.currGameArea);
        if (fireTown)
        {
            PlayerControl hero = PlayerControl.Instance!;
            Assert.Equal((135, 56, RoleDir.down), (hero.tX, hero.tY, hero.roleDir));
        }
    }

    [Fact]
    public void Continue_on_the_update_tips_leads_to_the_notice_pages_and_their_back_to_the_title_buttons()
    {
        ShellTestContent.StartGame(game.host);
        game.play.Until("the title with its notice", ShellTestContent.TitleIsUp);
        game.ui.LoadUI(GameUIType.Panel_UpdateTips, false, true, panel => panel?.GetComponent<Panel_UpdateTips>()?.ShowReleaseNote("New creatures to meet."));
        game.play.UntilTappable("Panel_UpdateTips/btnContinue");
        Assert.Equal("New creatures to meet.", Panel_UpdateTips.Instance!.lab_body!.text);
        // The title is still there beneath, but its start button must be out of reach while the
        // tips are open.
        Assert.False(game.play.CanTap("btnStart"));

        game.play.Tap("Panel_UpdateTips/btnContinue").UntilTappable("pnl_update_notice/btnBack");
        Assert.Null(game.Open(GameUIType.Panel_UpdateTips));
        game.play.Tap("pnl_update_notice/btnBack").UntilTappable("btnStart");
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("http://store.example/mobbit", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("https://store.example/mobbit", "https://store.example/mobbit")]
    public void The_update_button_opens_only_a_secure_store_address_that_is_set(string address, string? opened)
    {
        // The empty row leaves the preference unwritten, so it covers a store address that was not
        // set.
        if (address.Length > 0)
        {
            Prefs.SetString(Panel_UpdateTips.StoreAddressKey, address);
        }

        ShellTestContent.StartGame(game.host);
        game.play.Until("the title with its notice", ShellTestContent.TitleIsUp);
        game.ui.LoadUI(GameUIType.Panel_UpdateTips, false, true, null);
        game.play.TapWhenTappable("btnUpdate");

        // Null means no address was opened: the http and file rows must end the same way as the
        // row with none.
        Assert.Equal(opened, Application.lastOpenedURL);
    }
}
