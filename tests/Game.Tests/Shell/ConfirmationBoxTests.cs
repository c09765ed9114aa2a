/*
 * Exercises the shared confirmation box from the title scene, with taps sent through a step
 * driver. The box is loaded on the first Show, so Instance is null until then; once loaded, a
 * further Show fills it straight away. The tests pin which action a press runs, when the stored
 * actions are cleared, and what happens if the box is asked for again while it answers.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Shell;

namespace Mobbit.Game.Tests.Shell;

public sealed class ConfirmationBoxTests : ShellTest
{
    private readonly List<string> ran = new();
    private readonly StepDriver play;

    public ConfirmationBoxTests()
    {
        play = new StepDriver(host);
        Application.languageOverride = "en";
        GameScenes.Register();
        SceneManager.LoadScene(SceneName.Logo);
        play.Until("the title with its notice", ShellTestContent.TitleIsUp);
    }

    private static UIConfirmationBox Box => UIConfirmationBox.Instance!;

    [Fact]
    public void The_box_opens_on_first_use_and_its_accept_runs_once_before_it_closes()
    {
        // The text is built when the action runs, so it records whether the box was still open
        // then: accept must run before closing.
        UIConfirmationBox.Show("Save now?", () => ran.Add($"accept, open {Box.opening}"));
        Assert.True(ShellTestContent.RunUntil(host, () => UIConfirmationBox.Instance?.opening == true));
        Assert.Equal("Save now?", Box.labBody!.text);
        Assert.False(Box.btnCancel!.activeSelf);
        Assert.Equal(UIConfirmationBox.ATips, Box.labAccept!.key);

        play.Tap("btnAccept");

        Assert.Equal(new[] { "accept, open True" }, ran);
        Assert.False(Box.opening);
        Assert.Null(Box._onAccept);
    }

    [Fact]
    public void A_one_button_show_after_an_unanswered_two_button_show_keeps_the_old_cancel_until_a_press()
    {
        Open();
        UIConfirmationBox.Show("first", () => ran.Add("accept 1"), () => ran.Add("cancel 1"));
        Assert.True(Box.btnCancel!.activeSelf);
        // Two buttons sit 100 to either side of the centre; with accept alone it moves to 0.
        Assert.Equal((-100f, 100f), (Box.btnCancel.transform.localPosition.X, Box.btnAccept!.transform.localPosition.X));

        UIConfirmationBox.Show("second", () => ran.Add("accept 2"));
        // A one-button Show hides the cancel button but leaves the earlier cancel action stored.
        // It cannot be tapped while hidden, and the next press clears it.
        Assert.NotNull(Box._onCancel);
        Assert.False(Box.btnCancel.activeSelf);
        Assert.Equal(0f, Box.btnAccept.transform.localPosition.X);

        play.Tap("btnAccept");
        Assert.Equal(new[] { "accept 2" }, ran);
        Assert.Null(Box._onCancel);
    }

    [Fact]
    public void Given_captions_are_shown_as_written()
    {
        Open();
        UIConfirmationBox.Show("Buy it?", "Buy", "Leave", null, () => ran.Add("left"));
        Assert.Equal(("Buy", "Leave"), (Box.labAccept!.text, Box.labCancel!.text));

        play.Tap("btnCancel");
        Assert.Equal(new[] { "left" }, ran);
    }

    [Fact]
    public void A_box_shown_from_inside_an_answer_shows_after_that_answer_closed_the_box_with_its_own_actions()
    {
        Open();
        // The inner Show runs while the first answer is still being handled. Closing the first box
        // must not close the second or wipe its action, and the first cancel must not carry over.
        UIConfirmationBox.Show("Load this game?", () => UIConfirmationBox.Show("It could not be loaded.", () => ran.Add("acknowledged")), () => ran.Add("first cancel"));

        play.Tap("btnAccept").Until("the second box", () => Box.opening);

        Assert.Equal("It could not be loaded.", Box.labBody!.text);
        Assert.False(play.CanTap("btnCancel"));
        play.Tap("btnAccept");
        Assert.Equal(new[] { "acknowledged" }, ran);
        Assert.False(Box.opening);
    }

    [Fact]
    public void The_message_after_the_last_step_without_encounters_gives_control_back_when_confirmed()
    {
        var data = new Mobbit.State.GameData();
        data.SetNoEncountCount(1);
        // Takes the count from 1 to 0, which is what raises the message and takes one control
        // lock.
        data.SubNoEncountCount(1);
        Assert.True(ShellTestContent.RunUntil(host, () => UIConfirmationBox.Instance?.opening == true));
        Assert.Equal(1, GameUIControl.Instance!.controlLock);

        play.Tap("btnAccept");

        Assert.Equal(0, GameUIControl.Instance!.controlLock);
    }

    [Fact]
    public void A_question_whose_box_cannot_open_takes_the_safe_answer()
    {
        // Removing the panel templates before the first Show makes the box impossible to load. The
        // question is then answered with its cancel action, so nothing is deleted without a
        // confirmation.
        File.Delete(content.PathOf("bundles/shell/shell_panels/templates.json"));
        UIConfirmationBox.Show("Delete the slot?", () => ran.Add("deleted"), () => ran.Add("kept"));

        Assert.True(ShellTestContent.RunUntil(host, () => ran.Count > 0));
        Assert.Equal(new[] { "kept" }, ran);
    }

    /// <summary>
    /// Loads the box and leaves it open with a null accept, so the Show calls that follow in a test
    /// take effect at once and can be checked without running frames.
    /// </summary>
    private void Open()
    {
        UIConfirmationBox.Show("opening", null);
        Assert.True(ShellTestContent.RunUntil(host, () => UIConfirmationBox.Instance?.opening == true));
    }
}
