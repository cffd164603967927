using Pallowen.Engine.Text;
using SkiaSharp;

namespace Pallowen.Content.Traffic.Pictures;

/// <summary>Paints simple figures in opaque RGB colours, in pixels from the top left.</summary>
internal sealed class Brush(SKCanvas canvas, float blur = 0)
{
    public Brush Blurred(float pixels) => new(canvas, pixels);

    public void Box(float x, float y, float width, float height, uint rgb, float radius = 0) =>
        Draw(rgb, paint => canvas.DrawRoundRect(x, y, width, height, radius, radius, paint));

    public void Frame(float x, float y, float width, float height, uint rgb, float radius, float thickness) =>
        Draw(rgb, paint => canvas.DrawRoundRect(x, y, width, height, radius, radius, paint), thickness);

    public void Disc(float x, float y, float radius, uint rgb) => Draw(rgb, paint => canvas.DrawCircle(x, y, radius, paint));

    public void Ring(float x, float y, float radius, uint rgb, float thickness) =>
        Draw(rgb, paint => canvas.DrawCircle(x, y, radius, paint), thickness);

    /// <summary>A line through x, y pairs.</summary>
    public void Line(uint rgb, float thickness, params float[] points) => Trace(rgb, points, thickness);

    /// <summary>A filled figure through x, y pairs.</summary>
    public void Fill(uint rgb, params float[] points) => Trace(rgb, points, thickness: 0);

    /// <summary>A band whose colour runs from top to bottom.</summary>
    public void Fade(float x, float y, float width, float height, params uint[] colors) => Draw(0, paint =>
    {
        using var shader = SKShader.CreateLinearGradient(new(0, y), new(0, y + height), [.. colors.Select(Opaque)],
            SKShaderTileMode.Clamp);
        paint.Shader = shader;
        canvas.DrawRect(x, y, width, height, paint);
    });

    /// <summary>Centred on x, and squeezed if it is wider than <paramref name="room"/>.</summary>
    public void Text(string text, float x, float baseline, float size, float room, uint rgb, Typeface? face = null)
    {
        using var font = (face ?? Typeface.Bold).FontOf(size);
        font.ScaleX = MathF.Min(1, room / font.MeasureText(text));
        Draw(rgb, paint => canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, paint));
    }

    /// <summary>Paints about a new origin, scaled and turned.</summary>
    public void At(float x, float y, Action paint, float scale = 1, float degrees = 0) =>
        canvas.Placed(x, y, scale, paint, degrees);

    /// <summary>Paints the same thing at even angles round a point.</summary>
    public void Around(float x, float y, int count, Action paint)
    {
        for (int i = 0; i < count; i++) At(x, y, paint, degrees: 360f * i / count);
    }

    private static SKColor Opaque(uint rgb) => new(0xFF000000 | rgb);

    private void Trace(uint rgb, float[] points, float thickness) => Draw(rgb, paint =>
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points.Chunk(2).Select(p => new SKPoint(p[0], p[1]))], close: false);
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }, thickness);

    private void Draw(uint rgb, Action<SKPaint> draw, float thickness = 0)
    {
        using var mask = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint { Color = Opaque(rgb), IsAntialias = true, MaskFilter = mask };
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) =
            (thickness > 0, thickness, SKStrokeCap.Round, SKStrokeJoin.Round);
        draw(paint);
    }
}
