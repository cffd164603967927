/*
 * Builds small props out of a few simple shapes each and adds them to a Furnishing. Tins and
 * Cartons fill a width with a random row that depends on the seed, and Tins picks its things from
 * the private methods at the end; the other public methods make one fixed design, varied by their
 * arguments. Helpers such as Card count the distance towards the room as positive, whereas points
 * and shapes passed to Add have that side at negative z.
 */
using Pallowen.Content.Modelling;
using static Pallowen.Content.Menus.Workshop.Props.Stuff;

namespace Pallowen.Content.Menus.Workshop.Props;

/// <summary>The small things on benches and shelves. Each stands on the origin.</summary>
internal static class Clutter
{
    /// <summary>Tins, sprays and oil bottles in a loose row.</summary>
    public static void Tins(this Furnishing f, float width, int seed)
    {
        var random = new Random(seed);
        // No group starts in the last 10 cm. A group is one to three things of one kind and
        // colour, cut short where the next would pass the end, and the gap after it is under 12
        // cm. Room is the width that a thing takes up, a little more than its own: 0.08 for a can
        // 0.068 wide.
        for (float x = -width / 2; x < width / 2 - 0.1f;)
        {
            var paint = random.Pick(Brights);
            (float Room, Action<Furnishing, Surface> Add) kind = random.Next(3) switch
            {
                0 => (0.08f, Spray),
                1 => (0.18f, PaintTin),
                _ => (0.19f, OilBottle),
            };
            for (int left = random.Next(1, 4); left > 0 && x + kind.Room < width / 2; left--, x += kind.Room)
            {
                f.At(x + kind.Room / 2, 0, random.NextSingle() * 0.05f, () => kind.Add(f, paint));
            }

            x += random.NextSingle() * 0.12f;
        }
    }

    public static void Cartons(this Furnishing f, float width, int seed)
    {
        var random = new Random(seed);
        // The size, from 0.3 up to 0.52, is drawn inside the condition, so the row ends at the
        // first carton that does not fit. In a width of 1, a second one fits if the two sizes come
        // to less than 0.95.
        for (float x = -width / 2, size; x + (size = 0.3f + 0.22f * random.NextSingle()) < width / 2; x += size + 0.05f)
        {
            float height = 0.2f + 0.2f * random.NextSingle(), shade = 0.8f + 0.25f * random.NextSingle();
            f.At(x + size / 2, 0, 0, yaw: random.Next(-9, 9), add: () =>
            {
                f.Box(Cardboard with { Color = Cardboard.Color * shade }, 0, 0, -0.19f, size, height, 0.38f);
                // The strip runs from 0.62 of the height to the top. It lies 3 mm before the
                // carton's front at 0.19, so that the two surfaces do not coincide.
                f.Card(Surface.Matt(0x7E6040), 0, height * 0.62f, 0.193f, 0.05f, height * 0.38f);
                f.Card(White, size * 0.24f, 0.04f, 0.193f, 0.1f, 0.06f);
            });
        }
    }

    /// <summary>A row of open plastic bins for small parts.</summary>
    public static void Bins(this Furnishing f, int count, Surface plastic)
    {
        for (int i = 0; i < count; i++)
        {
            // Centres the row: three bins stand at -0.25, 0 and 0.25, two at -0.125 and 0.125.
            // Whole-number division would put even counts off centre.
            float x = (i - (count - 1) / 2f) * 0.25f;
            f.Add(plastic, Shapes.SideProfile([new(0.15f, 0), new(0.15f, 0.2f), new(-0.12f, 0.2f), new(-0.22f, 0.1f),
                new(-0.22f, 0)], 0.22f).At(x, 0, 0));
            // The bin is solid, and this dark card stands for its opening. The slope's middle is
            // at height 0.15 and z -0.17, and the card lies about 4 mm outside it.
            f.Add(Black, Shapes.Card(0.18f, 0.11f).Turned(45, 0, 0).At(x, 0.153f, -0.173f));
            f.Card(White, x, 0.03f, 0.223f, 0.09f, 0.04f);
        }
    }

    public static void Helmet(this Furnishing f, Surface paint)
    {
        // A point of the shell by its angles from the front and from the crown; the chin juts out.
        static Vector3 Shell(float around, float down)
        {
            var (turn, drop) = (MathF.SinCos(around), MathF.SinCos(down));
            float chin = 1 + 0.35f * MathF.Max(0, turn.Cos) * MathF.Max(0, -drop.Cos);
            return new Vector3(turn.Sin * drop.Sin * 0.92f, drop.Cos, -turn.Cos * drop.Sin * 1.1f * chin) * 0.15f;
        }

        // Stops at 2.4 radians from the crown, which leaves the neck open. The rim is then 0.15 *
        // cos 2.4 = -0.11 high, so raising the shell by 0.11 stands it on the origin. The visor
        // follows the same curve, 4% larger, and needs the same lift.
        var shell = Shapes.Patch(14, 7, (u, v) => Shell((u - 0.5f) * MathF.Tau, v * 2.4f));
        var visor = Shapes.Patch(8, 2, (u, v) => Shell((u - 0.5f) * 2.7f, 1.15f + v * 0.63f) * 1.04f);
        f.Add(paint with { Gloss = 1 }, shell.Creased(80).At(0, 0.11f, 0));
        f.Add(Black with { Gloss = 1 }, visor.Creased(80).At(0, 0.11f, 0));
    }

    public static void Trophy(this Furnishing f, float height)
    {
        // Radius and height as shares of the whole height. The last point closes the cup just
        // below its rim.
        Vector2[] cup = [new(0.16f, 0.18f), new(0.04f, 0.26f), new(0.04f, 0.48f), new(0.2f, 0.62f), new(0.27f, 1), new(0, 0.98f)];
        f.Box(Black, 0, 0, -0.2f * height, 0.4f * height, 0.18f * height, 0.4f * height);
        f.Round(Brass, 10, [.. cup.Select(p => p * height)]);
        f.Add(Brass, Shapes.Tube([new(0.25f, 0.92f, 0), new(0.42f, 0.84f, 0), new(0.19f, 0.62f, 0)], 0.025f, 4, 2).BothSides()
            .Scaled(height));
    }

    public static void Vice(this Furnishing f)
    {
        f.Box(Blue, 0, 0, -0.08f, 0.2f, 0.05f, 0.16f);
        f.SoftBox(Blue, 0, 0.05f, -0.04f, 0.36f, 0.08f, 0.08f);
        foreach (float x in new[] { -0.1f, 0.02f }) f.SoftBox(Blue, x, 0.08f, -0.07f, 0.08f, 0.13f, 0.14f);
        // The bar ends 4 cm below the origin, so it would sink into a surface that reached under
        // it.
        f.Pipe(Steel, 0.009f, new(-0.21f, -0.04f, 0), new(-0.21f, 0.17f, 0));
    }

    public static void Toolbox(this Furnishing f, Surface paint)
    {
        f.SoftBox(paint, 0, 0, -0.1f, 0.48f, 0.2f, 0.2f, 0.03f);
        f.Card(Black, 0, 0.13f, 0.103f, 0.46f, 0.01f);
        f.Card(Steel, 0, 0.1f, 0.106f, 0.05f, 0.06f);
        f.Pipe(Black, 0.011f, new(-0.1f, 0.2f, 0), new(-0.07f, 0.25f, 0), new(0.07f, 0.25f, 0), new(0.1f, 0.2f, 0));
    }

    public static void Radio(this Furnishing f)
    {
        f.SoftBox(Graphite, 0, 0, -0.07f, 0.44f, 0.22f, 0.14f);
        f.Add(Black, Shapes.Disc(0.07f, 12).At(0.13f, 0.1f, -0.073f).BothSides());
        f.Card(Surface.Lamp(0x50E0D0, 0.5f), 0, 0.14f, 0.073f, 0.1f, 0.035f);
        f.Pipe(Steel, 0.005f, new(0.17f, 0.22f, 0), new(0.3f, 0.55f, 0));
    }

    private static void Spray(Furnishing f, Surface paint)
    {
        f.Round(Steel, 7, new(0.034f, 0), new(0.034f, 0.05f));
        f.Round(paint, 7, new(0.034f, 0.05f), new(0.034f, 0.18f), new(0.026f, 0.19f), new(0.026f, 0.23f), new(0, 0.23f));
    }

    private static void PaintTin(Furnishing f, Surface paint)
    {
        f.Round(Steel, 10, new(0.078f, 0), new(0.078f, 0.18f), new(0, 0.18f));
        // The band is 3 mm wider in radius than the tin, or the steel would hide it.
        f.Round(paint, 10, new(0.081f, 0.03f), new(0.081f, 0.14f));
    }

    private static void OilBottle(Furnishing f, Surface plastic)
    {
        Vector2[] outline = [new(-0.08f, 0), new(0.08f, 0), new(0.08f, 0.17f), new(0.03f, 0.25f), new(-0.08f, 0.25f)];
        f.Add(plastic, Shapes.Extrude(outline, 0.09f, 0.012f));
        f.Box(Black, -0.045f, 0.25f, -0.02f, 0.04f, 0.035f, 0.04f);
        // A white label would not show on a white bottle.
        f.Card(plastic == White ? Red : White, 0, 0.04f, 0.048f, 0.1f, 0.1f);
    }
}
