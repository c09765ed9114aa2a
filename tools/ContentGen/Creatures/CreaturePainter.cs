/*
 * Turns a species' stage, elements and genome into a shaded picture. Paint builds a fresh painter
 * for each attempted scale, and Draw then fills that painter's fields and canvas. Layout must run
 * first, because the drawing methods read the body and head measures it sets. After that the call
 * order is the layering: what is drawn later covers what came before. Shapes are given in 100-unit
 * space, and the helpers at the end turn them into pixels for the Sculpt; EyeShine comes last and
 * writes to the finished canvas directly.
 */
using System.Numerics;
using Mobbit.ContentGen.Core;

namespace Mobbit.ContentGen.Creatures;

/// <summary>
/// Draws one creature facing the viewer or from behind. Coordinates are in units of a
/// 100-unit-tall canvas; later stages get a bigger canvas, a smaller head for their body,
/// and more of their element's features.
/// </summary>
public sealed class CreaturePainter
{
    /// <summary>
    /// Unit height of the floor line. Feet are placed from it and Y scales about it, so a figure
    /// shrunk to fit still stands at the same pixel row.
    /// </summary>
    private const float Ground = 95;
    private readonly Species species;
    private readonly Genome g;
    /// <summary>
    /// Stage counted from zero, so sizes can be written as a base plus growth times t. It also
    /// gates features: tests such as t &gt;= 1 mean stage 2 and up.
    /// </summary>
    private readonly int t;
    private readonly bool back;
    private readonly Sculpt s;
    /// <summary>
    /// Pixels per unit, including the shrink to fit. Stage 1 at fit 0.8 gives 64 / 100 * 0.8 =
    /// 0.512. Lengths and radii are multiplied by it alone; positions must go through X and Y.
    /// </summary>
    private readonly float k;

    /// <summary>
    /// Centres and radii in units, not pixels, with y growing downwards. Layout sets them, and
    /// nothing after it changes them.
    /// </summary>
    private float bodyX, bodyY, bodyRx, bodyRy;
    private float headY, headR;
    /// <summary>
    /// False when the body ball doubles as the head (fish and blob). It moves HeadTop to the body's
    /// top, changes when ears and crests are drawn, and leaves out the head ball, muzzle, visor and
    /// headband.
    /// </summary>
    private bool separateHead = true;

    /// <summary>
    /// Fit scales only k. The canvas keeps the full size of its stage, so shrinking a figure adds
    /// margin and does not make the picture smaller.
    /// </summary>
    private CreaturePainter(Species species, bool back, float fit)
    {
        this.species = species;
        this.back = back;
        g = Genome.For(species);
        t = species.stage - 1;
        int size = PixelSize(species.stage);
        s = new Sculpt(size, size);
        k = size / 100f * fit;
    }

    /// <summary>The canvas size of a stage before enlargement.</summary>
    public static int PixelSize(int stage) => stage switch { 1 => 64, 2 => 80, _ => 100 };

    /// <summary>
    /// Returns the first attempt that leaves a free pixel at the left, right and top edges. If even
    /// 0.74 does not, that last attempt is returned as it is.
    /// </summary>
    public static Canvas Paint(Species species, bool back)
    {
        // Shrink the figure a step at a time until nothing touches the top or the sides.
        Canvas canvas = null!;
        foreach (float fit in new[] { 1f, 0.93f, 0.86f, 0.8f, 0.74f })
        {
            // A new painter for each try, because Layout and the drawing steps leave their results
            // in the fields and on the canvas.
            var painter = new CreaturePainter(species, back, fit);
            painter.Draw();
            canvas = painter.s.canvas;
            var (x, y, w, _) = canvas.OpaqueBounds();
            // The bottom edge is not tested: scaling works about the ground line, so a smaller fit
            // would not lift the feet.
            if (x > 0 && y > 0 && x + w < canvas.width)
            {
                break;
            }
        }

        return canvas;
    }

    /// <summary>
    /// The middle line in units. X maps 50 to half the canvas width, so parts at cx plus and minus
    /// the same offset mirror each other.
    /// </summary>
    private float cx => 50;

    private void Draw()
    {
        Layout();
        if (!back)
        {
            // Seen from the front, tail and back features go first so that the body painted next
            // hides their roots.
            BehindParts();
        }

        if (!separateHead)
        {
            // A body that is its own head wears its ears and back crests behind it.
            HeadBack(species.element, true);
            // Drawn before Body so the body ball covers the ear roots. Head skips its own ear step
            // for these plans, so each figure gets its ears once.
            Ears();
        }

        Body();
        if (back)
        {
            // Seen from behind, the tail and wings cover the body but not the head.
            BehindParts();
        }

        Head();
        if (!back)
        {
            Face();
        }

        // Comes after the last Sculpt shape. EyeShine needs the finished canvas, since it sets
        // single pixels there and adds no more shapes.
        s.Finish();
        if (!back)
        {
            EyeShine();
        }
    }

    /// <summary>
    /// Works upwards from the ground: leg room fixes the body centre, and the body fixes the head.
    /// Bodies grow with t while separate heads shrink, which gives later stages more adult
    /// proportions.
    /// </summary>
    private void Layout()
    {
        bodyX = cx;
        switch (g.plan)
        {
            // With both scales at 1 and t = 0: bodyRx 16, bodyRy 15, bodyY 95 - 9 - 15 = 71, headR
            // 23 and headY 71 - 15 - 10.35 = 45.65. The head centre is less than one radius above
            // the body's top, so the two balls overlap and no neck is needed.
            case BodyPlan.Biped:
                bodyRx = (16 + 2 * t) * g.bodyWide; bodyRy = 15 + 4 * t;
                bodyY = Ground - 9 - bodyRy;
                headR = (23 - 2 * t) * g.headScale;
                headY = bodyY - bodyRy - headR * 0.45f;
                break;
            case BodyPlan.Quadruped:
                bodyRx = (24 + 3 * t) * g.bodyWide; bodyRy = 13 + 3 * t;
                bodyY = Ground - 12 - bodyRy;
                headR = (21 - t) * g.headScale;
                headY = bodyY - bodyRy * 0.45f - headR * 0.5f;
                break;
            case BodyPlan.Bird:
                bodyRx = (17 + 2 * t) * g.bodyWide; bodyRy = 18 + 4 * t;
                bodyY = Ground - 9 - bodyRy;
                headR = (19 - t) * g.headScale;
                headY = bodyY - bodyRy * 0.75f - headR * 0.5f;
                break;
            case BodyPlan.Fish:
                separateHead = false;
                bodyRx = (24 + 3 * t) * g.bodyWide; bodyRy = 21 + 4 * t;
                bodyY = Ground - 16 - bodyRy;
                // No head ball is drawn for this plan. Here headR only sets the size and spacing
                // of the face and head features on the body, and headY the height of the eyes.
                headR = bodyRx * 0.72f;
                headY = bodyY - bodyRy * 0.2f;
                break;
            default:
                separateHead = false;
                bodyRx = (26 + 3 * t) * g.bodyWide; bodyRy = 23 + 4 * t;
                bodyY = Ground - 4 - bodyRy;
                headR = bodyRx * 0.75f;
                headY = bodyY - bodyRy * 0.25f;
                break;
        }

        // Room kept above the head for crests, with more for the ring that element 9 wears. This
        // is an estimate: at t = 2 that ring reaches about 17.5 units above HeadTop, so Paint may
        // still have to shrink the figure.
        float top = HeadTop - (species.element is 9 ? 12 : 7);
        if (top < 4)
        {
            // Keep crests and halos inside the picture: move everything down a little.
            float shift = 4 - top;
            // The body moves only 30 percent as far as the head, so the head sinks into it and the
            // feet stay on the ground. A stage 3 biped with element 9 and scales of 1 has HeadTop
            // 12.45, so top is 0.45 and shift 3.55: the head drops 3.55 and the body about 1.07.
            bodyY += shift * 0.3f;
            headY += shift;
        }
    }

    /// <summary>
    /// Read by both Face and EyeShine, so that the mouth sits lower exactly when a muzzle is drawn.
    /// </summary>
    private bool HasMuzzle => separateHead && (g.plan == BodyPlan.Quadruped || (g.plan == BodyPlan.Biped && g.muzzle == 1));

    /// <summary>
    /// Anchor for ears, crests and horns. The separate head ball is only 0.92 headR tall, so its
    /// real top lies a little lower (1.84 units for headR 23); features therefore start a few units
    /// below this line, or they would float.
    /// </summary>
    private float HeadTop => separateHead ? headY - headR : bodyY - bodyRy;

    // ---- parts behind the body: tail, wings, back spikes ----

    private void BehindParts()
    {
        // The tail comes first so that wings and spikes overlap it, and the second element's
        // features go over those of the first.
        Tail();
        ElementBack(species.element, true);
        // Values outside 1 to 10 count as having no second element. Head and Face use the same
        // range.
        if (species.element2 is >= 1 and <= 10)
        {
            ElementBack(species.element2, false);
        }
    }

    private void Tail()
    {
        Rgba tip = g.second;
        float baseY = bodyY + bodyRy * 0.2f;
        // Fish get the fan tail whatever their genome says, and a blob with tail 2 is sent to 0.
        // Values without a case, 0 among them, draw no tail.
        switch (g.plan == BodyPlan.Fish ? 4 : g.plan == BodyPlan.Blob && g.tail == 2 ? 0 : g.tail)
        {
            case 1:
                Curve(bodyX + bodyRx * 0.6f, baseY, bodyX + bodyRx * 1.25f, bodyY - bodyRy * 1.1f, 3.5f + t, g.main);
                // The offset and height repeat the end point of the curve above, so the tip stays
                // on the tail only if both lines change together.
                BallPair(bodyRx * 1.25f, bodyY - bodyRy * 1.1f, 5 + t, 5 + t, species.element == 4 ? Palette.Of(4) : tip);
                break;
            case 2:
                Ball(cx, bodyY - bodyRy * 0.9f, bodyRx * 0.8f + 6 + 2 * t, bodyRy + 6 + 3 * t, g.main.Shade(0.08f));
                Ball(cx, bodyY - bodyRy * 1.6f - 4, bodyRx * 0.5f + 2, 7 + t, g.belly);
                break;
            case 3:
                // A stack of 2 + t spikes, 7 units apart going up, each reaching 3 units further
                // out than the one below, in alternating colours.
                for (int i = 0; i < 2 + t; i++)
                {
                    float y = bodyY - i * 7;
                    PolyPair(new Vector2(bodyX + bodyRx * 0.5f, y + 6), new Vector2(bodyX + bodyRx + 8 + 3 * i, y - 6), new Vector2(bodyX + bodyRx * 0.6f, y - 4), i % 2 == 0 ? g.main : tip);
                }

                break;
            case 4:
                // Fish tail: a fan below the body.
                Poly(new Vector2(cx, bodyY + bodyRy * 0.6f), new Vector2(cx - 16 - 3 * t, Ground - 1), new Vector2(cx, Ground - 6), new Vector2(cx + 16 + 3 * t, Ground - 1), tip);
                break;
        }
    }

    // ---- body, limbs ----

    private void Body()
    {
        switch (g.plan)
        {
            case BodyPlan.Biped:
                BallPair(bodyRx * 0.55f, Ground - 7, 6 + t, 8, g.main.Shade(-0.08f));
                BallPair(bodyRx * 0.6f, Ground - 2.5f, 8 + t, 4, g.main.Shade(-0.15f));
                if (g.shape == 1)
                {
                    // Pear-shaped: heavy hips under a narrower chest.
                    Ball(bodyX, bodyY + bodyRy * 0.25f, bodyRx * 1.1f, bodyRy * 0.8f, g.main);
                    Ball(bodyX, bodyY - bodyRy * 0.3f, bodyRx * 0.8f, bodyRy * 0.7f, g.main);
                }
                else
                {
                    Ball(bodyX, bodyY, g.shape == 2 ? bodyRx * 0.8f : bodyRx, bodyRy, g.main);
                }

                Belly();
                // Arms come after the belly so they lie over the body's edge; the angle tilts
                // them.
                BallPair(bodyRx * 0.95f, bodyY - bodyRy * 0.1f, 4.5f + t * 0.7f, 9 + t, g.main, -0.55f);
                if (species.element == 8)
                {
                    BallPair(bodyRx * 1.1f, bodyY + bodyRy * 0.35f, 6 + t, 6 + t, g.second);
                }

                break;
            case BodyPlan.Quadruped:
                // Haunches go behind the body ball and the front legs after it, which gives the
                // body depth although it is seen head-on.
                BallPair(bodyRx * 0.72f, bodyY + bodyRy * 0.35f, 11 + t, 12 + t, g.main.Shade(-0.08f));
                Ball(bodyX, bodyY, bodyRx, bodyRy, g.main);
                Belly();
                BallPair(9 + t, Ground - 9, 6 + t, 10, g.main);
                BallPair(10 + t, Ground - 2.5f, 7 + t, 3.5f, g.belly.Shade(-0.1f));
                break;
            case BodyPlan.Bird:
                Line(cx - 7, bodyY + bodyRy * 0.8f, cx - 8, Ground - 1, 2.2f, Rgba.Hex(0xe0a030));
                Line(cx + 7, bodyY + bodyRy * 0.8f, cx + 8, Ground - 1, 2.2f, Rgba.Hex(0xe0a030));
                BallPair(9, Ground - 1.5f, 5, 2.5f, Rgba.Hex(0xe0a030));
                if (!back)
                {
                    // Wings lie behind the body in the front view and over it in the back view.
                    // Both calls need the same arguments so that the two pictures match.
                    Wings(g.main.Shade(-0.05f), 1);
                }

                Ball(bodyX, bodyY, bodyRx, bodyRy, g.main);
                Belly();
                if (back)
                {
                    Wings(g.main.Shade(-0.05f), 1);
                }

                break;
            case BodyPlan.Fish:
                FinPair(bodyY + bodyRy * 0.25f, 14 + 4 * t, g.second);
                Ball(bodyX, bodyY + bodyRy * 0.55f, bodyRx * 0.55f, bodyRy * 0.7f, g.main.Shade(-0.05f));
                Ball(bodyX, bodyY, bodyRx, bodyRy * 0.85f, g.main);
                Belly();
                break;
            default:
                Ball(bodyX, bodyY, bodyRx, bodyRy, g.main);
                Belly();
                BallPair(bodyRx * 0.95f, bodyY + bodyRy * 0.15f, 5 + t, 7 + t, g.main, -0.8f);
                BallPair(bodyRx * 0.45f, Ground - 2, 7 + t, 4, g.main.Shade(-0.12f));
                break;
        }
    }

    private void Belly()
    {
        // The belly patch faces forward, so the back view leaves it out and shows only stripes,
        // for marking 1. In the front view that marking appears as a wedge on the forehead, drawn
        // by Head.
        if (back)
        {
            if (g.marking == 1)
            {
                Stripes(bodyY - bodyRy * 0.4f, bodyRx * 0.6f);
            }

            return;
        }

        switch (g.marking)
        {
            case 2:
                for (int i = 0; i < 3 + t; i++)
                {
                    // Spots switch sides while stepping down by 0.3 bodyRy: the first is right at
                    // -0.5, the second left at -0.2, the third right at 0.1. The belly patch is
                    // painted afterwards and covers whatever part of them it overlaps.
                    float dx = (i % 2 == 0 ? 1 : -1) * (bodyRx * 0.45f + i), dy = -bodyRy * 0.5f + i * bodyRy * 0.3f;
                    Ball(bodyX + dx, bodyY + dy, 3 + t * 0.5f, 3 + t * 0.5f, g.second);
                }

                Ball(bodyX, bodyY + bodyRy * 0.2f, bodyRx * 0.5f, bodyRy * 0.6f, g.belly);
                break;
            default:
                Ball(bodyX, bodyY + bodyRy * 0.2f, bodyRx * 0.6f, bodyRy * 0.7f, g.belly);
                break;
        }
    }

    private void Stripes(float y, float half)
    {
        for (int i = 0; i < 2 + t; i++)
        {
            // Each stripe is a triangle 4 units deep with its point down; a step of 5 leaves a
            // unit of body colour between one point and the next stripe.
            float yy = y + i * 5;
            Poly(new Vector2(cx - half, yy), new Vector2(cx + half, yy), new Vector2(cx, yy + 4), g.second);
        }
    }

    private void Wings(Rgba color, float scale)
    {
        float h = (9 + 3 * t) * scale;
        // Keeps wings inside the picture. The widest feather reaches 1.3 * span from a root at 0.5
        // * bodyRx, so the cap puts its tip at most 46 units from the middle, between x 4 and 96.
        float span = MathF.Min((14 + 6 * t) * scale, (46 - bodyRx * 0.5f) / 1.3f);
        float wy = bodyY - bodyRy * 0.3f;
        for (int side = -1; side <= 1; side += 2)
        {
            float x0 = cx + side * bodyRx * 0.5f;
            // The outline starts at the upper root, zigzags down the feathers and closes at the
            // lower root. The order of the points matters, since they form one polygon.
            var pts = new List<Vector2> { new(x0, wy - 3) };
            for (int f = 0; f <= 2 + t; f++)
            {
                // Here 2f is the float literal two, not twice the loop variable. So a runs from 0
                // at the top feather to 1 at the last one: 0, 0.5, 1 when t is 0.
                float a = f / (2f + t);
                // Each step adds a feather tip and then the notch below it, 0.4 * span further in.
                // Both move inwards as a grows, which tapers the wing downwards.
                pts.Add(new Vector2(x0 + side * span * (1.3f - 0.4f * a), wy - h - 4 + a * (h * 2.2f)));
                pts.Add(new Vector2(x0 + side * span * (0.9f - 0.4f * a), wy - h + 1 + a * (h * 2.2f)));
            }

            pts.Add(new Vector2(x0, wy + h));
            s.Poly(Scale(pts), color);
        }
    }

    private void FinPair(float y, float size, Rgba color)
    {
        float x0 = cx + bodyRx * 0.8f;
        s.PolyPair(Scale([new(x0 - 4, y - size * 0.5f), new(x0 + size, y - size * 0.9f), new(x0 + size * 0.7f, y + size * 0.3f), new(x0 - 2, y + size * 0.5f)]), color);
    }

    // ---- head ----

    private void Head()
    {
        float hx = cx;
        if (separateHead)
        {
            // Back crests and ears go before the head ball, which hides their lower ends. Bodies
            // without a separate head had this done in Draw.
            HeadBack(species.element, true);
            Ears();
            Ball(hx, headY, headR, headR * 0.92f, g.main);
            if (g.marking == 1 && !back)
            {
                Poly(new Vector2(cx - 3, HeadTop + 1), new Vector2(cx + 3, HeadTop + 1), new Vector2(cx, HeadTop + headR * 0.55f), g.second);
            }
        }

        // Runs before Face, so eyes and muzzle are painted over front features such as the visor
        // of element 7.
        HeadFront(species.element, true);
        if (species.element2 is >= 1 and <= 10)
        {
            HeadFront(species.element2, false);
        }
    }

    private void Ears()
    {
        float top = HeadTop;
        float ex = headR * 0.62f;
        Rgba inner = g.belly.Lerp(Rgba.Hex(0xf08ca0), 0.35f);
        // Fish get the top fin of case 5 in place of ears. A value without a case draws nothing.
        // Inner ears are left out in the back view.
        switch (g.plan == BodyPlan.Fish ? 5 : g.ears)
        {
            case 5:
                Poly(new Vector2(cx - 10 - 2 * t, top + 6), new Vector2(cx - 2, top - 10 - 4 * t), new Vector2(cx + 6 + 2 * t, top - 6 - 3 * t), new Vector2(cx + 10 + 2 * t, top + 6), g.second);
                break;
            case 0:
                PolyPair(new(cx + ex - 7, top + 8), new(cx + ex + 4 + t, top - 9 - 2 * t), new(cx + ex + 7, top + 9), g.main);
                if (!back)
                {
                    PolyPair(new(cx + ex - 3, top + 7), new(cx + ex + 3 + t, top - 5 - 2 * t), new(cx + ex + 4, top + 8), inner);
                }

                break;
            case 1:
                BallPair(ex, top + 4, 7 + t, 7 + t, g.main);
                if (!back)
                {
                    BallPair(ex, top + 4, 4 + t * 0.5f, 4 + t * 0.5f, inner);
                }

                break;
            case 2:
                BallPair(ex * 0.7f, top - 6 - 2 * t, 5 + t * 0.5f, 13 + 3 * t, g.main, 0.25f);
                if (!back)
                {
                    BallPair(ex * 0.7f, top - 5 - 2 * t, 2.5f + t * 0.3f, 9 + 2 * t, inner, 0.25f);
                }

                break;
            case 4:
                PolyPair(new(cx + ex - 5, top + 6), new(cx + ex + 2, top - 8 - 3 * t), new(cx + ex + 3, top + 6), g.belly.Shade(-0.1f));
                break;
        }
    }

    // ---- element features ----

    private void HeadBack(int element, bool primary)
    {
        float top = HeadTop;
        switch (element)
        {
            case 2 when primary:
                FinPairAt(top + headR * 0.6f, headR * 0.9f + 2, 8 + 2 * t, g.second);
                break;
            case 3 when primary && t >= 1:
                for (int i = -1; i <= 1; i++)
                {
                    // Three spikes fanning outwards from close roots; Math.Abs(i) * 4 lowers the
                    // outer two so the middle one stands highest.
                    Poly(new Vector2(cx + i * 5 - 3, top + 6), new Vector2(cx + i * 9, top - 10 - 3 * t + Math.Abs(i) * 4), new Vector2(cx + i * 5 + 3, top + 6), Palette.Of(3).Shade(0.2f));
                }

                break;
            case 10 when t >= 1 || !primary:
                PolyPair(new(cx + headR * 0.3f, top + 6), new(cx + headR * 0.8f + 2 * t, top - 10 - 3 * t), new(cx + headR * 0.75f, top + 8), Rgba.Hex(0x3a2850));
                break;
        }
    }

    private void FinPairAt(float y, float x, float size, Rgba color) =>
        s.PolyPair(Scale([new(cx + x - 4, y - size * 0.4f), new(cx + x + size, y - size), new(cx + x + size * 0.6f, y + size * 0.4f), new(cx + x - 3, y + size * 0.4f)]), color);

    private void HeadFront(int element, bool primary)
    {
        float top = HeadTop;
        // Features of the first element grow with the stage, 1, 1.45 and 1.9, while those of the
        // second stay at 0.7 and so remain the lesser accent.
        float sz = primary ? 1 + t * 0.45f : 0.7f;
        switch (element)
        {
            case 1:
                Leaf(cx, top + 2, 0, 9 * sz, Palette.Of(1).Shade(0.1f));
                if (primary && t >= 1)
                {
                    Leaf(cx + 5, top + 3, 0.8f, 7 * sz, Palette.Of(1).Shade(-0.1f));
                    Leaf(cx - 5, top + 3, -0.8f, 7 * sz, Palette.Of(1).Shade(-0.1f));
                }

                if (primary && t >= 2)
                {
                    Ball(cx, top + 1, 4, 4, Rgba.Hex(0xf07aa0));
                    Ball(cx, top + 1, 1.8f, 1.8f, Rgba.Hex(0xffe070));
                }

                break;
            case 4:
                Flame(cx, top + 4, 7 * sz, 12 * sz);
                break;
            case 5:
                Poly(new Vector2(cx - 5 * sz, top + 5), new Vector2(cx - 2, top - 5 * sz), new Vector2(cx + 3 * sz, top - 3 * sz), new Vector2(cx + 5 * sz, top + 5), Palette.Of(5).Shade(-0.1f));
                if (primary && t >= 1)
                {
                    PolyPair(new(cx + headR * 0.5f, top + 7), new(cx + headR * 0.7f, top - 3 - 2 * t), new(cx + headR * 0.85f, top + 8), Rgba.Hex(0x9a8a78));
                }

                break;
            case 6:
                Bolt(cx + headR * 0.45f, top + 4, 1, sz);
                Bolt(cx - headR * 0.45f, top + 4, -1, sz);
                break;
            case 7:
                Line(cx, top + 3, cx, top - 7 * sz, 1.6f, Rgba.Hex(0x707a88));
                Ball(cx, top - 7 * sz, 3 * sz, 3 * sz, primary ? Rgba.Hex(0xff5a4a) : Rgba.Hex(0x7af0ff));
                if (primary && t >= 1 && !back && separateHead)
                {
                    // A visor band across the face. It is drawn only in the front view, and the
                    // eyes land on top of it.
                    Ball(cx, headY - headR * 0.05f, headR * 0.8f, headR * 0.3f, Rgba.Hex(0x6ad6ff));
                }

                break;
            case 8:
                if (separateHead)
                {
                    Ball(cx, headY - headR * 0.45f, headR * 0.98f, headR * 0.16f, primary ? Rgba.Hex(0xe03a3a) : g.second);
                }

                break;
            case 9:
                Ring(cx, top - 9 - 2 * t, 9 + 2 * t, 2.5f, Rgba.Hex(0xffe680));
                break;
            case 2 when !primary:
                FinPairAt(top + headR * 0.5f, headR * 0.8f, 5, g.second);
                break;
            // The && binds tighter than the ||: a first element at stage 1 or a second element at
            // any stage gets this single leaf. From stage 2 the first element has the three spikes
            // from HeadBack instead.
            case 3 when primary && t == 0 || !primary && element == 3:
                Leaf(cx, top + 2, 0, 7, Palette.Of(3).Shade(0.25f));
                break;
        }
    }

    /// <summary>Element features on the back: wings, spikes, plates, stage 3 grandeur.</summary>
    private void ElementBack(int element, bool primary)
    {
        // A second element shows on the back only at stage 3. The guards below then decide for
        // each element from which stage its feature appears; when one fails, nothing is drawn.
        if (!primary && t < 2)
        {
            return;
        }

        float y = bodyY - bodyRy * 0.5f;
        switch (element)
        {
            // Birds are left out because Body already gives them wings.
            case 3 or 9 when t >= 2 && g.plan != BodyPlan.Bird:
                Wings(element == 9 ? Rgba.Hex(0xfff6d8) : Palette.Of(3).Shade(0.15f), 1.1f);
                break;
            case 10 when t >= 2:
                BatWings();
                break;
            case 4 when t >= 1:
                Flame(bodyX + bodyRx * 0.8f, y, 6 + 2 * t, 10 + 3 * t);
                Flame(bodyX - bodyRx * 0.8f, y, 6 + 2 * t, 10 + 3 * t);
                break;
            case 6 when t >= 1:
                Bolt(bodyX + bodyRx + 2, y, 1, 1 + 0.3f * t);
                Bolt(bodyX - bodyRx - 2, y, -1, 1 + 0.3f * t);
                break;
            case 5 or 8 when t >= 1:
                for (int i = 0; i < 2 + t; i++)
                {
                    // Spikes spread outwards from the middle: at t = 1 they sit at 0.4, 0.65 and
                    // 0.9 of bodyRx, each a little higher than the one before.
                    float x = bodyRx * (0.4f + 0.25f * i);
                    PolyPair(new(cx + x - 5, y + 6 - i * 3), new(cx + x + 2, y - 9 - i * 2), new(cx + x + 5, y + 6 - i * 3), element == 5 ? Rgba.Hex(0x9a8a78) : g.second);
                }

                break;
            case 7 when t >= 1:
                BallPair(bodyRx * 0.95f, y, 6 + t, 6 + t, Rgba.Hex(0xa8b4c4));
                break;
            case 1 when t >= 2:
                Leaf(bodyX + bodyRx * 0.8f, y + 2, 1.0f, 13, Palette.Of(1));
                Leaf(bodyX - bodyRx * 0.8f, y + 2, -1.0f, 13, Palette.Of(1));
                break;
            // Fish are left out because Body already draws their side fins.
            case 2 when t >= 1 && g.plan != BodyPlan.Fish:
                FinPair(y + 4, 10 + 3 * t, Palette.Of(2).Shade(0.2f));
                break;
        }
    }

    private void BatWings()
    {
        // The wing tip lies at 0.4 * bodyRx + span from the middle, so the cap holds it within 47
        // units and inside the picture.
        float wy = bodyY - bodyRy * 0.4f, span = MathF.Min(24 + 4 * t, 47 - bodyRx * 0.4f);
        for (int side = -1; side <= 1; side += 2)
        {
            float x0 = cx + side * bodyRx * 0.4f;
            s.Poly(Scale([
                new(x0, wy + 6), new(x0 + side * span * 0.5f, wy - 16), new(x0 + side * span, wy - 12),
                new(x0 + side * span * 0.85f, wy + 2), new(x0 + side * span * 0.6f, wy - 2), new(x0 + side * span * 0.4f, wy + 6),
            ]), Rgba.Hex(0x3e2a5c));
        }
    }

    private void Leaf(float x, float y, float angle, float len, Rgba color)
    {
        // Angle 0 points straight up, as y grows downwards, and positive radians lean right. The
        // leaf is a kite whose waist lies halfway along, 0.35 * len to each side: len 9 gives a
        // tip 9 units up and a waist 6.3 wide.
        float dx = MathF.Sin(angle), dy = -MathF.Cos(angle);
        float tipX = x + dx * len, tipY = y + dy * len;
        float mx = x + dx * len * 0.5f, my = y + dy * len * 0.5f;
        float w = len * 0.35f;
        Poly(new Vector2(x, y), new Vector2(mx - dy * w, my + dx * w), new Vector2(tipX, tipY), new Vector2(mx + dy * w, my - dx * w), color);
    }

    private void Flame(float x, float y, float w, float h)
    {
        Rgba outer = Rgba.Hex(0xf0642a), inner = Rgba.Hex(0xffd24a);
        // Here y is the base and the tip is at y - h. The points at 0.3 w dip below the line of
        // the flame to form side tongues; the inner flame reaches 60 percent of the height.
        Poly(new Vector2(x - w, y), new Vector2(x - w * 0.7f, y - h * 0.6f), new Vector2(x - w * 0.3f, y - h * 0.45f), new Vector2(x, y - h),
            new Vector2(x + w * 0.3f, y - h * 0.45f), new Vector2(x + w * 0.7f, y - h * 0.6f), new Vector2(x + w, y), outer);
        Poly(new Vector2(x - w * 0.5f, y), new Vector2(x, y - h * 0.6f), new Vector2(x + w * 0.5f, y), inner);
    }

    private void Bolt(float x, float y, int side, float sz)
    {
        // Side is 1 or -1 and flips the x offsets, so a left and a right bolt mirror each other
        // from one set of points.
        Poly(new Vector2(x, y), new Vector2(x + side * 6 * sz, y - 6 * sz), new Vector2(x + side * 3 * sz, y - 7 * sz),
            new Vector2(x + side * 9 * sz, y - 14 * sz), new Vector2(x + side * 2 * sz, y - 8 * sz), new Vector2(x + side * 4 * sz, y - 7 * sz), new Vector2(x - side * 2, y + 2), Palette.Of(6));
    }

    private void Ring(float x, float y, float r, float thick, Rgba color) => s.Ring(X(x), Y(y), r * k, r * 0.35f * k, thick * k, color);

    // ---- face ----

    private void Face()
    {
        // Eye height, spacing and radius are worked out again in EyeShine. Change both places
        // together, or the highlights and brows will drift off the eyes.
        float eyeY = separateHead ? headY + headR * 0.08f : headY;
        float ex = headR * 0.4f;
        float er = headR * (t == 0 ? 0.23f : 0.19f);
        // Eye shape 1 is tall, 2 is flattened and the rest nearly round. For a headR of 23 at
        // stage 1, er is 5.29 and the half height about 7.1, 4.2 or 5.8.
        float ery = g.eyes == 1 ? er * 1.35f : g.eyes == 2 ? er * 0.8f : er * 1.1f;
        Rgba iris = species.element2 is >= 1 and <= 10 ? Palette.Of(species.element2).Shade(-0.3f) : Palette.Of(species.element).Shade(-0.45f);
        for (int side = -1; side <= 1; side += 2)
        {
            float x = cx + side * ex;
            Flat(x, eyeY, er, ery, Rgba.Hex(0xffffff));
            // Iris and pupil shift towards the middle line and slightly down, on top of the white.
            // White, iris, pupil must stay in that order, since each covers part of the one
            // before.
            Flat(x - side * er * 0.1f, eyeY + ery * 0.15f, er * 0.62f, ery * 0.72f, iris);
            Flat(x - side * er * 0.1f, eyeY + ery * 0.2f, er * 0.32f, ery * 0.4f, Rgba.Hex(0x18121e));
        }

        if (t == 0 || g.marking == 0)
        {
            BallPair(ex + er * 0.9f, eyeY + ery + 3, 3, 1.8f, Rgba.Hex(0xf59aa0));
        }

        if (HasMuzzle)
        {
            Ball(cx, eyeY + headR * 0.5f, headR * 0.36f, headR * 0.24f, g.belly);
            Ball(cx, eyeY + headR * 0.36f, headR * 0.1f, headR * 0.07f, Palette.Ink.Shade(0.15f));
        }

        if (g.plan == BodyPlan.Bird)
        {
            Poly(new Vector2(cx - 4 - t, eyeY + ery * 0.6f), new Vector2(cx + 4 + t, eyeY + ery * 0.6f), new Vector2(cx, eyeY + ery + 7 + t), Rgba.Hex(0xf0b040));
        }
    }

    private void EyeShine()
    {
        float eyeY = separateHead ? headY + headR * 0.08f : headY;
        float ex = headR * 0.4f, er = headR * (t == 0 ? 0.23f : 0.19f);
        var c = s.canvas;
        // Sized in whole pixels and at least 1, so the glint survives on the smallest figures.
        int r = Math.Max(1, (int)MathF.Round(er * k * 0.3f));
        for (int side = -1; side <= 1; side += 2)
        {
            float x = X(cx + side * ex - side * er * 0.35f), y = Y(eyeY - er * 0.35f);
            c.FillRect((int)MathF.Round(x - r / 2f), (int)MathF.Round(y - r / 2f), r, r, Rgba.Hex(0xffffff));
        }

        // Mouth: a small smile, wider and fiercer on later stages.
        if (g.plan != BodyPlan.Bird)
        {
            float my = Y(eyeY + headR * (HasMuzzle ? 0.58f : 0.38f));
            // Half the mouth's width in pixels. At fit 1 the stages give 2, 3 and 5, so mouths of
            // 4, 6 and 10 pixels.
            int half = Math.Max(1, (int)MathF.Round((2 + t) * k * 1.2f));
            int mx = (int)MathF.Round(X(cx));
            for (int i = -half; i < half; i++)
            {
                // The loop covers -half to half - 1, and adding 0.5 measures from the true centre
                // of that even width. Only the outermost pixel on each side passes the test and is
                // raised by one, which turns up the corners.
                int dy = Math.Abs(i + 0.5f) > half - 1.5f ? -1 : 0;
                c.Set(mx + i, (int)MathF.Round(my) + dy, Palette.Ink);
            }

            if (t >= 1)
            {
                // Fangs sit one pixel in from each end of the mouth and one below it. The right
                // one uses half - 2 because the last mouth pixel is at half - 1.
                c.Set(mx - half + 1, (int)MathF.Round(my) + 1, Rgba.Hex(0xffffff));
                c.Set(mx + half - 2, (int)MathF.Round(my) + 1, Rgba.Hex(0xffffff));
            }
        }

        if (t >= 2)
        {
            // Brows that slant towards the middle make the last stage look determined.
            for (int side = -1; side <= 1; side += 2)
            {
                float x0 = cx + side * (ex + er), x1 = cx + side * (ex - er * 0.6f);
                float y0 = eyeY - er * 1.5f, y1 = eyeY - er * 1.05f;
                c.Line(X(x0), Y(y0), X(x1), Y(y1), Palette.Ink, 1);
            }
        }
    }

    // ---- unit-space helpers ----

    private void Ball(float x, float y, float rx, float ry, Rgba c, float angle = 0) => s.Ball(X(x), Y(y), rx * k, ry * k, c, angle);

    /// <summary>
    /// Here dx is a distance from the middle line, not a position, so it is scaled by k alone and
    /// must not go through X.
    /// </summary>
    private void BallPair(float dx, float y, float rx, float ry, Rgba c, float angle = 0) => s.BallPair(dx * k, Y(y), rx * k, ry * k, c, angle);

    private void Flat(float x, float y, float rx, float ry, Rgba c) => s.Flat(X(x), Y(y), rx * k, ry * k, c);

    private void Poly(Vector2 a, Vector2 b, Vector2 c, Rgba color) => s.Poly(Scale([a, b, c]), color);

    private void Poly(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Rgba color) => s.Poly(Scale([a, b, c, d]), color);

    private void Poly(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Vector2 e, Vector2 f, Vector2 h, Rgba color) => s.Poly(Scale([a, b, c, d, e, f, h]), color);

    private void PolyPair(Vector2 a, Vector2 b, Vector2 c, Rgba color) => s.PolyPair(Scale([a, b, c]), color);

    private void Line(float x0, float y0, float x1, float y1, float w, Rgba c)
    {
        int steps = 12;
        for (int i = 0; i <= steps; i++)
        {
            // Draws 13 balls at even steps, so it looks solid only while a twelfth of the length
            // is small against w. A much longer line needs more steps, or it breaks into beads.
            float f = i / (float)steps;
            s.Ball(X(x0 + (x1 - x0) * f), Y(y0 + (y1 - y0) * f), w * k, w * k, c);
        }
    }

    private void Curve(float x0, float y0, float x1, float y1, float w, Rgba c)
    {
        // A tail that sweeps out and up: a quadratic curve through a point beside the body.
        float mx = x1 + 4, my = y0;
        for (int i = 0; i <= 14; i++)
        {
            // The weights of the start, control and end points add up to 1 for each f; halfway
            // they are 0.25, 0.5 and 0.25.
            float f = i / 14f, a = (1 - f) * (1 - f), b = 2 * f * (1 - f), d = f * f;
            float x = a * x0 + b * mx + d * x1, y = a * y0 + b * my + d * y1;
            s.Ball(X(x), Y(y), w * k, w * k, c);
            // The same ball mirrored about x = 50, so callers pass only the right-hand curve.
            s.Ball(X(100 - x), Y(y), w * k, w * k, c);
        }
    }

    private List<Vector2> Scale(List<Vector2> pts) => pts.Select(p => new Vector2(X(p.X), Y(p.Y))).ToList();

    /// <summary>Unit x to pixels, about the picture's middle line.</summary>
    private float X(float x) => (x - 50) * k + s.canvas.width / 2f;

    /// <summary>Unit y to pixels, keeping the ground line where it is when the figure is shrunk to fit.</summary>
    private float Y(float y) => (y - Ground) * k + Ground * s.canvas.height / 100f;
}
