using SkiaSharp;

namespace Pallowen.Engine.Ui;

/// <summary>
/// A vector picture for the interface, painted in its own units from the top left. It is painted when first drawn, as
/// finely as the window and the image that shows it ask for.
/// </summary>
public sealed class Sprite(float width, float height, Action<SKCanvas> paint)
{
    private readonly List<(float Density, AtlasRegion Region)> painted = [];
    private int generation;

    public static Sprite White { get; } = new(2, 2, canvas => canvas.Clear(SKColors.White)) { FinestDensity = 1 };

    public Vector2 Size => new(width, height);

    /// <summary>
    /// The widths of the side slices and the heights of the top and bottom ones, which keep their size while the middle
    /// stretches. With side slices only, they grow and shrink with the image's height.
    /// </summary>
    public Vector2 Border { get; init; }

    /// <summary>How far shadows and glows spill over the picture's edges.</summary>
    public float Bleed { get; init; }

    /// <summary>The most pixels that a unit is painted with; soft pictures need few.</summary>
    public float FinestDensity { get; init; } = 16;

    internal Vector2 FullSize => Size + new Vector2(2 * Bleed);

    /// <summary>Paints the picture onto any canvas, such as another sprite's.</summary>
    public void Paint(SKCanvas canvas) => paint(canvas);

    internal AtlasRegion RegionAt(float density)
    {
        if (generation != Atlas.Generation) painted.Clear();
        generation = Atlas.Generation;
        density = MathF.Min(MathF.Min(density, FinestDensity), Atlas.LargestSide / MathF.Max(FullSize.X, FullSize.Y));
        foreach (var known in painted)
        {
            if (known.Density == density) return known.Region;
        }

        painted.Add((density, PaintIntoAtlas(density)));
        return painted[^1].Region;
    }

    private AtlasRegion PaintIntoAtlas(float density)
    {
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(FullSize * density));
        return Atlas.Add((int)pixels.X, (int)pixels.Y, canvas =>
        {
            canvas.Scale(pixels.X / FullSize.X, pixels.Y / FullSize.Y);
            canvas.Translate(Bleed, Bleed);
            paint(canvas);
        });
    }
}
