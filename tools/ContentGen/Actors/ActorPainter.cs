/*
 * Paints one animation frame at a time from an ActorLook, a facing, a state and a frame number,
 * with nothing kept between calls, so frames can be painted in parallel. Frame picks the painter
 * for the actor's shape; people are built from legs, torso, arms and head, with a bicycle or rod
 * added when the state asks for it. Later drawing covers earlier drawing, so the order of calls
 * decides what lies in front. Each figure is painted on a canvas of its own, outlined there and
 * then laid over its shadow, which stays without an outline. States and Facings give the
 * combinations that ActorKind turns into clips.
 */
using Mobbit.ContentGen.Core;

namespace Mobbit.ContentGen.Actors;

/// <summary>
/// Draws 32×48 actor frames. "forward" shows the actor walking up the screen (its back),
/// "back" walking down (its face), "right" from the side; the game mirrors "right" for left.
/// </summary>
public static class ActorPainter
{
    /// <summary>
    /// The coordinates below are written for this size, and ActorKind uses 32 for its sheet width
    /// and crops, so a change here must be carried through both.
    /// </summary>
    public const int W = 32, H = 48;

    /// <summary>The clip prefixes of the play states, with their frame counts and speeds.</summary>
    public static readonly (string state, int frames, float fps)[] States =
    [
        ("idle", 2, 2), ("walk", 4, 8), ("run", 4, 12), ("bicycle_idle", 1, 1), ("bicycle", 4, 12),
        ("fishing", 2, 2), ("fishing_finish", 4, 8), ("swim", 2, 4),
    ];

    /// <summary>
    /// Joined to a state these form the clip names, such as "walk_back", and the painters compare
    /// against the same words.
    /// </summary>
    public static readonly string[] Facings = ["forward", "back", "right"];

    /// <summary>
    /// An unknown facing raises no error; a person is then drawn as seen from behind.
    /// </summary>
    public static Canvas Frame(ActorLook look, string facing, string state, int frame)
    {
        var c = new Canvas(W, H);
        switch (look.shape)
        {
            case ActorShape.Person:
                Person(c, look, facing, state, frame);
                break;
            case ActorShape.Camel:
                // Only walk and run move the camel's legs; its other states repeat one picture.
                Camel(c, facing, frame, state is "walk" or "run");
                break;
            case ActorShape.Door:
                // Both idle frames show the closed door; in the other states the frame number is
                // how far it has opened.
                Door(c, state != "idle" ? frame : 0);
                break;
            default:
                Orb(c, look.shape == ActorShape.Sun, frame);
                break;
        }

        return c;
    }

    private static void Person(Canvas c, ActorLook k, string facing, string state, int frame)
    {
        bool side = facing == "right", front = facing == "back";
        bool moving = state is "walk" or "run" or "bicycle";
        bool bike = state.StartsWith("bicycle", StringComparison.Ordinal), swim = state == "swim";
        // Frames 0 and 2 stand with legs together, 1 puts one foot forward and 3 the other, giving
        // strides of 0, 1, 0, -1.
        int stride = moving ? (frame % 2 == 0 ? 0 : frame == 1 ? 1 : -1) : 0;
        // Idle sinks by one pixel on its second frame; a moving actor rises by one on each frame
        // with a stride.
        int bob = state == "idle" ? frame : moving && stride != 0 ? -1 : 0;
        int lean = state == "run" ? 1 : 0;
        var outline = Rgba.Hex(0x2a1e24);
        // Kept apart from the target so that the outline follows the body alone and not the
        // shadow, water, bicycle or rod.
        var body = new Canvas(W, H);

        // A swimmer is only a head and shoulders over a patch of water. Returning early leaves out
        // legs, arms and ground shadow.
        if (swim)
        {
            c.FillEllipse(16, 38, 13, 5, Rgba.Hex(0x3f8fe0));
            c.FillEllipse(16, 38, 10, 3, Rgba.Hex(0x8cc4f5));
            body.FillEllipse(16, 32 + frame, 9, 6, k.shirt);
            Head(body, k, facing, 22 + frame, lean);
            body.Outline(outline);
            c.Draw(body, 0, 0);
            // Drawn after the body, so the bright waterline crosses the chest and makes the lower
            // part look submerged.
            c.FillRect(6, 36 + frame, 20, 1, Rgba.Hex(0xe8f4ff));
            return;
        }

        c.FillEllipse(16, 45, 9, 2.5f, new Rgba(0, 0, 0, 70));
        // From the side the bicycle goes down before the rider, whose legs then cover it; from the
        // front or back it is drawn after the rider.
        if (bike && side)
        {
            BicycleFromTheSide(c, frame);
        }

        // Legs: a stride moves one foot forward (side view) or up (front and back views).
        int legTop = bike ? 31 : 33;
        if (side)
        {
            // With a stride of 1 this leg stands at x 17 and the darker one at 11; with -1 they
            // change places.
            body.FillRect(14 + stride * 3 + lean, legTop, 4, 11, k.legs);
            body.FillRect(14 - stride * 3 + lean, legTop, 4, 11, k.legs.Shade(-0.15f));
            body.FillRect(14 + stride * 3 + lean, 43, 5, 2, Rgba.Hex(0x3a2a2a));
        }
        else
        {
            // The lifted leg starts one row higher and is two rows shorter. On foot with a stride
            // of 1 it fills rows 32 to 40, and its shoe, raised by two, follows at row 41.
            body.FillRect(11, legTop - (stride > 0 ? 1 : 0), 4, 11 - (stride > 0 ? 2 : 0), k.legs);
            body.FillRect(17, legTop - (stride < 0 ? 1 : 0), 4, 11 - (stride < 0 ? 2 : 0), k.legs);
            body.FillRect(11, 43 - (stride > 0 ? 2 : 0), 4, 2, Rgba.Hex(0x3a2a2a));
            body.FillRect(17, 43 - (stride < 0 ? 2 : 0), 4, 2, Rgba.Hex(0x3a2a2a));
        }

        // Torso, or a dress that widens towards the hem.
        int top = 22 + bob;
        int torso = k.dress ? 15 : 12;
        for (int y = 0; y < torso; y++)
        {
            // The dress widens by one pixel on each side for every two rows below the fifth. Seen
            // from the front, its last row, y = 14, has a half width of 6 + 5 = 11, so it is 22
            // pixels wide.
            int half = (side ? 5 : 6) + (k.dress && y > 4 ? (y - 4) / 2 : 0);
            // The top row is lighter and the last two darker, which gives the flat colour some
            // roundness.
            body.FillRect(16 - half + lean, top + y, half * 2, 1, y == 0 ? k.shirt.Shade(0.2f) : k.shirt.Shade(y > torso - 3 ? -0.12f : 0));
        }

        // Arms swing against the legs; fishing holds a rod out.
        bool fishing = state.StartsWith("fishing", StringComparison.Ordinal);
        if (side)
        {
            // The minus sign sends the arm back as the leg of the same stride goes forward: at
            // stride 1 the arm is at 13, the leg at 17.
            body.FillRect(15 - stride * 2 + lean, top + 1, 3, 9, k.shirt.Shade(-0.1f));
            body.FillRect(15 - stride * 2 + lean, top + 10, 3, 2, k.skin);
        }
        else
        {
            body.FillRect(7, top + 1 + (stride > 0 ? 1 : 0), 3, 9, k.shirt.Shade(-0.1f));
            body.FillRect(22, top + 1 + (stride < 0 ? 1 : 0), 3, 9, k.shirt.Shade(-0.1f));
            body.FillRect(7, top + 10 + (stride > 0 ? 1 : 0), 3, 2, k.skin);
            body.FillRect(22, top + 10 + (stride < 0 ? 1 : 0), 3, 2, k.skin);
        }

        // Measured from the torso, so the head bobs along with it. At rest the centre is row 13,
        // and the radius of 8 brings the chin to row 21, just above the shoulders at 22.
        Head(body, k, facing, top - 9, lean);
        // Must come after all the body parts, or seams between them would be outlined too.
        body.Outline(outline);
        c.Draw(body, 0, 0);
        if (bike && !side)
        {
            BicycleFacingOn(c, frame);
        }

        if (fishing)
        {
            // The third argument is the pull: -1 while waiting, otherwise the frame of the
            // finishing clip.
            Rod(c, facing, state == "fishing_finish" ? frame : -1, frame);
        }
    }

    /// <summary>
    /// Works from back to front: hair behind the head, skin, hair and face for the facing, then the
    /// hat over everything. The centre row is cy, and lean moves the whole head forward.
    /// </summary>
    private static void Head(Canvas c, ActorLook k, string facing, int cy, int lean)
    {
        bool side = facing == "right", front = facing == "back";
        int cx = 16 + lean;
        if (k.hairStyle == 2)
        {
            // Long hair falls behind the shoulders.
            c.FillEllipse(cx, cy + 4, 8.5f, 10, k.hair.Shade(-0.1f));
        }

        // The bunches are centred 9 pixels out and painted before the face, which covers their
        // inner edges. The side view leaves them out.
        if (k.hairStyle == 3 && !side)
        {
            c.FillEllipse(cx - 9, cy + 3, 3, 5, k.hair);
            c.FillEllipse(cx + 9, cy + 3, 3, 5, k.hair);
        }

        c.FillEllipse(cx, cy, 8, 8, k.skin);
        if (front)
        {
            c.FillEllipse(cx, cy - 3, 8.5f, 5.5f, k.hair);
            c.FillRect(cx - 8, cy - 3, 16, 3, k.hair);
            // An odd hair style moves this lock of the fringe one pixel to the right.
            c.FillRect(cx - 3 + (k.hairStyle % 2), cy - 1, 3, 2, k.hair.Shade(-0.1f));
            c.FillRect(cx - 4, cy + 1, 2, 3, Rgba.Hex(0x2a1e24));
            c.FillRect(cx + 2, cy + 1, 2, 3, Rgba.Hex(0x2a1e24));
            // One white pixel in the corner of each eye, so it has to follow the dark rectangles.
            c.Set(cx - 4, cy + 1, Rgba.Hex(0xffffff));
            c.Set(cx + 2, cy + 1, Rgba.Hex(0xffffff));
            c.FillRect(cx - 6, cy + 4, 2, 1, Rgba.Hex(0xf0a0a0));
            c.FillRect(cx + 4, cy + 4, 2, 1, Rgba.Hex(0xf0a0a0));
            c.FillRect(cx - 1, cy + 5, 2, 1, Rgba.Hex(0xb05050));
        }
        else if (side)
        {
            c.FillEllipse(cx - 2, cy - 2, 7.5f, 6.5f, k.hair);
            c.FillRect(cx + 3, cy + 1, 2, 3, Rgba.Hex(0x2a1e24));
            c.Set(cx + 3, cy + 1, Rgba.Hex(0xffffff));
            c.Set(cx + 7, cy + 3, k.skin.Shade(-0.1f));
        }
        else
        {
            // Seen from behind, hair covers nearly the whole head and no face is drawn.
            c.FillEllipse(cx, cy - 1, 8.5f, 8, k.hair);
        }

        if (k.hairStyle == 0)
        {
            // Five tufts, at -6, -3, 0, 3 and 6 from the centre.
            for (int i = -6; i <= 6; i += 3)
            {
                c.FillRect(cx + i, cy - 10, 2, 3, k.hair);
            }
        }

        // The peak crosses the forehead from the front and juts forward from the side; from behind
        // only the band shows.
        if (k.hat is { } hat)
        {
            c.FillEllipse(cx, cy - 5, 8.5f, 4.5f, hat);
            c.FillRect(cx - 8, cy - 5, 17, 2, hat.Shade(-0.2f));
            if (front)
            {
                c.FillRect(cx - 6, cy - 3, 12, 2, hat.Shade(-0.3f));
            }
            else if (side)
            {
                c.FillRect(cx + 3, cy - 4, 7, 2, hat.Shade(-0.3f));
            }
        }
    }

    /// <summary>The bicycle seen from the side, behind the rider: two wheels and the frame between them.</summary>
    private static void BicycleFromTheSide(Canvas c, int frame)
    {
        Rgba tyre = Rgba.Hex(0x2a2a32), frameColor = Rgba.Hex(0xd83a3a);
        foreach (int x in new[] { 7, 25 })
        {
            c.FillEllipse(x, 40, 6, 6, tyre);
            c.FillEllipse(x, 40, 4, 4, Rgba.Hex(0xb0b0b8));
            // One dark dot per wheel takes a new corner in each of the four frames, (2, 1), (-2,
            // 1), (2, -1), (-2, -1), so the wheels seem to turn.
            c.Set(x + (frame % 2 == 0 ? 2 : -2), 40 + (frame / 2 == 0 ? 1 : -1), tyre);
        }

        c.Line(7, 40, 16, 33, frameColor, 2);
        c.Line(16, 33, 25, 40, frameColor, 2);
        c.Line(22, 31, 25, 40, frameColor, 2);
    }

    /// <summary>
    /// The bicycle seen from in front or behind, over the rider: the wheel between and below the legs, the
    /// handlebar held at the hands and sticking out past them, so the rider reads as riding.
    /// </summary>
    private static void BicycleFacingOn(Canvas c, int frame)
    {
        Rgba tyre = Rgba.Hex(0x2a2a32), steel = Rgba.Hex(0xb0b0b8);
        c.FillRect(14, 34, 4, 13, tyre);
        // The light patch on the tyre alternates between rows 37 and 39, which reads as rolling.
        c.FillRect(15, 37 + frame % 2 * 2, 2, 3, Rgba.Hex(0x8a8a94));
        // The bar starts at row 31, where it covers the hands, and spans x 1 to 30, well past the
        // arms on both sides.
        c.FillRect(1, 31, 30, 4, tyre);
        c.FillRect(2, 32, 28, 2, steel);
        c.FillRect(1, 31, 3, 4, Rgba.Hex(0x3a3a44));
        c.FillRect(28, 31, 3, 4, Rgba.Hex(0x3a3a44));
    }

    private static void Rod(Canvas c, string facing, int pull, int frame)
    {
        Rgba rod = Rgba.Hex(0x8a5a2a);
        int hx = facing == "right" ? 18 : 24, hy = 32;
        // While waiting the tip dips from row 12 to 13. In the finishing clip it starts at 6, then
        // 9, and from the third frame the rod is swung nearly upright by the case below.
        int tipX = facing == "right" ? 31 : 30, tipY = pull >= 0 ? 6 + pull * 3 : 12 + frame;
        if (pull >= 2)
        {
            tipX = hx + 2;
            tipY = 4;
        }

        c.Line(hx, hy, tipX, tipY, rod);
        // The line hangs straight down from the tip and loses two pixels of length each frame, as
        // if reeled in.
        c.Line(tipX, tipY, tipX, Math.Min(47, tipY + 20 - frame * 2), Rgba.Hex(0xe0e0e0));
    }

    private static void Camel(Canvas c, string facing, int frame, bool moving)
    {
        var b = new Canvas(W, H);
        Rgba fur = Rgba.Hex(0xd0a060);
        int step = moving ? frame % 2 : 0;
        c.FillEllipse(16, 45, 13, 2.5f, new Rgba(0, 0, 0, 70));
        bool side = facing == "right";
        foreach (int x in side ? new[] { 6, 10, 20, 24 } : new[] { 9, 20 })
        {
            // Neighbouring legs differ in height by one pixel, and step swaps which are lower.
            // From the side x / 4 gives 1, 2, 5, 6, so the offsets are 1, 0, 1, 0 and then the
            // reverse.
            b.FillRect(x, 34 + ((x / 4 + step) % 2), 3, 11, fur.Shade(-0.15f));
        }

        b.FillEllipse(16, 30, side ? 13 : 9, 7, fur);
        b.FillEllipse(side ? 13 : 16, 21, 6, 5, fur.Shade(0.1f));
        if (side)
        {
            b.FillRect(24, 12, 4, 16, fur);
            b.FillEllipse(28, 11, 4, 3, fur);
            b.Set(29, 10, Rgba.Hex(0x2a1e24));
        }
        else
        {
            b.FillRect(14, 10, 4, 16, fur);
            b.FillEllipse(16, 9, 5, 4, fur);
            // Eyes only when it faces the viewer; from behind the head stays plain.
            if (facing == "back")
            {
                b.Set(14, 8, Rgba.Hex(0x2a1e24));
                b.Set(18, 8, Rgba.Hex(0x2a1e24));
            }
        }

        b.Outline(Rgba.Hex(0x4a3020));
        c.Draw(b, 0, 0);
    }

    private static void Door(Canvas c, int frame)
    {
        var b = new Canvas(W, H);
        b.FillRect(4, 6, 24, 40, Rgba.Hex(0x6a4024));
        // Each frame takes two pixels off both sides, so the panel is 20, 16, 12 and 8 wide over
        // four frames. The inset below is four narrower and would reach zero width at frame 4, so
        // longer clips need other steps.
        b.FillRect(6 + frame * 2, 8, 20 - frame * 4, 38, Rgba.Hex(0x9a6038));
        b.FillRect(8 + frame * 2, 10, 16 - frame * 4, 14, Rgba.Hex(0x7a4828));
        b.FillRect(21 - frame * 2, 28, 2, 3, Rgba.Hex(0xffd050));
        b.Outline(Rgba.Hex(0x2a1a10));
        c.Draw(b, 0, 0);
    }

    private static void Orb(Canvas c, bool sun, int frame)
    {
        var b = new Canvas(W, H);
        float cy = 22 + (frame % 2);
        Rgba color = sun ? Rgba.Hex(0xffb830) : Rgba.Hex(0xd8e0ff);
        if (sun)
        {
            for (int i = 0; i < 8; i++)
            {
                // Eight rays 45 degrees apart, all turned by a further 0.2 radians each frame, so
                // the sun slowly spins.
                float a = i * MathF.Tau / 8 + frame * 0.2f;
                b.FillEllipse(16 + MathF.Cos(a) * 12, cy + MathF.Sin(a) * 12, 3, 3, Rgba.Hex(0xff7a30));
            }
        }

        b.FillEllipse(16, cy, 10, 10, color);
        if (!sun)
        {
            // Cutting a smaller circle from the upper right leaves a crescent. It works on the
            // separate canvas, so it cannot erase the shadow, and it comes before the outline so
            // that the edge follows the cut.
            b.ClearEllipse(20, cy - 3, 7, 7);
            b.FillEllipse(12, cy + 2, 2, 2, color.Shade(-0.15f));
        }

        b.FillRect(12, (int)cy - 1, 2, 2, Rgba.Hex(0x2a1e24));
        b.FillRect(sun ? 18 : 15, (int)cy - 1, 2, 2, Rgba.Hex(0x2a1e24));
        b.Outline(Rgba.Hex(0x5a3a20));
        c.FillEllipse(16, 45, 7, 2, new Rgba(0, 0, 0, 50));
        c.Draw(b, 0, 0);
    }
}
