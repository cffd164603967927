/*
 * Models the larger props in metres from turned outlines, boxes, cards and pipes, and adds them to
 * the Furnishing it is given. The methods keep no state and can be called in any order; the row of
 * tyres takes its variety from a seed, while the stack is the same for a given count. Tyre
 * supplies the rubber for the row, the stack and the wheel. Flat details lie a few millimetres
 * before what they cover, so a change to a body's depth or radius must move them too.
 */
using Pallowen.Content.Modelling;
using static Pallowen.Content.Menus.Workshop.Props.Stuff;

namespace Pallowen.Content.Menus.Workshop.Props;

/// <summary>The large things on the floor. Round ones stand about the origin, the others before it.</summary>
internal static class Equipment
{
    private const float TyreRadius = 0.32f;

    /// <summary>Tyres on edge, side by side.</summary>
    public static void TyreRow(this Furnishing f, float length, int seed)
    {
        var random = new Random(seed);
        // Widths run from 0.13 up to 0.2, and the row ends at the first tyre that does not fit.
        for (float x = -length / 2, width; x + (width = 0.13f + 0.07f * random.NextSingle()) < length / 2; x += width + 0.012f)
        {
            // Stood on edge with a tilt of at most 3 degrees. The far part, towards the wall, is
            // left out; that test is in the tyre's own space, so it has to come before the move.
            f.Add(Rubber, Tyre(width).Turned(0, 0, 90 + random.Next(-3, 4)).Where(p => p.Z < 0.12f)
                .At(x + width / 2, TyreRadius, -0.04f));
            // About half of the tyres get a label. It lies 3 mm before the tread, whose front is
            // at 0.32 + 0.04. The first six Brights leave out Green and Black.
            if (random.Next(2) == 0) f.Card(Brights[random.Next(6)], x + width / 2, 0.28f, TyreRadius + 0.043f, 0.06f, 0.09f);
        }
    }

    public static void TyreStack(this Furnishing f, int count)
    {
        const float width = 0.18f;
        // Each tyre sinks 3% of its width into the one below, so no gap shows, and the sine shifts
        // it by up to 3 cm: 0 for the first, then 2.2 cm, then -3 cm.
        for (int i = 0; i < count; i++) f.Add(Rubber, Tyre(width).At(0.03f * MathF.Sin(i * 2.3f), (i + 0.5f) * width * 0.97f, 0));
    }

    /// <summary>A whole wheel that faces the room, about its hub.</summary>
    public static void Wheel(this Furnishing f, Surface rim)
    {
        f.Add(Rubber, Tyre(0.15f, 24).Turned(90, 0, 0));
        f.Add(rim, Shapes.Torus(0.215f, 0.018f, 24, 4).Turned(90, 0, 0).At(0, 0, -0.04f));
        f.Add(Steel, Shapes.Disc(0.06f, 10).At(0, 0, -0.06f));
        for (int i = 0; i < 10; i++)
        {
            // Five pairs of spokes: whole-number division gives 0, 0, 72, 72 and so on, and the
            // odd ones add 16, hence 0, 16, 72, 88. The card is moved out before it is turned, so
            // it swings about the hub and not about itself.
            f.Add(rim, Shapes.Card(0.016f, 0.2f).At(0, 0.11f, -0.045f).Turned(0, 0, i / 2 * 72 + i % 2 * 16));
        }
    }

    public static void Drum(this Furnishing f, Surface paint)
    {
        const float r = 0.28f, rib = r + 0.014f;
        f.Round(paint, 16, new(rib, 0), new(r, 0.03f), new(r, 0.26f), new(rib, 0.28f), new(r, 0.3f));
        f.Round(Black, 16, new(r, 0.3f), new(r, 0.56f));
        // Starts at the radius and height where the black band ends, so the three outlines meet
        // without a gap.
        f.Round(paint, 16, new(r, 0.56f), new(rib, 0.58f), new(r, 0.6f), new(r, 0.84f), new(rib, 0.87f), new(r - 0.01f, 0.85f),
            new(0, 0.85f));
        f.Add(Yellow, Shapes.Card(0.12f, 0.12f).Turned(0, 0, 45).At(0, 0.43f, -r - 0.003f));
    }

    public static void Cone(this Furnishing f)
    {
        f.Box(Black, 0, 0, -0.17f, 0.34f, 0.03f, 0.34f);
        f.Round(Orange, 10, new(0.13f, 0.03f), new(0.025f, 0.55f), new(0, 0.55f));
        // Lies about 4 mm outside the cone, which has a radius of 0.084 at height 0.26 where the
        // band has 0.088. If the cone's slope changes, work these out again.
        f.Round(White, 10, new(0.088f, 0.26f), new(0.063f, 0.38f));
    }

    public static void Extinguisher(this Furnishing f)
    {
        f.Round(Red, 10, new(0, 0), new(0.08f, 0), new(0.08f, 0.4f), new(0.06f, 0.46f), new(0.02f, 0.49f));
        f.Card(White, 0, 0.17f, 0.082f, 0.08f, 0.14f);
        f.Box(Black, 0.02f, 0.49f, -0.015f, 0.12f, 0.06f, 0.03f);
        f.Pipe(Black, 0.012f, new(0, 0.52f, 0), new(-0.11f, 0.46f, 0), new(-0.11f, 0.14f, 0));
    }

    public static void Compressor(this Furnishing f)
    {
        f.Round(Blue, 14, new(0.1f, 0.08f), new(0.22f, 0.13f), new(0.27f, 0.25f), new(0.27f, 0.6f), new(0.27f, 0.95f),
            new(0.2f, 1.08f), new(0, 1.12f));
        foreach (float x in new[] { -0.19f, 0.19f }) f.Box(Black, x, 0, 0.08f, 0.05f, 0.18f, 0.05f);
        f.SoftBox(Black, 0, 1.1f, -0.14f, 0.52f, 0.22f, 0.28f, 0.05f);
        // The fins start where the housing ends, at 1.1 + 0.22 = 1.32.
        for (int fin = 0; fin < 5; fin++) f.Box(Steel, -0.1f, 1.32f + fin * 0.03f, -0.08f, 0.18f, 0.014f, 0.16f);
        f.Add(White, Shapes.Disc(0.05f, 10).At(0.13f, 1.21f, -0.145f));
        f.Card(Yellow, 0, 0.6f, 0.274f, 0.14f, 0.18f);
    }

    public static void Stool(this Furnishing f)
    {
        f.Round(Red, 12, new(0.17f, 0.6f), new(0.185f, 0.64f), new(0.15f, 0.68f), new(0, 0.69f));
        // At height 0.22 the leaning legs are 0.21 - 0.1 * 0.22 / 0.6 = 0.173 from the middle, so
        // this ring meets them.
        f.Add(Steel, Shapes.Torus(0.17f, 0.01f, 12, 4).At(0, 0.22f, 0));
        for (int leg = 0; leg < 4; leg++)
        {
            f.At(0, 0, 0, () => f.Pipe(Steel, 0.013f, new(0.21f, 0, 0), new(0.11f, 0.6f, 0)), 45 + 90 * leg);
        }
    }

    public static void Sofa(this Furnishing f)
    {
        f.Box(Black, 0, 0, 0.05f, 2.1f, 0.1f, 0.7f);
        f.SoftBox(Leather, 0, 0.1f, 0, 2.1f, 0.2f, 0.8f, 0.04f);
        for (int seat = -1; seat <= 1; seat++)
        {
            f.SoftBox(Leather, seat * 0.63f, 0.29f, 0.15f, 0.63f, 0.18f, 0.68f, 0.08f);
            f.SoftBox(Leather, seat * 0.63f, 0.42f, 0.02f, 0.63f, 0.48f, 0.26f, 0.11f);
        }

        foreach (float x in new[] { -1.05f, 1.05f }) f.SoftBox(Leather, x, 0.1f, 0, 0.24f, 0.58f, 0.84f, 0.1f);
        f.Add(Teal, Shapes.Ellipsoid(0.2f, 0.19f, 0.08f, 10).Turned(20, 0, 15).At(0.7f, 0.63f, -0.38f));
    }

    /// <summary>A lit cooler full of cans.</summary>
    public static void Cooler(this Furnishing f)
    {
        const float front = 0.62f;
        f.SoftBox(Blue, 0, 0.02f, 0, 0.82f, 1.88f, front, 0.04f);
        f.Card(Black, 0, 0.36f, front + 0.003f, 0.7f, 1.2f);
        f.Card(Surface.Lamp(0xA8D4F0, 0.35f), 0, 0.4f, front + 0.006f, 0.62f, 1.12f);
        f.Card(Surface.Lamp(0xD8ECFF, 0.4f), 0, 1.62f, front + 0.003f, 0.7f, 0.2f);
        for (int arm = 0; arm < 3; arm++)
        {
            // Three bars crossed at 60 degrees make a star with six arms.
            f.Add(Blue, Shapes.Card(0.022f, 0.15f).Turned(0, 0, 60 * arm).At(0, 1.72f, -front - 0.006f));
        }

        for (int row = 0; row < 5; row++)
        {
            float y = 0.43f + row * 0.22f;
            f.Card(Graphite, 0, y - 0.02f, front + 0.009f, 0.62f, 0.02f);
            // The rows hold 7, 6, 5, 7 and 6 cans. They fill from the left, so the short ones
            // leave their space on the right.
            for (int can = 0; can < 7 - row % 3; can++)
            {
                f.Card(Brights[row] with { Glow = 0.16f }, can * 0.084f - 0.25f, y, front + 0.009f, 0.064f, 0.13f);
            }
        }

        f.Add(new RoomLamp(new(0, 1, -front - 0.1f), -Vector3.UnitZ, RoomLamp.Cold, Power: 1, Focus: 1, new(0, 0.5f, 0)));
    }

    /// <summary>
    /// The outline gives radius and height, with the heights as shares of the width and mirrored
    /// about 0, so the tyre is centred on the origin. It is widest at a radius of 0.27 and open
    /// inside 0.22, where a wheel's rim goes.
    /// </summary>
    private static Shape Tyre(float width, int sides = 16) => Shapes.Lathe(
    [
        new(0.22f, -0.36f * width), new(TyreRadius - 0.05f, -0.5f * width), new(TyreRadius - 0.012f, -0.3f * width),
        new(TyreRadius, 0),
        new(TyreRadius - 0.012f, 0.3f * width), new(TyreRadius - 0.05f, 0.5f * width), new(0.22f, 0.36f * width),
    ], sides).Creased(80);
}
