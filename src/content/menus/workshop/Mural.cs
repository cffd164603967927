using Pallowen.Engine.Text;
using Pallowen.Engine.Ui;
using SkiaSharp;

namespace Pallowen.Content.Menus.Workshop;

/// <summary>Strokes for painting on the workshop's walls and floor, in centimetres with y down.</summary>
internal static class Mural
{
    public const float Centimetres = 100;

    /// <summary>Paints about a point of the wall, given in metres as the furniture's are.</summary>
    public static void On(this SKCanvas canvas, float x, float y, Action paint, float degrees = 0) =>
        canvas.Placed(x * Centimetres, -y * Centimetres, 1, paint, degrees);

    /// <summary>A rectangle about the origin.</summary>
    public static string Plate(float width, float height, float radius = 0) =>
        Paths.Box(-width / 2, -height / 2, width, height, radius);

    /// <summary>The outline of a word, centred on x, that stands on a baseline.</summary>
    public static string Word(string text, float size, float baseline, float x = 0)
    {
        const float cut = 100;
        using var font = Typeface.Heading.FontOf(cut);
        using var path = font.GetTextPath(text, new SKPoint(-font.MeasureText(text) / 2, 0));
        path.Transform(SKMatrix.CreateScaleTranslation(size / cut, size / cut, x, baseline));
        return path.ToSvgPathData();
    }

    /// <summary>Something that hangs on the wall and casts a shadow on it: filled, or a stroke when given a width.</summary>
    public static void Hang(this SKCanvas canvas, string outline, uint rgb, float width = 0)
    {
        var color = Color.Hex(rgb);
        canvas.BlurPath(outline, Ink.Shade(0.7f), 1, drop: 1.8f, width);
        if (width > 0) canvas.StrokePath(outline, width, color, color * 0.85f);
        else canvas.FillPath(outline, color, color * 0.85f);
    }

    /// <summary>A lit glass tube along an outline.</summary>
    public static void Neon(this SKCanvas canvas, string outline, Color color, float width = 2)
    {
        canvas.BlurPath(outline, color.WithAlpha(0.62f), 13, width: width * 4);
        canvas.BlurPath(outline, color, 1.8f, width: width * 2.6f);
        canvas.StrokePath(outline, width, Color.Lerp(color, Color.White, 0.82f));
    }

    /// <summary>One of the interface's icons in one colour, centred across at a height.</summary>
    public static void Stencil(this SKCanvas canvas, Sprite icon, float y, float size, Color color) =>
        canvas.Placed(-size / 2, y - size / 2, size / icon.Size.X, () =>
        {
            using var dye = SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.SrcIn);
            using var paint = new SKPaint { ColorFilter = dye };
            canvas.SaveLayer(SKRect.Create(icon.Size.X, icon.Size.Y), paint);
            icon.Paint(canvas);
        });

    /// <summary>Slanted warning stripes within an outline no larger than two metres.</summary>
    public static void Hazard(this SKCanvas canvas, string outline) => canvas.Inside(outline, () =>
    {
        canvas.FillPath(outline, Color.Hex(0xE8B422));
        canvas.StrokePath(string.Concat(Enumerable.Range(-20, 41).Select(i => $"M{i * 22 - 200} 200l400-400")), 8,
            Color.Hex(0x1C1C20));
    });
}
