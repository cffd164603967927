/*
 * Paints the natural shapes of the career maps, from mountains and mesas to lakes and stains of
 * colour, as figures that MapComposer scatters. Most come from a small recipe that takes colours
 * and, for the ragged ones, a seed. The generator is created inside the paint callback, so a
 * figure looks the same each time it is painted, as long as the order of its draws is kept. Shapes
 * are layered from back to front, and clips hold snow, shade and ripples within an outline.
 */
using SkiaSharp;
using static Pallowen.Content.Menus.Career.Maps.Sketch;
using static Pallowen.Content.Painting.Ink;

namespace Pallowen.Content.Menus.Career.Maps;

/// <summary>The mountains, mesas, hills and lakes of the maps.</summary>
internal static class MapLandforms
{
    public static readonly Figure[] Mountains = Figure.Variants(3, i => Mountain(i, 0xA9A79C, 0x5C9A4C, snowLine: 0.26f));
    /// <summary>
    /// Seeds from 7 on give these other shapes than the mountains above, and the higher snow line
    /// value brings the snow further down.
    /// </summary>
    public static readonly Figure[] Peaks = Figure.Variants(3, i => Mountain(7 + i, 0x8E9FBE, 0xDCE8F6, snowLine: 0.5f));
    /// <summary>
    /// Each rock is given by its place, its half width and its height. The list runs from back to
    /// front, since later rocks cover earlier ones.
    /// </summary>
    public static readonly Figure[] Mesas =
        [Mesa(1, 66, (-16, 48, 44), (50, 9, 34)), Mesa(2, 54, (14, 38, 52), (-30, 22, 28)), Mesa(5, 76, (0, 74, 30))];

    public static readonly Figure[] Buttes = [Mesa(3, 26, (-11, 13, 50), (14, 8, 32)), Mesa(4, 26, (0, 24, 24))];
    public static readonly Figure[] Hills = [Hill(0xA6D262, 0x6BAE4C, -8), Hill(0x93C85A, 0x62A64A, 14)];
    public static readonly Figure[] Dunes = [Dune(0xFBE0A6, 0xCF8B52)];
    public static readonly Figure[] Drifts = [Dune(0xFFFFFF, 0xA9C1E4)];
    public static readonly Figure[] Lakes = Figure.Variants(2, i => Lake(i, 0xD8CF96, 0x62C6DA, 0x2F8FC8));
    public static readonly Figure[] FrozenLakes = Figure.Variants(2, i => Lake(4 + i, 0xFFFFFF, 0xB4E2F4, 0x7FBDE8));

    /// <summary>Pale, to be tinted.</summary>
    public static readonly Figure Rocks = new(34, 22, 6, canvas =>
    {
        canvas.CastShadow(11, 0.22f);
        canvas.FillPath("M-11 1l2-9l6-5l7 3l3 10l-7 3zM5 3l2-6l5-1l3 6l-5 2z", Color.White, Color.Grey(0.86f));
        canvas.FillPath("M-3-13l7 3l3 10l-7 3l1-9zM12-4l3 6l-5 2z", Shadow(0.34f));
    });

    /// <summary>A flat stain of any colour.</summary>
    public static readonly Figure[] Patches =
        Figure.Variants(3, i => new(120, 56, 28, canvas => canvas.FillPath(Blob(new Random(i), 60, 28, 0.5f, 13), Color.White)));

    public static readonly Figure Wave = new(40, 10, 5, canvas =>
        canvas.StrokePath("M-17 0q4.2 3.5 8.5-1.5q4.2 5 8.5 0q4.2 5 8.5 0q4.2 5 8.5 1.5", 1.5f, Color.White));

    public static readonly Figure Island = new(150, 76, 38, canvas =>
    {
        // One outline serves the shallows, the surf, the sand and the grass, each painted over the
        // last. The grass is the same shape at 0.76, which leaves a ring of beach.
        string shore = Blob(new Random(3), 52, 24);
        canvas.BlurPath(shore, Color.Hex(0x6FD6DC), 4, width: 20);
        canvas.StrokePath(shore, 5, Light(0.9f));
        canvas.FillPath(shore, Color.Hex(0xF2E0A8));
        canvas.Placed(0, -2, 0.76f, () => canvas.FillPath(shore, Color.Hex(0x8CC257), Color.Hex(0x5EA24A)));
    });

    private static Figure Mountain(int seed, uint rock, uint foot, float snowLine) => new(264, 176, 22, canvas =>
        canvas.Melting(-10, 20, () =>
        {
            var random = new Random(seed);
            // Gives -1 for an even seed and 1 for an odd one, so variants have their lower summit
            // on alternate sides.
            float side = seed % 2 * 2 - 1;
            // The lower summit is painted first, to lie behind the main one, and gets less snow.
            // Both draw from the same generator in turn and so differ in shape.
            canvas.Placed(side * 52, -2, 0.62f, () => Summit(canvas, random, rock, foot, snowLine - 0.14f));
            canvas.Placed(side * -8, 0, 1, () => Summit(canvas, random, rock, foot, snowLine));
        }))
    { Radius = 84 };

    /// <summary>
    /// Paints one summit in layers: rock, snow, gullies on the left, shade on the right, and ridges
    /// of light on top. The shade comes after the snow so that it darkens the snow too.
    /// </summary>
    private static void Summit(SKCanvas canvas, Random random, uint rock, uint foot, float snowLine)
    {
        var top = new Vector2(random.Range(-12, 12), random.Range(-152, -134));
        var west = Jagged(random, top, new(-120, 8), 7, new(6, 4));
        var east = Jagged(random, top, new(120, 8), 7, new(6, -4));
        var spine = Jagged(random, top, new(random.Range(4, 30), 24), 7, new(13, 0));
        // Runs up the west flank, down the east one and back along the foot. The west flank is
        // built from the top down, so it has to be reversed.
        string outline = Paths.Through([.. west.Reverse(), .. east, new(60, 22), new(-60, 22)]);
        canvas.FillPath(outline, Color.Hex(rock) * 1.1f, Color.Hex(rock), Color.Hex(rock), Color.Hex(foot));
        canvas.Inside(outline, () =>
        {
            // The top has a negative Y, so a larger share moves the edge down. With a top at -140,
            // a share of 0.26 puts it at -103.6 and 0.5 at -70.
            float edge = top.Y * (1 - snowLine);
            var hem = Jagged(random, new(-110, edge), new(110, edge), 22, new(2, 15));
            // A large triangle from above the summit down to the ragged hem; the clip trims it to
            // the mountain.
            canvas.FillPath(Paths.Through([new(0, -200), .. hem]), Color.White);
            for (int i = 1; i < 6; i += 2)
            {
                canvas.Placed(west[i].X, west[i].Y, 1, () => canvas.FillPath("M0 0L2 30L-10 66L16 32z", Shadow(0.16f)));
            }

            // Everything to the right of the spine is shaded, out to points beyond the outline.
            canvas.FillPath(Paths.Through([.. spine, new(130, 24), new(130, top.Y)]), Color.Hex(0x233B70, 0.42f));
            for (int i = 2; i < 6; i += 2)
            {
                canvas.Placed(east[i].X, east[i].Y, 1, () => canvas.FillPath("M0 0L-18 30L-2 62L-4 28z", Light(0.16f)));
            }
        });
    }

    /// <summary>Rocks, from the back to the front, that share one slope of scree.</summary>
    private static Figure Mesa(int seed, float half, params (float X, float Half, float Height)[] rocks) =>
        new(2 * half + 88, 112, 26, canvas =>
        {
            const float talus = 20;
            var random = new Random(seed);
            var scree = FrontRim(random, half);
            canvas.FillPath(Paths.Oval(16, 0, half + 26, half * 0.15f + 10), Color.Hex(0x7A3A22, 0.2f));
            // The foot is widened by a factor that adds 34 at either end, whatever the size: a
            // half width of 66 grows to 100. The top edge is the same rim raised by the height of
            // the slope.
            Facets(canvas, random, scree, p => p - new Vector2(0, talus), p => p * (1 + 34 / half), 0xF0B676, 0xB46C44);
            // Closes the top of the scree, on which the rocks then stand.
            canvas.FillPath(Paths.Oval(0, -talus, half * 0.97f, half * 0.2f), Color.Hex(0xDE9C5E));
            foreach (var rock in rocks) canvas.Placed(rock.X, -talus, 1, () => Cliff(canvas, random, rock.Half, rock.Height));
        })
        { Radius = half + 24 };

    private static void Cliff(SKCanvas canvas, Random random, float half, float height)
    {
        var foot = FrontRim(random, half);
        // Cliffs lean in by 6 at their ends, but by no more than 30%. A half width of 48 narrows
        // to 42, and one of 9 to 6.3.
        Vector2 Top(Vector2 p) => p - new Vector2(p.X * MathF.Min(0.3f, 6 / half), height);
        Facets(canvas, random, foot, Top, p => p, 0xEE9252, 0x8E3F2E);
        // This line and the next follow the facets at 18% and 72% of the way down, like layers in
        // the rock.
        canvas.StrokePath(Paths.Polyline(foot.Select(p => Vector2.Lerp(Top(p), p, 0.18f))), 1.6f, Color.Hex(0xFFD9A0, 0.3f));
        canvas.StrokePath(Paths.Polyline(foot.Select(p => Vector2.Lerp(Top(p), p, 0.72f))), 1.4f, Color.Hex(0x5A2018, 0.14f));
        // A second rim, negated, gives the far edge. It runs from right to left, so joined to the
        // front it closes the outline of the top.
        var back = FrontRim(random, half).Select(p => -p);
        canvas.FillPath(Paths.Through(foot.Concat(back).Select(Top)), Color.Hex(0xF8CA8C), Color.Hex(0xF0AE6C));
    }

    /// <summary>The near half of a craggy outline, from left to right.</summary>
    private static Vector2[] FrontRim(Random random, float half)
    {
        // Wider rocks get more facets: 3 for a half width of 9, and 9 for 66. There are at least
        // three, which Facets needs for its division.
        int facets = 3 + (int)(half / 10);
        // The two end points are not shifted, so the width is exact. The others move by up to 0.35
        // of a step, too little to change places. Odd points come further forward than even ones,
        // which makes the outline zigzag.
        return
        [
            .. Enumerable.Range(0, facets + 1).Select(i => new Vector2(
                half * (2 * (i + (i % facets == 0 ? 0 : random.Range(-0.35f, 0.35f))) / facets - 1),
                half * MathF.Sin(MathF.PI * i / facets) * (i % 2 == 1 ? 0.27f : 0.13f))),
        ];
    }

    /// <summary>
    /// Paints one four-sided face for each two neighbouring points of the rim. The two functions
    /// map a rim point to the face's upper and lower edge, so cliffs and scree share this code.
    /// </summary>
    private static void Facets(
        SKCanvas canvas, Random random, Vector2[] rim, Func<Vector2, Vector2> top, Func<Vector2, Vector2> foot,
        uint lit, uint shaded)
    {
        for (int i = 0; i + 1 < rim.Length; i++)
        {
            // Shade rises from 0 at the left to 0.55 at the right. A face that turns back from the
            // viewer gets 0.38 more, so the last one can reach 0.93 before the small random
            // change.
            float shade = 0.55f * i / (rim.Length - 2) + (rim[i + 1].Y < rim[i].Y ? 0.38f : 0) + random.Range(-0.06f, 0.06f);
            var color = Color.Mix(lit, shaded, shade);
            string outline = Paths.Through(top(rim[i]), top(rim[i + 1]), foot(rim[i + 1]), foot(rim[i]));

            // The stroke hides the seams between neighbours.
            canvas.StrokePath(outline, 0.8f, color);
            canvas.FillPath(outline, color, color * 0.95f);
        }
    }

    private static Figure Hill(uint crest, uint foot, float lean) => new(160, 64, 14, canvas => canvas.Melting(-14, 12, () =>
    {
        // The handles on both sides of the crest are level with it, so the top stays round
        // wherever the lean puts it.
        string outline = $"M-78 12C-52 0 {lean - 36} -46 {lean} -46S52 0 78 12z";
        canvas.FillPath(outline, Color.Hex(crest), Color.Hex(foot));
        string farSide = $"M{lean + 4} -50Q{lean + 34} -14 {lean + 2} 16H90V-50z";
        canvas.Inside(outline, () => canvas.BlurPath(farSide, Color.Hex(0x1F6040, 0.42f), 4));
    }));

    private static Figure Dune(uint lit, uint shaded) => new(140, 46, 14, canvas => canvas.Melting(-6, 13, () =>
    {
        canvas.FillPath("M-68 12C-44 2-22-26 2-28C26-22 44 2 68 12z", Color.Hex(lit));
        // Follows the same right-hand curve as the lit shape below it, then returns along a bent
        // ridge, so the two sides meet the ground as one.
        canvas.FillPath("M2-28C26-22 44 2 68 12H6C-14 2 22-12 2-28z", Color.Hex(shaded));
    }));

    private static Figure Lake(int seed, uint beach, uint shallow, uint deep) => new(220, 108, 54, canvas =>
    {
        string shore = Blob(new Random(seed), 104, 48, 0.38f);
        // The water covers the inner half of this line, leaving 4.5 of beach.
        canvas.StrokePath(shore, 9, Color.Hex(beach));
        canvas.FillPath(shore, Color.Hex(shallow));
        canvas.Inside(shore, () =>
        {
            // The same outline at 0.74, blurred, makes the water deepen gradually towards the
            // middle.
            canvas.Placed(0, 0, 0.74f, () => canvas.BlurPath(shore, Color.Hex(deep), 9));
            string all = Paths.Box(-110, -60, 220, 120);
            // Darkens what lies outside the shore moved down by 3. Within the clip that leaves a
            // thin strip along the far bank, as if the bank cast a shadow on the water.
            canvas.Placed(0, 3, 1, () => canvas.Outside(shore, () => canvas.FillPath(all, Shadow(0.22f))));
            canvas.StrokePath("M-44-8h26M-32-2h34M14 12h26M22-14h16M-22 16h14", 1.6f, Light(0.55f));
        });
    })
    { Radius = 98 };
}
