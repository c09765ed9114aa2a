/*
 * Checks that a JSON frame list is read into named sprites with position, size and borders, and
 * that input in the wrong shape gives null instead of an atlas.
 */
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;

namespace Mobbit.Engine.Tests.UI;

public class AtlasTests
{
    /// <summary>
    /// Four bytes for each of the 64×64 pixels; the tests look at frame data, never at the picture.
    /// </summary>
    private static readonly Texture Picture = Texture.FromPixels("icons", 64, 64, new byte[64 * 64 * 4]);

    [Fact]
    public void An_atlas_reads_each_frame_with_its_borders_and_plain_frames_have_none()
    {
        UIAtlas atlas = UIAtlas.Parse(Picture, """{"frames": {"panel": {"x": 1, "y": 2, "w": 30, "h": 20, "border": [4, 5, 6, 7]}, "coin": {"x": 32, "y": 0, "w": 16, "h": 16}}}""")!;

        // UISpriteData compares by value, so this one line pins the order of the four border
        // numbers.
        Assert.Equal(new UISpriteData("panel", 1, 2, 30, 20, 4, 5, 6, 7), atlas.GetSprite("panel"));
        Assert.False(atlas.GetSprite("coin")!.hasBorder);
        Assert.Null(atlas.GetSprite("missing"));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("""{"sprites": {}}""")]
    [InlineData("""{"frames": {"a": {"x": 0, "y": 0, "w": 4}}}""")]
    [InlineData("""{"frames": {"a": {"x": 0, "y": 0, "w": 4, "h": 4, "border": [1, 2]}}}""")]
    [InlineData("""{"frames": {"a": {"x": "left", "y": 0, "w": 4, "h": 4}}}""")]
    public void A_frame_list_not_in_the_atlas_format_gives_no_atlas(string json)
    {
        Assert.Null(UIAtlas.Parse(Picture, json));
    }
}
