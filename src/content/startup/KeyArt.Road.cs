/*
 * Projects a road of four lanes, its surroundings and its traffic into the picture. At does the
 * projection for everything: long things follow the road as outlines made by Band and Stripe,
 * while upright things at a single depth are drawn in centimetres after PlaceInCentimetres has
 * moved and scaled the canvas. Nothing keeps track of depth, so firs, lamps, vehicles and the
 * slices of a vehicle's flank are painted from far to near.
 */
using SkiaSharp;
using static Pallowen.Content.Painting.Paints;

namespace Pallowen.Content.Startup;

// The road is laid out in metres, x to the right of the eye and z ahead, and projected into the picture.
internal static partial class KeyArt
{
    private const float Focal = 1300;
    private const float EyeHeight = 1.3f;
    private const float Nearest = 2.5f;
    private const float Farthest = 330;
    private const float Lane = 3;
    private const float LeftEdge = -6;
    /// <summary>
    /// Comes to 6, so x = 0 is the middle of the road, and the middle of lane n, counted from 0 at
    /// the left, is -6 + 3 × (n + 0.5).
    /// </summary>
    private const float RightEdge = LeftEdge + 4 * Lane;
    private const int BandSteps = 40;

    // Right halves of the vehicles' rears, in centimetres.
    private const string Car = "M0 22H58V4Q58 0 64 0H80Q86 0 86 4V24Q91 30 91 50V76Q90 90 80 96L63 130Q58 138 40 140L0 142Z";
    /// <summary>
    /// It is 248 cm wide and 340 high, and has to fit the clip rectangle in PaintTraffic, which
    /// ends at 130 to each side and at 340.
    /// </summary>
    private const string Lorry = "M0 40H60V0H116V95H124V340H0Z";

    /// <summary>
    /// Sizes shrink as Focal / z, so z must be above 0. Whatever is at eye height lands on the
    /// horizon at any distance, while the road lies 676 pixels below it at 2.5 m and 5 at 330 m.
    /// The last term bends the road to the right, by 16 pixels at 2.5 m and 300 at 330 m; it
    /// depends on z alone, so things at one depth shift together and keep their shape.
    /// </summary>
    private static SKPoint At(float x, float y, float z) =>
        new(900 + Focal * x / z + 300 * MathF.Pow(z / Farthest, 0.6f), Horizon + Focal * (EyeHeight - y) / z);

    /// <summary>The band between two lines that follow the road, each given as (x, y).</summary>
    private static string Band(Vector2 one, Vector2 other) =>
        Paths.Polyline(Perspective.Band(OnRoad, one, other, Nearest, Farthest, BandSteps));

    private static string Stripe(float x, float width, float from = Nearest, float to = Farthest) =>
        Paths.Polyline(Perspective.Stripe(OnRoad, x, width, from, to, BandSteps));

    private static Vector2 OnRoad(float x, float y, float z) => At(x, y, z);

    private static void PaintRoad(SKCanvas canvas)
    {
        var asphalt =
            Linear(new(0, Horizon), new(0, Height), (0, 0xFFC8625A), (0.08f, 0xFF6A3854), (0.3f, 0xFF3C2A4C), (1, 0xFF22203E));
        // The extra 1.6 m leaves room beyond the outer lines for the rails, which stand 0.8 m
        // outside them.
        canvas.Draw(Stripe((LeftEdge + RightEdge) / 2, 4 * Lane + 1.6f), asphalt);

        // At speed the asphalt's grain draws out into streaks.
        var random = new Random(2);
        // The seed is fixed and the numbers are drawn in sequence, so an added draw changes every
        // streak after it.
        for (int i = 0; i < 520; i++)
        {
            // Gives 2.5 to 30 m, evenly by ratio: half of the streaks start nearer than 8.7 m,
            // where the road fills most of the picture.
            float from = Nearest * MathF.Pow(12, random.NextSingle());
            var streak =
                Stripe(random.Range(LeftEdge, RightEdge), random.Range(0.006f, 0.05f), from, from * random.Range(1.3f, 2.6f));
            canvas.Draw(streak, Flat(i % 2 == 0 ? 0x0CFFB090u : 0x16000008u));
        }

        // Goes over the asphalt and its streaks but under the lines, which keep their own colour.
        canvas.Glow(new(Sun.X - 30, Horizon + 40), 230, 480, 0xB0FF8A48);
        foreach (float x in new[] { LeftEdge, RightEdge }) canvas.Draw(Stripe(x, 0.14f), RoadPaint());
        for (int line = 1; line < 4; line++)
        {
            // Dashes and gaps are 3 m each. The blur shrinks with distance, from 1.9 pixels at 3.2
            // m to 0.06 at 100 m.
            for (float z = 3.2f; z < 150; z += 6)
            {
                canvas.Draw(Stripe(LeftEdge + line * Lane, 0.12f, z, z + 3), RoadPaint().Blurred(6 / z));
            }
        }

        static SKPaint RoadPaint() =>
            Linear(new(0, Horizon), new(0, Height), (0, 0xFFFFD9A8), (0.25f, 0xE0E2B4A4), (1, 0xB08884A8));
    }

    private static void PaintRoadside(SKCanvas canvas)
    {
        var random = new Random(4);
        // Dividing makes the gaps shrink with the distance, from 5.6 m at the far end to about 0.5
        // m at the near one, so the wood looks equally dense all along.
        for (float z = 260; z > 24; z /= 1.022f)
        {
            // The wood is on the left; the right stays open for the sun and the city.
            float x = LeftEdge - random.Range(6, 16 + z / 2);
            PaintFir(canvas, At(x, 0, z), random.Range(3.2f, 6.2f) * Focal / z, Haze(z), random);
        }

        for (float z = 200; z > 17; z /= 1.42f) PaintStreetLamp(canvas, RightEdge + 4, z);
        // The rails stand between the road and the wood and lamps, so they come after both. Within
        // a rail the posts come first, then the band that hides their tops, then its dark groove
        // and bright upper edge.
        foreach (float x in new[] { LeftEdge - 0.8f, RightEdge + 0.8f })
        {
            for (float z = 7; z < 120; z += 2.5f)
            {
                canvas.Draw([At(x, 0, z), At(x, 0.7f, z)], Flat(Haze(z)).Stroked(0.1f * Focal / z));
            }
            canvas.Draw(Band(new(x, 0.42f), new(x, 0.74f)), Vertical(Horizon, 800, 0xFFC06858, 0xFF2A2442));
            canvas.Draw(Band(new(x, 0.54f), new(x, 0.61f)), Flat(0x70100C20));
            canvas.Draw(Band(new(x, 0.72f), new(x, 0.75f)), Vertical(Horizon, 800, 0xFFFFD09A, 0xFFB86A5C));
        }
    }

    /// <summary>
    /// The share of the second colour is 0 at about 17.6 m, a half at 125 m and 1 at 330 m.
    /// </summary>
    private static SKColor Haze(float z) =>
        new(Color.Mix(0x1E0D0C, 0x4E2A56, MathF.Sqrt(z / Farthest) * 1.3f - 0.3f).Packed);

    private static void PaintFir(SKCanvas canvas, SKPoint foot, float height, SKColor color, Random random)
    {
        const int Notches = 30;
        // Even notches are branch tips and odd ones the hollows between them. A hollow is raised
        // by 0.04 of the height, more than the 1/30 between notches, so it ends up just above the
        // tip before it and the branches droop. Notch 0 has no reach and forms the top.
        SKPoint Edge(int notch, int side)
        {
            float down = (float)notch / Notches;
            float reach = height * down * (notch % 2 == 0 ? random.Range(0.17f, 0.27f) : 0.11f);
            return new(foot.X + side * reach, foot.Y - height * (1 - down + notch % 2 * 0.04f));
        }

        var notches = Enumerable.Range(0, Notches + 1);
        // Runs down the right side and back up the left. The reaches are drawn at random while
        // this sequence is read, so the two sides differ, and reading it twice would give two
        // outlines.
        canvas.Draw(notches.Select(notch => Edge(notch, 1)).Concat(notches.Reverse().Select(notch => Edge(notch, -1))),
            Flat(color));
    }

    private static void PaintStreetLamp(SKCanvas canvas, float x, float z)
    {
        float metre = Focal / z;
        // The post rises straight to 5.2 m, then curves up to a head at 6 m that hangs 1.6 m
        // towards the road.
        var (foot, bend, head) = (At(x, 0, z), At(x, 5.2f, z), At(x - 1.6f, 6, z));
        canvas.Draw($"M{foot.X} {foot.Y}V{bend.Y}Q{bend.X} {head.Y + 0.1f * metre} {head.X} {head.Y}",
            Flat(Haze(z)).Stroked(0.11f * metre));
        canvas.Draw(SKRect.Create(head.X - 0.6f * metre, head.Y - 0.09f * metre, 0.8f * metre, 0.18f * metre), Flat(Haze(z)),
            metre);
        var lamp = new SKPoint(head.X - 0.22f * metre, head.Y + 0.11f * metre);
        canvas.Glow(lamp, 1.7f * metre, 1.4f * metre, 0x90FFC080);
        canvas.Draw(SKRect.Create(lamp.X - 0.28f * metre, lamp.Y - 0.05f * metre, 0.56f * metre, 0.08f * metre),
            Flat(0xFFFFF2D8), metre);
    }

    private static void PaintTraffic(SKCanvas canvas)
    {
        (int Lane, float Z, bool IsLorry)[] vehicles =
            [(3, 70, false), (1, 58, true), (0, 44, false), (2, 22, false), (3, 11.5f, false)];
        foreach (var (lane, z, isLorry) in vehicles)
        {
            float x = LeftEdge + (lane + 0.5f) * Lane, length = isLorry ? 9 : 3.2f;
            canvas.Draw(Stripe(x, isLorry ? 2.6f : 2, z * 0.88f, z + length), Flat(0xE0060612).Blurred(50 / z));

            // The flank is the rear's outline, drawn again and again from the front of the vehicle backwards.
            for (float ahead = length; ahead > 0; ahead -= 0.05f)
            {
                // Clips and transforms add up, so each slice starts from a saved canvas.
                canvas.Save();
                PlaceInCentimetres(canvas, x, z + ahead);
                // Away from the two ends the clip starts 24 cm up and cuts the wheels off, so they
                // show only within 0.6 m of the front and the rear.
                bool hasWheel = ahead < 0.6f || ahead > length - 0.6f;
                // A car's top edge falls from 140 at 1.8 m ahead of the rear to 95 at 2.6 m, by
                // way of 117.5 at 2.2 m, which shapes windscreen and bonnet.
                canvas.ClipRect(new(-130, hasWheel ? 0 : 24, 130,
                    isLorry ? 340 : 140 - 45 * Scalar.InverseLerp(1.8f, 2.6f, ahead)));
                // Half an outline is enough, as only the flank towards the middle of the road is
                // seen: the right one in lanes 0 and 1, the left one in 2 and 3.
                canvas.Scale(lane < 2 ? 1 : -1, 1);
                canvas.Draw(isLorry ? Lorry : Car,
                    Linear(new(0, 0), new(0, 140), (0.15f, 0xFF0A0916), (0.68f, 0xFF7A3E50), (0.72f, 0xFF2A1C3A)));
                canvas.Restore();
            }

            if (!isLorry) PaintSideWindows(canvas, x, lane < 2 ? 1 : -1, z);
            canvas.Save();
            PlaceInCentimetres(canvas, x, z);
            // The rear is nearest to the eye and covers the ends of the slices. Its haze is that
            // of a point half as far again, 33 m for a car at 22 m.
            PaintRear(canvas, Haze(z * 1.5f), isLorry);
            canvas.Restore();
        }
    }

    private static void PaintSideWindows(SKCanvas canvas, float x, int side, float z)
    {
        var (sill, roof) = (x + side * 0.78f, x + side * 0.64f);
        // The glass stretches over several depths, so its corners go through At one by one instead
        // of using centimetres at a single depth.
        SKPoint[] glass = [At(sill, 1, z + 0.3f), At(roof, 1.29f, z + 0.5f), At(roof, 1.29f, z + 1.8f), At(sill, 1, z + 2.4f)];
        canvas.Draw(glass, Vertical(glass[1].Y, glass[0].Y, 0xFFD8806A, 0xFF5A3050));
        canvas.Draw([At(sill, 1, z + 1.2f), At(roof, 1.3f, z + 1.2f)], Flat(0xFF2A1C3A).Stroked(0.04f * Focal / z));
    }

    /// <summary>Puts the origin on the road, with y up and a centimetre to the unit.</summary>
    private static void PlaceInCentimetres(SKCanvas canvas, float x, float z)
    {
        // Holds for things at depth z only, and leaves the canvas changed, so callers save it
        // before and restore it after. At 5.3 m a centimetre becomes 1300 / 5.3 / 100 = 2.45
        // pixels.
        canvas.Translate(At(x, 0, z));
        canvas.Scale(Focal / z / 100, -Focal / z / 100);
    }

    private static void PaintRear(SKCanvas canvas, SKColor body, bool isLorry)
    {
        PaintAgainstTheLight(canvas, [isLorry ? Lorry : Car], Flat(body), rim: 2.5f);
        if (isLorry) canvas.Draw("M0 105V330M-112 105H112V330H-112Z", Flat(0x30FFB090).Stroked(3));
        else canvas.Draw("M-68 100H68L56 127Q0 136-56 127Z", Vertical(134, 100, 0xFFB8606A, 0xFF3A2448));

        canvas.Draw("M-86 44Q0 40 86 44M-76 95Q0 98 76 95", Flat(0x28FFB0A0).Stroked(2));
        canvas.Draw(new SKRect(-20, 52, 20, 63), Flat(0x90E8C8B8), radius: 2);
        foreach (float x in isLorry ? [-98, 98] : new[] { -66, 66 })
        {
            // A y of -40 is below the wheels in the picture, so this glow reads as the lamp's
            // reflection on the road.
            canvas.Glow(new(x, -40), 34, 110, 0x90FF2018);
            canvas.Glow(new(x, 78), 75, 50, 0xE0FF2018);
            canvas.Draw(new SKRect(x - 20, 74, x + 20, 83), Flat(0xFFFF6A4A), radius: 4);
        }
    }
}
