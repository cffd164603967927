using Pallowen.Engine.Ui;
using SkiaSharp;
using static Pallowen.Content.Painting.Ink;
using static Pallowen.Content.Painting.Paths;

namespace Pallowen.Content.UiKit;

/// <summary>
/// The stretchable backgrounds that widgets are made of. The white and grey ones take their colour from the image.
/// </summary>
public static class Skins
{
    private static readonly Color Rim = Color.Hex(0xB4CDFF);

    /// <summary>A floating sheet of dark glass with a deep shadow.</summary>
    public static readonly Sprite Panel = Rounded(160, 12, 40, (canvas, shape, edge) =>
    {
        canvas.Outside(shape, () => canvas.BlurPath(shape, Shade(0.6f), 11, drop: 9));
        canvas.FillPath(shape, Color.Hex(0x1A2740, 0.96f), Color.Hex(0x0F1829, 0.95f), Color.Hex(0x0A101D, 0.96f));
        canvas.StrokePath(edge, 1, Rim.WithAlpha(0.34f), Rim.WithAlpha(0.13f), Rim.WithAlpha(0.1f));
    });

    /// <summary>A lighter, more see-through panel, for what lies over the road or the workshop.</summary>
    public static readonly Sprite Glass = Rounded(64, 8, 12, (canvas, shape, edge) =>
    {
        canvas.Outside(shape, () => canvas.BlurPath(shape, Shade(0.35f), 3.5f, drop: 2));
        canvas.FillPath(shape, Color.Hex(0x152036, 0.84f), Color.Hex(0x090F1B, 0.88f));
        canvas.StrokePath(edge, 1, Rim.WithAlpha(0.3f), Rim.WithAlpha(0.1f));
    });

    /// <summary>A raised piece on a panel.</summary>
    public static readonly Sprite Card = Rounded(64, 8, 10, (canvas, shape, edge) =>
    {
        canvas.BlurPath(shape, Shade(0.4f), 2.5f, drop: 2);
        canvas.FillPath(shape, Color.Hex(0x273753), Color.Hex(0x1A263D));
        canvas.StrokePath(edge, 1, Rim.WithAlpha(0.24f), Rim.WithAlpha(0.05f));
    });

    /// <summary>A hollow in a panel.</summary>
    public static readonly Sprite Well = Rounded(64, 8, 0, Hollow);

    public static readonly Sprite Solid = Rounded(32, 8, 0, (canvas, shape, _) => canvas.FillPath(shape, Color.White));

    public static readonly Sprite Outline = Rounded(32, 8, 0, (canvas, shape, _) =>
        canvas.Inside(shape, () => canvas.StrokePath(shape, 4, Color.White)));

    /// <summary>A bright edge that glows outward, around what is chosen.</summary>
    public static readonly Sprite Selection = Rounded(80, 8, 20, (canvas, shape, _) =>
    {
        canvas.Outside(shape, () => canvas.BlurPath(shape, Light(0.85f), 6, width: 5));
        canvas.StrokePath(shape, 3.5f, Color.White);
    });

    /// <summary>A soft light behind a rectangle.</summary>
    public static readonly Sprite Halo = Rounded(120, 12, 36, (canvas, shape, _) => canvas.BlurPath(shape, Color.White, 12));

    /// <summary>A square button's body, and the light on it.</summary>
    public static readonly Sprite Block = Rounded(56, 9, 12, (canvas, shape, _) => Body(canvas, shape));

    public static readonly Sprite BlockGloss = Rounded(56, 9, 0, (canvas, shape, edge) =>
    {
        canvas.FillPath(shape, Light(0.14f), Light(0.02f), Light(0));
        canvas.StrokePath(edge, 1, Light(0.42f), Light(0.1f), Light(0.07f));
    });

    /// <summary>The slanted body of main buttons and headings, and the light on it.</summary>
    public static readonly Sprite Plate = Leaning(12, Body);

    public static readonly Sprite PlateGloss = Leaning(0, (canvas, shape) => canvas.Inside(shape, () =>
    {
        canvas.FillPath(Box(0, 0, 96, 27), Light(0.22f), Light(0.06f));
        canvas.FillPath(Box(0, 53, 96, 3), Shade(0.26f));
        canvas.StrokePath(shape, 2.4f, Light(0.6f), Light(0.12f), Light(0.04f));
    }));

    /// <summary>A matt plate for headings, deeper and warmer at its left end.</summary>
    public static readonly Sprite Flag = Leaning(12, (canvas, shape) =>
    {
        canvas.BlurPath(shape, Shade(0.4f), 3, drop: 2);
        canvas.Inside(shape, () =>
        {
            canvas.Placed(0, 56, 1, () => canvas.FillPath(Box(0, 0, 56, 96), new(0.86f, 0.6f, 0.6f), Color.White), degrees: -90);
            canvas.FillPath("M0 0h21L9.2 56H0z", Shade(0.42f));
        });
    });

    public static readonly Sprite PlateSolid = Leaning(0, (canvas, shape) => canvas.FillPath(shape, Color.White));

    public static readonly Sprite PlateGlass = Leaning(12, (canvas, shape) =>
    {
        canvas.Outside(shape, () => canvas.BlurPath(shape, Shade(0.35f), 3.5f, drop: 2));
        canvas.FillPath(shape, Color.Hex(0x18243C, 0.9f), Color.Hex(0x090F1B, 0.92f));
        canvas.Inside(shape, () => canvas.StrokePath(shape, 2.6f, Rim.WithAlpha(0.32f), Rim.WithAlpha(0.1f)));
    });

    public static readonly Sprite Pill = Capsule((canvas, shape, _) => canvas.FillPath(shape, Color.White));

    public static readonly Sprite BarTrack = Capsule(Hollow);

    public static readonly Sprite BarFill =
        Capsule((canvas, shape, _) => canvas.FillPath(shape, Color.White, Color.White, Color.Grey(0.72f)));

    public static readonly Sprite BarGloss =
        Capsule((canvas, _, _) => canvas.FillPath(Box(4, 2, 40, 9, 4.5f), Light(0.5f), Light(0.05f)));

    public static readonly Sprite KeyCap = Rounded(28, 6, 4, (canvas, shape, _) =>
    {
        canvas.BlurPath(shape, Shade(0.5f), 1.2f, drop: 1);
        canvas.FillPath(shape, Color.Hex(0x8795AD));
        canvas.FillPath(Box(0, 0, 28, 25, 6), Color.White, Color.Hex(0xD5DDEB));
    });

    public static readonly Sprite Disc = Round(0, (canvas, shape) => canvas.FillPath(shape, Color.White));

    public static readonly Sprite Ring = Round(0, (canvas, _) => canvas.StrokePath(Circle(32, 32, 29), 6, Color.White));

    /// <summary>A glossy ball, for knobs, dots and medallions.</summary>
    public static readonly Sprite Knob = Round(14, (canvas, shape) =>
    {
        canvas.BlurPath(shape, Shade(0.55f), 4, drop: 3);
        canvas.FillPath(shape, Color.White, Color.Grey(0.76f));
    });

    /// <summary>The bright rim of a round button.</summary>
    public static readonly Sprite RoundGloss = Round(0, (canvas, shape) =>
    {
        canvas.FillPath(shape, Light(0.16f), Light(0.02f), Light(0));
        canvas.StrokePath(Circle(32, 32, 31.2f), 1.2f, Light(0.75f), Light(0.25f));
    });

    public static readonly Sprite Glow = new(128, 128, canvas => canvas.FillRadial(64, 64, 64, Falloff(1))) { FinestDensity = 2 };

    public static readonly Sprite Rays = new(256, 256, PaintRays) { FinestDensity = 2 };

    /// <summary>Opaque at the bottom and clear at the top.</summary>
    public static readonly Sprite FadeUp =
        new(4, 128, canvas => canvas.FillPath(Box(0, 0, 4, 128), [.. Falloff(1).Reverse()])) { FinestDensity = 1 };

    /// <summary>Opaque at the top and clear at the bottom.</summary>
    public static readonly Sprite FadeDown =
        new(4, 128, canvas => canvas.FillPath(Box(0, 0, 4, 128), Falloff(1))) { FinestDensity = 1 };

    /// <summary>Opaque at the left and clear at the right.</summary>
    public static readonly Sprite FadeRight = Sideways(Falloff(1));

    public static readonly Sprite FadeLeft = Sideways([.. Falloff(1).Reverse()]);

    /// <summary>Opaque in the middle and clear at both sides, for dividers and banners.</summary>
    public static readonly Sprite Streak = Sideways([Light(0), Light(0.8f), Color.White, Color.White, Light(0.8f), Light(0)]);

    /// <summary>Three racing stripes that trail a heading plate.</summary>
    public static readonly Sprite Stripes = new(64, 48, canvas =>
    {
        canvas.FillPath(Slanted(0, 0, 24, 48, 2), Light(0.85f));
        canvas.FillPath(Slanted(20, 0, 19, 48, 2), Light(0.5f));
        canvas.FillPath(Slanted(35, 0, 15, 48, 1.5f), Light(0.24f));
    });

    private static Color[] Falloff(float peak) =>
        [.. Enumerable.Range(0, 9).Select(i => Light(peak * Scalar.SmoothStep(8, 0, i) * (1 - i / 16f)))];

    private static void Body(SKCanvas canvas, string shape)
    {
        canvas.BlurPath(shape, Shade(0.5f), 3, drop: 3);
        canvas.FillPath(shape, Color.White, Color.Grey(0.96f), Color.Grey(0.8f));
    }

    private static void Hollow(SKCanvas canvas, string shape, string edge)
    {
        canvas.FillPath(shape, Color.Hex(0x03060C, 0.72f), Color.Hex(0x070C17, 0.6f));
        canvas.StrokePath(edge, 1, Shade(0.5f), Rim.WithAlpha(0.07f), Rim.WithAlpha(0.17f));
    }

    private static void PaintRays(SKCanvas canvas)
    {
        const int count = 14;
        string Ray(int i)
        {
            float angle = i * 360f / count, half = i % 2 == 0 ? 7 : 4;
            return Polygon(0, new(128, 128), Around(128, 128, 140, angle - half), Around(128, 128, 140, angle + half));
        }

        canvas.Inside(
            string.Concat(Enumerable.Range(0, count).Select(Ray)), () => canvas.FillRadial(128, 128, 128, Falloff(0.9f)));
        canvas.FillRadial(128, 128, 84, Falloff(0.6f));
    }

    /// <summary>A rounded square; its painter gets the outline, and one half a unit inside it for a hairline.</summary>
    private static Sprite Rounded(float side, float radius, float bleed, Action<SKCanvas, string, string> paint) =>
        new(
            side, side,
            canvas => paint(canvas, Box(0, 0, side, side, radius), Box(0.5f, 0.5f, side - 1, side - 1, radius - 0.5f)))
        {
            Border = new(MathF.Min(radius + MathF.Ceiling(bleed / 2), side / 2 - 2)),
            Bleed = bleed,
        };

    private static Sprite Leaning(float bleed, Action<SKCanvas, string> paint) =>
        new(96, 56, canvas => paint(canvas, Slanted(0, 0, 96, 56, 6))) { Border = new(24, 0), Bleed = bleed };

    private static Sprite Capsule(Action<SKCanvas, string, string> paint) =>
        new(48, 24, canvas => paint(canvas, Box(0, 0, 48, 24, 12), Box(0.5f, 0.5f, 47, 23, 11.5f)))
        {
            Border = new(12, 0),
            Bleed = 1,
        };

    private static Sprite Round(float bleed, Action<SKCanvas, string> paint) =>
        new(64, 64, canvas => paint(canvas, Circle(32, 32, 32))) { Bleed = bleed + 1 };

    private static Sprite Sideways(Color[] colors) =>
        new(128, 4, canvas => canvas.Placed(0, 4, 1, () => canvas.FillPath(Box(0, 0, 4, 128), colors), degrees: -90))
        {
            FinestDensity = 1,
        };
}
