/*
 * Fits out the lounge wall, whose centre is a painted window. Furnish adds the sill, a bluish lamp
 * at the window and the furniture, some of it nested so that things move with what they stand on.
 * Shine paints the view from back to front: sky, far skyline, near skyline, then bars and frame.
 * Skyline draws its buildings from a seeded generator, so the town is the same each time.
 */
using Pallowen.Content.Menus.Workshop.Props;
using SkiaSharp;
using static Pallowen.Content.Menus.Workshop.Mural;
using static Pallowen.Content.Menus.Workshop.Props.Stuff;
using static Pallowen.Content.Painting.Paths;

namespace Pallowen.Content.Menus.Workshop.Sides;

/// <summary>Where the riders rest: a sofa under the window on the town at dusk, a cooler, helmets and trophies.</summary>
internal sealed class LoungeSide() : RoomSide(3)
{
    /// <summary>
    /// Mixed units: WindowY is in metres, as On and At take it, but the width and height are in
    /// centimetres for paths, so Furnish divides them by Centimetres.
    /// </summary>
    private const float WindowY = 2.1f, WindowWidth = 380, WindowHeight = 150;

    protected override Color BrickColor => Color.Hex(0xA0A4AC);

    public override void Furnish(Furnishing f)
    {
        f.Box(Girder, 0, WindowY - WindowHeight / 2 / Centimetres - 0.08f, 0, WindowWidth / Centimetres + 0.2f, 0.06f, 0.14f);
        f.Add(new RoomLamp(new(0, WindowY, -0.2f), new(0, -0.6f, -1), Color.Hex(0x9AA8FF), Power: 5, Focus: 1, new(1.8f, 0, 0)));
        f.At(-0.4f, 0, 0.05f, f.Sofa);
        f.Spill(-0.2f, 2, 1.3f, RoomLamp.Warm, power: 1.1f, length: 1);
        f.At(1.35f, 0, 0.45f, () => f.TyreStack(3));
        // Positions inside are relative to this point, so the wooden disc lies on the tyres and
        // the helmet on the disc, 0.03 up.
        f.At(1.35f, 0.53f, 0.45f, () =>
        {
            f.Round(Wood, 14, new(0.35f, 0), new(0.35f, 0.03f), new(0, 0.03f));
            f.At(0, 0.03f, 0, () => f.Helmet(Yellow), yaw: -40);
        });
        f.At(2.6f, 0, 0.04f, f.Cooler);
        f.At(3.7f, 0, 0, () => f.Lockers(2, Teal));
        f.At(3.7f, 1.94f, 0.24f, () => f.Helmet(Orange), yaw: 40);

        f.At(-3.4f, 0, 0, () => f.Bench(units: 3));
        f.At(-3.4f, Storage.BenchHeight, 0.3f, () => f.Cartons(1.1f, seed: 1));
        f.At(-3.4f, 1.5f, 0, () =>
        {
            f.Shelf(0.34f);
            // The lambda reads i when it runs, so this relies on At calling it at once; run later,
            // each helmet would see i = 4. Steps of 5 modulo 8 pick colours 0, 5, 2 and 7, so
            // Brights needs at least eight.
            for (int i = 0; i < 4; i++) f.At(i * 0.48f - 0.72f, 0, 0.18f, () => f.Helmet(Brights[i * 5 % 8]), yaw: -55 + 8 * i);
        });
        f.At(-3.4f, 2.02f, 0, () =>
        {
            f.Shelf();
            // Heights run 0.28, 0.35, 0.42, 0.35, 0.28, with the tallest in the middle.
            for (int i = 0; i < 5; i++) f.At(i * 0.38f - 0.76f, 0, 0.15f, () => f.Trophy(0.42f - 0.07f * Math.Abs(i - 2)));
        });
        f.Pendant(-2.1f, off: 0.9f);
        f.Spill(-3.4f, 2.6f, 1, RoomLamp.Warm, power: 1.6f, length: 1);
        f.Pendant(4.2f, off: 1);
    }

    public override void Shine(SKCanvas canvas) => canvas.On(0, WindowY, () =>
    {
        string glass = Plate(WindowWidth, WindowHeight);
        canvas.Inside(glass, () =>
        {
            canvas.FillPath(glass, Color.Hex(0x16244E), Color.Hex(0x39488A), Color.Hex(0x9A6A94), Color.Hex(0xF0A070));
            Skyline(canvas, seed: 1, tallest: 84, Color.Hex(0x484478));
            Skyline(canvas, seed: 2, tallest: 56, Color.Hex(0x1C2040));
        });

        // Nine uprights and four crossbars include both edges; the thicker frame is stroked over
        // the outer ones afterwards.
        var bars = Enumerable.Range(0, 9).Select(i => $"M{(i / 8f - 0.5f) * WindowWidth} {-WindowHeight / 2}v{WindowHeight}")
            .Concat(Enumerable.Range(0, 4).Select(i => $"M{-WindowWidth / 2} {(i / 3f - 0.5f) * WindowHeight}h{WindowWidth}"));
        canvas.StrokePath(string.Concat(bars), 3, Color.Hex(0x10131A));
        canvas.StrokePath(glass + $"M0 {-WindowHeight / 2}v{WindowHeight}", 7, Color.Hex(0x10131A));
    });

    protected override void Decorate(SKCanvas canvas)
    {
        canvas.On(2.5f, 2.25f, () => Posters.NumberPlate(canvas, "19", 0xF0C02A), degrees: -7);
        canvas.On(3.02f, 2.36f, () => Posters.NumberPlate(canvas, "52", 0xF0F0EC), degrees: 5);
    }

    private static void Skyline(SKCanvas canvas, int seed, int tallest, Color color)
    {
        var random = new Random(seed);
        // The step uses the width set in the body, plus a gap of 0 to 3. The last building may
        // pass the right edge, where the clip to the glass cuts it.
        for (float x = -WindowWidth / 2, width; x < WindowWidth / 2; x += width + random.Next(4))
        {
            float height = random.Next(tallest / 3, tallest), top = WindowHeight / 2 - height, left = x;
            width = random.Next(14, 32);
            canvas.FillPath(Box(x, top, width, height), color);
            // One light per 90 of area, on a grid of 4 by 5; repeats may coincide. A width of 20
            // gives columns 0 to 3, the last ending at 15.8. The least width, 14, still leaves two
            // columns.
            var lit = Enumerable.Range(0, (int)(width * height / 90))
                .Select(_ => Box(left + 2 + 4 * random.Next((int)width / 4 - 1), top + 3 + 5 * random.Next((int)height / 5),
                    1.8f, 2));
            canvas.FillPath(string.Concat(lit.ToArray()), Color.Hex(0xFFD890, 0.75f));
        }
    }
}
