/*
 * Tests MapManager.CheckMapAnimShow against a fixed set of decorations. The constructor registers
 * one at every position in Cells through AddAnimMap, and the tests then place the window by
 * calling CheckMapAnimShow directly, so no player and no frame step is involved. Results are read
 * from the objects' active and playing flags and from map.mapAnims.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>
/// The tile decorations' window: only the decorations within 19 × 11 tiles around the player are shown
/// and run, at the map's edges too, and those the window leaves are hidden and stopped.
/// </summary>
public sealed class AnimationWindowTests : IDisposable
{
    /// <summary>
    /// The cells sit on and just past the window's reach of 9 columns and 5 rows: from (0, 0), (9,
    /// 5) is still in, while (10, 5) and (0, 6) are one too far. Their order is also the order
    /// within the expected strings.
    /// </summary>
    private static readonly (int x, int y)[] Cells = { (0, 0), (9, 5), (10, 5), (0, 6), (255, 255), (246, 250), (245, 255), (128, 128), (137, 133), (138, 128), (128, 122) };

    private readonly HeadlessHost host = new();
    private readonly MapManager map;
    private readonly Dictionary<(int, int), MapAnimCS> decorations = new();

    public AnimationWindowTests()
    {
        map = WorldManagers.Make().GetComponent<MapManager>()!;
        foreach ((int x, int y) in Cells)
        {
            MapAnimCS anim = new GameObject($"decoration {x},{y}").AddComponent<MapAnimCS>();
            map.AddAnimMap(anim, x, y);
            decorations[(x, y)] = anim;
        }
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, 0, "0,0 9,5")]
    [InlineData(255, 255, "255,255 246,250")]
    [InlineData(128, 128, "128,128 137,133")]
    [InlineData(300, 300, "")]
    public void Only_the_decorations_in_the_window_round_the_player_show_and_run(int x, int y, string shown)
    {
        map.CheckMapAnimShow(x, y, MapManager.WindowWidth, MapManager.WindowHeight);

        Assert.Equal(shown, string.Join(" ", Cells.Where(c => decorations[c].gameObject.activeSelf).Select(c => $"{c.x},{c.y}")));
        Assert.All(decorations.Values, d => Assert.Equal(d.gameObject.activeSelf, d.isPlaying));
        // Splitting an empty string gives one element, so an empty window needs its own zero.
        Assert.Equal(shown.Length == 0 ? 0 : shown.Split(' ').Length, map.mapAnims.Count);
    }

    [Fact]
    public void Moving_the_window_hides_and_stops_what_it_leaves()
    {
        map.CheckMapAnimShow(0, 0, MapManager.WindowWidth, MapManager.WindowHeight);
        map.CheckMapAnimShow(128, 128, MapManager.WindowWidth, MapManager.WindowHeight);

        Assert.False(decorations[(0, 0)].gameObject.activeSelf);
        Assert.False(decorations[(0, 0)].isPlaying);
        Assert.True(decorations[(128, 128)].isPlaying);
    }
}
