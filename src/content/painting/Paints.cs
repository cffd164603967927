/*
 * Builds Skia paints in a chain and draws with them. Flat, Linear or Vertical makes a paint,
 * Stroked, Blurred and Blended change that same object and return it, and a Draw overload disposes
 * it once the shape is painted. A paint kept in a variable is therefore dead after its first Draw.
 * Glow stands apart, as it makes and disposes its own.
 */
using SkiaSharp;

namespace Pallowen.Content.Painting;

/// <summary>Paints with exact gradients and blend modes, for key art. Colours are 0xAARRGGBB; a paint is used once.</summary>
internal static class Paints
{
    public static SKPaint Flat(SKColor color) => new() { Color = color, IsAntialias = true };

    /// <summary>
    /// At runs from 0 at the first point to 1 at the second and must not decrease; beyond both ends
    /// the outermost colours carry on.
    /// </summary>
    public static SKPaint Linear(SKPoint from, SKPoint to, params (float At, uint Color)[] stops)
    {
        SKColor[] colors = [.. stops.Select(stop => new SKColor(stop.Color))];
        return Shaded(SKShader.CreateLinearGradient(from, to, colors, [.. stops.Select(s => s.At)], SKShaderTileMode.Clamp));
    }

    public static SKPaint Vertical(float top, float bottom, uint above, uint below) =>
        Linear(new(0, top), new(0, bottom), (0, above), (1, below));

    public static SKPaint Stroked(this SKPaint paint, float width, SKStrokeCap cap = SKStrokeCap.Butt)
    {
        (paint.Style, paint.StrokeWidth, paint.StrokeCap) = (SKPaintStyle.Stroke, width, cap);
        return paint;
    }

    public static SKPaint Blurred(this SKPaint paint, float sigma)
    {
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        return paint;
    }

    public static SKPaint Blended(this SKPaint paint, SKBlendMode mode)
    {
        paint.BlendMode = mode;
        return paint;
    }

    /// <summary>Draws a shape given as SVG path data.</summary>
    public static void Draw(this SKCanvas canvas, string outline, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using (paint) canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// The outline is left open: a fill closes it by itself, but a stroke leaves out the side from
    /// the last corner back to the first.
    /// </summary>
    public static void Draw(this SKCanvas canvas, IEnumerable<SKPoint> corners, SKPaint paint) =>
        canvas.Draw(Paths.Polyline(corners.Select(corner => (Vector2)corner)), paint);

    public static void Draw(this SKCanvas canvas, SKRect area, SKPaint paint, float radius = 0)
    {
        using (paint) canvas.DrawRoundRect(area, radius, radius, paint);
    }

    /// <summary>Adds light that is strong at the centre and dies away towards the edge of an ellipse.</summary>
    public static void Glow(this SKCanvas canvas, SKPoint centre, float radiusX, float radiusY, SKColor color)
    {
        float[] stops = [0, 0.12f, 0.3f, 0.6f, 1];
        // Alpha falls with the cube of the distance left to the rim. From 255 it goes to 173, 87,
        // 16 and 0, and the stops lie closer together near the centre, where the curve is
        // steepest.
        SKColor[] colors = [.. stops.Select(at => color.WithAlpha((byte)(color.Alpha * MathF.Pow(1 - at, 3))))];
        // A radial gradient has one radius, so it is made as a unit circle about the origin and
        // stretched by this matrix to fit the ellipse.
        var ellipse = SKMatrix.CreateScaleTranslation(radiusX, radiusY, centre.X, centre.Y);
        using var paint = Shaded(SKShader.CreateRadialGradient(default, 1, colors, stops, SKShaderTileMode.Clamp, ellipse));
        canvas.DrawOval(centre, new(radiusX, radiusY), paint.Blended(SKBlendMode.Screen));
    }

    private static SKPaint Shaded(SKShader shader) => new() { Shader = shader, IsAntialias = true, IsDither = true };
}
