/*
 * Paints the fox, her ice crystals and five layers of scenery, and gives her movement as plain
 * functions of time. The base class does the staging: it takes the path of the body's middle from
 * HeightAt, sets the parts from PoseAt about that middle, and reads Layers, Pickup, Mote and
 * Colors for the rest. No state is kept between calls, so a still and a trailer frame of the same
 * moment agree. Wood and Snow seed their random generators with fixed numbers, which keeps trees
 * and glints in the same places at each painting.
 */
using Pallowen.Content.Modelling;
using Pallowen.Engine.Ui;
using SkiaSharp;
using static Pallowen.Content.Painting.Ink;
using static Pallowen.Content.Painting.Paths;
using static Pallowen.Content.Services.Sisters.Backcloth;
using static Pallowen.Engine.Maths.Color;

namespace Pallowen.Content.Services.Sisters;

/// <summary>A fox who bounds through the snow under the northern lights, gathering ice crystals.</summary>
internal sealed class GlimmerostGame() : SisterGame("Glimmerost")
{
    private const uint Fur = 0xFF8A2E, FurShade = 0xC8481C, Socks = 0x2E1A2C, Cream = 0xFFF6EA;
    /// <summary>
    /// Twice the 0.42 seconds between pickups in SisterGame, so one crystal falls due at the top of
    /// a bound and the next on landing. Changing either number alone lets the two drift apart.
    /// </summary>
    private const float BoundSeconds = 0.84f;

    /// <summary>
    /// The near ear's tip reaches y = -2, above the sprite's own top edge, so the bleed has to stay
    /// at 2 or more.
    /// </summary>
    private static readonly Sprite Body = new(260, 100, canvas =>
    {
        canvas.FillPath("M204,28 L220,0 L226,32Z", Hex(Socks), Hex(FurShade));
        canvas.FillPath(
            "M70,52 C95,36 140,44 166,42 C178,40 184,30 194,25 C210,18 224,26 230,35 C236,41 246,43 255,45 C254,53 240,58 222,60 "
            + "C210,64 204,74 192,84 C176,96 150,90 130,84 C110,82 96,96 80,90 C64,84 60,62 70,52Z",
            Hex(0xFFB050), Hex(Fur), Hex(FurShade));
        canvas.FillPath(
            "M254,47 C252,54 238,58 222,60 C210,64 204,74 192,84 C186,89 176,92 166,91 C180,82 184,70 188,62 L181,61 "
            + "L192,53 L187,49 C206,42 232,51 254,47Z", Hex(Cream), Hex(0xC4D4F0));
        canvas.FillPath("M188,34 C186,20 188,8 192,-2 C202,6 208,16 210,26Z", Hex(Socks), Hex(Fur), Hex(0xFFA444));
        canvas.FillPath("M193,28 L194,11 L203,25Z", Hex(Cream));
        canvas.FillPath("M213,37 Q220,31 226,39 Q219,42 213,37Z", Hex(Socks));
        canvas.FillPath(Circle(221, 36.5f, 1.2f), White);
        canvas.FillPath(Oval(254, 46, 4.5f, 3.8f), Hex(Socks));
    })
    { Bleed = 4 };

    /// <summary>
    /// The glow reaches 62 units from (24, 26), which is 38 past the left edge and 36 past the top;
    /// a bleed of 40 just holds it.
    /// </summary>
    private static readonly Sprite Tail = new(140, 70, canvas =>
    {
        canvas.Glow(24, 26, 62, 0x8FF4FF, 0.7f);
        canvas.FillPath("M138,40 C114,30 94,4 60,4 C36,4 20,16 2,12 C12,40 36,66 72,66 C98,66 116,56 138,58Z",
            Hex(0xFFB050), Hex(Fur), Hex(FurShade));
        canvas.FillPath("M48,5 C30,8 18,15 2,12 C8,30 20,47 38,57 L34,45 L48,46 L40,33 L54,30 L42,20Z", Hex(Cream));
    })
    { Bleed = 40 };

    private static readonly Sprite Foreleg =
        Leg("M8,6 C16,-2 32,0 32,14 C31,32 24,42 23,62 C32,64 34,73 27,76 L15,76 C13,56 13,40 8,24Z");
    private static readonly Sprite HindLeg =
        Leg("M4,10 C14,-4 42,0 42,18 C42,32 30,42 22,52 L24,68 C32,70 33,77 28,80 L15,80 L10,50 C14,40 0,28 4,10Z");

    private static readonly Sprite Flake = new(14, 14, canvas => canvas.BlurPath(Circle(7, 7, 3.5f), Light(0.9f), 1.3f));

    /// <summary>
    /// Back to front, since the stills draw them in this order. The snow's 560 equals PickupSpeed
    /// in SisterGame, which keeps the crystals fixed above the ground as both slide by. Each
    /// painter works in whole-picture coordinates, so a layer's top must lie above the highest
    /// thing it paints: the nearer firs reach up to about 308, under a top of 290.
    /// </summary>
    internal override SceneryLayer[] Layers { get; } =
    [
        new(0, 0, Sky),
        new(230, 24, Mountains),
        new(420, 110, canvas => Wood(canvas, level: 545, trees: 70, size: 0.36f, 0x1C4A78, 0x6FA8D4)),
        new(290, 300, canvas => Wood(canvas, level: 590, trees: 9, size: 1.05f, 0x0B2748, 0xA8D4F0)),
        new(590, 560, Snow),
    ];

    internal override Sprite Pickup { get; } = new(44, 76, canvas =>
    {
        canvas.Glow(22, 38, 62, 0x6FE8FF, 0.8f);
        canvas.FillPath("M22,0 L44,26 L36,56 L22,76 L8,56 L0,26Z", Hex(0xA8F4FF), Hex(0x2A8CE8));
        canvas.FillPath("M22,0 L31,28 L22,76 L13,28Z", White, Hex(0x7AE0FF));
        canvas.FillPath("M44,26 L36,56 L22,76 L31,28Z", Hex(0x2050C8, 0.5f));
        canvas.StrokePath("M0,26 L13,28 H31 L44,26", 1.2f, Light(0.7f));
    })
    { Bleed = 42 };

    internal override (uint Light, uint Main, uint Dark) Colors => (0xC8F8FF, 0x48B8FF, 0x0A1C48);

    private protected override float StillSeconds => 0.3f;

    private protected override (Sprite Sprite, Vector2 Velocity) Mote => (Flake, new(-620, 130));

    /// <summary>
    /// Y grows downwards, so the fox is on the ground at 562 and highest at 412, after 0.42
    /// seconds. The absolute value turns each half wave into an arch with a sharp landing, and also
    /// gives a height for the slightly negative times that HeroAt asks for.
    /// </summary>
    private protected override float HeightAt(float seconds) =>
        562 - 150 * MathF.Abs(MathF.Sin(seconds * MathF.PI / BoundSeconds));

    private protected override IEnumerable<TrailerProp> PoseAt(float seconds)
    {
        // Stretched out in the air, and gathered for the next leap on the ground.
        float stretch = MathF.Abs(MathF.Sin(seconds * MathF.PI / BoundSeconds));
        // Angles turn clockwise, so a positive one swings a hanging foot backwards. On the ground,
        // 22 and -26 bring the feet together under the belly; at full stretch, -72 throws the
        // forelegs ahead and 70 the hind legs behind.
        float fore = float.Lerp(22, -72, stretch), hind = float.Lerp(-26, 70, stretch);
        Vector2 hip = new(21, 14);
        // The far legs come first, so the body covers their hips. They are a little smaller and 24
        // or 22 degrees out of step with the near ones, which keeps the pairs from hiding each
        // other.
        yield return new(Foreleg, hip, new(38, 14)) { Angle = fore + 24, Scale = new(0.95f, 1.1f) };
        yield return new(HindLeg, hip, new(-44, 10)) { Angle = hind - 22, Scale = new(0.95f, 1.1f) };
        // Hung by its right end, the tail swings once a bound between -10 and 22 degrees; the 2
        // shifts the swing so that it doesn't peak together with the leap.
        yield return new(Tail, new(132, 49), new(-62, 4)) { Angle = 6 + 16 * MathF.Sin(seconds * MathF.Tau / BoundSeconds + 2) };
        yield return new(Body, new(140, 60), default);
        yield return new(HindLeg, hip, new(-52, 10)) { Angle = hind, Scale = new(1, 1.2f) };
        yield return new(Foreleg, hip, new(24, 14)) { Angle = fore, Scale = new(1, 1.2f) };
    }

    /// <summary>
    /// Socks is given twice so that the gradient ends in a stretch of flat dark colour, not just a
    /// dark toe. Both outlines must keep their hip near (21, 14), the joint PoseAt turns them by.
    /// </summary>
    private static Sprite Leg(string outline) => new(46, 82, canvas =>
        canvas.FillPath(outline, Hex(0xF47A2A), Hex(0xE06422), Hex(0xA83C1C), Hex(Socks), Hex(Socks)));

    /// <summary>
    /// A whole number of bumps spans the width: x = Width lands exactly on bumps, which is also the
    /// last argument. A fraction would leave a step in the ground where a repeating layer's edges
    /// meet. Taking off 0.5 centres noise of 0 to 1 on zero.
    /// </summary>
    private static float Drift(float x, int bumps, int seed) => Noise.Smooth(x / Width * bumps, 0, seed, bumps) - 0.5f;

    private static void Sky(SKCanvas canvas)
    {
        canvas.FillPath(Band(0, 580), Hex(0x050A2A), Hex(0x0B1F55), Hex(0x134A82), Hex(0x3A9AB0));
        canvas.Stars(320, 460);

        // Each curtain of the lights is a row of upright rays, brightest at its waving hem.
        (float, float, uint, uint)[] curtains = [(170, 0.1f, 0x50D8FF, 0xB060FF), (370, -0.15f, 0x50FFB0, 0x30A0E8)];
        foreach (var (hem, slope, low, high) in curtains)
        {
            // The columns are 2 wide and 2 apart, so they join without gaps. These waves don't fit
            // the width a whole number of times, which is fine only while the sky's speed is 0; if
            // it scrolled, a seam would show.
            for (int x = 0; x < Width; x += 2)
            {
                float foot = hem + slope * x + 42 * MathF.Sin(x / 150f + hem) + 14 * MathF.Sin(x / 53f);
                // With a ray of 0.5 the column starts 185 above its foot. It runs on 26 below,
                // where the last colour fades out to soften the hem.
                float ray = Noise.Layered(x / 46f, hem, 3), top = foot - 110 - 150 * ray;
                canvas.FillPath(Box(x, top, 2, foot + 26 - top),
                    Hex(high, 0), Hex(high, 0.12f), Hex(high, 0.28f), Hex(low, 0.4f * ray + 0.1f), Hex(low, 0.8f * ray + 0.15f),
                    Hex(low, 0));
            }
        }
    }

    private static void Mountains(SKCanvas canvas)
    {
        foreach (var (x, y) in ((float, float)[])[(150, 280), (1130, 300), (640, 262), (400, 350), (900, 345), (0, 390)])
        {
            canvas.Repeated(x, y, 1, () =>
            {
                // Step 0 has no jag, so all three lines start from one summit; from step 3 on the
                // jag stays within 18 either way.
                float Jag(int step, int seed) => Math.Min(step, 3) * 12 * (Noise.Hash(step, (int)x, seed) - 0.5f);
                Vector2[] Slope(float run, int seed) =>
                    [.. Enumerable.Range(0, 12).Select(step => new Vector2(step * run + Jag(step, seed), step * 28))];
                // The lines are worked out once and shared by both fills, so the lit left face
                // fits the edge of the silhouette exactly. Reversing the second line makes the
                // outline run down one side and back up the other.
                Vector2[] left = Slope(-34, 1), spine = Slope(7, 2), right = Slope(36, 3);
                canvas.FillPath(Through([.. left, .. right.Reverse()]), Hex(0x4C7CC0), Hex(0x234C8C), Hex(0x2C74A0));
                canvas.FillPath(Through([.. left, .. spine.Reverse()]), Hex(0xE4FCFF), Hex(0x6FB4D8), Hex(0x2C74A0));
            });
        }

        // Mist thickens from 420 to 600 over the mountains' feet; the highest summit, at 262, has
        // its foot at 570.
        canvas.FillPath(Band(420, 600), Hex(0x5AB0CC, 0), Hex(0x5AB0CC));
    }

    private static void Wood(SKCanvas canvas, float level, int trees, float size, uint needles, uint snow)
    {
        float Ground(float x) => level + 44 * Drift(x, 4, trees);
        var random = new Random(trees);
        canvas.FillPath(Below(Ground), Hex(snow), Mix(snow, needles, 0.45f));
        for (int i = 0; i < trees; i++)
        {
            // They stand in three clumps.
            float x = (i % 3 * 430 + 60 + random.Range(-1f, 1f) * (60 + trees * 2) + Width) % Width;
            // The clumps centre on 60, 490 and 920. With 70 trees x can fall to -140, so Width is
            // added before the remainder, which would otherwise stay negative. Sinking each fir by
            // 12 * size keeps its trunk from hovering on a slope.
            canvas.Repeated(x, Ground(x) + 12 * size, size * random.Range(0.55f, 1.1f), () => Fir(canvas, needles, snow));
        }
    }

    private static void Fir(SKCanvas canvas, uint needles, uint snow)
    {
        canvas.FillPath("M-6,0 V-40 H6 V0Z", Hex(needles));
        // Tiers go from the bottom up, each overlapping the one below: tier 0 spans -22 to -92 and
        // tier 1 starts at -60. The last one peaks at -236, the height to allow for in a layer's
        // top.
        for (int tier = 0; tier < 5; tier++)
        {
            float half = 64 - tier * 11, foot = -22 - tier * 38, top = foot - 70 + tier * 2;
            canvas.FillPath($"M0,{top} Q{half * 0.4f},{foot - 24} {half},{foot} Q0,{foot + 14} {-half},{foot} "
                + $"Q{-half * 0.4f},{foot - 24} 0,{top}Z", Hex(needles));
            // Snow follows the tier's left edge down to its tip, then returns in three scallops
            // that add up to 1.4 * half, ending right of the trunk.
            canvas.FillPath(
                $"M0,{top} Q{-half * 0.4f},{foot - 24} {-half},{foot} q{half * 0.3f},2 {half * 0.45f},-10 "
                + $"q{half * 0.25f},8 {half * 0.45f},-8 q{half * 0.3f},4 {half * 0.5f},-10Z", Mix(snow, needles, 0.15f));
        }
    }

    private static void Snow(SKCanvas canvas)
    {
        canvas.FillPath(Below(x => 622 + 22 * Drift(x, 5, 1)), Hex(0xF0FCFF), Hex(0x8CBCE8));
        canvas.FillPath(Below(x => 690 + 50 * Drift(x, 4, 7)), Hex(0xC4E4FC), Hex(0x5C8CD0));
        var random = new Random(2);
        for (int i = 0; i < 90; i++)
        {
            canvas.FillPath(Oval(random.Range(4, Width - 4), random.Range(640, Height), 2.2f, 0.9f), Light(0.85f));
        }
    }
}
