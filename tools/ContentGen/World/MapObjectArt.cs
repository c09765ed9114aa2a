/*
 * Paints the pictures of map objects and field moves from simple shapes and hands them to the
 * content output. WriteTo is the way in: it has Atlas() gather most of the pictures and their
 * clips, writes that, then adds three pictures outside the atlas. Each painter makes its own
 * Canvas and draws from back to front, so the order of its calls decides what covers what.
 * Painters of things with several looks take a bool or a frame number, and the parts that stay put
 * keep their coordinates across those looks. No painter changes shared state, so they can be
 * called in any order.
 */
using Mobbit.ContentGen.Core;
using Mobbit.ContentGen.Interface;
using static Mobbit.ContentGen.Tiles.TilePainter;

namespace Mobbit.ContentGen.World;

/// <summary>
/// The map objects' atlas: chests, mission items, a boulder and a thorn bush with their breaking clips,
/// the push stone, three key gates opening, a lever, a pressure plate, a code stone with its runes, a
/// wooden barrier, the exclamation mark, grass blades, the sign card and the field moves' big pictures;
/// with the spark dot and the thunder shrine's two pictures beside it.
/// </summary>
public static class MapObjectArt
{
    public const string AtlasName = "map_objects";

    /// <summary>The colour of each key gate's trim: blue, red, yellow.</summary>
    private static readonly (string name, Rgba trim)[] Gates =
    [
        ("KeyDoor", Rgba.Hex(0x3f7fd0)), ("KeyDoorR", Rgba.Hex(0xd0453a)), ("KeyDoorY", Rgba.Hex(0xf0c030)),
    ];

    /// <summary>
    /// Each letter is both the end of a picture name and the glyph carved on the tile, so "A" gives
    /// "rune_A" and "rune_A_lit". CodeStone draws its three sockets with a count of its own, so a
    /// letter added here does not add a socket there.
    /// </summary>
    private static readonly string[] Runes = ["A", "B", "C"];

    /// <summary>
    /// Builds the atlas afresh on each call and puts all the output in the one bundle,
    /// Bundles.UiWorld. The spark and the two shrine pictures are added under their own names and
    /// are not part of the atlas.
    /// </summary>
    public static void WriteTo(ContentOutput output)
    {
        Atlas().WriteTo(output, Bundles.UiWorld);
        output.AddPicture(Bundles.UiWorld, "world_spark", Spark());
        output.AddPicture(Bundles.UiWorld, "thunder_closed", ThunderGate(false));
        output.AddPicture(Bundles.UiWorld, "thunder_open", ThunderGate(true));
    }

    /// <summary>
    /// Collects the pictures under fixed names. In this class a call to Atlas() means this method,
    /// while "new Atlas(...)" still means the type.
    /// </summary>
    public static Atlas Atlas()
    {
        var a = new Atlas(AtlasName, 1024);
        a.Add("Collect", Chest(false));
        a.Add("Collect_open1", Chest(true));
        // Item numbers start at 1, so the names run from "Task1" to "Task4"; 4 reaches the default
        // case of Item, the flower.
        for (int i = 1; i <= 4; i++)
        {
            a.Add("Task" + i, Item(i));
        }

        AddClip(a, "Smash", "Smash_break", Boulder);
        AddClip(a, "CutIt", "CutIt_fall", Thorns);
        a.Add("Push", Stone());
        foreach ((string name, Rgba trim) in Gates)
        {
            // The lambda fixes the trim colour, so Gate fits the frame-to-canvas shape AddClip
            // expects. For the red gate the pictures are "KeyDoorR" and "KeyDoorR_1" to
            // "KeyDoorR_3", and the clip is "KeyDoorR_open".
            AddClip(a, name, name + "_open", f => Gate(trim, f));
        }

        a.Add("switch_off", Lever(false));
        a.Add("switch_on", Lever(true));
        a.Add("plate_up", Plate(false));
        a.Add("plate_down", Plate(true));
        a.Add("lock", CodeStone(false));
        a.Add("lock_open", CodeStone(true));
        foreach (string rune in Runes)
        {
            a.Add("rune_" + rune, Rune(rune, false));
            a.Add("rune_" + rune + "_lit", Rune(rune, true));
        }

        a.Add("gate", Barrier());
        a.Add("mark", Mark());
        // The three frames are added as separate pictures with no clip, as are the four frames of
        // each field move below.
        for (int f = 0; f < 3; f++)
        {
            a.Add("grass_" + f, Blades(f));
        }

        a.Add("card_tips", Card());
        for (int f = 0; f < 4; f++)
        {
            a.Add("ma_smash_" + f, SmashMove(f));
            a.Add("ma_cut_" + f, CutMove(f));
        }

        return a;
    }

    /// <summary>A picture and its three breaking frames, played once as a clip that ends on the last.</summary>
    private static void AddClip(Atlas a, string name, string clip, Func<int, Canvas> frame)
    {
        // Frame 0 keeps the bare name, so the untouched object is also the first picture of its
        // clip. A painter passed in here must accept frames 0 to 3.
        a.Add(name, frame(0));
        for (int f = 1; f < 4; f++)
        {
            a.Add(name + "_" + f, frame(f));
        }

        // The clip finds its frames by name, so this list has to match the names added just above;
        // a change to the number of frames must be made in both places.
        a.AddClip(clip, [name, name + "_1", name + "_2", name + "_3"], 10, false);
    }

    /// <summary>
    /// Both looks share the lower box and its straps; only the lid differs. Open, the lid moves up
    /// to rows 4 to 10, and the dark inside with its gold gleam fills the gap above the box.
    /// </summary>
    private static Canvas Chest(bool open)
    {
        var c = new Canvas(32, 32);
        Shadow(c, 16, 28, 13, 3);
        Rgba wood = Rgba.Hex(0xa8643a), dark = Rgba.Hex(0x6a3a20), band = Rgba.Hex(0xe0b040);
        Block(c, 4, 14, 24, 14, wood);
        c.FillRect(4, 20, 24, 2, dark);
        if (open)
        {
            Block(c, 4, 4, 24, 7, wood.Shade(-0.15f));
            c.FillRect(6, 11, 20, 4, Rgba.Hex(0x2a1810));
            c.FillEllipse(16, 13, 7, 2, Rgba.Hex(0xffe070));
            c.FillRect(9, 4, 3, 7, band);
            c.FillRect(20, 4, 3, 7, band);
        }
        else
        {
            Block(c, 4, 8, 24, 8, wood.Shade(0.1f));
            c.FillRect(4, 8, 24, 2, wood.Shade(0.3f));
            c.FillRect(14, 13, 4, 6, band);
            c.Set(15, 16, dark);
            c.Set(16, 16, dark);
        }

        // Painted after the lid, so the straps run over the closed lid's lower edge at rows 14 and
        // 15. The open lid has straps at the same x, 9 and 20, which keeps the two halves in line.
        c.FillRect(9, 14, 3, 14, band);
        c.FillRect(20, 14, 3, 14, band);
        c.Outline(Rgba.Hex(0x2a1810));
        return c;
    }

    /// <summary>The four mission items lying on the grass: a pouch, a scroll, a crystal and a flower.</summary>
    private static Canvas Item(int kind)
    {
        var c = new Canvas(32, 32);
        Shadow(c, 16, 26, 8, 2);
        switch (kind)
        {
            case 1:
                c.FillEllipse(16, 20, 7, 6, Rgba.Hex(0xb08050));
                c.FillRect(13, 12, 6, 4, Rgba.Hex(0x8a5a30));
                c.FillRect(12, 15, 8, 1, Rgba.Hex(0xd04040));
                break;
            case 2:
                Block(c, 9, 15, 14, 8, Rgba.Hex(0xf0e4c0));
                c.FillEllipse(9, 19, 2, 4, Rgba.Hex(0xd8c8a0));
                c.FillEllipse(23, 19, 2, 4, Rgba.Hex(0xd8c8a0));
                c.FillRect(15, 15, 2, 8, Rgba.Hex(0xc04040));
                break;
            case 3:
                for (int y = 0; y < 12; y++)
                {
                    // Half the crystal's width in this row. Integer division widens it every
                    // second row, 1, 1, 2, 2, 3, 3, and then it narrows 4, 3, 3, 2, 2, 1, so the
                    // widest row is 8 pixels, at y = 6.
                    int half = y < 6 ? y / 2 + 1 : (12 - y) / 2 + 1;
                    c.FillRect(16 - half, 12 + y, half * 2, 1, Rgba.Hex(0x80d8f0).Shade(y < 6 ? 0.2f : -0.1f));
                }

                c.Set(14, 15, Rgba.Hex(0xffffff));
                break;
            default:
                c.FillRect(15, 17, 2, 8, Rgba.Hex(0x3a8a30));
                for (int p = 0; p < 5; p++)
                {
                    // Five petals 72 degrees apart on a circle of radius 4, the first straight to
                    // the right at (20, 14). The yellow centre is painted after them, so it lies
                    // on top.
                    float ang = p * MathF.PI * 2 / 5;
                    c.FillEllipse(16 + MathF.Cos(ang) * 4, 14 + MathF.Sin(ang) * 4, 3, 3, Rgba.Hex(0xf080c0));
                }

                c.FillEllipse(16, 14, 2, 2, Rgba.Hex(0xffe060));
                break;
        }

        c.Outline(Rgba.Hex(0x2a2030));
        return c;
    }

    /// <summary>A boulder, cracked more in each frame and lying in pieces in the last.</summary>
    private static Canvas Boulder(int frame)
    {
        var c = new Canvas(32, 32);
        Rgba stone = Rgba.Hex(0x8a8494), light = Rgba.Hex(0xb4aebe), crack = Rgba.Hex(0x3a3442);
        // Frames 0 to 2 paint the same rock and only add cracks, each set on top of the last.
        // Frame 2's new cracks start at (14, 16) and (18, 22), where frame 1's lines bend or end,
        // so the break seems to spread.
        if (frame < 3)
        {
            Shadow(c, 16, 28, 14, 3);
            c.FillEllipse(16, 18, 14, 11, stone);
            c.FillEllipse(12, 13, 7, 4, light);
            if (frame >= 1)
            {
                c.Line(16, 8, 14, 16, crack);
                c.Line(14, 16, 18, 22, crack);
            }

            if (frame >= 2)
            {
                c.Line(6, 18, 14, 16, crack);
                c.Line(18, 22, 26, 20, crack);
                c.Line(18, 22, 17, 28, crack);
            }
        }
        else
        {
            foreach ((int x, int y, int r) in new[] { (7, 25, 4), (16, 27, 3), (25, 24, 4), (12, 21, 2), (21, 20, 2) })
            {
                c.FillEllipse(x, y, r, r * 0.8f, stone);
                c.Set(x - 1, y - 1, light);
            }
        }

        c.Outline(crack);
        return c;
    }

    /// <summary>A thorn bush on a stem, cut through and falling over, then a stump.</summary>
    private static Canvas Thorns(int frame)
    {
        var c = new Canvas(32, 48);
        Shadow(c, 16, 44, 10, 3);
        Rgba leaf = Rgba.Hex(0x2f7a3a), thorn = Rgba.Hex(0xe8e0b0);
        // The stem is painted in every frame and never leans; only the crown above it moves.
        c.FillRect(14, 32, 4, 12, Rgba.Hex(0x6a4426));
        if (frame < 3)
        {
            // The crown shifts 4 pixels right and 3 down per frame, so its middle lobe goes from
            // (16, 14) to (20, 17) to (24, 20). By frame 2 the right lobe and the last thorn, at x
            // = 34, pass the 32-pixel edge, so the drawing calls must accept points off the
            // canvas.
            int lean = frame * 4;
            for (int i = 0; i < 3; i++)
            {
                c.FillEllipse(16 + lean + (i - 1) * 6, 20 - (i % 2) * 6 + frame * 3, 9, 9, leaf.Shade(i * 0.08f));
            }

            for (int i = 0; i < 7; i++)
            {
                c.Set(8 + lean + i * 3, 14 + (i % 3) * 7 + frame * 3, thorn);
            }

            if (frame >= 1)
            {
                c.Line(13, 33, 19, 31, Rgba.Hex(0xf0d8a0));
            }
        }
        else
        {
            // The last frame has no crown, just the stem with a pale cut face across it.
            c.FillRect(13, 36, 6, 2, Rgba.Hex(0xd8b080));
        }

        c.Outline(Rgba.Hex(0x173a1c));
        return c;
    }

    /// <summary>A square grey stone with a carved ring, heavy but pushable.</summary>
    private static Canvas Stone()
    {
        var c = new Canvas(32, 32);
        Shadow(c, 16, 28, 14, 3);
        Block(c, 3, 5, 26, 22, Rgba.Hex(0x9898a4));
        c.FillRect(3, 5, 26, 3, Rgba.Hex(0xc4c4d0));
        c.FillEllipse(16, 16, 6, 6, Rgba.Hex(0x70707c));
        // The inner disc has the same colour as the block, which turns the darker disc beneath it
        // into a ring 2 pixels wide. If the block's colour changes, this one must change with it.
        c.FillEllipse(16, 16, 4, 4, Rgba.Hex(0x9898a4));
        c.FillRect(5, 22, 6, 3, Rgba.Hex(0x6a9a50));
        c.Outline(Rgba.Hex(0x34343e));
        return c;
    }

    /// <summary>A barred gate in its colour, with a keyhole; it sinks into the ground as it opens.</summary>
    private static Canvas Gate(Rgba trim, int frame)
    {
        var c = new Canvas(32, 48);
        // The bars' top drops 14 pixels per frame while their foot stays at row 48: tops at 10, 24
        // and 38 leave heights of 38, 24 and 10. Frame 3 paints no bars, so only the posts and the
        // lintel remain.
        int sink = frame * 14;
        Block(c, 1, 8, 4, 40, Rgba.Hex(0x5a5a66));
        Block(c, 27, 8, 4, 40, Rgba.Hex(0x5a5a66));
        if (frame < 3)
        {
            int top = 10 + sink;
            Block(c, 5, top, 22, 38 - sink, Rgba.Hex(0x3a3440));
            for (int x = 8; x < 26; x += 5)
            {
                c.FillRect(x, top, 2, 38 - sink, Rgba.Hex(0x8a8a96));
            }

            c.FillRect(5, top, 22, 3, trim);
            // The lock plate is painted only while it is still above ground: top + 18 is 28 in
            // frame 0 and 42 in frame 1, but 56 in frame 2, below the 48-pixel canvas.
            if (top + 18 < 46)
            {
                c.FillRect(12, top + 14, 8, 8, trim);
                c.FillEllipse(16, top + 17, 1.5f, 1.5f, Rgba.Hex(0x201820));
                c.FillRect(15, top + 18, 2, 3, Rgba.Hex(0x201820));
            }
        }

        c.FillRect(1, 6, 30, 3, trim.Shade(-0.2f));
        c.Outline(Rgba.Hex(0x201820));
        return c;
    }

    /// <summary>
    /// The handle turns about (16, 22) in the base: its tip is at the left with a red knob when
    /// off, and at the right with a green one when on.
    /// </summary>
    private static Canvas Lever(bool on)
    {
        var c = new Canvas(32, 32);
        Shadow(c, 16, 28, 9, 2);
        Block(c, 9, 20, 14, 8, Rgba.Hex(0x6a6a76));
        c.Line(16, 22, on ? 24 : 8, 8, Rgba.Hex(0x8a5a30), 2);
        c.FillEllipse(on ? 24 : 8, 8, 3, 3, on ? Rgba.Hex(0x55d04a) : Rgba.Hex(0xd0453a));
        c.Outline(Rgba.Hex(0x2a2430));
        return c;
    }

    /// <summary>A stone plate set in the ground, raised with a glowing rim when pressed down.</summary>
    private static Canvas Plate(bool down)
    {
        var c = new Canvas(32, 32);
        c.FillRect(3, 8, 26, 20, Rgba.Hex(0x5a5660));
        // The plate that is not pressed sits 2 pixels higher, its top at row 8 instead of 10, and
        // shows more of the recess below it. The gold rim and centre belong to the pressed look.
        int lift = down ? 0 : 2;
        Block(c, 5, 10 - lift, 22, 16, down ? Rgba.Hex(0x7a7680) : Rgba.Hex(0xa8a4b0));
        c.StrokeRect(5, 10 - lift, 22, 16, down ? Rgba.Hex(0xf0d050) : Rgba.Hex(0x6a6670));
        c.FillEllipse(16, 18 - lift, 4, 3, down ? Rgba.Hex(0xf0d050) : Rgba.Hex(0x8a8690));
        return c;
    }

    /// <summary>A stone tablet with three sockets; lit once the code is right.</summary>
    private static Canvas CodeStone(bool open)
    {
        var c = new Canvas(32, 32);
        Shadow(c, 16, 29, 12, 3);
        Block(c, 5, 3, 22, 25, Rgba.Hex(0x8a7a9a));
        c.FillRect(5, 3, 22, 3, Rgba.Hex(0xb0a0c0));
        // Sockets at x = 10, 16 and 22. They and the bar below light up together, as there is one
        // flag for the whole stone and none for a single socket.
        for (int i = 0; i < 3; i++)
        {
            c.FillEllipse(10 + i * 6, 15, 2, 2, open ? Rgba.Hex(0x70f0ff) : Rgba.Hex(0x3a3048));
        }

        c.FillRect(9, 21, 14, 2, open ? Rgba.Hex(0x70f0ff) : Rgba.Hex(0x5a4a6a));
        c.Outline(Rgba.Hex(0x2a2030));
        return c;
    }

    /// <summary>A floor tile carved with a letter, glowing when stepped on.</summary>
    private static Canvas Rune(string letter, bool lit)
    {
        var c = new Canvas(32, 32);
        Block(c, 4, 4, 24, 24, lit ? Rgba.Hex(0x6a7aa0) : Rgba.Hex(0x8a8690));
        c.StrokeRect(4, 4, 24, 24, Rgba.Hex(0x4a4650));
        PixelFont.Draw(c, letter, 12, 10, 2, lit ? Rgba.Hex(0x90f8ff) : Rgba.Hex(0xe8e4f0), Rgba.Hex(0x2a2830));
        return c;
    }

    /// <summary>A wooden barrier across the path.</summary>
    private static Canvas Barrier()
    {
        var c = new Canvas(32, 48);
        Shadow(c, 16, 44, 14, 3);
        Block(c, 3, 16, 5, 28, Rgba.Hex(0x7a4e2c));
        Block(c, 24, 16, 5, 28, Rgba.Hex(0x7a4e2c));
        for (int i = 0; i < 3; i++)
        {
            // Boards 5 high every 7 rows, at 20, 27 and 34, leave gaps of 2 rows; each is a little
            // darker than the one above.
            Block(c, 1, 20 + i * 7, 30, 5, Rgba.Hex(0xc08a50).Shade(i * -0.06f));
        }

        c.Line(4, 21, 28, 33, Rgba.Hex(0xe0c040), 2);
        c.Outline(Rgba.Hex(0x3a2414));
        return c;
    }

    /// <summary>A red exclamation mark in a white bubble.</summary>
    private static Canvas Mark()
    {
        var c = new Canvas(20, 28);
        c.FillEllipse(10, 11, 9, 10, Rgba.Hex(0xffffff));
        c.Line(7, 20, 10, 26, Rgba.Hex(0xffffff), 2);
        c.FillRect(9, 4, 3, 10, Rgba.Hex(0xe03030));
        c.FillRect(9, 16, 3, 3, Rgba.Hex(0xe03030));
        c.Outline(Rgba.Hex(0x301818));
        return c;
    }

    /// <summary>Blades of tall grass over an actor's feet, bending left, upright, right.</summary>
    private static Canvas Blades(int frame)
    {
        var c = new Canvas(32, 16);
        // Gives -1, 0 or 1 for frames 0 to 2. Only the tips move, by twice that, while the roots
        // stay on row 15, so the grass sways without sliding.
        int bend = frame - 1;
        for (int i = 0; i < 9; i++)
        {
            int x = 2 + i * 3 + (i % 2);
            int h = 9 + (i * 5 % 5);
            Rgba leaf = Rgba.Hex(0x3f9a3a).Shade(i % 3 * 0.12f - 0.1f);
            c.Line(x, 15, x + bend * 2, 15 - h, leaf, 2);
        }

        return c;
    }

    /// <summary>A small post with a white card, the sign a tip is read from.</summary>
    private static Canvas Card()
    {
        var c = new Canvas(32, 32);
        Shadow(c, 16, 29, 7, 2);
        Block(c, 15, 16, 3, 13, Rgba.Hex(0x7a4e2c));
        Block(c, 7, 4, 18, 14, Rgba.Hex(0xf4f0e4));
        c.FillRect(10, 8, 12, 1, Rgba.Hex(0x5a6a90));
        c.FillRect(10, 11, 9, 1, Rgba.Hex(0x5a6a90));
        c.FillRect(10, 14, 11, 1, Rgba.Hex(0x5a6a90));
        c.Outline(Rgba.Hex(0x2a2430));
        return c;
    }

    /// <summary>The smash move: a fist coming down on a rock that bursts.</summary>
    private static Canvas SmashMove(int frame)
    {
        var c = new Canvas(96, 96);
        // The fist's centre, at y + 12, falls through 20, 34 and 48. In frame 2 its lower edge
        // reaches row 60, just past the rock's top at 58, so it lands right before the burst.
        // Frame 3 has no fist and does not use this value.
        int y = 8 + frame * 14;
        Rgba skin = Rgba.Hex(0xf0b080);
        c.FillEllipse(48, 74, 26, 16, Rgba.Hex(0x8a8494));
        c.FillEllipse(40, 68, 10, 6, Rgba.Hex(0xb4aebe));
        if (frame < 3)
        {
            c.FillEllipse(48, y + 12, 14, 12, skin);
            for (int k = 0; k < 4; k++)
            {
                c.FillRect(38 + k * 6, y + 2, 5, 8, skin.Shade(0.1f));
            }
        }
        else
        {
            foreach ((int dx, int dy) in new[] { (-30, -20), (28, -24), (-20, -34), (18, -36), (0, -40), (-36, -4), (34, -2) })
            {
                c.FillEllipse(48 + dx, 70 + dy, 5, 4, Rgba.Hex(0x9a94a4));
            }

            c.Line(30, 60, 66, 84, Rgba.Hex(0x3a3442), 2);
            c.Line(66, 60, 32, 86, Rgba.Hex(0x3a3442), 2);
        }

        c.Outline(Rgba.Hex(0x2a2030));
        return c;
    }

    /// <summary>The cut move: a bright slash sweeping across.</summary>
    private static Canvas CutMove(int frame)
    {
        var c = new Canvas(96, 96);
        // The share of the slash shown so far: 10, 20, 30 and then all 40 dots.
        float reach = (frame + 1) / 4f;
        for (int i = 0; i < 40 * reach; i++)
        {
            // Divided by the full 40 and not by the dots in this frame, so a dot keeps its place
            // from frame to frame and the slash only grows at its far end.
            float t = i / 40f;
            // Runs from (10, 80) towards (86, 16), bowed upwards by up to 14 pixels. Halfway, at t
            // = 0.5, the dot is at (48, 34), where a straight line would pass (48, 48).
            float x = 10 + t * 76, y = 80 - t * 64 - MathF.Sin(t * MathF.PI) * 14;
            c.FillEllipse(x, y, 4 - t * 2, 4 - t * 2, Rgba.Hex(0xe8fff0).Lerp(Rgba.Hex(0x70e0a0), t));
        }

        if (frame == 3)
        {
            c.Line(14, 84, 88, 12, Rgba.Hex(0xffffff), 2);
        }

        return c;
    }

    /// <summary>A soft round dot, the particle of sparks and sparkles.</summary>
    private static Canvas Spark()
    {
        var c = new Canvas(8, 8);
        // The centre 3.5 lies midway between pixels 0 and 7, so the dot is even on its 8-pixel
        // canvas. The half-clear halo goes first and the solid core on top of it.
        c.FillEllipse(3.5f, 3.5f, 3.5f, 3.5f, new Rgba(255, 255, 255, 120));
        c.FillEllipse(3.5f, 3.5f, 2f, 2f, new Rgba(255, 255, 255, 255));
        return c;
    }

    /// <summary>The thunder shrine's gate: dark and sealed, or lit by lightning once open.</summary>
    private static Canvas ThunderGate(bool open)
    {
        var c = new Canvas(64, 96);
        Block(c, 4, 8, 56, 86, Rgba.Hex(0x4a4a66));
        c.FillRect(4, 8, 56, 6, Rgba.Hex(0xf0c030));
        // Only the colours of the doorway and the bolt depend on the state, so the two pictures
        // line up when one replaces the other.
        Block(c, 16, 30, 32, 64, open ? Rgba.Hex(0xfff4a0) : Rgba.Hex(0x1a1a2a));
        Rgba bolt = open ? Rgba.Hex(0x80a0ff) : Rgba.Hex(0x6a6a80);
        // Three strokes make one bolt, each starting where the one before it ends.
        c.Line(34, 36, 26, 58, bolt, 2);
        c.Line(26, 58, 38, 58, bolt, 2);
        c.Line(38, 58, 28, 84, bolt, 2);
        c.Outline(Rgba.Hex(0x1a1a24));
        return c;
    }
}
