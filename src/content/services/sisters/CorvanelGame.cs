/*
 * Supplies the SisterGame base with the look and motion of one game: scenery layers, sprites,
 * colours, a flight path and the pose of the bird's parts at a given second. TrailerScreen takes
 * the layers and props from there to show them. The scenery painters draw on random numbers with
 * fixed seeds, so a picture comes out the same each time, but adding, removing or reordering a
 * draw changes what follows it. Clouds and islands go through Repeated, which paints them a second
 * time one width away so that the layer can scroll without a seam.
 */
using Pallowen.Engine.Ui;
using SkiaSharp;
using static Pallowen.Content.Painting.Ink;
using static Pallowen.Content.Painting.Paths;
using static Pallowen.Content.Services.Sisters.Backcloth;
using static Pallowen.Engine.Maths.Color;

namespace Pallowen.Content.Services.Sisters;

/// <summary>A raven who races through golden rings, between islands that float above the clouds at sunset.</summary>
internal sealed class CorvanelGame() : SisterGame("Corvanel")
{
    /// <summary>
    /// The colour that islands are blended towards to look distant.
    /// </summary>
    private const uint Haze = 0xF08A7C;

    private static readonly Sprite Body = new(260, 100, canvas =>
    {
        const string Outline = "M8,62 L52,56 C80,50 110,40 150,40 C170,40 180,30 196,30 C210,30 218,36 223,43 L220,58 "
            + "C208,66 196,72 180,77 C150,90 100,88 64,74 L14,92 L22,81 L0,80 L16,71Z";
        // The beak comes before the body, whose outline covers its root.
        canvas.FillPath("M216,40 C234,41 248,48 257,57 C242,57 230,58 214,59Z", Hex(0xFFE08A), Hex(0xE8862A));
        canvas.FillPath(Outline, Hex(0x4B4FA8), Hex(0x1B1A45), Hex(0x120F2C));
        canvas.StrokePath("M70,76 C104,87 150,88 180,76 C196,71 207,65 216,59", 2.5f, Hex(0xFF9E6B, 0.85f));
        canvas.FillPath("M172,36 C182,46 184,62 179,77 L166,81 C171,66 169,50 160,40Z", Hex(0xFF6A4D), Hex(0xB8203A));
        canvas.FillPath(Circle(204, 43, 5.5f), Hex(0xFFF3D6));
        canvas.FillPath(Oval(205.5f, 43, 3, 3.4f), Hex(0x120F2C));
    });

    /// <summary>
    /// One drawing in two pairs of colours; the darker one reads as the wing on the far side.
    /// </summary>
    private static readonly Sprite NearWing = Wing(0x6E7BE0, 0x1F1D52), FarWing = Wing(0x35327E, 0x131030);

    private static readonly Sprite Scarf = new(150, 50, canvas => canvas.FillPath(
        "M148,30 C120,14 100,34 72,22 C48,12 28,6 2,16 L16,21 L6,30 C30,22 48,28 70,36 C100,46 122,28 148,40Z",
        Hex(0xFF7A55), Hex(0xC42540)));

    private static readonly Sprite Gust = new(220, 3, canvas => canvas.FillPath(Oval(110, 1.5f, 110, 1.2f), Hex(0xFFF0DC, 0.3f)));

    /// <summary>
    /// The islands' haze sets their distance: 0.72 for the small far ones, 0.12 for the large near
    /// ones.
    /// </summary>
    internal override SceneryLayer[] Layers { get; } =
    [
        new(0, 0, Sky),
        new(150, 30, canvas => Islands(canvas, 0.72f, (70, 330, 0.42f), (300, 250, 0.26f), (470, 400, 0.34f), (700, 300, 0.2f),
            (1130, 360, 0.5f))),
        new(440, 80, canvas => Clouds(canvas, 520, 30, (0xFFE2B0, 0xF59A86), (0xFFC9A0, 0xD9708A))),
        new(90, 200, canvas => Islands(canvas, 0.12f, (130, 330, 1), (1180, 500, 0.62f))),
        new(540, 560, canvas => Clouds(canvas, 650, 54, (0xF2A09A, 0x9A4E8E), (0xB8649A, 0x4E2E78))),
    ];

    internal override Sprite Pickup { get; } = new(70, 130, canvas =>
    {
        // The glow lies under the crisp ring. Its stroke ends 4 units short of the sprite's edge
        // (35 + 24 + 7 = 66 of 70), so a blur of 8 spreads past that edge.
        canvas.BlurPath(Oval(35, 65, 24, 54), Hex(0xFFC34A, 0.9f), 8, width: 14);
        canvas.StrokePath(Oval(35, 65, 24, 54), 10, Hex(0xFFF6C8), Hex(0xFFC437), Hex(0xE07A14));
        canvas.StrokePath(Oval(33, 64, 23, 53), 2, Light(0.8f));
    })
    { Bleed = 24 };

    internal override (uint Light, uint Main, uint Dark) Colors => (0xFFE08A, 0xFF8A2A, 0x261448);

    private protected override float StillSeconds => 1.52f;

    /// <summary>
    /// Negative x sends the gusts to the left, against the bird, whose beak points right.
    /// </summary>
    private protected override (Sprite Sprite, Vector2 Velocity) Mote => (Gust, new(-1700, 0));

    /// <summary>
    /// Stays between 270 and 510, since the two swings add up to 120 at most. Their differing rates
    /// keep the path from repeating within the trailer.
    /// </summary>
    private protected override float HeightAt(float seconds) =>
        390 + 95 * MathF.Sin(seconds * 2.5f) + 25 * MathF.Sin(seconds * 4.3f);

    /// <summary>
    /// Yields the parts from back to front: far wing, scarf, body, near wing. Keep their number and
    /// order the same at every time, as TrailerScreen matches them to its images by position.
    /// </summary>
    private protected override IEnumerable<TrailerProp> PoseAt(float seconds)
    {
        // Two wingbeats a second. Lift scales the wing's height from 1 at the top of the beat to
        // -0.7 a quarter of a second later; below zero the wing is mirrored and hangs beneath the
        // shoulder.
        float beat = MathF.Cos(seconds * MathF.Tau * 2), lift = 0.15f + 0.85f * beat;
        // The joint in the wing sprite's own coordinates, near its lower right end. Both wings
        // fold and turn about it.
        Vector2 shoulder = new(118, 164);
        yield return new(FarWing, shoulder, new(14, -8)) { Scale = new(0.9f, lift * 0.9f), Angle = 20 * beat };
        yield return new(Scarf, new(148, 35), new(40, -12)) { Angle = 7 + 5 * MathF.Sin(seconds * 17), Scale = new(1.6f, 1) };
        yield return new(Body, new(130, 58), default);
        yield return new(NearWing, shoulder, new(-6, -2)) { Scale = new(1, lift), Angle = -4 * beat };
    }

    /// <summary>
    /// The feather tips are at the upper left and the shoulder end at the lower right; a new
    /// outline has to keep that, or the joint in PoseAt no longer fits.
    /// </summary>
    private static Sprite Wing(uint tip, uint root) => new(170, 174, canvas =>
    {
        canvas.FillPath(
            "M150,166 C162,130 150,95 128,70 C110,44 78,18 40,4 C46,16 54,26 64,34 C48,28 32,24 16,24 C26,36 40,46 54,52 "
            + "C38,50 24,50 10,54 C22,64 38,72 54,76 C42,78 30,82 22,88 C34,96 48,100 62,102 C54,106 46,112 42,120 "
            + "C52,124 62,126 72,126 C66,134 62,142 62,150 C72,152 80,158 84,166 Q118,176 150,166Z",
            Hex(tip), Mix(tip, root, 0.65f), Hex(root));
        canvas.StrokePath(
            "M64,34 Q96,52 116,80 M54,52 Q88,66 110,92 M54,76 Q86,86 108,108 M62,102 Q88,108 108,126 M72,126 Q92,130 108,144",
            1.8f, Hex(0x0C0A22, 0.5f));
        canvas.StrokePath("M153,150 C157,120 146,92 128,70 C110,44 78,18 42,5", 2, Hex(0xFFB98A, 0.8f));
    });

    private static void Sky(SKCanvas canvas)
    {
        canvas.FillPath(Band(0, 580), Hex(0x1E2066), Hex(0x5E3A92), Hex(0xC8568A), Hex(0xFF8E66), Hex(0xFFD494));
        canvas.Stars(90, 240);
        // The glow and the sun's disc share one centre; move them together.
        canvas.Glow(850, 390, 520, 0xFFC070, 0.75f);
        canvas.FillPath(Circle(850, 390, 128), Hex(0xFFFBE0), Hex(0xFFD27A));

        var random = new Random(4);
        for (int i = 0; i < 22; i++)
        {
            float y = random.Range(150, 470);
            var color = Mix(0x9A54A0, 0xFFB48A, (y - 150) / 150).WithAlpha(0.5f);
            canvas.BlurPath(Oval(random.Range(0, Width), y, random.Range(90, 240), random.Range(3, 9)), color, 3);
        }
    }

    /// <summary>Rows of billows, each lit from above, the nearer ones lower and darker.</summary>
    private static void Clouds(SKCanvas canvas, float top, float size, params (uint Lit, uint Shade)[] rows)
    {
        // Seeded by height, so cloud layers at different heights get different billows.
        var random = new Random((int)top);
        foreach (var (row, (lit, shade)) in rows.Index())
        {
            // Exactly three waves fit the width, so the height at x = 0 equals that at 1280 and
            // the seam doesn't show. With a size of 30, each further row lies 34.5 lower and its
            // waves are shifted.
            float Swell(float x) => top + size * (row * 1.15f + 0.35f * MathF.Sin(x / Width * MathF.Tau * 3 + row * 2));
            List<(float X, float Y, float Radius)> billows = [];
            // The next billow starts 0.7 to 1.3 radii further on. An oval reaches 1.35 radii to
            // each side, so it passes the centre of the next one and leaves no gap.
            for (float x = 0; x < Width; x += billows[^1].Radius * random.Range(0.7f, 1.3f))
            {
                billows.Add((x, Swell(x) + random.Range(-0.15f, 0.15f) * size, size * random.Range(0.45f, 1.15f)));
            }

            // A solid bank under the billows, a little lower than their centre line so that their
            // round tops make the skyline.
            canvas.FillPath(Below(x => Swell(x) + size * 0.15f), Hex(shade));
            // Sorted by top edge, highest first, so that lower billows overlap those behind them.
            foreach (var (x, y, radius) in billows.OrderBy(billow => billow.Y - billow.Radius))
            {
                // The oval is drawn in units of the radius, which Repeated applies as the scale.
                canvas.Repeated(x, y, radius,
                    () => canvas.FillPath(Oval(0, 0, 1.35f, 1), Hex(lit), Mix(lit, shade, 0.6f), Hex(shade), Hex(shade)));
            }
        }
    }

    private static void Islands(SKCanvas canvas, float haze, params (float X, float Y, float Scale)[] places)
    {
        foreach (var (x, y, scale) in places)
        {
            // The seed is the island's x, so moving an island also reshapes it. Island starts a
            // new Random from it on each call, which makes the copy beyond the edge identical to
            // the first. A scale above 0.4 earns a tower: 0.42 has one, 0.34 has not.
            canvas.Repeated(x, y, scale, () => Island(canvas, haze, seed: (int)x, hasTower: scale > 0.4f));
        }
    }

    private static void Island(SKCanvas canvas, float haze, int seed, bool hasTower)
    {
        Color Seen(uint rgb) => Mix(rgb, Haze, haze);
        var random = new Random(seed);

        // The underside is a bunch of hanging crags, longest in the middle, each with a face to the sun.
        foreach (float x in (float[])[-128, 128, -92, 90, -50, 48, 0])
        {
            // The middle crag hangs 172 to 236 deep, the outermost at 128 only about 54 to 75, and
            // they narrow outwards too. The middle one comes last in the list and so lies in
            // front.
            float depth = (215 - MathF.Abs(x) * 1.15f) * random.Range(0.8f, 1.1f), half = 62 - MathF.Abs(x) * 0.2f;
            Vector2 tip = new(x * 0.8f + random.Range(-10, 10), depth);
            // Shared by both fills, so the sunlit face ends exactly on the crag's right edge.
            Vector2 right = new(x + half, 0), knee = new(x + half * 0.62f, depth * 0.48f);
            canvas.FillPath(Through([new(x - half, 0), new(x - half * 0.7f, depth * 0.42f), tip, knee, right]), Seen(0x2C1B4E),
                Seen(0x6B3870));
            canvas.FillPath(Through([new(x + half * 0.3f, 0), new(x + half * 0.1f, depth * 0.5f), tip, knee, right]),
                Seen(0x7A3F6C), Seen(0xF08A6A));
        }

        for (int i = 0; i < 9; i++)
        {
            // Trees up to 86 high, with their feet just above the ground line, where the grass
            // painted later covers them.
            float x = random.Range(-135, 135), height = random.Range(34, 78);
            canvas.FillPath($"M{x},{-height - 8} C{x + 14},{-height / 2} {x + 14},-8 {x},-4 "
                + $"C{x - 14},-8 {x - 14},{-height / 2} {x},{-height - 8}Z", Seen(0x4E7A62), Seen(0x1E3050));
        }

        // Gets Seen as a function, so the tower fades with the same haze as its island. It too
        // must come before the grass, which hides its foot.
        if (hasTower) Tower(canvas, Seen);
        canvas.FillPath("M-170,2 C-120,-26 110,-28 170,2 C150,18 130,8 112,16 C80,26 60,10 30,20 "
            + "C0,28 -30,12 -60,20 C-100,26 -120,8 -140,14Z", Seen(0xC8C060), Seen(0x3E7A58), Seen(0x24485A));
        // The waterfall pours over the finished edge and fades to nothing at its foot. Its middle
        // thins with distance: an opacity of 0.48 at haze 0.12, but 0.15 at 0.72.
        canvas.FillPath("M70,4 Q88,2 96,8 L102,210 H72Z", Seen(0xE8F4FF), Hex(0xD8D0FF, 0.55f * (1 - haze)), Light(0));
    }

    private static void Tower(SKCanvas canvas, Func<uint, Color> seen)
    {
        // The ground is at y = 0 and heights are negative. The whole silhouette is filled first,
        // and the lit sides, roofs and windows go over it.
        canvas.FillPath("M-44,0 L-39,-140 H1 L6,0Z M0,0 V-78 H38 V0Z M-46,-140 v-10 h54 v10Z", seen(0x4A2F68));
        canvas.FillPath("M-10,0 L-12,-140 H1 L3,-78 H-2 V0Z M26,0 V-78 H38 V0Z", seen(0xE8907A));
        canvas.FillPath("M-52,-150 Q-28,-176 -19,-222 Q-10,-176 14,-150Z M-5,-78 Q12,-94 19,-122 Q26,-94 43,-78Z", seen(0xE85A5A),
            seen(0x7A2A5A));
        // The windows take their colour directly and not through seen, so they shine undimmed on
        // hazy islands.
        canvas.FillPath("M-29,-108 v-13 a5,5 0 0 1 10,0 v13Z M-30,-62 v-13 a5,5 0 0 1 10,0 v13Z M10,-42 v-11 a4,4 0 0 1 8,0 v11Z",
            Hex(0xFFE08A));
    }
}
