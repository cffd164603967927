using SkiaSharp;

namespace Pallowen.Content.Services.Sisters;

/// <summary>The picture that the sister games' scenery is painted on, and what their scenery has in common.</summary>
internal static class Backcloth
{
    public const int Width = 1280, Height = 720;

    /// <summary>The outline of the picture between two heights.</summary>
    public static string Band(float top, float bottom) => Paths.Box(0, top, Width, bottom - top);

    /// <summary>The outline of all that lies below a skyline.</summary>
    public static string Below(Func<float, float> skyline) =>
        Paths.Through([new(-8, Height), .. Enumerable.Range(-2, Width / 4 + 5).Select(i => new Vector2(i * 4, skyline(i * 4))),
            new(Width + 8, Height)]);

    public static void Glow(this SKCanvas canvas, float x, float y, float radius, uint rgb, float strength) =>
        canvas.FillRadial(x, y, radius, [.. new[] { 1, 0.5f, 0.2f, 0.06f, 0 }.Select(share => Color.Hex(rgb, strength * share))]);

    /// <summary>Paints about a point, and once more beyond the far edge, so that the picture repeats without a seam.</summary>
    public static void Repeated(this SKCanvas canvas, float x, float y, float scale, Action paint)
    {
        canvas.Placed(x, y, scale, paint);
        canvas.Placed(x < Width / 2 ? x + Width : x - Width, y, scale, paint);
    }

    public static void Stars(this SKCanvas canvas, int count, float lowest)
    {
        var random = new Random(count);
        for (int i = 0; i < count; i++)
        {
            float depth = random.NextSingle();
            string star = Paths.Circle(random.Range(0, Width), depth * lowest, random.Range(0.6f, 1.7f));
            canvas.FillPath(star, Ink.Light((1 - depth) * random.Range(0.4f, 1)));
        }
    }
}
