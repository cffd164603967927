using Pallowen.Engine.Ui;
using SkiaSharp;

namespace Pallowen.Engine.Text;

/// <summary>Paints each glyph into the atlas once for every size in which the screen shows it.</summary>
internal static class GlyphCache
{
    /// <summary>Smaller glyphs are painted twice as wide, which keeps them sharp between two pixels.</summary>
    private const float LargestOversampled = 56;

    /// <summary>The room that anti-aliasing takes beyond the outline, in pixels.</summary>
    private const float EdgeMargin = 0.5f;

    /// <summary>How far a blur spreads, in multiples of its sigma, before nothing of it can be seen.</summary>
    private const float BlurReach = 2.5f;

    private static readonly Dictionary<(Typeface, ushort, GlyphLook), GlyphPicture?> Pictures = [];
    private static int generation;

    /// <summary>The glyph's picture; none for one that is blank.</summary>
    public static GlyphPicture? Find(Typeface face, ushort glyph, GlyphLook look)
    {
        if (generation != Atlas.Generation) Pictures.Clear();
        generation = Atlas.Generation;
        var key = (face, glyph, look);
        return Pictures.TryGetValue(key, out var picture) ? picture : Pictures[key] = Paint(face, glyph, look);
    }

    private static GlyphPicture? Paint(Typeface face, ushort glyph, GlyphLook look)
    {
        using var outline = face.OutlineOf(glyph, look.Size);
        if (outline is null || outline.IsEmpty) return null;

        float margin = EdgeMargin + look.Outline + BlurReach * look.Blur;
        var box = SKRectI.Ceiling(SKRect.Inflate(outline.Bounds, margin, margin), outwards: true);
        int oversampling = look.Size <= LargestOversampled && look.Blur == 0 ? 2 : 1;
        if (Math.Max(box.Width, box.Height) > Atlas.LargestSide) return null;

        var region = Atlas.Add(box.Width * oversampling, box.Height, canvas =>
        {
            using var blur = look.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, look.Blur) : null;
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, MaskFilter = blur };
            paint.Style = look.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            (paint.StrokeWidth, paint.StrokeJoin) = (2 * look.Outline, SKStrokeJoin.Round);
            canvas.Scale(oversampling, 1);
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(outline, paint);
        });
        return new(region, new(new Vector2(box.Left, -box.Bottom) / look.Size, new Vector2(box.Right, -box.Top) / look.Size));
    }
}
