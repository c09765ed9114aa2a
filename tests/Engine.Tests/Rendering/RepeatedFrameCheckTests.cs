/*
 * Checks that RepeatedFrameCheck calls a frame a repeat only when both the draw list and the
 * backend number match the call before. Frame builds a new DrawList on each call around the shared
 * picture and material, so a match has to come from the content and not from the list object. The
 * theory applies one named change at a time and expects a new frame first, then a repeat.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.Engine.Tests.Rendering;

public class RepeatedFrameCheckTests
{
    /// <summary>
    /// xUnit makes a new instance for each case, so pixels or parameters changed in one case don't
    /// reach the next.
    /// </summary>
    private readonly Texture picture = Texture.FromPixels("picture", 1, 1, [255, 0, 0, 255]);
    private readonly Material material = new(null, "glow");

    [Fact]
    public void A_frame_drawing_the_same_again_is_a_repeat_and_the_first_never_is()
    {
        var check = new RepeatedFrameCheck();

        Assert.False(check.IsRepeat(Frame(), 0));
        Assert.True(check.IsRepeat(Frame(), 0));
        Assert.True(check.IsRepeat(Frame(), 0));
        check.Forget();
        Assert.False(check.IsRepeat(Frame(), 0));
    }

    [Theory]
    [InlineData("a sprite moved")]
    [InlineData("a text changed")]
    [InlineData("another clear colour")]
    [InlineData("the picture's pixels changed")]
    [InlineData("a material parameter changed")]
    [InlineData("the backend's font was baked again")]
    [InlineData("one more command")]
    public void Any_change_in_what_would_be_drawn_makes_a_new_frame(string change)
    {
        var check = new RepeatedFrameCheck();
        // Only stores the frame to compare with; without it the changed frame would be the first
        // one and pass as new whatever had changed.
        check.IsRepeat(Frame(), 0);

        DrawList next = Frame(spriteX: change == "a sprite moved" ? 11f : 10f, text: change == "a text changed" ? "Continue" : "New Game");
        int backend = 0;
        switch (change)
        {
            case "another clear colour":
                next.clearColor = Color.white;
                break;
            case "the picture's pixels changed":
                // Both lists hold this same Texture object, so only its contents tell the frames
                // apart.
                picture.SetPixels([0, 255, 0, 255]);
                break;
            case "a material parameter changed":
                material.SetFloat("_Cutoff", 0.5f);
                break;
            case "the backend's font was baked again":
                backend = 1;
                break;
            case "one more command":
                next.Add(new FillRect(new Rect(0f, 0f, 4f, 4f), Color.red));
                break;
        }

        Assert.False(check.IsRepeat(next, backend));
        Assert.True(check.IsRepeat(next, backend));
    }

    private DrawList Frame(float spriteX = 10f, string text = "New Game")
    {
        var list = new DrawList();
        list.Add(new FillRect(new Rect(0f, 0f, 1280f, 720f), Color.black));
        list.Add(new DrawSprite(picture, new Rect(0f, 0f, 1f, 1f), new Rect(spriteX, 10f, 32f, 32f), Color.white, material: material));
        list.Add(new DrawText(text, new System.Numerics.Vector2(100f, 100f), 26f, Color.white));
        return list;
    }
}
