/*
 * Paints four sheets of 32-pixel tiles in code and hands each to the content output. Generate runs
 * the builders Outdoor, Town, Interior and Cave in parallel; each makes its own TileSheet and adds
 * canvases under a name, with property tuples such as ("block", true). Ground comes from Fill,
 * terrain borders from Edge or Shore, and objects from Over, which lays the ground first and then
 * lets a painter below draw on top, so later calls cover earlier ones. The ground colours depend
 * on pixel position, seed and frame alone, so the same recipe painted twice gives the same pixels
 * and edge tiles match the plain ground beside them. Objects larger than one tile are painted
 * whole and then cut up, by AddBig or by Crop.
 */
using Mobbit.ContentGen.Core;
using static Mobbit.ContentGen.Tiles.TilePainter;

namespace Mobbit.ContentGen.Tiles;

/// <summary>The four tilesets: outdoors, town, interiors and caves, as Tiled tilesets with animations.</summary>
public sealed class TileKind : IContentKind
{
    /// <summary>
    /// Shore tiles have four frames, so 250 ms each makes one loop of a second.
    /// </summary>
    public const int WaterFrameMs = 250;

    public string Name => "tiles";

    public void Generate(string contentRoot, ContentOutput output)
    {
        // The four builders run on several threads and write to the same output, so they must not
        // come to share mutable state, and the order in which the sheets are written is not fixed.
        Parallel.ForEach(new Func<TileSheet>[] { Outdoor, Town, Interior, Cave }, make => make().WriteTo(output));
    }

    public static TileSheet Outdoor()
    {
        var t = new TileSheet("outdoor");
        for (int v = 0; v < 4; v++)
        {
            // A for loop has one counter for all its passes, and a lambda would see its latest
            // value. Fill runs the lambda at once, so the copy matters only if painting is ever
            // deferred.
            int variant = v;
            t.Add("grass_" + v, Fill((x, y) => Grass(x, y, variant)));
        }

        t.AddAnimated("tallgrass", [TallGrass(0), TallGrass(1)], 600, ("encounter", true));
        t.AddAnimated("flowers_red", [Flowers(Rgba.Hex(0xf05060), 0), Flowers(Rgba.Hex(0xf05060), 1)], 700);
        t.AddAnimated("flowers_yellow", [Flowers(Rgba.Hex(0xffe050), 0), Flowers(Rgba.Hex(0xffe050), 1)], 700);
        foreach (string v in Edges.Names)
        {
            // The ground is Grass with variant 0, the same recipe as the tile "grass_0", so a path
            // edge runs into plain grass without a visible change of pattern. Changing one recipe
            // means changing the other.
            t.Add("path_" + v, Edge(v, (x, y) => Speckled(DirtColor, x, y, 5), (x, y) => Grass(x, y, 0), DirtColor.Shade(-0.18f)));
        }

        foreach (string v in Edges.Names)
        {
            t.Add("sand_" + v, Edge(v, (x, y) => Speckled(SandColor, x, y, 6, 0.08f), (x, y) => Grass(x, y, 0), SandColor.Shade(-0.15f)));
        }

        foreach (string v in Edges.Names)
        {
            string variant = v;
            // Four frames close the loop exactly: Water moves its phase by 32 / 4 = 8 pixels a
            // frame, a full tile after four, and the foam in Shore shifts by 2 in a pattern of 8.
            // Another frame count would make the animation jump unless both steps change too.
            // ToList paints the frames here rather than later.
            t.AddAnimated("water_" + v, Enumerable.Range(0, 4).Select(f => Shore(variant, f)).ToList(), WaterFrameMs, ("water", true));
        }

        // One grass canvas serves all the objects below, because Over draws it onto a new canvas
        // and the painters touch only that copy.
        Canvas grass = Fill((x, y) => Grass(x, y, 0));
        AddBig(t, "tree", Tree(), grass, ("block", true));
        t.Add("bush", Over(grass, c => { Shadow(c, 16, 26, 13, 4); Bush(c, 16, 17, 12); }), ("block", true));
        t.Add("rock", Over(grass, Rock), ("block", true));
        t.Add("fence_h", Over(grass, c => Fence(c, true)), ("block", true));
        t.Add("fence_v", Over(grass, c => Fence(c, false)), ("block", true));
        t.Add("fence_post", Over(grass, FencePost), ("block", true));
        // The two flags say which end of the ledge is finished; the middle piece has neither and
        // can be repeated between the ends.
        foreach (var (n, l, r) in new[] { ("ledge_l", true, false), ("ledge_m", false, false), ("ledge_r", false, true) })
        {
            t.Add(n, Over(grass, c => Ledge(c, l, r)), ("ledge", true));
        }

        // Bridges stand on water frame 0 and are not animated, so the water showing at their sides
        // stays still. They carry neither the "water" nor the "block" property, unlike the shore
        // tiles and the fences.
        t.Add("bridge_h", Over(Fill((x, y) => Water(x, y, 0)), c => Bridge(c, true)));
        t.Add("bridge_v", Over(Fill((x, y) => Water(x, y, 0)), c => Bridge(c, false)));
        t.Add("sign", Over(grass, Sign), ("block", true));
        // The tiles these calls refer to, "grass_0" and the sets prefixed "path_", "sand_" and
        // "water_", have been added above under the names in Edges.Names.
        t.AddTerrain("path", "grass_0", "grass", GrassColor, "path", DirtColor);
        t.AddTerrain("sand", "grass_0", "grass", GrassColor, "sand", SandColor);
        t.AddTerrain("water", "grass_0", "grass", GrassColor, "water", WaterColor);
        return t;
    }

    public static TileSheet Town()
    {
        var t = new TileSheet("town");
        Canvas stone = Fill(Paving);
        t.Add("paving", stone);
        // Three colours, three columns and two rows give 18 roof tiles, with names such as
        // "roof_red_top_l". A roof is put together from a top row and an eave row, each with a
        // left end, middles and a right end.
        foreach (var (roofName, roof) in new[] { ("red", Rgba.Hex(0xd0503c)), ("blue", Rgba.Hex(0x4a6fc8)), ("green", Rgba.Hex(0x4f9a58)) })
        {
            foreach (var (part, col) in new[] { ("l", 0), ("m", 1), ("r", 2) })
            {
                t.Add($"roof_{roofName}_top_{part}", Roof(roof, col, true), ("block", true), ("layer", "roof"));
                t.Add($"roof_{roofName}_eave_{part}", Roof(roof, col, false), ("block", true), ("layer", "roof"));
            }
        }

        Rgba wall = Rgba.Hex(0xf2e6cc);
        t.Add("wall_l", Wall(wall, 0, false), ("block", true));
        t.Add("wall_m", Wall(wall, 1, false), ("block", true));
        t.Add("wall_r", Wall(wall, 2, false), ("block", true));
        t.Add("wall_window", Wall(wall, 1, true), ("block", true));
        // The door has the "door" property but not "block", which the wall tiles around it do
        // have.
        t.Add("door", Door(wall), ("door", true));
        t.Add("sign", Over(stone, Sign), ("block", true));
        t.Add("fence_h", Over(stone, c => Fence(c, true)), ("block", true));
        t.Add("fence_v", Over(stone, c => Fence(c, false)), ("block", true));
        t.Add("lamp", Over(stone, Lamp), ("block", true));
        t.Add("planter", Over(stone, c => { Block(c, 3, 16, 26, 14, Rgba.Hex(0xa0683c)); Bush(c, 16, 14, 11); }), ("block", true));
        return t;
    }

    public static TileSheet Interior()
    {
        var t = new TileSheet("interior");
        Canvas wood = Fill(Planks);
        // Squares of 16 pixels give two by two in a tile, with equal colours on the diagonal, so
        // the checks continue across tile borders.
        Canvas check = Fill((x, y) => ((x / 16) + (y / 16)) % 2 == 0 ? Rgba.Hex(0xeae2d0) : Rgba.Hex(0xc9d6e0));
        t.Add("floor_wood", wood);
        t.Add("floor_tile", check);
        t.Add("wall_upper", Fill((x, y) => y % 8 == 7 ? Rgba.Hex(0xc8b89a) : Rgba.Hex(0xe8dcc0)), ("block", true));
        // The tests run from top to bottom, so the rail (rows 0 to 2) and the skirting (rows 29 to
        // 31) win over the upright joints, which come at each eighth column between them.
        t.Add("wall_lower", Fill((x, y) => y < 3 ? Rgba.Hex(0x8a5a36) : y > 28 ? Rgba.Hex(0x5a3a24) : x % 8 == 0 ? Rgba.Hex(0x8a5a36) : Rgba.Hex(0xa8703f)), ("block", true));
        foreach (var (n, side) in new[] { ("counter_l", -1), ("counter_m", 0), ("counter_r", 1) })
        {
            t.Add(n, Over(check, c => Counter(c, side)), ("block", true), ("counter", true));
        }

        t.Add("table", Over(wood, c => { Shadow(c, 16, 27, 14, 4); Block(c, 2, 8, 28, 14, Rgba.Hex(0xb07a48)); Block(c, 4, 22, 3, 7, Rgba.Hex(0x7a4e2c)); Block(c, 25, 22, 3, 7, Rgba.Hex(0x7a4e2c)); }), ("block", true));
        t.Add("chair", Over(wood, c => { Block(c, 9, 6, 14, 10, Rgba.Hex(0x9a6438)); Block(c, 9, 16, 14, 8, Rgba.Hex(0xb07a48)); Block(c, 10, 24, 2, 5, Rgba.Hex(0x6a4024)); Block(c, 20, 24, 2, 5, Rgba.Hex(0x6a4024)); }), ("block", true));
        // The two-pixel border runs round all four sides, so one tile is a complete rug. Inside,
        // (x + y) / 4 gives diagonal stripes: the sum stays in one colour for four steps and then
        // changes.
        t.Add("rug", Fill((x, y) => x < 2 || y < 2 || x > 29 || y > 29 ? Rgba.Hex(0xe0b040) : ((x + y) / 4) % 2 == 0 ? Rgba.Hex(0xb83a4b) : Rgba.Hex(0xa0303f)));
        t.Add("bookshelf", Over(wood, Shelf), ("block", true));
        t.Add("plant", Over(wood, c => { Block(c, 10, 20, 12, 10, Rgba.Hex(0xc06a3a)); Bush(c, 16, 13, 10); }), ("block", true));
        // A bed two tiles long, its head at the wall end; a television on its cabinet; a wardrobe.
        t.Add("bed_head", Over(wood, c =>
        {
            Block(c, 2, 1, 28, 8, Rgba.Hex(0x7a4e2c));
            Block(c, 4, 9, 24, 23, Rgba.Hex(0xf4f0e6));
            c.FillEllipse(16, 14, 9, 4, Rgba.Hex(0xffffff));
            // The blanket reaches the last row (21 + 11 = 32) and bed_foot takes it up at row 0
            // with the same left edge and width. The halves join only when bed_foot lies directly
            // below, and a change to x or width must be made in both.
            Block(c, 4, 21, 24, 11, Rgba.Hex(0x4a7ad0));
        }), ("block", true));
        t.Add("bed_foot", Over(wood, c =>
        {
            Block(c, 4, 0, 24, 26, Rgba.Hex(0x4a7ad0));
            c.FillRect(6, 8, 20, 2, Rgba.Hex(0x6a96e0));
            c.FillRect(6, 18, 20, 1, Rgba.Hex(0x3a62b0));
            Block(c, 2, 25, 28, 6, Rgba.Hex(0x7a4e2c));
        }), ("block", true));
        t.Add("tv", Over(wood, c =>
        {
            Shadow(c, 16, 29, 14, 3);
            Block(c, 2, 19, 28, 10, Rgba.Hex(0x8a5a36));
            c.FillRect(15, 21, 2, 6, Rgba.Hex(0x5a3a24));
            Block(c, 5, 3, 22, 15, Rgba.Hex(0x2a2a32));
            c.FillRect(7, 5, 18, 11, Rgba.Hex(0x4a6a8a));
            c.FillRect(9, 6, 6, 2, Rgba.Hex(0x8ab0d0));
        }), ("block", true));
        t.Add("wardrobe", Over(wood, c =>
        {
            Shadow(c, 16, 30, 14, 2);
            Block(c, 3, 1, 26, 29, Rgba.Hex(0x9a6438));
            c.FillRect(15, 3, 2, 25, Rgba.Hex(0x6a4024));
            c.FillRect(12, 14, 2, 4, Rgba.Hex(0xe0b040));
            c.FillRect(18, 14, 2, 4, Rgba.Hex(0xe0b040));
        }), ("block", true));
        // Each step is 8 pixels high with a two-pixel dark line on top; the treads darken down the
        // tile, from no shade at row 0 to about -0.39 at row 31.
        t.Add("stairs", Fill((x, y) => y % 8 < 2 ? Rgba.Hex(0x6a4a30) : Rgba.Hex(0xa87a50).Shade(-y / 80f)), ("stairs", true));
        var healTop = new List<Canvas>();
        var healBottom = new List<Canvas>();
        for (int f = 0; f < 3; f++)
        {
            // The machine is two tiles high, so each frame is painted on a fresh 32 by 64 canvas
            // with floor under both halves, and then cut. A reused canvas would keep the lamps of
            // the frame before.
            var big = new Canvas(S, S * 2);
            big.Draw(check, 0, 0);
            big.Draw(check, 0, S);
            HealingMachine(big, f);
            healTop.Add(Crop(big, 0, 0));
            healBottom.Add(Crop(big, 0, S));
        }

        // Both halves use the same frame order and the same 300 ms, which keeps the upper and
        // lower tile in step.
        t.AddAnimated("healer_top", healTop, 300, ("block", true), ("healer", true));
        t.AddAnimated("healer_bottom", healBottom, 300, ("block", true), ("healer", true));
        return t;
    }

    public static TileSheet Cave()
    {
        var t = new TileSheet("cave");
        t.Add("floor_0", Fill((x, y) => Speckled(CaveFloor, x, y, 21)));
        // Dividing by 3 gives neighbouring pixels the same noise value, so the dark spots are
        // patches about three pixels wide, covering roughly a fifth of the tile, instead of single
        // specks.
        t.Add("floor_1", Fill((x, y) => Noise(x / 3, y / 3, 22) > 0.8f ? CaveFloor.Shade(-0.15f) : Speckled(CaveFloor, x, y, 23)));
        // The strata are dark lines seven rows apart, moved by 0 to 2 rows for each group of four
        // columns so that they look broken: offset 0 darkens rows 0, 7, 14 and on, offset 2 rows
        // 5, 12, 19 and on. The ground side repeats the recipe of "floor_0", and the whole tile
        // blocks, even where floor shows.
        foreach (string v in Edges.Names)
        {
            // The rock wall rises where the edge shape covers; its face gets horizontal strata.
            t.Add("wall_" + v, Edge(v, (x, y) => (y + (int)(Noise(x / 4, 0, 9) * 3)) % 7 == 0 ? CaveWall.Shade(-0.2f) : Speckled(CaveWall, x, y, 24), (x, y) => Speckled(CaveFloor, x, y, 21), Rgba.Hex(0x3a2e28)), ("block", true));
        }

        Canvas floor = Fill((x, y) => Speckled(CaveFloor, x, y, 21));
        t.Add("boulder", Over(floor, c => { Shadow(c, 16, 27, 13, 4); c.FillEllipse(16, 17, 13, 11, Rgba.Hex(0x9a8a7a)); c.FillEllipse(13, 13, 6, 4, Rgba.Hex(0xb8aa9a)); c.Outline(Rgba.Hex(0x3a2e28)); }), ("block", true), ("smash", true));
        // A cone drawn row by row: w is half its width and grows by one every three rows, from 2
        // pixels across at row 4 to 16 at row 27, while the shade goes from lighter to darker.
        t.Add("stalagmite", Over(floor, c => { Shadow(c, 16, 28, 9, 3); for (int y = 4; y < 28; y++) { int w = (y - 4) / 3 + 1; c.FillRect(16 - w, y, w * 2, 1, Rgba.Hex(0x8a7a6a).Shade(0.2f - y / 60f)); } }), ("block", true));
        // The rails cover all 32 rows, so ladder tiles placed above each other join into one.
        t.Add("ladder", Over(floor, c => { c.FillRect(8, 0, 3, 32, Rgba.Hex(0x8a5a30)); c.FillRect(21, 0, 3, 32, Rgba.Hex(0x8a5a30)); for (int y = 3; y < 32; y += 7) { c.FillRect(8, y, 16, 2, Rgba.Hex(0xb07a48)); } }), ("ladder", true));
        // The tiles above begin with "wall_", which matches the fifth argument and not the first.
        // In Outdoor those two arguments are the same word, so take care when copying a call.
        t.AddTerrain("rock", "floor_0", "floor", CaveFloor, "wall", CaveWall);
        t.AddAnimated("crystal", [Over(floor, c => Crystal(c, 0)), Over(floor, c => Crystal(c, 1))], 500, ("block", true));
        return t;
    }

    // ---- objects ----

    private static Canvas TallGrass(int frame) => Over(Fill((x, y) => Grass(x, y, 1)), c =>
    {
        // Eight tufts in two rows of four: i % 4 picks the column (x 2, 10, 18, 26) and i / 4 the
        // row (y 6 or 20).
        for (int i = 0; i < 8; i++)
        {
            int bx = 2 + i % 4 * 8, by = 6 + i / 4 * 14;
            // Neighbouring tufts lean opposite ways, and the next frame swaps them: tuft 0 leans
            // right in frame 0 and left in frame 1.
            int sway = ((i + frame) % 2 == 0) ? 1 : -1;
            for (int h = 0; h < 10; h++)
            {
                // h counts upwards from the root, so only the top three pixels of a blade bend and
                // the foot stays in place.
                int lean = h > 6 ? sway : 0;
                c.Set(bx + lean, by + 10 - h, Rgba.Hex(0x2f8a34));
                c.Set(bx + 2 + lean, by + 10 - h, Rgba.Hex(0x3fa040));
                c.Set(bx + 4 + lean * 2, by + 10 - h + 2, Rgba.Hex(0x2f7a30));
                c.Set(bx + 1 + lean, by + 10 - h, Rgba.Hex(0x58c048));
            }
        }
    });

    private static Canvas Flowers(Rgba petal, int frame) => Over(Fill((x, y) => Grass(x, y, 2)), c =>
    {
        foreach (var (fx, fy) in new[] { (7, 8), (22, 12), (12, 23), (26, 26) })
        {
            // Only the two flowers in the right half (x 22 and 26) drop by a pixel in frame 1; the
            // other two hold still, so the patch does not move as one.
            int bob = frame == 1 && fx > 15 ? 1 : 0;
            c.FillRect(fx - 1, fy - 2 + bob, 3, 1, petal);
            c.FillRect(fx - 2, fy - 1 + bob, 5, 3, petal);
            c.FillRect(fx - 1, fy + 2 + bob, 3, 1, petal.Shade(-0.2f));
            c.Set(fx, fy + bob, Rgba.Hex(0xfff6c0));
            c.Set(fx, fy + 3 + bob, Rgba.Hex(0x2f7a30));
        }
    });

    private static Canvas Tree()
    {
        // The tree is painted without ground, so that Outline follows its own shape; AddBig puts
        // the grass under each quarter afterwards.
        var c = new Canvas(S * 2, S * 2);
        Shadow(c, 32, 58, 22, 5);
        c.FillRect(27, 40, 10, 18, Rgba.Hex(0x7a4e2c));
        c.FillRect(27, 40, 3, 18, Rgba.Hex(0x9a6a40));
        // The large crown reaches down to about row 52 and hides the upper part of the trunk, so
        // it has to be drawn after it.
        Bush(c, 32, 30, 26);
        Bush(c, 22, 22, 13);
        Bush(c, 42, 22, 13);
        c.Outline(Rgba.Hex(0x1f4a24));
        return c;
    }

    private static void Bush(Canvas c, float cx, float cy, float r)
    {
        // Three ellipses, each smaller and further to the upper left, go from dark to light and
        // make the crown look round and lit from that side. All sizes follow r, so one painter
        // serves the tree, the bush, the planter and the pot plant.
        Rgba leaf = Rgba.Hex(0x3f9a40);
        c.FillEllipse(cx, cy, r, r * 0.85f, leaf.Shade(-0.25f));
        c.FillEllipse(cx - r * 0.1f, cy - r * 0.12f, r * 0.88f, r * 0.7f, leaf);
        c.FillEllipse(cx - r * 0.3f, cy - r * 0.35f, r * 0.45f, r * 0.3f, leaf.Shade(0.25f));
        for (int i = 0; i < 6; i++)
        {
            // Six leaf marks 1.1 radians apart end at 5.5, short of a full turn (about 6.28), so
            // the last does not fall on the first.
            float a = i * 1.1f;
            c.Set((int)(cx + MathF.Cos(a) * r * 0.55f), (int)(cy + MathF.Sin(a) * r * 0.45f), leaf.Shade(-0.3f));
        }
    }

    private static void Rock(Canvas c)
    {
        Shadow(c, 16, 26, 12, 4);
        c.FillEllipse(16, 19, 12, 9, Rgba.Hex(0x9a9aa6));
        c.FillEllipse(13, 15, 6, 4, Rgba.Hex(0xc0c0cc));
        c.Outline(Rgba.Hex(0x3a3a48));
    }

    private static void Fence(Canvas c, bool horizontal)
    {
        Rgba wood = Rgba.Hex(0xe8e0d0);
        if (horizontal)
        {
            // The rails span the full width so that fence tiles join sideways; the posts come
            // after them and stand in front.
            Block(c, 0, 10, 32, 4, wood);
            Block(c, 0, 19, 32, 4, wood);
            Block(c, 4, 6, 5, 22, wood);
            Block(c, 23, 6, 5, 22, wood);
        }
        else
        {
            // The pole spans the full height so that tiles join from top to bottom.
            Block(c, 13, 0, 6, 32, wood);
            Block(c, 11, 6, 10, 5, wood);
            Block(c, 11, 22, 10, 5, wood);
        }
    }

    /// <summary>
    /// Uses the colour and rows (6 to 27) of the posts in a horizontal fence.
    /// </summary>
    private static void FencePost(Canvas c) => Block(c, 12, 6, 8, 22, Rgba.Hex(0xe8e0d0));

    /// <summary>A one-way drop: a grass lip, a short earth face and its shadow on the grass below.</summary>
    private static void Ledge(Canvas c, bool left, bool right)
    {
        // A finished end stops three pixels short of the tile border and leaves the grass visible
        // there; an open end runs to the border and meets the next piece.
        int x0 = left ? 3 : 0, x1 = right ? 29 : 32;
        Rgba lip = Rgba.Hex(0x58b040), face = Rgba.Hex(0xa8743c);
        for (int x = x0; x < x1; x++)
        {
            // The outer three columns of a finished end start one pixel lower and stop one pixel
            // higher, which rounds the corner. A normal column has its light line at row 13, lip
            // at 14 to 17, face at 18 to 24, dark line at 25 and shadow at 26 to 28; a rounded one
            // has 14, 15 to 17, 18 to 23, 24 and 25 to 27.
            int round = (left && x < x0 + 3) || (right && x >= x1 - 3) ? 1 : 0;
            c.FillRect(x, 14 + round, 1, 4 - round, lip.Shade(x % 5 == 0 ? 0.15f : 0));
            c.FillRect(x, 18, 1, 7 - round, face.Shade(((x / 4) % 2 == 0 ? -0.08f : 0) - round * 0.1f));
            c.Set(x, 13 + round, lip.Shade(0.35f));
            c.Set(x, 25 - round, face.Shade(-0.45f));
            c.FillRect(x, 26 - round, 1, 3, new Rgba(20, 50, 20, 70));
        }
    }

    private static void Bridge(Canvas c, bool horizontal)
    {
        // Four planks of 8 pixels fill the tile across the walking direction. The number is even,
        // so the two shades keep alternating from one bridge tile to the next.
        for (int i = 0; i < 4; i++)
        {
            if (horizontal)
            {
                Block(c, i * 8, 4, 8, 24, Rgba.Hex(0xb07a48).Shade(i % 2 == 0 ? 0 : -0.06f));
            }
            else
            {
                Block(c, 4, i * 8, 24, 8, Rgba.Hex(0xb07a48).Shade(i % 2 == 0 ? 0 : -0.06f));
            }
        }

        // The side beams are drawn last because they cover the cut ends of the planks.
        if (horizontal)
        {
            c.FillRect(0, 3, 32, 2, Rgba.Hex(0x6a4024));
            c.FillRect(0, 27, 32, 2, Rgba.Hex(0x6a4024));
        }
        else
        {
            c.FillRect(3, 0, 2, 32, Rgba.Hex(0x6a4024));
            c.FillRect(27, 0, 2, 32, Rgba.Hex(0x6a4024));
        }
    }

    private static void Sign(Canvas c)
    {
        Shadow(c, 16, 28, 8, 3);
        Block(c, 14, 16, 4, 13, Rgba.Hex(0x7a4e2c));
        Block(c, 5, 5, 22, 13, Rgba.Hex(0xc08a50));
        c.FillRect(8, 9, 16, 1, Rgba.Hex(0x6a4024));
        c.FillRect(8, 12, 12, 1, Rgba.Hex(0x6a4024));
    }

    private static void Lamp(Canvas c)
    {
        Shadow(c, 16, 29, 6, 2);
        Block(c, 15, 8, 3, 21, Rgba.Hex(0x3a3a48));
        Block(c, 11, 2, 10, 8, Rgba.Hex(0x3a3a48));
        c.FillRect(13, 4, 6, 4, Rgba.Hex(0xffe58a));
    }

    private static Rgba Paving(int x, int y)
    {
        // Odd rows move by half a slab: joints fall at x 0 and 16 in even rows and at 8 and 24 in
        // odd ones. Four rows fit the tile, so the pattern repeats without a break.
        int row = y / 8, off = row % 2 * 8;
        bool joint = y % 8 == 0 || (x + off) % 16 == 0;
        return joint ? Rgba.Hex(0xa8a090) : Speckled(Rgba.Hex(0xd0c8b4), x, y, 3, 0.06f);
    }

    private static Rgba Planks(int x, int y)
    {
        int row = y / 8;
        // Each board has one end joint, moved by 11 columns a row so that the joints do not line
        // up: x 0, 21, 10 and 31 for rows 0 to 3.
        bool joint = y % 8 == 7 || (x + row * 11) % 32 == 0;
        return joint ? Rgba.Hex(0x8a5a36) : Speckled(Rgba.Hex(0xc48a54), x, y, 7 + row, 0.05f);
    }

    private static Canvas Roof(Rgba roof, int col, bool top) => Fill((x, y) =>
    {
        // Only the outer columns get the three-pixel dark trim, so the middle piece can be
        // repeated. This test comes first, so the trim also runs through the ridge and the eave.
        bool edgeL = col == 0 && x < 3, edgeR = col == 2 && x > 28;
        if (edgeL || edgeR)
        {
            return roof.Shade(-0.45f);
        }

        if (!top && y > 27)
        {
            return roof.Shade(-0.5f);
        }

        if (top && y < 3)
        {
            return roof.Shade(0.35f);
        }

        // Rows of shingles, offset every other row.
        int row = y / 6, off = row % 2 * 4;
        bool joint = y % 6 == 5 || (x + off) % 8 == 0;
        // A shingle row is six pixels high: two light rows, three plain ones and the dark joint.
        return joint ? roof.Shade(-0.25f) : roof.Shade(y % 6 < 2 ? 0.12f : 0);
    });

    private static Canvas Wall(Rgba wall, int col, bool window) => Fill((x, y) =>
    {
        // The tests are in order of priority: corner post, then the base strip in rows 29 to 31,
        // then the window, then the plain wall with its faint lines.
        if ((col == 0 && x < 3) || (col == 2 && x > 28))
        {
            return Rgba.Hex(0x8a6a4a);
        }

        if (y > 28)
        {
            return Rgba.Hex(0x8a7a6a);
        }

        if (window && x is >= 7 and < 25 && y is >= 6 and < 22)
        {
            // The window covers x 7 to 24 and y 6 to 21. Its frame is the outer line plus a
            // two-pixel bar at x 15 and 16, which is the exact middle, and a crossbar at y 13.
            bool frame = x is 7 or 24 or 15 or 16 || y is 6 or 21 or 13;
            return frame ? Rgba.Hex(0x6a4a30) : (x + y) % 9 < 2 ? Rgba.Hex(0xd8f0ff) : Rgba.Hex(0x7ab8e8);
        }

        return y % 8 == 0 ? wall.Shade(-0.08f) : wall;
    });

    private static Canvas Door(Rgba wall)
    {
        // Starting from a plain middle wall lets the door stand between wall tiles without a seam;
        // its leaf runs to row 31 and covers the base strip.
        Canvas c = Wall(wall, 1, false);
        Block(c, 7, 4, 18, 28, Rgba.Hex(0x8a5030));
        c.FillRect(9, 6, 14, 11, Rgba.Hex(0x6a3a20));
        c.FillRect(20, 18, 2, 2, Rgba.Hex(0xffd050));
        return c;
    }

    private static void Counter(Canvas c, int side)
    {
        // A negative side leaves two pixels free on the left, a positive one on the right, and 0
        // fills the width so that middle pieces join. The top is drawn second and overlaps the
        // first two rows of the front.
        Block(c, side < 0 ? 2 : 0, 12, 32 - (side != 0 ? 2 : 0), 18, Rgba.Hex(0xd04a4a));
        Block(c, side < 0 ? 2 : 0, 8, 32 - (side != 0 ? 2 : 0), 6, Rgba.Hex(0xf2ead8));
        c.FillRect(0, 20, 32, 2, Rgba.Hex(0xf2ead8));
    }

    private static void Shelf(Canvas c)
    {
        Block(c, 2, 2, 28, 28, Rgba.Hex(0x7a4e2c));
        Rgba[] books = [Rgba.Hex(0xd04a4a), Rgba.Hex(0x4a7ad0), Rgba.Hex(0x4fa050), Rgba.Hex(0xe0b040)];
        for (int shelf = 0; shelf < 3; shelf++)
        {
            for (int b = 0; b < 6; b++)
            {
                // Adding the shelf number moves the colours by one on each shelf, so books
                // directly above each other differ.
                c.FillRect(5 + b * 4, 4 + shelf * 9, 3, 7, books[(b + shelf) % 4]);
            }

            c.FillRect(3, 11 + shelf * 9, 26, 1, Rgba.Hex(0x5a3820));
        }
    }

    private static void HealingMachine(Canvas c, int frame)
    {
        // Coordinates cover both tiles: the lamps at y 21 land in the upper half, the ball slots
        // at y 38 and 45 in the lower.
        Block(c, 3, 10, 26, 50, Rgba.Hex(0xe8ecf4));
        Block(c, 6, 14, 20, 14, Rgba.Hex(0x5a6a80));
        Rgba[] lights = [Rgba.Hex(0xff5a6a), Rgba.Hex(0x6aff8a), Rgba.Hex(0x6ac8ff)];
        for (int i = 0; i < 3; i++)
        {
            // The lamp whose index equals the frame is lit and the others are darkened, so the
            // light runs from left to right over three frames.
            c.FillEllipse(10 + i * 6, 21, 2.5f, 2.5f, i == frame ? lights[i] : lights[i].Shade(-0.6f));
        }

        // Six ball slots on the tray.
        for (int i = 0; i < 6; i++)
        {
            c.FillEllipse(9 + i % 3 * 7, 38 + i / 3 * 7, 2.6f, 2.6f, Rgba.Hex(0xd04a4a));
            c.Set(9 + i % 3 * 7, 38 + i / 3 * 7, Rgba.Hex(0xffffff));
        }

        c.FillRect(13, 2, 6, 9, Rgba.Hex(0xd04a4a));
        c.FillRect(10, 5, 12, 3, Rgba.Hex(0xd04a4a));
    }

    private static void Crystal(Canvas c, int frame)
    {
        Rgba glow = frame == 0 ? Rgba.Hex(0x7ae0ff) : Rgba.Hex(0xb0f0ff);
        for (int y = 6; y < 28; y++)
        {
            // Half the width of the large shard, growing to the middle and shrinking again: 1 at
            // row 6, 6 at rows 16 and 17, 1 at row 27. The small shard beside it uses the same w
            // at half the size, four rows lower.
            int w = Math.Min(y - 5, 28 - y) / 2 + 1;
            c.FillRect(12 - w, y, w * 2, 1, glow.Shade(-(y - 6) / 60f));
            c.FillRect(20 - w / 2, y + 4, w, 1, glow.Shade(-0.2f));
        }
    }

    // ---- helpers ----

    private static void AddBig(TileSheet t, string name, Canvas big, Canvas ground, params (string, object)[] props)
    {
        // The size of big should be a multiple of 32, since the integer division drops any
        // remainder at the right or bottom.
        for (int ty = 0; ty < big.height / S; ty++)
        {
            for (int tx = 0; tx < big.width / S; tx++)
            {
                var tile = new Canvas(S, S);
                tile.Draw(ground, 0, 0);
                tile.DrawRegion(big, tx * S, ty * S, S, S, 0, 0);
                // The name ends in column and then row, so the upper right quarter of the tree is
                // "tree_10". All pieces get the same properties, which makes the whole object
                // block.
                t.Add($"{name}_{tx}{ty}", tile, props);
            }
        }
    }

    private static Canvas Crop(Canvas big, int x, int y)
    {
        // Here x and y are pixels, not tile numbers as in the loops of AddBig, and no ground is
        // added because the caller has already painted it.
        var c = new Canvas(S, S);
        c.DrawRegion(big, x, y, S, S, 0, 0);
        return c;
    }
}
