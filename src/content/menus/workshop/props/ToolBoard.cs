/*
 * Paints a perforated board, and then groups of tools over it. Row moves the origin to a tool's
 * place and passes its index, from which the tool's size or colour is worked out; the tool
 * routines then draw about that point, mostly downwards from it. Lengths are in the canvas's
 * units, with y pointing down.
 */
using SkiaSharp;
using static Pallowen.Content.Painting.Paths;

namespace Pallowen.Content.Menus.Workshop.Props;

/// <summary>The perforated board over the bench, and the tools that hang on it, painted about its centre.</summary>
internal static class ToolBoard
{
    private const float Width = 420, Height = 78, Hook = -30;
    private const uint Steel = 0xDDE2EA, Red = 0xE03426, Yellow = 0xF4BC24, Wood = 0xC89458, Black = 0x22242A;

    public static void Paint(SKCanvas canvas)
    {
        canvas.Hang(Mural.Plate(Width, Height, 1), 0x687488);
        using var hole = new SKPaint { Color = new(0x70000000), IsAntialias = true };
        // Holes are 5 apart, from -205 to 205 across and -35 to 35 down, so they keep clear of the
        // board's edges at 210 and 39.
        for (float x = 5 - Width / 2; x < Width / 2; x += 5)
        {
            for (float y = 4 - Height / 2; y < Height / 2; y += 5) canvas.DrawCircle(x, y, 0.65f, hole);
        }

        void Row(float x, float y, int count, float pitch, Action<int> tool)
        {
            for (int i = 0; i < count; i++) canvas.Placed(x + i * pitch, y, 1, () => tool(i));
        }

        // Each is 2.6 shorter than the last, from 42 down to 18.6.
        Row(-198, Hook, 10, 8.5f, i => Spanner(canvas, 42 - 2.6f * i));
        Row(-160, 12, 7, 6.5f, i => canvas.Hang($"M0 0v{16 - i}", Steel, 3.6f - 0.25f * i));
        Row(-102, Hook, 3, 16, i => Hammer(canvas, 44 - 6 * i));
        // Lengths go 20, 24, 28, 32 and then start again with the yellow grips.
        Row(-48, Hook, 7, 7, i => Screwdriver(canvas, 20 + i % 4 * 4, i < 4 ? Red : Yellow));
        Row(-44, 10, 3, 16, i => Pliers(canvas, i == 1 ? Yellow : Red));
        Row(26, -14, 2, 31, i => Sprocket(canvas, 15 - 4 * i));
        canvas.Hang("M12 26v-12h46l6 12M12 26h60", Red, 2);
        Row(86, Hook, 3, 15, i => Pliers(canvas, i == 0 ? Yellow : Red));
        Row(88, 18, 3, 14, i => canvas.Hang(Circle(0, 0, 4.4f), i switch { 0 => Yellow, 1 => 0x2E6AC0, _ => Black }, 3));
        Row(134, Hook, 6, 8, i => Spanner(canvas, 26 + 4 * i));
        Row(192, -6, 3, 1.2f, i => canvas.Hang(Oval(0, i, 9, 22 + i), 0xF07018, 1.4f));
    }

    /// <summary>
    /// The outline is drawn for a length of 30 and scaled as a whole, so a spanner of 42 is also
    /// 1.4 times as wide.
    /// </summary>
    private static void Spanner(SKCanvas canvas, float length) => canvas.Placed(0, 0, length / 30, () =>
        canvas.Hang("M-1.1-3a3.1 3.1 0 0 0-.1 5.8V26a2.6 2.6 0 1 0 2.4 0V2.8A3.1 3.1 0 0 0 1.1-3v3h-2.2z", Steel));

    private static void Hammer(SKCanvas canvas, float length)
    {
        canvas.Hang($"M0 0v{length}", Wood, 2.8f);
        // Of the lengths 44, 38 and 32, only the first gets a black head.
        canvas.Hang(Box(-6, -2, 12, 5.5f, 1), length > 40 ? Black : Steel);
    }

    private static void Screwdriver(SKCanvas canvas, float length, uint grip)
    {
        canvas.Hang($"M0 0v{length}", Steel, 1);
        canvas.Hang("M0 0v9", grip, 3.4f);
    }

    private static void Pliers(SKCanvas canvas, uint grip)
    {
        canvas.Hang("M-1 8q-4 5-3 14M1 8q4 5 3 14", grip, 2);
        canvas.Hang("M0-2l2.6 7l-1 4h-3.2l-1-4z", Steel);
    }

    private static void Sprocket(SKCanvas canvas, float radius)
    {
        // Twice as many teeth as the radius, 30 for 15 and 22 for 11, keeps the teeth about
        // equally wide on both.
        canvas.Hang(Star(0, 0, radius, radius - 2, (int)(radius * 2)), Steel);
        var holes = Enumerable.Range(0, 5).Select(i => Around(0, 0, radius * 0.56f, i * 72)).Append(Vector2.Zero);
        canvas.FillPath(string.Concat(holes.Select(at => Circle(at.X, at.Y, radius * 0.19f))), Color.Hex(0x343A46));
    }
}
