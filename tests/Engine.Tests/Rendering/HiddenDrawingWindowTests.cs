/*
 * Draws small scenes in a real window and reads back the pixel at (100, 100), to show that leaving
 * out hidden drawing does not change the picture. A theory row names a scene and the colour
 * expected at that point; the nested Scene renderer turns the name into draw commands, laid over a
 * green ground and a red square around the point. A colour from a lower layer, or a missing one,
 * means that the wrong command was dropped.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Raylib;
using Mobbit.Engine.Rendering;
using StbImageSharp;

namespace Mobbit.Engine.Tests.Rendering;

/// <summary>The window leaves out only what could not be seen: drawing covered by a plain opaque screen, or outside the clip.</summary>
public sealed class HiddenDrawingWindowTests
{
    /// <summary>
    /// The scene names are matched as exact strings in Scene.Draw, and a name with no case there
    /// falls to the default branch, so change both places together.
    /// </summary>
    [SkippableTheory]
    [InlineData("an opaque cover over the whole screen", "#0000ff")]
    [InlineData("a half-transparent shade over the whole screen", "#7f0080")]
    [InlineData("an opaque cover inside a clip that leaves the point out", "#ff0000")]
    [InlineData("an opaque cover drawn into another picture", "#ff0000")]
    [InlineData("the red square clipped away", "#00ff00")]
    [InlineData("an opaque cover, then a picture drawn before it shown over it", "#ff0000")]
    [InlineData("an opaque cover, then a half-transparent shade", "#7f0080")]
    public void What_is_left_out_is_only_what_could_not_be_seen(string scene, string shown)
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on (./test.sh starts one)");
        using RaylibHost host = RaylibHost.Open("hidden drawing") ?? throw new InvalidOperationException("no window");
        // The name is set after the component is added but before Run, which is when Draw reads
        // it.
        new GameObject("scene").AddComponent<Scene>().name = scene;
        string shot = Path.Combine(AppContext.BaseDirectory, "screenshots", "hidden-drawing.png");
        Assert.Equal(0, host.Run(maxFrames: 2, screenshotPath: shot));

        ImageResult picture = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue);
        // Three bytes a pixel here, as the picture is decoded to RGB without alpha.
        int i = ((100 * picture.Width) + 100) * 3;
        Assert.Equal(shown, $"#{picture.Data[i]:x2}{picture.Data[i + 1]:x2}{picture.Data[i + 2]:x2}");
    }

    /// <summary>Green ground, a red square at (100, 100), then what the scene's name says.</summary>
    private sealed class Scene : Renderer
    {
        private static readonly Rect Screen = new(0f, 0f, 1280f, 720f);
        private readonly RenderTexture elsewhere = new(64, 64, "elsewhere");

        /// <summary>
        /// Hides the inherited name, so setting the scene's text does not go through the base
        /// property.
        /// </summary>
        public new string name { get; set; } = string.Empty;

        public override bool isScreenSpace => true;

        public override void Draw(DrawList list)
        {
            list.AddFill(Screen, Color.green);
            if (name == "the red square clipped away")
            {
                // The clip must be in force before the square is added. It spans 500 to 550, well
                // away from the square, so the green ground shows.
                list.PushClip(new Rect(500f, 500f, 50f, 50f));
            }

            // Spans 80 to 120 both ways, so the tested point is at its centre.
            list.AddFill(new Rect(80f, 80f, 40f, 40f), Color.red);
            switch (name)
            {
                case "the red square clipped away":
                    list.PopClip();
                    break;
                case "an opaque cover over the whole screen":
                    list.AddFill(Screen, Color.blue);
                    break;
                case "a half-transparent shade over the whole screen":
                    // Half blue over red gives about 127 of each, which reads back as #7f0080.
                    // Treating the shade as a cover would lose the red beneath it.
                    list.AddFill(Screen, new Color(0f, 0f, 1f, 0.5f));
                    break;
                case "an opaque cover, then a picture drawn before it shown over it":
                    // The texture is cleared to red before the blue cover and shown after it, from
                    // 90 to 154 on the screen. The cover hides what was drawn to the screen, not
                    // this picture, so dropping all earlier commands would lose the red.
                    list.Add(new BeginTarget(elsewhere, Color.red));
                    list.Add(new EndTarget());
                    list.AddFill(Screen, Color.blue);
                    list.AddSprite(elsewhere, new Rect(0f, 0f, 64f, 64f), new Rect(90f, 90f, 64f, 64f), Color.white);
                    break;
                case "an opaque cover, then a half-transparent shade":
                    // The cover may hide what is beneath it, but must itself be kept, since the
                    // shade lets it show through.
                    list.AddFill(Screen, Color.red);
                    list.AddFill(Screen, new Color(0f, 0f, 1f, 0.5f));
                    break;
                case "an opaque cover inside a clip that leaves the point out":
                    // The clip starts at x = 600, so the fill covers the screen in size but never
                    // reaches x = 100.
                    list.PushClip(new Rect(600f, 0f, 680f, 720f));
                    list.AddFill(Screen, Color.blue);
                    list.PopClip();
                    break;
                default:
                    // The blue fill has the size of the screen but goes into the texture, so it
                    // must not count as covering the red square on the screen.
                    list.Add(new BeginTarget(elsewhere, Color.clear));
                    list.AddFill(Screen, Color.blue);
                    list.Add(new EndTarget());
                    break;
            }
        }
    }
}
