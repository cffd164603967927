using SkiaSharp;

namespace Pallowen.Content.Painting;

/// <summary>Fills, strokes and shadows of outlines given as SVG path data, with which most pictures are painted.</summary>
public static class Ink
{
    public static Color Light(float alpha) => Color.White.WithAlpha(alpha);

    public static Color Shade(float alpha) => Color.Black.WithAlpha(alpha);

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>Fills with one colour, or with several that are spread evenly from the outline's top to its bottom.</summary>
    public static void FillPath(this SKCanvas canvas, string outline, params Color[] colors) =>
        Draw(canvas, outline, colors, _ => { });

    public static void StrokePath(this SKCanvas canvas, string outline, float width, params Color[] colors) =>
        Draw(canvas, outline, colors, paint => AsStroke(paint, width));

    /// <summary>A blurred fill, moved down by <paramref name="drop"/>; or a blurred stroke, when given a width.</summary>
    public static void BlurPath(this SKCanvas canvas, string outline, Color color, float blur, float drop = 0, float width = 0)
    {
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.Placed(0, drop, 1, () => Draw(canvas, outline, [color], paint => AsStroke(paint, width).MaskFilter = filter));
    }

    /// <summary>Rubs out what is painted within an outline; or along it, when given a width.</summary>
    public static void ErasePath(this SKCanvas canvas, string outline, float width = 0) =>
        Draw(canvas, outline, [Color.White], paint => AsStroke(paint, width).BlendMode = SKBlendMode.DstOut);

    /// <summary>Fills a disc with colours that are spread evenly from its centre to its rim.</summary>
    public static void FillRadial(this SKCanvas canvas, float x, float y, float radius, params Color[] colors)
    {
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, ToSkia(colors), SKShaderTileMode.Clamp);
        Draw(canvas, Paths.Circle(x, y, radius), [Color.White], paint => paint.Shader = shader);
    }

    public static void Inside(this SKCanvas canvas, string outline, Action paint) =>
        Clipped(canvas, outline, SKClipOperation.Intersect, paint);

    public static void Outside(this SKCanvas canvas, string outline, Action paint) =>
        Clipped(canvas, outline, SKClipOperation.Difference, paint);

    /// <summary>Paints with the origin moved, and then scaled and turned clockwise about it.</summary>
    public static void Placed(this SKCanvas canvas, float x, float y, float scale, Action paint, float degrees = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(scale);
        canvas.RotateDegrees(degrees);
        paint();
    }

    private static void Clipped(SKCanvas canvas, string outline, SKClipOperation operation, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var path = Parse(outline);
        canvas.ClipPath(path, operation, antialias: true);
        paint();
    }

    private static SKPaint AsStroke(SKPaint paint, float width)
    {
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) =
            (width > 0, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    private static void Draw(SKCanvas canvas, string outline, Color[] colors, Action<SKPaint> adjust)
    {
        if (outline.Length == 0) return;

        using var path = Parse(outline);
        var (bounds, stops) = (path.TightBounds, ToSkia(colors));
        using var shader = stops.Length == 1
            ? null
            : SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Color = shader is null ? stops[0] : SKColors.White, Shader = shader };
        adjust(paint);
        canvas.DrawPath(path, paint);
    }

    private static SKPath Parse(string outline) =>
        SKPath.ParseSvgPathData(outline) ?? throw new FormatException($"\"{outline}\" is no outline.");

    private static SKColor[] ToSkia(Color[] colors) => [.. colors.Select(ToSkia)];
}
