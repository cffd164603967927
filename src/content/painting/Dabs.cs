/*
 * Draws rectangles, ovals, lines and text in one flat colour, straight onto the canvas. Every call
 * makes its own paint through Of and disposes it on return, so nothing is shared between calls,
 * and their order matters just for what covers what.
 */
using Pallowen.Engine.Text;
using SkiaSharp;

namespace Pallowen.Content.Painting;

/// <summary>Plain figures drawn without an outline, for pictures of thousands of them: signs, foliage, house fronts.</summary>
public static class Dabs
{
    /// <summary>
    /// Text is drawn at this one font size and scaled by the canvas to the size asked for; a size
    /// of 25 gives a scale of 0.25.
    /// </summary>
    private const float FontSize = 100;

    public static void FillRect(this SKCanvas canvas, float x, float y, float width, float height, Color color, float radius = 0)
    {
        using var paint = Of(color);
        canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
    }

    public static void FillOval(this SKCanvas canvas, Vector2 center, Vector2 radii, Color color)
    {
        using var paint = Of(color);
        canvas.DrawOval(center.X, center.Y, radii.X, radii.Y, paint);
    }

    /// <summary>A line with round ends through the points.</summary>
    public static void Stroke(this SKCanvas canvas, Color color, float width, params ReadOnlySpan<Vector2> points)
    {
        using var paint = Of(color);
        (paint.StrokeWidth, paint.StrokeCap) = (width, SKStrokeCap.Round);
        // Starting at the second point means that none or one draws nothing. The segments are
        // separate lines, so a translucent colour shows darker where their round ends overlap.
        for (int i = 1; i < points.Length; i++)
        {
            canvas.DrawLine(points[i - 1].X, points[i - 1].Y, points[i].X, points[i].Y, paint);
        }
    }

    /// <summary>Writes on the baseline <paramref name="y"/>.</summary>
    public static void Write(
        this SKCanvas canvas, string text, float x, float y, float size, Color color,
        SKTextAlign align = SKTextAlign.Center, Typeface? face = null)
    {
        using var paint = Of(color);
        using var font = (face ?? Typeface.Bold).FontOf(FontSize);
        canvas.Placed(x, y, size / FontSize, () => canvas.DrawText(text, 0, 0, align, font, paint));
    }

    /// <summary>
    /// The caller owns the paint and must dispose it. Red, green and blue are clamped to 0..1,
    /// while alpha passes unchanged.
    /// </summary>
    private static SKPaint Of(Color color) => new()
    {
        IsAntialias = true,
        ColorF = new(Scalar.Clamp01(color.R), Scalar.Clamp01(color.G), Scalar.Clamp01(color.B), color.A),
    };
}
