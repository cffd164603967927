using SkiaSharp;

namespace Pallowen.Content.Menus.Career.Maps;

/// <summary>Strokes of the pen that the maps' figures share.</summary>
internal static class Sketch
{
    public static Color Shadow(float alpha) => Color.Hex(0x14284A, alpha);

    /// <summary>A rounded, uneven oval.</summary>
    public static string Blob(Random random, float radiusX, float radiusY, float unevenness = 0.3f, int lobes = 11)
    {
        Vector2[] rim =
        [
            .. Enumerable.Range(0, lobes).Select(i =>
                Paths.Around(0, 0, 1 - unevenness * random.NextSingle(), i * 360f / lobes) * new Vector2(radiusX, radiusY)),
        ];
        Vector2 Middle(int i) => (rim[i] + rim[(i + 1) % lobes]) / 2;
        return Paths.Polyline(Middle(lobes - 1))
            + string.Concat(rim.Select((p, i) => $"Q{p.X} {p.Y} {Middle(i).X} {Middle(i).Y}")) + "z";
    }

    /// <summary>A broken line from one point to another.</summary>
    public static Vector2[] Jagged(Random random, Vector2 from, Vector2 to, int steps, Vector2 roughness) =>
    [
        from,
        .. Enumerable.Range(1, steps - 1).Select(i =>
            Vector2.Lerp(from, to, (float)i / steps) + roughness * random.Range(0.2f, 1) * (i % 2 * 2 - 1)),
        to,
    ];

    /// <summary>Where a point lies in the picture: u runs to the front right, v to the front left.</summary>
    public static Vector2 Iso(float u, float v, float up = 0) => new(u - v, (u + v) / 2 - up);

    /// <summary>A level rectangle about the origin.</summary>
    public static string Plot(float halfU, float halfV, float up = 0) =>
        Paths.Through(Iso(-halfU, -halfV, up), Iso(halfU, -halfV, up), Iso(halfU, halfV, up), Iso(-halfU, halfV, up));

    public static void CastShadow(this SKCanvas canvas, float radius, float alpha = 0.28f) =>
        canvas.FillPath(Paths.Oval(radius * 0.4f, 0, radius, radius * 0.36f), Shadow(alpha));

    /// <summary>Lets what is painted melt into the ground between two heights.</summary>
    public static void Melting(this SKCanvas canvas, float from, float to, Action paint)
    {
        canvas.SaveLayer();
        paint();
        using var fade = SKShader.CreateLinearGradient(
            new(0, from), new(0, to), [SKColors.Black, SKColors.Transparent], SKShaderTileMode.Clamp);
        using var eraser = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn };
        canvas.DrawPaint(eraser);
        canvas.Restore();
    }
}
