/*
 * Paints the ride interface's pictures from paths and gradients. Most are static sprites, each
 * with a design size and a painter that works in those units, later strokes covering earlier ones.
 * ClosePass composes its scene from PaintCar and PaintRider, which draw around their own origin so
 * that the scene can place them. Medal is a method because it paints a given icon into a texture
 * of a requested pixel size.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Ui;
using SkiaSharp;
using static Pallowen.Content.Painting.Ink;
using static Pallowen.Content.Painting.Paths;

namespace Pallowen.Content.RaceUi;

/// <summary>The pictures that only the ride's interface uses. The white ones take their colour from the image.</summary>
internal static class RideSkins
{
    /// <summary>
    /// Bars start 10 units apart, so 18 of them fill the 184 wide sprite; another count needs
    /// another width.
    /// </summary>
    private const int SpeedSegmentCount = 18;

    /// <summary>The tint of the display's glass plates: dark enough for a bright sky, which still shows through.</summary>
    public static readonly Color Smoked = Color.Grey(0.7f).WithAlpha(0.9f);

    /// <summary>A dimmer that thickens toward the screen's corners.</summary>
    public static readonly Sprite Veil = new(128, 128, canvas =>
        canvas.FillRadial(64, 64, 92, Light(0.68f), Light(0.71f), Light(0.8f), Light(0.95f)))
    { FinestDensity = 2 };

    /// <summary>Lightning, which is brightest in the sky and turns blue toward the road.</summary>
    public static readonly Sprite Flash = new(4, 128, canvas =>
        canvas.FillPath(
            Box(0, 0, 4, 128), Color.White, Color.Hex(0xD5E2FF), Color.Hex(0x8FA8F0, 0.45f), Color.Hex(0x6F86D8, 0.25f)))
    { FinestDensity = 1 };

    /// <summary>Smoke that clings to the screen's left edge and thins toward the road.</summary>
    public static readonly Sprite EdgeSmoke = new(128, 4, canvas => canvas.Placed(0, 4, 1, degrees: -90, paint: () =>
        canvas.FillPath(Box(0, 0, 4, 128), Color.White, Color.White, Light(0.88f), Light(0.55f), Light(0))))
    { FinestDensity = 1 };

    /// <summary>
    /// A soft glow of radius 12 lies under a star whose four points touch the middles of the
    /// sprite's edges.
    /// </summary>
    public static readonly Sprite Spark = new(32, 32, canvas =>
    {
        canvas.FillRadial(16, 16, 12, Light(0.7f), Light(0.15f), Light(0));
        canvas.FillPath("M16 0q1.5 14.5 16 16q-14.5 1.5-16 16q-1.5-14.5-16-16q14.5-1.5 16-16z", Color.White);
    });

    /// <summary>A rim that glows into a slanted plate.</summary>
    public static readonly Sprite PlateRim = new(96, 56, canvas =>
    {
        string shape = Slanted(0, 0, 96, 56, 6);
        // The clip trims the straight strip, 3 high along the bottom, to the plate's slanted ends.
        canvas.Inside(shape, () =>
        {
            canvas.FillPath(shape, Light(0), Light(0.03f), Light(0.3f));
            canvas.FillPath(Box(0, 53, 96, 3), Color.White);
        });
    })
    { Border = new(24, 0) };

    /// <summary>A row of leaning bars that grow toward the right.</summary>
    public static readonly Sprite SpeedSegments = new(184, 16, canvas =>
    {
        for (int i = 0; i < SpeedSegmentCount; i++)
        {
            // Height runs from 6 for the first bar to 16 for the last, slowly at first: bar 8 is
            // only about 7.5 high. The 1f forces a float division; with integers every bar but the
            // last would get 0. Starting at 16 - height keeps all feet on the bottom edge.
            float height = 6 + 10 * MathF.Pow(i / (SpeedSegmentCount - 1f), 2.5f);
            // Bar 4 is white, bar 9 halfway and bar 14 fully in the accent colour.
            var color = Color.Lerp(Color.White, Theme.Accent, Scalar.InverseLerp(4, SpeedSegmentCount - 4, i));
            canvas.FillPath(Slanted(i * 10, 16 - height, 7.5f + height * 0.21f, height, 0.8f), color);
        }
    });

    /// <summary>A thin ring, for the charge around the wheelie button and the experience around the level.</summary>
    public static readonly Sprite ThinRing =
        new(64, 64, canvas => canvas.StrokePath(Circle(32, 32, 30), 4, Color.White)) { Bleed = 1 };

    public static readonly Sprite LevelBadge = new(128, 128, canvas =>
    {
        // Six corners, 60 degrees apart, around the middle of the sprite. Radius 64 gives the pale
        // rim and 56 the blue face on top of it, so the rim is what the face leaves uncovered.
        static string Hexagon(float radius) =>
            Polygon(7, [.. Enumerable.Range(0, 6).Select(i => Around(64, 64, radius, i * 60))]);

        canvas.BlurPath(Hexagon(62), Shade(0.6f), 4, drop: 4);
        canvas.FillPath(Hexagon(64), Color.Hex(0xD9F1FF), Color.Hex(0x5CB8F5), Color.Hex(0x1B62B5));
        canvas.FillPath(Hexagon(56), Color.Hex(0x0F3F86), Color.Hex(0x2388E0));
        // The gloss is as wide as the sprite, so it is clipped to the face and leaves the rim
        // alone.
        canvas.Inside(Hexagon(56), () => canvas.FillPath("M0 0h128v48q-64 22-128 0z", Light(0.26f), Light(0.07f)));
    })
    { Bleed = 14 };

    /// <summary>The tip of a hint's bubble; it points to the right.</summary>
    public static readonly Sprite Tip = new(20, 28, canvas => canvas.FillPath("M0 0L17 12q2.5 2 0 4L0 28z", Color.White));

    public static readonly Sprite Handlebar = new(240, 96, canvas =>
    {
        // Used for both the shadow and the metal so that they cannot drift apart. Everything here
        // mirrors around x = 120, as 18 and 222 do, so a change on one side needs its counterpart
        // on the other.
        const string bar = "M18 46L66 40q10-1 16 6l6 7q5 5 12 5h40q7 0 12-5l6-7q6-7 16-6L222 46";
        canvas.BlurPath(bar, Shade(0.5f), 3, drop: 3, width: 10);
        canvas.StrokePath("M68 36q-6-12-18-10L16 30M172 36q6-12 18-10L224 30", 3.5f, Color.Hex(0xAAB6CA));
        canvas.StrokePath(bar, 8, Color.White, Color.Hex(0x8E9BB3));
        // Drawn after the bar and 17 wide against its 8, so that the grips cover its ends.
        canvas.StrokePath("M14 46.5L52 42M226 46.5L188 42", 17, Color.Hex(0x4A5A78), Color.Hex(0x161E30));
        canvas.StrokePath("M58 33l2 17M182 33l-2 17", 4, Theme.Accent);
        canvas.FillPath(Box(104, 48, 32, 20, 5), Color.Hex(0x56668A), Color.Hex(0x1B2539));
        canvas.FillPath(Circle(113, 58, 2.2f) + Circle(127, 58, 2.2f), Color.Hex(0xD5DDEB));
    })
    { Bleed = 8 };

    /// <summary>A bike that threads past a car, seen from above.</summary>
    public static readonly Sprite ClosePass = new(168, 168, canvas => canvas.Inside(Circle(84, 84, 84), () =>
    {
        canvas.FillPath(Box(0, 0, 168, 168), Color.Hex(0x3A4458), Color.Hex(0x1D2434));
        // Five rows of lane marks, from y = -6 to 138, each 20 long with gaps of 16. The first
        // begins above the edge, so the road seems to go on.
        for (int y = -6; y < 168; y += 36)
        {
            canvas.FillPath(Box(22, y, 3, 20) + Box(85, y, 3, 20) + Box(148, y, 3, 20), Light(0.45f));
        }

        canvas.FillPath(Box(77, 30, 34, 138), Theme.Cash.WithAlpha(0), Theme.Cash.WithAlpha(0.45f), Theme.Cash.WithAlpha(0));
        // The car's body reaches x = 75 and its mirrors 80, while the rider at 98 begins at 88,
        // which leaves the narrow gap that the picture is about. The two overlap in height, so
        // they ride side by side.
        canvas.Placed(55, 74, 1, () => PaintCar(canvas));
        // Streaks behind the bike, painted before it so that it covers their upper ends.
        canvas.FillPath(Box(92, 110, 2, 50) + Box(97, 116, 2, 50) + Box(102, 110, 2, 50), Light(0.7f), Light(0));
        canvas.Placed(98, 94, 1, () => PaintRider(canvas));
    }));

    /// <summary>A dial whose needle has just entered its green range.</summary>
    public static readonly Sprite FastDial = new(168, 168, canvas =>
    {
        // The path's large-arc flag is 0, which always picks the shorter way round, so an arc must
        // span less than 180 degrees. The two drawn here span 127 and 113.
        static string Arc(float from, float to) => (Around(84, 84, 68, from), Around(84, 84, 68, to)) switch
        {
            var (a, b) => $"M{a.X} {a.Y}A68 68 0 0 1 {b.X} {b.Y}",
        };

        canvas.FillPath(Circle(84, 84, 84), Color.Hex(0x1C2942), Color.Hex(0x070B14));
        canvas.StrokePath(Arc(-125, 2), 7, Theme.Slate);
        canvas.BlurPath(Arc(12, 125), Theme.Cash, 5, width: 7);
        canvas.StrokePath(Arc(12, 125), 7, Theme.Cash);
        // Thirteen ticks, each drawn at the top of the dial and then turned into place.
        for (int angle = -120; angle <= 120; angle += 20)
        {
            canvas.Placed(84, 84, 1, () => canvas.StrokePath("M0-57v7", 2, Light(0.7f)), angle);
        }

        // At 42 degrees the needle is 30 past the start of the green arc at 12. Its tip at radius
        // 60 stays inside the arc, whose inner edge is at 64.5.
        canvas.Placed(84, 84, 1, () => canvas.FillPath("M-4 10L-1-60h2L4 10z", Theme.Accent), 42);
        canvas.FillPath(Circle(84, 84, 9), Color.White, Theme.Muted);
    });

    /// <summary>An icon struck on an orange medal.</summary>
    public static Texture Medal(Sprite icon, int pixels) => Texture.Painted(pixels, pixels, canvas =>
    {
        // The medal is designed 128 wide with 16 around it for the shadow, 160 in all, so 256
        // pixels give a scale of 1.6 and 512 give 3.2. Scaling comes before the shift so that the
        // 16 counts in design units too.
        const float size = 128, shadow = 16;
        canvas.Scale(pixels / (size + 2 * shadow));
        canvas.Translate(shadow, shadow);
        canvas.BlurPath(Circle(64, 64, 62), Shade(0.6f), 4, drop: 4);
        canvas.FillPath(Circle(64, 64, 64), Color.Hex(0xFFF0C2), Color.Hex(0xFFB347), Color.Hex(0xB5530A));
        canvas.FillPath(Circle(64, 64, 57), Color.Hex(0xC4440A), Color.Hex(0xFF8C1F));
        canvas.Inside(Circle(64, 64, 57), () => canvas.FillPath("M0 0h128v48q-64 24-128 0z", Light(0.24f), Light(0.06f)));
        canvas.BlurPath(Oval(64, 68, 30, 22), Shade(0.25f), 9);
        // Scales the icon to a width of 76, which with 26 on both sides makes 128. Only the width
        // is measured, so the centring relies on a square icon.
        canvas.Placed(26, 26, 76 / icon.Size.X, () => icon.Paint(canvas));
    });

    /// <summary>
    /// Faces up, with the origin near its middle: the body spans -20 to 20 across and -47 to 45
    /// along. ClosePass's spacing rests on these numbers. The mirrors' bar joins the fill but not
    /// the shadow.
    /// </summary>
    private static void PaintCar(SKCanvas canvas)
    {
        const string body = "M-20-32q0-14 12-15h16q12 1 12 15v66q0 11-10 11h-20q-10 0-10-11z";
        canvas.BlurPath(body, Shade(0.7f), 3, drop: 3);
        canvas.FillPath(body + Box(-25, -17, 50, 4, 2), Color.Hex(0xEDF1F8), Color.Hex(0xB5C0D4));
        canvas.FillPath("M-16-20q16-7 32 0l-3 14q-13-3-26 0zM-13 22q13 3 26 0l2 11q-15 4-30 0z", Color.Hex(0x16233B));
        canvas.StrokePath("M-17-10v32M17-10v32", 2, Color.Hex(0x16233B));
        canvas.StrokePath("M-16 41.5l6 2M16 41.5l-6 2", 3, Theme.Trouble);
    }

    /// <summary>
    /// Faces up as the car does, spanning about 10 to each side and 24 to front and back. The
    /// layers go from the ground upward, so the white circle at the top comes last.
    /// </summary>
    private static void PaintRider(SKCanvas canvas)
    {
        canvas.BlurPath(Oval(0, 0, 8, 24), Shade(0.7f), 2.5f, drop: 2);
        canvas.StrokePath("M0-24v48M-10-11h20", 3.5f, Theme.Night);
        canvas.FillPath("M0-21q7 3 6 16L3 20h-6L-6-5q-1-13 6-16z", Theme.Accent);
        canvas.StrokePath("M-9-10l2 11h14l2-11", 3.5f, Color.Hex(0x10182A));
        canvas.FillPath(Oval(0, 5, 7.5f, 7), Color.Hex(0x10182A));
        canvas.FillPath(Circle(0, -1, 4.8f), Color.White);
    }
}
